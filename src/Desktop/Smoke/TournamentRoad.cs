using Xiangqi.Game.Match;
using Xiangqi.Game.State;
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
    private const int Coins = 5000;
    private const string Rooms = HomeScreenBuilder.RootName + "/" + TournamentScreensBuilder.RootName;
    private const string ShortOfCoins = HomeScreenBuilder.RootName + "/popups/layer_diamond";
    private const string Ready = Rooms + "/" + TournamentScreensBuilder.WaitingName + "/rootnode";
    private const string Popups = "GameScene/popups";
    private const string Results = Popups + "/results";
    private const string Advance = Results + "/" + StageCardBuilder.AdvanceName + "/rootnode";
    private const string Place = Results + "/" + StageCardBuilder.PlaceName + "/rootnode";
    private const string Reward = Results + "/rewardlayer/rootnode";
    private const string CoinGain = SceneServicesBuilder.RootName + "/onlinecoinlayer/rootnode";

    public static IReadOnlyList<SmokeStep> Road() =>
    [
        .. StartupRoad.Road(),
        StartupRoad.SignInClosed(),
        new("tournament-rooms", c =>
        {
            GameData.getInstance().setDataNum((int)GameLogic.Goods.newcoin, Coins);
            c.Tap(HomeScreenBuilder.RootName + "/fixed_midnode/bt_bs");
        })
        {
            Expect = c => c.IsShown(Rooms) && c.Require<Label>(Rooms + "/room1/online").Text.Length > 0 ? null : "the rooms are not shown with their players",
        },
        new("short-of-fee", c =>
        {
            GameData.getInstance().setDataNum((int)GameLogic.Goods.newcoin, 499);
            c.Tap(Rooms + "/room1");
        })
        {
            Frames = 20,
            Expect = c => c.IsShown(ShortOfCoins) && !c.IsShown(Ready) ? null : "a room the coins cannot pay does not offer coins",
        },
        new("short-of-fee-closed", c =>
        {
            c.Tap(ShortOfCoins + "/rootnode/bt_close");
            GameData.getInstance().setDataNum((int)GameLogic.Goods.newcoin, Coins);
        })
        {
            Frames = 5,
            Expect = c => c.IsShown(ShortOfCoins) ? "the offer of coins did not close" : null,
        },
        new("waiting-room", c => c.Tap(Rooms + "/room1"))
        {
            Frames = 30,
            Expect = c => c.IsShown(Ready + "/bt_cs") && c.Require<Label>(Ready + "/entertext").Text == "500" ? null : "the waiting room of room 1 is not shown",
        },
        new("sign-up", c => c.Tap(Ready + "/bt_cs"))
        {
            Frames = 70,
            Expect = c => c.IsShown(Ready + "/qx_text") && c.Require<Label>(Ready + "/qx_text/qx_text1").Text.Length > 0 ? null : "the sign-up shows no count",
        },
        new("first-game", _ => { })
        {
            Frames = 10,
            MaxFrames = 1500,
            Until = c => c.Runtime.Scenes.ActiveScene.Name == GameScenes.Game && Started(c),
            Expect = _ => GameData.getInstance().getDataNum((int)GameLogic.Goods.newcoin) == Coins - 500 && GameLogic.GetInstance().bsleftpeople == 8
                ? null
                : "the fee was not paid once for a bracket of 8",
        },
        StageEnd("quarter-final-won", won: true, Advance, "恭喜你晋级到4强"),
        NextOpponent("semi-final"),
        StageEnd("semi-final-lost", won: false, Advance, "探花争夺战"),
        NextOpponent("third-place-match"),
        StageEnd("third-place-won", won: true, Place, "恭喜你探花!"),
        new("prize", _ => { })
        {
            Frames = 30,
            Until = c => c.IsShown(Reward),
            Expect = c => c.Require<Label>(Reward + "/textnum").Text == "400" ? null : "the prize popup does not offer 400",
        },
        new("prize-claimed", c => c.Tap(Reward + "/bt_lq"))
        {
            Frames = 40,
            Expect = c => c.IsShown(CoinGain) && GameData.getInstance().getDataNum((int)GameLogic.Goods.newcoin) == Coins - 500 + 400
                ? null
                : "the prize was not added",
        },
        new("coins-fly", c => c.Tap(CoinGain + "/bt_get")) { Frames = 110 },
        new("another-tournament", c => c.Tap(Place + "/bt_zlyj"))
        {
            Frames = 20,
            Until = c => c.Runtime.Scenes.ActiveScene.Name == GameScenes.HomeScene && c.IsShown(Rooms),
        },
        new("big-room", c => c.Tap(Rooms + "/room3"))
        {
            Frames = 30,
            Expect = c => c.IsShown(Ready + "/image2") && !c.IsShown(Ready + "/image1") && c.Require<Label>(Ready + "/entertext").Text == "2000"
                ? null
                : "the waiting room of room 3 does not show its prize table and fee",
        },
        new("big-room-closed", c => c.Tap(Ready + "/close"))
        {
            Frames = 20,
            Expect = c => c.IsShown(Ready) ? "the waiting room did not close" : null,
        },
    ];

    // The matching screen has closed on a new opponent and the game has begun.
    private static bool Started(SmokeContext c) =>
        ChessManager.Instance is { gamebegan: true } && !c.IsShown(Popups + "/pipeilayer");

    private static SmokeStep StageEnd(string name, bool won, string popup, string line) =>
        new(name, _ => (GameManagerLogic.Instance ?? throw new SmokeFailure("no match logic")).GameEndShow(won, won ? EndReason.Checkmate : EndReason.Resigned))
        {
            // The board's end pause comes first.
            Frames = 45,
            Until = c => c.IsShown(popup) && c.Require(popup).LocalScale.X >= TournamentCard.BodyScale - 0.01f,
            Expect = c => c.IsShown(popup) && c.Require<Label>(popup + (popup == Advance ? "/textinfo1" : "/textinfo")).Text == line
                ? null
                : name + " does not show \"" + line + "\"",
        };

    private static SmokeStep NextOpponent(string name) =>
        new(name, _ => { })
        {
            Frames = 10,
            MaxFrames = 1200,
            Until = c => !c.IsShown(Advance) && Started(c),
        };
}
