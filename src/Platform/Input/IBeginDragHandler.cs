namespace Xiangqi.Platform.Input;

/// <summary>A component told when a press on it becomes a drag.</summary>
/// <remarks>The handler nearest the hit node, up its ancestors, receives the event; main thread only.</remarks>
public interface IBeginDragHandler
{
    /// <summary>Called when a press on the node starts moving beyond the drag threshold.</summary>
    void OnBeginDrag(PointerEvent pointer);
}
