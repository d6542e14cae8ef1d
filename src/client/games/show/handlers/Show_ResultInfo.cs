/*
 * Pays one pot as a single action. The constructor prepares the timers, then ActionRoutine removes
 * the pot's heap, writes the remaining money, and starts a chip flight for each winner through
 * Show_ChipManager. All flights share one timer, and the label fades only when nothing is left.
 */
using Pelanware.Games.Show.Actions;
using Pelanware.Games.Show.Views;
using Pelanware.Protocol.Show;

namespace Pelanware.Games.Show.Handlers;

/// <summary>One pot is paid: each winner gets chips of their own gain, and the label shows what is left.</summary>
[GameHandler]
public sealed class Show_ResultInfo : PacketHandler<R_04_RESULTINFO>
{
    protected override void Handle(R_04_RESULTINFO message) => new Action(message).Play();

    public sealed class Action : ShowAction
    {
        readonly R_04_RESULTINFO _info;
        readonly TimeContainer _tcChipMove;
        readonly TimeContainer.Stack _tcStackPotLabel, _tcStackResultMoney;

        public Action(R_04_RESULTINFO info)
        {
            _info = info;
            // The first positive move time serves every winner: times of 0 and 500 give
            // Seconds(500), and with none above zero the flight takes 0.4 seconds.
            var move = info.lRESULT.Find(entry => entry.nMOVETIME > 0)?.nMOVETIME;
            _tcChipMove = Timer("[R_43_RESULTINFO]", move is { } ms ? Seconds(ms) : 0.4f);
            _tcStackPotLabel = Timers("POTLABELALPHA", 2, Seconds(info.nTIME));
            // One timer per entry is enough, since entries that gain less than 1 take none.
            _tcStackResultMoney = Timers("RESULTINFO_RESULTMONEY", info.lRESULT.Count, 0.5f);
        }

        public override string Log => "ResultInfo";

        public override IEnumerator ActionRoutine()
        {
            // The heap goes first because PlayerResult stands its own chip set at the pot for the
            // money that remains.
            ResourceContainer.Get<Show_PotHeap>().DisableAllChip();
            var left = _info.stPOTMONEY.Value;
            ShowScene.Chips.SetMoneyPotLabel(left);
            Routine? last = null;
            foreach (var entry in _info.lRESULT.Where(entry => entry.stRESULTMONEY.Value >= 1))
            {
                var roomIdx = GameUtils.ConvertToRoomIdx(entry.stUSER.nSERIAL);
                if (GamePlayer.At(roomIdx) is not { } player || ResourceContainer.Get<Show_PlayerPad>(roomIdx) is not { } pad)
                    continue;
                last = ShowScene.Chips.PlayerResult(left, player.Owner.Position, entry.stRESULTMONEY.Value, _tcChipMove);
                pad.SetResultMoney(entry.stRESULTMONEY.Value, _tcStackResultMoney.Pop()!);
                (player.Gap, player.Have) = (entry.stHAVEMONEY.stGAPMONEY, entry.stHAVEMONEY.stHAVEMONEY);
            }
            // Flights run side by side, and only the one started last is waited for.
            yield return last;
            if (left == 0)
                ShowScene.Chips.ClearMoneyPotLabel(_tcStackPotLabel);
        }
    }
}
