/*
 * Holds one action as a networked entity: a source hero, an ability, a target position and a list
 * of ability events. Each setter passes its new value to the Entity base together with the
 * matching descriptor in Props, and that descriptor bundles the getter, the setter and the handler
 * callback for the property. The base gets the whole set through Properties, while the two
 * Announce methods hand the object to the creator's handler, if one is attached.
 */
namespace KerrowinEssencesSystem.GameCore.Generated.Types;

/// <summary>One action to replay. Views also make detached ones, with no creator, to carry an ability and a target.</summary>
public sealed class ActionData(GameDataCreator? dataCreator, bool isEnablingEvents)
    : Entity<ActionData, IActionDataHandler>(GameEssenceDataType.ActionData, dataCreator, isEnablingEvents)
{
    public Hero? SourceHero { get; set => SetReference(ref field, value, Props.SourceHero); }
    public Ability? Ability { get; set => SetReference(ref field, value, Props.Ability); }
    public Vector3Int TargetPosition { get; set => Set(ref field, value, Props.TargetPosition); }
    /// <summary>
    /// The initializer fills the backing field directly and bypasses SetReference, so the list is
    /// null until something assigns it, despite its non-nullable type.
    /// </summary>
    public MListAbilityEvent StatusEvents { get; set => SetReference(ref field, value, Props.StatusEvents); } = null!;

    private protected override PropertyTable<ActionData, IActionDataHandler> Properties => Props.Table;

    internal override void AnnounceCreation(GameDataCreator creator) => creator.ActionDataCreateHandler?.OnCreateActionData(this);

    internal override void AnnounceRemoval(GameDataCreator creator) => creator.ActionDataCreateHandler?.OnRemoveActionData(this);

    // In wire order.
    private static class Props
    {
        /// <summary>
        /// Must stay the first field: static initializers run in textual order, and the descriptors
        /// below call Table while they are being built.
        /// </summary>
        public static readonly PropertyTable<ActionData, IActionDataHandler> Table = new();

        public static readonly Property<ActionData, IActionDataHandler, Hero?> SourceHero =
            Table.Reference(e => e.SourceHero, (e, v) => e.SourceHero = v, (h, v) => h.OnSourceHeroChanged(v));
        public static readonly Property<ActionData, IActionDataHandler, Ability?> Ability =
            Table.Reference(e => e.Ability, (e, v) => e.Ability = v, (h, v) => h.OnAbilityChanged(v));
        public static readonly Property<ActionData, IActionDataHandler, Vector3Int> TargetPosition =
            Table.Value(Wire.Position, e => e.TargetPosition, (e, v) => e.TargetPosition = v, (h, v) => h.OnTargetPositionChanged(v));
        public static readonly Property<ActionData, IActionDataHandler, MListAbilityEvent> StatusEvents =
            Table.Collection(e => e.StatusEvents, (e, v) => e.StatusEvents = v, (h, v) => h.OnStatusEventsChanged(v));
    }
}
