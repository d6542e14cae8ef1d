namespace Pelanware.Protocol.Transport;

/// <summary>
/// Keeps account of both ends of the connections inside one process, so that a stepped clock can wait until nothing is on its
/// way: no byte, no connection waiting to be accepted, no close that the other end has yet to notice.
/// </summary>
public sealed class Traffic
{
    /// <summary>Real time after which a wait counts as a hang.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly object _gate = new();
    readonly List<Pair> _pairs = [];
    readonly HashSet<int> _servedPorts = [];

    /// <summary>Says whether a listener of this process answers on a port. Connections to other ports are not awaited.</summary>
    public void SetServed(int port, bool served) => Change(() => _ = served ? _servedPorts.Add(port) : _servedPorts.Remove(port));

    /// <exception cref="TimeoutException">Something that was sent never arrived.</exception>
    public void WaitUntilSettled()
    {
        lock (_gate)
        {
            while (!IsSettled())
            {
                if (!Monitor.Wait(_gate, Patience))
                    throw new TimeoutException("Bytes sent over a loopback connection never arrived.");
            }
        }
    }

    internal End Open(int clientPort, int serverPort, bool accepted)
    {
        var end = new End(this);
        Change(() =>
        {
            var pair = _pairs.Find(known =>
                known.Ports == (clientPort, serverPort) && (accepted ? known.Server : known.Client) is null);
            if (pair is null)
                _pairs.Add(pair = new Pair((clientPort, serverPort)));
            if (accepted)
                pair.Server = end;
            else
                pair.Client = end;
        });
        return end;
    }

    bool IsSettled()
    {
        for (var i = _pairs.Count - 1; i >= 0; i--)
        {
            var (client, server) = (_pairs[i].Client, _pairs[i].Server);
            if (server is null && _servedPorts.Contains(_pairs[i].Ports.Server))
                return false;
            if (client is not null && server is not null && !(client.HasAllFrom(server) && server.HasAllFrom(client)))
                return false;
            if (client is not { Closed: false } && server is not { Closed: false })
                _pairs.RemoveAt(i);
        }
        return true;
    }

    void Change(Action change)
    {
        lock (_gate)
        {
            change();
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>What one end of a connection has done so far.</summary>
    internal sealed class End(Traffic traffic)
    {
        long _sent, _received;
        bool _paused;

        public bool Closed { get; private set; }

        public void CountSent(int bytes) => traffic.Change(() => _sent += bytes);

        public void SetReceived(long total) => traffic.Change(() => _received = total);

        public void SetPaused(bool paused) => traffic.Change(() => _paused = paused);

        public void Close() => traffic.Change(() => Closed = true);

        public bool HasAllFrom(End other) => Closed || _paused || (_received == other._sent && !other.Closed);
    }

    sealed record Pair((int Client, int Server) Ports)
    {
        public End? Client { get; set; }
        public End? Server { get; set; }
    }
}
