using System.Runtime.InteropServices;

namespace Halvora.Rendering.Gpu;

/// <summary>Tunes the C library's heap for drawing without a graphics card.</summary>
public static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    private static delegate* unmanaged<nuint, int> giveBack;

    /// <summary>
    /// Mesa's software renderer allocates and frees tens of megabytes in every frame. Left to itself, glibc hands them
    /// back to the system each time, and faulting them in again can take as long as the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (
            !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var address)
        )
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 64 * Megabyte);
        setOption(MapThreshold, 2 * Megabyte);
        if (NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim))
            giveBack = (delegate* unmanaged<nuint, int>)trim;
    }

    /// <summary>
    /// Hands back what the heap keeps of freed memory, which after loading a room is far more than a frame needs.
    /// Nothing unless <see cref="KeepFreedMemory"/> has tuned the heap.
    /// </summary>
    public static void GiveBackFreedMemory()
    {
        if (giveBack != null)
            giveBack(0);
    }
}
