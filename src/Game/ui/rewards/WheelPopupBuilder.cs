using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Rewards;

/// <summary>Builds the lucky wheel (hidden): the wheel with its prize captions, the pointer, the rim lights, the spin
/// button with its video mark and the close button.</summary>
public static class WheelPopupBuilder
{
    /// <summary>The popup's node, below the home screen's popups.</summary>
    public const string RootName = "layer_zp";

    // The paths of the nodes others find, from the popup's node.
    public const string Spin = UiParts.Body + "/bt_ks";
    public const string SpinVideo = Spin + "/video";
    public const string Close = UiParts.Body + "/bt_cha";

    public const float Width = 640;
    public const float Height = 900;
    public const float WheelY = 40;
    public const float WheelSize = 520;
    private const float CaptionRadius = 170;

    public static layer_zp Build(Node parent)
    {
        var b = UiBuilder.Below(parent, RootName)
            .PopupBody(Width, Height, "幸运转盘")
            .Image("light2", RewardLook.Lights2).At(0, WheelY).Size(WheelSize + 50, WheelSize + 50).Raycast(false).Keep("light2")
            .Image("light1", RewardLook.Lights1).At(0, WheelY).Size(WheelSize + 50, WheelSize + 50).Raycast(false).Keep("light1")
            .Image("node_zp", RewardLook.Wheel).At(0, WheelY).Size(WheelSize, WheelSize).Raycast(false).Keep("wheel")
            .Begin();
        for (var k = 1; k <= layer_zp.SectorCount; k++)
        {
            var angle = RewardLook.SectorAngle(k);
            var radians = angle * (MathF.PI / 180);
            b.Text("prize" + Decimal(k), Caption(k)).At(-CaptionRadius * MathF.Sin(radians), CaptionRadius * MathF.Cos(radians))
                .Rotate(angle).Size(150, 40).Font(Label.SansFont, 26).Color(UiLook.Ink);
        }

        var tree = b.End()
            .Image("pointer", RewardLook.Pointer).At(0, WheelY + (WheelSize / 2) - 10).Size(70, 96).Raycast(false)
            .Text("rule", "每天首次免费，之后观看视频再转").At(0, -290).Size(560, 40).Font(Label.SansFont, 26).Color(UiLook.Ink)
            .Button(Spin, UiLook.Button).At(0, -370).Size(260, 84).Keep("spin")
            .Begin()
                .Text("label", "开始抽奖").Size(200, 60).Font(Label.SansFont, 32).Color(UiLook.Paper)
                .Image(SpinVideo, RewardLook.Video).At(-96, 0).Size(44, 44).Raycast(false).Hidden()
            .End()
            .CloseButton(Close, (Width / 2) - 50, (Height / 2) - 50)
            .End()
            .Build();

        var wheel = tree.Root.AddComponent<layer_zp>();
        wheel.light1 = tree["light1"];
        wheel.light2 = tree["light2"];
        wheel.node_zp = tree["wheel"];
        wheel.bt_ks = tree["spin"];
        wheel.bt_cha = tree["close"];
        tree.Get<Button>("spin").OnClick.AddListener(wheel.click_ks);
        tree.Get<Button>("close").OnClick.AddListener(wheel.click_cha);
        return wheel;
    }

    /// <summary>What sector <paramref name="k"/> shows of its prize: its coins ("50元宝"), its one kind of token
    /// ("提示x1"), or the names of its goods when it holds several ("悔棋+提示").</summary>
    public static string Caption(int k)
    {
        var prize = layer_zp.getRewardData(k);
        if (prize.Count != 1)
        {
            return string.Join("+", prize.Select(p => GlobalLogic.GoodsName(p.id)));
        }

        var (id, num) = (prize[0].id, prize[0].num);
        var name = GlobalLogic.GoodsName(id);
        return (GameLogic.Goods)id is GameLogic.Goods.coin or GameLogic.Goods.newcoin ? Decimal(num) + name : name + "x" + Decimal(num);
    }
}
