/*
 * Posts the blinds of all listed players at once. One pass over the entries updates each player's
 * money, puts a label on the pad and starts the chips towards the pot without waiting in between.
 * After the last flight the chip sets are returned, and the pot is built from the sum gathered on
 * the way.
 */
using Pelanware.Games.Show.Actions;
using Pelanware.Games.Show.Views;
using Pelanware.Protocol.Show;
using static Pelanware.Protocol.Show.BUTTONLIST_SHOW;

namespace Pelanware.Games.Show.Handlers;

/// <summary>Everybody posts a blind; the chips fly together and the pot shows their sum.</summary>
[GameHandler]
public sealed class Show_BlindBet : PacketHandler<R_04_BLINDBET>
{
    protected override void Handle(R_04_BLINDBET message) => new BlindBet(message).Play();

    public sealed class BlindBet : ShowAction
    {
        readonly List<st04_BET_DATA> _betData;
        readonly TimeContainer.Stack _tcMoveChip, _tcMovePad;

        public BlindBet(R_04_BLINDBET message)
        {
            _betData = message.lBLINDBET;
            var moveTime = Seconds(message.nMOVETIME);
            // One timer per entry in each stack, enough because an entry pops at most one from
            // each.
            _tcMoveChip = Timers("BLINDBET_CHIP_MOVE", _betData.Count, moveTime);
            _tcMovePad = Timers("BLINDBET_PAD_MOVE", _betData.Count, moveTime);
        }

        public override string Log => "BlindBet";

        public override IEnumerator ActionRoutine()
        {
            var (pot, total) = (ShowScene.PotPosition, 0L);
            Routine? last = null;
            List<Show_ChipSet> flying = [];
            foreach (var entry in _betData)
            {
                var roomIdx = GameUtils.ConvertToRoomIdx(entry.stUSER.nSERIAL);
                // A skipped entry adds nothing to the total either.
                if (GamePlayer.At(roomIdx) is not { } player || ResourceContainer.Get<Show_PlayerPad>(roomIdx) is not { } pad)
                    continue;
                var amount = entry.stTOTALBETMONEY.Value;
                var chips = Show_ChipManager.BuildChipSet(amount);
                var label = ResourcePool.Pop<Show_GoldPad, long>(amount);
                (player.Have, player.Gap) = (entry.stHAVEMONEY.stHAVEMONEY, entry.stHAVEMONEY.stGAPMONEY);
                // The pot is summed here and not read from the message: three blinds of 100 show
                // 300.
                total += amount;
                Show_ChipManager.PlayBetSound(amount);
                var from = player.lbHave.Owner.Position;
                label.Owner.Position = from;
                // The old label must go back before the field is overwritten, or nothing here
                // would still refer to it.
                pad.goldPad?.Back();
                pad.goldPad = label;
                CC.Move(label, pad.bettingPos.Position, _tcMovePad.Pop());
                if (chips is not null)
                {
                    chips.Owner.Position = from;
                    flying.Add(chips);
                    last = CC.Move(chips, pot, _tcMoveChip.Pop());
                }
            }
            // The flights start in the same pass with equal times, so waiting for the last one
            // covers them all.
            yield return last;
            // Returned together only now, since a chip set given back earlier would vanish in
            // mid-flight.
            flying.ForEach(chips => chips.Back());
            Show_ChipManager.BuildPotChips(total);
            ShowScene.Chips.SetActivePotLabel(true);
            ShowScene.Chips.SetMoneyPotLabel(total);
        }
    }
}
