using System.Runtime.InteropServices;

namespace Desktop.Host;

/// <summary>
/// How the C library's allocator on Linux keeps what the drawing driver and the art libraries allocate: the
/// textures on the card, which a software renderer keeps in the game's memory, and the bitmaps that sprites
/// and glyphs are drawn into. By default each large block freed raises the size from which blocks get their
/// own mapping, so the next loads' textures and bitmaps land in the shared heap instead and leave holes of tens
/// of megabytes there when they go; and every thread that draws gets a heap of its own, with holes of its own.
/// Fixed, every large block goes back to the system when freed, and the threads share two heaps.
/// </summary>
internal static partial class NativeHeap
{
    // mallopt's options, from the C library's malloc.h.
    private const int MmapThresholdOption = -3, ArenaMaxOption = -8;

    /// <summary>The C library's own starting threshold, kept from then on.</summary>
    private const int LargeBlockBytes = 128 * 1024;

    private const int Heaps = 2;

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);

    /// <summary>Called first thing, before the threads that draw begin; elsewhere than glibc, nothing changes.</summary>
    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            MallOpt(MmapThresholdOption, LargeBlockBytes);
            MallOpt(ArenaMaxOption, Heaps);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }
}
