/*
 * Describes one path point as a set of properties that share a static table. Each setter hands its
 * backing field and its descriptor from Props to the base, which is given the table through
 * Properties. A descriptor pairs a getter and a setter with the handler callback for that
 * property, and for plain values with a codec. Creation and removal are announced through the
 * creator's handler, if it has one.
 */
namespace KerrowinEssencesSystem.GameCore.Generated.Types;

/// <summary>One point of a move path.</summary>
public sealed class MovePointData(GameDataCreator? dataCreator, bool isEnablingEvents)
    : Entity<MovePointData, IMovePointDataHandler>(GameEssenceDataType.MovePointData, dataCreator, isEnablingEvents)
{
    public Vector3Int Point { get; set => Set(ref field, value, Props.Point); }
    /// <summary>
    /// Goes through SetReference, not Set, because the value is another essence; its descriptor is
    /// made by Table.Reference to match.
    /// </summary>
    public AbilityEvent? AbilityEvent { get; set => SetReference(ref field, value, Props.AbilityEvent); }
    public bool IsNeedToStopMoveAnimation { get; set => Set(ref field, value, Props.IsNeedToStopMoveAnimation); }
    public bool IsLastPoint { get; set => Set(ref field, value, Props.IsLastPoint); }

    /// <summary>The point carries only its ability event, and no step.</summary>
    public bool IsOnlyAbilityEventData { get; set => Set(ref field, value, Props.IsOnlyAbilityEventData); }

    private protected override PropertyTable<MovePointData, IMovePointDataHandler> Properties => Props.Table;

    internal override void AnnounceCreation(GameDataCreator creator) => creator.MovePointDataCreateHandler?.OnCreateMovePointData(this);

    internal override void AnnounceRemoval(GameDataCreator creator) => creator.MovePointDataCreateHandler?.OnRemoveMovePointData(this);

    // In wire order.
    private static class Props
    {
        /// <summary>
        /// Must stay first: static fields are initialised in textual order, and the descriptors
        /// below call methods on Table, which would still be null.
        /// </summary>
        public static readonly PropertyTable<MovePointData, IMovePointDataHandler> Table = new();

        /// <summary>
        /// The setter delegate assigns the property, not the field, so a value written through the
        /// table also passes through Set.
        /// </summary>
        public static readonly Property<MovePointData, IMovePointDataHandler, Vector3Int> Point =
            Table.Value(Wire.Position, e => e.Point, (e, v) => e.Point = v, (h, v) => h.OnPointChanged(v));
        public static readonly Property<MovePointData, IMovePointDataHandler, AbilityEvent?> AbilityEvent =
            Table.Reference(e => e.AbilityEvent, (e, v) => e.AbilityEvent = v, (h, v) => h.OnAbilityEventChanged(v));
        public static readonly Property<MovePointData, IMovePointDataHandler, bool> IsNeedToStopMoveAnimation =
            Table.Value(Wire.Bool, e => e.IsNeedToStopMoveAnimation, (e, v) => e.IsNeedToStopMoveAnimation = v,
                (h, v) => h.OnIsNeedToStopMoveAnimationChanged(v));
        public static readonly Property<MovePointData, IMovePointDataHandler, bool> IsLastPoint =
            Table.Value(Wire.Bool, e => e.IsLastPoint, (e, v) => e.IsLastPoint = v, (h, v) => h.OnIsLastPointChanged(v));
        /// <summary>
        /// A new property needs a descriptor here as well as a setter that passes it; its place
        /// among the others matters for the wire order.
        /// </summary>
        public static readonly Property<MovePointData, IMovePointDataHandler, bool> IsOnlyAbilityEventData =
            Table.Value(Wire.Bool, e => e.IsOnlyAbilityEventData, (e, v) => e.IsOnlyAbilityEventData = v,
                (h, v) => h.OnIsOnlyAbilityEventDataChanged(v));
    }
}
