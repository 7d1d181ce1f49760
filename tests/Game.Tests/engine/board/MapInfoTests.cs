/*
 * Tests that clear zeroes the id and empties the lists it was given without replacing them, so
 * other holders of a list see it emptied too.
 */
using Xiangqi.Game.Engine;

namespace Xiangqi.Game.Tests.Engine.Board;

public sealed class MapInfoTests
{
    [Fact]
    public void Clear_ResetsTheIdAndEmptiesTheHoldersLists_InPlace()
    {
        List<int> begin = [1, 2, 3];
        List<int> end = [4];
        var info = new MapInfo { _id = 7, _beginmap = begin, _endmap = end };

        info.clear();

        Assert.Equal(0, info._id);
        Assert.Same(begin, info._beginmap);
        Assert.Empty(begin);
        Assert.Same(end, info._endmap);
        Assert.Empty(end);
    }

    [Fact]
    public void ANewRecord_MakesNoList_AndClearingItKeepsThemAbsent()
    {
        var info = new MapInfo { _id = 3 };

        // Both lists are null here, so clear must skip them and not create any.
        info.clear();

        Assert.Equal(0, info._id);
        Assert.Null(info._beginmap);
        Assert.Null(info._endmap);
    }
}
