/*
 * Plays one 8-player tournament from the room list to the prize, then looks into the 16-player
 * room without signing up. StageEnd and NextOpponent alternate: the first ends the running game
 * through the match logic and waits for its result card, the second waits until that card has gone
 * and the next game has begun. No moves are played, so the won flag passed to StageEnd alone
 * decides the path through the bracket. The coin balance and the bracket carry over from step to
 * step, so the steps hold only in this order.
 */
using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Game.Ui;
using Xiangqi.Game.Ui.Rewards;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Game.Ui.Tournaments;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Desktop.Smoke;

/// <summary>The tournament, run on request: the rooms, the offer of coins to a player short of the fee, the waiting room and its sign-up into the first game, a stage
/// won, a semi-final lost into the match for third place, that match won for third place, the prize claimed,
/// another tournament, which reopens the rooms, and the waiting room of the 16-player room.</summary>
/// <remarks>Each game is ended as the board ends it, through the match logic's end of a game.</remarks>
internal static class TournamentRoad
{
    /// <summary>
    /// The balance that the later checks are worked out from: 5000 less the fee of 500 is 4500 in
    /// the first game, and the prize of 400 makes it 4900. That still covers the 2000 of room 3,
    /// whose waiting room is opened at the end.
    /// </summary>
    private const int Coins = 5000;
    private const string Rooms = ScenePaths.Home + "/" + TournamentScreensBuilder.RootName;
    private const string ShortOfCoins = ScenePaths.HomePopups + "/" + CoinPopupsBuilder.DiamondName;
    private const string Ready = Rooms + "/" + TournamentScreensBuilder.WaitingName;
    /// <summary>
    /// The card shown while the player still has a game ahead, so it follows both the quarter-final
    /// won and the semi-final lost, told apart by its line.
    /// </summary>
    private const string Advance = ScenePaths.Results + "/" + StageCardBuilder.AdvanceName;
    /// <summary>
    /// The card of a final place. It is still there after the prize has been claimed, and its Again
    /// button leads back to the rooms.
    /// </summary>
    private const string Place = ScenePaths.Results + "/" + StageCardBuilder.PlaceName;
    private const string Reward = ScenePaths.Results + "/" + RewardLayerBuilder.RootName;
    private const string CoinGain = ScenePaths.Services + "/" + SceneServicesBuilder.CoinGainBody;

    public static IReadOnlyList<SmokeStep> Road() =>
    [
        .. StartupRoad.Road(),
        StartupRoad.SignInClosed(),
        new("tournament-rooms", c =>
        {
            // Sets a known balance, since the later checks compare exact amounts and the save may
            // hold any number of coins.
            GameData.getInstance().setDataNum((int)GameLogic.Goods.newcoin, Coins);
            c.Tap(ScenePaths.Home + "/" + HomeScreenBuilder.TournamentDoor);
        })
        {
            // Checks only that the label has been filled in, not which number of players it shows.
            // Frames is not set, so the default 20 apply.
            Expect = c => c.IsShown(Rooms) && c.Require<Label>(Room(1) + "/" + TournamentScreensBuilder.RoomPlayers).Text.Length > 0
                ? null
                : "the rooms are not shown with their players",
        },
        new("short-of-fee", c =>
        {
            // One coin below room 1's fee of 500, the highest balance that must still be refused.
            GameData.getInstance().setDataNum((int)GameLogic.Goods.newcoin, 499);
            c.Tap(Room(1));
        })
        {
            // Both halves matter: the offer must open and the waiting room must stay closed.
            Frames = 20,
            Expect = c => c.IsShown(ShortOfCoins) && !c.IsShown(Ready + "/" + UiParts.Body) ? null : "a room the coins cannot pay does not offer coins",
        },
        new("short-of-fee-closed", c =>
        {
            c.Tap(ShortOfCoins + "/" + CoinPopupsBuilder.DiamondClose);
            // Restores the full balance, or the next tap on room 1 would bring up the offer of
            // coins again.
            GameData.getInstance().setDataNum((int)GameLogic.Goods.newcoin, Coins);
        })
        {
            Frames = 5,
            Expect = c => c.IsShown(ShortOfCoins) ? "the offer of coins did not close" : null,
        },
        new("waiting-room", c => c.Tap(Room(1)))
        {
            Frames = 30,
            Expect = c => c.IsShown(Ready + "/" + TournamentScreensBuilder.WaitingSignUp) && c.Require<Label>(Ready + "/" + TournamentScreensBuilder.WaitingFee).Text == "500"
                ? null
                : "the waiting room of room 1 is not shown",
        },
        new("sign-up", c => c.Tap(Ready + "/" + TournamentScreensBuilder.WaitingSignUp))
        {
            Frames = 70,
            Expect = c => c.IsShown(Ready + "/" + TournamentScreensBuilder.WaitingStatus) && c.Require<Label>(Ready + "/" + TournamentScreensBuilder.WaitingCount).Text.Length > 0
                ? null
                : "the sign-up shows no count",
        },
        new("first-game", _ => { })
        {
            // Waits up to 1500 frames, 25 s at 1/60 s each, instead of the default 900, as the
            // bracket has to fill, the game scene to load and the matching screen to close. The
            // balance must then be exactly 4500; a fee taken twice would leave 4000.
            Frames = 10,
            MaxFrames = 1500,
            Until = c => c.Runtime.Scenes.ActiveScene.Name == GameScenes.Game && Started(c),
            Expect = _ => GameData.getInstance().getDataNum((int)GameLogic.Goods.newcoin) == Coins - 500 && GameLogic.GetInstance().bsleftpeople == 8
                ? null
                : "the fee was not paid once for a bracket of 8",
        },
        StageEnd("quarter-final-won", won: true, Advance, StageCardBuilder.AdvanceLine, "恭喜你晋级到4强"),
        NextOpponent("semi-final"),
        StageEnd("semi-final-lost", won: false, Advance, StageCardBuilder.AdvanceLine, "探花争夺战"),
        NextOpponent("third-place-match"),
        StageEnd("third-place-won", won: true, Place, StageCardBuilder.Line, "恭喜你探花!"),
        new("prize", _ => { })
        {
            // Nothing is tapped: the prize popup has to open by itself after the place card. Its
            // 400 is the amount that prize-claimed then expects on top of the 4500.
            Frames = 30,
            Until = c => c.IsShown(Reward + "/" + UiParts.Body),
            Expect = c => c.Require<Label>(Reward + "/" + RewardLayerBuilder.Amount).Text == "400" ? null : "the prize popup does not offer 400",
        },
        new("prize-claimed", c => c.Tap(Reward + "/" + RewardLayerBuilder.Claim))
        {
            Frames = 40,
            Expect = c => c.IsShown(CoinGain) && GameData.getInstance().getDataNum((int)GameLogic.Goods.newcoin) == Coins - 500 + 400
                ? null
                : "the prize was not added",
        },
        new("coins-fly", c => c.Tap(ScenePaths.Services + "/" + SceneServicesBuilder.CoinGainClaim)) { Frames = 110 },
        new("another-tournament", c => c.Tap(Place + "/" + StageCardBuilder.Again))
        {
            Frames = 20,
            Until = c => c.Runtime.Scenes.ActiveScene.Name == GameScenes.HomeScene && c.IsShown(Rooms),
        },
        new("big-room", c => c.Tap(Room(3)))
        {
            // Room 3 must show the medal table in place of the prize list, so one is checked as
            // shown and the other as hidden. The fee of 2000 is only read, never paid here.
            Frames = 30,
            Expect = c => c.IsShown(Ready + "/" + TournamentScreensBuilder.WaitingPrizeMedals) && !c.IsShown(Ready + "/" + TournamentScreensBuilder.WaitingPrizeList)
                && c.Require<Label>(Ready + "/" + TournamentScreensBuilder.WaitingFee).Text == "2000"
                ? null
                : "the waiting room of room 3 does not show its prize table and fee",
        },
        new("big-room-closed", c => c.Tap(Ready + "/" + TournamentScreensBuilder.WaitingClose))
        {
            Frames = 20,
            Expect = c => c.IsShown(Ready + "/" + UiParts.Body) ? "the waiting room did not close" : null,
        },
    ];

    // The matching screen has closed on a new opponent and the game has begun.
    private static bool Started(SmokeContext c) =>
        ChessManager.Instance is { gamebegan: true } && !c.IsShown(ScenePaths.GamePopups + "/" + MatchingScreenBuilder.RootName);

    /// <summary>
    /// The path of a room's node, which is both tapped to enter the room and extended to reach its
    /// labels.
    /// </summary>
    private static string Room(int room) => Rooms + "/" + TournamentScreensBuilder.Room(room);

    // The end of a stage as the board ends it, and its popup (a popup's node) showing its line at lineNode.
    private static SmokeStep StageEnd(string name, bool won, string popup, string lineNode, string line) =>
        new(name, _ => (GameManagerLogic.Instance ?? throw new SmokeFailure("no match logic")).GameEndShow(won, won ? EndReason.Checkmate : EndReason.Resigned))
        {
            // The board's end pause comes first.
            Frames = 45,
            Until = c => c.IsShown(popup + "/" + UiParts.Body) && c.Require(popup + "/" + UiParts.Body).LocalScale.X >= TournamentCard.BodyScale - 0.01f,
            Expect = c => c.IsShown(popup + "/" + UiParts.Body) && c.Require<Label>(popup + "/" + lineNode).Text == line
                ? null
                : name + " does not show \"" + line + "\"",
        };

    /// <summary>
    /// Taps nothing, as the game moves on to the next opponent by itself. It asks for the card to
    /// be gone as well as for a game to have begun, so that the following StageEnd ends the new
    /// game and not the one just finished.
    /// </summary>
    private static SmokeStep NextOpponent(string name) =>
        new(name, _ => { })
        {
            // At least 10 frames and at most 1200, which is 20 s. There is no Expect: if the next
            // game does not begin in time, the unmet Until is itself reported as the failure.
            Frames = 10,
            MaxFrames = 1200,
            Until = c => !c.IsShown(Advance + "/" + UiParts.Body) && Started(c),
        };
}
