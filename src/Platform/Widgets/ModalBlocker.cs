using System.Numerics;
using Xiangqi.Platform.Input;

namespace Xiangqi.Platform.Widgets;

/// <summary>A full-screen layer under a popup: it takes every tap that reaches it, so nothing below is touched.</summary>
/// <remarks>
/// It covers the whole canvas whatever its node's size. The renderer fills the canvas with <see cref="Graphic.Color"/>
/// (clear by default; a half-transparent black dims the screen behind a popup).
/// </remarks>
public sealed class ModalBlocker : Graphic, IPointerClickHandler
{
    /// <summary>Makes a clear blocker.</summary>
    public ModalBlocker()
    {
        Color = Color.Clear;
    }

    /// <summary>Raised when a tap lands on the blocker itself (outside the popup above it).</summary>
    public UiEvent OnTap { get; } = new();

    /// <summary>A blocker always takes taps.</summary>
    public override bool RaycastTarget { get => true; }

    /// <inheritdoc />
    public override bool HitsPoint(Vector2 canvasPoint) => true;

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => OnTap.Invoke();
}
