using Xiangqi.Platform.Scenes;

#pragma warning disable CS8981 // The game names its screens and popups in lower case.

namespace Xiangqi.Game.Ui.Puzzles;

/// <summary>The series picker of the endgame puzzles: a series chosen is remembered and its map opens.</summary>
public sealed class cjSelectLayer : Component
{
    /// <summary>The puzzle map, which carries <see cref="cjLevel"/>.</summary>
    public Node? cjLevel;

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
}
