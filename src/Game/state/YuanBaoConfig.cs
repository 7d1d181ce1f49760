namespace Xiangqi.Game.State;

/// <summary>The coin packs that pay out after a number of watched videos.</summary>
public static class YuanBaoConfig
{
    /// <summary>The packs; the value names are part of stored keys.</summary>
    public enum YuanBaoItem
    {
        YB1000 = 0,
        YB3000 = 1,
        YB5000 = 2,
        YB15000 = 3,
    }

    /// <summary>The videos a pack needs.</summary>
    public static int GetAdNumMax(YuanBaoItem item) => item switch
    {
        YuanBaoItem.YB3000 => 2,
        YuanBaoItem.YB5000 => 3,
        YuanBaoItem.YB15000 => 20,
        _ => 1,
    };

    /// <summary>The coins a pack pays.</summary>
    public static int GetAdCoin(YuanBaoItem item) => item switch
    {
        YuanBaoItem.YB1000 => 1000,
        YuanBaoItem.YB3000 => 3000,
        YuanBaoItem.YB5000 => 5000,
        YuanBaoItem.YB15000 => 15000,
        _ => 0,
    };

    /// <summary>The videos counted for a pack so far.</summary>
    public static int GetAdItemNum(YuanBaoItem item) => Prefs.GetInt(Key(item));

    /// <summary>Counts one watched video for a pack; the video that completes it pays the coins when <paramref name="grant"/> is not 0.</summary>
    /// <remarks>The shop counts every video of the small packs for the large pack too, with grant 0, so the
    /// large pack pays only through its own button.</remarks>
    public static void SetAdItemNum(YuanBaoItem item, int grant)
    {
        var counted = GetAdItemNum(item) + 1;
        if (counted >= GetAdNumMax(item) && grant != 0)
        {
            Prefs.SetInt(Key(item), 0);
            var coins = GetAdCoin(item);
            GameData.getInstance().changeDataNum((int)GameLogic.Goods.newcoin, coins);
            GlobalLogic.Instance?.GetCoinMotion(coins);
            return;
        }

        Prefs.SetInt(Key(item), counted);
    }

    private static string Key(YuanBaoItem item) => "XIANGQI_" + item.ToString();
}
