using Xiangqi.Game.Match.Flip;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Flip;

/// <summary>The coins lost in flip chess: the multiplier times 500, taken on continue (never below 0) or waived with
/// the video; then the loss card.</summary>
public sealed class layer_diamond_failed : FlipStakeOffer
{
    public const int Stake = 500;
    public const string WaiveVideo = "fast_mfzs";

    public Node? layer_ffq_failed;
    public Label? text_score;

    protected override Node? Card => layer_ffq_failed;

    protected override string Title => ResultClips.Loss;

    /// <summary>The video that waives the loss.</summary>
    public void click_mkjf() => PlayVideo(WaiveVideo, () =>
    {
        if (GameManagerLogic.Instance is { } logic)
        {
            logic.endscorechangenum = 0;
        }

        return 0;
    });

    protected override int Continue()
    {
        GameData.Instance.changeDataNum((int)GameLogic.Goods.newcoin, -diamondnum);
        return diamondnum;
    }

    protected override void OnShown()
    {
        Log.Info("layer_score_failded");
        var profile = PlayInfoManager.Instance;
        profile.setXqStreak(1);
        profile.changeXqFailNum(1);
        diamondnum = (FfqManager.instance?.Game.recentBl ?? 1) * Stake;
        if (text_score is not null)
        {
            text_score.Text = "-" + Decimal(diamondnum);
        }

        VideoOffer.Shown(WaiveVideo);
    }
}
