/*
 * Covers the chained helpers on nodes, components and widgets, and the parsing of colour text.
 * Nodes are made in the headless host's active scene, and because destruction there is put off to
 * the end of the frame, tests check the state both before and after stepping the host. Delays
 * follow the host's stepped time, so the tests advance it by exact amounts. One test uses a
 * template outside any scene, where the effect is visible without a step.
 */
using Qv;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Sdk.Tests.framework.Extensions;

public sealed class EngineObjectExtensionTests : HostedTest
{
    public sealed class Marker : Component
    {
        /// <summary>
        /// Tells copies apart: a cloned component must carry this value over.
        /// </summary>
        public int Value;
    }

    private Node NewNode(string name = "n") => Host.Scenes.ActiveScene.CreateNode(name);

    [Fact]
    public void DestroySelf_TakesEffectAtTheEndOfTheFrame()
    {
        var node = NewNode();
        // The marker sits on a node of its own, so the test can show that destroying a component
        // leaves its node alive.
        var marker = NewNode("m").AddComponent<Marker>();

        node.DestroySelf();
        marker.DestroySelf();
        Assert.False(node.IsDestroyed);

        Host.Step();

        Assert.True(node.IsDestroyed);
        Assert.True(marker.IsDestroyed);
        Assert.False(marker.Node.IsDestroyed);
    }

    [Fact]
    public void DestroyAllChild_DestroysEveryChildAndKeepsTheParent()
    {
        var parent = NewNode("parent");
        var children = Enumerable.Range(0, 3).Select(i => parent.AddChild($"c{i}")).ToList();

        Assert.Same(parent, parent.DestroyAllChild());
        // The children still count until the frame ends, so code running in the same frame must
        // not expect an empty parent.
        Assert.Equal(3, parent.ChildCount);
        Host.Step();

        Assert.All(children, c => Assert.True(c.IsDestroyed));
        Assert.False(parent.IsDestroyed);
        Assert.Equal(0, parent.ChildCount);
    }

    [Fact]
    public void DestroyAllChild_OfANodeOutsideAnyScene_DestroysEveryChild()
    {
        var template = Node.CreateTemplate("template");
        var children = Enumerable.Range(0, 3).Select(i => template.AddChild($"c{i}")).ToList();

        // No frame is stepped here: the children must be gone when the call returns. Three of them
        // are used so that a walk that skips some while the list shrinks is noticed.
        template.DestroyAllChild();

        Assert.All(children, c => Assert.True(c.IsDestroyed));
    }

    [Fact]
    public void DestroyAfterDelay_WaitsForGameTime()
    {
        var node = NewNode();
        var marker = NewNode("m").AddComponent<Marker>();

        node.DestroySelfAfterDelay(0.5f);
        // This form destroys the marker's whole node, not just the component, which is why the
        // node is checked at the end.
        marker.DestroySceneObjAfterDelay(1f);
        Host.StepSeconds(0.4f);
        Assert.False(node.IsDestroyed);

        // Game time is now 0.6 s: past the node's 0.5 s but short of the marker's 1 s, which the
        // last step to 1.1 s passes.
        Host.StepSeconds(0.2f);
        Assert.True(node.IsDestroyed);
        Assert.False(marker.IsDestroyed);

        Host.StepSeconds(0.5f);
        Assert.True(marker.Node.IsDestroyed);
    }

    [Fact]
    public void GracefulForms_SkipWhatIsAbsentOrDestroyed()
    {
        Node? none = null;
        Marker? noMarker = null;
        var gone = NewNode("gone");
        gone.DestroyImmediate();

        // These calls on null are legal because extension methods receive their target as an
        // ordinary argument.
        none.DestroySelfGracefully();
        noMarker.DestroySelfGracefully();
        noMarker.DestroySceneObjGracefully();
        gone.DestroySelfAfterDelayGracefully(1f);
        // Runs past the one-second delay, so a destruction still scheduled for the dead node would
        // have had its turn to log an error.
        Host.StepSeconds(1.1f);

        Assert.True(gone.IsDestroyed);
        Assert.Empty(Logs.At(LogLevel.Error));
    }

    [Fact]
    public void Instantiate_OfAComponent_ReturnsTheCopysComponent()
    {
        var node = NewNode("original");
        // This first marker is a decoy: the copy's component has to be found by its position, and
        // a lookup by type alone would return this one, with its Value of 0.
        node.AddComponent<Marker>();
        var marker = node.AddComponent<Marker>();
        marker.Value = 7;

        var copy = marker.Instantiate();

        Assert.NotSame(marker, copy);
        Assert.NotSame(node, copy.Node);
        Assert.Same(copy.Node.Components[1], copy);
        Assert.Equal(7, copy.Value);
    }

    [Fact]
    public void ChainedNodeOperations()
    {
        var marker = NewNode().AddComponent<Marker>();

        marker.Name("renamed").Hide();
        Assert.Equal("renamed", marker.Node.Name);
        Assert.False(marker.Node.ActiveSelf);

        marker.Show().Disable();
        Assert.True(marker.Node.ActiveSelf);
        Assert.False(marker.Enabled);

        // Without this the load of the next scene would take the marker's node with it.
        marker.KeepAcrossSceneLoads();
        Host.LoadScene("B");
        Assert.False(marker.IsDestroyed);
        Assert.Same(marker, marker.As<Marker>());
        Assert.Null(marker.As<Image>());
    }

    [Fact]
    public void WidgetOperations()
    {
        var node = NewNode();
        var image = node.AddComponent<Image>();
        image.Color = new Color(0.2f, 0.4f, 0.6f, 1f);
        var toggle = NewNode("t").AddComponent<Toggle>();
        var heard = new List<bool>();

        // Only the alpha may change; the red, green and blue set above have to survive.
        image.ColorAlpha(0.5f).FillAmount(0.25f);
        toggle.DisableInteract();
        toggle.RegOnValueChangedEvent(heard.Add);
        // Flipping the value guarantees a change whatever the toggle started with, and the
        // listener hears it even though interaction is switched off.
        toggle.IsOn = !toggle.IsOn;

        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), image.Color);
        Assert.Equal(0.25f, image.FillAmount);
        Assert.False(toggle.Interactable);
        Assert.Equal([toggle.IsOn], heard);
    }

    /// <summary>
    /// In the short forms each digit is doubled and a fourth digit is the alpha: "#FF80" reads as
    /// FF, FF, 88, 00, that is 255, 255, 136, 0. Hex text needs its "#" and 3, 4, 6 or 8 digits;
    /// names are matched without regard to case. The other texts here give opaque black and do not
    /// throw.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", 255, 128, 0, 255)]
    [InlineData("#ff800080", 255, 128, 0, 128)]
    [InlineData("#F80", 255, 136, 0, 255)]
    [InlineData("#F808", 255, 136, 0, 136)]
    [InlineData("navy", 0, 0, 128, 255)]
    [InlineData("Red", 255, 0, 0, 255)]
    [InlineData("FF8000", 0, 0, 0, 255)]
    [InlineData("#FF80", 255, 255, 136, 0)]
    [InlineData("#GG0000", 0, 0, 0, 255)]
    [InlineData("#12345", 0, 0, 0, 255)]
    [InlineData("not a colour", 0, 0, 0, 255)]
    [InlineData("", 0, 0, 0, 255)]
    public void HexColorToRGBColor_ParsesHtmlColoursOrGivesOpaqueBlack(string text, byte r, byte g, byte b, byte a)
    {
        Assert.Equal(Color.FromRgba(r, g, b, a), text.HexColorToRGBColor());
    }
}
