/*
 * Asks for the terms and reports the choice through a wait object. Show activates the panel, which
 * loads the page, and returns a new PopupWait; the play button or the select-all button then sets
 * its answer. Answering does not hide the panel: whoever called Show must also call PopupClose.
 * The toggles only steer which of the two buttons can be pressed.
 */
namespace Pelanware.Account.Login;

/// <summary>The terms of the first start: one that must be accepted, and notices that may be.</summary>
public sealed class PanelTermsLogin : MonoSingleton<PanelTermsLogin>
{
    /// <summary>
    /// Both values mean that the required terms were accepted; they differ only in the notices.
    /// </summary>
    public const int WithoutNotices = 0, WithNotices = 1;

    /// <summary>
    /// Starts with an instance, so that an answer given before the first Show has somewhere to go.
    /// </summary>
    PopupWait _answer = new();

    public required string termsURL { get; init; }
    public required Toggle require { get; init; }
    public required Toggle optional { get; init; }
    public required Button playGameButton { get; init; }
    public required Button selectAllButton { get; init; }
    public required IWebView obj { get; init; }

    /// <summary>
    /// The terms address is resolved against the server's: a path that ends in a slash is kept
    /// whole, otherwise its last segment is replaced, so /a/b leads to /a/pages/terms. An address
    /// that is not absolute throws here.
    /// </summary>
    public static SceneObject Build(out PanelTermsLogin terms)
    {
        var frame = Kit.Popup("Box", "T_TERMS_TITLE", 944, 0,
            Kit.Column(
                Kit.Row("Required", 56, Kit.Check("Require", "T_TERMS_REQUIRED", out var require), Kit.Spacer()),
                Kit.Row("Notices", 56, Kit.Check("Optional", "T_TERMS_OPTIONAL", out var optional), Kit.Spacer()),
                Kit.Spacer(4),
                Kit.Row(
                    Kit.Button("SelectAll", Tone.Amber, "B_TERMS_ALL", out var all, "check").Sized(280, 60),
                    Kit.Button("Play", Tone.Jade, "B_LOGIN_PLAY", out var play, "play").Sized(280, 60)).Spaced(24))
                .Across(Anchor.Bottom, 208));
        // The terms are wanted before the configuration has named the web server, so they stand beside that page.
        var address = new Uri(new Uri(cGlobalInfos.GetWebServerSetURL()), "pages/terms");
        return LoginWindow.Veiled("Terms", frame.Fill(168, 114, 168, 98), PagePanel.Create(out var page))
            .With(new PanelTermsLogin
            {
                termsURL = address.AbsoluteUri,
                require = require,
                optional = optional,
                playGameButton = play,
                selectAllButton = all,
                obj = page,
            }, out terms);
    }

    /// <summary>
    /// A second call replaces the wait, and a caller still holding the earlier one gets no answer
    /// from then on.
    /// </summary>
    public PopupWait Show()
    {
        Owner.SetActive(true);
        return _answer = new PopupWait();
    }

    /// <summary>Accepts both terms and goes on, as the player who taps it means to.</summary>
    public void OnSelectAll()
    {
        // Both toggles are set before the answer is taken, because OnPlayGameButton reads the
        // optional one; the result is therefore WithNotices.
        require.IsOn = optional.IsOn = true;
        OnPlayGameButton();
    }

    public void OnRequireToggle(bool isOn)
    {
        // Play needs the required terms only. The other handler runs too, since the select-all
        // button depends on both toggles.
        playGameButton.Interactable = isOn;
        OnOptionalToggle(optional.IsOn);
    }

    /// <summary>
    /// Select-all is disabled only when both are on and nothing is left to select; with just the
    /// notices on, it can still be pressed.
    /// </summary>
    public void OnOptionalToggle(bool isOn) => selectAllButton.Interactable = !(isOn && require.IsOn);

    public void OnPlayGameButton() => _answer.answer = optional.IsOn ? WithNotices : WithoutNotices;

    public void PopupClose() => Owner.SetActive(false);

    protected override void OnCreated()
    {
        require.Changed += OnRequireToggle;
        optional.Changed += OnOptionalToggle;
        selectAllButton.Clicked += OnSelectAll;
        playGameButton.Clicked += OnPlayGameButton;
        // Sets the buttons to match the toggles' starting state, for which no change event has
        // arrived.
        OnRequireToggle(require.IsOn);
    }

    protected override void OnEnabled()
    {
        obj.SetVisibility(true);
        // The bottom margin of 350 ends the page above the toggles and buttons, which take 208
        // from a frame that itself stands 98 above the edge.
        obj.SetMargins(200, 170, 200, 350);
        obj.LoadURL(termsURL);
    }

    protected override void OnDisabled() => obj.SetVisibility(false);

    /// <summary>The answer to wait for; -1 while the panel is open.</summary>
    public sealed class PopupWait : IWaitable
    {
        public int answer { get; set; } = -1;
        public bool IsDone => answer != -1;
    }
}
