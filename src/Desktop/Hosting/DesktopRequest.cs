namespace Xiangqi.Desktop.Hosting;

/// <summary>What the command line asks of the executable.</summary>
internal enum DesktopRequest
{
    /// <summary>Open the window and play (or run the smoke road).</summary>
    Play,

    /// <summary>Print the usage and stop.</summary>
    Help,

    /// <summary>Print the version and stop.</summary>
    Version,
}
