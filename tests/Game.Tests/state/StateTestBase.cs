using Microsoft.Extensions.Time.Testing;
using Xiangqi.Game.State;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Storage;
using Xiangqi.Platform.Timing;

namespace Xiangqi.Game.Tests.State;

/// <summary>A fresh start for every test: an empty in-memory store, new singletons, a fake device clock in
/// China's time zone, packaged texts from <see cref="Texts"/> and a log that the test can read.</summary>
public abstract class StateTestBase : IDisposable
{
    /// <summary>UTC+8 without daylight saving, the zone the game's day numbers were made for.</summary>
    protected static readonly TimeZoneInfo ChinaTime =
        TimeZoneInfo.CreateCustomTimeZone("UTC+8", TimeSpan.FromHours(8), "UTC+8", "UTC+8");

    private readonly IKeyValueStore _previousStore = Prefs.Store;
    private readonly IRandomSource _previousRng = Rng.Source;
    private readonly TimeProvider _previousClock = GameLogic.DeviceClock;
    private readonly Func<string, string?> _previousTexts = PackagedText.Source;
    private readonly RecordingLogSink _log = new();

    protected StateTestBase()
    {
        Prefs.Store = Store;
        UseClock(new DateTimeOffset(2024, 3, 10, 1, 30, 0, TimeSpan.Zero));
        PackagedText.Source = path => Texts.GetValueOrDefault(path);
        ResetAll();
        Log.AddSink(_log);
    }

    protected MemoryKeyValueStore Store { get; } = new();

    /// <summary>The device clock, at 2024-03-10 09:30 local time unless a test moves it.</summary>
    protected FakeTimeProvider Clock { get; private set; } = null!;

    /// <summary>The packaged texts by resource path; a path not listed is missing.</summary>
    protected Dictionary<string, string> Texts { get; } = [];

    protected IReadOnlyList<(LogLevel Level, string Message)> LogLines => _log.Lines;

    public void Dispose()
    {
        Log.RemoveSink(_log);
        ResetAll();
        Prefs.Store = _previousStore;
        Rng.Source = _previousRng;
        GameLogic.DeviceClock = _previousClock;
        PackagedText.Source = _previousTexts;
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts the device clock at a moment, earlier ones included.</summary>
    protected void UseClock(DateTimeOffset now)
    {
        Clock = new FakeTimeProvider(now.ToUniversalTime());
        Clock.SetLocalTimeZone(ChinaTime);
        GameLogic.DeviceClock = Clock;
    }

    /// <summary>Puts the device clock at a local time and sets the game's clock from it.</summary>
    protected GameLogic SetLocalTime(DateTime local)
    {
        UseClock(new DateTimeOffset(local, ChinaTime.BaseUtcOffset));
        var game = GameLogic.GetInstance();
        game.initTime();
        return game;
    }

    /// <summary>Answers whole-number draws with <paramref name="answer"/>; the ranges asked for are recorded.</summary>
    private protected Engine.Board.RecordingRandomSource ScriptRandom(Func<int, int, int> answer)
    {
        var source = new Engine.Board.RecordingRandomSource(answer);
        Rng.Source = source;
        return source;
    }

    private static void ResetAll()
    {
        Qv.SingletonRegistry.ResetAllForTests();
        GameLogic.ResetForTests();
        ServiceLinks.ResetForTests();
    }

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
