/*
 * Lays out a test scene of board art, a control panel and a modal popup, with endless tweens and a
 * looping clip running on it. Build makes a 720 by 1480 root and fills it in a fixed order: the
 * popup comes after the panel because it looks up the panel's popup button to attach its opener.
 * The handlers change only nodes of this scene, and the scripted road finds those nodes through
 * the name constants declared here.
 */
using System.Numerics;
using Xiangqi.Desktop.Art;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Tweens;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Desktop.Smoke;

/// <summary>A scene that shows every widget kind, Chinese and Latin text, tweens and a popup: the renderer's test card.</summary>
/// <remarks>The smoke run drives it until the game's own scenes take its place on the road.</remarks>
internal static partial class FixtureScene
{
    /// <summary>
    /// Names both the registered scene and its root node, so the road's paths start with it.
    /// </summary>
    public const string Name = "Fixture";
    public const string PulseSet = "fixture/pulse";
    public const string Sample = "中国象棋 Xiangqi 0123 ,.!?";

    public static readonly string[] Levels = ["新手上路", "高手过招", "强者对决", "神仙打架"];

    // The names of the nodes the road (and the input tests) find.
    internal const string BoardName = "Board";
    internal const string TitleName = "Title";
    internal const string SubtitleName = "Subtitle";
    internal const string PanelName = "Panel";
    internal const string TapButtonName = "TapButton";
    internal const string StatusName = "Status";
    internal const string ToggleName = "Sound";
    internal const string BoxName = "Box";
    internal const string CheckName = "Check";
    internal const string FieldName = "Name";
    internal const string DropdownName = "Level";
    internal const string CaptionName = "Caption";
    internal const string ListName = "List";
    internal const string PopupButtonName = "PopupButton";
    internal const string PopupName = "Popup";
    internal const string DialogName = "Dialog";
    internal const string CloseName = "Close";

    /// <summary>
    /// Static fields are initialised in textual order, so Theme has to stand above the three
    /// colours that are read from it.
    /// </summary>
    private static readonly ArtTheme Theme = ArtTheme.Default;
    private static readonly Color Ink = Theme.Ink.ToWidgetColor();
    private static readonly Color Paper = Theme.ButtonText.ToWidgetColor();
    private static readonly Color Carving = Theme.BoardLine.ToWidgetColor();

    /// <summary>Builds the scene into a freshly loaded scene.</summary>
    public static void Build(Scene scene)
    {
        var root = scene.CreateNode(Name);
        root.Size = new Vector2(720, 1480);
        BuildBoard(root);
        BuildPanel(root);
        BuildPopup(root);
    }

    private static void BuildBoard(Node root)
    {
        var board = Sprite(root, BoardName, ArtKit.BoardTile, 0, 430, 720, 620);
        Text(board, TitleName, "中国象棋", 0, 230, 600, 90, 72, Label.KaiFont, Carving);
        var subtitle = Text(board, SubtitleName, Sample, 0, 150, 680, 56, 40, Label.SansFont, Paper);
        subtitle.OutlineColor = Carving;

        var general = Sprite(board, "RedGeneral", ArtKit.Piece("rj"), -180, -20, 110, 110);
        // Endless there-and-back loops: y goes from -20 to 40 in 0.8 seconds and returns the same
        // way, so the piece never jumps.
        general.LocalMoveTo(-180, 40, 0.8f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        var chariot = Sprite(board, "BlackChariot", ArtKit.Piece("bc"), 180, -20, 110, 110);
        // A linear ease over a full 360 degrees ends where it began at an even speed, so one loop
        // runs into the next without a visible seam.
        chariot.RotateTo(360, 4).SetEase(Ease.Linear).SetLoops(-1);
        Sprite(board, "FaceDown", ArtKit.PieceFaceDown, 0, -20, 110, 110);

        // Shares its centre with the face-down piece. DrawPulse starts the ring at 0.55 of 170,
        // about 94 across, and widens it to 170, past the piece's 110.
        var pulse = new Node("Pulse", board) { Size = new Vector2(170, 170), LocalPosition = new Vector3(0, -20, 0) };
        var player = pulse.AddComponent<ClipPlayer>();
        player.SetId = PulseSet;
        player.Play("pulse", loop: true);

        // The dropdown's label has the same node name, but the road reaches that one through the
        // panel's path, so the two do not clash.
        Text(board, "Caption", "楚河  汉界", 0, -200, 600, 60, 44, Label.KaiFont, Carving);
    }

    private static void BuildPanel(Node root)
    {
        var panel = Sprite(root, PanelName, ArtKit.Panel, 0, -330, 680, 780);

        var tap = ButtonNode(panel, TapButtonName, "点我 Tap", -165, 300);
        var status = Text(panel, StatusName, "还没点 Not yet", 165, 300, 300, 70, 30, Label.SansFont, Ink);
        // The click handler captures this local, so the count starts at zero for each scene built.
        // The increment comes before the text is made, so the first tap shows 1.
        var taps = 0;
        tap.GetComponent<Button>()!.OnClick.AddListener(() => status.Text = $"点了 {++taps} 次 Tapped");

        BuildToggle(panel, -165, 190);
        var name = Sprite(panel, FieldName, ArtKit.InputField, 165, 190, 300, 70);
        var field = name.AddComponent<InputField>();
        field.Placeholder = "输入名字 Name";
        field.Color = Ink;
        field.CharacterLimit = 12;

        BuildDropdown(panel, -165, 80);
        var bar = Sprite(panel, "Progress", ArtKit.BarBack, 165, 80, 300, 28);
        var fill = Sprite(bar, "Fill", ArtKit.BarFill, 0, 0, 300, 28).GetComponent<Image>()!;
        // Set before the tween is made, so that the bar fills from a fifth to full in 3 seconds,
        // then loops.
        fill.FillAmount = 0.2f;
        fill.FillTo(1, 3).SetEase(Ease.Linear).SetLoops(-1);

        BuildList(panel, 0, -80);

        // The spinning piece is 220 across in a window of 140, so it sticks out by 40 on each side
        // and gives the mask something to cut.
        var window = new Node("Masked", panel) { Size = new Vector2(140, 140), LocalPosition = new Vector3(-220, -290, 0) };
        window.AddComponent<Mask>();
        var spinner = Sprite(window, "Spinner", ArtKit.Piece("rm"), 0, 0, 220, 220);
        spinner.RotateTo(-360, 6).SetEase(Ease.Linear).SetLoops(-1);

        var tilted = Text(panel, "Tilted", "斜体 Tilted!", -15, -290, 200, 60, 28, Label.KaiFont, Theme.PieceRed.ToWidgetColor());
        tilted.Node.LocalRotation = 12;
        // Scale multiplies the font size: text of size 28 comes out as if it were 35, on top of
        // the 12 degree tilt.
        tilted.Node.SetScale(1.25f);

        // Narrower than the 240 that ButtonNode gives: centred at 215, the button ends at 320,
        // inside the panel's half width of 340.
        ButtonNode(panel, PopupButtonName, "弹窗 Popup", 215, -290).Size = new Vector2(210, 76);
    }

    private static void BuildToggle(Node panel, float x, float y)
    {
        var node = new Node(ToggleName, panel) { Size = new Vector2(300, 70), LocalPosition = new Vector3(x, y, 0) };
        var box = Sprite(node, BoxName, ArtKit.ToggleOff, -110, 0, 56, 56);
        // Lies exactly over the box at the same size, so showing or hiding this one node is enough
        // to change the picture.
        var check = Sprite(box, CheckName, ArtKit.ToggleOn, 0, 0, 56, 56);
        Text(node, "Label", "音效 Sound", 40, 0, 200, 60, 30, Label.SansFont, Ink);
        var toggle = node.AddComponent<Toggle>();
        toggle.Checkmark = check;
        toggle.SetIsOnWithoutNotify(false);
        // Hides the check to agree with the off state set above; the road later wants both IsOn
        // and a visible check after one tap.
        check.SetActive(false);
    }

    private static void BuildDropdown(Node panel, float x, float y)
    {
        var node = Sprite(panel, DropdownName, ArtKit.InputField, x, y, 300, 70);
        var caption = Text(node, CaptionName, "", -20, 0, 240, 60, 30, Label.SansFont, Ink);
        Sprite(node, "Arrow", ArtKit.DropdownArrow, 120, 0, 36, 36);
        var dropdown = node.AddComponent<Dropdown>();
        // The label is created empty and handed over here; the road reads the picked level from
        // it.
        dropdown.CaptionText = caption;
        dropdown.ListSpriteId = ArtKit.InputField;
        dropdown.ItemHeight = 60;
        dropdown.FontSize = 30;
        dropdown.TextColor = Ink;
        dropdown.SetOptions(Levels);
    }

    private static void BuildList(Node panel, float x, float y)
    {
        var viewport = Sprite(panel, ListName, ArtKit.InputField, x, y, 600, 220);
        var rows = 12;
        // Twelve rows of 50 make 600 of content in a viewport 220 high, which leaves 380 to
        // scroll. With four rows or fewer it would all fit, and the road's scroll step would have
        // nothing to move.
        var content = new Node("Content", viewport) { Size = new Vector2(600, rows * 50) };
        for (var i = 0; i < rows; i++)
        {
            // Positions count from the content's centre with y upwards, so half a row is added to
            // the index to get each row's middle: the first lands at 300 - 25 = 275 and the last
            // at 300 - 575 = -275.
            Text(content, "Row " + (i + 1), $"第 {i + 1} 行 · Row {i + 1}", 0, (content.Size.Y / 2) - (50 * (i + 0.5f)), 560, 50, 28, Label.SansFont, Ink);
        }

        var scroll = viewport.AddComponent<ScrollView>();
        scroll.Content = content;
        // Comes last, once the content is assigned and all its rows exist.
        scroll.Refresh();
    }

    private static void BuildPopup(Node root)
    {
        // Takes the root's full size so that the dimmed blocker covers everything behind the
        // dialog; the sorting order lifts it above the board and the panel.
        var popup = new Node(PopupName, root) { Size = root.Size, SortingOrder = 100 };
        var group = popup.AddComponent<CanvasGroup>();
        var blocker = popup.AddComponent<ModalBlocker>();
        blocker.Color = Theme.Dim.ToWidgetColor();
        var dialog = Sprite(popup, DialogName, ArtKit.Panel, 0, 0, 540, 340);
        Text(dialog, "Message", "提示 Notice\n欢迎来下棋！Welcome!", 0, 50, 480, 150, 36, Label.SansFont, Ink);
        var close = ButtonNode(dialog, CloseName, "关闭 Close", 0, -90);
        close.GetComponent<Button>()!.OnClick.AddListener(() => popup.SetActive(false));
        // Hidden only after its children and the close listener are in place, so opening it needs
        // no more building.
        popup.SetActive(false);

        // Needs BuildPanel to have run: the lookup result is used without a null check, so a
        // missing or renamed button throws here while the scene is built.
        root.Find(PanelName + "/" + PopupButtonName)!.GetComponent<Button>()!.OnClick.AddListener(() =>
        {
            // Alpha goes to 0 before the popup is shown. Closing leaves it at 1, so without this a
            // second opening would appear at full strength instead of fading in.
            group.Alpha = 0;
            popup.SetActive(true);
            group.FadeTo(1, 0.3f);
        });
    }
}
