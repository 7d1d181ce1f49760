namespace Xiangqi.Game.Engine.Second;

public sealed partial class play
{
    /// <summary>A touch on piece <paramref name="key"/> on (x, y): a capture by the selected piece, or a new selection.</summary>
    public void clickMan(string key, int x, int y)
    {
        var man = com.mans[key];
        if (nowManKey.Length > 0 && key != nowManKey && man.my != com.mans[nowManKey].my)
        {
            var selected = com.mans[nowManKey];
            if (!indexOfPs(selected.ps, [x, y]))
            {
                return;
            }

            man.isShow = false;
            MovePlayersPiece(selected, x, y);
            com.pane.isShow = false;
            if (key == "j0")
            {
                showWin(-1);
            }
            else if (key == "J0")
            {
                showWin(1);
            }

            return;
        }

        if (man.my != 1)
        {
            return;
        }

        if (nowManKey.Length > 0)
        {
            com.mans[nowManKey].alpha = 1.0;
        }

        man.alpha = 0.6;
        com.pane.isShow = false;
        nowManKey = key;
        man.ps = man.bl() ?? [];
        com.dot.dots = man.ps;
    }

    /// <summary>A touch on the empty cell (x, y): the selected piece moves there when it may.</summary>
    public void clickPoint(int x, int y)
    {
        if (nowManKey.Length == 0)
        {
            return;
        }

        var selected = com.mans[nowManKey];
        if (!indexOfPs(selected.ps, [x, y]))
        {
            Log.Info("不能这么走");
            return;
        }

        MovePlayersPiece(selected, x, y);
    }

    /// <summary>The computer's turn: it searches, records and plays its move, or loses when it has none.</summary>
    public void AIPlay()
    {
        // An answer that falls due after the game has ended has nothing to answer.
        if (!isPlay)
        {
            return;
        }

        my = -1;
        var m = AI.getInstance().init([.. pace]);
        if (m[0] == -1)
        {
            showWin(1);
            return;
        }

        pace.Add(Tools.intarraytostr(m));
        nowManKey = map[m[1]][m[0]];
        if (map[m[3]][m[2]].Length == 0)
        {
            AIclickPoint(m[2], m[3]);
        }
        else
        {
            AIclickMan(map[m[3]][m[2]], m[2], m[3]);
        }
    }

    /// <summary>The selected computer piece takes <paramref name="key"/> on (x, y).</summary>
    public void AIclickMan(string key, int x, int y)
    {
        com.mans[key].isShow = false;
        MoveSelected(x, y);
        com.show();
        if (key == "j0")
        {
            showWin(-1);
        }
        else if (key == "J0")
        {
            showWin(1);
        }
    }

    /// <summary>The selected computer piece moves to the empty cell (x, y).</summary>
    public void AIclickPoint(int x, int y)
    {
        if (nowManKey.Length > 0)
        {
            MoveSelected(x, y);
        }

        com.show();
    }

    private void MovePlayersPiece(mansStruct selected, int x, int y)
    {
        var entry = Tools.intarraytostr([selected.x, selected.y, x, y]);
        MoveSelected(x, y);
        selected.alpha = 1.0;
        pace.Add(entry);
        com.dot.dots = [];
        com.show();
        ScheduleComputerTurn();
    }

    private void MoveSelected(int x, int y)
    {
        var selected = com.mans[nowManKey];
        map[selected.y][selected.x] = "";
        map[y][x] = nowManKey;
        com.showPane(selected.x, selected.y, x, y);
        (selected.x, selected.y) = (x, y);
        nowManKey = "";
    }
}
