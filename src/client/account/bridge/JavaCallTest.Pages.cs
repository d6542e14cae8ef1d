namespace Pelanware.Account.Bridge;

// Web pages inside the app.
public sealed partial class JavaCallTest
{
    public static int webViewOpenCount;

    WebViewType _eWebViewType;

    /// <summary>A page opened here is showing.</summary>
    public bool isWebViewClient { get; private set; }

    public void SetViewType(WebViewType type) => _eWebViewType = type;

    public WebViewType GetViewType() => _eWebViewType;

    /// <summary>Opens a page over the whole screen, in a frame of its own.</summary>
    public Routine? JavaOpenWeb(string url, Action? callback = null) => Open(url, 0, 0, 0, block: true, callback);

    /// <summary>Opens a page within margins, for a panel that brings its own frame.</summary>
    public Routine? JavaOpenWeb(string url, float rightLeft, float top, float bottom, Action? callback = null) =>
        Open(url, (int)rightLeft, (int)top, (int)bottom, block: false, callback);

    public void WebPageClose(string webUrl)
    {
        cSocketProcess._g_Instance.req_Refresh();
        JavaWebPageClose(webUrl);
    }

    public void JavaWebPageClose(string webUrl)
    {
        activity?.Call("closeWebClient", "close");
        isWebViewClient = false;
        actionStateMsg = $"closeWebClient : {webUrl}";
    }

    public void JavaCookieReset()
    {
        if (webViewOpenCount > 0)
            Guarded?.Call("cookieReset", "reset");
    }

    public void CallFromJS(string msg)
    {
        if (_eWebViewType == WebViewType.LOGIN_FACEBOOK)
            QNLogger.Log(NotSupported);
        else
            CallFromPlugin(msg);
    }

    public void CallFromPlugin(string msg)
    {
        WebPageClose("");
        _eWebViewType = WebViewType.NONE;
    }

    public void CallCloseFromPlugin(string msg)
    {
        cSocketProcess._g_Instance.req_Refresh();
        WebPageClose("");
    }

    public void callCloseFromWeb(string msg) => JavaWebPageClose(msg);

    /// <summary>The bridge ends with the program, when there is no lobby left to refresh.</summary>
    protected override void OnDestroyed()
    {
        if (isWebViewClient)
            JavaWebPageClose("");
    }

    Routine? Open(string url, int rightLeft, int top, int bottom, bool block, Action? callback)
    {
        activeInitialize = isWebViewClient = true;
        webViewOpenCount++;
        WebViewManager.Instance.SetWebView(callback);
        return StartRoutine(WebViewManager.Instance.OpenWebView(url, rightLeft, top, bottom, block));
    }
}
