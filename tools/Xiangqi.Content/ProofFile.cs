namespace Xiangqi.Content;

/// <summary>The proofs of the puzzles' and lessons' mates, kept beside the tool (they do not ship with the game): one
/// line per position, "table", number, board and proof separated by tabs.</summary>
internal static class ProofFile
{
    /// <summary>The folder the tool reads the proofs from: copied beside it at build time.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "Proofs");

    /// <summary>The folder the generators write the proofs to, in the repository.</summary>
    public const string SourceFolder = "tools/Xiangqi.Content/Proofs";

    /// <summary>The proofs of a file by table and number; a fault when the file is missing or a line is not one.</summary>
    public static (Dictionary<(string Table, int Number), (string Board, MateTree Proof)> Proofs, string? Fault) Read(string folder, string file)
    {
        var proofs = new Dictionary<(string, int), (string, MateTree)>();
        var path = Path.Combine(folder, file);
        if (!File.Exists(path))
        {
            return (proofs, $"the proofs \"{path}\" are missing");
        }

        var lines = File.ReadAllLines(path);
        for (var i = 0; i < lines.Length; i++)
        {
            var fields = lines[i].Split('\t');
            if (fields.Length != 4 || !int.TryParse(fields[1], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var number) || MateTree.Parse(fields[3]) is not { } proof)
            {
                return (proofs, $"line {i + 1} of \"{path}\" is not table, number, board and proof");
            }

            proofs[(fields[0], number)] = (fields[2], proof);
        }

        return (proofs, null);
    }

    /// <summary>Checks the proof of the position <paramref name="board"/> of (table, number): it is there, for the same
    /// board, it mates in <paramref name="mate"/> moves against every defence on both rule sets, and no fewer moves win.</summary>
    public static string? Verify(Dictionary<(string Table, int Number), (string Board, MateTree Proof)> proofs, string table, int number, string board, int mate)
    {
        if (!proofs.TryGetValue((table, number), out var entry))
        {
            return "has no proof";
        }

        if (entry.Board != board)
        {
            return $"has the proof of another board, \"{entry.Board}\"";
        }

        if (entry.Proof.Depth != mate)
        {
            return $"is proved to mate in {entry.Proof.Depth} moves, not {mate}";
        }

        if (entry.Proof.Verify(new MoveReplay(board, blackToMove: false)) is { } fault)
        {
            return fault;
        }

        // The text states the shortest win: a defender left without a move sooner, in check or not, makes it shorter.
        return mate > 1 && new MateSolver(board + " w").Mates(mate - 1)
            ? $"is won in fewer than {mate} moves: the defender can be left without a move sooner"
            : null;
    }
}
