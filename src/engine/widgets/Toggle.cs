namespace Pelanware.Engine.Widgets;

/// <summary>A button that a click turns on and off: a check box, a switch, or in a group a tab.</summary>
public sealed class Toggle : Button
{
    bool _isOn;

    /// <summary>Raised by a click and by setting <see cref="IsOn"/>, when the value changes.</summary>
    public event Action<bool>? Changed;

    /// <summary>For the skin: raised on every change of value, the silent ones too.</summary>
    public event Action<bool>? Shown;

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
            if (_isOn)
                value?.TurnOffOthers(this, notify: false);
        }
    }

    protected override bool ShowsSelected => _isOn;

    public void SetSilently(bool on) => Set(on, notify: false);

    internal void Set(bool on, bool notify)
    {
        if (on == _isOn)
            return;
        _isOn = on;
        if (on)
            Group?.TurnOffOthers(this, notify);
        RefreshState();
        Shown?.Invoke(_isOn);
        if (notify)
            Changed?.Invoke(_isOn);
    }

    protected internal override void OnDestroyed() => Group = null;

    protected override void OnClicked()
    {
        if (!_isOn || Group is not { AllowsNone: false })
            IsOn = !_isOn;
        base.OnClicked();
    }
}
