using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Tests.Ui.Rewards;

/// <summary>The coin flight that closing the coin-gain popup plays: ten coins burst out together and leave for the coin
/// counter one after another, 0.05 s apart.</summary>
public sealed class CoinFlightTests : RewardsTestBase
{
    [Fact]
    public void TheCoins_BurstToTheirPointsIn04Seconds_ThenLandOneByOneFrom125To17Seconds()
    {
        StartHome();
        var motion = layer_motion.Instance!;
        GlobalLogic.Instance!.GetCoinMotion(300);
        GlobalLogic.Instance.onlinecoinlayer!.GetComponent<gediamondlayer>()!.click();
        var coins = Flying(motion);
        Assert.Equal(10, coins.Count);

        Host.StepFrames(25);
        Assert.Equal(layer_motion.posvec, coins.Select(c => c.LocalPosition));

        // Coin k lands at 0.4 + k/20 + 0.8 s: frames since the tap, coins still in the air.
        var stepped = 25;
        foreach (var (frames, inTheAir) in new[] { (74, 10), (77, 9), (80, 8), (101, 1), (104, 0) })
        {
            Host.StepFrames(frames - stepped);
            stepped = frames;
            Assert.Equal(inTheAir, Flying(motion).Count);
        }

        Assert.False(GlobalLogic.Instance.onlinecoinlayer.ActiveSelf);
    }

    private static List<Node> Flying(layer_motion motion) =>
        [.. Enumerable.Range(0, motion.Node.ChildCount).Select(motion.Node.GetChild)
            .Where(c => c.ActiveSelf && !c.IsDestroyed && c != motion.iconpos && c != motion.jlpos)];
}
