using System.Collections.Concurrent;
using System.Numerics;
using Xiangqi.Platform.Rendering;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Platform.Input;

/// <summary>The input of one runtime: the raw events fed in, the per-frame snapshot, the hit test and the keyboard focus.</summary>
/// <remarks>
/// Feeding (the desktop's poll, a test's injection) is thread-safe and takes effect at the start of the next frame,
/// where the events are applied in order: the snapshot is built and pointer, wheel and key events are delivered to
/// the widgets (a tap is a pointer down and up on the same handler, in one frame or over several). Everything else is
/// main thread only.
/// </remarks>
public sealed partial class InputSystem
{
    /// <summary>How far a press must move, in canvas units, before it counts as a drag instead of a tap.</summary>
    public const float DragThreshold = 12;

    private readonly GameRuntime _runtime;
    private readonly ConcurrentQueue<InputEvent> _incoming = new();
    private readonly NodeWalker _walker = new();
    private readonly List<WalkEntry> _entries = [];
    private readonly object _feedGate = new();
    private readonly bool[] _fedButtons = new bool[InputSnapshot.ButtonCount];
    private readonly HashSet<KeyCode> _fedKeys = [];
    private Vector2 _fedPointer;

    internal InputSystem(GameRuntime runtime) => _runtime = runtime;

    /// <summary>The input of the current frame.</summary>
    public InputSnapshot Current { get; } = new();

    /// <summary>The component that has the keyboard focus (an input field), or none.</summary>
    public IKeyboardFocusable? Focused { get; private set; }

    /// <summary>The node the hit test found at the last press of the left button, or none.</summary>
    public Node? LastPressTarget { get; private set; }

    /// <summary>Moves the pointer to a canvas point (origin at the centre, y up).</summary>
    public void PointerMove(Vector2 position) => Feed(new InputEvent(InputEventKind.Move, position));

    /// <summary>Presses a mouse button (0 left, 1 right, 2 middle) where the pointer is.</summary>
    public void PointerDown(int button = 0) => Feed(new InputEvent(InputEventKind.ButtonDown, Button: button));

    /// <summary>Releases a mouse button where the pointer is.</summary>
    public void PointerUp(int button = 0) => Feed(new InputEvent(InputEventKind.ButtonUp, Button: button));

    /// <summary>Turns the wheel: positive away from the player.</summary>
    public void Wheel(float amount) => Feed(new InputEvent(InputEventKind.Wheel, Amount: amount));

    /// <summary>Presses a key.</summary>
    public void KeyDown(KeyCode key) => Feed(new InputEvent(InputEventKind.KeyDown, Key: key));

    /// <summary>Releases a key.</summary>
    public void KeyUp(KeyCode key) => Feed(new InputEvent(InputEventKind.KeyUp, Key: key));

    /// <summary>Feeds typed text (what the keyboard's text input produced, in any script).</summary>
    public void TypeText(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.Length > 0)
        {
            Feed(new InputEvent(InputEventKind.Text, Text: text));
        }
    }

    /// <summary>For a polling front end: the pointer is here now (fed only when it moved).</summary>
    public void SetPointer(Vector2 position)
    {
        lock (_feedGate)
        {
            if (position != _fedPointer)
            {
                PointerMove(position);
            }
        }
    }

    /// <summary>For a polling front end: the button is held or not now (fed only when it changed).</summary>
    public void SetButtonHeld(int button, bool held)
    {
        if ((uint)button >= InputSnapshot.ButtonCount)
        {
            return;
        }

        lock (_feedGate)
        {
            if (_fedButtons[button] != held)
            {
                Feed(new InputEvent(held ? InputEventKind.ButtonDown : InputEventKind.ButtonUp, Button: button));
            }
        }
    }

    /// <summary>For a polling front end: the key is held or not now (fed only when it changed).</summary>
    public void SetKeyHeld(KeyCode key, bool held)
    {
        lock (_feedGate)
        {
            if (_fedKeys.Contains(key) != held)
            {
                Feed(new InputEvent(held ? InputEventKind.KeyDown : InputEventKind.KeyUp, Key: key));
            }
        }
    }

    /// <summary>Injects a tap at a canvas point: move there, press and release the left button.</summary>
    public void TapAt(Vector2 position)
    {
        PointerMove(position);
        PointerDown();
        PointerUp();
    }

    /// <summary>Injects a tap at the centre of <paramref name="node"/>, through the hit test like a real one.</summary>
    public void Tap(Node node)
    {
        ArgumentNullException.ThrowIfNull(node);
        TapAt(node.WorldPosition);
    }

    /// <summary>Injects a key press and release within one frame.</summary>
    public void Key(KeyCode key)
    {
        KeyDown(key);
        KeyUp(key);
    }

    /// <summary>Injects typed text (the same as <see cref="TypeText"/>).</summary>
    public void Type(string text) => TypeText(text);

    /// <summary>Injects a wheel turn over a canvas point.</summary>
    public void ScrollAt(Vector2 position, float amount)
    {
        PointerMove(position);
        Wheel(amount);
    }

    /// <summary>The topmost node under a canvas point that takes taps, or none.</summary>
    /// <remarks>
    /// Only active nodes of the loaded scenes count, in draw order with the last drawn on top; a node counts when an
    /// enabled component of it is an <see cref="IRaycastTarget"/> that hits the point, no canvas group above it
    /// turns raycasts off, and the point is inside every mask and scroll view above it.
    /// </remarks>
    public Node? HitTest(Vector2 point)
    {
        _walker.Walk(_runtime.Scenes, _entries);
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            if (!entry.BlocksRaycasts || (entry.Clip is { } clip && !clip.Contains(point)))
            {
                continue;
            }

            foreach (var component in entry.Node.ComponentList)
            {
                if (component is IRaycastTarget { RaycastTarget: true } target && component.Enabled && !component.IsDestroyed
                    && target.HitsPoint(point))
                {
                    return entry.Node;
                }
            }
        }

        return null;
    }

    /// <summary>The topmost full-screen layer that takes every tap (a popup's <see cref="Widgets.ModalBlocker"/>), or
    /// none: the popup on top, by the same rule as the hit test (draw order, raycasts not turned off above it).</summary>
    public Node? TopmostModal()
    {
        _walker.Walk(_runtime.Scenes, _entries);
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            if (entry.BlocksRaycasts && entry.Node.ComponentList.Any(c => c is Widgets.ModalBlocker { Enabled: true, IsDestroyed: false }))
            {
                return entry.Node;
            }
        }

        return null;
    }

    /// <summary>The widget a tap at <paramref name="point"/> would operate now (a button, a toggle, an input field), or
    /// none: what the desktop shows a hand over.</summary>
    public Widgets.Selectable? InteractableAt(Vector2 point) =>
        FindHandler<IPointerClickHandler>(HitTest(point)) is Widgets.Selectable selectable && selectable.IsInteractable() ? selectable : null;

    /// <summary>Moves the keyboard focus (none takes it away); the old holder ends its edit.</summary>
    public void SetFocus(IKeyboardFocusable? focusable)
    {
        if (ReferenceEquals(Focused, focusable))
        {
            return;
        }

        var old = Focused;
        Focused = focusable;
        Guard(() => old?.OnBlur(), "losing the focus");
        Guard(() => focusable?.OnFocus(), "taking the focus");
    }

    private void Feed(InputEvent e)
    {
        lock (_feedGate)
        {
            switch (e.Kind)
            {
                case InputEventKind.Move:
                    _fedPointer = e.Position;
                    break;
                case InputEventKind.ButtonDown or InputEventKind.ButtonUp when (uint)e.Button < InputSnapshot.ButtonCount:
                    _fedButtons[e.Button] = e.Kind == InputEventKind.ButtonDown;
                    break;
                case InputEventKind.KeyDown:
                    _fedKeys.Add(e.Key);
                    break;
                case InputEventKind.KeyUp:
                    _fedKeys.Remove(e.Key);
                    break;
            }

            _incoming.Enqueue(e);
        }
    }

    private void Guard(Action action, string what)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            _runtime.ReportException(e, what);
        }
    }
}
