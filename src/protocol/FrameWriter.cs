namespace Pelanware.Protocol;

/// <summary>Turns packets into the frames that go on a connection. Safe for concurrent use.</summary>
public sealed class FrameWriter(PacketCipher cipher)
{
    public byte[] Write(WireMessage message) => Write(message.Number, message.ToBytes());

    /// <exception cref="ProtocolException">The body is too long for a frame.</exception>
    public byte[] Write(int number, byte[]? body)
    {
        var plain = new ByteBuffer(sizeof(int) + (body?.Length ?? 0));
        plain.putInt(number);
        plain.put(body);
        var enciphered = cipher.Encrypt(plain.GetBuffer(), 0, plain.GetEndPos());
        FrameFormat.CheckCipherLength(enciphered.Length);

        var frame = new ByteBuffer(FrameFormat.HeaderSize + enciphered.Length);
        // Nothing depends on the key index, so it must not use up a seeded sequence.
        frame.putInt(Random.Shared.Next(FrameFormat.KeyIndexCount));
        frame.putInt(enciphered.Length);
        frame.put(enciphered);
        return frame.GetBuffer();
    }
}
