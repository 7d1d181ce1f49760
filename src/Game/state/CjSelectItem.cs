using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.State;

/// <summary>A row of the scrolling puzzle list: shows one puzzle's title of the current series and picks it when tapped.</summary>
public sealed class CjSelectItem : Component
{
    /// <summary>The place of the row's puzzle in the series, from 0.</summary>
    public int itemIndex;

    /// <summary>The title text of the row.</summary>
    public Label? infoText;

    /// <summary>Shows puzzle <paramref name="index"/> of the current series; a row past the end keeps its text.</summary>
    public void Reload(ScrollView? list, int index)
    {
        itemIndex = index;
        var series = GameLogic.GetInstance().cjlevel;
        var tables = TableManager.Instance.cjTables;
        if (series < 1 || series > tables.Length || index < 0 || index >= tables[series - 1].Count)
        {
            return;
        }

        if (infoText is not null)
        {
            infoText.Text = tables[series - 1][index].titleStr;
        }
    }

    /// <summary>Chooses the row's puzzle as the next game, at the puzzles' search depth.</summary>
    public void Click()
    {
        GameLogic.GetInstance().RecentLevel = 3;
        DataManager.Instance.cjLevel = itemIndex + 1;
        DataManager.Instance.gameType = GameType.CJ;
    }
}
