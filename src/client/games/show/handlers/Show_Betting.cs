/*
 * Plays one player's bet on the table. A fold or a check ends early with its own animation; any
 * other button sends a gold label to the pad and chips to the pot. Once the move time has passed,
 * the flying chips are returned, the label becomes the pad's goldPad, and the pot is brought up to
 * date.
 */
using Pelanware.Games.Show.Actions;
using Pelanware.Games.Show.Views;
using Pelanware.Protocol.Show;
using static Pelanware.Protocol.Show.BUTTONLIST_SHOW;

namespace Pelanware.Games.Show.Handlers;

/// <summary>One player's bet, check or fold.</summary>
[GameHandler]
public sealed class Show_Betting : PacketHandler<R_04_BETTING>
{
    protected override void Handle(R_04_BETTING message) => new Betting(message).Play();

    public sealed class Betting : ShowAction
    {
        readonly R_04_BETTING _info;
        readonly TimeContainer _tcMoveChip, _tcMovePad, _tcWait;

        public Betting(R_04_BETTING info)
        {
            _info = info;
            // One move time feeds all three timers, so the wait at the end lasts as long as the
            // flights.
            var moveTime = Seconds(info.nMOVETIME);
            _tcMoveChip = Timer("BETTING_MOVE_CHIP", moveTime);
            _tcMovePad = Timer("BETTING_MOVE_PAD", moveTime);
            _tcWait = Timer("BETTING_WAIT", moveTime);
        }

        public override string Log => "Betting";

        public override IEnumerator ActionRoutine()
        {
            var roomIdx = GameUtils.ConvertToRoomIdx(_info.stUSER.nSERIAL);
            // Without both a player and a pad at the seat there is nothing to animate, and the bet
            // is dropped here.
            if (GamePlayer.At(roomIdx) is not { } player || ResourceContainer.Get<Show_PlayerPad>(roomIdx) is not { } pad)
                yield break;
            pad.showPlayer.StopTimer();
            var button = (BUTTONLIST_SHOW)_info.nBTNIDX;
            // The fold flag is tested before the button, so it wins whatever nBTNIDX holds.
            if (_info.nISDIE == 1)
            {
                pad.PlayFoldEff(_tcMoveChip);
                pad.PlayBettingAnim(_BTN_FOLD);
                yield break;
            }
            if (button == _BTN_CHECK)
            {
                pad.PlayBettingAnim(_BTN_CHECK);
                yield break;
            }
            var bet = _info.stBETMONEY.Value;
            Show_ChipManager.PlayBetSound(bet);
            var label = ResourcePool.Pop<Show_GoldPad, long>(bet);
            var chips = Show_ChipManager.BuildChipSet(bet);
            (player.Have, player.Gap) = (_info.stHAVEMONEY.stHAVEMONEY, _info.stHAVEMONEY.stGAPMONEY);
            var from = player.lbHave.Owner.Position;
            label.Owner.Position = from;
            CC.Move(label, pad.bettingPos.Position, _tcMovePad);
            if (chips is not null)
            {
                chips.Owner.Position = from;
                CC.Move(chips, ShowScene.PotPosition, _tcMoveChip);
            }
            // Have was just overwritten with the money left after this bet, so zero means all in.
            if (player.Have == 0)
                pad.PlayAllinAnim();
            else
                pad.PlayBettingAnim(button);
            yield return Pause(_tcWait);
            chips?.Back();
            // The label flew with this bet alone. If an earlier label lies on the pad, it goes
            // back and the new one takes the player's total: 300 down and 200 more leaves one
            // label of 500.
            if (pad.goldPad is { } earlier)
            {
                earlier.Back();
                label.OnPop(_info.stTOTALBETMONEY.Value);
            }
            pad.goldPad = label;
            Show_ChipManager.BuildPotChips(bet);
            ShowScene.Chips.SetMoneyPotLabel(_info.stPOTMONEY.Value);
        }
    }
}
