using Xiangqi.Platform.Widgets;

namespace Qv;

/// <summary>Listening to a toggle.</summary>
public static class ToggleExtension
{
    /// <summary>Adds <paramref name="onValueChangedEvent"/> to the toggle's value-changed listeners.</summary>
    public static void RegOnValueChangedEvent(this Toggle selfToggle, Action<bool> onValueChangedEvent) =>
        selfToggle.OnValueChanged.AddListener(onValueChangedEvent);
}
