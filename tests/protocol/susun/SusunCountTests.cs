using Pelanware.Protocol.Susun;

namespace Pelanware.Tests.Protocol.Susun;

public class SusunCountTests
{
    // Each claims about two billion items of at least three bytes with a handful of bytes behind the count.
    [Theory]
    [InlineData(R_05_DIVIDE.PacketNumber, "07 B80B0000 FFFFFF7F 01")]
    [InlineData(R_05_AUTOJOKBO.PacketNumber, "01 0000 00 FFFFFF7F 010203")]
    [InlineData(R_05_RESULTPART.PacketNumber, "10 A00F0000 00 FFFFFF7F 00E8030000")]
    [InlineData(R_05_RESULTPART.PacketNumber, "10 A00F0000 00 00000000 00000000 01000000 01 0000 FFFFFF7F 00")]
    [InlineData(R_05_RESULTALLKILL.PacketNumber, "17 A00F0000 00000000 FFFFFF7F 01 0000")]
    [InlineData(R_05_GAMESTATE.PacketNumber, "05 10270000 01 0000 FFFFFF7F")]
    public void A_count_beyond_the_bytes_left_is_refused_before_anything_is_allocated(int number, string body)
    {
        var packet = new Packet(number, Hex.Bytes(body));
        // The first read also sets the reader up.
        Assert.Throws<ProtocolException>(() => MessageCatalogue.Read(PacketDirection.ToClient, packet));
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<ProtocolException>(() => MessageCatalogue.Read(PacketDirection.ToClient, packet));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 16 * 1024);
    }
}
