/*
 * Describes one status effect: its type, remaining rounds and values, and the hero that owns it,
 * along with an optional linked hero and action. Setters send each change through the Entity base
 * with the descriptor from Props, which knows how to read, write and announce that property. A
 * hero lists its statuses and a status points back to its owner, so the two classes refer to each
 * other. The local SHeroStatus stands outside this mechanism and triggers no callback.
 */
namespace KerrowinEssencesSystem.GameCore.Generated.Types;

/// <summary>A status on a hero.</summary>
public sealed class HeroStatus(GameDataCreator? dataCreator, bool isEnablingEvents)
    : Entity<HeroStatus, IHeroStatusHandler>(GameEssenceDataType.HeroStatus, dataCreator, isEnablingEvents)
{
    public HeroStatusType Type { get; set => Set(ref field, value, Props.Type); }
    /// <summary>
    /// A signed byte, so it spans -128 to 127 and can hold negative values; a longer duration would
    /// not fit.
    /// </summary>
    public sbyte RoundsRemaining { get; set => Set(ref field, value, Props.RoundsRemaining); }
    public int Value { get; set => Set(ref field, value, Props.Value); }
    public int ValueExtra { get; set => Set(ref field, value, Props.ValueExtra); }
    public bool IsValuePercent { get; set => Set(ref field, value, Props.IsValuePercent); }
    /// <summary>
    /// Points back to a hero whose Statuses may contain this object, so code that walks the
    /// references recursively has to guard against going round in circles.
    /// </summary>
    public Hero? OwnerHero { get; set => SetReference(ref field, value, Props.OwnerHero); }

    /// <summary>The other side of a damage redirect or of a vampire link.</summary>
    public Hero? LinkedHero { get; set => SetReference(ref field, value, Props.LinkedHero); }

    /// <summary>
    /// Null when no action is attached, so check it before reading its ability or target.
    /// </summary>
    public ActionData? ActionData { get; set => SetReference(ref field, value, Props.ActionData); }

    // Local: never sent, and kept across pooling.
    public SHeroStatus? SHeroStatus { get; set; }

    private protected override PropertyTable<HeroStatus, IHeroStatusHandler> Properties => Props.Table;

    internal override void AnnounceCreation(GameDataCreator creator) => creator.HeroStatusCreateHandler?.OnCreateHeroStatus(this);

    internal override void AnnounceRemoval(GameDataCreator creator) => creator.HeroStatusCreateHandler?.OnRemoveHeroStatus(this);

    // In wire order.
    private static class Props
    {
        /// <summary>
        /// Stays above the descriptors: moved below them, it would still be null when they
        /// register.
        /// </summary>
        public static readonly PropertyTable<HeroStatus, IHeroStatusHandler> Table = new();

        public static readonly Property<HeroStatus, IHeroStatusHandler, HeroStatusType> Type =
            Table.Enum(e => e.Type, (e, v) => e.Type = v, (h, v) => h.OnTypeChanged(v));
        /// <summary>
        /// Uses the signed codec to match the property, which keeps negative values intact.
        /// </summary>
        public static readonly Property<HeroStatus, IHeroStatusHandler, sbyte> RoundsRemaining =
            Table.Value(Wire.SByte, e => e.RoundsRemaining, (e, v) => e.RoundsRemaining = v, (h, v) => h.OnRoundsRemainingChanged(v));
        public static readonly Property<HeroStatus, IHeroStatusHandler, int> Value =
            Table.Value(Wire.Int32, e => e.Value, (e, v) => e.Value = v, (h, v) => h.OnValueChanged(v));
        public static readonly Property<HeroStatus, IHeroStatusHandler, int> ValueExtra =
            Table.Value(Wire.Int32, e => e.ValueExtra, (e, v) => e.ValueExtra = v, (h, v) => h.OnValueExtraChanged(v));
        public static readonly Property<HeroStatus, IHeroStatusHandler, bool> IsValuePercent =
            Table.Value(Wire.Bool, e => e.IsValuePercent, (e, v) => e.IsValuePercent = v, (h, v) => h.OnIsValuePercentChanged(v));
        public static readonly Property<HeroStatus, IHeroStatusHandler, Hero?> OwnerHero =
            Table.Reference(e => e.OwnerHero, (e, v) => e.OwnerHero = v, (h, v) => h.OnOwnerHeroChanged(v));
        /// <summary>
        /// Has the same type as OwnerHero but a separate callback, so a handler can tell which of
        /// the two references changed.
        /// </summary>
        public static readonly Property<HeroStatus, IHeroStatusHandler, Hero?> LinkedHero =
            Table.Reference(e => e.LinkedHero, (e, v) => e.LinkedHero = v, (h, v) => h.OnLinkedHeroChanged(v));
        public static readonly Property<HeroStatus, IHeroStatusHandler, ActionData?> ActionData =
            Table.Reference(e => e.ActionData, (e, v) => e.ActionData = v, (h, v) => h.OnActionDataChanged(v));
    }
}
