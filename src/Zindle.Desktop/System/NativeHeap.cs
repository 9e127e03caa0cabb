using System.Runtime.InteropServices;

namespace Zindle.Desktop;

/// <summary>
/// The C heap over a long evening. Drawing makes and frees pixel buffers and textures of every size all the time. Left
/// to itself, glibc raises the size from which it maps a block of its own each time such a block is freed, so that
/// later ones come from the heap and leave holes between the small blocks that live on; and the heap gives back only
/// its top. Both showed as resident memory that crept up level after level while the heaps in use stayed level.
/// </summary>
internal static unsafe class NativeHeap
{
    /// <summary>Blocks from this size get mappings of their own, which go back to the system when they are freed.</summary>
    public const int MappedFrom = 128 << 10;

    /// <summary>About a minute of motion; a trim takes about a millisecond.</summary>
    public const int FramesBetweenTrims = 3600;

    private const int MmapThreshold = -3;

    private static readonly delegate* unmanaged<int, int, int> Mallopt;
    private static readonly delegate* unmanaged<nuint, int> MallocTrim;
    private static int framesSinceTrim;

    // Only glibc has both; elsewhere the heap is left as it is.
    static NativeHeap()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc))
            return;
        if (!NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt) || !NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim))
            return;
        Mallopt = (delegate* unmanaged<int, int, int>)mallopt;
        MallocTrim = (delegate* unmanaged<nuint, int>)trim;
    }

    /// <summary>Fixes the size from which blocks are mapped; once, behind the first frame, whose own blocks it would slow.</summary>
    public static void Settle()
    {
        if (Mallopt != null)
            Mallopt(MmapThreshold, MappedFrom);
    }

    /// <summary>Now and then gives back the free pages inside the heap.</summary>
    public static void FrameDrawn()
    {
        if (++framesSinceTrim < FramesBetweenTrims)
            return;
        framesSinceTrim = 0;
        if (MallocTrim != null)
            MallocTrim(0);
    }
}
