/*
 * Checks the random picks on lists and maps with scripted draws in place of chance. Each test puts
 * a script into the global Rng.Source, which hands out its draws in order and records every range
 * asked for. That source is shared state, so it is saved when a test starts and put back in
 * Dispose.
 */
using Qv;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Timing;

namespace Xiangqi.Sdk.Tests.framework.Extensions;

public sealed class CollectionsExtensionTests : SdkTest
{
    private readonly IRandomSource _saved = Rng.Source;

    public override void Dispose()
    {
        Rng.Source = _saved;
        base.Dispose();
    }

    /// <summary>
    /// Called without draws, it serves tests in which no number may be drawn at all.
    /// </summary>
    private ScriptedRandom Script(params int[] draws)
    {
        var script = new ScriptedRandom(draws);
        Rng.Source = script;
        return script;
    }

    /// <summary>
    /// Weights 3, 0, 2 give a range of 5: draws 0 to 2 pick index 0, draws 3 and 4 pick index 2,
    /// and index 1 is never picked. Negative weights count as zero, so 2, -5, 1 has a range of 3
    /// and draw 2 picks index 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 0, 2 }, 0, 0)]
    [InlineData(new[] { 3, 0, 2 }, 2, 0)]
    [InlineData(new[] { 3, 0, 2 }, 3, 2)]
    [InlineData(new[] { 3, 0, 2 }, 4, 2)]
    [InlineData(new[] { 0, 1 }, 0, 1)]
    [InlineData(new[] { 1, 1 }, 1, 1)]
    [InlineData(new[] { 2, -5, 1 }, 2, 2)]
    public void GetRandomWithPower_GivesEachIndexExactlyItsWeightInDraws(int[] weights, int draw, int expected)
    {
        var script = Script(draw);

        Assert.Equal(expected, weights.ToList().GetRandomWithPower());
        Assert.Equal((0, weights.Where(w => w > 0).Sum()), script.Ranges.Single());
    }

    [Fact]
    public void GetRandomWithPower_OverNothingToChoose_LogsAndReturnsMinusOne()
    {
        var script = Script();

        Assert.Equal(-1, new List<int>().GetRandomWithPower());
        Assert.Equal(-1, new List<int> { 0, 0 }.GetRandomWithPower());
        Assert.Equal(["权值范围计算错误！", "权值范围计算错误！"], Logs.At(LogLevel.Error));
        Assert.Empty(script.Ranges);
    }

    [Fact]
    public void GetRandomWithPower_OfAMap_ReturnsTheItemOfTheDrawnWeight()
    {
        Script(4);
        var table = new Dictionary<string, int> { ["a"] = 3, ["b"] = 0, ["c"] = 2 };

        Assert.Equal("c", table.GetRandomWithPower());
        // An empty map throws, whereas an empty list logs and returns -1.
        Assert.Throws<ArgumentException>(() => new Dictionary<string, int>().GetRandomWithPower());
    }

    [Fact]
    public void GetRandomItem_CanReturnEveryItemIncludingTheLast()
    {
        var script = Script(0, 1, 2, 0);
        var list = new List<string> { "a", "b", "c" };

        Assert.Equal(["a", "b", "c"], new[] { list.GetRandomItem(), list.GetRandomItem(), list.GetRandomItem() });
        // The upper bound is exclusive: the range for three items is 0 to 3, and draw 2 is the
        // last item.
        Assert.Equal((0, 3), script.Ranges[0]);
        Assert.Equal("only", new List<string> { "only" }.GetRandomItem());
        Assert.Throws<ArgumentException>(() => new List<string>().GetRandomItem());
    }
}
