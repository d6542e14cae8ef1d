/*
 * Flies the new bank's chips from the player's purse to their place on the table, then hands the
 * bank to the dealer view.
 */
using Pelanware.Games.Shan.Actions;
using Pelanware.Games.Shan.Views.Chips;
using Pelanware.Protocol.Shan;

namespace Pelanware.Games.Shan;

/// <summary>A player puts up a bank and becomes the dealer.</summary>
[GameHandler]
public sealed class Shan_SetDealer : PacketHandler<R_01_SETDEALER>
{
    protected override void Handle(R_01_SETDEALER message) => new Action(message).Play();

    public sealed class Action : ShanAction
    {
        readonly st01_DEALER_INFO _bank;
        readonly TimeContainer _tc;

        public Action(R_01_SETDEALER info) => (_bank, _tc) = (info.stDEALER, Timer("SETDEALER", info.nTIME));

        public override string Log => $"[R_01_SETDEALER] {ShanUtil.ToDealerDataString(_bank)}";

        public override IEnumerator ActionRoutine()
        {
            // If the player has no seat here the flight is skipped, but the bank is still set
            // below.
            if (ShanUtil.SeatOf(_bank.stUSER) is { } seat)
                yield return ShanChipManager.Carry(
                    Chips.InitDealerChipSet(_bank.stDEALER_MONEY), seat.Purse, seat.chipSetTrans.Position, _tc);
            // Comes after the flight, so the dealer changes only when the chips have arrived.
            Dealer.SetDealer(_bank);
        }
    }
}
