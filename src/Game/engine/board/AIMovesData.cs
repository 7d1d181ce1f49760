using System.Globalization;

namespace Xiangqi.Game.Engine;

/// <summary>A move chosen or proposed by a computer player, or a candidate move of its search.</summary>
public sealed class AIMovesData
{
    public int x;
    public int y;
    public int newX;
    public int newY;
    public string? tagStr;
    public bool isAttack;

    public AIMovesData()
    {
    }

    public AIMovesData(int x, int y, int newX, int newY, string? tagStr, bool isAttack)
    {
        this.x = x;
        this.y = y;
        this.newX = newX;
        this.newY = newY;
        this.tagStr = tagStr;
        this.isAttack = isAttack;
    }

    /// <summary>The log form of the move; the capture flag is not part of it.</summary>
    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"x: {x} y: {y} newX: {newX} newY: {newY} tagStr: {tagStr}");
}
