/*
 * Plays the end of a round, from the finish to the result pop-up, with one action for each server
 * message. The timers that pace a routine are made together with its action, so they exist before
 * ActionRoutine runs and spends them. The actions meet only through GameManager_M13: ModEnd marks
 * a seat as declared, CardOpen puts the shadow on and MoneyCardOpen takes it off. Messages name
 * users, so seats are looked up as a routine runs, and a missing one is skipped.
 */
using Pelanware.Games.M13.Views;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Games.M13.Views.Seats;
using Pelanware.Games.M13.Views.Table;
using Pelanware.Protocol.M13;
using Pelanware.Room.Jackpot;

namespace Pelanware.Games.M13.Actions;

public sealed class FinishOpen : M13CardAction
{
    readonly R_08_FINISH_OPEN message;
    readonly TimeContainer.Stack _open;
    readonly SpecialTimers? _special;

    public FinishOpen(R_08_FINISH_OPEN message) : base(["Card"])
    {
        this.message = message;
        // A message without cards still gives a count of 1, and a zero opening time gives 0.05
        // seconds. Thirteen cards with nOPENTIME 1300 give 13 and 1.3.
        _open = new(Math.Max(1, message.lGROUPS.Sum(group => group.lCARDS.Count)), Math.Max(0.05f, message.nOPENTIME / 1000f),
            "FINISHOPEN_CARD_OPEN");
        // The special route needs both a value above _JNORMAL and a seated finisher; otherwise
        // _special stays null and the melds open the plain way. The align time is read and
        // openedPlayerIdx set while the action is being made, before its routine starts.
        if (message.nSPECIAL_JOKBO > (int)EM13SPECIALJOKBO._JNORMAL && GameManager_M13.SeatOf(message.stUSER) is { } finisher)
        {
            _special = new SpecialTimers(message, GameManager_M13.Hand.cardAlignTime, GameManager_M13.Special.DSRotateCount);
            GameManager_M13.Special.openedPlayerIdx = finisher.roomIdx;
        }
    }

    public override string Log => "A[R_08_FINISH_OPEN]";

    // The local player's own special hand can only be cut short at its animation.
    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => _special is not { } special
        ? _open
        : GameManager_M13.IsMe(message.stUSER) ? [special.Animation] : special.All;

    public override IEnumerator ActionRoutine()
    {
        var hand = GameManager_M13.Hand;
        GameManager_M13.Buttons.HideAll();
        hand.isDropTurn = false;
        hand.Unselect();
        // A penalty counts only when it multiplies. The table hears of it now; the mark and the doubled points show once
        // every hand is opened.
        if (message.nPENALTY_MULT >= 2 && GameManager_M13.SeatOf(message.stPENALTY_USER) is not null)
            GameManager_M13.Centre.Prompt("GT_M13_PENALTY");
        if (GameManager_M13.SeatOf(message.stUSER) is { } finisher)
        {
            // A special hand is its own burst: the finisher's call waits on the seat while it plays.
            if (_special is { } special)
            {
                GameManager_M13.Centre.Prompt(M13Texts.Special((EM13SPECIALJOKBO)message.nSPECIAL_JOKBO));
                GameManager_M13.Finish.SetFinishEffect(finisher.roomIdx);
                hand.SetTouchable(false);
                // Play is given the melds to open, so the routine must end after it and not go on
                // to OpenGroups below.
                yield return special.Play(finisher, message);
                yield break;
            }
            if (message.nFINISH == 1)
            {
                GameManager_M13.Centre.Prompt("GT_M13_FINISHED");
                yield return GameManager_M13.Finish.PlayFinishEffect(finisher.roomIdx);
            }
            yield return finisher.OpenGroups(message.lGROUPS, _open);
        }
    }

    /// <summary>The timers of a special finish, made when its message arrives.</summary>
    sealed class SpecialTimers
    {
        const int Cards = 13;

        readonly TimeContainer.Stack _clear, _rotation, _move, _open, _wait, _ds01, _ds03, _ds04, _ds05, _ds06, _ds1;
        readonly TimeContainer _endDelay;
        readonly bool _dragon;

        public TimeContainer Animation { get; }

        public SpecialTimers(R_08_FINISH_OPEN message, float align, int turns)
        {
            var (open, whole, animation) = (message.nOPENTIME / 1000f, message.nTIME / 1000f, message.nANITIME / 1000f);
            _clear = new(Cards, align, "FINISHOPEN_CARD_CLEAR");
            _rotation = new(Cards, align, "FINISHOPEN_CARD_ROTATION");
            _move = new(Cards, align, "FINISHOPEN_CARD_MOVE");
            _open = new(Cards, align, "FINISHOPEN_CARD_OPEN");
            // Thirteen cards have twelve gaps between them. With 3.0 seconds to open and an align
            // time of 0.6, each gap is 0.2, so the last card starts at 2.4 and ends at 3.0. An
            // opening shorter than one align time gives no gap.
            _wait = new(Cards, Math.Max(0, (open - align) / 12), "FINISHOPEN_CARD_WAIT");
            Animation = new("FINISHOPEN_SPECIALJOKBO_ANI", Math.Max(0, animation));
            // What is left of the whole time after the opening, the animation and half a second:
            // 8000 less 3000 and 4000 milliseconds leaves 0.5 seconds. Times that do not fit give
            // 0.
            _endDelay = new("FINISHOPEN_SPECIALJOKBO_END_DELAY", Math.Max(0, whole - open - animation - 0.5f));
            // The brackets make "not" cover both values. Any special value but the two sequence
            // ones counts as a dragon, so a new value will too unless it is added here.
            _dragon = message.nSPECIAL_JOKBO is not ((int)EM13SPECIALJOKBO._ALL_SEQUENCES or (int)EM13SPECIALJOKBO._ALL_SEQUENCES_JOKER);
            (_ds01, _ds03, _ds04, _ds05, _ds06, _ds1) = _dragon
                ? (new(2, 0.1f, "FINISHOPEN_DS_01"), new(7, 0.3f, "FINISHOPEN_DS_03"), new(1, 0.4f, "FINISHOPEN_DS_04"),
                    new(6, 0.5f, "FINISHOPEN_DS_05"), new(2, 0.6f, "FINISHOPEN_DS_06"), new TimeContainer.Stack(turns, 1, "FINISHOPEN_DS_1"))
                : (Empty, Empty, Empty, Empty, Empty, Empty);
        }

        /// <summary>
        /// A new stack of no timers at each read, so Play can pass the same six arguments whether
        /// or not the hand is a dragon.
        /// </summary>
        static TimeContainer.Stack Empty => new(0, 0, "FINISHOPEN_DS");

        public IEnumerable<TimeContainer?> All =>
        [
            Animation, .. _clear, .. _rotation, .. _move, .. _open, .. _wait,
            .. _dragon ? [.. _ds01, .. _ds03, .. _ds04, .. _ds05, .. _ds06, .. _ds1] : Array.Empty<TimeContainer>(),
        ];

        public IEnumerator Play(PlayerPos_M13 finisher, R_08_FINISH_OPEN message) => GameManager_M13.Special.OpenSpecialJokbo(
            finisher, message.lGROUPS, (EM13SPECIALJOKBO)message.nSPECIAL_JOKBO, _clear, _rotation, _move, _open, _wait, Animation,
            _endDelay, _ds01, _ds03, _ds04, _ds05, _ds06, _ds1);
    }
}

public sealed class ModStart(R_08_MOD_START message) : M13CardAction(["Finish"])
{
    public override string Log => "A[R_08_MOD_START]";

    public override IEnumerator ActionRoutine()
    {
        // A player whose hand is short of thirteen cards has nothing to declare.
        var mine = message.lUSER.Exists(GameManager_M13.IsMe) && GameManager_M13.CheckMyUserPlaying()
            && GameManager_M13.Hand.cardList.Count >= 13;
        foreach (var seat in GameManager_M13.Seats)
            seat.DisableExpandButton();
        // M13Step.ModCardEnd takes this button, while enabled, as the sign that the player has yet
        // to declare, so its state matters beyond its looks.
        GameManager_M13.Buttons.SetButton(EM13BUTTON._BTN_BEFORERESULT, mine ? BtnManager_M13.Usable : BtnManager_M13.Hidden);
        GameManager_M13.Buttons.SetButton(EM13BUTTON._BTN_AUTOGROUP, mine ? BtnManager_M13.Usable : BtnManager_M13.Hidden);
        if (mine)
            GameManager_M13.Centre.Prompt("GT_M13_DECLARE_NOW");
        // Nothing here waits; the yield break only makes the method an iterator, whose body runs
        // when the routine is first advanced.
        yield break;
    }
}

/// <summary>
/// With four playing and two seats finished or declared, two are left and the player is named; with
/// three such seats one is left, and 1 &gt; 1 fails. The count is taken before this action marks
/// its own seat, so the declaring player is still among those left.
/// </summary>
public sealed class ModEnd(R_08_MOD_END message) : M13Action("ModEnd", [""])
{
    // Decided as the word arrives: the last of the players still to declare is not named, as nobody is left waiting on them.
    readonly bool _named = GameManager_M13.playingUserList.Count - GameManager_M13.Seats.Count(seat => seat.CheckFinishedOrDisclared) > 1;

    public override string Log => "A[R_08_MOD_END]";

    public override IEnumerator ActionRoutine()
    {
        if (GameManager_M13.SeatOf(message.stUSER) is { } seat)
        {
            seat.bDisclared = true;
            if (_named)
                seat.ShowDeclared();
        }
        if (GameManager_M13.IsMe(message.stUSER))
        {
            // What is declared is laid down: a raised card or meld goes back into the row.
            GameManager_M13.Hand.Unselect();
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
    /// <summary>
    /// One stack serves every seat, so its count is the sum over all hands: four hands of 13 make
    /// 52.
    /// </summary>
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
        // The hands open side by side without being waited for; this pause alone sets when the
        // scores show.
        yield return Pause(_scores);
        // Every seat's points roll up to what its hand counts, the false finisher's too.
        Routine? rolled = null;
        (PlayerPos_M13 Seat, int Score)? penalised = null;
        foreach (var user in message.lUSERS)
        {
            if (GameManager_M13.SeatOf(user.stUSER) is not { } seat)
                continue;
            // ShowScore may return null, and then the last routine it did return is kept for the
            // wait below.
            rolled = seat.ShowScore(user.stSCR.nSCORE) ?? rolled;
            if (_penalty is not null && user.stUSER.nSERIAL == message.stPENALTY_USER.nSERIAL)
                penalised = (seat, user.stSCR.nSCORE);
        }
        // Without a seated penalty player the routine ends here and does not wait for the scores
        // to finish rolling.
        if (penalised is not { } penalty)
            yield break;
        yield return rolled;
        // _penalty cannot be null here, because penalised is set only when it is not.
        yield return GameManager_M13.Penalty.PlayPenaltyEffect(penalty.Seat.roomIdx, _penalty!);
        // A score of 30 with a multiplier of 2 goes on to 60.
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

    /// <summary>
    /// With no yield inside, this is a plain method: the fades and win effects start as soon as it
    /// is called, and only the payout runs as a routine.
    /// </summary>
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
        // The winner is found by serial, not by M13 seat. If there is no such player, or the nick
        // is empty, the action ends without showing anything.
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
    /// <summary>
    /// The difference of two section times: 5000 and 3000 give 2 seconds, while equal or reversed
    /// ones give 0.05.
    /// </summary>
    readonly TimeContainer _show = new("MONEYCARD_RESULT", Math.Max(0.05f, (message.nTIME_SECTION3 - message.nTIME_SECTION2) / 1000f));

    public override string Log => "A[R_08_MONEYCARD_OPEN]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => [_cards, _fly, _show];

    public override IEnumerator ActionRoutine()
    {
        Sound.Instance.EffPlay("E_STEP_NOTIFICATION");
        // Remembers the panels filled below, so that just these are cleared after the pause.
        var seatPanels = new List<MoneyCardPanel_M13>();
        if (message.lMONEYCARDS.Count > 0 && GameManager_M13.MoneyPanelOf(MoneyCardPanel_M13.Shared) is { } shared)
        {
            GameManager_M13.FaceUp.FadeOut(0.3f);
            // The shared panel gets -1 where a seat's panel gets its score. The routine is started
            // on the panel and not waited for, so the panels fill together.
            shared.StartRoutine(shared.SetMoneyCardPanel(message.lMONEYCARDS, -1, new(2 + message.lMONEYCARDS.Count, 0.2f, "MONEYCARD_PANEL")));
            seatPanels.Add(shared);
        }
        foreach (var user in message.lUSERS)
        {
            // A user without a seat or panel is left out here, but is still passed to the win
            // effects and the payout below.
            if (GameManager_M13.SeatOf(user.stUSER) is not { } seat || GameManager_M13.MoneyPanelOf(seat.roomIdx) is not { } seatPanel)
                continue;
            seatPanel.StartRoutine(seatPanel.SetMoneyCardPanel(user.lMCARDS, user.nMCARD_SCORE, new(2 + user.lMCARDS.Count, 0.2f, "MONEYCARD_PANEL")));
            seatPanels.Add(seatPanel);
        }
        yield return Pause(_cards);
        // The game's winners make way for those of the money cards.
        foreach (var user in message.lUSERS)
        {
            // The old effect has to stop first; in the other order the stop would hit the new one.
            M13WinEffects.StopWinEff(user.stUSER);
            M13WinEffects.ResultEff(user.stUSER, user.nWINLOSE);
        }
        foreach (var seatPanel in seatPanels)
            seatPanel.ClearWithAlpha(new(2 + seatPanel.cardList.Count, 0.3f, "MONEYCARD_PANEL_HIDE"));
        // Each amount is tested by itself, as a sum could cancel out: +500 and -500 make 0
        // although money moves. When all are 0, the payout and its wait are skipped.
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
        // The 1000 taken off must match the one-second pause above: 8000 gives a countdown of 7
        // seconds.
        ResourceContainer.Get<M13ResultPopup>().Show(message, (message.nNEXTSTARTTIME - 1000) / 1000f);
    }
}
