using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Rewards;

/// <summary>Adds the stock badge and the coin price to an undo or hint button.</summary>
public static class PropNodeBuilder
{
    private const float Badge = 30;

    /// <summary>Gives <paramref name="button"/> (an icon button) the stock and price of goods kind <paramref name="goods"/>.</summary>
    public static propnode Attach(Node button, GameLogic.Goods goods)
    {
        ArgumentNullException.ThrowIfNull(button);
        var half = button.Size.X / 2;
        var tree = UiBuilder.Below(button, "propnode").Size(button.Size.X, button.Size.Y)
            .Image("numnode", UiLook.Dot).At(half - 6, half - 6).Size(Badge, Badge).Raycast(false).Hidden().Keep("num")
            .Begin()
                .Text("text", "").Size(Badge, Badge).Font(Label.SansFont, 20).Color(UiLook.Paper).Keep("count")
            .End()
            .Image("price", UiLook.Field).At(0, -half + 14).Size(74, 26).Raycast(false)
            .Begin()
                .Image("coin", InGameLook.Coin).At(-24, 0).Size(20, 20).Raycast(false)
                .Text("text_paycoin", "").At(10, 0).Size(52, 24).Font(Label.SansFont, 19).Color(UiLook.Red).Keep("pay")
            .End()
            .Build();

        var prop = tree.Root.AddComponent<propnode>();
        prop.goods = (int)goods;
        prop.numnode = tree["num"];
        prop.text_paycoin = tree.Get<Label>("pay");
        return prop;
    }
}
