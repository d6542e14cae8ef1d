using Pelanware.StandIn.Web;

namespace Pelanware.Tests.Journeys.Accounts;

/// <summary>The parts of the web client that no screen of the login scene uses, against the stand-in.</summary>
public sealed class WebServiceJourneys
{
    /// <summary>
    /// Signs in while preparing, so that the account and the session in cGlobalInfos exist without
    /// a login scene.
    /// </summary>
    static readonly JourneyOptions Bare = new() { Build = () => new SceneObject("Bare"), Prepare = game => game.SignIn() };

    [Fact]
    public void Every_entry_of_the_table_is_answered_and_none_can_be_moved_to_another_host() => Journey.Run(Bare, game =>
    {
        Assert.Equal(Enum.GetNames<WEBURL>(), cWWWManager._g_Instance._urlListDomain.GetAllKey());
        var requests = Enum.GetValues<WEBURL>().Except([WEBURL.GET_FACEBOOK_PC_LOGIN_URL]).Select(cWWWManager.Get_UrlStatic)
            .Select(url => WebRequest.Get(url.EndsWith('/') ? url + "man1.png" : url).Send()).ToList();
        game.WaitUntil(() => requests.TrueForAll(request => request.IsDone));
        Assert.All(requests, request => Assert.True(request.Status is 200 or 403, request.Url));

        cWWWManager.EditUrl(WEBURL.REQ_GUILD_INAPP, "/guild/pay");
        // Put straight behind the service's address, each of these would name another host: the
        // first turns the address into user info, the second lengthens the host name, the third
        // adds a digit to the end. The table must keep the earlier /guild/pay through all three.
        foreach (var escape in new[] { "@evil.example/", ".evil.example/", "0/" })
            cWWWManager.EditUrl(WEBURL.REQ_GUILD_INAPP, escape);
        Assert.Equal($"{game.StandIn.Web.Address}/guild/pay", cWWWManager.Get_UrlStatic(WEBURL.REQ_GUILD_INAPP));
    });

    [Fact]
    public void The_safes_password_is_set_once_and_the_web_shop_trades_silver_for_gold() => Journey.Run(Bare, game =>
    {
        var (account, session) = (game.Account(), cGlobalInfos._g_strLoginPassword);
        List<string> heard = [];
        var (set, login) = (Stage.Scene.Attach(new webSetSafeBoxPassword()), Stage.Scene.Attach(new webSafeBoxLogin()));
        // The & and # would split or cut a query if sent as they are, so the login with the same
        // text also shows that the password arrives whole. The second SetSafeBoxPassword is
        // refused, and its 0000 opens nothing.
        set.SetSafeBoxPassword(account.Id, "1&2#", Hear);
        set.SetSafeBoxPassword(account.Id, "0000", Hear);
        login.SafeBoxLogin(account.Id, "0000", Hear);
        login.SafeBoxLogin(account.Id, "1&2#", Hear);
        game.Run(0.2);
        Assert.Equal(["True ", "False ", "False ", "True "], heard);
        Assert.Contains(account, game.StandIn.Get<WebSite>().UnlockedSafes);

        heard.Clear();
        (account.Cash, account.Gold) = (30, 0);
        var shop = WebShop.g_Instance;
        // The wrong session is refused and pays nothing. The second purchase takes 5 from the 30
        // silver, leaving 25, and adds 50,000 gold; had both gone through, the silver would stand
        // at 20.
        shop.BuyGold(account.Id, "stolen", "C1", "5", Hear);
        shop.BuyGold(account.Id, session, "C1", "5", Hear);
        shop.GetSilverInfo(account.Id, session, Hear);
        shop.Get_Platinum();
        game.WaitUntil(() => shop.platinumEnd);
        Assert.Equal(["False 100|", "True 0|", "True "], heard);
        Assert.Equal((25, 25, 50_000), (shop.GetSilver(), shop.Platinum, account.Gold));

        void Hear(bool success, string text) => heard.Add($"{success} {text}");
    });

    [Fact]
    public void A_photo_is_shared_tried_five_times_and_not_delivered_once_cancelled() => Journey.Run(Bare, game =>
    {
        var cache = PelanImageCache.Instance;
        List<Picture> got = [];
        // Four failures leave the fifth and last try to succeed; the unknown photo below uses up
        // all five and falls back to a default.
        game.Web().Fail("man1.png", times: 4);
        Load("man1.png");
        game.WaitUntil(() => got.Count == 1);
        Load("man1.png");
        // The second picture is there without a wait: a kept one is delivered within the call.
        Assert.Same(Assert.IsType<BitmapPicture>(got[0]), got[1]);

        Load("man2.png")!.onComplete = null;
        Load("no such/photo");
        game.Run(1);
        Assert.Contains(Assert.Single(got[2..]), DBManager.Instance.femaleSprites);
        Assert.Equal(5, game.Web().Received("no such").Count);

        Config.setInt(CONFIGIDX.OPTION_ONLYDOWN_AT_WIFE, 1);
        Device.Reachability = Reachability.CarrierData;
        // On carrier data with this option set, no order is placed and Load gives null, yet a
        // default picture is still delivered, the same one each time.
        Assert.All(Enumerable.Range(0, 5), _ => Assert.Null(Load("man3.png")));
        Assert.Single(got[3..].Distinct());

        // A seat without a photo shows the default of its nick, the same one each time.
        List<Picture> byNick = [];
        foreach (var nick in (string[])["Aung", "Mya", "Aung", "Zaw", "Hla"])
            cache.LoadRoomTexture("", nick, byNick.Add);
        Assert.Same(byNick[0], byNick[2]);
        Assert.All(byNick, picture => Assert.Contains(picture, DBManager.Instance.maleSprites));
        Assert.True(byNick.Distinct().Count() > 1);

        PelanImageCache.Order? Load(string name) =>
            cache.LoadProfileTexture(new stPHOTO_INFO { szPHOTO = name }, got.Add, isMan: false);
    });

    [Fact]
    public void Photos_stay_however_many_through_the_way_back_from_a_table_and_go_with_any_other_scene() =>
        Journey.Run(Bare, game =>
        {
            var cache = PelanImageCache.Instance;
            var delivered = 0;
            string[] names = [.. Enumerable.Range(0, 120).Select(number => $"man{number}.png")];
            foreach (var name in names)
                cache.LoadProfileTexture(new stPHOTO_INFO { szPHOTO = name }, _ => delivered++, isMan: true);
            game.WaitUntil(() => delivered == names.Length);
            Assert.Equal(names.Length, cache.Kept().Count());

            // The name of the scene being left is set by hand, as Stage.Load is called directly:
            // on the way from Game01 the photos stay, on the way from Main they go.
            cSceneManager.st_prevScene = "Game01";
            Stage.Load(new SceneObject("Main"));
            Assert.Equal(names.Length, cache.Kept().Count());
            cSceneManager.st_prevScene = "Main";
            Stage.Load(new SceneObject("Game01"));
            Assert.Empty(cache.Kept());
        });

    [Fact]
    public void Avatars_come_ten_at_a_time_and_once_each_and_a_big_photo_keeps_its_size() => Journey.Run(Bare, game =>
    {
        // Twelve sprites share eleven names, woman0.png twice, so eleven requests must serve them
        // all. Ten go out at first; the eleventh still waits when the first picture shows.
        string[] names = [.. Enumerable.Range(0, 11).Select(number => $"woman{number}.png"), "woman0.png"];
        var sprites = names.Select(name =>
        {
            var sprite = Stage.Instantiate(new SceneObject(name)).Attach(new Sprite());
            cAvtDownloader.g_Instance.reqTexture(false, false, name, null, sprite, 80, 80, bSmallSize: true);
            return sprite;
        }).ToList();
        game.WaitUntil(() => sprites[0].Picture is BitmapPicture);
        Assert.Equal(10, game.Web().Received("/roomphoto/").Count);
        Assert.True(sprites[0].Alpha < 0.5f);
        game.Run(1);
        Assert.All(sprites, sprite => Assert.Equal((true, 1f), (sprite.Picture is BitmapPicture, sprite.Alpha)));
        Assert.Equal(11, game.Web().Received("/roomphoto/").Count);

        Stage.Instantiate(ScreenRoot.Create("Screen", Layer.GameUI, 0, BigPhoto.Create().Out(out BigPhoto big)));
        big.OnBigPhoto("woman4.png", sprites[4].Picture);
        game.WaitUntil(() => big.photo.Picture!.Size.X == 600).Shot("big-photo-fetched").Tap(Vector2.Zero).ExpectAbsent("BigPhoto");
        Assert.Equal(new Vector2(632, 604), big.photo.Owner.Size);
    });

    [Fact]
    public void A_page_opens_over_the_lobby_and_closing_it_refreshes_the_gold_unless_somebody_waits() => Journey.Run(game =>
    {
        var closed = 0;
        var bridge = JavaCallTest.Instance;
        game.LogInAsGuest().Do(() => bridge.JavaOpenWeb(cWWWManager.Get_UrlStatic(WEBURL.REQ_FNA), () => closed++));
        game.WaitFor("Page/Picture").Shot("web-view").Tap("Link:Your photo").ExpectText("Page/Text", "Your photo");
        game.Back().WaitFor("Page/Picture").Tap("WebView/Close").ExpectAbsent("Page");
        // A callback was given, so closing calls it and sends the lobby no refresh. The page
        // opened next has none, and closing that one sends the single refresh counted at the end.
        Assert.Empty(game.StandIn.Lobby.Script.Received<S_00_REQ_REFRESHASSET01>());

        game.Do(() => bridge.JavaOpenWeb("help.html")).ExpectText("Page/Text", "No connection?");
        var mine = DataFolder.PathOf("mine.html");
        // The file exists, so a failure for its full path cannot come from a missing file.
        File.WriteAllText(mine, "secret");
        foreach (var refused in new[] { "../web/pages/en/terms.html", "mine.html", mine, $"file://{mine}" })
            game.Do(() => bridge.JavaOpenWeb(refused)).WaitFor("Page/Failure");
        game.Tap("WebView/Close").Run(0.2);
        Assert.Equal((1, 3), (closed, Assert.Single(game.StandIn.Lobby.Script.Received<S_00_REQ_REFRESHASSET01>()).nTYPE));
    });
}
