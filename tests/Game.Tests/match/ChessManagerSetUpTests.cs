/*
 * Starts games of the computer, hidden-piece and stored types and checks the state each one begins
 * in. The game type has to be set before the start is called, because the start reads it to choose
 * the layout and the opening. The key for who began, 1 for the player and 2 for the computer, then
 * decides the turn and the colours the pieces are drawn in. Sprites are compared by their ids, and
 * time passes only when the host is stepped.
 */
using Xiangqi.Game.Engine;
using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Game.Ui;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Timing;

namespace Xiangqi.Game.Tests.Match;

/// <summary>Starting games of each type: the opening, who moves first, the colours and the hidden-piece start.</summary>
public sealed class ChessManagerSetUpTests : MatchTestBase
{
    private static readonly string FaceDown = UiLook.Piece("nullsp");

    [Theory]
    // Against the computer who moves first is drawn from 1 (the player) to 2 (the computer).
    [InlineData(1)]
    [InlineData(2)]
    public void AGameAgainstTheComputer_DrawsWhoMovesFirstFrom1To2(int draw)
    {
        DataManager.Instance.gameType = GameType.AI;
        // Answers only the draw over (1, 3) with the wanted value and gives any other draw its
        // minimum. The upper bound is exclusive, so that range yields 1 or 2.
        var draws = new RecordingRandomSource((min, max) => (min, max) == (1, 3) ? draw : min);
        Rng.Source = draws;

        Manager.ResetMap();

        Assert.Equal(draw, Manager.begankey);
        Assert.Contains((1, 3), draws.IntDraws);
    }

    [Fact]
    public void AGameAgainstTheComputer_WaitsForTheFirstMoveChoice_WithItsClocksHeld()
    {
        DataManager.Instance.gameType = GameType.AI;
        Manager.gamebegan = true;

        Manager.RePlay();
        Host.Step();

        Assert.True(Board.Banners.kaiju!.ActiveSelf);
        Assert.Equal(["start"], Sounds);
        Assert.Equal("video/music", Host.Audio.CurrentMusic);
        Assert.True(Logic.gametimestop);

        // Behind the popup the board already shows the new game, and the captions the side drawn to move first.
        Assert.Equal(32, Manager.chessMap.Cast<Chess?>().Count(p => p is not null));
        // The side was drawn at random by the start, so the turn is compared with the key and not
        // with a fixed value.
        Assert.Equal(Manager.begankey == 2, Manager.isBlackTurn.Value);
        Assert.False(Manager.isAiThinging);

        // Overrides the draw before the board begins, so that the checks below hold whichever side
        // came out.
        Manager.begankey = 2;
        Manager.BeganMap();

        // The computer moves first and every piece shows the other colour.
        Assert.False(Logic.gametimestop);
        Assert.True(Manager.isBlackTurn.Value);
        Assert.True(Manager.isAiThinging);
        // (0, 9) is the player's own chariot, "rc" on the inner board, yet it shows the black
        // sprite; the top general likewise shows red.
        Assert.Equal(UiLook.Piece("bc"), Piece(0, 9).rootsp!.SpriteId);
        Assert.Equal(UiLook.Piece("rj"), Piece(4, 0).rootsp!.SpriteId);
    }

    [Fact]
    public void AGameStartedAgainWhileAHintIsComputed_DropsTheHint_AndFreesTheBoard()
    {
        DataManager.Instance.gameType = GameType.JQ;
        Manager.gamebegan = true;
        Manager.RePlay();
        Manager.DoTip();

        Manager.RePlay();
        // Leaves time for the dropped hint's answer to arrive, which must neither show a ghost nor
        // lock the board again.
        Host.StepSeconds(2);

        Assert.False(Manager.tiping!.ActiveSelf);
        Assert.False(Manager.isAiThinging);
        Assert.Null(Manager.tipmovechess);
    }

    [Fact]
    public void AStoredGameTheComputerBegan_ShowsSwappedColours_AndNeverMovesByItself()
    {
        Game.cdlist.Add(new CdData { result = "01", info = ["黑：炮8平5"] });
        DataManager.Instance.gameType = GameType.CD;
        DataManager.Instance.cdLevel = 1;

        Manager.RePlay();
        Host.StepSeconds(5);

        // The stored line opens with the black side, which sets the key to 2. Unlike a game
        // against the computer, the turn stays with the bottom side and no search starts, even
        // after five seconds.
        Assert.Equal(2, Manager.begankey);
        Assert.False(Manager.isBlackTurn.Value);
        Assert.False(Manager.isAiThinging);
        Assert.Equal(0, Game.game_step);
        Assert.Equal(UiLook.Piece("rc"), Piece(0, 0).rootsp!.SpriteId);
    }

    [Fact]
    public void TheHiddenStart_ShowsEveryPieceButTheGeneralsFaceDown_AndAMoveTurnsOneUp()
    {
        DataManager.Instance.gameType = GameType.JQ;
        Manager.gamebegan = true;
        Manager.RePlay();
        var faceDown = Manager.chessMap.Cast<Chess?>().Count(p => p?.rootsp!.SpriteId == FaceDown);
        // All 32 pieces less the two generals.
        Assert.Equal(30, faceDown);
        // Indexed by row and then column, so this is the cell (0, 6). It holds the kind hidden
        // under the piece and is read before the move turns it up.
        var real = DataManager.Instance.jqMap![6][0];

        TouchPiece(0, 6);
        TouchMarker(0, 5);

        // The piece moved by its start cell's kind and now stands there as its real piece.
        Assert.Equal(real, Manager.chessLogicMap.map[5][0]);
        Assert.Equal(real, Piece(0, 5).chessGoodData.tagStr);
        // The tag's first two characters, colour and kind, choose the sprite; the trailing index
        // is cut off.
        Assert.Equal(UiLook.Piece(real[..2]), Piece(0, 5).rootsp!.SpriteId);
        Assert.Equal(0, DataManager.Instance.jqData![6][0]);
    }

    [Fact]
    public void APeek_ShowsAFaceDownPieceForASecond_AndIsSpent()
    {
        DataManager.Instance.gameType = GameType.JQ;
        Manager.gamebegan = true;
        Manager.RePlay();
        Manager.t_ckaz = true;

        // A face-up piece (a general) is no peek: the peek stays armed.
        TouchPiece(4, 9);
        Assert.True(Manager.t_ckaz);

        TouchPiece(1, 9);
        var horse = Piece(1, 9);
        Assert.Equal(UiLook.Piece(DataManager.Instance.jqMap![9][1][..2]), horse.rootsp!.SpriteId);
        // While the piece is shown, the board takes no moves, and the touch has not selected the
        // horse.
        Assert.False(Manager.ChessCanMove);
        Assert.Null(Manager.cChess);
        Host.StepSeconds(1.05f);

        Assert.Equal(FaceDown, horse.rootsp.SpriteId);
        Assert.False(Manager.t_ckaz);
        Assert.True(Manager.ChessCanMove);
        // The peek changes only the sprite: the piece keeps the tag of its start cell, by which it
        // moves.
        Assert.StartsWith("rm", horse.chessGoodData.tagStr, StringComparison.Ordinal);
    }
}
