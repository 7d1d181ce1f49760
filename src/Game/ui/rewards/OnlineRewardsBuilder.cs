/*
 * Builds four node trees with UiBuilder chains, then puts a component on each tree's root and
 * fills its fields from the nodes kept under short keys. Click handlers are attached here as well,
 * so a renamed key must change both in its chain and in the lookups below it. Keys belong to one
 * tree, which is why "lq" and "time" can recur. Popups have to be built before their entries,
 * because each entry method takes its popup as an argument: the online entry needs the component,
 * the idle entry only the node.
 */
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Rewards;

/// <summary>Builds what time spent with the game pays: the home screen's online-time and idle-income entries with the
/// full-income marker, and their two popups (hidden).</summary>
public static class OnlineRewardsBuilder
{
    // The nodes of the entries beside the home screen's title, and the paths in them that others find.
    public const string OnlineEntryName = "signnode";
    public const string IdleEntryName = "onlinecoin";
    public const string EntryButton = "bt";
    public const string EntryTime = "text_time";

    // The popups' nodes, below the home screen's popups, and the paths in them that others find.
    public const string OnlinePopupName = "onlinelayer";
    public const string OnlineAmount = UiParts.Body + "/reward_num";
    public const string OnlineNext = UiParts.Body + "/nextreward";
    /// <summary>
    /// Extends OnlineNext because the amount label sits inside that panel; moving the label out of
    /// the panel means changing this path too.
    /// </summary>
    public const string OnlineNextAmount = OnlineNext + "/nextreward_num";
    public const string OnlineClaim = UiParts.Body + "/bt_lq";
    public const string IdlePopupName = "onlinecoinlayer";
    public const string IdleText = UiParts.Body + "/text_coin";
    /// <summary>
    /// Same path as OnlineClaim, so it identifies a button only when looked up from its own popup's
    /// node.
    /// </summary>
    public const string IdleClaim = UiParts.Body + "/bt_lq";

    /// <summary>
    /// Side of the square button, not of the whole entry: the roots add room for text, giving 120
    /// by 160 for the online entry and 120 by 180 for the idle one.
    /// </summary>
    public const float EntrySize = 100;
    public const float PopupWidth = 600;

    /// <summary>The online-time entry at (<paramref name="x"/>, <paramref name="y"/>) under <paramref name="parent"/>,
    /// opening <paramref name="popup"/>.</summary>
    public static signnode OnlineEntry(Node parent, float x, float y, onlinelayer popup)
    {
        // The button is raised by 20 to leave space for the time label at -50. The dot starts
        // hidden and the time empty, so a fresh entry shows neither until its component sets them.
        var tree = UiBuilder.Below(parent, OnlineEntryName).At(x, y).Size(EntrySize + 20, EntrySize + 60)
            .Button(EntryButton, InGameLook.IconPlate).At(0, 20).Size(EntrySize, EntrySize).Keep("bt")
            .Begin()
                .Image("icon", RewardLook.Clock).Size(EntrySize * 0.64f, EntrySize * 0.64f).Raycast(false)
                .Image("node_klq", UiLook.Dot).At(38, 38).Size(24, 24).Raycast(false).Hidden().Keep("klq")
            .End()
            .Text(EntryTime, "").At(0, -50).Size(EntrySize + 20, 32).Font(Label.SansFont, 24).Color(UiLook.Red).Keep("time")
            .Build();

        var entry = tree.Root.AddComponent<signnode>();
        entry.node_klq = tree["klq"];
        entry.text_time = tree.Get<Label>("time");
        entry.onlinelayer = popup.Node;
        // Links the pair in both directions: the entry holds the popup's node, the popup holds the
        // entry component. A popup remembers one entry, so a second call with the same popup would
        // replace the first link.
        popup.signnode = entry;
        tree.Get<Button>("bt").OnClick.AddListener(entry.click);
        return entry;
    }

    /// <summary>The idle-income entry at (<paramref name="x"/>, <paramref name="y"/>) under <paramref name="parent"/>,
    /// opening <paramref name="popup"/>, with its full-income marker.</summary>
    public static onlinecoin IdleEntry(Node parent, float x, float y, Node popup)
    {
        // Two text lines sit under this button, the number at -38 and the time at -66, hence a
        // root 20 taller than the online entry's and a button 10 higher.
        var tree = UiBuilder.Below(parent, IdleEntryName).At(x, y).Size(EntrySize + 20, EntrySize + 80)
            .Button(EntryButton, InGameLook.IconPlate).At(0, 30).Size(EntrySize, EntrySize).Keep("bt")
            .Begin()
                .Image("icon", RewardLook.Chest).Size(EntrySize * 0.66f, EntrySize * 0.66f).Raycast(false)
                .Image("image_video", RewardLook.Video).At(-34, -34).Size(34, 34).Raycast(false).Hidden().Keep("video")
                .Image("tipnode", UiLook.Dot).At(38, 38).Size(24, 24).Raycast(false).Hidden().Keep("full")
            .End()
            .Text("text_num", "").At(0, -38).Size(EntrySize + 40, 30).Font(Label.SansFont, 22).Color(UiLook.Ink).Keep("num")
            .Text(EntryTime, "").At(0, -66).Size(EntrySize + 20, 28).Font(Label.SansFont, 22).Color(UiLook.Red).Keep("time")
            .Build();

        var entry = tree.Root.AddComponent<onlinecoin>();
        entry.text_num = tree.Get<Label>("num");
        entry.text_time = tree.Get<Label>("time");
        entry.image_video = tree["video"];
        entry.onlinelayer = popup;
        tree.Get<Button>("bt").OnClick.AddListener(entry.click);
        // The full-income dot goes to a second component on the same root; onlinecoin is given no
        // reference to it here.
        tree.Root.AddComponent<lxjltip>().tipnode = tree["full"];
        return entry;
    }

    /// <summary>The online-time popup.</summary>
    public static onlinelayer OnlinePopup(Node parent)
    {
        // "klq" and "lqtime" share the spot (0, 20), and "qd" stands midway between "lq" and
        // "double" in one row. The chain hides none of them individually, so choosing which to
        // show is left to code that holds these references.
        var tree = UiBuilder.Below(parent, OnlinePopupName)
            .PopupBody(PopupWidth, 640, "在线奖励")
            .BodyText("reward_time", "", 0, 200, 500, 40, 28).Keep("time")
            .Image("icon", RewardLook.Coins).At(-90, 100).Size(100, 100).Raycast(false)
            .Text(OnlineAmount, "").At(60, 100).Size(200, 64).Font(Label.SansFont, 48).Color(UiLook.Red).Align(TextAlignment.Left).Keep("num")
            .Text("reward_klq", "可领取").At(0, 20).Size(300, 44).Font(Label.KaiFont, 34).Color(UiLook.Red).Keep("klq")
            .BodyText("reward_lqtime", "", 0, 20, 500, 44).Keep("lqtime")
            .Image(OnlineNext, UiLook.Field).At(0, -80).Size(480, 90).Raycast(false).Keep("next")
            .Begin()
                .Text("nextreward_time", "").At(-80, 0).Size(260, 40).Font(Label.SansFont, 26).Color(UiLook.Ink).Keep("nexttime")
                .Image("icon", InGameLook.Coin).At(80, 0).Size(44, 44).Raycast(false)
                .Text(OnlineNextAmount, "").At(160, 0).Size(120, 40).Font(Label.SansFont, 30).Color(UiLook.Red).Align(TextAlignment.Left).Keep("nextnum")
            .End()
            .CaptionButton(OnlineClaim, "领取", -130, -220, "lq")
            .VideoButton("bt_doublelq", "双倍领取", 130, -220, "double")
            .CaptionButton("bt_qd", "确定", 0, -220, "qd")
            .End()
            .Build();

        var popup = tree.Root.AddComponent<onlinelayer>();
        // No step in the chain above keeps "rootnode" by name; the key comes from PopupBody.
        popup.rootnode = tree["rootnode"];
        popup.reward_time = tree.Get<Label>("time");
        popup.reward_num = tree.Get<Label>("num");
        // Passed as a node, since its caption is fixed; reward_lqtime is passed as a Label because
        // its text starts empty and has to be written.
        popup.reward_klq = tree["klq"];
        popup.reward_lqtime = tree.Get<Label>("lqtime");
        popup.nextreward = tree["next"];
        popup.nextreward_num = tree.Get<Label>("nextnum");
        popup.nextreward_time = tree.Get<Label>("nexttime");
        popup.bt_lq = tree["lq"];
        popup.bt_doublelq = tree["double"];
        popup.bt_qd = tree["qd"];
        tree.Get<Button>("lq").OnClick.AddListener(popup.click_lq);
        tree.Get<Button>("double").OnClick.AddListener(popup.click_doublelq);
        tree.Get<Button>("qd").OnClick.AddListener(popup.click_qd);
        return popup;
    }

    /// <summary>The idle-income popup.</summary>
    public static onlinecoinlayer IdlePopup(Node parent)
    {
        // CloseButton takes no key argument and always keeps its button as "close". At (250, 190)
        // its centre lies 50 inside the right and top edges of the 600 by 480 body.
        var tree = UiBuilder.Below(parent, IdlePopupName)
            .PopupBody(PopupWidth, 480, "日常收益")
            .Image("icon", RewardLook.Chest).At(0, 70).Size(120, 120).Raycast(false)
            .BodyText(IdleText, "", 0, -30, 540, 44, 32).Keep("coin")
            .CaptionButton(IdleClaim, "领取", -130, -150, "lq")
            .VideoButton("bt_sblq", "三倍领取", 130, -150, "triple")
            .CloseButton("bt_close", (PopupWidth / 2) - 50, 190)
            .End()
            .Build();

        var popup = tree.Root.AddComponent<onlinecoinlayer>();
        popup.rootnode = tree["rootnode"];
        popup.text_coin = tree.Get<Label>("coin");
        popup.bt_lq = tree["lq"];
        // The field, the key and the handler name this one button differently: bt_sblq, "triple"
        // and click_threelq all belong to the triple claim.
        popup.bt_sblq = tree["triple"];
        tree.Get<Button>("lq").OnClick.AddListener(popup.click_lq);
        tree.Get<Button>("triple").OnClick.AddListener(popup.click_threelq);
        tree.Get<Button>("close").OnClick.AddListener(popup.click_close);
        return popup;
    }
}
