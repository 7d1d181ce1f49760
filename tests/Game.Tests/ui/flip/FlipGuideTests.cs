/*
 * Drives the flip-chess guide as it opens from the home screen, checking its paging, its swipe
 * area and the conditions for starting a game. OpenGuide stores the seen flag, loads the home
 * scene and opens the guide; the tests then tap, drag or call the click handlers and read
 * Guide.index, where 0 is the first page and 3 the last. Page turns are throttled by frames, so
 * tests that do not study the throttle mostly step 60 frames before acting.
 */
using System.Numerics;
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Ui.Screens;
using Xiangqi.Game.Ui.Flip;

namespace Xiangqi.Game.Tests.Ui.Flip;

/// <summary>The flip-chess entry guide of the home screen: pages, swipes and the start button's checks.</summary>
public sealed class FlipGuideTests : HomeSceneTestBase
{
    /// <summary>
    /// Inactive nodes are searched too, so the guide is still found after click_close has hidden
    /// it.
    /// </summary>
    private ffqguidelayer Guide => Host.Scenes.FindComponent<ffqguidelayer>(includeInactive: true) ?? throw new InvalidOperationException("no guide");

    /// <summary>
    /// The flag has to be stored before the guide opens because it chooses the first page: 0 opens
    /// page 0 and 1 opens page 3.
    /// </summary>
    private void OpenGuide(int seen = 0)
    {
        GameData.Instance.setFfqTip(seen);
        LoadHome();
        Home.click_ffq();
        Host.StepFrames(2);
        Assert.True(Guide.Node.ActiveSelf);
    }

    [Fact]
    public void FirstVisit_PageZero_ArrowsWaitSixtyFramesBetweenTurns()
    {
        OpenGuide();
        Assert.Equal(0, Guide.index);
        Assert.False(Guide.bt_left!.ActiveSelf);
        Assert.True(Guide.bt_tiaoguo!.ActiveSelf);
        Assert.False(Guide.bt_ksyx!.ActiveSelf);

        // The second tap comes too soon after the first and is dropped, so the index is 1 and not
        // 2. After 60 frames a tap counts again.
        Tap(Guide.bt_right!);
        Tap(Guide.bt_right!);
        Assert.Equal(1, Guide.index);
        Host.StepFrames(60);
        Tap(Guide.bt_right!);
        Assert.Equal(2, Guide.index);
    }

    [Fact]
    public void APageTurn_SlidesEveryPageToItsPlaceIn0Point3Seconds_534Apart()
    {
        OpenGuide();
        Host.StepFrames(60);

        // With page 1 shown, page i stands at 250 + 534 * (i - 1), so page 0 is at -284 and page 3
        // at 1318.
        Tap(Guide.bt_right!);
        Host.StepSeconds(0.25f);
        Assert.NotEqual(250, Guide.contentimage[1].LocalPosition.X);
        Host.StepSeconds(0.05f);

        // The page shown stands at x = 250, the others 534 apart on either side.
        Assert.Equal([(-284f, -350f), (250f, -350f), (784f, -350f), (1318f, -350f)], Guide.contentimage.Select(p => (p.LocalPosition.X, p.LocalPosition.Y)));
    }

    [Fact]
    public void OnTheLastPage_TheRightArrowAndATouchWithoutMovement_TurnNothing()
    {
        OpenGuide(seen: 1);
        Host.StepFrames(60);

        // The handler is called directly because the right arrow is hidden on the last page.
        Guide.click_right();
        Assert.Equal(3, Guide.index);
        Host.Drag(new Vector2(50, 0), new Vector2(50, 0));
        Assert.Equal(3, Guide.index);
    }

    [Fact]
    public void LaterVisit_OpensOnTheLastPage_WithTheStartButton()
    {
        OpenGuide(seen: 1);
        Assert.Equal(3, Guide.index);
        Assert.True(Guide.bt_ksyx!.ActiveSelf);
        Assert.False(Guide.bt_right!.ActiveSelf);
        Assert.False(Guide.bt_tiaoguo!.ActiveSelf);
    }

    [Theory]
    [InlineData(1, 200, 0, 1)]    // inside the box: the next page
    [InlineData(1, 260, 0, 0)]    // starts outside it: nothing
    [InlineData(1, 200, 420, 0)]  // above the box
    [InlineData(0.5f, 100, 0, 1)] // the guide drawn at half size: its box is half as wide on the canvas
    [InlineData(0.5f, 130, 0, 0)]
    public void Swipe_CountsOnlyFromInsideTheCentralBoxInTheGuidesOwnUnits(float scale, float x, float y, int page)
    {
        OpenGuide();
        Host.StepFrames(60);
        Guide.Node.SetScale(scale);
        // The drag goes 60 to the left, which asks for the next page. Only its starting point is
        // tested against the box: at half scale a canvas x of 130 is 260 in the guide's units and
        // falls outside, while 100 is 200 and falls inside.
        Host.Drag(new Vector2(x, y), new Vector2(x - 60, y));
        Assert.Equal(page, Guide.index);
    }

    /// <summary>
    /// The stake is 500 coins, so 499 is refused and exactly 500 is enough. Starting requires the
    /// coins without taking them, and the seen flag is written only when the game starts.
    /// </summary>
    [Theory]
    [InlineData(499, false)]
    [InlineData(500, true)]
    public void Start_NeedsTheStakeInHand(int coins, bool starts)
    {
        OpenGuide(seen: 0);
        GameData.Instance.setDataNum((int)GameLogic.Goods.newcoin, coins);
        Guide.click_ksyx();
        Host.Step();
        Assert.Equal(starts ? 1 : 0, GameData.Instance.getFfqTip());
        Assert.Equal(starts, GameStarting);
        Assert.Equal(coins, GameData.Instance.getDataNum((int)GameLogic.Goods.newcoin));
        if (starts)
        {
            Assert.Equal(GameType.FFQ, DataManager.Instance.gameType);
        }
        else
        {
            // The coin offer opens; while the home screen has none, a tip says what is missing.
            Assert.True(Guide.layer_adddiamond is { ActiveSelf: true } || ShownTip == "元宝不足500");
        }
    }

    [Fact]
    public void Skip_GoesToTheLastPage_AndCloseHides()
    {
        OpenGuide();
        Host.StepFrames(60);
        // Skipping jumps from page 0 straight to page 3 instead of turning one page at a time.
        Guide.click_ignore();
        Assert.Equal(3, Guide.index);
        Guide.click_close();
        Assert.False(Guide.Node.ActiveSelf);
    }
}
