/*
 * Drives the replay controls and undo of the match on the headless game scene and checks the board
 * after each step. A replay test puts a record under TableManager.gqDatas or into Game.cdlist,
 * lets StartReplay switch the game type and lay out the board, then calls gqDown and gqUp, or
 * cdDown and cdUp. Between those calls it steps the host for half a second or more so that the
 * piece's glide plays out. Results are read from the logic grid through Tag, from the step
 * counters in DataManager and from Manager.chessmoveinfo. The undo tests start an ordinary game
 * with StartGame instead.
 */
using Xiangqi.Game.Engine;
using Xiangqi.Game.Match;
using Xiangqi.Game.State;

namespace Xiangqi.Game.Tests.Match;

/// <summary>Game records and stored games replayed one move at a time forwards and back, a record's final position
/// kept and restored, and taking back a capture.</summary>
public sealed class ReplayTests : MatchTestBase
{
    /// <summary>
    /// Red counts files from the right and black from the left, so these moves run (7,7) to (4,7),
    /// (7,0) to (6,2) and (7,9) to (6,7).
    /// </summary>
    private static readonly List<string> Opening = ["炮二平五", "马8进7", "马二进三"];

    [Fact]
    public void AGameRecord_StepsForwardForBothSides_AndBackOneMoveAtATime()
    {
        TableManager.Instance.gqDatas[1] = [new GQMapData { buzhu = Opening }];
        StartReplay(GameType.GQ);
        DataManager.Instance.gqRecentStep = 0;

        for (var i = 0; i < 3; i++)
        {
            Manager.gqDown();
            Host.StepSeconds(0.5f);
        }

        Assert.Equal(3, DataManager.Instance.gqRecentStep);
        Assert.Equal(["红：炮二平五", "黑：马8进7", "红：马二进三"], Manager.chessmoveinfo);
        Assert.Equal(("rp1", "bm1", "rm1"), (Tag(4, 7), Tag(6, 2), Tag(6, 7)));

        // Only the third move may come back: red's horse returns to (7,9) and (6,7) empties, while
        // black's horse stays on (6,2). The piece's node is compared as well, since the logic grid
        // alone would not show that the drawn piece glided home.
        Manager.gqUp();
        Host.StepSeconds(0.6f);

        Assert.Equal(2, DataManager.Instance.gqRecentStep);
        Assert.Equal(("rm1", "", "bm1"), (Tag(7, 9), Tag(6, 7), Tag(6, 2)));
        Assert.Equal(ChessManager.GetMapPosition(7, 9), Piece(7, 9).Node.LocalPosition);
        Assert.Equal(2, Manager.chessmoveinfo.Count);
    }

    [Fact]
    public void AGameRecord_PlaysEveryOddStepForTheTopSide()
    {
        // The added move has index 3, an odd step, so its 9 and 8 must be read as black's files, x
        // 8 and x 7. The cell (7,0) is free because the horse left it at step 1.
        TableManager.Instance.gqDatas[1] = [new GQMapData { buzhu = [.. Opening, "车9平8"] }];
        StartReplay(GameType.GQ);
        DataManager.Instance.gqRecentStep = 0;

        for (var i = 0; i < 4; i++)
        {
            Manager.gqDown();
            Host.StepSeconds(0.5f);
        }

        Assert.Equal("黑：车9平8", Manager.chessmoveinfo[^1]);
        Assert.Equal(("", "bc1"), (Tag(8, 0), Tag(7, 0)));
    }

    [Fact]
    public void AStoredGame_ReplaysItsLogLines_ForwardsAndBack()
    {
        Game.cdlist.Add(new CdData { result = "11", step = 2, info = ["红：炮二平五", "黑：马8进7"] });
        StartReplay(GameType.CD);
        DataManager.Instance.cdLevel = 1;
        DataManager.Instance.cdRecentStep = 0;

        Manager.cdDown();
        Host.StepSeconds(0.5f);
        Manager.cdDown();
        Host.StepSeconds(0.5f);
        Assert.Equal((2, "rp1", "bm1"), (DataManager.Instance.cdRecentStep, Tag(4, 7), Tag(6, 2)));

        // Past the last move there is no step to play.
        Manager.cdDown();
        Host.StepSeconds(0.5f);
        Assert.Equal((2, 1), (DataManager.Instance.cdRecentStep, CountLog("存档没有这一步")));

        // Two steps back without a frame between them must both count, taking the counter from 2
        // to 0 and the turn back to red.
        Manager.cdUp();
        Manager.cdUp();
        Host.StepSeconds(0.6f);
        Assert.Equal((0, "rp1", "bm1"), (DataManager.Instance.cdRecentStep, Tag(7, 7), Tag(7, 0)));
        Assert.False(Manager.isBlackTurn.Value);
    }

    /// <summary>
    /// In the last case both horses stand on file 七, but the soldier on (2,6) blocks the upper
    /// one's leg, so only the horse on (2,9) can make the move and it lands on (3,7).
    /// </summary>
    [Theory]
    // Place words name the piece that moved: the back one of two chariots, the middle one of three soldiers, the front
    // soldier of the shared file rather than one further forward elsewhere.
    [InlineData("4k4/9/9/R8/9/9/R8/9/9/3K5", "红：后车进一", 0, 6, 0, 5)]
    [InlineData("4k4/9/9/R8/9/9/R8/9/9/3K5", "红：前车进一", 0, 3, 0, 2)]
    [InlineData("3k5/9/4P4/4P4/4P4/9/9/9/9/3K5", "红：中卒平六", 4, 3, 3, 3)]
    [InlineData("4k4/P8/9/4P4/4P4/9/9/9/9/3K5", "红：前卒进一", 4, 3, 4, 2)]
    // An older stored game without place words reads as before: the piece that may make the move, the upper one of two.
    [InlineData("4k4/9/9/R8/9/9/R8/9/9/3K5", "红：车九进一", 0, 3, 0, 2)]
    [InlineData("3k5/9/9/9/9/9/2P6/2N6/9/2N1K4", "红：马七进六", 2, 9, 3, 7)]
    public void AStoredMove_ReplaysOnThePieceThatMadeIt(string fen, string line, int x1, int y1, int x2, int y2)
    {
        Game.cdlist.Add(new CdData { result = "11", step = 1, info = [line] });
        DataManager.Instance.cdLevel = 1;
        DataManager.Instance.cdRecentStep = 0;
        StartReplay(GameType.CD);
        // This has to follow StartReplay, which leaves the opening position on the board.
        SetBoard(fen, blackToMove: false);
        // Read before the step, because the move empties the cell. The tag's ordinal tells the
        // mover from its twin.
        var mover = Tag(x1, y1);

        Manager.cdDown();
        Host.StepSeconds(0.5f);

        Assert.Equal((1, "", mover), (DataManager.Instance.cdRecentStep, Tag(x1, y1), Tag(x2, y2)));
    }

    /// <summary>
    /// Both cases store the same two lines, and only the result differs. With "01" the first move
    /// 炮二平五 is shown as black's 炮2平5, label and number form changing together.
    /// </summary>
    [Theory]
    [InlineData("11", "红：炮二平五", "黑：马8进7")]
    [InlineData("01", "黑：炮2平5", "红：马八进七")]
    public void AStoredGame_ShowsTheMoveTextsItsGameShowed(string result, string bottom, string top)
    {
        Game.cdlist.Add(new CdData { result = result, step = 2, info = ["红：炮二平五", "黑：马8进7"] });
        DataManager.Instance.cdLevel = 1;
        DataManager.Instance.cdRecentStep = 0;
        StartReplay(GameType.CD);

        Manager.cdDown();
        Host.StepSeconds(0.5f);
        Manager.cdDown();
        Host.StepSeconds(0.5f);

        Assert.Equal((bottom, top), (Board.MoveLines.redtip!.Text, Board.MoveLines.blacktip!.Text));
        // The move log keeps the stored wording even where the labels show the colours swapped.
        Assert.Equal(["红：炮二平五", "黑：马8进7"], Manager.chessmoveinfo);
    }

    [Fact]
    public void AStepThatCannotBeReadOnTheBoard_IsNotCountedAsPlayed()
    {
        // In the opening position no red elephant stands on file 五 (x 4), so this step names no
        // piece. The second call shows that a failed step does not move the counter on either.
        TableManager.Instance.gqDatas[1] = [new GQMapData { buzhu = ["相五进七"] }];
        StartReplay(GameType.GQ);
        DataManager.Instance.gqRecentStep = 0;

        Manager.gqDown();
        Manager.gqDown();

        Assert.Equal(0, DataManager.Instance.gqRecentStep);
        Assert.Empty(Manager.chessmoveinfo);
    }

    [Fact]
    public void ARecordsFinalPosition_IsStoredAs90Fields_AndRestoresTheSameBoard()
    {
        TableManager.Instance.gqDatas[1] = [new GQMapData { buzhu = Opening }];
        StartReplay(GameType.GQ);
        DataManager.Instance.gqRecentStep = 0;
        Manager.gqDown();
        Host.StepSeconds(0.5f);
        var final = Manager.chessLogicMap.CopyCMap();

        Manager.gqSaveZhongju();
        var stored = GameData.Instance.getGqEndMap(1, 1);
        // Replaying from the start first makes sure that the board compared below comes from the
        // stored text and not from the move just played.
        Manager.RePlay();
        Manager.gqZhongju();

        // One field for each of the 10 by 9 cells, each closed by "#", row by row from the top
        // left corner.
        Assert.Equal(90, stored.Count(c => c == '#'));
        Assert.EndsWith("#", stored, StringComparison.Ordinal);
        Assert.StartsWith("bc0#bm0#bx0#", stored, StringComparison.Ordinal);
        Assert.Equal(final.SelectMany(r => r), Manager.chessLogicMap.map.SelectMany(r => r));
        Assert.Equal("rp1", Piece(4, 7).chessGoodData.tagStr);
        // The one move played takes nothing, so the full set of 32 pieces must be enabled again.
        Assert.Equal(32, Manager.chessMap.Cast<Chess?>().Count(p => p is { chessGoodData.isEnable: true }));
    }

    [Fact]
    public void UndoingACapture_BringsTheTakenPieceBack()
    {
        StartGame(1);
        SetBoard("3k5/9/9/9/9/9/9/9/4c4/R3K4", blackToMove: false);
        // Held before the capture, since the king then takes over the cell; the undo must put this
        // same object back, not a new piece.
        var cannon = Piece(4, 8);
        TouchPiece(4, 9);
        TouchMarker(4, 8);
        Assert.False(cannon.chessGoodData.isEnable);

        Manager.Undo();
        Host.StepSeconds(0.6f);

        Assert.True(cannon.chessGoodData.isEnable);
        Assert.Same(cannon, Manager.chessMap[4, 8]);
        Assert.Equal(("bp0", "rj0"), (Tag(4, 8), Tag(4, 9)));
        Assert.Empty(Manager.chessmoveinfo);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AfterAnUndo_TheMoveBarShowsEachSidesLastMoveInItsLine_TheLaterOneBelow(int begankey)
    {
        StartGame(begankey);

        // The test plays both sides: the computer is not asked, and its ask for the first move is dropped, so that no
        // answer found late on a busy machine lands in a position an undo brings back.
        Manager.isAi = false;
        Ai.initNewAi();
        SetBoard("rnbakabnr/9/1c5c1/p1p1p1p1p/9/9/P1P1P1P1P/1C5C1/9/RNBAKABNR", blackToMove: false, movesPlayed: 0);
        var moves = new (int X1, int Y1, int X2, int Y2)[] { (7, 7, 4, 7), (7, 0, 6, 2), (1, 9, 2, 7), (1, 2, 4, 2) };
        foreach (var (x1, y1, x2, y2) in moves)
        {
            Manager.SelectClickByChess(Piece(x1, y1), new Point(x2, y2));
            Host.StepSeconds(0.6f);
        }

        Manager.Undo();
        Host.StepSeconds(0.6f);
        Manager.Undo();
        Host.StepSeconds(0.6f);

        var lines = Board.MoveLines;
        Assert.Equal(["红：炮二平五", "黑：马8进7"], Manager.chessmoveinfo);
        // The log reads the same for either first mover; only the labels' colours change.
        var (red, black) = begankey == 1 ? ("红：炮二平五", "黑：马8进7") : ("黑：炮2平5", "红：马八进七");
        Assert.Equal((red, black), (lines.redtip!.Text, lines.blacktip!.Text));
        Assert.True(lines.blacktip.Node.LocalPosition.Y < lines.redtip.Node.LocalPosition.Y, "the later move stands below");

        // One move is left, so the first mover's line keeps its text and the other goes blank.
        Manager.Undo();
        Host.StepSeconds(0.6f);
        Assert.Equal((red, ""), (lines.redtip.Text, lines.blacktip.Text));
    }

    [Fact]
    public void Undo_DoesNothingWhileAHintsGhostGlides_OrBeforeAnyMove()
    {
        StartGame(1);
        Manager.Undo();
        Assert.Equal(0, Game.game_step);

        TouchPiece(7, 7);
        TouchMarker(4, 7);
        Manager.isAiTiping = true;
        Manager.Undo();

        Assert.Single(Manager.chessmoveinfo);
    }

    /// <summary>
    /// Level 1 and map 1 select the record the tests put under gqDatas[1]. The tests set cdLevel
    /// and the step counters themselves.
    /// </summary>
    private void StartReplay(GameType type)
    {
        DataManager.Instance.gameType = type;
        DataManager.Instance.gqLevel = 1;
        DataManager.Instance.gqRecentMap = 1;
        Manager.gamebegan = true;
        Manager.RePlay();
    }

    /// <summary>
    /// The logic grid is indexed row first, unlike chessMap[x, y]; an empty cell reads as "".
    /// </summary>
    private string Tag(int x, int y) => Manager.chessLogicMap.map[y][x];
}
