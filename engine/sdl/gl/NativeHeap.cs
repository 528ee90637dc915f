using System.Runtime.InteropServices;

namespace Vantorel.Engine.Sdl;

/// <summary>
/// A software driver takes and frees megabytes in every frame. Left alone, the GNU C library hands them back to the system each
/// time, and faulting them in again nearly doubles the frame.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;
    private const int Megabyte = 1 << 20;

    public static void KeepFreedMemory()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption == null) return;
        setOption(TrimThreshold, 48 * Megabyte);
        setOption(MapThreshold, 4 * Megabyte);

        // Or every worker thread would keep freed memory of its own.
        setOption(MostArenas, 2);
    }

    public static void ReturnFreedMemory()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim != null) trim(0);
    }

    private static nint Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, function, out var address) ? address : 0;
}
