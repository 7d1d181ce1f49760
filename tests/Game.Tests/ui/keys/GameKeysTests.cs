/*
 * Tests the keyboard on the game scene, in live games and in the replay modes. Each test prepares
 * its game or record first, because loading the scene reads it, and then sends keys through the
 * Key helper, which also waits out the animations. Results are read from the popups' nodes, the
 * stored step counters and the move list. A desktop host is installed for the length of each test
 * and removed again in Dispose.
 */
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Ui.Screens;
using Xiangqi.Game.Ui.Keys;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Host;
using Xiangqi.Platform.Input;

namespace Xiangqi.Game.Tests.Ui.Keys;

/// <summary>The keys on the game scene: Escape opens the leave dialog of a game and closes the dialog on top, Enter
/// presses a dialog's main button, and the arrows step the replays.</summary>
public sealed class GameKeysTests : GameScreenTestBase, IDisposable
{
    // The back key asks the host whether it has an exit dialog of its own, as on a device.
    private readonly IDisposable _host;

    /// <summary>
    /// Use puts the host in place for the whole process and returns the handle that takes it away
    /// again, so the handle must be kept until Dispose.
    /// </summary>
    public GameKeysTests() => _host = HostApplication.Use(new DesktopHost(Host.Runtime, new DesktopHostOptions()));

    /// <summary>
    /// The class names IDisposable again so that the test runner's call arrives here rather than at
    /// the inherited method. The unqualified Dispose below is the inherited one, as an explicit
    /// implementation cannot be called that way, so this does not recurse.
    /// </summary>
    void IDisposable.Dispose()
    {
        _host.Dispose();
        Dispose();
    }

    [Fact]
    public void Escape_InAGame_OpensTheLeaveDialog_AndClosesItAgain_WithTheClocksStoppedMeanwhile()
    {
        LoadScreen(GameType.AI);
        StartAsRed();
        var leave = Find<View_left>();
        Assert.False(Logic.gametimestop);

        Key(KeyCode.Escape);
        Assert.True(leave.Node.ActiveSelf);
        Assert.True(Logic.gametimestop);

        Key(KeyCode.Escape);
        Assert.False(leave.Node.ActiveSelf);
        Assert.False(Logic.gametimestop);
    }

    /// <summary>
    /// The first Escape only opens the dialog; the key under test comes second. Leaving takes 10
    /// points, so 100 becomes 90 and the home scene is active, while a second Escape leaves the
    /// score and the scene alone.
    /// </summary>
    [Theory]
    // Enter or Space on the leave dialog leaves the game with its penalty; Escape keeps the game.
    [InlineData(KeyCode.Return, 90, true)]
    [InlineData(KeyCode.Space, 90, true)]
    [InlineData(KeyCode.Escape, 100, false)]
    public void AKeyOnTheLeaveDialog_PressesItsButton(KeyCode key, int scoreAfter, bool home)
    {
        PlayInfoManager.Instance.setPlayerScore(100);
        LoadScreen(GameType.AI);
        StartAsRed();
        Key(KeyCode.Escape);

        Key(key);
        // One more frame for the change of scene that leaving brings about.
        Host.Step();

        Assert.Equal((scoreAfter, home ? GameScenes.HomeScene : GameScenes.Game), (PlayInfoManager.Instance.playerscore, Host.Scenes.ActiveScene.Name));
    }

    [Fact]
    public void Escape_ClosesTheSettingsPanel_NotTheGameBelowIt()
    {
        LoadScreen(GameType.AI);
        StartAsRed();
        View.ViewSet();
        // Lets the panel finish its entrance before the key arrives.
        Host.StepSeconds(0.3f);

        Key(KeyCode.Escape);

        Assert.False(Find<View_set>().Node.ActiveSelf);
        // One key press acts on one layer: the Escape that closes the panel must not also open the
        // leave dialog below.
        Assert.False(Find<View_left>().Node.ActiveSelf);
    }

    /// <summary>
    /// Follows the step counter through 0, 0, 1, 2 and 1: a left arrow at the start stays at 0
    /// instead of going negative.
    /// </summary>
    [Fact]
    public void TheArrows_StepARecordBackAndForth()
    {
        TableManager.Instance.gqDatas[1] = [new GQMapData { player1 = "甲", result = "胜", player2 = "乙", buzhu = ["炮二平五", "马8进7", "马二进三"] }];
        (DataManager.Instance.gqLevel, DataManager.Instance.gqRecentMap, DataManager.Instance.gqRecentStep) = (1, 1, 0);
        LoadScreen(GameType.GQ);

        Key(KeyCode.LeftArrow);
        Assert.Equal(0, DataManager.Instance.gqRecentStep);
        Key(KeyCode.RightArrow);
        Key(KeyCode.RightArrow);
        Assert.Equal(2, DataManager.Instance.gqRecentStep);
        Key(KeyCode.LeftArrow);
        Assert.Equal(1, DataManager.Instance.gqRecentStep);
        // Going back from step 2 also removes the second move's text, so the list holds exactly
        // the moves that are on the board.
        Assert.Equal(["红：炮二平五"], Manager.chessmoveinfo);
    }

    /// <summary>
    /// The stored game has two moves, so the third right arrow finds nothing to play and the
    /// counter stays at 2; the left arrow then returns to 1.
    /// </summary>
    [Fact]
    public void TheArrows_StepAStoredGame_AndStopAtItsEnds()
    {
        Game.cdlist.Add(new CdData { level = 2, result = "10", step = 2, info = ["红：炮二平五", "黑：马8进7"], playername = "老对手", playertx = "tx_2" });
        (DataManager.Instance.cdLevel, DataManager.Instance.cdRecentStep) = (1, 0);
        LoadScreen(GameType.CD);

        Key(KeyCode.RightArrow);
        Key(KeyCode.RightArrow);
        Key(KeyCode.RightArrow);
        Assert.Equal(2, DataManager.Instance.cdRecentStep);
        Key(KeyCode.LeftArrow);
        Assert.Equal(1, DataManager.Instance.cdRecentStep);
    }

    /// <summary>
    /// The lesson starts from a full opening position with two moves listed. One right arrow plays
    /// only the first, and the move list shows it with the side's name in front.
    /// </summary>
    [Fact]
    public void TheRightArrow_StepsALessonsTeachingPosition()
    {
        TableManager.Instance.sfTables =
        [
            new SFMapData
            {
                title = "中炮",
                mapdata = [new SFLevelData { fenStr = "rnbakabnr/9/1c5c1/p1p1p1p1p/9/9/P1P1P1P1P/1C5C1/9/RNBAKABNR w", paceDatas = [new SFPaceData { paceCnStr = "炮二平五", noteStr = "中炮" }, new SFPaceData { paceCnStr = "马8进7", noteStr = "" }] }],
            },
        ];
        (DataManager.Instance.sfLevel, DataManager.Instance.sfRecentMap, DataManager.Instance.sfRecentStep) = (1, 1, 1);
        LoadScreen(GameType.SF);

        Key(KeyCode.RightArrow);

        Assert.Equal(["红：炮二平五"], Manager.chessmoveinfo);
    }

    /// <summary>
    /// Guards the key table against the scene: a popup without keys, or a key bound to a button the
    /// popup lacks, fails here.
    /// </summary>
    [Fact]
    public void EveryPopupOfTheGameScene_HasKeys_BoundToButtonsItHas()
    {
        LoadScreen(GameType.AI);
        KeyMapCheck.EveryPopupAnswers(Host.Scenes);
    }

    // A key, then the time the moves and the dialogs' entrance take.
    private void Key(KeyCode key)
    {
        Host.Key(key);
        Host.StepSeconds(0.6f);
    }
}
