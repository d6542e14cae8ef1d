/*
 * Checks how the client's lobby connection handles single packets and requests, without playing
 * through the screens. Each journey runs in NetJourney and joins a bare lobby, whose server object
 * sends the packets under test and whose script records what the client sent. The settings and
 * session values that the client reads are static, so a journey sets them before the call that
 * uses them. Views takes the place of the main screen and writes down the order in which it is
 * told to leave, switch and enter.
 */
using Pelanware.Tests.Client.Net;

namespace Pelanware.Tests.Journeys.Lobby;

public class LobbySessionJourneys
{
    [Theory]
    [InlineData("Main", "Main", "out Main in")]
    [InlineData("Main", "Lobby", "out Lobby in")]
    [InlineData("Login", "Main", "Main in")]
    [InlineData("Login", "Lobby", "Lobby in")]
    public void The_server_chooses_the_view_and_later_packets_wait_for_it(string from, string next, string steps) =>
        NetJourney.Run(game =>
        {
            SceneCatalogue.Register("Main", () => new SceneObject("Main").With(new Views()));
            cSceneManager.LoadLevel(from);
            game.WaitForScene(from).Run(1);
            // The scene is remembered to tell later whether the view was switched within it or a
            // new scene was loaded.
            var (server, scene) = (game.JoinBareLobby(), Stage.Scene);
            // A popup left open in the main scene must be gone after the switch; the last check
            // expects none active.
            if (from == "Main")
                PanelMessagePopup.Show("Title", "Left open");
            game.Run(0.5);

            // Both packets go out together, so the second, which brings the view in, arrives while
            // the first is still being carried out. It has to wait: "in" must come last in the
            // steps.
            server.Send(new R_00_SHOW_SCENE01 { szNEXTSCENE = next }, new R_00_SHOW_INCOMINGUI());
            game.Run(2);
            Assert.Equal(steps, string.Join(' ', Stage.Find<Views>()!.Steps));
            // Coming from Main the scene stays the same object and its view plays out first.
            // Coming from Login a new scene is loaded, so there is no "out".
            Assert.Equal((from == "Main", 0), (Stage.Scene == scene, PopupManager.Instance.ActiveCount));
        });

    [Fact]
    public void The_login_carries_the_session_and_the_push_token_only_when_allowed() => NetJourney.Run(game =>
    {
        cGlobalInfos._g_strPushDeviceId = "push-token";
        Config.setInt(CONFIGIDX.OPTION_PUSH, 1);
        var server = game.JoinBareLobby();
        Config.setInt(CONFIGIDX.OPTION_PUSH, 0);
        cSocketProcess._nReconnect = 1;
        // The join has already logged in with the values set before it. This second greeting must
        // not add another login.
        server.Send(new R_00_CONNECTED());
        game.RunFrames(2);
        Assert.Single(server.Script.Received<S_00_REQ_LOGIN01>());

        MainReq.InfoLogin();
        game.RunFrames();
        var logins = server.Script.Received<S_00_REQ_LOGIN01>();
        // The first login has the token and no force, from before the join. The second follows the
        // values changed since: push is off, so no token goes out, and _nReconnect of 1 becomes
        // nFORCELOGIN 1 and is then back at 0.
        Assert.Equal([("push-token", 0), ("", 1)], logins.Select(login => (login.szPUSHDEVICEID, login.nFORCELOGIN)));
        Assert.Equal((cGlobalInfos._g_strLoginPassword, 255), (logins[0].szSID, logins[0].nCURSCENECODE));
        Assert.Equal(0, cSocketProcess._nReconnect);
        Assert.DoesNotContain(game.Logged, entry => entry.Text.Contains("push-token") || entry.Text.Contains(logins[0].szSID));
    });

    [Fact]
    public void One_lock_keeps_all_opening_requests_a_second_apart() => NetJourney.Run(game =>
    {
        var script = game.JoinBareLobby().Script;
        // The requests get no answer, so nothing but the lock decides which of the calls below
        // goes out.
        script.Ignore<S_00_REQ_QUESTLIST01>(times: 9);
        script.Ignore<S_00_REQ_GIFTBOXINFO02>(times: 9);
        MainReq.Quest();
        // The calls fall at about 0, 0.9, 1.8 and 2 seconds. At 0.9 only the one with coolTime
        // false passes. Of the Quest calls at 1.8 and 2 just one goes out; if a refused call
        // started the second anew, neither would.
        game.Run(0.9);
        MainReq.Quest();
        MainReq.GiftInfo(1, coolTime: true);
        MainReq.GiftInfo(2, coolTime: false);
        game.Run(0.9);
        MainReq.Quest();
        game.Run(0.2);
        MainReq.Quest();
        game.RunFrames();
        Assert.Equal([2, 191, 444, 191], script.Received<ClientRequest>().Select(request => request.Number));
        Assert.Equal(2, script.Received<S_00_REQ_GIFTBOXINFO02>().Single().nTABIDX);
    });

    [Fact]
    public void A_notice_that_disconnects_is_still_shown_and_leads_where_it_says() => NetJourney.Run(game =>
    {
        game.JoinBareLobby().Send(Pelanware.StandIn.Lobby.Notices.Dismissal(__LANGCODE.EN, "Good night.", ""));
        game.WaitForText("Good night.");
        // The connection is already closed while the notice is on the screen, so showing it and
        // going on to Login must not depend on the socket.
        Assert.False(GameSocket.isActive);
        game.Tap("OK").WaitForScene("Login");
    });

    [Fact]
    public void Only_the_first_page_is_opened_and_only_a_web_address() => NetJourney.Run(game =>
    {
        // The ampersand would split the query if it were added as it is; it must arrive as %26.
        cGlobalInfos._g_strPartnerID = "a&b";
        game.JoinBareLobby().Send(
            new R_00_SHOW_WEBURL01(),
            new R_00_EVENTWEBVIEW01 { szLINK_URL = "file:///etc/passwd" },
            new R_00_DATA_APPREVIEWURL01 { szREVIEWURL = "calculator" },
            new R_00_SHOW_WEBURL01
            {
                lOPENURLLIST = [new() { szURL = "https://one.test/page" }, new() { szURL = "https://two.test/" }],
            });
        game.Run(0.5);
        // Assert.Single covers the other packets too: an empty list, a file path, a plain word and
        // the second page of the list must open nothing.
        Assert.Equal(
            $"https://one.test/page?sid={cGlobalInfos._g_strLoginPassword}"
                + "&ccode=C1&gversion=C1.1.0.1&platform=PC&partnerid=a%26b&gcode=01",
            Assert.Single(game.OpenedUrls).AbsoluteUri);
    });

    /// <summary>
    /// Records its calls in place of a real main screen. Each routine writes its step when it ends,
    /// not when it starts.
    /// </summary>
    sealed class Views : Component, IViewSwitcher
    {
        public List<string> Steps { get; } = [];
        public string CurrentView => "Main";

        public void ShowView(string view) => Steps.Add(view);

        public Routine? PlayEnableAnimation() => After(0, () => Steps.Add("in"));

        /// <summary>
        /// Takes half a second, so a view shown without waiting for the exit would be written down
        /// before "out".
        /// </summary>
        public Routine? PlayDisableAnimation() => After(0.5f, () => Steps.Add("out"));
    }
}
