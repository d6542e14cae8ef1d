/*
 * Follows the client from the lobby into a game room, which uses a second connection,
 * SubGameSocket. Direct starts a room server and lets a bare lobby send its address; the client
 * connects, introduces itself with S_97_CONNECT_INFO and gets the answer the test has chosen.
 * Enter builds on that with an answer that lets the player in, and waits for the scene "Game99".
 * The tests then send session ids as labelled packets and read Collector.Seen to learn what was
 * handled and in which order.
 */
using Pelanware.StandIn.Hosting;

namespace Pelanware.Tests.Client.Net;

public class RoomConnectionTests
{
    [Fact]
    public void The_handshake_names_player_and_room_and_hands_the_connection_to_the_games_scene() => NetJourney.Run(game =>
    {
        var room = Enter(game);
        var info = Assert.Single(room.Script.Received<S_97_CONNECT_INFO>());
        Assert.Equal((12121, game.Account().Id, cGlobalInfos._g_strLoginPassword), (info.nIDX, info.szID, info.szPWD));
        // These come from the address in Direct: the channel and room as they are, the option
        // index as nRULE1 and the player count as nMAXUSER.
        Assert.Equal((3, 41, 2, 5), (info.nCHANNELNO, info.stINFO.nROOMNO, info.stINFO.nRULE1, info.stINFO.nMAXUSER));
        Assert.Equal((12_345_678_901, 500), (info.stINFO.stMIN_BETMONEY.Value, info.stUSER_ANTE.Value));
        // Entering the room closes the lobby link, in contrast to a refusal, which leaves it open.
        Assert.False(GameSocket.isActive);
        Assert.Equal(41, cGlobalInfos._g_pacIntoRoomOK_97!.nNO);
        // Only the object whose code matches the room's "99" stays active; the one for "07" is
        // switched off.
        Assert.Equal(["Own"], Stage.FindAll<GameCodeChecker>(includeInactive: false).Select(checker => checker.Owner.Name));
    });

    [Fact]
    public void A_burst_longer_than_the_ring_loses_nothing() => NetJourney.Run(game =>
    {
        var room = Enter(game);
        var texts = Enumerable.Range(0, 250).Select(number => $"{number}").ToList();
        room.Send([.. texts.Select(text => new R_97_SESSIONID { szSESSIONID = text })]);
        // One packet a frame, so after 50 frames exactly the first 50 have been seen and 200 are
        // still waiting.
        game.RunFrames(50);
        Assert.Equal(texts[..50], Stage.Find<Collector>()!.Seen);
        game.RunFrames(200);
        Assert.Equal(texts, Stage.Find<Collector>()!.Seen);
    });

    [Fact]
    public void A_burst_that_outlasts_the_ping_time_out_keeps_the_link_alive() => NetJourney.Run(game =>
    {
        var room = Enter(game);
        var texts = Enumerable.Range(0, 1_000).Select(number => $"{number}").ToList();
        // Answers to the client's pings arrive behind these thousand packets, so the link must not
        // be given up while the queue is still being worked off.
        room.Send([.. texts.Select(text => new R_97_SESSIONID { szSESSIONID = text })]);
        game.Run(20);
        Assert.True(SubGameSocket.isActive);
        Assert.Equal(texts, Stage.Find<Collector>()!.Seen);
        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Warning);
    });

    [Fact]
    public void A_packet_without_a_handler_is_an_error_that_names_its_number() => NetJourney.Run(game =>
    {
        // The scene's manager has no handler for the first packet. The error must not take the
        // second one with it, which is handled in the next frame.
        Enter(game).Send(new R_97_CONNECT_OK(), new R_97_SESSIONID { szSESSIONID = "next" });
        game.ExpectError("pkNumber : 970003").RunFrames(2);
        Assert.Equal(["next"], Stage.Find<Collector>()!.Seen);
    });

    [Fact]
    public void A_second_room_entry_loads_the_scene_afresh() => NetJourney.Run(game =>
    {
        var room = Enter(game);
        var first = Stage.Scene;
        // Sent together, so the second packet has to wait until the new scene is loaded and must
        // not reach the old scene's collector.
        room.Send(new R_97_INTOROOMOK { nNO = 42 }, new R_97_SESSIONID { szSESSIONID = "for the new scene" });
        // Both scenes have the same name, so only the changed object shows that the scene was
        // loaded again.
        game.WaitUntil(() => Stage.Scene != first).Run(1);
        Assert.Equal(42, cGlobalInfos._g_pacIntoRoomOK_97!.nNO);
        Assert.Equal(["for the new scene"], Stage.Find<Collector>()!.Seen);
    });

    [Fact]
    public void A_room_that_stops_answering_pings_brings_the_way_back_to_the_lobby() => NetJourney.Run(game =>
    {
        var room = Enter(game);
        game.Run(20.5);
        // One ping every two seconds: ten in 20.5 seconds.
        Assert.Equal(10, room.Script.Received<S_97_PING>().Count);

        room.Script.Mute = true;
        game.Run(5);
        Assert.True(SubGameSocket.isActive);
        game.WaitUntil(() => !SubGameSocket.isActive, 3).WaitForText(STM.Get("T_DIS_MESSAGE"));
        Assert.Contains(game.Logged, entry => entry.Text.StartsWith("The room server has sent nothing for"));
        game.Tap("OK").WaitForScene("Main");
        // The scene loaded is "Main", but the scene manager records it as "Lobby".
        Assert.Equal("Lobby", cSceneManager.st_currentScene);
    });

    [Fact]
    public void Hiding_the_scenes_own_disconnect_message_keeps_packets_and_pings_going() => NetJourney.Run(game =>
    {
        var message = new SceneObject("Disconnected");
        // Collector and Ping are children of the manager, beside the message object. Hiding the
        // message must leave them running, which the packet and the two pings in 4.5 seconds show.
        var room = Enter(game, new SceneObject("PacketManager").With(new PacketManager { p_DisconnectMsg = message }).Add(
            new SceneObject("Collector").With(new Collector()),
            new SceneObject("Ping").With(new CommonPingPacket())));
        PacketManager.Instance.DisconnectMsgOnoff(false);
        Assert.False(message.ActiveSelf);
        room.Send(new R_97_SESSIONID { szSESSIONID = "after" });
        game.Run(4.5);
        Assert.Equal(["after"], Stage.Find<Collector>()!.Seen);
        Assert.Equal(2, room.Script.Received<S_97_PING>().Count);
    });

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_refusal_is_shown_and_leaves_the_lobby_connected(int type, bool asPopup) => NetJourney.Run(game =>
    {
        Direct(game, new R_97_CONNECT_ERROR { nTYPE = type, szERRMSG = "The room is full." });
        game.WaitForText("The room is full.");
        Assert.Equal(asPopup, PopupManager.Instance.IsOpen("MessagePopup"));
        Assert.Equal((true, false), (GameSocket.isActive, SubGameSocket.isActive));
        if (asPopup)
            game.Tap("OK", seconds: 1);
    });

    static Listener Enter(Game game, SceneObject? manager = null)
    {
        // Bundles and scene are set up before Direct is called, because the room's answer sets off
        // the load of "Game99".
        game.CacheBundles("Game99");
        SceneCatalogue.Register("Game99", () => new SceneObject("Table").Add(
            manager ?? PacketManager.Build(new Collector(), new Collector()),
            new SceneObject("Own").With(new GameCodeChecker { m_gameCode = "99" }),
            new SceneObject("Other").With(new GameCodeChecker { m_gameCode = "07" })));
        var room = Direct(game, new R_97_CONNECT_OK(), new R_97_INTOROOMOK { nNO = 41 });
        game.WaitForScene("Game99").WaitUntil(() => cSceneManager.loadDone);
        return room;
    }

    static Listener Direct(Game game, params ServerMessage[] answer)
    {
        // The room's replies are set up before the lobby sends the address. The method returns
        // without waiting for the client to connect, so the caller has to wait for what it
        // expects.
        var room = game.NewServer();
        room.Connected += peer => peer.Send(new R_97_CONNECTED());
        room.On<S_97_CONNECT_INFO>((peer, _) => peer.Send(answer));
        room.On<S_97_PING>((peer, _) => peer.Send(new R_97_PING()));
        var address = new R_00_RECON_GAMECHANNEL01
        {
            szIP = Listener.Address,
            nPORT = room.Port,
            szGAMECODE = "99",
            nCHNO = 3,
            nROOMNO = 41,
            nOPTIONIDX = 2,
            nPLAYERCNT = 5,
            nANTE = 12_345_678_901,
            nUS_ANTE = 500,
        };
        // The second address arrives while the first is in use, and must be ignored.
        game.JoinBareLobby().Send(address, new R_00_RECON_GAMECHANNEL01 { szIP = Listener.Address, szGAMECODE = "07" });
        return room;
    }

    sealed class Collector : PacketHandler<R_97_SESSIONID>
    {
        public List<string> Seen { get; } = [];

        protected override void Handle(R_97_SESSIONID message) => Seen.Add(message.szSESSIONID);
    }
}
