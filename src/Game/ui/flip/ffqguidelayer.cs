using System.Numerics;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Tweens;
using PlatformInput = Xiangqi.Platform.Input.Input;

namespace Xiangqi.Game.Ui.Flip;

/// <summary>The flip-chess entry guide of the home screen: four pages of rules turned by arrows or by swiping, and
/// the start button, which checks the network and the stake before it loads the game.</summary>
public sealed class ffqguidelayer : Component
{
    public const int Pages = 4;
    public const int LastPage = Pages - 1;

    /// <summary>Frames after a page turn before the next is accepted.</summary>
    public const int TouchFrames = 60;

    /// <summary>The stake a game needs in hand.</summary>
    public const int Stake = 500;

    /// <summary>Pitch of the pages and where the page shown stands.</summary>
    public const float PagePitch = 534;
    public const float PageX = 250;
    public const float PageY = -350;

    /// <summary>A swipe counts when it begins inside this box around the popup's centre, in the popup's own units.</summary>
    public const float SwipeHalfWidth = 250;
    public const float SwipeHalfHeight = 400;

    public const float PageSeconds = 0.3f;

    public Node? rootnode;
    public Node[] contentimage = [];
    public Node? bt_right;
    public Node? bt_left;
    public Node? bt_tiaoguo;
    public Node? bt_ksyx;

    /// <summary>The popup that offers more coins; none leaves a tip.</summary>
    public Node? layer_adddiamond;

    /// <summary>The game's loading bar; none loads the game scene at once.</summary>
    public Node? gogamescene;

    public int index;
    public bool touch = true;
    public int timeindex;
    public Vector2 pos1;

    private bool _pressed;

    /// <summary>Where page <paramref name="page"/> stands while page <paramref name="shown"/> is shown.</summary>
    public static Vector3 PagePosition(int page, int shown) => new(PageX + ((page - shown) * PagePitch), PageY, 0);

    public void click_right()
    {
        if (touch && index < LastPage)
        {
            AudioManager.Instance?.PlaySound("button");
            setContentIndex(index + 1);
        }
    }

    public void click_left()
    {
        if (touch && index > 0)
        {
            AudioManager.Instance?.PlaySound("button");
            setContentIndex(index - 1);
        }
    }

    public void click_ignore()
    {
        AudioManager.Instance?.PlaySound("button");
        if (touch)
        {
            setContentIndex(LastPage);
        }
    }

    /// <summary>Start: online and with the stake in hand, the guide is remembered and the game loads.</summary>
    public void click_ksyx()
    {
        AudioManager.Instance?.PlaySound("button");
        if (!GameLogic.ifneting())
        {
            GameLogic.gameTip("匹配对手失败，请联网后重试");
            return;
        }

        if (GameData.Instance.getDataNum((int)GameLogic.Goods.newcoin) < Stake)
        {
            // The home screen's coin offer may be built after the guide.
            layer_adddiamond ??= Node.GetComponentInParent<Xiangqi.Game.Ui.Screens.homeview>()?.layer_adddiamond;
            if (layer_adddiamond is null)
            {
                Log.Warn("翻翻棋: 尚无元宝界面 layer_adddiamond");
                GameLogic.gameTip("元宝不足" + Decimal(Stake));
                return;
            }

            layer_adddiamond.SetActive(true);
            return;
        }

        GameLogic.umTj("self_lik_enter_click_home", "game3_start");
        GameData.Instance.setFfqTip(1);
        DataManager.Instance.gameType = GameType.FFQ;
        Xiangqi.Game.Ui.Screens.GameEntry.Go(gogamescene);
        GameLogic.umTj3("self_game4", new Dictionary<string, string> { ["self_game4_enter"] = "2" });
    }

    public void click_close()
    {
        AudioManager.Instance?.PlaySound("button");
        GameLogic.umTj("self_lik_enter_click_home", "game3_close");
        Node.SetActive(false);
    }

    /// <summary>Shows page <paramref name="page"/>; page turns wait <see cref="TouchFrames"/> frames.</summary>
    public void setContentIndex(int page)
    {
        index = Math.Clamp(page, 0, LastPage);
        timeindex = 0;
        touch = false;
        ShowButtons();
        for (var i = 0; i < contentimage.Length; i++)
        {
            contentimage[i].LocalMoveTo(PagePosition(i, index), PageSeconds);
        }
    }

    /// <inheritdoc />
    protected override void Start()
    {
        index = GameData.Instance.getFfqTip() == 1 ? LastPage : 0;
        ShowButtons();
        for (var i = 0; i < contentimage.Length; i++)
        {
            contentimage[i].LocalPosition = PagePosition(i, index);
        }
    }

    /// <inheritdoc />
    protected override void OnEnable() => PopIn.Grow(rootnode);

    /// <inheritdoc />
    protected override void Update()
    {
        if (++timeindex == TouchFrames)
        {
            touch = true;
        }

        var pointer = InOwnUnits(PlatformInput.MousePosition);
        if (PlatformInput.GetMouseButtonDown(0))
        {
            pos1 = pointer;
            _pressed = true;
        }

        if (!PlatformInput.GetMouseButtonUp(0) || !_pressed)
        {
            return;
        }

        _pressed = false;
        if (MathF.Abs(pos1.X) >= SwipeHalfWidth || MathF.Abs(pos1.Y) >= SwipeHalfHeight)
        {
            return;
        }

        if (pointer.X < pos1.X && index < LastPage)
        {
            click_right();
        }
        else if (pointer.X > pos1.X && index > 0)
        {
            click_left();
        }
    }

    private void ShowButtons()
    {
        var last = index == LastPage;
        bt_right?.SetActive(!last);
        bt_left?.SetActive(index > 0);
        bt_tiaoguo?.SetActive(!last);
        bt_ksyx?.SetActive(last);
    }

    // A canvas point in the popup's own space, so the swipe box keeps its size whatever scales the popup.
    private Vector2 InOwnUnits(Vector2 canvas) =>
        Matrix3x2.Invert(Node.WorldMatrix, out var inverse) ? Vector2.Transform(canvas, inverse) : canvas;
}
