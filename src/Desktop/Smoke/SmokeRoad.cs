namespace Xiangqi.Desktop.Smoke;

/// <summary>The road the smoke run drives, in order; each part of the game adds the steps of its screens.</summary>
/// <remarks>
/// The road grows with the game: loading → home → room → game → result → home. Until those scenes
/// exist it is the fixture scene's tour of every widget.
/// </remarks>
internal static class SmokeRoad
{
    public static IReadOnlyList<SmokeStep> MainRoad() => [.. FixtureScene.Road(), .. MatchRoad.Road()];
}
