using System.Globalization;
using Xiangqi.Game.Engine;

namespace Xiangqi.Game.Tests.Engine.Board;

/// <summary>Shared positions as position texts (board field only, top row first) and a compact form of rule results.</summary>
internal static class BoardFixtures
{
    public const string Start = "rnbakabnr/9/1c5c1/p1p1p1p1p/9/9/P1P1P1P1P/1C5C1/9/RNBAKABNR";

    public const string GeneralsAlone = "4k4/9/9/9/9/9/9/9/9/4K4";

    /// <summary>Two "r" soldiers on one file, numbered in reading order.</summary>
    public const string TwoSoldiers = "3k5/4P4/9/9/9/9/9/9/4P4/4K4";

    /// <summary>An endgame puzzle: advisors and elephants at home, two soldiers over the river, a cannon and a chariot.</summary>
    public const string Puzzle = "3akab2/9/4b4/p7p/9/9/9/4C4/9/3K1R3";

    /// <summary>A lesson on the two chariots' mate: both chariots on one file, numbered from the top.</summary>
    public const string Lesson = "3k5/9/9/9/9/9/9/9/R8/R3K4";

    /// <summary>A grid read from <paramref name="fen"/>; fails the test when the text is refused.</summary>
    public static string[][] Grid(string fen) =>
        ChessMap.getMapInfoByFen(fen) ?? throw new InvalidOperationException($"fixture \"{fen}\" does not read");

    /// <summary>An empty grid with the given tags placed, as "x,y tag".</summary>
    public static string[][] GridWith(params string[] cells)
    {
        var grid = ChessData.EmptyGrid();
        foreach (var cell in cells)
        {
            var parts = cell.Split(' ', ',');
            grid[int.Parse(parts[1], CultureInfo.InvariantCulture)][int.Parse(parts[0], CultureInfo.InvariantCulture)] = parts[2];
        }

        return grid;
    }

    /// <summary>Targets in order as "x,y", a capture marked with a trailing "x": "0,7 2,7 1,0x".</summary>
    public static string Describe(IEnumerable<SelectData> targets) =>
        string.Join(' ', targets.Select(t => string.Create(
            CultureInfo.InvariantCulture,
            $"{t.logicP.x},{t.logicP.y}{(t.isAttack ? "x" : "")}")));

    /// <summary>The targets of the piece on (x, y) by its tag's kind, told its side from its tag.</summary>
    public static string TargetsOf(string[][] grid, int x, int y) =>
        Describe(ChessRules.Select(grid, x, y, grid[y][x][0] == 'b'));
}
