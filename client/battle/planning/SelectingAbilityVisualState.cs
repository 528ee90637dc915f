/*
 * Keeps one hero's ability, its target and the cells it will affect. SetAbility comes first; then
 * the target is set either by a tap, through TrySetTarget, or by the request for available cells
 * if the ability aims itself. Accepts rules on taps, Candidates picks the cells to highlight, and
 * Area or AutomaticArea works out what is affected. The result is kept until another ability is
 * chosen or Reset is called, and is read when the turn is written.
 */
using static Vantorel.Shared.AbilityUseCondition;

namespace Vantorel.Client;

/// <summary>Holds the ability that a hero uses this round, and chooses its target.</summary>
public sealed class SelectingAbilityVisualState(
    HeroModelViewHandler heroMV, Selectors selectors, IReadOnlyDictionary<ushort, CellItemModelViewHandler> cellItems)
    : BaseVisualState, IHeroState
{
    public HeroModelViewHandler HeroMV => heroMV;

    public Ability? Ability { get; private set; }

    /// <summary>
    /// Tells whether TargetPos means anything: after Reset that is zero, which must not be taken
    /// for a chosen cell.
    /// </summary>
    public bool TargetPosIsSet { get; private set; }

    public Vector3Int TargetPos { get; private set; }

    /// <summary>The cells that the ability will affect; empty without a target.</summary>
    public IReadOnlyList<CellVisualInfo> AbilityCellVisualInfo { get; private set; } = [];

    private Hero Hero => heroMV.Model;

    /// <summary>Another ability than the one held starts without a target.</summary>
    public void SetAbility(Ability ability)
    {
        // Choosing the held ability again keeps its target, so a player can look at it without
        // having to aim again.
        if (ability == Ability) return;

        Reset();
        Ability = ability;
    }

    public void SetTargetPos(Vector3Int pos, IReadOnlyList<CellVisualInfo> visuals) =>
        (TargetPos, TargetPosIsSet, AbilityCellVisualInfo) = (pos, true, visuals);

    public void Reset() => (Ability, TargetPos, TargetPosIsSet, AbilityCellVisualInfo) = (null, Vector3Int.zero, false, []);

    public bool TrySetTarget(Vector3Int pos, BFieldModel field)
    {
        // The position must be a cell of the field, which BattleInputLogic checks beforehand. A
        // refusal leaves the earlier target in place.
        if (Ability is not { } ability || !Accepts(ability, field.Cells[pos])) return false;

        SetTargetPos(pos, Affected(ability, Area(ability, pos, field)));
        TutorialContext.Battle?.IsSelectedSpellTarget = true;
        return true;
    }

    /// <summary>The cells to choose from. An ability that aims itself offers its area instead, and is targeted by being asked.</summary>
    public IEnumerable<CellVisualInfo> GetAvailableCellVisuals(BFieldModel field)
    {
        if (Ability is not { } ability) return [];
        if (AimsItself(ability))
        {
            // Asking for the cells changes the state here: the target becomes the hero's own cell
            // and the area is worked out anew, so it follows the present field.
            SetTargetPos(Hero.Position, Affected(ability, AutomaticArea(ability, field)));
            return AbilityCellVisualInfo;
        }

        // Chosen cells are drawn already by the caller as the affected area, so they are not
        // offered a second time.
        var chosen = AbilityCellVisualInfo.Select(cell => cell.Position);
        return CellVisualInfo.Of(BCellSelectVisualType.AvailableTargetAbility, Candidates(ability, field).Except(chosen));
    }

    private static bool AimsItself(Ability ability) => ability.UseCondition is Self or RandomCell or AutoDetect;

    private static List<CellVisualInfo> Affected(Ability ability, IEnumerable<Vector3Int> area) =>
        CellVisualInfo.Of(BaseFieldView.GetVisualByAbilityModel(ability), area);

    /// <summary>
    /// The arms are tried in order, and the early ones can only refuse; a cell that passes them
    /// goes on to the later arms. With a range of 3, a cell at distance 4 is refused by the second
    /// arm, while one at 3 falls through.
    /// </summary>
    private bool Accepts(Ability ability, BCellModel cell) => ability switch
    {
        _ when AimsItself(ability) => false,
        { UseCondition: AroundWithRange } when DistanceTo(cell) > ability.AbilityRange => false,
        { Type: AbilityType.AzurN2 } when !cell.IsCellAwailable(LockedCellType.Spawn) => false,
        { UseCondition: FreeNotFall } => !cell.IsStatus(BCellStatus.Fallen),
        _ => true,
    };

    private int DistanceTo(BCellModel cell) => Pathfinding.GetEstimatedPathCost(Hero.Position, cell.Position);

    private IEnumerable<Vector3Int> Candidates(Ability ability, BFieldModel field) => ability.UseCondition switch
    {
        Free or FreeNotFall => field.Cells.Values.Where(cell => IsOffered(ability, cell)).Select(cell => cell.Position),
        AroundWithRange => BattleFieldHelper.GetCirclePointsAround(Hero.Position, ability.AbilityRange, field.Cells.Dictionary),
        _ => [],
    };

    /// <summary>
    /// Governs the highlighting, not the choice. For AzurN2 a fallen cell that allows spawning is
    /// offered while there is no target, and no longer once one is set.
    /// </summary>
    private bool IsOffered(Ability ability, BCellModel cell) => ability.Type == AbilityType.AzurN2
        ? cell.IsCellAwailable(LockedCellType.Spawn) && !(TargetPosIsSet && cell.IsStatus(BCellStatus.Fallen))
        : Accepts(ability, cell);

    /// <summary>
    /// RandomCell ends in the empty default. Its target is still set by the caller, so the ability
    /// counts as planned and is sent, with no cells shown.
    /// </summary>
    private IEnumerable<Vector3Int> AutomaticArea(Ability ability, BFieldModel field) => ability switch
    {
        { UseCondition: Self } => Area(ability, Hero.Position, field),
        { UseCondition: AutoDetect, Type: AbilityType.BlinkUlt } => Hero.HelpPositionData.SelectMany(
            centre => Area(ability, centre, field).Where(position => !field.Cells[position].IsStatus(BCellStatus.Fallen)).Distinct()),
        { UseCondition: AutoDetect, Type: AbilityType.PetalN1 } => cellItems.Values
            .Where(item => item.Model.Type == CellItemType.PetalFlower && item.Model.OwnerPeerId == Hero.OwnerPeerId)
            .SelectMany(flower => Area(ability, flower.Model.Position, field)),
        _ => [],
    };

    /// <summary>
    /// Without a selector, null or empty, the ability affects just the centre cell.
    /// </summary>
    private IEnumerable<Vector3Int> Area(Ability ability, Vector3Int centre, BFieldModel field) =>
        ability.Selector is { Length: > 0 } selector ? selectors.GetFilteredGridPoses(selector, centre, field.Cells.Dictionary) : [centre];
}
