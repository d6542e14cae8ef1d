/*
 * Feeds cut or lying bodies to the reading constructors and to MessageCatalogue.Read. Numbers
 * missing at the end become zeros and negative list counts become empty lists, while impossible
 * counts and lists nested too deep raise ProtocolException. Two tests refill one holder through
 * CopyTo, to check that nothing of a spoiled read carries over.
 */
using Pelanware.Protocol.Family36;
using Pelanware.Protocol.Susun;

namespace Pelanware.Tests.Protocol;

public class MalformedBodyTests
{
    [Fact]
    public void A_short_body_reads_as_zeros()
    {
        var step = new R_97_GAMESTEP(Hex.Holder("07 E803"));
        Assert.Equal((7, 0), (step.nSTEP, step.nSTEPTIME));

        // The text claims five bytes and two are left: it reads as five NULs without moving the
        // cursor, so nDISCONNECT takes the 4D.
        var scene = new R_00_SHOW_SCENE01(Hex.Holder("0500 4D61"));
        Assert.Equal(("\0\0\0\0\0", 0x4D), (scene.szNEXTSCENE, scene.nDISCONNECT));
    }

    [Fact]
    public void A_negative_list_count_is_an_empty_list()
    {
        var cards = new R_05_CARDINFO(Hex.Holder("FFFFFFFF 01"));
        Assert.Equal((0, 1), (cards.lCARD.Count, cards.nSETFAILED));
        Assert.Empty(new R_00_DATA_IABCONSUMEORDER01(Hex.Holder("FFFF 0100 61")).lORDERIDLIST);
    }

    /// <summary>
    /// A text count of -1 fails although a list count of -1 is accepted; the third body promises
    /// two three-byte cards and holds five bytes.
    /// </summary>
    [Theory]
    [InlineData(R_00_SHOW_SCENE01.PacketNumber, "FFFF 00")]
    [InlineData(R_97_CHAIRSTATE.PacketNumber, "FFFFFF7F")]
    [InlineData(R_05_CARDINFO.PacketNumber, "02000000 090300 0903")]
    [InlineData(R_00_DATA_IABCONSUMEORDER01.PacketNumber, "FF7F 0000")]
    [InlineData(R_00_DATA_IABCONSUMEORDER01.PacketNumber, "0300 FF7F FF7F FF7F")] // each text claims 32767 missing bytes
    public void An_impossible_count_fails_the_read(int number, string body) =>
        Assert.Throws<ProtocolException>(() => MessageCatalogue.Read(PacketDirection.ToClient, new(number, Hex.Bytes(body))));

    [Fact]
    public void Lists_nest_64_deep_and_no_deeper()
    {
        static byte[] Nested(int depth)
        {
            List<st36_ALLKILL> kills = [];
            // Each pass wraps the list so far in one new item, so depth is the number of items on
            // the way down to an empty list.
            for (var level = 0; level < depth; level++) kills = [new() { lTOUSER = kills }];
            return new R_36_RESULTALLKILL { lKILLINFO = kills }.ToBytes();
        }

        ByteBuffer[] holder = [new ByteBuffer(Nested(65))];
        Assert.Contains("deeper than 64", Assert.Throws<ProtocolException>(() => new R_36_RESULTALLKILL(holder)).Message);

        new Packet(0, Nested(64)).CopyTo(holder[0]);
        Assert.Equal(Nested(64), new R_36_RESULTALLKILL(holder).ToBytes());
    }

    [Fact]
    public void A_cut_text_does_not_spoil_the_next_packet_in_the_same_buffer()
    {
        var holder = Hex.Holder("0500 4D");
        _ = new R_00_SHOW_SCENE01(holder);
        // Were the unread 4D kept, the card count would read 4D 01 00 00, or 333, instead of 1.
        new Packet(0, Hex.Bytes("01000000 090300")).CopyTo(holder[0]);
        Assert.Equal(35, Assert.Single(new R_05_CARDINFO(holder).lCARD).CardIndex);
    }
}
