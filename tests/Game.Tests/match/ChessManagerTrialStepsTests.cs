/*
 * Checks the manager's look-ahead on a position: a step tried and taken back, and the questions
 * whether a side has a move, gives check, has mated or still holds attacking pieces. The piece
 * objects in chessMap, indexed by column and row, and the tags in chessLogicMap, indexed by row
 * and column, describe one position and must agree after a step is undone. In the side arguments,
 * true stands for the top side and false for the bottom.
 */
using Xiangqi.Game.Engine;
using Xiangqi.Game.Tests.Engine.Board;

namespace Xiangqi.Game.Tests.Match;

public sealed class ChessManagerTrialStepsTests : MatchTestBase
{
    [Fact]
    public void TrialCapture_TakenBack_RestoresBothBoards()
    {
        StartGame(1);
        var cannon = Manager.chessMap[1, 7]!;
        var horse = Manager.chessMap[1, 0]!;

        // The cannon jumps the black cannon on (1, 2), its screen, to take the horse.
        Manager.NextOneStep(cannon, new Point(1, 0));
        Assert.Equal("rp0", Manager.chessLogicMap.map[0][1]);
        Manager.UndoOneStep();

        Assert.Equal(BoardFixtures.Grid(BoardFixtures.Start), Manager.chessLogicMap.map);
        Assert.Same(cannon, Manager.chessMap[1, 7]);
        Assert.Same(horse, Manager.chessMap[1, 0]);
        // The undo puts the horse back but does not clear the reference to the last piece taken.
        Assert.Same(horse, Manager.cEatChess);
        Assert.Empty(Manager.paceChessList);
        Assert.Single(cannon.chessGoodData.paceDataList);
    }

    [Fact]
    public void TakeBack_OfAPieceWithOnlyItsStartCell_ChangesNothing()
    {
        StartGame(1);
        var cannon = Manager.chessMap[1, 7]!;
        // Listed by hand without a step having been made, so the cannon's own path holds just its
        // start cell and there is nothing to go back to.
        Manager.paceChessList.Add(cannon);

        Manager.UndoOneStep();

        Assert.Single(Manager.paceChessList);
        Assert.Equal(BoardFixtures.Grid(BoardFixtures.Start), Manager.chessLogicMap.map);
    }

    [Theory]
    // No move at all; every move of the general walks into the chariot; a free general.
    [InlineData("9/9/9/9/9/9/9/9/9/9", true)]
    [InlineData("5k3/9/9/9/9/9/9/9/4r4/3K5", true)]
    [InlineData("5k3/9/9/9/9/9/9/9/9/3K5", false)]
    public void BottomSide_WithoutALegalMove(string fen, bool stuck)
    {
        StartGame(1);
        SetBoard(fen, blackToMove: false);

        Assert.Equal(stuck, Manager.haveMovePath(false));
        // Looking for a move must leave the map as it was.
        Assert.Equal(ChessMap.getMapInfoByFen(fen), Manager.chessLogicMap.map);
    }

    [Fact]
    public void Mate_WhenTheSideInCheckHasNoMove()
    {
        StartGame(1);
        // The chariot on (3, 9) checks along file 3 and the one on (4, 5) holds file 4, so neither
        // (3, 1) nor (4, 0) is open to the general.
        SetBoard("3k5/9/9/9/9/4R4/9/9/9/3R1K3", blackToMove: true);

        Assert.True(Manager.ifJiang(false, false));
        Assert.True(Manager.IsLore(false));
    }

    [Fact]
    public void Check_ByTheTopSide_RecordsTheAttackerOnlyWhenAsked()
    {
        StartGame(1);
        SetBoard("3k1r3/9/9/9/9/9/9/9/9/5K3", blackToMove: false);
        var rook = Manager.chessMap[5, 0];

        Assert.True(Manager.ifJiang(true, false));
        // With the second argument false the check is found but no attacker is stored.
        Assert.Null(Manager.jiangpoint);
        Assert.True(Manager.ifJiang(true, true));
        Assert.Same(rook, Manager.jiangpoint);
    }

    [Theory]
    [InlineData("2bakab2/9/9/9/9/9/9/9/9/2BAKAB2", false)]
    [InlineData("2bakab2/9/9/9/9/9/9/9/4P4/2BAKAB2", true)]
    public void PiecesThatCanMate_AreChariotsHorsesCannonsAndSoldiers(string fen, bool some)
    {
        StartGame(1);
        SetBoard(fen, blackToMove: false);

        Assert.Equal(some, Manager.haveAttackChess());
    }

    /// <summary>
    /// The letters follow the board from the top row down: the bottom side gives soldiers, cannons,
    /// then the back row, and the top side the reverse. With key 2 it is the top side that is drawn
    /// red.
    /// </summary>
    [Theory]
    [InlineData(1, "zzzzzppcmxsjsxmc")]
    [InlineData(2, "cmxsjsxmcppzzzzz")]
    public void KindLetters_GoByTheColourTheyAreDrawnIn(int begankey, string drawnRed)
    {
        StartGame(1);
        Manager.begankey = begankey;

        Manager.GetDatas();

        Assert.Equal(drawnRed, string.Concat(Manager.playQipan));
        Assert.Equal(16, Manager.aiQipan.Count);
    }
}
