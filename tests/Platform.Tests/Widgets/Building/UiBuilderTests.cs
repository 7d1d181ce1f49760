/*
 * Checks the fluent builder that makes a widget tree from one chain of calls. A call such as Image
 * or Text makes a node, and the modifiers after it act on that node. Begin goes inside the node
 * just made, and End comes back out to it. Build checks that nothing is left open and returns a
 * tree whose kept nodes are reached by handle. The tests then look at the finished nodes, drive
 * them with simulated taps and scrolling, or check that a wrong chain throws a telling message.
 */
using System.Numerics;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Platform.Tests.Widgets.Building;

public sealed class UiBuilderTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ATree_IsMadeAsItReads_WithItsHandles()
    {
        // The Size after Row's End belongs to Row, not to Icon, because End makes the enclosing
        // node current again; hence Panel/Row measures 300 by 80. Handles come only from Keep and
        // are separate from node names: "panel" leads to the node called "Panel".
        var tree = UiBuilder.Screen(_host.Scenes.ActiveScene, "Screen")
            .Image("Panel", "ui/panel").At(0, 100).Size(600, 400).Keep("panel")
            .Begin()
                .Text("Title", "标题").At(0, 150).Size(500, 60).Font(Label.KaiFont, 48).Color(Color.Black).Keep("title")
                .Node("Row").At(0, -50)
                .Begin()
                    .Image("Icon", "ui/icon_star").At(-100, 0).Size(40, 40).Fill(0.25f)
                .End()
                .Size(300, 80)
            .End()
            .Text("Footer", "页脚").At(0, -600).Hidden()
            .Build();

        var root = tree.Root;
        Assert.Equal(new Vector2(720, 1480), root.Size);
        // Title and Row must not appear here, as they were made between Begin and End and so
        // belong to Panel.
        Assert.Equal(["Panel", "Footer"], root.Children.Select(c => c.Name));
        Assert.Same(tree["panel"], root.Find("Panel"));
        Assert.Equal(new Vector2(300, 80), root.Find("Panel/Row")!.Size);
        Assert.Equal(0.25f, root.Find("Panel/Row/Icon")!.GetComponent<Image>()!.FillAmount);
        var title = tree.Get<Label>("title");
        Assert.Equal(("标题", Label.KaiFont, 48f, new Vector3(0, 150, 0)), (title.Text, title.FontId, title.FontSize, title.Node.LocalPosition));
        Assert.False(root.Find("Footer")!.ActiveSelf);
        Assert.Equal(["panel", "title"], tree.Handles.Order());
    }

    [Fact]
    public void AButton_TakesTapsThroughTheHitTest_UnlessHidden()
    {
        var taps = 0;
        // The caption covers the whole 200 by 80 button, so the tap must pass through it to the
        // button beneath. The hidden button would add 100, which makes a stray hit plain in the
        // count.
        var tree = UiBuilder.Screen(_host.Scenes.ActiveScene, "Screen")
            .Button("Go", "ui/button", () => taps++).At(0, 0).Size(200, 80).Keep("go")
            .Begin()
                .Text("Caption", "开始").Size(200, 80)
            .End()
            .Button("Hidden", "ui/button", () => taps += 100).At(0, -300).Size(200, 80).Hidden().Keep("hidden")
            .Build();

        Assert.True(_host.Tap(tree["go"]));
        Assert.False(_host.Tap(tree["hidden"]));
        Assert.Equal(1, taps);
    }

    [Fact]
    public void AToggle_ShowsItsCheckmarkWhileOn()
    {
        var tree = UiBuilder.Screen(_host.Scenes.ActiveScene, "Screen")
            .Toggle("Sound", isOn: true).Size(100, 100).Keep("sound")
            .Begin()
                .Image("Box", "ui/toggle_off").Size(60, 60)
                .Image("Check", "ui/toggle_on").Size(60, 60).Checkmark()
            .End()
            .Build();
        var toggle = tree.Get<Toggle>("sound");
        Assert.True(toggle.Checkmark!.ActiveSelf);

        _host.Tap(tree["sound"]);

        Assert.False(toggle.IsOn);
        Assert.Same(tree.Root.Find("Sound/Check"), toggle.Checkmark);
        Assert.False(toggle.Checkmark.ActiveSelf);
    }

    [Fact]
    public void AScrollView_HoldsItsRowsInItsContent_AndScrolls()
    {
        var builder = UiBuilder.Screen(_host.Scenes.ActiveScene, "Screen")
            .Scroll("List", "ui/input", contentHeight: 1000).Size(500, 300).Keep("list")
            .Begin();
        // Ten rows 100 high fill the content's 1000 exactly: their centres run from 450 down to
        // -450. The returned builder can be ignored because the calls change the builder itself.
        for (var i = 0; i < 10; i++)
        {
            builder.Text("Row" + i, "行" + i).At(0, 450 - (100 * i)).Size(480, 100);
        }

        var tree = builder.End().Input("Name", "ui/input", "名字").At(0, -400).Size(300, 60).Build();

        var scroll = tree.Get<ScrollView>("list");
        // Rows made inside a scroll view land in its Content node, not directly under the list.
        // Content takes its width from the view and its height from contentHeight.
        Assert.Equal(10, scroll.Content!.ChildCount);
        Assert.Equal(new Vector2(500, 1000), scroll.Content.Size);
        Assert.Equal("名字", tree.Root.Find("Name")!.GetComponent<InputField>()!.Placeholder);
        _host.Scroll(tree["list"].WorldPosition, -2);
        Assert.True(scroll.Offset > 0);
    }

    [Fact]
    public void ANameGivenAsAPathFromTheRoot_NamesTheNodeByItsLastPart_WhereThePathLeads()
    {
        // A slashed name is a full path from the root, and it must agree with where the chain
        // stands. The node itself is named by the last part, "Close". Inside a scroll view the
        // path has to include the Content node, as "List/Content/Row" does.
        const string Close = "Panel/Row/Close";
        var tree = UiBuilder.Screen(_host.Scenes.ActiveScene, "Screen")
            .Image("Panel", null)
            .Begin()
                .Node("Row")
                .Begin()
                    .Button(Close, null).Keep("close")
                .End()
            .End()
            .Scroll("List", null, contentHeight: 400)
            .Begin()
                .Text("List/Content/Row", "行").Keep("row")
            .End()
            .Build();

        Assert.Equal(("Close", tree["close"]), (tree["close"].Name, tree.Root.Find(Close)));
        Assert.Same(tree["row"], tree.Root.Find("List/Content/Row"));
    }

    /// <summary>
    /// Pairs a fragment of the expected message with the chain that provokes it. The two path cases
    /// differ in where the chain stands: without Begin the button would become Panel's sibling
    /// under the root, and in the other it would land one level too deep, inside Row.
    /// </summary>
    public static TheoryData<string, Action<UiBuilder>> Misuses => new()
    {
        { "End() without a Begin()", b => b.End() },
        { "left open", b => b.Node("Open").Begin().Build() },
        { "kept twice", b => b.Node("A").Keep("a").Node("B").Keep("a") },
        { "no widget to colour", b => b.Node("Plain").Color(Color.Black) },
        { "has no text", b => b.Image("Picture", null).Font(Label.SansFont, 20) },
        { "not inside a toggle", b => b.Image("Check", null).Checkmark() },
        { "not an image", b => b.Text("Words", "字").Fill(0.5f) },
        { "'Panel/Close' is made inside '(the root)'", b => b.Image("Panel", null).Button("Panel/Close", null) },
        { "'Panel/Close' is made inside 'Panel/Row'", b => b.Image("Panel", null).Begin().Node("Row").Begin().Button("Panel/Close", null) },
    };

    [Theory]
    [MemberData(nameof(Misuses))]
    public void Misuse_FailsAtOnce_SayingWhatToDo(string message, Action<UiBuilder> misuse)
    {
        var builder = UiBuilder.Below(new Node("Host"), "Screen");

        // Only the "left open" case gets as far as Build; the other chains have to throw from the
        // misused call itself.
        var error = Assert.Throws<InvalidOperationException>(() => misuse(builder));

        Assert.Contains(message, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AMissingHandle_SaysHowToKeepIt()
    {
        var tree = UiBuilder.Below(new Node("Host"), "Screen").Image("Plain", null).Keep("plain").Build();

        // Two different failures: an unknown handle gives KeyNotFoundException and names the
        // missing Keep call, while a known handle whose node lacks the wanted widget gives
        // InvalidOperationException.
        Assert.Contains("Keep(\"other\")", Assert.Throws<KeyNotFoundException>(() => tree["other"]).Message, StringComparison.Ordinal);
        Assert.Throws<InvalidOperationException>(() => tree.Get<Button>("plain"));
    }

    [Fact]
    public void PaletteIds_GiveTheArtKitsColours_AndUnknownIdsWhite()
    {
        var ink = Color.FromHex("#3B2A1A");
        // Registered before the tree is built, so the label can take the colour by its id.
        // "test/none" is not registered here and must fall back to white instead of throwing.
        Palette.Set("test/ink", ink);

        var tree = UiBuilder.Below(new Node("Host"), "Screen")
            .Text("Known", "字").Color("test/ink").Keep("known")
            .Text("Unknown", "字").Color("test/none").Keep("unknown")
            .Build();

        Assert.Equal(ink, tree.Get<Label>("known").Color);
        Assert.Equal(Color.White, tree.Get<Label>("unknown").Color);
    }
}
