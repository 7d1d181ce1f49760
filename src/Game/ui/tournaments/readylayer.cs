using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Tournaments;

/// <summary>The waiting room of the chosen room: its prizes and fee, and the sign-up, in which made-up players join one
/// by one until the bracket is full; then the fee is paid and the first game starts.</summary>
/// <remarks>The sign-up counts only while the room is shown. Closing the room cancels the sign-up as its cancel button
/// does, so that a count left running behind an idle sign-up button never takes the fee by surprise.</remarks>
public sealed partial class readylayer : Component
{
    /// <summary>Frames in one tick of the sign-up; a player joins after one or two ticks.</summary>
    public const int TickFrames = 60;

    /// <summary>Frames the full list is shown before the tournament starts.</summary>
    public const int FullFrames = 60;

    public Node? rootnode;

    /// <summary>The three prizes of rooms 1 and 2, and the fee.</summary>
    public Label?[] moneytext = new Label?[3];
    public Label? entertext;

    /// <summary>The prize panel of rooms 1 and 2, and the prize picture of room 3.</summary>
    public Node? image1;
    public Node? image2;

    /// <summary>The sign-up button, the cancel button and the sign-up status with the players signed up and missing.</summary>
    public Node? bt_cs;
    public Node? qx_bt;
    public Node? qx_text;
    public Label? qx_text1;
    public Label? qx_text2;

    /// <summary>The coin top-up popup, offered when the coins no longer pay the fee at the start.</summary>
    public Node? adddiamondlayer;

    /// <summary>The game's loading bar: showing it starts the game.</summary>
    public Node? gogamescene;

    public int[] entermoney = [TournamentRooms.Fee(1), TournamentRooms.Fee(2), TournamentRooms.Fee(3)];
    public int[] levelnum1 = [.. TournamentRooms.PodiumPrizes(1)];
    public int[] levelnum2 = [.. TournamentRooms.PodiumPrizes(2)];

    /// <summary>The bracket size, the players signed up, the ticks until the next one joins and the frames of this tick.</summary>
    public int allpeople;
    public int havapeople;
    public int lefttime;
    public int updatetime;

    private static GameLogic Game => GameLogic.GetInstance();

    // Frames until the full bracket's tournament starts; 0 while the bracket is not full.
    private int _startIn;

    /// <summary>Signs up: the made-up players start to join.</summary>
    public void click_entergame()
    {
        GameLogic.umTj("self_lik_enter_click_home", "game4_" + Decimal(TournamentRooms.PrizeId(Game.bslevel)) + "_start");
        AudioManager.Instance?.PlaySound("button");
        initCsInfo();
    }

    /// <summary>Cancels the sign-up: nobody joins any more and the sign-up button is back.</summary>
    public void click_qxCs()
    {
        lefttime = 0;
        _startIn = 0;
        bt_cs?.SetActive(true);
        qx_bt?.SetActive(false);
        qx_text?.SetActive(false);
    }

    /// <summary>Closes the waiting room, cancelling a sign-up under way.</summary>
    public void click_close()
    {
        AudioManager.Instance?.PlaySound("button");
        click_qxCs();
        Node.SetActive(false);
    }

    /// <summary>Shows the room's prizes and fee, and the sign-up button; the sign-up counters stay as they were.</summary>
    public void initInfo()
    {
        var room = Game.bslevel;
        var small = room < TournamentRooms.BigRoom;
        image1?.SetActive(small);
        image2?.SetActive(!small);
        if (small)
        {
            var prizes = room == 1 ? levelnum1 : levelnum2;
            for (var i = 0; i < moneytext.Length && i < prizes.Length; i++)
            {
                if (moneytext[i] is { } label)
                {
                    label.Text = Decimal(prizes[i]);
                }
            }
        }

        if (entertext is not null)
        {
            entertext.Text = Decimal(entermoney[room - 1]);
        }

        qx_bt?.SetActive(false);
        qx_text?.SetActive(false);
        bt_cs?.SetActive(true);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        PopIn.Grow(rootnode);
        initInfo();
    }
}
