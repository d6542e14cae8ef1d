using System.Text;

namespace Pelanware.Protocol;

/// <summary>The field codec. Readers take the dispatcher's buffer holder and read from its first element.</summary>
public static class PKMAKER
{
    public static void make_Long(ByteBuffer bBuffer, int nLong) => bBuffer.putInt(nLong);

    public static void make_short(ByteBuffer bBuffer, int nShort) => bBuffer.putShort((short)nShort);

    public static void make_Byte(ByteBuffer bBuffer, int nByte) => bBuffer.put((byte)nByte);

    public static void make_String(ByteBuffer bBuffer, string szText) => make_ByteArray(bBuffer, Encoding.UTF8.GetBytes(szText));

    /// <exception cref="ProtocolException">The length does not fit its int16 count.</exception>
    public static void make_ByteArray(ByteBuffer bBuffer, byte[] szText)
    {
        make_ShortCount(bBuffer, szText.Length);
        bBuffer.put(szText);
    }

    public static int get_Long(ByteBuffer[] bBuffer) => bBuffer[0].getInt();

    public static int get_short(ByteBuffer[] bBuffer) => bBuffer[0].getShort();

    public static int get_Byte(ByteBuffer[] bBuffer) => bBuffer[0].getByte();

    public static string get_String(ByteBuffer[] bBuffer) => Encoding.UTF8.GetString(get_ByteArray(bBuffer));

    /// <summary>When the announced bytes are missing, the result is all zeros and only the count is consumed.</summary>
    /// <exception cref="ProtocolException">The count is negative.</exception>
    public static byte[] get_ByteArray(ByteBuffer[] bBuffer)
    {
        var buffer = bBuffer[0];
        int count = buffer.getShort();
        if (count < 0) throw new ProtocolException($"A text has the negative length {count}.");
        buffer.Overrun |= count > buffer.GetDataSize();
        var bytes = new byte[count];
        buffer.get(bytes, 0, count);
        return bytes;
    }

    internal static void make_ShortCount(ByteBuffer bBuffer, int count)
    {
        if (count > short.MaxValue) throw new ProtocolException($"A length of {count} does not fit its 16-bit count.");
        make_short(bBuffer, count);
    }
}
