/*
 * Plays the naming of the banker in sequence: it gilds the chosen seat's order cards, shows the
 * mark large in the centre, then clears the calls and the order cards while the mark shrinks and
 * flies to the seat. SetBanker comes last, so the seat takes on its state as banker only when the
 * flight is over.
 */
using Pelanware.Games.Boogyi.Views.Seats;
using Pelanware.Games.Boogyi.Views.Table;

namespace Pelanware.Games.Boogyi.Actions;

/// <summary>Names the banker in the middle of the table, and flies the mark to their seat.</summary>
public sealed class SetDealer(int dealerIdx, float time) : CardAction
{
    const float CentreScale = 20;

    static readonly Color _gold = new(0.96f, 0.85f, 0.38f);

    /// <summary>
    /// Each of the banker's order cards takes one of the 10 colour timers, and each seat that
    /// called takes at most one of the 7 for clearing.
    /// </summary>
    readonly TimeContainer.Stack _colorTime = new(10, 0.5f, ""), _bankerClearTime = new(BooG.SeatCount, 0.3f, "");
    readonly TimeContainer _smallWait1 = new("wait1", time / 5), _centerWait = new("wait2", 1);
    readonly TimeContainer _bankerEffectMove = new("BankerMove", time / 4), _bankerEffectScale = new("BankerScale", time / 4);
    readonly TimeContainer _bankerEffectAlpha = new("banker", time / 4);

    public override string Log => "[SetDealer]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() =>
        _colorTime.Concat(_bankerClearTime)
            .Concat([_smallWait1, _centerWait, _bankerEffectMove, _bankerEffectScale, _bankerEffectAlpha]);

    public override IEnumerator ActionRoutine()
    {
        var (seat, orderCards) = (BooG.Seat(dealerIdx), GameCard.OrderCards());
        Routine? last = null;
        foreach (var card in orderCards.Where(card => card.Input.roomIdx == dealerIdx))
        {
            last = CC.ColorTween(card.render, _gold, _colorTime.Pop());
            // Dividing by the order cards' scale undoes it: a card standing at exactly that scale
            // grows to 1.
            CC.Scale(card, card.Owner.LocalScale / GameCard.OrderCardScale, time / 4);
            card.Input.ShowShadow(time / 4);
        }
        yield return last;

        // A seat that made no call holds -1, so both -1 and 0 count as 1, while a call of 3 stays
        // 3. Taken here, before BankerClear runs on the callers, the banker among them.
        var multi = Math.Max(seat.currentBankerCall, 1);
        var mark = BoogyiPosition.NewDealerMark(multi);
        // Starts at 20 in the middle, and shrinks to BankerScale during its flight.
        mark.Owner.Scaled(CentreScale).Position = ResourceContainer.Require<SceneObject>("Center").Position;
        PlaySound("BANKER_POP");
        CC.AlphaTween(BooG.DealGuide, 0, time / 4);
        yield return Pause(_centerWait);

        // Seats at -1 made no call and have nothing to clear.
        foreach (var caller in BooG.Seats.Where(caller => caller.currentBankerCall != -1))
            caller.BankerClear(_bankerClearTime.Pop());
        orderCards.ForEach(card => card.AlphaBack(0.2f));
        var flight = CC.Move(mark, seat.bankerPos.Position, _bankerEffectMove);
        CC.Scale(mark, new Vector3(TableRigs.BankerScale), _bankerEffectScale);
        // On another player's seat the mark fades as it flies, and goes back to the pool on
        // arrival; on the player's own it stays.
        if (!seat.isMe)
            CC.AlphaTween(mark.spine, 0, _bankerEffectAlpha);
        // At a fifth of the time this ends before the flight, which takes a quarter: with a time
        // of 2, 0.4 seconds against 0.5.
        yield return Pause(_smallWait1);
        yield return flight;

        // Another player's bank is marked by the curtain, until their cards are opened.
        if (!seat.isMe)
            mark.Back();
        seat.SetBanker(multi);
    }
}
