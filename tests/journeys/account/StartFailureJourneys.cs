namespace Pelanware.Tests.Journeys.Accounts;

public sealed class StartFailureJourneys
{
    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void A_service_that_is_down_brings_the_question_and_yes_starts_again(string language) => Journey.Run(language, game =>
    {
        game.AsReturningPlayer().Web().Down = true;
        // The notice tells the kind of failure in the player's language, not the runtime's sentence.
        game.ExpectMessage("M_CAN_NOT_JOIN_SERVER")
            .ExpectTextContaining("Message/Text", $"(Type_1 : {STM.Get("T_WEB_CONNECTION_LOST")})").Shot("login-service-down");
        // The service has to be back before Yes is tapped, as Yes starts again with a new request.
        game.Web().Down = false;
        game.Tap("Message/Yes").WaitUntilUsable("Buttons/Guest");
        Assert.False(Stage.QuitRequested);
    });

    [Theory]
    [InlineData("/baseinfo", 200, """{"jsonrtn0":"1","jsonrtn1":"Back at noon"}""", "Back at noon", "OK")]
    [InlineData("/baseinfo", 200, """{"jsonrtn0":"0"}""", "connection", "OK")]
    [InlineData("/api/version", 500, "<html>", "(Type_1 : fail json parse)", "No")]
    [InlineData("/api/version", 200, """{"jsonrtn0":"N"}""", "A new version", "OK")]
    [InlineData("/api/bundle", 500, "", "connection", "OK")]
    [InlineData("/api/bundle", 200, """{"jsonrtn0":"1"}""", "allsize : 0.00", "Yes")]
    [InlineData("/bundles/common", 404, "", " url2 : ", "No")]
    [InlineData("nothing", 200, "", "Size: ", "No")]
    public void A_failed_check_quits_with_no_login_behind_it(string path, int status, string body, string text, string button) =>
        Journey.Run(game =>
        {
            Settings.SetInt(LoginAllInOne.TermsSetting, 1);
            RememberedLogin.Guest();
            game.Web().Answer(path, body, status);
            // The wait after the tap gives the login buttons time to turn up if the start went on
            // regardless. In the last row no request fails: the message is the download question,
            // and No declines it.
            game.ExpectTextContaining("Message/Text", text).Run(3).Tap($"Message/{button}").Run(2).ExpectAbsent("Buttons/Guest");
            Assert.True(Stage.QuitRequested);
            Assert.Empty(game.Web().Received("/login"));
            Assert.Equal(text == "A new version" ? ["market"] : [], game.OpenedUrls.Select(url => url.Scheme));
        });

    [Fact]
    public void A_stalled_download_starts_again_with_what_is_still_missing() => Journey.Run(game =>
    {
        Settings.SetInt(LoginAllInOne.TermsSetting, 1);
        game.Web().Stall("/bundles/main");
        game.Tap("Message/Yes").Shot("login-download", after: 4).ExpectAbsent("Message").ExpectMessage("T_DIS_MESSAGE")
            .Tap("Message/OK");
        game.ExpectMessage("T_LOGIN_ASSETBUNDLE_START").Tap("Message/Yes").WaitUntilUsable("Buttons/Guest");
        // The common bundle was complete before the stall, so it is fetched once and main twice.
        // The stall held only the first request for main, as the second goes through without its
        // being lifted.
        Assert.Equal(
            ["/bundles/common.zip", "/bundles/main.zip", "/bundles/main.zip"],
            game.Web().Received("/bundles/").Where(visit => visit.Method == "GET").Select(visit => visit.Path));
    });

    [Fact]
    public void A_new_common_bundle_outdates_every_other() => Journey.Run(game =>
    {
        var address = game.StandIn.Web.Address;
        game.AsReturningPlayer().CacheGames().Web()
            .Answer("/api/bundle", $$"""{"jsonrtn0":"0","jsonrtn1":"{{address}}/bundles/common.zip","jsonrtn2":0}""");
        game.Tap("Message/Yes").WaitFor("Buttons/Guest");
        Assert.Equal(2, game.Web().Received("/bundles/").Count(visit => visit.Method == "GET"));
        // CacheGames put this game's bundle in the cache, so finding none shows that the new
        // common bundle dropped it.
        var (url, version) = AssetBundleManager.bundleLoadInfoList["Game01"];
        Assert.Null(BundleCache.Find(url, version));
    });

    [Fact]
    public void Refusals_on_the_way_to_the_lobby_are_told_and_can_be_retried() => Journey.Run(game =>
    {
        game.AtButtons();
        (string Path, string Answer, string Key)[] refusals =
        [
            ("/guest/login", "140", "M_LOGIN_ERROR_120_140"),
            ("/guest/login", "0|no session", "T_LOGINFAILED"),
            ("/api/connect", "1002|a|1", "M_CHECKING_SERVER"),
            ("/api/connect", "0|127.0.0.1", "M_CHECKING_SERVER"),
        ];
        // An arranged answer is spent on one request: the third row can only reach /api/connect
        // because the second row's refusal of /guest/login no longer stands.
        foreach (var (path, answer, key) in refusals)
        {
            game.Web().Answer(path, $$"""{"jsonrtn0":"{{answer}}"}""");
            game.TapGuest().ExpectMessage(key).Tap("Message/OK");
        }

        game.Web().Answer("/api/connect", """{"jsonrtn0":"1003|a|1"}""");
        // With the lobby stopped, Yes to the retry question fails at the lobby's connection, told
        // as Type_2 where the web service's failure is Type_1. It must listen again before the
        // last Yes.
        game.StandIn.Lobby.Stop();
        game.TapGuest().ExpectMessage("M_RETRY_JOIN_SERVER").Tap("Message/Yes").ExpectTextContaining("Message/Text", "(Type_2)");
        game.StandIn.Lobby.Listen();
        game.Tap("Message/Yes").WaitForMainScreen();
    });
}
