using System.Globalization;
using System.Text;

namespace Xiangqi.Game.Match;

// Replays of lessons, game records and stored games one move at a time, the lesson's answer check, and the stored
// final position of a record.
public sealed partial class ChessManager
{
    private const int CellCount = ChessMap.Map_W * ChessMap.Map_H;

    /// <summary>The next move of the game record on the board; the top side plays the odd steps.</summary>
    public void gqDown()
    {
        var data = DataManager.Instance;
        var steps = CurrentRecord()?.buzhu;
        var n = data.gqRecentStep;
        if (steps is null || n < 0 || n >= steps.Count)
        {
            Log.Error("棋谱没有这一步: " + Decimal(n));
            return;
        }

        if (PlayReplayStep(steps[n], top: n % 2 == 1))
        {
            data.gqRecentStep++;
        }
    }

    /// <summary>Takes back the last move of the game record.</summary>
    public void gqUp()
    {
        Undo();
        DataManager.Instance.gqRecentStep--;
    }

    /// <summary>The next move of the stored game on the board; a line with "黑" is the top side's.</summary>
    public void cdDown()
    {
        var data = DataManager.Instance;
        var list = GameLogic.GetInstance().cdlist;
        var n = data.cdRecentStep;
        var index = data.cdLevel - 1;
        if (index < 0 || index >= list.Count || n < 0 || n >= list[index].info.Count)
        {
            Log.Error("存档没有这一步: " + Decimal(n));
            return;
        }

        var line = list[index].info[n];

        // The line starts with the side ("红：" or "黑："); a capture suffix after the notation is not read.
        if (line.Length > 2 && PlayReplayStep(line[2..], top: line.Contains('黑', StringComparison.Ordinal)))
        {
            data.cdRecentStep++;
        }
    }

    /// <summary>Takes back the last move of the stored game.</summary>
    public void cdUp()
    {
        Undo();
        DataManager.Instance.cdRecentStep--;
    }

    /// <summary>The next step of the lesson position on the board: odd steps are the player's, even ones the reply.</summary>
    public void sfNextStep()
    {
        var data = DataManager.Instance;
        var steps = CurrentLessonPosition()?.paceDatas;
        var n = data.sfRecentStep;
        if (steps is null || n < 1 || n > steps.Count)
        {
            Log.Error("课程没有这一步: " + Decimal(n));
            return;
        }

        var top = n % 2 == 0;
        if (top && GetMoveByInfo(steps[n - 1].paceCnStr, true) is { } move)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "sf move= x={0} y={1} newx={2} newy={3}",
                move.originpoint.x, move.originpoint.y, move.endpoint.x, move.endpoint.y));
        }

        if (PlayReplayStep(steps[n - 1].paceCnStr, top))
        {
            data.sfRecentStep++;
        }
    }

    /// <summary>The lesson's check of the player's move <paramref name="pt"/> against the expected step: a right move
    /// advances the lesson, a wrong one shows the retry state. The move is played either way.</summary>
    public bool judgeSfStep(MovePoint pt)
    {
        ArgumentNullException.ThrowIfNull(pt);
        ChessCanMove = false;
        var data = DataManager.Instance;
        var steps = CurrentLessonPosition()?.paceDatas;
        var expected = steps is not null && data.sfRecentStep >= 1 && data.sfRecentStep <= steps.Count
            ? GetMoveByInfo(steps[data.sfRecentStep - 1].paceCnStr, false)
            : null;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "pt x={0} y={1} x1={2} y1={3}",
            pt.originpoint.x, pt.originpoint.y, pt.endpoint.x, pt.endpoint.y));
        if (expected is not null)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "truepoint x={0} y={1} x1={2} y1={3}",
                expected.originpoint.x, expected.originpoint.y, expected.endpoint.x, expected.endpoint.y));
        }

        if (expected is not null && pt.isSame(expected))
        {
            g_gameview?.sfNextStep();
            GameLogic.umTj("self_learning_challenge_right", "1");
        }
        else
        {
            g_gameview?.showSfTiaozhanState(2);
        }

        return true;
    }

    /// <summary>Stores the board as the final position of the current game record: 90 cells, each its tag and "#".</summary>
    public void gqSaveZhongju()
    {
        var text = new StringBuilder();
        foreach (var row in chessLogicMap.map)
        {
            foreach (var tag in row)
            {
                text.Append(tag).Append('#');
            }
        }

        var data = DataManager.Instance;
        GameData.Instance.setGqEndMap(data.gqLevel, data.gqRecentMap, text.ToString());
    }

    /// <summary>Puts the stored final position of the current game record on the board, with new pieces.</summary>
    /// <remarks>The move log, the moves played, the turn and the markers stay as they are.</remarks>
    public void gqZhongju()
    {
        var data = DataManager.Instance;
        var fields = GameData.Instance.getGqEndMap(data.gqLevel, data.gqRecentMap).Split('#');
        if (fields.Length < CellCount)
        {
            Log.Error("没有保存的中局, 或它无法读取");
            return;
        }

        for (var i = 0; i < CellCount; i++)
        {
            chessLogicMap.map[i / ChessMap.Map_W][i % ChessMap.Map_W] = fields[i];
        }

        PlacePieces(data.gameType);
    }

    // A step of a replay, read on the board for its side: the bottom side's played as a player's move, the top
    // side's handed on as the computer's.
    private bool PlayReplayStep(string notation, bool top)
    {
        if (GetMoveByInfo(notation, top) is not { } move || chessMap[move.originpoint.x, move.originpoint.y] is not { } piece)
        {
            Log.Error("这一步无法在棋盘上走: " + notation);
            return false;
        }

        if (top)
        {
            AIMove(new AIMovesData
            {
                x = move.originpoint.x,
                y = move.originpoint.y,
                newX = move.endpoint.x,
                newY = move.endpoint.y,
                tagStr = piece.chessGoodData.tagStr,
                isAttack = chessLogicMap.IsHaveChess(move.endpoint.x, move.endpoint.y),
            }, 0);
            return true;
        }

        piece.MoveUp();
        cChess = piece;
        SelectClick(move.endpoint);
        return true;
    }

    /// <summary>The game record being replayed, or none when the current numbers name none.</summary>
    internal static GQMapData? CurrentRecord()
    {
        var data = DataManager.Instance;
        return TableManager.Instance.gqDatas.TryGetValue(data.gqLevel, out var records)
            && data.gqRecentMap >= 1 && data.gqRecentMap <= records.Count
            ? records[data.gqRecentMap - 1]
            : null;
    }

    /// <summary>The lesson position being played, or none when the current numbers name none.</summary>
    internal static SFLevelData? CurrentLessonPosition()
    {
        var data = DataManager.Instance;
        var lessons = TableManager.Instance.sfTables;
        if (data.sfLevel < 1 || data.sfLevel > lessons.Count)
        {
            return null;
        }

        var maps = lessons[data.sfLevel - 1].mapdata;
        return data.sfRecentMap >= 1 && data.sfRecentMap <= maps.Count ? maps[data.sfRecentMap - 1] : null;
    }

}
