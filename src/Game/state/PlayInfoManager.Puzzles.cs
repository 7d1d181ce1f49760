namespace Xiangqi.Game.State;

// The puzzle progress as the screens show it: by series, and over the three series laid end to end.
public sealed partial class PlayInfoManager
{
    /// <summary>Puzzles passed in series <paramref name="series"/> (1 to 3); 0 for any other number.</summary>
    public int PuzzlesPassed(int series) => series >= 1 && series <= cjpostlevel.Length ? cjpostlevel[series - 1] : 0;

    /// <summary>Whether every puzzle of series <paramref name="series"/> was solved, its last one included.</summary>
    public bool IsSeriesFinished(int series)
    {
        var sizes = GameData.getInstance().MAXLEVEL;
        return series >= 1 && series <= sizes.Length && PuzzlesPassed(series) >= sizes[series - 1];
    }

    /// <summary>Puzzles passed in all three series: the highest puzzle passed, counting the series one after another.</summary>
    public int PuzzlesPassed() => cjpostlevel.Sum();
}
