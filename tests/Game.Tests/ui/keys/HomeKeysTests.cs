/*
 * Tests the keyboard on the home scene, where a key belongs to the popup on top. The constructor
 * loads the scene and counts quit requests; the tests open popups by field name, send a key and
 * check which popups remain. Field and Open reach the popups by reflection over the home screen's
 * public fields, and OnTop asks the key handling itself which popup a key would go to.
 */
using Xiangqi.Game.Tests.Ui.Screens;
using Xiangqi.Game.Ui.Keys;
using Xiangqi.Platform.Input;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Tests.Ui.Keys;

/// <summary>The keys on the home scene: Escape closes the popup on top, goes back from a list and, with nothing open,
/// offers to quit above whatever shows; Enter and Space press the dialog's main button.</summary>
public sealed class HomeKeysTests : HomeSceneTestBase
{
    /// <summary>
    /// A count rather than a flag, so that a key press which asks to quit twice fails too.
    /// </summary>
    private int _quits;

    public HomeKeysTests()
    {
        LoadHome();
        Host.Runtime.QuitRequested += () => _quits++;
    }

    [Theory]
    // What is open (a field of the home screen), the key, then what shows afterwards and whether the game quit.
    [InlineData("", KeyCode.Escape, "exitlayer", false)]
    [InlineData("exitlayer", KeyCode.Escape, "", false)]
    [InlineData("exitlayer", KeyCode.Return, "exitlayer", true)]
    [InlineData("exitlayer", KeyCode.Space, "exitlayer", true)]
    [InlineData("exitlayer", KeyCode.KeypadEnter, "exitlayer", true)]
    [InlineData("layer_help", KeyCode.Escape, "", false)]
    [InlineData("layer_help", KeyCode.Return, "", false)]
    [InlineData("layer_sign", KeyCode.Escape, "", false)]
    [InlineData("layer_zp", KeyCode.Escape, "", false)]
    [InlineData("layer_info", KeyCode.Escape, "", false)]
    [InlineData("layer_phb", KeyCode.Escape, "", false)]
    [InlineData("view_xqlevel", KeyCode.Escape, "", false)]
    [InlineData("view_sfselect", KeyCode.Escape, "", false)]
    [InlineData("view_gqselect", KeyCode.Escape, "", false)]
    [InlineData("layer_cdselect", KeyCode.Escape, "", false)]
    [InlineData("view_bsselect", KeyCode.Escape, "", false)]
    [InlineData("", KeyCode.Return, "", false)]
    [InlineData("", KeyCode.RightArrow, "", false)]
    public void AKey_ActsOnWhatIsOnTop(string open, KeyCode key, string shownAfter, bool quit)
    {
        // An empty name means that the plain home screen receives the key.
        if (open.Length > 0)
        {
            Open(open);
        }

        Host.Key(key);
        // Time for a popup to open or close. Together with the wait in Open this is 0.6 seconds,
        // short of the second after which the sign-in popup would appear by itself.
        Host.StepSeconds(0.3f);

        // Joins the names of all listed popups that are visible, so an unexpected extra one fails
        // as well as a missing one. After a quit the exit dialog is still there, because the
        // request is only counted.
        Assert.Equal(shownAfter, string.Join(",", Popups.Where(p => Field(p) is { ActiveInHierarchy: true })));
        Assert.Equal(quit ? 1 : 0, _quits);
    }

    [Fact]
    public void TheExitDialog_OpensAboveThePopupsShowing_AndOnesThatOpenByThemselvesWaitBelowIt()
    {
        Open("layer_help");
        Home.OpenExitDialog();
        Host.StepSeconds(0.3f);
        Assert.Same(Home.exitlayer, OnTop());

        // The sign-in popup opens by itself a second after the home screen starts, once nothing covers the screen.
        Host.StepFrames(60);
        // The second has passed, but two popups cover the screen, so the sign-in popup holds back.
        Assert.False(Home.layer_sign!.ActiveInHierarchy);
        Assert.Same(Home.exitlayer, OnTop());

        Host.Key(KeyCode.Escape);
        Host.StepSeconds(0.3f);
        Assert.Same(Home.layer_help, OnTop());
        // The help popup alone is enough to keep the sign-in popup waiting; only after the next
        // Escape is the screen free for it.
        Assert.False(Home.layer_sign.ActiveInHierarchy);

        Host.Key(KeyCode.Escape);
        Host.StepSeconds(0.3f);
        Assert.Same(Home.layer_sign, OnTop());
    }

    [Fact]
    public void WhileAFieldHasTheKeyboard_ItsKeysAreItsOwn_AndEscapeOnlyEndsTheEdit()
    {
        Open("layer_info");
        var field = Host.Scenes.FindComponents<InputField>().First(f => f.IsActiveAndEnabled);
        field.Focus();
        Host.Step();

        // No time is stepped between the keys and the checks. Space belongs to the field and must
        // not press the popup's main button; the first Escape gives up the focus, and only the
        // second closes the popup.
        Host.Key(KeyCode.Space);
        Host.Key(KeyCode.Escape);
        Assert.Null(Host.Input.Focused);
        Assert.True(Home.layer_info!.ActiveInHierarchy);

        Host.Key(KeyCode.Escape);
        Host.StepSeconds(0.3f);
        Assert.False(Home.layer_info.ActiveInHierarchy);
    }

    [Fact]
    public void EveryPopupOfTheHomeScene_HasKeys_BoundToButtonsItHas() => KeyMapCheck.EveryPopupAnswers(Host.Scenes);

    /// <summary>
    /// Each name must be a public field of the home screen, or Field throws. The order here is also
    /// the order of the joined names in the key test.
    /// </summary>
    private static readonly string[] Popups =
    [
        "exitlayer", "layer_help", "layer_sign", "layer_zp", "layer_info", "layer_phb", "view_xqlevel", "view_sfselect",
        "view_gqselect", "layer_cdselect", "view_bsselect",
    ];

    private Node? Field(string name) => typeof(Game.Ui.Screens.homeview).GetField(name)!.GetValue(Home) as Node;

    /// <summary>
    /// Activates the node directly, without the home screen's own buttons, then waits for the
    /// entrance to end.
    /// </summary>
    private void Open(string name)
    {
        Field(name)!.SetActive(true);
        Host.StepSeconds(0.3f);
    }

    /// <summary>
    /// Null when no popup takes the keys.
    /// </summary>
    private Node? OnTop() => KeyCommands.Target() is { } target ? target.Owner.Node : null;
}
