namespace Xiangqi.Game.State;

/// <summary>The names of the game's scenes.</summary>
public static class GameScenes
{
    /// <summary>The first scene: the loading bar and the start-up order.</summary>
    public const string Loading = "Loading";

    /// <summary>The home scene of the new layout.</summary>
    public const string Home = "Home";

    /// <summary>The home scene of the old layout, which this build uses.</summary>
    public const string HomeOld = "Home_old";

    /// <summary>The scene of every game on the board.</summary>
    public const string Game = "Game";

    /// <summary>The home scene of the layout in use: <see cref="HomeOld"/> while <see cref="GameLogic.OLDVERSION"/> is set.</summary>
    public static string HomeScene => GameLogic.OLDVERSION ? HomeOld : Home;
}
