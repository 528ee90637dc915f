/*
 * Paints the interface into memory and checks when the painter makes a picture, how often, and
 * what is shown meanwhile. The painter calls Rasterise for each picture it needs; that counts the
 * making and, for a photograph, moves the fake clock on, so the time a frame has left is under the
 * test's control. Frame runs one whole frame: it steps the loop, collects the draw items,
 * prepares, draws and returns the pixels. Tests set the screen's size, add pictures, run frames
 * and compare counts and colours.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;
using Vantorel.Engine.Sdl;

namespace Vantorel.Tests.Engine;

/// <summary>The interface's painter without a window: its textures stay in memory, and every picture that it makes is counted.</summary>
public sealed class PainterTests : UiTest, IDisposable
{
    private static readonly Vector2 Small = new(1280, 720);

    /// <summary>
    /// Counts makings by picture. It is a concurrent dictionary because pictures made ahead are
    /// made on other threads while the test waits.
    /// </summary>
    private readonly ConcurrentDictionary<Picture, int> _made = new();
    private readonly FakeTimeProvider _clock = new();
    private readonly UiPainter _painter;
    /// <summary>
    /// Makings during the latest frame's Prepare and Draw; Frame sets it back to 0 before each.
    /// </summary>
    private int _madeWhilePainting;
    /// <summary>
    /// Volatile, as the test's thread writes it and a thread that makes pictures may read it.
    /// </summary>
    private volatile bool _isPainting;

    /// <summary>How long each photograph takes by the painter's clock.</summary>
    private TimeSpan _shootingTime;

    /// <summary>What each photograph shows, so that one taken at a new size can be told from one taken before.</summary>
    private SKColor _photographed = SKColors.Red;

    /// <summary>Whether photographs show black and white stripes a pixel wide instead.</summary>
    private bool _isStriped;

    /// <summary>
    /// The painter gets the method, not its results, so a test can still change the shooting time,
    /// colour or stripes after this.
    /// </summary>
    public PainterTests() => _painter = new UiPainter(context: null, Rasterise, _clock);

    [Fact]
    public void A_prepared_picture_alone_in_its_frame_is_made_ahead_and_its_first_showing_makes_nothing()
    {
        Screen.Size = Small;
        var backdrop = Drawing("#3050A0");
        Add(Root, Stretched(), new PreparedPicture { Picture = backdrop, Fit = PictureFit.Cover });
        Frame();
        // No frame is run while waiting, so the picture can only be made outside of painting.
        Assert.True(SpinWait.SpinUntil(() => _made.ContainsKey(backdrop), TimeSpan.FromSeconds(10)), "The backdrop is never made.");

        // The same stretch and fit as the prepared picture give the same size in pixels, so what
        // was made ahead can be used.
        Add(NewCanvas(order: 1), Stretched(), new Image { Picture = backdrop, Fit = PictureFit.Cover });
        using var picture = Frame();
        Assert.Equal(0, _madeWhilePainting);
        Assert.Equal(1, _made[backdrop]);
        Assert.Equal(new SKColor(0x30, 0x50, 0xA0), picture.GetPixel(Screen.Width / 2, Screen.Height / 2));
    }

    [Fact]
    public void A_picture_prepared_and_shown_in_the_same_frame_is_made_once()
    {
        Screen.Size = Small;
        var backdrop = Drawing("#A05030");
        Add(Root, Stretched(), new Image { Picture = backdrop, Fit = PictureFit.Cover });
        Add(Root, Stretched(), new PreparedPicture { Picture = backdrop, Fit = PictureFit.Cover });

        Frame().Dispose();
        // The second frame gives a needless second making the chance to show.
        Frame().Dispose();

        Assert.Equal(1, _made[backdrop]);
    }

    [Fact]
    public void Photographs_of_models_outlast_a_trip_through_large_sizes_full_of_other_pictures()
    {
        Screen.Size = Small;
        var team = NewCanvas(order: 1);
        var photos = Enumerable.Range(0, 6).Select(_ => Photograph()).ToArray();
        var frames = photos.Select((photo, i) =>
            Add(team, new UiRect { SizeDelta = new Vector2(150, 200), AnchoredPosition = new Vector2(200 * i - 500, 0) }, new Image { Picture = photo }))
            .ToArray();
        // A screen's first frame takes one photograph, and the frames after it take the rest.
        for (var frame = 0; frame < 10 && !photos.All(_made.ContainsKey); frame++) Frame().Dispose();
        Assert.All(photos, photo => Assert.Equal(1, _made[photo]));

        // Each size fills the screen with drawings of its own, some hundred megabytes in all.
        team.Active = false;
        foreach (var size in (Vector2[])[new(1920, 1080), new(1600, 900), new(1760, 990), new(1440, 810)])
        {
            Screen.Size = size;
            var screens = NewCanvas(order: 2);
            // At four bytes a pixel, a picture of 1920 by 1080 takes 8.3 megabytes and four take
            // 33; the four sizes together come to about 103.
            foreach (var colour in (string[])["#102030", "#203040", "#304050", "#405060"])
                Add(screens, Stretched(), new Image { Picture = Drawing(colour), Fit = PictureFit.Cover });
            Frame().Dispose();
            screens.DestroyNow();
        }

        Screen.Size = Small;
        team.Active = true;
        using var picture = Frame();
        // Still one making each: the photographs were kept, not taken again on the return.
        Assert.All(photos, photo => Assert.Equal(1, _made[photo]));
        Assert.All(frames, frame => Assert.Equal(SKColors.Red, picture.GetPixel((int)frame.OnScreen.Center.X, Screen.Height / 2)));
    }

    /// <summary>
    /// Photographs that take no time come one in the first frame and the rest in the second. At 16
    /// milliseconds each they come one a frame, and under a cover all three come at once, whatever
    /// they cost.
    /// </summary>
    [Theory]
    [InlineData(0, false, new[] { 1, 3 })]
    [InlineData(16, false, new[] { 1, 2, 3 })]
    [InlineData(16, true, new[] { 3 })]
    public void A_screen_that_opens_with_photographs_takes_them_as_frames_have_time_or_all_at_once_under_a_cover(
        int millisecondsEach, bool isCovered, int[] takenAfterEachFrame)
    {
        Screen.Size = Small;
        _shootingTime = TimeSpan.FromMilliseconds(millisecondsEach);
        UiSystem.Current.IsCovered = isCovered;
        Add(Root, Stretched(), new Image { Picture = Drawing("#205020"), Fit = PictureFit.Cover });
        var photos = Enumerable.Range(0, 3).Select(_ => Photograph()).ToArray();
        foreach (var photo in photos) Add(Root, new UiRect { SizeDelta = new Vector2(150, 200) }, new Image { Picture = photo });

        // The interface is told which frames leave some to later ones, so that a cover over it can wait for them.
        var taken = takenAfterEachFrame.Select(_ =>
        {
            Frame().Dispose();
            return (Count: photos.Count(_made.ContainsKey), UiSystem.Current.HasWaitingPictures);
        }).ToList();

        // Pictures are waiting exactly as long as fewer than three are taken, so counts of 1, 2, 3
        // go with true, true, false.
        Assert.Equal(takenAfterEachFrame.Select(count => (count, count < photos.Length)), taken);
        Assert.All(photos, photo => Assert.Equal(1, _made[photo]));
    }

    [Fact]
    public void A_screen_opens_with_every_prepared_photograph_in_its_first_frame_after_a_trip_through_other_sizes()
    {
        Screen.Size = Small;
        _shootingTime = TimeSpan.FromMilliseconds(16);
        var photos = Enumerable.Range(0, 3).Select(_ => Photograph()).ToArray();
        // The prepared and the shown photographs use the same places, so both need the same size
        // in pixels.
        UiRect Place(int i) => new() { SizeDelta = new Vector2(150, 200), AnchoredPosition = new Vector2(200 * i - 200, 0) };
        for (var i = 0; i < photos.Length; i++) Add(Root, Place(i), new PreparedPicture { Picture = photos[i], Fit = PictureFit.Cover });

        // Each size is held long enough to settle, and the photographs are taken anew at it, but not while it is new.
        Vector2[] sizes = [Small, new(2560, 1440), new(800, 600), new(1920, 1080)];
        foreach (var (trip, size) in sizes.Index())
        {
            Screen.Size = size;
            Frame().Dispose();
            // In the first frame at a size the count is still that of the sizes before: 0 at the
            // first, 1 at the second.
            Assert.All(photos, photo => Assert.Equal(trip, _made.GetValueOrDefault(photo)));
            // Runs frames until each photograph has been taken once more; the limit of 30 keeps a
            // failure from running on forever.
            for (var frame = 0; frame < 30 && !photos.All(photo => _made.GetValueOrDefault(photo) == trip + 1); frame++) Frame().Dispose();
            Assert.All(photos, photo => Assert.Equal(trip + 1, _made[photo]));
        }

        var team = NewCanvas(order: 1);
        var frames = photos.Select((photo, i) => Add(team, Place(i), new Image { Picture = photo, Fit = PictureFit.Cover })).ToArray();
        using var picture = Frame();
        // The last size has settled, so the photographs prepared for it are ready and the first
        // showing takes none.
        Assert.Equal(0, _madeWhilePainting);
        Assert.All(frames, frame => Assert.Equal(SKColors.Red, picture.GetPixel((int)frame.OnScreen.Center.X, Screen.Height / 2)));
    }

    [Fact]
    public void After_every_size_change_each_photograph_shows_the_one_taken_before_scaled_until_it_is_taken_anew_whole()
    {
        Screen.Size = Small;
        _shootingTime = TimeSpan.FromMilliseconds(16);
        var photos = Enumerable.Range(0, 4).Select(_ => Photograph()).ToArray();
        var frames = photos.Select((photo, i) =>
            Add(Root, new UiRect { SizeDelta = new Vector2(150, 200), AnchoredPosition = new Vector2(200 * i - 300, 0) }, new Image { Picture = photo }))
            .ToArray();
        // All must be taken once before the first size change, or there would be no earlier
        // photograph to scale.
        for (var frame = 0; frame < 10 && !photos.All(_made.ContainsKey); frame++) Frame().Dispose();

        (Vector2 Size, SKColor Taken)[] trips =
            [(new(2560, 1440), SKColors.Blue), (new(800, 600), SKColors.Lime), (new(1920, 1080), SKColors.Yellow), (new(720, 1280), SKColors.Cyan)];
        var before = SKColors.Red;
        foreach (var (trip, (size, taken)) in trips.Index())
        {
            (Screen.Size, _photographed) = (size, taken);
            SKColor[] shown = [before];
            // The old colour that shown starts with makes the loop run at least once. It ends when
            // all four places show the new colour, or after 40 frames.
            for (var frame = 0; frame < 40 && !shown.All(colour => colour == taken); frame++)
            {
                using var picture = Frame();
                shown = [.. frames.Select(place => picture.GetPixel((int)place.OnScreen.Center.X, Screen.Height / 2))];
                // Each place may change over in its own frame, but a blank, a half-drawn
                // photograph or a colour from an earlier trip fails here.
                Assert.True(shown.All(colour => colour == before || colour == taken),
                    $"At {size}, frame {frame} shows {string.Join(", ", shown)} where each photograph was {before} or {taken}.");
                Assert.True(frame > 0 || _madeWhilePainting == 0, $"The first frame at {size} took {_madeWhilePainting} photographs.");
            }

            Assert.All(shown, colour => Assert.Equal(taken, colour));
            // One making at the opening size and one at each size since: 2 after the first trip, 5
            // after the fourth.
            Assert.All(photos, photo => Assert.Equal(trip + 2, _made[photo]));
            before = taken;
        }
    }

    [Theory]
    [InlineData(2560, 1440)]
    [InlineData(720, 1280)]
    [InlineData(800, 600)]
    public void A_stand_in_blends_its_pixels_as_it_grows_or_shrinks(int width, int height)
    {
        Screen.Size = Small;
        _isStriped = true;
        var place = Add(Root, new UiRect { SizeDelta = new Vector2(150, 200) }, new Image { Picture = Photograph() });
        Frame().Dispose();

        // Copied pixel for pixel, the stripes would stay black and white: as blocks when grown, speckled where a shrinking skips.
        Screen.Size = new Vector2(width, height);
        // The first frame at a new size takes no photograph, so this one shows the striped picture
        // scaled from the old size.
        using var picture = Frame();
        // Three pixels are left out on each side, where the edge may mix with what lies around it.
        var (from, to) = ((int)place.OnScreen.Min.X + 3, (int)place.OnScreen.Max.X - 3);
        var levels = Enumerable.Range(from, to - from).Select(x => picture.GetPixel(x, Screen.Height / 2).Red).ToList();
        // Blended stripes are grey. A level near 0 or 255 means that a single stripe came through
        // unmixed.
        Assert.True(levels.All(level => level is > 16 and < 239), $"At {width}x{height} the stand-in shows {string.Join(", ", levels)}.");
    }

    /// <summary>
    /// Each case but the first breaks one condition for hiding the world.
    /// </summary>
    [Theory]
    [InlineData("opaque over the screen", true)]
    [InlineData("not opaque", false)]
    [InlineData("faded", false)]
    [InlineData("half filled", false)]
    [InlineData("contained", false)]
    [InlineData("short of the edge", false)]
    public void Only_an_opaque_picture_drawn_whole_over_the_screen_hides_the_world(string picture, bool hides)
    {
        Screen.Size = Small;
        var image = new Image { Picture = Drawing("#102040"), IsOpaque = picture != "not opaque", Fit = PictureFit.Cover };
        if (picture == "faded") image.Alpha = 0.9f;
        if (picture == "half filled") (image.FillMode, image.FillAmount) = (FillMode.Horizontal, 0.5f);
        // The drawing and the screen are both 16 to 9, so even contained it would fill the screen;
        // it is the fit itself that must rule it out.
        if (picture == "contained") image.Fit = PictureFit.Contain;
        var rect = Stretched();
        if (picture == "short of the edge") rect.SizeDelta = new Vector2(-4, 0);
        Add(Root, rect, image);

        Step();
        var items = UiSystem.Current.CollectDrawItems();
        // Prepare tells whether the world is hidden. Frame drops that answer, so this test goes
        // through the steps itself.
        Assert.Equal(hides, _painter.Prepare(items));
        using var surface = SKSurface.Create(Rasteriser.Format(Screen.Width, Screen.Height));
        _painter.Draw(surface.Canvas, items);
    }

    [Fact]
    public void A_frame_that_brings_nothing_new_costs_the_painter_no_allocation()
    {
        Screen.Size = Small;
        Add(Root, Stretched(), new PreparedPicture { Picture = Drawing("#304010"), Fit = PictureFit.Cover });
        foreach (var colour in (string[])["#101010", "#202020", "#303030"])
        {
            Add(Root, Sized(200, 100), new Image { Picture = Drawing(colour) });
            Add(Root, Sized(200, 60), new Label(Letters) { Text = colour });
        }

        Frame().Dispose();
        // After two frames the pictures are made, so what is measured below is only a repeated
        // frame.
        Frame().Dispose();

        using var surface = SKSurface.Create(Rasteriser.Format(Screen.Width, Screen.Height));
        // The items are collected once, outside the measured part, so that only the painter's own
        // work counts.
        var items = UiSystem.Current.CollectDrawItems();
        _painter.Prepare(items);
        _painter.Draw(surface.Canvas, items);

        // The surface's first drawing is Skia's to pay for.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _painter.Prepare(items);
        _painter.Draw(surface.Canvas, items);
        // Only this thread's allocations are counted, not those of threads that make pictures
        // ahead.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Hides the base's Dispose. The class names IDisposable again, so a call through the interface
    /// comes here, and the painter goes before the base ends the loop.
    /// </summary>
    public new void Dispose()
    {
        _painter.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Each call gives a picture that is counted apart from the others, although the arguments are
    /// the same. Its 3 to 4 shape fits the places of 150 by 200.
    /// </summary>
    private static ModelPicture Photograph() => new(new Vector2(3, 4), () => new SceneObject(), new Shot(Vector3.Zero, 2));

    /// <summary>
    /// A single colour all over, so one pixel is enough to tell which drawing is shown.
    /// </summary>
    private static SvgPicture Drawing(string colour) => new(new Vector2(160, 90),
        $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 160 90'><rect width='160' height='90' fill='{colour}'/></svg>");

    /// <summary>Lays out and paints a frame, as the window does, and gives what it shows.</summary>
    private SKBitmap Frame()
    {
        Step();
        var items = UiSystem.Current.CollectDrawItems();
        using var surface = SKSurface.Create(Rasteriser.Format(Screen.Width, Screen.Height));
        (_madeWhilePainting, _isPainting) = (0, true);
        // The painting flag spans Prepare and Draw, so a making in either counts against the
        // frame.
        _painter.Prepare(items);
        _painter.Draw(surface.Canvas, items);
        _isPainting = false;
        var bitmap = new SKBitmap(Rasteriser.Format(Screen.Width, Screen.Height));
        // The pixels are copied because the surface goes when the method returns; the bitmap is
        // the caller's to dispose of.
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    private void Photograph(SKCanvas canvas, int width)
    {
        canvas.Clear(_isStriped ? SKColors.Black : _photographed);
        using var white = new SKPaint { Color = SKColors.White };
        // White columns at 1, 3, 5 and so on over black; without stripes the loop ends at once and
        // the plain colour stays.
        for (var x = 1; _isStriped && x < width; x += 2) canvas.DrawRect(x, 0, 1, canvas.DeviceClipBounds.Height, white);
    }

    private SKImage Rasterise(Picture picture, int width, int height)
    {
        if (_isPainting) Interlocked.Increment(ref _madeWhilePainting);
        // Only photographs take time on the painter's clock; drawings are free.
        if (picture is ModelPicture) _clock.Advance(_shootingTime);
        var image = picture is ModelPicture
            ? Rasteriser.Paint(width, height, canvas => Photograph(canvas, width))
            : Rasteriser.Draw(picture, width, height);
        // Counted once the image exists, so a test that waits for the picture's key does not go on
        // too early.
        _made.AddOrUpdate(picture, 1, static (_, count) => count + 1);
        return image;
    }
}
