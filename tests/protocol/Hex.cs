namespace Pelanware.Tests.Protocol;

/// <summary>Bytes written out as hexadecimal text, spaced freely for reading.</summary>
static class Hex
{
    public static byte[] Bytes(string text) => Convert.FromHexString(string.Concat(text.Where(char.IsAsciiHexDigit)));

    /// <summary>A receive buffer holder as a dispatcher hands it to a message's reading constructor.</summary>
    public static ByteBuffer[] Holder(string text) => [new ByteBuffer(Bytes(text))];
}
