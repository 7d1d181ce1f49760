namespace Qv;

/// <summary>The final status of a purchase, as the payment facade hands it to the caller.</summary>
public enum PayStatus
{
    PayCancel = -1,
    PayFail = 0,
    PaySuccess = 1,
    PayNetError = 2,
}
