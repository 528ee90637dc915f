/*
 * Opens real game windows on a virtual display and checks them from outside, through the X server
 * and xdotool, and from inside, through the frames the window captures. A test plugs or unplugs
 * the display first, opens the window, builds a world, panel or row of photographs, then steps the
 * loop and draws before it judges pixels by colour. Points within the game count from the bottom
 * left and rows of a picture from the top, so the helpers convert between them. Errors logged on
 * the way are gathered per test and fail it at its end.
 */
using SkiaSharp;
using static Vantorel.Content.Kit;

namespace Vantorel.Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    private const string Title = "WindowTests";

    /// <summary>
    /// The scene's parts are told apart by colour alone, so these must stay further apart than
    /// IsNear's 0.2. Even black is no match for the sky: it lies 0.25 away, in blue.
    /// </summary>
    private static readonly Color Sky = new(0, 0, 0.25f);
    private static readonly Color Skin = new(1, 0.1f, 0.1f);
    private static readonly Color Outline = new(0, 1, 1);
    private static readonly Color Sparks = new(0, 1, 0);

    private readonly GameLoop _loop = new(TimeProvider.System);
    private readonly List<string> _errors = [];
    private int _clicks;

    /// <summary>
    /// The sink is shared by the whole process and the latest test takes it over, so tests must not
    /// run side by side; the assembly's CollectionPerAssembly puts them in one collection, which
    /// runs them in turn.
    /// </summary>
    public WindowTests() => Log.Sink = (severity, text) => _errors.AddRange(severity == LogSeverity.Error ? [text] : []);

    public void Dispose()
    {
        // The loop goes first, so that errors logged while it shuts down are counted too.
        _loop.Dispose();
        Assert.Empty(_errors);
    }

    [Fact]
    public void Without_a_display_the_window_refuses_in_one_line()
    {
        // Tests may run in any order, so this one takes the display away itself, as the others ask
        // for it themselves.
        VirtualDisplay.Unplug();
        Assert.Matches("^[^\n]*needs a display[^\n]*$", Assert.Throws<HostException>(() => GameWindow.Open(Title, 960, 540)).Message);
    }

    /// <summary>
    /// The cases pin both limits and the shape between them. 8192x1440 shrinks by 2560/8192 to
    /// 2560x450, its proportions kept. 8192x1000 would shrink to 2560x312 by the same rule, but is
    /// held at the least height of 360, which 1x1 meets as well.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 640, 360)]
    [InlineData(8192, 8192, 1440, 1440)]
    [InlineData(8192, 1440, 2560, 450)]
    [InlineData(8192, 1000, 2560, 360)]
    [InlineData(1280, 720, 1280, 720)]
    public void A_window_opens_whole_and_centred_on_the_screen_however_small_or_large_it_is_asked_to_be(
        int width, int height, int shownWidth, int shownHeight)
    {
        VirtualDisplay.Use();
        using var window = GameWindow.Open(Title, width, height);
        using var shown = XWindow.Find(Title);

        var (screenWidth, screenHeight) = VirtualDisplay.ScreenSize;
        var expected = ((screenWidth - shownWidth) / 2, (screenHeight - shownHeight) / 2, shownWidth, shownHeight);
        Assert.Equal(expected, shown.Bounds);
    }

    [Fact]
    public void A_window_shows_the_world_behind_a_panel_counts_every_click_and_follows_a_resize()
    {
        VirtualDisplay.Use();
        using var window = GameWindow.Open(Title, 960, 540);
        // Whatever the driver plays goes through the window's own step, a thirtieth of a second at
        // a time, so real input from X reaches the game while it waits.
        var player = new UiDriver(() => window.Step(_loop, 1 / 30f));
        BuildWorld();
        var (button, field) = BuildPanel();

        player.Run(1);
        window.Screenshot(Path.Combine(AppContext.BaseDirectory, "../../../screens/window.png"));
        var before = window.Capture();
        var model = Find(before, IsSkin);
        Assert.InRange(model.Count, 5_000, 40_000);
        // Flat colour would give the same red all over the ball; light makes it vary.
        Assert.True(model.Max(at => Pixel(before, at).R) - model.Min(at => Pixel(before, at).R) > 0.15f, "The model is not lit.");
        Assert.True(Find(before, color => IsNear(color, Outline)).Count > 200, "The model has no outline.");
        Assert.True(Find(before, color => IsNear(color, Sparks)).Count > 200, "There are no particles.");
        Assert.True(IsNear(Pixel(before, new Vector2(5, 5)), Sky));
        AssertShowsGold(before, button);

        player.Run(0.5f);
        // Y grows upwards here, so a higher average means that the model has risen. The clip lasts
        // two seconds, so it is still under way between the two captures.
        Assert.True(Find(window.Capture(), IsSkin).Average(at => at.Y) > model.Average(at => at.Y) + 10, "The model does not rise.");

        // Ten clicks without delay may fall within one frame. The wait ends at ten or more; the
        // exact count is checked after the typing, so that a click counted twice shows up.
        Click(times: 10);
        Xdotool.Run(Title, "windowfocus --sync %1 type Petal");
        player.RunUntil(() => field.Text == "Petal");
        Assert.Equal(10, _clicks);

        Xdotool.Run(Title, "windowsize %1 1200 900");
        player.RunUntil(() => Screen.Size == new Vector2(1200, 900));
        window.Draw();
        AssertShowsGold(window.Capture(), button);
        Click(times: 1);

        void Click(int times)
        {
            // The target is taken before the clicks are sent, so earlier ones don't count towards
            // it. xdotool measures from the top: a point 100 above the bottom of a 540 high screen
            // is sent as 440.
            var (at, expected) = (player.Locate(button.Object), _clicks + times);
            Xdotool.Run(Title, $"mousemove --window %1 {(int)at.X} {Screen.Height - (int)at.Y} click --repeat {times} --delay 0 1");
            player.RunUntil(() => _clicks >= expected);
        }
    }

    /// <summary>
    /// Where the window takes a new size: between frames, before the step that takes it in; after the frame's step; or while the
    /// frame is drawn, as a photograph of a model is taken, after the world has been drawn.
    /// </summary>
    public enum Landing { BeforeTheStep, BeforeTheDraw, InTheMiddleOfTheDraw }

    /// <summary>
    /// Before the step, the last frame is shown at once scaled to the new size, as the first frame of that size takes long; later,
    /// the frame that met the resize is drawn again at the new size before it is shown.
    /// </summary>
    [Theory]
    [InlineData(Landing.BeforeTheStep)]
    [InlineData(Landing.BeforeTheDraw)]
    [InlineData(Landing.InTheMiddleOfTheDraw)]
    public void A_resize_is_met_at_the_new_size_wherever_it_lands(Landing landing)
    {
        // With --sync, xdotool returns once the window has its new size, so the resize has landed
        // before the next line runs.
        const string Resize = "windowsize --sync %1 1200 900";
        VirtualDisplay.Use();
        using var window = GameWindow.Open(Title, 960, 540);
        using var shown = XWindow.Find(Title);
        BuildWorld();
        window.Step(_loop, 1 / 30f);
        window.Draw();

        if (landing == Landing.BeforeTheStep)
        {
            Xdotool.Run(Title, Resize);
            // No draw follows in this case, so the corners judge what the step itself put in the
            // window.
            var isTaken = SpinWait.SpinUntil(() => window.Step(_loop, 1 / 30f) && Screen.Size == new Vector2(1200, 900), TimeSpan.FromSeconds(10));
            Assert.True(isTaken, $"The screen stayed at {Screen.Size} after the window took 1200x900.");
        }
        else if (landing == Landing.InTheMiddleOfTheDraw)
        {
            var isResized = false;
            var ball = new Mesh(Shapes.Ball(1).Paint(Skin));
            var photo = new ModelPicture(new Vector2(100), () =>
            {
                // The model is built while the frame is drawn, which places the resize in the
                // middle of it. The flag keeps a second build from asking again.
                if (!isResized) Xdotool.Run(Title, Resize);
                isResized = true;
                return new SceneObject().With(new MeshRenderer(ball, Material.Toon()));
            }, new Shot(Vector3.Zero, Height: 2.5f));
            UiCanvas("Photo", order: 0, Icon(photo, 100)).Object.SetParent(null);
            window.Step(_loop, 1 / 30f);
            window.Draw();
            // Without this, the case could pass with no resize in the middle of a draw.
            Assert.True(isResized, "No photograph was taken in the frame.");
        }
        else
        {
            Xdotool.Run(Title, Resize);
            // No step comes between, so the draw has to notice the new size by itself.
            window.Draw();
        }

        AssertSkyInEveryCorner(shown);
    }

    /// <summary>
    /// Three of the corners lie outside the old 960x540, so a frame left at that size would miss
    /// them. They stand two pixels in from the edges, clear of the model.
    /// </summary>
    private static void AssertSkyInEveryCorner(XWindow shown)
    {
        using var picture = shown.SettledPicture();
        Assert.Equal((1200, 900), (picture.Width, picture.Height));
        (int X, int Y)[] corners = [(2, 2), (1197, 2), (2, 897), (1197, 897)];
        foreach (var (x, y) in corners)
        {
            var pixel = picture.GetPixel(x, y);
            var color = new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f);
            Assert.True(IsNear(color, Sky), $"The window shows {color} at ({x}, {y}) of 1200x900, where the sky should be.");
        }
    }

    [Fact]
    public void A_panel_full_of_photographs_of_models_shows_one_more_of_them_in_every_frame_at_least()
    {
        VirtualDisplay.Use();
        using var window = GameWindow.Open(Title, 960, 540);
        var photos = BuildPhotographs();

        // Seven rounds for eight photographs: at one a frame, the eighth is left to the capture.
        for (var frame = 1; frame < photos.Length; frame++)
        {
            window.Step(_loop, 1 / 30f);
            window.Draw();
        }

        var shown = window.Capture();
        Assert.All(photos, photo => Assert.True(IsSkin(Pixel(shown, photo.Rect.OnScreen.Center)), $"{photo} is missing."));
    }

    [Fact]
    public void A_screenshot_of_a_panel_full_of_photographs_of_models_shows_all_of_them()
    {
        VirtualDisplay.Use();
        using var window = GameWindow.Open(Title, 960, 540);
        var photos = BuildPhotographs();
        // Nothing is drawn before the screenshot, so it must finish the photographs itself; the
        // file is read back to judge what was really written.
        window.Step(_loop, 1 / 30f);

        var path = Path.Combine(Path.GetTempPath(), $"vantorel-{Guid.NewGuid():N}.png");
        try
        {
            window.Screenshot(path);
            var shown = ReadPng(path);
            Assert.All(photos, photo => Assert.True(IsSkin(Pixel(shown, photo.Rect.OnScreen.Center)), $"{photo} is missing."));
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>More photographs in a row than one frame has time to make.</summary>
    private static Image[] BuildPhotographs()
    {
        var ball = new Mesh(Shapes.Ball(1).Paint(Skin));
        var photos = Enumerable.Range(0, 8).Select(_ => Icon(new ModelPicture(new Vector2(100),
            () => new SceneObject().With(new MeshRenderer(ball, Material.Toon())), new Shot(Vector3.Zero, Height: 2.5f)), 100)).ToArray();
        UiCanvas("Photos", order: 0, Row(gap: 10, photos)).Object.SetParent(null);
        return photos;
    }

    private static PixelPicture ReadPng(string path)
    {
        using var decoded = SKBitmap.Decode(path);
        // Decoding may give another order of channels, such as blue first, while Pixel reads red
        // first.
        using var bitmap = decoded.Copy(SKColorType.Rgba8888);
        return new PixelPicture(bitmap.Width, bitmap.Height, bitmap.Bytes);
    }

    private static void BuildWorld()
    {
        // The ball climbs 1.5 units in two seconds. The camera stands off to one side of it, which
        // keeps the model clear of the panel anchored at the right.
        var model = new Skeleton().Bone("Body", "", 0, 0, 0)
            .Dress("Model", new Mesh(Shapes.Ball(1).Paint(Skin).On("Body")), Material.Toon(), Material.Outline(Outline))
            .With(new Animator(new Clip("Rise").Key(0, Pose.Rest).Key(2, Pose.Rest.Move("Body", 0, 1.5f, 0))));
        var sparks = new ParticleEmitter(Material.Unlit()) { Rate = 60, Speed = 3, Size = 0.2f, Life = 2, StartColor = Sparks };
        var camera = new SceneObject { LocalPosition = new Vector3(1.5f, 0.5f, -12) }.With(new Camera { Background = Sky });
        new SceneObject().With(model, new SceneObject().With(sparks), camera).SetParent(null);
    }

    private static void AssertShowsGold(PixelPicture frame, Button button)
    {
        // Samples 42% of the width left of the centre, 8% in from the edge, to miss the label: on
        // a button 500 wide, 40 from its left side.
        var face = Pixel(frame, button.Rect.OnScreen.Center - new Vector2(button.Rect.OnScreen.Width * 0.42f, 0));
        Assert.True(IsNear(face, Theme.Gold), $"The button is {face}.");
    }

    /// <summary>
    /// Wider than IsNear, because shading darkens the red.
    /// </summary>
    private static bool IsSkin(Color color) => color is { R: > 0.3f, G: < 0.2f };

    private static bool IsNear(Color color, Color other) => Vector4.Distance(color.ToVector4(), other.ToVector4()) < 0.2f;

    /// <summary>The pixel at a screen point, which counts from the bottom.</summary>
    private static Color Pixel(PixelPicture frame, Vector2 at)
    {
        // Turns the row over: in a frame 540 high, Y 0 is row 539. X must stay below the width, or
        // the index runs on into the next row.
        var rgba = frame.Rgba.AsSpan(4 * ((frame.Height - 1 - (int)at.Y) * frame.Width + (int)at.X));
        return Color.Hex(rgba[0] << 16 | rgba[1] << 8 | rgba[2]);
    }

    /// <summary>
    /// Gives points as Pixel takes them, so their Y counts from the bottom too.
    /// </summary>
    private static List<Vector2> Find(PixelPicture frame, Func<Color, bool> matches) =>
        [.. Enumerable.Range(0, frame.Width * frame.Height).Select(i => new Vector2(i % frame.Width, i / frame.Width))
            .Where(at => matches(Pixel(frame, at)))];

    private (Button, TextField) BuildPanel()
    {
        GameContent.Register();
        Localization.I.LoadLanguage(Language.EN);
        var confirm = new LocalText(Area.Common, "confirm");
        var (button, field) = (Button(Theme.Primary, confirm).OnClick(() => _clicks++), TextField(confirm));
        var panel = Panel(Label(Theme.Title, "Вперёд!"), field, button.FillWidth()).Width(720).At(Anchor.Right, -120, -120);
        UiCanvas("Canvas", order: 0, panel).Object.SetParent(null);
        return (button, field);
    }
}
