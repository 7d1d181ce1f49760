/*
 * Checks the dictionary helpers Merge and AddRange and the ForEach family for sequences, lists and
 * dictionaries. Each test builds its own small collections, so the tests pass no state to one
 * another. Callbacks leave a trace in a list or a counter, and the assertions read visiting order
 * and the moment of evaluation from that trace.
 */
using Qv;

namespace Xiangqi.Sdk.Tests.framework.Extensions;

public sealed class IEnumerableExtensionTests
{
    [Fact]
    public void Merge_BuildsANewMapAndFailsOnConflictingValues()
    {
        var a = new Dictionary<string, int> { ["a"] = 1 };

        var merged = a.Merge(new Dictionary<string, int> { ["b"] = 2 });
        Assert.Equal(new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 }, merged);
        Assert.NotSame(a, merged);
        Assert.Single(a);

        Assert.Equal(new Dictionary<string, int> { ["a"] = 1 }, a.Merge(new Dictionary<string, int> { ["a"] = 1 }));
        // With nothing to merge the source itself comes back, so changing this result changes the
        // source too.
        Assert.Same(a, a.Merge());
        Assert.Throws<ArgumentException>(() => a.Merge(new Dictionary<string, int> { ["a"] = 2 }));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void AddRange_AddsMissingKeysAndOverridesOnlyWhenAsked(bool isOverride, int expectedA)
    {
        var dict = new Dictionary<string, int> { ["a"] = 1 };

        // "a" is in both maps, so it shows the flag's effect: 1 stays with false, 2 replaces it
        // with true. "c" is new and is added either way.
        dict.AddRange(new Dictionary<string, int> { ["a"] = 2, ["c"] = 3 }, isOverride);

        Assert.Equal(new Dictionary<string, int> { ["a"] = expectedA, ["c"] = 3 }, dict);
    }

    [Fact]
    public void ForEachForms_VisitInTheirOrder()
    {
        var seen = new List<string>();
        var list = new List<string> { "x", "y" };

        // The static type matters: on a List variable the call would bind to List's own ForEach,
        // which returns nothing to compare.
        IEnumerable<string> sequence = list;
        Assert.Same(sequence, sequence.ForEach(s => seen.Add(s)));
        list.ForEachReverse(s => seen.Add(s));
        list.ForEachReverse((s, i) => seen.Add($"{i}{s}"));
        new Dictionary<int, string> { [1] = "p", [2] = "q" }.ForEach((k, v) => seen.Add($"{k}{v}"));

        Assert.Equal(["x", "y", "y", "x", "1y", "0x", "1p", "2q"], seen);
    }

    [Fact]
    public void IndexedForEach_VisitsItemsAddedOnTheWay()
    {
        var list = new List<int> { 1 };

        // A foreach loop would throw once the list changed. Here 1 adds 2, 2 adds 3, and 3 adds
        // nothing, which ends the walk.
        list.ForEach((i, v) =>
        {
            if (v < 3)
            {
                list.Add(v + 1);
            }
        });

        Assert.Equal([1, 2, 3], list);
    }

    [Fact]
    public void AbsentAction_FailsBeforeAnyItemIsVisited()
    {
        var visited = 0;
        // Select is lazy, so the counter rises when an item is pulled; 0 at the end shows the null
        // check came before enumeration.
        var sequence = Enumerable.Range(0, 3).Select(i => visited++);

        Assert.Throws<ArgumentNullException>(() => sequence.ForEach(null!));
        Assert.Throws<ArgumentNullException>(() => new List<int> { 1 }.ForEachReverse((Action<int>)null!));
        Assert.Equal(0, visited);
    }
}
