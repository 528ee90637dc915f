/*
 * Ties a battle field's scenery key to its cells, which are held in a dictionary by position. Both
 * properties report changes through the Entity base using their descriptors in Props, and the
 * Announce methods tell the creator's handler when the field appears or goes away.
 */
namespace KerrowinEssencesSystem.GameCore.Generated.Types;

/// <summary>The battle field.</summary>
public sealed class BFieldModel(GameDataCreator? dataCreator, bool isEnablingEvents)
    : Entity<BFieldModel, IBFieldModelHandler>(GameEssenceDataType.BFieldModel, dataCreator, isEnablingEvents)
{
    /// <summary>The asset key of the field's scenery.</summary>
    public string AddressableKey { get; set => Set(ref field, value, Props.AddressableKey); } = null!;

    /// <summary>
    /// Null until assigned, so code that runs on creation should not assume the dictionary is
    /// there.
    /// </summary>
    public MDictionaryVector3intBCellModel Cells { get; set => SetReference(ref field, value, Props.Cells); } = null!;

    private protected override PropertyTable<BFieldModel, IBFieldModelHandler> Properties => Props.Table;

    internal override void AnnounceCreation(GameDataCreator creator) => creator.BFieldModelCreateHandler?.OnCreateBFieldModel(this);

    internal override void AnnounceRemoval(GameDataCreator creator) => creator.BFieldModelCreateHandler?.OnRemoveBFieldModel(this);

    // In wire order.
    private static class Props
    {
        /// <summary>
        /// Comes first because both descriptors below register through it during static
        /// initialization.
        /// </summary>
        public static readonly PropertyTable<BFieldModel, IBFieldModelHandler> Table = new();

        public static readonly Property<BFieldModel, IBFieldModelHandler, string> AddressableKey =
            Table.Key(e => e.AddressableKey, (e, v) => e.AddressableKey = v, (h, v) => h.OnAddressableKeyChanged(v));
        public static readonly Property<BFieldModel, IBFieldModelHandler, MDictionaryVector3intBCellModel> Cells =
            Table.Collection(e => e.Cells, (e, v) => e.Cells = v, (h, v) => h.OnCellsChanged(v));
    }
}
