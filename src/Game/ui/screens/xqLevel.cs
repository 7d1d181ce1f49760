using System.Globalization;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Screens;

/// <summary>The rooms of ranked games against the computer: four rooms gated by the score, and a quick entry that
/// picks a room by the score. A locked room opens <see cref="xqleveltip"/>.</summary>
public sealed class xqLevel : Component
{
    /// <summary>The share of the players online shown in rooms 1 to 4, in tenths.</summary>
    private static readonly int[] RoomShares = [3, 4, 2, 1];

    /// <summary>The locked-room popup, which carries <see cref="xqleveltip"/>.</summary>
    public Node? tiplayer;

    /// <summary>The players shown in rooms 1 to 4.</summary>
    public Label?[] textnode = new Label?[4];

    /// <summary>The score line.</summary>
    public Label? text_score;

    /// <summary>The game's loading bar: showing it starts the game.</summary>
    public Node? gogamescene;

    private static GameLogic Game => GameLogic.GetInstance();

    /// <summary>Closes the rooms.</summary>
    public void click_back()
    {
        AudioManager.Instance?.PlaySound("button");
        Node.SetActive(false);
    }

    /// <summary>Enters room <paramref name="index"/> (1 to 4) when the score lets the player in; else the locked-room popup.</summary>
    public void click_level(int index)
    {
        GameLogic.umTj("game1_" + Decimal(index) + "_enter_click", "1");
        AudioManager.Instance?.PlaySound("button");
        if (!NetworkUp())
        {
            return;
        }

        GameLogic.umTj("self_lik_enter_click_home", "rank_" + Decimal(index) + "_start");
        var game = Game;
        game.chessLevel = index;
        var profile = PlayInfoManager.Instance;
        var score = profile.playerscore;
        var open = index switch
        {
            1 => score < 2000,
            3 => score >= 2000,
            4 => score > 2999,
            _ => true,
        };
        if (!open)
        {
            tiplayer?.SetActive(true);
            tiplayer?.GetComponent<xqleveltip>()?.SetLevel(index);
            return;
        }

        game.RecentLevel = index == 1 ? (profile.getXqWinRate() >= 80 ? 3 : 2) : 3;
        Enter(index, "3", gogamescene);
    }

    /// <summary>Enters a room chosen by the score, with no gate: room 4 above 2000 points, else a random one of 1 to 3.</summary>
    public void click_QuickEnter()
    {
        AudioManager.Instance?.PlaySound("button");
        GameLogic.umTj("self_lik_enter_click_home", "rank_quickstar");
        if (GameData.getInstance().getYszc() == 0)
        {
            GameLogic.gameTip(GlobalLogic.PrivacyTip);
            return;
        }

        if (!NetworkUp())
        {
            return;
        }

        DataManager.Instance.gameType = GameType.AI;
        var profile = PlayInfoManager.Instance;
        var room = profile.playerscore > 2000 ? 4 : Rng.Range(1, 4);
        var game = Game;
        game.chessLevel = room;
        GameLogic.umTj("self_fast_enter_click", "1");
        var rate = profile.getXqWinRate();
        game.RecentLevel = rate >= 80 ? 4 : rate >= 70 ? 3 : 2;
        Enter(room, "2", gogamescene);
    }

    /// <summary>Whether the network check passes; a failed one tells the player.</summary>
    internal static bool NetworkUp()
    {
        if (GameLogic.ifneting())
        {
            return true;
        }

        GameLogic.gameTip(homeview.NoNetwork);
        return false;
    }

    /// <summary>Sends the entry event of room <paramref name="room"/> from <paramref name="source"/> and starts the game.</summary>
    internal static void Enter(int room, string source, Node? bar)
    {
        GameLogic.umTj3("battle_enter", new Dictionary<string, string> { ["type_id"] = Decimal(room), ["source"] = source });
        GameEntry.Go(bar);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (GameLogic.oppoAD)
        {
            GameLogic.openAd("upgrade_dj_mfzs", "video", null, null);
        }
    }

    /// <inheritdoc />
    protected override void Start()
    {
        var online = Game.localpeople;
        for (var i = 0; i < textnode.Length && i < RoomShares.Length; i++)
        {
            if (textnode[i] is { } label)
            {
                label.Text = GameLogic.getOnlineStr(online * RoomShares[i] / 10);
            }
        }

        if (text_score is not null)
        {
            text_score.Text = "当前积分：" + Decimal(PlayInfoManager.Instance.playerscore);
        }
    }

}
