using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>The score lost in a ranked game, with a video that waives it; leaving it writes the score and opens the
/// loss card.</summary>
/// <remarks>The loss and the broken streak are counted when the popup shows; the score only when the player leaves
/// it, once.</remarks>
public sealed class layer_score_failed : Component
{
    private const string WaiveVideo = "fast_mfzs";

    /// <summary>The lowest score a player can fall to.</summary>
    private const int LowestScore = -30;

    /// <summary>The loss card opened when the player leaves.</summary>
    public Node? layer_xq_failed;

    public ClipPlayer? spinenode;
    public Node? rootnode;

    /// <summary>The continue button, shown from the 200th frame.</summary>
    public Node? node_jx;

    /// <summary>The loss and the line of a demotion.</summary>
    public Label? text_score;
    public Label? offesttext;

    /// <summary>How the game ended.</summary>
    public Label? text_reason;

    public Node? adrect;

    /// <summary>Frames since shown.</summary>
    public int updateindex;

    /// <summary>The loss f, and whether it lowers the rank.</summary>
    public int failscore;
    public bool ifduanweidown;

    private bool _settled;

    /// <summary>The loss of a defeat with score <paramref name="score"/> by an opponent of <paramref name="opponent"/>:
    /// a third of the gap (at least 1), never below the lowest score.</summary>
    public static int Loss(int score, int opponent)
    {
        var gap = opponent - score;
        var loss = gap <= 2 ? 1 : gap / 3;
        return score - loss <= LowestScore ? score - LowestScore : loss;
    }

    /// <summary>Continue and lose the points.</summary>
    public void click_jxjs()
    {
        ResultShow.ChannelVideo("level_up_mfzs");
        GameLogic.closeAd("load_msg");
        Settle(failscore, ifduanweidown, charged: true);
    }

    /// <summary>The video that waives the loss: the score stays.</summary>
    public void click_mkjf() => VideoOffer.Play(WaiveVideo, "onVideoComplete", () =>
    {
        GameLogic.closeAd("load_msg");
        Settle(0, false, charged: false);
    }, sound: false);

    /// <inheritdoc />
    protected override void OnEnable()
    {
        Log.Info("layer_score_failded");
        _settled = false;
        updateindex = 0;
        ResultShow.OfferEntrance(this, spinenode, ResultClips.Loss, rootnode, node_jx, adrect);
        EndLine.Show(text_reason);
        var profile = PlayInfoManager.Instance;
        profile.setXqStreak(1);
        profile.changeXqFailNum(1);
        var score = profile.playerscore;
        var opponent = GameManagerLogic.Instance?.otherplayer?.score ?? score;
        failscore = Loss(score, opponent);
        if (text_score is not null)
        {
            text_score.Text = "-" + Decimal(failscore) + "分";
        }

        var before = profile.getLevelByScore(score);
        var after = profile.getLevelByScore(score - failscore);
        ifduanweidown = before.x != after.x || before.y != after.y;
        if (offesttext is not null)
        {
            offesttext.Node.SetActive(ifduanweidown);
            offesttext.Text = ifduanweidown ? "扣除积分会降级到" + profile.getDuanweiName(after) : "";
        }

        VideoOffer.Shown(WaiveVideo);
    }

    /// <inheritdoc />
    protected override void Update() => ResultShow.CountOfferFrame(ref updateindex, node_jx);

    // The score is written once per showing: a video that completes after the player went on changes nothing more.
    private void Settle(int loss, bool demoted, bool charged)
    {
        if (_settled)
        {
            return;
        }

        _settled = true;
        if (charged)
        {
            PlayInfoManager.Instance.changePlayerScore(-loss);
        }

        if (GameManagerLogic.Instance is { } logic)
        {
            logic.endscorechangenum = loss;
            logic.duanwei_down = demoted;
        }

        Node.SetActive(false);
        layer_xq_failed?.SetActive(true);
    }
}
