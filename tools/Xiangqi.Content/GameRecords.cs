using System.Globalization;
using System.Text;
using Xiangqi.Game.Engine;

namespace Xiangqi.Content;

/// <summary>The famous game records ("Level/gqmap"): master games grouped by the eight openings of the record screen,
/// with the players, the event, the result where the final position decides it, and the moves in Chinese notation.</summary>
internal static class GameRecords
{
    public const string ResourcePath = "Level/gqmap";

    public const string Header = "type,player1,xianshou,result,player2,name,clicknum,stepnum,buzhu";

    /// <summary>The first-move text of every record: red moves first.</summary>
    public const string FirstMove = "红先";

    /// <summary>The result of a game that ended before its final position decided it: red "played against" black.</summary>
    public const string Undecided = "对";

    /// <summary>Records per opening, where the master games hold enough.</summary>
    public const int PerOpening = 12;

    /// <summary>Records in all.</summary>
    public const int Total = Openings * PerOpening;

    /// <summary>Most records of one opening.</summary>
    public const int MaxPerOpening = 15;

    /// <summary>Openings that the record screen lists, 1 to 8.</summary>
    public const int Openings = 8;

    // Games shorter than this are mostly agreed draws or forfeits; longer ones are tiring to step through.
    private const int MinPlies = 40;
    private const int MaxPlies = 200;

    /// <summary>Names written in Chinese characters: the owners of the two collections and the best-known masters they
    /// met, whose names are certain; a game with any other player is not shown, its name being uncertain.</summary>
    private static readonly IReadOnlyDictionary<string, string> ChineseNames = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["HU RongHua"] = "胡荣华",
        ["LIU DaHua"] = "柳大华",
        ["Lv Qin"] = "吕钦",
        ["XU TianHong"] = "徐天红",
        ["ZHAO GuoRong"] = "赵国荣",
        ["LI LaiQun"] = "李来群",
        ["TAO HanMing"] = "陶汉明",
        ["XU YinChuan"] = "许银川",
        ["WANG YueFei"] = "王跃飞",
        ["JIANG QuanSheng"] = "蒋全胜",
        ["ZHENG YiHong"] = "郑一泓",
        ["LI WangXiang"] = "李望祥",
        ["ZHANG Qiang"] = "张强",
        ["YAN WenQing"] = "阎文清",
        ["HONG Zhi"] = "洪智",
        ["ZHUANG YuTing"] = "庄玉庭",
        ["FU GuangMing"] = "傅光明",
        ["ZHAO XinXin"] = "赵鑫鑫",
        ["SUN YongZheng"] = "孙勇征",
        ["YU YouHua"] = "于幼华",
        ["YANG GuanLin"] = "杨官璘",
        ["LIU DianZhong"] = "刘殿中",
        ["BU FengBo"] = "卜凤波",
        ["WANG JiaLiang"] = "王嘉良",
        ["JIANG Chuan"] = "蒋川",
        ["LI YiTing"] = "李义庭",
        ["CAI FuRu"] = "蔡福如",
        ["CHEN XiaoKun"] = "陈孝堃",
        ["YAN MuJiang"] = "言穆江",
        ["DAI RongGuang"] = "戴荣光",
        ["WAN ChunLin"] = "万春林",
        ["ZANG RuYi"] = "臧如意",
    };

    /// <summary>The name of opening 8's records that open with the cannon crossing the palace; the screen tells the two
    /// openings of that list apart by it.</summary>
    public const string CrossPalace = "过宫炮";

    /// <summary>One record: the game, its opening, the result seen from red, and its moves in notation.</summary>
    public sealed record Record(MasterGame Game, int Opening, string Result, IReadOnlyList<string> Notation);

    /// <summary>The opening of a game's first moves (cells, red first): 1 to 8 as the record screen's titles, 0 for
    /// none of them.</summary>
    public static int Opening(IReadOnlyList<string> moves)
    {
        if (moves.Count < 2)
        {
            return 0;
        }

        var (first, reply) = (moves[0], moves[1]);
        switch (first)
        {
            // The central cannon; the reply of a cannon to the same side's centre is the same-direction cannons, and a
            // second cannon to the third or seventh file within red's first six moves the five-seven cannons.
            case "7747" or "1747":
                if (reply == (first == "7747" ? "7242" : "1242"))
                {
                    return 8;
                }

                var second = first == "7747" ? "1727" : "7767";
                return moves.Where((_, i) => i % 2 == 0 && i < 12).Contains(second) ? 2 : 1;

            // The pawn opening, with the reply of the other side's pawn opposite: the pawns advanced face to face.
            case "2625" or "6665":
                return reply == (first == "2625" ? "6364" : "2324") ? 3 : 4;
            case "2947" or "6947":
                return 5;
            case "1737" or "7757":
                return 6;
            case "1927" or "7967":
                return 7;
            case "1757" or "7737":
                return 8;
            default:
                return 0;
        }
    }

    /// <summary>The player's name as the records show it; none when its Chinese writing is not certain.</summary>
    public static string? PlayerName(string tag) => ChineseNames.GetValueOrDefault(tag);

    /// <summary>Whether opening 8's game opens with the cannon crossing the palace rather than the same-direction cannons.</summary>
    public static bool CrossesPalace(IReadOnlyList<string> moves) => moves.Count > 0 && moves[0] is "1757" or "7737";

    /// <summary>The record's name: its event in Chinese, after the opening's name for a cannon crossing the palace.</summary>
    public static string Title(Record record)
    {
        var name = EventNames.Of(record.Game.Event)!;
        return record.Opening == 8 && CrossesPalace(record.Game.Moves) ? CrossPalace + "·" + name : name;
    }

    /// <summary>The moves of a game in notation, each written on the board before it and read back to the same move;
    /// none when a move cannot be written so (two pieces of one kind on a file that the place words do not tell apart).</summary>
    public static List<string>? Notation(IReadOnlyList<string> moves)
    {
        var replay = new MoveReplay();
        var notation = new List<string>();
        foreach (var move in moves)
        {
            var text = RecordNotation.Write(replay.Map, new Point(move[0] - '0', move[1] - '0'), new Point(move[2] - '0', move[3] - '0'));
            if (RecordNotation.Play(replay, text, out var read) is not null || read != move)
            {
                return null;
            }

            notation.Add(text);
        }

        return notation;
    }

    /// <summary>The result seen from red when the final position decides it (the side to move has no legal move), else
    /// <see cref="Undecided"/>.</summary>
    public static string Result(IReadOnlyList<string> moves)
    {
        var replay = new MoveReplay();
        foreach (var move in moves)
        {
            replay.TryPlay(move);
        }

        if (MatePatterns.HasLegalMove(replay.Map, replay.BlackToMove))
        {
            return Undecided;
        }

        return replay.BlackToMove ? "胜" : "负";
    }

    /// <summary>The records of every opening, <see cref="Total"/> in all: every game whose final position decides it,
    /// then others drawn with the seed, a pairing of players once in an opening before any pairing twice; an opening
    /// with fewer games than <see cref="PerOpening"/> leaves its places to the first openings that have more. Two
    /// games of the same players at the same event would show as the same record (the collections name no round), so
    /// only one of them is shown: the opening with fewer games to choose from keeps its own, and in the other the next
    /// game takes the place of the one left out.</summary>
    public static List<Record> Select(IReadOnlyList<MasterGame> games, int seed, TextWriter log)
    {
        var random = new Random(seed);
        var usable = games.Where(Usable).ToList();
        var candidates = new List<List<Record>>();
        for (var type = 1; type <= Openings; type++)
        {
            var pool = usable.Where(g => Opening(g.Moves) == type).ToArray();
            random.Shuffle(pool);
            var pairs = new HashSet<string>(StringComparer.Ordinal);
            var fresh = new List<Record>();
            var repeated = new List<Record>();
            foreach (var game in pool.OrderBy(g => Result(g.Moves) == Undecided))
            {
                if (Notation(game.Moves) is not { } notation)
                {
                    continue;
                }

                var pair = string.Join('|', new[] { game.Red, game.Black }.Order(StringComparer.Ordinal));
                (pairs.Add(pair) ? fresh : repeated).Add(new Record(game, type, Result(game.Moves), notation));
            }

            candidates.Add([.. fresh, .. repeated]);
        }

        var counts = candidates.Select(c => Math.Min(c.Count, PerOpening)).ToArray();
        for (var type = 0; counts.Sum() < Total && type < Openings; type++)
        {
            counts[type] = Math.Min(candidates[type].Count, Math.Min(MaxPerOpening, counts[type] + Total - counts.Sum()));
        }

        if (counts.Sum() < Total)
        {
            throw new InvalidOperationException($"Only {counts.Sum()} games are fit to show of the {Total} records.");
        }

        var chosenByType = new List<Record>[Openings];
        var shown = new HashSet<string>(StringComparer.Ordinal);
        foreach (var type in Enumerable.Range(1, Openings).OrderBy(t => candidates[t - 1].Count))
        {
            var pool = candidates[type - 1];
            var chosen = pool.Take(counts[type - 1]).ToList();
            var spare = counts[type - 1];
            for (var i = 0; i < chosen.Count; i++)
            {
                while (!shown.Add(Label(chosen[i])))
                {
                    if (spare == pool.Count)
                    {
                        throw new InvalidOperationException($"Opening {type} has too few games to show apart from the other openings' records.");
                    }

                    chosen[i] = pool[spare++];
                }
            }

            chosenByType[type - 1] = chosen;
        }

        var records = new List<Record>();
        for (var type = 1; type <= Openings; type++)
        {
            var chosen = chosenByType[type - 1];
            log.WriteLine($"opening {type}: {chosen.Count} records of {candidates[type - 1].Count} games fit to show, {chosen.Count(r => r.Result != Undecided)} decided on the board");
            records.AddRange(chosen);
        }

        return records;
    }

    /// <summary>What the record list shows of a record: its players and its title.</summary>
    public static string Label(Record record)
    {
        ArgumentNullException.ThrowIfNull(record);
        return Label(PlayerName(record.Game.Red)!, PlayerName(record.Game.Black)!, Title(record));
    }

    /// <summary>What the record list shows of a record line: red, black and the title.</summary>
    public static string Label(string red, string black, string title) => red + "|" + black + "|" + title;

    /// <summary>The record table: the header, then one line per record, each ending with CR LF.</summary>
    /// <remarks>Viewer counts are made up, as the screen's other crowd figures are, from the seed.</remarks>
    public static string Format(IReadOnlyList<Record> records, int seed)
    {
        var random = new Random(seed);
        var text = new StringBuilder(Header).Append("\r\n");
        foreach (var r in records)
        {
            var moves = string.Concat(r.Notation.Select((n, i) => "#" + (i % 2 == 0 ? "红" : "黑") + n));
            text.Append(CultureInfo.InvariantCulture, $"{r.Opening},{PlayerName(r.Game.Red)},{FirstMove},{r.Result},{PlayerName(r.Game.Black)},{Title(r)},{random.Next(800, 30000)},{(r.Notation.Count + 1) / 2},{moves}\r\n");
        }

        return text.ToString();
    }

    // A game whose tags agree in every copy, between two players whose Chinese names are certain, at an event whose
    // Chinese name is known, and of a length worth showing.
    private static bool Usable(MasterGame game) =>
        !game.TagsDisputed
        && game.Moves.Length is >= MinPlies and <= MaxPlies
        && !string.Equals(game.Red, game.Black, StringComparison.OrdinalIgnoreCase)
        && PlayerName(game.Red) is { } red && PlayerName(game.Black) is { } black && red != black
        && EventNames.Of(game.Event) is { } name && !name.AsSpan().ContainsAny(",#+\r\n");
}
