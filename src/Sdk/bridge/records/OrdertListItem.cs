namespace Qv;

/// <summary>One order of the points service.</summary>
public class OrdertListItem
{
    public string kbOrderId { get; set; } = "";

    public string orderId { get; set; } = "";

    public string productId { get; set; } = "";

    public int quantity { get; set; }
}
