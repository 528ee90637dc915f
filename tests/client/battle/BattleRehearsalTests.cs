/*
 * Checks that the battle rehearsal has no lasting effect, by comparing the scene counts and the
 * random sequence with those from before it ran.
 */
namespace Vantorel.Tests.Client;

public sealed class BattleRehearsalTests
{
    [Fact]
    public void Building_every_item_and_status_behind_the_loading_leaves_nothing_in_the_battle_and_moves_no_roll()
    {
        using var game = Game.Start().EnterBattle();
        var scenes = GameLoop.Current.Scenes;
        var (roots, components) = (scenes.Roots.Count, scenes.FindAll<Component>().Count());

        GameRandom.Seed(7);
        new BattleRehearsal().Load();

        // A new generator with the same seed gives the same first number only if the rehearsal
        // used up no roll or restored the state.
        Assert.Equal(new Random(7).NextSingle(), GameRandom.Value);
        Assert.Equal(roots, scenes.Roots.Count);
        Assert.Equal(components, scenes.FindAll<Component>().Count());
    }
}
