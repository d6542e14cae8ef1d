namespace Pelanware.Net;

// How the handlers reach the lobby's popups.
public sealed partial class cSocketProcess
{
    static bool IsPopupOpen(string id) => PopupManager.Instance.IsOpen(id);

    static void OpenPopup(string id, object? argument, string? tag = null, bool locked = false) =>
        PopupManager.Instance.Open(id, argument, tag, locked);

    static void ClosePopup(string id) => PopupManager.Instance.Close(id, false);

    /// <summary>Calls a method of a popup by name, if that popup is open.</summary>
    static void ToPopup(string id, string method, object argument) => PopupManager.Instance.SendToPopup(id, method, argument);

    static void OpenOrRefresh(string id, object argument)
    {
        if (IsPopupOpen(id))
            ToPopup(id, "Initialize", argument);
        else
            OpenPopup(id, argument);
    }
}
