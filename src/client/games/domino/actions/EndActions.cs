/*
 * Closes a round in three actions: the winner is named, the remaining bones are opened, and the
 * money changes hands. Each one stores its message's times on construction, finds its seats
 * through Domino_GameMain.SeatOf and skips players without a seat. ShowWinner only sets effects
 * going, BoneOpen runs the hands side by side on shared timer stacks, and Result plays in stages,
 * each waiting for the one before. Result also notes the expected gold when built, so the table's
 * clearing can still show it if the routine is cut short.
 */
using Pelanware.Games.Domino.Views;
using Pelanware.Protocol.Domino;

namespace Pelanware.Games.Domino.Actions;

/// <summary>The winner is named: its seat celebrates, the others dim.</summary>
public sealed class ShowWinner : DominoAction
{
    readonly R_07_SHOWWINNER _info;

    public ShowWinner(R_07_SHOWWINNER info)
    {
        _info = info;
        Domino_GameMain.AddTimes(info.lANITIME);
    }

    public override string Log => "A[R_07_SHOWWINNER]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => [];

    public override IEnumerator ActionRoutine()
    {
        var winner = Domino_GameMain.SeatOf(_info.stWINNER);
        // A winner without a seat is null here, so every shown seat then counts as a loser.
        foreach (var seat in Domino_GameMain.Seats.Where(seat => seat.IsShown && seat != winner))
        {
            seat.SetHeart(0);
            seat.PlayLoseEff();
        }
        if (winner is not null)
        {
            if (_info.nISALLREG == 1)
                winner.StartRoutine(winner.WinAniStart());
            if (winner.scoreText.Owner.ActiveSelf)
                CC.AlphaTween(winner.scoreText, 0, new TimeContainer("SHOWWINNER", 0.5f));
            winner.PlayWinEff();
        }
        // The effects run on by themselves; the action does not wait for them to end.
        yield return null;
    }
}

/// <summary>The bones left in every hand turn face up one by one, each hand counting its pips.</summary>
public sealed class BoneOpen : DominoAction
{
    readonly R_07_BONEOPEN _info;
    readonly TimeContainer.Stack _tcStackOpen, _tcStackDelay;

    public BoneOpen(R_07_BONEOPEN info)
    {
        _info = info;
        Domino_GameMain.AddTimes(info.lANITIME);
        // One timer of each kind per bone: hands of 3, 0 and 2 bones make 5, and a time of 0.5
        // seconds gives each opening timer 0.25.
        var (time, count) = (GetTime(EM_TIME_37.OPEN_BONE_TIME), info.lBONEDATA.Sum(hand => hand.lBONES.Count));
        _tcStackOpen = new(count, time * 0.5f, "BONEOPEN_OPEN");
        _tcStackDelay = new(count, time, "BONEOPEN_DELAY");
    }

    public override string Log => "A[R_07_BONEOPEN]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => _tcStackOpen;

    public override IEnumerator ActionRoutine()
    {
        TimeContainer.ContainClear(CurrentTurn.PassTimer);
        Board.ClearHeartLoopEff();
        Routine? last = null;
        foreach (var hand in _info.lBONEDATA.Where(hand => hand.lBONES.Count > 0))
        {
            if (Domino_GameMain.SeatOf(hand.stUSER) is not { } seat)
                continue;
            seat.padOver.Owner.SetActive(false);
            seat.padWarning.Owner.SetActive(false);
            seat.StartRoutine(seat.TurnPassOffRoutine());
            last = seat.StartRoutine(seat.BoneOpenRoutine(hand, _tcStackOpen, _tcStackDelay));
        }
        // Null when no hand held bones or had a seat; otherwise the hand started last ends the
        // action.
        yield return last;
    }
}

/// <summary>
/// The money of the round: with a mission factor the winner's heart flies to every loser, the losers' scores rise and
/// their coins fly to the winner, and every seat shows what it won or lost.
/// </summary>
public sealed class Result : DominoAction
{
    readonly R_07_RESULT _info;
    readonly TimeContainer.Stack? _tcStackScoreHide, _tcStackHeartMove, _tcStackMultiHide, _tcStackScoreShow;
    readonly TimeContainer.Stack _tcStackScoreMove, _tcStackMoneyShow;
    readonly float coinMoveTime, coinDelayTime, coinScaleTime = 0.3f;

    public Result(R_07_RESULT info)
    {
        _info = info;
        Domino_GameMain.AddTimes(info.lANITIME);
        // At least 1, so an empty list gives stacks of 0 and not of -1. Four players leave 3
        // besides the winner, hence 3 timers in the p - 1 stacks and 6 in those for the heart and
        // score moves.
        var p = Math.Max(1, info.lUSER.Count);
        var (tA, tM, tD, tF) = (GetTime(EM_TIME_37.RESULT_MISSION_ANITIME), GetTime(EM_TIME_37.RESULT_MONEY_MOVE),
            GetTime(EM_TIME_37.RESULT_DELAY), GetTime(EM_TIME_37.RESULT_MISSION_FADETIME));
        // The same test as the factor of 2 or more in ActionRoutine, so these stacks exist
        // wherever the routine pops them; at a factor of 1 they stay null.
        if (info.nMISSION_MULTI > 1)
        {
            _tcStackScoreHide = new(p - 1, tA, "RESULT_SCORE_HIDE");
            _tcStackHeartMove = new(2 * p - 2, tA, "RESULT_HEART_MOVE");
            _tcStackMultiHide = new(p - 1, tD, "RESULT_MULTI_HIDE");
            _tcStackScoreShow = new(p - 1, tA, "RESULT_SCORE_SHOW");
        }
        _tcStackScoreMove = new(2 * p - 2, tF, "RESULT_SCORE_MOVE");
        _tcStackMoneyShow = new(p, tF, "RESULT_MONEY_SHOW");
        coinMoveTime = tM * 0.5f;
        // Noted here and not in the routine: if ClearAll comes first, it still shows this gold.
        // SetMoney takes the note away once the seat has it.
        foreach (var record in info.lUSER)
        {
            if (Domino_GameMain.SeatOf(record.stUSER) is { } seat)
                Domino_GameMain.ExpectMoney(seat.index, record.stHAVEMONEY);
        }
        coinDelayTime = coinMoveTime / 10;
    }

    public override string Log => "A[R_07_RESULT]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => new TimeContainer.StackSum(
        _tcStackScoreHide, _tcStackHeartMove, _tcStackMultiHide, _tcStackScoreShow, _tcStackScoreMove, _tcStackMoneyShow);

    public override IEnumerator ActionRoutine()
    {
        // Records without a seat drop out here, on which the later lookups that assume a seat
        // rely.
        var records = _info.lUSER.Where(record => Domino_GameMain.SeatOf(record.stUSER) is not null).ToList();
        // With no positive record there is no winner: nothing flies, and every seat still gets its money.
        var winner = records.Find(record => record.stRESULTMONEY > 0L);
        var winnerSeat = winner is null ? null : Domino_GameMain.SeatOf(winner.stUSER);
        var multi = _info.nMISSION_MULTI;

        List<Routine?> hearts = [];
        foreach (var record in records)
        {
            var seat = Domino_GameMain.SeatOf(record.stUSER)!;
            if (seat.index == 0)
                PlaySound(record.stRESULTMONEY > 0L ? "E_WIN" : "E_LOSE");
            // Any seat but the winner's takes part, one with a result of 0 too; below, scores and
            // coins move only for a negative one.
            if (multi >= 2 && winnerSeat is not null && seat != winnerSeat)
            {
                hearts.Add(seat.StartRoutine(seat.ResultHeartMoveRoutine(multi, winnerSeat.heart.Owner.Position,
                    _tcStackScoreHide!.Pop(), _tcStackHeartMove!, _tcStackMultiHide!.Pop(), _tcStackScoreShow!.Pop())));
            }
        }
        // Waits in turn for each, so the stage lasts as long as its longest flight.
        yield return All(hearts);

        yield return All([.. records.Where(record => record.stRESULTMONEY < 0L)
            .Select(record => Domino_GameMain.SeatOf(record.stUSER)!)
            .Select(seat => seat.StartRoutine(seat.MoveScoreUpRoutine(_tcStackScoreMove)))]);

        List<Routine?> coins = [];
        var flights = ResourceContainer.Get<CoinEffManager>();
        foreach (var record in records)
        {
            var seat = Domino_GameMain.SeatOf(record.stUSER)!;
            seat.SetResultMoney(record.stRESULTMONEY, _tcStackMoneyShow.Pop());
            // The winner's gold is held back until the coin routines have ended; the others show
            // theirs as the coins set off.
            if (record == winner)
                continue;
            Domino_GameMain.SetMoney(seat.index, record.stHAVEMONEY);
            if (winnerSeat is null || record.stRESULTMONEY >= 0L)
                continue;
            coins.Add(flights.StartRoutine(flights.CoinMoveEff_NOTC(
                GameUserPosition.OfSeat(seat.index).userPos.Position, GameUserPosition.OfSeat(winnerSeat.index).userPos.Position,
                coinMoveTime, coinDelayTime, coinScaleTime, false, 0, true)));
        }
        yield return All(coins);
        if (winner is not null && winnerSeat is not null)
            Domino_GameMain.SetMoney(winnerSeat.index, winner.stHAVEMONEY);
    }

}
