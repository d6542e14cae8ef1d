/*
 * Checks how M13 card records are made, read and put in order. Util_M13 turns a unique index into
 * a record and lays out groups, CardM13Utils reads face and state from a record, and Card_M13
 * writes back into the record it shows. Most cases are written as text, which HandFixture turns
 * into records and back into names for comparison.
 */
using Pelanware.App.Utilities;
using Pelanware.Games.M13;
using Pelanware.Games.M13.Views.Cards;
using Pelanware.Protocol.M13;
using static Pelanware.Tests.Client.Games.M13.HandFixture;

namespace Pelanware.Tests.Client.Games.M13;

public sealed class CardRecordTests : StageTest
{
    /// <summary>
    /// Indexes 0 to 51 are the first deck and 52 to 103 the second, 13 to a suit: 103 - 52 = 51 = 3
    /// * 13 + 12, which is suit 4, number 13. The jokers alternate from 104, so 104 and 106 share
    /// one face.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 0)]
    [InlineData(52, 1, 1, 0)]
    [InlineData(13, 2, 1, 13)]
    [InlineData(51, 4, 13, 51)]
    [InlineData(103, 4, 13, 51)]
    [InlineData(104, 6, 15, 52)]
    [InlineData(106, 6, 15, 52)]
    [InlineData(105, 6, 16, 53)]
    [InlineData(107, 6, 16, 53)]
    public void A_unique_index_names_one_of_two_decks_or_a_joker(int uIdx, int suit, int number, int face)
    {
        var card = Util_M13.GetCardInfoByUIdx(uIdx);
        Assert.Equal((uIdx, suit, number, face, 0, 0), (card.nUNIQUE_IDX, card.stINFO.nTYPE, card.stINFO.nNO, card.nIDX, card.nSTATE, card.nMCARDMULTI));
    }

    /// <summary>
    /// The joker, number 16 of suit 6, stands where the 3 of the run would be.
    /// </summary>
    [Fact]
    public void The_developer_sort_lays_a_run_with_a_gap_round_its_joker() =>
        Assert.Equal([(1, 1), (2, 1), (16, 6), (4, 1)], GameManager_M13.TestSort().lCARDS.Select(card => (card.stINFO.nNO, card.stINFO.nTYPE)));

    [Fact]
    public void The_back_card_is_face_down_and_so_is_a_record_without_a_suit()
    {
        var back = Util_M13.GetBackCardInfo();
        Assert.Equal((110, -1, -1, -1), (back.nUNIQUE_IDX, back.nIDX, back.stINFO.nNO, back.stINFO.nTYPE));
        Assert.True(CardM13Utils.CheckBackCard(back));
        // Index 7 names a real card, yet without a suit the record counts as face down; the next
        // line fills the suit in and it no longer does.
        Assert.True(CardM13Utils.CheckBackCard(new st08_CARD13 { nUNIQUE_IDX = 7 }));
        Assert.False(CardM13Utils.CheckBackCard(Util_M13.GetCardInfoByUIdx(7)));
        Assert.Equal("[Back]", CardM13Utils.ToCardString(back));
    }

    /// <summary>A card writes into the record it shows, which every holder of the record sees.</summary>
    [Fact]
    public void A_card_shows_a_face_down_record_as_no_card_and_clears_its_own_record_to_face_down_keeping_the_multiplier()
    {
        Spawn(new ResourceContainer());
        var card = Card("7H");
        // The face index of 19 is there to be wiped: SetCard must write -1 over it in this very
        // object.
        var faceDown = new st08_CARD13 { nUNIQUE_IDX = 110, nIDX = 19 };
        card.SetCard(faceDown);
        Assert.Equal((-1, Art.CardBack), (faceDown.nIDX, card.sprRenderer.Picture));
        var shown = Record("7H");
        (shown.nSTATE, shown.nLOCK, shown.nMCARDMULTI) = (102, 1, 3);
        card.SetCard(shown);
        card.ClearInfo();
        Assert.Equal((110, -1, -1, -1, -1, 3), (shown.nUNIQUE_IDX, shown.nIDX, shown.stINFO.nNO, shown.nSTATE, shown.nLOCK, shown.nMCARDMULTI));
        Assert.True(CardM13Utils.CheckBackCard(shown));
    }

    /// <summary>
    /// A tens digit of 1 marks the first drop. Face up comes from a last digit of 2 or, as 110
    /// shows, from a hundreds digit of 1; 3 and -1 give neither.
    /// </summary>
    [Theory]
    [InlineData(12, true, true)]
    [InlineData(110, true, true)]
    [InlineData(2, true, false)]
    [InlineData(10, false, true)]
    [InlineData(3, false, false)]
    [InlineData(-1, false, false)]
    public void The_state_is_read_digit_by_digit(int state, bool facedUp, bool firstDrop)
    {
        var card = new st08_CARD13 { nSTATE = state };
        Assert.Equal((facedUp, firstDrop), (CardM13Utils.CheckFacedUp(card), CardM13Utils.CheckFirstDropCard(card)));
    }

    /// <summary>
    /// In a sequence the ace goes last after a king or queen and first before a 2; a joker fills a
    /// gap, or goes to the front when there is none. A set keeps its order. Loose cards with 0 go
    /// jokers first, then by suit from spades down, high to low with the ace on top; with 1 or -1
    /// they go by number from the ace up, jokers last.
    /// </summary>
    [Theory]
    [InlineData("SEQUENCE", 0, "AH KH QH", "QH KH AH")]
    [InlineData("SEQUENCE", 0, "3S AS 2S", "AS 2S 3S")]
    [InlineData("SEQUENCE", 0, "AD JB QD 10D", "10D JB QD AD")]
    [InlineData("SEQUENCE", 0, "JB 6C JR 3C", "JR 3C JB 6C")]
    [InlineData("SEQUENCE", 0, "6H JB 5H", "JB 5H 6H")]
    [InlineData("SET", 0, "7H 7C 7S", "7H 7C 7S")]
    [InlineData("NONE", 0, "3C JB AS KH 2S AH", "JB AS 2S AH KH 3C")]
    [InlineData("NONE", 1, "3C JB AS KH 2S AH", "AS AH 2S 3C KH JB")]
    [InlineData("NONE", -1, "3C AS AH", "AS AH 3C")]
    public void A_servers_group_is_laid_out_by_its_kind(string type, int sortReqNum, string cards, string laidOut)
    {
        var group = new st08_GROUP { nTYPE = (int)Enum.Parse<EM13GROUP>(type), lCARDS = [.. cards.Split(' ').Select(Record)] };
        Assert.Equal(laidOut, Names(Util_M13.Sort(group, sortReqNum).lCARDS));
        // An ace may be laid out above the king, but its record must still carry 1, not 14.
        Assert.DoesNotContain(group.lCARDS, card => card.stINFO.nNO == 14);
    }

    [Fact]
    public void Every_group_of_a_list_is_laid_out()
    {
        var groups = new List<st08_GROUP>
        {
            new() { nTYPE = (int)EM13GROUP.SEQUENCE, lCARDS = [Record("AH"), Record("KH"), Record("QH")] },
            new() { nTYPE = (int)EM13GROUP.NONE, lCARDS = [Record("3C"), Record("AS")] },
        };
        Assert.Equal(["QH KH AH", "AS 3C"], Util_M13.SortByPriority(groups, 0).Select(group => Names(group.lCARDS)));
    }

    [Fact]
    public void A_meld_from_a_frame_sums_its_numbers_with_jokers_at_face_value()
    {
        var hand = Hand("{5H 6H JB}");
        // 5 + 6 + 15, the black joker counting as its own number rather than as the 7 or 4 it
        // could stand for.
        Assert.Equal(26, new GroupInfo_M13(hand.groupList[0]).numSum);
    }
}
