/*
 * Tests the rules a flip-chess game keeps between moves: deciding the colours, scoring to sixty,
 * capture streaks with their multiplier, undo and the stalled end. The tests call Flip, Capture
 * and Step on a FlipGame directly, passing who acts, so no computer player or turn order is
 * involved. Boards come from FlipFixture; Scored builds a game with a wanted score by repeated
 * captures, and Put adds further victims. Because a capture moves the capturing piece, the loops
 * set it back on its starting cell before the next one.
 */
using Xiangqi.Game.Match.Flip;

namespace Xiangqi.Game.Tests.Match.Flip;

public sealed class FlipGameTests
{
    /// <summary>
    /// Flips count in pairs, first mover then second, and a pair of different colours decides. In
    /// "rrbb" the second and third flips differ but belong to different pairs, so nothing is
    /// decided; in "rrbr" the pair "br" gives the first mover black and the second mover red.
    /// </summary>
    public static TheoryData<bool, string, int> ColourSequences() => new()
    {
        // Who moves first, the colours flipped in turn (first mover, second mover, ...), the player's colour after.
        { true, "r", 0 },
        { true, "rr", 0 },           // the second mover matched: nothing decided
        { true, "rb", FlipKinds.Red }, // the first mover plays the colour it flipped last
        { true, "rrbr", FlipKinds.Black },
        { true, "rrbb", 0 },
        { false, "rb", FlipKinds.Black }, // the player as second mover takes the colour just flipped
        { false, "rr", 0 },
        { false, "rrbr", FlipKinds.Red },
        { false, "bbrrrb", FlipKinds.Black },
    };

    [Theory]
    [MemberData(nameof(ColourSequences))]
    public void ColourDecision_ByFlipSequence(bool playerFirst, string flips, int colorme)
    {
        var board = FlipFixture.Board("RZ BZ RZ BZ", "RZ BZ RZ BZ");
        var game = new FlipGame(playerFirst, board);
        var byPlayer = playerFirst;
        var decidedAt = -1;
        for (var i = 0; i < flips.Length; i++)
        {
            // Flipping opens the piece, so the next search for the same colour finds another one;
            // the board holds four of each, enough for the longest sequence.
            var piece = board.FaceDown().First(p => p.chessid[0] == flips[i]);
            if (game.Flip(piece, byPlayer))
            {
                decidedAt = i;
            }

            byPlayer = !byPlayer;
        }

        Assert.Equal(colorme, game.colorme);
        // Flip reports true for the deciding flip, which in each deciding sequence is the last; -1
        // means no flip reported a decision.
        Assert.Equal(colorme == 0 ? -1 : flips.Length - 1, decidedAt);
    }

    [Fact]
    public void ColoursDecided_StayWhenTheFirstMoverFlipsOn()
    {
        var board = FlipFixture.Board("RZ BZ BZ RZ");
        var game = new FlipGame(ifxianshou: true, board);
        game.Flip(board.At(0, 0), byPlayer: true);
        game.Flip(board.At(1, 0), byPlayer: false);
        game.Flip(board.At(2, 0), byPlayer: true);
        // The second pair is black then red, which would make the player black if the colours were
        // still open; the first pair has already made the player red.
        Assert.False(game.Flip(board.At(3, 0), byPlayer: false));
        Assert.Equal(FlipKinds.Red, game.colorme);
    }

    [Theory]
    [InlineData(56, "bz", 58, 0)]  // below 60
    [InlineData(55, "bm", 60, 1)]  // exactly 60 wins
    [InlineData(58, "bs", 68, 1)]  // past 60 counts the whole piece
    [InlineData(59, "bz", 61, 1)]
    public void Scoring_ToSixtyAndPast(int before, string taken, int after, int winner)
    {
        var (game, board) = Scored(before);
        // Capture books whatever pair it is given: the capture rule would not let a chariot take
        // the advisor in the "bs" row, yet its 10 points count and 58 becomes 68.
        game.Capture(board.At(0, 0), Put(game, taken, 1, 0), byPlayer: true);
        Assert.Equal(after, game.score_me);
        Assert.Equal(winner, game.Winner);
    }

    [Fact]
    public void Capture_AddsTheValueToExactlyOneSide_ByTheTakenPiecesColour()
    {
        var board = FlipFixture.Board("rp bz RS .");
        var game = FlipFixture.Decided(board);
        // The player's cannon takes a face-down piece of the player's own colour: its value goes to the computer.
        var hidden = board.At(2, 0);
        game.Capture(board.At(0, 0), hidden, byPlayer: true);
        Assert.Equal((0, 10), (game.score_me, game.score_other));
        // The tally of taken pieces, indexed by the rank of the kind, must go to the same side as
        // the points.
        Assert.Equal(1, game.zlp_other[FlipKinds.Rank('s')]);
        Assert.Equal(0, game.zlp_me.Sum());
        Assert.False(hidden.chessopen); // flies face down
        Assert.False(hidden.active);
    }

    [Theory]
    [InlineData(1, 4, 1)]
    [InlineData(1, 5, 2)]
    [InlineData(1, 6, 2)]
    [InlineData(3, 4, 3)]
    [InlineData(3, 5, 6)]
    public void Streak_DoublesTheMultiplierAtFive_OncePerGame(int seized, int captures, int multiplier)
    {
        var (game, board) = Scored(0, playerFirst: seized == 1);
        if (seized == 3)
        {
            // Brings the multiplier to 3 before any capture, so the fifth capture doubles it to 6;
            // a player who moves first starts from 1 and reaches 2.
            game.changeSide();
        }

        for (var i = 0; i < captures; i++)
        {
            game.Capture(board.At(0, 0), Put(game, "bz", 1, 0), byPlayer: true);
            // The chariot now stands on the taken soldier's cell; moving it back frees (1, 0) for
            // the next soldier and lets the loop find the chariot on (0, 0) again.
            board.At(1, 0).chesspos = new FlipCell(0, 0);
        }

        Assert.Equal(captures, game.recentLs_me);
        Assert.Equal(multiplier, game.recentBl);
    }

    [Fact]
    public void Streak_EndsOnAFlipOrStep_NotOnTheComputersCapture()
    {
        var board = FlipFixture.Board("rc bz bc rz", ". . . .", "RZ . . .");
        var game = FlipFixture.Decided(board);
        game.Capture(board.At(0, 0), board.At(1, 0), byPlayer: true);
        game.Capture(board.At(2, 0), board.At(3, 0), byPlayer: false);
        // Each side has its own streak, so the computer's capture leaves the player's at 1.
        Assert.Equal((1, 1), (game.recentLs_me, game.recentLs_other));
        game.Step(board.At(1, 0), new FlipCell(1, 1), byPlayer: true);
        Assert.Equal((0, 1), (game.recentLs_me, game.recentLs_other));
        game.Flip(board.At(0, 2), byPlayer: false);
        Assert.Equal(0, game.recentLs_other);
    }

    [Fact]
    public void Multiplier_NotDoubledAgainByTheOtherSidesStreak()
    {
        var (game, board) = Scored(0);
        for (var i = 0; i < 5; i++)
        {
            game.Capture(board.At(0, 0), Put(game, "bz", 1, 0), byPlayer: true);
            board.At(1, 0).chesspos = new FlipCell(0, 0);
        }

        // The computer's chariot works in the far corner, away from the cells used by the player's
        // captures.
        var computer = Put(game, "bc", 3, 7);
        for (var i = 0; i < 5; i++)
        {
            game.Capture(computer, Put(game, "rz", 3, 6), byPlayer: false);
            computer.chesspos = new FlipCell(3, 7);
        }

        // The player's fifth capture raised the multiplier from 1 to 2; the computer's own fifth
        // must not make it 4.
        Assert.Equal(2, game.recentBl);
    }

    [Theory]
    // The undo takes one capture off the player's streak, never going below none.
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    public void Undo_TakesOneCaptureOffThePlayersStreak_ButNotBelowNone(int streak, int after)
    {
        var board = FlipFixture.Board("rc bz bz bz");
        var game = FlipFixture.Decided(board);
        // Undo needs an earlier snapshot to return to, so one is saved before the captures and
        // another after them.
        game.saveRecentStep();
        var chariot = board.At(0, 0);
        for (var x = 1; x <= streak; x++)
        {
            game.Capture(chariot, board.At(x, 0), byPlayer: true);
        }

        game.saveRecentStep();
        Assert.Equal(streak, game.recentLs_me);

        Assert.True(game.backToLastStep());

        Assert.Equal(after, game.recentLs_me);
    }

    [Fact]
    public void Undo_RoundTrip_PutsBothCapturedPiecesBack()
    {
        var board = FlipFixture.Board("rc bm . .", "bc rz . .", "RZ . . .");
        var game = FlipFixture.Decided(board);
        game.saveRecentStep();
        // A single snapshot is the starting position, with nothing before it to go back to.
        Assert.False(game.CanUndo);
        Assert.False(game.backToLastStep());

        game.Capture(board.At(0, 0), board.At(1, 0), byPlayer: true);   // the player's chariot takes the horse
        game.Capture(board.At(0, 1), board.At(1, 1), byPlayer: false);  // the computer's chariot takes a soldier
        // The two captures together add only one snapshot, so one undo takes back a move of each
        // side.
        Assert.Equal(2, game.moveinfolist.Count);
        Assert.Equal((5, 2), (game.score_me, game.score_other));
        // Opened by hand after the latest snapshot, to show that undo also restores which pieces
        // lie face down.
        board.At(0, 2).chessopen = true;

        Assert.True(game.backToLastStep());
        // Fetched again from the game, so the checks see the position the undo put in place and
        // not the board built above.
        var back = game.Board;
        Assert.Single(game.moveinfolist);
        Assert.Equal("bm", back.At(1, 0).chessid);
        Assert.Equal("rz", back.At(1, 1).chessid);
        Assert.True(back.At(1, 0).chessopen);
        Assert.False(back.At(0, 2).chessopen); // face down in the snapshot: face down again
        Assert.Equal((0, 0), (game.score_me, game.score_other));
        Assert.All(game.zlp_me.Concat(game.zlp_other), n => Assert.Equal(0, n));
        Assert.Equal(0, game.recentLs_me);
        // Five pieces were set up; a higher count would mean the restored pieces had been added
        // beside the old ones.
        Assert.Equal(5, back.chesslist.Count);
    }

    [Fact]
    public void Stalled_WhenEveryPieceIsFaceUpAndTheColoursUndecided()
    {
        var board = FlipFixture.Board("RZ RZ");
        var game = new FlipGame(ifxianshou: true, board);
        // Two flips of the same colour decide nothing, and with no piece left to turn the colours
        // can never be decided.
        game.Flip(board.At(0, 0), byPlayer: true);
        Assert.False(game.Stalled);
        game.Flip(board.At(1, 0), byPlayer: false);
        Assert.True(game.Stalled);
        Assert.False(FlipFixture.Decided(FlipFixture.Board("rz bz")).Stalled);
    }

    // A game with the colours decided (player red) where the player's chariot on (0, 0) already took pieces worth
    // <paramref name="score"/>.
    private static (FlipGame Game, FlipBoard Board) Scored(int score, bool playerFirst = true)
    {
        var board = FlipFixture.Board("rc . . .");
        var game = new FlipGame(playerFirst, board) { colorme = FlipKinds.Red };
        // Soldiers (2) and, for an odd score, one horse (5).
        foreach (var kind in Enumerable.Repeat("bm", score % 2).Concat(Enumerable.Repeat("bz", (score - (5 * (score % 2))) / 2)))
        {
            // For a score of 55 this runs 26 times: one horse for 5 and (55 - 5) / 2 = 25 soldiers
            // for 50. Five or more captures also use up the game's one doubling of the multiplier,
            // so the multiplier tests ask for a score of 0.
            game.Capture(board.At(0, 0), Put(game, kind, 1, 0), byPlayer: true);
            board.At(1, 0).chesspos = new FlipCell(0, 0);
        }

        Assert.Equal(score, game.score_me);
        // A step onto its own cell resets the streak without moving the chariot.
        game.Step(board.At(0, 0), new FlipCell(0, 0), byPlayer: true); // the streak of the set-up ends
        return (game, board);
    }

    /// <summary>
    /// Adds a face-up piece straight to the board's list without checking the cell, so the caller
    /// must keep it free.
    /// </summary>
    private static FlipPiece Put(FlipGame game, string id, int x, int y)
    {
        var piece = new FlipPiece(id, new FlipCell(x, y), open: true);
        game.Board.chesslist.Add(piece);
        return piece;
    }
}
