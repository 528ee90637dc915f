namespace Vantorel.Shared;

/// <summary>The six directions of the grid, clockwise.</summary>
[Flags]
public enum SelectorDir
{
    Up = 1,
    RightUp = 2,
    RightDown = 4,
    Down = 8,
    LeftDown = 16,
    LeftUp = 32,
}

/// <summary>Where one walk of an ability area starts.</summary>
public enum SelectorDirFrom
{
    Skip = 0,
    Pivot = 1,
    Previous = 2,
}
