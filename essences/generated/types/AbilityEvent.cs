/*
 * Describes one effect of an ability use as a set of synchronised values and references, so that a
 * view can replay it. Setters go through Set for plain values and SetReference for other essences,
 * each with the matching Props entry, and the table's own setters come back through these same
 * properties. An ability lists its events while an event can point to an ability, so code that
 * walks these references must expect cycles and not a tree.
 */
namespace KerrowinEssencesSystem.GameCore.Generated.Types;

/// <summary>One effect of an ability use.</summary>
public sealed class AbilityEvent(GameDataCreator? dataCreator, bool isEnablingEvents)
    : Entity<AbilityEvent, IAbilityEventHandler>(GameEssenceDataType.AbilityEvent, dataCreator, isEnablingEvents)
{
    /// <summary>
    /// Nullable, like the other references here, and null on a fresh instance, so check it before
    /// use. While it is set, the ability counts as referenced and must not be returned to the pool
    /// by hand.
    /// </summary>
    public Ability? Ability { get; set => SetReference(ref field, value, Props.Ability); }
    public AbilityEventType Type { get; set => Set(ref field, value, Props.Type); }
    public Hero? Hero { get; set => SetReference(ref field, value, Props.Hero); }
    public int IntValue { get; set => Set(ref field, value, Props.IntValue); }

    /// <summary>The hero's hit points after damage or healing, by which a view can tell that its replay has drifted.</summary>
    public int DebugTargetIntValue { get; set => Set(ref field, value, Props.DebugTargetIntValue); }

    public byte EventGroupId { get; set => Set(ref field, value, Props.EventGroupId); }
    /// <summary>
    /// A plain value with no null state, so an unset position cannot be told from the origin by
    /// looking at it.
    /// </summary>
    public Vector3Int TargetPosition { get; set => Set(ref field, value, Props.TargetPosition); }
    public CellItem? TargetCellItem { get; set => SetReference(ref field, value, Props.TargetCellItem); }
    public HeroStatus? AddedStatus { get; set => SetReference(ref field, value, Props.AddedStatus); }
    public AbilityEventSource EventSource { get; set => Set(ref field, value, Props.EventSource); }

    private protected override PropertyTable<AbilityEvent, IAbilityEventHandler> Properties => Props.Table;

    /// <summary>
    /// The event is still blank at this point, with Type and the references not yet filled in, so a
    /// handler should register for changes here and not act on the effect.
    /// </summary>
    internal override void AnnounceCreation(GameDataCreator creator) => creator.AbilityEventCreateHandler?.OnCreateAbilityEvent(this);

    internal override void AnnounceRemoval(GameDataCreator creator) => creator.AbilityEventCreateHandler?.OnRemoveAbilityEvent(this);

    // In wire order.
    private static class Props
    {
        /// <summary>
        /// Has to come before the entries, because their initialisers call it as they run from top
        /// to bottom.
        /// </summary>
        public static readonly PropertyTable<AbilityEvent, IAbilityEventHandler> Table = new();

        public static readonly Property<AbilityEvent, IAbilityEventHandler, Ability?> Ability =
            Table.Reference(e => e.Ability, (e, v) => e.Ability = v, (h, v) => h.OnAbilityChanged(v));
        public static readonly Property<AbilityEvent, IAbilityEventHandler, AbilityEventType> Type =
            Table.Enum(e => e.Type, (e, v) => e.Type = v, (h, v) => h.OnTypeChanged(v));
        public static readonly Property<AbilityEvent, IAbilityEventHandler, Hero?> Hero =
            Table.Reference(e => e.Hero, (e, v) => e.Hero = v, (h, v) => h.OnHeroChanged(v));
        public static readonly Property<AbilityEvent, IAbilityEventHandler, int> IntValue =
            Table.Value(Wire.Int32, e => e.IntValue, (e, v) => e.IntValue = v, (h, v) => h.OnIntValueChanged(v));
        /// <summary>
        /// Registered like any other value in spite of its name, so it takes its place on the wire
        /// between IntValue and EventGroupId. Leaving it out at one end only would shift what
        /// follows.
        /// </summary>
        public static readonly Property<AbilityEvent, IAbilityEventHandler, int> DebugTargetIntValue =
            Table.Value(Wire.Int32, e => e.DebugTargetIntValue, (e, v) => e.DebugTargetIntValue = v,
                (h, v) => h.OnDebugTargetIntValueChanged(v));
        public static readonly Property<AbilityEvent, IAbilityEventHandler, byte> EventGroupId =
            Table.Value(Wire.Byte, e => e.EventGroupId, (e, v) => e.EventGroupId = v, (h, v) => h.OnEventGroupIdChanged(v));
        public static readonly Property<AbilityEvent, IAbilityEventHandler, Vector3Int> TargetPosition =
            Table.Value(Wire.Position, e => e.TargetPosition, (e, v) => e.TargetPosition = v, (h, v) => h.OnTargetPositionChanged(v));
        public static readonly Property<AbilityEvent, IAbilityEventHandler, CellItem?> TargetCellItem =
            Table.Reference(e => e.TargetCellItem, (e, v) => e.TargetCellItem = v, (h, v) => h.OnTargetCellItemChanged(v));
        /// <summary>
        /// Reference entries name no Wire codec, unlike Value entries, because what they carry is
        /// another essence and not a plain value.
        /// </summary>
        public static readonly Property<AbilityEvent, IAbilityEventHandler, HeroStatus?> AddedStatus =
            Table.Reference(e => e.AddedStatus, (e, v) => e.AddedStatus = v, (h, v) => h.OnAddedStatusChanged(v));
        public static readonly Property<AbilityEvent, IAbilityEventHandler, AbilityEventSource> EventSource =
            Table.Enum(e => e.EventSource, (e, v) => e.EventSource = v, (h, v) => h.OnEventSourceChanged(v));
    }
}
