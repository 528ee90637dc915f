namespace Vantorel.Content;

/// <summary>The islets and loose stones that float about the field, below its level so that they never hide a cell.</summary>
internal static class Surroundings
{
    // Each place has a twin across the middle, so that both players have the same view.
    private static readonly Vector3[] IsletPlaces =
        [new(-13, -7.5f, 15.5f), new(12.6f, -7, 14.5f), new(-17.5f, -8, 1), new(25, -12, 19), new(-25, -11, 13)];

    private static readonly Vector3[] StonePlaces =
        [new(-9.6f, -1.6f, 4.6f), new(9.8f, -2.2f, 6.4f), new(10.2f, -1.4f, 1), new(-8.4f, -2, 9.4f)];

    private static readonly Mesh Stone = new(Props.Boulder(0.3f, seed: 6));

    public static SceneObject Build(IReadOnlyList<Mesh> islets, Ground ground)
    {
        var all = new SceneObject("Surroundings");
        foreach (var (i, place) in Twinned(IsletPlaces).Index())
        {
            var islet = Islet(islets[i / 2 % islets.Count], place, phase: i);
            islet.LocalRotation = Rotations.Euler(0, 180 * i, 0);
            all.With(islet);
        }

        foreach (var (i, place) in Twinned(StonePlaces).Index())
        {
            var look = new MeshRenderer(Stone, new Material(Shading.Toon) { Color = ground.Soil });
            all.With(new SceneObject("Stone") { LocalScale = new Vector3(0.7f + i % 3 * 0.35f) }
                .With(look, new Drift(place, phase: i), new RandomAxisRotator { Speed = 14 }));
        }

        return all;
    }

    public static SceneObject Islet(Mesh mesh, Vector3 place, float phase) =>
        new SceneObject(nameof(Islet)).With(new MeshRenderer(mesh, Material.Toon()), new Drift(place, phase));

    private static IEnumerable<Vector3> Twinned(Vector3[] places) =>
        places.SelectMany(place => (Vector3[])[place, new(-place.X, place.Y, -place.Z)]);

    /// <summary>Lets its object rise and sink about a place.</summary>
    private sealed class Drift(Vector3 place, float phase) : Component
    {
        protected override void OnCreated() => OnFrame();

        protected override void OnFrame() =>
            Object.LocalPosition = place + Vector3.UnitY * 0.22f * (float)Math.Sin(Time.Now * 0.6 + phase * 1.9);
    }
}
