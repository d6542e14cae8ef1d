namespace Pelanware.Room.Popups;

/// <summary>The base of a popup over the table that is opened without an argument.</summary>
public abstract class GamePopupBase : Component
{
    /// <summary>Runs as the popup opens, before its first frame.</summary>
    public virtual void Init() { }

    public bool isUnique => true;

    /// <summary>Runs when the player closes the popup, and not when code takes it away by its type.</summary>
    public Action? OnClose { get; set; }

    /// <summary>Wires a button to <see cref="Close"/>.</summary>
    public Button CloseButton { init => value.Clicked += Close; }

    public void Close()
    {
        Sound.Instance.EffPlay("E_CLICK");
        GamePopupManager.Dismiss(this);
    }
}

/// <summary>A popup over the table that is opened with an argument.</summary>
public abstract class GamePopupBase<TArg> : GamePopupBase
{
    /// <inheritdoc cref="GamePopupBase.Init()"/>
    public abstract void Init(TArg arg);

    public override void Init() => Log.Warning($"{this}: no Init takes nothing.");
}

/// <summary>Builds the popup that <see cref="GamePopupManager"/> opens for a class.</summary>
public sealed class RoomPopupAttribute(Type popup) : BuilderAttribute
{
    public Type Popup => popup;
}
