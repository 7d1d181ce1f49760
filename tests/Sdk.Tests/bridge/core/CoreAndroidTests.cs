/*
 * Calls CoreAndroid directly, without CoreManager for all but one check, and compares the recorded
 * host calls with the exact text expected. The cases are those where arguments are added, dropped
 * or changed on the way, or where an integer answer is turned into a flag.
 */
using Qv;

namespace Xiangqi.Sdk.Tests.bridge.core;

/// <summary>What the Android back end sends where it does more than pass its arguments through.</summary>
public sealed class CoreAndroidTests : BridgeTest
{
    /// <summary>
    /// Field initialisers run before the base constructor, so this object is made before BridgeTest
    /// has started the host.
    /// </summary>
    private readonly CoreAndroid _core = new();

    [Theory]
    [InlineData("", "openFeedback(id)")]
    [InlineData("问题", "openFeedback(id,问题)")]
    public void OpenFeedback_SendsTheTitleOnlyWhenThereIsOne(string title, string sent)
    {
        _core.OpenFeedback("id", title);

        Assert.Equal([sent], CallsTo("openFeedback"));
    }

    /// <summary>
    /// The version is compared as text: "10" sorts before "2" and is left out, while "3" is sent. A
    /// missing slash at the end of the address is added, and one already there is not doubled.
    /// </summary>
    [Theory]
    [InlineData("https://g.example/api", "2", "setGameSystemUrl(https://g.example/api/)")]
    [InlineData("https://g.example/api/", "3", "setGameSystemUrl(https://g.example/api/,3)")]
    [InlineData("https://g.example/api", "10", "setGameSystemUrl(https://g.example/api/)")]
    [InlineData("https://g.example/api", null, "setGameSystemUrl(https://g.example/api/)")]
    public void SetGameSystemUrl_SendsTheVersionOnlyWhenItSortsAfterTwo(string url, string? version, string sent)
    {
        _core.setGameSystemUrl(url, version);

        Assert.Equal([sent], CallsTo("setGameSystemUrl"));
    }

    [Fact]
    public void ArgumentsLeftOutOrAdded_AsTheHostExpectsThem()
    {
        _core.gameSystemQuery("L1");
        _core.ReportUserData("open-id", "{\"a\":1}");
        _core.GetReportUserData("open-id");
        _core.NotifyNotification(7, "body", 99L, 1, null);
        _core.OpenClientCenter("客服", "L1");
        _core.gameSystemLogin("", "", "", 1, 2, 3, (int)AccountType.Email, new Dictionary<string, string> { ["coin"] = "5" }, "w", "n", "h");

        // The open id is dropped from both report calls, openClientCenter gains a true, and
        // gameSystemQuery fills its remaining places with empty text and zeros. A null argument
        // also shows as empty text in this joined form.
        Assert.Equal(
            [
                "gameSystemQuery(L1,,,,0,0,0,0,,,,)",
                "reportUserData({\"a\":1})",
                "getReportUserData()",
                "notifyNotification(7,body,99,1,)",
                "openClientCenter(客服,L1,true)",
                "gameSystemLogin(,,,1,2,3,3,{coin=5},w,n,h)",
            ],
            Desktop.Calls.Where(c => c.Target == AndroidBridge.BridgeClassName).Select(c => $"{c.Method}({string.Join(",", c.Arguments)})"));
    }

    /// <summary>
    /// The row with 2 rules out reading any non-zero answer as true.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void IntAnswersReadAsFlags_AreTrueOnlyForOne(int answer, bool expected)
    {
        Desktop.BridgeMethods.Replace("getIsHarmonyOs():int", _ => answer).Replace("openDeepLink(String):int", _ => answer);

        Assert.Equal(expected, _core.GetIsHarmonyOs());
        Assert.Equal(expected, CoreManager.Instance!.openDeepLink("app://x"));
    }
}
