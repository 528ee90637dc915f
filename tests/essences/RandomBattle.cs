/*
 * Applies random changes to a world so that it reaches states nobody would write by hand. Change
 * picks from a table of actions; these draw their targets through the properties, which reuse a
 * live essence or obtain a new one by way of Any. The results depend on the Random passed in, so
 * the same seed and starting world repeat the same run.
 */
namespace Vantorel.Tests.Essences;

/// <summary>Changes a world at random, with no regard for sense: shared lists, cycles and orphans included.</summary>
internal sealed class RandomBattle(GameDataCreator world, Random random)
{
    private readonly BFieldModel _field = world.ObtainBFieldModel(-1);

    private Hero Hero => Any(world.ObtainHero);
    private HeroStatus Status => Any(world.ObtainHeroStatus);
    private Ability Ability => Any(world.ObtainAbility);
    private AbilityEvent Effect => Any(world.ObtainAbilityEvent);
    private ActionData Action => Any(world.ObtainActionData);
    private BCellModel Cell => Any(world.ObtainBCellModel);
    private BattleInfo Info => Any(world.ObtainBattleInfo);
    /// <summary>
    /// Six possible keys make it likely that map entries are overwritten and that removals hit.
    /// </summary>
    private Vector3Int Position => new(random.Next(-1, 2), random.Next(2), 0);

    public void Change(int times)
    {
        // Each mention of a property draws again, so Hero.Statuses = Hero.Statuses can give two
        // heroes the same list. The small ranges make unchanged values common, and the casts from
        // Next() wrap into negative numbers too.
        Action[] changes =
        [
            () => Hero.HP = random.Next(3),
            () => Hero.Id = random.Next(2) == 0 ? "Блинк" : "",
            () => Hero.Position = Position,
            () => Hero.Statuses = Hero.Statuses,
            () => Info.TurnTimer = random.NextInt64(),
            () => Status.Type = (HeroStatusType)random.Next(-5, 5),
            () => Status.RoundsRemaining = (sbyte)random.Next(),
            () => Ability.IsLocked = random.Next(2) == 0,
            () => Status.LinkedHero = Maybe(Hero),
            () => Status.ActionData = Maybe(Action),
            () => Action.SourceHero = Maybe(Hero),
            () => Action.Ability = Maybe(Ability),
            () => Effect.Ability = Maybe(Ability),
            () => Effect.AddedStatus = Maybe(Status),
            () => Edit(Info.AliveHeroes, Hero),
            () => Edit(Info.HeroesSequence, (ushort)random.Next()),
            () => Edit(Hero.Statuses, Status),
            () => Edit(Hero.ActionsData, Action),
            () => Edit(Hero.HelpPositionData, Position),
            () => Edit(Ability.AbilityEvents, Effect),
            () => Edit(Cell.NeighboursCells, Cell),
            () => _field.Cells[Position] = Cell,
            () => _field.Cells.Remove(Position),
        ];
        for (var i = 0; i < times; i++) changes[random.Next(changes.Length)]();
    }

    private T Any<T>(Func<sbyte, ushort, bool, T> obtain) where T : Entity
    {
        var live = world.All<T>();
        // With none alive a new essence is certain, with one the chance is 2 in 3, with two 1 in
        // 3, and from three on a live one is picked. Few essences of a type thus share many
        // references.
        return live.Count <= random.Next(3) ? obtain((sbyte)random.Next(-1, 3), 0, false) : live[random.Next(live.Count)];
    }

    /// <summary>
    /// The argument is drawn before this decides, so a null result can leave a newly obtained
    /// essence that nothing refers to.
    /// </summary>
    private T? Maybe<T>(T essence) where T : Entity => random.Next(3) == 0 ? null : essence;

    private void Edit<T, THandler>(MList<T, THandler> list, T item) where THandler : class, IMListHandler<T>
    {
        // An empty list can only be added to, as the other cases need an index or would change
        // nothing. Otherwise adding has 2 chances in 5 and setting, removing and clearing 1 each,
        // which keeps lists short.
        switch (list.Count == 0 ? 0 : random.Next(5))
        {
            case 0 or 1: list.Add(item); break;
            case 2: list[random.Next(list.Count)] = item; break;
            case 3: list.RemoveAt(random.Next(list.Count)); break;
            default: list.Clear(); break;
        }
    }
}
