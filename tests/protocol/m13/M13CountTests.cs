using Pelanware.Protocol.M13;

namespace Pelanware.Tests.Protocol.M13;

/// <summary>An M13 message whose list claims more than its bytes hold is refused.</summary>
public class M13CountTests
{
    [Theory]
    [InlineData(R_08_CARD_LOCK.PacketNumber, "FFFFFF7F")]
    [InlineData(R_08_GAMESTART.PacketNumber, "16 02000000 0100 0061")] // two users, bytes for less than one
    [InlineData(R_08_DIVIDE.PacketNumber, "06 B80B0000 2C010000 01000000 01 0000 00000000 00000000 00000000 FFFFFF7F")]
    public void An_impossible_count_fails_the_read(int number, string body) =>
        Assert.Throws<ProtocolException>(() => MessageCatalogue.Read(PacketDirection.ToClient, new(number, Hex.Bytes(body))));
}
