using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Profile;

/// <summary>The leaderboards: the endgame, versus-computer and daily-challenge top lists from the ranking server, one
/// tab each, with the player's own row under each list.</summary>
/// <remarks>Each list is built once, a few rows a frame, so no list holds up a frame however long it is. A list the
/// ranking client does not hold yet is asked for; while the popup is shown it is looked for once a second and built
/// when it arrives. A list that still has not come (no answer, an error, an unreadable reply) is asked for again when
/// the client is idle, at most every few seconds. While a list has no rows its box says why: that it is on its way, or
/// that it cannot be had now (no ranking server, no answer, or an empty list). The own row shows the player's own
/// scores, as the profile does.</remarks>
public sealed class layer_phb : GamePrompt
{
    /// <summary>Tabs by index, with the leaderboard each shows.</summary>
    public static readonly string[] Modes = ["cjmodel", "xqmodel", "mrtzmodel"];

    /// <summary>Where row i of a list stands in its content, whose origin is the content's top-left corner.</summary>
    public const float RowX = 280;
    public const float FirstRowY = -40;
    public const float RowStep = 80;

    /// <summary>What an empty list's box says while the list is on its way, and once it cannot be had.</summary>
    public const string Fetching = "正在获取排行榜……";
    public const string Unavailable = "排行榜暂时无法获取，请稍后再试。";

    /// <summary>The rows built in one frame.</summary>
    public const int RowsPerFrame = 4;

    private const int CheckFrames = 60;
    private const int RetryFrames = 300;

    public Toggle[] togglebt = [];
    public Node[] view_xq = [];
    public Node[] content_xq = [];
    public Node[] item_xq = [];
    public Node[] item_me = [];

    /// <summary>The text each list's box shows while the list has no rows.</summary>
    public Label[] text_empty = [];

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
    private readonly (RankInfo? List, int Built)[] _building = new (RankInfo?, int)[3];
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
        BuildRows();
        ShowBoxes();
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
        if (held is null)
        {
            Ask(tab);
        }

        if (tab < item_me.Length)
        {
            item_me[tab].GetComponent<RankItem>()?.setRankInfo(OwnRow.Entry(tab, held));
        }

        if (tab >= item_xq.Length || tab >= content_xq.Length)
        {
            return;
        }

        var count = held?.top_list.Count ?? 0;
        item_xq[tab].SetActive(false);
        _building[tab] = (held, 0);
        SetRowCount(tab, count);
        LayOut(content_xq[tab], count);
        ShowBoxes();
    }

    // A few rows a frame, the shown list's first: a row is a dozen nodes, its texts and its avatar.
    private void BuildRows()
    {
        var left = RowsPerFrame;
        foreach (var tab in new[] { recentrankindex }.Concat(Enumerable.Range(0, Modes.Length)).Distinct())
        {
            if (tab < 0 || tab >= _building.Length || _building[tab] is not ({ } list, var built))
            {
                continue;
            }

            for (; left > 0 && built < list.top_list.Count; left--, built++)
            {
                var row = item_xq[tab].Clone(content_xq[tab]);
                row.SetActive(true);
                row.SetLocalPosition(RowX, FirstRowY - (RowStep * built));
                row.SetScale(1);
                row.GetComponent<RankItem>()?.setRankInfo(list.top_list[built]);
            }

            _building[tab] = built < list.top_list.Count ? (list, built) : (null, 0);
        }
    }

    // An empty list says in its box whether it is on its way or cannot be had now.
    private void ShowBoxes()
    {
        for (var tab = 0; tab < text_empty.Length && tab < Modes.Length; tab++)
        {
            var empty = RowCount(tab) == 0;
            var box = text_empty[tab];
            box.Node.SetActive(empty);
            if (empty)
            {
                box.Text = Held(tab) is null && GameRankData.Instance.IsAsking(Modes[tab]) ? Fetching : Unavailable;
            }
        }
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
