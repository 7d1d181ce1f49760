namespace Xiangqi.Game.State;

/// <summary>
/// What the global state, the goods and the profile reach in the parts built above them: the cross-scene
/// components, the ranking client and the match controller install their side here when they come up.
/// </summary>
/// <remarks>Main thread only. With nothing installed a call does what the game does before that part exists:
/// the tip and the coin popup are only logged, nothing is fetched or posted, no rank is known.</remarks>
public static class ServiceLinks
{
    /// <summary>Shows a floating tip (the cross-scene tip).</summary>
    public static Action<string>? TipShower { get; set; }

    /// <summary>Shows the coin-gain popup with the amount gained.</summary>
    public static Action<int>? CoinGainShower { get; set; }

    /// <summary>Opens the native ad in its fixed rectangle.</summary>
    public static Action? NativeAdOpener { get; set; }

    /// <summary>Works out and posts the score of one leaderboard ("xqmodel", "cjmodel", "mrtzmodel").</summary>
    public static Action<string>? RankPoster { get; set; }

    /// <summary>Fetches the three leaderboards.</summary>
    public static Action? RankFetcher { get; set; }

    /// <summary>The player's own place in the last versus-computer leaderboard fetched; none before a reply.</summary>
    public static Func<int?>? OwnXqRank { get; set; }

    /// <summary>Who moves first in the match on the board: 1 the player, 2 the computer.</summary>
    public static Func<int>? FirstMover { get; set; }

    internal static void ShowTip(string tip)
    {
        if (TipShower is { } show)
        {
            show(tip);
        }
        else
        {
            Log.Info("tip: " + tip);
        }
    }

    internal static void ShowCoinGain(int num)
    {
        if (CoinGainShower is { } show)
        {
            show(num);
        }
        else
        {
            Log.Info("coin gain: " + num.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    internal static void OpenNativeAd() => NativeAdOpener?.Invoke();

    internal static void PostRank(string mode) => RankPoster?.Invoke(mode);

    internal static void FetchRankLists() => RankFetcher?.Invoke();

    // The match controller starts every game with the player moving first.
    internal static int CurrentFirstMover() => FirstMover?.Invoke() ?? 1;

    internal static void ResetForTests()
    {
        TipShower = null;
        CoinGainShower = null;
        NativeAdOpener = null;
        RankPoster = null;
        RankFetcher = null;
        OwnXqRank = null;
        FirstMover = null;
    }
}
