/*
 * Drives the in-game screen in its three replay modes: lessons, game records and stored games.
 * Each test fills the tables or lists, sets the level, map and step in DataManager, and only then
 * loads the screen, which starts from those values. The buttons are then pressed through View, and
 * the results are read from the bar's text, the covers on the buttons and the manager's move list.
 * Pauses between presses let a move finish before the next one is asked for.
 */
using Xiangqi.Game.State;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Tests.Ui.Screens;

/// <summary>The bars of the lesson, game-record and stored-game modes on the in-game screen.</summary>
public sealed class ReplayBarTests : GameScreenTestBase
{
    private const string Start = "rnbakabnr/9/1c5c1/p1p1p1p1p/9/9/P1P1P1P1P/1C5C1/9/RNBAKABNR w";

    [Fact]
    public void ALesson_TeachesStepByStep_ThenChecksThePlayersMoves_AndRepliesASecondLater()
    {
        // The first position is taught and the second is the challenge, which has one more red
        // move for the player to find.
        TableManager.Instance.sfTables =
        [
            new SFMapData
            {
                title = "中炮",
                mapdata =
                [
                    Position(("炮二平五", "中炮开局"), ("马8进7", "")),
                    Position(("炮二平五", "先架中炮"), ("马8进7", ""), ("马二进三", "")),
                ],
            },
        ];
        (DataManager.Instance.sfLevel, DataManager.Instance.sfRecentMap, DataManager.Instance.sfRecentStep) = (1, 1, 1);
        LoadScreen(GameType.SF);

        Assert.True(View.sf_teach!.ActiveSelf);
        // Map 1 of 2 fills half the bar.
        Assert.Equal(("教学 1/2", "中炮开局", 0.5f), (View.top_sf_text!.Text, View.sf_teach_note!.Text, View.top_sf_bar!.FillAmount));
        Assert.False(Manager.ChessCanMove);

        // Each press plays one stored move, red's and then black's. After the last one the next
        // button gives way to the start button.
        View.click_sfNext();
        Host.StepSeconds(0.5f);
        View.click_sfNext();
        Host.StepSeconds(0.5f);
        Assert.Equal(["红：炮二平五", "黑：马8进7"], Manager.chessmoveinfo);
        Assert.False(View.sf_teach_next!.ActiveSelf);
        Assert.True(View.sf_teach_start!.ActiveSelf);

        View.click_sfNextLevel();
        Host.Step();
        Assert.True(View.sf_challenge!.ActiveSelf);
        Assert.Equal(("挑战 2/2", "先架中炮"), (View.top_sf_text.Text, View.sf_text!.Text));
        Assert.True(Manager.ChessCanMove);

        // A wrong move is played, judged, and taken back by the lesson's undo.
        PlayerMoves((7, 7), (5, 7));
        // For red a file is 9 minus x, so this move is 炮二平四 (9 - 7 = 2, 9 - 5 = 4), while the
        // lesson asks for 炮二平五.
        Assert.True(View.sf_retry!.ActiveSelf);
        Assert.Equal("错误，请重试", View.sf_text.Text);
        Assert.False(Manager.ChessCanMove);
        View.click_sfHuiqi();
        Host.StepSeconds(0.6f);
        Assert.Empty(Manager.chessmoveinfo);
        Assert.True(Manager.ChessCanMove);
        Assert.True(View.sf_normal!.ActiveSelf);

        // Column 4 is file 5, so this is the stored 炮二平五. The wait covers the second before
        // black's reply and the reply's own movement.
        PlayerMoves((7, 7), (4, 7));
        Host.StepSeconds(1.5f);
        Assert.Equal(["红：炮二平五", "黑：马8进7"], Manager.chessmoveinfo);
        Assert.True(Manager.ChessCanMove);

        // Two moves have been played, so the hint names the third step.
        View.click_sfPoint();
        Assert.Equal("马二进三", View.sf_text.Text);
        // From x 7 to x 6 is file 2 to file 3, advancing: 马二进三, the last step, which solves the
        // challenge.
        PlayerMoves((7, 9), (6, 7));
        Assert.True(View.sf_solved!.ActiveSelf);
        Assert.True(View.sf_right!.ActiveSelf);
        Assert.False(View.sf_normal.ActiveSelf);
        Assert.Equal("挑战成功，绝杀！", View.sf_text.Text);
        Assert.True(View.sf_note!.ActiveSelf);

        View.click_sfNextLevel();
        Host.Step();
        // Stored progress equals the lesson's two positions once both are done.
        Assert.Equal(2, GameData.Instance.getSfLevelProcess(1));
        Assert.True(View.sfwinlayer!.ActiveSelf);
        Assert.Equal(0, CountLog("结算弹窗尚未完成: sfwinlayer"));
    }

    [Theory]
    // The lesson's table writes every piece in one set of names; the hint names red's pieces as red's.
    [InlineData("卒七进一", "兵七进一")]
    [InlineData("将五平四", "帅五平四")]
    [InlineData("前卒进一", "前兵进一")]
    [InlineData("车九进一", "车九进一")]
    public void AChallengeHint_NamesTheMoveInRedsNames(string stored, string shown)
    {
        // The first position only fills the place before the challenge; the recent map is 2, so
        // the hint comes from the second.
        TableManager.Instance.sfTables =
        [
            new SFMapData { title = "兵", mapdata = [Position(("炮二平五", "")), Position((stored, "想一想"))] },
        ];
        (DataManager.Instance.sfLevel, DataManager.Instance.sfRecentMap, DataManager.Instance.sfRecentStep) = (1, 2, 1);
        LoadScreen(GameType.SF);

        View.click_sfPoint();

        Assert.Equal(shown, View.sf_text!.Text);
    }

    [Fact]
    public void TheRecordBar_CoversWhatCannotBeDone_AndPlaysItselfToTheEnd()
    {
        // Level and map count from 1, while step 0 means that no move has been played yet.
        TableManager.Instance.gqDatas[1] = [new GQMapData { player1 = "甲", result = "胜", player2 = "乙", buzhu = ["炮二平五", "马8进7", "马二进三"] }];
        (DataManager.Instance.gqLevel, DataManager.Instance.gqRecentMap, DataManager.Instance.gqRecentStep) = (1, 1, 0);
        LoadScreen(GameType.GQ);

        Assert.Equal("甲先胜乙0/3", View.top_sf_text!.Text);
        Assert.True(Covered(View.bt_gq_syb!) && !Covered(View.bt_gq_xyb!) && Covered(View.bt_gq_zj!));
        Assert.False(View.bt_gq_zj!.GetComponent<Button>()!.Interactable);

        // A covered button takes no tap.
        Host.Tap(View.bt_gq_syb!);
        Assert.Equal(0, DataManager.Instance.gqRecentStep);

        Host.Tap(View.bt_gq_xyb!);
        // This tap follows at once and is ignored, so two taps advance only one step.
        Host.Tap(View.bt_gq_xyb!);
        Assert.Equal(1, DataManager.Instance.gqRecentStep);
        Assert.False(Covered(View.bt_gq_syb));

        Host.StepSeconds(0.6f);
        View.click_gqBf();
        Assert.True(View.bt_gq_zt!.ActiveSelf);
        // Automatic play goes from step 1 to step 3, then switches itself off and brings its play
        // button back.
        Host.StepFrames(200);
        Assert.Equal("甲先胜乙3/3", View.top_sf_text.Text);
        Assert.True(Covered(View.bt_gq_xyb));
        Assert.False(View.gqbfopen);
        Assert.True(View.bt_gq_bf!.ActiveSelf);
        // The stored end position holds one # for each point of the 9 by 10 board.
        Assert.Equal(90, GameData.Instance.getGqEndMap(1, 1).Count(c => c == '#'));

        Host.StepSeconds(0.6f);
        // This press uncovers the jump to the end, which then reaches step 3 without any time
        // being stepped.
        View.click_gqKj();
        Assert.False(Covered(View.bt_gq_zj));
        Assert.True(View.bt_gq_zj.GetComponent<Button>()!.Interactable);
        View.click_gqZj();
        Assert.Equal(3, DataManager.Instance.gqRecentStep);
        // The map is indexed row first: 马二进三 ends at x 6, y 7, so the horse is at [7][6].
        Assert.Equal("rm1", Manager.chessLogicMap.map[7][6]);
        Assert.True(Covered(View.bt_gq_syb) && Covered(View.bt_gq_xyb) && Covered(View.bt_gq_zj));
    }

    [Fact]
    public void TheStoredGameBar_StepsThroughTheStoredMoves()
    {
        // Level 1 is the first entry of the list, although the list itself counts from 0.
        Game.cdlist.Add(new CdData { level = 2, result = "10", step = 2, info = ["红：炮二平五", "黑：马8进7"], playername = "老对手", playertx = "tx_2" });
        (DataManager.Instance.cdLevel, DataManager.Instance.cdRecentStep) = (1, 0);
        LoadScreen(GameType.CD);

        Assert.Equal(("0/2", "高手过招"), (View.top_sf_text!.Text, Header.sfname!.Text));
        Assert.Equal("老对手", Logic.otherplayer!.name);
        Assert.True(Covered(View.bt_cd_syb!));

        View.click_cd_xyb();
        Host.StepSeconds(0.6f);
        View.click_cd_xyb();
        Host.StepSeconds(0.6f);
        Assert.Equal(("2/2", 1f), (View.top_sf_text.Text, View.top_sf_bar!.FillAmount));
        Assert.True(Covered(View.bt_cd_xyb!));

        View.click_cd_syb();
        Host.StepSeconds(0.6f);
        View.click_cd_syb();
        Host.StepSeconds(0.6f);
        Assert.Equal("0/2", View.top_sf_text.Text);
        Assert.True(Covered(View.bt_cd_syb));
        Assert.Empty(Manager.chessmoveinfo);

        // At the first move there is nothing to go back to.
        View.click_cd_syb();
        Host.StepSeconds(0.6f);
        Assert.Equal((0, "0/2"), (DataManager.Instance.cdRecentStep, View.top_sf_text.Text));
    }

    /// <summary>
    /// A button's first child is its cover, so an active first child means the button is blocked. A
    /// missing button throws instead of passing as uncovered.
    /// </summary>
    private static bool Covered(Xiangqi.Platform.Scenes.Node? button) =>
        (button ?? throw new InvalidOperationException("no such button")).GetChild(0).ActiveSelf;

    /// <summary>
    /// Builds a position from the opening set-up; the steps are given in playing order, red first,
    /// each with its note.
    /// </summary>
    private static SFLevelData Position(params (string Move, string Note)[] steps) => new()
    {
        fenStr = Start,
        paceDatas = [.. steps.Select(s => new SFPaceData { paceCnStr = s.Move, noteStr = s.Note })],
    };
}
