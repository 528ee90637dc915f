/*
 * Turns text drawings into linked hex cells for the geometry and selector tests, and turns
 * positions back into text to compare. The column gives x and the row gives y, both from zero.
 * Neighbours come from the production direction code, so a drawn field has the game's own
 * adjacency.
 */
namespace Vantorel.Tests.Shared;

/// <summary>A field drawn as rows of text: <c>.</c> open, <c>#</c> obstacle, <c>_</c> fallen, <c>L</c> locked.</summary>
internal static class Field
{
    public static Dictionary<Vector3Int, Cell> Of(params string[] rows)
    {
        var cells = rows.SelectMany((row, y) => row.Select((mark, x) => new Cell(At(x, y), mark))).ToDictionary(cell => cell.Position);
        // Linking needs a second pass, as a cell's neighbours may lie in later rows. Positions
        // outside the drawing are dropped, so border cells have fewer than six.
        foreach (var cell in cells.Values)
        {
            cell.NeighboursCells.AddRange(Around(cell.Position).Where(cells.ContainsKey).Select(position => cells[position]));
        }

        return cells;
    }

    public static Vector3Int At(int x, int y) => new(x, y, 0);

    public static IEnumerable<Vector3Int> Around(Vector3Int position) =>
        Enum.GetValues<SelectorDir>().Select(dir => CellNeighbors.FromDirection(dir, 0, position));

    public static string Show(IEnumerable<Vector3Int> positions) => string.Join(' ', positions.Select(at => $"{at.x},{at.y}"));

    internal sealed class Cell(Vector3Int position, char mark) : IFieldCell<Cell>
    {
        public Vector3Int Position => position;
        public FieldType FieldType => mark == '#' ? FieldType.Obstacle : FieldType.Empty;
        public List<Cell> NeighboursCells { get; } = [];
        public int G { get; set; }
        public int H { get; set; }

        /// <summary>
        /// A fallen cell still has the field type Empty; this status alone marks the hole.
        /// </summary>
        public bool IsStatus(BCellStatus status) => status == (mark == '_' ? BCellStatus.Fallen : BCellStatus.Normal);

        public bool IsCellAwailable(LockedCellType use) => mark != 'L';
    }
}
