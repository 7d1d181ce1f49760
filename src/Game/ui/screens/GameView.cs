using System.Collections;
using System.Globalization;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Tweens;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Screens;

/// <summary>The controller of the in-game screen: starts the mode (through the matching screen where it has one),
/// shows the mode's bar, keeps the coin label, answers the screen's buttons, prices undo and hint in coins with videos
/// as the fallback, and runs the end pause before the result popup.</summary>
/// <remarks>Lives on the game scene's root beside the match logic and the header. Scene references are set by the
/// screen's builder; each may be missing.</remarks>
public sealed partial class GameView : Component
{
    /// <summary>Frames a hint or a replay rests after use.</summary>
    public const int RestFrames = 120;

    /// <summary>The length of the end pause, in seconds.</summary>
    public const float EndPauseSeconds = 1.5f;

    private const int GuideFrame = 60;
    private const int PendingVideoFrames = 100;

    public Node? chesslayer;
    public Node? gamelayer;
    public layer_pipei? pipeilayer;
    public Popups.layer_jqtip? jqtiplayer;
    public Node? sfwinlayer;
    public Node? mrtzguidelayer;
    public Node? freehqlayer;
    public Node? gametishitip;
    public Node? view_left;
    public Node? view_RenShu;
    public Node? view_set;
    public Node? bt_renshu;
    public Node? bt_music;
    public Node? bt_tip;
    public Node? bt_huiqi;
    public Node? bt_chongkai;
    public Node? bt_ckaz;
    public Node? button_xq;
    public Node? button_sf;
    public Node? button_gq;
    public Node? button_cd;
    public Node? top_sf;

    /// <summary>The progress image and the text of <see cref="top_sf"/>.</summary>
    public Image? top_sf_bar;
    public Label? top_sf_text;

    public Node? layer_ffq;
    public Node? yuanBaoPanel;
    public Label? txtCoin;

    /// <summary>A pending video offer; nothing in the game sets it, the scene may.</summary>
    public bool openvideo;

    /// <summary>Frames counted while <see cref="openvideo"/> is set; above 0 it blocks undo, hint and peek.</summary>
    public int timeindex;

    /// <summary>What the pending video grants: 1 an undo, 2 a hint.</summary>
    public int proptype;

    /// <summary>Frames since the last hint and the last replay.</summary>
    public int tiptime = RestFrames;
    public int replaytime = RestFrames;

    /// <summary>Frames since the screen started.</summary>
    public int updateindex;

    /// <summary>A paid hint was started less than 3 s ago.</summary>
    public bool doTipState;

    private static ChessManager? Manager => ChessManager.Instance;

    private static GameManagerLogic? Logic => GameManagerLogic.Instance;

    /// <summary>Starts a game of the current type on the board.</summary>
    public void beganGame()
    {
        var game = GameLogic.GetInstance();
        var type = DataManager.Instance.gameType;
        GameManager.SendUIEvent("EnterGameEvent");
        if (type == GameType.FFQ)
        {
            // Flip chess starts every game, a rematch too, through its own screen.
            StartFlipChess();
            return;
        }

        if (type == GameType.CJ && game.enterMrtzLevel)
        {
            game.addMrtzEnterNum(1);
            game.mrtzranktime = 0;
        }

        if (Manager is { } manager)
        {
            manager.gamebegan = true;
            manager.RePlay();
        }

        switch (type)
        {
            case GameType.SF:
                flushSfInfo();
                break;
            case GameType.GQ:
                flushGqInfo();
                break;
            case GameType.CD:
                flushCdInfo();
                break;
            case GameType.CJ when !game.enterMrtzLevel && game.cj_gjjr > 0:
                DoTip();
                game.cj_gjjr--;
                break;
            case GameType.JQ:
                game.setJqEnterNum(game.getJqEnterNum() + 1);
                break;
        }
    }

    /// <summary>The end pause: 1.5 s, then <paramref name="func"/> (the result popup). A lesson has no end pause and no
    /// result; a game restarted during the pause drops its result.</summary>
    public void endGame(Action func)
    {
        ArgumentNullException.ThrowIfNull(func);
        if (DataManager.Instance.gameType == GameType.SF)
        {
            return;
        }

        var number = ChessAI.Instance.GameNumber;
        void Finish()
        {
            if (number == ChessAI.Instance.GameNumber)
            {
                func();
            }
        }

        if (chesslayer is not null)
        {
            // The board layer is never turned during play: turning it to rest is the pause.
            chesslayer.RotateTo(0, EndPauseSeconds).OnComplete(Finish);
        }
        else
        {
            CallAfter(EndPauseSeconds, Finish);
        }
    }

    /// <summary>Opens the matching screen; <paramref name="then"/> runs when it closes.</summary>
    public void OpenMatching(Action then)
    {
        if (pipeilayer is null)
        {
            then();
            return;
        }

        pipeilayer.endcall = then;
        pipeilayer.Node.SetActive(true);
    }

    /// <summary>The rules popup of the hidden-piece start before its first games, unless turned off for today; then
    /// the matching screen.</summary>
    public void EnterJq()
    {
        var game = GameLogic.GetInstance();
        if (jqtiplayer is not null && game.getJqEnterNum() <= 2 && game.getJqNoTipDay() != game.getRecentDay())
        {
            jqtiplayer.entergame = () => OpenMatching(beganGame);
            jqtiplayer.Node.SetActive(true);
            return;
        }

        OpenMatching(beganGame);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        StartRoutine(ShowCoins());
        updateindex = 0;
        foreach (var node in new[] { button_sf, top_sf, button_gq, layer_ffq, button_cd, bt_ckaz })
        {
            node?.SetActive(false);
        }

        var game = GameLogic.GetInstance();
        switch (DataManager.Instance.gameType)
        {
            case GameType.AI or GameType.BS:
                bt_chongkai?.SetActive(false);
                OpenMatching(beganGame);
                break;
            case GameType.CJ:
                if (game.enterMrtzLevel)
                {
                    bt_chongkai?.SetActive(false);
                }

                beganGame();
                break;
            case GameType.JQ:
                bt_huiqi?.SetActive(false);
                bt_chongkai?.SetActive(false);
                bt_ckaz?.SetActive(true);
                EnterJq();
                break;
            case GameType.SF or GameType.GQ or GameType.CD:
                StartReplay();
                break;
            case GameType.FFQ:
                OpenMatching(StartFlipChess);
                break;
        }

        if (Logic is { } logic)
        {
            logic.repalynum = 0;
        }

        VideoOffer.Shown("gift_mfzs");
    }

    /// <inheritdoc />
    protected override void Update()
    {
        tiptime++;
        replaytime++;
        updateindex++;
        if (openvideo && ++timeindex >= PendingVideoFrames)
        {
            PlayPendingVideo();
        }

        if (gqbfopen && ++gqbftime >= AutoplayFrames)
        {
            gqbftime = 0;
            AutoplayStep();
        }

        var game = GameLogic.GetInstance();
        if (updateindex == GuideFrame && DataManager.Instance.gameType == GameType.CJ && game.enterMrtzLevel
            && GameData.Instance.getMrtzCompleteNum() <= 1)
        {
            PopupQueue.OpenWhenClear(mrtzguidelayer);
        }
    }

    // The coin label shows the stock from the first frame, so it is never blank, and follows it once a second.
    private IEnumerator ShowCoins()
    {
        while (true)
        {
            if (txtCoin is not null)
            {
                txtCoin.Text = GameData.Instance.getDataNum((int)GameLogic.Goods.newcoin).ToString(CultureInfo.InvariantCulture);
            }

            yield return new WaitForSeconds(1);
        }
    }

    private void StartReplay()
    {
        button_xq?.SetActive(false);
        var type = DataManager.Instance.gameType;
        (type switch
        {
            GameType.SF => button_sf,
            GameType.GQ => button_gq,
            _ => button_cd,
        })?.SetActive(true);
        top_sf?.SetActive(true);
        if (type == GameType.CD)
        {
            Logic?.createCdOtherInfo();
        }

        beganGame();
    }

    // Flip chess has its own screen and controller; its screen starts its game when asked by name.
    private void StartFlipChess()
    {
        if (layer_ffq is null)
        {
            Log.Warn("翻翻棋界面尚未完成: layer_ffq, 返回主页");
            GlobalLogic.Instance?.GoHomeScene();
            return;
        }

        layer_ffq.SetActive(true);
        layer_ffq.BroadcastMessage("beganMotion");
    }

    // The pending video offer of the scene: an undo or a hint once it was watched; the clocks stop meanwhile, and go
    // on again whether or not it was watched.
    private void PlayPendingVideo()
    {
        openvideo = false;
        timeindex = 0;
        var placement = proptype == 2 ? Popups.gametishitip.Placement : Popups.gamehuiqitip.Placement;
        VideoOffer.Open(placement, "onVideoCompleted", () =>
        {
            if (proptype == 1)
            {
                Undo();
            }
            else
            {
                DoTip();
            }

            SetClocksStopped(false);
        }, beforeOpen: () => SetClocksStopped(true), notWatched: () => SetClocksStopped(false));
    }

    private static void SetClocksStopped(bool stopped)
    {
        if (Logic is { } logic)
        {
            logic.gametimestop = stopped;
        }
    }

    private static void Show(Node? node, string name)
    {
        if (node is not null)
        {
            node.SetActive(true);
            return;
        }

        Log.Warn("界面尚未完成: " + name);
    }
}
