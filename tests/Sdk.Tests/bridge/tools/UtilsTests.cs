/*
 * Checks ToolManager's static helpers and the node search in Sys against known values and round
 * trips. The calls need no running host or manager instance, so the class has no base class and no
 * shared state, and its tests do not depend on their order.
 */
using System.Text;
using Qv;
using Qv.Extend;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Sdk.Tests.bridge.tools;

public sealed class UtilsTests
{
    [Fact]
    public void HashingAndEncoding_MatchTheStandardValues()
    {
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", ToolManager.Md5("abc"));
        // The text is encoded as UTF-8 first: four characters of three bytes make 12 bytes, which
        // give 16 Base64 characters without padding.
        Assert.Equal("5Lit5Zu96LGh5qOL", ToolManager.Base64Encode("中国象棋"));
    }

    [Fact]
    public void GenSign_SignsTheEntriesSortedByKeyWithTheAppKey()
    {
        // The timestamp is added before appid, so the expected signature comes out only if the
        // entries are sorted.
        var sign = ToolManager.GenSign("K", new Dictionary<string, string> { ["timestamp"] = "1", ["appid"] = "A" });

        // HMAC-SHA256 of "appid=A&timestamp=1" under the key "K".
        Assert.Equal("31d43d29924065c22eeed88104c1478443d5bbb5de91db79bdfbee4e0366dc68", sign);
        Assert.NotEqual(sign, ToolManager.GenSign("L", new Dictionary<string, string> { ["timestamp"] = "1", ["appid"] = "A" }));
    }

    [Fact]
    public void RandomString_HasTheLengthAndOnlyLettersAndDigits_AndDiffersEachTime()
    {
        var first = ToolManager.GetRandomString(25);

        Assert.Equal(25, first.Length);
        Assert.All(first, c => Assert.True(char.IsAsciiLetterOrDigit(c)));
        Assert.NotEqual(first, ToolManager.GetRandomString(25));
    }

    [Fact]
    public void Aes_RoundTrips_AndAWrongKeyDoesNotGiveThePlainText()
    {
        // Sixteen ASCII characters give 16 bytes, a valid AES key size and the length of one block
        // for the IV.
        var key = Encoding.ASCII.GetBytes("0123456789abcdef");
        var iv = Encoding.ASCII.GetBytes("fedcba9876543210");
        var plain = Encoding.UTF8.GetBytes("将军");

        var cipher = ToolManager.AesEncrypt(plain, key, iv);

        Assert.Equal(plain, ToolManager.AesDecrypt(cipher, key, iv));
        Assert.NotEqual(plain, cipher);
        // AES takes keys of 16, 24 or 32 bytes, so three bytes must be refused; ThrowsAny also
        // accepts subclasses of the exception.
        Assert.ThrowsAny<System.Security.Cryptography.CryptographicException>(() => ToolManager.AesEncrypt(plain, [1, 2, 3], iv));
    }

    [Fact]
    public void DicToString_IsReadBackByStringToDic()
    {
        // The & and = inside the values would break the reading if they served as separators
        // without being escaped.
        var dic = new Dictionary<string, string> { ["a"] = "1&2", ["名"] = "=x" };

        Assert.Equal(dic, ToolManager.StringToDic(ToolManager.DicToString(dic)));
    }

    /// <summary>
    /// Empty text and a bare number both count as JSON here, while an object that is cut off does
    /// not.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("{\"a\":[1,2]}", true)]
    [InlineData("42", true)]
    [InlineData("{\"a\":", false)]
    [InlineData("not json", false)]
    public void IsJson_TellsWhetherTheReaderReadsTheText(string text, bool expected)
    {
        Assert.Equal(expected, ToolManager.IsJson(text));
    }

    [Fact]
    public void FindChild_TakesADirectChildFirst_ThenSearchesDepthFirst()
    {
        var root = Node.CreateTemplate("root");
        var deep = root.AddChild("a").AddChild("exit");
        var direct = root.AddChild("exit");

        // The exit under "a" was added earlier, and a plain depth-first walk would meet it first,
        // so this shows that direct children are looked at before descending.
        Assert.Same(direct, Sys.FindChild(root, "exit"));
        // Starting from "a", the search must stay below that node and not return the exit beside
        // it.
        Assert.Same(deep, Sys.FindChild(root.FindChild("a")!, "exit"));
        Assert.Null(Sys.FindChild(root, "none"));
    }
}
