namespace Pelanware.Lobby.Help;

/// <summary>A frame round the service's help page, with a way to reach support in the browser.</summary>
public sealed class PanelSupport : Popup<string>
{
    public const string Id = "Support";

    // The page's margins on the screen, in design pixels.
    const float PageSides = 182, PageTop = 154, PageBottom = 210;

    const float Inset = 80;

    public required Button btn { get; init; }
    public string supprotUrl { get; private set; } = "";

    static string HelpPage => cWWWManager.Get_UrlStatic(WEBURL.REQ_FNA);

    public override void Initialize(string info) => supprotUrl = info;

    public override void OnClosing(bool closeSimple) => WebViewManager.Instance.CloseWebView();

    protected override void OnStart()
    {
        // Until the server has named an address, the help page is the best there is.
        btn.Clicked += () => UrlOpener.Open(supprotUrl == "" ? HelpPage : supprotUrl);
        StartRoutine(OpenPage());
    }

    // The page lies over all popups, and would hide the buttons of one that opens on top of this.
    protected override void OnLateUpdate() =>
        WebViewManager.Instance.SetCovered(PopupManager.Instance.ActiveTopGameObject != Owner);

    static IEnumerator OpenPage()
    {
        Sending.ShowIndicator();
        yield return JavaCallTest.Instance.JavaOpenWeb(HelpPage, PageSides, PageTop, PageBottom);
        Loading.Off();
    }

    // It stretches with the screen, as the page does.
    [Popup(Id, IsUnique = true, BuildsAheadIn = "Main")]
    static SceneObject Build() =>
        Kit.Popup(PanelSupport.Id, "T_SUPPORT_TITLE", 0, 0, out var close,
                Kit.Row(
                    Kit.Emblem("support", 72),
                    Kit.Label("Hint", "T_SUPPORT_HINT").Wrapped().AlignLeft().Flex(),
                    Kit.Button("Contact", Tone.Jade, "B_SUPPORT_CONTACT", out var contact, "link").Sized(280, 60))
                    .Spaced(20).Across(Anchor.Bottom, 96, margin: PageSides - Inset - 32))
            .Fill(Inset, 92, Inset, 72)
            .With(new PanelSupport { CloseButton = close, btn = contact });
}
