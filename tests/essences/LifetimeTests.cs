/*
 * Checks when essences are returned to the pool, what they keep when they are reused, and that
 * server and client agree on it. An essence lives as long as references to it are held, so the
 * tests build chains, shared entries and cycles, drop a reference and look at what is left in
 * World. Where both ends matter, SendEvents replays the changes on the mirror.
 */
namespace Vantorel.Tests.Essences;

public sealed class LifetimeTests
{
    private readonly Link _link = new();

    private GameDataCreator World => _link.World;

    [Fact]
    public void A_reference_list_tells_its_view_before_it_lets_go_and_a_value_list_afterwards()
    {
        var journal = new Journal(World);
        var hero = World.ObtainHero(1);
        // The journal is attached to the two lists by hand here, so that their callbacks are heard
        // from the first item on.
        journal.OnStatusesChanged(hero.Statuses);
        journal.OnHelpPositionDataChanged(hero.HelpPositionData);
        for (var value = 1; value <= 3; value++)
        {
            hero.Statuses.Add(World.ObtainHeroStatus(1));
            hero.Statuses[^1].Value = value;
            hero.HelpPositionData.Add(new Vector3Int(value, 0, 0));
        }

        journal.Take();

        Assert.Equal("Idx(3) can be >= 0 and < 3.", Assert.Throws<ArgumentException>(() => hero.Statuses.RemoveAt(3)).Message);
        // The list holds the only reference to this status. Putting it back must not pool it on
        // the way, so the line "set 0" stands alone.
        hero.Statuses[0] = hero.Statuses[0];
        hero.Statuses.RemoveAt(1);
        hero.Statuses.Clear();
        hero.Statuses.Clear();
        // The second Clear meets an empty list and stays silent. A status is pooled after the
        // list's own line, with its value still readable.
        Assert.Equal(["set 0", "removing 1, 3 listed", "status 2 pooled", "clearing, 2 listed", "status 1 pooled", "status 3 pooled"],
            journal.Take());

        hero.HelpPositionData.RemoveAt(1);
        hero.HelpPositionData.Clear();
        Assert.Equal(["removed x 2, 2 listed", "cleared, 0 listed"], journal.Take());
    }

    [Fact]
    public void An_essence_is_pooled_with_its_last_reference_and_comes_back_blank_but_for_its_local_members()
    {
        var info = World.ObtainBattleInfo(-1);
        // The journal made below gets a creator of its own, so it serves as a handler to be
        // forgotten and does not listen to World.
        var (hero, second, third) = (World.ObtainHero(1), World.ObtainHero(1), World.ObtainHero(1));
        (hero.HP, hero.IsMy, hero.Handler) = (80, true, new Journal(new GameDataCreator()));
        hero.Abilities.Add(World.ObtainAbility(1));
        info.AliveHeroes.Add(hero);
        info.AllRefHeroes.Add(hero);

        info.AliveHeroes.Remove(hero);
        Assert.False(hero.EssenceMetaInfo.InPool);
        info.AllRefHeroes.Clear();

        // The last hero moves into the gap that the first one leaves, so the order changes from
        // first, second, third to third, second.
        Assert.Equal([third, second], World.All<Hero>());
        Assert.Equal([third, second], World.Hurtables);
        Assert.Empty(World.All<Ability>());
        Assert.Throws<InvalidOperationException>(() => info.AliveHeroes.Add(hero));
        Assert.Same(hero, World.ObtainHero(2));
        // HP, owner, abilities and handler start afresh in the reused object; IsMy is a local
        // member and keeps its value.
        Assert.Equal((0, 2, 0, null, true), (hero.HP, hero.OwnerPeerId, hero.Abilities.Count, hero.Handler, hero.IsMy));
    }

    [Fact]
    public void A_new_value_held_only_through_the_old_one_survives_on_both_ends()
    {
        var (action, old, next) = (World.ObtainActionData(1), World.ObtainHero(1), World.ObtainHero(1));
        next.HP = 80;
        old.Statuses.Add(World.ObtainHeroStatus(1));
        old.Statuses[0].LinkedHero = next;
        action.SourceHero = old;

        // The old hero goes with this assignment, and through its status the last other reference
        // to the next one. The new reference must be counted before the old is released, or next
        // would be pooled while being assigned.
        action.SourceHero = next;
        _link.SendEvents();

        Assert.Equal(80, Assert.Single(World.All<Hero>()).HP);
        Link.AssertSameState(World, _link.Mirror);
    }

    [Fact]
    public void Breaking_a_cycle_that_nothing_else_holds_pools_all_of_it_on_both_ends()
    {
        var (ability, effect) = (World.ObtainAbility(1), World.ObtainAbilityEvent(1));
        effect.Ability = ability;
        ability.AbilityEvents.Add(effect);

        // Clearing drops the effect, which drops the ability, whose own list is still being
        // cleared. The pooling therefore comes back to where it began and has to cope with that.
        ability.AbilityEvents.Clear();
        _link.SendEvents();

        Assert.Empty(World.EssencesTable);
        Assert.Empty(_link.Mirror.EssencesTable);
    }

    [Fact]
    public void Clearing_reports_and_forgets_cells_that_hold_each_other()
    {
        var (field, left, right) = (World.ObtainBFieldModel(-1), World.ObtainBCellModel(-1), World.ObtainBCellModel(-1));
        field.Cells.Add(Vector3Int.zero, left);
        left.NeighboursCells.Add(right);
        right.NeighboursCells.Add(left);

        // The field and its map can be released, but the two cells hold each other, so they and
        // their neighbour lists make the four that remain. They are logged as an error and then
        // removed all the same.
        Assert.Equal(["EssencesTable.Count != 0: 4"], Logged.ErrorsDuring(World.Clear));
        Assert.Empty(World.EssencesTable);
        Assert.Empty(World.BFieldModelEssences);
        Assert.Equal(1, World.IdHolder);
    }

    [Fact]
    public void Ids_run_out_rather_than_wrap()
    {
        var creator = new GameDataCreator();
        // Returned lists do not give their ids back, so the loop uses up 1 to 65,534 and leaves
        // one. Wrapping would lead to 0, which the stream writes for no reference.
        for (var i = 1; i < ushort.MaxValue; i++) creator.ReturnToPool(creator.ObtainMListUshort(0));

        Assert.Equal(ushort.MaxValue, creator.ObtainMListUshort(0).EssenceId);
        Assert.Throws<InvalidOperationException>(() => creator.ObtainMListUshort(0));
    }
}
