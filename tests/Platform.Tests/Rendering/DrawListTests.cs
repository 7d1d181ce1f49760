/*
 * Checks what DrawList.Rebuild lists, in which order, and with which inherited values. The tests
 * build nodes straight into the headless host's scene, rebuild the list once and compare its
 * items. Position, rotation, scale, opacity and clip all come from a graphic's ancestors as well
 * as its own node.
 */
using System.Numerics;
using Xiangqi.Platform.Rendering;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Platform.Tests.Rendering;

public sealed class DrawListTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Rebuild_ListsVisibleGraphicsBackToFront_WithSortingLayersAndSurvivorsLast()
    {
        var back = Graphic<Image>(new Node("back"));
        var overlay = new Node("overlay") { SortingOrder = 5 };
        var top = Graphic<Label>(overlay);
        var survivor = new Node("survivor");
        survivor.DontDestroyOnLoad();
        var kept = Graphic<Image>(survivor);
        var panel = new Node("panel");
        var child = Graphic<Image>(panel.AddChild("child"));
        var hidden = Graphic<Image>(panel.AddChild("hidden"));
        hidden.Node.SetActive(false);
        var disabled = Graphic<Image>(panel.AddChild("disabled"));
        disabled.Enabled = false;

        var items = _host.Runtime.DrawList.Rebuild();

        // The survivor was created before the panel yet follows its child, since kept nodes come
        // after the scene's own. The overlay's order of 5 puts it last of all.
        Assert.Equal<Graphic>([back, child, kept, top], items.Select(i => i.Graphic));
    }

    [Fact]
    public void Items_CarryTheWorldTransform_GroupAlpha_AndClipOfTheirAncestors()
    {
        var popup = new Node("popup") { LocalPosition = new Vector3(100, 0, 0), LocalScale = new Vector3(2, 2, 1), LocalRotation = 90 };
        popup.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var view = new Node("view", popup) { Size = new Vector2(50, 40) };
        view.AddComponent<Mask>();
        var icon = new Node("icon", view) { LocalPosition = new Vector3(10, 0, 0), Size = new Vector2(10, 10) };
        var image = Graphic<Image>(icon);
        image.Color = Color.White.WithAlpha(0.5f);

        // Only the icon has a graphic; the group and the mask add no items of their own.
        var item = Assert.Single(_host.Runtime.DrawList.Rebuild());

        Assert.Same(image, item.Graphic);
        var centre = Vector2.Transform(Vector2.Zero, item.World);
        Assert.Equal(100, centre.X, 3);
        // The icon's offset (10, 0) doubles to (20, 0), turns by 90 degrees to (0, 20), and moves
        // with the popup to (100, 20).
        Assert.Equal(20, centre.Y, 3);
        Assert.Equal(90, item.WorldRotation, 3);
        Assert.Equal(2, item.WorldScale.X, 3);
        // The group's 0.5 times the image's own 0.5.
        Assert.Equal(0.25f, item.Alpha, 3);
        var clip = item.Clip!.Value;
        // The 50 × 40 view doubles to 100 × 80 and the quarter turn swaps its sides, giving 80 ×
        // 100 around (100, 0), so its corner is (60, -50).
        Assert.Equal((60, -50, 80, 100), (clip.X, clip.Y, clip.Width, clip.Height));
    }

    private static T Graphic<T>(Node node)
        where T : Graphic, new() => node.AddComponent<T>();
}
