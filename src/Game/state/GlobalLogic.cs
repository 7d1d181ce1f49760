using System.Globalization;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Tweens;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.State;

/// <summary>What every screen shares: the floating tip, reward captions, the coin-gain and play-again popups, the notice
/// about saved progress, the scene switches, the online-time ticker and the tip that progress is no longer saved.</summary>
/// <remarks>One per scene whose parts call it; the last to wake is <see cref="Instance"/>. Main thread only.</remarks>
public sealed class GlobalLogic : Component
{
    /// <summary>The tip that shows the pointing hand as well.</summary>
    public const string PrivacyTip = "请先勾选隐私政策!";

    private const float TipSeconds = 1.2f;
    private const int FramesPerOnlineTick = 60;

    /// <summary>The floating tip; its second child carries the text.</summary>
    public Node? tipnode;

    /// <summary>Where the floating tip starts and where it rises to; a scene whose middle holds something to read
    /// moves them.</summary>
    public float tipStartY = 100;
    public float tipEndY = 160;

    /// <summary>The pointing hand shown with the privacy tip.</summary>
    public Node? ys_hand;

    /// <summary>The coin-gain popup.</summary>
    public Node? onlinecoinlayer;

    /// <summary>The play-again popup.</summary>
    public Node? onceagainlayer;

    /// <summary>The notice about saved progress that could not be read or kept.</summary>
    public SaveNotice? savenotice;

    /// <summary>The medal sprites of ranks 1, 2 and 3, which leaderboard rows show instead of the number.</summary>
    public string[] ranktx = [];

    /// <summary>Frames counted towards the next online-time tick.</summary>
    public int timeindex;

    /// <summary>The shared services of the scene loaded last, or none before one woke.</summary>
    public static GlobalLogic? Instance { get; private set; }

    /// <summary>The caption of a reward of <paramref name="num"/> items of goods kind <paramref name="id"/>; empty for other kinds.</summary>
    public static string GetRewardStr(int id, int num) =>
        GoodsName(id) is { Length: > 0 } name ? name + " x" + num.ToString(CultureInfo.InvariantCulture) : "";

    /// <summary>The name of the goods kind <paramref name="id"/> as prizes show it (coins, undo or hint tokens); "" for any other kind.</summary>
    public static string GoodsName(int id) => (GameLogic.Goods)id switch
    {
        GameLogic.Goods.coin or GameLogic.Goods.newcoin => "元宝",
        GameLogic.Goods.huiqi => "悔棋",
        GameLogic.Goods.tishi => "提示",
        _ => "",
    };

    /// <summary>Shows <paramref name="str"/> rising for 1.2 s; a tip that comes while another shows is dropped.</summary>
    public void GameTip(string str)
    {
        if (tipnode is null || tipnode.ActiveSelf)
        {
            return;
        }

        if (str == PrivacyTip)
        {
            ys_hand?.SetActive(true);
        }

        tipnode.SetActive(true);
        if (tipnode.ChildCount > 1 && tipnode.GetChild(1).GetComponent<Label>() is { } text)
        {
            text.Text = str;
        }

        tipnode.SetLocalPosition(0, tipStartY);
        var tip = tipnode;
        tip.LocalMoveTo(0, tipEndY, TipSeconds).SetEase(Ease.Linear).OnComplete(() => tip.SetActive(false));
    }

    /// <summary>Closes the small video ad and loads the game scene.</summary>
    public void GoGameScene()
    {
        GameLogic.closeAd("mini_video");
        SceneManager.LoadScene(GameScenes.Game);
    }

    /// <summary>Loads the home scene of the layout in use.</summary>
    public void GoHomeScene()
    {
        // Home from a game: it ended, or was left and charged; nothing is running any more.
        LeaveGame.ClearNote();
        SceneManager.LoadScene(GameScenes.HomeScene);
    }

    /// <summary>Shows the coin-gain popup with the coins gained.</summary>
    public void GetCoinMotion(int num)
    {
        if (onlinecoinlayer is null)
        {
            return;
        }

        onlinecoinlayer.SetActive(true);
        onlinecoinlayer.GetComponent<gediamondlayer>()?.setNum(num);
    }

    /// <summary>Shows the play-again popup, then hands it the accept and refuse actions.</summary>
    public void AddOnceAgainLayer(Action? func1, Action? func2)
    {
        if (onceagainlayer is null)
        {
            return;
        }

        onceagainlayer.SetActive(true);
        onceagainlayer.GetComponent<layeronceagain>()?.SetAction(func1, func2);
    }

    /// <summary>Plays reward animation <paramref name="id"/>: 1 is the coin flight; other ids play nothing.</summary>
    public void SetMotion(int id)
    {
        if (id == 1)
        {
            layer_motion.Instance?.playIconMotion();
        }
    }

    /// <inheritdoc />
    protected override void Awake() => Instance = this;

    /// <inheritdoc />
    protected override void Update()
    {
        if (++timeindex < FramesPerOnlineTick)
        {
            return;
        }

        timeindex = 0;
        var game = GameLogic.GetInstance();

        // A disk that fills during play is told in whatever scene it happens; the loading scene leaves it to home.
        if (Node.Scene?.Name != GameScenes.Loading)
        {
            game.TellUnsavedOnce();
        }

        if (game.onlinetime <= 0)
        {
            return;
        }

        game.onlinetime--;
        game.onlinealltime++;
        if (game.onlinealltime % 10 == 0)
        {
            game.setOnlineTime();
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
