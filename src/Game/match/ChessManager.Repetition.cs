namespace Xiangqi.Game.Match;

// The rule against perpetual check: the positions of the game so far, and the moves of a side that would make one
// stand for the third time while that side checks on every move. The player is told to vary; the computer player is
// handed the same moves so that none of its searches plays one.
public sealed partial class ChessManager
{
    /// <summary>The tip for a move refused as a perpetual check: the checking side must vary its moves.</summary>
    public const string PerpetualCheckTip = "不可长将，请变招";

    /// <summary>The positions of the game on the board, the start and one per move played.</summary>
    public PositionHistory Positions { get; } = new();

    /// <summary>Whether the move of <paramref name="chess"/> to <paramref name="newLogicP"/> is refused as a
    /// perpetual check. A trial step on the live boards, taken back before the answer.</summary>
    public bool IsPerpetualCheck(Chess chess, Point newLogicP)
    {
        ArgumentNullException.ThrowIfNull(chess);
        ArgumentNullException.ThrowIfNull(newLogicP);
        var black = chess.chessGoodData.tagStr.StartsWith('b');
        var taken = cEatChess;
        NextOneStep(chess, newLogicP);
        var key = PositionKey(blackToMove: !black);
        var check = ifJiang(black, false);
        UndoOneStep();
        cEatChess = taken;
        return Positions.IsPerpetualCheck(key, check);
    }

    /// <summary>The moves of side <paramref name="isblack"/> ("b" when true) that the rule refuses now, as engine moves
    /// (<see cref="EngineSquares.Move"/>); empty in nearly every position, where nothing has stood twice yet.</summary>
    public HashSet<int> PerpetualCheckMoves(bool isblack)
    {
        var refused = new HashSet<int>();
        if (!Positions.HasRepeat())
        {
            return refused;
        }

        foreach (var move in GenerateMoves(isblack))
        {
            if (chessMap[move.x, move.y] is { } chess && IsPerpetualCheck(chess, new Point(move.newX, move.newY)))
            {
                refused.Add(EngineSquares.Move(move.x, move.y, move.newX, move.newY));
            }
        }

        return refused;
    }

    /// <summary>Starts the positions of a game afresh from the board as it stands, with the side to move now.</summary>
    internal void StartPositions() => Positions.Start(PositionKey(isBlackTurn.Value));

    // The position a move of side black has just made, and whether it gave check.
    private void RecordPosition(bool black) => Positions.Add(PositionKey(blackToMove: !black), ifJiang(black, false));

    private string PositionKey(bool blackToMove) =>
        PositionHistory.Key(chessLogicMap.map, blackToMove, DataManager.Instance.gameType == GameType.JQ ? DataManager.Instance.jqData : null);
}
