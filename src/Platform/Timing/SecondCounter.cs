namespace Xiangqi.Platform.Timing;

/// <summary>Counts whole seconds out of frame times, carrying what lies past the last whole second into the next frame,
/// so that a clock fed every frame's time keeps that time: no part of a second is lost to the frame it ends in, and a
/// long frame counts every second it held.</summary>
public struct SecondCounter
{
    // Sums of frame times land a hair below a whole second now and then (1/60 s is no exact binary fraction).
    private const double Slack = 1e-9;

    /// <summary>Time gathered towards the next whole second, from 0 to under 1.</summary>
    public double Gathered { get; private set; }

    /// <summary>Seconds still to gather before the next whole second is complete.</summary>
    public readonly double UntilNext => 1 - Gathered;

    /// <summary>Adds <paramref name="seconds"/> (a negative or undefined time counts as none).</summary>
    /// <returns>How many whole seconds this completed.</returns>
    public int Add(double seconds)
    {
        if (!(seconds > 0))
        {
            return 0;
        }

        var sum = Gathered + seconds;
        var whole = Math.Floor(sum + Slack);
        Gathered = Math.Max(0, sum - whole);
        return whole >= int.MaxValue ? int.MaxValue : (int)whole;
    }

    /// <summary>Starts gathering afresh: the next whole second is a full second away.</summary>
    public void Restart() => Gathered = 0;
}
