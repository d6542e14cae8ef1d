/*
 * Checks how a hand keeps its cards, its melds and their places on the table in step when a meld
 * is made or broken up or a card arrives. Hands are built from card names, their cards are put on
 * the stage, and after each change the meld list, the grouped flags and the card positions are
 * compared with the slots from GetCardPos.
 */
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Protocol.M13;
using static Pelanware.Tests.Client.Games.M13.HandFixture;

namespace Pelanware.Tests.Client.Games.M13;

public sealed class ServerMeldTests : StageTest
{
    /// <summary>
    /// Runs before each test case, so each has its own resources and sound. One channel serves for
    /// background and effects alike, and there are no voices.
    /// </summary>
    public ServerMeldTests()
    {
        Spawn(new ResourceContainer());
        var channel = Spawn(new SoundChannel());
        Spawn(new Sound { asBG = channel, stoppableAsEff = channel, asEff = [channel], asVoice = [], audioClipDatas = AudioClipItemObj.Shipped() });
    }

    [Fact]
    public void A_confirmed_meld_takes_its_cards_from_the_meld_they_were_in_and_both_lie_in_their_slots()
    {
        var hand = Hand("{5H 6H 7H 8H} 8S 8D");
        Spawn(hand);
        foreach (var card in hand.cardList)
            Stage.Instantiate(card.Owner).SetActive(true);
        // The sequence is raised, and the loose eights are still on their way in.
        foreach (var card in hand.cardList)
            card.Owner.Position = hand.GetCardPos(card.HandIndex) + new Vector3(card.grouped ? 0 : 40, MyHand_M13.SelectHeight, 0);

        // 8H is still in the sequence when the server's set claims it, so making the set has to
        // take it out of its old meld.
        var set = new st08_GROUP { nGROUP_NO = 2, nTYPE = (int)EM13GROUP.SET, lCARDS = [Record("8H"), Record("8S"), Record("8D")] };
        var frame = hand.MakeGroup(set, true)!;

        Assert.Equal(("8H 8S 8D", EM13GROUP.SET, 2), (Names(frame.info.cards), frame.Type, frame.GroupNum));
        // The old sequence is gone altogether: 5H 6H 7H are left loose although they still make a
        // run, and the set's frame is the only one in the list.
        Assert.Same(frame, Assert.Single(hand.groupList));
        Assert.Equal([false, false, false, true, true, true], hand.cardList.Select(card => card.grouped));
        // No frame is run before this check, so MakeGroup itself must put the raised and the
        // displaced cards in their slots, the newly loose ones included.
        Assert.All(hand.cardList, card => Assert.Equal(hand.GetCardPos(card.HandIndex), card.Owner.Position));
    }

    /// <summary>A hand short of thirteen, as a restore may leave it, takes a card at the place a full hand would give it.</summary>
    [Theory]
    [InlineData("5H 6H 7H 2S", "5H 6H 7H 2S KC")]
    [InlineData("5H 6H 7H 2S 2D 2C 8H 9H 10H JH QH QS", "5H 6H 7H 2S 2D 2C 8H 9H 10H JH QH QS KC")]
    public void A_card_arriving_in_a_hand_short_of_thirteen_takes_its_end_and_lies_in_its_slot(string cards, string after)
    {
        var hand = Hand(cards);
        Spawn(hand);
        foreach (var card in hand.cardList)
            Stage.Instantiate(card.Owner).SetActive(true);
        hand.Relayout(null);
        var drawn = Card("KC");
        Stage.Instantiate(drawn.Owner).SetActive(true);

        // Index 13 is the place after a full hand of thirteen. In a hand of 4 it is past the end,
        // so the card has to land at index 4.
        hand.AddCard(drawn, 0.1f, at: 13);
        RunSeconds(0.3);

        Assert.Equal(after, Names(hand.cardList));
        // The arriving card must also point back to the hand it joined.
        Assert.Same(hand, drawn.hand);
        Assert.All(hand.cardList, card => Assert.Equal(hand.GetCardPos(card.HandIndex), card.Owner.Position));
    }

    [Fact]
    public void A_meld_of_a_kind_is_found_by_the_slots_it_spans_as_by_the_cards_it_holds()
    {
        var hand = Hand("{5H 6H 7H} (9C 9D 9S) 2S");
        // Asks the slot-based check about each card in hand order, giving one flag per slot.
        bool[] Spanned(EM13GROUP type) => [.. hand.cardList.Select(card => hand.CheckCardIsInGroupOfTypeByIndex(card, type))];
        Assert.Equal([true, true, true, false, false, false, false], Spanned(EM13GROUP.SEQUENCE));
        Assert.Equal([false, false, false, true, true, true, false], Spanned(EM13GROUP.SET));
        // The two checks agree here because each meld's cards lie exactly in the slots that its
        // frame spans.
        Assert.Equal(Spanned(EM13GROUP.SET), hand.cardList.Select(card => hand.CheckCardIsInGroupOfType(card, EM13GROUP.SET)));
    }

    [Fact]
    public void A_meld_broken_up_by_a_slot_it_spans_sends_its_cards_home_loose()
    {
        var hand = Hand("{5H 6H 7H} 2S");
        Spawn(hand);
        foreach (var card in hand.cardList)
        {
            Stage.Instantiate(card.Owner).SetActive(true);
            card.Owner.Position = hand.GetCardPos(card.HandIndex) + new Vector3(0, MyHand_M13.SelectHeight, 0);
        }

        // Slot 1 is the middle of the sequence's slots 0 to 2, so naming a single slot inside a
        // meld breaks up the whole of it.
        hand.DisbandGroupOnIndex(1, false);

        Assert.Empty(hand.groupList);
        // The cards were raised by SelectHeight, and no frame is run, so they must be back in
        // their slots as soon as the call returns.
        Assert.All(hand.cardList.Take(3), card => Assert.Equal((false, hand.GetCardPos(card.HandIndex)), (card.grouped, card.Owner.Position)));
    }
}
