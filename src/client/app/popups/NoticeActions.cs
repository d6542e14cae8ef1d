/*
 * Turns the button code of a server's notice into the callback that PanelMessagePopup runs on OK
 * or Yes. Its Show uses AsksFirst to choose the buttons and For to get the callback; in the login
 * scene it uses neither's result. Nothing is opened or left until the callback runs.
 */
namespace Pelanware.App.Popups;

/// <summary>What the OK button of a server's notice does.</summary>
public static class NoticeActions
{
    // It has no name on the wire.
    const __OKBTNACTION AskThenOpen = (__OKBTNACTION)8;

    /// <summary>True for the notice that has Yes and No in place of OK.</summary>
    public static bool AsksFirst(R_00_SHOW_NOTICEMSG01 notice) => (__OKBTNACTION)notice.nOKBTNACTION == AskThenOpen;

    /// <summary>
    /// The order of the arms matters: the login scene is reached by logging out, so its guarded arm
    /// must precede the general LOADSCENE one. An unlisted code gives null, and OK then only closes
    /// the popup.
    /// </summary>
    public static Action? For(R_00_SHOW_NOTICEMSG01 notice) => (__OKBTNACTION)notice.nOKBTNACTION switch
    {
        __OKBTNACTION.LOADSCENE when notice.szNEXTSCENE == cGlobalInfos._g_strLoginSceneName => QNetwork.Logout,
        __OKBTNACTION.LOADSCENE => () => cSceneManager.LoadForServer(notice.szNEXTSCENE),
        __OKBTNACTION.EXITPROGRAM => Stage.Quit,
        __OKBTNACTION.OPENURL_BROWSER => () => UrlOpener.Open(PageAddress(notice.szOPENURL)),
        __OKBTNACTION.OPENURL_WEBVIEW when !cGlobalInfos._g_bIsFacebookWebClient => () => OpenInWebView(notice.szOPENURL),
        __OKBTNACTION.OPENURL_WEBVIEW or __OKBTNACTION.OPENURL_EXTCALL => CallHostingPage,
        __OKBTNACTION.RELOGIN => Reconnect,
        AskThenOpen => () => UrlOpener.Open(notice.szOPENURL),
        _ => null,
    };

    /// <summary>The address with the session and the build added, as they are now.</summary>
    public static string PageAddress(string url)
    {
        // The order must match {0} to {5} below. Each value is escaped, so "a&b" goes out as
        // "a%26b" and cannot split the query.
        string[] values =
        [
            cGlobalInfos._g_strLoginPassword, cGlobalInfos._g_strClientCode, cGlobalInfos._g_strVersion,
            cGlobalInfos.GetPlatformString(), cGlobalInfos._g_strPartnerID, cGlobalInfos._g_strGameCode,
        ];
        return url + string.Format(
            "?sid={0}&ccode={1}&gversion={2}&platform={3}&partnerid={4}&gcode={5}", [.. values.Select(Uri.EscapeDataString)]);
    }

    /// <summary>
    /// The address is checked before PageAddress adds the session to it.
    /// </summary>
    static void OpenInWebView(string url)
    {
        if (UrlOpener.AsWebAddress(url) is null)
            Log.Warning("Refused to show an address that is neither http nor https.");
        else
            JavaCallTest.Instance.JavaOpenWeb(PageAddress(url));
    }

    static void CallHostingPage() => Log.Info("A notice calls the hosting web page, and this client runs in none.");

    static void Reconnect()
    {
        if (!GameSocket.isActive)
            webConnectInfo.Instance.GetConnectInfo(cGlobalInfos._g_strLoginID);
    }
}
