/*
 * Holds one ability's settings and changing state, and ties each synchronised property to the wire
 * and to listeners. A property setter passes its backing field, the new value and its Props entry
 * to Set or SetReference in the base class. The entry carries a getter, a setter and a handler
 * call, so shared code can work on the property without knowing its name. The entry's setter
 * assigns the public property, so a value written through the table takes the same path as one set
 * in game code. A new synchronised property therefore needs the property, a Props entry and a
 * callback in IAbilityHandler.
 */
namespace KerrowinEssencesSystem.GameCore.Generated.Types;

/// <summary>An ability of a hero, with the events of its use in the round being played.</summary>
public sealed class Ability(GameDataCreator? dataCreator, bool isEnablingEvents)
    : Entity<Ability, IAbilityHandler>(GameEssenceDataType.Ability, dataCreator, isEnablingEvents)
{
    /// <summary>
    /// The initialiser fills the backing field directly and skips Set, so building an ability
    /// raises no change. A fresh instance holds null here until a key is assigned, despite the
    /// non-null type.
    /// </summary>
    public string Id { get; set => Set(ref field, value, Props.Id); } = null!;
    public int Value { get; set => Set(ref field, value, Props.Value); }
    public int ValueExtra { get; set => Set(ref field, value, Props.ValueExtra); }
    public bool IsValuePercent { get; set => Set(ref field, value, Props.IsValuePercent); }
    public bool IsSoft { get; set => Set(ref field, value, Props.IsSoft); }

    /// <summary>The ability takes no target: choosing it commits its use at once.</summary>
    public bool IsInstantCallback { get; set => Set(ref field, value, Props.IsInstantCallback); }

    /// <summary>The key of the ability's area selector.</summary>
    public string? Selector { get; set => Set(ref field, value, Props.Selector); }

    public AbilityType Type { get; set => Set(ref field, value, Props.Type); }
    public bool IsMovingSkill { get; set => Set(ref field, value, Props.IsMovingSkill); }
    public AbilityTarget Target { get; set => Set(ref field, value, Props.Target); }
    public AbilityUseCondition UseCondition { get; set => Set(ref field, value, Props.UseCondition); }
    public bool IsLocked { get; set => Set(ref field, value, Props.IsLocked); }
    public int AbilityRange { get; set => Set(ref field, value, Props.AbilityRange); }
    /// <summary>
    /// Uses SetReference because the value is a pooled essence and not a plain value. While the
    /// list sits here it is referenced, so it must not be returned to the pool by hand. It is null
    /// on a fresh instance until a list is assigned.
    /// </summary>
    public MListAbilityEvent AbilityEvents { get; set => SetReference(ref field, value, Props.AbilityEvents); } = null!;

    /// <summary>In rounds; 0 or less means no cooldown.</summary>
    public sbyte MaxCooldown { get; set => Set(ref field, value, Props.MaxCooldown); }

    /// <summary>
    /// Matters to CanUse only when MaxCooldown is above 0. Nothing in this class counts it down or
    /// holds it to MaxCooldown; that is up to the code that sets it.
    /// </summary>
    public sbyte CurrentCooldown { get; set => Set(ref field, value, Props.CurrentCooldown); }
    public byte AnimationVariationKey { get; set => Set(ref field, value, Props.AnimationVariationKey); }

    // Local: never sent, and kept across pooling.
    public SAbility? SAbility { get; set; }

    /// <summary>
    /// One static table serves all abilities, so its delegates take the entity as an argument and
    /// must not capture a particular one.
    /// </summary>
    private protected override PropertyTable<Ability, IAbilityHandler> Properties => Props.Table;

    /// <summary>
    /// Looks at the cooldown alone; IsLocked and UseCondition are not consulted. With MaxCooldown
    /// 3, a CurrentCooldown of 2 gives false and 0 gives true. With MaxCooldown 0 the answer is
    /// true even if CurrentCooldown is 2.
    /// </summary>
    public bool CanUse() => MaxCooldown <= 0 || CurrentCooldown <= 0;

    internal override void AnnounceCreation(GameDataCreator creator) => creator.AbilityCreateHandler?.OnCreateAbility(this);

    /// <summary>
    /// Runs before the ability is cleaned, so the handler can still read its values but should not
    /// keep the instance afterwards.
    /// </summary>
    internal override void AnnounceRemoval(GameDataCreator creator) => creator.AbilityCreateHandler?.OnRemoveAbility(this);

    // In wire order.
    private static class Props
    {
        /// <summary>
        /// Must stay the first field: static initialisers run in textual order, and the entries
        /// below call methods on Table, which would otherwise still be null. Moving or inserting an
        /// entry also changes the wire layout, which both ends must share.
        /// </summary>
        public static readonly PropertyTable<Ability, IAbilityHandler> Table = new();

        public static readonly Property<Ability, IAbilityHandler, string> Id =
            Table.Key(e => e.Id, (e, v) => e.Id = v, (h, v) => h.OnIdChanged(v));
        public static readonly Property<Ability, IAbilityHandler, int> Value =
            Table.Value(Wire.Int32, e => e.Value, (e, v) => e.Value = v, (h, v) => h.OnValueChanged(v));
        public static readonly Property<Ability, IAbilityHandler, int> ValueExtra =
            Table.Value(Wire.Int32, e => e.ValueExtra, (e, v) => e.ValueExtra = v, (h, v) => h.OnValueExtraChanged(v));
        public static readonly Property<Ability, IAbilityHandler, bool> IsValuePercent =
            Table.Value(Wire.Bool, e => e.IsValuePercent, (e, v) => e.IsValuePercent = v, (h, v) => h.OnIsValuePercentChanged(v));
        public static readonly Property<Ability, IAbilityHandler, bool> IsSoft =
            Table.Value(Wire.Bool, e => e.IsSoft, (e, v) => e.IsSoft = v, (h, v) => h.OnIsSoftChanged(v));
        public static readonly Property<Ability, IAbilityHandler, bool> IsInstantCallback =
            Table.Value(Wire.Bool, e => e.IsInstantCallback, (e, v) => e.IsInstantCallback = v, (h, v) => h.OnIsInstantCallbackChanged(v));
        public static readonly Property<Ability, IAbilityHandler, string?> Selector =
            Table.Value(Wire.Text, e => e.Selector, (e, v) => e.Selector = v, (h, v) => h.OnSelectorChanged(v));
        public static readonly Property<Ability, IAbilityHandler, AbilityType> Type =
            Table.Enum(e => e.Type, (e, v) => e.Type = v, (h, v) => h.OnTypeChanged(v));
        public static readonly Property<Ability, IAbilityHandler, bool> IsMovingSkill =
            Table.Value(Wire.Bool, e => e.IsMovingSkill, (e, v) => e.IsMovingSkill = v, (h, v) => h.OnIsMovingSkillChanged(v));
        public static readonly Property<Ability, IAbilityHandler, AbilityTarget> Target =
            Table.Enum(e => e.Target, (e, v) => e.Target = v, (h, v) => h.OnTargetChanged(v));
        public static readonly Property<Ability, IAbilityHandler, AbilityUseCondition> UseCondition =
            Table.Enum(e => e.UseCondition, (e, v) => e.UseCondition = v, (h, v) => h.OnUseConditionChanged(v));
        public static readonly Property<Ability, IAbilityHandler, bool> IsLocked =
            Table.Value(Wire.Bool, e => e.IsLocked, (e, v) => e.IsLocked = v, (h, v) => h.OnIsLockedChanged(v));
        public static readonly Property<Ability, IAbilityHandler, int> AbilityRange =
            Table.Value(Wire.Int32, e => e.AbilityRange, (e, v) => e.AbilityRange = v, (h, v) => h.OnAbilityRangeChanged(v));
        public static readonly Property<Ability, IAbilityHandler, MListAbilityEvent> AbilityEvents =
            Table.Collection(e => e.AbilityEvents, (e, v) => e.AbilityEvents = v, (h, v) => h.OnAbilityEventsChanged(v));
        public static readonly Property<Ability, IAbilityHandler, sbyte> MaxCooldown =
            Table.Value(Wire.SByte, e => e.MaxCooldown, (e, v) => e.MaxCooldown = v, (h, v) => h.OnMaxCooldownChanged(v));
        public static readonly Property<Ability, IAbilityHandler, sbyte> CurrentCooldown =
            Table.Value(Wire.SByte, e => e.CurrentCooldown, (e, v) => e.CurrentCooldown = v, (h, v) => h.OnCurrentCooldownChanged(v));
        public static readonly Property<Ability, IAbilityHandler, byte> AnimationVariationKey =
            Table.Value(Wire.Byte, e => e.AnimationVariationKey, (e, v) => e.AnimationVariationKey = v,
                (h, v) => h.OnAnimationVariationKeyChanged(v));
    }
}
