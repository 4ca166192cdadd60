using System.Runtime.InteropServices;

namespace Ombrelis.Desktop;

/// <summary>The C library's allocator, which GL drivers and Skia draw on.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;

    /// <summary>
    /// Software GL takes and frees megabytes in every frame. Left alone, the allocator hands them back to the system
    /// each time, and fetching them again costs several times as much as the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library))
            return;
        if (!NativeLibrary.TryGetExport(library, "mallopt", out var address))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 128 << 20);
        // Fixing one threshold stops the other from adapting, so it needs a value too.
        setOption(MapThreshold, 32 << 20);
    }

    /// <summary>
    /// Hands the freed pages of every arena back to the system. The caches drop whole bitmaps over a few minutes of play,
    /// and the threads that paint bakes in bands each keep an arena of their own, so without this what they freed stays
    /// resident for good. Done now and then, not every frame, which would undo <see cref="KeepFreedMemory"/>.
    /// </summary>
    public static void GiveBackFreed()
    {
        if (trim != null)
            trim(0);
    }

    static readonly delegate* unmanaged<nuint, int> trim = FindTrim();

    static delegate* unmanaged<nuint, int> FindTrim() =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, "malloc_trim", out var address)
            ? (delegate* unmanaged<nuint, int>)address
            : null;
}
