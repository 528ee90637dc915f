/*
 * Tracks an item placed on the field: its identity, status, position and type, its duration
 * counters, and the ability, action and moves connected with it. Every wire property has a
 * descriptor in Props, and its setter passes that descriptor to the Entity base so the change can
 * reach the right handler callback. Scalars use Set, while other entities and collections use
 * SetReference. The creator's handler learns of the item through the Announce methods.
 */
namespace KerrowinEssencesSystem.GameCore.Generated.Types;

/// <summary>An item lying on a cell.</summary>
public sealed class CellItem(GameDataCreator? dataCreator, bool isEnablingEvents)
    : Entity<CellItem, ICellItemHandler>(GameEssenceDataType.CellItem, dataCreator, isEnablingEvents)
{
    public string Id { get; set => Set(ref field, value, Props.Id); } = null!;
    public CellItemStatus Status { get; set => Set(ref field, value, Props.Status); }
    public Vector3Int Position { get; set => Set(ref field, value, Props.Position); }
    public CellItemType Type { get; set => Set(ref field, value, Props.Type); }
    /// <summary>
    /// The three duration values are unsigned and span 0 to 65,535. Check a computed value before
    /// casting it, since an unchecked cast of -1 would store 65,535.
    /// </summary>
    public ushort MaxDuration { get; set => Set(ref field, value, Props.MaxDuration); }
    public ushort DurationExtra { get; set => Set(ref field, value, Props.DurationExtra); }
    public ushort CurrentDurationTick { get; set => Set(ref field, value, Props.CurrentDurationTick); }
    /// <summary>
    /// Null means the item has no ability attached, so callers must check before using it; the same
    /// goes for ActionData.
    /// </summary>
    public Ability? AppliedAbility { get; set => SetReference(ref field, value, Props.AppliedAbility); }
    public ActionData? ActionData { get; set => SetReference(ref field, value, Props.ActionData); }
    /// <summary>
    /// Stays null until the first assignment, because the initializer skips the setter.
    /// </summary>
    public MListMovePointData MovesData { get; set => SetReference(ref field, value, Props.MovesData); } = null!;

    // Local: never sent, and kept across pooling.
    public SCellItem? SCellItem { get; set; }

    private protected override PropertyTable<CellItem, ICellItemHandler> Properties => Props.Table;

    internal override void AnnounceCreation(GameDataCreator creator) => creator.CellItemCreateHandler?.OnCreateCellItem(this);

    internal override void AnnounceRemoval(GameDataCreator creator) => creator.CellItemCreateHandler?.OnRemoveCellItem(this);

    // In wire order.
    private static class Props
    {
        /// <summary>
        /// Kept at the top, since a descriptor placed above it would find it still null and fail
        /// type initialization.
        /// </summary>
        public static readonly PropertyTable<CellItem, ICellItemHandler> Table = new();

        /// <summary>
        /// This non-nullable string is registered with Table.Key, which takes no codec argument,
        /// whereas the numbers below name theirs explicitly.
        /// </summary>
        public static readonly Property<CellItem, ICellItemHandler, string> Id =
            Table.Key(e => e.Id, (e, v) => e.Id = v, (h, v) => h.OnIdChanged(v));
        public static readonly Property<CellItem, ICellItemHandler, CellItemStatus> Status =
            Table.Enum(e => e.Status, (e, v) => e.Status = v, (h, v) => h.OnStatusChanged(v));
        public static readonly Property<CellItem, ICellItemHandler, Vector3Int> Position =
            Table.Value(Wire.Position, e => e.Position, (e, v) => e.Position = v, (h, v) => h.OnPositionChanged(v));
        public static readonly Property<CellItem, ICellItemHandler, CellItemType> Type =
            Table.Enum(e => e.Type, (e, v) => e.Type = v, (h, v) => h.OnTypeChanged(v));
        public static readonly Property<CellItem, ICellItemHandler, ushort> MaxDuration =
            Table.Value(Wire.UInt16, e => e.MaxDuration, (e, v) => e.MaxDuration = v, (h, v) => h.OnMaxDurationChanged(v));
        public static readonly Property<CellItem, ICellItemHandler, ushort> DurationExtra =
            Table.Value(Wire.UInt16, e => e.DurationExtra, (e, v) => e.DurationExtra = v, (h, v) => h.OnDurationExtraChanged(v));
        public static readonly Property<CellItem, ICellItemHandler, ushort> CurrentDurationTick =
            Table.Value(Wire.UInt16, e => e.CurrentDurationTick, (e, v) => e.CurrentDurationTick = v,
                (h, v) => h.OnCurrentDurationTickChanged(v));
        public static readonly Property<CellItem, ICellItemHandler, Ability?> AppliedAbility =
            Table.Reference(e => e.AppliedAbility, (e, v) => e.AppliedAbility = v, (h, v) => h.OnAppliedAbilityChanged(v));
        /// <summary>
        /// The field shares its name with the entity type; the type argument still resolves to the
        /// type, and Props.ActionData to this descriptor.
        /// </summary>
        public static readonly Property<CellItem, ICellItemHandler, ActionData?> ActionData =
            Table.Reference(e => e.ActionData, (e, v) => e.ActionData = v, (h, v) => h.OnActionDataChanged(v));
        public static readonly Property<CellItem, ICellItemHandler, MListMovePointData> MovesData =
            Table.Collection(e => e.MovesData, (e, v) => e.MovesData = v, (h, v) => h.OnMovesDataChanged(v));
    }
}
