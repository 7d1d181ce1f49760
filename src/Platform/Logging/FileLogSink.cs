using System.Text;

namespace Xiangqi.Platform.Logging;

/// <summary>Appends log lines with a time stamp to a file (the logs folder's xiangqi.log); the previous run's file is kept as xiangqi.1.log.</summary>
/// <remarks>Thread-safe; every line is flushed, so the file holds everything up to a crash.</remarks>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly object _gate = new();
    private readonly TimeProvider _clock;
    private StreamWriter? _writer;

    /// <summary>Opens the log file at <paramref name="path"/>, moving an earlier one aside.</summary>
    public FileLogSink(string path, TimeProvider? clock = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        _clock = clock ?? TimeProvider.System;
        Path = System.IO.Path.GetFullPath(path);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        if (File.Exists(Path))
        {
            File.Move(Path, System.IO.Path.ChangeExtension(Path, ".1" + System.IO.Path.GetExtension(Path)), overwrite: true);
        }

        var stream = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        _writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
    }

    /// <summary>Writes to an open file (tests give one that cannot be written).</summary>
    internal FileLogSink(FileStream stream, TimeProvider? clock = null)
    {
        _clock = clock ?? TimeProvider.System;
        Path = stream.Name;
        _writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
    }

    /// <summary>The log file.</summary>
    public string Path { get; }

    /// <inheritdoc />
    public void Write(LogLevel level, string message)
    {
        var stamp = _clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture);
        lock (_gate)
        {
            _writer?.WriteLine($"{stamp} [{LogFormat.Label(level)}] {message}");
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        lock (_gate)
        {
            try
            {
                _writer?.Dispose();
            }
            catch (IOException)
            {
                // A full disk loses the last lines, never the game's clean exit.
            }

            _writer = null;
        }
    }
}
