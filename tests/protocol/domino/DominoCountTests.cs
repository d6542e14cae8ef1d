/*
 * Feeds packet bodies to MessageCatalogue.Read and expects a ProtocolException, because each
 * body's little-endian list count outruns the bytes behind it: 0x7FFFFFFF with none, 16 with a
 * single byte, and 64 with none.
 */
using Pelanware.Protocol.Domino;

namespace Pelanware.Tests.Protocol.Domino;

/// <summary>A domino message whose list claims more than its bytes hold is refused.</summary>
public class DominoCountTests
{
    [Theory]
    [InlineData(R_07_GAMESTATE.PacketNumber, "1E 00000000 00 0000 FFFFFF7F")]
    [InlineData(R_07_BONEOPEN.PacketNumber, "20 00 00000000 10000000 00")]
    [InlineData(R_07_BONEREG.PacketNumber, "18 00 0000 000000000000000000000000 00000000 00000000 "
        + "000000000000000000000000 0000000000000000000000000000 40000000")]
    public void An_impossible_count_fails_the_read(int number, string body) =>
        Assert.Throws<ProtocolException>(() => MessageCatalogue.Read(PacketDirection.ToClient, new(number, Hex.Bytes(body))));
}
