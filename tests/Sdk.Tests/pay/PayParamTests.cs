/*
 * Pins the exact text a payment request serialises to, field order included, for both PayParam
 * constructors: the short one yields price 0 and isUseConfig "1", the long one its own price and
 * "0".
 */
using Qv;

namespace Xiangqi.Sdk.Tests.pay;

public sealed class PayParamTests
{
    [Fact]
    public void AConfiguredPrice_SendsNoDescriptionOrCodeInItsJson_ButKeepsThemInItsMap()
    {
        var request = new PayParam("g7", "player", "c");
        // Only the map shows this code: ToDic gives payCode=code7 while ToJson leaves payCode
        // empty.
        request.SetPayCode("code7");
        request.SetExtraParam(new Dictionary<string, object> { ["from"] = "shop", ["n"] = 2 });

        // The id "g7" also fills giftId, and extParams is a string holding JSON, so its quotes
        // arrive escaped.
        Assert.Equal(
            "{\"id\":\"g7\",\"price\":0,\"payDesc\":\"\",\"payCode\":\"\",\"userdata\":\"\",\"giftId\":\"g7\",\"giftType\":\"\",\"giftNum\":1,"
            + "\"giftPrice\":0,\"levelId\":\"\",\"tokenType\":\"\",\"custom\":\"c\",\"payPush\":\"\",\"userId\":\"player\",\"isUseConfig\":\"1\","
            + "\"extParams\":\"{\\\"from\\\":\\\"shop\\\",\\\"n\\\":2}\"}",
            request.ToJson());
        // Joining the entries as enumerated makes a changed key order fail too.
        Assert.Equal(
            "id=g7 price=0 payDesc= payCode=code7 userdata= giftId=g7 giftType= giftNum=1 giftPrice=0 levelId= tokenType= custom=c payPush= userId=player isUseConfig=1 extParams={\"from\":\"shop\",\"n\":2}",
            string.Join(" ", request.ToDic().Select(e => e.Key + "=" + e.Value)));
    }

    [Fact]
    public void AnOwnPrice_SendsItsDescription_AndTheCustomDataAsUserData()
    {
        // "mine" is passed once but expected as both userdata and custom; without extra parameters
        // extParams is "{}".
        var request = new PayParam("5", 600, "六百金币", "coin600", "g5", "coin", 2, 500, "L3", "t", "mine", "push", "player");

        Assert.Equal(
            "{\"id\":\"5\",\"price\":600,\"payDesc\":\"六百金币\",\"payCode\":\"coin600\",\"userdata\":\"mine\",\"giftId\":\"g5\",\"giftType\":\"coin\",\"giftNum\":2,"
            + "\"giftPrice\":500,\"levelId\":\"L3\",\"tokenType\":\"t\",\"custom\":\"mine\",\"payPush\":\"push\",\"userId\":\"player\",\"isUseConfig\":\"0\",\"extParams\":\"{}\"}",
            request.ToJson());
    }
}
