/*
 * Builds a modal panel with two dropdown lists and connects it to a dropdownnode component. Build
 * lays out the nodes first, where each list is just a field image with a caption and an arrow, and
 * List then turns those images into working Dropdown components. Button clicks and changes of the
 * first list are forwarded to the picker's methods, so the selection logic stays out of the
 * layout.
 */
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Screens;

/// <summary>The province and city picker of the home scene: two lists, a confirm and a close button.</summary>
public static class RegionPickerBuilder
{
    /// <summary>The name of the picker's node.</summary>
    public const string RootName = "dropdownnode";

    /// <summary>The confirm button, from the picker's node.</summary>
    public const string Confirm = UiParts.Body + "/bt_sure";

    /// <summary>Above the entry screens and the home popups, since the profile opens it.</summary>
    public const int Sorting = 400;

    private const float Width = 600;
    private const float Height = 460;
    /// <summary>
    /// The parts inside a list are placed from this width: the caption is 380 wide at x -20 and
    /// ends at 170, while the arrow sits at 230 - 36 = 194 and starts at 176, so the two don't
    /// overlap.
    /// </summary>
    private const float ListWidth = 460;

    /// <summary>Builds the hidden picker under <paramref name="parent"/> and wires its <see cref="dropdownnode"/>.</summary>
    public static dropdownnode Build(Node parent)
    {
        var tree = UiBuilder.Below(parent, RootName).Sorting(Sorting).Hidden()
            .With<ModalBlocker>(b => b.Color = Palette.Get(UiLook.Dim))
            .Image(UiParts.Body, UiLook.Panel).Size(Width, Height)
            .Begin()
                .Text("title", "选择地区").At(0, 170).Size(400, 64).Font(Label.KaiFont, 46).Color(UiLook.Carving)
                .Button("bt_cha", UiLook.IconBack).At(-250, 170).Size(64, 64).Keep("close")
                .Image("dpn1", UiLook.Field).At(0, 70).Size(ListWidth, 70).Keep("dpn1")
                .Begin()
                    .Text("caption", "").At(-20, 0).Size(ListWidth - 80, 60).Font(Label.SansFont, 30).Color(UiLook.Ink).Keep("dpn1/caption")
                    .Image("arrow", UiLook.DropdownArrow).At((ListWidth / 2) - 36, 0).Size(36, 36)
                .End()
                .Image("dpn2", UiLook.Field).At(0, -30).Size(ListWidth, 70).Keep("dpn2")
                .Begin()
                    .Text("caption", "").At(-20, 0).Size(ListWidth - 80, 60).Font(Label.SansFont, 30).Color(UiLook.Ink).Keep("dpn2/caption")
                    .Image("arrow", UiLook.DropdownArrow).At((ListWidth / 2) - 36, 0).Size(36, 36)
                .End()
                .Button(Confirm, UiLook.Button).At(0, -150).Size(260, 84).Keep("sure")
                .Begin()
                    .Text("label", "确定").Size(240, 60).Font(Label.SansFont, 36).Color(UiLook.Paper)
                .End()
            .End()
            .Build();

        var picker = tree.Root.AddComponent<dropdownnode>();
        picker.dpn1 = List(tree, "dpn1");
        picker.dpn2 = List(tree, "dpn2");
        // The new value is dropped, so click_index1 gets no index. This has to follow the
        // assignment of dpn1, which it reads.
        picker.dpn1.OnValueChanged.AddListener(_ => picker.click_index1());
        tree.Get<Button>("sure").OnClick.AddListener(picker.click_sure);
        tree.Get<Button>("close").OnClick.AddListener(picker.click_cha);
        return picker;
    }

    /// <summary>
    /// Needs the tree to keep both the handle and its caption, such as dpn1 and dpn1/caption; the
    /// two caption nodes share a name, so the handles tell them apart. Each call adds a component,
    /// so call it once per list.
    /// </summary>
    private static Dropdown List(UiTree tree, string handle)
    {
        var list = tree[handle].AddComponent<Dropdown>();
        list.CaptionText = tree.Get<Label>(handle + "/caption");
        list.ListSpriteId = UiLook.Field;
        list.ItemHeight = 60;
        list.FontSize = 28;
        list.TextColor = Palette.Get(UiLook.Ink);
        return list;
    }
}
