namespace Xiangqi.Game.Ui.Profile;

/// <summary>A row of the versus-computer leaderboard: the ranked score.</summary>
public sealed class xqrankitem : RankItem
{
    /// <inheritdoc />
    public override string ScoreLine(int score) => Decimal(score) + "分";
}
