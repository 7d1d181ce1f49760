using System.Numerics;
using Xiangqi.Platform.Input;

namespace Xiangqi.Platform.Widgets;

/// <summary>A full-screen layer under a popup: it takes every tap that reaches it, so nothing below is touched.</summary>
/// <remarks>
/// It covers the whole canvas whatever its node's size. While it is on, the popup it belongs to is on the runtime's
/// <see cref="PopupStack"/>, which draws a popup that opens above those already showing. The renderer fills the canvas with <see cref="Graphic.Color"/>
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

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        base.OnEnable();
        Node.Runtime?.Popups.Opened(this);
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        Node.Runtime?.Popups.Closed(this);
        base.OnDisable();
    }
}
