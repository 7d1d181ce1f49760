using System.Runtime;
using System.Runtime.InteropServices;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Desktop.Hosting;

/// <summary>Gives memory the game holds but no longer uses back to the system.</summary>
internal static partial class MemoryRelease
{
    private static bool _canTrim = true;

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
}
