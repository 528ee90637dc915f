namespace Vantorel.Engine;

/// <summary>
/// A recipe for triangles: start from <see cref="Shapes"/>, then place, bend and paint. Every step returns a new shape and applies
/// to the result of the steps before it; nothing is computed until a <see cref="Mesh"/> is drawn.
/// </summary>
public sealed partial class Shape
{
    private delegate void VertexEdit(ref Vertex vertex);

    internal Shape(Func<float, Geometry> build) => Build = build;

    /// <summary>Makes fresh triangles; the argument multiplies the number of segments in curves.</summary>
    internal Func<float, Geometry> Build { get; }

    public static Shape operator +(Shape a, Shape b) => Shapes.Group(a, b);

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    /// <inheritdoc cref="Rotations.Euler(float, float, float)"/>
    public Shape Turn(float x, float y, float z) => Transform(Matrix4x4.CreateFromQuaternion(Rotations.Euler(x, y, z)));

    /// <summary>Tips the shape so that its +y axis points along the direction.</summary>
    public Shape Aim(float x, float y, float z) =>
        Transform(Matrix4x4.CreateFromQuaternion(Rotations.Between(Vector3.UnitY, new Vector3(x, y, z))));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) =>
        Detail(MathF.Sqrt(MathF.Max(MathF.Abs(x), MathF.Max(MathF.Abs(y), MathF.Abs(z))))).Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Gives curves more or fewer segments than their size asks for.</summary>
    public Shape Detail(float factor) => new(detail => Build(detail * factor));

    /// <summary>The mirror image across x = 0; bones whose names end in "L" and "R" change places.</summary>
    public Shape Flipped() => Scale(-1, 1, 1).Then(geometry =>
    {
        for (var i = 0; i < geometry.Bones.Count; i++) geometry.Bones[i] = Skeleton.Opposite(geometry.Bones[i]);
        return geometry;
    });

    /// <summary>The shape together with its mirror image.</summary>
    public Shape Mirrored() => this + Flipped();

    /// <summary>Copies spread evenly about the y axis.</summary>
    public Shape Around(int count) => Shapes.Repeat(count, i => Turn(0, 360f * i / count, 0));

    /// <summary>Makes the parts that follow no bone yet follow this one.</summary>
    public Shape On(string bone) => On(_ => bone);

    /// <summary>Chooses a bone for each point, so that a tail or a cape bends along a chain.</summary>
    public Shape On(Func<Vector3, string> bone) => Then(geometry =>
    {
        for (var i = 0; i < geometry.Bones.Count; i++)
        {
            if (geometry.Bones[i] == "") geometry.Bones[i] = bone(geometry.Vertices[i].Position);
        }

        return geometry;
    });

    public Shape Paint(Color color) => Paint(_ => color);

    /// <summary>A gradient over the shape's present height.</summary>
    public Shape Paint(Color bottom, Color top) => Then(geometry =>
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var vertex in geometry.Vertices) (low, high) = (MathF.Min(low, vertex.Position.Y), MathF.Max(high, vertex.Position.Y));
        foreach (ref var vertex in geometry.Vertices)
        {
            vertex.Color = Color.Lerp(bottom, top, (vertex.Position.Y - low) / MathF.Max(high - low, 1e-6f));
        }

        return geometry;
    });

    public Shape Paint(Func<Vector3, Color> color) => Edit((ref vertex) => vertex.Color = color(vertex.Position));

    /// <summary>Paints what faces upwards: grass on a tile, moss on a rock.</summary>
    public Shape PaintTop(Color color, float steepestDegrees = 35) => Edit((ref vertex) =>
    {
        if (vertex.Normal.Y >= MathF.Cos(float.DegreesToRadians(steepestDegrees))) vertex.Color = color;
    });

    /// <summary>Shines by itself: at 1, light and shade leave it alone.</summary>
    public Shape Glow(float amount = 1) => Edit((ref vertex) => vertex.Glow = amount);

    /// <summary>Catches a highlight, as metal, glass and gems do.</summary>
    public Shape Shiny(float amount = 1) => Edit((ref vertex) => vertex.Gloss = amount);

    /// <summary>For trim that lies on another part: it reads more cleanly and costs half.</summary>
    public Shape NoOutline() => Edit((ref vertex) => vertex.Swell = Vector3.Zero);

    public Shape Faceted() => Then(geometry => geometry.Faceted());

    /// <summary>The same surface seen from behind: the lining of a hood or a cloak.</summary>
    public Shape Inside() => Then(geometry => geometry.TurnInsideOut());

    internal Shape Transform(Matrix4x4 matrix) => Then(geometry => geometry.Transform(matrix));

    internal Shape Then(Func<Geometry, Geometry> step) => new(detail => step(Build(detail)));

    private Shape Edit(VertexEdit edit) => Then(geometry =>
    {
        foreach (ref var vertex in geometry.Vertices) edit(ref vertex);
        return geometry;
    });
}
