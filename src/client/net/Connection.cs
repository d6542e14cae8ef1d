using System.Net.Sockets;
using Pelanware.Protocol.Transport;

namespace Pelanware.Net;

/// <summary>Hears of a packet as the main thread takes it. The buffer is reused, so a listener copies what it keeps.</summary>
public delegate void PacketListener(int number, ByteBuffer body);

/// <summary>What the lobby and the room connection have in common. Main thread only: the link has the workers.</summary>
public sealed class Connection(string name, int firstCounter, int capacity)
{
    static readonly TimeSpan ConnectLimit = TimeSpan.FromSeconds(6);

    readonly Queue<Packet> _leftOver = new();
    readonly int _firstCounter = firstCounter;
    int _counter = firstCounter;
    Link? _link;

    public event PacketListener? PacketTaken;

    /// <summary>An active connection has ended, from either side.</summary>
    public event Action? Ended;

    /// <summary>Set when the program runs in lock-step with a service in the same process.</summary>
    public static Traffic? Traffic { get; set; }

    /// <summary>Packets that were not taken before the end are handed out after the next connect.</summary>
    public bool KeepsLeftOver { get; init; }

    /// <summary>The counter of the next request.</summary>
    public ref int Counter => ref _counter;

    public bool IsActive
    {
        get
        {
            // A close by the other side is acted on here, so that the end and its listeners run on the main thread.
            if (_link is { IsOpen: false })
                End();
            return _link is not null;
        }
    }

    public bool IsDisconnected => _link is not { IsConnected: true };

    /// <summary>A take found the socket broken; it stays set until the next connect.</summary>
    public bool DropNoticed { get; set; }

    /// <summary>Holds the calling thread for up to six seconds. The host is a numeric address or a name.</summary>
    public bool Connect(string host, int port)
    {
        End();
        _counter = _firstCounter;
        DropNoticed = false;
        CryptAES.initialize();
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            using var limit = new CancellationTokenSource(ConnectLimit);
            socket.ConnectAsync(host, port, limit.Token).AsTask().Wait(limit.Token);
            _link = new Link(socket, CryptAES.rm) { Capacity = capacity, BadFrame = LogBadFrame, Activity = Rest.Wake }.Start(Traffic, accepted: false);
            return true;
        }
        catch (Exception error)
            when (error is AggregateException or OperationCanceledException or SocketException or ArgumentException)
        {
            socket.Close();
            Log.Warning($"The {name} server at {host}:{port} cannot be reached: {error.GetBaseException().Message}");
            return false;
        }
    }

    /// <summary>Sends one frame, unless the connection is down.</summary>
    public void Write(int number, byte[]? body)
    {
        try
        {
            _link?.Send(number, body);
        }
        catch (ProtocolException error)
        {
            Log.Error($"Request {number} does not fit a frame.", error);
            End();
        }
    }

    /// <summary>Takes the oldest packet: its number and plain length go into <paramref name="data"/>.</summary>
    public bool Take(int[] data, ByteBuffer body)
    {
        if (!IsActive)
            return false;
        if (IsDisconnected)
        {
            End();
            DropNoticed = true;
            return false;
        }
        if (!_leftOver.TryDequeue(out var packet) && !_link!.TryTake(out packet))
            return false;
        (data[0], data[1]) = (packet.Number, sizeof(int) + packet.Body.Length);
        packet.CopyTo(body);
        PacketTaken?.Invoke(packet.Number, body);
        return true;
    }

    public void End()
    {
        if (_link is not { } link)
            return;
        _link = null;
        _counter = _firstCounter;
        link.Close();
        while (KeepsLeftOver && link.TryTake(out var packet))
            _leftOver.Enqueue(packet);
        Ended?.Invoke();
    }

    public void ForgetLeftOver() => _leftOver.Clear();

    /// <summary>Ends the connection and forgets all that it has received.</summary>
    public void Release()
    {
        End();
        ForgetLeftOver();
        DropNoticed = false;
    }

    void LogBadFrame(ProtocolException error) => Log.Warning($"The {name} server sent a bad frame: {error.Message}");
}
