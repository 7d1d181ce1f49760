using System.Runtime;
using System.Runtime.InteropServices;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Desktop.Hosting;

/// <summary>Gives back what start-up only needed for a moment: the painted sprites, the font rasteriser's glyph
/// images and the pages they were packed on, tens of megabytes that the game never touches again.</summary>
internal static partial class StartupMemory
{
    public static void Release()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // The C heap keeps freed blocks for reuse unless asked to hand them back.
        try
        {
            MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Info($"memory: the C library cannot trim its heap ({e.Message})");
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
