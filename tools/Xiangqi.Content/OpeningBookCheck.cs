/*
 * Checks the opening book in two stages. FirstFault parses the lines, checks weights and key
 * order, and groups the moves by key with their line numbers. Walk then searches breadth first
 * from the start position, playing the book's moves on the engine's board, and reports an illegal
 * move, two positions under one key, or a key it never met. The first fault ends the check, so
 * Walk sees only a book whose lines all parsed in order.
 */
using System.Globalization;
using Xiangqi.Game.Engine;
using Xiangqi.Platform.Content;

namespace Xiangqi.Content;

/// <summary>The opening book: "key,move,weight" lines sorted by key, and every entry reached from the start position
/// through the book's own moves, each one legal where it is reached.</summary>
internal sealed class OpeningBookCheck : IContentCheck
{
    public const string ResourcePath = "Level/book";

    public string Name => "opening book (" + ResourcePath + ")";

    public string? FirstFault(ContentStore content)
    {
        var (lines, fault) = ContentChecks.Lines(content, ResourcePath);
        if (fault is not null)
        {
            return fault;
        }

        var byKey = new Dictionary<int, List<(int Move, int Line)>>();
        var lastKey = int.MinValue;
        for (var i = 0; i < lines.Length; i++)
        {
            var fields = lines[i].Split(',');
            if (fields.Length != 3 || !Int(fields[0], out var key) || !Int(fields[1], out var move) || !Int(fields[2], out var weight))
            {
                return $"line {i + 1} \"{lines[i]}\" is not three whole numbers key,move,weight";
            }

            if (weight < 0)
            {
                return $"line {i + 1} has a negative weight";
            }

            // Equal neighbours pass, since a position with several moves has one line for each;
            // only a falling key is a fault.
            if (key < lastKey)
            {
                return $"line {i + 1} is out of order: the engine looks keys up by binary search";
            }

            lastKey = key;
            if (!byKey.TryGetValue(key, out var moves))
            {
                moves = [];
                byKey.Add(key, moves);
            }

            moves.Add((move, i + 1));
        }

        return Walk(byKey);
    }

    // From the start, each position the book knows offers its moves; each must be legal there, and together they
    // must lead to every key of the book.
    private static string? Walk(Dictionary<int, List<(int Move, int Line)>> byKey)
    {
        var start = new Position();
        start.fromFen(ChessAI.StartFen);
        var queue = new Queue<string>([start.toFen()]);
        var fenOfKey = new Dictionary<int, string>();
        while (queue.Count > 0)
        {
            var fen = queue.Dequeue();
            var pos = new Position();
            pos.fromFen(fen);
            // Must be derived just as OpeningBook derives it when writing the book, or no lookup
            // here would match.
            var key = (int)(pos.zobristLock >> 1);
            if (!byKey.TryGetValue(key, out var moves))
            {
                continue;
            }

            // A position met again, through a transposition or a repetition, is skipped, which
            // also ends the walk on cycles. A different position under the same key is a fault.
            if (fenOfKey.TryGetValue(key, out var other))
            {
                if (other != fen)
                {
                    return $"positions \"{other}\" and \"{fen}\" share the key {key}, so their moves mix";
                }

                continue;
            }

            fenOfKey.Add(key, fen);
            foreach (var (move, line) in moves)
            {
                // makeMove changes the board, so each move starts from a fresh copy of the
                // position.
                var after = new Position();
                after.fromFen(fen);
                // makeMove can still refuse a move that legalMove accepted, so both must agree.
                if (!after.legalMove(move) || !after.makeMove(move))
                {
                    return $"line {line}: move {move} is not legal in \"{fen}\"";
                }

                queue.Enqueue(after.toFen());
            }
        }

        // Each unreached key is represented by its first line, and sorting puts the earliest in
        // the message.
        var lost = byKey.Where(kv => !fenOfKey.ContainsKey(kv.Key)).Select(kv => kv.Value[0].Line).Order().ToList();
        return lost.Count == 0 ? null : $"line {lost[0]} is not reached from the start by the book's moves ({lost.Count} lines are not)";
    }

    /// <summary>
    /// Only a leading sign is allowed: "-5" parses, " 5" and "5.0" do not, whatever the machine's
    /// culture.
    /// </summary>
    private static bool Int(string field, out int value) =>
        int.TryParse(field, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
