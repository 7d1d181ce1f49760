/*
 * Plays flip chess through its real screen, from the opening popup that settles the first move to
 * the end by score or by clock. Most tests call StartFlip to get past the opening and Arrange to
 * lay out a small position, then touch pieces and step Host. Logic holds the turn, the clocks and
 * GameState (0 running, 1 won, 2 lost), Model the board, colours and scores, and Flip the views
 * and delayed actions. Delayed actions are checked on both sides of their due time. Tests of the
 * opening deal again with resetMap until the wanted popup appears, or fix the random draws.
 */
using System.Numerics;
using Xiangqi.Game.Match;
using Xiangqi.Game.Match.Flip;
using Xiangqi.Game.Tests.Match.Flip;
using Xiangqi.Game.Ui.Flip;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Timing;

namespace Xiangqi.Game.Tests.Ui.Flip;

/// <summary>Whole turns on the flip-chess screen: the clocks, the player's touches, the computer's answer, the end at
/// 60 and what may no longer act after it.</summary>
public sealed class FlipPlayTests : FlipTestBase
{
    [Theory]
    [InlineData(true, 5)]    // the seize offer waits for the player as long as it takes
    [InlineData(false, 1.9f)] // the opponent decides within 2 or 3 seconds
    public void OpeningPopup_KeepsBothClocksStopped_UntilTheFirstMoveIsSettled(bool seizeOffer, float seconds)
    {
        OpenFlip();
        // Which popup opens depends on the deal, so the loop deals again until the wanted one is
        // up. Both are hidden first, otherwise the popup of the previous deal would still count as
        // shown.
        while (Shown<ffqkjlayer>() != seizeOffer)
        {
            Popup<ffqkjlayer>().Node.SetActive(false);
            Popup<ffqtiplayer1>().Node.SetActive(false);
            Flip.resetMap();
        }

        Host.StepSeconds(seconds);
        Assert.Equal((720, 720), (Logic.alltime_me, Logic.alltime_other));
        Assert.Equal(32, Model.Board.getNumOfAnzi()); // the pieces dealt behind the popup wait face down

        if (seizeOffer)
        {
            Popup<ffqkjlayer>().click_bq();
        }

        StepUntil(() => Playing);
        // The side to move is read here because the opponent's own decision is random in this
        // test. Over 1.5 s just one tick falls, and it lowers only that side's clock, from 720 to
        // 719.
        var mine = Logic.NextMe;
        Host.StepSeconds(1.5f);
        Assert.Equal(mine ? (719, 720) : (720, 719), (Logic.alltime_me, Logic.alltime_other));
    }

    /// <summary>
    /// Negative values are not draws but the player's answers to the offer: -1 seizes the first
    /// move and -2 declines it. From 0 up the value is the opponent's draw, where 39 still seizes
    /// and 40 gives way.
    /// </summary>
    [Theory]
    [InlineData(-1, "", "3", true)]               // the player seizes the offered first move
    [InlineData(-2, "", "1", false)]              // the player lets the computer begin
    [InlineData(1, "对方抢先成功", "3", false)]
    [InlineData(39, "对方抢先成功", "3", false)] // the opponent seizes on a draw below 40
    [InlineData(40, "对方放弃抢先", "1", true)]
    [InlineData(99, "对方放弃抢先", "1", true)]
    public void FirstMove_SeizedTriplesTheMultiplier_AndTheSeizerBegins(int draw, string decision, string multiplier, bool playerFirst)
    {
        OpenFlip();
        var offer = draw < 0;
        while (Shown<ffqkjlayer>() != offer)
        {
            Popup<ffqkjlayer>().Node.SetActive(false);
            Popup<ffqtiplayer1>().Node.SetActive(false);
            Flip.resetMap();
        }

        if (offer)
        {
            (draw == -1 ? (Action)Popup<ffqkjlayer>().click_qxs : Popup<ffqkjlayer>().click_bq)();
        }
        else
        {
            // Queued only after the loop, because resetMap takes draws of its own and would use
            // the value up.
            Host.Random.EnqueueInts(draw);
            StepUntil(() => Shown<ffqtiplayer2>());
            Assert.Equal(decision, Popup<ffqtiplayer2>().text_1!.Text);
            Assert.Equal("倍率x" + multiplier, Popup<ffqtiplayer2>().text_2!.Text);
        }

        StepUntil(() => Playing);
        Host.StepFrames(View_ffq.ClockFrames);
        Assert.Equal(multiplier, Screen.text_bl!.Text);
        Assert.Equal(playerFirst, Logic.NextMe);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void OpponentDecides_AfterTheSecondsDrawn(int seconds)
    {
        OpenFlip();
        Popup<ffqkjlayer>().Node.SetActive(false);
        Popup<ffqtiplayer1>().Node.SetActive(false);
        // The player is the nominal first mover, the deal draws a swap partner for each of the 32 pieces, and the
        // opponent thinks this long.
        Host.Random.EnqueueInts([1, .. new int[32], seconds]);
        Flip.resetMap();
        Assert.True(Shown<ffqtiplayer1>());

        // For a draw of 2, the decision is still hidden at 1.9 s and must be visible at 2.3 s,
        // with the waiting popup gone.
        Host.StepSeconds(seconds - 0.1f);
        Assert.False(Shown<ffqtiplayer2>());
        Host.StepSeconds(0.4f); // the deciding popup shrinks away in 0.2 s
        Assert.True(Shown<ffqtiplayer2>());
        Assert.False(Shown<ffqtiplayer1>());
    }

    [Theory]
    // A draw of 1 (from 1 to 2) makes the player the nominal first mover, a draw of 2 the computer.
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void TheDeal_DrawsTheNominalFirstMoverFrom1To2(int draw, bool playerFirst)
    {
        OpenFlip();
        Popup<ffqkjlayer>().Node.SetActive(false);
        Popup<ffqtiplayer1>().Node.SetActive(false);
        // Only a request for (1, 3) gets the chosen draw; other requests get their minimum, so the
        // deal still completes. The upper bound is exclusive, so (1, 3) means 1 or 2, and the
        // recorded draws prove that this range was asked for.
        var draws = new RecordingRandomSource((min, max) => (min, max) == (1, 3) ? draw : min);
        Rng.Source = draws;

        Flip.resetMap();

        Assert.Equal(playerFirst, Model.ifxianshou);
        Assert.Contains((1, 3), draws.IntDraws);
    }

    [Fact]
    public void DecidedColours_AreToldTwoSecondsLater()
    {
        StartFlip(playerFirst: true);
        Model.colorme = FlipKinds.Red;

        // The tip is delayed by two seconds: absent at 1.9 s and shown at 2.1 s.
        Flip.initScore();
        Host.StepSeconds(1.9f);
        Assert.NotEqual("先手定,红方先手", ShownTip);
        Host.StepSeconds(0.2f);

        Assert.Equal("先手定,红方先手", ShownTip);
    }

    [Theory]
    // The doubled multiplier's picture grows to 1.5 in 0.5 s, stays 2 s, and is put back to nothing.
    [InlineData(2.4f, 1.5f)]
    [InlineData(2.6f, 0f)]
    public void TheDoubledMultipliersPicture_StaysTwoSecondsAfterGrowing(float seconds, float scale)
    {
        StartFlip(playerFirst: true);

        // Growth and stay end at 0.5 + 2 = 2.5 s, so 2.4 s still finds the full 1.5 and 2.6 s
        // finds 0.
        Flip.openFbImage();
        Host.StepSeconds(seconds);

        Assert.Equal(scale, Flip.image_fb!.LocalScale.X, 3);
    }

    [Theory]
    // Cells stand 74 apart from (-116.5, -245.5), the cell (0, 0).
    [InlineData(0, 0, -116.5f, -245.5f)]
    [InlineData(3, 7, 105.5f, 272.5f)]
    public void ACell_StandsAtItsPlaceOnTheBoard(int x, int y, float left, float up)
    {
        // For (3, 7) the sums are -116.5 + 3 * 74 = 105.5 and -245.5 + 7 * 74 = 272.5, so rows
        // count upwards from the bottom.
        var at = FfqManager.getPositionByPos(new FlipCell(x, y));

        Assert.Equal((left, up), (at.X, at.Y));
    }

    [Fact]
    public void PlayersFlip_PassesTheTurn_AndTheComputerFlipsTwoSecondsLater()
    {
        StartFlip(playerFirst: true);
        Assert.Equal("自己(-)选先手", Flip.text_step_info!.Text);
        var piece = Model.Board.chesslist[5];
        // Turning a piece over uses up the move: the step count becomes 1 and the computer is to
        // move. Its own flip comes between 1.9 and 2.1 s later, making two open pieces and handing
        // the turn back.
        Touch(piece);

        Assert.True(piece.chessopen);
        Assert.True(Flip.PieceOf(piece)!.ShowsFace);
        Assert.False(Logic.NextMe);
        Assert.Equal(1, Game.game_step);
        Assert.Equal("对手(-)选先手,请稍后", Flip.text_step_info.Text);
        Host.StepSeconds(1.9f);
        Assert.Equal(1, Model.Board.chesslist.Count(p => p.chessopen));
        Host.StepSeconds(0.2f);
        Assert.Equal(2, Model.Board.chesslist.Count(p => p.chessopen));
        Assert.True(Logic.NextMe);
    }

    /// <summary>
    /// The caption names the colour of the side to move, not the player's: with the player red, the
    /// opponent's turn reads black. Colour 0 means undecided and is shown as a dash. Touches are
    /// accepted only on the player's turn.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "自己(-)选先手")]
    [InlineData(true, FlipKinds.Red, "自己(红方)走棋")]
    [InlineData(true, FlipKinds.Black, "自己(黑方)走棋")]
    [InlineData(false, 0, "对手(-)选先手,请稍后")]
    [InlineData(false, FlipKinds.Red, "对手(黑方)走棋中,请稍后")]
    [InlineData(false, FlipKinds.Black, "对手(红方)走棋中,请稍后")]
    public void TurnCaption_ByTurnAndColour(bool mine, int colorme, string caption)
    {
        StartFlip(playerFirst: true);
        Model.colorme = colorme;
        Flip.setTurnState(mine ? 1 : 0);
        Assert.Equal(caption, Flip.text_step_info!.Text);
        Assert.Equal(mine, Flip.cantouch);
    }

    [Fact]
    public void TouchesOnFaceUpPieces_RefusedBeforeTheColoursAreDecided()
    {
        StartFlip(playerFirst: true);
        // Arrange takes the player's colour, 0 for undecided, then each piece's kind, column, row
        // and whether it lies face up. The open chariot cannot be selected yet, so no turn is
        // spent.
        Arrange(0, ("rc", 0, 0, true), ("bz", 1, 0, false), ("bz", 2, 0, false));
        Touch(Model.Board.At(0, 0));
        Assert.Null(Flip.prechess);
        Assert.True(Logic.NextMe);
        Assert.Equal(0, Game.game_step);
    }

    [Fact]
    public void Select_MarksTargets_ThenACaptureScoresAndFliesToItsTile()
    {
        StartFlip(playerFirst: true);
        Arrange(FlipKinds.Red, ("rc", 0, 0, true), ("bm", 1, 0, true), ("bj", 3, 7, true), ("bz", 3, 6, false));
        var chariot = Model.Board.At(0, 0);
        Touch(chariot);
        Assert.Same(Flip.PieceOf(chariot), Flip.prechess);
        // From the corner (0, 0) the chariot can take the horse on (1, 0) or step to the empty (0,
        // 1), and each target gets one marker.
        Assert.Equal([new FlipCell(1, 0), new FlipCell(0, 1)], Flip.canmovepos);
        Assert.Equal(2, Flip.node_eattip.Count(m => m.ActiveSelf));

        Touch(Model.Board.At(1, 0));
        // Score and streak change at once, while the tile count and score text are read only after
        // 0.7 s, to give the taken piece time to fly. The horse is worth 5.
        Assert.Equal(5, Model.score_me);
        Assert.Equal("连杀x1", Flip.ls_me!.Text);
        Host.StepSeconds(0.7f);
        Assert.Equal(1, Flip.zlp_me[FlipKinds.Rank('m')].num);
        Assert.Equal("5/60", Flip.text_score_me!.Text);
        Assert.False(Logic.NextMe);
    }

    [Fact]
    public void TheBoard_HasOneTouchCellForEachOfIts4By8Cells()
    {
        StartFlip(playerFirst: true);

        var cells = Host.Scenes.FindComponents<FfqDichess>().Select(c => (c.chesspos.X, c.chesspos.Y)).ToList();

        Assert.Equal(32, cells.Count);
        // Comparing the sorted pairs with the full grid also rules out duplicates, which the count
        // of 32 alone would not.
        Assert.Equal(Enumerable.Range(0, 4).SelectMany(x => Enumerable.Range(0, 8).Select(y => (x, y))).Order(), cells.Order());
    }

    [Fact]
    public void ATakenPiece_FliesToItsTakersTileRow_AtTheRowOfItsRank()
    {
        StartFlip(playerFirst: true);
        Arrange(FlipKinds.Red, ("rc", 0, 0, true), ("bm", 1, 0, true), ("bc", 0, 7, true), ("rz", 1, 7, true));
        var horse = Flip.PieceOf(Model.Board.At(1, 0))!.Node;
        var soldier = Flip.PieceOf(Model.Board.At(1, 7))!.Node;

        Touch(Model.Board.At(0, 0));
        Touch(Model.Board.At(1, 0));
        // The computer's black chariot on (0, 7) takes the red soldier beside it, so there is one
        // captured piece per side. The player's captures go to x = -256 and the computer's to x =
        // 256; the horse lands at y = -33 and the soldier at y = -153.
        ComputerPlays();

        // Rows go down 60 from 207 in the order j s x c m p z: the horse's is the fifth, the soldier's the seventh.
        Assert.Equal(new Vector2(-256, 207 - (60 * 4)), new Vector2(horse.LocalPosition.X, horse.LocalPosition.Y));
        Assert.Equal(new Vector2(256, 207 - (60 * 6)), new Vector2(soldier.LocalPosition.X, soldier.LocalPosition.Y));
    }

    [Fact]
    public void StepToAnEmptyCell_EndsTheStreak()
    {
        StartFlip(playerFirst: true);
        Arrange(FlipKinds.Red, ("rc", 0, 0, true), ("bm", 1, 0, true), ("bz", 3, 7, false));
        Touch(Model.Board.At(0, 0));
        Touch(Model.Board.At(1, 0));
        ComputerPlays();
        // After its capture the chariot stands on (1, 0), so (1, 1) is an adjacent empty cell.
        // Moving there without taking anything resets the streak to 0 and clears its text.
        var chariot = Model.Board.chesslist[0];
        Touch(chariot);
        TouchCell(new FlipCell(1, 1));
        Assert.Equal(new FlipCell(1, 1), chariot.chesspos);
        Assert.Equal(0, Model.recentLs_me);
        Assert.Equal("", Flip.ls_me!.Text);
    }

    [Fact]
    public void AFaceUpPieceDraggedToACell_StepsThere_AndADragNeverTurnsAPieceOver()
    {
        StartFlip(playerFirst: true);
        Arrange(FlipKinds.Red, ("rc", 0, 0, true), ("bm", 2, 0, true), ("bz", 3, 7, false));
        var chariot = Model.Board.chesslist[0];
        var hidden = Model.Board.chesslist[2];

        // Dragging the face-down piece comes first: had the drag counted as a touch, it would have
        // opened the piece and passed the turn.
        Host.Drag(Flip.PieceOf(hidden)!.Node.WorldPosition, Flip.PieceOf(chariot)!.Node.WorldPosition);
        Assert.False(hidden.chessopen);

        var cell = Host.Scenes.FindComponents<FfqDichess>().First(c => c.chesspos == new FlipCell(1, 0)).Node;
        Host.Drag(Flip.PieceOf(chariot)!.Node.WorldPosition, cell.WorldPosition);
        Host.StepSeconds(0.5f);
        Assert.Equal(new FlipCell(1, 0), chariot.chesspos);
    }

    [Fact]
    public void ClosingTheWindowMidGame_CostsTheStake_AsLeavingDoes()
    {
        StartFlip(playerFirst: true);
        Coins = 800;
        Host.Step();
        // While the game runs, a note is kept in the store. Quitting takes the stake of 500,
        // leaving 300, and removes the note, so the same game leaves nothing behind to be charged
        // again.
        Assert.True(Host.Store.HasKey(LeaveGame.NoteKey));

        Host.Runtime.NotifyQuitting();

        Assert.Equal(800 - 500, Coins);
        Assert.False(Host.Store.HasKey(LeaveGame.NoteKey));
    }

    [Fact]
    public void ReachingSixty_EndsTheGameOneSecondLater_AndLaterTouchesDoNothing()
    {
        StartFlip(playerFirst: true);
        Arrange(FlipKinds.Red, ("rz", 0, 0, true), ("bj", 1, 0, true), ("rz", 2, 0, true), ("bz", 3, 7, false));
        // The soldier takes the general (30) after a stand-in for what the player had taken before: 30 + 30 is 60.
        Model.Capture(Model.Board.At(2, 0), new FlipPiece("bj", new FlipCell(2, 1), true), byPlayer: true);
        Touch(Model.Board.At(0, 0));
        Touch(Model.Board.At(1, 0));
        Assert.Equal(60, Model.score_me);
        // The score reaches 60 at once, but GameState is still 0 after 0.9 s and is 1 by 1.4 s.
        Host.StepSeconds(0.9f);
        Assert.Equal(0, Logic.GameState);
        Host.StepSeconds(0.5f);
        Assert.Equal(1, Logic.GameState);
        Assert.True(Shown<layer_diamond_win>());

        // Behind the stake popup, a touch that still reached the board would do nothing.
        var hidden = Model.Board.At(3, 7);
        // Touching is switched back on by hand, so the refusal has to come from the finished game
        // and not from this flag.
        Flip.cantouch = true;
        Flip.ChessClick(Flip.PieceOf(hidden)!);
        Assert.False(hidden.chessopen);
        Host.StepSeconds(3);
        Assert.False(hidden.chessopen); // the computer's delayed turn did nothing either
    }

    [Fact]
    public void ComputersDelayedTurn_NeverActsOnTheNextGame()
    {
        StartFlip(playerFirst: true);
        // Opening a piece hands the turn to the computer, whose delayed move is now pending when
        // the new games start.
        Touch(Model.Board.chesslist[0]);
        do
        {
            // A new game in which the player begins, started while the computer's turn of the old one waits.
            Flip.StartNewGame();
        }
        while (!Model.ifxianshou);

        // The popups are hidden and beganGame is called directly, which skips the decision on the
        // first move. The 2.5 s wait then outlasts the computer's two-second delay, so an old
        // pending turn would show up as an open piece.
        Popup<ffqkjlayer>().Node.SetActive(false);
        Popup<ffqtiplayer1>().Node.SetActive(false);
        Flip.beganGame();
        Host.StepSeconds(2.5f);
        Assert.DoesNotContain(Model.Board.chesslist, p => p.chessopen);
        Assert.True(Logic.NextMe);
    }

    [Fact]
    public void EveryPieceFaceUp_ColoursUndecided_DealsAfresh()
    {
        StartFlip(playerFirst: true);
        Arrange(0, ("rz", 0, 0, true), ("rz", 1, 0, false));
        // This opens the last hidden piece while the colours are still undecided, so the position
        // cannot go on. The tip appears immediately; within 1.1 s a new deal has 32 hidden pieces
        // and 32 views, with both clocks and the step count reset.
        Touch(Model.Board.At(1, 0));
        Assert.Equal(FfqManager.StalledTip, ShownTip);
        Host.StepSeconds(1.1f);
        Assert.True(Shown<ffqkjlayer>() || Shown<ffqtiplayer1>());
        Assert.Equal(32, Model.Board.getNumOfAnzi());
        Assert.Equal(32, Flip.chesslist.Count);
        Assert.Equal((720, 720, 0), (Logic.alltime_me, Logic.alltime_other, Game.game_step));
    }

    [Theory]
    [InlineData(true, false)]  // the player's clock: a loss
    [InlineData(false, true)]  // the computer's clock: a win
    public void GameClockOfTheSideToMove_RunsOut_AndDecides(bool playerFirst, bool win)
    {
        // The mover's game clock is then cut to 1, so it runs out within 1.5 s, long before the 30
        // s move clock could decide the result.
        StartFlip(playerFirst);
        (playerFirst ? ref Logic.alltime_me : ref Logic.alltime_other) = 1;
        Host.StepSeconds(1.5f);
        Assert.Equal(win ? 1 : 2, Logic.GameState);
        Assert.True(win ? Shown<layer_diamond_win>() : Shown<layer_diamond_failed>());
    }

    [Theory]
    [InlineData(29, 0)]
    [InlineData(31, 2)] // the move clock is 30 s while six or fewer moves were made
    public void MoveClock_RunsOutAfterThirtySecondsEarlyInTheGame(float seconds, int state)
    {
        StartFlip(playerFirst: true);
        Host.StepSeconds(seconds);
        Assert.Equal(state, Logic.GameState);
        // The game clock still has about 690 of its 720 seconds, which shows that the loss at 31 s
        // comes from the move clock. The tolerance of 1 covers tick drift and the clock stopping
        // when the game ends.
        Assert.Equal(720 - (int)seconds, Logic.alltime_me, tolerance: 1);
    }

    [Theory]
    [InlineData(6, 30)]
    [InlineData(7, 90)] // after the sixth move the move clock is 90 s
    public void MoveClock_LengthFollowsTheMovesMade(int moves, int seconds)
    {
        StartFlip(playerFirst: true);
        // The step count is set before the turn is started again, so that the new turn's move
        // clock takes its length from it: six moves still give 30 s and seven give 90 s.
        Game.game_step = moves;
        Flip.setTurnState(1);
        Host.StepSeconds(seconds - 0.5f);
        Assert.Equal(0, Logic.GameState);
        Host.StepSeconds(3); // a tick comes once more than a second has gathered: a little over a second apart
        Assert.Equal(2, Logic.GameState);
    }
}
