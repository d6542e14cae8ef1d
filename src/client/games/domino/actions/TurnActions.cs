/*
 * Runs a player's turn, a pass, and the payment that a pass can cost. A turn and a pass are tied
 * by timer names: each clears the other's ring timer by its constant, so renaming one without the
 * other would leave an old ring running. The turn also stores its length, which the pass reads for
 * its own ring. Constructors act as soon as a message is handled, while the routines do the
 * drawing later; seat 0 is the local player throughout.
 */
using Pelanware.Games.Domino.Views;
using Pelanware.Protocol.Domino;

namespace Pelanware.Games.Domino.Actions;

/// <summary>Whose turn it is: the seat's pad and ring, and for the local player the lit open ends and the playable bones.</summary>
public sealed class CurrentTurn : DominoAction
{
    public const string PassTimer = "BONEPASS_TIMER";

    readonly R_07_CURRENTTURN _info;
    readonly TimeContainer _tcTurn;
    /// <summary>
    /// Null unless the turn is the local player's; the null also tells the routine not to light the
    /// open ends.
    /// </summary>
    readonly TimeContainer.Stack? _tcStackCardLight;
    readonly int _seat;

    public CurrentTurn(R_07_CURRENTTURN info)
    {
        _info = info;
        Domino_GameMain.AddTimes(info.lANITIME);
        // Kept in the shared times in the message's own milliseconds, so that BonePass can ask for
        // REG_TURN_TIME although its own constructor is not given the length of the turn.
        Domino_GameMain.Times.AddTime(new stTIME { nINDEX = (int)EM_TIME_37.REG_TURN_TIME, nTIME = info.nTIME });
        // Named with the constant from BonePass, which clears this timer by that name when the
        // player passes. 15000 gives 15 seconds.
        _tcTurn = new TimeContainer(BonePass.TurnTimer, info.nTIME / 1000f);
        _seat = GameUtils.ConvertToRoomIdx(info.stUSER.nSERIAL);
        if (_seat == 0)
            _tcStackCardLight = new(4, info.nTIME / 1000f, "CURRENTTURN_CARD_LIGHT");
    }

    public override string Log => "A[R_07_CURRENTTURN]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() =>
        _tcStackCardLight is null ? [_tcTurn] : _tcStackCardLight.Prepend(_tcTurn);

    public override IEnumerator ActionRoutine()
    {
        // Comes before the seat check, so a ring left from a pass ends even when this turn's user
        // has no seat.
        TimeContainer.ContainClear(PassTimer);
        if (Domino_GameMain.SeatOf(_info.stUSER) is not { } seat)
            yield break;
        if (_tcStackCardLight is not null)
            Board.PlayLightEffOnLastBones(_tcStackCardLight);
        seat.padOver.Owner.SetActive(true);
        seat.onTurn = true;
        if (seat.index == 0)
        {
            seat.MarkMyRegisterableBones(Board.Chain);
            seat.EnableCardColliders(true);
            PlaySound("E_MYTURN");
            Sound.Instance.VoicePlay((GameUtils.GetMySex() != 0 ? "F" : "M") + "_TURN_00" + Chance.Range(1, 3));
        }
        // Both branches last as long as the turn timer, so the seat stays lit for the same time
        // with or without a ring. Ending the timer early leads straight to the lines that put the
        // light out.
        if (ResourceContainer.Get<UserTurnTimer_Common>(seat.index) is { } ring)
            yield return ring.PlayUserTimer(_tcTurn, false);
        else
            yield return Pause(_tcTurn);
        seat.onTurn = false;
        seat.padOver.Owner.SetActive(false);
    }
}

/// <summary>
/// A player passes: the seat's ring runs for the pass delay, then the pass sign and voice. It lists no timers, so what
/// follows waits for it. The seat stays lit until its next turn or the penalty.
/// </summary>
public sealed class BonePass : DominoAction
{
    public const string TurnTimer = "CURRENTTURN_TIMER";

    readonly R_07_BONEPASS _info;
    readonly TimeContainer _tcTimer, _tcDelay;

    public BonePass(R_07_BONEPASS info)
    {
        _info = info;
        Domino_GameMain.AddTimes(info.lANITIME);
        // Done in the constructor, so the running turn is released before this action is even
        // handed to the player of actions.
        TimeContainer.ContainClear(TurnTimer);
        _tcTimer = new TimeContainer(CurrentTurn.PassTimer, GetTime(EM_TIME_37.REG_TURN_TIME));
        _tcDelay = new TimeContainer("BONEPASS_DELAY", GetTime(EM_TIME_37.PASS_DELAY));
    }

    public override string Log => "A[R_07_BONEPASS]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => [];

    public override IEnumerator ActionRoutine()
    {
        if (Domino_GameMain.SeatOf(_info.stUSER) is not { } seat)
            yield break;
        seat.padOver.Owner.SetActive(true);
        if (seat.index == 0)
        {
            seat.UnmarkMyRegisterableBones();
            seat.EnableCardColliders(false);
        }
        // Not waited for: the ring is built with the full turn time but runs beside the shorter
        // wait below, and is cleared when that wait is over. Without a ring the delay still holds.
        ResourceContainer.Get<UserTurnTimer_Common>(seat.index)?.PlayUserTimer(_tcTimer, false);
        yield return Pause(_tcDelay);
        TimeContainer.ContainClear(CurrentTurn.PassTimer);
        yield return seat.StartRoutine(seat.TurnPassOnRoutine());
    }
}

/// <summary>The passer pays the player whose bone blocked: the factor over the blocking end, and the coins.</summary>
public sealed class PassPanalty : DominoAction
{
    readonly R_07_PASSPANALTY _info;
    readonly TimeContainer _tcDelay, _tcDelayClear;
    readonly TimeContainer.Stack _tcStackMoneyShow, _tcStackMoneyHide;
    readonly float coinMoveTime, coinDelayTime, coinScaleTime, clearSeconds;

    /// <summary>The coins that a penalty sends, whatever the room's flights use.</summary>
    public const int CoinCount = 10;

    public PassPanalty(R_07_PASSPANALTY info)
    {
        _info = info;
        Domino_GameMain.AddTimes(info.lANITIME);
        _tcDelay = new("PASSPANALTY_DELAY", GetTime(EM_TIME_37.PANALTYFADETIME));
        _tcStackMoneyShow = new(2, GetTime(EM_TIME_37.PANALTYFADETIME), "PASSPANALTY_MONEY_SHOW");
        _tcStackMoneyHide = new(2, GetTime(EM_TIME_37.PANALTYFADETIME), "PASSPANALTY_MONEY_HIDE");
        _tcDelayClear = new("PASSPANALTY_DELAY_CLEAR", GetTime(EM_TIME_37.PANALTYSHOWTIME));
        // One fade plus the showing time: 0.5 and 2 seconds give 2.5.
        clearSeconds = GetTime(EM_TIME_37.PANALTYFADETIME) + GetTime(EM_TIME_37.PANALTYSHOWTIME);
        // The flight takes half the penalty's move time, and the other two follow from it: a move
        // time of 2 seconds gives a flight of 1, a delay of 0.1 and a scaling of 0.2.
        coinMoveTime = GetTime(EM_TIME_37.PANALTYMOVETIME) * 0.5f;
        coinDelayTime = coinMoveTime / 10;
        coinScaleTime = coinMoveTime * 0.2f;
        // The new balances are announced when the message is handled, ahead of the routine that
        // shows them. A zero penalty announces nothing, just as the routine then leaves the money
        // alone.
        if (info.stGET_PENALTY != 0L)
        {
            Domino_GameMain.ExpectMoney(GameUtils.ConvertToRoomIdx(info.stGET.nSERIAL), info.stGET_HAVEMONEY);
            Domino_GameMain.ExpectMoney(GameUtils.ConvertToRoomIdx(info.stLOST.nSERIAL), info.stLOSE_HAVEMONEY);
        }
    }

    public override string Log => "A[R_07_PASSPANALTY]";

    /// <summary>
    /// The hide timers are left out, and so is the clear timer that the routine makes for itself; a
    /// later action that ends the listed timers does not shorten that wait.
    /// </summary>
    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() =>
        _tcStackMoneyShow.Prepend(_tcDelay).Append(_tcDelayClear);

    public override IEnumerator ActionRoutine()
    {
        var (getter, loser) = (Domino_GameMain.SeatOf(_info.stGET), Domino_GameMain.SeatOf(_info.stLOST));
        // Both seats must be known and different; otherwise nothing is lit, paid or shown.
        if (getter is null || loser is null || getter == loser)
            yield break;
        loser.padOver.Owner.SetActive(true);
        // The factor stands by the blocking bone's end that shows it.
        if (Board.FindCard(_info.stLAST_BONE.nIDX) is { } last && _info.nMULTI is >= 0 and <= 6)
        {
            // For a 3-5 bone and a factor of 5, the first half does not match and the sign goes to
            // the second. A double matches on its first half.
            var end = last.info.nFIRST == _info.nMULTI ? last.firstLight : last.secondLight;
            yield return Board.PassPanaltyMultiRoutine(Board.PenaltySignAt(end.Owner.Position), _info.nMULTI);
        }
        // Waited whole: a bone action that comes early waits for the amounts to have been read.
        var clear = new TimeContainer("PASSPANALTY_DELAY_CLEAR", clearSeconds);
        var amount = (long)_info.stGET_PENALTY;
        // With a zero amount the money and coins are skipped, but the wait and the clean-up below
        // still run.
        if (amount != 0)
        {
            Domino_GameMain.SetMoney(loser.index, _info.stLOSE_HAVEMONEY);
            // The loss is shown as negative whichever sign the server sends: 500 and -500 both
            // give -500.
            loser.SetResultMoney(-Math.Abs((long)_info.stLOSE_PENALTY), _tcStackMoneyShow.Pop());
            Domino_GameMain.SetMoney(getter.index, _info.stGET_HAVEMONEY);
            getter.SetResultMoney(amount, _tcStackMoneyShow.Pop());
            // The coins land on the receiver's gold, which counts up as they come.
            var from = GameUserPosition.OfSeat(loser.index).userPos.Position;
            // Falls back to the seat's own position when no player object is found there.
            var to = ResourcePool.FindPlayer(getter.index)?.lbHave.Owner.Position ?? GameUserPosition.OfSeat(getter.index).userPos.Position;
            var coins = ResourceContainer.Get<CoinEffManager>();
            yield return coins.CoinMoveEff_NOTC(from, to, coinMoveTime, coinDelayTime, coinScaleTime, false, CoinCount, true);
        }
        yield return Pause(clear);
        // The fades are started and not waited for, so the sign and the pad go out while the
        // amounts are still fading.
        CC.AlphaTween(loser.moneyText, 0, _tcStackMoneyHide.Pop());
        CC.AlphaTween(getter.moneyText, 0, _tcStackMoneyHide.Pop());
        Board.passPanaltyMulti.SetActive(false);
        loser.padOver.Owner.SetActive(false);
    }

}
