using Xiangqi.Content;

namespace Xiangqi.Tools.Tests;

public sealed class SensitiveWordsTests
{
    [Theory]
    [InlineData("客服小王", true)]
    // Among the first words, the characters anywhere in the name are enough.
    [InlineData("服务客人", true)]
    [InlineData("小王", false)]
    public void Refuses_ANameWithAWord(string name, bool refused)
    {
        Assert.Equal(refused, SensitiveWords.Refuses(["管理员", "客服", "王"], name));
    }

    [Fact]
    public void LaterWords_RefuseOnlyTheWholeWord()
    {
        var words = Enumerable.Range(0, SensitiveWords.ScatteredCount).Select(i => $"词{i}").Append("客服").ToList();

        Assert.True(SensitiveWords.Refuses(words, "客服小王"));
        Assert.False(SensitiveWords.Refuses(words, "服务客人"));
    }
}
