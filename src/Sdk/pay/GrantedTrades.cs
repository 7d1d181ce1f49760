using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Serialization;
using Xiangqi.Platform.Storage;

namespace Qv;

/// <summary>The trades whose success has been handed to the game, kept in the store, so that a trade is granted once
/// however often, and in however many runs, the host reports it.</summary>
/// <remarks>Read from the store at its first use; the newest <see cref="Kept"/> trades are kept.</remarks>
internal sealed class GrantedTrades
{
    /// <summary>The stored key: a JSON array of trade ids, oldest first.</summary>
    public const string Key = "pay_granted_trades";

    /// <summary>How many trades are remembered.</summary>
    public const int Kept = 500;

    private List<string>? _order;
    private HashSet<string>? _set;

    /// <summary>Whether <paramref name="tradeId"/> has been granted.</summary>
    public bool Contains(string tradeId) => Load().Contains(tradeId);

    /// <summary>Remembers <paramref name="tradeId"/> as granted, in the store at once.</summary>
    public void Add(string tradeId)
    {
        if (!Load().Add(tradeId))
        {
            return;
        }

        _order!.Add(tradeId);
        if (_order.Count > Kept)
        {
            _set!.Remove(_order[0]);
            _order.RemoveAt(0);
        }

        Prefs.SetString(Key, Json.Serialize(_order));
    }

    private HashSet<string> Load()
    {
        if (_set is not null)
        {
            return _set;
        }

        var stored = Prefs.GetString(Key);
        if (stored.Length > 0 && !Json.TryDeserialize<List<string>>(stored, out _order, "the granted trades"))
        {
            // Kept aside before the next grant writes over it, so a damaged store loses nothing.
            Log.Error("PAY the granted trades cannot be read; they were copied under '" + Key + Prefs.UnreadableSuffix + "'");
            Prefs.SetString(Key + Prefs.UnreadableSuffix, stored);
        }

        _order = [.. (_order ?? []).OfType<string>().TakeLast(Kept)];
        _set = new HashSet<string>(_order, StringComparer.Ordinal);
        return _set;
    }
}
