namespace Xiangqi.Desktop.Smoke;

/// <summary>The road the smoke run drives, in order; each part of the game adds the steps of its screens.</summary>
/// <remarks>
/// The road grows with the game: loading → home → room → game → result → home. After the game's own scenes it
/// tours the fixture scene, which shows every widget kind.
/// </remarks>
internal static class SmokeRoad
{
    /// <summary>Names another road to run instead of the main one; the README lists them.</summary>
    public const string RoadVariable = "XIANGQI_SMOKE_ROAD";

    public static IReadOnlyList<SmokeStep> MainRoad() => Environment.GetEnvironmentVariable(RoadVariable) switch
    {
        "match" => MatchShowcaseRoad.Road(),
        "positions" => MatchShowcaseRoad.PositionsRoad(),
        "results" => ResultShowcaseRoad.Road(),
        "ingame" => [.. StartupRoad.Road(), .. InGameTourRoad.Road()],
        "rewards" => RewardsRoad.Road(),
        "puzzles" => PuzzleRoad.Road(),
        "unsaved" => UnsavedRoad.Road(),
        "flip" => FlipRoad.Road(),
        "tournament" => TournamentRoad.Road(),
        "lessons" => LessonsRoad.Road(),
        "profile" => [.. StartupRoad.Road(), StartupRoad.SignInClosed(), .. ProfileRoad.Road()],
        "black" => [.. StartupRoad.Road(), StartupRoad.SignInClosed(), .. BlackRoad.Road()],
        "newcomer" => NewcomerRoad.Road(),
        "desktop" => DesktopRoad.Road(),
        _ => GameRoad(),
    };

    private static IReadOnlyList<SmokeStep> GameRoad() =>
    [
        .. StartupRoad.Road(),
        .. HomeRoad.Road(),
        .. MatchRoad.Road(),
        .. MatchRoad.ScreenRoad(),
        .. ResultRoad.Road(),
        new("to-fixture", c => c.Runtime.Scenes.LoadScene(FixtureScene.Name))
        {
            Frames = 2,
            Until = c => c.Runtime.Scenes.ActiveScene.Name == FixtureScene.Name,
        },
        .. FixtureScene.Road(),
    ];
}
