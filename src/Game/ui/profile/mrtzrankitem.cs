namespace Xiangqi.Game.Ui.Profile;

/// <summary>A row of the daily-challenge leaderboard: the best time, posted as 100000 less the hundredths of a second.</summary>
public sealed class mrtzrankitem : RankItem
{
    private const int Inverted = 100000;

    /// <inheritdoc />
    /// <remarks>A time of fewer than three digits, or a score past the inversion, reads "秒" alone.</remarks>
    public override string ScoreLine(int score)
    {
        var hundredths = score == 0 ? 0 : Inverted - score;
        var digits = Decimal(hundredths);
        if (hundredths < 0 || digits.Length < 3)
        {
            return "秒";
        }

        return digits[..^2] + "." + digits[^2..] + "秒";
    }
}
