/*
 * Provides the shared first part of actions that show the dealer's two-card hand. A subclass
 * passes an id, the hand and two durations in milliseconds; the id keeps its timer names and log
 * line apart from those of others.
 */
using Pelanware.Games.Shan.Views;
using Pelanware.Protocol.Shan;

namespace Pelanware.Games.Shan.Actions;

/// <summary>Moves the dealer's two cards to the board and opens them.</summary>
public abstract class BoardAction : ShanAction
{
    readonly st01_OPENDATA _hand;
    readonly TimeContainer.Stack _tcStackMove, _tcStackOpen, _tcStackJokbo;

    protected BoardAction(string id, st01_OPENDATA hand, int moveMs, int openMs)
    {
        _hand = hand;
        _tcStackMove = Timers($"{id}_MOVE", PerHand, Seconds(moveMs));
        _tcStackOpen = Timers($"{id}_OPEN", PerHand, Seconds(openMs));
        _tcStackJokbo = Timers($"{id}_JOKBO", PerHand, ShanUtil.jokboEffTime);
        Log = $"[{id}] {ShanUtil.ToOpenDataString(hand)}";
    }

    public override string Log { get; }

    public override IEnumerator ActionRoutine()
    {
        ResourceContainer.Get<ShanTimer>().EndTimer();
        // Yielding the move lets a subclass continue only after it is done.
        yield return Dealer.MoveCardsToBoard(_hand, _tcStackMove, _tcStackOpen, _tcStackJokbo);
    }
}
