using System.Runtime.InteropServices;

namespace ThreeTemples.Desktop;

/// <summary>
/// The C library's heap under the drawing libraries. Left alone, glibc gives every thread that allocates (the GL
/// driver's rasteriser threads, the art's banded rasterising) an arena of its own and keeps what was freed in each,
/// which came to hundreds of megabytes; so arenas are capped and free pages handed back now and then.
/// </summary>
internal static unsafe class NativeHeap
{
    private const string Library = "libc.so.6";
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;
    private const int Arenas = 2;

    // Rasters, textures and band buffers come and go by the megabyte. glibc would raise its mapping threshold after
    // the first one was freed and carve the rest from the heap, where they fragment it and stay resident; a fixed
    // threshold keeps each one in a mapping of its own that goes back to the system when it is freed.
    private const int MappedFromBytes = 128 * 1024;
    private const int KeptFreeBytes = 1024 * 1024;

    private static delegate* unmanaged<nint, int> _trim;

    /// <summary>Caps the arenas and sets the thresholds before the window and its threads exist; does nothing off glibc.</summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var libc)) return;
        if (NativeLibrary.TryGetExport(libc, "mallopt", out var address))
        {
            var mallopt = (delegate* unmanaged<int, int, int>)address;
            mallopt(ArenaMax, Arenas);
            mallopt(MmapThreshold, MappedFromBytes);
            mallopt(TrimThreshold, KeptFreeBytes);
        }
        if (NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim))
            _trim = (delegate* unmanaged<nint, int>)trim;
    }

    /// <summary>Gives the pages freed since the last call back to the system.</summary>
    public static void Trim()
    {
        if (_trim != null) _trim(0);
    }
}
