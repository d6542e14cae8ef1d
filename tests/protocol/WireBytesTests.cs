/*
 * Holds hand-written bodies in _cases and checks each against its message in both directions.
 * A_message_travels_as_these_bytes runs once per name: it compares number and bytes, then reads
 * the same bytes through MessageCatalogue and encodes the result again. The other tests cover
 * amounts split into two ints, the request counter that Encode uses up, and texts too long for
 * their count. Ann, Nine and Held build fresh sample records whose bytes recur in the cases.
 */
using Pelanware.Protocol.Boogyi;
using Pelanware.Protocol.Channels;
using Pelanware.Protocol.Domino;
using Pelanware.Protocol.Family36;
using Pelanware.Protocol.Family38;
using Pelanware.Protocol.M13;
using Pelanware.Protocol.Shan;
using Pelanware.Protocol.Show;
using Pelanware.Protocol.Susun;

namespace Pelanware.Tests.Protocol;

/// <summary>
/// Bytes written out by hand. The client and the stand-in share the declarations, so only these show a wrong order, width or
/// number without a real server.
/// </summary>
public class WireBytesTests
{
    /// <summary>
    /// An amount of zero: the high int first, then the low one.
    /// </summary>
    const string NoMoney = "00000000 00000000";

    /// <summary>
    /// Each message type may appear once, because the test finds its case by type name with Single.
    /// Fields left unset still travel, as zeros, empty texts (0000) or empty lists. Bytes follow
    /// the wire order, not the initializer: a group's nTYPE is set first but written after its
    /// cards. nIDX 154321 is 0x25AD1, so D15A0200; nEDIT 300 goes into one byte as 2C, its low
    /// eight bits; 250,000,001 becomes the ints 2 and 50,000,001.
    /// </summary>
    static readonly (WireMessage Message, int Number, string Body)[] _cases =
    [
        (new S_00_REQ_LOGIN01
        {
            nIDX = 154321,
            szID = "u1",
            szSID = "sid",
            nCLIENTCODE = 1,
            nPLATFORMCODE = 5,
            nLANGCODE = 2,
            szVERSION = "1.0",
            szPARTNERID = "p",
            szDEVICEINFO = "d",
            szPUSHDEVICEID = "t",
            nNETWORKTYPE = 3,
            nCURSCENECODE = -1,
            szGAMECODE = "01",
            nFORCELOGIN = 4,
            szDEVICEID = "x",
        }, 2, "D15A0200 0200 7531 0300 736964 01 05 02 0300 312E30 0100 70 0000 0100 64 0100 74 03 FF 0200 3031 04 0100 78"),
        (new R_00_REF_REFRESHASSET01 { nGAMEMONEY = 250_000_001, nCASH = -5 }, 101, "02000000 81F0FA02 00000000 FBFFFFFF"),
        (new R_00_GD_M_NOTICE { nEDIT = 300, lNOTICE = ["က", ""] }, 442, "2C 0000 0200 0300 E18080 0000"),
        (new R_00_REF_USERINFO_GAME01 { lRECORDSETLIST = [new() { nDM_WINGAMECOUNT = 9, lJOKBOCOUNTLIST = [7, -1] }] }, 33,
            $"01000000 00 0000 0000 {NoMoney} 0000 {NoMoney} 00000000 00000000 09000000 0200 07000000 FFFFFFFF"),
        (new S_00_REQ_NOTICE_TAB { nIDX = 1, nTAB = 2 }, 224, "01000000 02000000"),
        (new S_00_DICONNECTED(), 501, ""),
        (new R_97_ADD_SUBMONEY { stUSER = Ann(), stHAVEMONEY = { stHAVEMONEY = 16, stGAPMONEY = -150_000_000 } }, 970126,
            $"03 0300 416E6E 00000000 10000000 FFFFFFFF 800F05FD {NoMoney}"),
        (new R_01_CARDADD { nSTEP = 9, nCHECKTIME = 500, stUSER = { stUSER = Ann(), nJOKBO_NO = 8, lCARDS = [Nine()] } }, 10209,
            "09 F4010000 03 0300 416E6E 00000000 00000000 00 00 08 00 01000000 090300"),
        (new R_04_CARDSWAPEND { stUSER = Ann(), nISSWAP = 1, lCARDS = [Nine()] }, 40221,
            "03 0300 416E6E 01000000 01000000 090300"),
        (new R_05_RESULTALLKILL { nSTEP = 1, lKILLINFO = [new() { stUSER = Ann(), lTOUSER = [new() { stKILLMONEY = 7 }] }] },
            50209, $"""
            01 00000000 00000000 01000000
                03 0300 416E6E {NoMoney} {NoMoney} {NoMoney} {NoMoney} 01000000
                    00 0000 00000000 07000000 {NoMoney} {NoMoney} {NoMoney} 00000000
            """),
        (new S_06_MODEND { nIDX = 12121, lCARD = [Nine(), new() { nNO = 13, nTYPE = 1 }] }, 60213,
            "592F0000 02000000 090300 0D0100"),
        (new R_07_BONEOPEN { nSTEP = 32, nSTEPTIME = 200, lANITIME = [new() { nINDEX = 31, nTIME = 1000 }] }, 70218,
            "20 C8 01000000 1F E8030000 00000000"),
        (new R_08_CARD_DROPMOVE { stDROP = { stINFO = Nine(), nUNIQUE_IDX = 86, nIDX = 34, nLOCK = 1 }, nTO_SERIAL = 2 }, 80228,
            "090300 56000000 22000000 00 01 00 00000000 02"),
        (new S_08_ACTION_RECCARD { nIDX = 7 }, 80210, "07000000"),
        (new S_08_ACTION_FACEUP { nIDX = 7 }, 80211, "07000000 00000000"),
        (new S_08_ACTION_DROP { nIDX = 7, stCARD = Held() }, 80212, $"07000000 {HeldBytes}"),
        (new S_08_ACTION_FINISH { nIDX = 7, stDROP = Held() }, 80213, $"07000000 00 {HeldBytes}"),
        (new S_08_ACTION_MOD_END { nIDX = 7, lGROUPS = [new() { nTYPE = 1, lCARDS = [Held()] }, new()] }, 80214,
            $"07000000 02000000 00 01000000 {HeldBytes} 01 00 00 00000000 00 00"),
        (new S_08_ACTION_GROUP_NEW { nIDX = 7, stNEW_GROUP = { nTYPE = 2, lCARDS = [Held()] }, nREQ_NO = 5 }, 80215,
            $"07000000 00 01000000 {HeldBytes} 02 00 05000000"),
        (new S_08_ACTION_GROUP_MOVE { nIDX = 7, stCARD = Held(), nTO_GROUPNO = 3, nISNEW = 1, stNEW_GROUP = { nTYPE = 1, lCARDS = [Held()] }, nREQ_NO = 6 },
            80216, $"07000000 {HeldBytes} 03 01 00 01000000 {HeldBytes} 01 00 06000000"),
        (new S_08_REQ_AUTOGROUP { nIDX = 7, nREQ_NO = 9 }, 80217, "07000000 09000000"),
        (new S_08_REQ_DROPLIST { nIDX = 7, stUSER = Ann() }, 80218, "07000000 03 0300 416E6E"),
        (new S_36_GAMESYNC { nIDX = 12121, nSTEP = 3 }, 360113, "592F0000 03"),
        (new R_38_DMGIVEUPBUYIN { nSTEP = 4, stTOTALMONEY = { nLO = 5 }, nMOVETIME = 6 }, 380238,
            "04 00000000 05000000 06000000 00000000"),
        (new S_99_CR_REQ_CHLVCCUDATA01 { szTARGETID = "a", szGAMECODE = "07", nCHANNELLEVEL = 2 }, 990027,
            "0100 61 0200 3037 02"),
    ];

    public static TheoryData<string> Names => [.. _cases.Select(entry => entry.Message.GetType().Name)];

    [Theory, MemberData(nameof(Names))]
    public void A_message_travels_as_these_bytes(string name)
    {
        var (message, number, text) = _cases.Single(entry => entry.Message.GetType().Name == name);
        var body = Hex.Bytes(text);
        Assert.Equal(number, message.Number);
        Assert.Equal(body, message.ToBytes());

        var read = MessageCatalogue.Read(message.Direction, new Packet(number, body));
        Assert.IsType(message.GetType(), read);
        // Compares bytes, not fields, since an int sent as one byte may come back cut: nEDIT 300
        // returns as 44 and still writes 2C.
        Assert.Equal(body, read.ToBytes());
    }

    /// <summary>
    /// An amount is high times 100,000,000 plus low, both halves with the amount's sign:
    /// -150,000,000 gives -1 and -50,000,000, not -2 and 50,000,000. The last two cases are the
    /// furthest amounts whose high half still fits an int.
    /// </summary>
    [Theory]
    [InlineData(99_999_999, 0, 99_999_999)]
    [InlineData(250_000_001, 2, 50_000_001)]
    [InlineData(-150_000_000, -1, -50_000_000)]
    [InlineData(214_748_364_799_999_999, int.MaxValue, 99_999_999)]
    [InlineData(-214_748_364_899_999_999, int.MinValue, -99_999_999)]
    public void An_amount_splits_into_halves_with_its_sign(long amount, int high, int low)
    {
        // Each money type has its own conversion from long, so all three are tried, along with the
        // property that splits into nAFTER_H and nAFTER_L.
        stINT64 room = amount;
        st00_INT64 lobby = amount;
        st36_INT64 other = amount;
        var pair = new R_00_SHOW_MONEYREWARD01 { nAFTER = amount };
        Assert.All(
            [(room.nHI, room.nLO), (lobby.nHI, lobby.nLO), (other.nHI, other.nLO), (pair.nAFTER_H, pair.nAFTER_L)],
            halves => Assert.Equal((high, low), halves));
        // The explicit type argument makes each record convert back to long as the collection is
        // built.
        Assert.All<long>([room, lobby, other, pair.nAFTER], joined => Assert.Equal(amount, joined));
    }

    [Fact]
    public void Only_requests_with_a_counter_use_one_up()
    {
        var counter = 154321;
        var ping = new S_00_REQ_PING01();
        // Encode puts the counter, 0x25AD1, into nIDX and moves the counter on by one; after two
        // pings nIDX keeps 154322 and the counter stands at 154323.
        Assert.Equal(Hex.Bytes("D15A0200"), ping.Encode(ref counter));
        Assert.Empty(new S_00_DICONNECTED().Encode(ref counter));
        Assert.Empty(new S_99_CR_REQ_PING01().Encode(ref counter));
        Assert.Equal(Hex.Bytes("D25A0200"), ping.Encode(ref counter));
        Assert.Equal((154322, 154323), (ping.nIDX, counter));
    }

    [Fact]
    public void A_long_body_is_written_whole_and_a_text_too_long_for_its_count_is_refused()
    {
        var longest = new string('x', short.MaxValue);
        // Two texts of 32,767 bytes with two-byte counts make at least 65,538 bytes, far past the
        // 32,768 that a new ByteBuffer holds.
        var body = new R_00_REF_AUTHINFO01 { szID = longest, szSID = longest }.ToBytes();
        Assert.Equal(longest, new Packet(171, body).Read<R_00_REF_AUTHINFO01>().szSID);
        // 32,768 bytes no longer fit the signed two-byte count, where they would read back as
        // -32,768.
        Assert.Throws<ProtocolException>(() => new R_00_REF_AUTHINFO01 { szID = longest + "x" }.ToBytes());
    }

    /// <summary>
    /// Travels as 03, the count 0300 and 416E6E; a serial takes one byte.
    /// </summary>
    static stUSER_BASE Ann() => new() { nSERIAL = 3, szID = "Ann" };

    /// <summary>
    /// Travels as 090300, the last byte being a field left unset.
    /// </summary>
    static stCARD Nine() => new() { nNO = 9, nTYPE = 3 };

    /// <summary>The nine of hearts of the second deck, taken face up, a money card of three.</summary>
    static st08_CARD13 Held() => new() { stINFO = Nine(), nUNIQUE_IDX = 86, nIDX = 34, nSTATE = 2, nMCARDMULTI = 3 };

    /// <summary>
    /// Must change together with Held. In order: the card, 86 as 56, 34 as 22, state 02, a zero for
    /// a field that Held leaves unset, and nMCARDMULTI 03.
    /// </summary>
    const string HeldBytes = "090300 56000000 22000000 02 00 03";
}
