/*
 * Models one battle field cell, with its wire state in the properties listed in Props and a few
 * local numbers beside them. Setters of wire properties go through the Entity base with their
 * descriptor, whereas G and H are plain storage that notifies nobody. Generic code can use the
 * cell through IFieldCell, which sees the neighbours as an ordinary list. IsStatus and
 * IsCellAwailable answer questions from the current wire state and change nothing.
 */
namespace KerrowinEssencesSystem.GameCore.Generated.Types;

/// <summary>A cell of the battle field.</summary>
public sealed class BCellModel(GameDataCreator? dataCreator, bool isEnablingEvents)
    : Entity<BCellModel, IBCellModelHandler>(GameEssenceDataType.BCellModel, dataCreator, isEnablingEvents), IFieldCell<BCellModel>
{
    public FieldType FieldType { get; set => Set(ref field, value, Props.FieldType); }
    public Vector3Int Position { get; set => Set(ref field, value, Props.Position); }
    /// <summary>
    /// Null until assigned, because the initializer does not run the setter.
    /// </summary>
    public MListBCellModel NeighboursCells { get; set => SetReference(ref field, value, Props.NeighboursCells); } = null!;

    /// <summary>The team that spawns here.</summary>
    public TeamNumber TeamNumber { get; set => Set(ref field, value, Props.TeamNumber); }

    public byte SpawnSlotIdx { get; set => Set(ref field, value, Props.SpawnSlotIdx); }

    /// <summary>Which obstacle art the cell shows.</summary>
    public int ObstacleIndex { get; set => Set(ref field, value, Props.ObstacleIndex); }

    public BCellStatus Status { get; set => Set(ref field, value, Props.Status); }
    public LockedCellType LockedCellType { get; set => Set(ref field, value, Props.LockedCellType); }

    // Local: never sent, and kept across pooling.
    public int G { get; set; }
    public int H { get; set; }
    /// <summary>
    /// Computed on each read, so it follows both settable numbers at once: G = 10 and H = 4 give
    /// 14.
    /// </summary>
    public int F => G + H;

    /// <summary>
    /// The interface wants a plain List while the public property is the networked collection, so
    /// this explicit implementation hands out the collection's Items. It throws if NeighboursCells
    /// has not been assigned yet.
    /// </summary>
    List<BCellModel> IFieldCell<BCellModel>.NeighboursCells => NeighboursCells.Items;

    private protected override PropertyTable<BCellModel, IBCellModelHandler> Properties => Props.Table;

    /// <summary>
    /// Compares the whole value rather than testing bits, unlike the check below.
    /// </summary>
    public bool IsStatus(BCellStatus targetStatus) => Status == targetStatus;

    /// <summary>
    /// Treats the lock as a set of bits and succeeds when it shares none with the argument. With a
    /// lock of 3, asking for 2 gives 3 &amp; 2 = 2, so false; asking for 4 gives 0, so true. An
    /// argument of 0 succeeds for any lock.
    /// </summary>
    public bool IsCellAwailable(LockedCellType type) => (LockedCellType & type) == 0;

    internal override void AnnounceCreation(GameDataCreator creator) => creator.BCellModelCreateHandler?.OnCreateBCellModel(this);

    internal override void AnnounceRemoval(GameDataCreator creator) => creator.BCellModelCreateHandler?.OnRemoveBCellModel(this);

    // In wire order.
    private static class Props
    {
        /// <summary>
        /// Has to be initialized before the descriptors, which dereference it in their own
        /// initializers.
        /// </summary>
        public static readonly PropertyTable<BCellModel, IBCellModelHandler> Table = new();

        /// <summary>
        /// The setter lambda assigns the public property, so a value applied through the descriptor
        /// takes the same Set path as one assigned by game code.
        /// </summary>
        public static readonly Property<BCellModel, IBCellModelHandler, FieldType> FieldType =
            Table.Enum(e => e.FieldType, (e, v) => e.FieldType = v, (h, v) => h.OnFieldTypeChanged(v));
        public static readonly Property<BCellModel, IBCellModelHandler, Vector3Int> Position =
            Table.Value(Wire.Position, e => e.Position, (e, v) => e.Position = v, (h, v) => h.OnPositionChanged(v));
        public static readonly Property<BCellModel, IBCellModelHandler, MListBCellModel> NeighboursCells =
            Table.Collection(e => e.NeighboursCells, (e, v) => e.NeighboursCells = v, (h, v) => h.OnNeighboursCellsChanged(v));
        public static readonly Property<BCellModel, IBCellModelHandler, TeamNumber> TeamNumber =
            Table.Enum(e => e.TeamNumber, (e, v) => e.TeamNumber = v, (h, v) => h.OnTeamNumberChanged(v));
        public static readonly Property<BCellModel, IBCellModelHandler, byte> SpawnSlotIdx =
            Table.Value(Wire.Byte, e => e.SpawnSlotIdx, (e, v) => e.SpawnSlotIdx = v, (h, v) => h.OnSpawnSlotIdxChanged(v));
        public static readonly Property<BCellModel, IBCellModelHandler, int> ObstacleIndex =
            Table.Value(Wire.Int32, e => e.ObstacleIndex, (e, v) => e.ObstacleIndex = v, (h, v) => h.OnObstacleIndexChanged(v));
        public static readonly Property<BCellModel, IBCellModelHandler, BCellStatus> Status =
            Table.Enum(e => e.Status, (e, v) => e.Status = v, (h, v) => h.OnStatusChanged(v));
        public static readonly Property<BCellModel, IBCellModelHandler, LockedCellType> LockedCellType =
            Table.Enum(e => e.LockedCellType, (e, v) => e.LockedCellType = v, (h, v) => h.OnLockedCellTypeChanged(v));
    }
}
