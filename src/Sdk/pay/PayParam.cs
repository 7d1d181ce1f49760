using System.Globalization;
using System.Text.Json.Nodes;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Serialization;

namespace Qv;

/// <summary>An order request: what is bought, its gift and level, and the developer's own data, as a map or as JSON.</summary>
public class PayParam
{
    // The host's payment service advises keeping the developer's own data short; longer data is still sent.
    private const int CustomAdviceLength = 128;

    private string _payId = "";
    private int _price;
    private string _payDesc = "";
    private string _payCode = "";
    private string _userData = "";
    private string _giftId = "";
    private string _giftType = "";
    private int _giftPrice;
    private int _giftNum = 1;
    private string _levelId = "";
    private string _tokenType = "";
    private string _custom = "";
    private string _payPush = "";
    private string _userId = "";
    private Dictionary<string, object> extraParam = [];
    private bool _isUseConfig = true;

    /// <summary>A request priced by the host's configuration.</summary>
    public PayParam(string payId, string giftId, string giftType, int giftNum, int giftPrice, string levelId, string tokenType, string custom, string payPush, string userId)
        : this(payId, 0, "", "", giftId, giftType, giftNum, giftPrice, levelId, tokenType, custom, payPush, userId)
    {
        _isUseConfig = true;
    }

    /// <summary>A request with its own price, description and code.</summary>
    public PayParam(string payId, int price, string payDesc, string payCode, string giftId, string giftType, int giftNum, int giftPrice, string levelId, string tokenType, string custom, string payPush, string userId)
    {
        _payId = payId;
        _price = price;
        _payDesc = payDesc;
        _payCode = payCode;
        _giftId = giftId;
        _giftType = giftType;
        _giftNum = giftNum;
        _giftPrice = giftPrice;
        _levelId = levelId;
        _tokenType = tokenType;
        _custom = custom;
        _userData = custom;
        _payPush = payPush;
        _userId = userId;
        _isUseConfig = false;
    }

    /// <summary>A request for one gift, priced by the host's configuration.</summary>
    public PayParam(string giftId, string userId, string custom)
        : this(giftId, 0, "", userId, custom)
    {
        _isUseConfig = true;
    }

    /// <summary>A request for one gift at its own price.</summary>
    public PayParam(string giftId, int price, string payDesc, string userId, string custom)
    {
        _payId = giftId;
        _giftId = giftId;
        _price = price;
        _giftPrice = price;
        _payDesc = payDesc;
        _giftNum = 1;
        _userId = userId;
        _custom = custom;
        _isUseConfig = false;
        AdviseOnCustom(custom);
    }

    public void SetPrice(int price) => _price = price;

    public void SetPayCode(string payCode) => _payCode = payCode;

    public void SetGiftType(string giftType) => _giftType = giftType;

    public void SetGiftNum(int giftNum) => _giftNum = giftNum;

    public void SetLevelId(string levelId) => _levelId = levelId;

    public void SetTokenType(string tokenType) => _tokenType = tokenType;

    public void SetPayPush(string payPush) => _payPush = payPush;

    /// <summary>Replaces the extra parameters.</summary>
    public void SetExtraParam(Dictionary<string, object> extraParam)
    {
        ArgumentNullException.ThrowIfNull(extraParam);
        this.extraParam = extraParam;
    }

    /// <summary>The request as a map of texts, in the order the host reads it.</summary>
    public Dictionary<string, string> ToDic() => new()
    {
        ["id"] = _payId,
        ["price"] = Number(_price),
        ["payDesc"] = _payDesc,
        ["payCode"] = _payCode,
        ["userdata"] = _userData,
        ["giftId"] = _giftId,
        ["giftType"] = _giftType,
        ["giftNum"] = Number(_giftNum),
        ["giftPrice"] = Number(_giftPrice),
        ["levelId"] = _levelId,
        ["tokenType"] = _tokenType,
        ["custom"] = _custom,
        ["payPush"] = _payPush,
        ["userId"] = _userId,
        ["isUseConfig"] = _isUseConfig ? "1" : "0",
        ["extParams"] = Json.Serialize(extraParam),
    };

    /// <summary>The request as a JSON object: the map's keys with the amounts as numbers; a configured price sends no description or code.</summary>
    public string ToJson()
    {
        var json = new JsonObject
        {
            ["id"] = _payId,
            ["price"] = _price,
            ["payDesc"] = _isUseConfig ? "" : _payDesc,
            ["payCode"] = _isUseConfig ? "" : _payCode,
            ["userdata"] = _userData,
            ["giftId"] = _giftId,
            ["giftType"] = _giftType,
            ["giftNum"] = _giftNum,
            ["giftPrice"] = _giftPrice,
            ["levelId"] = _levelId,
            ["tokenType"] = _tokenType,
            ["custom"] = _custom,
            ["payPush"] = _payPush,
            ["userId"] = _userId,
            ["isUseConfig"] = _isUseConfig ? "1" : "0",
            ["extParams"] = Json.Serialize(extraParam),
        };
        return json.ToJsonString(Json.Options);
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void AdviseOnCustom(string custom)
    {
        if (custom.Length > CustomAdviceLength)
        {
            Log.Warn("Pay 游戏开发者自定义的其他信息超过128字节，建议优化处理。custom：" + custom);
        }
    }
}
