/*
 * Photographs one subject in a small set and gathers the pictures into contact sheets, which the
 * caller must dispose. Each kind of sheet puts a fresh copy of the subject in the set, moves time
 * on by stepping the window, then places the camera and captures. Only one copy stands at a time,
 * and the loop, window and camera are shared by all pictures, so the methods must run one after
 * another.
 */
namespace Vantorel.Viewer;

/// <summary>A window with a few cells and a sky, in which one subject is photographed.</summary>
internal sealed class Studio : IDisposable
{
    private const int Side = 640;
    private const float FrameSeconds = 1 / 60f;

    private static readonly Shot Near = new(new Vector3(0, 1.15f, 0), Height: 3.1f, Tilt: 10);
    private static readonly Shot Action = new(new Vector3(0, 1.25f, 0.2f), Height: 3.9f, Turn: -50, Tilt: 16);
    private static readonly Shot Wide = new(new Vector3(0, 1, 0.5f), Height: 7, Turn: -50, Tilt: 40);
    private static readonly Shot Battle = new(new Vector3(0, 1, 0), Height: 11, Turn: -30, Tilt: 48);

    private readonly GameLoop _loop = new(TimeProvider.System);
    private readonly GameWindow _window = GameWindow.Open("Viewer", Side, Side);
    private readonly Camera _camera = new() { NarrowestAspect = 1, FieldOfView = Near.FieldOfView };
    private readonly Subject _subject;
    private SceneObject? _shown;

    public Studio(Subject subject)
    {
        _subject = subject;
        var cell = Shapes.Prism(6, (0, -0.9f), (1.1f, -0.4f), (1.1f, -0.07f), (1.03f, 0), (0, 0))
            .Paint(Color.Hex(0x8A6A5A)).PaintTop(Color.Hex(0x6FAE62), steepestDegrees: 50);
        var ground = new MeshRenderer(new Mesh(cell + cell.At(2, 0, 0).Around(6)), new Material(Shading.Toon) { Rim = 0 });
        new SceneObject("Set").With(ground, new SkyRenderer(Color.Hex(0x2B2F6B), Color.Hex(0x7A5AA6), Color.Hex(0xE8A08A))).SetParent(null);
        new SceneObject("Camera").With(_camera).SetParent(null);
    }

    public ContactSheet Turnaround(string? clip = null, float seconds = 0)
    {
        var sheet = new ContactSheet(columns: 4, rows: 2, tile: 500);
        var shown = Show(clip);
        Advance(seconds);
        // Taking a picture steps by zero seconds, so the four sides show the same moment.
        foreach (var turn in (int[])[-25, 30, -90, 170]) sheet.Add(Take(Near with { Turn = turn }), "");

        var triangles = shown.FindAll<SkinnedRenderer>().Select(each => each.Mesh)
            .Concat(shown.FindAll<MeshRenderer>().Select(each => each.Mesh))
            .Sum(mesh => mesh.Data.IndexCount / 3);
        // Outlines are coloured only now, so the four near pictures keep the subject's own colours
        // and the battle picture shows the ally's.
        foreach (var material in shown.FindAll<Renderer>().SelectMany(each => each.Materials))
        {
            if (material.Shading == Shading.Outline) material.Color = Theme.Ally;
        }

        sheet.Add(Take(Battle), $"{triangles} triangles");
        // The first picture fills a tile alone and the next eight go four to a tile: at most three
        // tiles, which with the four sides and the battle view fill the sheet's eight.
        var pages = _subject.Pictures.Take(1).Chunk(1).Concat(_subject.Pictures.Skip(1).Take(8).Chunk(4));
        foreach (var pictures in pages) sheet.Add(Take(pictures), "");
        return sheet;
    }

    public ContactSheet Clips(string[] names)
    {
        const int Moments = 8;
        // This copy only serves to list the clips, and the list is made before the loop replaces
        // it. "all" counts only as the sole name; names that match no clip are passed over.
        var clips = Show().FindInChildren<Animator>()!.Clips.Where(clip => names is ["all"] || names.Contains(clip.Name)).ToList();
        // One row at least, so that the surface has a height even when no clip matches.
        var sheet = new ContactSheet(Moments, Math.Max(1, clips.Count), tile: 250);
        foreach (var clip in clips)
        {
            Show(clip.Name);
            // Stops short of the clip's end: of a clip of 1 second, 8 / 8.5 or about 0.94 is
            // filmed, so the eighth moment still lies within it.
            Film(sheet, Action, clip.Name, clip.Length * Moments / (Moments + 0.5f), Moments);
        }

        return sheet;
    }

    public ContactSheet Run(float seconds)
    {
        var sheet = new ContactSheet(columns: 6, rows: 2, tile: 330);
        Show();
        Film(sheet, Wide, "", seconds, moments: 12);
        return sheet;
    }

    public void Dispose()
    {
        _loop.Dispose();
        _window.Dispose();
    }

    /// <summary>
    /// Destroys the copy before at once, so that two never stand in one picture. A clip may be
    /// named only for a subject that has an animator.
    /// </summary>
    private SceneObject Show(string? clip = null)
    {
        _shown?.DestroyNow();
        _shown = _subject.Template.Instantiate();
        if (clip != null) _shown.FindInChildren<Animator>()!.Play(clip);
        return _shown;
    }

    private void Film(ContactSheet sheet, Shot shot, string caption, float seconds, int moments)
    {
        // Time moves on before each picture, so the first is not at zero: 6 seconds in 12 moments
        // gives 0.50, 1.00 and on to 6.00.
        for (var moment = 1; moment <= moments; moment++)
        {
            Advance(seconds / moments);
            sheet.Add(Take(shot), $"{caption} {seconds * moment / moments:0.00}");
        }
    }

    private void Advance(float seconds)
    {
        // Long spans are cut into frames of 1/60 second, the last one shorter: 0.04 takes two
        // whole frames and about 0.007. Zero takes no step.
        for (; seconds > 0; seconds -= FrameSeconds) _window.Step(_loop, MathF.Min(seconds, FrameSeconds));
    }

    private PixelPicture Take(Shot shot)
    {
        // Near and Action, tilted 10 and 16, count as close-ups; Wide at 40 and Battle at 48 do
        // not.
        var view = shot.Viewpoint(aspect: 1);
        (_camera.Object.Position, _camera.Object.Rotation, _camera.IsCloseUp) = (view.Position, view.Rotation, shot.Tilt < Wide.Tilt);
        // The step lets the new viewpoint be drawn before the capture, without adding to the
        // subject's time.
        _window.Step(_loop, 0);
        return _window.Capture();
    }

    private PixelPicture Take(Picture[] pictures)
    {
        var across = pictures.Length == 1 ? 1 : 2;
        var canvas = new SceneObject("Pictures").With(new UiRect(), new Canvas());
        foreach (var (index, picture) in pictures.Index())
        {
            // Rows are counted from the top but anchors from the bottom, hence the reversal: of
            // four pictures, index 0 has its corner at (0, 0.5) and index 3 at (0.5, 0).
            var corner = new Vector2(index % across, across - 1 - index / across) / across;
            var rect = new UiRect { AnchorMin = corner, AnchorMax = corner + Vector2.One / across };
            new SceneObject().With(rect, new Image { Picture = picture }).SetParent(canvas);
        }

        canvas.SetParent(null);
        // The world's camera is off while the canvas is photographed, and must be on again for the
        // next shot.
        _camera.Enabled = false;
        var taken = Take(Near);
        _camera.Enabled = true;
        canvas.DestroyNow();
        return taken;
    }
}
