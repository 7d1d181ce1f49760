using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Rewards;

/// <summary>The online-time popup: the reward of today's stage, claimable once its wait has run out, single or doubled
/// after a video, and the next reward; once the day's five rewards are claimed it says so and offers nothing.</summary>
public sealed class onlinelayer : Component
{
    public const string Placement = "sign_mfzs";
    public const string ClaimLater = "分钟后领取";
    public const string NextReward = "下一个奖励";
    public const string AllClaimed = "今日奖励已领完";

    /// <summary>The wait before each stage's reward, in minutes.</summary>
    public static readonly int[] timenum = [1, 3, 8, 15, 28];

    /// <summary>The coins of each stage's reward.</summary>
    public static readonly int[] rewardnum = [188, 288, 388, 488, 688];

    public Node? rootnode;
    public Label? reward_num;
    public Label? reward_time;

    /// <summary>The can-claim mark and the time left.</summary>
    public Node? reward_klq;
    public Label? reward_lqtime;

    /// <summary>The home-screen entry, refreshed after a claim.</summary>
    public signnode? signnode;

    public Node? nextreward;
    public Label? nextreward_num;
    public Label? nextreward_time;

    public Node? bt_lq;
    public Node? bt_doublelq;
    public Node? bt_qd;

    private static GameLogic Game => GameLogic.GetInstance();

    /// <summary>Whether today's stage has a reward whose wait has run out.</summary>
    public static bool CanClaim => Game.getOnlineLevel() < rewardnum.Length && Game.onlinetime <= 0;

    /// <summary>Shows today's reward, whether it can be claimed, and the next one.</summary>
    public void flushInfo()
    {
        var game = Game;
        if (reward_time is not null)
        {
            reward_time.Text = "已在线" + Decimal(game.onlinealltime / 60) + "分钟";
        }

        var stage = game.getOnlineLevel();
        if (stage >= rewardnum.Length)
        {
            ShowAllClaimed();
            return;
        }

        if (reward_num is not null)
        {
            reward_num.Node.SetActive(true);
            reward_num.Text = "x" + Decimal(rewardnum[stage]);
        }

        var ready = game.onlinetime <= 0;
        reward_klq?.SetActive(ready);
        reward_lqtime?.Node.SetActive(!ready);
        bt_lq?.SetActive(ready);
        bt_doublelq?.SetActive(ready);
        bt_qd?.SetActive(!ready);
        if (ready)
        {
            VideoOffer.Shown(Placement);
        }
        else if (reward_lqtime is not null)
        {
            reward_lqtime.Text = Decimal((game.onlinetime / 60) + 1) + ClaimLater;
        }

        if (stage >= signnode.LastStage)
        {
            nextreward?.SetActive(false);
            return;
        }

        nextreward?.SetActive(true);
        if (nextreward_num is not null)
        {
            nextreward_num.Text = "x" + Decimal(rewardnum[stage + 1]);
        }

        if (nextreward_time is not null)
        {
            nextreward_time.Text = ready ? Decimal(timenum[stage + 1]) + ClaimLater : NextReward;
        }
    }

    /// <summary>Pays today's reward times <paramref name="factor"/> and starts the wait of the next one; nothing when
    /// the reward is not ready (already paid, or its wait still runs).</summary>
    public void getReward(int factor)
    {
        if (!CanClaim)
        {
            return;
        }

        var game = Game;
        var stage = game.getOnlineLevel();
        var amount = factor * rewardnum[stage];
        GameData.getInstance().changeDataNum((int)GameLogic.Goods.newcoin, amount);
        GameLogic.gameTip("领取成功，恭喜获得元宝 * " + Decimal(amount));
        GlobalLogic.Instance?.SetMotion(1);
        if (stage < signnode.LastStage)
        {
            game.onlinetime = timenum[stage + 1] * 60;
            game.setOnlineTime();
        }

        game.setOnlineLevel(stage + 1);
        signnode?.flushInfo();
    }

    public void click_lq()
    {
        AudioManager.Instance?.PlaySound("button");
        getReward(1);
        Node.SetActive(false);
    }

    public void click_doublelq()
    {
        AudioManager.Instance?.PlaySound("button");
        GameLogic.umTj("self_lt_prize_video_click", "1");
        var stage = Game.getOnlineLevel();
        GameLogic.umTj2(VideoOffer.Event, "onVideoPlay", Placement);
        VideoOffer.Open(Placement, "onVideoComplete", () =>
        {
            // A second video for the same reward, or one that ends after the reward was claimed, pays nothing.
            if (Game.getOnlineLevel() != stage)
            {
                return;
            }

            getReward(2);
            Node.SetActive(false);
        });
    }

    public void click_qd()
    {
        AudioManager.Instance?.PlaySound("button");
        Node.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        PopIn.Grow(rootnode);
        flushInfo();
    }

    private void ShowAllClaimed()
    {
        reward_num?.Node.SetActive(false);
        reward_klq?.SetActive(false);
        reward_lqtime?.Node.SetActive(true);
        if (reward_lqtime is not null)
        {
            reward_lqtime.Text = AllClaimed;
        }

        bt_lq?.SetActive(false);
        bt_doublelq?.SetActive(false);
        bt_qd?.SetActive(true);
        nextreward?.SetActive(false);
    }
}
