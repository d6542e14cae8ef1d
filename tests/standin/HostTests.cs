using System.Net.Sockets;
using Pelanware.Protocol.Transport;
using Pelanware.StandIn;
using Pelanware.StandIn.Hosting;
using Pelanware.Tests.Client.Net;

namespace Pelanware.Tests.StandIn;

public class HostTests : StandInTest
{
    [Fact]
    public void Alarms_ring_in_order_and_outlive_one_that_fails()
    {
        List<string> rung = [];
        Host.Loop.After(1, () => throw new InvalidOperationException("broken"));
        Host.Loop.After(1, () => rung.Add("second"));
        Host.Loop.After(0.5, () => rung.Add("first"));
        Host.Loop.After(0.7, () => rung.Add("cancelled")).Cancel();
        var repeating = Host.Loop.Every(1, () => rung.Add("again"));
        // Twenty steps of a tenth of a second ring the repeating alarm at 1 and 2 seconds; the
        // second Pass shows that it stays silent once cancelled.
        Pass(2);
        repeating.Cancel();
        Pass(2);
        Assert.Equal(["first", "second", "again", "again"], rung);
        Assert.Contains("broken", Assert.Single(Faults));
        // Dispose asserts that Faults is empty, so the expected one has to be taken out.
        Faults.Clear();
    }

    [Fact]
    public void Nonsense_ends_only_the_connection_that_sent_it()
    {
        var player = LogIn(NewAccount("Tester01"));
        Action<Link>[] nonsense =
        [
            link => link.SendRaw("GET / HTTP/1.1\r\n\r\n"u8.ToArray()),
            link => link.Send(999_999, null),
            link => link.Send(S_00_REQ_LOGIN01.PacketNumber, [0, 0, 0, 0, 0xFF, 0xFF]),
        ];
        foreach (var send in nonsense)
        {
            var stranger = new WireClient(Host, Host.Lobby);
            send(stranger.Link);
            Host.Settle();
            Assert.False(stranger.Link.IsOpen);
        }
        // The player who logged in before the strangers is still connected and gets exactly one
        // answer.
        Assert.IsType<R_00_REF_PING01>(Assert.Single(player.Ask(new S_00_REQ_PING01())));
    }

    [Fact]
    public void On_its_own_thread_the_service_answers_without_being_stepped_and_keeps_its_keys()
    {
        using var data = new TempFolder();
        var options = new StandInOptions { DataFolder = data.Path };
        Variant first;
        // The first service is disposed before the second starts on the same data folder. The
        // cipher key loaded here is later used to talk to the second one, so it must have been
        // kept as well.
        using (var earlier = StandInHost.Start(options))
            first = Variant.Load(earlier.VariantPath);

        using var host = StandInHost.Start(options);
        Assert.Equal(first.CheckKeys, Variant.Load(host.VariantPath).CheckKeys);
        using var arrived = new SemaphoreSlim(0);
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        socket.Connect(Listener.Address, host.Lobby.Port);
        var link = new Link(socket, new PacketCipher(first.CipherKey, first.CipherIv)) { Activity = () => arrived.Release() };
        link.Start(null, accepted: false).Send(S_00_REQ_PING01.PacketNumber, new S_00_REQ_PING01().ToBytes());
        foreach (var expected in new[] { R_00_CONNECTED.PacketNumber, R_00_REF_PING01.PacketNumber })
        {
            Packet packet;
            // Each arrival releases the semaphore, so one that comes between TryTake and Wait is
            // still counted and ends the wait at once.
            while (!link.TryTake(out packet))
                Assert.True(arrived.Wait(Traffic.Patience));
            Assert.Equal(expected, packet.Number);
        }
        link.Close();
    }

    [Fact]
    public void A_web_answer_is_there_in_the_next_frame_and_a_stalled_one_lets_the_clock_run() => NetJourney.Run(game =>
    {
        var web = game.StandIn.Web;
        web.Script.Answer("/quick", "here");
        web.Script.Stall("/slow");
        var (slow, quick) = (WebRequest.Get($"{web.Address}/slow").Send(), WebRequest.Get($"{web.Address}/quick").Send());
        game.RunFrames();
        Assert.Equal(("here", false), (quick.Text, slow.IsDone));
        game.Run(31);
        Assert.Equal("Request timeout", slow.Error);

        web.Script.Down = true;
        var refused = WebRequest.Get($"{web.Address}/quick").Send();
        game.RunFrames();
        Assert.NotNull(refused.Error);
    });
}
