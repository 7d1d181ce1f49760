using System.Numerics;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Profile;

/// <summary>The avatar chooser: five built-in avatars, unlocked by score, and the WeChat picture when the player has
/// one. A pick is marked; confirming makes it the profile's avatar at once.</summary>
/// <remarks>Each entry's child 1 is its selected mark and child 2 its lock mark. The pick is kept while the scene lives.</remarks>
public sealed class layer_txchoose : GamePrompt
{
    /// <summary>The entry of the WeChat picture.</summary>
    public const int WxEntry = 5;

    /// <summary>Where the first two built-in entries stand when the WeChat picture takes the first place of their row.</summary>
    public static readonly Vector2[] WxRowPlaces = [new(18, 30), new(168, 30)];

    /// <summary>The five built-in entries, avatar 1 first, and the WeChat entry with its picture.</summary>
    public Node[] txnode = [];
    public Node? wxtxnode;
    public Image? image_tx;

    /// <summary>The entry picked: 0 to 4 for the built-in avatars, 5 for the WeChat picture, −1 for none yet.</summary>
    public int select = -1;

    /// <summary>The score that unlocks each built-in avatar.</summary>
    public int[] price = [0, 0, 100, 800, 1500];

    /// <summary>Whether built-in avatar <paramref name="entry"/> is still locked at <paramref name="score"/>.</summary>
    public bool IsLocked(int entry, int score) => entry >= 0 && entry < price.Length && score < price[entry];

    /// <summary>The tip of a locked avatar.</summary>
    public string LockedTip(int entry) => "积分达到" + Decimal(price[entry]) + "分解锁";

    /// <summary>Picks entry <paramref name="id"/>; a locked avatar is refused with a tip and the pick stays as it was.</summary>
    public void click_tx(int id)
    {
        AudioManager.Instance?.PlaySound("button");
        if (IsLocked(id, PlayInfoManager.Instance.playerscore))
        {
            GameLogic.gameTip(LockedTip(id));
            return;
        }

        if (id == WxEntry && PlayInfoManager.Instance.wxinfo.headimgUrl.Length == 0)
        {
            return;
        }

        select = id;
        Refresh();
    }

    /// <summary>Makes the pick the profile's avatar, stored at once; without a pick it only closes.</summary>
    public void click_sure()
    {
        GameLogic.umTj("self_pm_tag_change", "1");
        var profile = PlayInfoManager.Instance;
        if (select >= 0)
        {
            var id = select == WxEntry ? profile.wxinfo.headimgUrl : "tx_" + Decimal(select + 1);
            Prefs.SetString("playerinfo_tx", id);
            profile.playertx = id;
        }

        Close();
    }

    public void click_cha() => Close();

    /// <summary>Shows the selected and lock marks, and the WeChat entry when the account has a picture.</summary>
    public void Refresh()
    {
        var score = PlayInfoManager.Instance.playerscore;
        for (var k = 0; k < txnode.Length; k++)
        {
            var selected = k == select;
            Mark(txnode[k], 1, selected);
            Mark(txnode[k], 2, !selected && IsLocked(k, score));
        }

        var url = PlayInfoManager.Instance.wxinfo.headimgUrl;
        if (wxtxnode is null)
        {
            return;
        }

        if (url.Length == 0)
        {
            wxtxnode.SetActive(false);
            return;
        }

        wxtxnode.SetActive(true);
        if (image_tx is not null)
        {
            GameLogic.SetPlayerTx(image_tx, url);
        }

        for (var k = 0; k < WxRowPlaces.Length && k < txnode.Length; k++)
        {
            txnode[k].SetLocalPosition(WxRowPlaces[k].X, WxRowPlaces[k].Y);
        }

        Mark(wxtxnode, 1, select == WxEntry);
        Mark(wxtxnode, 2, false);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    private static void Mark(Node entry, int child, bool shown)
    {
        if (entry.ChildCount > child)
        {
            entry.GetChild(child).SetActive(shown);
        }
    }
}
