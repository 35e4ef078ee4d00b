using System.Runtime.InteropServices;

namespace Brantle.Desktop;

/// <summary>
/// The C library's allocator, from which Skia, SDL and the runtime take their memory. Left to itself, it keeps what they
/// give back: once a block as large as a window's raster has been freed, it serves blocks up to that size from its heaps
/// rather than mapping each afresh, and the holes that they leave stay with the process; every thread that allocates gets
/// a heap of its own, with holes of its own.
/// </summary>
static unsafe class NativeHeap
{
    // The names of these options in the C library's header.
    const int MmapThreshold = -3;
    const int ArenaMax = -8;

    // The C library's own first threshold, held: larger blocks are mapped, and given back to the system when freed.
    const int MappedFrom = 128 * 1024;

    // The first heap, and one more for a thread that finds it busy.
    const int MostHeaps = 2;

    /// <summary>Holds the allocator to the threshold and the heaps above; meant for the start, before the workers.</summary>
    public static void Settle()
    {
        if (Function("mallopt") is not { } mallopt) return;
        var options = (delegate* unmanaged<int, int, int>)mallopt;
        options(MmapThreshold, MappedFrom);
        options(ArenaMax, MostHeaps);
    }

    /// <summary>Gives back to the system the pages that the heaps hold free, between the blocks still in use too.</summary>
    public static void Trim()
    {
        if (Function("malloc_trim") is { } trim) ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    /// <summary>An entry of the GNU C library, which these are; none on another system or another C library.</summary>
    static nint? Function(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, name, out var function)
            ? function
            : null;
}
