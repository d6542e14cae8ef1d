using Pelanware.Games.M13.Views;
using Pelanware.Games.M13.Views.Seats;
using Pelanware.Games.M13.Views.Table;
using Pelanware.Protocol.M13;
using Pelanware.Room.Jackpot;

namespace Pelanware.Games.M13.Actions;

public sealed class CardOpen(R_08_CARDOPEN message) : M13CardAction(["Card"])
{
    readonly TimeContainer.Stack _open = new(Math.Max(1, message.lUSERS.Sum(user => user.lGROUPS.Sum(group => group.lCARDS.Count))),
        Math.Max(0.05f, message.nOPENTIME / 1000f), "CARDOPEN_CARD_OPEN");

    readonly TimeContainer _scores = new("CARDOPEN_SCORE", Math.Max(0.05f, message.nTIME_SECTION1 / 1000f));

    // The false finisher's mark, played once every score has rolled up and before that score doubles.
    readonly TimeContainer? _penalty = message.nPENALTY_MULT > 1 ? new("CARDOPEN_PENALTY_EFF", 0.5f) : null;

    public override string Log => "A[R_08_CARDOPEN]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => _open.Append(_scores).Append(_penalty);

    public override IEnumerator ActionRoutine()
    {
        GameManager_M13.Centre.Clear();
        GameManager_M13.Buttons.HideAll();
        GameManager_M13.Hand.SetTouchable(false);
        GameManager_M13.Shadow.SetShadow(true);
        PlaySound("M13_CARD_OPEN");
        foreach (var user in message.lUSERS)
            GameManager_M13.SeatOf(user.stUSER)?.OpenGroups(user.lGROUPS, _open);
        yield return Pause(_scores);
        // Every seat's points roll up to what its hand counts, the false finisher's too.
        Routine? rolled = null;
        (PlayerPos_M13 Seat, int Score)? penalised = null;
        foreach (var user in message.lUSERS)
        {
            if (GameManager_M13.SeatOf(user.stUSER) is not { } seat)
                continue;
            rolled = seat.ShowScore(user.stSCR.nSCORE) ?? rolled;
            if (_penalty is not null && user.stUSER.nSERIAL == message.stPENALTY_USER.nSERIAL)
                penalised = (seat, user.stSCR.nSCORE);
        }
        if (penalised is not { } penalty)
            yield break;
        yield return rolled;
        yield return GameManager_M13.Penalty.PlayPenaltyEffect(penalty.Seat.roomIdx, _penalty!);
        yield return penalty.Seat.ShowScore(penalty.Score * message.nPENALTY_MULT, doubled: true);
    }
}

public sealed class Result(R_08_RESULT message) : M13CardAction([])
{
    readonly TimeContainer _fly = new("RESULT_COIN_MOVE", Math.Max(0.05f, message.nTIME_SECTION1 / 1000f));
    readonly TimeContainer _show = new("RESULT_SHOW", Math.Max(0.05f, message.nTIME_SECTION2 / 1000f));

    public override string Log =>
        $"A[R_08_RESULT] {message.lWINLOSE.Count(player => player.nWINLOSE == Won)} {message.lWINLOSE.Sum(player => (long)player.stRESULTMONEY)}";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => [_fly, _show];

    public override IEnumerator ActionRoutine()
    {
        foreach (var seat in GameManager_M13.Seats)
            seat.ClearCardPoolsWithAlpha(_fly.time / 2);
        foreach (var player in message.lWINLOSE)
            M13WinEffects.ResultEff(player.stUSER, player.nWINLOSE);
        return M13Payout.Pay(message.lWINLOSE.ConvertAll(player =>
            (player.stUSER, (long)player.stRESULTMONEY, player.stHAVEMONEY)), _fly, _show);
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
    readonly TimeContainer _cards = new("MONEYCARD_SHOW", Math.Max(0.05f, message.nTIME_SECTION1 / 1000f));
    readonly TimeContainer _fly = new("MONEYCARD_MOVE", Math.Max(0.05f, message.nMOVETIME / 1000f));
    readonly TimeContainer _show = new("MONEYCARD_RESULT", Math.Max(0.05f, (message.nTIME_SECTION3 - message.nTIME_SECTION2) / 1000f));

    public override string Log => "A[R_08_MONEYCARD_OPEN]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => [_cards, _fly, _show];

    public override IEnumerator ActionRoutine()
    {
        Sound.Instance.EffPlay("E_STEP_NOTIFICATION");
        var seatPanels = new List<MoneyCardPanel_M13>();
        if (message.lMONEYCARDS.Count > 0 && GameManager_M13.MoneyPanelOf(MoneyCardPanel_M13.Shared) is { } shared)
        {
            GameManager_M13.FaceUp.FadeOut(0.3f);
            shared.StartRoutine(shared.SetMoneyCardPanel(message.lMONEYCARDS, -1, new(2 + message.lMONEYCARDS.Count, 0.2f, "MONEYCARD_PANEL")));
            seatPanels.Add(shared);
        }
        foreach (var user in message.lUSERS)
        {
            if (GameManager_M13.SeatOf(user.stUSER) is not { } seat || GameManager_M13.MoneyPanelOf(seat.roomIdx) is not { } seatPanel)
                continue;
            seatPanel.StartRoutine(seatPanel.SetMoneyCardPanel(user.lMCARDS, user.nMCARD_SCORE, new(2 + user.lMCARDS.Count, 0.2f, "MONEYCARD_PANEL")));
            seatPanels.Add(seatPanel);
        }
        yield return Pause(_cards);
        // The game's winners make way for those of the money cards.
        foreach (var user in message.lUSERS)
        {
            M13WinEffects.StopWinEff(user.stUSER);
            M13WinEffects.ResultEff(user.stUSER, user.nWINLOSE);
        }
        foreach (var seatPanel in seatPanels)
            seatPanel.ClearWithAlpha(new(2 + seatPanel.cardList.Count, 0.3f, "MONEYCARD_PANEL_HIDE"));
        if (message.lUSERS.Exists(user => (long)user.stRESULTMONEY != 0))
            yield return M13Payout.Pay(message.lUSERS.ConvertAll(user => (user.stUSER, (long)user.stRESULTMONEY, user.stHAVEMONEY)),
                _fly, _show);
        foreach (var user in message.lUSERS)
            M13WinEffects.StopWinEff(user.stUSER);
        GameManager_M13.Shadow.SetShadow(false);
    }
}

public sealed class ResultPopUp(R_08_RESULT_POPUP message) : M13CardAction([])
{
    public override string Log => "A[R_08_RESULTPOPUP]";

    // The pop-up waits for the money to settle on the table; its countdown is shortened by as much.
    readonly TimeContainer _tcFirstDelay = new("RESULTPOPUP_FIRST_DELAY", 1);

    public override IEnumerator ActionRoutine()
    {
        yield return Pause(_tcFirstDelay);
        ResourceContainer.Get<M13ResultPopup>().Show(message, (message.nNEXTSTARTTIME - 1000) / 1000f);
    }
}
