using System.Net;
using System.Net.Sockets;
using Pelanware.Protocol.Transport;

namespace Pelanware.StandIn.Hosting;

/// <summary>A loopback port that speaks the packet protocol: its peers, and a handler for each kind of request.</summary>
public sealed class Listener
{
    public const string Address = "127.0.0.1";

    readonly string _name;
    readonly Loop _loop;
    readonly PacketCipher _cipher;
    readonly Traffic? _traffic;
    // Changed only on the loop's thread; read from others, such as a test's.
    readonly List<Peer> _peers = [];
    readonly Lock _peersGate = new();
    readonly Dictionary<int, Action<Peer, ClientRequest>> _handlers = [];
    Socket? _socket;

    internal Listener(string name, Loop loop, PacketCipher cipher, Traffic? traffic)
    {
        (_name, _loop, _cipher, _traffic) = (name, loop, cipher, traffic);
        Script = new PacketScript(keepRecord: traffic is not null);
        loop.Poll(Serve);
    }

    public event Action<Peer>? Connected;

    /// <summary>Raised once for each peer, whichever side closed it, after its last request.</summary>
    public event Action<Peer>? Closed;

    public int Port { get; private set; }

    /// <summary>Oldest first, as they are at the call.</summary>
    public IReadOnlyList<Peer> Peers
    {
        get
        {
            lock (_peersGate)
                return [.. _peers];
        }
    }

    public PacketScript Script { get; }

    /// <exception cref="ArgumentException">The request has a handler already.</exception>
    public void On<T>(Action<Peer, T> handler) where T : ClientRequest, IWireMessage =>
        _handlers.Add(T.PacketNumber, (peer, request) => handler(peer, (T)request));

    public bool Handles(int number) => _handlers.ContainsKey(number);

    /// <summary>Sends to every peer.</summary>
    public void Send(params ServerMessage[] messages)
    {
        foreach (var peer in Peers)
            peer.Send(messages);
    }

    /// <summary>Closes every connection, as a failing network would.</summary>
    public void Cut()
    {
        foreach (var peer in Peers)
            peer.Close();
    }

    /// <summary>Opens the port; after <see cref="Stop"/>, the same one again.</summary>
    public void Listen()
    {
        _socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        _socket.Bind(new IPEndPoint(IPAddress.Loopback, Port));
        _socket.Listen();
        Port = ((IPEndPoint)_socket.LocalEndPoint!).Port;
        _traffic?.SetServed(Port, true);
        _ = Accept(_socket);
    }

    /// <summary>Closes every connection and refuses new ones.</summary>
    public void Stop()
    {
        _traffic?.SetServed(Port, false);
        _socket?.Close();
        Cut();
    }

    async Task Accept(Socket listening)
    {
        while (!listening.SafeHandle.IsClosed)
        {
            try
            {
                var link = new Link(await listening.AcceptAsync().ConfigureAwait(false), _cipher) { Activity = _loop.Wake };
                _loop.Run(() =>
                {
                    lock (_peersGate)
                        _peers.Add(new Peer(this, link.Start(_traffic, accepted: true)));
                });
                _loop.Wake();
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
                // Either the port was closed, which ends the loop, or one client gave up half-way.
            }
        }
    }

    bool Serve()
    {
        var busy = false;
        for (var i = 0; i < _peers.Count; i++)
        {
            var peer = _peers[i];
            // Read first: a request that arrives just before the close must still be handled.
            var open = peer.IsOpen;
            if (!peer.Greeted)
            {
                peer.Greeted = busy = true;
                Raise(Connected, peer);
            }
            while (peer.Link.TryTake(out var packet))
            {
                busy = true;
                Handle(peer, packet);
            }
            if (open)
                continue;
            busy = true;
            lock (_peersGate)
                _peers.RemoveAt(i--);
            Raise(Closed, peer);
        }
        return busy;
    }

    void Raise(Action<Peer>? handlers, Peer peer) => _loop.Guard($"A {_name} connection's handler", () => handlers?.Invoke(peer));

    void Handle(Peer peer, Packet packet)
    {
        if (Read(packet) is not { } request)
        {
            peer.Close();
            return;
        }
        _loop.Guard(request.GetType().Name, () =>
        {
            if (Script.Intercept(peer, request))
                return;
            if (_handlers.TryGetValue(packet.Number, out var handler))
                handler(peer, request);
            else
                _loop.Report($"the {_name} server has no handler for {request.GetType().Name}.");
        });
    }

    static ClientRequest? Read(Packet packet)
    {
        try
        {
            return MessageCatalogue.Read(PacketDirection.ToServer, packet) as ClientRequest;
        }
        catch (ProtocolException)
        {
            return null;
        }
    }
}
