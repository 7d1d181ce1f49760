namespace Xiangqi.Platform.Input;

/// <summary>A component told when a drag that began on it ends.</summary>
/// <remarks>The handler nearest the hit node, up its ancestors, receives the event; main thread only.</remarks>
public interface IEndDragHandler
{
    /// <summary>Called when the pointer goes up after a drag.</summary>
    void OnEndDrag(PointerEvent pointer);
}
