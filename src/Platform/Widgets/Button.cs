using Xiangqi.Platform.Input;

namespace Xiangqi.Platform.Widgets;

/// <summary>A tap target: a pointer down and up on it raises <see cref="OnClick"/> while it is interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>Raised for each tap while interactable.</summary>
    public UiEvent OnClick { get; } = new();

    /// <summary>Acts as a tap would (tests and keyboard shortcuts); does nothing when not interactable.</summary>
    public void Click()
    {
        if (IsInteractable())
        {
            OnClick.Invoke();
        }
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => Click();
}
