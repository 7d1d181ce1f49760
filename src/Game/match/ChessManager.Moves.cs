namespace Xiangqi.Game.Match;

// Carrying out a move of either side on both boards, with its line in the move log.
public sealed partial class ChessManager
{
    /// <summary>Carries out a move of <paramref name="chess"/> to <paramref name="newLogicP"/>: the engine's board, the
    /// move count, a capture, the move history and both boards follow, and the piece glides there; its landing closes
    /// the move (<see cref="NextTurn"/>).</summary>
    public void SelectClickByChess(Chess chess, Point newLogicP)
    {
        ArgumentNullException.ThrowIfNull(chess);
        ArgumentNullException.ThrowIfNull(newLogicP);
        var type = DataManager.Instance.gameType;
        var from = new Point(chess.chessGoodData.logicP.x, chess.chessGoodData.logicP.y);
        if (type == GameType.AI)
        {
            ChessAI.Instance.addMove(EngineSquares.Move(from.x, from.y, newLogicP.x, newLogicP.y), 0);
        }

        GameLogic.GetInstance().game_step++;
        cChess = null;
        setChessBalckPos(1, from.x, from.y);
        cEatChess = null;
        var capture = chessLogicMap.IsHaveChess(newLogicP.x, newLogicP.y);
        var suffix = "";
        if (capture)
        {
            cEatChess = chessMap[newLogicP.x, newLogicP.y];
            var taken = chessLogicMap.GetMapData(newLogicP.x, newLogicP.y);
            suffix = " 吃[" + getChessName(taken[1]) + "]";
            Log.Info("eatinfo========" + suffix);
            RemoveOtherChess(newLogicP.x, newLogicP.y);

            // The computer counts the pieces the player takes from it in a row.
            if (!GameManager.isNextAi)
            {
                ChessAI.Instance.AIEatNameSet(taken[1]);
            }
        }
        else if (!GameManager.isNextAi)
        {
            ChessAI.Instance.AIClearEat();
        }

        WriteMoveLine(chess.chessGoodData.tagStr, from, newLogicP, suffix);
        AddPaceData(chess, newLogicP, cEatChess);
        paceChessList.Add(chess);
        ClearSelect();
        FlushMapChess(chess, newLogicP, capture);
        if (type == GameType.JQ)
        {
            jqChessChange(from, newLogicP);
        }

        RecordPosition(chess.chessGoodData.tagStr.StartsWith('b'));
    }

    /// <summary>Moves the piece on both boards and starts its move animation.</summary>
    public void FlushMapChess(Chess chess, Point newLogicP, bool attack)
    {
        ArgumentNullException.ThrowIfNull(chess);
        ArgumentNullException.ThrowIfNull(newLogicP);
        var from = chess.chessGoodData.logicP;
        chessLogicMap.SetMapData(from.x, from.y, "");
        SetMapChess(from.x, from.y, null);
        chess.MoveTo(newLogicP.x, newLogicP.y, attack);
        chessLogicMap.SetMapData(newLogicP.x, newLogicP.y, chess.chessGoodData.tagStr);
        SetMapChess(newLogicP.x, newLogicP.y, chess);
    }

    /// <summary>Takes the piece on (x, y) off both boards.</summary>
    public void RemoveOtherChess(int x, int y)
    {
        chessLogicMap.SetMapData(x, y, "");
        RemoveMapChess(x, y);
    }

    /// <summary>Appends a history entry (cell, captured piece) to the piece's move history.</summary>
    public void AddPaceData(Chess chess, Point point, Chess? eatChess)
    {
        ArgumentNullException.ThrowIfNull(chess);
        chess.AddPaceData(new PaceData(point, eatChess));
    }

    /// <summary>The hidden-piece start: a face-down piece that moves turns face up as its real piece; a face-down piece
    /// taken loses its hidden mark.</summary>
    public void jqChessChange(Point pos1, Point pos2)
    {
        ArgumentNullException.ThrowIfNull(pos1);
        ArgumentNullException.ThrowIfNull(pos2);
        var data = DataManager.Instance;
        if (data.jqData is not { } hidden || data.jqMap is not { } real)
        {
            return;
        }

        if (hidden[pos1.y][pos1.x] == 1)
        {
            hidden[pos1.y][pos1.x] = 0;
            var tag = real[pos1.y][pos1.x];
            chessLogicMap.SetMapData(pos2.x, pos2.y, tag);
            chessMap[pos2.x, pos2.y]?.SetChessTag(tag);
        }

        if (hidden[pos2.y][pos2.x] == 1)
        {
            hidden[pos2.y][pos2.x] = 0;
        }
    }

    // The move log line ("红：炮二平五 吃[马]", "红：前车进二" when another chariot shares the file): logged and kept in the
    // log by the board's inner sides, shown in the bar's line of the mover's side by the colours drawn. The board
    // still holds the piece on its origin.
    private void WriteMoveLine(string tag, Point from, Point to, string captureSuffix)
    {
        var black = !tag.StartsWith('r');
        var line = (black ? "黑：" : "红：") + ChessNotation.Write(chessLogicMap.map, from, to) + captureSuffix;
        Log.Info(line);
        gamexqtip?.setTip(ShownMoveLine(line), black);
        chessmoveinfo.Add(line);
    }
}
