/*
 * Plays seeded battles between a randomly planned side and the bot, and checks at each planning
 * phase and at the end that heroes, items, statuses and effects on screen match the battle model.
 * The test method runs Fight once per seed. Fight loops over rounds: it waits for the next
 * planning phase, lets effects run out, compares, then plans and confirms. While it waits, Watch
 * adds what is being shown to _seen, which all the battles share. After the last battle _seen must
 * hold the expected abilities, items and statuses, so a change that makes battles shorter or plans
 * tamer can fail the coverage check though no picture is wrong.
 */
namespace Vantorel.Tests.Client;

/// <summary>Whole battles against the bot, planned at random, after each round of which the picture must agree with the model.</summary>
public sealed class ReplayTests
{
    /// <summary>
    /// Seeds run from 1 to this number, and each also decides the side and the line-up. Fewer
    /// battles leave fewer chances for a rare ability or item to turn up in _seen.
    /// </summary>
    private const int Battles = 6;
    /// <summary>
    /// Simulated time given to effects before the comparison. An effect that outlasts it would be
    /// counted as a leftover, or would find a hero not yet idle.
    /// </summary>
    private const float LongestEffectSeconds = 5.5f;

    /// <summary>
    /// Holds boxed values of several enums. Boxed enums are equal only when both type and value
    /// match, so an ability and an item with the same number stay apart.
    /// </summary>
    private readonly HashSet<object> _seen = [];

    [Fact]
    public void Every_ability_item_and_status_is_replayed_to_the_truth_and_leaves_nothing_behind()
    {
        for (var seed = 1; seed <= Battles; seed++) Fight(seed);

        object[] expected =
        [
            .. Enum.GetValues<AbilityType>().Where(IsCastOnTheField).Cast<object>(),
            .. Enum.GetValues<CellItemType>().Where(type => type != CellItemType.None).Cast<object>(),
            HeroStatusType.Burning, HeroStatusType.BlueBurning, HeroStatusType.Poison, HeroStatusType.Vampire, HeroStatusType.Invisibility,
            HeroStatusType.AshtonL1, HeroStatusType.AshtonL2, HeroStatusType.MorkusN2, HeroStatusType.AzurUlt,
        ];
        // Except leaves just the values that were not met, so a failure lists them by name.
        Assert.Empty(expected.Except(_seen));
    }

    /// <summary>
    /// Accepts a value whose name is a hero's name followed by a slot, as "Azur" + "Ult" gives
    /// AzurUlt. Other members of the enum are not demanded of the battles.
    /// </summary>
    private static bool IsCastOnTheField(AbilityType type) => SharedConstants.Heroes.IntIdToString
        .Any(hero => new[] { "L1", "L2", "N1", "N2", "Ult" }.Any(slot => type.ToString() == hero + slot));

    /// <summary>
    /// Gives the player each hero at level 8 and a team that shifts with the seed. The remainder
    /// wraps the ids round: with six heroes, seed 5 puts hero 5 in the first place and hero 0 in
    /// the second.
    /// </summary>
    private static void Field(Profile profile, int seed)
    {
        var (inventory, heroes) = (profile.Data.Inventory, Enumerable.Range(0, SharedConstants.Heroes.IntIdToString.Length).ToList());
        inventory.TutorialStep = 1;
        inventory.Heroes = [.. heroes.Select(id => new PlayerProfile.Types.Hero { Id = id, Level = 8 })];
        profile.GetCurrentSlot().Heroes = [.. heroes.Take(Slot.Size).Select(place => (seed + place) % heroes.Count)];
    }

    private void Fight(int seed)
    {
        // Odd seeds play as peer 2 and even ones as peer 1, so both sides of the field are
        // covered.
        using var game = Game.Start(
            new GameSetup { Seed = seed, PeerId = (sbyte)(1 + seed % 2), Profile = profile => Field(profile, seed) });
        game.EnterBattle();
        var (battle, field, random) = (game.Battle, game.Field, new Random(seed));
        for (var round = 1; ; round++)
        {
            // Watch stands first in the condition so that it takes its notes at each poll. The
            // round number is compared too, because the phase alone could still be that of the
            // round just confirmed.
            game.RunUntil(() => Watch(
                battle) || battle.BattleInfo is { CurrentBattlePhase: BattlePhase.MakingPlayerTurnDecisions } info && info.Round == round);
            game.Run(LongestEffectSeconds);
            AssertTrueToModel(game, battle, field);
            // The loop's only normal way out, placed after the comparison so that the final
            // picture is checked as well.
            if (battle.BattleInfo!.CurrentBattlePhase == BattlePhase.GameOver) return;

            foreach (var hero in battle.MyAliveHeroes) Plan(hero, battle, field.FieldModel, random);
            battle.ConfirmHeroesActions();
        }
    }

    /// <summary>Notes what is being shown, and tells whether the battle is over.</summary>
    private bool Watch(BattleVisualState battle)
    {
        foreach (var hero in battle.AllRefHeroes.Values)
        {
            _seen.UnionWith(hero.Model.ActionsData.Select(action => (object)action.Ability!.Type));
        }
        foreach (var item in battle.CellItems.Values.Where(item => item.Handler.View!.IsRunning)) _seen.Add(item.Model.Type);
        foreach (var status in battle.HeroStatuses.Values.Where(status => status.Handler.View != null)) _seen.Add(status.Model.Type);
        return battle.BattleInfo?.CurrentBattlePhase == BattlePhase.GameOver;
    }

    /// <summary>
    /// Moves the hero towards a random living enemy, then tries to aim a random usable ability.
    /// Either choice may come to nothing, and the hero then goes into the round without it.
    /// </summary>
    private static void Plan(HeroModelViewHandler hero, BattleVisualState battle, BFieldModel field, Random random)
    {
        var places = hero.Model.GetAvailablePathPositions(field.Cells.Dictionary)
            .Where(cell => field.Cells[cell].IsStatus(BCellStatus.Normal));
        var enemy = Any(battle.AliveHeroes.Values.Where(other => !other.Model.IsMy))!.Model.Position;
        // Costs below 2 count as 2, so heroes gain nothing by crowding closer. The random 0 or 1
        // lets a cell at cost 3 draw level with one at cost 2 (3 + 0 against 2 + 1). Take(1) gives
        // an empty sequence when there is nowhere to go, and the loop below then does nothing.
        var nearer = places.OrderBy(cell => Math.Max(2, Pathfinding.GetEstimatedPathCost(cell, enemy)) + random.Next(2)).Take(1);
        foreach (var cell in nearer) hero.Handler.SelectingPosState!.TrySetTarget(cell, field);

        if (Any(hero.Model.Abilities.Where(each => each.CanUse() && !each.IsLocked)) is not { } ability) return;
        // The hero and then the ability are selected before SelectingAbilityState is used for the
        // target.
        battle.SetStateToSelectingHero(hero.Model.EssenceId, canDefault: false);
        battle.SetStateToSelectAbility(ability);
        var friend = Any(battle.MyAliveHeroes)!.Model.Position;
        // An ability for allies aims at a friend, and any other does so about one time in eight,
        // otherwise at the enemy. If that target is refused, the hero's own cell is tried, and a
        // second refusal is accepted.
        _ = hero.Handler.SelectingAbilityState!.TrySetTarget(ability.Target == AbilityTarget.Ally || random.Next(8) == 0
            ? friend : enemy, field)
            || hero.Handler.SelectingAbilityState.TrySetTarget(hero.Model.Position, field);

        // Ordering by a random key picks one element at random. An empty sequence gives null,
        // since T is a class.
        T? Any<T>(IEnumerable<T> choices) where T : class => choices.MinBy(_ => random.Next());
    }

    private static void AssertTrueToModel(Game game, BattleVisualState battle, FieldNavigation field)
    {
        Assert.All(battle.AllRefHeroes.Values, pair =>
        {
            var (hero, view) = (pair.Model, pair.Handler.View!);
            Assert.Equal(!hero.IsDead(), battle.AliveHeroes.ContainsKey(hero.EssenceId));
            // A hero under the AzurUlt status is alive in the model but must not be seen.
            Assert.Equal(!hero.IsDead() && !hero.HasStatus(HeroStatusType.AzurUlt), view.Object.Active);
            if (!view.Object.Active) return;

            Assert.Equal((hero.HP, hero.Position), (pair.Handler.ViewHp, view.Cell));
            Assert.InRange(Vector3.Distance(field.ConvertToWorldPos(hero.Position.ToEngine()), view.AnimatorWrapper.Object.Position),
                0, 0.01);
            Assert.True(view.AnimatorWrapper.IsInIdle());
        });

        // Items that were used up leave the model only when the next round opens.
        if (battle.BattleInfo!.CurrentBattlePhase == BattlePhase.GameOver) return;

        var scene = GameLoop.Current.Scenes;
        var liveItems = battle.CellItems.Values.Where(item => item.Model.Status == CellItemStatus.Live).Select(item => item.Handler.View!);
        // Sorting both lists of names makes the order of creation irrelevant, while a missing or
        // doubled view still shows.
        Assert.Equal(liveItems.Select(view => view.Object.Name).Order(), game.All<CellItemView>().Select(view => view.Object.Name).Order());
        Assert.Equal(
            battle.HeroStatuses.Values.Count(status => status.Handler.View != null), scene.FindAll<HeroStatusView>().Count());
        // An effect may outlive the round only on account of a Vampire status, at most one for
        // each.
        Assert.InRange(
            scene.FindAll<BaseFXEffect>().Count(), 0,
            battle.HeroStatuses.Values.Count(status => status.Model.Type == HeroStatusType.Vampire));
    }
}
