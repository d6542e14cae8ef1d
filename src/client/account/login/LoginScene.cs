/*
 * Assembles the login scene and connects its parts. The windows come first, then the buttons, the
 * main screen, a separate root for messages, and last the LoginAllInOne controller, which receives
 * the finished parts through its properties. Only then are the clicks wired, since some handlers
 * belong to the controller and the components beside it. A login button either calls the
 * controller or opens a window that does the asking. Screen, messages and controller host are
 * returned under one object.
 */
using Pelanware.Account.Login.PelanLogin;

namespace Pelanware.Account.Login;

/// <summary>Builds the scene "Login".</summary>
static class LoginScene
{
    /// <summary>Above the loading indicator, which a login leaves on while it has something to say.</summary>
    const int MessageOrder = 650;

    [Scene("Login")]
    static SceneObject Build()
    {
        // Built ahead of the login form, which links to both, yet placed after it among the
        // windows. Later siblings are drawn in front, so either one covers the form that opened it
        // and that stays open beneath.
        var signupWindow = SignupPopup.Build(out var signup);
        var findWindow = FindPasswordPopup.Build(out var find);
        var windows = new SceneObject("Windows",
            GuestPopup.Build(out var guest),
            PanelTermsLogin.Build(out var terms),
            LoginPopup.Build(out var form, signup, find),
            signupWindow,
            findWindow).Fill();

        // The last row, with a field for a typed id, is built inactive and given to the controller
        // as adminLoginBtn.
        var buttons = Kit.Column(
            Kit.Button("Guest", Tone.Jade, "B_LOGIN_GUEST", out var guestButton, "play").Sized(380, 72).FontSize(28),
            Kit.Row(
                ProviderButton("Facebook", Tone.Sapphire, out var facebook),
                ProviderButton("Google", Tone.Ruby, out var google),
                Kit.Button("Account", Tone.Amber, "T_LOGIN_ACCOUNT", out var account, "user").Sized(232, 58)).Spaced(16),
            Kit.Row(Kit.Input("DebugId", "Facebook id", out var debugId), Kit.Button("Go", Tone.Night, "B_LOGIN", out var debug))
                .Named("Developer").Inactive().Out(out SceneObject developer)).Spaced(18).Sized(760, 220).At(0, -204);
        // The buttons and the support corner start inactive; the controller holds both and decides
        // when they appear.
        var login = new SceneObject("Buttons", buttons).At(Anchor.Bottom, 0, 0).Inactive();
        var support = new SceneObject("Corner",
                Kit.IconButton("Support", "support", out var help, "T_LOGIN_SUPPORT").At(-64, -52))
            .At(Anchor.TopRight, 0, 0).Inactive();

        // The order of the children is the drawing order: scenery at the back, windows above the
        // buttons, and the fade last, so that it covers everything on this root.
        var screen = ScreenRoot.Create("Screen", Layer.GameUI, 0,
            RigPlayer.Create("Scenery", LoginRigs.Scenery, out var bg, loop: "idle").Fill(),
            RigPlayer.Create("Title", LoginRigs.Logo, out var logo).At(0, 138),
            Kit.Label("Version", cGlobalInfos._g_strVersion, TextStyle.Small with { Size = 14 }).AlignRight().Sized(200, 20)
                .At(Anchor.BottomRight, -20, 10),
            Kit.Label("Note", "M_LOGIN_PLAY_MONEY", TextStyle.Small with { Size = 15 }).At(Anchor.Bottom, 0, 20),
            Progress("Connecting", Kit.Label("Text", "T_CONNECTING"), out var webProgress).Out(out SceneObject web),
            Progress("Download", Kit.Label("Text", out var progressText), out var assetProgress).Out(out SceneObject asset),
            login,
            support,
            windows,
            new SceneObject("Fade").Fill().With(new Solid { Tint = Palette.Night }, out var fade));
        // Under the cover, rather than in the frame in which it first plays: its pieces are pictures to read and to make.
        logo.BuildParts();
        // On a root of their own, with a higher order, so that a message is seen over the windows
        // and even over the fade.
        var messages = ScreenRoot.Create("Messages", Layer.GameUI, MessageOrder,
            BrowserNotice.Build(out var notice), LoginMessage.Build(out var message));

        // These four ways to log in each get a TouchSoundBlock, collected for the controller.
        // LoginMessage switches the block on while it asks and off once it is answered.
        Button[] ways = [guestButton, facebook, google, account];
        var host = new SceneObject("Controller");
        // The id and pw given here are the login form's own inputs, not copies, so the controller
        // and the form see the same text.
        var controller = new LoginAllInOne
        {
            bgmPlayer = host.Attach(new SoundChannel { Volume = Config.getInt(CONFIGIDX.SOUND_BGM) }),
            titleSound = SoundClip.Get("TitleSound"),
            bg = bg,
            logo = logo,
            fade = fade,
            web = web,
            webProgress = webProgress,
            asset = asset,
            assetProgress = assetProgress,
            bundleProgressText = progressText,
            login = login,
            guestButton = guestButton.Owner,
            adminLoginBtn = developer,
            supportButton = support,
            message = message,
            guest = guest,
            termsLogin = terms,
            debugId = debugId,
            id = form.id,
            pw = form.pw,
            btnSoundBlockList = [.. ways.Select(button => button.Owner.Attach(new TouchSoundBlock()))],
        };
        // These components share the controller's object. The browser login is also taken out,
        // because the notice's cancel button must reach it.
        host.With(controller, new webLogin(), new cFacebookPhotoUpload(), new cGooglePhotoUpload())
            .With(new FBLoginForPC { Notice = notice }, out var browserLogin);

        guestButton.Clicked += guest.Show;
        facebook.Clicked += controller.OnLoginFacebook;
        google.Clicked += controller.OnLoginGoogle;
        account.Clicked += form.Open;
        debug.Clicked += controller.OnDebugLogin;
        notice.Cancel.Clicked += browserLogin.OnCancel;
        // The support address is looked up at the click and not while the scene is built.
        help.Clicked += () => PopupManager.Instance.Open(PanelSupportLogin.Id, cWWWManager.Get_UrlStatic(WEBURL.REQ_QNASITE));
        return new SceneObject("Login", screen, messages, host);
    }

    /// <summary>A button with the provider's initial on a disc.</summary>
    internal static SceneObject ProviderButton(string provider, Tone tone, out Button button)
    {
        // The name must have at least one character, since its first is the letter on the disc:
        // "Google" gives "G". It also serves as the button's caption.
        var built = Kit.Button(provider, tone, provider, out button).Sized(232, 58);
        var initial = Kit.Picture("Initial", Art.Disc).Sized(30).Tinted(Palette.Cream)
            .Add(Kit.Label("Letter", provider[..1], new TextStyle(Font.Black, 20, tone.Bottom)));
        // The disc goes into the button's first child, and is then moved to index 0 to stand
        // before what that child already holds. A change to how Kit.Button nests its content would
        // break this.
        built.Children[0].Add(initial);
        initial.SiblingIndex = 0;
        return built;
    }

    /// <summary>
    /// Both progress plates are built inactive and at the same place, so only one should show at a
    /// time.
    /// </summary>
    static SceneObject Progress(string name, SceneObject caption, out Sprite fill)
    {
        var bar = Kit.Gauge("Bar", out var gauge, Tone.Amber).Sized(564, 22).At(0, -18);
        fill = gauge.Fill;
        // The bar is 564 wide, so its ends lie at -282 and 282; limits of ±268 stop the coin's
        // centre 14 short of them. LoginCoin turns the coin by the distance rolled: over the full
        // 536, a coin 40 wide makes 536 / (40π), about 4.3 turns.
        bar.Add(Kit.Coin(40).With(new LoginCoin { target = fill, minx = -268, maxx = 268 }));
        return Kit.Plate(name, 640, 104, caption.At(0, 24), bar).At(Anchor.Bottom, 0, 64).Inactive();
    }
}
