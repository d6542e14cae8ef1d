using Pelanware.Games.M13;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Games.M13.Views.Table;
using Pelanware.Protocol.M13;
using static Pelanware.Tests.Client.Games.M13.HandFixture;

namespace Pelanware.Tests.Client.Games.M13;

public sealed class ReleaseDecisionTests : StageTest
{
    readonly List<ClientRequest> _sent = [];

    readonly CardMoveError_M13 _bubble;

    readonly List<SoundChannel> _effects;

    public ReleaseDecisionTests()
    {
        M13_SendPK.Sink = _sent.Add;
        _effects = [.. Enumerable.Range(0, 6).Select(_ => Spawn(new SoundChannel()))];
        Spawn(new Sound { asBG = _effects[0], stoppableAsEff = _effects[0], asEff = _effects, asVoice = [], audioClipDatas = AudioClipItemObj.Shipped() });
        Spawn(new ResourceContainer());
        _bubble = Stage.Instantiate(CardMoveError_M13.Build()).Require<CardMoveError_M13>();
    }

    public override void Dispose()
    {
        M13_SendPK.Sink = static request => request.send();
        base.Dispose();
    }

    /// <param name="cards">The hand as it stands at the release, the released card at <paramref name="at"/>.</param>
    /// <param name="from">Where the released card stood when it was picked up.</param>
    [Theory]
    // A loose card let go among loose cards that it makes a meld with.
    [InlineData("5H 6H 7H 2S", 2, 3, true, "new 5H 6H 7H SEQUENCE", "5H 6H 7H 2S")]
    // A loose card let go inside a meld of three that it makes four with joins it as it stands.
    [InlineData("{5H 6H} 8H {7H}", 2, 3, true, "move 8H to 1 new 0  NONE", "5H 6H 8H 7H")]
    // A card of a meld dragged out among loose cards leaves it; the loose set there is asked for too.
    [InlineData("{5H 6H 7H} 2S 2D 2C {8H}", 6, 3, true, "move 8H to 0 new 0  NONE | new 2S 2D 2C SET", "5H 6H 7H 2S 2D 2C 8H")]
    // A card moved within its own meld, which stays the same meld, asks for nothing.
    [InlineData("{5H 6H 8H 7H}", 2, 3, true, "", "5H 6H 8H 7H")]
    // A loose card let go inside a meld where it makes nothing slides out to the side it came from.
    [InlineData("{5H 2S 6H 7H}", 1, 3, true, "", "5H 6H 7H 2S")]
    [InlineData("{5H 6H 2S 7H}", 2, 0, true, "", "2S 5H 6H 7H")]
    // A second tap puts a loose card down and asks for the meld that it makes, but a grouped card asks for nothing.
    [InlineData("5H 6H 7H 2S", 1, 1, false, "new 5H 6H 7H SEQUENCE", "5H 6H 7H 2S")]
    [InlineData("{5H 6H 7H} 2S", 1, 1, false, "", "5H 6H 7H 2S")]
    [InlineData("{5H 6H 7H} 8H", 3, 3, false, "", "5H 6H 7H 8H")]
    public void A_released_card_asks_for_what_it_makes_and_slides_out_of_a_meld_that_refuses_it(
        string cards, int at, int from, bool dragged, string requests, string after)
    {
        var hand = Hand(cards.Replace("{5H 2S 6H 7H}", "{5H} 2S {6H 7H}").Replace("{5H 6H 2S 7H}", "{5H 6H} 2S {7H}"));
        foreach (var card in hand.cardList)
            Stage.Instantiate(card.Owner).SetActive(true);
        hand.Relayout(null);
        RunFrames();
        // Two frames written apart are one meld split by the cards between them.
        if (hand.groupList.Count == 2)
        {
            hand.groupList[0].info.cards.AddRange(hand.groupList[1].info.cards);
            hand.groupList.RemoveAt(1);
        }
        (hand.selectedCardIndex, hand.dragStartedCardIndex) = (at, from);
        var (released, before) = (hand.cardList[at], Names(hand.cardList));
        released.selected = true;
        var leftmost = hand.groupList.FirstOrDefault()?.info.cards.MinBy(card => card.Owner.Position.X)!.Owner.Position;
        released.GroupActionOnPointerUp(dragged);
        var bubbled = _bubble.bShowing;
        // It stands over the refusing meld's leftmost card as it lay, clear above it.
        if (bubbled && leftmost is { } first)
        {
            Assert.Equal(first.X, _bubble.spine.Position.X, 1);
            Assert.InRange(_bubble.spine.Position.Y - first.Y, 60, 200);
        }
        var heard = _effects.Exists(channel => channel.IsPlaying && channel.LastClip?.Name == "E_CARD_MOVE");
        RunSeconds(0.5);
        Assert.Equal(requests, string.Join(" | ", _sent.Select(Describe)));
        Assert.Equal(after, Names(hand.cardList));
        Assert.All(hand.cardList, card => Assert.Equal(hand.GetCardPos(card.HandIndex), card.Owner.Position));
        // The bubble shows, and the slide is heard, exactly when the card slides away.
        Assert.Equal((after != before, after != before), (bubbled, heard));
    }

    /// <summary>A second tap on a card of a meld that another card splits is let go as a drag is, so that the meld is settled.</summary>
    [Theory]
    // The loose card that splits the meld is asked into it, making four.
    [InlineData("{5H 6H} 8H {7H}", 3, "move 8H to 1 new 1 5H 6H 8H 7H SEQUENCE")]
    // A whole meld's card put down asks for nothing.
    [InlineData("{5H 6H 7H} 8H", 2, "")]
    public void A_second_tap_on_a_card_of_a_split_meld_asks_as_a_drag_does(string cards, int at, string requests)
    {
        ResourceContainer.Register("AutoRelease", Stage.Instantiate(new SceneObject("AutoRelease")).Inactive());
        Stage.Instantiate(BtnManager_M13.Build());
        var hand = Hand(cards);
        foreach (var card in hand.cardList)
            Stage.Instantiate(card.Owner).SetActive(true);
        hand.Relayout(null);
        if (hand.groupList.Count == 2)
        {
            hand.groupList[0].info.cards.AddRange(hand.groupList[1].info.cards);
            hand.groupList.RemoveAt(1);
        }
        hand.groupList[0].SetPosAndSize();
        hand.SelectCard(at);
        hand.OnCardTap(hand.cardList[at]);
        RunSeconds(0.5);
        Assert.Equal(requests, string.Join(" | ", _sent.Select(Describe)));
        Assert.Equal(-1, hand.selectedCardIndex);
    }

    [Fact]
    public void The_bubble_goes_when_the_meld_it_points_at_is_picked_up_again_and_stays_for_another()
    {
        var hand = Hand("{5H 6H 7H} (9C 9D 9S) 2S");
        foreach (var card in hand.cardList)
            Stage.Instantiate(card.Owner).SetActive(true);
        hand.Relayout(null);
        RunFrames();
        var (run, set) = (hand.groupList[0], hand.groupList[1]);
        hand.ShowCardMoveErrorMsg(run.info);
        hand.HideCardMoveErrorMsg(set);
        hand.HideCardMoveErrorMsg(null);
        Assert.True(_bubble.bShowing);
        hand.HideCardMoveErrorMsg(run);
        Assert.False(_bubble.bShowing);
    }

    static string Describe(ClientRequest request) => request switch
    {
        S_08_ACTION_GROUP_NEW ask => $"new {Names(ask.stNEW_GROUP.lCARDS)} {(EM13GROUP)ask.stNEW_GROUP.nTYPE}",
        S_08_ACTION_GROUP_MOVE ask => $"move {Name(ask.stCARD)} to {ask.nTO_GROUPNO} new {ask.nISNEW} "
                                      + $"{Names(ask.stNEW_GROUP.lCARDS)} {(EM13GROUP)ask.stNEW_GROUP.nTYPE}",
        _ => request.GetType().Name,
    };
}
