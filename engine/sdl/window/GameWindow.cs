using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vantorel.Engine.Sdl;

/// <summary>The native window that hosts the running game. Everything about it must happen on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int SmallestWidth = 640;
    private const int SmallestHeight = 360;

    /// <summary>While the player drags the window's edge the size may change in every frame, and frames must still be shown.</summary>
    private const int MostRedraws = 2;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly WindowInput _input;
    private readonly FrameRenderer _renderer;
    private string? _drawnScene;

    private GameWindow(SDL_Window* window, SDL_GLContextState* context)
    {
        _window = window;
        _context = context;
        _input = new WindowInput(window);
        _renderer = new FrameRenderer(name => SDL_GL_GetProcAddress(name));
    }

    /// <summary>The size is in the desktop's points, which a dense display covers with more pixels.</summary>
    /// <exception cref="HostException">There is no display, no OpenGL 3.3, or no driver that can draw the interface.</exception>
    public static GameWindow Open(string title, int width, int height)
    {
        NativeHeap.KeepFreedMemory();
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new HostException($"{title} needs a display to open its window on, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, FrameRenderer.StencilBits);
        var (across, down) = OnScreen(width, height);
        var window = SDL_CreateWindow(title, across, down,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_GLContextState* context = null;
        try
        {
            context = window == null ? null : SDL_GL_CreateContext(window);
            if (context == null)
                throw new HostException($"{title} needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");
            SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
            SDL_GL_SetSwapInterval(1);
            return new GameWindow(window, context);
        }
        catch
        {
            // Left open, the empty window would stand beside the box that says why the game cannot start.
            if (context != null) SDL_GL_DestroyContext(context);
            if (window != null) SDL_DestroyWindow(window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw;
        }
    }

    /// <summary>
    /// The size to open at, in the display's pixels: within the display, in the shape asked, so that no edge of the game is out of
    /// reach, and never below the smallest, where the window would be centred on the size asked and then grow off centre.
    /// </summary>
    private static (int Width, int Height) OnScreen(int width, int height)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        var (across, down) = (width * scale, height * scale);
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable) && usable.w > 0 && usable.h > 0)
        {
            var shrink = MathF.Min(1, MathF.Min(usable.w / across, usable.h / down));
            (across, down) = (across * shrink, down * shrink);
        }

        return ((int)MathF.Max(across, SmallestWidth), (int)MathF.Max(down, SmallestHeight));
    }

    /// <summary>
    /// Waits for a task that the game cannot start without, while the window still answers a close: false when it was closed, or
    /// the token cancelled, first.
    /// </summary>
    public bool Await(Task task, CancellationToken cancellation)
    {
        var poll = TimeSpan.FromMilliseconds(20);
        while (!cancellation.IsCancellationRequested && !WindowInput.IsClosed())
        {
            if (Task.WaitAny([task], poll) == 0) return true;
        }

        return false;
    }

    /// <summary>Plays in real time, at the rate that the game asks for, until the window is closed or the token is cancelled.</summary>
    /// <param name="steadyFrames">Whether each frame covers one period of that rate, however long it took.</param>
    public void Run(GameLoop loop, CancellationToken cancellation = default, bool steadyFrames = false)
    {
        var last = Stopwatch.GetTimestamp();
        while (!cancellation.IsCancellationRequested)
        {
            var now = Stopwatch.GetTimestamp();
            var seconds = steadyFrames ? 1f / loop.TargetFrameRate : (float)Stopwatch.GetElapsedTime(last, now).TotalSeconds;
            if (!Step(loop, seconds)) return;
            last = now;
            if (!SDL_GetWindowFlags(_window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED)) Draw();

            var left = TimeSpan.FromSeconds(1.0 / loop.TargetFrameRate) - Stopwatch.GetElapsedTime(now);
            if (left > TimeSpan.Zero) SDL_DelayNS((ulong)left.TotalNanoseconds);
        }
    }

    /// <summary>Takes in the window's events and runs one frame without drawing it; false once the window has been closed.</summary>
    public bool Step(GameLoop loop, float seconds)
    {
        if (!_input.Poll()) return false;
        if (PixelSize() is { } size && size != Screen.Size) TakeSize(size);
        loop.Step(seconds);
        return true;
    }

    /// <summary>Shows the game as the last step left it, at the size that the window has when it is shown.</summary>
    public void Draw()
    {
        // A resize that lands while a frame is drawn would show that frame once, at the old size, in a corner of the new window.
        // It is dropped and drawn again at once at the new size. A software driver does most of a frame's work when it is
        // finished, so the size is read after that: a resize then has little time left to land unseen before the swap.
        _renderer.Draw(Screen.Width, Screen.Height);
        _renderer.Finish();
        for (var redrawn = 0; redrawn < MostRedraws && FollowsNewSize(); redrawn++)
        {
            _renderer.Draw(Screen.Width, Screen.Height);
            _renderer.Finish();
        }

        _renderer.Present();
        SDL_GL_SwapWindow(_window);
        TidyUpAfterSceneChange();
    }

    /// <summary>Draws the game as the last step left it, and gives the pixels.</summary>
    /// <param name="isWorldKept">
    /// Whether the world is taken as the last drawing left it, which is quicker, when only the interface can have changed since.
    /// </param>
    public PixelPicture Capture(bool isWorldKept = false)
    {
        using var bitmap = DrawAndRead(isWorldKept: isWorldKept);
        return new PixelPicture(bitmap.Width, bitmap.Height, bitmap.Bytes);
    }

    /// <summary>
    /// Draws the game as the last step left it into a PNG file, with every picture, however many frames they take, and gives the
    /// pixels that it saved.
    /// </summary>
    public PixelPicture Screenshot(string path)
    {
        using var bitmap = DrawAndRead(isWhole: true);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
        return new PixelPicture(bitmap.Width, bitmap.Height, bitmap.Bytes);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// Whether the window has taken another size since the screen last took one; the screen then takes it, and lays itself out
    /// for it. The events that told of it stay queued for the next step.
    /// </summary>
    private bool FollowsNewSize()
    {
        SDL_PumpEvents();
        if (PixelSize() is not { } size || size == Screen.Size) return false;
        TakeSize(size);
        return true;
    }

    /// <summary>
    /// Lays the screen out for a new size. Its first frame takes long to draw, as every prepared picture is made again at the new
    /// scale; meanwhile the window would show its last picture in a corner and nothing around it, so the last frame is shown at
    /// once, scaled to the new size.
    /// </summary>
    private void TakeSize(Vector2 size)
    {
        Screen.Size = size;
        if (_renderer.PresentScaled((int)size.X, (int)size.Y)) SDL_GL_SwapWindow(_window);
    }

    private Vector2? PixelSize()
    {
        int width, height;
        return SDL_GetWindowSizeInPixels(_window, &width, &height) && width > 0 && height > 0 ? new Vector2(width, height) : null;
    }

    /// <summary>Making a scene's meshes, sounds and pictures leaves much litter, and its first frame can afford a pause.</summary>
    private void TidyUpAfterSceneChange()
    {
        var scene = GameLoop.Current.Scenes.ActiveName;
        if (scene == _drawnScene || Camera.Main == null) return;
        _drawnScene = scene;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.ReturnFreedMemory();
    }

    private SKBitmap DrawAndRead(bool isWhole = false, bool isWorldKept = false)
    {
        const int MostFrames = 100;
        _renderer.Draw(Screen.Width, Screen.Height, isWorldKept);
        for (var frame = 1; isWhole && frame < MostFrames && _renderer.HasWaitingPhotographs; frame++) _renderer.Draw(Screen.Width, Screen.Height);
        var bitmap = _renderer.ReadPixels();
        _renderer.Present();
        SDL_GL_SwapWindow(_window);
        return bitmap;
    }
}
