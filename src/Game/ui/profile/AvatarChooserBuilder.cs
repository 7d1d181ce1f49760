using System.Numerics;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Profile;

/// <summary>Builds the avatar chooser: two rows of built-in avatars, the WeChat picture's place at the front of the
/// first row, and the confirm and cancel buttons.</summary>
public static class AvatarChooserBuilder
{
    /// <summary>The chooser's node, below the profile's node.</summary>
    public const string RootName = "layer_txchoose";

    // The paths of the nodes others find, from the chooser's node.
    public const string Confirm = UiParts.Body + "/bt_sure";
    public const string Cancel = UiParts.Body + "/bt_cha";

    private const float EntrySide = 130;

    /// <summary>Where the five built-in entries stand while there is no WeChat picture.</summary>
    private static readonly Vector2[] Places = [new(-75, 30), new(75, 30), new(-150, -120), new(0, -120), new(150, -120)];

    private static readonly Vector2 WxPlace = new(-132, 30);

    /// <summary>The built-in avatar <paramref name="number"/> (1 to 5), from the chooser's node.</summary>
    public static string Entry(int number) => UiParts.Body + "/tx" + Decimal(number);

    /// <summary>The mark of the chosen avatar in an entry.</summary>
    public const string EntrySelected = "selected";

    /// <summary>The lock of an avatar the score has not reached yet, in an entry.</summary>
    public const string EntryLock = "lock";

    /// <summary>Builds the hidden chooser under <paramref name="parent"/>.</summary>
    public static layer_txchoose Build(Node parent)
    {
        var ui = UiBuilder.Below(parent, RootName).PopupBody(600, 620, "选择头像");
        for (var k = 0; k < Places.Length; k++)
        {
            MakeEntry(ui, Entry(k + 1), InGameLook.Avatar(k + 1), Places[k]);
        }

        MakeEntry(ui, "wxtx", InGameLook.Avatar(1), WxPlace);
        var tree = ui.CaptionButton(Confirm, "确定", -120, -255, "sure", width: 200)
            .CaptionButton(Cancel, "取消", 120, -255, "cha", width: 200, sprite: UiLook.ButtonGrey)
            .End()
            .Build();

        var chooser = tree.Root.AddComponent<layer_txchoose>();
        chooser.rootnode = tree["rootnode"];
        chooser.txnode = Enumerable.Range(1, Places.Length).Select(n => tree[Entry(n)]).ToArray();
        chooser.wxtxnode = tree["wxtx"];
        chooser.wxtxnode.SetActive(false);
        chooser.image_tx = tree["wxtx"].GetChild(0).GetComponent<Image>();
        for (var k = 0; k < chooser.txnode.Length; k++)
        {
            var entry = k;
            tree.Get<Button>(Entry(k + 1)).OnClick.AddListener(() => chooser.click_tx(entry));
        }

        tree.Get<Button>("wxtx").OnClick.AddListener(() => chooser.click_tx(layer_txchoose.WxEntry));
        tree.Get<Button>("sure").OnClick.AddListener(chooser.click_sure);
        tree.Get<Button>("cha").OnClick.AddListener(chooser.click_cha);
        return chooser;
    }

    // Child 0 the picture, child 1 the selected mark, child 2 the lock mark.
    private static void MakeEntry(UiBuilder ui, string name, string avatar, Vector2 place) => ui
        .Button(name, InGameLook.AvatarFrame).At(place.X, place.Y).Size(EntrySide, EntrySide).Keep(name)
        .Begin()
            .Image("picture", avatar).Size(EntrySide - 14, EntrySide - 14).Raycast(false)
            .Image(EntrySelected, ProfileLook.Selected).At(40, -40).Size(48, 48).Raycast(false).Hidden()
            .Image(EntryLock, ProfileLook.Lock).Size(64, 64).Raycast(false).Hidden()
        .End();
}
