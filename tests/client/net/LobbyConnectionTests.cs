/*
 * Exercises the client's lobby link against small servers that do only what a test tells them.
 * Each test hands its steps to NetJourney.Run, which waits for the bare scene, signs in and stops
 * the servers afterwards. JoinBareLobby usually comes next and returns once the login is done, so
 * what a test sends later meets a client that is logged in. Results are read from static client
 * state such as cGlobalInfos._g_pacPlayTime and GameSocket.isActive, and from the requests that
 * the server's script has received.
 */
using Pelanware.StandIn.Hosting;

namespace Pelanware.Tests.Client.Net;

public class LobbyConnectionTests
{
    /// <summary>
    /// The remaining time serves as a serial number: the client keeps the last such packet in
    /// _g_pacPlayTime, so its value tells how far the queue has been worked off.
    /// </summary>
    static R_00_REF_REMAINPLAYTIME01 Numbered(int number) => new() { nREMAINTIMESEC = number };

    [Fact]
    public void Packets_are_handled_in_order_one_a_frame_and_none_during_a_scene_load() => NetJourney.Run(game =>
    {
        var server = game.JoinBareLobby(host: "localhost");
        // All 300 are sent at once, but 200 frames handle just 200 of them, which leaves 100
        // waiting when the scene load begins.
        server.Send([.. Enumerable.Range(1, 300).Select(Numbered)]);
        for (var number = 1; number <= 200; number++)
        {
            game.RunFrames();
            Assert.Equal(number, cGlobalInfos._g_pacPlayTime!.nREMAINTIMESEC);
        }

        cSceneManager.LoadLevel("Login");
        game.WaitForScene("Login");
        // Still 200 after the load: handling a packet while the scene changes would have raised
        // it. The wait that follows sees the other 100 handled in the new scene.
        Assert.Equal(200, cGlobalInfos._g_pacPlayTime!.nREMAINTIMESEC);
        game.WaitUntil(() => cGlobalInfos._g_pacPlayTime.nREMAINTIMESEC == 300);
    });

    [Fact]
    public void A_frame_may_arrive_in_pieces_and_a_bad_one_ends_the_connection() => NetJourney.Run(game =>
    {
        var peer = game.JoinBareLobby().Peers.Single();
        var frame = new FrameWriter(game.StandIn.Cipher).Write(Numbered(7));
        foreach (var piece in frame.Chunk(5))
        {
            // Checked before each piece is sent, so the packet may appear only after the last
            // piece has completed the frame.
            Assert.Null(cGlobalInfos._g_pacPlayTime);
            peer.SendRaw(piece);
            game.RunFrames();
        }
        Assert.Equal(7, cGlobalInfos._g_pacPlayTime!.nREMAINTIMESEC);

        // These bytes bypass FrameWriter. The client has to log the bad frame and close its end,
        // which the peer then sees as closed too.
        peer.SendRaw([0, 0, 0, 0, 15, 0, 0, 0]);
        game.RunFrames();
        Assert.False(GameSocket.isActive);
        Assert.False(peer.IsOpen);
        Assert.Contains(game.Logged, entry => entry.Text.Contains("bad frame"));
    });

    [Theory]
    [InlineData("127.0.0.1", 1)]
    [InlineData("127.0.0.1", -1)]
    [InlineData("0.0.0.0", 70_000)]
    public void An_address_that_cannot_be_reached_is_a_failure_and_no_error(string host, int port) => NetJourney.Run(game =>
    {
        // Ports -1 and 70,000 lie outside the TCP range of 0 to 65,535, so Connect must turn even
        // an invalid address into a plain false instead of an exception.
        Assert.False(GameSocket.Connect(host, port));
        Assert.False(SubGameSocket.Connect(host, port));
        Assert.True(SubGameSocket.m_bfaileMsg);
    });

    [Fact]
    public void Pings_go_out_every_five_seconds_until_the_server_is_silent_for_its_own_limit() => NetJourney.Run(game =>
    {
        var server = game.JoinBareLobby();
        // The limit is in milliseconds: the client may hear nothing for 7 seconds before it gives
        // up, as the end of this test measures.
        server.Send(new R_00_DATA_TIMEOUT { nWAITPING = 7_000 });
        game.Run(3.9);
        Assert.Empty(server.Script.Received<S_00_REQ_PING01>());
        game.WaitUntil(() => server.Script.Received<S_00_REQ_PING01>().Count == 1, 1.2);
        // Three more pings at five-second steps take 15 seconds; the other 0.3 is slack.
        game.WaitUntil(() => server.Script.Received<S_00_REQ_PING01>().Count == 4, 15.3);
        // Five requests in a row, the login and four pings, share one counter that goes up by one
        // each time.
        Assert.Equal(
            Enumerable.Range(154321, 5).Cast<int?>(), server.Script.Received<ClientRequest>().Select(request => request.Counter));

        server.Script.Mute = true;
        // The silence counts from the last answer, so at 6.9 seconds the link still stands, and it
        // must fall within the next 1.3.
        game.Run(6.9);
        Assert.True(GameSocket.isActive);
        game.WaitUntil(() => !GameSocket.isActive, 1.3);
    });

    [Fact]
    public void A_purchase_log_rests_the_ping_until_its_answer() => NetJourney.Run(game =>
    {
        var server = game.JoinBareLobby();
        server.Script.Ignore<S_00_REQ_SAVEINAPPLOG01>();
        var answers = 0;
        cSocketProcess._g_Instance._inappResult = _ => answers++;
        cSocketProcess._g_Instance.req_SaveInappLog(__PLATFORMCODE.ANDROID, "gold1", "order", "receipt", "package", "token");
        // Long enough for several pings at the usual five seconds, so an empty list shows that the
        // unanswered request holds them back.
        game.Run(30);
        Assert.Empty(server.Script.Received<S_00_REQ_PING01>());

        // The answer comes twice, but the callback may run only once; the pings start again within
        // six seconds.
        server.Send(new R_00_SUCC_SAVEINAPPLOG01(), new R_00_SUCC_SAVEINAPPLOG01());
        game.WaitUntil(() => server.Script.Received<S_00_REQ_PING01>().Count == 1, 6);
        Assert.Equal(1, answers);
    });

    [Fact]
    public void Each_login_releases_the_oldest_held_request_with_a_fresh_counter() => NetJourney.Run(game =>
    {
        var script = game.StandIn.Lobby.Script;
        script.Ignore<S_00_REQ_QUESTTAB01>(times: 2);
        GameSocket.__IDX = 7;
        // Both requests are made before the login is through, so they are held back. The first
        // must go out with the number after the login's own, not one that follows the 7 set above.
        MainReq.QuestTab(1);
        MainReq.QuestTab(2);
        game.WaitUntil(() => cGlobalInfos._g_bLogin).Run(1);

        var released = Assert.Single(script.Received<S_00_REQ_QUESTTAB01>());
        Assert.Equal((1, script.Received<S_00_REQ_LOGIN01>()[^1].nIDX + 1), (released.nTABIDX, released.nIDX));

        game.StandIn.Lobby.Cut();
        game.RunFrames();
        cGlobalInfos._g_bLogin = false;
        game.ConnectToLobby().Run(1);
        Assert.Single(script.Received<S_00_REQ_QUESTTAB01>());
    });

    [Fact]
    public void A_notice_ends_the_connection_and_its_button_logs_in_again_or_quits() => NetJourney.Run(game =>
    {
        game.JoinBareLobby().Send(new R_00_SHOW_NOTICEMSG01 { nDISCONNECT = 1, nOKBTNACTION = (int)__OKBTNACTION.RELOGIN });
        game.WaitUntilUsable("MessagePopup/OK");
        Assert.False(GameSocket.isActive);
        game.Tap("MessagePopup/OK").WaitUntil(() => game.StandIn.Lobby.Script.Received<S_00_REQ_LOGIN01>().Count > 0).Run(2);

        // While the lobby is up, the same button leaves the connection as it is.
        var logins = game.StandIn.Lobby.Script.Received<S_00_REQ_LOGIN01>().Count;
        game.StandIn.Lobby.Send(new R_00_SHOW_NOTICEMSG01 { nOKBTNACTION = (int)__OKBTNACTION.RELOGIN });
        game.Tap("MessagePopup/OK").Run(2);
        Assert.Equal(logins, game.StandIn.Lobby.Script.Received<S_00_REQ_LOGIN01>().Count);

        var pages = JavaCallTest.webViewOpenCount;
        game.StandIn.Lobby.Send(new R_00_SHOW_NOTICEMSG01 { nOKBTNACTION = (int)__OKBTNACTION.OPENURL_WEBVIEW, szOPENURL = "https://host/" });
        game.Tap("MessagePopup/OK").WaitUntil(() => WebViewManager.Instance.isOpen);
        Assert.Equal(pages + 1, JavaCallTest.webViewOpenCount);
        game.Tap("WebView/Close");

        game.StandIn.Lobby.Send(new R_00_SHOW_NOTICEMSG01 { nOKBTNACTION = (int)__OKBTNACTION.LOADSCENE, szNEXTSCENE = "Main" });
        game.Tap("MessagePopup/OK").WaitForScene("Main");

        game.StandIn.Lobby.Send(new R_00_SHOW_NOTICEMSG01 { nOKBTNACTION = (int)__OKBTNACTION.EXITPROGRAM });
        game.Tap("MessagePopup/OK");
        Assert.True(Stage.QuitRequested);
    });

    [Fact]
    public void A_handler_that_fails_costs_only_its_own_packet_and_the_first_handler_of_a_number_stays() => NetJourney.Run(game =>
    {
        var server = game.JoinBareLobby();
        // The number already has a handler, so the call returns false and the delegate, which
        // would fail the test, must never run.
        Assert.False(cSocketProcess._g_Instance.SetPEHandler<R_00_REF_REMAINPLAYTIME01>(_ => Assert.Fail("Replaced.")));
        game.ExpectError("미구현");
        server.Send(new R_00_REF_LUCYSTATE01(), new R_00_REF_DEATHMATCHBTN01(), Numbered(3));
        // One frame for each of the three packets: the last is reached in its turn although an
        // error was logged before it.
        game.RunFrames(3);
        Assert.Equal(3, cGlobalInfos._g_pacPlayTime!.nREMAINTIMESEC);
    });

    [Fact]
    public void Packets_that_were_waiting_when_the_server_closed_are_handled_after_the_next_connect() => NetJourney.Run(game =>
    {
        var server = game.JoinBareLobby();
        server.Send(Numbered(9));
        // No frame runs between the send and the cut, so the packet is still unhandled when the
        // link goes down, and two seconds without a link leave it so.
        server.Cut();
        game.Run(2);
        Assert.Null(cGlobalInfos._g_pacPlayTime);

        Assert.True(GameSocket.Connect(Listener.Address, server.Port));
        game.RunFrames();
        Assert.Equal(9, cGlobalInfos._g_pacPlayTime!.nREMAINTIMESEC);
    });
}
