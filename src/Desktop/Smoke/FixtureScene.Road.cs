/*
 * Registers the fixture scene and its pulse clip, then scripts the steps that tap, type and scroll
 * through the scene and check what it shows. The steps act on one live scene, so their order
 * matters: the list must be open before an item is picked, and the popup before it is closed. Node
 * paths are joined from the name constants that the layout code also uses, so a renamed constant
 * stays in step on both sides.
 */
using Raylib_cs;
using Xiangqi.Desktop.Art;
using Xiangqi.Desktop.Rendering;
using Xiangqi.Platform;
using Xiangqi.Platform.Input;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Desktop.Smoke;

internal static partial class FixtureScene
{
    private const string Board = Name + "/" + BoardName;
    private const string Panel = Name + "/" + PanelName;
    private const string SoundToggle = Panel + "/" + ToggleName;
    private const string LevelChoice = Panel + "/" + DropdownName;
    private const string Rows = Panel + "/" + ListName;
    private const string Popup = Name + "/" + PopupName;
    private const string Dialog = Popup + "/" + DialogName;

    /// <summary>A character no string literal of the game holds (龙, built from its code): typing it makes the atlas grow.</summary>
    private static readonly string TypedOnly = char.ConvertFromUtf32(0x9F99);

    /// <summary>Registers the scene, its clip set and the look of that clip.</summary>
    public static void Register(GameRuntime runtime, ClipArt art)
    {
        // Build is handed over as a delegate, so registering creates no nodes.
        runtime.Scenes.Register(Name, Build);
        // The clip info and its drawing share the PulseSet key, which BuildBoard also gives to its
        // ClipPlayer; the clip name "pulse" has to match the Play call there.
        runtime.Clips.Register(PulseSet, new ClipInfo("pulse", 1.2f));
        art.Register(PulseSet, DrawPulse);
    }

    /// <summary>The scripted road through the fixture: every widget used once, one screenshot per step.</summary>
    public static IReadOnlyList<SmokeStep> Road() =>
    [
        new("fixture", _ => { })
        {
            Frames = 30,
            Until = c => c.IsShown(Board + "/" + TitleName),
            Expect = c => c.Require<Label>(Board + "/" + SubtitleName).Text == Sample ? null : "the sample text is not shown",
        },
        new("tap-button", c => c.Tap(Panel + "/" + TapButtonName))
        {
            Expect = c => Expect(c.Require<Label>(Panel + "/" + StatusName).Text, "点了 1 次 Tapped"),
        },
        new("toggle", c => c.Tap(SoundToggle))
        {
            Expect = c => c.Require<Toggle>(SoundToggle).IsOn && c.IsShown(SoundToggle + "/" + BoxName + "/" + CheckName) ? null : "the toggle did not turn on",
        },
        new("type-name", c =>
        {
            // The tap comes first to give the field the keys. The text then grows to 8 characters,
            // loses its last "e" to the backspace and gains "er!", which makes 10, within the
            // field's limit of 12.
            c.Tap(Panel + "/" + FieldName);
            c.Type("棋手" + TypedOnly + "Playe");
            c.Key(KeyCode.Backspace);
            c.Type("er!");
        })
        {
            Frames = 10,
            Expect = c => Expect(c.Require<InputField>(Panel + "/" + FieldName).Text, "棋手" + TypedOnly + "Player!"),
        },
        new("dropdown-open", c => c.Tap(LevelChoice))
        {
            Expect = c => c.Require<Dropdown>(LevelChoice).IsExpanded ? null : "the list did not open",
        },
        new("dropdown-pick", c => c.Tap(LevelChoice + "/" + Dropdown.ItemPath(2)))
        {
            // Index 2 picks both the tapped item and the expected text, so the caption must read
            // the third level, 强者对决.
            Expect = c => Expect(c.Require<Label>(LevelChoice + "/" + CaptionName).Text, Levels[2]),
        },
        new("scroll", c => c.Scroll(Rows, -2))
        {
            Expect = c => c.Require<ScrollView>(Rows).Offset > 0 ? null : "the list did not scroll",
        },
        new("popup", c => c.Tap(Panel + "/" + PopupButtonName))
        {
            Until = c => c.Find(Popup)?.GetComponent<CanvasGroup>() is { Alpha: >= 1 },
            Expect = c => c.IsShown(Dialog) ? null : "the popup did not open",
        },
        new("popup-closed", c => c.Tap(Dialog + "/" + CloseName))
        {
            Expect = c => c.IsShown(Popup) ? "the popup did not close" : null,
        },
    ];

    /// <summary>
    /// Follows the convention of the steps' Expect checks: null means passed, and a string is the
    /// failure message.
    /// </summary>
    private static string? Expect(string actual, string expected) =>
        actual == expected ? null : $"shows \"{actual}\" instead of \"{expected}\"";

    /// <summary>A ring that widens and fades once a cycle, in the skin's colour.</summary>
    private static void DrawPulse(ClipFrame frame)
    {
        // A skin other than "red", or none, falls back to the accent colour.
        var colour = frame.Skin == "red" ? ArtTheme.Default.PieceRed : ArtTheme.Default.Accent;
        // Taking Time from 0 to 1, the ring grows from 0.55 of the rectangle to its full size
        // while its alpha falls to nothing. Halfway, the scale is 0.775 and the alpha is half the
        // frame's own.
        var scale = 0.55f + (0.45f * frame.Time);
        var size = new System.Numerics.Vector2(frame.Rect.Width, frame.Rect.Height) * scale;
        var centre = frame.Centre;
        var alpha = frame.Alpha * (1 - frame.Time);
        // Half the scaled size is taken off the centre, so the ring widens evenly on all sides
        // instead of from a corner.
        frame.Painter.Sprite(
            frame.Sprites.Get(ArtKit.Ring),
            new Rectangle(centre.X - (size.X / 2), centre.Y - (size.Y / 2), size.X, size.Y),
            new Raylib_cs.Color(colour.R, colour.G, colour.B, (byte)(255 * alpha)));
    }
}
