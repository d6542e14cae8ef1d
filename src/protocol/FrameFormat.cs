namespace Pelanware.Protocol;

/// <summary>
/// The frame of both servers and both directions: int32 key index, int32 cipher length, then the enciphered packet number
/// and body. The key index is random filler that receivers skip.
/// </summary>
public static class FrameFormat
{
    public const int HeaderSize = 8;
    public const int LengthOffset = 4;
    public const int KeyIndexCount = 250;
    public const int MaxCipherLength = 1 << 20;

    internal static void CheckCipherLength(int length)
    {
        PacketCipher.CheckLength(length);
        if (length > MaxCipherLength) throw new ProtocolException($"The cipher length {length} is over the limit of 1 MiB.");
    }
}
