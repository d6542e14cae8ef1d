/*
 * Handles both passes of the result with one action, which asks the current step whether it is
 * paying or gathering. Paying stores each winner's winnings in betGold and flies chips from the
 * dealer to the pile. Gathering then moves that same betGold into the player's money, so it relies
 * on the paying pass. The flights share one timer, and the routine waits for the last one started.
 */
using Pelanware.Games.Shan.Actions;
using Pelanware.Games.Shan.Views;
using Pelanware.Protocol.Shan;
using static Pelanware.Protocol.Shan.E_GAMESTEP;

namespace Pelanware.Games.Shan;

/// <summary>
/// Pays the winners. The message comes twice: in the result step their winnings fly to their piles, and in the last
/// animation the piles fly into their money.
/// </summary>
[GameHandler]
public sealed class Shan_Result : PacketHandler<R_01_RESULT>
{
    protected override void Handle(R_01_RESULT message) => new Action(message).Play();

    public sealed class Action : ShanAction
    {
        readonly R_01_RESULT _info;
        readonly TimeContainer _tc;

        public Action(R_01_RESULT info) => (_info, _tc) = (info, Timer("RESULTALLCARDOPEN", info.nTIME));

        public override string Log => $"[R_01_RESULT] {string.Join("; ", _info.lWINLOSE.Select(ShanUtil.ToWinLoseDataString))}";

        public override IEnumerator ActionRoutine()
        {
            // Read once at the start, so both stay fixed for the whole routine. In any other step
            // only the dealer and the players' gaps are updated.
            var paying = ShanUtil.CheckStep(IS_RESULT_WIN, IS_RESULT_WIN_END);
            var gathering = ShanUtil.CheckStep(IS_LAST_ANI, IS_LAST_ANI_END);
            Dealer.SetDealer(_info.stDEALER);
            // SetDealer comes first because it may change who the dealer is; without a seat for
            // them nothing can be paid.
            if (Dealer.pp is not { } dealer)
                yield break;
            if (paying)
                ShowBanksResult(dealer);
            var last = gathering ? GatherBanksResult(dealer) : null;
            foreach (var record in _info.lWINLOSE)
            {
                if (ShanUtil.SeatOf(record.stUSER) is not { } seat)
                    continue;
                // A winner being gathered is left out here, as the whole money record goes to
                // SetChipSetAndAddToPlayer below.
                var collects = gathering && record.nWINLOSE == Won && !seat.bDealer;
                if (!collects)
                    seat.player.Gap = record.stHAVEMONEY.stGAPMONEY;
                if (record.nWINLOSE != Won || seat.bDealer)
                    continue;
                // Pay returns null when no chips fly, and the earlier routine is then kept to wait
                // for.
                if (paying)
                    last = Pay(seat, record, dealer) ?? last;
                else if (gathering)
                    last = seat.SetChipSetAndAddToPlayer(seat.betGold, record.stHAVEMONEY, _tc);
            }
            yield return last;
        }

        void ShowBanksResult(ShanPlayerPos dealer)
        {
            long gold = _info.stDEALER.stRESULTMONEY;
            // The old pile goes in every case: a gain then shows a new one, a loss only its
            // figure, and zero nothing.
            dealer.chipSet.Clear();
            if (gold > 0)
            {
                dealer.PlayWinEff(gold);
                dealer.chipSet.Show(gold);
            }
            else if (gold < 0)
            {
                dealer.chipSet.SetDealerGold(gold);
            }
        }

        Routine? GatherBanksResult(ShanPlayerPos dealer)
        {
            var bank = _info.stDEALER;
            Dealer.GoldTween(bank.stDEALER_MONEY);
            dealer.player.Have = bank.stHAVEMONEY.stHAVEMONEY;
            // A bank that gained nothing has no chips to gather, so its figure fades and there is
            // nothing to wait for.
            if (bank.stRESULTMONEY.Value <= 0)
            {
                dealer.chipSet.GoldAlphaTween(0);
                return null;
            }
            dealer.PlayWinEff(bank.stRESULTMONEY);
            return dealer.SetChipSetAndAddToPlayer(bank.stRESULTMONEY, bank.stHAVEMONEY, _tc);
        }

        Routine? Pay(ShanPlayerPos winner, st01_WINLOSE record, ShanPlayerPos dealer)
        {
            winner.PlayWinEff(record.stRESULTMONEY);
            // Replaces the bet instead of adding to it: a bet of 100 with a result of 190 leaves
            // 190, which is what the gathering pass moves.
            winner.betGold = record.stRESULTMONEY;
            winner.player.Have = record.stHAVEMONEY.stHAVEMONEY;
            return winner.betGold > 0
                ? Chips.AddNewChipSet(winner.betGold, dealer.chipSetTrans.Position, winner.chipSet, _tc)
                : null;
        }
    }
}
