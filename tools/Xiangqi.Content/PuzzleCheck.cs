using System.Globalization;
using Xiangqi.Game.Engine;
using Xiangqi.Platform.Content;

namespace Xiangqi.Content;

/// <summary>The puzzle series: a header and "id,title,board,hint" lines ending with a line feed, as many as the game
/// builds each series for; every board a legal position with red to move, used once in all series; each series from
/// easy to hard; each win proved against every defence in as many moves as its hint says, none being shorter; and each
/// title naming the ending that win reaches (<see cref="MateNames.OfPuzzle"/>).</summary>
/// <remarks>A title that names a mate where the proof also ends in confinement stands only if a mate is forced within
/// the stated moves; those searches run side by side after every other test has passed.</remarks>
internal sealed class PuzzleCheck(string proofFolder) : IContentCheck
{
    public string Name => "endgame puzzles (Level/cjlevel/level1 to level3)";

    public string? FirstFault(ContentStore content)
    {
        var (proofs, proofFault) = ProofFile.Read(proofFolder, PuzzleTables.ProofFile);
        if (proofFault is not null)
        {
            return proofFault;
        }

        var boards = new Dictionary<string, string>(StringComparer.Ordinal);
        var searched = new List<TitleToSearch>();
        for (var s = 1; s <= PuzzleTables.SeriesCounts.Count; s++)
        {
            var path = PuzzleTables.ResourcePath(s);
            var (lines, fault) = ContentChecks.Lines(content, path);
            if (fault is not null)
            {
                return fault;
            }

            if (lines[0] != PuzzleTables.Header)
            {
                return $"\"{path}\" does not begin with the header \"{PuzzleTables.Header}\"";
            }

            var count = PuzzleTables.SeriesCounts[s - 1];
            if (lines.Length - 1 != count)
            {
                return $"\"{path}\" holds {lines.Length - 1} puzzles; the game builds series {s} for {count}";
            }

            var lastMate = 0;
            for (var i = 1; i < lines.Length; i++)
            {
                var where = $"\"{path}\" puzzle {i}";
                var f = lines[i].Split(',');
                if (f.Length != 4)
                {
                    return $"{where} has {f.Length} fields, not id, title, board and hint";
                }

                var number = i.ToString(CultureInfo.InvariantCulture);
                if (f[0] != number || !f[1].StartsWith($"第{number}关 ", StringComparison.Ordinal) || f[1].Length <= $"第{number}关 ".Length)
                {
                    return $"{where} is numbered \"{f[0]}\" and titled \"{f[1]}\"; it is puzzle {number} of its series";
                }

                if (ChessMap.getMapInfoByFen(f[2]) is null || PositionRules.Fault(f[2], blackToMove: false) is not null)
                {
                    return $"{where}: \"{f[2]}\" is no legal position with red to move";
                }

                if (boards.TryGetValue(BoardText.Canonical(f[2]), out var other))
                {
                    return $"{where} repeats {other} (or its mirror image)";
                }

                boards.Add(BoardText.Canonical(f[2]), where);
                var mate = Enumerable.Range(1, 5).FirstOrDefault(n => f[3] == PuzzleTables.Hint(n, true) || f[3] == PuzzleTables.Hint(n, false));
                if (mate == 0)
                {
                    return $"{where} has the hint \"{f[3]}\", which says neither who moves nor in how many moves it mates";
                }

                if (mate < lastMate)
                {
                    return $"{where} mates in {mate} moves after a puzzle of {lastMate}: a series goes from easy to hard";
                }

                lastMate = mate;
                if (ProofFile.Verify(proofs, $"level{s}", i, f[2], mate) is { } unproved)
                {
                    return $"{where} {unproved}";
                }

                var title = f[1][$"第{number}关 ".Length..];
                var proof = proofs[($"level{s}", i)].Proof;
                var name = MateNames.Of(f[2], MateNames.LongestLine(proof));
                if (name == MateNames.Confined || !MateNames.NeedsSearch(f[2], proof))
                {
                    if (title != name)
                    {
                        return TitleFault(where, f[1], name, mate);
                    }
                }
                else if (title != name && title != MateNames.Confined)
                {
                    return TitleFault(where, f[1], $"{name} or {MateNames.Confined}", mate);
                }
                else
                {
                    searched.Add(new TitleToSearch(where, f[1], title, f[2], mate, name));
                }
            }
        }

        var forced = new bool[searched.Count];
        Parallel.For(0, searched.Count, k => forced[k] = MateNames.MateForced(searched[k].Board, searched[k].Mate));
        for (var k = 0; k < searched.Count; k++)
        {
            var t = searched[k];
            var expected = forced[k] ? t.Name : MateNames.Confined;
            if (t.Title != expected)
            {
                return TitleFault(t.Where, t.Full, expected, t.Mate);
            }
        }

        return null;
    }

    private static string TitleFault(string where, string title, string expected, int mate) =>
        expected == MateNames.Confined
            ? $"{where} is titled \"{title}\", but its shortest win ends in {MateNames.Confined}: the defender holds out against every mate for {mate} moves and is only left without a move"
            : $"{where} is titled \"{title}\", but its shortest win ends in {expected}";

    private sealed record TitleToSearch(string Where, string Full, string Title, string Board, int Mate, string Name);
}
