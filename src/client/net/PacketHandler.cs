namespace Pelanware.Net;

/// <summary>A component that answers one packet number, for the dispatcher above it in the tree.</summary>
public abstract class PacketHandler : Component
{
    protected int pkNumber;

    public virtual int GetNumber() => pkNumber;

    /// <summary>Handles the packet that is being dispatched.</summary>
    public abstract void Func();
}

/// <summary>A handler that takes its number from a message class, and gets the message already read.</summary>
public abstract class PacketHandler<T> : PacketHandler where T : ServerMessage, IWireMessage, new()
{
    protected PacketHandler() => pkNumber = T.PacketNumber;

    public sealed override void Func()
    {
        var message = new T();
        message.set(message.IsLobby ? cSocketProcess.ByteBuffer : SubGameSocket.m_bytebuffer);
        Handle(message);
    }

    protected abstract void Handle(T message);
}

/// <summary>Places a <see cref="PacketHandler"/> under the lobby dispatcher, for the life of the process.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class LobbyHandlerAttribute : Attribute;
