/*
 * Builds meshes from shape descriptions and checks their geometry by measuring it. Solids pairs
 * each shape with its volume worked out by hand, and Names feeds the keys to the theory so that
 * each solid is a case of its own. The other tests look at bones, outline order and rebuilding of
 * released data.
 */
using static Vantorel.Engine.Shapes;

namespace Vantorel.Tests.Engine;

public sealed class ShapeTests
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so both contours must stay above Solids,
    /// which reads them.
    /// </summary>
    private static readonly Contour Square = Contour.Polygon((0, 0), (0, 2), (2, 2), (2, 0));
    private static readonly Contour Corner = Contour.Polygon((0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2));

    /// <summary>
    /// Volumes come from the usual formulas: the tube is a cylinder with round ends, 1.57 + 0.52 =
    /// 2.09, and the mirrored ball counts twice because Mirrored keeps the first one.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, double Volume)> Solids = new()
    {
        ["ball"] = (Ball(1), 4.19),
        ["box"] = (Box(1, 2, 3, rounding: 0.05f), 6),
        ["cylinder"] = (Cylinder(1, 2), 6.28),
        ["cone given from its tip"] = (Turned((0, 3), (1, 0), (0, 0)), 3.14),
        ["hexagonal prism"] = (Prism(6, (0, 0), (1, 0), (1, 1), (0, 1)), 2.6),
        ["torus"] = (Torus(2, 0.5f), 9.87),
        ["tube that points down"] = (Tube((0, 0, 0, 0.5f), (0, -2, 0, 0.5f)), 2.09),
        ["slab given clockwise"] = (Slab(Square, 1), 4),
        ["slab with an inner corner"] = (Slab(Corner, 1), 3),
        ["pillow"] = (Pillow(Contour.Oval(1, 1), 1), 2.09),
        ["mirrored"] = (Ball(1).At(3, 0, 0).Mirrored(), 8.38),
        ["twisted"] = (Ellipsoid(1, 1, 0.5f).Twist(30), 2.09),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_encloses_its_volume_and_faces_outwards(string name)
    {
        var data = new Mesh(Solids[name].Shape).CloseUpData;
        var volume = 0.0;
        foreach (var corners in data.Indices.Select(index => data.Vertices[index]).Chunk(3))
        {
            var face = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            // Each triangle forms a signed tetrahedron with the origin, and their sum is the
            // volume if the mesh is closed. Triangles wound inwards would subtract.
            volume += Vector3.Dot(corners[0].Position, face) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, face) > 0 && Vector3.Dot(corner.Swell, face) > 0));
        }

        // Flat facets cut a little off curved surfaces, so the lower bound is looser than the
        // upper one.
        Assert.InRange(volume / Solids[name].Volume, 0.96, 1.01);
    }

    [Fact]
    public void A_mirrored_part_follows_the_opposite_bone_and_trim_is_left_out_of_the_outline()
    {
        var data = new Mesh(Ball(0.2f).NoOutline() + Ball(0.2f).At(1, 0, 0).On("HandR").Mirrored()).Data;

        var outlined = data.Indices.Take(data.OutlinedIndices).Select(index => data.Vertices[index]).ToList();
        // Two of three equal balls have an outline, and their indices must come first although the
        // trim ball was added first.
        Assert.Equal(data.Indices.Length * 2 / 3, outlined.Count);
        Assert.All(outlined, vertex => Assert.Equal(vertex.Position.X > 0 ? "HandR" : "HandL", data.Bones[(int)vertex.Bone]));
    }

    [Fact]
    public void Triangles_let_go_of_are_made_again_the_same()
    {
        var data = new Mesh(Ball(1).At(3, 0, 0).Mirrored() + Box(1, 2, 3).NoOutline()).Data;
        var (vertices, indices) = (data.Vertices, data.Indices);

        data.Release();

        // Reading Vertices after the release builds a new array, so the comparisons below are not
        // of an array with itself.
        Assert.NotSame(vertices, data.Vertices);
        Assert.Equal(vertices, data.Vertices);
        Assert.Equal(indices, data.Indices);
        Assert.Equal(indices.Length, data.IndexCount);
    }
}
