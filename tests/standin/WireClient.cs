using System.Net;
using System.Net.Sockets;
using Pelanware.Protocol.Transport;
using Pelanware.StandIn;
using Pelanware.StandIn.Accounts;
using Pelanware.StandIn.Hosting;

namespace Pelanware.Tests.StandIn;

/// <summary>A bare connection to a stand-in that runs in lock-step: a second player, or a client that misbehaves.</summary>
public sealed class WireClient
{
    readonly StandInHost _host;
    int _counter;

    public WireClient(StandInHost host, Listener server)
    {
        _host = host;
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Connect(IPAddress.Loopback, server.Port);
        Link = new Link(socket, host.Cipher).Start(host.Options.Traffic, accepted: false);
    }

    public Link Link { get; }

    /// <summary>A lobby login for an account, with a session of its own.</summary>
    public static S_00_REQ_LOGIN01 LoginOf(StandInHost host, PlayerAccount account) =>
        new() { szID = account.Id, szSID = host.Get<AccountStore>().Sessions.Open(account) };

    /// <summary>Sends a request, and gives all that has arrived once the service has handled it.</summary>
    public List<WireMessage> Ask(ClientRequest request)
    {
        Link.Send(request.Number, request.Encode(ref _counter));
        return Take();
    }

    /// <summary>What has arrived since the last look.</summary>
    public List<WireMessage> Take()
    {
        _host.Settle();
        List<WireMessage> arrived = [];
        while (Link.TryTake(out var packet))
            arrived.Add(MessageCatalogue.Read(PacketDirection.ToClient, packet)!);
        return arrived;
    }
}
