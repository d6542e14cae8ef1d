using Pelanware.Protocol.M13;
using static Pelanware.Tests.Client.Games.M13.HandFixture;

namespace Pelanware.Tests.Client.Games.M13;

public sealed class MeldRuleTests : StageTest
{
    [Theory]
    [InlineData("5H 6H 7H", "SEQUENCE", 18, 3)]
    [InlineData("7H 5H 6H", "SEQUENCE", 18, 3)]
    [InlineData("5H 7H JB", "SEQUENCE", 12, 3)]
    [InlineData("5S 8S JB JR", "SEQUENCE", 13, 4)]
    [InlineData("5H 8H 9H JB", "NONE", 22, 3)]
    [InlineData("5H 6H 9H JB", "NONE", 20, 3)]
    [InlineData("QH KH AH", "SEQUENCE", 26, 3)]
    [InlineData("AD 2D 3D", "SEQUENCE", 6, 2)]
    [InlineData("KH AH 2H", "NONE", 16, 3)]
    [InlineData("JC QC AC JR", "SEQUENCE", 24, 1)]
    [InlineData("10C JC QC KC", "SEQUENCE", 46, 1)]
    [InlineData("5H 5H' 6H", "NONE", 16, 3)]
    [InlineData("5H 6H 7S", "NONE", 18, 3)]
    [InlineData("5H JB JR", "SEQUENCE", 5, 3)]
    [InlineData("JB JR JB'", "SEQUENCE", 0, 6)]
    [InlineData("5H 6H", "NONE", 0, 0)]
    [InlineData("5H 6H 7H 8H 9H", "NONE", 0, 0)]
    public void A_sequence_is_one_suit_in_a_row_with_jokers_for_gaps(string cards, string type, int sum, int suit)
    {
        var hand = Hand(cards);
        var window = hand.cardList.ToList();
        Assert.Equal(type, hand.CheckSequence(window, out var numSum, out var cardType, true, null).ToString());
        Assert.Equal((sum, suit), (numSum, cardType));
        Assert.DoesNotContain(hand.cardList, card => card.Number == 14);
    }

    [Theory]
    [InlineData("7S 7S' 7H", "SET", 21)]
    [InlineData("7S 7H 8S", "NONE", 22)]
    [InlineData("9C 9D 9H 9S", "SET", 36)]
    [InlineData("5H JB JR", "SET", 5)]
    [InlineData("JB JR JB'", "SET", 0)]
    [InlineData("AS AH KS", "NONE", 15)]
    [InlineData("7S 7H", "NONE", 0)]
    public void A_set_is_one_number_whatever_the_suits(string cards, string type, int sum)
    {
        var hand = Hand(cards);
        Assert.Equal(type, hand.CheckSet([.. hand.cardList], out var numSum, true, null).ToString());
        Assert.Equal(sum, numSum);
    }

    [Theory]
    // Without groups allowed, any grouped card refuses the window.
    [InlineData("{5H 6H 7H} 8H", "0 1 2 3", false, "SEQUENCE", false)]
    // A three-card window that touches a meld is refused when there is no held card.
    [InlineData("{5H 6H 7H} 8H", "1 2 3", true, "SEQUENCE", false)]
    // A meld's three cards and a loose one may become a meld of its own kind.
    [InlineData("{5H 6H 7H} 8H", "0 1 2 3", true, "SEQUENCE", true)]
    [InlineData("(7H 7S 7C) 7D", "0 1 2 3", true, "SET", true)]
    // Of another kind, only with two jokers.
    [InlineData("(7H 7S 7C) 7D", "0 1 2 3", true, "SEQUENCE", false)]
    [InlineData("(7H JB JR) 8H", "0 1 2 3", true, "SEQUENCE", true)]
    // The window is exactly the meld.
    [InlineData("{5H 6H 7H 8H}", "0 1 2 3", true, "SEQUENCE", false)]
    // Part of a meld is not the whole meld.
    [InlineData("{5H 6H 7H 8H} 9H", "1 2 3 4", true, "SEQUENCE", false)]
    [InlineData("5H 6H 7H", "0 1 2", false, "SEQUENCE", true)]
    public void A_window_may_grow_a_meld_only_whole(string cards, string places, bool includeGroupCard, string type,
        bool groupable)
    {
        var hand = Hand(cards);
        var window = At(hand, [.. places.Split(' ').Select(int.Parse)]);
        Assert.Equal(groupable, hand.CheckGroupable(window, includeGroupCard, null, Enum.Parse<EM13GROUP>(type)));
    }

    [Theory]
    [InlineData("5C 6C 7C 2D 5H 6H 7H", "5H 6H 7H")]
    [InlineData("5H 6H 7H 2D 5C 6C 7C", "5H 6H 7H")]
    [InlineData("5H 6H 7H 2D 9C 10C JC", "5H 6H 7H")]
    [InlineData("5C 6C 7C 2D 9C 10C JC", "9C 10C JC")]
    [InlineData("5C 6C 7C 8C", "5C 6C 7C 8C")]
    [InlineData("JB JR JB'", "JB JR JB'")]
    [InlineData("QS 3D AS KS", "")]
    [InlineData("KS QS AS", "KS QS AS")]
    public void The_best_sequence_of_a_range_is_the_highest_suit_then_the_highest_sum(string cards, string best)
    {
        var hand = Hand(cards);
        var found = hand.GetHighestSequenceCardInRange(0, hand.cardList.Count - 1, true, null, null);
        Assert.Equal(best, Names(found.cards));
        Assert.Equal(best == "" ? "NONE" : "SEQUENCE", found.type.ToString());
        Assert.DoesNotContain(hand.cardList, card => card.Number == 14);
    }

    [Theory]
    [InlineData("5C 5D 5H 2S 9C 9D 9H", "9C 9D 9H", 27)]
    [InlineData("7C 7D 7H 2S 7D' 7H' 7S", "7D' 7H' 7S", 21)]
    [InlineData("7D' 7H' 7S 2S 7C 7D 7H", "7D' 7H' 7S", 21)]
    [InlineData("JB JR JB'", "", 0)]
    [InlineData("JB JR 4C", "JB JR 4C", 4)]
    public void The_best_set_has_the_highest_sum_then_higher_suits_everywhere(string cards, string best, int sum)
    {
        var hand = Hand(cards);
        var found = hand.GetHighestSetCardInRange(0, hand.cardList.Count - 1, true, null, null);
        Assert.Equal((best, sum), (Names(found.cards), found.numSum));
    }

    [Fact]
    public void A_search_skips_the_melds_it_is_told_to_leave_out()
    {
        var hand = Hand("5H 6H 7H 8H 9S 9D 9C");
        var first = hand.GetHighestJokboCardInRange(0, 6, true, null);
        Assert.Equal("5H 6H 7H 8H", Names(first.cards));
        var second = hand.GetHighestJokboCardInRange(0, 6, true, [first]);
        Assert.Equal(("9S 9D 9C", "SET"), (Names(second.cards), second.type.ToString()));
    }

    [Theory]
    [InlineData("6H 2C 7H KS", "8H", "6H 7H", 21, "SEQUENCE")]
    [InlineData("KS 2C KD", "KH", "KS KD", 39, "SET")]
    [InlineData("{5C 6C 7C} KS 2D", "8C", "", 0, "NONE")]
    // A joker stands in for what the pair lacks, a suit or a number.
    [InlineData("5H 9C JB KD", "6H", "5H JB", 11, "SEQUENCE")]
    [InlineData("9C 4D JR 2S", "9H", "9C JR", 18, "SET")]
    // The ace counts high beside a queen and a king, and is lowered again afterwards.
    [InlineData("QH 3C KH 5D", "AH", "QH KH", 26, "SEQUENCE")]
    [InlineData("AH 7C AD", "AS", "AH AD", 3, "SET")]
    public void The_face_up_card_melds_with_two_loose_cards_anywhere_in_the_hand(string cards, string faceUp, string pair,
        int sum, string type)
    {
        var hand = Hand(cards);
        var found = hand.GetHighestJokboCardWithCard(Card(faceUp), 0, hand.cardList.Count - 1, false);
        Assert.Equal((pair, sum, type), (Names(found.cards), found.numSum, found.type.ToString()));
    }

    [Theory]
    [InlineData("2S 9C 5H 6H 7H KD", 3, "5H 6H 7H")]
    [InlineData("2S 9C 5H 6H 7H KD", 0, "")]
    // Beside a whole meld a held card lights nothing; dragged into it, the meld grows.
    [InlineData("{5H 6H 7H} 8H KD", 3, "")]
    [InlineData("5H 6H 8H 7H KD", 2, "5H 6H 8H 7H")]
    public void A_held_card_lights_the_best_meld_around_it(string cards, int selected, string best)
    {
        var hand = Hand(cards);
        if (!cards.Contains('{'))
            Group(hand, EM13GROUP.SEQUENCE, 0, 1, 3);
        hand.selectedCardIndex = selected;
        Assert.Equal(best, Names(hand.GetHighestJokboCardContainsSelectedCard().cards));
    }

    [Theory]
    // 7♣ is held inside a set that its own split sequence stands around; the set may take it from between its cards.
    [InlineData(1, true)]
    // Held at the window's end, a card of an all-grouped window is refused.
    [InlineData(0, false)]
    public void A_held_card_between_a_melds_cards_may_join_that_meld(int held, bool groupable)
    {
        var hand = Hand("7H 7C 7S 7D 2D 8C 9C");
        Group(hand, EM13GROUP.SET, 0, 2, 3);
        Group(hand, EM13GROUP.SEQUENCE, 1, 5, 6);
        Assert.Equal(groupable, hand.CheckGroupable(At(hand, 0, 1, 2, 3), true, hand.cardList[held], EM13GROUP.SET));
    }
}
