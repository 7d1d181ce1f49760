using System.Numerics;
using Xiangqi.Platform.Input;
using Xiangqi.Platform.Rendering;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Platform.Widgets;

/// <summary>A clipped viewport (its own node's rectangle) over a taller content node, scrolled by dragging and the wheel.</summary>
/// <remarks>
/// The scroll view places <see cref="Content"/> vertically: at offset 0 the content's top edge meets the viewport's
/// top edge; the offset grows as the content moves up, up to <see cref="MaxOffset"/>. The content's x is left alone.
/// A drag that starts on a button inside the content scrolls and does not tap the button.
/// </remarks>
public sealed class ScrollView : Component, IRaycastTarget, IClipper, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private float _offset;
    private float _velocity;

    /// <summary>Raised with <see cref="NormalizedPosition"/> whenever the offset changes.</summary>
    public UiEvent<float> OnValueChanged { get; } = new();

    /// <summary>The node that scrolls (a child of this one, sized to hold all rows).</summary>
    public Node? Content { get; set; }

    /// <summary>How far one wheel notch scrolls, in canvas units.</summary>
    public float WheelStep { get; set; } = 80;

    /// <summary>Whether the content keeps gliding after a drag is released.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The share of gliding speed kept after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <inheritdoc />
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Whether a drag is under way.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>The gliding speed in canvas units per second (positive moves the content up).</summary>
    public float Velocity => _velocity;

    /// <summary>How far the content is scrolled up from its top position, 0 to <see cref="MaxOffset"/>.</summary>
    public float Offset
    {
        get => _offset;
        set => SetOffset(value);
    }

    /// <summary>The largest offset: how much taller the content is than the viewport.</summary>
    public float MaxOffset => Content is null ? 0 : Math.Max(0, (Content.Size.Y * Content.LocalScale.Y) - Node.Size.Y);

    /// <summary>The scroll position as 1 at the top and 0 at the bottom.</summary>
    public float NormalizedPosition
    {
        get => MaxOffset <= 0 ? 1 : 1 - (_offset / MaxOffset);
        set => SetOffset((1 - Math.Clamp(value, 0f, 1f)) * MaxOffset);
    }

    /// <inheritdoc />
    public bool ClipsChildren => true;

    /// <inheritdoc />
    public bool HitsPoint(Vector2 canvasPoint) => Node.ContainsWorldPoint(canvasPoint);

    /// <summary>Puts the content back in place after its size changed (rows added or removed).</summary>
    public void Refresh() => SetOffset(_offset);

    void IBeginDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = true;
        _velocity = 0;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        SetOffset(_offset + pointer.Delta.Y);
        var dt = Runtime?.Clock.UnscaledDeltaTime ?? 0;
        if (dt > 0)
        {
            // Smooth over a few frames: several move events can land in one frame.
            _velocity = (0.5f * _velocity) + (0.5f * (pointer.Delta.Y / dt));
        }
    }

    void IEndDragHandler.OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        if (!Inertia)
        {
            _velocity = 0;
        }
    }

    void IScrollHandler.OnScroll(PointerEvent pointer)
    {
        _velocity = 0;
        SetOffset(_offset - (pointer.ScrollDelta * WheelStep));
    }

    /// <inheritdoc />
    protected internal override void Start() => Refresh();

    /// <inheritdoc />
    protected internal override void Update()
    {
        var dt = Runtime?.Clock.UnscaledDeltaTime ?? 0;
        if (!IsDragging && _velocity != 0 && dt > 0)
        {
            var before = _offset;
            SetOffset(_offset + (_velocity * dt));
            _velocity *= MathF.Pow(DecelerationRate, dt);
            if (MathF.Abs(_velocity) < 1 || _offset == before)
            {
                _velocity = 0;
            }
        }
        else
        {
            Refresh();
        }
    }

    private void SetOffset(float value)
    {
        var clamped = float.IsFinite(value) ? Math.Clamp(value, 0, MaxOffset) : 0;
        var changed = clamped != _offset;
        _offset = clamped;
        if (Content is { } content)
        {
            var contentHeight = content.Size.Y * content.LocalScale.Y;
            var y = ((Node.Size.Y - contentHeight) / 2) + _offset;
            content.LocalPosition = content.LocalPosition with { Y = y };
        }

        if (changed)
        {
            OnValueChanged.Invoke(NormalizedPosition);
        }
    }
}
