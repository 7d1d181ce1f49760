using Xiangqi.Game.Engine;
using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Platform.Content;

namespace Xiangqi.Content;

/// <summary>The lessons: 21 JSON files of several positions each; every position a legal one with red to move, not a
/// puzzle's nor another lesson's; its steps red, black, red ... each read from its notation, fitting that one legal
/// move and written back the same, with a note true to the move; the last step a mate in the series' pattern; and the
/// mate proved against every defence, no shorter win left, the lesson's own line among the proof's.</summary>
internal sealed partial class LessonCheck(string proofFolder) : IContentCheck
{
    private const int MinPositions = 3;
    private const int MaxPositions = 6;

    public string Name => "lessons (Level/sflevel/sf1 to sf21)";

    public string? FirstFault(ContentStore content)
    {
        var (proofs, proofFault) = ProofFile.Read(proofFolder, LessonTables.ProofFile);
        if (proofFault is not null)
        {
            return proofFault;
        }

        var puzzles = PuzzleTables.ShippedBoards(content);
        var boards = new HashSet<string>(StringComparer.Ordinal);
        for (var s = 1; s <= LessonPatterns.All.Count; s++)
        {
            var path = LessonTables.ResourcePath(s);
            if (LessonTables.Read(content, s) is not { } levels)
            {
                return $"\"{path}\" is missing or is not a JSON array of lesson positions";
            }

            if (levels.Count is < MinPositions or > MaxPositions)
            {
                return $"\"{path}\" holds {levels.Count} positions, not {MinPositions} to {MaxPositions}";
            }

            for (var i = 0; i < levels.Count; i++)
            {
                var where = $"\"{path}\" position {i + 1}";
                var level = levels[i];
                if (string.IsNullOrEmpty(level.titleStr) || level.fenStr is null || level.paceDatas is null)
                {
                    return $"{where} lacks its title, board or steps";
                }

                if (ChessMap.getMapInfoByFen(level.fenStr) is null || PositionRules.Fault(level.fenStr, blackToMove: false) is not null)
                {
                    return $"{where}: \"{level.fenStr}\" is no legal position with red to move";
                }

                var canonical = BoardText.Canonical(level.fenStr);
                if (puzzles.Contains(canonical) || !boards.Add(canonical))
                {
                    return $"{where} repeats a puzzle or another lesson (or its mirror image)";
                }

                var (line, fault) = Steps(level);
                if (fault is not null)
                {
                    return $"{where}: {fault}";
                }

                if (!MatePatterns.OfLine(level.fenStr, line).Contains(LessonPatterns.All[s - 1].Title))
                {
                    return $"{where} does not end in {LessonPatterns.All[s - 1].Title}";
                }

                var mate = (line.Count + 1) / 2;
                if (ProofFile.Verify(proofs, $"sf{s}", i + 1, level.fenStr, mate) is { } unproved)
                {
                    return $"{where} {unproved}";
                }

                if (!OnProof(proofs[($"sf{s}", i + 1)].Proof, line))
                {
                    return $"{where} teaches a line that is not the proof's";
                }
            }
        }

        return null;
    }

    // The steps as four-digit moves, each read from its notation for red and black in turn; the fault of the first
    // step that does not replay, or of an end that is no mate.
    private static (List<string> Line, string? Fault) Steps(SFLevelData level)
    {
        var replay = new MoveReplay(level.fenStr, blackToMove: false);
        var line = new List<string>();
        if (level.paceDatas.Count % 2 == 0)
        {
            return (line, $"{level.paceDatas.Count} steps; red moves first and gives the mate, so their number is odd");
        }

        var facts = new List<StepFacts>();
        for (var n = 0; n < level.paceDatas.Count; n++)
        {
            var step = level.paceDatas[n];
            if (string.IsNullOrEmpty(step.noteStr) || step.paceCnStr is not { Length: 4 } notation)
            {
                return (line, $"step {n + 1} lacks its note or four characters of notation");
            }

            var inCheck = replay.Position.inCheck();
            var red = n % 2 == 0;
            var before = replay.Map.Select(row => row.ToArray()).ToArray();
            if (RecordNotation.Play(replay, notation, out var move) is { } fault)
            {
                return (line, $"step {n + 1} \"{notation}\" {fault}");
            }

            line.Add(move);
            var defence = !red && inCheck
                ? CheckDefence.Of(before, new Point(move[0] - '0', move[1] - '0'), new Point(move[2] - '0', move[3] - '0'))
                : CheckDefence.Kind.None;
            facts.Add(new StepFacts(red, inCheck, replay.Position.inCheck(), replay.LastTaken.Length > 0, false, n == level.paceDatas.Count - 1,
                defence, (notation, ShownNotation.Move(notation, black: !red, swapped: false))));
            if (n > 0 && n % 2 == 1 && move[2..] == line[n - 1][2..] && facts[n].Takes)
            {
                facts[n - 1] = facts[n - 1] with { GivenUp = true };
            }
        }

        if (MatePatterns.HasLegalMove(replay.Map, black: true) || !replay.Position.inCheck())
        {
            return (line, "the last step does not mate");
        }

        for (var n = 0; n < facts.Count; n++)
        {
            if (NoteFault(level.paceDatas[n].noteStr, facts[n]) is { } wrong)
            {
                return (line, $"step {n + 1} \"{level.paceDatas[n].paceCnStr}\" has the note \"{level.paceDatas[n].noteStr}\", but {wrong}");
            }
        }

        return (line, null);
    }

    // The line follows the proof: red plays the proof's move and black one of the answers it meets.
    private static bool OnProof(MateTree proof, IReadOnlyList<string> line)
    {
        var node = proof;
        for (var i = 0; i < line.Count; i += 2)
        {
            if (node.Move != line[i])
            {
                return false;
            }

            if (i + 1 == line.Count)
            {
                return node.Replies.Count == 0;
            }

            var next = node.Replies.FirstOrDefault(r => r.Reply == line[i + 1]).Next;
            if (next is null)
            {
                return false;
            }

            node = next;
        }

        return false;
    }
}
