using Pelanware.StandIn.Accounts;

namespace Pelanware.Tests.Journeys.Accounts;

public sealed class ProviderJourneys
{
    [Fact]
    public void Facebook_on_a_phone_uploads_the_photo_once_and_ends_with_its_session() => Journey.Run(AccountSteps.Phone,
        game =>
        {
            game.CacheBundles("common", "main").Tap("Terms/SelectAll").AtButtons();
            // Terms/SelectAll includes the notices, so the phone is asked for the permission.
            Assert.Contains("permission android.permission.POST_NOTIFICATIONS", Stage.Find<StandInActivity>()!.Calls);
            game.Tap("Buttons/Facebook").Tap("SignIn/Cancel").ExpectTextContaining("Message/Text", "(@canceled)")
                .Tap("Message/OK");
            // The back key cancels too, and the login scene behind the dialog does not offer to quit.
            game.Tap("Buttons/Facebook").WaitFor("SignIn/Cancel").Back().ExpectAbsent("SignIn")
                .ExpectTextContaining("Message/Text", "(@canceled)").Tap("Message/OK");
            game.Tap("Buttons/Facebook").Tap("User[1]/Continue").ChooseNick("SuSu2024");

            var lobby = game.StandIn.Lobby.Script;
            var token = Stage.Find<StandInAttribution>()!.Token;
            Assert.StartsWith("push-", token);
            // The push token must reach the lobby with the login, yet stand in no file or log,
            // which ExpectNowhere checks once the picture has loaded.
            Assert.Equal(token, lobby.Received<S_00_REQ_LOGIN01>()[^1].szPUSHDEVICEID);
            Assert.Single(lobby.Received<S_00_REQ_PHOTOSTATE01>());
            // The store holds one photo, and its key is the one the account refers to, so nothing
            // was uploaded twice.
            Assert.Equal(game.Account().Photo, Assert.Single(game.StandIn.Get<AccountStore>().State.Photos).Key);
            game.WaitUntil(() => game.Find("Profile/Photo").Require<Sprite>().Picture?.Size.X == 600).ExpectNowhere(token);
        },
        game =>
        {
            game.WaitForMainScreen().ExpectText("Profile/Nick", "SuSu2024");
            // A HEAD request fetches headers alone: the picture is checked for change but not
            // downloaded again.
            Assert.Equal("HEAD", Assert.Single(game.Web().Received("/profiles/")).Method);
            var facebook = Stage.Find<StandInFacebook>()!;
            FaceBookEventLogger.LogGameEnter("05");
            Assert.Equal("GAME_ENTER_13POKER", facebook.LastEvent);

            facebook.IsExpired = true;
            Stage.NotifyFocus(false);
            // Nothing may appear while the game is in the background. The popup is due when the
            // focus returns, 62 s after it was lost.
            game.Run(1).ExpectAbsent("MessagePopup").Run(61).Do(() => Stage.NotifyFocus(true));
            // The lost session must not be resumed by itself, so no sign-in dialog may open at the
            // buttons.
            game.Tap("MessagePopup/OK").WaitForScene("Login").AtButtons().ExpectAbsent("SignIn");
            game.Tap("Buttons/Facebook").Tap("User[1]/Continue").WaitForMainScreen();
        });

    [Fact]
    public void A_Facebook_session_lost_at_a_table_is_told_only_on_the_way_back_and_the_next_join_goes_through() =>
        Journey.Run(AccountSteps.Phone, game =>
        {
            game.CacheBundles("common", "main", "Game01").Tap("Terms/SelectAll").AtButtons();
            game.Tap("Buttons/Facebook").Tap("User[1]/Continue").ChooseNick("SuSu2024").JoinTable("01");
            Stage.Find<StandInFacebook>()!.IsExpired = true;
            Stage.NotifyFocus(false);
            // Back at the table the player is left undisturbed: no popup appears and the menu
            // stays usable.
            game.Run(61).Do(() => Stage.NotifyFocus(true)).Run(1).ExpectAbsent("MessagePopup").WaitUntilUsable("Menu/Toggle");
            // The loss is still recorded at once: the remembered Facebook login is cleared and the
            // token error is set, though no popup is open.
            Assert.Equal((0, 0), (PopupManager.Instance.ActiveCount, Config.getInt(CONFIGIDX.FACEBOOKLOGINED)));
            Assert.True(FacebookSessionChecker.bHasTokenError);

            // The lobby no longer knows the cleared session, and says so once the table is left.
            game.TapInMenu("Leave").WaitFor("MessagePopup", 300)
                .ExpectText("MessagePopup/Message", "Your session has ended. Please log in again.").Shot("facebook-lost-at-table");
            game.Tap("MessagePopup/OK").WaitForScene("Login").AtButtons().Tap("Buttons/Facebook").Tap("User[1]/Continue").JoinTable("01");
        });

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void Google_reports_a_failure_and_replaces_a_remembered_Facebook_login(string language) => Journey.Run(language,
        game =>
        {
            game.AtButtons().Tap("Buttons/Google").Shot("login-sign-in").Tap("SignIn/Fail")
                .ExpectMessage("T_GOOGLE_LOGIN_FAILED");
            // Plants a Facebook login for the Google one to replace. The last stage proves the
            // replacement, since it starts with Google's sign-in dialog.
            RememberedLogin.Facebook();
            game.Tap("Message/OK").Tap("Buttons/Google").Tap("User[0]/Continue").ChooseNick("KyawKyaw1");
            Assert.Single(game.Web().Received("/upload"), visit => visit.Method == "POST");

            // Signed in again, the picture is looked at but not sent again, for it has not changed.
            game.WaitUntil(() => Settings.GetString("GoogleProfileUrl") != "").Back().WaitForScene("Login")
                .Tap("Buttons/Google").Tap("User[0]/Continue").WaitForMainScreen().Run(2);
            // One HEAD for each of the two logins, while the count of uploads stays at one.
            Assert.Equal(2, game.Web().Received("/picture").Count(visit => visit.Method == "HEAD"));
            Assert.Single(game.Web().Received("/upload"), visit => visit.Method == "POST");
            Assert.Single(game.StandIn.Lobby.Script.Received<S_00_REQ_PHOTOSTATE01>());
        },
        game => game.Tap("SignIn/User[0]/Continue").WaitForMainScreen().ExpectText("Profile/Nick", "KyawKyaw1"));

    [Fact]
    public void Facebook_on_a_desktop_waits_for_the_browser_for_a_minute_at_most() => Journey.Run(game =>
    {
        game.AtButtons().Tap("Buttons/Facebook").WaitFor("BrowserNotice").Shot("login-browser")
            .WaitUntilGone("BrowserNotice", 70);
        // Twenty checks in the minute before the notice closes means one every 3 s. That is also
        // why a refusal below is noticed within 4 s.
        Assert.Equal(20, game.Web().Received("/desktop-login/check").Count);

        game.Tap("Buttons/Facebook").Tap("BrowserNotice/Link:Refuse").WaitUntilGone("BrowserNotice", 4);
        // Scripted for one request, so the first answer in the browser fails and the second, given
        // the same way, logs in.
        game.Web().Answer("/api/connect", """{"jsonrtn0":"1002|a|1"}""");
        AnswerInBrowser(game, "Su Su").ExpectMessage("M_CHECKING_SERVER").Tap("Message/OK");
        AnswerInBrowser(game, "Su Su").ChooseNick("SuSu2024");
        // One address for each tap on Facebook: the time-out, the refusal and the two answers.
        Assert.Equal(4, game.OpenedUrls.Count);

        // A session check on a desktop must not report a token error.
        FacebookSessionChecker.SessionCheck();
        Assert.False(FacebookSessionChecker.bHasTokenError);
    });

    [Theory]
    [InlineData("en", "Facebook", "100002")]
    [InlineData("my", "Google", "200004")]
    public void A_guest_is_linked_to_a_free_profile_and_keeps_the_gold(string language, string provider, string taken) =>
        Journey.Run(AccountSteps.Phone with { Language = language }, game =>
        {
            // Gives the second user of the dialog an account in advance, so linking to User[1]
            // must fail while User[0] is free.
            game.StandIn.Get<AccountStore>().Book.OfProvider(Enum.Parse<Provider>(provider), taken);
            game.LogInAsGuest(gold: 777_000).Tap("MainView/Guest").Shot("account-link");
            game.Tap($"AccountLink/{provider}").Tap("User[1]/Continue").ExpectText("MessagePopup/Title", "Error")
                .Tap("MessagePopup/OK");
            game.Tap($"AccountLink/{provider}").Tap("User[0]/Continue").Tap("MessagePopup/OK").WaitForScene("Login");
            // After the link the client returns to the login scene, where Google asks for the user
            // again and Facebook goes on by itself.
            if (provider == "Google")
                game.Tap("SignIn/User[0]/Continue");
            game.WaitForMainScreen().ExpectText("Profile/Gold", "777,000").ExpectAbsent("MainView/Guest");
        });

    [Fact]
    public void The_developer_login_once_shown_enters_as_any_Facebook_user() => Journey.Run(game =>
    {
        // The button is hidden by default, so the test shows it by hand.
        game.AtButtons().Do(() => LoginAllInOne.Instance.adminLoginBtn.SetActive(true));
        // Three characters are refused on the spot, whereas the four of "12&4" below reach the
        // server.
        game.Fill("DebugId", "123").Tap("Developer/Go").ExpectText("Message/Title", "debugError").Tap("Message/OK");
        game.Web().Answer("/provider/login", "x('140')");
        game.Fill("DebugId", "12&4").Tap("Developer/Go").ExpectMessage("M_LOGIN_ERROR_120_140").Tap("Message/OK");
        // The id is still in its field and the scripted answer is used up, so the same tap now
        // succeeds.
        game.Tap("Developer/Go").WaitForMainScreen();
        // The & would split a query or form value if sent unescaped; the stored id shows it
        // arrived whole.
        Assert.Equal("12&4", game.Account().Credentials.OpenIds[Provider.Facebook]);
    });

    [Fact]
    public void The_link_by_a_question_ends_in_the_remembered_Facebook_login() => Journey.Run(AccountSteps.Phone, game =>
    {
        // Kept from before the link, to show afterwards that the same account was converted and no
        // second one created.
        var guest = game.LogInAsGuest().Account();
        game.Do(QNetwork.FaceBookLink).Tap("MessagePopup/Yes").Tap("User[0]/Continue").Tap("MessagePopup/OK");
        // No sign-in is tapped here, so the remembered Facebook login has to bring the player in.
        game.WaitForScene("Login").WaitForMainScreen();
        Assert.Equal((guest, false), (game.Account(), guest.Credentials.IsGuest));
    });

    /// <summary>
    /// Plays the user's part in the browser: opens the address the game opened last and follows the
    /// link whose text ends with the choice. Single throws if no link or several match. It returns
    /// without waiting for the client to notice, so the caller must wait for the result.
    /// </summary>
    static Game AnswerInBrowser(Game game, string choice)
    {
        game.Tap("Buttons/Facebook").WaitFor("BrowserNotice");
        using var browser = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var page = PageReader.Read(browser.GetStringAsync(game.OpenedUrls[^1]).Result, game.OpenedUrls[^1]);
        browser.GetStringAsync(page.Single(block => block.Kind == BlockKind.Link && block.Text.EndsWith(choice)).Address).Wait();
        return game;
    }
}
