namespace Pelanware.Account.Pages;

/// <summary>Opens web pages over the screen, and closes them again.</summary>
public sealed class WebViewManager : MonoSingleton<WebViewManager>
{
    const int Order = 400;

    PagePanel? _webView;
    Action? callBack;

    /// <summary>The frame around a page, which also holds the pointer back.</summary>
    public required SceneObject blockingImage { get; init; }

    public float canvasTopMargin { get; init; } = 84;
    public float canvasLeftRightBottomMargin { get; init; } = 30;
    public string Url { get; private set; } = "";
    public bool isOpen { get; private set; }

    /// <summary>Makes the web view ready.</summary>
    /// <param name="callback">Runs once when the page is closed; null leaves the one before.</param>
    public void SetWebView(Action? callback = null)
    {
        if (_webView is null)
            Owner.Add(PagePanel.Create(out _webView));
        callBack = callback ?? callBack;
    }

    /// <param name="paramUrl">A web address, or the name of a page in assets/pages.</param>
    /// <param name="rightLeft">In design pixels, like the other margins; 0 takes that of the frame.</param>
    public IEnumerator OpenWebView(string paramUrl, int rightLeft, int top, int bottom, bool block)
    {
        (isOpen, Url) = (true, paramUrl);
        if (block)
            SetActiveBlockingImage(true);
        if (_webView is not IWebView view)
            yield break;
        var side = Or(rightLeft, canvasLeftRightBottomMargin);
        view.SetMargins(side, Or(top, canvasTopMargin), side, Or(bottom, canvasLeftRightBottomMargin));
        view.SetVisibility(true);
        view.LoadURL(paramUrl.StartsWith("http", StringComparison.Ordinal) ? paramUrl.Replace(" ", "%20") : Unpack(paramUrl));

        static float Or(int margin, float usual) => margin != 0 ? margin : usual;
    }

    public void CloseWebView()
    {
        SetActiveBlockingImage(false);
        isOpen = false;
        _webView?.Owner.Inactive().Destroy();
        _webView = null;

        var closed = callBack;
        callBack = null;
        if (closed is not null)
            closed();
        else if (cGlobalInfos._g_bLogin) // The page may have paid the player.
            MainReq.RefreshMoney(ERefreshType.GradeReward);
    }

    /// <summary>Takes the open page out of sight and reach, or brings it back. It goes on loading meanwhile.</summary>
    public void SetCovered(bool covered)
    {
        if (_webView?.Owner.GetOrAttach<AlphaGroup>() is { } look)
            (look.Alpha, look.TakesHits) = (covered ? 0 : 1, !covered);
    }

    public void SetActiveBlockingImage(bool enable) => blockingImage.SetActive(enable);

    /// <summary>
    /// Copies a packaged page, its picture and its script to the data folder. Empty for anything but such a page's name.
    /// </summary>
    internal static string Unpack(string name)
    {
        if (name != Path.GetFileName(name) || !name.EndsWith(".html", StringComparison.Ordinal)
            || Assets.Find($"pages/{name}") is null)
        {
            Log.Warning("Refused to show a page that is neither on the web nor packaged.");
            return "";
        }
        foreach (var file in new[] { ".jpg", ".js", ".html" }.Select(extension => Path.ChangeExtension(name, extension)))
        {
            if (Assets.Find($"pages/{file}") is { } packaged)
                File.Copy(packaged, DataFolder.PathOf(file), overwrite: true);
        }
        return new Uri(DataFolder.PathOf(name)).AbsoluteUri;
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
            _webView?.GoBack();
    }

    [ScenePart]
    static SceneObject Build()
    {
        var frame = new SceneObject("Frame",
            Kit.Dimmer(),
            Kit.Panel("Panel", 0, 0).Fill(8),
            // Titled as every popup is, on the plaque over the page.
            Kit.Plaque("Pelan", 360).At(Anchor.Top, 0, -14),
            Kit.IconButton("Close", "close", out var close).At(Anchor.TopRight, -30, -20)).Fill().Inactive();
        var root = ScreenRoot.Create("WebView", Layer.GameUI, Order, frame)
            .With(new WebViewManager { blockingImage = frame }, out var manager);
        close.Clicked += manager.CloseWebView;
        return root;
    }
}
