namespace Xiangqi.Content;

/// <summary>The notes of a lesson's steps say what their moves do: a check where they speak of one, a capture, a piece
/// given up, the way black meets a check; and a move they quote is the step's own as the player reads it.</summary>
internal sealed partial class LessonCheck
{
    /// <summary>What one step did on the board.</summary>
    /// <param name="Red">Red's step (black answers otherwise).</param>
    /// <param name="InCheckBefore">The side to move stood in check before the step.</param>
    /// <param name="GivesCheck">The step leaves the other side in check.</param>
    /// <param name="Takes">The step takes a piece.</param>
    /// <param name="GivenUp">Red's piece is taken where it stepped by black's answer.</param>
    /// <param name="Last">The mating step, whose note tells the whole pattern.</param>
    /// <param name="Defence">How black's step meets the check it stood in.</param>
    /// <param name="Notation">The step's notation as stored, and as the player reads it.</param>
    private sealed record StepFacts(bool Red, bool InCheckBefore, bool GivesCheck, bool Takes, bool GivenUp, bool Last,
        CheckDefence.Kind Defence, (string Stored, string Shown) Notation);

    // A red note that holds back from checking says so in these words; any other word of check claims one.
    private const string NoCheckYet = "不急于将军";

    // Each way of meeting a check is said of that way only: a piece that leaves a cannon's screen blocks nothing.
    private static readonly (string Word, CheckDefence.Kind Kind, string Fault)[] DefenceWords =
    [
        ("垫", CheckDefence.Kind.Block, "the move steps into no line of a check"),
        ("炮架", CheckDefence.Kind.Screen, "the move takes no checking cannon's screen away"),
        ("马腿", CheckDefence.Kind.Leg, "the move steps onto no checking horse's leg"),
    ];

    private static readonly string[] CheckAnswered = ["解将", "躲开", "应将"];

    /// <summary>What the note claims that the step did not do; none when every claim holds.</summary>
    private static string? NoteFault(string note, StepFacts step)
    {
        var (stored, shown) = step.Notation;
        if (stored != shown && note.Contains(stored, StringComparison.Ordinal))
        {
            return $"the note quotes the move as \"{stored}\", which the player reads \"{shown}\"";
        }

        return step.Red ? RedNoteFault(note, step) : BlackNoteFault(note, step);
    }

    private static string? BlackNoteFault(string note, StepFacts step)
    {
        if (CheckAnswered.Any(w => note.Contains(w, StringComparison.Ordinal)) && !step.InCheckBefore)
        {
            return "black was not in check";
        }

        foreach (var (word, kind, fault) in DefenceWords)
        {
            if (note.Contains(word, StringComparison.Ordinal) && step.Defence != kind)
            {
                return fault;
            }
        }

        return note.Contains("吃掉", StringComparison.Ordinal) && !step.Takes ? "the move takes nothing" : null;
    }

    private static string? RedNoteFault(string note, StepFacts step)
    {
        if (note.Contains(NoCheckYet, StringComparison.Ordinal) && step.GivesCheck)
        {
            return "the move gives check";
        }

        var claims = note.Replace(NoCheckYet, "", StringComparison.Ordinal);
        if ((claims.Contains("将军", StringComparison.Ordinal) || claims.Contains("双将", StringComparison.Ordinal) || claims.Contains("应将", StringComparison.Ordinal)) && !step.GivesCheck)
        {
            return "the move gives no check";
        }

        // The mating step's note tells how the whole pattern ends, captures and sacrifices of earlier steps included.
        if (step.Last)
        {
            return null;
        }

        if (claims.Contains('弃') && !step.GivenUp)
        {
            return "black does not take the piece where it stepped";
        }

        return claims.Contains('吃') && !step.Takes ? "the move takes nothing" : null;
    }
}
