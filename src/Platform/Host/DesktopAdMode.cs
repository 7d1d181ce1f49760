namespace Xiangqi.Platform.Host;

/// <summary>How the desktop host's ads end (setting "host.ad-mode").</summary>
public enum DesktopAdMode
{
    /// <summary>Every ad is ready and a video is watched to the end ("watched", the default).</summary>
    Watched,

    /// <summary>Every ad is ready and a video ends without a reward ("failed").</summary>
    Failed,

    /// <summary>No ad is ever ready ("not-ready").</summary>
    NotReady,
}
