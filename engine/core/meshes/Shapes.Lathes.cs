namespace Vantorel.Engine;

// Shapes turned about the y axis. A profile is closed at an end only if its radius there is 0.
public static partial class Shapes
{
    public static Shape Ball(float radius) => new(detail =>
    {
        var rings = Math.Max(3, Spline.Sides(radius, detail) * 3 / 5);
        var profile = Enumerable.Range(0, rings + 1)
            .Select(i => new Vector2(float.SinPi(i / (float)rings), -float.CosPi(i / (float)rings)));
        return Revolve([[.. profile.Select(point => point * radius)]], Spline.Sides(radius, detail));
    });

    public static Shape Ellipsoid(float radiusX, float radiusY, float radiusZ) => Ball(1).Scale(radiusX, radiusY, radiusZ);

    /// <summary>Stands on the origin.</summary>
    public static Shape Cylinder(float radius, float height) => Turned((0, 0), (radius, 0), (radius, height), (0, height));

    /// <summary>Stands on the origin.</summary>
    public static Shape Cone(float radius, float height) => Turned((0, 0), (radius, 0), (0, height));

    /// <summary>A ring that lies flat; <paramref name="thickness"/> is the radius of its cross-section.</summary>
    public static Shape Torus(float radius, float thickness) => new(detail =>
    {
        var sides = Spline.Sides(thickness, detail);
        var profile = Enumerable.Range(0, sides + 1).Select(i => Spoke(i, sides) * thickness);
        return Revolve([[.. profile.Select(point => new Vector2(radius + point.X, point.Z))]], Spline.Sides(radius, detail));
    });

    /// <summary>A flat band that faces up; a picture on it runs round, with its top at the inner edge.</summary>
    public static Shape Annulus(float inner, float outer) =>
        new(detail => Revolve([[new(outer, 0), new(inner, 0)]], Spline.Sides(outer, detail * 1.5f)));

    /// <summary>A smooth profile; a point that is given twice is a crease.</summary>
    public static Shape Lathe(params (float Radius, float Y)[] profile) => Arc(360, profile);

    /// <summary>The part of a <see cref="Lathe"/> that is centred on the back, open to the front: a coat, a collar, a hood.</summary>
    public static Shape Arc(float degrees, params (float Radius, float Y)[] profile) => new(detail =>
    {
        var runs = Spline.SplitAtCorners([.. profile.Select(point => new Vector4(point.Radius, point.Y, 0, 0))])
            .Select(run => Spline.Through(run, detail).Select(point => new Vector2(MathF.Max(0, point.X), point.Y)).ToArray());
        var sides = Spline.Sides(profile.Max(point => point.Radius), detail);
        return Revolve([.. runs], (int)MathF.Ceiling(sides * degrees / 360), degrees);
    });

    /// <summary>A profile of straight stretches with a crease at every point.</summary>
    public static Shape Turned(params (float Radius, float Y)[] profile) => Lathe([.. profile.SelectMany(point => new[] { point, point })]);

    /// <summary>A profile with flat sides and a corner towards -z: crystals, hex tiles, obelisks. Radii reach to the corners.</summary>
    public static Shape Prism(int sides, params (float Radius, float Y)[] profile) =>
        new(_ => Revolve([[.. profile.Select(point => new Vector2(point.Radius, point.Y))]], sides).Faceted());

    private static Geometry Revolve(Vector2[][] runs, int sides, float degrees = 360)
    {
        var geometry = new Geometry();
        var volume = 0f;
        foreach (var run in runs)
        {
            geometry.AddPatch(sides + 1, run.Length, (column, row) =>
                (degrees >= 360 ? Spoke(column, sides) : Spoke(degrees * (column / (float)sides - 0.5f))) * run[row].X
                + Vector3.UnitY * run[row].Y);
            volume += run.Zip(run.Skip(1), (from, to) => (from.X + to.X) * (to.Y - from.Y)).Sum();
        }

        // A profile may be given from either end.
        return (volume < 0 ? geometry.TurnInsideOut() : geometry).Seal();
    }
}
