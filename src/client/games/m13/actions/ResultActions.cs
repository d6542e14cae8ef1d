using Pelanware.Games.M13.Views;
using Pelanware.Games.M13.Views.Seats;
using Pelanware.Games.M13.Views.Table;
using Pelanware.Protocol.M13;
using Pelanware.Room.Jackpot;

namespace Pelanware.Games.M13.Actions;

public sealed class CardOpen(R_08_CARDOPEN message) : M13CardAction(["Card"])
{
    // The seats roll in order of their scores, the lowest first; the highest rolls longest and stops the rolling sound.
    readonly List<st08_OPENDATA> _users = [.. message.lUSERS.OrderBy(user => user.stSCR.nSCORE)];

    // A seat's cards turn one after another within the opening time; the seats open side by side.
    readonly TimeContainer.Stack _open = new(OthersCards(message), GameManager_M13.Hand.cardAlignTime, "CARDOPEN_CARD_OPEN"),
        _wait = new(OthersCards(message), Math.Max(0, (message.nOPENTIME / 1000f - GameManager_M13.Hand.cardAlignTime) / 12),
            "CARDOPEN_CARD_WAIT");

    // The scores start rolling this long after the hands have opened.
    readonly TimeContainer _tcScoreDelay =
        new("CARDOPEN_SCORE_DELAY", Math.Max(0.05f, (message.nTIME_SECTION1 - message.nOPENTIME) / 1000f));

    // Each score counts up a tick per point, then pops up and back over one bump.
    readonly List<TimeContainer> _tcListScoreRolling = [.. message.lUSERS.OrderBy(user => user.stSCR.nSCORE)
        .Select(user => new TimeContainer("CARDOPEN_SCORE_ROLLING", Math.Max(0, message.nTICK_ROLL / 1000f * user.stSCR.nSCORE)))];

    readonly TimeContainer.Stack _tcStackScoreUpDown = new(2 * (message.lUSERS.Count + (message.nPENALTY_MULT > 1 ? 1 : 0)),
        message.nUPDOWN / 1000f * 0.5f, "CARDOPEN_SCORE_UPDOWN");

    // The false finisher's mark, played once every score has rolled up and before that score doubles.
    readonly TimeContainer? _penalty = message.nPENALTY_MULT > 1 ? new("CARDOPEN_PENALTY_EFF", 0.5f) : null;

    // The scores stay up for the rest of the score phase, counted from the lowest score's roll and less a bump for a doubled
    // score.
    readonly TimeContainer _tcEndDelay = new("CARDOPEN_END_DELAY", EndDelay(message));

    public override string Log => "A[R_08_CARDOPEN]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() =>
        _tcListScoreRolling.Prepend(_tcScoreDelay).Append(_penalty).Append(_tcEndDelay).Concat(_open).Concat(_wait).Concat(_tcStackScoreUpDown);

    /// <summary>Seconds from the last score's pop, or the doubled score's, to the end of the hands' opening.</summary>
    public static float EndDelay(R_08_CARDOPEN message)
    {
        var lowest = message.lUSERS.Count == 0 ? 0 : message.lUSERS.Min(user => user.stSCR.nSCORE);
        var bumps = message.nPENALTY_MULT > 1 ? 2 : 1;
        return Math.Max(0, (message.nTIME_SECTION2 - bumps * message.nUPDOWN - message.nTICK_ROLL * lowest) / 1000f);
    }

    static int OthersCards(R_08_CARDOPEN message) =>
        Math.Max(1, message.lUSERS.Where(user => !GameManager_M13.IsMe(user.stUSER)).Sum(user => user.lGROUPS.Sum(group => group.lCARDS.Count)));

    public override IEnumerator ActionRoutine()
    {
        GameManager_M13.Centre.Clear();
        GameManager_M13.Buttons.HideAll();
        GameManager_M13.Hand.SetTouchable(false);
        GameManager_M13.Shadow.SetShadow(true);
        if (_users.Count == 0)
            yield break;
        // The finisher's hand is open already; every other hand opens where it lies, its gold making way.
        Routine? opened = null;
        foreach (var user in _users)
        {
            if (GameManager_M13.SeatOf(user.stUSER) is not { bPlayedFinishEffect: false } seat)
                continue;
            seat.StopResultTextEff();
            if (seat.isMe)
                continue;
            seat.HideGold();
            PlaySound("E_OTHER_USER_CARD_OPEN");
            opened = seat.OpenGroups(user.lGROUPS, _open, _wait) ?? opened;
        }
        yield return opened;
        yield return Pause(_tcScoreDelay);
        // Every seat's points roll up to what its hand counts, the false finisher's too, all at once to one rolling sound.
        Sound.Instance.StoppableEffPlay("E_SCORE_ROLLING");
        Routine? rolled = null;
        (PlayerPos_M13 Seat, int Score)? penalised = null;
        for (var i = 0; i < _users.Count; i++)
        {
            var user = _users[i];
            var last = i == _users.Count - 1;
            if (GameManager_M13.SeatOf(user.stUSER) is not { } seat)
            {
                if (last)
                    Sound.Instance.StoppableEffStop();
                continue;
            }
            rolled = seat.RollScore(user.stSCR.nSCORE, _tcListScoreRolling[i], _tcStackScoreUpDown.Pop()!, _tcStackScoreUpDown.Pop()!, last)
                ?? rolled;
            if (_penalty is not null && user.stUSER.nSERIAL == message.stPENALTY_USER.nSERIAL)
                penalised = (seat, user.stSCR.nSCORE);
        }
        yield return rolled;
        if (penalised is { } penalty)
        {
            var mark = GameManager_M13.Penalty;
            yield return mark.PlayPenaltyEffect(penalty.Seat.roomIdx, _penalty!);
            // The mark fades halfway through the doubled score's pop.
            mark.FadeOutAfter(message.nUPDOWN / 2000f);
            penalty.Seat.bPenalty = true;
            yield return penalty.Seat.DoubleScore(penalty.Score * 2, _tcStackScoreUpDown.Pop()!, _tcStackScoreUpDown.Pop()!);
        }
        yield return Pause(_tcEndDelay);
    }
}

public sealed class Result(R_08_RESULT message) : M13CardAction([])
{
    readonly TimeContainer _tcWinAni = new("RESULT_WIN", Seconds(message.nTIME_SECTION1));
    readonly TimeContainer _fly = new("RESULT_COIN_MOVE", Seconds(message.nMOVETIME));
    readonly M13Payout.CoinTimers _coins = new("RESULT_COIN");
    readonly TimeContainer _tcCardGatherDelay = new("RESULT_VIEW", Seconds(message.nTIME_SECTION2 - message.nMOVETIME));

    public override string Log =>
        $"A[R_08_RESULT] {message.lWINLOSE.Count(player => player.nWINLOSE == Won)} {message.lWINLOSE.Sum(player => (long)player.stRESULTMONEY)}";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => [_tcWinAni, _fly, .. _coins.All, _tcCardGatherDelay];

    public override IEnumerator ActionRoutine()
    {
        var clear = new TimeContainer.Stack(1, TableShadow_M13.clearAlphaTime, "RESULT_CLEAR_ALPHA");
        GameManager_M13.Finish.ClearWithAlpha(clear.Pop()!);
        foreach (var seat in GameManager_M13.Seats)
            seat.ClearCardPoolsWithAlpha(TableShadow_M13.clearAlphaTime);
        foreach (var player in message.lWINLOSE)
            M13WinEffects.ResultEff(player.stUSER, player.nWINLOSE);
        if (message.lWINLOSE.Exists(player => player.nWINLOSE == Won && GameManager_M13.IsMe(player.stUSER)))
            Sound.Instance.EffPlay("E_WIN");
        yield return Pause(_tcWinAni);
        yield return M13Payout.Pay(message.lWINLOSE.ConvertAll(player =>
            new M13Payout.Payee(player.stUSER, player.nWINLOSE, player.stRESULTMONEY, player.stHAVEMONEY)), _fly, _coins,
            evenLosersOfNothing: false);
        yield return Pause(_tcCardGatherDelay);

        // The round's display is over: the marks and texts go, and the opened hands close up at their seats.
        GameManager_M13.Penalty.StopPenaltyEffect();
        var close = Seconds(message.nCLOSETIME);
        var others = message.lWINLOSE.Select(player => GameManager_M13.SeatOf(player.stUSER)).OfType<PlayerPos_M13>().Where(seat => !seat.isMe).ToList();
        var count = Math.Max(1, others.Sum(seat => seat.cards.Count));
        var (alpha, scale, move) = (new TimeContainer.Stack(count, close, "RESULT_CARD_GATHER_ALPHA"),
            new TimeContainer.Stack(count, close, "RESULT_CARD_GATHER_SCALE"), new TimeContainer.Stack(count, close, "RESULT_CARD_GATHER_MOVE"));
        foreach (var player in message.lWINLOSE)
        {
            if (player.nWINLOSE == Won)
                M13WinEffects.StopWinEff(player.stUSER);
            GameManager_M13.SeatOf(player.stUSER)?.StopResultTextEff();
        }
        Routine? last = null;
        foreach (var seat in others)
            last = seat.StartRoutine(seat.GatherCards(alpha, scale, move));
        yield return last;
        foreach (var seat in others)
        {
            if (GamePlayer.At(seat.roomIdx) is { } avatar)
                avatar.ShowGold(true);
        }
    }
}

/// <summary>
/// The service's own jackpot, won at this table: the room's jackpot screen plays for the winner, pays them and runs on by
/// itself, so nothing after it waits for it or cuts it short.
/// </summary>
public sealed class SystemJackpot(R_08_SYSTEMJACKPOT message) : M13CardAction([])
{
    public override string Log => "A[R_08_SYSTEMJACKPOT]";

    public override IEnumerator ActionRoutine()
    {
        if (GamePlayer.OfSerial(message.stUSER.nSERIAL) is { Nick: not "" } winner)
        {
            ResourceContainer.Require<JackpotResult>(JackpotLayout.Id).StartSystemResult(winner, winner.Nick, message.stJACKPOTMONEY,
                message.stHAVEMONEY.stGAPMONEY, message.stHAVEMONEY.stHAVEMONEY, winner.Owner.Position);
        }
        yield break;
    }
}

public sealed class MoneyCardOpen(R_08_MONEYCARD_OPEN message) : M13CardAction([])
{
    readonly TimeContainer _tcDelayAfterOpen = new("MONEYCARDOPEN_VIEW", Seconds(message.nTIME_SECTION1 - message.nOPENTIME));
    readonly TimeContainer _tcWinAni = new("MONEYCARDOPEN_WIN", Seconds(message.nTIME_SECTION2));
    readonly TimeContainer _fly = new("MONEYCARDOPEN_COIN_MOVE", Seconds(message.nMOVETIME));
    readonly M13Payout.CoinTimers _coins = new("MONEYCARDOPEN_COIN");
    readonly TimeContainer _tcEndDelay = new("MONEYCARDOPEN_END_DELAY", Seconds(message.nTIME_SECTION3 - message.nMOVETIME));

    public override string Log => "A[R_08_MONEYCARD_OPEN]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => [_tcDelayAfterOpen, _tcWinAni, _fly, .. _coins.All, _tcEndDelay];

    public override IEnumerator ActionRoutine()
    {
        Sound.Instance.EffPlay("E_MC_POINT_OPEN");
        var open = Seconds(message.nOPENTIME);
        var panels = new List<MoneyCardPanel_M13>();
        if (message.lMONEYCARDS.Count > 0 && GameManager_M13.MoneyPanelOf(MoneyCardPanel_M13.Shared) is { } shared)
        {
            // The middle makes way for the round's money cards.
            GameManager_M13.FaceUp.FadeOut(TableShadow_M13.clearAlphaTime);
            shared.StartRoutine(shared.SetMoneyCardPanel(message.lMONEYCARDS, -1, new(2 + message.lMONEYCARDS.Count, open, "MONEYCARDOPEN_PANEL_ALPHA")));
            panels.Add(shared);
        }
        Routine? last = null;
        foreach (var user in message.lUSERS)
        {
            if (GameManager_M13.SeatOf(user.stUSER) is not { } seat || GameManager_M13.MoneyPanelOf(seat.roomIdx) is not { } seatPanel)
                continue;
            last = seatPanel.StartRoutine(seatPanel.SetMoneyCardPanel(user.lMCARDS, user.nMCARD_SCORE,
                new(2 + user.lMCARDS.Count, open, "MONEYCARDOPEN_PANEL_ALPHA")));
            panels.Add(seatPanel);
        }
        yield return last;
        yield return Pause(_tcDelayAfterOpen);

        // The game's winners make way for those of the money cards.
        foreach (var user in message.lUSERS)
        {
            M13WinEffects.StopWinEff(user.stUSER);
            M13WinEffects.ResultEff(user.stUSER, user.nWINLOSE);
        }
        if (message.lUSERS.Exists(user => user.nWINLOSE == Won && GameManager_M13.IsMe(user.stUSER)))
            Sound.Instance.EffPlay("E_MC_WIN");
        yield return Pause(_tcWinAni);
        // Every seat writes what the money cards moved for it, a 0 as much as a gain or a loss.
        yield return M13Payout.Pay(message.lUSERS.ConvertAll(user =>
            new M13Payout.Payee(user.stUSER, user.nWINLOSE, user.stRESULTMONEY, user.stHAVEMONEY)), _fly, _coins, evenLosersOfNothing: true);
        yield return Pause(_tcEndDelay);

        // The round leaves the table: only the portraits with their money stay until the next deal.
        GameManager_M13.MoneyCardTitle.HideTitle();
        GameManager_M13.Shadow.SetShadow(false);
        var clear = new TimeContainer.Stack(100, TableShadow_M13.clearAlphaTime, "MONEYCARDOPEN_CLEAR_ALPHA");
        GameManager_M13.Deck.ClearWithAlpha(clear);
        GameManager_M13.FaceUp.FadeOut(TableShadow_M13.clearAlphaTime);
        foreach (var panel in panels)
            panel.ClearWithAlpha(clear);
        foreach (var user in message.lUSERS)
        {
            if (user.nWINLOSE == Won)
                M13WinEffects.StopWinEff(user.stUSER);
            GameManager_M13.SeatOf(user.stUSER)?.StopResultTextEff();
            if (GameManager_M13.IsMe(user.stUSER))
                GameManager_M13.Hand.ClearWithAlpha(clear);
        }
    }
}

public sealed class ResultPopUp(R_08_RESULT_POPUP message) : M13CardAction([])
{
    public override string Log => "A[R_08_RESULTPOPUP]";

    // The pop-up waits for the money to settle on the table, and for paid-out waiting gold to fly; its countdown is
    // shortened by as much. The last of the wait it spends out of sight, its texts being painted.
    readonly TimeContainer _tcFirstDelay = new("RESULTPOPUP_FIRST_DELAY", FirstDelay / 1000f - ReadySeconds),
        _tcAddSubMoney = new("RESULTPOPUP_ADDSUBMONEY", AddSubMoneyDelay / 1000f),
        _tcReady = new("RESULTPOPUP_READY", ReadySeconds);

    public const int FirstDelay = 1000, AddSubMoneyDelay = 2000;

    // Frames enough for the pop-up's texts, a share in each, as a popup's opening takes them.
    const float ReadySeconds = (Stage.MostFramesForTexts + 1f) / Stage.FramesPerSecond;

    public override IEnumerator ActionRoutine()
    {
        var popup = ResourceContainer.Get<M13ResultPopup>();
        var next = message.nNEXTSTARTTIME - FirstDelay;
        yield return Pause(_tcFirstDelay);
        if (popup.bAddSubMoney)
        {
            next -= AddSubMoneyDelay;
            yield return Pause(_tcAddSubMoney);
        }
        popup.bAddSubMoney = false;
        popup.Ready(message, next / 1000f);
        yield return Pause(_tcReady);
        popup.Show(message, next / 1000f);
    }
}
