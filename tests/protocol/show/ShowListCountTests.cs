using Pelanware.Protocol.Show;

namespace Pelanware.Tests.Protocol.Show;

/// <summary>Every list of family 04 is refused when its count is more than the bytes left could hold.</summary>
public class ShowListCountTests
{
    const string Huge = "FFFFFF7F";

    // The fields before each message's first list, as zeros: a step byte, int32 times, a user (serial byte, empty nick).
    [Theory]
    [InlineData(R_04_STARTPLAYER.PacketNumber, "")]
    [InlineData(R_04_BETBUTTON.PacketNumber, "")]
    [InlineData(R_04_BLINDBET.PacketNumber, "00 00000000 00000000 00000000")]
    [InlineData(R_04_DIVIDE.PacketNumber, "00 00000000 00000000")]
    [InlineData(R_04_CURRENTTURN.PacketNumber, "00 00 0000 00000000")]
    [InlineData(R_04_CARDOPEN.PacketNumber, "00 00000000")]
    [InlineData(R_04_RESULTANI.PacketNumber, "00 00000000")]
    [InlineData(R_04_RESULTINFO.PacketNumber, "00 00000000 00000000 00000000")]
    [InlineData(R_04_GAMESTATE.PacketNumber, "00 00000000 00000000 00000000 00 0000 00 0000")]
    [InlineData(R_04_CARDADD.PacketNumber, "00 00000000 00000000 00 0000")]
    [InlineData(R_04_AUTOINFO.PacketNumber, "")]
    [InlineData(R_04_CARDSWAP.PacketNumber, "00 00000000 00 0000 000000 000000")]
    [InlineData(R_04_4THCARDOPEN.PacketNumber, "00 00 0000")]
    [InlineData(R_04_CARDSWAPEND.PacketNumber, "00 0000 02000000")]
    public void A_count_beyond_the_body_is_refused_before_anything_is_allocated(int number, string before)
    {
        var body = Hex.Bytes(before + Huge + "00000000");
        void Read() => Assert.Throws<ProtocolException>(() => MessageCatalogue.Read(PacketDirection.ToClient, new(number, body)));

        // Once to set the readers up, then measured.
        Read();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Read();
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - allocated < 16 * 1024);
    }

    [Fact]
    public void A_nested_list_is_checked_too()
    {
        // One deal record that claims two billion cards.
        var body = Hex.Bytes("00 00000000 00000000 01000000 00 0000 00000000 00000000 00 00" + Huge);
        Assert.Throws<ProtocolException>(() => MessageCatalogue.Read(PacketDirection.ToClient, new(R_04_DIVIDE.PacketNumber, body)));
    }

    [Fact]
    public void The_swap_outcome_reads_its_flag_as_four_bytes()
    {
        var end = new R_04_CARDSWAPEND(Hex.Holder("02 0000 02000000 01000000 0C0301"));
        Assert.Equal((2, 2), (end.stUSER.nSERIAL, end.nISSWAP));
        var card = Assert.Single(end.lCARDS);
        Assert.Equal((12, 3, 1), (card.nNO, card.nTYPE, card.nHIGHLIGHT));
    }
}
