using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Ui;

/// <summary>An on/off widget: a click flips it; its mark node shows while on. Changes by code are reported too, but only real changes.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private ToggleGroup? _group;

    /// <summary>Whether the toggle is on; setting a different value raises OnValueChanged.</summary>
    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>The node shown while on (a check mark), or null.</summary>
    public Node? Mark
    {
        get;
        set
        {
            field = value;
            value?.SetActive(_isOn);
        }
    }

    /// <summary>The group in which at most one toggle is on, or null.</summary>
    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            if (_group == value) return;
            _group?.Remove(this);
            _group = value;
            _group?.Add(this);
            if (_isOn) _group?.TurnedOn(this);
        }
    }

    /// <summary>Raised with the new value after each real change.</summary>
    public event Action<bool>? OnValueChanged;

    /// <summary>Sets the value without raising OnValueChanged.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    /// <inheritdoc />
    protected override void OnShown()
    {
        base.OnShown();
        Mark?.SetActive(_isOn);
    }

    /// <inheritdoc />
    protected override void OnDestroyed() => Group = null;

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable) return;
        if (_isOn && _group is { AllowSwitchOff: false }) return;
        IsOn = !_isOn;
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value) return;
        _isOn = value;
        Mark?.SetActive(value);
        if (value) _group?.TurnedOn(this);
        if (notify) OnValueChanged?.Invoke(value);
    }
}
