namespace Vantorel.Server;

/// <summary>The layout of a field, and the key of the art that clients show it with.</summary>
/// <param name="Rows">
/// One text per row, from the first player's edge; odd rows are shifted by half a cell. A dot is ground, 1 to 3 and a to c are the
/// spawn cells of the two sides, and R, T and U are a rock, a tree and a ruin.
/// </param>
internal sealed record BattleMap(string AddressableKey, params string[] Rows)
{
    private const string FirstSpawns = "123";
    private const string SecondSpawns = "abc";
    private const string Obstacles = "RTU";

    public static Vector3Int Centre { get; } = new(3, 4, 0);

    public static IReadOnlyList<BattleMap> All { get; } =
    [
        new("MapMeadow",
            ". . . 2 . . T",
            " . 1 . . 3 . ",
            ". . . . . . .",
            " . . . . R . ",
            "T . . . . . T",
            " . R . . . . ",
            ". . . . . . .",
            " . c . . a . ",
            "T . . b . . ."),
        new("MapRuins",
            ". . . 2 . . .",
            " . 1 . . 3 . ",
            "R . . . . . .",
            " . . U . . . ",
            ". U . . . U .",
            " . . . U . . ",
            ". . . . . . R",
            " . c . . a . ",
            ". . . b . . ."),
    ];

    /// <summary>The sides start close, so that the guide's first shots reach, and each hero finds the cell it is sent to free.</summary>
    public static BattleMap Tutorial { get; } = new("MapMeadow",
        ". . . . . . T",
        " . R . . . . ",
        ". 1 . 2 . 3 .",
        " . . . . . . ",
        ". . . . . . .",
        " . . . . . . ",
        ". a . c . b .",
        " . . . . R . ",
        "T . . . . . .");

    public BFieldModel Build(GameDataCreator world)
    {
        var field = world.ObtainBFieldModel(BattleContext.NoPeer);
        field.AddressableKey = AddressableKey;
        foreach (var (y, row) in Rows.Index())
        {
            foreach (var (x, symbol) in row.Replace(" ", "").Index())
            {
                var cell = world.ObtainBCellModel(BattleContext.NoPeer);
                cell.Position = new Vector3Int(x, y, 0);
                Furnish(cell, symbol);
                field.Cells.Add(cell.Position, cell);
            }
        }

        foreach (var cell in field.Cells.Values)
        {
            foreach (var position in Field.Around(cell.Position))
            {
                if (field.Cells.Dictionary.TryGetValue(position, out var neighbour)) cell.NeighboursCells.Add(neighbour);
            }
        }

        return field;
    }

    private static void Furnish(BCellModel cell, char symbol)
    {
        if (Obstacles.Contains(symbol))
        {
            cell.FieldType = FieldType.Obstacle;
            cell.ObstacleIndex = Obstacles.IndexOf(symbol);
            cell.LockedCellType = LockedCellType.All;
        }
        else if (symbol != '.')
        {
            var isFirst = FirstSpawns.Contains(symbol);
            cell.FieldType = FieldType.Spawn;
            cell.TeamNumber = isFirst ? TeamNumber.One : TeamNumber.Two;
            cell.SpawnSlotIdx = (byte)(isFirst ? FirstSpawns : SecondSpawns).IndexOf(symbol);
        }
    }
}
