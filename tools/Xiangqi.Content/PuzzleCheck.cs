using System.Globalization;
using Xiangqi.Game.Engine;
using Xiangqi.Platform.Content;

namespace Xiangqi.Content;

/// <summary>The puzzle series: a header and "id,title,board,hint" lines ending with a line feed, as many as the game
/// builds each series for; every board a legal position with red to move, used once in all series; each series from
/// easy to hard; and each win proved against every defence in as many moves as its hint says, none being shorter.</summary>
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
            }
        }

        return null;
    }
}
