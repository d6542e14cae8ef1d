namespace Pelanware.App.Popups;

/// <summary>The base of a popup's component. One that is opened without an argument overrides <see cref="OpenWith"/>.</summary>
public abstract class Popup : Component
{
    /// <summary>
    /// Runs before the first frame, and again whenever a unique popup is opened while it is open, with what it was opened
    /// with: null for nothing.
    /// </summary>
    public virtual void OpenWith(object? arg) { }

    /// <summary>Wires a button to <see cref="PopupClose"/>.</summary>
    public Button CloseButton
    {
        init => value.Clicked += PopupClose;
    }

    /// <summary>Closes the top popup, which is this one whenever the player can reach it.</summary>
    public virtual void PopupClose() => PopupManager.Instance.Close();

    public void OpenPopup(string id) => PopupManager.Instance.Open(id);

    /// <summary>A tap beside this popup, unless it was opened as blocking.</summary>
    public virtual void OnTapOutside() => PopupClose();

    /// <summary>
    /// Whether the popup has come into sight as it is: it is kept out of sight for the frames that paint its texts and its
    /// picture ahead, and shows as that picture while it scales in.
    /// </summary>
    public bool InSight { get; private set; }

    /// <summary>Runs once, in the frame in which the popup is first drawn as it is, for what should start only when it is seen.</summary>
    protected virtual void OnInSight() { }

    internal void ComeIntoSight()
    {
        InSight = true;
        OnInSight();
    }

    /// <summary>Runs just before the popup is removed, however it was closed.</summary>
    public virtual void OnClosing(bool closeSimple) { }
}

/// <summary>A popup that is opened with an argument.</summary>
public abstract class Popup<TPacket> : Popup
{
    /// <inheritdoc cref="Popup.OpenWith"/>
    public abstract void Initialize(TPacket info);

    /// <summary>Hands the argument to <see cref="Initialize"/>; one of another kind, or none, is told and passed over.</summary>
    public override void OpenWith(object? arg)
    {
        if (arg is TPacket info)
            Initialize(info);
        else
            Log.Warning($"{this}: no Initialize takes {arg?.GetType().Name ?? "nothing"}.");
    }
}
