using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Lessons;

/// <summary>A lesson card: its title, a miniature of its first position, and whether it is finished or how far the
/// player got; tapping it starts the lesson where the player left it.</summary>
public sealed class sfitem1 : Component
{
    /// <summary>The spacing and the corner of the miniature's cells, in the miniature's own units.</summary>
    public const float MiniCell = 69;
    public const float MiniLeft = -277;
    public const float MiniTop = 310;

    /// <summary>1 for a card of the list; any other value marks the recommended card.</summary>
    public int type = 1;

    /// <summary>The parent of the miniature pieces, and the template of one piece.</summary>
    public Node? chessnode;
    public Node? chessobj;

    public Label? text_name;

    /// <summary>The finished mark, and the in-progress mark whose first child is filled to the share done.</summary>
    public Node? yxx;
    public Node? zzxx;

    /// <summary>The sprite of each piece by its side and kind ("rc", "bm", ...).</summary>
    public Dictionary<string, string> chessSpDt = [];

    /// <summary>The lesson (from 1), the position to start from, and whether the lesson is under way.</summary>
    public int mapindex;
    public int recentmap = 1;
    public bool ifzzxx;

    /// <summary>The game's loading bar: showing it starts the game.</summary>
    public Node? gogamescene;

    /// <summary>Shows lesson <paramref name="index"/> on the card.</summary>
    public void setMapIndex(int index)
    {
        mapindex = index;
        Refresh();
    }

    /// <summary>Starts the lesson at the position the player reached.</summary>
    public void click_enter()
    {
        GameLogic.umTj(type == 1 ? "self_learning_start_click" : "self_learning_recommend_start_click", "1");
        if (zzxx is not null)
        {
            GameLogic.umTj("self_learning_before_start_click", "1");
        }

        if (!PlayableContent.Lesson(mapindex, recentmap))
        {
            GameLogic.gameTip(PlayableContent.LessonUnreadable);
            return;
        }

        var data = DataManager.Instance;
        data.sfLevel = mapindex;
        data.sfRecentMap = recentmap;
        data.sfRecentStep = 1;
        data.gameType = GameType.SF;
        Screens.GameEntry.Go(gogamescene);
    }

    private void Refresh()
    {
        var lessons = TableManager.Instance.sfTables;
        if (mapindex < 1 || mapindex > lessons.Count)
        {
            Log.Error("没有这个课程: " + Decimal(mapindex));
            return;
        }

        var lesson = lessons[mapindex - 1];
        if (text_name is not null)
        {
            text_name.Text = lesson.title;
        }

        ShowMiniature(lesson.mapdata.Count > 0 ? lesson.mapdata[0].fenStr : "");
        var done = GameData.getInstance().getSfLevelProcess(mapindex);
        var positions = lesson.mapdata.Count;
        ifzzxx = done > 0 && done < positions;
        recentmap = ifzzxx ? done + 1 : 1;
        yxx?.SetActive(done > 0 && done >= positions);
        zzxx?.SetActive(ifzzxx);
        if (ifzzxx && zzxx is { ChildCount: > 0 } && zzxx.GetChild(0).GetComponent<Image>() is { } bar)
        {
            bar.FillAmount = done / (float)positions;
        }
    }

    private void ShowMiniature(string fen)
    {
        if (chessnode is null || chessobj is null)
        {
            return;
        }

        foreach (var old in chessnode.Children.Where(c => c != chessobj).ToArray())
        {
            old.Destroy();
        }

        if (ChessMap.getMapInfoByFen(fen) is not { } grid)
        {
            return;
        }

        for (var i = 0; i < grid.Length; i++)
        {
            for (var j = 0; j < grid[i].Length; j++)
            {
                var tag = grid[i][j];
                if (tag.Length < 2)
                {
                    continue;
                }

                var piece = Node.Instantiate(chessobj, chessnode);
                piece.SetLocalPosition(MiniLeft + (MiniCell * j), MiniTop - (MiniCell * i));
                piece.SetActive(true);
                if (piece.GetComponent<Image>() is { } image && chessSpDt.TryGetValue(tag[..2], out var sprite))
                {
                    image.SpriteId = sprite;
                }
            }
        }
    }
}
