namespace Xiangqi.Platform.Input;

/// <summary>A component told when the pointer goes down on it.</summary>
/// <remarks>The handler nearest the hit node, up its ancestors, receives the event; main thread only.</remarks>
public interface IPointerDownHandler
{
    /// <summary>Called when the pointer goes down on the component's node or below it.</summary>
    void OnPointerDown(PointerEvent pointer);
}
