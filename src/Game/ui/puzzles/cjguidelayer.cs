using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Puzzles;

/// <summary>The entry popup of a puzzle: a normal start, or a start with three automatic hints after a video.</summary>
public sealed class cjguidelayer : Component
{
    /// <summary>The hints the video start grants.</summary>
    public const int VideoHints = 3;

    /// <summary>The placement of the video start.</summary>
    public const string Video = "mission_mfzs";

    /// <summary>The popup's body.</summary>
    public Node? rootnode;

    /// <summary>The game's loading bar: showing it starts the game.</summary>
    public Node? gogamescene;

    /// <summary>The entry event of a puzzle started from the map.</summary>
    public static void SendEntry() =>
        GameLogic.umTj3("level_enter", new Dictionary<string, string> { ["level_id"] = Decimal(DataManager.Instance.cjLevel), ["source"] = "4" });

    public void click_ptjr()
    {
        GameLogic.umTj("self_lik_enter_click_home", "game1_start");
        AudioManager.Instance?.PlaySound("button");
        GameLogic.GetInstance().cj_gjjr = 0;
        enterGame();
    }

    public void click_spjr()
    {
        GameLogic.umTj("self_lik_enter_click_home", "game1_video");
        VideoOffer.Play(Video, "onVideoComplete", () =>
        {
            GameLogic.GetInstance().cj_gjjr = VideoHints;
            enterGame();
        });
    }

    public void enterGame()
    {
        SendEntry();
        Node.SetActive(false);
        Screens.GameEntry.Go(gogamescene);
    }

    public void click_close()
    {
        AudioManager.Instance?.PlaySound("button");
        Node.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        PopIn.Grow(rootnode);
        VideoOffer.Shown(Video);
    }
}
