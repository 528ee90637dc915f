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
    private const int Megabyte = 1 << 20;

    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var address)) return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 48 * Megabyte);
        setOption(MapThreshold, 4 * Megabyte);
    }
}
