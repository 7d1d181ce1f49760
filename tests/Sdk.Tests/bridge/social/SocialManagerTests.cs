/*
 * Checks SocialManager's login, user data, customer service and share requests against the desktop
 * host. A request is sent with a callback, and its answer comes either from a stepped frame or
 * from a text the test hands to LoginCallBack or GetUserInfoCallBack itself. Desktop.Calls,
 * Desktop.Answers and Logs hold what the assertions inspect. Restart has to come before the
 * requests that depend on its settings.
 */
using Qv;

namespace Xiangqi.Sdk.Tests.bridge.social;

public sealed class SocialManagerTests : BridgeTest
{
    /// <summary>
    /// Searched for as a substring in log lines and host answers, so it must be a text that nothing
    /// else there contains.
    /// </summary>
    private const string Token = "wx-token-5f1c0d";

    /// <summary>
    /// Read from Instance at each use, so a test that calls Restart does not go on with an earlier
    /// reference.
    /// </summary>
    private SocialManager Social => SocialManager.Instance!;

    [Fact]
    public void LoginAndUserData_ComeFromTheHost_AndTheTokenIsInNoLogLine()
    {
        Restart(
            new Dictionary<string, string> { ["host.user.nickname"] = "象棋迷", ["host.user.openid"] = "o-1" },
            new Dictionary<string, string> { ["XIANGQI_HOST_USER_TOKEN"] = Token });
        var logins = new List<bool>();
        (bool Ok, SocialUserInfo User)? data = null;

        Social.Login(LoginType.TYPE_WX, logins.Add);
        Host.Step();
        Social.GetUserInfo(LoginType.TYPE_WX, (ok, user) => data = (ok, user));
        Host.Step();

        Assert.Equal([true], logins);
        Assert.True(data?.Ok);
        // The token must still reach the caller's record, although the checks below keep it out of
        // the logs and the recorded answers.
        Assert.Equal(("o-1", Token, "象棋迷"), (data?.User.openid, data?.User.accesstoken, data?.User.GetNickName()));
        Assert.Equal("象棋迷", data?.User.GetValueByKey("nickname"));
        Assert.Equal(["login(1)", "getUserInfo(1)"], Desktop.Calls.Where(c => c.Method is "login" or "getUserInfo").Select(c => $"{c.Method}({c.Arguments[0]})"));
        // Shows that the result was logged with the token blanked; without this, the next check
        // would also pass if nothing had been logged.
        Assert.Contains(Logs.Lines, l => l.Message.StartsWith("[Social] Social result = ", StringComparison.Ordinal) && l.Message.Contains("\"accesstoken\":\"\""));
        Assert.DoesNotContain(Logs.Lines, l => l.Message.Contains(Token));
        Assert.DoesNotContain(Desktop.Answers, a => a.Text.Contains(Token));
    }

    [Fact]
    public void FailedLogin_AnswersFalse()
    {
        Restart(new Dictionary<string, string> { ["host.login"] = "false" });
        var logins = new List<bool>();
        (bool, SocialUserInfo)? data = null;

        Social.Login(LoginType.TYPE_WX, logins.Add);
        Social.GetUserInfo(LoginType.TYPE_WX, (ok, user) => data = (ok, user));
        Host.Step();

        Assert.Equal([false], logins);
        // Assert.False fails on a null bool, so this also proves that the callback ran, which the
        // null check below could not show by itself.
        Assert.False(data?.Item1);
        Assert.Null(data?.Item2.userInfo);
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData("True", false)]
    public void LoginCallBack_IsTrueOnlyForExactlyTrue_AndAnswersOnlyTheLatestRequestOnce(string answer, bool expected)
    {
        var heard = new List<string>();
        Social.Login(LoginType.TYPE_DY, ok => heard.Add("first " + ok));
        Social.Login(LoginType.TYPE_WX, ok => heard.Add("second " + ok));

        // No frame is stepped, so these two calls are the only answers. The first reaches the
        // second callback, which replaced the first one, and the repeat finds nobody waiting. For
        // "True" the list is just "second False".
        Social.LoginCallBack(answer);
        Social.LoginCallBack(answer);

        Assert.Equal(["second " + expected], heard);
        Assert.Equal(["login(1)", "login(1)"], CallsTo("login"));
    }

    /// <summary>
    /// The text after the hash decides success. With false the record is dropped and userInfo stays
    /// null; an empty record with true still succeeds and gives an empty userInfo.
    /// </summary>
    [Theory]
    [InlineData("{\"nickname\":\"甲\",\"city\":\"北京\"}#true", true, "甲", "{\"nickname\":\"甲\",\"city\":\"北京\"}")]
    [InlineData("{\"nickname\":\"甲\"}#false", false, "", null)]
    [InlineData("#true", true, "", "")]
    public void UserInfoAnswer_IsTheRecordBeforeHashTrue(string answer, bool ok, string nickname, string? userInfo)
    {
        (bool Ok, SocialUserInfo User)? data = null;
        Social.GetUserInfo(LoginType.TYPE_WX, (o, u) => data = (o, u));

        Social.GetUserInfoCallBack(answer);

        Assert.Equal((ok, nickname, userInfo), (data?.Ok, data?.User.nickname, data?.User.userInfo));
    }

    [Fact]
    public void WxConsumerCallBack_WaitsForAnAnswerWithACode()
    {
        var heard = new List<(int, string)>();
        Social.OpenWxCustomer("c", "u", (code, message) => heard.Add((code, message)));

        // This text carries no code, so the callback stays registered and hears only the host's
        // 1001 answer in the next frame.
        Social.WxConsumerCallBack("no code");
        Host.Step();

        Assert.Equal([(1001, "未安装微信")], heard);
    }

    [Fact]
    public void LoginType_IsTheFirstSocialModuleTheHostCarries()
    {
        // Honor stands first in the setting, yet Vivo is answered, so the order of the setting
        // alone does not decide.
        Restart(new Dictionary<string, string> { ["host.modules"] = "com.norvane.social:honor, com.norvane.social:vivo" });

        Assert.Equal(LoginType.TYPE_Vivo, Social.GetLoginType());
        Restart();
        Assert.Equal(LoginType.TYPE_WX, Social.GetLoginType());
    }

    [Fact]
    public void Share_SendsTheAttributesAsAHostMap()
    {
        Social.Share([]);
        Social.Share(new Dictionary<string, string> { ["platform"] = "TYPE_WX", ["title"] = "test" });

        // The key=value form shows that a map arrived, as JSON text would have quotes and colons.
        // An empty dictionary is still sent.
        Assert.Equal(["share({})", "share({platform=TYPE_WX, title=test})"], CallsTo("share"));
    }
}
