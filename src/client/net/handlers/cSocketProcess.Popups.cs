namespace Pelanware.Net;

// How the handlers reach the lobby's popups.
public sealed partial class cSocketProcess
{
    static bool IsPopupOpen(string id) => PopupManager.Instance.IsOpen(id);

    static void OpenPopup(string id, object? argument, string? tag = null, bool locked = false) =>
        PopupManager.Instance.Open(id, argument, tag, locked);

    static void ClosePopup(string id) => PopupManager.Instance.Close(id, false);

    /// <summary>The open popup of that kind, which a handler then tells what came.</summary>
    static T? Opened<T>() where T : class => PopupManager.Instance.Find<T>();

    static T? Opened<T>(string id) where T : class => PopupManager.Instance.Find<T>(id);

    static void OpenOrRefresh<T, TMessage>(string id, TMessage message) where T : Popup<TMessage>
    {
        if (Opened<T>(id) is { } open)
            open.Initialize(message);
        else
            OpenPopup(id, message);
    }
}
