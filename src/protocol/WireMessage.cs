namespace Pelanware.Protocol;

/// <summary>Who sends a message. A packet number means nothing without it: 224 exists in both directions.</summary>
public enum PacketDirection
{
    ToClient,
    ToServer,
}

/// <summary>Gives generic code the packet number of a message type, as <c>T.PacketNumber</c>.</summary>
public interface IWireMessage
{
    static abstract int PacketNumber { get; }
}

/// <summary>The body of one packet.</summary>
public abstract class WireMessage : WireRecord
{
    /// <summary>Family × 10000 + the message's number within the family.</summary>
    public abstract int Number { get; }

    public abstract PacketDirection Direction { get; }

    /// <summary>Family 00 travels on the lobby connection, every other family on the room connection.</summary>
    public bool IsLobby => Number < 10000;
}

/// <summary>A message that a server sends; its class name begins with <c>R_</c>.</summary>
public abstract class ServerMessage : WireMessage
{
    public sealed override PacketDirection Direction => PacketDirection.ToClient;
}

/// <summary>A message that the client sends; its class name begins with <c>S_</c>.</summary>
public abstract class ClientRequest : WireMessage
{
    public sealed override PacketDirection Direction => PacketDirection.ToServer;

    /// <summary>The request's <c>nIDX</c>, or null for the few requests that carry no counter.</summary>
    public virtual int? Counter
    {
        get => null;
        protected set { }
    }

    /// <summary>Takes the connection's next counter value, if this request carries one, and returns the body to send.</summary>
    public byte[] Encode(ref int counter)
    {
        if (Counter is not null) Counter = counter++;
        return ToBytes();
    }
}
