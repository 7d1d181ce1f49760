using System.Diagnostics;
using Xiangqi.Game.Engine;
using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Engine.Search;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Testing;

namespace Xiangqi.Game.Tests.Match;

/// <summary>A game scene on a headless host with the shipped content: the match logic and the board area as the game
/// scene builds them, without the in-game screen (which would start games of its own), fresh singletons and statics,
/// and a log the test can read.</summary>
public abstract class MatchTestBase : IDisposable
{
    private const string BoardScene = "Board";

    /// <summary>Frames without a running search that a test waits at most for a result; generous, since a step costs little.</summary>
    protected const int MaxFrames = 100_000;

    private const string SoundFolder = "video/";

    private readonly DateTimeOffset _start;

    /// <param name="settings">The host's settings ("host.ad-mode" = "not-ready", ...); none by default.</param>
    protected MatchTestBase(IReadOnlyDictionary<string, string>? settings = null)
    {
        ResetStatics();
        Host = new HeadlessHost(settings: settings is null ? null : new Xiangqi.Platform.Config.GameSettings(settings, static _ => null));
        _start = Host.Clock.GetUtcNow();
        Log = new RecordingSink();
        DataManager.Instance.gameType = GameType.AI;
        SceneBuilders.Register(Host.Scenes);
        Host.Scenes.Register(BoardScene, BuildBoardScene);
        LoadGameScene(BoardScene);
    }

    protected HeadlessHost Host { get; }

    /// <summary>The board area as the game scene builds it.</summary>
    protected GameBoard Board { get; private set; }

    protected ChessManager Manager => Board.Manager;

    protected GameManagerLogic Logic { get; private set; }

    private protected RecordingSink Log { get; }

    protected static GameLogic Game => GameLogic.GetInstance();

    protected static ChessAI Ai => ChessAI.Instance;

    /// <summary>Seconds of the fake clock since the test began.</summary>
    protected double Now => (Host.Clock.GetUtcNow() - _start).TotalSeconds;

    protected bool Ended => Logic.GameState != 0 || Manager.isJuesha;

    /// <summary>The floating tip on screen, or none.</summary>
    protected string? ShownTip =>
        GlobalLogic.Instance?.tipnode is { ActiveSelf: true } tip ? tip.GetComponentInChildren<Xiangqi.Platform.Widgets.Label>()?.Text : null;

    /// <summary>The sounds played, by name, oldest first.</summary>
    protected List<string> Sounds => [.. Host.Audio.SoundsPlayed.Select(s => s.StartsWith(SoundFolder, StringComparison.Ordinal) ? s[SoundFolder.Length..] : s)];

    /// <summary>The board piece on (x, y); fails the test when the cell is empty.</summary>
    protected Chess Piece(int x, int y) => Manager.chessMap[x, y] ?? throw new InvalidOperationException($"no piece on ({x}, {y})");

    /// <summary>The target marker on (x, y), or none.</summary>
    protected Node? Marker(int x, int y) =>
        Manager.ruleSelectList.Concat(Manager.attackSelectList).FirstOrDefault(n =>
            !n.IsDestroyed && n.GetComponent<Xiangqi.Game.Ui.chessmovetip>() is { } tip && tip.logicP.x == x && tip.logicP.y == y);

    /// <summary>The player touches the piece on (x, y) through the hit test; returns whether the touch reached it.</summary>
    protected bool TouchPiece(int x, int y) => Host.Tap(Piece(x, y).Node);

    /// <summary>The player moves the selected piece by touching the marker on (x, y), and the move's glide plays out.</summary>
    protected void TouchMarker(int x, int y)
    {
        var marker = Marker(x, y) ?? throw new InvalidOperationException($"no target marker on ({x}, {y})");
        Assert.True(Host.Tap(marker), $"the marker on ({x}, {y}) did not get the touch");
        Host.StepSeconds(0.5f);
    }

    public void Dispose()
    {
        Log.Dispose();
        Host.Dispose();
        ResetStatics();
        GC.SuppressFinalize(this);
    }

    /// <summary>Loads <paramref name="scene"/> (a scene with the board and the match logic) and takes its board and
    /// match logic as the ones under test.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(Board), nameof(Logic))]
    protected void LoadGameScene(string scene)
    {
        Host.LoadScene(scene);
        Host.Step();
        var manager = ChessManager.Instance ?? throw new InvalidOperationException("the game scene has no match controller");
        Logic = GameManagerLogic.Instance ?? throw new InvalidOperationException("the game scene has no match logic");
        Board = new GameBoard(manager.Node, manager, ChessRes.Instance!, manager.chesstip!, manager.gamexqtip!);
    }

    /// <summary>Starts a game against the computer with the given first mover, as the in-game screen and the
    /// who-moves-first popup do.</summary>
    protected void StartGame(int begankey)
    {
        DataManager.Instance.gameType = GameType.AI;
        Manager.gamebegan = true;
        Manager.Reset();
        Manager.begankey = begankey;
        Manager.BeganMap();
    }

    /// <summary>Puts the position text on the board (pieces included) in the running game, with the given side to move.</summary>
    protected void SetBoard(string fen, bool blackToMove, int movesPlayed = 10)
    {
        Manager.chessLogicMap.ResetFenMap(fen);
        Manager.PlacePieces(DataManager.Instance.gameType);
        Manager.paceChessList.Clear();
        Game.game_step = movesPlayed;
        Manager.isBlackTurn.Value = blackToMove;
    }

    /// <summary>Steps frames until <paramref name="done"/> holds; fails the test after <see cref="MaxFrames"/> frames
    /// without a search running, or once a search outlasts <see cref="OffFrameWork.Limit"/> of wall time.</summary>
    /// <param name="searchesTakeTime">Whether the clock runs while a search works; when it does not, a search
    /// costs no game time at all, so that waits can be measured exactly. The searching engine needs the clock to
    /// end its deepening.</param>
    /// <remarks>Only the frames of the game's own logic are counted: how many frames pass while a worker searches
    /// depends on how busy the machine is, so the search's end bounds those.</remarks>
    protected void StepUntil(Func<bool> done, bool searchesTakeTime = false)
    {
        var frames = 0;
        var searching = Stopwatch.StartNew();
        while (!done())
        {
            if (ChessAI.Instance.RunningSearches == 0)
            {
                Assert.True(++frames <= MaxFrames, $"Nothing happened within {MaxFrames} frames.");
                Host.Step();
                searching.Restart();
            }
            else if (searchesTakeTime)
            {
                OffFrameWork.ThrowPastLimit(searching, "The end of the search");
                Host.Step();
            }
            else
            {
                // The frames stand still until the search has ended; its result reaches the main thread in that instant.
                OffFrameWork.WaitUntil(() => ChessAI.Instance.RunningSearches == 0, "The end of the search");
                Host.Step(0f);
            }
        }
    }

    /// <summary>Steps until no search is running any more and its result has reached the main thread.</summary>
    protected void StepUntilSearchesEnd(bool searchesTakeTime = false)
    {
        StepUntil(() => ChessAI.Instance.RunningSearches == 0, searchesTakeTime);
        Host.Step(0f);
    }

    protected int CountLog(string start) => Log.Lines.Count(l => l.Message.StartsWith(start, StringComparison.Ordinal));

    // The game scene's board and services with the match logic, and none of the screen around the board; plain
    // nodes stand in for the result popups, so that the end of a game leaves the board in place.
    private static void BuildBoardScene(Scene scene)
    {
        var root = scene.CreateNode("GameScene");
        root.Size = Xiangqi.Platform.Rendering.DesignCanvas.Size;
        root.AddComponent<GameManager>();
        root.AddComponent<GameScene>();
        var logic = root.AddComponent<GameManagerLogic>();
        Node Result(string name)
        {
            var node = new Node(name, root);
            node.SetActive(false);
            return node;
        }

        logic.drawview = Result("drawview");
        logic.layer_score_win = Result("layer_score_win");
        logic.layer_score_faild = Result("layer_score_faild");
        logic.layer_cj_win = Result("layer_cj_win");
        logic.layer_cj_faild = Result("layer_cj_faild");
        logic.layer_mrtz_win = Result("layer_mrtz_win");
        logic.layer_mrtz_faild = Result("layer_mrtz_faild");
        GameBoardBuilder.Build(root);
        SceneServicesBuilder.Build(scene);
    }

    private static void ResetStatics() => Xiangqi.Game.Testing.GameSingletons.ResetAll();
}
