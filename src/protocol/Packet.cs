namespace Pelanware.Protocol;

/// <summary>The plain text of one frame: a packet number and the body that follows it.</summary>
public readonly record struct Packet(int Number, byte[] Body)
{
    /// <summary>Builds the message that the body holds; the caller has matched the number.</summary>
    /// <exception cref="ProtocolException">The body is malformed.</exception>
    public T Read<T>() where T : WireMessage, new()
    {
        var message = new T();
        message.set([new ByteBuffer(Body)]);
        return message;
    }

    /// <summary>Replaces the content of a receive buffer with the body, the read cursor at its start.</summary>
    public void CopyTo(ByteBuffer buffer)
    {
        buffer.allocate(Body.Length);
        buffer.put(Body);
    }
}
