/*
 * Checks which meld requests an M13 hand sends to the server. The constructor points the static
 * M13_SendPK.Sink at a list, so requests are collected instead of sent, and Describe turns them
 * into text for comparison. Each request takes the hand's next groupReqNum.
 */
using Pelanware.Games.M13;
using Pelanware.Protocol.M13;
using static Pelanware.Tests.Client.Games.M13.HandFixture;

namespace Pelanware.Tests.Client.Games.M13;

public sealed class GroupRequestTests : StageTest
{
    readonly List<ClientRequest> _sent = [];

    public GroupRequestTests() => M13_SendPK.Sink = _sent.Add;

    public override void Dispose()
    {
        // The sink is static and outlives this test, so real sending is put back for whatever runs
        // next.
        M13_SendPK.Sink = static request => request.send();
        base.Dispose();
    }

    /// <summary>
    /// A run of three is asked for as a new meld. A fourth card goes out as a move instead, to meld
    /// 0 when no meld is confirmed yet and otherwise to the number of the one it joins. A confirmed
    /// meld with nothing to add asks for nothing.
    /// </summary>
    [Theory]
    [InlineData("2C 9D KS 5H", "")]
    [InlineData("5H 6H 7H KS 9C 9D 9S", "new 7 5H 6H 7H SEQUENCE | new 8 9C 9D 9S SET")]
    [InlineData("5H 6H 7H 8H", "move 8H to 0 new 1 7 5H 6H 7H 8H SEQUENCE")]
    [InlineData("{5H 6H 7H} 8H", "move 8H to 1 new 1 7 5H 6H 7H 8H SEQUENCE")]
    [InlineData("(7H 7S 7C) 7D 2S", "move 7D to 1 new 1 7 7H 7S 7C 7D SET")]
    [InlineData("{5H 6H 7H} 2S", "")]
    public void Every_meld_the_hand_holds_is_asked_for_once_numbered_in_turn(string cards, string requests)
    {
        var hand = Hand(cards);
        hand.groupReqNum = 7;
        // The cast picks the overload, as a bare null could fit more than one.
        hand.RequestAllAvailableGroup((Pelanware.Games.M13.Views.Cards.GroupInfo_M13?)null);
        Assert.Equal(requests, string.Join(" | ", _sent.Select(Describe)));
        Assert.Equal(7 + _sent.Count, hand.groupReqNum);
    }

    [Fact]
    public void Nothing_is_asked_while_a_special_hand_shows_nor_for_the_meld_that_was_just_asked()
    {
        var hand = Hand("5H 6H 7H KS 9C 9D 9S");
        hand.bPlayingSPJokbo = true;
        hand.RequestAllAvailableGroup((Pelanware.Games.M13.Views.Cards.GroupInfo_M13?)null);
        Assert.Empty(_sent);
        hand.bPlayingSPJokbo = false;
        // Passed on as the meld just asked for, the nines are skipped and only the sequence goes
        // out.
        var sets = hand.GetHighestSetCardInRange(0, 6, true, null, null);
        hand.RequestAllAvailableGroup(sets);
        Assert.Equal("new 1 5H 6H 7H SEQUENCE", string.Join(" | ", _sent.Select(Describe)));
    }

    [Fact]
    public void A_move_to_no_meld_goes_out_as_a_loose_card()
    {
        var hand = Hand("{5H 6H 7H} 2S");
        hand.RequestGroupMove(hand.cardList[3], (Pelanware.Games.M13.Views.Cards.GroupInfo_M13?)null, new());
        hand.RequestGroupMove(hand.cardList[0], hand.groupList[0], new());
        // The doubled spaces come from the empty card list between the number and the type.
        Assert.Equal("move 2S to 0 new 0 1  NONE | move 5H to 1 new 0 2  NONE", string.Join(" | ", _sent.Select(Describe)));
    }

    /// <summary>
    /// An unexpected kind of request shows up by its type name, so it fails the comparison instead
    /// of vanishing.
    /// </summary>
    static string Describe(ClientRequest request) => request switch
    {
        S_08_ACTION_GROUP_NEW ask => $"new {ask.nREQ_NO} {Names(ask.stNEW_GROUP.lCARDS)} {(EM13GROUP)ask.stNEW_GROUP.nTYPE}",
        S_08_ACTION_GROUP_MOVE ask => $"move {Name(ask.stCARD)} to {ask.nTO_GROUPNO} new {ask.nISNEW} {ask.nREQ_NO} "
                                      + $"{Names(ask.stNEW_GROUP.lCARDS)} {(EM13GROUP)ask.stNEW_GROUP.nTYPE}",
        _ => request.GetType().Name,
    };
}
