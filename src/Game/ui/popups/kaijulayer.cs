using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Tweens;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>Tells the player, before a game against the computer, which side they play; given black, they may watch a
/// video to take red and move first.</summary>
public sealed class kaijulayer : Component
{
    public const string Placement = "pass_mfzs";

    public Node? rootnode;
    public Label? text_1;
    public Label? text_2;
    public Label? text_3;

    /// <summary>Shown only for black.</summary>
    public Label? text_4;

    /// <summary>Take red by video (shown only for black), and start now.</summary>
    public Node? button_1;
    public Node? button_2;

    private bool _leaving;

    /// <summary>Shows the side the match controller drew.</summary>
    public void flushInfo()
    {
        var red = (ChessManager.Instance?.begankey ?? 1) == 1;
        if (text_2 is not null)
        {
            text_2.Text = red ? "红色方【先手】" : "黑色方【后手】";
        }

        text_1?.Node.SetLocalPosition(-108, red ? -5 : 18);
        text_2?.Node.SetLocalPosition(112, red ? -1 : 22);
        text_3?.Node.SetLocalPosition(0, red ? -66 : -43);
        text_4?.Node.SetActive(!red);
        button_1?.SetActive(!red);
        button_2?.SetLocalPosition(red ? 0 : 130, -300);
    }

    /// <summary>Takes red and the first move for a video.</summary>
    public void click_qhf()
    {
        AudioManager.Instance?.PlaySound("button");
        VideoOffer.Play(Placement, "onVideoComplete", () => Leave(playerFirst: true), sound: false);
    }

    /// <summary>Starts with the side drawn.</summary>
    public void click_zjks()
    {
        if (GameLogic.oppoAD)
        {
            GameLogic.openAd(button_1 is { ActiveSelf: true } ? "home_mfzs" : "bank_mfzs", "video", null, null);
        }

        AudioManager.Instance?.PlaySound("button");
        Leave(playerFirst: false);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        _leaving = false;
        PopIn.Grow(rootnode);
        flushInfo();
    }

    // The body shrinks away, then the board is built and the game starts.
    private void Leave(bool playerFirst)
    {
        if (_leaving)
        {
            return;
        }

        _leaving = true;
        void BeginGame()
        {
            Node.SetActive(false);
            if (ChessManager.Instance is { } manager)
            {
                if (playerFirst)
                {
                    manager.begankey = 1;
                }

                manager.BeganMap();
            }
        }

        if (rootnode is null)
        {
            BeginGame();
            return;
        }

        rootnode.ScaleTo(0, PopIn.Seconds).OnComplete(BeginGame);
    }
}
