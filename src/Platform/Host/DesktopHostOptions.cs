namespace Xiangqi.Platform.Host;

/// <summary>What a <see cref="DesktopHost"/> offers beyond its settings; tests vary them.</summary>
public sealed class DesktopHostOptions
{
    /// <summary>The bridge classes the host has; the game's own by default.</summary>
    public IReadOnlyList<string> BridgeClasses { get; init; } = [DesktopHost.BridgeClassName];

    /// <summary>Whether the engine has a current activity.</summary>
    public bool HasActivity { get; init; } = true;

    /// <summary>Whether every call and answer is kept for <see cref="DesktopHost.Calls"/> and <see cref="DesktopHost.Answers"/>.</summary>
    public bool Recording { get; init; }

    /// <summary>Opens the host's web pages in a browser; none leaves them unopened, with a log line.</summary>
    public IUrlOpener? UrlOpener { get; init; }
}
