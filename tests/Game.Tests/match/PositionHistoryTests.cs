using Xiangqi.Game.Match;
using Xiangqi.Game.Tests.Engine.Board;

namespace Xiangqi.Game.Tests.Match;

/// <summary>The rule against perpetual check on a game's positions: a chariot shuttling between two checks while the
/// general steps to and fro makes the cycle A (check), B, C (check), D, where D is the start.</summary>
public sealed class PositionHistoryTests
{
    // A cycle of the game: the position each move makes and whether that move gave check.
    private static readonly (string Key, bool Check)[] CheckingCycle = [("A", true), ("B", false), ("C", true), ("D", false)];

    public static TheoryData<string, (string Key, bool Check)[], string, bool, bool> Rows => new()
    {
        // The checking side comes back to A: after one cycle A would stand for the second time, after two the third.
        { "second time", [.. CheckingCycle], "A", true, false },
        { "third time", [.. CheckingCycle, .. CheckingCycle], "A", true, true },
        { "fourth time", [.. CheckingCycle, .. CheckingCycle, .. CheckingCycle], "A", true, true },

        // One quiet move of the checking side since A first stood: the repetition is allowed.
        { "one quiet move in the cycles", [.. CheckingCycle, ("A", true), ("B", false), ("C2", false), ("D", false)], "A", true, false },

        // Both sides give check on every move since A first stood: neither is the perpetual checker.
        {
            "both sides checking",
            [("A", true), ("B", true), ("C", true), ("D", true), ("A", true), ("B", true), ("C", true), ("D", true)],
            "A", true, false
        },

        // The other side's third D comes with moves that never checked.
        { "the side that does not check", [.. CheckingCycle, .. CheckingCycle, ("A", true), ("B", false), ("C", true)], "D", false, false },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void AMoveIsRefused_OnlyAsTheThirdStandingOfAPositionAfterChecksOnEveryMove(
        string row, (string Key, bool Check)[] moves, string next, bool gaveCheck, bool refused)
    {
        var history = Played(moves);

        Assert.True(refused == history.IsPerpetualCheck(next, gaveCheck), row);
    }

    [Fact]
    public void TakingMovesBack_ForgetsTheirPositions_ButNeverTheStart()
    {
        var history = Played([.. CheckingCycle, .. CheckingCycle]);
        Assert.True(history.IsPerpetualCheck("A", true));

        // Back to before the second cycle's last two moves: A has stood twice, and C only once.
        history.TakeBack();
        history.TakeBack();
        Assert.False(history.IsPerpetualCheck("C", true));
        history.Add("C", true);
        history.Add("D", false);
        Assert.True(history.IsPerpetualCheck("A", true));

        for (var i = 0; i < 20; i++)
        {
            history.TakeBack();
        }

        Assert.Equal(1, history.Count);
        Assert.False(history.HasRepeat());
    }

    [Fact]
    public void PositionKey_TellsApartTheSideToMove_AndFaceDownPieces_NotOrdinals()
    {
        var chariots = BoardFixtures.GridWith("4,0 bj0", "0,9 rc0", "4,9 rj0", "8,9 rc1");
        var swapped = BoardFixtures.GridWith("4,0 bj0", "0,9 rc1", "4,9 rj0", "8,9 rc0");
        int[][] none = [.. Enumerable.Range(0, 10).Select(_ => new int[9])];
        int[][] hidden = [.. none.Select(r => (int[])r.Clone())];
        hidden[9][0] = 1;

        Assert.Equal(PositionHistory.Key(chariots, false, null), PositionHistory.Key(swapped, false, null));
        Assert.NotEqual(PositionHistory.Key(chariots, false, null), PositionHistory.Key(chariots, true, null));
        Assert.NotEqual(PositionHistory.Key(chariots, false, none), PositionHistory.Key(chariots, false, hidden));
    }

    private static PositionHistory Played((string Key, bool Check)[] moves)
    {
        var history = new PositionHistory();
        history.Start("D");
        foreach (var (key, check) in moves)
        {
            history.Add(key, check);
        }

        return history;
    }
}
