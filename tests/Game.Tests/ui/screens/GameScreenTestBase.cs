using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Match;
using Xiangqi.Game.Ui.Panels;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Tests.Ui.Screens;

/// <summary>The real game scene with its in-game screen, started for a game type, on the base's headless host.</summary>
public abstract class GameScreenTestBase : MatchTestBase
{
    /// <param name="settings">The host's settings ("host.ad-mode" = "not-ready", ...); none by default.</param>
    protected GameScreenTestBase(IReadOnlyDictionary<string, string>? settings = null)
        : base(settings)
    {
    }

    /// <summary>Coins enough for every priced undo and hint of a test.</summary>
    protected const int ManyCoins = 100_000;

    protected GameView View => Find<GameView>();

    protected View_game Header => Find<View_game>();

    protected layer_pipei Matching => Find<layer_pipei>();

    protected kaijulayer FirstMove => Find<kaijulayer>();

    protected playerinfo SelfPanel => Logic.player_self!;

    protected playerinfo OtherPanel => Logic.player_other!;

    protected static int Coins
    {
        get => GameData.Instance.getDataNum((int)GameLogic.Goods.newcoin);
        set => GameData.Instance.setDataNum((int)GameLogic.Goods.newcoin, value);
    }

    /// <summary>The in-game screen's component <typeparamref name="T"/>, shown or not.</summary>
    protected T Find<T>()
        where T : Component =>
        Host.Scenes.FindComponent<T>(includeInactive: true) ?? throw new InvalidOperationException($"the game scene has no {typeof(T).Name}");

    /// <summary>Loads the game scene for <paramref name="type"/>; the screen starts the mode as the player sees it.</summary>
    protected void LoadScreen(GameType type)
    {
        DataManager.Instance.gameType = type;
        LoadGameScene(GameScenes.Game);
    }

    /// <summary>Against the computer: waits out the matching screen, then takes red in the first-move popup.</summary>
    protected void StartAsRed()
    {
        StepUntil(() => FirstMove.Node.ActiveInHierarchy && FirstMove.rootnode!.LocalScale.X >= 1);
        Manager.begankey = 1;
        FirstMove.click_zjks();
        Host.StepSeconds(0.3f);
    }

    /// <summary>Against the computer, as red: the player's cannon goes to the centre and the computer answers.</summary>
    protected void StartAndPlayAPair()
    {
        LoadScreen(GameType.AI);
        StartAsRed();
        PlayerMoves((7, 7), (4, 7));
        StepUntil(() => Game.game_step == 2 && !Manager.isAnimationing && !Manager.isBlackTurn.Value, searchesTakeTime: true);
    }

    /// <summary>A plain node standing in for a result popup that is not built yet, set as the route <paramref name="set"/>.</summary>
    protected Node StandIn(string name, Action<Node> set)
    {
        var node = new Node(name, Logic.Node);
        node.SetActive(false);
        set(node);
        return node;
    }

    /// <summary>The player moves the piece on <paramref name="from"/> to <paramref name="to"/> through the board's touches.</summary>
    protected void PlayerMoves((int X, int Y) from, (int X, int Y) to)
    {
        Assert.True(TouchPiece(from.X, from.Y));
        TouchMarker(to.X, to.Y);
    }

    /// <summary>The text of a label.</summary>
    protected static string TextOf(Label? label) => label?.Text ?? throw new InvalidOperationException("no such text");
}
