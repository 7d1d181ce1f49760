using Microsoft.Extensions.Time.Testing;
using Xiangqi.Game.State;
using Xiangqi.Platform.Config;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Storage;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Timing;

namespace Xiangqi.Game.Tests.State;

/// <summary>A fresh start for every test: a headless runtime with an empty store, a fake wall clock in China's
/// time zone and a content folder of its own, new singletons, and a log that the test can read.</summary>
public abstract class StateTestBase : IDisposable
{
    /// <summary>UTC+8 without daylight saving, the zone the game's day numbers were made for.</summary>
    protected static readonly TimeZoneInfo ChinaTime =
        TimeZoneInfo.CreateCustomTimeZone("UTC+8", TimeSpan.FromHours(8), "UTC+8", "UTC+8");

    private readonly string _contentRoot = Directory.CreateTempSubdirectory("xiangqi-content-").FullName;
    private readonly RecordingLogSink _log = new();

    protected StateTestBase()
    {
        Host = StartHost(null, null);
        ResetAll();
        Log.AddSink(_log);
    }

    protected HeadlessHost Host { get; private set; }

    protected IKeyValueStore Store => Host.Store;

    /// <summary>The wall clock; steps of the host advance it too.</summary>
    protected FakeTimeProvider Clock => Host.Clock;

    protected IReadOnlyList<(LogLevel Level, string Message)> LogLines => _log.Lines;

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the game again, with an empty store and new singletons, under these settings ("host.ad-mode" = "failed")
    /// and environment variables (where secrets come from).</summary>
    protected void RestartHost(IReadOnlyDictionary<string, string> settings, IReadOnlyDictionary<string, string>? environment = null, IKeyValueStore? store = null)
    {
        Host.Dispose();
        ResetAll();
        Host = StartHost(settings, environment, store);
    }

    /// <summary>Packages a text under a resource path ("Level/book"), written byte for byte as UTF-8.</summary>
    protected void Package(string resourcePath, string text)
    {
        var file = Path.Combine(_contentRoot, resourcePath + ".txt");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <summary>Moves the wall clock forward to a local time and sets the game's clock from it.</summary>
    protected GameLogic SetLocalTime(DateTime local)
    {
        Clock.SetUtcNow(new DateTimeOffset(local, ChinaTime.BaseUtcOffset).ToUniversalTime());
        var game = GameLogic.GetInstance();
        game.initTime();
        return game;
    }

    /// <summary>Answers whole-number draws with <paramref name="answer"/>; the ranges asked for are recorded.</summary>
    private protected RecordingRandomSource ScriptRandom(Func<int, int, int> answer)
    {
        var source = new RecordingRandomSource(answer);
        Rng.Source = source;
        return source;
    }

    protected virtual void Dispose(bool disposing)
    {
        Log.RemoveSink(_log);
        ResetAll();
        Host.Dispose();
        Directory.Delete(_contentRoot, recursive: true);
    }

    // The clock starts at the beginning of the game's calendar so that a test can move it to any later time.
    private HeadlessHost StartHost(IReadOnlyDictionary<string, string>? settings, IReadOnlyDictionary<string, string>? environment, IKeyValueStore? store = null)
    {
        var host = new HeadlessHost(contentRoot: _contentRoot, start: DateTimeOffset.UnixEpoch, store: store,
            settings: new GameSettings(settings, name => environment?.GetValueOrDefault(name)));
        host.Clock.SetLocalTimeZone(ChinaTime);
        return host;
    }

    private static void ResetAll() => Xiangqi.Game.Testing.GameSingletons.ResetAll();

    private sealed class RecordingLogSink : ILogSink
    {
        private readonly List<(LogLevel, string)> _lines = [];

        public IReadOnlyList<(LogLevel Level, string Message)> Lines
        {
            get
            {
                lock (_lines)
                {
                    return [.. _lines];
                }
            }
        }

        public void Write(LogLevel level, string message)
        {
            lock (_lines)
            {
                _lines.Add((level, message));
            }
        }
    }
}
