namespace Xiangqi.Game.Ui.Popups;

/// <summary>Builds the result popups of every mode into the game scene and gives them to the match logic's routes.</summary>
/// <remarks>Each mode's popups come from its own builder, listed in <see cref="ModeBuilders"/>. A route that no builder
/// fills stays empty: a game that ends there logs the popup's name and returns home (see
/// <see cref="Match.GameManagerLogic.GameEnd"/>).</remarks>
public static class ResultPopupsBuilder
{
    /// <summary>The builders of the result popups of each mode, in the order they are drawn (later ones on top).</summary>
    public static IReadOnlyList<Action<ResultPopupContext>> ModeBuilders { get; } = [XqResultsBuilder.Build, SharedResultsBuilder.Build, Puzzles.PuzzleResultsBuilder.Build, Flip.FlipResultsBuilder.Build, Tournaments.TournamentResultsBuilder.Build, Lessons.LessonResultsBuilder.Build];

    /// <summary>Runs every mode's builder.</summary>
    public static void Build(ResultPopupContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        foreach (var build in ModeBuilders)
        {
            build(context);
        }
    }
}
