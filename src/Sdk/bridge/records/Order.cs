namespace Qv;

/// <summary>The order list of the points service.</summary>
public class Order
{
    public List<OrdertListItem>? ordertList { get; set; }
}
