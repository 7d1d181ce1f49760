using Xiangqi.Game.State;

namespace Xiangqi.Desktop.Tests.Scenes;

/// <summary>Where a walk through the game begins: a scene, loaded as the way into it leaves the game's state (the game
/// type a door sets, the puzzle, lesson, record or stored game chosen).</summary>
/// <param name="Name">Names the start in the test's report.</param>
/// <param name="Scene">The scene loaded.</param>
/// <param name="Type">The game type set before a game scene loads.</param>
/// <param name="Daily">Whether the puzzle is the daily challenge's.</param>
public sealed record SceneStart(string Name, string Scene, GameType Type = GameType.NONE, bool Daily = false)
{
    /// <summary>The scenes the game has and every way into the game scene: the loading scene, the home scene of
    /// either layout, and the game scene in each mode a screen starts (the daily challenge among the puzzles).</summary>
    public static IReadOnlyList<SceneStart> All { get; } =
    [
        new("loading", GameScenes.Loading),
        new("home", GameScenes.Home),
        new("home of the old layout", GameScenes.HomeOld),
        new("game against the computer", GameScenes.Game, GameType.AI),
        new("endgame puzzle", GameScenes.Game, GameType.CJ),
        new("daily challenge", GameScenes.Game, GameType.CJ, Daily: true),
        new("hidden-piece start", GameScenes.Game, GameType.JQ),
        new("lesson", GameScenes.Game, GameType.SF),
        new("game record", GameScenes.Game, GameType.GQ),
        new("flip chess", GameScenes.Game, GameType.FFQ),
        new("tournament", GameScenes.Game, GameType.BS),
        new("stored game", GameScenes.Game, GameType.CD),
    ];

    /// <summary>Sets what the way into the scene sets.</summary>
    public void Enter(GameLogic game, DataManager data)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(data);
        data.gameType = Type;
        game.enterMrtzLevel = Daily;
        switch (Type)
        {
            case GameType.CJ:
                (game.cjlevel, data.cjLevel) = (1, 1);
                break;
            case GameType.SF:
                (data.sfLevel, data.sfRecentMap, data.sfRecentStep) = (1, 1, 1);
                break;
            case GameType.GQ:
                (data.gqLevel, data.gqRecentMap, data.gqRecentStep) = (1, 1, 0);
                break;
            case GameType.BS:
                (game.bslevel, game.bsleftpeople) = (1, 8);
                break;
            case GameType.CD:
                game.cdlist.Add(new CdData
                {
                    data = "[25/03/07]", level = 2, result = "10", step = 4, playername = "象棋小王子", playertx = "tx_3", playerscore = 520,
                    info = ["红：炮二平五", "黑：马8进7", "红：马二进三", "黑：车9平8"],
                });
                (data.cdLevel, data.cdRecentStep) = (game.cdlist.Count, 0);
                break;
        }
    }

    /// <summary>How many taps deep a walk goes: the doors of the home screen and the buttons of the screens and popups
    /// they open; in a game, whose start popup takes a tap first, one tap more.</summary>
    public int Depth => Scene == GameScenes.Game ? 3 : 2;

    /// <inheritdoc />
    public override string ToString() => Name;
}
