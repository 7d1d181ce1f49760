namespace Qv;

/// <summary>A file that the download queue fetches.</summary>
public interface IDownloadTask
{
    /// <summary>Where the file is stored; also the task's key in the queue.</summary>
    string LocalResPath { get; }

    /// <summary>Whether the file is still wanted.</summary>
    bool NeedDownload { get; }

    /// <summary>The file's address.</summary>
    string Url { get; }

    /// <summary>Removes an older copy once the download has begun.</summary>
    void DeleteOldResFile();

    /// <summary>The outcome of the download.</summary>
    void OnDownLoadResult(bool result);
}
