using System.Runtime;
using System.Runtime.InteropServices;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Desktop.Hosting;

/// <summary>Gives memory the game holds but no longer uses back to the system.</summary>
internal static partial class MemoryRelease
{
    /// <summary>Blocks of the C heap from this size up get mappings of their own, given back when freed.</summary>
    private const int OwnMappingBytes = 1 << 20;

    /// <summary>At most this many heaps are shared among the threads.</summary>
    private const int Heaps = 4;

    /// <summary>mallopt's parameters for that size and that count.</summary>
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    private static bool _canTrim = true;

    /// <summary>Keeps the C heap from holding on to the large blocks that rasterising fonts and uploading textures free,
    /// and from keeping a heap for each of the many threads that start-up runs on.</summary>
    /// <remarks>glibc raises the size from which it maps a block on its own each time such a block is freed, up to
    /// 32 MB; after the first freed glyph image or texture, the next ones are carved out of the heaps instead, and the
    /// heap of a worker thread keeps its freed top for good (trimming gives back only the main heap's). Fixed, the
    /// size never rises. Left alone, glibc also makes up to eight heaps a core, one more each time threads allocate at
    /// once, and each keeps pages of its own resident; the game's threads allocate little from the C heap, so a few
    /// shared heaps do. Call it before the window opens and the workers start.</remarks>
    public static void TuneNativeHeap()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = MallOpt(MmapThreshold, OwnMappingBytes);
            _ = MallOpt(ArenaMax, Heaps);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Info($"memory: the C library's heap cannot be tuned ({e.Message})");
        }
    }

    /// <summary>Gives back what start-up only needed for a moment: the painted sprites, the font rasteriser's glyph
    /// images and the pages they were packed on, tens of megabytes that the game never touches again.</summary>
    public static void AfterStartup()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
    }

    /// <summary>Collects what start-up has let go of on the collector's own thread, without stopping the frame for long,
    /// and hands the C heap's free pages back.</summary>
    public static void CollectInBackground()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        TrimNativeHeap();
    }

    /// <summary>Hands the C heap's free pages back to the system: it keeps freed blocks for reuse unless asked, and a
    /// replaced texture of a software renderer leaves megabytes of them.</summary>
    public static void TrimNativeHeap()
    {
        if (!OperatingSystem.IsLinux() || !_canTrim)
        {
            return;
        }

        try
        {
            MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _canTrim = false;
            Log.Info($"memory: the C library cannot trim its heap ({e.Message})");
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);
}
