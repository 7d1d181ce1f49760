namespace Xiangqi.Game.Match;

// Trial steps on the two match boards and the questions the game asks of a position. Main thread only: every test
// works on the live boards and restores them.
public sealed partial class ChessManager
{
    /// <summary>Makes a trial step: both boards and the histories change, nothing moves on screen.</summary>
    public void NextOneStep(Chess chess, Point newLogicP)
    {
        ArgumentNullException.ThrowIfNull(chess);
        ArgumentNullException.ThrowIfNull(newLogicP);
        cEatChess = null;
        if (chessLogicMap.IsHaveChess(newLogicP.x, newLogicP.y))
        {
            cEatChess = chessMap[newLogicP.x, newLogicP.y];
            chessLogicMap.SetMapData(newLogicP.x, newLogicP.y, "");
            chessMap[newLogicP.x, newLogicP.y] = null;
        }

        chess.AddPaceData(new PaceData(newLogicP, cEatChess));
        paceChessList.Add(chess);
        var from = chess.chessGoodData.logicP;
        chessLogicMap.SetMapData(from.x, from.y, "");
        chessMap[from.x, from.y] = null;
        chess.posMoveTo(newLogicP.x, newLogicP.y);
        chessLogicMap.SetMapData(newLogicP.x, newLogicP.y, chess.chessGoodData.tagStr);
        chessMap[newLogicP.x, newLogicP.y] = chess;
    }

    /// <summary>Takes back the newest step; nothing happens without one, or for a piece that has only its start cell.</summary>
    public void UndoOneStep()
    {
        if (paceChessList.Count == 0)
        {
            return;
        }

        var chess = paceChessList[^1];
        var history = chess.chessGoodData.paceDataList;
        if (history.Count <= 1)
        {
            return;
        }

        var newest = history[^1];
        chessLogicMap.SetMapData(newest.logicP.x, newest.logicP.y, "");
        chessMap[newest.logicP.x, newest.logicP.y] = null;
        history.RemoveAt(history.Count - 1);
        var back = history[^1].logicP;
        chess.posMoveTo(back.x, back.y);
        chessLogicMap.SetMapData(back.x, back.y, chess.chessGoodData.tagStr);
        chessMap[back.x, back.y] = chess;
        if (newest.eatChess is { } eaten)
        {
            var cell = eaten.chessGoodData.logicP;
            chessLogicMap.SetMapData(cell.x, cell.y, eaten.chessGoodData.tagStr);
            chessMap[cell.x, cell.y] = eaten;
        }

        paceChessList.RemoveAt(paceChessList.Count - 1);
    }

    /// <summary>Every move the rules give the top side (<paramref name="isblack"/>) or the bottom side, without the
    /// test for the mover's own general.</summary>
    public List<AIMovesData> GenerateMoves(bool isblack) => ChessRules.GenerateMoves(chessLogicMap.map, isblack);

    /// <summary>Whether side <paramref name="isblack"/> can take a general now; with both flags set the attacker is
    /// kept in <see cref="jiangpoint"/>.</summary>
    public bool ifJiang(bool isblack, bool key)
    {
        if (ChessRules.FindJiang(chessLogicMap.map, isblack) is not { } hit)
        {
            return false;
        }

        if (isblack && key)
        {
            jiangpoint = chessMap[hit.x, hit.y];
        }

        return true;
    }

    /// <summary>Whether <paramref name="chess"/> can take a general now.</summary>
    public bool ifJiangTheChess(Chess? chess)
    {
        // A piece taken since it gave check attacks nothing; its old cell now holds its captor.
        if (chess is null || !chess.chessGoodData.isEnable)
        {
            return false;
        }

        var map = chessLogicMap.map;
        return chess.CheckRule(map).Exists(t => t.isAttack && map[t.logicP.y][t.logicP.x] is { Length: > 1 } tag && tag[1] == 'j');
    }

    /// <summary>After a checking move of side <paramref name="isblack"/>: no answer of the other side ends the check.</summary>
    public bool IsLore(bool isblack) => !GenerateMoves(!isblack).Exists(m => !AfterStep(m, () => ifJiang(isblack, false)));

    /// <summary>True when side <paramref name="isblack"/> has no legal move (the answer reads opposite to the name).</summary>
    public bool haveMovePath(bool isblack) => !GenerateMoves(isblack).Exists(m => !AfterStep(m, () => ifJiang(!isblack, false)));

    /// <summary>Whether a chariot, horse, cannon or soldier of either side is still on the board.</summary>
    public bool haveAttackChess() =>
        chessLogicMap.map.Any(row => row.Any(tag => tag.Length > 1 && tag[1] is 'c' or 'm' or 'p' or 'z'));

    /// <summary>Fills <see cref="playQipan"/> with the kinds of the pieces drawn red and <see cref="aiQipan"/> with
    /// those drawn black, rows from the top, columns from the left.</summary>
    public void GetDatas()
    {
        playQipan.Clear();
        aiQipan.Clear();
        foreach (var row in chessLogicMap.map)
        {
            foreach (var tag in row)
            {
                if (tag.Length < 2)
                {
                    continue;
                }

                (tag[0] == 'r' == (begankey == 1) ? playQipan : aiQipan).Add(tag[1]);
            }
        }
    }

    // The answer of a test run after a trial step of the move's piece, the step taken back again. A move whose piece
    // is missing from the grid is not a move: it answers true, which both callers read as "no way out".
    private bool AfterStep(AIMovesData move, Func<bool> test)
    {
        if (chessMap[move.x, move.y] is not { } chess)
        {
            return true;
        }

        NextOneStep(chess, new Point(move.newX, move.newY));
        var answer = test();
        UndoOneStep();
        return answer;
    }
}
