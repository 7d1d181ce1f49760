namespace Xiangqi.Platform.Input;

/// <summary>A component that receives wheel movement over it.</summary>
/// <remarks>The handler nearest the hit node, up its ancestors, receives the event; main thread only.</remarks>
public interface IScrollHandler
{
    /// <summary>Called when the wheel turns over the node.</summary>
    void OnScroll(PointerEvent pointer);
}
