/*
 * Checks HeroesSequence.Skips, which tells whether a hero does nothing in a stage of the round,
 * against heroes built from a few words of plan.
 */
namespace Vantorel.Tests.Client;

public sealed class SkipMarkTests
{
    [Theory]
    [InlineData("", "Light Moves Heavy")]
    [InlineData("light move", "Heavy")]
    [InlineData("heavy", "Light Moves")]
    [InlineData("heavy hastened", "Moves Heavy")]
    [InlineData("dead", "")]
    public void A_hero_is_marked_in_the_stages_in_which_it_does_nothing(string plan, string skipped)
    {
        var hero = new Hero(null, false)
        {
            Statuses = new MListHeroStatus(null, false),
            ActionsData = new MListActionData(null, false) { new ActionData(null, false) },
            MoveDataIsSet = plan.Contains("move"),
            AbilityDataIsSet = plan.Contains("light") || plan.Contains("heavy"),
            LifeStatus = (byte)(plan == "dead" ? 1 : 0),
        };
        // The ability sits in the second entry, after one without any. IsSoft puts it in the light
        // stage; otherwise it belongs to the heavy one.
        hero.ActionsData.Add(new ActionData(null, false) { Ability = new Ability(null, false) { IsSoft = plan.Contains("light") } });
        // This status moves a heavy ability to the light stage, so "heavy hastened" skips Moves
        // and Heavy.
        if (plan.Contains("hastened")) hero.Statuses.Add(new HeroStatus(null, false) { Type = HeroStatusType.HardToSoftAbilities });

        // A dead hero is marked in no stage, although it acts in none.
        Assert.Equal(skipped, string.Join(' ', Enum.GetValues<BattlePhaseStage>().Where(stage => HeroesSequence.Skips(hero, stage))));
    }
}
