/*
 * Checks how the bridge's record types turn raw host values into the answers callers see. The
 * tests set fields directly or read JSON through Json.Options, then compare the results of the
 * accessors. No host is needed, so the class stands without BridgeTest.
 */
using System.Text.Json;
using Qv;
using Xiangqi.Platform.Serialization;

namespace Xiangqi.Sdk.Tests.bridge.records;

public sealed class RecordsTests
{
    /// <summary>
    /// With flag "1" and an address of three spaces the update flag is 1 but CanUpdate is false,
    /// and the address comes back unchanged. Flag "3" gives 0 and blanks both address and version,
    /// although both were set.
    /// </summary>
    [Theory]
    [InlineData("1", "2.0", "   ", 1, false, "   ", "2.0")]
    [InlineData("2", "2.0", "http://d/x.apk", 2, true, "http://d/x.apk", "2.0")]
    [InlineData("3", "2.0", "http://d/x.apk", 0, false, "", "")]
    public void UpdateInfo_OffersAnUpdateOnlyWithAFlagAVersionAndAnAddress(string flag, string version, string downurl, int updateFlag, bool canUpdate, string url, string shownVersion)
    {
        var info = new UpdateInfo { flag = flag, version = version, downurl = downurl };

        Assert.Equal((updateFlag, canUpdate, url, shownVersion), (info.UpdateFlag(), info.CanUpdate(), info.GetDownurl(), info.GetVersion()));
    }

    [Fact]
    public void HostAnswers_ReadIntoTheRecords_WithTheirDefaultsForWhatIsMissing()
    {
        // An empty err_code does not hide errCode, so the answer is "7"; when both are filled,
        // err_code wins and gives "9".
        var error = JsonSerializer.Deserialize<Error>("{\"errMsg\":\"m\",\"errCode\":\"7\",\"err_code\":\"\"}", Json.Options)!;
        // The missing status must read as -1, not as the 0 an int would have by default.
        var permission = JsonSerializer.Deserialize<Permission>("{\"requestCode\":3}", Json.Options)!;
        var order = JsonSerializer.Deserialize<Order>("{\"ordertList\":[{\"orderId\":\"A\",\"quantity\":2}]}", Json.Options)!;

        Assert.Equal("7", error.GetErrCode());
        Assert.Equal("9", new Error { errCode = "7", err_code = "9" }.GetErrCode());
        Assert.Equal((3, -1), (permission.requestCode, permission.status));
        Assert.Equal(("A", 2, ""), (order.ordertList![0].orderId, order.ordertList[0].quantity, order.ordertList[0].productId));
        Assert.Equal("{\"left\":1,\"top\":2,\"right\":3,\"bottom\":4}", new SafeArea { left = 1, top = 2, right = 3, bottom = 4 }.ToString());
    }

    /// <summary>
    /// Reward 4 maps to Stage3, while 5 falls back to NoReward just as 0 does.
    /// </summary>
    [Theory]
    [InlineData(0, 0, ADResult.Success, true, ADRewardStatus.NoReward)]
    [InlineData(0, 1, ADResult.Success, true, ADRewardStatus.Plaque)]
    [InlineData(1, 4, ADResult.Failed, false, ADRewardStatus.Stage3)]
    [InlineData(-3, 5, ADResult.NotReady, false, ADRewardStatus.NoReward)]
    public void ADParam_ReadsTheHostsNumbers(int adResult, int rewardStatus, ADResult result, bool playAgain, ADRewardStatus reward)
    {
        // The play-again field is inverted: 0 reads as true and 1 as false.
        var param = new ADParam { adResult = adResult, rewardStatus = rewardStatus, isPlayAgain = adResult == 0 ? 0 : 1 };

        Assert.Equal((result, playAgain, reward), (param.GetResult(), param.GetIsPlayAgain(), param.GetRewardStatus()));
        // A record with nothing set answers false, so an unset field must not be taken for 0.
        Assert.False(new ADParam().GetIsPlayAgain());
    }
}
