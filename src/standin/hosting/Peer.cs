using Pelanware.Protocol.Transport;

namespace Pelanware.StandIn.Hosting;

/// <summary>One client's connection to the lobby server or the room server.</summary>
public sealed class Peer
{
    readonly Listener _listener;

    internal Peer(Listener listener, Link link) => (_listener, Link) = (listener, link);

    public bool IsOpen => Link.IsOpen;

    internal Link Link { get; }
    internal bool Greeted { get; set; }

    /// <summary>Sends the messages in order, as they are now. A closed peer drops them.</summary>
    public void Send(params IEnumerable<ServerMessage> messages)
    {
        foreach (var message in messages)
        {
            if (IsOpen && _listener.Script.Outgoing(message) is { } sent)
                Link.Send(sent.Number, sent.ToBytes());
        }
    }

    /// <summary>Sends bytes that need not be a frame.</summary>
    public void SendRaw(byte[] bytes) => Link.SendRaw(bytes);

    /// <summary>The client handles nothing that it still has queued, so leave it time to show a notice first.</summary>
    public void Close() => Link.Close();
}
