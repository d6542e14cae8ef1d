/*
 * Turns the betting messages of a hand into changes on the table. Button and turn messages act at
 * once, while blinds and bets become ShowActions that make their timers in the constructor and do
 * the rest in ActionRoutine. Both of those fly chips to the pot and a gold label to the seat's bet
 * spot, leave the label with the pad as its goldPad, and change the pot only after the flight.
 */
using Pelanware.Games.Show.Views;
using Pelanware.Protocol.Show;
using static Pelanware.Protocol.Show.BUTTONLIST_SHOW;

namespace Pelanware.Games.Show.Handlers;

/// <summary>The players of the hand; the table learns them from the blinds.</summary>
[GameHandler]
public sealed class Show_StartPlayer : PacketHandler<R_04_STARTPLAYER>
{
    protected override void Handle(R_04_STARTPLAYER message) { }
}

/// <summary>Sets the bet buttons.</summary>
[GameHandler]
public sealed class Show_BetButton : PacketHandler<R_04_BETBUTTON>
{
    protected override void Handle(R_04_BETBUTTON message) => Show_GameUi.Instance.SetButtonData(message.lBTNS);
}

/// <summary>Buttons that change outside a turn.</summary>
[GameHandler]
public sealed class Show_ButtonSet : PacketHandler<R_97_BUTTONSET>
{
    protected override void Handle(R_97_BUTTONSET message) => Show_GameUi.Instance.SetButtonData(message.lBTNS);
}

/// <summary>The booking is confirmed; the toggle shows it already.</summary>
[GameHandler]
public sealed class Show_BetBooking : PacketHandler<R_04_BET_BOOKING>
{
    protected override void Handle(R_04_BET_BOOKING message) { }
}

/// <summary>The bets are gathered; the pot shows them already.</summary>
[GameHandler]
public sealed class Show_CollectPotmoney : PacketHandler<R_04_COLLECT_POTMONEY>
{
    protected override void Handle(R_04_COLLECT_POTMONEY message) { }
}

/// <summary>The choices of automatic play, which the room's own button shows.</summary>
[GameHandler]
public sealed class Show_AutoInfo : PacketHandler<R_04_AUTOINFO>
{
    protected override void Handle(R_04_AUTOINFO message) { }
}

/// <summary>A turn begins: the seat's ring runs, and the bar shows what may be pressed.</summary>
[GameHandler]
public sealed class Show_CurrentTurn : PacketHandler<R_04_CURRENTTURN>
{
    /// <summary>
    /// This is no ShowAction, so a new turn does not cut a running animation short.
    /// </summary>
    protected override void Handle(R_04_CURRENTTURN message)
    {
        // Room index 0 is the player's own seat, so the sound plays only for their own turn.
        var roomIdx = GameUtils.ConvertToRoomIdx(message.stUSER.nSERIAL);
        if (roomIdx == 0)
            Sound.Instance.EffPlay("E_MYTURN");
        // Without a pad only the ring is left out; the buttons below are set all the same.
        if (ResourceContainer.Get<Show_PlayerPad>(roomIdx) is { } pad)
        {
            // The message counts in milliseconds, so an nTIME of 15000 runs the ring for 15
            // seconds. Betting stops it when the seat has acted.
            pad.showPlayer.StartTimer(new TimeContainer("TIMER_" + roomIdx, message.nTIME * 0.001f));
            pad.OffBettingAnim();
        }
        Show_GameUi.Instance.SetButtonData(message.lBTNS);
    }
}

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
            // Each entry takes at most one timer from each stack, so the stacks cannot run out.
            // Timers makes at least one, so an empty list still gives a valid action.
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
                // An entry without a player or a pad is passed over before anything is taken from
                // the pools.
                if (GamePlayer.At(roomIdx) is not { } player || ResourceContainer.Get<Show_PlayerPad>(roomIdx) is not { } pad)
                    continue;
                var amount = entry.stTOTALBETMONEY.Value;
                var chips = Show_ChipManager.BuildChipSet(amount);
                var label = ResourcePool.Pop<Show_GoldPad, long>(amount);
                (player.Have, player.Gap) = (entry.stHAVEMONEY.stHAVEMONEY, entry.stHAVEMONEY.stGAPMONEY);
                // Summed here for the pot: five blinds of 100 give 500.
                total += amount;
                Show_ChipManager.PlayBetSound(amount);
                var from = player.lbHave.Owner.Position;
                label.Owner.Position = from;
                // The pad keeps only one label, so the earlier one goes back to the pool before
                // its reference is overwritten.
                pad.goldPad?.Back();
                pad.goldPad = label;
                CC.Move(label, pad.bettingPos.Position, _tcMovePad.Pop());
                // BuildChipSet can give null; the label then flies alone and the blind still
                // counts in the total.
                if (chips is not null)
                {
                    chips.Owner.Position = from;
                    flying.Add(chips);
                    last = CC.Move(chips, pot, _tcMoveChip.Pop());
                }
            }
            // All flights start in the same frame with the same length, so waiting for the last
            // one covers them all. If no chips flew, this is null and waits a single frame.
            yield return last;
            // The flying sets leave in the same frame in which the pot's chips are built, so the
            // one replaces the other without a gap.
            flying.ForEach(chips => chips.Back());
            Show_ChipManager.BuildPotChips(total);
            ShowScene.Chips.SetActivePotLabel(true);
            ShowScene.Chips.SetMoneyPotLabel(total);
        }
    }
}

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
            var moveTime = Seconds(info.nMOVETIME);
            _tcMoveChip = Timer("BETTING_MOVE_CHIP", moveTime);
            _tcMovePad = Timer("BETTING_MOVE_PAD", moveTime);
            // Lasts as long as the two flights, which are not waited for themselves.
            _tcWait = Timer("BETTING_WAIT", moveTime);
        }

        public override string Log => "Betting";

        public override IEnumerator ActionRoutine()
        {
            var roomIdx = GameUtils.ConvertToRoomIdx(_info.stUSER.nSERIAL);
            if (GamePlayer.At(roomIdx) is not { } player || ResourceContainer.Get<Show_PlayerPad>(roomIdx) is not { } pad)
                yield break;
            // Comes before the branches, so a fold or a check ends the ring too.
            pad.showPlayer.StopTimer();
            var button = (BUTTONLIST_SHOW)_info.nBTNIDX;
            // The fold flag is tested before the button, so it wins whatever nBTNIDX says. No
            // money moves in this branch.
            if (_info.nISDIE == 1)
            {
                pad.PlayFoldEff(_tcMoveChip);
                pad.PlayBettingAnim(_BTN_FOLD);
                yield break;
            }
            // A check leaves the player's gold, the label and the pot as they are.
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
            // Reads the balance just stored from the message, so that assignment must come first.
            // A bet that empties it shows the all-in mark in place of the button's.
            if (player.Have == 0)
                pad.PlayAllinAnim();
            else
                pad.PlayBettingAnim(button);
            yield return Pause(_tcWait);
            chips?.Back();
            // The new label flew with this bet alone. If one was resting there, say 300 and now a
            // bet of 200, the old one goes back and the new one changes to the message's total of
            // 500.
            if (pad.goldPad is { } earlier)
            {
                earlier.Back();
                label.OnPop(_info.stTOTALBETMONEY.Value);
            }
            pad.goldPad = label;
            // The chips are built for this bet only, while the label takes the whole pot from the
            // message.
            Show_ChipManager.BuildPotChips(bet);
            ShowScene.Chips.SetMoneyPotLabel(_info.stPOTMONEY.Value);
        }
    }
}
