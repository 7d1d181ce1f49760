namespace Xiangqi.Platform.Input;

/// <summary>A component told when a press that began on it ends.</summary>
/// <remarks>The handler nearest the hit node, up its ancestors, receives the event; main thread only.</remarks>
public interface IPointerUpHandler
{
    /// <summary>Called when the pointer that went down on the component's node goes up, wherever it is.</summary>
    void OnPointerUp(PointerEvent pointer);
}
