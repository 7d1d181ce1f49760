using System.Globalization;
using Xiangqi.Platform.Input;

namespace Xiangqi.Platform.Widgets;

/// <summary>A one-line text entry: a tap focuses it, typing (any Unicode, Chinese included) edits it at the caret.</summary>
/// <remarks>
/// Backspace and Delete remove one character (a whole grapheme) before or after the caret, Left/Right/Home/End move
/// the caret, Return or a tap elsewhere ends the edit and raises <see cref="OnEndEdit"/>. Control characters in typed
/// text are dropped. The renderer draws <see cref="Text"/> (or the placeholder when empty) in
/// <see cref="Graphic.Color"/>, and the caret at <see cref="CaretIndex"/> while <see cref="CaretVisible"/>.
/// </remarks>
public sealed class InputField : Graphic, IPointerClickHandler, IKeyboardFocusable
{
    private const double CaretBlinkSeconds = 0.5;

    private string _text = string.Empty;
    private int _characterLimit;
    private int _caret;
    private double _focusTime;

    /// <summary>Raised with the new text after every edit by the player or by setting <see cref="Text"/>.</summary>
    public UiEvent<string> OnValueChanged { get; } = new();

    /// <summary>Raised with the text when an edit ends (Return, or the field losing the focus).</summary>
    public UiEvent<string> OnEndEdit { get; } = new();

    /// <summary>The text; a longer text than <see cref="CharacterLimit"/> is cut to it.</summary>
    public string Text
    {
        get => _text;
        set => SetText(value ?? string.Empty, notify: true);
    }

    /// <summary>The grey hint shown while the text is empty.</summary>
    public string Placeholder { get; set; } = string.Empty;

    /// <summary>The colour of the placeholder.</summary>
    public Color PlaceholderColor { get; set; } = new(0.5f, 0.5f, 0.5f);

    /// <summary>The most characters (graphemes) the text may hold; 0 for no limit.</summary>
    public int CharacterLimit
    {
        get => _characterLimit;
        set
        {
            _characterLimit = Math.Max(0, value);
            SetText(_text, notify: true);
        }
    }

    /// <summary>The font id of the text.</summary>
    public string FontId { get; set; } = Label.SansFont;

    /// <summary>The font size in canvas units.</summary>
    public float FontSize { get; set; } = 28;

    /// <summary>Where the text sits in the rectangle.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.Left;

    /// <summary>Whether the player can focus and edit the field.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the field has the keyboard focus.</summary>
    public bool IsFocused { get; private set; }

    /// <summary>The caret position as an index into <see cref="Text"/> (UTF-16 units, always on a grapheme boundary).</summary>
    public int CaretIndex
    {
        get => _caret;
        set => _caret = SnapToBoundary(Math.Clamp(value, 0, _text.Length));
    }

    /// <summary>Whether the blinking caret shows this frame.</summary>
    public bool CaretVisible => IsFocused && Runtime is { } runtime
        && (long)Math.Floor((runtime.Clock.UnscaledTime - _focusTime) / CaretBlinkSeconds) % 2 == 0;

    /// <summary>Gives the field the keyboard focus.</summary>
    public void Focus()
    {
        if (Interactable && IsActiveAndEnabled && Selectable.GroupsAllowInteraction(Node))
        {
            Runtime?.Input.SetFocus(this);
        }
    }

    /// <summary>Takes the focus away, ending the edit.</summary>
    public void Blur()
    {
        if (IsFocused)
        {
            Runtime?.Input.SetFocus(null);
        }
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => Focus();

    void IKeyboardFocusable.OnFocus()
    {
        IsFocused = true;
        _caret = _text.Length;
        _focusTime = Runtime?.Clock.UnscaledTime ?? 0;
    }

    void IKeyboardFocusable.OnBlur()
    {
        IsFocused = false;
        OnEndEdit.Invoke(_text);
    }

    void IKeyboardFocusable.OnText(string text)
    {
        if (!Interactable)
        {
            return;
        }

        var inserted = new System.Text.StringBuilder();
        var count = CountGraphemes(_text);
        var elements = StringInfo.GetTextElementEnumerator(text);
        while (elements.MoveNext())
        {
            var element = (string)elements.Current;
            if (element.Any(char.IsControl))
            {
                continue;
            }

            if (_characterLimit > 0 && count >= _characterLimit)
            {
                break;
            }

            inserted.Append(element);
            count++;
        }

        if (inserted.Length == 0)
        {
            return;
        }

        var caret = _caret;
        SetText(_text.Insert(caret, inserted.ToString()), notify: true);
        _caret = Math.Min(caret + inserted.Length, _text.Length);
    }

    void IKeyboardFocusable.OnKey(KeyCode key)
    {
        switch (key)
        {
            case KeyCode.Backspace when _caret > 0:
                var start = PreviousBoundary(_caret);
                SetText(_text.Remove(start, _caret - start), notify: true);
                _caret = start;
                break;
            case KeyCode.Delete when _caret < _text.Length:
                var end = NextBoundary(_caret);
                var caret = _caret;
                SetText(_text.Remove(caret, end - caret), notify: true);
                _caret = caret;
                break;
            case KeyCode.LeftArrow:
                _caret = PreviousBoundary(_caret);
                break;
            case KeyCode.RightArrow:
                _caret = NextBoundary(_caret);
                break;
            case KeyCode.Home:
                _caret = 0;
                break;
            case KeyCode.End:
                _caret = _text.Length;
                break;
            case KeyCode.Return or KeyCode.KeypadEnter:
                Blur();
                break;
        }
    }

    /// <inheritdoc />
    protected internal override void OnDisable() => Blur();

    private static int CountGraphemes(string text) => new StringInfo(text).LengthInTextElements;

    private void SetText(string value, bool notify)
    {
        if (_characterLimit > 0 && CountGraphemes(value) > _characterLimit)
        {
            value = new StringInfo(value).SubstringByTextElements(0, _characterLimit);
        }

        if (value == _text)
        {
            return;
        }

        _text = value;
        _caret = Math.Min(_caret, _text.Length);
        if (notify)
        {
            OnValueChanged.Invoke(_text);
        }
    }

    private int PreviousBoundary(int index)
    {
        var previous = 0;
        foreach (var boundary in Boundaries())
        {
            if (boundary >= index)
            {
                break;
            }

            previous = boundary;
        }

        return previous;
    }

    private int NextBoundary(int index)
    {
        foreach (var boundary in Boundaries())
        {
            if (boundary > index)
            {
                return boundary;
            }
        }

        return _text.Length;
    }

    private int SnapToBoundary(int index)
    {
        var snapped = 0;
        foreach (var boundary in Boundaries())
        {
            if (boundary > index)
            {
                break;
            }

            snapped = boundary;
        }

        return snapped;
    }

    private IEnumerable<int> Boundaries()
    {
        var index = 0;
        yield return 0;
        while (index < _text.Length)
        {
            index += StringInfo.GetNextTextElementLength(_text, index);
            yield return index;
        }
    }
}
