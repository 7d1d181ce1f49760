using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Puzzles;

/// <summary>What the won and failed daily-challenge cards share: the player with the rank and its progress, the moves
/// and the date, the challenge again after a video, and the way home.</summary>
public abstract class DailyCard : PlayerResultCard
{
    public Label? text_duanwei;
    public Label? text_score;
    public Image? image_score;
    public Label? text_scoreinfo;
    public Label? text_step;
    public Label? text_time;
    public Image? image_paizi;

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
        Entrance(clip, sound);
    }

    /// <summary>The player, the rank of the score as it now stands, the moves and the date.</summary>
    protected void ShowPlayer()
    {
        ShowFace();
        if (text_step is not null)
        {
            text_step.Text = ResultShow.StepsLine();
        }

        if (text_time is not null)
        {
            text_time.Text = GameLogic.getDateStr();
        }

        var score = PlayInfoManager.Instance.playerscore;
        ResultShow.RankLine(score, text_duanwei, text_score, image_score, text_scoreinfo);
        RankDisplay.ShowRank(score, image_paizi, null);
    }
}
