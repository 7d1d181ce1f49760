using System.Text;

namespace Xiangqi.Content;

/// <summary>The proof of a forced mate: the attacker's move, and for every legal answer of the defender the proof
/// that follows it; a move without answers leaves the defender without a legal move, which beats it in check or not.</summary>
/// <remarks>Text form: the move's four digits, then the answers in brackets, each the answer's four digits followed
/// by its proof, separated by commas: "1213(4041 1210,4050 1211)".</remarks>
internal sealed class MateTree(string move, IReadOnlyList<(string Reply, MateTree Next)> replies)
{
    public string Move { get; } = move;

    public IReadOnlyList<(string Reply, MateTree Next)> Replies { get; } = replies;

    /// <summary>Attacker moves on the longest road to the mate.</summary>
    public int Depth => 1 + (Replies.Count == 0 ? 0 : Replies.Max(r => r.Next.Depth));

    /// <summary>Positions of the proof: every attacker move and defender answer.</summary>
    public int Size => 1 + Replies.Sum(r => 1 + r.Next.Size);

    public override string ToString()
    {
        var text = new StringBuilder();
        Write(text);
        return text.ToString();
    }

    /// <summary>Reads the text form; none when it is not one.</summary>
    public static MateTree? Parse(string text)
    {
        var at = 0;
        var tree = Read(text, ref at);
        return tree is not null && at == text.Length ? tree : null;
    }

    /// <summary>Replays the proof from the position of <paramref name="replay"/> (the attacker to move) on both rule
    /// sets: each attacker move legal, each defender's legal answers exactly those of the proof, and at the end the
    /// defender without an answer; the first fault, or none. The position is as before afterwards.</summary>
    public string? Verify(MoveReplay replay)
    {
        if (!HasAttackers(replay.Map))
        {
            return "no chariot, horse, cannon or soldier is left, which ends the game before the attacker moves";
        }

        if (replay.TryPlay(Move) is { } illegal)
        {
            return illegal;
        }

        try
        {
            var (answers, fault) = replay.LegalMoves();
            if (fault is not null)
            {
                return fault;
            }

            var proved = Replies.Select(r => r.Reply).Order(StringComparer.Ordinal).ToList();
            if (!answers.SequenceEqual(proved, StringComparer.Ordinal))
            {
                var missing = answers.Except(proved, StringComparer.Ordinal).FirstOrDefault();
                return missing is not null
                    ? $"after {Move} the answer {missing} is not met"
                    : $"after {Move} the proof answers with a move that is not legal";
            }

            foreach (var (reply, next) in Replies)
            {
                replay.TryPlay(reply);
                var inner = next.Verify(replay);
                replay.Undo();
                if (inner is not null)
                {
                    return $"{Move} {reply}: {inner}";
                }
            }

            return null;
        }
        finally
        {
            replay.Undo();
        }
    }

    /// <summary>Whether every line of the proof, played from the position of <paramref name="replay"/>, ends with the
    /// defender in check: mated, never only left without a move. The position is as before afterwards.</summary>
    public bool EndsInMateEverywhere(MoveReplay replay)
    {
        ArgumentNullException.ThrowIfNull(replay);
        if (replay.TryPlay(Move) is not null)
        {
            return false;
        }

        try
        {
            if (Replies.Count == 0)
            {
                return replay.Position.inCheck();
            }

            foreach (var (reply, next) in Replies)
            {
                replay.TryPlay(reply);
                var mates = next.EndsInMateEverywhere(replay);
                replay.Undo();
                if (!mates)
                {
                    return false;
                }
            }

            return true;
        }
        finally
        {
            replay.Undo();
        }
    }

    // The game ends at a player's turn when neither side has a piece that can give mate.
    private static bool HasAttackers(string[][] map) =>
        map.Any(row => row.Any(tag => tag.Length > 1 && tag[1] is 'c' or 'm' or 'p' or 'z'));

    private void Write(StringBuilder text)
    {
        text.Append(Move);
        if (Replies.Count == 0)
        {
            return;
        }

        text.Append('(');
        for (var i = 0; i < Replies.Count; i++)
        {
            if (i > 0)
            {
                text.Append(',');
            }

            text.Append(Replies[i].Reply).Append(' ');
            Replies[i].Next.Write(text);
        }

        text.Append(')');
    }

    private static MateTree? Read(string text, ref int at)
    {
        if (ReadMove(text, ref at) is not { } move)
        {
            return null;
        }

        var replies = new List<(string, MateTree)>();
        if (at < text.Length && text[at] == '(')
        {
            at++;
            while (true)
            {
                if (ReadMove(text, ref at) is not { } reply || at >= text.Length || text[at++] != ' ' || Read(text, ref at) is not { } next)
                {
                    return null;
                }

                replies.Add((reply, next));
                if (at >= text.Length)
                {
                    return null;
                }

                var separator = text[at++];
                if (separator == ')')
                {
                    break;
                }

                if (separator != ',')
                {
                    return null;
                }
            }
        }

        return new MateTree(move, replies);
    }

    private static string? ReadMove(string text, ref int at)
    {
        if (at + 4 > text.Length || text.AsSpan(at, 4).ContainsAnyExceptInRange('0', '9'))
        {
            return null;
        }

        var move = text.Substring(at, 4);
        at += 4;
        return move;
    }
}
