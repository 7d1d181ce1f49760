namespace Qv;

/// <summary>The confirmation of one reported payment with the payment server: what the host reported and how many queries were made.</summary>
/// <param name="Number">Numbers the confirmations of the run; its timer task is named after it.</param>
/// <param name="Purchase">The purchase it was started for; 0 for a result reported while no purchase waited.</param>
internal sealed record OrderConfirmation(int Number, int Purchase, PayStatus Status, string PayId, string UserData, string TradeId)
{
    /// <summary>How many order queries have been made.</summary>
    public int Count { get; set; }

    /// <summary>The log line that opens the next query, which says why it is repeated; none before the first.</summary>
    public string? NextQueryLine { get; set; }

    /// <summary>The name of its own timer task, so that no confirmation removes another's.</summary>
    public string TimerTarget => "query_order#" + Number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Whether it belongs to a purchase rather than to the replenishment of kept payments.</summary>
    public bool ForPurchase => Purchase != 0;
}
