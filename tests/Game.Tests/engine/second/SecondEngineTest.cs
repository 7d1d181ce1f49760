/*
 * Isolates tests that share the second engine's static search, controller and piece records by
 * clearing them both in the constructor and in Dispose. A log sink gathers messages while a test
 * runs, and two helpers turn short piece lists into boards and target lists into comparable text.
 * Board discards the records of the start position, so records must be looked up after it is
 * called.
 */
using Xiangqi.Game.Engine.Second;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Testing;

namespace Xiangqi.Game.Tests.Engine.Second;

/// <summary>Base of the second engine's tests: fresh piece records of the start position, a new search and controller on a headless host.</summary>
public abstract class SecondEngineTest : IDisposable
{
    private readonly Lines _log = new();

    protected SecondEngineTest()
    {
        Qv.SingletonRegistry.ResetAllForTests();
        AI.ResetForTests();
        com.ResetPiecesForTests();
        com.init();
        Host = new HeadlessHost();
        Log.AddSink(_log);
    }

    protected HeadlessHost Host { get; }

    protected IReadOnlyList<string> LogLines => _log.All;

    /// <summary>A board of the given pieces ("key@x,y"), with new records for them.</summary>
    protected static string[][] Board(params string[] pieces)
    {
        com.ResetPiecesForTests();
        // Every row is an array of its own, so writing one cell leaves the other nine rows alone.
        var map = Enumerable.Range(0, 10).Select(_ => Enumerable.Repeat("", 9).ToArray()).ToArray();
        foreach (var piece in pieces)
        {
            var (key, cell) = (piece.Split('@')[0], piece.Split('@')[1].Split(','));
            // The text gives x before y but the map is indexed by row: "c0@3,5" lands in
            // map[5][3].
            map[int.Parse(cell[1], System.Globalization.CultureInfo.InvariantCulture)][int.Parse(cell[0], System.Globalization.CultureInfo.InvariantCulture)] = key;
        }

        com.createMans(map);
        return map;
    }

    /// <summary>
    /// A missing list reads "none" and an empty one "", so a test can tell them apart.
    /// </summary>
    protected static string Cells(IEnumerable<int[]>? cells) => cells is null ? "none" : string.Join(" ", cells.Select(c => $"{c[0]},{c[1]}"));

    public void Dispose()
    {
        Log.RemoveSink(_log);
        Host.Dispose();
        com.ResetPiecesForTests();
        AI.ResetForTests();
        Qv.SingletonRegistry.ResetAllForTests();
        GC.SuppressFinalize(this);
    }

    private sealed class Lines : ILogSink
    {
        private readonly List<string> _lines = [];

        public IReadOnlyList<string> All
        {
            get
            {
                lock (_lines)
                {
                    // A copy made under the lock lets a test enumerate the lines while more are
                    // being written.
                    return [.. _lines];
                }
            }
        }

        public void Write(LogLevel level, string message)
        {
            lock (_lines)
            {
                _lines.Add(message);
            }
        }
    }
}
