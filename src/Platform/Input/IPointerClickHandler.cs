namespace Xiangqi.Platform.Input;

/// <summary>A component that receives taps.</summary>
/// <remarks>The handler nearest the hit node, up its ancestors, receives the event; main thread only.</remarks>
public interface IPointerClickHandler
{
    /// <summary>Called for a tap: the pointer went down and up on the component's node (or below it) without dragging.</summary>
    void OnPointerClick(PointerEvent pointer);
}
