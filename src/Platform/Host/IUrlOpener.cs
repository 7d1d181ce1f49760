namespace Xiangqi.Platform.Host;

/// <summary>Opens a web page in the user's browser; the desktop host shows the host's web pages through it.</summary>
/// <remarks>Callers hand it only http and https addresses they have checked.</remarks>
public interface IUrlOpener
{
    /// <summary>Opens <paramref name="page"/>; a failure is logged, never thrown.</summary>
    void Open(Uri page);
}
