namespace Xiangqi.Game.Ui.Puzzles;

/// <summary>Today's daily challenge: one puzzle of the three series laid end to end, and the rewards of the two daily
/// panels.</summary>
public static class DailyChallenge
{
    /// <summary>The coins of the challenge's reward, and of its claim three times by video.</summary>
    public const int Reward = 388;

    /// <summary>The coins of the token reward, and of its claim three times by video.</summary>
    public const int TokenReward = 466;

    /// <summary>The tokens that make the day's goal.</summary>
    public const int TokenGoal = 5;

    /// <summary>The placements of the challenge's videos and of the token reward's video.</summary>
    public const string Video = "item_mfzs";
    public const string TokenVideo = "extra_mfzs";

    /// <summary>The series and the puzzle within it of puzzle <paramref name="n"/> of all three series laid end to end;
    /// a number outside them is taken as the nearest puzzle there is.</summary>
    public static (int Series, int Puzzle) PuzzleOf(int n)
    {
        var sizes = GameData.getInstance().MAXLEVEL;
        var total = sizes.Sum();
        if (n < 1 || n > total)
        {
            Log.Warn("每日挑战: 没有第" + Decimal(n) + "关, 共" + Decimal(total) + "关");
            n = Math.Clamp(n, 1, total);
        }

        var series = 1;
        while (n > sizes[series - 1])
        {
            n -= sizes[series - 1];
            series++;
        }

        return (series, n);
    }
}
