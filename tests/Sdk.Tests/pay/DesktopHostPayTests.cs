/*
 * Runs one purchase per host.pay-mode value and checks the default pay type, what the purchase
 * callback hears, and whether a warning is logged. The half-second delay is bracketed by looking
 * at 0.45 and again at 0.55 seconds.
 */
using Qv;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Sdk.Tests.pay;

/// <summary>The desktop host's payment settings, seen through the payment facade.</summary>
public sealed class DesktopHostPayTests : PayTest
{
    /// <summary>
    /// The mode is trimmed and matched without regard to case; an unknown word such as "gratis"
    /// acts as "free" but logs a warning. "server" is still silent here because its result must
    /// first be confirmed.
    /// </summary>
    [Theory]
    [InlineData("free", -1, "purchase PaySuccess 5 u DT", false)]
    [InlineData(" Cancelled ", 0, "purchase PayCancel 5 u ", false)]
    [InlineData("server", 0, null, false)]
    [InlineData("gratis", -1, "purchase PaySuccess 5 u DT", true)]
    public void PayMode_DecidesThePayTypeAndHowAPaymentEnds_AfterThePayDelay(string mode, int payType, string? heard, bool warned)
    {
        Restart(new Dictionary<string, string> { ["host.pay-mode"] = mode, ["host.pay-delay"] = "0.5" });

        Pay.OrderPay(5, "u", Purchase());
        Host.StepSeconds(0.45f);
        Assert.Empty(Heard);
        Host.StepSeconds(0.1f);

        Assert.Equal(payType, Pay.GetDefaultPayType());
        if (heard is null)
        {
            Assert.Empty(Heard);
        }
        else
        {
            Assert.StartsWith(heard, Assert.Single(Heard), StringComparison.Ordinal);
        }

        Assert.Equal(warned, Logs.At(LogLevel.Warning).Any(l => l.Contains("host.pay-mode", StringComparison.Ordinal)));
    }
}
