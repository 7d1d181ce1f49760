namespace Xiangqi.Platform.Host;

/// <summary>Where the SDK finds the host application's Java side: the desktop installs its <see cref="DesktopHost"/> here.</summary>
/// <remarks>Installed once at start-up on the main thread; tests install their own and restore the previous one.</remarks>
public static class HostApplication
{
    private static IHostApplication? _current;

    /// <summary>The installed host side, or none.</summary>
    public static IHostApplication? Current => Volatile.Read(ref _current);

    /// <summary>Installs <paramref name="host"/>; disposing the result puts back the one installed before.</summary>
    public static IDisposable Use(IHostApplication host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var previous = Interlocked.Exchange(ref _current, host);
        return new Restore(host, previous);
    }

    private sealed class Restore(IHostApplication installed, IHostApplication? previous) : IDisposable
    {
        private bool _done;

        public void Dispose()
        {
            if (!_done)
            {
                _done = true;
                Interlocked.CompareExchange(ref _current, previous, installed);
            }
        }
    }
}
