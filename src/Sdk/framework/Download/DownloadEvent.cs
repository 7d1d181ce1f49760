namespace Qv;

/// <summary>What the file downloader hands to the main thread, one event a frame.</summary>
public enum DownloadEvent
{
    Begin = 0,
    Error = 1,
    Progress = 2,
    Finish = 3,
    DownloadOrExit = 4,
}
