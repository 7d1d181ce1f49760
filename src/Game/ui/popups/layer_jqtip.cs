using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Tweens;
using Xiangqi.Platform.Widgets;
using Input = Xiangqi.Platform.Input.Input;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>The two pages of rules of the shuffled hidden start, turned by buttons or a swipe; the player may skip
/// them for the rest of the day.</summary>
public sealed class layer_jqtip : GamePrompt
{
    public const float PageWidth = 534;
    public const float PageX = 250;
    public const float PageY = -350;
    public const float SlideSeconds = 0.3f;

    /// <summary>Frames after a page change before the pages turn again.</summary>
    public const int TouchFrames = 60;

    private const float SwipeHalfWidth = 250;
    private const float SwipeHalfHeight = 400;

    /// <summary>The page view; no behaviour.</summary>
    public Node? scrollview;

    /// <summary>The two pages.</summary>
    public Node[] contentimage = [];

    public Node? bt_right;
    public Node? bt_left;
    public Node? bt_tiaoguo;
    public Node? bt_ksyx;

    /// <summary>"Do not show again today".</summary>
    public Toggle? toggle_tip;

    public bool notip;
    public int index_;
    public int timeindex;

    /// <summary>The pages may turn.</summary>
    public bool touch;

    /// <summary>Where the last press began, from the screen's centre.</summary>
    public float pos1_x;
    public float pos1_y;
    public float pos2_x;
    public float pos2_y;

    /// <summary>What runs when the popup closes: the game goes on to the matching screen.</summary>
    public Action? entergame;

    /// <summary>Shows page <paramref name="index"/> (0 or 1): its buttons, and both pages slide into place.</summary>
    public void setContentIndex(int index)
    {
        timeindex = 0;
        touch = false;
        var last = index == 1;
        bt_right?.SetActive(!last);
        bt_tiaoguo?.SetActive(!last);
        bt_left?.SetActive(last);
        bt_ksyx?.SetActive(last);
        for (var k = 0; k < contentimage.Length; k++)
        {
            contentimage[k].LocalMoveTo(((k - index) * PageWidth) + PageX, PageY, SlideSeconds);
        }
    }

    /// <summary>The next page.</summary>
    public void click_right() => Turn(index_ + 1);

    /// <summary>The previous page.</summary>
    public void click_left() => Turn(index_ - 1);

    /// <summary>Starts the game.</summary>
    public void click_ksyx()
    {
        GameLogic.umTj("self_lik_enter_click_home", "game2_start");
        Leave();
    }

    /// <summary>Skips the rules.</summary>
    public void click_close()
    {
        GameLogic.umTj("self_lik_enter_click_home", "game2_close");
        Leave();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        notip = false;
        index_ = 0;
        bt_ksyx?.SetActive(false);
        bt_left?.SetActive(false);
        bt_tiaoguo?.SetActive(true);
        toggle_tip?.OnValueChanged.AddListener(on =>
        {
            notip = on;
            var game = GameLogic.GetInstance();
            game.setJqNoTipDay(on ? game.getRecentDay() : 0);
        });
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (++timeindex == TouchFrames)
        {
            touch = true;
        }

        var pointer = Input.MousePosition;
        if (Input.GetMouseButtonDown(0))
        {
            (pos1_x, pos1_y) = (pointer.X, pointer.Y);
        }

        if (!Input.GetMouseButtonUp(0) || !touch || MathF.Abs(pos1_x) >= SwipeHalfWidth || MathF.Abs(pos1_y) >= SwipeHalfHeight)
        {
            return;
        }

        (pos2_x, pos2_y) = (pointer.X, pointer.Y);
        if (index_ == 0 && pos2_x < pos1_x)
        {
            Turn(1);
        }
        else if (index_ == 1 && pos2_x > pos1_x)
        {
            Turn(0);
        }
    }

    private void Turn(int page)
    {
        if (!touch || page < 0 || page >= Math.Max(1, contentimage.Length))
        {
            return;
        }

        index_ = page;
        setContentIndex(page);
    }

    private void Leave()
    {
        Node.SetActive(false);
        entergame?.Invoke();
    }
}
