using Pelanware.Games.M13.Views.Hand;
using Pelanware.Protocol.M13;
using static Pelanware.Tests.Client.Games.M13.HandFixture;

namespace Pelanware.Tests.Client.Games.M13;

public sealed class MeldDragTests : StageTest
{
    public MeldDragTests()
    {
        Spawn(new ResourceContainer());
        var channel = Spawn(new SoundChannel());
        Spawn(new Sound { asBG = channel, stoppableAsEff = channel, asEff = [channel], asVoice = [], audioClipDatas = AudioClipItemObj.Shipped() });
    }

    /// <param name="meld">The meld picked up, counted from 0 from the left.</param>
    /// <param name="path">Where it is dragged, frame by frame, in slots from where it was picked up; negative to the left.</param>
    [Theory]
    // A meld passes a loose card one at a time, either way.
    [InlineData("{5H 6H 7H} 2S 9D", 0, "0.6", "2S 5H 6H 7H 9D")]
    [InlineData("2S 9D {5H 6H 7H}", 0, "-0.6", "2S 5H 6H 7H 9D")]
    [InlineData("{5H 6H 7H 8H} 2S", 0, "0.6", "2S 5H 6H 7H 8H")]
    // Melds of three and four change places whole, whichever of them is the longer.
    [InlineData("{5H 6H 7H} (2S 2D 2C)", 0, "0.6", "2S 2D 2C 5H 6H 7H")]
    [InlineData("{5H 6H 7H} (2S 2D 2C 2H)", 0, "0.6", "2S 2D 2C 2H 5H 6H 7H")]
    [InlineData("{5H 6H 7H 8H} (2S 2D 2C)", 0, "0.6", "2S 2D 2C 5H 6H 7H 8H")]
    [InlineData("{5H 6H 7H 8H} (2S 2D 2C 2H)", 0, "0.6", "2S 2D 2C 2H 5H 6H 7H 8H")]
    [InlineData("9D (2S 2D 2C 2H) {5H 6H 7H}", 1, "-0.6", "9D 5H 6H 7H 2S 2D 2C 2H")]
    [InlineData("(2S 2D 2C) {5H 6H 7H 8H} 9D", 1, "-0.6", "5H 6H 7H 8H 2S 2D 2C 9D")]
    // Held still beside a meld, or drawn back from it, it changes nothing; moving on toward it again, it passes.
    [InlineData("{5H 6H 7H} 9D (2S 2D 2C)", 0, "1.6 1.6", "9D 5H 6H 7H 2S 2D 2C")]
    [InlineData("{5H 6H 7H} 9D (2S 2D 2C)", 0, "1.6 1.55", "9D 5H 6H 7H 2S 2D 2C")]
    [InlineData("{5H 6H 7H} 9D (2S 2D 2C)", 0, "1.6 1.55 1.58", "9D 2S 2D 2C 5H 6H 7H")]
    // Short of half a slot it passes nothing.
    [InlineData("{5H 6H 7H} 2S", 0, "0.4", "5H 6H 7H 2S")]
    public void A_dragged_meld_changes_places_with_what_it_passes(string cards, int meld, string path, string after)
    {
        var hand = Hand(cards);
        foreach (var card in hand.cardList)
            Stage.Instantiate(card.Owner).SetActive(true);
        hand.Relayout(null);
        var group = hand.groupList[meld];
        var width = hand.GetCardPos(1).X - hand.GetCardPos(0).X;
        hand.SelectGroup(group);
        group.dragging = true;
        var raised = group.info.cards.ToList();
        var picked = raised.ConvertAll(card => hand.GetCardPos(card.HandIndex));
        foreach (var slots in path.Split(' ').Select(float.Parse))
        {
            // The raised cards follow the label as its drag moves them, and the frame is laid over them again.
            for (var i = 0; i < raised.Count; i++)
                raised[i].Owner.Position = picked[i] + new Vector3(slots * width, MyHand_M13.SelectHeight, 0);
            hand.SetCardSortingOrder();
            hand.DragGroupStep(group);
        }
        Assert.Equal(after, Names(hand.cardList));
        // The raised cards are followed to their new places, and every other card heads for its own slot.
        Assert.Equal(raised.Select(card => hand.cardList.IndexOf(card)), hand.draggingGroupCardIndexs);
        RunSeconds(0.5);
        Assert.All(hand.cardList.Except(raised), card => Assert.Equal(hand.GetCardPos(card.HandIndex).X, card.Owner.Position.X, 1));
    }

    /// <param name="held">The card picked up, counted from 0, and dragged one slot at a time by <paramref name="slots"/>.</param>
    /// <param name="framed">The cards that the frame spans once the drag has stopped, with the card still held.</param>
    [Theory]
    // A meld's end card dragged out of it leaves the frame over the rest, on either side.
    [InlineData("{5H 6H 7H} 9D 2S", 2, 2, "5H 6H")]
    [InlineData("9D 2S {5H 6H 7H}", 2, -2, "6H 7H")]
    // A loose card dragged into a meld leaves the frame whole over it.
    [InlineData("{5H 6H 7H} 9D", 3, -1, "5H 6H 9D 7H")]
    [InlineData("9D {5H 6H 7H}", 0, 2, "5H 6H 9D 7H")]
    // Let go inside a meld before the server has answered, a loose card leaves out the end card beyond it.
    [InlineData("5H 9D {6H 7H}", -1, 0, "6H 7H")]
    public void A_meld_frame_shrinks_to_what_stays_of_the_meld_while_its_end_card_is_dragged_away(string cards, int held, int slots, string framed)
    {
        var hand = Hand(cards);
        // A meld written apart is one meld split by the card between.
        if (cards.StartsWith("5H 9D"))
            hand.groupList[0].info.cards.Insert(0, hand.cardList[0]);
        foreach (var card in hand.cardList)
            Stage.Instantiate(card.Owner).SetActive(true);
        hand.Relayout(null);
        if (held >= 0)
        {
            var card0 = hand.cardList[held];
            (hand.selectedCardIndex, hand.dragStartedCardIndex) = (held, held);
            (card0.selected, card0.dragging) = (true, true);
            var width = hand.GetCardPos(1).X - hand.GetCardPos(0).X;
            var start = hand.GetCardPos(held).X;
            for (var step = 1; step <= 10; step++)
            {
                card0.Owner.Position = new Vector3(start + slots * width * step / 10, hand.leftCardPos.Y + MyHand_M13.SelectHeight, 0);
                hand.DragCardStep();
                RunFrames();
            }
            RunSeconds(0.5);
        }
        var frame = Assert.Single(hand.groupList);
        frame.SetPosAndSize();
        var spanned = hand.cardList.Where(card => frame.Owner.Position.X - frame.coverSprRenderer!.Owner.SizeDelta.X / 2 < card.Owner.Position.X
            && card.Owner.Position.X < frame.Owner.Position.X + frame.coverSprRenderer.Owner.SizeDelta.X / 2);
        Assert.Equal(framed, Names(spanned));
        // The frame lies centred over its end cards.
        var (left, right) = frame.Ends();
        Assert.Equal((left.Owner.Position.X + right.Owner.Position.X) / 2, frame.Owner.Position.X, 1);
    }

    /// <param name="path">Where the held card is put, frame by frame, in slots from where it was picked up.</param>
    [Theory]
    // Dragged across the hand at once, the card changes places with one neighbour a frame.
    [InlineData("5H 9D 2S 8C KD", 0, "4", "9D 5H 2S 8C KD", false)]
    [InlineData("5H 9D 2S 8C KD", 0, "4 4 4 4", "9D 2S 8C KD 5H", false)]
    [InlineData("5H 9D 2S 8C KD", 4, "-4 -4", "5H 9D KD 2S 8C", false)]
    // Short of half a slot it stays where it is.
    [InlineData("5H 9D 2S", 1, "0.45", "5H 9D 2S", false)]
    // Drawn back at once, it waits for the card it passed to reach its slot before it passes it again.
    [InlineData("5H 9D 2S", 0, "1 0", "9D 5H 2S", false)]
    // A card of a meld dragged within it is over a meld.
    [InlineData("{5H 6H 7H} 9D", 2, "0.2", "5H 6H 7H 9D", true)]
    // A loose card dragged past half way onto the meld beside it is over that meld, on either side.
    [InlineData("9D {5H 6H 7H}", 0, "0.6", "5H 9D 6H 7H", true)]
    [InlineData("{5H 6H 7H} 9D", 3, "-0.6", "5H 6H 9D 7H", true)]
    public void A_dragged_card_changes_places_with_the_neighbour_it_reaches(string cards, int held, string path, string after, bool overMeld)
    {
        var hand = Hand(cards);
        foreach (var card in hand.cardList)
            Stage.Instantiate(card.Owner).SetActive(true);
        hand.Relayout(null);
        var card0 = hand.cardList[held];
        (hand.selectedCardIndex, hand.dragStartedCardIndex) = (held, held);
        (card0.selected, card0.dragging) = (true, true);
        var width = hand.GetCardPos(1).X - hand.GetCardPos(0).X;
        var start = hand.GetCardPos(held).X;
        foreach (var slots in path.Split(' ').Select(float.Parse))
        {
            card0.Owner.Position = new Vector3(start + slots * width, hand.leftCardPos.Y + MyHand_M13.SelectHeight, 0);
            hand.DragCardStep();
            RunFrames();
        }
        Assert.Equal(after, Names(hand.cardList));
        Assert.Equal((hand.cardList.IndexOf(card0), overMeld), (hand.selectedCardIndex, card0.draggingOnGroup));
    }

    /// <summary>The open card's meld is previewed until one of its hand cards goes into a meld of the server's.</summary>
    [Fact]
    public void A_meld_made_of_a_previewed_card_ends_the_preview_and_any_other_meld_keeps_it()
    {
        var hand = Hand("5H 6H 2S 9C 9D 9S");
        foreach (var card in hand.cardList)
            Stage.Instantiate(card.Owner).SetActive(true);
        hand.Relayout(null);
        var open = Card("7H");
        Stage.Instantiate(open.Owner).SetActive(true);
        hand.SetTempFaceUpGroup(open);
        Assert.Equal("5H 6H 7H", Names(hand.tempFaceUpGroupInfo!.cards));
        static st08_GROUP Meld(int number, EM13GROUP type, params string[] cards) =>
            new() { nGROUP_NO = number, nTYPE = (int)type, lCARDS = [.. cards.Select(Record)] };
        hand.MakeGroup(Meld(1, EM13GROUP.SET, "9C", "9D", "9S"), true);
        Assert.NotNull(hand.tempFaceUpGroupInfo);
        hand.MakeGroup(Meld(2, EM13GROUP.SEQUENCE, "5H", "6H", "2S"), true);
        Assert.Null(hand.tempFaceUpGroupInfo);
        Assert.True(open.IsWhite);
    }
}
