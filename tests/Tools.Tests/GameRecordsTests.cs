/*
 * Pins how recorded games are turned into what a player reads: the opening group, the Chinese
 * notation, and the names of players and events. Moves are four digits, column and row of the
 * origin and then of the target, with row 0 on black's side. The methods tested take plain values
 * and are called directly, with no content files.
 */
using Xiangqi.Content;

namespace Xiangqi.Tools.Tests;

public sealed class GameRecordsTests
{
    /// <summary>
    /// Expected groups follow from the moves of both sides: 7747 puts a red cannon on the centre
    /// file and gives 1, but black's answer 7242 makes it 8.
    /// </summary>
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

    /// <summary>
    /// Red counts files from its own right, so column 7 is 二; black counts from the other side, so
    /// column 7 is 8.
    /// </summary>
    [Fact]
    public void Notation_OfAGame_TakesEachSideInTurn()
    {
        Assert.Equal(["炮二平五", "马8进7", "马二进三", "车9平8"], GameRecords.Notation(["7747", "7062", "7967", "8070"]));
    }

    /// <summary>
    /// An unlisted name gives null instead of a guess, and letter case matters.
    /// </summary>
    [Theory]
    [InlineData("HU RongHua", "胡荣华")]
    [InlineData("LIU DaHua", "柳大华")]
    [InlineData("Lv Qin", "吕钦")]
    [InlineData("ZHANG WangHou", null)]
    [InlineData("hu ronghua", null)]
    public void PlayerName_IsChineseOnlyWhereCertain(string tag, string? shown)
    {
        Assert.Equal(shown, GameRecords.PlayerName(tag));
    }

    /// <summary>
    /// The year moves from the end to the front, stray spaces are ignored, and a missing year gives
    /// null.
    /// </summary>
    [Theory]
    [InlineData("China Team Championship 1998", "1998年全国象棋团体赛")]
    [InlineData("5 Ram Cup Xiangqi Championship 1987", "1987年五羊杯象棋冠军赛")]
    [InlineData("Chinese National  Champion   1985 ", "1985年全国象棋个人赛")]
    [InlineData("2010年“伊泰杯”全国象棋精英赛第1轮 2010", "2010年“伊泰杯”全国象棋精英赛第1轮")]
    [InlineData("China Team Championship", null)]
    [InlineData("NA 1991", null)]
    [InlineData("Guai Po Cup National champion Finals  1999", null)]
    public void EventName_IsTheUsualChineseName_WithItsYear(string tag, string? shown)
    {
        Assert.Equal(shown, EventNames.Of(tag));
    }

    [Theory]
    [InlineData("1998年全国象棋团体赛", false)]
    [InlineData("胡荣华", false)]
    [InlineData("HU RongHua", true)]
    [InlineData("2004年BGN世界象棋挑战赛", true)]
    public void LatinLetters_AreFoundInATitle(string text, bool latin)
    {
        Assert.Equal(latin, EventNames.HasLatin(text));
    }

    /// <summary>
    /// After 8808 both chariots stand on column 0, in rows 7 and 8. Row 8 is nearer red's side, so
    /// 0858 is the rear one, 后车.
    /// </summary>
    [Fact]
    public void Notation_OfAGame_NamesThePlaceOfTwoChariotsOnOneFile()
    {
        // Red's left chariot comes up its file, then the right one crosses behind it and moves on along the back row.
        var notation = GameRecords.Notation(["0907", "7062", "8988", "1022", "8808", "8070", "0858"]);

        Assert.Equal(["车九进二", "马8进7", "车一进一", "马2进3", "车一平九", "车9平8", "后车平四"], notation);
    }
}
