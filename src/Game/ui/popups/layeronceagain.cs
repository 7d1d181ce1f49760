using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Tweens;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>The play-again wait: asks the generated opponent for a rematch with growing dots, then shows a random answer
/// and, a second later, runs the accept or the refuse action it was given.</summary>
public sealed class layeronceagain : Component
{
    private const string Asking = "正在询问对手是否同意";
    private const string Accepted = "对方已接受";
    private const string Refused = "对方不同意，正为你匹配新的对手";
    private const int FramesPerDot = 30;
    private const int MostDots = 6;

    /// <summary>The popup's body, which grows in when shown.</summary>
    public Node? rootnode;

    /// <summary>The waiting text.</summary>
    public Label? text_show;

    /// <summary>The answer.</summary>
    public Label? text_end;

    /// <summary>Dots shown after the waiting text, 0 to 6.</summary>
    public int pointnum;

    /// <summary>Frames since shown.</summary>
    public int updateindex;

    /// <summary>The answer comes when <see cref="updateindex"/> reaches this less 60.</summary>
    public int stoptime;

    /// <summary>The answer has been given.</summary>
    public bool stopt;

    /// <summary>The accept and the refuse action.</summary>
    public Action? winfunc;
    public Action? failfunc;

    /// <summary>Stores the two actions and draws when the answer comes (140 to 339 frames after showing).</summary>
    public void SetAction(Action? accept, Action? refuse)
    {
        stoptime = Rng.Range(200, 400);
        winfunc = accept;
        failfunc = refuse;
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        pointnum = 0;
        updateindex = 0;
        stoptime = 300;
        stopt = false;
        text_show?.Node.SetActive(true);
        text_end?.Node.SetActive(false);
        PopIn.Grow(rootnode);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (stopt)
        {
            return;
        }

        if (updateindex % FramesPerDot == 0)
        {
            if (text_show is not null)
            {
                text_show.Text = Asking + new string('.', pointnum);
            }

            pointnum = pointnum + 1 > MostDots ? 0 : pointnum + 1;
        }

        if (updateindex == stoptime - 60)
        {
            stopt = true;
            layerend();
        }

        updateindex++;
    }

    private void layerend()
    {
        text_show?.Node.SetActive(false);
        text_end?.Node.SetActive(true);
        var accepted = Rng.Range(0, 10) <= 4;
        if (text_end is not null)
        {
            text_end.Text = accepted ? Accepted : Refused;
        }

        // A one-second tween that stays in place is the wait before the answer takes effect.
        Node.LocalMoveTo(Node.LocalPosition, 1f).OnComplete(() =>
        {
            (accepted ? winfunc : failfunc)?.Invoke();
            Node.SetActive(false);
        });
    }
}
