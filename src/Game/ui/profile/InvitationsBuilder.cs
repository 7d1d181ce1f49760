using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Profile;

/// <summary>Builds the two invitations of the home screen (hidden): to the daily challenge, and to a game.</summary>
public static class InvitationsBuilder
{
    // The invitations' nodes, below the home screen's popups, and the paths in them that others find.
    public const string DailyChallengeName = "yaoqinlayer1";
    public const string GameName = "yaoqinlayer2";
    public const string Accept = UiParts.Body + "/bt_js";
    public const string Decline = UiParts.Body + "/bt_no";

    private const float Width = 600;
    private const float AdY = -420;

    /// <summary>The invitation to the daily challenge.</summary>
    public static yaoqinlayer1 DailyChallenge(Node parent)
    {
        var body = UiBuilder.Below(parent, DailyChallengeName)
            .PopupBody(Width, 460, "残局挑战")
            .Text("text_show", "").At(0, 40).Size(Width - 80, 170).Font(Label.SansFont, 32).Color(UiLook.Ink).Wrap().Keep("show")
            .CaptionButton(Accept, "去挑战", -130, -140, "js")
            .CaptionButton(Decline, "以后再说", 130, -140, "no", sprite: UiLook.ButtonGrey);

        var (tree, invitation) = Finish<yaoqinlayer1>(body, i => i.click_js);
        invitation.text_show = tree.Get<Label>("show");
        return invitation;
    }

    /// <summary>The challenge of a player, whose name is drawn in red before the challenge's words.</summary>
    public static yaoqinlayer2 Game(Node parent)
    {
        var body = UiBuilder.Below(parent, GameName)
            .PopupBody(Width, 420, "对局邀请")
            .Text("text_name", "").At(-90, 40).Size(340, 56).Font(Label.KaiFont, 40).Color(UiLook.Red).Align(TextAlignment.Right).Keep("name")
            .Text("text_challenge", yaoqinlayer2.Challenge).At(170, 40).Size(180, 56).Font(Label.SansFont, 34).Color(UiLook.Ink).Align(TextAlignment.Left)
            .CaptionButton(Accept, "接受", -130, -120, "js")
            .CaptionButton(Decline, "拒绝", 130, -120, "no", sprite: UiLook.ButtonGrey);

        var (tree, invitation) = Finish<yaoqinlayer2>(body, i => i.click_js);
        invitation.text_name = tree.Get<Label>("name");
        return invitation;
    }

    /// <summary>Closes the body, adds the native ad's place below it and wires the invitation's body, ad and buttons;
    /// <paramref name="accept"/> names the invitation's own accept.</summary>
    private static (UiTree Tree, T Invitation) Finish<T>(UiBuilder body, Func<T, Action> accept)
        where T : Invitation, new()
    {
        var tree = body
            .End()
            .Node("adrect").At(0, AdY).Size(720, 300).Keep("ad")
            .Build();

        var invitation = tree.Root.AddComponent<T>();
        invitation.rootnode = tree["rootnode"];
        invitation.adrect = tree["ad"];
        tree.Get<Button>("js").OnClick.AddListener(accept(invitation));
        tree.Get<Button>("no").OnClick.AddListener(invitation.click_no);
        return (tree, invitation);
    }
}
