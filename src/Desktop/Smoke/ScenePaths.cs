using Xiangqi.Game.Ui.Screens;

namespace Xiangqi.Desktop.Smoke;

/// <summary>The roots the roads find nodes under, from the builders' paths: a road joins a builder's path to one of
/// these with "/".</summary>
internal static class ScenePaths
{
    /// <summary>The loading screen.</summary>
    public const string Loading = LoadingScreenBuilder.RootName;

    /// <summary>The home screen, whose entry screens lie below it.</summary>
    public const string Home = HomeScreenBuilder.RootName;

    /// <summary>The home screen's dialogs and popups.</summary>
    public const string HomePopups = Home + "/" + HomeSceneBuilder.Popups;

    /// <summary>The services every scene carries (the floating tip, the coin gain).</summary>
    public const string Services = SceneServicesBuilder.RootName;

    /// <summary>The game scene's root, with the board and the in-game screen.</summary>
    public const string Game = SceneBuilders.GameRoot;

    /// <summary>The in-game screen's dialogs, prompts and popups.</summary>
    public const string GamePopups = Game + "/" + GameScreenBuilder.Popups;

    /// <summary>The result popups of every mode.</summary>
    public const string Results = Game + "/" + GameScreenBuilder.Results;
}
