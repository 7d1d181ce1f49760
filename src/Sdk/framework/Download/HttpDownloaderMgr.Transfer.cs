using System.Net;
using System.Net.Http.Headers;
using Xiangqi.Platform.Logging;

namespace Qv;

public sealed partial class HttpDownloaderMgr
{
    private void StartDownload()
    {
        mUseWifi = !IsOnCarrierData();
        mTmpFile = m_SaveFile + ".temp";
        OpenTemporaryFile();
        if (mStartPosition < 0)
        {
            RaiseError("CheckLocalFile fail", mGeneration);
            return;
        }

        Interlocked.Exchange(ref mLastResponseTime, NowSeconds());
        var generation = mGeneration;
        new Thread(() => OpenRequest(generation)) { IsBackground = true, Name = "HttpDownload" }.Start();
    }

    private void OpenTemporaryFile()
    {
        FileStream? stream = null;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(mTmpFile))!);
            if (!File.Exists(mTmpFile))
            {
                stream = new FileStream(mTmpFile, FileMode.CreateNew, FileAccess.Write, FileShare.Read, 4096, useAsync: true);
                mStartPosition = 0;
                Log.Info($"NOT exist tmp file:{mTmpFile}, IsAsync:{stream.IsAsync}");
            }
            else
            {
                stream = new FileStream(mTmpFile, FileMode.Open, FileAccess.Write, FileShare.Read, 4096, useAsync: true);
                var length = (int)Math.Min(stream.Length, int.MaxValue);

                // One byte is fetched again, so that a resumed file always overlaps what the server sends.
                mStartPosition = length > 0 ? length - 1 : 0;
                Log.Info($"exist tmp file:{mTmpFile}, m_StartPosition:{mStartPosition}, IsAsync:{stream.IsAsync}");
                stream.Seek(mStartPosition, SeekOrigin.Begin);
            }

            mFileStream = stream;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            stream?.Dispose();
            Log.Info("CheckLocalFile error:" + e.Message);
            mStartPosition = -1;
        }
    }

    private void OpenRequest(int generation)
    {
        try
        {
            HttpRequestMessage request;
            CancellationToken token;
            lock (mRequestLock)
            {
                if (!mIsDownloading || generation != mGeneration)
                {
                    return;
                }

                request = new HttpRequestMessage(HttpMethod.Get, m_Uri);
                if (mStartPosition >= 1)
                {
                    request.Headers.Range = new RangeHeaderValue(mStartPosition, null);
                }

                request.Headers.ConnectionClose = true;
                mRequest = request;
                mAbort = new CancellationTokenSource();
                token = mAbort.Token;
            }

            _ = Receive(request, generation, token);
        }
        catch (Exception e) when (e is InvalidOperationException or UriFormatException or ArgumentException)
        {
            RaiseError(e.Message, generation);
        }
    }

    private async Task Receive(HttpRequestMessage request, int generation, CancellationToken token)
    {
        try
        {
            var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
            if (!AcceptResponse(request, response, generation))
            {
                return;
            }

            var body = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
            await ReadBody(body, generation, token).ConfigureAwait(false);
        }
        catch (Exception e) when (e is HttpRequestException or IOException or OperationCanceledException or ObjectDisposedException
            or InvalidOperationException or UnauthorizedAccessException)
        {
            RaiseError(e.Message, generation);
        }
    }

    private bool AcceptResponse(HttpRequestMessage request, HttpResponseMessage response, int generation)
    {
        lock (mRequestLock)
        {
            if (!ReferenceEquals(mRequest, request) || generation != mGeneration)
            {
                response.Dispose();
                return false;
            }

            mWriteResponse = response;
        }

        Log.Info("[HttpDownload]connect responed.");
        var status = (int)response.StatusCode;
        if (status >= 300)
        {
            var description = response.ReasonPhrase ?? status.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Log.Error($"StatusCode={status}, desc={description}");
            RaiseError(description, generation);
            return false;
        }

        lock (mRequestLock)
        {
            if (generation != mGeneration || mFileStream is null)
            {
                return false;
            }

            // A server that ignores the range sends the whole file: it is written from the start, never appended.
            if (mStartPosition > 0 && response.StatusCode != HttpStatusCode.PartialContent)
            {
                mFileStream.SetLength(0);
                mStartPosition = 0;
            }

            var length = response.Content.Headers.ContentLength;
            if (response.StatusCode == HttpStatusCode.PartialContent && !IsRangeAsked(response.Content.Headers.ContentRange, length))
            {
                Refuse($"the server's part does not match the range asked for (from byte {mStartPosition}): {response.Content.Headers.ContentRange}", generation);
                return false;
            }

            if (mStartPosition + length > mMaxBytes)
            {
                Refuse(TooLong(), generation);
                return false;
            }

            mFileLength = mStartPosition + (int)Math.Min(length ?? -1, int.MaxValue);
            mCurrentDownloadByte = mStartPosition;
        }

        Interlocked.Exchange(ref mLastResponseTime, NowSeconds());
        Enqueue(DownloadEvent.Begin, generation, coalesce: false);
        if (mUseWifi || mFileLength <= CarrierDataLimit)
        {
            return true;
        }

        lock (mEvent)
        {
            if (generation == mGeneration)
            {
                mEvent.Add(DownloadEvent.DownloadOrExit);
                mIsDownloading = false;
            }
        }

        // Nothing is read while the player chooses: the connection and the temporary file are let go, the partial file kept.
        lock (mRequestLock)
        {
            if (generation == mGeneration)
            {
                StopTransfer();
            }
        }

        return false;
    }

    private async Task ReadBody(Stream body, int generation, CancellationToken token)
    {
        await using (body.ConfigureAwait(false))
        {
            while (true)
            {
                var read = await body.ReadAsync(m_Buffer, token).ConfigureAwait(false);
                if (read <= 0)
                {
                    Complete(generation);
                    return;
                }

                lock (mRequestLock)
                {
                    if (generation != mGeneration || mFileStream is null)
                    {
                        return;
                    }

                    // Past the stated length (the client's own check) or the request's limit: nothing more is written.
                    if ((long)mCurrentDownloadByte + read > mMaxBytes)
                    {
                        Refuse(TooLong(), generation);
                        return;
                    }

                    mFileStream.Write(m_Buffer, 0, read);

                    // The sign of life is stamped before the count grows: whoever sees these bytes counted also sees
                    // their time, so a stall is measured from the last bytes, never from an earlier read.
                    Interlocked.Exchange(ref mLastResponseTime, NowSeconds());
                    mCurrentDownloadByte += read;
                }

                Enqueue(DownloadEvent.Progress, generation, coalesce: true);
            }
        }
    }

    // A part is the one asked for when it starts at the byte asked, runs to the end of the file and is as long as its
    // body: anything else would leave a file that is not the server's.
    private bool IsRangeAsked(ContentRangeHeaderValue? range, long? length) =>
        range is { HasRange: true, From: { } from, To: { } to }
        && from == mStartPosition
        && to >= from
        && (range.Length is not { } total || to == total - 1)
        && (length is not { } body || body == to - from + 1);

    private string TooLong() => "larger than " + mMaxBytes.ToString(System.Globalization.CultureInfo.InvariantCulture) + " bytes";

    /// <summary>Fails the download and deletes its partial file: what came is not kept for a resume. Under the request lock.</summary>
    private void Refuse(string message, int generation)
    {
        if (generation != mGeneration)
        {
            return;
        }

        StopTransfer();
        try
        {
            File.Delete(mTmpFile);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn("[HttpDownload]the partial file cannot be deleted: " + e.Message);
        }

        RaiseError(message, generation);
    }

    private void Complete(int generation)
    {
        lock (mRequestLock)
        {
            if (generation != mGeneration)
            {
                return;
            }

            mFileStream?.Dispose();
            mFileStream = null;
            mWriteResponse?.Dispose();
            mWriteResponse = null;

            // A body that ends before its announced length is not a finished file: the partial one stays for a resume.
            if (mFileLength >= mStartPosition && mCurrentDownloadByte != mFileLength)
            {
                RaiseError($"short body: {mCurrentDownloadByte} of {mFileLength} bytes", generation);
                return;
            }

            if (File.Exists(m_SaveFile))
            {
                File.Delete(m_SaveFile);
            }

            File.Move(mTmpFile, m_SaveFile);
        }

        Log.Info($"Finished!! fileLength:{mFileLength},Download byte:{mCurrentDownloadByte}");
        lock (mEvent)
        {
            if (generation == mGeneration)
            {
                // Progress still waiting is out of date; a begin still waiting is kept, so a file that arrives
                // within one frame is still announced before it is finished.
                mEvent.RemoveAll(e => e == DownloadEvent.Progress);
                mEvent.Add(DownloadEvent.Finish);
            }
        }
    }
}
