using System.Numerics;
using Vantorel.Engine;
using Vantorel.Engine.Sdl;
using Vantorel.Tests.Support;

namespace Vantorel.Benchmarks;

/// <summary>
/// A frame of the least that a frame of the game draws, made of the engine's parts alone: a field of 63 cells with 180 small
/// meshes on it, 1,000 sprites over it, and a row of buttons with a picture and a word each under a title, multisampled, at the
/// size of every drawn figure. What a frame of the game takes beyond it is the game's; what it takes itself is the machine's.
/// </summary>
/// <remarks>Its colours and sizes are its own, so that a change to the game's looks leaves this yardstick where it was.</remarks>
internal sealed class BareScene : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;
    private const float FrameSeconds = 1 / 30f;
    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 200;
    private const int Columns = 9;
    private const int Cells = 63;
    private const int SmallMeshes = 180;
    private const int SpriteCount = 1000;
    private const int Buttons = 6;

    public const string Name = "Bare scene";

    private static readonly Color Night = Color.Hex(0x161A33);
    private static readonly TextStyle Words = new(40, Color.White, FontWeight.Heavy) { Outline = new Band(Night, 6) };

    private readonly GameLoop _loop;
    private readonly GameWindow _window;

    public BareScene()
    {
        VirtualDisplay.Use();
        _loop = new GameLoop(TimeProvider.System);
        _window = GameWindow.Open("Vantorel figures", Width, Height);
        var camera = Add(new Vector3(0, 23, -20), new Camera(), new SkyRenderer(Night, Color.Hex(0x7B55E8), Color.Hex(0xFF6B3D)));
        camera.LookAt(Vector3.Zero);
        Field(facing: camera.Rotation);
        Interface();
    }

    /// <summary>The median milliseconds of a frame, run and drawn, once the first frames have drawn everything once.</summary>
    public double FrameMilliseconds()
    {
        for (var i = 0; i < WarmUpFrames; i++) Frame();
        return Measure.OnThisThread(Frame, MeasuredFrames).Milliseconds;
    }

    public void Dispose()
    {
        _window.Dispose();
        _loop.Dispose();
    }

    private void Frame()
    {
        _window.Step(_loop, FrameSeconds);
        _window.Draw();
    }

    /// <param name="facing">The camera's rotation, which the sprites take, since the camera stays where it is.</param>
    private static void Field(Quaternion facing)
    {
        var cell = new Mesh(Shapes.Prism(6, (0, -2), (1.1f, -0.5f), (1.1f, -0.07f), (1.03f, 0), (0, 0))
            .Turn(0, 30, 0).Paint(Color.Hex(0x5BE37D)));
        var stone = new Mesh(Shapes.Box(0.35f, 0.3f, 0.35f, rounding: 0.06f).Paint(Color.Hex(0xA9B0D6)));
        var grid = Add(new Vector3(-6.9f, 0, -6.5f), new HexGrid(cellWidth: 2)).Get<HexGrid>();
        for (var i = 0; i < Cells; i++) Add(grid.CellToWorld(i / Columns, i % Columns), new MeshRenderer(cell, Material.Toon()));

        // Three to a cell, around its middle.
        for (var i = 0; i < SmallMeshes; i++)
        {
            var around = Vector3.Transform(new Vector3(0.55f, 0.15f, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitY, i % 3 * 2.1f));
            Add(grid.CellToWorld(i / 3 / Columns, i / 3 % Columns) + around, new MeshRenderer(stone, Material.Toon()));
        }

        var random = new Random(7);
        var glow = Material.Additive(Sprites.Glow, Color.Hex(0x8CE6FF));
        for (var i = 0; i < SpriteCount; i++)
        {
            var at = new Vector3(random.NextSingle() * 18 - 9, 0.5f + random.NextSingle() * 4, random.NextSingle() * 16 - 8);
            var sprite = Add(at, new MeshRenderer(Mesh.Quad, glow));
            (sprite.LocalRotation, sprite.LocalScale) = (facing, new Vector3(0.5f));
        }
    }

    private static void Interface()
    {
        var canvas = new SceneObject("Canvas").With(new UiRect(), new Canvas());
        canvas.SetParent(null);
        Place(canvas, Rect(new(0.5f, 1), new(0, -80), new(900, 90)), new Label(Words with { Size = 72 }) { Text = "Bare scene" });

        var faces = new BoxPicture(Color.Hex(0xFFD466), Color.Hex(0xD9951F)) { Radius = 28, Edge = new Band(Night, 4) };
        for (var i = 0; i < Buttons; i++)
        {
            var at = new Vector2((i - 2.5f) * 290, 110);
            var button = Place(canvas, Rect(new(0.5f, 0), at, new(260, 130)), new Image { Picture = faces }, new Button());
            Place(button, Rect(new(0.5f), new(-70, 0), new(80)), new Image { Picture = Sprites.Star });
            Place(button, Rect(new(0.5f), new(40, 0), new(150, 60)), new Label(Words) { Text = $"Go {i + 1}" });
        }
    }

    /// <summary>A rectangle of this size, placed from this point of its parent, in the canvas's units.</summary>
    private static UiRect Rect(Vector2 anchor, Vector2 position, Vector2 size) =>
        new() { AnchorMin = anchor, AnchorMax = anchor, AnchoredPosition = position, SizeDelta = size };

    private static SceneObject Place(SceneObject parent, UiRect rect, params ReadOnlySpan<Component> components)
    {
        var placed = new SceneObject().With(rect).With(components);
        placed.SetParent(parent);
        return placed;
    }

    private static SceneObject Add(Vector3 position, params ReadOnlySpan<Component> components)
    {
        var added = new SceneObject { LocalPosition = position }.With(components);
        added.SetParent(null);
        return added;
    }
}
