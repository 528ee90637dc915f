/*
 * Holds a single replicated list of positions, declared through the same kind of static property
 * table as MovePointData, with creation and removal announced through the creator's handler.
 */
namespace KerrowinEssencesSystem.GameCore.Generated.Types;

/// <summary>A path of cells.</summary>
public sealed class PathInfo(GameDataCreator? dataCreator, bool isEnablingEvents)
    : Entity<PathInfo, IPathInfoHandler>(GameEssenceDataType.PathInfo, dataCreator, isEnablingEvents)
{
    /// <summary>
    /// Null until a list is assigned, despite the non-nullable type: null! only silences the
    /// compiler.
    /// </summary>
    public MListVector3int Path { get; set => SetReference(ref field, value, Props.Path); } = null!;

    private protected override PropertyTable<PathInfo, IPathInfoHandler> Properties => Props.Table;

    internal override void AnnounceCreation(GameDataCreator creator) => creator.PathInfoCreateHandler?.OnCreatePathInfo(this);

    internal override void AnnounceRemoval(GameDataCreator creator) => creator.PathInfoCreateHandler?.OnRemovePathInfo(this);

    // In wire order.
    private static class Props
    {
        public static readonly PropertyTable<PathInfo, IPathInfoHandler> Table = new();

        /// <summary>
        /// Table has to be initialised before this line runs, so it stays above.
        /// </summary>
        public static readonly Property<PathInfo, IPathInfoHandler, MListVector3int> Path =
            Table.Collection(e => e.Path, (e, v) => e.Path = v, (h, v) => h.OnPathChanged(v));
    }
}
