using Xiangqi.Game.Engine;
using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Game.Ui;
using Xiangqi.Game.Ui.Panels;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Game.Ui.Screens;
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

    private const string Screen = ScenePaths.Game;
    private const string Popups = ScenePaths.GamePopups;
    private const string Matching = Popups + "/" + MatchingScreenBuilder.RootName;
    private const string FirstMove = Popups + "/" + GamePromptsBuilder.FirstMoveName;
    private const string Settings = Popups + "/" + GameDialogsBuilder.SettingsName;
    private const string Resign = Popups + "/" + GameDialogsBuilder.ResignName;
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
            Until = c => c.IsShown(Matching + "/" + MatchingScreenBuilder.Found) && c.Find(Matching + "/" + MatchingScreenBuilder.Opponent)?.LocalPosition.X == -100,
            Expect = c => GameManagerLogic.Instance?.otherplayer is { } opponent
                && c.Require<Label>(Matching + "/" + MatchingScreenBuilder.OpponentCard + "/" + PlayerCardBuilder.PlayerName).Text == opponent.name
                    ? null
                    : "the matching screen does not present the opponent",
        },
        new("first-move", _ => { })
        {
            Frames = 30,
            Until = c => c.IsShown(FirstMove + "/" + GamePromptsBuilder.FirstMoveStart) && c.Require(FirstMove + "/" + UiParts.Body).LocalScale.X >= 1,
            Expect = c => c.Require<Label>(FirstMove + "/" + GamePromptsBuilder.FirstMoveSide).Text.Length > 0 ? null : "the first-move popup names no side",
        },
        new("take-red", c =>
        {
            // Given black, the player takes red for a video; given red, they start at once.
            var swap = FirstMove + "/" + GamePromptsBuilder.FirstMoveSwap;
            c.Tap(c.IsShown(swap) ? swap : FirstMove + "/" + GamePromptsBuilder.FirstMoveStart);
        })
        {
            Frames = 40,
            Until = c => !c.IsShown(FirstMove) && Pieces() == 32,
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
            c.Tap(Screen + "/" + GameScreenBuilder.UndoButton);
        })
        {
            Frames = 40,
            Expect = _ => Manager().chessmoveinfo.Count == 0 && CoinsLeft() == Coins - 500
                ? null
                : $"the undo left {Manager().chessmoveinfo.Count} moves and {CoinsLeft()} coins",
        },
        new("hint", c => c.Tap(Screen + "/" + GameScreenBuilder.HintButton))
        {
            // The ghost of the hinted move glides for a while.
            Frames = 100,
            MaxFrames = ReplyFrames,
            Until = _ => Manager().isAiTiping,
            Expect = _ => CoinsLeft() == Coins - 1000 ? null : $"the hint left {CoinsLeft()} coins",
        },
        new("settings", c => c.Tap(Screen + "/" + GameScreenBuilder.SettingsButton))
        {
            Frames = 20,
            Until = c => c.IsShown(Settings + "/" + UiParts.Body) && c.Require(Settings + "/" + UiParts.Body).LocalScale.X >= 1,
            Expect = c => c.IsShown(Settings + "/" + UiParts.Body) && GameManagerLogic.Instance is { gametimestop: true } ? null : "the settings do not stop the clocks",
        },
        new("music-off", c => c.Tap(Settings + "/" + GameDialogsBuilder.MusicSwitch))
        {
            Frames = 10,
            Expect = c => GameData.Instance.getMusicState() == 0 && c.IsShown(Settings + "/" + GameDialogsBuilder.MusicOff) ? null : "the music switch did not turn off",
        },
        new("resign", c =>
        {
            c.Tap(Settings + "/" + GameDialogsBuilder.MusicSwitch);
            c.Tap(Settings + "/" + GameDialogsBuilder.SettingsResign);
        })
        {
            Frames = 20,
            Until = c => c.IsShown(Resign + "/" + UiParts.Body) && c.Require(Resign + "/" + UiParts.Body).LocalScale.X >= 1,
            Expect = c => c.IsShown(Resign + "/" + UiParts.Body) && GameData.Instance.getMusicState() == 1 ? null : "the resign dialog is not shown",
        },
        new("resigned", c => c.Tap(Resign + "/" + GameDialogsBuilder.ResignConfirm))
        {
            // The board's end pause, then the loss popup grows in.
            Until = c => c.IsShown(ResultRoad.LossOffer + "/" + UiParts.Body) && c.Require(ResultRoad.LossOffer + "/" + UiParts.Body).LocalScale.X >= 1,
            Expect = c => c.Require<Label>(ResultRoad.LossOffer + "/" + ScoreOfferBuilder.LossAmount).Text.StartsWith('-') ? null : "the loss popup shows no points lost",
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
