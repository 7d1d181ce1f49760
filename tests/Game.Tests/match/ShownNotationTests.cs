using Xiangqi.Game.Match;

namespace Xiangqi.Game.Tests.Match;

public sealed class ShownNotationTests
{
    [Theory]
    // Red's pieces by red's names, black's by black's, whichever names the text was written with.
    [InlineData("将五平四", false, false, "帅五平四")]
    [InlineData("士六进五", false, false, "仕六进五")]
    [InlineData("象三进五", false, false, "相三进五")]
    [InlineData("卒七进一", false, false, "兵七进一")]
    [InlineData("车九进一", false, false, "车九进一")]
    [InlineData("马二进三", false, false, "马二进三")]
    [InlineData("炮二平五", false, false, "炮二平五")]
    [InlineData("帅5平4", true, false, "将5平4")]
    [InlineData("仕4进5", true, false, "士4进5")]
    [InlineData("相3进5", true, false, "象3进5")]
    [InlineData("兵7进1", true, false, "卒7进1")]
    [InlineData("马8进7", true, false, "马8进7")]
    // Drawn the other way round: the names and the number form follow the drawn colour.
    [InlineData("卒七进一", false, true, "卒7进1")]
    [InlineData("将五平四", false, true, "将5平4")]
    [InlineData("象3进5", true, true, "相三进五")]
    [InlineData("卒7进1", true, true, "兵七进一")]
    // Place words stay; the name, or the file standing for a soldier, follows the colour.
    [InlineData("前卒进一", false, false, "前兵进一")]
    [InlineData("中卒平六", false, false, "中兵平六")]
    [InlineData("三卒平三", false, false, "三兵平三")]
    [InlineData("三卒平1", true, true, "三兵平一")]
    [InlineData("前七进一", false, false, "前七进一")]
    [InlineData("前七进一", false, true, "前7进1")]
    [InlineData("后3平4", true, true, "后三平四")]
    [InlineData("前车平八", false, true, "前车平8")]
    // Too short to be a move: what there is, names and numbers still by colour.
    [InlineData("卒", false, false, "兵")]
    [InlineData("", false, true, "")]
    public void AMove_IsShownInTheNamesAndNumbersOfItsDrawnColour(string notation, bool black, bool swapped, string shown)
    {
        Assert.Equal(shown, ShownNotation.Move(notation, black, swapped));
    }

    [Theory]
    [InlineData("黑：炮2进7 吃[马]", false, "黑：炮2进7 吃[马]")]
    [InlineData("黑：炮2进7 吃[马]", true, "红：炮二进七 吃[马]")]
    [InlineData("红：马二进三", true, "黑：马2进3")]
    [InlineData("红：前马进七", true, "黑：前马进7")]
    // The piece taken is named by the other side's colour.
    [InlineData("红：车九进一 吃[卒]", false, "红：车九进一 吃[卒]")]
    [InlineData("黑：车1进1 吃[卒]", false, "黑：车1进1 吃[兵]")]
    [InlineData("黑：车1进1 吃[士]", false, "黑：车1进1 吃[仕]")]
    [InlineData("黑：车1进1 吃[象]", true, "红：车一进一 吃[象]")]
    [InlineData("红：卒五进一 吃[士]", true, "黑：卒5进1 吃[仕]")]
    [InlineData("红：将五平四", false, "红：帅五平四")]
    [InlineData("黑：将5平4", true, "红：帅五平四")]
    // Not a move log line: as it stands.
    [InlineData("", true, "")]
    [InlineData("炮二平五", true, "炮二平五")]
    [InlineData("卒七进一", false, "卒七进一")]
    public void ALogLine_IsShownBySideAndColour_OnlyTheDrawingSwapsItsLabel(string line, bool swapped, string shown)
    {
        Assert.Equal(shown, ShownNotation.Line(line, swapped));
    }
}
