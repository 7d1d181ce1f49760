using Xiangqi.Content;
using Xiangqi.Game.Engine;
using Xiangqi.Game.Match;

namespace Xiangqi.Tools.Tests;

public sealed class RecordNotationTests
{
    /// <summary>Red's two horses stand on its sixth file after its first move; both can step back to the eighth.</summary>
    private const string HorsesOnOneFile = "5a3/4k4/3N1a3/9/9/2B1N4/9/3A1K3/9/2B2A3";

    /// <summary>Red's two chariots on its ninth file, both free to step across to the eighth.</summary>
    private const string ChariotsOnOneFile = "4k4/9/9/R8/9/9/R8/9/9/3K5";

    [Theory]
    [InlineData(ChariotsOnOneFile, "0313", "前车平八")]
    [InlineData(ChariotsOnOneFile, "0616", "后车平八")]
    [InlineData(ChariotsOnOneFile, "0302", "前车进一")]
    [InlineData("4k4/9/9/R8/9/9/9/9/9/3K5", "0313", "车九平八")]
    public void Write_NamesThePlaceOfAPieceSharingItsFile(string board, string move, string text)
    {
        var replay = new MoveReplay(board, blackToMove: false);

        Assert.Equal(text, RecordNotation.Write(replay.Map, new Point(move[0] - '0', move[1] - '0'), new Point(move[2] - '0', move[3] - '0')));
        Assert.Null(RecordNotation.Play(replay, text, out var played));
        Assert.Equal(move, played);
    }

    [Fact]
    public void Write_OfTwoHorsesOnOneFile_NamesTheOneThatMoves()
    {
        var replay = new MoveReplay(HorsesOnOneFile, blackToMove: false);
        Assert.Null(replay.TryPlay("4533"));
        Assert.Null(replay.TryPlay("4142"));

        Assert.Equal("前马退八", RecordNotation.Write(replay.Map, new Point(3, 2), new Point(1, 3)));
        Assert.Equal("后马退八", RecordNotation.Write(replay.Map, new Point(3, 3), new Point(1, 4)));
    }

    [Theory]
    [InlineData(ChariotsOnOneFile, "车九平八", "fits 2 legal moves")]
    [InlineData(ChariotsOnOneFile, "车九进一", "fits 2 legal moves")]
    [InlineData(ChariotsOnOneFile, "后车进四", "is refused")]
    [InlineData(ChariotsOnOneFile, "马九进八", "names no piece")]
    [InlineData("4k4/9/9/R8/9/9/9/9/9/3K5", "前车平八", "is written \"车九平八\"")]
    public void Play_RefusesATextThatFitsNoMoveOrMoreThanOne(string board, string text, string fault)
    {
        var replay = new MoveReplay(board, blackToMove: false);

        Assert.Contains(fault, RecordNotation.Play(replay, text, out _), StringComparison.Ordinal);
    }

    [Fact]
    public void Records_AreWrittenAsTheMoveLogWritesThem_WhileTheBoardlessFormNamesOnlyTheFile()
    {
        var replay = new MoveReplay(ChariotsOnOneFile, blackToMove: false);
        var (from, to) = (new Point(0, 3), new Point(1, 3));

        Assert.Equal("车九平八", ChessNotation.CreateBzInfo(replay.Map[3][0], from, to));
        Assert.Equal(ChessNotation.Write(replay.Map, from, to), RecordNotation.Write(replay.Map, from, to));
    }
}
