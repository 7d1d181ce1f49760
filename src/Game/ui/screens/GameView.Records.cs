using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Screens;

// The game-record bar (autoplay, steps, the stored middle game) and the stored-game bar (steps). A covered step
// button is unavailable: its cover takes the tap.
public sealed partial class GameView
{
    /// <summary>Frames between two autoplay moves.</summary>
    public const int AutoplayFrames = 100;

    /// <summary>Game-record buttons: autoplay, pause, jump to the stored middle game, previous step, next step.</summary>
    public Node? bt_gq_bf;
    public Node? bt_gq_zt;
    public Node? bt_gq_zj;
    public Node? bt_gq_syb;
    public Node? bt_gq_xyb;

    /// <summary>Stored-game buttons: previous step, next step.</summary>
    public Node? bt_cd_syb;
    public Node? bt_cd_xyb;

    /// <summary>The game record plays itself.</summary>
    public bool gqbfopen;

    /// <summary>Frames counted during autoplay.</summary>
    public int gqbftime;

    /// <summary>Fills the game-record bar: autoplay off, at the start of the record.</summary>
    public void flushGqInfo()
    {
        SetAutoplay(false);
        Cover(bt_gq_syb, true);
        Cover(bt_gq_xyb, false);
        var data = DataManager.Instance;
        var stored = GameData.Instance.getGqEndMap(data.gqLevel, data.gqRecentMap).Length > 0;
        Cover(bt_gq_zj, !stored);
        SetEnabled(bt_gq_zj, stored);
        flushGqStep();
    }

    /// <summary>The record's players and result, and the moves shown of all.</summary>
    public void flushGqStep()
    {
        var record = ChessManager.CurrentRecord();
        var total = record?.buzhu.Count ?? 0;
        var step = DataManager.Instance.gqRecentStep;
        SetTopText(record is null ? "" : record.player1 + "先" + record.result + record.player2 + Decimal(step) + "/" + Decimal(total));
        SetProgress(total == 0 ? 0 : step / (float)total);
    }

    /// <summary>Autoplay on.</summary>
    public void click_gqBf()
    {
        PlayButton();
        SetAutoplay(true);
        gqbftime = 0;
    }

    /// <summary>Autoplay off.</summary>
    public void click_gqZt()
    {
        PlayButton();
        SetAutoplay(false);
    }

    /// <summary>The next move of the record, unless it plays itself or is at its end.</summary>
    public void click_gqXyb()
    {
        if (gqbfopen || DataManager.Instance.gqRecentStep >= RecordLength() || StepIsMoving())
        {
            return;
        }

        PlayButton();
        RecordStep();
    }

    /// <summary>One move back, unless the record plays itself or is at its start.</summary>
    public void click_gqSyb()
    {
        if (gqbfopen || DataManager.Instance.gqRecentStep <= 0 || StepIsMoving())
        {
            return;
        }

        PlayButton();
        Manager?.gqUp();
        Cover(bt_gq_xyb, false);
        flushGqStep();
    }

    /// <summary>Back to the start of the record.</summary>
    public void click_gqKj()
    {
        PlayButton();
        DataManager.Instance.gqRecentStep = 0;
        flushGqInfo();
        Manager?.RePlay();
    }

    /// <summary>Jumps to the stored middle game: the record's end, with the step buttons covered.</summary>
    public void click_gqZj()
    {
        PlayButton();
        SetAutoplay(false);
        Manager?.gqZhongju();
        DataManager.Instance.gqRecentStep = RecordLength();
        Cover(bt_gq_syb, true);
        Cover(bt_gq_xyb, true);
        Cover(bt_gq_zj, true);
        SetEnabled(bt_gq_zj, false);
        flushGqStep();
    }

    /// <summary>Fills the stored-game bar, at the start of the game.</summary>
    public void flushCdInfo()
    {
        Cover(bt_cd_syb, true);
        Cover(bt_cd_xyb, false);
        flushCdStep();
    }

    /// <summary>The moves shown of all; at the end an interstitial opens.</summary>
    public void flushCdStep()
    {
        var record = CurrentStoredGame();
        var total = record?.step ?? 0;
        var step = DataManager.Instance.cdRecentStep;
        SetTopText(Decimal(step) + "/" + Decimal(total));
        var lines = record?.info.Count ?? 0;
        SetProgress(lines == 0 ? 0 : step / (float)lines);
        if (step >= total)
        {
            GameLogic.openAd("activity_fail", "null", null, null);
        }
    }

    /// <summary>The next move of the stored game.</summary>
    public void click_cd_xyb()
    {
        var total = CurrentStoredGame()?.step ?? 0;
        if (DataManager.Instance.cdRecentStep >= total || StepIsMoving())
        {
            return;
        }

        PlayButton();
        Manager?.cdDown();
        Cover(bt_cd_syb, false);
        if (DataManager.Instance.cdRecentStep >= total)
        {
            Cover(bt_cd_xyb, true);
        }

        flushCdStep();
    }

    /// <summary>One move back in the stored game.</summary>
    public void click_cd_syb()
    {
        if (DataManager.Instance.cdRecentStep <= 0 || StepIsMoving())
        {
            return;
        }

        PlayButton();
        Manager?.cdUp();
        Cover(bt_cd_xyb, false);
        if (DataManager.Instance.cdRecentStep == 0)
        {
            Cover(bt_cd_syb, true);
        }

        flushCdStep();
    }

    // An autoplay step, every 100th frame while autoplay is on; with nothing left it only stops.
    private void AutoplayStep()
    {
        if (DataManager.Instance.gqRecentStep >= RecordLength())
        {
            SetAutoplay(false);
            return;
        }

        RecordStep();
    }

    // The next move of the record; the last one stores the middle game and stops the autoplay.
    private void RecordStep()
    {
        Manager?.gqDown();
        Cover(bt_gq_syb, false);
        if (DataManager.Instance.gqRecentStep >= RecordLength())
        {
            Cover(bt_gq_xyb, true);
            Manager?.gqSaveZhongju();
            SetAutoplay(false);
        }

        flushGqStep();
    }

    private void SetAutoplay(bool on)
    {
        gqbfopen = on;
        bt_gq_bf?.SetActive(!on);
        bt_gq_zt?.SetActive(on);
    }

    private static int RecordLength() => ChessManager.CurrentRecord()?.buzhu.Count ?? 0;

    private static CdData? CurrentStoredGame()
    {
        var list = GameLogic.GetInstance().cdlist;
        var index = DataManager.Instance.cdLevel - 1;
        return index >= 0 && index < list.Count ? list[index] : null;
    }

    // The cover is the button's first child.
    private static void Cover(Node? button, bool covered)
    {
        if (button is { ChildCount: > 0 })
        {
            button.GetChild(0).SetActive(covered);
        }
    }

    private static void SetEnabled(Node? button, bool enabled)
    {
        if (button?.GetComponent<Xiangqi.Platform.Widgets.Button>() is { } widget)
        {
            widget.Interactable = enabled;
        }
    }
}
