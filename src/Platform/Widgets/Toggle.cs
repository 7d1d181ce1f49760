using Xiangqi.Platform.Input;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Platform.Widgets;

/// <summary>An on/off switch (a check box, a tab of a toggle group); a tap flips it.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private ToggleGroup? _group;

    /// <summary>Raised with the new state whenever it changes through a tap or <see cref="IsOn"/>.</summary>
    public UiEvent<bool> OnValueChanged { get; } = new();

    /// <summary>A node shown while on and hidden while off (the check mark), or none.</summary>
    public Node? Checkmark { get; set; }

    /// <summary>The state; setting a new value raises <see cref="OnValueChanged"/>.</summary>
    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>The group in which at most one toggle is on, or none.</summary>
    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            _group?.Unregister(this);
            _group = value;
            _group?.Register(this);
            if (_isOn)
            {
                _group?.NotifyOn(this);
            }
        }
    }

    /// <summary>Sets the state without raising <see cref="OnValueChanged"/> (restoring a stored setting).</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    /// <inheritdoc />
    protected internal override void OnEnable() => Checkmark?.SetActive(_isOn);

    /// <inheritdoc />
    protected internal override void OnDestroy() => _group?.Unregister(this);

    /// <inheritdoc />
    protected internal override void OnCloned(Component original) => _group?.Register(this);

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (!IsInteractable())
        {
            return;
        }

        if (_isOn && _group is { AllowSwitchOff: false })
        {
            return;
        }

        IsOn = !_isOn;
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value)
        {
            return;
        }

        _isOn = value;
        Checkmark?.SetActive(value);
        if (value)
        {
            _group?.NotifyOn(this);
        }

        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }
}
