/*
 * Plays the message as a board action: the base class opens the dealer's cards, then CollectLosses
 * takes the lost bets with the timer made in the constructor.
 */
using Pelanware.Games.Shan.Actions;
using Pelanware.Protocol.Shan;

namespace Pelanware.Games.Shan;

/// <summary>Opens the dealer's eight or nine, which collects from the losers at once.</summary>
[GameHandler]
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
            // The board must be open before any bet is taken, so the base routine is waited for.
            yield return base.ActionRoutine();
            yield return CollectLosses(_info.lWINLOSE, _info.stDEALER, _tc, loser =>
            {
                // A loser who held an eight or nine too gets a sound of their own.
                if ((E_JOKBO1)loser.nJOKBO1 is E_JOKBO1._SHIT8 or E_JOKBO1._KOE9)
                    Sound.Instance.EffPlay("E_LOSE89");
            });
        }
    }
}
