using Xiangqi.Platform.Scenes;

namespace Xiangqi.Desktop.Tests.Scenes;

/// <summary>A button a walk presses: its path, for the report, and where it stands in the tree, so that a later visit
/// finds the same button even among siblings of one name (the copies of a row's template).</summary>
/// <param name="Path">The node's path, root first.</param>
/// <param name="Scene">Which loaded scene holds it (0 the active one, 1 the nodes that survive loads).</param>
/// <param name="Indices">The child indices from the scene's roots down to the node.</param>
internal sealed record SceneDoor(string Path, int Scene, IReadOnlyList<int> Indices)
{
    /// <summary>The door of <paramref name="node"/> in the loaded scenes <paramref name="scenes"/>.</summary>
    public static SceneDoor Of(Node node, SceneHost scenes)
    {
        ArgumentNullException.ThrowIfNull(node);
        ArgumentNullException.ThrowIfNull(scenes);
        var indices = new List<int>();
        var top = node;
        for (; top.Parent is { } parent; top = parent)
        {
            indices.Add(top.SiblingIndex);
        }

        indices.Add(top.SiblingIndex);
        indices.Reverse();
        var scene = scenes.LoadedScenes.ToList().FindIndex(s => ReferenceEquals(s, top.Scene));
        return new SceneDoor(node.Path, scene, indices);
    }

    /// <summary>The node this door names in <paramref name="scenes"/>, or none when the tree differs there.</summary>
    public Node? Find(SceneHost scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        var roots = scenes.LoadedScenes[Scene].RootNodes;
        if (Indices[0] >= roots.Count)
        {
            return null;
        }

        var node = roots[Indices[0]];
        foreach (var index in Indices.Skip(1))
        {
            if (index >= node.ChildCount)
            {
                return null;
            }

            node = node.GetChild(index);
        }

        return node;
    }

    /// <inheritdoc />
    public override string ToString() => Path;
}
