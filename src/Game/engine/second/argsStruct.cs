namespace Xiangqi.Game.Engine.Second;

/// <summary>One kind of piece of the second engine for one side: its name, side, rule key and positional grid.</summary>
public sealed class argsStruct
{
    /// <summary>The Chinese name, used in move notation.</summary>
    public string text = "";

    /// <summary>A picture name, only written to the log.</summary>
    public string img = "";

    /// <summary>The side: 1 bottom, -1 top.</summary>
    public int my;

    /// <summary>The rule key: the lower-case kind letter.</summary>
    public string bl = "";

    /// <summary>The kind's positional grid for this side, read [row][column].</summary>
    public int[][] value = [];
}
