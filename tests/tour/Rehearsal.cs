using SkiaSharp;
using static Vantorel.Engine.Shapes;

namespace Vantorel.Tests.Tour;

/// <summary>A patch of field without a battle, on which views and effects are played and photographed for a contact sheet.</summary>
internal sealed class Rehearsal : IDisposable
{
    private static readonly Mesh Tile = new(Prism(6, (0.9f, -0.6f), (1.1f, -0.1f), (1.04f, 0), (0, 0))
        .Paint(Color.Hex(0x7A5C58)).PaintTop(Color.Hex(0x6FA85C)));

    private readonly List<SKBitmap> _shots = [];
    private readonly Dictionary<(int, int), SceneObject> _cells = [];

    /// <param name="distance">Of the camera, which looks at the middle cell as the battle's does.</param>
    public Rehearsal(float distance = 17, float tilt = 42, int width = 640, int height = 360)
    {
        Game = Game.Start(new GameSetup { ScreenSize = new Vector2(width, height) });
        foreach (var root in GameLoop.Current.Scenes.Roots.Where(root => root.Find<Scope>() != Scope.Root).ToList()) root.Active = false;

        var rotation = Rotations.Euler(tilt, 0, 0);
        var eye = Put(new SceneObject("Camera") { LocalRotation = rotation },
            Vector3.UnitY * 1.2f - Vector3.Transform(Vector3.UnitZ, rotation) * distance);
        eye.With(new Camera(), new SkyRenderer(Theme.Night, Theme.Edge));
        for (var q = -5; q <= 5; q++)
        {
            for (var r = -3; r <= 3; r++)
            {
                var centre = new Vector3(q + r / 2f, 0, r * MathF.Sqrt(3) / 2) * Fx.Cell;
                _cells[(q, r)] = Put(new SceneObject("Cell")
                    .With(new SceneObject { LocalScale = new Vector3(Fx.Cell / 2) }.With(new MeshRenderer(Tile, Material.Toon()))), centre);
            }
        }
    }

    public Game Game { get; }

    /// <summary>The cell that lies so many steps to the right of the middle, and so many to the back right.</summary>
    public SceneObject this[int q, int r] => _cells[(q, r)];

    public static SceneObject Put(SceneObject thing, Vector3 position)
    {
        thing.LocalPosition = position;
        thing.SetParent(null);
        return thing;
    }

    /// <summary>
    /// What effects play from now on, and how they are judged: by their particles, meshes and beams, one of them at least when it
    /// is due.
    /// </summary>
    public static Func<string, bool, Subject> EffectsFromNow()
    {
        var earlier = Effects().ToHashSet();
        return (what, isDue) => Subject.Effects(what, () => Effects().Where(effect => !earlier.Contains(effect)), isDue);

        static IEnumerable<SceneObject> Effects() =>
            GameLoop.Current.Scenes.FindAll<BaseFXEffect>().Select(effect => effect.Object).Where(effect => effect.IsActiveInScene);
    }

    public void Shoot(float afterSeconds, Subject subject)
    {
        Game.Run(afterSeconds);
        Screenshots.Shoot("rehearsal", subject, isHeld: false);
        _shots.Add(SKBitmap.Decode(Screenshots.PathOf("rehearsal")));
        File.Delete(Screenshots.PathOf("rehearsal"));
    }

    /// <summary>Saves the shots so far as one picture, row by row, and fails unless it looks as its reference does.</summary>
    public void SaveSheet(string name, int columns)
    {
        var (width, height) = (_shots[0].Width, _shots[0].Height);
        var rows = (_shots.Count + columns - 1) / columns;
        var info = new SKImageInfo(columns * width, rows * height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        foreach (var (index, shot) in _shots.Index())
        {
            using var image = SKImage.FromBitmap(shot);
            surface.Canvas.DrawImage(image, index % columns * width, index / columns * height, SKSamplingOptions.Default);
            shot.Dispose();
        }

        _shots.Clear();
        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(Screenshots.PathOf(name), png.ToArray());

        using var bitmap = new SKBitmap(info);
        sheet.ReadPixels(info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        var pixels = bitmap.Bytes;
        // A sheet shows the world alone, with no letter as small as the interface's: it is kept at half its size at least.
        var factor = Math.Max(2, Reduced.FactorFor(new Vector2(width, height)));
        var faults = References.Tour.Faults(name, new PixelPicture(info.Width, info.Height, pixels), factor, mayRenew: true);
        Assert.True(faults.Count == 0, $"On {name}:\n{string.Join('\n', faults)}");
    }

    public void Dispose() => Game.Dispose();
}
