namespace Vantorel.Engine;

/// <summary>A strip that turns its face to the camera; the material's texture runs along it from left to right.</summary>
public abstract class RibbonRenderer(Material material) : Renderer(material)
{
    /// <summary>World units, evenly spread from the start to the end.</summary>
    public float[] Widths { get; set; } = [0.2f];

    /// <summary>Evenly spread from the start to the end.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    private protected abstract int PointCount { get; }

    /// <summary>A world point, and how far along the strip it is, from 0 to 1.</summary>
    private protected abstract (Vector3 Position, float Along) Point(int index);

    internal sealed override void Submit(DrawList list)
    {
        (Vertex Low, Vertex High) last = default;
        for (var i = 0; i < PointCount; i++)
        {
            var (position, along) = Point(i);
            var heading = Point(Math.Min(i + 1, PointCount - 1)).Position - Point(Math.Max(i - 1, 0)).Position;
            var side = Geometry.Unit(Vector3.Cross(position - list.Viewpoint.Position, heading)) * Widths.At(along) / 2;
            var low = new Vertex(position - side, new Vector2(along, 1), Colors.At(along));
            var high = new Vertex(position + side, new Vector2(along, 0), low.Color);
            if (i > 0) list.AddQuad(last.Low, last.High, high, low);
            last = (low, high);
        }

        list.CloseBatch(this);
    }
}

/// <summary>A beam through points of its object's space. It starts out one unit long on +z, so that a z scale is its length.</summary>
public sealed class LineRenderer(Material material) : RibbonRenderer(material)
{
    public Vector3[] Points { get; set; } = [.. Enumerable.Range(0, 9).Select(i => Vector3.UnitZ * i / 8)];

    private protected override int PointCount => Points.Length;

    private protected override (Vector3, float) Point(int index) => (Object.ToWorld(Points[index]), index / (Points.Length - 1f));
}

/// <summary>The path that its object took in the last <paramref name="seconds"/>; the strip starts at the object.</summary>
public sealed class TrailRenderer(Material material, float seconds) : RibbonRenderer(material)
{
    private readonly List<(Vector3 Position, double Time)> _path = [];

    private protected override int PointCount => _path.Count;

    private protected override (Vector3, float) Point(int index) =>
        (_path[index].Position, MathF.Min(1, (float)(Time.Now - _path[index].Time) / seconds));

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _path.Clear();
    }

    protected internal override void OnLateFrame()
    {
        if (_path.Count > 0 && Time.Now - _path[^1].Time > seconds) _path.RemoveAt(_path.Count - 1);
        _path.Insert(0, (Object.Position, Time.Now));
    }
}
