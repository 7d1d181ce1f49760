/*
 * Checks that ContentStore finds resources by path under its root and gives null for a missing
 * file or a path that leads outside. The constructor builds the root in a temporary folder, with a
 * file beside it and symbolic links pointing both in and out, and the tests read through that
 * tree.
 */
using Xiangqi.Platform.Content;

namespace Xiangqi.Platform.Tests.Content;

public sealed class ContentStoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("xiangqi-content-").FullName;
    private readonly ContentStore _content;

    public ContentStoreTests()
    {
        var root = Path.Combine(_folder, "Content");
        Directory.CreateDirectory(Path.Combine(root, "Level"));
        // Starts with a byte order mark, which ReadText must drop: the expected text begins with
        // "1".
        File.WriteAllText(Path.Combine(root, "Level", "book.txt"), "\uFEFF1,2,3\n");
        File.WriteAllBytes(Path.Combine(root, "asset_bindle_config.bytes"), [1, 2, 3]);
        File.WriteAllText(Path.Combine(root, "SensitiveWords1.txt"), "甲,乙");
        File.WriteAllText(Path.Combine(_folder, "secret.txt"), "outside");
        File.CreateSymbolicLink(Path.Combine(root, "escape.txt"), Path.Combine(_folder, "secret.txt"));
        Directory.CreateSymbolicLink(Path.Combine(root, "up"), _folder);
        // This link stays under the root, so "inner/book" is readable, while "escape" and
        // "up/secret" end at the file outside and are refused.
        Directory.CreateSymbolicLink(Path.Combine(root, "inner"), Path.Combine(root, "Level"));
        _content = new ContentStore(root);
    }

    /// <summary>
    /// The recursive delete removes the link "up" itself and does not follow it back into this
    /// folder.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("Level/book", "1,2,3\n")]
    [InlineData("Level/book.txt", "1,2,3\n")]
    [InlineData("SensitiveWords1.txt", "甲,乙")]
    [InlineData("inner/book", "1,2,3\n")]
    [InlineData("Level/missing", null)]
    public void ReadText_FindsTheFileByResourcePath_WithOrWithoutItsExtension(string path, string? expected)
    {
        Assert.Equal(expected, _content.ReadText(path));
    }

    [Fact]
    public void ReadBytes_FindsByteResources()
    {
        Assert.Equal([1, 2, 3], _content.ReadBytes("asset_bindle_config"));
    }

    [Theory]
    [InlineData("../secret.txt")]
    [InlineData("Level/../../secret.txt")]
    [InlineData("..\\secret.txt")]
    [InlineData("/etc/passwd")]
    [InlineData("escape")]
    [InlineData("up/secret")]
    [InlineData("")]
    public void PathsOutOfTheRoot_AreRefused(string path)
    {
        Assert.Null(_content.Resolve(path));
        Assert.Null(_content.ReadText(path));
    }

    /// <summary>
    /// The same file is readable by its relative name, so it is the absolute form that is refused.
    /// </summary>
    [Fact]
    public void AbsolutePathOfTheRoot_IsRefusedToo()
    {
        Assert.Null(_content.ReadText(Path.Combine(_content.Root, "SensitiveWords1.txt")));
    }
}
