using System.Numerics;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Puzzles;

/// <summary>The puzzle map of the current series: pages of eight puzzles climbing up from the first, solved ones,
/// the next to play and the locked rest, scrolled to the player's progress. Rebuilt each time it is shown.</summary>
/// <remarks>Positions on the map are measured from the content's bottom-left corner: page p stands at
/// (320, 1500 p), and the scroll target is where that corner goes relative to the centre of the view.</remarks>
public sealed class cjLevel : Component
{
    /// <summary>The name of every page made from the template.</summary>
    public const string PageName = "chessitem";

    public const int PuzzlesPerPage = 8;
    public const float PageHeight = 1500;
    public const float ContentWidth = 640;

    /// <summary>The scroll content, which holds the pages.</summary>
    public Node? content;

    /// <summary>The page template, hidden after use.</summary>
    public cjlevelitem? item;

    /// <summary>The series picker, which the back button opens.</summary>
    public Node? cjselectlayer;

    /// <summary>The number of puzzles of the shown series and the progress the map scrolls to.</summary>
    public int btnum;
    public int recentpos;

    /// <summary>Where the scroll put the content's bottom-left corner, relative to the view's centre.</summary>
    public Vector2 scrollposition;

    /// <summary>The pages of a series of <paramref name="count"/> puzzles.</summary>
    public static int PageCount(int count) => ((count - 1) / PuzzlesPerPage) + 1;

    /// <summary>The scroll target of progress <paramref name="progress"/>: a page per eight puzzles, a little per slot.</summary>
    public static Vector2 ScrollTarget(int progress) =>
        new(-ContentWidth / 2, (-PageHeight * (progress / PuzzlesPerPage)) - (90 * (progress % PuzzlesPerPage)) - 568);

    public void click_back()
    {
        AudioManager.Instance?.PlaySound("button");
        Node.SetActive(false);
        cjselectlayer?.SetActive(true);
    }

    /// <inheritdoc />
    protected override void OnEnable() => ShowMap();

    private void ShowMap()
    {
        var series = GameLogic.GetInstance().cjlevel;
        if (series is >= 1 and <= 3)
        {
            btnum = series switch
            {
                1 => 120,
                2 => 61,
                _ => 188,
            };

            // A finished series scrolls to its last puzzle, the slot after it being empty.
            recentpos = Math.Min(PlayInfoManager.Instance.PuzzlesPassed(series), btnum - 1);
        }

        if (content is null || item is null)
        {
            Log.Error("残局: 关卡地图缺少 content 或 item");
            return;
        }

        foreach (var old in content.Children.Where(c => c.Name == PageName).ToArray())
        {
            old.DestroyImmediate();
        }

        var pages = PageCount(btnum);
        content.Size = new Vector2(ContentWidth, PageHeight * pages);
        for (var page = pages - 1; page >= 0; page--)
        {
            var copy = item.Node.Clone(content);
            copy.Name = PageName;
            copy.SetActive(true);
            copy.LocalPosition = AtBottomLeft(320, PageHeight * page) + new Vector3(0, PageHeight / 2, 0);
            copy.SetScale(1);
            copy.GetComponent<cjlevelitem>()?.setMapData(page);
        }

        item.Node.SetActive(false);
        ScrollTo(ScrollTarget(recentpos));
    }

    // A point given from the content's bottom-left corner, as a local position from its centre.
    private Vector3 AtBottomLeft(float x, float y) => new(x - (content!.Size.X / 2), y - (content.Size.Y / 2), 0);

    private void ScrollTo(Vector2 target)
    {
        scrollposition = target;
        if (content?.Parent?.GetComponent<ScrollView>() is not { } scroll)
        {
            return;
        }

        // The content's bottom edge goes to target.Y below the view's centre, as far as the scroll allows.
        scroll.Offset = target.Y - (scroll.Node.Size.Y / 2) + content.Size.Y;
    }
}
