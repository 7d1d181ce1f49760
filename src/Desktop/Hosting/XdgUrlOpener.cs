/*
 * Starts xdg-open as a separate process to show a page, and logs a failed start as a warning
 * instead of throwing.
 */
using System.ComponentModel;
using System.Diagnostics;
using Xiangqi.Platform.Host;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Desktop.Hosting;

/// <summary>Opens web pages in the user's browser through xdg-open, the address as its one argument (no shell).</summary>
internal sealed class XdgUrlOpener : IUrlOpener
{
    private const string Launcher = "xdg-open";

    public void Open(Uri page)
    {
        ArgumentNullException.ThrowIfNull(page);
        var start = new ProcessStartInfo(Launcher) { UseShellExecute = false };
        // AbsoluteUri throws for a relative address, and here, outside the try, that reaches the
        // caller.
        start.ArgumentList.Add(page.AbsoluteUri);
        try
        {
            // Disposing frees only the handle; nothing waits for the launcher or reads its exit
            // code.
            using var process = Process.Start(start);
            Log.Info($"desktop: opened {page.AbsoluteUri} in the browser");
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            Log.Warn($"desktop: could not open {page.AbsoluteUri} ({e.Message}); is {Launcher} installed?");
        }
    }
}
