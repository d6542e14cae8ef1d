/*
 * Pins down how ByteBuffer behaves at its edges: reads past the end, writes that do not fit,
 * growth, seeking and range checks. Each test makes its calls in a fixed order, since the cursor
 * and the fill level carry over from one call to the next.
 */
namespace Pelanware.Tests.Protocol;

public class ByteBufferTests
{
    [Fact]
    public void A_read_past_the_end_gives_zero_and_leaves_the_cursor()
    {
        var buffer = new ByteBuffer(Hex.Bytes("FE FF 80"));
        Assert.Equal(0, buffer.getInt());
        Assert.Equal(-2, buffer.getShort());
        Assert.Equal(0, buffer.getShort());
        Assert.Equal(0x80, buffer.getByte());
        Assert.Equal(0, buffer.getByte());
        Assert.Equal(3, buffer.GetCurrentPos());
        Assert.Equal(Hex.Bytes("FE FF 80"), buffer.get());
    }

    [Fact]
    public void A_write_that_does_not_fit_is_dropped_whole()
    {
        var buffer = new ByteBuffer();
        // Leaves 3 bytes free. The int and the four-byte copy are too long, and the copy after
        // them asks for bytes beyond its source; 07, then 02 03, fill the rest, so the last short
        // finds no room.
        buffer.put(new byte[32768 - 3]);
        buffer.putInt(-1);
        Assert.False(buffer.addBytes([1, 2, 3, 4], 0, 4));
        Assert.False(buffer.addBytes([1, 2], 1, 2));
        buffer.put(7);
        Assert.True(buffer.addBytes([1, 2, 3], 1, 2));
        buffer.putShort(-1);
        Assert.Equal(Hex.Bytes("00 07 02 03"), buffer.array()![^4..]);
    }

    [Fact]
    public void Resizing_keeps_the_data_and_allocating_drops_it_but_neither_shrinks()
    {
        var buffer = new ByteBuffer(Hex.Bytes("01 02 03 04"));
        buffer.getByte();
        buffer.ResizeBuffer(16);
        buffer.ResizeBuffer(2);
        // One of the four bytes has been read, so GetDataSize counts the three unread ones; it has
        // to be evaluated before getByte moves on.
        Assert.Equal((16, 3, 2), (buffer.MAX_BUFFER_SIZE, buffer.GetDataSize(), (int)buffer.getByte()));

        buffer.allocate(10);
        Assert.Equal((16, 0, 0), (buffer.MAX_BUFFER_SIZE, buffer.GetCurrentPos(), buffer.getInt()));
        Assert.Null(buffer.array());

        new Packet(1, new byte[40000]).CopyTo(buffer);
        Assert.Equal(40000, buffer.GetDataSize());
    }

    [Fact]
    public void Seeking_copying_and_masking_stay_inside_the_data()
    {
        var buffer = new ByteBuffer();
        buffer.put(Hex.Bytes("01 02 03 04"));
        Assert.Equal([3, 4, 0], new[] { 3, int.MaxValue, -8 }.Select(buffer.SetSeekPos));

        buffer.xorByte(1, 2, 0xF0);
        // Would cover offsets 3 and 4 of only four bytes, so 04 stays as it is.
        buffer.xorByte(3, 2, 0xFF);
        var copy = new byte[5];
        buffer.CopyBytes(1, copy, 2, 3);
        buffer.CopyBytes(3, copy, 0, 2);
        buffer.getBytes(copy, 1, 1);
        buffer.getBytes(copy, 4, 2);
        Assert.Equal(Hex.Bytes("00 01 F2 F3 04"), copy);
        Assert.Equal(1, buffer.GetCurrentPos());
    }
}
