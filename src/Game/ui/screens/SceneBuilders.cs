using Xiangqi.Game.Match;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Screens;

/// <summary>The game's scenes: the loading scene first, the home scene of either layout and the game scene, each with
/// the cross-scene services.</summary>
public static class SceneBuilders
{
    /// <summary>The native ad's rectangle: the lower part of the screen, under the boards and panels.</summary>
    /// <summary>The name of the game scene's root, which carries the match logic.</summary>
    public const string GameRoot = "GameScene";

    private const float NativeAdY = -560;
    private const float NativeAdHeight = 340;

    /// <summary>Registers every scene with <paramref name="scenes"/>.</summary>
    public static void Register(SceneHost scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        scenes.Register(GameScenes.Loading, Loading);
        scenes.Register(GameScenes.Home, Home);
        scenes.Register(GameScenes.HomeOld, Home);
        scenes.Register(GameScenes.Game, Game);
    }

    /// <summary>The loading scene, with the services that live for the whole run (interstitial timers, native ad).</summary>
    public static void Loading(Scene scene)
    {
        var screen = LoadingScreenBuilder.Build(scene);
        var load = screen.Root.AddComponent<LoadGame>();
        load.node1 = screen["node1"];
        load.node2 = screen["node2"];
        load.timetext = screen.Get<Label>("timetext");
        load.barimage = screen.Get<Image>("barimage");
        screen.Get<Button>("login").OnClick.AddListener(load.click_wxload);
        screen.Get<Button>("skip").OnClick.AddListener(load.click_xwyb);

        scene.CreateNode(nameof(GetWebManager)).AddComponent<GetWebManager>();
        var ads = scene.CreateNode(nameof(YuansManager));
        ads.AddComponent<YuansManager>().YuansRect = new Node("YuansRect", ads)
        {
            Size = new System.Numerics.Vector2(Xiangqi.Platform.Rendering.DesignCanvas.Width, NativeAdHeight),
            LocalPosition = new System.Numerics.Vector3(0, NativeAdY, 0),
        };
        SceneServicesBuilder.Build(scene);
    }

    /// <summary>The home scene of either layout: the home screen, its entry screens and the game's loading bar.</summary>
    public static void Home(Scene scene) => HomeSceneBuilder.Build(scene);

    /// <summary>The game scene: its manager, start and match logic, the board, and the in-game screen around it.</summary>
    public static void Game(Scene scene)
    {
        var screen = UiBuilder.Screen(scene, GameRoot)
            .Image("Background", UiLook.Wood).Size(720, 1480)
            .Build();
        screen.Root.AddComponent<GameManager>();
        screen.Root.AddComponent<GameScene>();
        screen.Root.AddComponent<GameManagerLogic>();
        screen.Root.AddComponent<LeaveWatch>();
        var board = GameBoardBuilder.Build(screen.Root);
        GameScreenBuilder.Build(screen.Root, board);
        var services = SceneServicesBuilder.Build(scene);

        // Over the board a tip would hide pieces and the banners: it takes the place of the move lines for a moment.
        var tips = services.Root.GetComponent<GlobalLogic>()!;
        tips.tipStartY = tips.tipEndY = GameBoardBuilder.MoveLinesY;
    }
}
