namespace Xiangqi.Platform.Host;

/// <summary>How the desktop host's payments end (setting "host.pay-mode").</summary>
public enum DesktopPayMode
{
    /// <summary>The free pay type: every payment succeeds and needs no order query ("free", the default).</summary>
    Free,

    /// <summary>Every payment succeeds, its trade is kept until cleared, and the game confirms it with the payment server ("server").</summary>
    Server,

    /// <summary>The player cancels every payment ("cancelled").</summary>
    Cancelled,
}
