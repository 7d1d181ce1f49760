using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Puzzles;

/// <summary>The series picker of the endgame puzzles: each series shows how far the player got, and a series chosen is
/// remembered and its map opens.</summary>
public sealed class cjSelectLayer : Component
{
    /// <summary>What a series whose every puzzle was solved shows.</summary>
    public const string Finished = "已通关";

    /// <summary>The puzzle map, which carries <see cref="cjLevel"/>.</summary>
    public Node? cjLevel;

    /// <summary>The progress line of series 1, 2 and 3.</summary>
    public Label?[] progressnode = new Label?[3];

    /// <summary>What the progress line of series <paramref name="series"/> says.</summary>
    public static string ProgressText(int series)
    {
        var profile = PlayInfoManager.Instance;
        return profile.IsSeriesFinished(series) ? Finished : "已过" + Decimal(profile.PuzzlesPassed(series)) + "关";
    }

    /// <summary>Chooses series <paramref name="series"/> (1 to 3) and opens its map.</summary>
    public void click_entercj(int series)
    {
        GameData.getInstance().setRecentCjLevel(series);
        GameLogic.GetInstance().cjlevel = series;
        if (cjLevel is null)
        {
            Log.Warn("残局: 没有关卡地图 cjLevel");
            return;
        }

        // The map rebuilds itself each time it is shown; a map still open is shown afresh.
        cjLevel.SetActive(false);
        cjLevel.SetActive(true);
        Node.SetActive(false);
    }

    public void click_fh()
    {
        AudioManager.Instance?.PlaySound("button");
        Node.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        for (var s = 1; s <= progressnode.Length; s++)
        {
            if (progressnode[s - 1] is { } line)
            {
                line.Text = ProgressText(s);
            }
        }
    }
}
