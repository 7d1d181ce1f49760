using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Puzzles;

/// <summary>A page of the puzzle map: eight slots, each a solved puzzle, the next one to play or a locked one.</summary>
public sealed class cjlevelitem : Component
{
    /// <summary>The title of a puzzle whose table entry cannot be read.</summary>
    public const string NoData = "（数据加载失败）";

    /// <summary>The parent of the page's puzzle nodes.</summary>
    public Node? rootitem;

    /// <summary>The eight markers that place the slots.</summary>
    public Node?[] posnode = new Node?[cjLevel.PuzzlesPerPage];

    /// <summary>The templates of a solved puzzle, the next one to play and a locked one.</summary>
    public Node? chessnode1;
    public Node? chessnode2;
    public Node? chessnode3;

    /// <summary>The page number, from 0 once set.</summary>
    public int mapindex = 1;

    /// <summary>Fills the slots of page <paramref name="page"/> of the current series.</summary>
    public void setMapData(int page)
    {
        mapindex = page;
        var series = GameLogic.GetInstance().cjlevel;
        var count = series switch
        {
            1 => 120,
            2 => 61,
            _ => 188,
        };
        // Past the last puzzle of a finished series: every puzzle shows solved, none as next.
        var next = PlayInfoManager.Instance.PuzzlesPassed(series) + 1;
        for (var slot = 0; slot < cjLevel.PuzzlesPerPage; slot++)
        {
            var number = (cjLevel.PuzzlesPerPage * page) + slot + 1;
            if (number > count)
            {
                break;
            }

            var template = number < next ? chessnode1 : number == next ? chessnode2 : chessnode3;
            if (template is null || rootitem is null || posnode[slot] is not { } marker)
            {
                Log.Error("残局: 关卡页缺少模板或位置 " + Decimal(slot));
                return;
            }

            var copy = template.Clone(rootitem);
            copy.SetActive(true);
            copy.LocalPosition = marker.LocalPosition;
            copy.SetScale(1);
            if (number <= next)
            {
                copy.GetComponent<cjselectitem>()?.setIndex(number);
            }

            if (copy.ChildCount < 2 || copy.GetChild(1).ChildCount < 1 || copy.GetChild(1).GetChild(0).GetComponent<Label>() is not { } title)
            {
                Log.Error("残局: 关卡节点没有标题文字 " + Decimal(number));
                return;
            }

            title.Text = Title(series, number);
        }
    }

    // The puzzle's title from the series table; a missing piece says which one and shows the failure text.
    private static string Title(int series, int number)
    {
        var tables = TableManager.Instance.cjTables;
        if (series < 1 || series > tables.Length)
        {
            Log.Error("残局: 没有第" + Decimal(series) + "套残局表");
            return NoData;
        }

        var table = tables[series - 1];
        if (number < 1 || number > table.Count)
        {
            Log.Warn("残局: 第" + Decimal(series) + "套残局表只有" + Decimal(table.Count) + "关, 没有第" + Decimal(number) + "关");
            return NoData;
        }

        if (table[number - 1] is not { titleStr.Length: > 0 } entry)
        {
            Log.Warn("残局: 第" + Decimal(series) + "套第" + Decimal(number) + "关没有标题");
            return NoData;
        }

        return entry.titleStr;
    }
}
