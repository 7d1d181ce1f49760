using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>What the three result cards of a ranked game share: the rank and its progress, the score change, the
/// game's moves and date, and the buttons for a new opponent, a rematch and going home.</summary>
public abstract class XqResultCard : Component
{
    public ClipPlayer? spinenode;
    public Node? rootnode;
    public Node? adrect;

    public Label? text_duanwei;
    public Label? text_addscore;
    public Label? text_score;
    public Image? image_score;
    public Label? text_scoreinfo;

    /// <summary>How the game ended.</summary>
    public Label? text_reason;
    public Label? text_step;
    public Label? text_time;
    public Image? image_paizi;

    /// <summary>The matching screen, which finds a new opponent and starts the next game.</summary>
    public Node? layer_pipei;

    /// <summary>The save-record button of the win and loss cards.</summary>
    public Node? bt_3;

    /// <summary>The title clip of the card.</summary>
    protected abstract string Title { get; }

    /// <summary>Whether the card's sound is the win sound.</summary>
    protected abstract bool SoundsLikeAWin { get; }

    protected static GameLogic Game => GameLogic.GetInstance();


    /// <summary>The room's number and the resign source, as the statistics send them.</summary>
    protected static string Room => Decimal(Game.chessLevel);

    protected static string Source => GameManagerLogic.Instance?.failsource == 1 ? "1" : "2";

    protected static bool HiddenStart => DataManager.Instance.gameType == GameType.JQ;

    /// <summary>A new opponent: the matching screen finds one and starts the next game.</summary>
    public void click_hgds()
    {
        ResultShow.ChannelVideo("role_mfzs");
        AudioManager.Instance?.PlaySound("button");
        NewOpponent();
    }

    /// <summary>A rematch: the opponent is asked, and either plays again or a new opponent is found.</summary>
    public void click_zlyj()
    {
        ResultShow.ChannelVideo("role_mfzs");
        AudioManager.Instance?.PlaySound("button");
        if (GlobalLogic.Instance is { } services)
        {
            services.AddOnceAgainLayer(Rematch, NewOpponent);
        }
        else
        {
            Rematch();
        }
    }

    /// <summary>Saving the game after a video: the game goes to the stored games and the button goes away.</summary>
    public void click_bcqp()
    {
        AudioManager.Instance?.PlaySound("button");
        VideoOffer.Open("rotary_mfzs", "onVideoCompleted", () =>
        {
            GameManagerLogic.Instance?.saveRecentMap();
            bt_3?.SetActive(false);
        });
    }

    /// <summary>Back to the home screen, which reopens the rooms after a ranked game.</summary>
    public void click_home()
    {
        GameLogic.closeAd("load_msg");
        AudioManager.Instance?.PlaySound("button");
        Game.enterXqLevel = !HiddenStart;
        GlobalLogic.Instance?.GoHomeScene();
    }

    /// <summary>Sends the entry event of the next game.</summary>
    protected virtual void SendEntry()
    {
        if (HiddenStart)
        {
            GameLogic.umTj3("self_game3_enter", new Dictionary<string, string> { ["source"] = "1" });
        }
        else
        {
            SendBattleEntry();
        }
    }

    protected static void SendBattleEntry() =>
        GameLogic.umTj3("battle_enter", new Dictionary<string, string> { ["type_id"] = Room, ["source"] = "1" });

    /// <summary>What the card does first when shown (counts, flags, its save button).</summary>
    protected abstract void OnShown();

    /// <summary>What the card does once its body is shown, after its sound: a rank popup or the native ad.</summary>
    protected virtual void AfterBody() => GameLogic.OpenNativeAd2(adrect);

    /// <summary>The card's own texts, after the shared ones.</summary>
    protected abstract void Fill(int score, Xiangqi.Game.Engine.Point rank);

    /// <summary>The statistics of the result.</summary>
    protected abstract void SendResult(string time);

    protected virtual void Rematch()
    {
        GameLogic.closeAd("load_msg");
        SendEntry();
        Node.SetActive(false);
        GameManagerLogic.Instance?.BeganGame();
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        OnShown();
        ResultShow.CardEntrance(this, spinenode, Title, rootnode, () =>
        {
            AudioManager.Instance?.PlaySound(SoundsLikeAWin ? "win" : "lose");
            AfterBody();
        });
        var profile = PlayInfoManager.Instance;
        var score = profile.playerscore;
        var rank = profile.getLevelByScore(score);
        if (text_step is not null)
        {
            text_step.Text = ResultShow.StepsLine();
        }

        if (text_time is not null)
        {
            text_time.Text = GameLogic.getDateStr();
        }

        ResultShow.RankLine(score, text_duanwei, text_score, image_score, text_scoreinfo);
        EndLine.Show(text_reason);
        Fill(score, rank);
        SendResult(Decimal(Game.game_time));
    }

    private void NewOpponent()
    {
        GameLogic.closeAd("load_msg");
        SendEntry();
        Node.SetActive(false);
        if (layer_pipei is null)
        {
            Log.Warn("结算: 没有匹配界面 layer_pipei");
            return;
        }

        layer_pipei.SetActive(true);
    }
}
