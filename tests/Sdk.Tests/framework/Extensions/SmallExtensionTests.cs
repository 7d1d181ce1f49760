/*
 * Checks four small helpers: number parsing with a default, placeholder filling, delegate calls
 * that tolerate null, and null tests with type names. The tests share no state. The delegate tests
 * record calls in a local list, so a skipped call shows up as a missing entry.
 */
using Qv;

namespace Xiangqi.Sdk.Tests.framework.Extensions;

public sealed class SmallExtensionTests
{
    /// <summary>
    /// Outer spaces and a sign are accepted. 2147483648 is one above int.MaxValue, so overflow
    /// gives the default, as do null, trailing letters and digits outside ASCII.
    /// </summary>
    [Theory]
    [InlineData("12", 12)]
    [InlineData(" -7 ", -7)]
    [InlineData("+3", 3)]
    [InlineData("12x", 99)]
    [InlineData("", 99)]
    [InlineData(null, 99)]
    [InlineData("2147483648", 99)]
    [InlineData("١٢", 99)]
    public void ToInt_ParsesDecimalOrGivesTheDefault(string? text, int expected)
    {
        Assert.Equal(expected, text.ToInt(99));
    }

    [Fact]
    public void FillFormat_ReplacesNumberedPlaceholders()
    {
        Assert.Equal("NetImage:http://a/b 1.5", "NetImage:{0} {1}".FillFormat("http://a/b", 1.5));
    }

    [Fact]
    public void InvokeGracefully_CallsOnlyPresentDelegates()
    {
        var calls = new List<string>();
        Action? absent = null;
        Func<int>? noFunc = null;
        Action<int, string> pair = (i, s) => calls.Add($"{i}{s}");
        Delegate any = (Action<string>)(s => calls.Add(s));

        Assert.False(absent.InvokeGracefully());
        // An absent function yields default(int), which a caller can't tell from a function that
        // returned 0.
        Assert.Equal(0, noFunc.InvokeGracefully());
        Assert.Equal(5, ((Func<int>)(() => 5)).InvokeGracefully());
        Assert.True(pair.InvokeGracefully(1, "a"));
        Assert.True(any.InvokeGracefully("b"));
        Assert.False(((Delegate?)null).InvokeGracefully("c"));
        Assert.Equal(["1a", "b"], calls);
    }

    [Fact]
    public void InvokeGracefully_OfAnyDelegate_RaisesTheDelegatesOwnError()
    {
        Delegate failing = (Action)(() => throw new InvalidOperationException("own"));

        // The error must arrive unwrapped. A plain DynamicInvoke would raise
        // TargetInvocationException with this one inside it, and the type check would fail.
        Assert.Equal("own", Assert.Throws<InvalidOperationException>(() => failing.InvokeGracefully()).Message);
    }

    [Fact]
    public void NullTestsAndTypeNames()
    {
        object? none = null;

        Assert.True(none.IsNull());
        Assert.False(none.IsNotNull());
        Assert.True("x".IsNotNull());
        Assert.Equal("Qv.EventSystem", GenericExtension.GetTypeName<EventSystem>());
    }
}
