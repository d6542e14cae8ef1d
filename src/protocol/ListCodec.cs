namespace Pelanware.Protocol;

/// <summary>Reads and writes lists: records behind an int32 count, plain values behind an int16 count.</summary>
static class ListCodec
{
    /// <summary>Some records hold lists of their own type, so without a limit a packet could overflow the stack.</summary>
    const int MaxDepth = 64;

    public static void Read<T>(ByteBuffer[] bBuffer, List<T> list) where T : WireRecord, new() =>
        Read(bBuffer, list, PKMAKER.get_Long(bBuffer), Empty<T>.Size, static holder =>
        {
            var item = new T();
            item.set(holder);
            return item;
        });

    public static void Read(ByteBuffer[] bBuffer, List<int> list) =>
        Read(bBuffer, list, PKMAKER.get_short(bBuffer), sizeof(int), PKMAKER.get_Long);

    public static void Read(ByteBuffer[] bBuffer, List<string> list) =>
        Read(bBuffer, list, PKMAKER.get_short(bBuffer), sizeof(short), PKMAKER.get_String);

    public static void Write<T>(ByteBuffer buffer, List<T> list) where T : WireRecord
    {
        PKMAKER.make_Long(buffer, list.Count);
        foreach (var item in list) item.get(buffer);
    }

    public static void Write(ByteBuffer buffer, List<int> list)
    {
        PKMAKER.make_ShortCount(buffer, list.Count);
        foreach (var item in list) PKMAKER.make_Long(buffer, item);
    }

    public static void Write(ByteBuffer buffer, List<string> list)
    {
        PKMAKER.make_ShortCount(buffer, list.Count);
        foreach (var item in list) PKMAKER.make_String(buffer, item);
    }

    public static void Clear<T>(List<T> list)
    {
        foreach (var item in list) (item as WireRecord)?.clear();
        list.Clear();
    }

    static void Read<T>(ByteBuffer[] bBuffer, List<T> list, int count, int leastItemSize, Func<ByteBuffer[], T> readItem)
    {
        if (count <= 0) return;
        var buffer = bBuffer[0];
        if (buffer.ListDepth == MaxDepth) throw new ProtocolException($"Lists are nested deeper than {MaxDepth}.");

        buffer.ListDepth++;
        try
        {
            for (var left = count; left > 0; left--)
            {
                // A text that runs past the end has claimed all remaining bytes without consuming them. Going on would let
                // every further pair of bytes allocate another 32767 characters.
                if (buffer.Overrun || (long)left * leastItemSize > buffer.GetDataSize())
                    throw new ProtocolException($"The packet is too short for its list of {count} items.");
                list.Add(readItem(bBuffer));
            }
        }
        finally
        {
            buffer.ListDepth--;
        }
    }

    /// <summary>A record with empty texts and lists is as short as a record of its type can be.</summary>
    static class Empty<T> where T : WireRecord, new()
    {
        public static readonly int Size = new T().ToBytes().Length;
    }
}
