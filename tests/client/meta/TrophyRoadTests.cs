/*
 * Checks the trophy road at two levels: TrophyRuler alone, built from a made-up road, and the
 * screen in a running game. The screen tests go through Open, which edits the inventory before the
 * game starts and then clicks through to the road. After that they read the reward markers and
 * compare what is shown with what the inventory says.
 */
namespace Vantorel.Tests.Client;

public sealed class TrophyRoadTests
{
    [Theory]
    [InlineData(LeagueType.Defier, 0, 0, 0)]
    [InlineData(LeagueType.Defier, 25, 25, 0.5f)]
    [InlineData(LeagueType.Defier, 50, 50, 2)]
    [InlineData(LeagueType.Challenger, 25, 205, 4.5f)]
    [InlineData(LeagueType.Legend, 950, 3000, 19)]
    [InlineData(LeagueType.Legend, 9000, 11_050, 19)]
    public void The_ruler_places_the_player_among_its_marks(LeagueType league, int goblets, long total, float place)
    {
        // One reward a league; the first league's lies exactly at the start of its second sub-league.
        var road = Enum.GetValues<LeagueType>().Select(each => new TrophyRoadLeagueBlock { League = each, Levels = [new() { Rate = 50 }] });
        var ruler = new TrophyRuler([.. road], league, goblets);

        // The first 50 is the sub-league mark and the second the reward. Challenger starts at 180,
        // so 25 goblets there make 205, halfway from mark 4 (180) to mark 5 (230), hence place
        // 4.5.
        Assert.Equal([0, 50, 50, 110, 180, 230, 260, 370, 490], ruler.Marks.Take(9).Select(mark => mark.AbsRate));
        Assert.NotNull(ruler.Marks[2].Reward);
        Assert.Equal((total, place), (ruler.AbsGoblets, ruler.Threshold + ruler.SegmentProgress));
    }

    [Theory]
    [InlineData(LeagueType.Challenger)]
    [InlineData(LeagueType.Champion)]
    [InlineData(LeagueType.Legend)]
    public void The_road_opens_at_the_player_and_hides_what_is_far_away(LeagueType league)
    {
        using var game = Open(inventory => (inventory.CurrentLeague, inventory.Goblets) = ((int)league, 20));
        Assert.InRange(UiDriver.FindAll("Tick").Single().Rect.OnScreen.Center.X / Screen.Width, 0.4f, 0.6f);
        var before = Shown();

        // Legend is the end of the road, so from there it is dragged the other way.
        game.Drag("Scroll", new Vector2(league == LeagueType.Legend ? 600 : -600, 0)).Run(2);
        Assert.NotEqual(before, Shown());
        Assert.All([before, Shown()], scores => Assert.InRange(scores.Count, 3, 8));

        List<string> Shown() => game.All<TrophyRoadRewardMarker>()
            .Where(reward => reward.ScoreLabel.IsRunning).Select(reward => reward.ScoreLabel.Text).ToList();
    }

    [Fact]
    public void A_reward_is_received_or_waits_or_lies_ahead()
    {
        using var game = Open(inventory =>
        {
            inventory.Goblets = 40;
            // The first reward counts as received because its goblets are reached and it is not
            // listed here; index 1 is listed, so it waits to be claimed.
            inventory.TrophyRoad.AvailableRewards = [new() { League = LeagueType.Defier, RewardIdx = 1 }];
        });

        var rewards = game.All<TrophyRoadRewardMarker>().Take(4)
            .Select(reward => (reward.RewardLabel.Text, reward.CheckIcon.Active, reward.ClaimButton.Object.Active));
        Assert.Equal(
            [("Gold\nx100", true, false), ("Common cards\nx12", false, true), ("Gems\nx40", false, false), ("Silver crate", false, false)],
            rewards);
    }

    private static Game Open(Action<PlayerInventory> edit)
    {
        var game = Game.Start(Profiles.PastTutorial + (profile => edit(profile.Data.Inventory)));
        game.Click("TrophyRoad").Run(1);
        return game;
    }
}
