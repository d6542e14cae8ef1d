/*
 * Plays the end of a round, with one handler for each step from the opening of the hands to the
 * final gold. The handlers keep no state and do not check the order, so the steps follow the
 * server's messages. Settlement.Of turns the message records into the form that the payment
 * actions share, and Settlement.Sample makes the same form for the tests.
 */
using Pelanware.Games.Boogyi.Actions;
using Pelanware.Protocol.Boogyi;

namespace Pelanware.Games.Boogyi.Handlers;

/// <summary>The hands of the players who bet are opened.</summary>
[GameHandler]
public sealed class BoogyiOpenCard : PacketHandler<R_06_CARDOPEN>
{
    protected override void Handle(R_06_CARDOPEN message) =>
        ActionPlayer.Play(new OpenCard(message.lUSER, message.nOPENTIME / 1000f));
}

/// <summary>The banker's hand is opened.</summary>
[GameHandler]
public sealed class BoogyiDealerCardOpen : PacketHandler<R_06_DEALER_CARDOPEN>
{
    protected override void Handle(R_06_DEALER_CARDOPEN message)
    {
        var hand = message.stUSER;
        var seat = BooG.Seat(BooG.SeatOf(hand.stUSER));
        // Noted before the branch, so that the outcome is known for a local banker as well.
        BooG.NoteOutcome(seat.roomIdx, hand.nWINLOSE);
        if (!seat.isMe)
        {
            // Another player's cards have to be turned over, with one timer for each card of the
            // hand.
            seat.OpenCards(hand.lCARDS, hand.stJOKBO, new(BooG.HandSize, message.nOPENTIME / 1000f, ""));
            return;
        }
        // The local player's own hand needs no opening animation; it is matched to the server's
        // cards and its highlight brought up to date.
        seat.SyncCard(hand.lCARDS);
        seat.UpdateHighLight(hand.lCARDS);
    }
}

/// <summary>The losers pay the banker.</summary>
[GameHandler]
public sealed class BoogyiLoser : PacketHandler<R_06_LOSER>
{
    [TestMethod]
    public void Test() => ActionPlayer.Play(
        new Loser([Settlement.Sample(1, -1_000), Settlement.Sample(2, -4_000)], Settlement.Sample(0, 0), 0.4f, 1));

    protected override void Handle(R_06_LOSER message) => ActionPlayer.Play(new Loser(
        message.lUSER.ConvertAll(Settlement.Of), Settlement.Of(message.stDEALER),
        message.nMOVETIME / 1000f, message.nADDMONEYTIME / 1000f));
}

/// <summary>The banker pays the winners.</summary>
[GameHandler]
public sealed class BoogyiWinner : PacketHandler<R_06_WINNER>
{
    /// <summary>
    /// The banker's -3,000 takes Winner down the path where a shortfall is laid before the 8,000 is
    /// paid.
    /// </summary>
    [TestMethod]
    public void Test() => ActionPlayer.Play(new Winner([Settlement.Sample(3, 8_000)], Settlement.Sample(0, -3_000), 0.4f));

    protected override void Handle(R_06_WINNER message) =>
        ActionPlayer.Play(
            new Winner(message.lUSER.ConvertAll(Settlement.Of), Settlement.Of(message.stDEALER), message.nMOVETIME / 1000f));
}

/// <summary>Everybody's gold at the end of the round.</summary>
[GameHandler]
public sealed class BoogyiResult : PacketHandler<R_06_RESULT>
{
    [TestMethod]
    public void Test() =>
        ActionPlayer.Play(new BoogyiResultAction(0.4f, 2, [Settlement.Sample(0, -3_000), Settlement.Sample(3, 8_000)]));

    /// <summary>
    /// PaintAhead runs while the message is handled, before Play is given the action.
    /// </summary>
    protected override void Handle(R_06_RESULT message) => ActionPlayer.Play(
        new BoogyiResultAction(message.nMOVETIME / 1000f, message.nANITIME / 1000f, message.lWINLOSE.ConvertAll(Settlement.Of))
            .PaintAhead());
}
