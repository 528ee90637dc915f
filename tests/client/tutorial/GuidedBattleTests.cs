/*
 * Plays the guided first battle, with TutorialPlay reading the prompts and doing what they ask.
 * Most tests start with Newcomer, which enters a battle on a new profile, and go on with ObeyUntil
 * to stop at a given prompt or ObeyToTheEnd to collect them all. They then disturb the script with
 * stray clicks, a resized window, a surrender or a lost connection, and check how it carries on.
 * AssertNextBattleIsUnguided shows that the tutorial is over for good.
 */
namespace Vantorel.Tests.Client;

public sealed class GuidedBattleTests
{
    /// <summary>
    /// These are text keys, to be turned into what is shown by TutorialPlay.TextOf; Pending below
    /// is the shown text itself.
    /// </summary>
    private const string ChooseHero = "quest_1_part_4_text";
    private const string ChooseCell = "quest_1_part_6_text";
    private const string ChooseAttack = "quest_1_part_8_text";
    private const string Aim = "quest_1_part_9_name";
    private const string Pending = "The tutorial is on for your next battle";

    [Fact]
    public void A_newcomer_is_led_through_the_script_wins_unaided_and_is_not_led_again()
    {
        using var game = Newcomer();

        var prompts = game.ObeyToTheEnd();

        // Ten lines, two explanations, fifteen requests and the two tooltips that are asked for.
        Assert.Equal(29, prompts.Count);
        Assert.Equal(
            [nameof(AbilityTooltip), nameof(HeroTooltip)],
            prompts.Where(prompt => prompt.EndsWith("Tooltip", StringComparison.Ordinal)));
        var heroes = game.Battle.AllRefHeroes.Values.Select(hero => hero.Model).ToList();
        // The script decides who is hurt, so exactly these two heroes have lost health when it
        // ends.
        Assert.Equal(["Ashton", "Morkus"], heroes.Where(hero => hero.HP < hero.MaxHP).Select(hero => hero.Id).Order());
        Assert.True(heroes.Single(hero => hero.Id == "Petal").HasStatus(HeroStatusType.DamageRedirectOut));

        // From here there are no prompts: the rest of the battle is played without guidance.
        Assert.Equal(BattleResultType.Victory, game.PlayToTheEnd());
        AssertNextBattleIsUnguided(game.LeaveBattle());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Stray_and_double_clicks_do_not_derail_the_script(int seed)
    {
        using var game = Newcomer();
        // A fixed seed repeats the same clicks, so a failing run can be played again.
        var random = new Random(seed);

        game.ObeyToTheEnd(beforeEach: _ =>
        {
            // Anywhere below the menu button, then twice around the hole.
            game.Click(Screen.Size * new Vector2(random.NextSingle(), 0.85f * random.NextSingle()));
            // Goes on only while a step is current and its click-to-continue area is off, and then
            // only about half the time, so that obeyed prompts with and without stray clicks are
            // mixed.
            if (TutorialContext.Current is not { MoveToNextClickArea.Active: false } || random.Next(2) == 0) return;
            var near = TutorialPlay.Hole + new Vector2(random.Next(-90, 90), random.Next(-90, 90));
            game.Click(near).Click(near).Run(0.2f);
        });

        Assert.True(game.ShowsText("Round 2"));
    }

    [Fact]
    public void A_hero_deselected_while_aiming_is_asked_for_again_and_then_its_ability()
    {
        using var game = Newcomer().ObeyUntil(Aim);

        // Drops the selection as if the player had deselected the hero, which takes the script
        // back. The hero has already moved, so the cell is not asked for again.
        game.Battle.SetStateToDefault();

        foreach (var key in (string[])[ChooseHero, ChooseAttack, Aim, "quest_1_part_19"])
        {
            Assert.Equal(TutorialPlay.TextOf(key), game.NextPrompt());
            game.Obey();
        }
    }

    [Fact]
    public void The_frame_stops_the_pointer_only_while_its_target_can_be_clicked()
    {
        using var game = Newcomer().ObeyUntil(ChooseCell);
        // The card is not what the prompt asks for, so it tells whether the frame is holding back
        // the pointer.
        var (camera, card) = (Camera.Main!.Object, TutorialContext.Battle!.MyHeroBlocks[0]!);
        Assert.False(UiDriver.IsReachable(card));

        var rotation = camera.Rotation;
        // A quarter turn takes the target cell out of view. A frame that still blocked everything
        // else would leave the player with nothing to click.
        camera.Rotation *= Rotations.Euler(0, 90, 0);
        game.Run(0.1f);
        Assert.True(UiDriver.IsReachable(card));
        // With its target out of view the text must still be on the screen.
        Assert.True(Screen.SafeArea.Contains(TutorialContext.Current!.PointerStep.DescriptionText.Rect.OnScreen.Center));

        camera.Rotation = rotation;
        game.Run(0.1f);
        Assert.False(UiDriver.IsReachable(card));
    }

    [Fact]
    public void The_hole_stays_on_its_target_when_the_window_is_resized()
    {
        using var game = Newcomer();
        Vector2[] sizes = [new(1024, 768), new(2520, 1080)];
        var shown = 0;

        var prompts = game.ObeyToTheEnd(beforeEach: _ =>
        {
            // Switches between a 4:3 and a 21:9 window before each prompt, so the hole has to move
            // every time to stay on its target.
            Screen.Size = sizes[shown++ % sizes.Length];
            game.Run(0.2f);
        });

        Assert.Equal(29, prompts.Count);
    }

    [Theory]
    [InlineData(ChooseHero)]
    [InlineData(ChooseCell)]
    public void The_window_and_the_hole_stand_by_their_target_from_the_first_frame_at_a_new_size(string prompt)
    {
        using var game = Newcomer().ObeyUntil(prompt);
        var pointer = TutorialContext.Current!.PointerStep;

        foreach (var size in (Vector2[])[new(2560, 1440), new(720, 1280), new(800, 600)])
        {
            Screen.Size = size;
            game.Run(0);
            var first = Places();
            game.Run(0.5f);
            var settled = Places();
            // The hole of the first frame is compared with the target after it has settled, so a
            // hole that lags behind or slides into place fails, even if it ends up right.
            Assert.True(Vector2.Distance(first.Hole, settled.Target) < 1, $"At {size} the hole was at {first.Hole}, not {settled.Target}.");
            Assert.True(Vector2.Distance(first.Window, settled.Window) < 1, $"At {size} the window moved on from {first.Window}.");
        }

        (Vector2 Hole, Vector2 Window, Vector2 Target) Places() => (TutorialPlay.Hole, pointer.Paper.OnScreen.Center,
            pointer.Target!.Find<UiRect>()?.OnScreen.Center ?? Camera.Main!.WorldToScreen(pointer.Target.Position));
    }

    [Fact]
    public void A_surrender_in_mid_script_ends_the_tutorial()
    {
        using var game = Newcomer().ObeyUntil(ChooseCell);

        game.Click("Menu").Click("Surrender");
        game.WaitFor<ExitBattlePopup>();

        // A single frame after the battle has ended the prompt must be gone, not left lying over
        // the result.
        Assert.False(game.Run(0).ShowsText(TutorialPlay.TextOf(ChooseCell)));
        AssertNextBattleIsUnguided(game.LeaveBattle());
    }

    [Fact]
    public void A_connection_lost_in_mid_script_brings_the_whole_guided_battle_back()
    {
        using var game = Newcomer().ObeyUntil(Aim);

        game.CutConnection().Reconnect().RunUntilMeta();

        // The step is not advanced by half a script, which is why the next battle starts from the
        // first prompt and gives all 29 again.
        Assert.Equal(0, game.Profile.Data.Inventory.TutorialStep);
        Assert.Equal(29, game.EnterBattle().ObeyToTheEnd().Count);
    }

    [Fact]
    public void A_restarted_tutorial_leads_the_next_battle()
    {
        using var game = Game.Start(Profiles.PastTutorial);

        game.Click("Settings").Click("TutorialTab").Run(0.5f);
        Assert.False(game.ShowsText(Pending));
        // Waits for both the stored step and the notice, so that the battle is not entered before
        // the restart has reached the profile.
        game.Click("RestartTutorial").RunUntil(() => game.Profile.Data.Inventory.TutorialStep == 0 && game.ShowsText(Pending));
        game.Click("Back");

        Assert.Equal(TutorialPlay.TextOf("quest_1_part_1"), game.EnterBattle().NextPrompt());
    }

    private static Game Newcomer() => Game.Start(Profiles.NewPlayer).EnterBattle();

    /// <summary>
    /// Expects a game that is back from a battle. Selecting a hero and running on gives a tutorial
    /// time to show itself; the spell HUD proves that the click was obeyed.
    /// </summary>
    private static void AssertNextBattleIsUnguided(Game game)
    {
        game.EnterBattle().Click("MyHero0").Run(4);
        Assert.False(TutorialContext.GameIsInTutorial || game.Shows<TutorialSystem>());
        Assert.True(game.Shows<SpellHudView>());
    }
}
