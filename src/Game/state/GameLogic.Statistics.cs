using System.Globalization;

namespace Xiangqi.Game.State;

// Statistics events go out only on Android; elsewhere these send nothing.
public sealed partial class GameLogic
{
    /// <summary>Sends the event <paramref name="id"/> with one value (most callers send "1").</summary>
    public static void umTj(string id, string value)
    {
        if (IsAndroid)
        {
            Qv.TjManager.Instance?.TJCustomEvent(id, value);
        }
    }

    /// <summary>Sends <paramref name="eventId"/> with the one attribute <paramref name="key"/> = <paramref name="value"/>.</summary>
    public static void umTj2(string eventId, string key, string value) =>
        umTj3(eventId, new Dictionary<string, string> { [key] = value });

    /// <summary>Sends <paramref name="eventId"/> with the given attributes.</summary>
    public static void umTj3(string eventId, Dictionary<string, string> attributes)
    {
        if (IsAndroid)
        {
            Qv.TjManager.Instance?.TJCustomEvent(eventId, attributes);
        }
    }

    /// <summary>Reports the win rate of versus-computer room <paramref name="level"/> and marks today as its report day.</summary>
    public static void umTjGameRate(int level)
    {
        var data = GameData.getInstance();
        data.tj_entersettime(level, GetInstance().getRecentDay());
        var wins = data.tj_enterwinnum(level);
        var entries = data.tj_enternum(level);
        var share = entries == 0 ? 0f : wins / (float)entries;
        Log.Info("test   rate1====" + Decimal(wins));
        Log.Info("test   rate2====" + Decimal(entries));
        Log.Info("test   rate3====" + share.ToString(CultureInfo.InvariantCulture));

        // A room with wins but no recorded entries has no rate to speak of.
        var rate = (int)(share * 100f);
        Log.Info("test   rate4====" + Decimal(rate));
        if (rate > 8000)
        {
            rate = (int)(rate * 0.8f);
        }

        umTj3("self_battle_rate_analysis", new Dictionary<string, string>
        {
            ["type_id"] = Decimal(level),
            ["rate_win"] = Decimal(rate),
        });
    }
}
