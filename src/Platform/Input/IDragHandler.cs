namespace Xiangqi.Platform.Input;

/// <summary>A component that follows a drag that began on it.</summary>
/// <remarks>The handler nearest the hit node, up its ancestors, receives the event; main thread only.</remarks>
public interface IDragHandler
{
    /// <summary>Called for each pointer movement while dragging.</summary>
    void OnDrag(PointerEvent pointer);
}
