namespace Vantorel.Shared;

/// <summary>The shape of an ability's area: straight walks over the grid from the target cell.</summary>
public sealed class Selector
{
    /// <summary>The key of another selector whose walks this one borrows.</summary>
    public string? OverrideSelector { get; set; }

    /// <summary>Clockwise turns applied to the walks; the sign is ignored.</summary>
    public int R { get; set; }

    public SDir[]? Cfg { get; set; }

    /// <summary>An upper bound of the number of cells.</summary>
    public int GetCount() => 1 + (Cfg?.Sum(step => Math.Max(step.L, 0)) ?? 0);
}

/// <summary>One walk of a selector: <paramref name="L"/> cells in direction <paramref name="D"/>.</summary>
public record struct SDir(SelectorDirFrom From, SelectorDir D, int L);
