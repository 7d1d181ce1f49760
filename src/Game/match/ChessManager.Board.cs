using System.Globalization;
using System.Numerics;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Match;

// Setting up a game: the opening banner, the state of a new game, who moves first, the logical board by game type,
// the turn, and one board piece per occupied cell.
public sealed partial class ChessManager
{
    private static readonly Vector3 GeneralParked = new(-1000, 0, 0);

    /// <summary>Starts or restarts a game of the current game type: the opening banner (or a puzzle's introduction),
    /// the entry statistics, the start sound and music, then <see cref="Reset"/>.</summary>
    public void RePlay()
    {
        var type = DataManager.Instance.gameType;
        var game = GameLogic.GetInstance();
        if (type != GameType.CJ || game.enterMrtzLevel)
        {
            chesstip?.ShowKaiJu();
        }
        else
        {
            ShowPuzzleOpening(game);
        }

        if (type == GameType.AI)
        {
            GameData.Instance.tj_enteradd(game.chessLevel, 1);
        }
        else if (type == GameType.BS)
        {
            GameLogic.umTj3("self_game4_enter_analysis", new Dictionary<string, string>
            {
                ["type_id"] = game.bslevel.ToString(CultureInfo.InvariantCulture),
                ["type_id_2"] = TournamentStage(game.bsleftpeople).ToString(CultureInfo.InvariantCulture),
            });
        }

        PlaySound("start");
        PlayMusic("music");
        Reset();
    }

    /// <summary>Starts a game of the current game type afresh: state, the computer player's engine, the board effects,
    /// then who moves first.</summary>
    public void Reset()
    {
        var game = GameLogic.GetInstance();
        game.game_time = 0;
        game.game_step = 0;
        isJuesha = false;
        endstate = 0;
        isAiThinging = false;

        // A hint's ghost of the last game must not glide on over the new board, and a hint still being computed for it
        // is dropped with the game: its indicator goes too.
        isAiTiping = false;
        tiping?.SetActive(false);
        ChessCanMove = true;
        game.ResetTalk = true;
        if (GameManagerLogic.Instance is { } logic)
        {
            logic.GameState = 0;
            logic.failsource = 0;
            logic.reSetTime();
            logic.gametimestop = false;
        }

        ChessAI.Instance.initNewAi();
        chessspine_move?.ReSetPos();
        if (chessspine_jiang is not null)
        {
            chessspine_jiang.Node.LocalPosition = GeneralParked;
        }

        setChessBalckPos(1, -10, -10);
        setChessBalckPos(2, -10, -10);
        playChessTx(3, new Point(-10, -10));
        gamexqtip?.SetBoth(" ");
        ResetMap();
    }

    /// <summary>Chooses who moves first: at random against the computer (the who-moves-first popup then calls
    /// <see cref="BeganMap"/>), from the stored game in its replay, else the player.</summary>
    public void ResetMap()
    {
        chessmoveinfo.Clear();
        begankey = 1;
        var type = DataManager.Instance.gameType;
        if (type == GameType.AI)
        {
            if (GameManagerLogic.Instance is { } logic)
            {
                logic.gametimestop = true;
            }

            begankey = Rng.Range(1, 3);
            ShowStartPosition(type);
            layer_qxs?.SetActive(true);
            return;
        }

        if (type == GameType.CD && StoredGameResult() is { Length: > 0 } result)
        {
            // "0" as the first character: the computer began that game.
            begankey = result[0] == '0' ? 2 : 1;
        }

        BeganMap();
    }

    /// <summary>Builds the board of the current game type, sets the turn (scheduling the computer's first move when it
    /// begins) and makes the board pieces.</summary>
    public void BeganMap()
    {
        if (GameManagerLogic.Instance is { } logic)
        {
            logic.gametimestop = false;
        }

        var type = DataManager.Instance.gameType;
        if (!BuildLogicalBoard(type))
        {
            return;
        }

        if (begankey == 1 || type == GameType.CD)
        {
            isBlackTurn.Value = false;
        }
        else
        {
            isBlackTurn.Value = true;
            AISelectClick(true);
        }

        paceChessList.Clear();
        ChessAI.Instance.ResetForAiLevel();
        PlacePieces(type);
        StartPositions();
        ClearSelect();
        ChessAI.Instance.AIClearEat();
    }

    /// <summary>While the who-moves-first popup is open the board already shows the new game, in the colours drawn, and
    /// the turn captions the side that is to move first; the clocks wait for the popup.</summary>
    private void ShowStartPosition(GameType type)
    {
        BuildLogicalBoard(type);
        PlacePieces(type);
        ClearSelect();
        isBlackTurn.Value = begankey != 1;
    }

    /// <summary>Replaces the board pieces with one new piece per tag of the logical board, each with its start cell as
    /// the first entry of its history.</summary>
    internal void PlacePieces(GameType type)
    {
        foreach (var old in chessMap)
        {
            old?.Node.Destroy();
        }

        cChess = null;
        chessMap = new Chess?[ChessMap.Map_W, ChessMap.Map_H];
        var jqData = DataManager.Instance.jqData;
        for (var y = 0; y < ChessMap.Map_H; y++)
        {
            for (var x = 0; x < ChessMap.Map_W; x++)
            {
                var tag = chessLogicMap.map[y][x];
                if (tag.Length == 0)
                {
                    continue;
                }

                var piece = MakePiece();
                piece.SetChessTag(tag);
                piece.SetPosition(x, y);
                chessMap[x, y] = piece;
                piece.AddPaceData(new PaceData(new Point(x, y), null));
                if (type == GameType.JQ && jqData is not null && jqData[y][x] == 1)
                {
                    piece.SetChessNullSp();
                }
            }
        }
    }

    // The stage of a tournament by the players still in it.
    internal static int TournamentStage(int playersLeft) => playersLeft switch
    {
        16 => 1,
        8 => 2,
        4 or 3 => 3,
        _ => 4,
    };

    // A puzzle shows its introduction the first time it is played, unless it has none or comes with free hints.
    private void ShowPuzzleOpening(GameLogic game)
    {
        var puzzle = DataManager.Instance.GetCurCjTable();
        if (puzzle is null || puzzle.mapinfo.Length == 0 || game.cjTipShow(DataManager.Instance.cjLevel) || game.cj_gjjr != 0)
        {
            chesstip?.ShowKaiJu();
            return;
        }

        layer_cjtip?.SetActive(true);
    }

    private bool BuildLogicalBoard(GameType type)
    {
        switch (type)
        {
            case GameType.CJ:
                Log.Debug("Reset CjTable");
                ReadPosition(DataManager.Instance.GetCurCjTable()?.fenStr ?? "");
                return true;
            case GameType.AI or GameType.BS or GameType.GQ or GameType.CD:
                chessLogicMap.ResetMap();
                return true;
            case GameType.JQ:
                chessLogicMap.ResetJQMap();
                return true;
            case GameType.SF:
                ReadPosition(CurrentLessonFen());
                return true;
            case GameType.FFQ:
                // Flip chess has a board and a controller of its own.
                return false;
            default:
                return true;
        }
    }

    // A position text that does not fit the board leaves the pieces read so far; the game shows what it could read.
    private void ReadPosition(string fen)
    {
        try
        {
            chessLogicMap.ResetFenMap(fen);
        }
        catch (FormatException e)
        {
            Log.Error("局面无法读取: " + e.Message);
        }
    }

    private static string CurrentLessonFen()
    {
        var data = DataManager.Instance;
        var lessons = TableManager.Instance.sfTables;
        if (data.sfLevel >= 1 && data.sfLevel <= lessons.Count
            && data.sfRecentMap >= 1 && data.sfRecentMap <= lessons[data.sfLevel - 1].mapdata.Count)
        {
            return lessons[data.sfLevel - 1].mapdata[data.sfRecentMap - 1].fenStr;
        }

        Log.Error(string.Format(CultureInfo.InvariantCulture, "没有课程 sfLevel={0} sfRecentMap={1}", data.sfLevel, data.sfRecentMap));
        return "";
    }

    private static string? StoredGameResult()
    {
        var list = GameLogic.GetInstance().cdlist;
        var index = DataManager.Instance.cdLevel - 1;
        return index >= 0 && index < list.Count ? list[index].result : null;
    }

    private Chess MakePiece()
    {
        var template = ChessRes.Instance?.chessTemplate
            ?? throw new InvalidOperationException("No piece template: the board resources (ChessRes) must name one.");
        var copy = Node.Instantiate(template, chessboard ?? Node);
        copy.SetActive(true);
        return copy.GetComponent<Chess>() ?? throw new InvalidOperationException("The piece template carries no Chess component.");
    }
}
