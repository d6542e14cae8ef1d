/*
 * Plays the extra settlement in a fixed order: marks and voices, the amounts due before the coins,
 * the coin flights, then the remaining amounts. The constructor finds the player's own entry and
 * works out the own total from its links. A watcher has no such entry and sees the marks and coins
 * but no rolling amounts. The widgets' text positions are moved onto the photos first, because the
 * flights read them as start and end points. The timer stacks are sized in the constructor and
 * shared by the flights and the rolls.
 */
using Pelanware.Protocol.Susun;
namespace Pelanware.Games.Susun.Actions;

/// <summary>The players who took every row from the others are paid again: marks, voices, amounts and coins.</summary>
public sealed class ResultAllKill : CardAction
{
    readonly R_05_RESULTALLKILL _info;
    readonly st05_RESULT_ALLKILL? _myInfo;
    readonly long _myAllKillMoney;
    readonly TimeContainer.Stack _goldRollingTime, _tcStackAllKillGoldRoll, _thisGameMoneyTime;
    readonly TimeContainer.Stack _tcStackCoinMove, _tcStackCoinRotate, _tcStackCoinDelay, _tcStackCoinEndDelay;

    public ResultAllKill(R_05_RESULTALLKILL info, float allTime)
    {
        _info = info;
        _myInfo = info.lUSER.Find(user => SusunGameClear.SeatOf(user.stUSER) == 0);
        // The links hold the other players' amounts, so the own total is their sum with the sign
        // turned: -300 and -200 give +500. The cast to long makes the sum in 64 bits.
        _myAllKillMoney = _myInfo is null ? 0 : -_myInfo.lKILL.Concat(_myInfo.lKILLED).Sum(link => (long)link.stKILLMONEY);
        var (u, k) = (info.lUSER.Count, info.lKILLINFO.Sum(link => link.lTOUSER.Count));
        // Rounds the coin count up to a higher multiple of ten for each flight: two flights of 25
        // coins reserve 10 * 2 * 3 = 60 timers for 50 coins. Math.Max keeps the stacks from being
        // empty when there are no flights.
        var coins = 10 * Math.Max(k, 1) * Math.Max(ResourceContainer.Get<CoinEffManager>().coinCount / 10 + 1, 1);
        _goldRollingTime = new(4 * u, 1, "ALLKILLGOLDROLLING");
        _tcStackAllKillGoldRoll = new(2 * u, 1.5f, "ALLKILLGOLDSHOW");
        _thisGameMoneyTime = new(u, 1, "THISGAMEGOLD");
        _tcStackCoinMove = new(coins, 1, "MONEYCARDOPEN_COIN_MOVE");
        _tcStackCoinRotate = new(coins, 1, "MONEYCARDOPEN_COIN_ROTATE");
        _tcStackCoinDelay = new(coins, 0.1f, "MONEYCARDOPEN_COIN_DELAY");
        _tcStackCoinEndDelay = new(coins, 0.3f, "MONEYCARDOPEN_COIN_END_DELAY");
    }

    public override string Log => "ResultAllKill";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => new TimeContainer.StackSum(_goldRollingTime,
        _tcStackAllKillGoldRoll, _thisGameMoneyTime, _tcStackCoinMove, _tcStackCoinRotate, _tcStackCoinDelay, _tcStackCoinEndDelay);

    public override IEnumerator ActionRoutine()
    {
        yield return Wait.EndOfFrame;
        PlaySound("E_ALLKILL_1");
        Routine? marks = null;
        foreach (var user in _info.lUSER)
        {
            var roomIdx = SusunGameClear.SeatOf(user.stUSER);
            if (user.nKILL == 1 && roomIdx == 0)
                Sound.Instance.VoicePlay(SoundKey.GetVoiceAllKillKey(true));
            if (user.nKILLED > 0)
            {
                // Overwritten per marked seat, so the wait below is for the last mark started, or
                // for null when nobody has one.
                marks = SusunGameClear.Widget(roomIdx).AllkillEff();
                if (roomIdx == 0)
                    Sound.Instance.VoicePlay(SoundKey.GetVoiceAllKillKey(false));
            }
            // The amounts count up over the seat's photo, where the coins land.
            if (GamePlayer.At(roomIdx) is { } player)
            {
                var widget = SusunGameClear.Widget(roomIdx);
                widget.AllKillGoldImageBG.Owner.Position = widget.AllKillGoldText.Owner.Position = player.userPhoto.Owner.Position;
            }
        }
        yield return marks;
        yield return Wait.Seconds(1);

        Routine? rolling = null;
        if (_myInfo is not null)
        {
            // A negative own total rolls before the coins leave and a positive one after they
            // land; a total of zero is not rolled at either point.
            if (_myAllKillMoney < 0)
                rolling = Roll(0, _myAllKillMoney);
            foreach (var link in _myInfo.lKILL)
                rolling = Roll(SusunGameClear.SeatOf(link.stUSER), link.stKILLMONEY);
        }
        Routine? flight = null;
        var manager = ResourceContainer.Get<CoinEffManager>();
        // One flight for each pair of payer and receiver, started without waiting between them;
        // only the last one started is awaited.
        foreach (var from in _info.lKILLINFO)
        {
            foreach (var to in from.lTOUSER)
            {
                PlaySound("E_LV1BET");
                flight = manager.StartRoutine(manager.CoinMoveEff(
                    SusunGameClear.Widget(SusunGameClear.SeatOf(from.stUSER)).AllKillGoldText.Owner.Position,
                    SusunGameClear.Widget(SusunGameClear.SeatOf(to.stUSER)).AllKillGoldText.Owner.Position,
                    _tcStackCoinMove, _tcStackCoinRotate, _tcStackCoinDelay, _tcStackCoinEndDelay, false));
            }
        }
        yield return flight;

        if (_myInfo is not null)
        {
            if (_myAllKillMoney > 0)
                rolling = Roll(0, _myAllKillMoney);
            foreach (var link in _myInfo.lKILLED)
                rolling = Roll(SusunGameClear.SeatOf(link.stUSER), link.stKILLMONEY);
        }
        // Waits for the last roll started, which may date from before the coins if nothing was
        // rolled after them. It is null for a watcher.
        yield return rolling;
        foreach (var user in _info.lUSER.Where(user => user.nKILLED > 0))
            SusunGameClear.Widget(SusunGameClear.SeatOf(user.stUSER)).AllKillEnable(false);
    }

    /// <summary>
    /// Starts two counts on the seat, the running total and the all-kill amount, and returns only
    /// the second for the caller to wait on.
    /// </summary>
    Routine? Roll(int roomIdx, long gold)
    {
        var widget = SusunGameClear.Widget(roomIdx);
        widget.TotalRolling(gold, _thisGameMoneyTime.Pop());
        return widget.AllKillGoldRolling(gold, _goldRollingTime, _tcStackAllKillGoldRoll);
    }
}
