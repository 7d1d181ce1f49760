namespace Qv;

/// <summary>A fee point of the host's payment configuration, read from its JSON by field name.</summary>
public class FeeItem
{
    public int ID;
    public int price;
    public string code = "";
    public string desc = "";
    public string giftPercent = "";
}
