using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Desktop.Hosting;

/// <summary>Routes raylib's own log lines into the game's log.</summary>
internal static unsafe partial class RaylibLog
{
    public const string LevelVariable = "XIANGQI_RAYLIB_LOG";

    private const int BufferSize = 1024;

    /// <summary>Installs the callback; raylib's chatter below warnings is left out unless asked for.</summary>
    public static void Install()
    {
        var verbose = string.Equals(Environment.GetEnvironmentVariable(LevelVariable), "info", StringComparison.OrdinalIgnoreCase);
        Raylib.SetTraceLogLevel(verbose ? TraceLogLevel.Info : TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLog);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLog(int level, sbyte* format, sbyte* arguments)
    {
        // An exception must not cross back into native code: it would end the process without a word.
        try
        {
            Log.Write(Map(level), "raylib: " + Format(format, arguments));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Write(LogLevel.Warning, "raylib: a log line could not be formatted: " + e.Message);
        }
    }

    private static string Format(sbyte* format, sbyte* arguments)
    {
        var buffer = stackalloc byte[BufferSize];
        int written;
        try
        {
            // The va_list may be read only once, so one call into a buffer of fixed size.
            written = VsNPrintF(buffer, BufferSize, format, arguments);
        }
        catch (DllNotFoundException)
        {
            return Marshal.PtrToStringUTF8((nint)format) ?? "";
        }
        catch (EntryPointNotFoundException)
        {
            return Marshal.PtrToStringUTF8((nint)format) ?? "";
        }

        var length = Math.Clamp(written, 0, BufferSize - 1);
        return Encoding.UTF8.GetString(buffer, length);
    }

    private static LogLevel Map(int level) => (TraceLogLevel)level switch
    {
        TraceLogLevel.Error or TraceLogLevel.Fatal => LogLevel.Error,
        TraceLogLevel.Warning => LogLevel.Warning,
        _ => LogLevel.Info,
    };

    [LibraryImport("libc", EntryPoint = "vsnprintf")]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    private static partial int VsNPrintF(byte* buffer, nuint size, sbyte* format, sbyte* arguments);
}
