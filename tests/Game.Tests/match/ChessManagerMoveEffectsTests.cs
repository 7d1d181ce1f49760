/*
 * Plays single moves on a small set-up board and checks what the player sees and hears: the
 * banner, the burst and general effects, the sounds in order and the log line. A test starts a
 * game first and then puts its own position over it, since the start lays out the pieces. Moves
 * come in by touching a piece and a marker, or through the computer's move entry. Effects and
 * voices play out over time, so the host's clock is stepped before the late results are read.
 */
using Xiangqi.Game.Engine;
using Xiangqi.Game.Match;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Tests.Match;

/// <summary>What a move shows and sounds: banners, cell effects, sounds and voices, the mate and the falling general.</summary>
public sealed class ChessManagerMoveEffectsTests : MatchTestBase
{
    /// <summary>
    /// The chariot on (0, 5) takes the horse on (0, 2). The black general stands on (3, 0), off
    /// both lines of the chariot, so this is a plain capture.
    /// </summary>
    private const string Capture = "3k5/9/n8/9/9/R8/9/9/9/4K4";
    /// <summary>
    /// The horse stands on (0, 0) here, so the capturing chariot lands on the general's row with
    /// (1, 0) and (2, 0) empty between them. The general can still step down to (3, 1), which makes
    /// it check and not mate.
    /// </summary>
    private const string CheckingCapture = "n2k5/9/9/9/9/R8/9/9/9/4K4";
    /// <summary>
    /// The chariot on (8, 1) holds row 1. When the other one reaches (0, 0) it holds row 0, and the
    /// general on (3, 0) has no cell left.
    /// </summary>
    private const string MateInOne = "3k5/8R/9/9/9/R8/9/9/9/4K4";

    [Fact]
    public void ACapture_ShowsItsBannerAndBurst_ThenTheVoiceAndTheCallWord()
    {
        StartGame(1);
        SetBoard(Capture, blackToMove: false);
        TouchPiece(0, 5);

        TouchMarker(0, 2);

        Assert.True(Playing(Board.Banners.chi));
        Assert.False(Board.Banners.jiang!.ActiveSelf);
        Assert.Equal(ChessManager.GetMapPosition(0, 2) + new System.Numerics.Vector3(0, 5, 0), Manager.chessspine_front!.Node.LocalPosition);
        Assert.Equal(["drop2", "chi", "happy"], Sounds);
    }

    [Fact]
    public void ACaptureThatGivesCheck_ShowsTheCheck_NotTheCapture()
    {
        StartGame(1);
        SetBoard(CheckingCapture, blackToMove: false);
        TouchPiece(0, 5);

        TouchMarker(0, 0);

        Assert.True(Playing(Board.Banners.jiang));
        Assert.False(Board.Banners.chi!.ActiveSelf);
        Assert.Equal(ChessManager.GetMapPosition(0, 0) + new System.Numerics.Vector3(0, 5, 0), Manager.chessspine_front!.Node.LocalPosition);
        // Neither "chi" nor the chariot's "happy" may sound: the check replaces both the capture's
        // call and the capturer's voice.
        Assert.Equal(["drop3", "jiangjun"], Sounds);
        Assert.False(Manager.isJuesha);
    }

    [Theory]
    [InlineData(1, "black_jiang")]
    [InlineData(2, "red_shuai")]
    public void AMate_PlaysAtOnce_TheGeneralFalls_AndTheGameEnds60FramesLater(int begankey, string skin)
    {
        StartGame(1);
        // Set after the start, so the turn order stays that of a game the player began and only
        // the drawn colours are swapped.
        Manager.begankey = begankey;
        SetBoard(MateInOne, blackToMove: false);
        TouchPiece(0, 5);
        Host.Tap(Marker(0, 0)!);

        Assert.True(Playing(Board.Banners.juesha));
        Assert.True(Manager.isJuesha);
        Assert.Equal(2, Manager.endstate);
        // The mate is already marked by endstate, but the match logic still counts the game as
        // running until the delay is over.
        Assert.Equal(0, Logic.GameState);
        Host.StepSeconds(1);

        // The mated general is the top side's, drawn black unless the colours are swapped.
        var general = Manager.chessspine_jiang!;
        Assert.Equal(ChessManager.GetMapPosition(3, 0) + new System.Numerics.Vector3(0, 14, 0), general.Node.LocalPosition);
        Assert.Equal(skin, general.Skin);
        Assert.Equal("common", general.CurrentClipName);
        Assert.Equal(1, Logic.GameState);
        Assert.Equal(["drop3", "juesha"], Sounds);
    }

    [Fact]
    public void AGameStartedAgainRightAfterAMate_KeepsTheFallenGeneralOffItsBoard()
    {
        StartGame(1);
        SetBoard(MateInOne, blackToMove: false);
        TouchPiece(0, 5);
        Host.Tap(Marker(0, 0)!);

        StartGame(1);
        // Runs past the 60 frames the old mate would need, so an ending left over from the first
        // game would show up here.
        Host.StepSeconds(1.2f);

        Assert.Equal(new System.Numerics.Vector3(-1000, 0, 0), Manager.chessspine_jiang!.Node.LocalPosition);
        Assert.Null(Manager.chessspine_jiang.CurrentClipName);
    }

    [Fact]
    public void AQuietComputerMove_Clicks_AndClearsItsCheck()
    {
        StartGame(1);
        SetBoard("3k4r/9/9/9/9/9/9/9/9/4K4", blackToMove: true);
        // Raised by hand, as no check stands on this board. The chariot's move from (8, 0) to (8,
        // 4) gives none either, so the flag must come down.
        Manager.ifblackjiang = true;

        Manager.AIMove(new AIMovesData(8, 0, 8, 4, "bc0", false), 0);
        Host.StepSeconds(0.5f);

        Assert.False(Manager.ifblackjiang);
        Assert.Equal(["drop1"], Sounds);
        Assert.Equal(["黑：车9进4"], Manager.chessmoveinfo);
    }

    [Fact]
    public void ANewBanner_TakesThePlaceOfOneStillShowing()
    {
        StartGame(1);
        Board.Banners.ShowKaiJu();
        Host.StepSeconds(0.5f);

        Board.Banners.ShowHongJiang();

        Assert.False(Board.Banners.kaiju!.ActiveSelf);
        Assert.True(Playing(Board.Banners.jiang));
    }

    /// <summary>
    /// The second letter of the tag picks the voice: c and j share one, while s and z have none.
    /// </summary>
    [Theory]
    [InlineData("rc0", "happy")]
    [InlineData("bj0", "happy")]
    [InlineData("rm1", "ma")]
    [InlineData("bp0", "pao")]
    [InlineData("rx0", "xiang")]
    [InlineData("rs0", null)]
    [InlineData("bz3", null)]
    public void TheCapturersVoice_ComesByItsKind(string tag, string? voice)
    {
        StartGame(1);

        Manager.playFenweiSound(tag);
        // The two steps bracket the delay: silent at 0.35 seconds, heard by 0.45.
        Host.StepSeconds(0.35f);
        Assert.Empty(Sounds);
        Host.StepSeconds(0.1f);

        Assert.Equal(voice is null ? [] : [voice], Sounds);
    }

    /// <summary>
    /// True only for a banner that is active and whose clip player is on "animation"; a null or
    /// hidden node, or one without a clip player, gives false.
    /// </summary>
    private static bool Playing(Xiangqi.Platform.Scenes.Node? banner) =>
        banner is { ActiveSelf: true } && banner.GetComponent<ClipPlayer>() is { CurrentClipName: "animation" };
}
