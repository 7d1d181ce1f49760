using System.Globalization;

namespace Xiangqi.Game.Match;

// The generated opponents: picking a known opponent now and then or making a new one, with a name from the packaged
// list, an avatar, a score a little above the player's and made-up statistics; every new opponent is stored.
public sealed partial class GameManagerLogic
{
    private const string OpponentListKey = "ailists";
    private const string FallbackPrefix = "玩家_";
    private const int FallbackNumbers = 20000;

    /// <summary>Of the draws 1 to 99, these reuse a stored opponent of the current strength.</summary>
    private const int ReuseDraws = 14;

    // Lower and upper bound of each statistic at strengths 1 to 4 (di, zhong, gao, tegao).
    private static readonly (int B, int E)[] DuijuRange = [(10, 200), (200, 500), (500, 1000), (1000, 4000)];
    private static readonly (int B, int E)[] ShenglvRange = [(25, 34), (35, 44), (45, 54), (55, 70)];
    private static readonly (int B, int E)[] PingjuRange = [(0, 3), (0, 5), (0, 10), (0, 10)];
    private static readonly (int B, int E)[] TaopaoRange = [(0, 30), (0, 15), (0, 10), (0, 0)];
    private static readonly (int B, int E)[] PaimingRange = [(2000, 4000), (501, 2000), (101, 500), (10, 100)];
    private static readonly (int B, int E)[] HuiqiRange = [(0, 10), (0, 5), (0, 3), (0, 1)];
    private static readonly (int B, int E)[] RenshuRange = [(0, 20), (0, 15), (0, 10), (0, 5)];
    private static readonly (int B, int E)[] JifenRange = [(-30, 1000), (1000, 3000), (3000, 6000), (4000, 20000)];

    /// <summary>The stored opponents by name, in the order they were made.</summary>
    public OrderedDictionary<string, SigelPlayInfo> aiPlayDic = new(StringComparer.Ordinal);

    /// <summary>Picks or makes the opponent of the next game as <see cref="otherplayer"/>: one draw in seven or so
    /// brings back a stored opponent of the current strength; otherwise a new one is made and stored.</summary>
    public void createOtherInfoForSaveing()
    {
        ReadOpponents();
        var level = GameLogic.GetInstance().chessLevel;
        if (Rng.Range(1, 100) <= ReuseDraws && aiPlayDic.Values.FirstOrDefault(o => o.curlevel == level) is { } known)
        {
            otherplayer = known.Copy();
            otherplayer.curlevel = level;
            Log.Info("有匹配到之前的玩家=>>>>>");
            return;
        }

        var made = new SigelPlayInfo
        {
            name = GetAiNameRand(),
            tx = "tx_" + Decimal(Rng.Range(1, 5)),
            score = getMatchScore(),
            duijuNum = GetRandDuiJuNum(level),
            huoshenglv = GetRandHuoShengLv(level),
            pingjulv = GetRandPingJuLv(level),
            taopaolv = GetRandTaoPaoLv(level),
            paimingNum = GetRandPaiMing(level),
            huiqilv = GetRandHuiQi(level),
            renshulv = GetRandRenShu(level),
            curlevel = level,
        };
        otherplayer = made;
        aiPlayDic[made.name] = made;
        StoredJson.Write(OpponentListKey, aiPlayDic);
        Log.Info("生成敌人数据=> 敌人积分=>" + Decimal(made.score) + ";  当前是什么场=>" + Decimal(level));
    }

    /// <summary>An older way to make the opponent, without the stored list: a random listed name.</summary>
    public void createOtherInfo()
    {
        var names = GameLogic.PlayerNames;
        Log.Info("palyername length= " + Decimal(names.Count));
        var name = names.Count > 0 ? names[Rng.Range(0, names.Count - 1)] : FreeFallbackName();
        otherplayer = new SigelPlayInfo { name = name, tx = "tx_" + Decimal(Rng.Range(1, 5)), score = getMatchScore() };
        Log.Info("生成敌人数据=> 敌人积分=>" + Decimal(otherplayer.score) + ";  当前是什么场=>" + Decimal(GameLogic.GetInstance().chessLevel));
    }

    /// <summary>The score of a new opponent: 17 to 20 above the player's, 4 more per game of the winning streak, at
    /// most 51 to 54 above.</summary>
    public int getMatchScore()
    {
        var profile = PlayInfoManager.Instance;
        var streakBonus = 4 * profile.xqstreak;
        var r = Rng.Range(1, 5);
        return streakBonus + 6 <= 40 ? profile.playerscore + r + streakBonus + 16 : profile.playerscore + r + 50;
    }

    /// <summary>The name of a new opponent: the listed names from the last backwards, each once (the first entry is
    /// never taken), then "玩家_" and a number.</summary>
    public string GetAiNameRand()
    {
        var names = GameLogic.PlayerNames;
        if (aiPlayDic.Count == 0 && names.Count > 0)
        {
            return names[^1];
        }

        var fallback = FreeFallbackName();
        for (var i = names.Count - 1; i >= 1; i--)
        {
            if (!aiPlayDic.ContainsKey(names[i]))
            {
                return names[i];
            }
        }

        return fallback;
    }

    public int GetRandDuiJuNum(int level) => Draw(DuijuRange, level);

    public int GetRandHuoShengLv(int level) => Draw(ShenglvRange, level);

    public int GetRandPingJuLv(int level) => Draw(PingjuRange, level);

    public int GetRandTaoPaoLv(int level) => Draw(TaopaoRange, level);

    public int GetRandPaiMing(int level) => Draw(PaimingRange, level);

    public int GetRandHuiQi(int level) => Draw(HuiqiRange, level);

    public int GetRandRenShu(int level) => Draw(RenshuRange, level);

    public int GetRandJiFenNum(int level) => Draw(JifenRange, level);

    // One draw from b to e − 1 at strength 1 to 4 (e itself when the bounds are equal); 0 at any other strength.
    private static int Draw((int B, int E)[] ranges, int level)
    {
        if (level < 1 || level > ranges.Length)
        {
            return 0;
        }

        var (b, e) = ranges[level - 1];
        return b == e ? e : Rng.Range(b, e);
    }

    // An unreadable stored list does not stop the matching: it reads as empty, and its text is kept aside.
    private void ReadOpponents()
    {
        aiPlayDic.Clear();
        if (StoredJson.Read<OrderedDictionary<string, SigelPlayInfo?>>(OpponentListKey) is not { } stored)
        {
            return;
        }

        foreach (var (key, opponent) in stored)
        {
            if (opponent is null)
            {
                continue;
            }

            // A hand-edited list may leave texts out; the key is the name.
            opponent.name ??= key;
            opponent.tx ??= "";
            aiPlayDic[key] = opponent;
        }
    }

    // "玩家_" and a number that no stored opponent has: the list's names stay unique.
    private string FreeFallbackName()
    {
        var number = Rng.Range(0, FallbackNumbers);
        var name = FallbackPrefix + Decimal(number);
        while (aiPlayDic.ContainsKey(name))
        {
            name = FallbackPrefix + Decimal(++number);
        }

        return name;
    }
}
