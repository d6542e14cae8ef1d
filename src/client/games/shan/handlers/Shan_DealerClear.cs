/*
 * Clears the dealer's place and flies the remaining bank to the seat that held it. The action
 * keeps the seat and the amount in locals, clears the dealer, waits for the chips and then settles
 * the player's money on screen.
 */
using Pelanware.Games.Shan.Actions;
using Pelanware.Games.Shan.Views;
using Pelanware.Games.Shan.Views.Chips;
using Pelanware.Protocol.Shan;

namespace Pelanware.Games.Shan;

/// <summary>A bank ends, and what is left of it goes back to its dealer.</summary>
[GameHandler]
public sealed class Shan_DealerClear : PacketHandler<R_01_DEALERCLEAR>
{
    protected override void Handle(R_01_DEALERCLEAR message) => new Action(message).Play();

    public sealed class Action : ShanAction
    {
        readonly TimeContainer _tc;

        public Action(R_01_DEALERCLEAR info) => _tc = Timer("DEALERCLEAR", info.nTIME);

        public override string Log => "[R_01_DEALERCLEAR]";

        public override IEnumerator ActionRoutine()
        {
            // Both are read before DealerClear, because the rest of the routine still needs them.
            var (seat, bank) = (Dealer.pp, Dealer.gold);
            if (seat is { IsMine: true })
                ResourceContainer.Get<ShanDealerBtnSet>().SetCancelBtn(false);
            Dealer.DealerClear();
            if (seat is null || bank <= 0)
            {
                // With no seat or no bank there is nothing to carry, so the pot goes at once.
                HidePot();
                yield break;
            }
            // Remembered across the flight: 1000 with a bank of 500 becomes 1500, unless the nick
            // or the money has changed by then.
            var (nick, have) = (seat.player.Nick, seat.player.Have);
            yield return ShanChipManager.Carry(Chips.InitChipSet(bank), seat.chipSetTrans.Position, seat.Purse, _tc, HidePot);
            // No message carries the dealer's new money, unless one has come meanwhile.
            if ((seat.player.Nick, seat.player.Have) == (nick, have))
                seat.player.Have = have + bank;
        }

        static void HidePot()
        {
            Dealer.SetGold(0);
            Dealer.EnablePot(false, false);
        }
    }
}
