using System.Net;
using System.Net.Sockets;

namespace Pelanware.Protocol.Transport;

/// <summary>
/// One end of a connected socket that carries frames. Worker threads reassemble and decipher what arrives, and the owner takes
/// the packets when it likes. Safe for concurrent use.
/// </summary>
public sealed class Link(Socket socket, PacketCipher cipher)
{
    const int ChunkSize = 32768;

    readonly FrameWriter _writer = new(cipher);
    readonly FrameReader _reader = new(cipher);
    readonly Queue<Packet> _inbox = new();
    readonly byte[] _chunk = new byte[ChunkSize];
    Traffic.End? _account;
    long _bytesRead;
    bool _paused;
    int _closed;

    /// <summary>While this many packets wait, nothing more is read: the sender is held back and nothing is lost.</summary>
    public int Capacity { get; init; } = int.MaxValue;

    /// <summary>Called on a worker thread when packets have arrived or the link has closed.</summary>
    public Action? Activity { get; init; }

    /// <summary>Called on a worker thread for a bad frame, just before the link closes.</summary>
    public Action<ProtocolException>? BadFrame { get; init; }

    public bool IsOpen => Volatile.Read(ref _closed) == 0;

    public bool IsConnected => socket.Connected;

    /// <summary>Begins to receive, and to report to <paramref name="traffic"/> when the program runs in lock-step.</summary>
    public Link Start(Traffic? traffic, bool accepted)
    {
        socket.NoDelay = true;
        if (traffic is not null)
        {
            var (local, remote) = (((IPEndPoint)socket.LocalEndPoint!).Port, ((IPEndPoint)socket.RemoteEndPoint!).Port);
            _account = accepted ? traffic.Open(remote, local, accepted) : traffic.Open(local, remote, accepted);
        }
        Task.Run(Receive);
        return this;
    }

    /// <exception cref="ProtocolException">The body is too long for a frame.</exception>
    public void Send(int number, byte[]? body) => SendRaw(_writer.Write(number, body));

    /// <summary>Starts a write without waiting for it. Writes keep their order; one that fails closes the link.</summary>
    public void SendRaw(byte[] bytes)
    {
        if (!IsOpen)
            return;
        _account?.CountSent(bytes.Length);
        _ = Write(bytes);
    }

    /// <summary>Takes the oldest packet. What arrived before the link closed can still be taken.</summary>
    public bool TryTake(out Packet packet)
    {
        lock (_inbox)
        {
            if (!_inbox.TryDequeue(out packet))
                return false;
            if (_paused)
            {
                _paused = false;
                _account?.SetPaused(false);
                Task.Run(Receive);
            }
            return true;
        }
    }

    public void Close()
    {
        if (Interlocked.Exchange(ref _closed, 1) == 1)
            return;
        try
        {
            socket.Shutdown(SocketShutdown.Both);
        }
        catch (SocketException)
        {
            // The other end has gone already.
        }
        socket.Close();
        _account?.Close();
        Activity?.Invoke();
    }

    async Task Write(byte[] bytes)
    {
        try
        {
            await socket.SendAsync(bytes).ConfigureAwait(false);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            Close();
        }
    }

    async Task Receive()
    {
        try
        {
            while (true)
            {
                var drained = FillInbox();
                Activity?.Invoke();
                if (!drained)
                    return;
                _account?.SetReceived(_bytesRead);
                var count = await socket.ReceiveAsync(_chunk.AsMemory()).ConfigureAwait(false);
                if (count < 1)
                    break;
                _bytesRead += count;
                _reader.Append(_chunk.AsSpan(0, count));
            }
        }
        catch (ProtocolException error)
        {
            BadFrame?.Invoke(error);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // A broken connection ends like a closed one.
        }
        Close();
    }

    /// <returns>False when the inbox is full; the next take resumes the receiving.</returns>
    bool FillInbox()
    {
        lock (_inbox)
        {
            while (_inbox.Count < Capacity)
            {
                if (!_reader.TryRead(out var packet))
                    return true;
                _inbox.Enqueue(packet);
            }
            _paused = true;
            _account?.SetPaused(true);
            return false;
        }
    }
}
