using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>The score won in a ranked game, with a video that doubles it; leaving it writes the score and opens the
/// win card.</summary>
/// <remarks>The win is counted when the popup shows; the score only when the player leaves it, once.</remarks>
public sealed class layer_score_win : Component
{
    private const string DoubleVideo = "double_mfzs";

    /// <summary>The win card opened when the player leaves.</summary>
    public Node? layer_xq_win;

    public ClipPlayer? spinenode;
    public Node? rootnode;

    /// <summary>The continue button, shown from the 200th frame.</summary>
    public Node? node_jx;

    /// <summary>The gain and the line towards the next rank.</summary>
    public Label? text_addjf;
    public Label? offesttext;

    /// <summary>How the game ended.</summary>
    public Label? text_reason;

    public Node? adrect;

    /// <summary>Frames since shown.</summary>
    public int updateindex;

    /// <summary>The gain w, the score after it and the next rank threshold above the score before it.</summary>
    public int winscore;
    public int recentscore;
    public int recenthightscore;

    private bool _settled;

    /// <summary>The gain against a weaker opponent: quicker wins earn more, 2 × (10 div the whole minutes used, at
    /// least 1), so a win within the first minute earns 20 and one after ten minutes nothing.</summary>
    public static int QuickWinAward(int secondsUsed)
    {
        var minutes = Math.Max(1, secondsUsed / 60);
        var award = 2 * (10 / minutes);
        Log.Debug("玩家的分数高于ai=> +   min=>" + Decimal(minutes) + ";    addNum0=>" + Decimal(10 / minutes) + ";   addnum1=>" + Decimal(award));
        return award;
    }

    /// <summary>The gain of a win with score <paramref name="score"/> over an opponent of <paramref name="opponent"/>.</summary>
    public static int Gain(int score, int opponent, int secondsUsed) =>
        opponent >= score ? (2 * (opponent - score) / 5) + 2 : QuickWinAward(secondsUsed);

    /// <summary>Continue with the plain gain.</summary>
    public void click_jxjs()
    {
        GameLogic.closeAd("load_msg");
        Settle(winscore);
    }

    /// <summary>The video that doubles the gain: the player gets 2w in all.</summary>
    public void click_sbjf() => VideoOffer.Play(DoubleVideo, "onVideoComplete", () =>
    {
        Settle(2 * winscore);
        GameLogic.closeAd("load_msg");
    }, sound: false);

    /// <inheritdoc />
    protected override void OnEnable()
    {
        _settled = false;
        updateindex = 0;
        ResultShow.OfferEntrance(this, spinenode, ResultClips.Win, rootnode, node_jx, adrect);
        EndLine.Show(text_reason);
        var profile = PlayInfoManager.Instance;
        profile.changeXqWinNum(1);
        var score = profile.playerscore;
        var opponent = GameManagerLogic.Instance?.otherplayer?.score ?? score;
        Log.Debug("玩家胜利界面。  AI积分数=>" + Decimal(opponent) + ";    玩家当前积分数=>" + Decimal(score));
        winscore = Gain(score, opponent, GameManager.GameWinTime);
        if (text_addjf is not null)
        {
            text_addjf.Text = "+" + Decimal(winscore) + "分";
        }

        recentscore = score + winscore;
        var next = profile.getHighestScore(recentscore);
        recenthightscore = profile.getHighestScore(score);
        Log.Debug("玩家胜利后，自己的积分数为=>" + Decimal(recentscore) + ";  下一阶段的积分数为=>" + Decimal(next));
        if (offesttext is not null)
        {
            offesttext.Node.SetActive(next > 0);
            offesttext.Text = next > 0 ? "还差" + Decimal(next - recentscore) + "分升级到" + profile.getDuanweiName(profile.getLevelByScore(next)) : "";
        }

        VideoOffer.Shown(DoubleVideo);
    }

    /// <inheritdoc />
    protected override void Update() => ResultShow.CountOfferFrame(ref updateindex, node_jx);

    // The score is written once per showing: a video that completes after the player went on adds nothing more.
    private void Settle(int gain)
    {
        if (_settled)
        {
            return;
        }

        _settled = true;
        var profile = PlayInfoManager.Instance;
        profile.changePlayerScore(gain);
        if (GameManagerLogic.Instance is { } logic)
        {
            logic.endscorechangenum = gain;
            logic.duanwei_up = recenthightscore > 0 && profile.playerscore >= recenthightscore;
        }

        Node.SetActive(false);
        layer_xq_win?.SetActive(true);
    }
}
