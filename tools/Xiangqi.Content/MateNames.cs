namespace Xiangqi.Content;

/// <summary>The name of a mate for a puzzle's title: its classic pattern, or else the red pieces that give it.</summary>
internal static class MateNames
{
    // The most telling pattern first: a mate often fits several.
    private static readonly (string Pattern, string Name)[] Named =
    [
        (MatePatterns.MenSha, "闷杀"), (MatePatterns.MaHouPao, "马后炮杀"), (MatePatterns.ZhongPao, "重炮杀"),
        (MatePatterns.TianDiPao, "天地炮杀"), (MatePatterns.ShuangCheCuo, "双车错杀"), (MatePatterns.JiaChePao, "夹车炮杀"),
        (MatePatterns.TieMenShuan, "铁门栓杀"), (MatePatterns.WoCaoMa, "卧槽马杀"), (MatePatterns.GuaJiaoMa, "挂角马杀"),
        (MatePatterns.DiaoYuMa, "钓鱼马杀"), (MatePatterns.GaoDiaoMa, "高钓马杀"), (MatePatterns.ShuangMa, "双马饮泉杀"),
        (MatePatterns.XiaoGui, "小鬼坐龙庭杀"), (MatePatterns.ErGui, "二鬼拍门杀"), (MatePatterns.PingDingGuan, "平顶冠杀"),
        (MatePatterns.DaDao, "大刀剜心杀"), (MatePatterns.SanChe, "三车闹士杀"), (MatePatterns.ChouJiang, "抽将杀"),
        (MatePatterns.ShuangJiang, "双将杀"), (MatePatterns.ChuanDa, "串打杀"), (MatePatterns.ShanJi, "闪击杀"),
        (MatePatterns.QianZhi, "牵制杀"), (MatePatterns.ShuangPao, "双炮杀"),
    ];

    private static readonly (char Kind, string Name)[] Kinds = [('c', "车"), ('m', "马"), ('p', "炮"), ('z', "兵")];

    /// <summary>The name of a win that leaves the defender without a move but not in check.</summary>
    public const string Confined = "困毙";

    private static readonly string[] MoveCounts = ["一步", "两步", "三步", "四步", "五步"];

    /// <summary>A count of one to five moves in words: "三步".</summary>
    public static string Moves(int n) => MoveCounts[n - 1];

    /// <summary>The name of the win that the line from <paramref name="board"/> (red to move) ends in.</summary>
    public static string Of(string board, IReadOnlyList<string> line)
    {
        var replay = new MoveReplay(board, blackToMove: false);
        foreach (var move in line)
        {
            replay.TryPlay(move);
        }

        // Black left without a move but not in check is beaten by confinement, not mated.
        if (!replay.Position.inCheck())
        {
            return Confined;
        }

        var patterns = MatePatterns.OfLine(board, line);
        foreach (var (pattern, name) in Named)
        {
            if (patterns.Contains(pattern))
            {
                return name;
            }
        }

        // Without a single piece that the mate needs (two guard each cell), the pieces giving check name it.
        var map = replay.Map;
        var parts = MatePatterns.Participants(map);
        if (!parts.Exists(p => map[p.y][p.x][1] != 'j'))
        {
            parts = MatePatterns.Checkers(map, MatePatterns.FindPiece(map, "bj")!);
        }

        var kinds = parts.Select(p => map[p.y][p.x][1]).Where(k => k != 'j').ToList();
        var present = Kinds.Where(k => kinds.Contains(k.Kind)).ToList();

        // The general facing down an open file is the second piece of a lone attacker's mate.
        var general = parts.Exists(p => map[p.y][p.x][1] == 'j');
        return present.Count switch
        {
            0 => Confined,
            1 when kinds.Count == 1 && general => "白脸将杀",
            1 => (kinds.Count == 1 ? "单" : "双") + present[0].Name + "杀",
            _ => string.Concat(present.Select(k => k.Name)) + "联杀",
        };
    }

    /// <summary>The name of the ending that a puzzle's shortest win reaches: that of the longest defence along the proof,
    /// unless the proof ends somewhere in a win by confinement and no mate is forced within as many moves; then the
    /// defender can hold out against every mate until the moves are used, and confinement is the win.</summary>
    public static string OfPuzzle(string board, MateTree proof)
    {
        ArgumentNullException.ThrowIfNull(board);
        ArgumentNullException.ThrowIfNull(proof);
        var name = Of(board, LongestLine(proof));
        return name == Confined || !NeedsSearch(board, proof) || MateForced(board, proof.Depth) ? name : Confined;
    }

    /// <summary>Whether a mate-pattern name of the proof's longest defence stands only once a search shows a mate is
    /// forced: some line of the proof ends in confinement.</summary>
    public static bool NeedsSearch(string board, MateTree proof) =>
        !proof.EndsInMateEverywhere(new MoveReplay(board, blackToMove: false));

    /// <summary>Whether red, to move on <paramref name="board"/>, forces a mate (check and no move) within
    /// <paramref name="moves"/> moves against every defence.</summary>
    public static bool MateForced(string board, int moves) => new MateSolver(board + " w") { CheckmateOnly = true }.Mates(moves);

    /// <summary>The moves of the longest defence along a proof: red's move, black's answer that holds out longest, and
    /// so on to the mate.</summary>
    public static List<string> LongestLine(MateTree tree)
    {
        var line = new List<string>();
        for (var node = tree; ; )
        {
            line.Add(node.Move);
            if (node.Replies.Count == 0)
            {
                return line;
            }

            var (reply, next) = node.Replies.MaxBy(r => r.Next.Depth);
            line.Add(reply);
            node = next;
        }
    }
}
