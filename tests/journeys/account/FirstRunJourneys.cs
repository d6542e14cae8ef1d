namespace Pelanware.Tests.Journeys.Accounts;

public sealed class FirstRunJourneys
{
    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void The_first_run_downloads_the_second_logs_in_by_itself_until_a_log_out(string language) => Journey.Run(language,
        game =>
        {
            // Back during the logo must not bring up the question about quitting.
            game.WaitForScene("Login").Back().Shot("login-logo", after: 2.2).ExpectAbsent("Message");
            game.WaitFor("Terms/Page/Text").ExpectUnusable("Terms/Play").Shot("login-terms");
            game.Tap("Terms/SelectAll").WaitUntilGone("Terms");
            Assert.Equal(1, Settings.GetInt(LoginAllInOne.TermsSetting));
            game.ExpectMessage("T_LOGIN_ASSETBUNDLE_START").ExpectTextContaining("Download/Text", "0.00MB / ").Shot("login-size");
            // AtButtons would not do here: it stores the bundles in the cache itself and so would
            // bypass the download under test.
            game.Tap("Message/Yes").WaitFor("Buttons/Guest").Shot("login-buttons", after: 1.5).ExpectAbsent("Developer");
            Assert.Equal(AssetBundleManager.loginBGM!, LoginAllInOne.Instance.bgmPlayer.LastClip);

            game.Tap("Buttons/Guest").Shot("login-guest").Back().WaitUntilGone("GuestNotice").ExpectAbsent("Message");
            game.Tap("Buttons/Guest").Tap("GuestNotice/Play").ChooseNick("ThidaOo1")
                .ExpectText("Profile/Gold", "500,000");
            Assert.Same(ReplaceBundle.loadedAsset!.bgm, SoundManager.Instance.bgmSource.LastClip);
            game.SkipTutorials().TapGame("Shan").Tap("Confirm/Yes").ExpectText("Stake[0]/Amount", "100");
            // Comes last, so that the files and logs searched include what the login and the table
            // wrote.
            game.ExpectNowhere(cGlobalInfos._g_strLoginPassword);
        },
        game =>
        {
            game.WaitUntil(() => PelanSceneManager.Instance is { isActive: true }).Run(0.4);
            // Taken 0.4 s after the scene turns active, before WaitForMainScreen lets the entrance
            // finish. The gold shown must lie strictly between zero and the starting 500,000, so
            // neither an empty nor a final figure passes.
            Assert.InRange(CC.LongParse(game.Find("Profile/Gold/Amount").Require<Label>()), 1, 499_999);
            game.WaitForMainScreen().ExpectText("Profile/Nick", "ThidaOo1").LogOut();
            // LogOut has returned to the login scene by now, so these counts cover a second entry
            // too: the cached bundles suffice and the base information is not asked for again.
            Assert.Empty(game.Web().Received("/bundles/"));
            Assert.Single(game.Web().Received("/baseinfo"));
        },
        game =>
        {
            // The two seconds give an automatic login time to start. None may, since the log out
            // has cleared the remembered guest.
            game.WaitFor("Buttons/Guest").Run(2).Back().ExpectMessage("M_WANT_QUIT").Tap("Message/No").Back().Tap("Message/Yes");
            Assert.True(Stage.QuitRequested);
            Assert.Empty(game.Web().Received("/login"));
        });

    [Fact]
    public void Packets_that_a_log_out_left_unread_do_not_reach_the_next_session() => Journey.Run(game =>
    {
        game.LogInAsGuest().WaitForMainMenu();
        // The packets must still be unread when Logout runs. If they survived it, the next session
        // would handle them and SaveGold would appear. Single() also requires exactly one
        // connected peer.
        for (var i = 0; i < 5; i++)
            game.StandIn.Lobby.Peers.Single().Send(new R_00_SHOW_MYFEEBUY01());
        game.Do(game.Session.Settle).Do(QNetwork.Logout).AtButtons().TapGuest().WaitForMainMenu().ExpectAbsent("SaveGold");
    });

    [Fact]
    public void Terms_without_notices_are_confirmed_and_ask_for_no_permission() => Journey.Run(AccountSteps.Phone, game =>
    {
        // Terms/Require leaves the notices unticked, so Play asks for confirmation first. No leads
        // back to the terms with nothing saved.
        game.CacheBundles("common", "main").Tap("Terms/Require").Tap("Terms/Play").ExpectMessage("T_LOGIN_POLICY_ALARM_CAUTION1");
        game.Tap("Message/No").WaitFor("Terms/Page/Text");
        Assert.Equal(0, Settings.GetInt(LoginAllInOne.TermsSetting));
        // AtButtons is unsuitable here, as it sets the terms setting to 1 itself.
        game.Tap("Terms/Play").Tap("Message/Yes").WaitFor("Buttons/Guest");
        // The exact list matters: a permission call, as made after Terms/SelectAll, would be an
        // extra entry.
        Assert.Equal(["callTest Please wait..", "registFCMToken"], Stage.Find<StandInActivity>()!.Calls);
    });

    /// <summary>
    /// The sizes are 4:3 and 21:9, a narrow and a very wide screen.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void The_terms_and_the_buttons_hold_on_any_screen(int width, int height) =>
        Journey.Run(new JourneyOptions { Size = (width, height) }, game =>
        {
            game.CacheBundles("common", "main").WaitFor("Terms/Page/Text").Shot("login-terms");
            game.Tap("Terms/SelectAll").AtButtons().Shot("login-buttons").Tap("Support")
                .WaitUntilUsable("Contact");
        });

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void The_help_page_can_be_browsed_before_a_login(string language) => Journey.Run(language, game =>
    {
        game.AtButtons().Tap("Support").WaitFor("Page/Picture").Shot("login-support").ScrollTo("Links[1]/Link[0]", "Page/Scroll");
        game.Tap("Links[1]/Link[0]").ExpectTextContaining("Page/Text", "Pelan").Tap("Page/Back").WaitFor("Page/Picture");
        game.Tap("Contact").Tap("SupportLogin/Close").WaitUntilGone("SupportLogin").Run(1);
        // The contact page is the single address opened outside, so the link read before it was
        // shown within the game.
        Assert.Equal("/pages/contact", Assert.Single(game.OpenedUrls).AbsolutePath);
        Assert.Empty(game.Web().Received("/api/connect"));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_device_is_asked_whether_to_take_over_and_wins(bool seated) => Journey.Run(game =>
    {
        game.LogInAsGuest();
        if (seated)
            game.JoinTable("01");
        // Read here, before the second player's Do, where the device id is that player's own.
        var device = Device.UniqueId;
        game.AddPlayer().Do(second =>
        {
            // A guest account is found by device id, so sharing the id makes both clients claim
            // the same account. It must be written before the guest login.
            File.WriteAllText(DataFolder.PathOf("device-id"), device);
            second.AtButtons().TapGuest().ExpectTextContaining("Message/Text", "another device").Shot("login-take-over")
                .Tap("Message/No");
            second.Run(1).TapGuest().Tap("Message/Yes").WaitForMainScreen().ExpectText("Profile/Nick", "Tester01");
        });
        // At a table the first client is told by the ticker, elsewhere by a popup.
        game.ExpectTextContaining(seated ? "Ticker/Text" : "MessagePopup/Message", "another device");
        game.Tap("OK").WaitForScene("Login");
    });
}
