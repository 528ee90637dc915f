/*
 * Pairs the type of a hero's passive with the ability it is linked to. The two properties change
 * through the Entity base by way of their Props descriptors, and creation and removal are
 * forwarded to the creator's handler when there is one.
 */
namespace KerrowinEssencesSystem.GameCore.Generated.Types;

/// <summary>A hero's passive skill and the ability through which it acts.</summary>
public sealed class HeroPassive(GameDataCreator? dataCreator, bool isEnablingEvents)
    : Entity<HeroPassive, IHeroPassiveHandler>(GameEssenceDataType.HeroPassive, dataCreator, isEnablingEvents)
{
    public HeroPassiveType Type { get; set => Set(ref field, value, Props.Type); }
    /// <summary>
    /// Can be null, so a passive may exist with only a type; callers need a check before using the
    /// ability.
    /// </summary>
    public Ability? LinkedAbility { get; set => SetReference(ref field, value, Props.LinkedAbility); }

    private protected override PropertyTable<HeroPassive, IHeroPassiveHandler> Properties => Props.Table;

    internal override void AnnounceCreation(GameDataCreator creator) => creator.HeroPassiveCreateHandler?.OnCreateHeroPassive(this);

    internal override void AnnounceRemoval(GameDataCreator creator) => creator.HeroPassiveCreateHandler?.OnRemoveHeroPassive(this);

    // In wire order.
    private static class Props
    {
        /// <summary>
        /// Initialized before the two descriptors because each of them calls it at once.
        /// </summary>
        public static readonly PropertyTable<HeroPassive, IHeroPassiveHandler> Table = new();

        public static readonly Property<HeroPassive, IHeroPassiveHandler, HeroPassiveType> Type =
            Table.Enum(e => e.Type, (e, v) => e.Type = v, (h, v) => h.OnTypeChanged(v));
        public static readonly Property<HeroPassive, IHeroPassiveHandler, Ability?> LinkedAbility =
            Table.Reference(e => e.LinkedAbility, (e, v) => e.LinkedAbility = v, (h, v) => h.OnLinkedAbilityChanged(v));
    }
}
