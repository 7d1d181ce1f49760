using Xiangqi.Platform;
using Xiangqi.Platform.Logging;

namespace Qv;

/// <summary>Downloads one file at a time over HTTP into a local path, resuming from its ".temp" file.</summary>
/// <remarks>
/// The request is opened on a short-lived worker thread and its body read in asynchronous callbacks; begin,
/// progress, finish and error reach the caller on the main thread, at most one event a frame, from <see cref="Update"/>.
/// Every download carries a number: a callback of a download that was stopped (an error, a time-out, destruction)
/// finds a newer number and touches nothing. A download is bounded: by the length the server states, by the range
/// asked for (a part that is not that range is refused) and by the most bytes its request allows; a file refused for
/// its length or its range is not kept, and a finished file is as long as the server said.
/// </remarks>
[MonoSingletonPath("[Singleton]/HttpDownloader")]
public sealed partial class HttpDownloaderMgr : MonoSingleton<HttpDownloaderMgr>
{
    /// <summary>The size of the one read buffer.</summary>
    public const int BUFFER_SIZE = 204800;

    /// <summary>Seconds without a sign of life from the server before the download fails.</summary>
    public const int TIME_OUT = 10;

    /// <summary>The error text of a time-out.</summary>
    public const string TimeOutError = "Time-Out";

    /// <summary>The largest file read over a carrier data connection without asking.</summary>
    public const int CarrierDataLimit = 1048576;

    /// <summary>The largest file of a request that states no limit of its own: far more than any file the game
    /// fetches, far less than the disk a server's endless answer could fill.</summary>
    public const int MaxFileBytes = 64 * 1024 * 1024;

    private static readonly HttpClient Client = new(new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(1) })
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    };

    private readonly List<DownloadEvent> mEvent = [];
    private readonly object mRequestLock = new();
    private readonly byte[] m_Buffer = new byte[BUFFER_SIZE];
    private string mErrorMsg = "";
    private string m_Uri = "";
    private string m_SaveFile = "";
    private Action<string, int, int>? mOnFinished;
    private Action<string>? mOnError;
    private Action<int, int>? mOnProgress;
    private Action<int>? mOnDownloadBegin;
    private HttpRequestMessage? mRequest;
    private FileStream? mFileStream;
    private HttpResponseMessage? mWriteResponse;
    private CancellationTokenSource? mAbort;
    private int mFileLength;
    private int mCurrentDownloadByte;
    private int mStartPosition;
    private long mMaxBytes = MaxFileBytes;
    private string mTmpFile = "";
    private volatile bool mIsDownloading;
    private bool mUseWifi = true;
    private int mTaskCount;
    private long mLastResponseTime;
    private bool mIsWaitDownloadOrExit;
    private int mGeneration;

    /// <summary>Raised when a download finishes: the save path, the bytes present and the expected length.</summary>
    public event Action<string, int, int>? OnFinished
    {
        add => mOnFinished += value;
        remove => mOnFinished -= value;
    }

    /// <summary>Raised when a download fails, with "message,address".</summary>
    public event Action<string>? OnError
    {
        add => mOnError += value;
        remove => mOnError -= value;
    }

    /// <summary>Raised as bytes arrive: the bytes present and the expected length.</summary>
    public event Action<int, int>? OnProgress
    {
        add => mOnProgress += value;
        remove => mOnProgress -= value;
    }

    /// <summary>Raised once when the server has answered, with the expected length.</summary>
    public event Action<int>? OnDownloadBegin
    {
        add => mOnDownloadBegin += value;
        remove => mOnDownloadBegin -= value;
    }

    /// <summary>Whether the device is on a carrier data connection; the desktop never is.</summary>
    public Func<bool> IsOnCarrierData { get; set; } = static () => false;

    /// <summary>Whether a download runs.</summary>
    public bool IsDownloading => mIsDownloading;

    /// <summary>Whether a large download on carrier data waits for the player's choice.</summary>
    public bool IsWaitDownloadOrExit => mIsWaitDownloadOrExit;

    /// <summary>The last sign of life from the server, in whole seconds of the wall clock.</summary>
    internal long LastResponseTime => Interlocked.Read(ref mLastResponseTime);

    /// <summary>Asks for <paramref name="uri"/> to be downloaded into <paramref name="localPath"/>; false, with a log line, when refused.</summary>
    /// <remarks>A request made while another one runs or waits to start is refused as busy: it never replaces the first.
    /// The file may be at most <paramref name="maxBytes"/> long (what the caller knows of it, such as the catalogue's
    /// size, or <see cref="MaxFileBytes"/>): a longer one fails, and nothing of it is kept.</remarks>
    public bool AddDownloadTask(string? uri, string? localPath, Action<int, int>? onProgress, Action<string>? onError,
        Action<string, int, int>? onFinshed, Action<int>? onBegin, long maxBytes = MaxFileBytes)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxBytes);
        if (mIsDownloading || mTaskCount > 0)
        {
            Log.Error("HttpDownloaderMgr is busy!");
            return false;
        }

        if (string.IsNullOrEmpty(uri))
        {
            Log.Error("uri is empty");
            return false;
        }

        if (string.IsNullOrEmpty(localPath))
        {
            Log.Error("LocalPath is empty");
            return false;
        }

        if (onError is null || onFinshed is null)
        {
            Log.Error("onError & onFinshed should not be null!");
            return false;
        }

        mOnProgress = onProgress;
        mOnError = onError;
        mOnFinished = onFinshed;
        mOnDownloadBegin = onBegin;
        m_Uri = uri;
        m_SaveFile = localPath;
        mMaxBytes = Math.Min(maxBytes, int.MaxValue);
        mTaskCount++;
        Log.Info("[HttpDownload]about to download new data:" + uri);
        return true;
    }

    /// <summary>The player chose to go on in the foreground: the wait ends.</summary>
    public void WorkForground() => mIsWaitDownloadOrExit = false;

    /// <summary>The choice panel was shown: the wait ends.</summary>
    public void ShowDownloadOrExitPanel() => mIsWaitDownloadOrExit = false;

    /// <summary>Delivers one event and starts a waiting download.</summary>
    protected override void Update()
    {
        DeliverEvent();
        if (mIsDownloading)
        {
            if (NowSeconds() - Interlocked.Read(ref mLastResponseTime) > TIME_OUT)
            {
                RaiseError(TimeOutError, mGeneration);
            }

            return;
        }

        if (mTaskCount > 0)
        {
            mTaskCount--;
            mIsDownloading = true;
            ResetState();
            StartDownload();
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        mIsDownloading = false;
        RaiseError("App Quit", mGeneration);
        Retire(clearEvents: false);
        base.OnDestroy();
    }

    private static long NowSeconds() => (GameRuntime.Current?.WallClock ?? TimeProvider.System).GetLocalNow().ToUnixTimeSeconds();

    private void ResetState()
    {
        Retire(clearEvents: true);
        lock (mRequestLock)
        {
            mFileLength = 0;
            mCurrentDownloadByte = 0;
            mStartPosition = 0;
        }

        mTmpFile = "";
        mErrorMsg = "";
        Interlocked.Exchange(ref mLastResponseTime, 0);

        mIsWaitDownloadOrExit = false;
    }

    /// <summary>Aborts the request, closes the response and the temporary file; called under the request lock.</summary>
    private void StopTransfer()
    {
        mAbort?.Cancel();
        mAbort?.Dispose();
        mAbort = null;
        mWriteResponse?.Dispose();
        mWriteResponse = null;
        mRequest?.Dispose();
        mRequest = null;
        mFileStream?.Dispose();
        mFileStream = null;
    }
}
