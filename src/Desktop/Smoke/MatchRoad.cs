using Xiangqi.Game.Engine;
using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Desktop.Smoke;

/// <summary>The road through a game against the computer on the in-game screen: the matching screen presents the
/// opponent, the first-move popup, a piece selected with its targets, the player's move and the computer's reply
/// (<see cref="Road"/>); then an undo and a hint paid in coins, the settings with the music switch, and a resignation
/// that ends the game with the loss popup (<see cref="ScreenRoad"/>).</summary>
internal static class MatchRoad
{
    /// <summary>Frames the computer may take for its reply: its wait, its think time and the move.</summary>
    private const int ReplyFrames = 60 * 45;

    private const string Screen = "GameScene";
    private const string Popups = Screen + "/popups";
    private const string FirstMove = Popups + "/layer_qxs/rootnode/content";
    private const string Bar = Screen + "/button_xq";
    private const string Settings = Popups + "/view_set/rootnode";
    private const int Coins = 5000;

    public static IReadOnlyList<SmokeStep> Road() =>
    [
        new("game-board", c =>
        {
            if (c.Runtime.Scenes.ActiveScene.Name != GameScenes.Game)
            {
                c.Runtime.Scenes.LoadScene(GameScenes.Game);
            }
        })
        {
            Until = _ => ChessManager.Instance is not null,
        },
        new("matching", _ => { })
        {
            Frames = 30,
            Until = c => c.IsShown(Popups + "/pipeilayer/layer_2") && c.Find(Popups + "/pipeilayer/layer_2/playerother")?.LocalPosition.X == -100,
            Expect = c => GameManagerLogic.Instance?.otherplayer is { } opponent
                && c.Require<Label>(Popups + "/pipeilayer/layer_2/playerother/card/text_name").Text == opponent.name
                    ? null
                    : "the matching screen does not present the opponent",
        },
        new("first-move", _ => { })
        {
            Frames = 30,
            Until = c => c.IsShown(FirstMove + "/button_2") && c.Require(Popups + "/layer_qxs/rootnode").LocalScale.X >= 1,
            Expect = c => c.Require<Label>(FirstMove + "/text_2").Text.Length > 0 ? null : "the first-move popup names no side",
        },
        new("take-red", c =>
        {
            // Given black, the player takes red for a video; given red, they start at once.
            c.Tap(FirstMove + (c.IsShown(FirstMove + "/button_1") ? "/button_1" : "/button_2"));
        })
        {
            Frames = 40,
            Until = c => !c.IsShown(Popups + "/layer_qxs") && Pieces() == 32,
            Expect = _ => Manager().begankey == 1 ? null : "the player does not move first",
        },
        new("select-cannon", c => c.Runtime.Input.Tap(Manager().chessMap[7, 7]!.Node))
        {
            Expect = _ => Manager() is { cChess: not null } m && m.ruleSelectList.Count > 0 && m.attackSelectList.Count == 1
                ? null
                : "the cannon is not selected with its targets",
        },
        new("move-cannon", c => c.Runtime.Input.Tap(Target(4, 7)))
        {
            Frames = 20,
            Until = _ => Manager() is { isAnimationing: false } m && m.isBlackTurn.Value,
            Expect = _ => LastLine() == "红：炮二平五" ? null : $"the move log shows \"{LastLine()}\"",
        },
        new("computer-reply", _ => { })
        {
            Readme = "game",
            MaxFrames = ReplyFrames,
            Until = _ => Manager() is { isAnimationing: false } m && !m.isBlackTurn.Value && GameLogic.GetInstance().game_step == 2,
            Expect = _ => LastLine().StartsWith("黑：", StringComparison.Ordinal) ? null : $"the move log shows \"{LastLine()}\"",
        },
    ];

    /// <summary>After <see cref="Road"/>: the screen's buttons and dialogs, ending the game by resigning.</summary>
    public static IReadOnlyList<SmokeStep> ScreenRoad() =>
    [
        new("undo", c =>
        {
            GameData.Instance.setDataNum((int)GameLogic.Goods.newcoin, Coins);
            c.Tap(Bar + "/bt_huiqi");
        })
        {
            Frames = 40,
            Expect = _ => Manager().chessmoveinfo.Count == 0 && CoinsLeft() == Coins - 500
                ? null
                : $"the undo left {Manager().chessmoveinfo.Count} moves and {CoinsLeft()} coins",
        },
        new("hint", c => c.Tap(Bar + "/bt_tip"))
        {
            // The ghost of the hinted move glides for a while.
            Frames = 100,
            MaxFrames = ReplyFrames,
            Until = _ => Manager().isAiTiping,
            Expect = _ => CoinsLeft() == Coins - 1000 ? null : $"the hint left {CoinsLeft()} coins",
        },
        new("settings", c => c.Tap(Screen + "/View_game/bt_set"))
        {
            Frames = 20,
            Until = c => c.IsShown(Settings) && c.Require(Settings).LocalScale.X >= 1,
            Expect = c => c.IsShown(Settings) && GameManagerLogic.Instance is { gametimestop: true } ? null : "the settings do not stop the clocks",
        },
        new("music-off", c => c.Tap(Settings + "/music/videobt"))
        {
            Frames = 10,
            Expect = c => GameData.Instance.getMusicState() == 0 && c.IsShown(Settings + "/music/videodi") ? null : "the music switch did not turn off",
        },
        new("resign", c =>
        {
            c.Tap(Settings + "/music/videobt");
            c.Tap(Settings + "/bt_2");
        })
        {
            Frames = 20,
            Until = c => c.IsShown(Popups + "/view_RenShu/rootnode") && c.Require(Popups + "/view_RenShu/rootnode").LocalScale.X >= 1,
            Expect = c => c.IsShown(Popups + "/view_RenShu/rootnode") && GameData.Instance.getMusicState() == 1 ? null : "the resign dialog is not shown",
        },
        new("resigned", c => c.Tap(Popups + "/view_RenShu/rootnode/bt_renshu"))
        {
            // The board's end pause, then the loss popup grows in.
            Until = c => c.IsShown(ResultRoad.LossOffer + "/rootnode") && c.Require(ResultRoad.LossOffer + "/rootnode").LocalScale.X >= 1,
            Expect = c => c.Require<Label>(ResultRoad.LossOffer + "/rootnode/text_score").Text.StartsWith('-') ? null : "the loss popup shows no points lost",
        },
    ];

    internal static ChessManager Manager() => ChessManager.Instance ?? throw new SmokeFailure("no match controller in the scene");

    private static int Pieces() => Manager().chessMap.Cast<Chess?>().Count(p => p is not null);

    private static string LastLine() => Manager().chessmoveinfo.LastOrDefault() ?? "";

    private static int CoinsLeft() => GameData.Instance.getDataNum((int)GameLogic.Goods.newcoin);

    // The move marker the player touches to move the selected piece to (x, y).
    internal static Node Target(int x, int y) =>
        Manager().ruleSelectList.Concat(Manager().attackSelectList)
            .FirstOrDefault(n => n.GetComponent<Xiangqi.Game.Ui.chessmovetip>() is { } tip && tip.logicP.x == x && tip.logicP.y == y)
        ?? throw new SmokeFailure($"no target marker on ({x}, {y})");
}
