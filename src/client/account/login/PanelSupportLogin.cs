/*
 * Shows the help page inside a popup, with a button that opens the support site through UrlOpener.
 * The two addresses differ: the page's is looked up each time the panel is enabled, and the
 * button's is handed in through Initialize.
 */
namespace Pelanware.Account.Login;

/// <summary>The service's help page, for a player who cannot log in. It is opened with the address of the support site.</summary>
public sealed class PanelSupportLogin : Popup<string>
{
    public const string Id = "SupportLogin";

    /// <summary>
    /// The popup itself is inset by this much at left and right, so the margins inside it subtract
    /// it again: 80 + (200 - 80) puts the page 200 from the edge.
    /// </summary>
    const int Inset = 80;

    string supprotUrl = "";

    public required Button btn { get; init; }
    public required IWebView obj { get; init; }

    public override void Initialize(string address) => supprotUrl = address;

    public override void OnClosing(bool closeSimple) => WebViewManager.Instance.CloseWebView();

    /// <summary>
    /// The field is read at the click, so the button uses the latest address from Initialize.
    /// </summary>
    protected override void OnStart() => btn.Clicked += () => UrlOpener.Open(supprotUrl);

    protected override void OnEnabled()
    {
        obj.SetVisibility(true);
        obj.SetMargins(200 - Inset, 170, 200 - Inset, 220);
        obj.LoadURL(cWWWManager.Get_UrlStatic(WEBURL.REQ_FNA));
    }

    protected override void OnDisabled() => obj.SetVisibility(false);

    [Popup(Id, IsUnique = true)]
    static SceneObject Build()
    {
        var frame = Kit.Popup("Box", "T_LOGIN_SUPPORT", 944, 0, out var close,
            Kit.Button("Contact", Tone.Jade, "B_LOGIN_CONTACT", out var contact, "globe").Sized(320, 56).At(Anchor.Bottom, 0, 0));
        return new SceneObject(Id, frame.Fill(168 - Inset, 114, 168 - Inset, 118), PagePanel.Create(out var page))
            .Fill(Inset, 0, Inset, 0)
            .With(new PanelSupportLogin { CloseButton = close, btn = contact, obj = page });
    }
}
