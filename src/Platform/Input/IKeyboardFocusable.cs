namespace Xiangqi.Platform.Input;

/// <summary>A component that takes keyboard focus when tapped and then receives typed text and keys.</summary>
public interface IKeyboardFocusable
{
    /// <summary>Called when the component gains the focus.</summary>
    void OnFocus();

    /// <summary>Called when the component loses the focus.</summary>
    void OnBlur();

    /// <summary>Called with text typed while focused (any Unicode, Chinese characters included).</summary>
    void OnText(string text);

    /// <summary>Called for a key that went down while focused.</summary>
    void OnKey(KeyCode key);
}
