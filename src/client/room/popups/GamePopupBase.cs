namespace Pelanware.Room.Popups;

/// <summary>The base of a popup over the table. It gets "Init" by name, with the argument that it was opened with.</summary>
public abstract class GamePopupBase : Component
{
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

/// <summary>Builds the popup that <see cref="GamePopupManager"/> opens for a class.</summary>
public sealed class RoomPopupAttribute(Type popup) : BuilderAttribute
{
    public Type Popup => popup;
}
