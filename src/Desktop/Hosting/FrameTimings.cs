using System.Diagnostics;

namespace Xiangqi.Desktop.Hosting;

/// <summary>How long the parts of each frame took, in stopwatch ticks: platform step, drawing, GL flush.</summary>
internal sealed class FrameTimings
{
    private readonly List<(long Step, long Draw, long Flush)> _frames = [];

    public int Count => _frames.Count;

    public void Add(long step, long draw, long flush) => _frames.Add((step, draw, flush));

    public void Clear() => _frames.Clear();

    /// <summary>The longest, in microseconds, of a part of the frames.</summary>
    public double LongestMicroseconds(Func<(long Step, long Draw, long Flush), long> part) =>
        _frames.Count == 0 ? 0 : _frames.Max(part) * 1_000_000.0 / Stopwatch.Frequency;

    /// <summary>The median, in microseconds, of a part of the frames.</summary>
    public double MedianMicroseconds(Func<(long Step, long Draw, long Flush), long> part)
    {
        if (_frames.Count == 0)
        {
            return 0;
        }

        var sorted = _frames.Select(part).Order().ToList();
        var middle = sorted.Count / 2;
        var ticks = sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2.0;
        return ticks * 1_000_000.0 / Stopwatch.Frequency;
    }
}
