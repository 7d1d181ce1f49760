/*
 * Checks that LogText.Excerpt keeps text on one line by escaping control characters and
 * backslashes, turns null into empty text, and cuts long text.
 */
using Xiangqi.Platform.Logging;

namespace Xiangqi.Platform.Tests.Logging;

public sealed class LogTextTests
{
    [Theory]
    [InlineData(null, "")]
    [InlineData("{\"code\":200}", "{\"code\":200}")]
    [InlineData("a\nb\r\tc", "a\\nb\\r\\tc")]
    [InlineData("\u001b[31mred\u0000", "\\u001b[31mred\\u0000")]
    [InlineData("back\\slash", "back\\\\slash")]
    public void AnExcerpt_EscapesControlCharacters(string? text, string shown) => Assert.Equal(shown, LogText.Excerpt(text));

    [Theory]
    [InlineData(200, false)]
    [InlineData(201, true)]
    public void AnExcerpt_ShowsAtMostTwoHundredCharacters(int length, bool cut)
    {
        var text = new string('字', length);

        var shown = LogText.Excerpt(text);

        // At 201 characters the last one gives way to the ellipsis, while exactly 200 pass
        // unchanged with no mark.
        Assert.Equal(cut ? new string('字', 200) + "…" : text, shown);
    }
}
