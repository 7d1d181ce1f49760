using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Profile;

/// <summary>The leaderboards: the endgame, versus-computer and daily-challenge top lists from the ranking server, one
/// tab each, with the player's own row under each list.</summary>
/// <remarks>Each list is built once. A list the ranking client does not hold yet is asked for and stays empty; while the
/// popup is shown it is looked for once a second and built when it arrives. A list that still has not come (no answer,
/// an error, an unreadable reply) is asked for again when the client is idle, at most every few seconds.</remarks>
public sealed class layer_phb : GamePrompt
{
    /// <summary>Tabs by index, with the leaderboard each shows.</summary>
    public static readonly string[] Modes = ["cjmodel", "xqmodel", "mrtzmodel"];

    /// <summary>Where row i of a list stands in its content, whose origin is the content's top-left corner.</summary>
    public const float RowX = 280;
    public const float FirstRowY = -40;
    public const float RowStep = 80;

    /// <summary>The name the own row shows.</summary>
    public const string OwnName = "自己";

    private const int CheckFrames = 60;
    private const int RetryFrames = 300;

    public Toggle[] togglebt = [];
    public Node[] view_xq = [];
    public Node[] content_xq = [];
    public Node[] item_xq = [];
    public Node[] item_me = [];

    /// <summary>Rows drawn per list.</summary>
    public int xqranknum;
    public int cjranknum;
    public int mrtzranknum;

    /// <summary>The tab shown.</summary>
    public int recentrankindex = 1;

    /// <summary>Frames counted towards the next look for lists that arrived.</summary>
    public int updateIndex;

    /// <summary>The size of a top list the server sends.</summary>
    public int ranknum = 40;

    private readonly int[] _askedAt = [int.MinValue / 2, int.MinValue / 2, int.MinValue / 2];
    private int _frames;

    /// <summary>Rows drawn in the list of tab <paramref name="tab"/>.</summary>
    public int RowCount(int tab) => tab switch
    {
        0 => cjranknum,
        1 => xqranknum,
        _ => mrtzranknum,
    };

    /// <summary>The list of tab <paramref name="tab"/> the ranking client holds, or none.</summary>
    public static RankInfo? Held(int tab)
    {
        var ranks = GameRankData.Instance;
        return tab switch
        {
            0 => ranks.cjrankdata,
            1 => ranks.xqrankdata,
            _ => ranks.mrtzrankdata,
        };
    }

    public void flushCjRankList() => Fill(0);

    public void flushXqRankList() => Fill(1);

    public void flushMrtzRankList() => Fill(2);

    /// <summary>Shows tab <paramref name="index"/> with its own row; the other tabs' toggles go off and their lists hide.</summary>
    public void click_model(int index)
    {
        recentrankindex = index;
        for (var k = 0; k < view_xq.Length; k++)
        {
            view_xq[k].SetActive(k == index);
            if (k < item_me.Length)
            {
                item_me[k].SetActive(k == index);
            }

            if (k < togglebt.Length && k != index)
            {
                togglebt[k].IsOn = false;
            }
        }

        if (index >= 0 && index < togglebt.Length)
        {
            togglebt[index].SetIsOnWithoutNotify(true);
            togglebt[index].Interactable = false;
        }
    }

    public void click_back() => Close();

    /// <inheritdoc />
    protected override void Start()
    {
        flushCjRankList();
        flushXqRankList();
        flushMrtzRankList();
        for (var k = 0; k < togglebt.Length; k++)
        {
            var tab = k;
            var toggle = togglebt[k];
            toggle.OnValueChanged.AddListener(on =>
            {
                toggle.Interactable = !on;
                if (on)
                {
                    click_model(tab);
                }
            });
            toggle.SetIsOnWithoutNotify(k == 1);
            toggle.Interactable = k != 1;
        }

        click_model(1);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        _frames++;
        if (++updateIndex < CheckFrames)
        {
            return;
        }

        updateIndex = 0;
        for (var tab = 0; tab < Modes.Length; tab++)
        {
            if (RowCount(tab) > 0)
            {
                continue;
            }

            var held = Held(tab);
            if (held is { top_list.Count: > 0 })
            {
                Fill(tab);
            }
            else if (held is null && GameRankData.Instance.InFlight is null && _frames - _askedAt[tab] >= RetryFrames)
            {
                Ask(tab);
            }
        }
    }

    private void Fill(int tab)
    {
        SetRowCount(tab, 0);
        var held = Held(tab);
        var own = new signalInfo { user_score = 0, user_rank = 1000 };
        var count = 0;
        if (held is null)
        {
            Ask(tab);
        }
        else
        {
            count = held.top_list.Count;
            if (held.curr_list.user_score > 0)
            {
                own = new signalInfo { user_score = held.curr_list.user_score, user_rank = held.curr_list.user_rank };
            }
        }

        own.user_name = OwnName;
        own.user_icon = PlayInfoManager.Instance.playertx;
        if (tab < item_me.Length)
        {
            item_me[tab].GetComponent<RankItem>()?.setRankInfo(own);
        }

        if (tab >= item_xq.Length || tab >= content_xq.Length)
        {
            return;
        }

        var template = item_xq[tab];
        var content = content_xq[tab];
        for (var i = 0; i < count; i++)
        {
            var row = template.Clone(content);
            row.SetActive(true);
            row.SetLocalPosition(RowX, FirstRowY - (RowStep * i));
            row.SetScale(1);
            row.GetComponent<RankItem>()?.setRankInfo(held!.top_list[i]);
        }

        template.SetActive(false);
        SetRowCount(tab, count);
        LayOut(content, count);
    }

    // The rows hang from an origin node at the top-left corner of the scrolling content, which grows to hold them.
    private static void LayOut(Node origin, int count)
    {
        if (origin.Parent is not { } content || content.Parent?.GetComponent<ScrollView>() is not { } scroll)
        {
            return;
        }

        var height = Math.Max(scroll.Node.Size.Y, RowStep * count);
        content.Size = content.Size with { Y = height };
        origin.SetLocalPosition(-content.Size.X / 2, height / 2);
        scroll.Refresh();
    }

    private void Ask(int tab)
    {
        _askedAt[tab] = _frames;
        GameRankData.Instance.RequestRankDate(Modes[tab]);
    }

    private void SetRowCount(int tab, int count)
    {
        switch (tab)
        {
            case 0:
                cjranknum = count;
                break;
            case 1:
                xqranknum = count;
                break;
            default:
                mrtzranknum = count;
                break;
        }
    }
}
