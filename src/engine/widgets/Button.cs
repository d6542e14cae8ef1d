namespace Pelanware.Engine.Widgets;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IClickHandler
{
    /// <summary>Raised for every button and toggle, ahead of its own event.</summary>
    public static event Action<Button>? AnyClicked;

    public event Action? Clicked;

    /// <summary>Raised for a click on the button while it cannot be used, so that it may say why.</summary>
    public event Action? LockedClicked;

    /// <summary>Tells the listener that plays the click sound to leave this button out.</summary>
    public bool Silent { get; set; }

    /// <summary>Shows the button as the current choice.</summary>
    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    }

    protected override bool ShowsSelected => IsSelected;

    /// <summary>Does what a click does, unless the button is unusable.</summary>
    public void Click()
    {
        if (!Interactable || !IsActive)
            return;
        AnyClicked?.Invoke(this);
        OnClicked();
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (!Interactable && IsActive)
            LockedClicked?.Invoke();
        else
            Click();
    }

    protected virtual void OnClicked() => Clicked?.Invoke();
}
