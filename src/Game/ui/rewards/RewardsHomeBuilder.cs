using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Rewards;

/// <summary>Puts the rewards on the home screen: the sign-in, the wheel, the coin packs, the shop, the offer of 200 coins
/// (opened where an entry fee cannot be paid) and the two time rewards with their entries beside the title.</summary>
public static class RewardsHomeBuilder
{
    /// <summary>The entries stand left and right of the title.</summary>
    public const float EntryX = 298;
    public const float EntryY = 10;

    /// <summary>Builds the popups under <paramref name="popups"/> and the entries on <paramref name="screen"/>, and hands
    /// the home screen its popups.</summary>
    public static void Build(UiTree screen, Node popups, UiTree services, homeview home)
    {
        ArgumentNullException.ThrowIfNull(screen);
        ArgumentNullException.ThrowIfNull(services);
        ArgumentNullException.ThrowIfNull(home);
        var shop = CoinPopupsBuilder.Shop(popups);
        home.layer_sign = SignInPopupBuilder.Build(popups).Node;
        home.layer_zp = WheelPopupBuilder.Build(popups).Node;
        var packs = CoinPopupsBuilder.Packs(popups, CoinPopupsBuilder.PacksName, withShop: true);
        packs.shop = shop.Node;
        home.layer_adddiamond = packs.Node;
        home.layer_shop = shop.Node;
        home.layer_diamond = CoinPopupsBuilder.Diamond(popups, services["coins"]).Node;

        // The frame-300 popup of a long absence is the idle income's: it is full by then.
        var idle = OnlineRewardsBuilder.IdlePopup(popups);
        home.onlinelayer = idle.Node;
        var online = OnlineRewardsBuilder.OnlinePopup(popups);
        var title = screen["fixed_title"];
        OnlineRewardsBuilder.OnlineEntry(title, -EntryX, EntryY, online);
        OnlineRewardsBuilder.IdleEntry(title, EntryX, EntryY, idle.Node);
    }
}
