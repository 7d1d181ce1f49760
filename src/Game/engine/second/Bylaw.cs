namespace Xiangqi.Game.Engine.Second;

/// <summary>The second engine's move rules: one per kind, each listing a piece's targets in a fixed order.</summary>
/// <remarks>The rules do not test whether the mover's own general is left attacked; the search finds that by the capture.</remarks>
public sealed class Bylaw
{
    private static readonly (int Dx, int Dy, int LegX, int LegY)[] HorseSteps =
        [(1, -2, 0, -1), (2, -1, 1, 0), (2, 1, 1, 0), (1, 2, 0, 1), (-1, 2, 0, 1), (-2, 1, -1, 0), (-2, -1, -1, 0), (-1, -2, 0, -1)];

    private static readonly (int Dx, int Dy)[] Rays = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    /// <summary>The targets of the rule <paramref name="rule"/> for a piece of side <paramref name="my"/> on (x, y); none for an unknown rule.</summary>
    public List<int[]>? classFunc(string rule, int x, int y, string[][] map, int my) => rule switch
    {
        "c" => c(x, y, map, my),
        "m" => m(x, y, map, my),
        "x" => this.x(x, y, map, my),
        "s" => s(x, y, map, my),
        "j" => j(x, y, map, my),
        "p" => p(x, y, map, my),
        "z" => z(x, y, map, my),
        _ => null,
    };

    /// <summary>Chariot: left, right, up, down, each ray up to and including the first enemy piece.</summary>
    public List<int[]> c(int x, int y, string[][] map, int my)
    {
        var targets = new List<int[]>();
        foreach (var (dx, dy) in Rays)
        {
            for (int cx = x + dx, cy = y + dy; OnBoard(cx, cy); cx += dx, cy += dy)
            {
                if (map[cy][cx].Length == 0)
                {
                    targets.Add([cx, cy]);
                    continue;
                }

                if (IsEnemy(map[cy][cx], my))
                {
                    targets.Add([cx, cy]);
                }

                break;
            }
        }

        return targets;
    }

    /// <summary>Cannon: the same rays; it moves to empty cells before its screen and captures the first piece beyond it.</summary>
    public List<int[]> p(int x, int y, string[][] map, int my)
    {
        var targets = new List<int[]>();
        foreach (var (dx, dy) in Rays)
        {
            var screened = false;
            for (int cx = x + dx, cy = y + dy; OnBoard(cx, cy); cx += dx, cy += dy)
            {
                var key = map[cy][cx];
                if (!screened)
                {
                    if (key.Length == 0)
                    {
                        targets.Add([cx, cy]);
                    }
                    else
                    {
                        screened = true;
                    }
                }
                else if (key.Length > 0)
                {
                    if (IsEnemy(key, my))
                    {
                        targets.Add([cx, cy]);
                    }

                    break;
                }
            }
        }

        return targets;
    }

    /// <summary>Horse: eight steps, each blocked by a piece on its leg.</summary>
    public List<int[]> m(int x, int y, string[][] map, int my)
    {
        var targets = new List<int[]>();
        foreach (var (dx, dy, legX, legY) in HorseSteps)
        {
            int tx = x + dx, ty = y + dy;
            if (OnBoard(tx, ty) && map[y + legY][x + legX].Length == 0 && IsOpen(map[ty][tx], my))
            {
                targets.Add([tx, ty]);
            }
        }

        return targets;
    }

    /// <summary>Elephant: four diagonal double steps on its own half, each blocked by a piece on its eye.</summary>
    public List<int[]> x(int x, int y, string[][] map, int my)
    {
        var targets = new List<int[]>();
        foreach (var (dx, dy) in new[] { (2, 2), (-2, 2), (2, -2), (-2, -2) })
        {
            int tx = x + dx, ty = y + dy;
            if (OnBoard(tx, ty) && OnOwnHalf(ty, my) && map[y + (dy / 2)][x + (dx / 2)].Length == 0 && IsOpen(map[ty][tx], my))
            {
                targets.Add([tx, ty]);
            }
        }

        return targets;
    }

    /// <summary>Advisor: four diagonal steps inside its palace.</summary>
    public List<int[]> s(int x, int y, string[][] map, int my)
    {
        var targets = new List<int[]>();
        foreach (var (dx, dy) in new[] { (1, 1), (-1, 1), (1, -1), (-1, -1) })
        {
            int tx = x + dx, ty = y + dy;
            if (InPalace(tx, ty, my) && IsOpen(map[ty][tx], my))
            {
                targets.Add([tx, ty]);
            }
        }

        return targets;
    }

    /// <summary>General: down and up in its palace, the other general across an open file, then right and left.</summary>
    public List<int[]> j(int x, int y, string[][] map, int my)
    {
        var targets = new List<int[]>();
        foreach (var ty in new[] { y + 1, y - 1 })
        {
            if (InPalaceRows(ty, my) && IsOpen(map[ty][x], my))
            {
                targets.Add([x, ty]);
            }
        }

        if (com.mans.TryGetValue("j0", out var bottom) && com.mans.TryGetValue("J0", out var top) && bottom.x == top.x)
        {
            var open = true;
            for (var row = Math.Min(bottom.y, top.y) + 1; row < Math.Max(bottom.y, top.y) && open; row++)
            {
                open = map[row][bottom.x].Length == 0;
            }

            if (open)
            {
                var other = my == 1 ? top : bottom;
                targets.Add([other.x, other.y]);
            }
        }

        if (x + 1 <= 5 && IsOpen(map[y][x + 1], my))
        {
            targets.Add([x + 1, y]);
        }

        if (x - 1 >= 3 && IsOpen(map[y][x - 1], my))
        {
            targets.Add([x - 1, y]);
        }

        return targets;
    }

    /// <summary>Soldier: forward, and sideways once it has crossed the river.</summary>
    /// <remarks>The top side's half is rows 0 to 4, so its soldier has crossed from row 5 on.</remarks>
    public List<int[]> z(int x, int y, string[][] map, int my)
    {
        var targets = new List<int[]>();
        var forward = y - my;
        var crossed = my == 1 ? y <= 4 : y >= 5;
        if (forward is >= 0 and <= 9 && IsOpen(map[forward][x], my))
        {
            targets.Add([x, forward]);
        }

        if (crossed && x + 1 <= 8 && IsOpen(map[y][x + 1], my))
        {
            targets.Add([x + 1, y]);
        }

        if (crossed && x - 1 >= 0 && IsOpen(map[y][x - 1], my))
        {
            targets.Add([x - 1, y]);
        }

        return targets;
    }

    private static bool OnBoard(int x, int y) => x is >= 0 and <= 8 && y is >= 0 and <= 9;

    private static bool OnOwnHalf(int y, int my) => my == 1 ? y >= 5 : y <= 4;

    private static bool InPalaceRows(int y, int my) => my == 1 ? y is >= 7 and <= 9 : y is >= 0 and <= 2;

    private static bool InPalace(int x, int y, int my) => x is >= 3 and <= 5 && InPalaceRows(y, my);

    private static bool IsOpen(string key, int my) => key.Length == 0 || IsEnemy(key, my);

    private static bool IsEnemy(string key, int my) => key.Length > 0 && com.mans[key].my != my;
}
