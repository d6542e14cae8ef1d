using Pelanware.Games.M13.Views.Hand;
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
}
