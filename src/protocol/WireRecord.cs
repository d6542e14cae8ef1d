namespace Pelanware.Protocol;

/// <summary>Anything that travels as its fields in order. The three operations are generated from the declared fields.</summary>
public abstract class WireRecord
{
    /// <summary>Reads the fields from the holder's first buffer. Lists are appended to.</summary>
    /// <exception cref="ProtocolException">A text or a list has an impossible count.</exception>
    public virtual void set(ByteBuffer[] bBuffer) { }

    /// <summary>Appends the fields to the buffer.</summary>
    public virtual void get(ByteBuffer bBuffer) { }

    /// <summary>Zeroes the numbers and empties the texts and lists, in nested records and list items too.</summary>
    public virtual void clear() { }

    /// <summary>The fields as they travel, however long; for a message this is the packet's body.</summary>
    public byte[] ToBytes()
    {
        var buffer = new ByteBuffer(capacity: 128) { Grows = true };
        get(buffer);
        return buffer.array() ?? [];
    }
}
