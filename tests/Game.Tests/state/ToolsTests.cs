/*
 * Pins how Tools joins an int array into text and reads four digits back. The two undo each other
 * only for four single digits: 12, -3, 0 becomes "12-30".
 */
using Xiangqi.Game.State;

namespace Xiangqi.Game.Tests.State;

public sealed class ToolsTests
{
    [Theory]
    [InlineData(new int[0], "")]
    [InlineData(new[] { 1, 2, 3, 4 }, "1234")]
    [InlineData(new[] { 12, -3, 0 }, "12-30")]
    public void IntArrayToStr_JoinsTheDecimalTexts(int[] values, string expected)
    {
        Assert.Equal(expected, Tools.intarraytostr(values));
    }

    [Theory]
    [InlineData("1234", new[] { 1, 2, 3, 4 })]
    [InlineData("09876", new[] { 0, 9, 8, 7 })]
    [InlineData("5678abc", new[] { 5, 6, 7, 8 })]
    public void StrToIntArray_ReadsTheFirstFourDigits(string text, int[] expected)
    {
        Assert.Equal(expected, Tools.strtointarray(text));
    }

    /// <summary>
    /// Each character must be a digit itself, so a sign or a space is refused.
    /// </summary>
    [Theory]
    [InlineData("12a4")]
    [InlineData("-123")]
    [InlineData(" 123")]
    public void StrToIntArray_RefusesANonDigit(string text)
    {
        Assert.Throws<FormatException>(() => Tools.strtointarray(text));
    }

    [Theory]
    [InlineData("123")]
    [InlineData("")]
    public void StrToIntArray_RefusesAShortText(string text)
    {
        // A short text fails by running past its end, hence not a FormatException.
        Assert.Throws<IndexOutOfRangeException>(() => Tools.strtointarray(text));
    }
}
