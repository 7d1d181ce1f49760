namespace Xiangqi.Game.Tests.Engine.Search;

using Xiangqi.Game.Engine;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Timing;

/// <summary>Positions and helpers shared by the searching engine's tests and benchmarks.</summary>
internal static class SearchFixtures
{
    public const string Start = "rnbakabnr/9/1c5c1/p1p1p1p1p/9/9/P1P1P1P1P/1C5C1/9/RNBAKABNR w";
    public const string StartWithFields = "rnbakabnr/9/1c5c1/p1p1p1p1p/9/9/P1P1P1P1P/1C5C1/9/RNBAKABNR w - - 0 1";
    public const string Middle = "r1ba1a3/4kn3/2n1b4/pNp1p1p1p/4c4/6P2/P1P2R2P/1CcC5/9/2BAKAB2 w";
    public const string Ending = "5a3/3k5/3aR4/9/5r3/5n3/9/3A1A3/5K3/2BC2B2 w";
    public const string Developed = "1rbakab2/9/2n1c1n1r/p3p3p/2p3p2/2P3P2/P3P3P/R1N1C1N2/9/2BAKAB1R w";
    public const string BlackAttacks = "r2akab2/4n4/2n1b2c1/p1p1C3p/6p2/2P6/P3P1r1P/2N1B1N2/4A4/R2AK2R1 b";

    /// <summary>A board set from <paramref name="fen"/>, drawing from <paramref name="random"/> when given.</summary>
    public static Position Board(string fen, IRandomSource? random = null)
    {
        var pos = new Position(random);
        pos.fromFen(fen);
        return pos;
    }

    /// <summary>The engine square of board cell (x, y), row 0 on black's side.</summary>
    public static int Sq(int x, int y) => x + 16 * y + 51;

    /// <summary>The engine move between two board cells.</summary>
    public static int Mv(int x1, int y1, int x2, int y2) => Position.MOVE(Sq(x1, y1), Sq(x2, y2));

    /// <summary>Everything a move and its take-back must restore.</summary>
    public static string Snapshot(Position pos) => string.Join(
        "|",
        pos.toFen(),
        pos.sdPlayer,
        pos.zobristKey,
        pos.zobristLock,
        pos.vlWhite,
        pos.vlBlack,
        pos.distance,
        string.Join(",", pos.squares),
        string.Join(",", pos.mvList.ToArray()),
        string.Join(",", pos.pcList.ToArray()),
        string.Join(",", pos.keyList.ToArray()),
        string.Join(",", pos.chkList.ToArray()));
}

/// <summary>Collects the lines written through the log facade while it is registered.</summary>
internal sealed class RecordingSink : ILogSink, IDisposable
{
    private readonly List<(LogLevel Level, string Message)> _lines = [];

    public RecordingSink() => Log.AddSink(this);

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

    public void Dispose() => Log.RemoveSink(this);
}
