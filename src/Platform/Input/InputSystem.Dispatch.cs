/*
 * Turns the raw input queued between frames into the frame's snapshot and into calls on scene
 * components. BeginFrame clears the per-frame state, then Apply replays the events in order,
 * updating Current before any handler runs. A left press fixes the pressed node and its click and
 * drag handlers; later moves and the release work from those fields until Release clears them.
 * Keys and text go to the focused component, the wheel to whatever lies under the pointer.
 */
using System.Numerics;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Platform.Input;

public sealed partial class InputSystem
{
    private bool _pressed;
    private bool _dragging;
    private Vector2 _pressPosition;
    /// <summary>
    /// Null outside a press, and also when a press hit nothing.
    /// </summary>
    private Node? _pressNode;
    private IPointerClickHandler? _clickHandler;
    /// <summary>
    /// Held as a Component so that MovePressed can test IsDestroyed before each drag call.
    /// </summary>
    private Component? _dragHandler;

    /// <summary>Builds this frame's snapshot from the events fed since the last frame and delivers them to the widgets.</summary>
    internal void BeginFrame()
    {
        Current.BeginFrame();
        if (Focused is Component { IsActiveAndEnabled: false })
        {
            SetFocus(null);
        }

        // The count is taken up front, so events queued by a handler during this loop wait for the
        // next frame.
        var count = _incoming.Count;
        for (var i = 0; i < count && _incoming.TryDequeue(out var e); i++)
        {
            Apply(e);
        }
    }

    /// <summary>
    /// Walks from the node up to the root; a disabled or destroyed component is skipped and the
    /// search goes on past it.
    /// </summary>
    private static T? FindHandler<T>(Node? node)
        where T : class
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            foreach (var component in n.ComponentList)
            {
                if (component is T handler && component.Enabled && !component.IsDestroyed)
                {
                    return handler;
                }
            }
        }

        return null;
    }

    private void Apply(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.Move:
                // Must be read before MovePointer overwrites the old position.
                var delta = e.Position - Current.PointerPosition;
                Current.MovePointer(e.Position);
                if (_pressed)
                {
                    MovePressed(delta);
                }

                break;
            case InputEventKind.ButtonDown:
                Current.Button(e.Button, down: true);
                if (e.Button == 0)
                {
                    Press();
                }

                break;
            case InputEventKind.ButtonUp:
                Current.Button(e.Button, down: false);
                if (e.Button == 0 && _pressed)
                {
                    Release();
                }

                break;
            case InputEventKind.Wheel:
                Current.AddWheel(e.Amount);
                var scrolled = FindHandler<IScrollHandler>(HitTest(Current.PointerPosition));
                Guard(() => scrolled?.OnScroll(Event(scroll: e.Amount)), "scroll");
                break;
            case InputEventKind.KeyDown:
                Current.Key(e.Key, down: true);
                var focused = Focused;
                Guard(() => focused?.OnKey(e.Key), "key");
                break;
            case InputEventKind.KeyUp:
                Current.Key(e.Key, down: false);
                break;
            case InputEventKind.Text:
                Current.AddText(e.Text!);
                var typing = Focused;
                Guard(() => typing?.OnText(e.Text!), "typed text");
                break;
        }
    }

    private void Press()
    {
        var position = Current.PointerPosition;
        var hit = HitTest(position);
        LastPressTarget = hit;
        _pressNode = hit;
        _pressed = true;
        _dragging = false;
        _pressPosition = position;
        _clickHandler = FindHandler<IPointerClickHandler>(hit);
        _dragHandler = FindHandler<IDragHandler>(hit) as Component;
        // A press outside the focused component, or on empty space, takes its focus away; pressing
        // it again keeps it.
        if (!ReferenceEquals(FindHandler<IKeyboardFocusable>(hit), Focused))
        {
            SetFocus(null);
        }

        var down = FindHandler<IPointerDownHandler>(hit);
        Guard(() => down?.OnPointerDown(Event()), "pointer down");
    }

    private void Release()
    {
        _pressed = false;
        var up = FindHandler<IPointerUpHandler>(_pressNode);
        Guard(() => up?.OnPointerUp(Event()), "pointer up");
        if (_dragging)
        {
            _dragging = false;
            var end = _dragHandler as IEndDragHandler;
            // Only the component that took the drag is told of its end, and only if it also
            // implements IEndDragHandler. A drag never ends in a tap.
            Guard(() => end?.OnEndDrag(Event()), "end of drag");
        }
        else if (_clickHandler is { } click && ReferenceEquals(FindHandler<IPointerClickHandler>(HitTest(Current.PointerPosition)), click))
        {
            Guard(() => click.OnPointerClick(Event()), "tap");
        }

        // Cleared last, because the events above still carry the pressed node.
        _pressNode = null;
        _clickHandler = null;
        _dragHandler = null;
    }

    private void MovePressed(Vector2 delta)
    {
        if (_dragHandler is not { IsDestroyed: false } handler)
        {
            return;
        }

        if (!_dragging)
        {
            if (Vector2.Distance(Current.PointerPosition, _pressPosition) < DragThreshold)
            {
                return;
            }

            _dragging = true;
            // The first drag step covers the whole way from the press, so the distance spent below
            // the threshold is not lost. With a threshold of 5, moves of 3 and then 4 along one
            // line give a first delta of 7, not 4.
            delta = Current.PointerPosition - _pressPosition;
            var begin = handler as IBeginDragHandler;
            Guard(() => begin?.OnBeginDrag(Event()), "start of drag");
        }

        var drag = (IDragHandler)handler;
        Guard(() => drag.OnDrag(Event(delta)), "drag");
    }

    private PointerEvent Event(Vector2 delta = default, float scroll = 0) =>
        new(Current.PointerPosition, _pressPosition, delta, _pressNode, scroll);
}
