namespace Pelanware.Engine.Widgets;

/// <summary>Selected is a toggle that is on, a field that is being edited, or a button marked as the current choice.</summary>
public enum ControlState { Normal, Hovered, Pressed, Selected, Disabled }

/// <summary>A widget that takes the pointer over its rectangle. It draws nothing: a skin follows its state.</summary>
public abstract class Control : Component, IPressHandler, IHoverHandler
{
    bool _hovered, _down;

    public event Action<ControlState>? StateChanged;

    public ControlState State { get; private set; }

    /// <summary>When false the control still stops the pointer, but does nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    protected virtual bool ShowsSelected => false;

    public virtual void OnPress(PointerEvent pointer)
    {
        _down = _hovered = true;
        RefreshState();
    }

    public virtual void OnRelease(PointerEvent pointer)
    {
        _down = false;
        RefreshState();
    }

    public void OnEnter(PointerEvent pointer)
    {
        _hovered = true;
        RefreshState();
    }

    public void OnExit(PointerEvent pointer)
    {
        _hovered = false;
        RefreshState();
    }

    protected internal override void OnCreated() => HitArea.Ensure(Owner);

    protected internal override void OnDisabled()
    {
        _down = _hovered = false;
        RefreshState();
    }

    protected void RefreshState()
    {
        var state = !Interactable ? ControlState.Disabled
            : _down && _hovered ? ControlState.Pressed
            : ShowsSelected ? ControlState.Selected
            : _hovered ? ControlState.Hovered
            : ControlState.Normal;
        if (state == State)
            return;
        State = state;
        StateChanged?.Invoke(state);
    }
}
