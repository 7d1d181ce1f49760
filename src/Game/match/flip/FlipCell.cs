namespace Xiangqi.Game.Match.Flip;

/// <summary>A cell of the flip-chess board: column <see cref="X"/> 0 to 3 and row <see cref="Y"/> 0 to 7.</summary>
public readonly record struct FlipCell(int X, int Y)
{
    public const int Columns = 4;
    public const int Rows = 8;

    /// <summary>Where the last-action marker stands when it is off the board.</summary>
    public static readonly FlipCell Off = new(-1000, 0);

    /// <summary>The cleared cell of the computer's step memory.</summary>
    public static readonly FlipCell None = new(-1, -1);

    /// <summary>Whether the cell lies on the board.</summary>
    public bool OnBoard => X is >= 0 and < Columns && Y is >= 0 and < Rows;

    /// <summary>The four neighbours in the order the game scans them: left, right, one row up in y, one row down.</summary>
    public FlipCell[] Neighbours() => [new(X - 1, Y), new(X + 1, Y), new(X, Y + 1), new(X, Y - 1)];

    /// <summary>The four cannon lines' directions: upward in y, downward in y, leftward, rightward.</summary>
    public static readonly (int Dx, int Dy)[] Lines = [(0, 1), (0, -1), (-1, 0), (1, 0)];
}
