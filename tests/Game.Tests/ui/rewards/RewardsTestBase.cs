using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Ui.Screens;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Tests.Ui.Rewards;

/// <summary>The home scene with its reward popups; videos are answered by the recording desktop host a frame later.</summary>
public abstract class RewardsTestBase : HomeSceneTestBase
{
    protected static GameData Goods => GameData.getInstance();

    protected static int Coins => Goods.getDataNum((int)GameLogic.Goods.newcoin);

    /// <summary>The coin-gain popup's amount while it shows, else null.</summary>
    protected static string? CoinGainShown =>
        GlobalLogic.Instance?.onlinecoinlayer is { ActiveSelf: true } popup ? popup.GetComponent<gediamondlayer>()!.textnum!.Text : null;

    /// <summary>The rewarded videos opened so far, by placement.</summary>
    protected IEnumerable<string> Videos => Calls("openAd").Select(c => c["openAd(".Length..^1]);

    /// <summary>Starts a device whose videos end as <paramref name="adMode"/> ("watched", "failed", "not-ready") and loads home.</summary>
    protected void StartHome(string adMode = "watched")
    {
        StartDevice(new() { ["host.ad-mode"] = adMode });
        LoadHome();
    }

    /// <summary>Shows <paramref name="popup"/> and lets it grow in.</summary>
    protected void Show(Node? popup)
    {
        Assert.NotNull(popup);
        popup.SetActive(true);
        Host.StepFrames(15);
    }

    /// <summary>Lets a video opened this frame come back.</summary>
    protected void AwaitVideo() => Host.StepFrames(3);

    /// <summary>Moves the clock to <paramref name="days"/> days after the test's first day, at the same hour.</summary>
    protected void SetDay(int days) => SetLocalTime(new DateTime(2024, 5, 20, 15, 0, 0).AddDays(days));
}
