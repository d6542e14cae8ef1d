namespace Pelanware.Account.Login;

/// <summary>Says that a login goes on in the browser, and offers to cancel it.</summary>
public sealed class BrowserNotice : LoginWindow
{
    public required Button Cancel { get; init; }
    public required IWebView Page { get; init; }

    /// <summary>The stand-in's page takes no password, so it is shown here too, for a machine without a browser.</summary>
    static bool ShowsPage => ClientApp.Options.Variant.IsStandIn;

    public static SceneObject Build(out BrowserNotice notice)
    {
        var box = Kit.Popup("Box", "Facebook", 680, ShowsPage ? 460 : 280, Kit.Column(
            Kit.Row(Kit.Spinner(48), Kit.Label("Text", "M_LOGIN_IN_BROWSER").Wrapped().AlignLeft().Flex()).Spaced(20).Tall(88),
            new SceneObject("StandIn", PagePanel.Create(out var page)).Flex(),
            Kit.Button("Cancel", Tone.Lacquer, "B_CANCEL", out var cancel).Wide(200)).Spaced(14).Fill());
        notice = new BrowserNotice { Cancel = cancel, Page = page };
        return notice.Around("BrowserNotice", box);
    }

    public void Show(string address)
    {
        Open();
        Page.SetVisibility(ShowsPage);
        if (ShowsPage)
            Page.LoadURL(address);
    }
}
