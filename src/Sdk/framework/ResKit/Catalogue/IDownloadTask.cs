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

    /// <summary>The most bytes the file may have (its size in the catalogue, or what its kind allows); a longer
    /// download fails and nothing of it is kept.</summary>
    long MaxBytes => HttpDownloaderMgr.MaxFileBytes;

    /// <summary>Removes an older copy once the download has begun.</summary>
    void DeleteOldResFile();

    /// <summary>The outcome of the download.</summary>
    void OnDownLoadResult(bool result);
}
