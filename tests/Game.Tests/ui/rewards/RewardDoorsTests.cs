/*
 * Taps the home screen's buttons by their scene paths and checks which children of the popup layer
 * become active. The second test follows a longer path, from a tournament room the player cannot
 * pay for, through the offered video coins, and back to the same room. Both mark today's sign-in
 * as done before tapping, so that the sign-in popup is up only if its door opened it.
 */
using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Tournaments;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Game.Ui.Rewards;

namespace Xiangqi.Game.Tests.Ui.Rewards;

/// <summary>The home screen's doors to the reward popups.</summary>
public sealed class RewardDoorsTests : RewardsTestBase
{
    private const string OnlineEntry = HomeScreenBuilder.TitleBlock + "/" + OnlineRewardsBuilder.OnlineEntryName + "/" + OnlineRewardsBuilder.EntryButton;
    private const string IdleEntry = HomeScreenBuilder.TitleBlock + "/" + OnlineRewardsBuilder.IdleEntryName + "/" + OnlineRewardsBuilder.EntryButton;
    private const string Diamond = HomeSceneBuilder.Popups + "/" + CoinPopupsBuilder.DiamondName;

    /// <summary>
    /// A null popup means that the tap must leave the whole popup layer closed, without a tip or a
    /// missing screen.
    /// </summary>
    [Theory]
    [InlineData(HomeScreenBuilder.SignInDoor, SignInPopupBuilder.RootName)]
    [InlineData(HomeScreenBuilder.OnlineRewardDoor, SignInPopupBuilder.RootName)]
    [InlineData(HomeScreenBuilder.WheelDoor, WheelPopupBuilder.RootName)]
    [InlineData(HomeScreenBuilder.AddCoins, CoinPopupsBuilder.PacksName)]
    [InlineData(OnlineEntry, OnlineRewardsBuilder.OnlinePopupName)]
    [InlineData(IdleEntry, null)]
    public void ADoor_OpensItsPopup(string door, string? popup)
    {
        StartHome();
        Game.setNewSignTime(Game.getRecentDay());

        Tap(Find(door));

        Assert.Equal(popup is null ? [] : [popup], Find(HomeSceneBuilder.Popups).Children.Where(c => c.ActiveSelf).Select(c => c.Name));
        Assert.Empty(MissingScreens);
        Assert.Null(ShownTip);
    }

    [Fact]
    public void ATournamentFeeShortOfCoins_OffersTheTwoHundredCoins_ThatThenPayIt()
    {
        StartHome();
        Game.setNewSignTime(Game.getRecentDay());
        // 400 coins are too few for the first room, while the 600 held after the video are enough.
        Goods.setDataNum((int)GameLogic.Goods.newcoin, 400);
        Tap(Find(HomeScreenBuilder.TournamentDoor));
        var room1 = Find(TournamentScreensBuilder.RootName + "/" + TournamentScreensBuilder.Room(1));
        var waiting = Host.Scenes.FindComponent<readylayer>(includeInactive: true)!.Node;

        Tap(room1);
        // Leaves time for the tap's outcome before checking that the coin offer came up and the
        // waiting screen did not.
        Host.StepSeconds(0.3f);
        Assert.Equal([CoinPopupsBuilder.DiamondName], Find(HomeSceneBuilder.Popups).Children.Where(c => c.ActiveSelf).Select(c => c.Name));
        Assert.False(waiting.ActiveSelf);

        Tap(Find(Diamond + "/" + CoinPopupsBuilder.DiamondTake));
        AwaitVideo();
        Assert.Equal((600, "200"), (Coins, CoinGainShown));
        Assert.False(Find(Diamond).ActiveSelf);

        // Closes the coin-gain popup as the player would and lets it go before the room is tapped
        // a second time.
        GlobalLogic.Instance!.onlinecoinlayer!.GetComponent<Xiangqi.Game.Ui.Popups.gediamondlayer>()!.click();
        Host.StepFrames(2);
        Tap(room1);
        Assert.True(waiting.ActiveSelf);
    }
}
