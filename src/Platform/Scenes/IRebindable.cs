namespace Xiangqi.Platform.Scenes;

/// <summary>A value held by a component that knows how to copy itself when its component is copied.</summary>
/// <remarks>Used by <see cref="Node.Instantiate"/>; the map gives the copy of a node or component of the copied tree.</remarks>
internal interface IRebindable
{
    /// <summary>A copy of this value for the copied component, with references into the copied tree re-bound.</summary>
    object CloneRebound(IReadOnlyDictionary<object, object> map);
}
