/*
 * Checks that Json writes Chinese characters unescaped, carries public fields both ways, and
 * answers unreadable text with false instead of an exception.
 */
using Xiangqi.Platform.Serialization;

namespace Xiangqi.Platform.Tests.Serialization;

public sealed class JsonTests
{
    [Fact]
    public void ChineseText_IsWrittenAsItStands_AndPublicFieldsRoundTrip()
    {
        var json = Json.Serialize(new Record { name = "棋手", score = 1200 });

        Assert.Equal("""{"name":"棋手","score":1200}""", json);
        Assert.True(Json.TryDeserialize<Record>(json, out var back));
        Assert.Equal(("棋手", 1200), (back.name, back.score));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{ broken")]
    [InlineData("null")]
    public void UnreadableText_GivesFalse(string? text)
    {
        // The text "null" is valid JSON but holds no record, so it counts as unreadable just like
        // missing, empty or broken text.
        Assert.False(Json.TryDeserialize<Record>(text, out _));
    }

    // A record as the game stores them: its JSON keys are its lower-case field names.
    public sealed class Record
    {
        public string name = string.Empty;
        public int score;
    }
}
