/*
 * Fetches the lobby server's address for a user and opens the game socket to it. GetConnectInfo
 * numbers its requests, ReturnResult lets only the answer to the newest through, and
 * ProcessConnectInfo_json connects or shows a popup. Accepting a retry leads back to
 * GetConnectInfo; the other ways out are the login scene and quitting.
 */
using static Pelanware.App.cGlobalInfos;

namespace Pelanware.Account.Web;

/// <summary>
/// Asks the web API where the lobby server is, and connects to it. Every login and every reconnection ends here.
/// </summary>
public sealed class webConnectInfo : Component
{
    static webConnectInfo() => Statics.Remember(typeof(webConnectInfo));

    const string UnderMaintenance = "1002", TryAgain = "1003";

    public static webConnectInfo Instance = null!;
    public static string _strState = "", _strServerIP = "", _strServerPort = "";

    /// <summary>A request is on its way.</summary>
    public static bool _bIsProcess;

    int _latestRequest;

    public static string GetServerIP() => _strServerIP;

    public static string GetServerPort() => _strServerPort;

    public void GetConnectInfo(string strID)
    {
        _bIsProcess = true;
        var request = ++_latestRequest;
        var url = cWWWManager.Get_UrlStatic(WEBURL.REQ_CONNECT_INFO)
            + $"?userid={Uri.EscapeDataString(strID)}&ccode={_g_strClientCode}&platform={GetPlatformString()}"
            + $"&version={_g_strVersion}&partnerid={_g_strPartnerID}&gcode={_g_strGameCode}";
        StartRoutine(cWWWManager._g_Instance.StartDownloadURL(url, (success, text) => ReturnResult(request, success, text)));
    }

    protected override void OnCreated()
    {
        Instance = this;
        // The flag is static and would otherwise carry over from an earlier instance.
        _bIsProcess = false;
    }

    static void ProcessConnectInfo_json(string body)
    {
        // Empty pieces are already dropped, so even a retry needs three filled ones: "1003|a|1"
        // offers it, while "1003||" counts as maintenance.
        if (WebAnswers.Pieces(body) is not [var state, var address, var portText, ..])
        {
            ShowMaintenance();
            return;
        }
        (_strState, _strServerIP, _strServerPort) = (state, address, portText);
        // A state other than the two constants goes on to connect. The port must fit 0 to 65535,
        // so "70000" ends in the maintenance popup.
        if (state == TryAgain)
            OfferRetry(STM.Get("M_RETRY_JOIN_SERVER"), Stage.Quit);
        else if (state == UnderMaintenance || !ushort.TryParse(portText, out var port))
            ShowMaintenance();
        else if (!GameSocket.Connect(address, port))
            OfferRetry(STM.Get("M_CAN_NOT_JOIN_SERVER") + "<br>(Type_2)", BackToLogin);
    }

    static void ShowMaintenance() =>
        PanelMessagePopup.Show(AccountMessages.Title, STM.Get("M_CHECKING_SERVER"), true, BackToLogin, isLock: true);

    /// <summary>
    /// A retry asks with the login id as it stands when the player accepts, not with the id of the
    /// request that failed.
    /// </summary>
    static void OfferRetry(string text, Action onNo) =>
        PanelMessagePopup.Show(AccountMessages.Title, text, false, () =>
            Instance.GetConnectInfo(_g_strLoginID), onNo, isLock: true);

    static void BackToLogin() => cSceneManager.LoadLevel(_g_strLoginSceneName);

    void ReturnResult(int request, bool bSuccess, string strResult)
    {
        // Only the latest request counts: connecting again would drop the requests that are being held.
        if (request != _latestRequest)
            return;
        // An outdated answer has returned above, so the flag stays true while a newer request is
        // still out.
        _bIsProcess = false;
        if (bSuccess)
            ProcessConnectInfo_json(strResult);
        else if (Stage.Scene.Name == _g_strMainSceneName)
            OfferRetry(AccountMessages.WebFailure(strResult), BackToLogin);
    }
}
