/*
 * Checks the starting state of DataManager and that ResetJqData replaces both grids. The instance
 * is shared by the whole process, so it is reset before and after each test.
 */
using Xiangqi.Game.Engine;
using Xiangqi.Game.State;

namespace Xiangqi.Game.Tests.State;

public sealed class DataManagerTests : IDisposable
{
    public DataManagerTests() => DataManager.ResetForTests();

    public void Dispose() => DataManager.ResetForTests();

    [Fact]
    public void StartsInTheVersusComputerMode_WithNoHiddenGrids()
    {
        var data = DataManager.Instance;

        Assert.Same(data, DataManager.Instance);
        Assert.Equal(GameType.AI, data.gameType);
        Assert.Null(data.jqMap);
        Assert.Null(data.jqData);
    }

    [Fact]
    public void ResetJqData_GivesFreshGridsOfTheStartAndOfZeros()
    {
        var data = DataManager.Instance;
        data.ResetJqData();
        var first = data.jqMap!;
        // Both grids are altered so that the second reset has something to undo. The start map
        // must still hold "bc0" at the end, which shows that the grid's rows are copies of it.
        first[0][0] = "";
        data.jqData![3][0] = 1;

        data.ResetJqData();

        Assert.NotSame(first, data.jqMap);
        Assert.Equal(ChessData.defaultMap.Select(r => r.ToArray()), data.jqMap);
        Assert.Equal(10, data.jqData!.Length);
        Assert.All(data.jqData, row => Assert.Equal(new int[9], row));
        Assert.Equal("bc0", ChessData.defaultMap[0][0]);
    }
}
