namespace Xiangqi.Game.Match.Flip;

/// <summary>An undo snapshot of the board at the start of one of the player's turns: the active pieces in deal order,
/// both scores, the last-action marker's cell and the counts of both rows of captured-piece tiles.</summary>
public sealed record FfqMoveStep(
    IReadOnlyList<FfqMoveInfo> chessinfo,
    int score_me,
    int score_other,
    FlipCell tippos,
    IReadOnlyList<int> zlp_me_key,
    IReadOnlyList<int> zlp_other_key);
