/*
 * Plays the messages that open the dealer's hand. Each handler wraps its message in an Action, and
 * Play logs it and passes it to ActionPlayer, which runs ActionRoutine. The two-card messages
 * share BoardAction, which moves and opens the cards; an eight or nine then goes on to collect the
 * losers' chips. The third card has its own short action without timers.
 */
using Pelanware.Games.Shan.Views;
using Pelanware.Protocol.Shan;

namespace Pelanware.Games.Shan;

/// <summary>Moves the dealer's two cards to the board and opens them.</summary>
public abstract class BoardAction : ShanAction
{
    readonly st01_OPENDATA _hand;
    readonly TimeContainer.Stack _tcStackMove, _tcStackOpen, _tcStackJokbo;

    protected BoardAction(string id, st01_OPENDATA hand, int moveMs, int openMs)
    {
        _hand = hand;
        // Timers are made here rather than in the routine, so that they are already listed if the
        // action is cut short. The message gives milliseconds: 1500 becomes 1.5 seconds.
        _tcStackMove = Timers($"{id}_MOVE", PerHand, Seconds(moveMs));
        _tcStackOpen = Timers($"{id}_OPEN", PerHand, Seconds(openMs));
        _tcStackJokbo = Timers($"{id}_JOKBO", PerHand, ShanUtil.jokboEffTime);
        Log = $"[{id}] {ShanUtil.ToOpenDataString(hand)}";
    }

    public override string Log { get; }

    public override IEnumerator ActionRoutine()
    {
        // The table's countdown ends before any card moves.
        ResourceContainer.Get<ShanTimer>().EndTimer();
        yield return Dealer.MoveCardsToBoard(_hand, _tcStackMove, _tcStackOpen, _tcStackJokbo);
    }
}

/// <summary>Shows the dealer's two cards once the players have drawn.</summary>
public sealed class Shan_Dealer2CardOpen : PacketHandler<R_01_DEALER_2CARDOPEN>
{
    protected override void Handle(R_01_DEALER_2CARDOPEN message) => new Action(message).Play();

    public sealed class Action(R_01_DEALER_2CARDOPEN info)
        : BoardAction("DEALER_2CARDOPEN", info.stUSER, info.nMOVETIME, info.nOPENTIME);
}

/// <summary>Opens the dealer's eight or nine, which collects from the losers at once.</summary>
public sealed class Shan_Dealer98Open : PacketHandler<R_01_DEALER_9_8OPEN>
{
    protected override void Handle(R_01_DEALER_9_8OPEN message) => new Action(message).Play();

    public sealed class Action : BoardAction
    {
        readonly R_01_DEALER_9_8OPEN _info;
        readonly TimeContainer _tc;

        public Action(R_01_DEALER_9_8OPEN info) : base("DEALER_98OPEN", info.stUSER, info.nMOVETIME, info.nOPENTIME) =>
            (_info, _tc) = (info, Timer("DEALER98OPEN", info.nTIME));

        public override IEnumerator ActionRoutine()
        {
            // Waits until the dealer's cards lie open, so no chips leave a loser before the hand
            // that beat them is seen.
            yield return base.ActionRoutine();
            // The callback runs once for each lost record whose seat still shows chips, just
            // before that pile starts to move.
            yield return CollectLosses(_info.lWINLOSE, _info.stDEALER, _tc, loser =>
            {
                // Tests the loser's own hand, not the dealer's: the sound is for an eight or nine
                // that lost all the same.
                if ((E_JOKBO1)loser.nJOKBO1 is E_JOKBO1._SHIT8 or E_JOKBO1._KOE9)
                    Sound.Instance.EffPlay("E_LOSE89");
            });
        }
    }
}

/// <summary>Takes the cover off the dealer's third card, unless the player is the dealer and squeezes it.</summary>
public sealed class Shan_Dealer3CardOpen : PacketHandler<R_01_DEALER_3CARDOPEN>
{
    protected override void Handle(R_01_DEALER_3CARDOPEN message) => new Action(message).Play();

    public sealed class Action(R_01_DEALER_3CARDOPEN info) : ShanAction
    {
        public override string Log => $"[R_01_DEALER_3CARDOPEN] {ShanUtil.ToOpenDataString(info.stDEALER)}";

        public override IEnumerator ActionRoutine()
        {
            Dealer.cardField.SetJokboInfo(info.stDEALER);
            // The pattern also fails when pp is null, so without a dealer's seat nothing opens and
            // the routine ends at once.
            if (Dealer.pp is { IsMine: false })
                yield return Dealer.flipCard.CardAutoOpen(Vector3.Zero, true);
        }
    }
}
