/*
 * Carries download results from worker callbacks to the main thread through the mEvent list.
 * Enqueue and RaiseError add to it under its lock; Update calls DeliverEvent, which takes the
 * oldest entry and runs its callback outside that lock. Both writers drop a call whose generation
 * is no longer current, and Retire advances that number.
 */
using Xiangqi.Platform.Logging;

namespace Qv;

public sealed partial class HttpDownloaderMgr
{
    private void Enqueue(DownloadEvent e, int generation, bool coalesce)
    {
        lock (mEvent)
        {
            if (generation != mGeneration)
            {
                return;
            }

            // With Begin and Progress waiting, another Progress still leaves two entries;
            // DeliverEvent reads the byte counters on delivery, so the remaining report is
            // current.
            if (coalesce)
            {
                mEvent.RemoveAll(queued => queued == e);
            }

            mEvent.Add(e);
        }
    }

    /// <summary>Replaces whatever waits with one error of <paramref name="message"/>; any thread.</summary>
    private void RaiseError(string message, int generation)
    {
        lock (mEvent)
        {
            if (generation != mGeneration)
            {
                return;
            }

            mEvent.Clear();
            mEvent.Add(DownloadEvent.Error);
            mErrorMsg = message;
        }
    }

    /// <summary>Stops the running transfer; its later callbacks find a newer number and do nothing.</summary>
    private void Retire(bool clearEvents)
    {
        // The request lock comes before the event lock, as in Refuse and Complete, which call
        // RaiseError while holding it; the reverse order could deadlock.
        lock (mRequestLock)
        {
            lock (mEvent)
            {
                mGeneration++;
                if (clearEvents)
                {
                    mEvent.Clear();
                }
            }

            StopTransfer();
        }
    }

    private void DeliverEvent()
    {
        DownloadEvent e;
        string message;
        lock (mEvent)
        {
            if (mEvent.Count == 0)
            {
                return;
            }

            e = mEvent[0];
            mEvent.RemoveAt(0);
            message = $"{mErrorMsg},{m_Uri}";
        }

        switch (e)
        {
            case DownloadEvent.Begin:
                // Cleared before the call, so the begin callback runs once per download.
                var begin = mOnDownloadBegin;
                mOnDownloadBegin = null;
                begin?.Invoke(mFileLength);
                break;
            case DownloadEvent.Error:
                Log.Error(message);
                mIsDownloading = false;
                // Done before mOnError, so its handler finds the transfer stopped and the
                // temporary file closed.
                Retire(clearEvents: true);

                mOnError?.Invoke(message);
                break;
            case DownloadEvent.Progress:
                mOnProgress?.Invoke(mCurrentDownloadByte, mFileLength);
                break;
            case DownloadEvent.Finish:
                mIsDownloading = false;
                mOnFinished?.Invoke(m_SaveFile, mCurrentDownloadByte, mFileLength);
                break;
            case DownloadEvent.DownloadOrExit:
                mIsWaitDownloadOrExit = true;
                break;
        }
    }
}
