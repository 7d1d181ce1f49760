using Xiangqi.Content;
using Xiangqi.Game.Engine;

namespace Xiangqi.Tools.Tests;

public sealed class MatePatternsTests
{
    [Theory]
    // The horse on the file holds both corners of the palace, the cannon checks over it.
    [InlineData("4k4/9/4N4/9/9/4C4/9/9/9/3K5", MatePatterns.MaHouPao, MatePatterns.ZhongPao)]
    // One cannon is the other's screen; the red general closes the centre file.
    [InlineData("3k5/9/9/3C5/9/3C5/9/9/9/4K4", MatePatterns.ZhongPao, MatePatterns.MaHouPao)]
    // The general is walled in by its own advisors and horse; the horse checks from a palace corner.
    [InlineData("3aka3/4n4/3N5/9/9/9/9/9/9/3K5", MatePatterns.MenSha, MatePatterns.WoCaoMa)]
    [InlineData("3aka3/4n4/3N5/9/9/9/9/9/9/3K5", MatePatterns.GuaJiaoMa, MatePatterns.ShuangMa)]
    // A horse in the trough checks, a second one guards the palace centre.
    [InlineData("3aka3/2N6/2N6/9/9/9/9/9/9/3K5", MatePatterns.WoCaoMa, MatePatterns.MenSha)]
    [InlineData("3aka3/2N6/2N6/9/9/9/9/9/9/3K5", MatePatterns.ShuangMa, MatePatterns.GuaJiaoMa)]
    [InlineData("3aka3/2N6/2N6/9/9/9/9/9/9/3K5", MatePatterns.DiaoYuMa, MatePatterns.TieMenShuan)]
    // The general at home between its advisors.
    [InlineData("3aka3/2N6/2N6/9/9/9/9/9/9/3K5", MatePatterns.PingDingGuan, MatePatterns.ErGui)]
    // One chariot checks along the back row, the other holds the row in front.
    [InlineData("R3k4/8R/9/9/9/9/9/9/9/3K5", MatePatterns.ShuangCheCuo, MatePatterns.JiaChePao)]
    public void MatedPosition_ShowsItsPattern(string board, string pattern, string absent)
    {
        var map = ChessMap.getMapInfoByFen(board)!;
        Assert.False(MatePatterns.HasLegalMove(map, black: true));

        var found = MatePatterns.OfMate(map);

        Assert.Contains(pattern, found);
        Assert.DoesNotContain(absent, found);
    }

    [Theory]
    // The horse takes the general's last free cells without check.
    [InlineData("3k5/9/9/9/6N2/9/9/9/9/4K4", "6452", "困毙")]
    // One chariot stepping in front of the general leaves it no move; the other mates on the back row.
    [InlineData("4k4/8R/9/9/9/9/9/9/9/R2K5", "8151", "困毙")]
    [InlineData("4k4/8R/9/9/9/9/9/9/9/R2K5", "0900", "双车错杀")]
    public void PuzzleTitle_NamesHowTheWinEnds(string board, string line, string name)
    {
        Assert.Equal(name, MateNames.Of(board, line.Split(' ')));
    }

    [Fact]
    public void LineWithASkewer_IsTheSkewer()
    {
        // The chariot checks along the back row with the black chariot behind the general, takes it, and mates.
        const string Board = "4k1r2/5N3/9/R8/9/9/9/3AB4/9/5KB2";
        var line = LessonLine.Find(Board, 2, 4, _ => true)!;

        var found = MatePatterns.OfLine(Board, line);

        Assert.Equal(["0300", "4041", "0060"], line.Take(3));
        Assert.Contains(MatePatterns.ChuanDa, found);
    }

    [Fact]
    public void LessonLine_OffersOnlyPositionsWhoseMovesAreTheOnlyMates()
    {
        // Both chariots can give the mate in one, and either can leave black without a move beside the general, so a
        // lesson could not tell the player which one it wants.
        const string TwoWays = "4k4/R7R/9/9/9/9/9/9/9/3K5";
        Assert.Equal(["0100", "0151", "8180", "8151"], new MateSolver(TwoWays + " w").MatingMoves(1).Select(MoveReplay.CellText));

        Assert.Null(LessonLine.Find(TwoWays, 1, 3, _ => true));
        // A lone chariot with a single move that wins at once.
        Assert.NotNull(LessonLine.Find("9/9/3ak4/R8/9/9/9/9/5K3/9", 1, 3, _ => true));
    }
}
