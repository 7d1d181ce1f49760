using Xiangqi.Platform.Widgets;

namespace Xiangqi.Platform.Rendering;

/// <summary>The ordered list of what to draw this frame, rebuilt by the renderer after each step.</summary>
/// <remarks>Reading it never changes the tree; main thread only.</remarks>
public sealed class DrawList
{
    private readonly GameRuntime _runtime;
    private readonly NodeWalker _walker = new();
    private readonly List<WalkEntry> _entries = [];
    private readonly List<DrawItem> _items = [];

    internal DrawList(GameRuntime runtime) => _runtime = runtime;

    /// <summary>The graphics to draw, back to front, as of the last <see cref="Rebuild"/>.</summary>
    public IReadOnlyList<DrawItem> Items => _items;

    /// <summary>Walks the loaded scenes and lists their visible graphics back to front.</summary>
    public IReadOnlyList<DrawItem> Rebuild()
    {
        _walker.Walk(_runtime.Scenes, _entries);
        _items.Clear();
        foreach (var entry in _entries)
        {
            foreach (var component in entry.Node.ComponentList)
            {
                if (component is Graphic { Enabled: true, IsDestroyed: false } graphic)
                {
                    _items.Add(new DrawItem(graphic, entry.Node, entry.World, entry.GroupAlpha, entry.Clip));
                }
            }
        }

        return _items;
    }
}
