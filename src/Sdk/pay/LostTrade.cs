namespace Qv;

/// <summary>A trade the host kept from a payment that was interrupted before the game heard its end.</summary>
public class LostTrade
{
    public string tradeId;
    public int payId;
    public string userData;

    public LostTrade(string tradeId = "", int payId = 0, string userData = "")
    {
        this.tradeId = tradeId;
        this.payId = payId;
        this.userData = userData;
    }

    public string GetTradeId() => tradeId;

    public int GetPayId() => payId;

    public string GetUserData() => userData;
}
