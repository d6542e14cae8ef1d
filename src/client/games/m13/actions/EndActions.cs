using Pelanware.Games.M13.Views;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Games.M13.Views.Seats;
using Pelanware.Games.M13.Views.Table;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Actions;

public sealed class FinishOpen(R_08_FINISH_OPEN message) : M13CardAction(["Card"])
{
    readonly TimeContainer.Stack _open = new(Math.Max(1, message.lGROUPS.Sum(group => group.lCARDS.Count)),
        Math.Max(0.05f, message.nOPENTIME / 1000f), "FINISHOPEN_CARD_OPEN");

    readonly TimeContainer _penalty = new("FINISHOPEN_PENALTY", 1);

    public override string Log => "A[R_08_FINISH_OPEN]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => _open.Append(_penalty);

    public override IEnumerator ActionRoutine()
    {
        var hand = GameManager_M13.Hand;
        GameManager_M13.Buttons.HideAll();
        hand.isDropTurn = false;
        hand.Unselect();
        if (GameManager_M13.SeatOf(message.stPENALTY_USER) is { } penalised)
        {
            GameManager_M13.Centre.Prompt("GT_M13_PENALTY");
            penalised.ShowPenalty(message.nPENALTY_MULT);
            yield return GameManager_M13.Penalty.PlayPenaltyEffect(penalised.roomIdx, _penalty);
        }
        else if (GameManager_M13.SeatOf(message.stUSER) is { } finisher)
        {
            GameManager_M13.Centre.Prompt(message.nSPECIAL_JOKBO > (int)EM13SPECIALJOKBO._JNORMAL
                ? M13Texts.Special((EM13SPECIALJOKBO)message.nSPECIAL_JOKBO) : "GT_M13_FINISHED");
            yield return GameManager_M13.Finish.PlayFinishEffect(finisher.roomIdx);
            yield return finisher.OpenGroups(message.lGROUPS, _open);
        }
    }
}

public sealed class ModStart(R_08_MOD_START message) : M13CardAction(["Finish"])
{
    public override string Log => "A[R_08_MOD_START]";

    public override IEnumerator ActionRoutine()
    {
        var mine = message.lUSER.Exists(GameManager_M13.IsMe);
        GameManager_M13.Buttons.SetButton(EM13BUTTON._BTN_BEFORERESULT, mine ? BtnManager_M13.Usable : BtnManager_M13.Hidden);
        GameManager_M13.Buttons.SetButton(EM13BUTTON._BTN_AUTOGROUP, mine ? BtnManager_M13.Usable : BtnManager_M13.Hidden);
        if (mine)
            GameManager_M13.Centre.Prompt("GT_M13_DECLARE_NOW");
        yield break;
    }
}

public sealed class ModEnd(R_08_MOD_END message) : M13Action("ModEnd", [""])
{
    public override string Log => "A[R_08_MOD_END]";

    public override IEnumerator ActionRoutine()
    {
        GameManager_M13.SeatOf(message.stUSER)?.ShowDeclared();
        if (GameManager_M13.IsMe(message.stUSER))
        {
            GameManager_M13.Buttons.HideAll();
            GameManager_M13.Centre.Prompt(null);
            GameManager_M13.Hand.SetTouchable(false);
        }
        Sound.Instance.EffPlay("M13_DECLARE");
        yield break;
    }
}

public sealed class CardOpen(R_08_CARDOPEN message) : M13CardAction(["Card"])
{
    readonly TimeContainer.Stack _open = new(Math.Max(1, message.lUSERS.Sum(user => user.lGROUPS.Sum(group => group.lCARDS.Count))),
        Math.Max(0.05f, message.nOPENTIME / 1000f), "CARDOPEN_CARD_OPEN");

    readonly TimeContainer _scores = new("CARDOPEN_SCORE", Math.Max(0.05f, message.nTIME_SECTION1 / 1000f));

    public override string Log => "A[R_08_CARDOPEN]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => _open.Append(_scores);

    public override IEnumerator ActionRoutine()
    {
        GameManager_M13.Centre.Clear();
        GameManager_M13.Buttons.HideAll();
        GameManager_M13.Hand.SetTouchable(false);
        PlaySound("M13_CARD_OPEN");
        foreach (var user in message.lUSERS)
            GameManager_M13.SeatOf(user.stUSER)?.OpenGroups(user.lGROUPS, _open);
        yield return Pause(_scores);
        foreach (var user in message.lUSERS)
        {
            var penalty = GameUtils.CheckMySerial(message.stPENALTY_USER.nSERIAL) || user.stUSER.nSERIAL == message.stPENALTY_USER.nSERIAL;
            var doubled = penalty && message.nPENALTY_MULT > 1;
            GameManager_M13.SeatOf(user.stUSER)?.ShowScore(user.stSCR.nSCORE * (doubled ? message.nPENALTY_MULT : 1), doubled);
        }
    }
}

public sealed class Result(R_08_RESULT message) : M13CardAction([])
{
    readonly TimeContainer _fly = new("RESULT_COIN_MOVE", Math.Max(0.05f, message.nTIME_SECTION1 / 1000f));
    readonly TimeContainer _show = new("RESULT_SHOW", Math.Max(0.05f, message.nTIME_SECTION2 / 1000f));

    public override string Log =>
        $"A[R_08_RESULT] {message.lWINLOSE.Count(player => player.nWINLOSE == Won)} {message.lWINLOSE.Sum(player => (long)player.stRESULTMONEY)}";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => [_fly, _show];

    public override IEnumerator ActionRoutine() => M13Payout.Pay(message.lWINLOSE.ConvertAll(player =>
        (player.stUSER, (long)player.stRESULTMONEY, player.stHAVEMONEY)), _fly, _show);
}

public sealed class SystemJackpot(R_08_SYSTEMJACKPOT message) : M13CardAction([])
{
    readonly TimeContainer _fly = new("SYSTEMJACKPOT_MOVE", Math.Max(0.05f, message.nTIME / 2000f));
    readonly TimeContainer _show = new("SYSTEMJACKPOT_SHOW", Math.Max(0.05f, message.nTIME / 2000f));

    public override string Log => "A[R_08_SYSTEMJACKPOT]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => [_fly, _show];

    public override IEnumerator ActionRoutine() => message.nISJACKPOT == 1
        ? M13Payout.Pay([(message.stUSER, (long)message.stJACKPOTMONEY, message.stHAVEMONEY)], _fly, _show)
        : Pause(_show);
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
        foreach (var seatPanel in seatPanels)
            seatPanel.ClearWithAlpha(new(2 + seatPanel.cardList.Count, 0.3f, "MONEYCARD_PANEL_HIDE"));
        if (message.lUSERS.Exists(user => (long)user.stRESULTMONEY != 0))
            yield return M13Payout.Pay(message.lUSERS.ConvertAll(user => (user.stUSER, (long)user.stRESULTMONEY, user.stHAVEMONEY)),
                _fly, _show);
    }
}

public sealed class ResultPopUp(R_08_RESULT_POPUP message) : M13CardAction([])
{
    public override string Log => "A[R_08_RESULTPOPUP]";

    public override IEnumerator ActionRoutine()
    {
        ResourceContainer.Get<M13ResultPopup>().Show(message);
        yield break;
    }
}
