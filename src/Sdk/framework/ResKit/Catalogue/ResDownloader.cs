using Xiangqi.Platform.Logging;

namespace Qv;

/// <summary>Downloads the resource kit's stored files one at a time through the file downloader, the newest waiting task first.</summary>
/// <remarks>
/// Main thread only. Every task gets one answer: a task the downloader refuses, or whose answer names another file,
/// is answered with failure and forgotten, so that it can be asked for again, and the queue goes on.
/// </remarks>
public sealed class ResDownloader : Singleton<ResDownloader>
{
    private readonly Dictionary<string, IDownloadTask> mAllDownloadTaskMap = [];
    private readonly List<IDownloadTask> mWaitDownloadList = [];
    private IDownloadTask? mDownloadingTask;

    private ResDownloader()
    {
    }

    /// <summary>The task now downloading, or none.</summary>
    public IDownloadTask? DownloadingTask => mDownloadingTask;

    /// <summary>Queues <paramref name="task"/> and starts the next task when none runs.</summary>
    public void AddDownloadTask(IDownloadTask? task)
    {
        if (task is null)
        {
            return;
        }

        mAllDownloadTaskMap[task.LocalResPath] = task;
        mWaitDownloadList.Add(task);
        TryStartNextTask();
    }

    /// <summary>Whether a task for the same stored file is known.</summary>
    public bool HasDownloadTask(IDownloadTask task)
    {
        ArgumentNullException.ThrowIfNull(task);
        return mAllDownloadTaskMap.ContainsKey(task.LocalResPath);
    }

    /// <summary>Forgets <paramref name="task"/> and takes it off the waiting list; always true.</summary>
    public bool RemoveDownloadTask(IDownloadTask? task)
    {
        if (task is not null && mAllDownloadTaskMap.Remove(task.LocalResPath))
        {
            mWaitDownloadList.Remove(task);
        }

        return true;
    }

    /// <summary>The downloader's error for the current task.</summary>
    public void OnDownloadError(string errorMsg)
    {
        if (mDownloadingTask is { } task)
        {
            Log.Info("ResDownloader: Downloading Error:" + errorMsg);
            Answer(task, false);
        }

        TryStartNextTask();
    }

    /// <summary>The downloader's finish for the current task.</summary>
    public void OnDownloadFinish(string fileName, int download, int totalFileLenght)
    {
        if (mDownloadingTask is not { } task)
        {
            Log.Error("ResDownloader: Error, Current Res Begin Download Is Null...");
        }
        else if (fileName != task.LocalResPath)
        {
            Log.Error("ResDownloader: Error, Not Current Res Begin Download...");
            Answer(task, false);
        }
        else
        {
            Log.Info("ResDownloader: Downloading Success: " + fileName);
            Answer(task, true);
        }

        TryStartNextTask();
    }

    private void Answer(IDownloadTask task, bool result)
    {
        mAllDownloadTaskMap.Remove(task.LocalResPath);
        mDownloadingTask = null;
        task.OnDownLoadResult(result);
    }

    private void TryStartNextTask()
    {
        while (mDownloadingTask is null && mWaitDownloadList.Count > 0)
        {
            IDownloadTask? next = null;
            for (var i = mWaitDownloadList.Count - 1; i >= 0; i--)
            {
                var task = mWaitDownloadList[i];
                mWaitDownloadList.RemoveAt(i);
                if (task.NeedDownload)
                {
                    next = task;
                    break;
                }

                mAllDownloadTaskMap.Remove(task.LocalResPath);
                task.OnDownLoadResult(false);
            }

            if (next is null)
            {
                return;
            }

            mDownloadingTask = next;
            if (!HttpDownloaderMgr.Instance.AddDownloadTask(next.Url, next.LocalResPath, null, OnDownloadError, OnDownloadFinish, null, next.MaxBytes))
            {
                // Refused (busy, or a task without an address): answered now, and the queue goes on.
                Answer(next, false);
                continue;
            }

            next.DeleteOldResFile();
        }
    }
}
