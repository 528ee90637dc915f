using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantorel.Tests.Desktop;

/// <summary>
/// A top-level window of another process on the <see cref="VirtualDisplay"/>, looked at and closed as a window manager would: through
/// the X server, not through the program.
/// </summary>
internal sealed unsafe partial class XWindow : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const int ZPixmap = 2;
    private const int ClientMessage = 33;
    private const int IsViewable = 2;
    private const ulong Cardinal = 6;

    private readonly nint _display;
    private readonly ulong _window;

    private XWindow(nint display, ulong window) => (_display, _window) = (display, window);

    /// <summary>
    /// Waits for a shown window of that title, for a minute unless <paramref name="patience"/> says otherwise, and unless
    /// <paramref name="isHopeless"/> says sooner that none will come.
    /// </summary>
    public static XWindow Find(string title, Func<bool>? isHopeless = null, TimeSpan? patience = null)
    {
        var display = Open();
        ulong? window = null;
        var isOver = () => (window = Shown(display, title)) != null || isHopeless?.Invoke() == true;
        if (SpinWait.SpinUntil(isOver, patience ?? TimeSpan.FromMinutes(1)) && window != null) return new XWindow(display, window.Value);

        XCloseDisplay(display);
        throw new TimeoutException($"No window \"{title}\" was shown.");
    }

    /// <summary>The titles of the windows that the process shows now, of those that say which process they belong to.</summary>
    public static List<string?> TitlesShownBy(int processId)
    {
        var display = Open();
        try
        {
            var theirs = ShownWindows(display).Where(window => ProcessOf(display, window) == processId);
            return [.. theirs.Select(window => NameOf(display, window))];
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    /// <summary>In pixels, as the X server has it.</summary>
    public (int Width, int Height) Size => (Bounds.Width, Bounds.Height);

    /// <summary>In pixels of the screen, as the X server has it: with no window manager, the window stands straight on the screen.</summary>
    public (int X, int Y, int Width, int Height) Bounds
    {
        get
        {
            XWindowAttributes attributes;
            if (XGetWindowAttributes(_display, _window, &attributes) == 0) throw new InvalidOperationException("The window is gone.");
            return (attributes.X, attributes.Y, attributes.Width, attributes.Height);
        }
    }

    /// <summary>What the window shows now, read from the X server.</summary>
    public SKBitmap Picture()
    {
        var (width, height) = Size;
        var image = XGetImage(_display, _window, 0, 0, (uint)width, (uint)height, ulong.MaxValue, ZPixmap);
        if (image == null) throw new InvalidOperationException("The window's pixels cannot be read.");
        try
        {
            if (image->BitsPerPixel != 32 || image->RedMask != 0xFF0000 || image->BlueMask != 0xFF)
                throw new InvalidOperationException($"Pixels of {image->BitsPerPixel} bits are not read here.");
            var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
            for (var row = 0; row < height; row++)
            {
                var pixels = new Span<uint>(image->Data + row * image->BytesPerLine, width);
                var into = new Span<uint>((byte*)bitmap.GetPixels() + row * bitmap.RowBytes, width);
                for (var x = 0; x < width; x++) into[x] = pixels[x] | 0xFF000000;
            }

            return bitmap;
        }
        finally
        {
            XDestroyImage(image);
        }
    }

    /// <summary>Asks the program to close its window, by the protocol that a window manager's close button follows.</summary>
    public void Close()
    {
        var protocols = XInternAtom(_display, "WM_PROTOCOLS", onlyIfExists: 0);
        var closing = new XClientMessageEvent
        {
            Type = ClientMessage,
            Window = _window,
            MessageType = protocols,
            Format = 32,
        };
        closing.Data[0] = (long)XInternAtom(_display, "WM_DELETE_WINDOW", onlyIfExists: 0);
        if (XSendEvent(_display, _window, propagate: 0, eventMask: 0, &closing) == 0)
            throw new InvalidOperationException("The close was not sent.");
        XFlush(_display);
    }

    public void Dispose() => XCloseDisplay(_display);

    private static nint Open()
    {
        VirtualDisplay.Use();
        var display = XOpenDisplay(null);
        return display != 0 ? display : throw new InvalidOperationException("The display cannot be opened.");
    }

    private static ulong? Shown(nint display, string title) =>
        ShownWindows(display).Select(window => (ulong?)window).FirstOrDefault(window => NameOf(display, window!.Value) == title);

    /// <summary>The top-level windows that are mapped, as no window manager stands between them and the root here.</summary>
    private static List<ulong> ShownWindows(nint display)
    {
        ulong root, parent;
        ulong* children;
        uint count;
        if (XQueryTree(display, XDefaultRootWindow(display), &root, &parent, &children, &count) == 0) return [];
        try
        {
            var shown = new List<ulong>();
            for (var i = 0; i < count; i++)
            {
                XWindowAttributes attributes;
                if (XGetWindowAttributes(display, children[i], &attributes) == 0 || attributes.MapState != IsViewable) continue;
                shown.Add(children[i]);
            }

            return shown;
        }
        finally
        {
            if (children != null) XFree(children);
        }
    }

    /// <summary>The process that the window says it belongs to, as windows of the toolkits tell a window manager.</summary>
    private static long? ProcessOf(nint display, ulong window)
    {
        ulong type, count, left;
        int format;
        byte* value;
        var property = XInternAtom(display, "_NET_WM_PID", onlyIfExists: 0);
        if (XGetWindowProperty(display, window, property, 0, 1, 0, Cardinal, &type, &format, &count, &left, &value) != 0 || value == null)
            return null;
        try
        {
            // Items of the 32-bit format come as C longs.
            return count == 1 && format == 32 ? *(long*)value : null;
        }
        finally
        {
            XFree(value);
        }
    }

    /// <summary>The title in either of the encodings that programs give it in: Latin-1, or UTF-8 as a message box has it.</summary>
    private static string? NameOf(nint display, ulong window)
    {
        XTextProperty name;
        if (XGetWMName(display, window, &name) == 0 || name.Value == null) return null;
        var text = System.Text.Encoding.UTF8.GetString(name.Value, (int)name.Count);
        XFree(name.Value);
        return text;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XTextProperty
    {
        public byte* Value;
        public ulong Encoding;
        public int Format;
        public ulong Count;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XWindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public nint Visual;
        public ulong Root;
        public int Class, BitGravity, WinGravity, BackingStore;
        public ulong BackingPlanes, BackingPixel;
        public int SaveUnder;
        public ulong Colormap;
        public int MapInstalled, MapState;
        public long AllEventMasks, YourEventMask, DoNotPropagateMask;
        public int OverrideRedirect;
        public nint Screen;
    }

    /// <summary>The start of an image, up to the colour masks.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        public int Width, Height, XOffset, Format;
        public byte* Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
        public ulong RedMask, GreenMask, BlueMask;
    }

    /// <summary>Padded to the size of any event, as the server expects.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private struct XClientMessageEvent
    {
        public int Type;
        public ulong Serial;
        public int SendEvent;
        public nint Display;
        public ulong Window;
        public ulong MessageType;
        public int Format;
        public fixed long Data[5];
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(sbyte* name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial ulong XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XQueryTree(nint display, ulong window, ulong* root, ulong* parent, ulong** children, uint* count);

    [LibraryImport(X11)]
    private static partial int XGetWMName(nint display, ulong window, XTextProperty* name);

    [LibraryImport(X11)]
    private static partial int XFree(void* data);

    [LibraryImport(X11)]
    private static partial int XGetWindowProperty(
        nint display, ulong window, ulong property, long offset, long length, int delete, ulong type, ulong* actualType,
        int* actualFormat, ulong* count, ulong* bytesAfter, byte** value);

    [LibraryImport(X11)]
    private static partial int XGetWindowAttributes(nint display, ulong window, XWindowAttributes* attributes);

    [LibraryImport(X11)]
    private static partial XImage* XGetImage(nint display, ulong drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [LibraryImport(X11)]
    private static partial int XDestroyImage(XImage* image);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XSendEvent(nint display, ulong window, int propagate, long eventMask, XClientMessageEvent* message);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);
}
