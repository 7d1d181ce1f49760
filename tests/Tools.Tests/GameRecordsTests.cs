using Xiangqi.Content;

namespace Xiangqi.Tools.Tests;

public sealed class GameRecordsTests
{
    [Theory]
    [InlineData("7747 7062", 1)]
    [InlineData("7747 7062 1022 7967 1727", 2)]
    [InlineData("1747 1022 7767", 2)]
    // The second cannon reaches its file only at red's seventh move: still a plain central cannon.
    [InlineData("7747 7062 1922 1022 0919 0010 1918 1012 1914 7767 1412 6364 1727", 1)]
    [InlineData("2625 6364", 3)]
    [InlineData("6665 2324", 3)]
    [InlineData("2625 7062", 4)]
    [InlineData("6947 7062", 5)]
    [InlineData("1737 1022", 6)]
    [InlineData("7967 7062", 7)]
    [InlineData("7747 7242", 8)]
    [InlineData("1747 1242", 8)]
    [InlineData("7737 7062", 8)]
    [InlineData("0908 0001", 0)]
    public void Opening_GroupsAGameByItsFirstMoves(string moves, int opening)
    {
        Assert.Equal(opening, GameRecords.Opening(moves.Split(' ')));
    }

    [Fact]
    public void Notation_OfAGame_TakesEachSideInTurn()
    {
        Assert.Equal(["炮二平五", "马8进7", "马二进三", "车9平8"], GameRecords.Notation(["7747", "7062", "7967", "8070"]));
    }

    [Theory]
    [InlineData("HU RongHua", "胡荣华")]
    [InlineData("LIU DaHua", "柳大华")]
    [InlineData("Lv Qin", "吕钦")]
    [InlineData("ZHANG WangHou", "ZHANG WangHou")]
    public void PlayerName_IsChineseOnlyWhereCertain(string tag, string shown)
    {
        Assert.Equal(shown, GameRecords.PlayerName(tag));
    }
}
