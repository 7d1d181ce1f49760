namespace Xiangqi.Game.Ui.Profile;

/// <summary>A row of the endgame leaderboard: the score counts passed puzzles in thousands.</summary>
public sealed class cjrankitem : RankItem
{
    /// <inheritdoc />
    public override string ScoreLine(int score) => Decimal(score / 1000) + "关";
}
