namespace Xiangqi.Sdk.Tests.pay;

/// <summary>One order query as the payment test server received it.</summary>
/// <param name="Fields">The fields of the query's JSON.</param>
/// <param name="Signed">Whether its signature held under the app key.</param>
public sealed record PayQuery(IReadOnlyDictionary<string, string> Fields, bool Signed)
{
    public string TradeId => Fields.GetValueOrDefault("transactionId") ?? "";
}
