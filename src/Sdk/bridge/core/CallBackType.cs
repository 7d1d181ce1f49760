namespace Qv;

/// <summary>The call type of the integral service's answers.</summary>
public enum CallBackType
{
    Notice = 0,
    Points = 1,
    Report = 2,
    ProductData = 3,
    OrderData = 4,
    LostOrderData = 5,
    UpdateOrderState = 6,
}
