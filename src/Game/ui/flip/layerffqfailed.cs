/*
 * Supplies the loss side of the shared flip result card: its title and minus sign, a click sound
 * ahead of the inherited continue action, the losing sound and ad, and the result event.
 */
using Xiangqi.Game.Ui.Popups;

namespace Xiangqi.Game.Ui.Flip;

/// <summary>The flip-chess loss card.</summary>
public sealed class layerffqfailed : FlipResultCard
{
    protected override string Title => ResultClips.Loss;

    protected override string Sign => "-";

    public override void zlyj()
    {
        AudioManager.Instance?.PlaySound("button");
        base.zlyj();
    }

    protected override void AfterBody()
    {
        AudioManager.Instance?.PlaySound("lose");
        GameLogic.OpenNativeAd2(adrect);
    }

    /// <summary>
    /// With no game manager the comparison is false, so "2" is sent, as for every failsource other
    /// than 1.
    /// </summary>
    protected override void SendResult() =>
        GameLogic.umTj3("self_game3_fail", new Dictionary<string, string>
        {
            ["source"] = GameManagerLogic.Instance?.failsource == 1 ? "1" : "2",
            ["time"] = Decimal(GameLogic.GetInstance().game_time),
        });
}
