/*
 * Places each child by its index alone, giving every one the same cell whatever size it wants.
 */
namespace Vantorel.Engine;

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : LayoutGroup
{
    public Vector2 Gap { get; set; }

    internal override float Measure(int axis)
    {
        // Rows round up: 7 items in 3 columns give (7 + 2) / 3 = 3. The width counts all columns,
        // even unfilled ones.
        var cells = axis == 0 ? columns : (Items.Count + columns - 1) / columns;
        return Padding.Total(axis) + cells * cellSize[axis] + Math.Max(0, cells - 1) * Gap[axis];
    }

    internal override void Arrange(int axis, float length)
    {
        var start = Start(axis, length - Measure(axis));
        for (var i = 0; i < Items.Count; i++)
        {
            var cell = axis == 0 ? i % columns : i / columns;
            Items[i].Slot(axis, start + cell * (cellSize[axis] + Gap[axis]), cellSize[axis]);
        }
    }
}
