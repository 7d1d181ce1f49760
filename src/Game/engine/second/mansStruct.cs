namespace Xiangqi.Game.Engine.Second;

/// <summary>One piece of the second engine: its key, cell, side and the targets last computed for it.</summary>
public sealed class mansStruct
{
    /// <summary>Made for piece <paramref name="key"/> on (x, y); the kind table gives its side, name and grid.</summary>
    public mansStruct(string key, int x, int y)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        pater = key[0];
        o = com.args[key[..1]];
        this.key = key;
        this.x = x;
        this.y = y;
        my = o.my;
        text = o.text;
        value = o.value;
    }

    public char pater;

    public int x;

    public int y;

    public string key;

    public int my;

    public string text;

    public int[][] value;

    /// <summary>True while the piece is on the board.</summary>
    public bool isShow = true;

    /// <summary>0.6 while the player has the piece selected, 1 otherwise.</summary>
    public double alpha = 1.0;

    /// <summary>The target cells last computed.</summary>
    public List<int[]> ps = [];

    /// <summary>The kind record.</summary>
    public argsStruct o;

    /// <summary>The piece's targets on <paramref name="map"/>, or on the controller's board when none is given.</summary>
    public List<int[]>? bl(string[][]? map = null) => com.bylaw.classFunc(o.bl, x, y, map ?? play.getInstance().map, my);

    /// <summary>Writes the piece to the log while it is on the board.</summary>
    public void show()
    {
        if (isShow)
        {
            Log.Info($"显示棋子 ：{o.img} x={Decimal(x)}   y={Decimal(y)}");
        }
    }
}
