using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Puzzles;

/// <summary>What the won and failed daily-challenge cards share: the player with the rank and its progress, the moves
/// and the date, the challenge again after a video, and the way home.</summary>
public abstract class DailyCard : Component
{
    public ClipPlayer? spinenode;
    public Node? rootnode;
    public Node? adrect;
    public Image? image_tx;
    public Label? text_name;
    public Label? text_duanwei;
    public Label? text_score;
    public Image? image_score;
    public Label? text_scoreinfo;
    public Label? text_step;
    public Label? text_time;
    public Image? image_paizi;

    protected static GameLogic Game => GameLogic.GetInstance();

    /// <summary>The same challenge again, after a video.</summary>
    public void click_onceAgain() => VideoOffer.Play(DailyChallenge.Video, "onVideoComplete", () =>
    {
        GameLogic.closeAd("load_msg");
        AudioManager.Instance?.PlaySound("button");
        Node.SetActive(false);
        GameManagerLogic.Instance?.BeganGame();
    }, sound: false);

    /// <summary>Back to the home screen.</summary>
    public void click_zwyc()
    {
        GameLogic.closeAd("load_msg");
        AudioManager.Instance?.PlaySound("button");
        GlobalLogic.Instance?.GoHomeScene();
    }

    /// <summary>The interstitial, the analysis event with <paramref name="result"/> and the entrance.</summary>
    protected void Enter(string result, string clip, string sound)
    {
        GameLogic.openAd("level_win", "null", null, null);
        GameLogic.umTj3("self_challenge_analysis", new Dictionary<string, string>
        {
            ["num"] = Decimal(Game.getMrtzEnterNum()),
            ["level_id"] = Decimal(DataManager.Instance.cjLevel),
            ["result"] = result,
        });
        ResultShow.CardEntrance(this, spinenode, clip, rootnode, () =>
        {
            AudioManager.Instance?.PlaySound(sound);
            GameLogic.OpenNativeAd2(adrect);
        });
    }

    /// <summary>The player, the rank of the score as it now stands, the moves and the date.</summary>
    protected void ShowPlayer()
    {
        var profile = PlayInfoManager.Instance;
        if (image_tx is not null)
        {
            GameLogic.SetPlayerTx(image_tx, profile.playertx);
        }

        if (text_name is not null)
        {
            text_name.Text = profile.playername;
        }

        if (text_step is not null)
        {
            text_step.Text = ResultShow.StepsLine();
        }

        if (text_time is not null)
        {
            text_time.Text = GameLogic.getDateStr();
        }

        var score = profile.playerscore;
        ResultShow.RankLine(score, text_duanwei, text_score, image_score, text_scoreinfo);
        RankDisplay.ShowRank(score, image_paizi, null);
    }
}
