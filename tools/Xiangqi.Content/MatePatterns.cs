using Xiangqi.Game.Engine;

namespace Xiangqi.Content;

/// <summary>The classic mating patterns, recognised in a mated position (black to move without a legal move) and in
/// the line that led to it, on the game's logical board.</summary>
/// <remarks>
/// A red piece takes part in a mate when taking it off the board would give black a legal move. The cells named below
/// are from red's side of the table: row 0 is black's back row, the palace spans columns 3 to 5.
/// </remarks>
internal static class MatePatterns
{
    public const string ShuangCheCuo = "双车错";
    public const string ShuangPao = "双炮杀";
    public const string MaHouPao = "马后炮";
    public const string TianDiPao = "天地炮";
    public const string MenSha = "闷杀";
    public const string WoCaoMa = "卧槽马";
    public const string GuaJiaoMa = "挂角马";
    public const string TieMenShuan = "铁门栓";
    public const string XiaoGui = "小鬼坐龙庭";
    public const string ErGui = "二鬼拍门";
    public const string DaDao = "大刀剜心";
    public const string JiaChePao = "夹车炮";
    public const string SanChe = "三车闹士";
    public const string PingDingGuan = "平顶冠";
    public const string GaoDiaoMa = "高钓马";
    public const string ShuangMa = "双马饮泉";
    public const string ChuanDa = "串打战术";
    public const string ShanJi = "闪击术";
    public const string QianZhi = "牵制战术";
    public const string DiaoYuMa = "钓鱼马";
    public const string ChouJiang = "抽将战术";
    public const string ZhongPao = "重炮";
    public const string ShuangJiang = "双将";

    /// <summary>The patterns of the mated position on <paramref name="map"/>, in no particular order.</summary>
    public static HashSet<string> OfMate(string[][] map)
    {
        var found = new HashSet<string>(StringComparer.Ordinal);
        if (FindPiece(map, "bj") is not { } g)
        {
            return found;
        }

        var checkers = Checkers(map, g);
        var parts = Participants(map);
        var partKinds = parts.Select(p => map[p.y][p.x][1]).ToList();
        int Count(char kind) => partKinds.Count(k => k == kind);

        foreach (var c in checkers)
        {
            var kind = map[c.y][c.x][1];
            var screen = kind == 'p' && Screen(map, c, g) is { } s ? map[s.y][s.x] : "";
            if (screen is ['r', 'm', ..])
            {
                found.Add(MaHouPao);
            }

            if (screen is ['r', 'p', ..])
            {
                found.Add(ZhongPao);
            }

            if (kind == 'm' && c.y == 1 && c.x is 2 or 6)
            {
                found.Add(WoCaoMa);
            }

            if (kind == 'm' && c.x is 3 or 5 && c.y is 0 or 2)
            {
                found.Add(GuaJiaoMa);
            }

            if (kind == 'c' && Count('c') == 2 && Count('m') + Count('p') + Count('z') == 0 && ParallelChariot(map, c, g))
            {
                found.Add(ShuangCheCuo);
            }

            if (kind == 'c' && g.x is 3 or 5 && c.x == g.x && parts.Exists(p => p.x == 4 && map[p.y][p.x][1] == 'p'))
            {
                found.Add(TieMenShuan);
            }

            if (kind == 'c' && CannonBehind(map, c, g) is { } cannon && parts.Exists(p => p.x == cannon.x && p.y == cannon.y))
            {
                found.Add(JiaChePao);
            }

            if (kind is 'p' or 'm' && PalaceNeighbours(g).All(n => map[n.y][n.x].StartsWith('b')))
            {
                found.Add(MenSha);
            }
        }

        if (checkers.Count >= 2)
        {
            found.Add(ShuangJiang);
        }

        var cannons = parts.Where(p => map[p.y][p.x][1] == 'p').ToList();
        if (cannons.Count == 2 && checkers.Exists(c => map[c.y][c.x][1] == 'p')
            && cannons.Exists(p => p.x == g.x) && cannons.Exists(p => p.y == g.y))
        {
            found.Add(TianDiPao);
        }

        if (Count('p') == 2 && Count('c') + Count('m') == 0 && checkers.TrueForAll(c => map[c.y][c.x][1] == 'p'))
        {
            found.Add(ShuangPao);
        }

        var horses = parts.Where(p => map[p.y][p.x][1] == 'm').ToList();
        if (horses.Exists(h => h.y == 2 && h.x is 2 or 6))
        {
            found.Add(DiaoYuMa);
        }

        if (horses.Exists(h => h.y == 3 && h.x is 2 or 6))
        {
            found.Add(GaoDiaoMa);
        }

        if (horses.Count == 2 && checkers.Exists(c => map[c.y][c.x][1] == 'm'))
        {
            found.Add(ShuangMa);
        }

        var soldiers = parts.Where(p => map[p.y][p.x][1] == 'z').ToList();
        if (soldiers.Exists(s => s.x == 4 && s.y == 0))
        {
            found.Add(XiaoGui);
        }

        if (soldiers.Exists(s => s.x == 3 && s.y <= 2) && soldiers.Exists(s => s.x == 5 && s.y <= 2))
        {
            found.Add(ErGui);
        }

        if (Count('c') >= 1 && soldiers.Count(s => s.y <= 2) >= 2)
        {
            found.Add(SanChe);
        }

        if (g.x == 4 && map[g.y][3].StartsWith("bs", StringComparison.Ordinal) && map[g.y][5].StartsWith("bs", StringComparison.Ordinal))
        {
            found.Add(PingDingGuan);
        }

        if (PinnedDefender(map, g, checkers))
        {
            found.Add(QianZhi);
        }

        return found;
    }

    /// <summary>The patterns of a line from <paramref name="board"/> (red to move): red's and black's moves in turn, as
    /// four digits each, ending in the mate.</summary>
    public static HashSet<string> OfLine(string board, IReadOnlyList<string> line)
    {
        var replay = new MoveReplay(board, blackToMove: false);
        var found = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < line.Count; i++)
        {
            var move = line[i];
            var (x, y, nx, ny) = (move[0] - '0', move[1] - '0', move[2] - '0', move[3] - '0');
            var map = replay.Map;
            var mover = map[y][x];
            var taken = map[ny][nx];
            replay.TryPlay(move);
            if (i % 2 == 1 || FindPiece(map, "bj") is not { } g)
            {
                continue;
            }

            var checkers = Checkers(map, g);
            if (mover[1] == 'c' && taken.Length > 0 && nx == 4 && ny == 1)
            {
                found.Add(DaDao);
            }

            var discovered = checkers.Count > 0 && !checkers.Exists(c => c.x == nx && c.y == ny);
            if (discovered)
            {
                found.Add(ShanJi);

                // The piece that stepped aside, or the next red move, wins material while black answers the check.
                if (taken.Length > 0 || (i + 2 < line.Count && TakesSomething(replay, line, i + 1)))
                {
                    found.Add(ChouJiang);
                }
            }

            if (i + 2 < line.Count && Skewers(replay, line, i, checkers, g))
            {
                found.Add(ChuanDa);
            }
        }

        found.UnionWith(OfMate(replay.Map));
        return found;
    }

    /// <summary>The cells of the red pieces that give check to the black general on <paramref name="g"/>.</summary>
    public static List<Point> Checkers(string[][] map, Point g)
    {
        var checkers = new List<Point>();
        foreach (var move in ChessRules.GenerateMoves(map, isBlack: false))
        {
            if (move.isAttack && move.newX == g.x && move.newY == g.y)
            {
                checkers.Add(new Point(move.x, move.y));
            }
        }

        return checkers;
    }

    /// <summary>The red pieces without which black would have a legal move.</summary>
    public static List<Point> Participants(string[][] map)
    {
        var parts = new List<Point>();
        for (var y = 0; y < ChessMap.Map_H; y++)
        {
            for (var x = 0; x < ChessMap.Map_W; x++)
            {
                var tag = map[y][x];
                if (!tag.StartsWith('r'))
                {
                    continue;
                }

                map[y][x] = "";
                if (HasLegalMove(map, black: true))
                {
                    parts.Add(new Point(x, y));
                }

                map[y][x] = tag;
            }
        }

        return parts;
    }

    /// <summary>Whether the side has a legal move on the grid.</summary>
    public static bool HasLegalMove(string[][] map, bool black) =>
        ChessRules.GenerateMoves(map, black).Exists(m => BoardMoves.IsLegal(map, m, black));

    /// <summary>The cell of the first piece whose tag begins with <paramref name="prefix"/>, rows from the top.</summary>
    public static Point? FindPiece(string[][] map, string prefix)
    {
        for (var y = 0; y < ChessMap.Map_H; y++)
        {
            for (var x = 0; x < ChessMap.Map_W; x++)
            {
                if (map[y][x].StartsWith(prefix, StringComparison.Ordinal))
                {
                    return new Point(x, y);
                }
            }
        }

        return null;
    }

    /// <summary>The only piece between a cannon on <paramref name="from"/> and its target on one line; none when there
    /// is not exactly one.</summary>
    public static Point? Screen(string[][] map, Point from, Point to)
    {
        var between = Between(from, to).Where(p => map[p.y][p.x].Length > 0).ToList();
        return between.Count == 1 ? between[0] : null;
    }

    /// <summary>The cells strictly between two cells of one rank or file; none for cells on neither.</summary>
    public static IEnumerable<Point> Between(Point a, Point b)
    {
        var dx = Math.Sign(b.x - a.x);
        var dy = Math.Sign(b.y - a.y);
        if (dx != 0 && dy != 0)
        {
            yield break;
        }

        for (var (x, y) = (a.x + dx, a.y + dy); x != b.x || y != b.y; x += dx, y += dy)
        {
            yield return new Point(x, y);
        }
    }

    // The chariot checks along a rank or file and the other red chariot stands on the neighbouring rank or file.
    private static bool ParallelChariot(string[][] map, Point checker, Point g)
    {
        for (var y = 0; y < ChessMap.Map_H; y++)
        {
            for (var x = 0; x < ChessMap.Map_W; x++)
            {
                if ((x != checker.x || y != checker.y) && map[y][x].StartsWith("rc", StringComparison.Ordinal)
                    && ((checker.y == g.y && Math.Abs(y - g.y) == 1) || (checker.x == g.x && Math.Abs(x - g.x) == 1)))
                {
                    return true;
                }
            }
        }

        return false;
    }

    // A red cannon on the checking chariot's line, behind it, with nothing between the two.
    private static Point? CannonBehind(string[][] map, Point chariot, Point g)
    {
        var (dx, dy) = (Math.Sign(chariot.x - g.x), Math.Sign(chariot.y - g.y));
        for (var (x, y) = (chariot.x + dx, chariot.y + dy); ChessMap.IsPEnable(x, y); x += dx, y += dy)
        {
            if (map[y][x].Length > 0)
            {
                return map[y][x].StartsWith("rp", StringComparison.Ordinal) ? new Point(x, y) : null;
            }
        }

        return null;
    }

    private static IEnumerable<Point> PalaceNeighbours(Point g) =>
        new[] { (1, 0), (-1, 0), (0, 1), (0, -1) }
            .Select(d => new Point(g.x + d.Item1, g.y + d.Item2))
            .Where(p => p.x is >= 3 and <= 5 && p.y is >= 0 and <= 2);

    // A black piece could take a checker or step between, but moving it would open its general to another red piece.
    private static bool PinnedDefender(string[][] map, Point g, List<Point> checkers)
    {
        foreach (var move in ChessRules.GenerateMoves(map, isBlack: true))
        {
            if (map[move.y][move.x][1] == 'j')
            {
                continue;
            }

            var answersCheck = checkers.TrueForAll(c =>
                (move.newX == c.x && move.newY == c.y) || Between(c, g).Any(p => p.x == move.newX && p.y == move.newY));
            if (checkers.Count > 0 && answersCheck && BoardMoves.LeavesGeneralOpen(map, move.x, move.y, move.newX, move.newY, isBlack: true))
            {
                return true;
            }
        }

        return false;
    }

    // Red's move after black's answer at index reply takes a black piece.
    private static bool TakesSomething(MoveReplay replay, IReadOnlyList<string> line, int reply)
    {
        replay.TryPlay(line[reply]);
        var next = line[reply + 1];
        var takes = replay.Map[next[3] - '0'][next[2] - '0'].StartsWith('b');
        replay.Undo();
        return takes;
    }

    // A chariot or cannon checks along a line with a black piece behind the general; the general steps off the line
    // and the same piece takes the one behind.
    private static bool Skewers(MoveReplay replay, IReadOnlyList<string> line, int redMove, List<Point> checkers, Point g)
    {
        var move = line[redMove];
        var at = new Point(move[2] - '0', move[3] - '0');
        var map = replay.Map;
        if (!checkers.Exists(c => c.x == at.x && c.y == at.y) || map[at.y][at.x][1] is not ('c' or 'p'))
        {
            return false;
        }

        var answer = line[redMove + 1];
        var next = line[redMove + 2];
        if (answer[0] - '0' != g.x || answer[1] - '0' != g.y || next[0] - '0' != at.x || next[1] - '0' != at.y)
        {
            return false;
        }

        // The target lies beyond the general, on the line of the check.
        var (dx, dy) = (Math.Sign(g.x - at.x), Math.Sign(g.y - at.y));
        var target = new Point(next[2] - '0', next[3] - '0');
        var beyond = Math.Sign(target.x - g.x) == dx && Math.Sign(target.y - g.y) == dy && (dx == 0 ? target.x == g.x : target.y == g.y);
        return beyond && map[target.y][target.x].StartsWith('b');
    }
}
