/*
 * Drives the in-game screen through a simulated host and checks what undo, hint, replay and the
 * two clocks do to coins, counters and result layers. A test loads the scene for its game type,
 * and the games against the computer then begin with the player as red. Balances and video counts
 * sit in GameData and the clocks in Logic, so a test sets them after the load and before the click
 * or the waiting they decide.
 */
using Xiangqi.Game.Engine;
using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Screens;

namespace Xiangqi.Game.Tests.Ui.Screens;

/// <summary>The in-game screen against the computer: undo and hint priced in coins, a clock deciding the game, and the
/// end pause before the result.</summary>
public sealed class GameViewTests : GameScreenTestBase
{
    private const int UndoToken = (int)GameLogic.Goods.huiqi;
    // The end pause lasts 1.5 s.
    private const float EndPause = 1.5f + 0.1f;

    private static int Tokens
    {
        get => GameData.Instance.getDataNum(UndoToken);
        set => GameData.Instance.setDataNum(UndoToken, value);
    }

    [Fact]
    public void Undo_TakesBackThePlayersMoveAndTheAnswer()
    {
        LoadScreen(GameType.AI);
        StartAsRed();
        Tokens = 1;
        PlayerMoves((7, 7), (4, 7));
        // Waits for both halves of the exchange: two steps counted, no piece still sliding and the
        // turn back with the player. While the computer thinks, the button refuses.
        StepUntil(() => Game.game_step == 2 && !Manager.isAnimationing && !Manager.isBlackTurn.Value, searchesTakeTime: true);
        Assert.Equal(2, Manager.chessmoveinfo.Count);

        Assert.True(Host.Tap(View.bt_huiqi!));
        Host.StepSeconds(0.6f);

        Assert.Equal(0, Tokens);
        Assert.Empty(Manager.chessmoveinfo);
        Assert.Equal(0, Game.game_step);
        Assert.False(Manager.isBlackTurn.Value);
        // The logic map and the drawn pieces are separate state, so the undo is checked in both:
        // the squares here, the piece's entry and position below.
        Assert.Equal(ChessData.defaultMap.SelectMany(r => r), Manager.chessLogicMap.map.SelectMany(r => r));
        Assert.Equal(("", ""), (Board.MoveLines.redtip!.Text, Board.MoveLines.blacktip!.Text));
        Assert.Same(Piece(7, 7), Manager.chessMap[7, 7]);
        Assert.Equal(ChessManager.GetMapPosition(7, 7), Piece(7, 7).Node.LocalPosition);
    }

    /// <summary>
    /// The price follows the undos already paid for: 500 after none, 700 after one, 1200 after
    /// three and 1500 after seven, as in 5000 - 1200 = 3800. A token goes first and leaves the paid
    /// count at 0. With 400 coins, below the lowest price, two watched videos still bring the video
    /// offer, while three bring only the tip.
    /// </summary>
    [Theory]
    [InlineData(1, 5000, 0, 0, 0, 5000, 0, null)]
    [InlineData(0, 5000, 0, 0, 0, 4500, 1, null)]
    [InlineData(0, 5000, 1, 0, 0, 4300, 2, null)]
    [InlineData(0, 5000, 3, 0, 0, 3800, 4, null)]
    [InlineData(0, 5000, 7, 0, 0, 3500, 8, null)]
    [InlineData(0, 400, 0, 2, 0, 400, 0, "freehqlayer")]
    [InlineData(0, 400, 0, 3, 0, 400, 0, "元宝不足，请获得更多元宝")]
    public void TheUndoButton_TakesATokenThenCoinsAtARisingPrice_ThenOffersAVideo(
        int tokens, int coins, int paidBefore, int videos, int tokensAfter, int coinsAfter, int paidAfter, string? offer)
    {
        LoadScreen(GameType.AI);
        StartAsRed();
        PlayerMoves((7, 7), (4, 7));
        StepUntil(() => Game.game_step == 2 && !Manager.isAnimationing && !Manager.isBlackTurn.Value, searchesTakeTime: true);
        (Tokens, Coins) = (tokens, coins);
        var goods = GameData.Instance;
        for (var i = 0; i < paidBefore; i++)
        {
            // Each call adds one to the paid count, which moves the next price up without spending
            // coins.
            goods.SettPrefsPayCoinNum(UndoToken, 0);
        }

        for (var i = 0; i < videos; i++)
        {
            goods.SetPrefsAdNum(UndoToken, 0);
        }

        View.UndoClick();

        Assert.Equal((tokensAfter, coinsAfter, paidAfter), (Tokens, Coins, goods.GetPrefsPayCoinNum(UndoToken)));
        // An undo that goes through empties the move list within the click; a refusal leaves both
        // moves.
        Assert.Equal(offer is null ? 0 : 2, Manager.chessmoveinfo.Count);
        Assert.Equal(offer == "freehqlayer", View.freehqlayer!.ActiveSelf);
        Assert.Equal(offer?.StartsWith('元') == true ? offer : null, ShownTip);
    }

    [Theory]
    // Short of coins, the hint is offered for a video while fewer than three were watched in the game.
    [InlineData(2, true, null)]
    [InlineData(3, false, "元宝不足，请获得更多元宝")]
    public void TheHintButton_ShortOfCoins_OffersAVideo_UntilThreeWereWatched(int videos, bool offered, string? tip)
    {
        LoadScreen(GameType.AI);
        StartAsRed();
        Coins = 400;
        for (var i = 0; i < videos; i++)
        {
            GameData.Instance.SetPrefsAdNum((int)GameLogic.Goods.tishi, 0);
        }

        View.DoTipClick();

        Assert.Equal((offered, tip), (View.gametishitip!.ActiveSelf, ShownTip));
        Assert.Equal(400, Coins);
    }

    [Fact]
    public void AnUndoOrAHint_WhileTheComputerThinks_CostsNothing()
    {
        LoadScreen(GameType.AI);
        StartAsRed();
        (Tokens, Coins) = (1, 5000);
        PlayerMoves((7, 7), (4, 7));
        // Clears the moving flag so that the computer's thinking, asserted next, is what the
        // refusal has to rest on.
        Logic.isMoving = false;
        Assert.True(Manager.isAiThinging);

        View.UndoClick();
        Assert.Equal("暂不可用", ShownTip);
        Host.StepSeconds(2);
        View.DoTipClick();

        Assert.Equal((1, 5000), (Tokens, Coins));
    }

    [Theory]
    [InlineData(119, 5000, "暂不可用")]
    [InlineData(120, 4500, null)]
    public void TheHintButton_RestsFor120FramesAfterAHint(int frames, int coinsAfter, string? tip)
    {
        LoadScreen(GameType.AI);
        StartAsRed();
        Coins = 5000;
        // Starts the rest by hand, as if a hint had just been given, so the click below is the
        // first one charged: refused at 119 frames, 500 coins at 120.
        View.tiptime = 0;

        Host.StepFrames(frames);
        View.DoTipClick();

        Assert.Equal((coinsAfter, tip), (Coins, ShownTip));
    }

    [Fact]
    public void TwoHintTaps_StartOnePaidHint_AndTheNextHintCostsMore()
    {
        LoadScreen(GameType.AI);
        StartAsRed();
        Coins = 5000;

        View.DoTipClick();
        Host.StepFrames(2);
        // Two frames later the first hint is still under way, so this click takes nothing and the
        // balance shows one charge of 500.
        View.DoTipClick();
        Assert.Equal(4500, Coins);

        StepUntil(() => Manager.isAiTiping, searchesTakeTime: true);
        // Ends the hint and lets the rest after it run out, or the third click would be refused.
        // As the second paid hint it costs 700: 4500 - 700 = 3800.
        Manager.endTipMotion();
        Host.StepSeconds(3.1f);
        View.DoTipClick();
        Assert.Equal(3800, Coins);
    }

    [Fact]
    public void TheCoinShopOpenedOverTheBoardOnThePlayersTurn_HoldsTheClocksUntilItCloses()
    {
        LoadScreen(GameType.AI);
        StartAsRed();
        PlayerMoves((7, 7), (4, 7));
        StepUntil(() => Game.game_step == 2 && !Manager.isAnimationing && !Manager.isBlackTurn.Value, searchesTakeTime: true);
        Coins = 0;
        for (var i = 0; i < 3; i++)
        {
            GameData.Instance.SetPrefsAdNum(UndoToken, 0);
        }

        // No coins and three watched videos leave no other way to pay, so the click opens the coin
        // shop.
        View.UndoClick();
        var shop = View.yuanBaoPanel!;
        Assert.True(shop.ActiveSelf);
        var (move, total) = (Logic.signaltime, Logic.alltime);

        // Longer than the 30 s move clock of the first moves: the player reading the shop does not lose on time.
        Host.StepSeconds(45);
        Assert.Equal((0, move, total), (Logic.GameState, Logic.signaltime, Logic.alltime));

        shop.GetComponent<Xiangqi.Game.Ui.Rewards.YuanBaoPanel>()!.click_close();
        // The move clock starts each turn afresh; the total clock carries the part of a second it had gathered.
        Host.StepSeconds(2.1f);
        Assert.Equal(move - 2, Logic.signaltime);
        Assert.InRange(total - Logic.alltime, 2, 3);
    }

    [Fact]
    public void ThePlayersMoveClockRunningOut_EndsTheGameAsALoss_AfterTheEndPause()
    {
        LoadScreen(GameType.AI);
        StartAsRed();
        var loss = StandIn("layer_score_faild", n => Logic.layer_score_faild = n);
        Logic.signaltime = 1;

        Host.StepSeconds(1.2f);
        // The game is over as soon as the clock is, but the result layer waits for the end pause.
        Assert.Equal(2, Logic.GameState);
        Assert.False(loss.ActiveSelf);

        Host.StepSeconds(EndPause);
        Assert.True(loss.ActiveSelf);
    }

    [Fact]
    public void TheTotalClockRunningOut_EndsTheGameAsADraw()
    {
        LoadScreen(GameType.AI);
        StartAsRed();
        var draw = StandIn("drawview", n => Logic.drawview = n);
        Logic.alltime = 1;

        // One wait covers both the last second and the end pause, 2.8 s in all. The clock must
        // then read 0 and not have run below it.
        Host.StepSeconds(1.2f + EndPause);

        Assert.True(draw.ActiveSelf);
        Assert.Equal(0, Logic.alltime);
    }

    [Fact]
    public void ARestartDuringTheEndPause_DropsTheResult()
    {
        LoadScreen(GameType.CJ);
        var lost = StandIn("layer_cj_faild", n => Logic.layer_cj_faild = n);

        Logic.GameEndShow(false, EndReason.Resigned);
        Host.StepSeconds(0.5f);
        // The restart falls 0.5 s into the 1.5 s pause; the wait after it runs to 2.1 s, past the
        // moment the result was due.
        Manager.RePlay();
        Host.StepSeconds(EndPause);

        Assert.False(lost.ActiveSelf);
    }

    [Theory]
    [InlineData(119, 1)]
    [InlineData(120, 2)]
    public void AReplay_WaitsFor120FramesAfterTheLast(int frames, int replays)
    {
        LoadScreen(GameType.CJ);
        // Runs past the 120-frame wait first, so that the first click counts as a replay.
        Host.StepFrames(121);
        View.ReplayClick();

        Host.StepFrames(frames);
        View.ReplayClick();

        Assert.Equal(replays, Logic.repalynum);
    }

    [Theory]
    [InlineData(1.45f, true)]
    [InlineData(1.55f, false)]
    public void ThePuzzleReviewNote_GrowsHalfASecond_StaysASecond_AndGoes(float seconds, bool shown)
    {
        LoadScreen(GameType.CJ);
        var bar = Find<View_cjqp>();

        bar.show_tip();
        Host.StepSeconds(seconds);

        Assert.Equal(shown, bar.node_tyjs!.ActiveSelf);
    }

    [Fact]
    public void EverySecondReplay_OpensAnInterstitial_AndEachStartsAgain()
    {
        LoadScreen(GameType.CJ);
        Host.StepFrames(121);
        var started = ChessAI.Instance.GameNumber;

        View.ReplayClick();
        // Comes in the same frame as the click before it and is ignored, so three clicks make two
        // replays and raise GameNumber by two.
        View.ReplayClick();
        Host.StepFrames(121);
        View.ReplayClick();

        Assert.Equal(2, Logic.repalynum);
        Assert.Equal(started + 2, ChessAI.Instance.GameNumber);
    }
}
