namespace Vantorel.Server;

/// <summary>One action of a hero, an item or a status, and the verbs it is written in. Each changes the battle and reports it.</summary>
/// <remarks>Clients play an action's events in no fixed order. Deal damage before healing: then no order kills a survivor.</remarks>
internal sealed class Cast(
    BattleContext battle, Fighter caster, Vector3Int centre, AbilityEventSource source, Ability? ability, MListAbilityEvent events)
{
    private byte _group;

    /// <summary>The hero who acts, or on whose behalf an item or a status does.</summary>
    public Fighter Caster => caster;

    public Vector3Int Centre => centre;

    public AbilityEventSource Source => source;

    /// <summary>The hero whom an ability aimed at one has found; none if it missed.</summary>
    public Fighter? Victim { get; set; }

    public List<Vector3Int> Area => battle.Field.Area(ability?.Selector, centre);

    public List<Fighter> EnemiesInArea => EnemiesIn(Area);

    public List<Fighter> AlliesInArea => [.. caster.Allies.IntersectBy(Area, ally => ally.Position)];

    public List<Fighter> EnemiesIn(IEnumerable<Vector3Int> cells) => [.. caster.Enemies.IntersectBy(cells, enemy => enemy.Position)];

    public List<Fighter> EnemiesAround(Vector3Int cell, string? selector) => EnemiesIn(battle.Field.Area(selector, cell));

    /// <summary>Begins the next step of an ability that clients play in steps.</summary>
    public void NextStep() => _group++;

    public void Damage(Fighter target, uint amount) => battle.HeroHpRelatedStatusesResolver.Strike(this, target, (int)amount);

    public void Damage(List<Fighter> targets, uint amount) => targets.ForEach(target => Damage(target, amount));

    public void Heal(Fighter target, uint amount) => HeroHpRelatedStatusesResolver.Heal(this, target, (int)amount);

    public void Apply(Fighter target, HeroStatusType type, uint rounds, uint value = 0) => Apply(target, new Effect(type, rounds, value));

    public void Apply(Fighter target, Effect effect)
    {
        if (!target.IsPresent) return;

        var status = battle.HeroStatusesHelper.Add(target, effect, caster);
        Report(AbilityEventType.StatusesAdded, target, report => report.AddedStatus = status.Model);
    }

    public void Dispel(Fighter target, HeroStatusType type) => battle.HeroStatusesHelper.End(target.Find(type));

    /// <summary>Puts a hero on a cell. If it has yet to walk this round, it loses the walk.</summary>
    public void Move(Fighter target, Vector3Int cell)
    {
        if (!target.IsPresent) return;

        target.Model.Position = cell;
        target.Model.MoveData.Set(cell);
        Report(AbilityEventType.PositionChanged, target);
        battle.ScheduledCellActsAfterAbilityUse.Enqueue(() => battle.HeroMoveHelper.Land(target));
    }

    /// <summary>Puts a hero next to another, on firm ground and on its own side if it can. Without room it stays where it is.</summary>
    public void MoveBeside(Fighter target, Fighter anchor) => Move(target, Field.Around(anchor.Position)
        .Where(cell => cell == target.Position || battle.Field.IsFree(cell))
        .OrderBy(cell => battle.Field.Is(cell, BCellStatus.Broken))
        .ThenBy(cell => Field.Remoteness(cell, target.Position))
        .FirstOrDefault(target.Position));

    public void Pull(Fighter target, uint distance) => Shove(target, distance, cell => -Field.Remoteness(cell, caster.Position));

    public void Push(Fighter target, uint distance) => Shove(target, distance, cell => Field.Remoteness(cell, caster.Position));

    public void Hide(Fighter target)
    {
        target.IsHidden = true;
        Report(AbilityEventType.Hidden, target);
    }

    public void Show(Fighter target)
    {
        target.IsHidden = false;
        Report(AbilityEventType.Shown, target);
        battle.ScheduledCellActsAfterStatusProcess.Enqueue(() => battle.HeroMoveHelper.Land(target));
    }

    /// <summary>Puts an item on a cell, unless something solid is there.</summary>
    public void Place(Item item, Vector3Int cell)
    {
        if (!battle.Field.IsGround(cell) || !battle.Field.Cells[cell].IsCellAwailable(LockedCellType.Spawn)) return;

        battle.CellsItemsHelper.Place(item, cell, ability);
        Report(AbilityEventType.SpawnCellItem, caster, report => (report.TargetCellItem, report.TargetPosition) = (item.Model, cell));
    }

    /// <summary>Puts a solid item on the vacant cell nearest to the centre.</summary>
    public void PlaceNear(Item item)
    {
        foreach (var cell in battle.Field.VacantNear(centre).Take(1)) Place(item, cell);
    }

    /// <summary>Covers cells with fire or poison, which takes hold of the enemies on them at once.</summary>
    public void Spill(IReadOnlyCollection<Vector3Int> cells, CellStatusConfig spill)
    {
        foreach (var cell in cells) Place(new Hazard(caster, spill), cell);
        foreach (var enemy in EnemiesIn(cells)) Apply(enemy, Hazard.EffectOf(spill));
    }

    /// <summary>Uses up an item within this action.</summary>
    public void Consume(Item item)
    {
        Report(AbilityEventType.PlayLinkedCellItemAbility, caster, report => report.TargetCellItem = item.Model);
        item.Vanish();
    }

    public void Crack(Vector3Int cell)
    {
        if (!battle.Field.Is(cell, BCellStatus.Normal)) return;

        battle.Field.Cells[cell].Status = BCellStatus.Broken;
        Report(AbilityEventType.BreakCell, caster, report => report.TargetPosition = cell);
    }

    /// <summary>Picks which of the ability's animations clients play.</summary>
    public void Vary(byte animation) => ability!.AnimationVariationKey = animation;

    /// <summary>Adds an event for the replay. Clients skip one that names no living hero.</summary>
    public void Report(AbilityEventType type, Fighter hero, Action<AbilityEvent>? fill = null)
    {
        var report = battle.WorldDataCreator.ObtainAbilityEvent(caster.PeerId);
        report.Ability = ability;
        report.Type = type;
        report.Hero = hero.Model;
        report.EventGroupId = _group;
        report.TargetPosition = hero.Position;
        report.EventSource = source;
        fill?.Invoke(report);
        events.Add(report);
    }

    private void Shove(Fighter target, uint distance, Func<Vector3Int, int> preference)
    {
        var cell = battle.HeroMoveHelper.Slide(target, distance, preference);
        if (cell != target.Position) Move(target, cell);
    }
}
