using Pelanware.Games.M13.Views;
using Pelanware.Games.M13.Views.Table;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Actions;

public sealed class FinishOpen : M13CardAction
{
    readonly R_08_FINISH_OPEN message;
    readonly TimeContainer.Stack _open, _wait;
    readonly SpecialTimers? _special;

    public FinishOpen(R_08_FINISH_OPEN message) : base(["Card"])
    {
        this.message = message;
        // The finisher's cards turn one after another, the last ending as the opening time runs out.
        var (cards, align) = (Math.Max(1, message.lGROUPS.Sum(group => group.lCARDS.Count)), GameManager_M13.Hand.cardAlignTime);
        _open = new(cards, 0.5f * align, "FINISHOPEN_CARD_OPEN");
        _wait = new(cards, Math.Max(0, (message.nOPENTIME / 1000f - 1.5f * align) / 12), "FINISHOPEN_CARD_WAIT");
        // Every special value plays the reveal, the plain-finish one too; only none opens the melds as they lie.
        if (message.nSPECIAL_JOKBO != (int)EM13SPECIALJOKBO._J1_NONE && GameManager_M13.SeatOf(message.stUSER) is { } finisher)
        {
            _special = new SpecialTimers(message, GameManager_M13.Hand.cardAlignTime, GameManager_M13.Special.DSRotateCount);
            GameManager_M13.Special.openedPlayerIdx = finisher.roomIdx;
        }
    }

    public override string Log => "A[R_08_FINISH_OPEN]";

    // The local player's own special hand can only be cut short at its animation.
    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => _special is not { } special
        ? _open.Concat(_wait)
        : GameManager_M13.IsMe(message.stUSER) ? [special.Animation] : special.All;

    public override IEnumerator ActionRoutine()
    {
        var hand = GameManager_M13.Hand;
        hand.isDropTurn = false;
        // The player who finished is done with the hand; the others keep sorting it, a raised card raised, until they declare.
        if (GameManager_M13.IsMe(message.stUSER))
        {
            GameManager_M13.Buttons.HideAll();
            hand.Unselect();
        }
        // A penalty counts only when it multiplies. The table hears of it now; the mark and the doubled points show once
        // every hand is opened.
        if (message.nPENALTY_MULT >= 2 && GameManager_M13.SeatOf(message.stPENALTY_USER) is { } penalised)
        {
            penalised.bPenalty = true;
            GameManager_M13.Centre.Prompt("GT_M13_PENALTY");
        }
        if (GameManager_M13.SeatOf(message.stUSER) is { } finisher)
        {
            // A special hand is its own burst: the finisher's call waits on the seat while it plays.
            if (_special is { } special)
            {
                GameManager_M13.Centre.Prompt(M13Texts.Special((EM13SPECIALJOKBO)message.nSPECIAL_JOKBO));
                GameManager_M13.Finish.SetFinishEffect(finisher.roomIdx);
                hand.SetTouchable(false);
                yield return special.Play(finisher, message);
                yield break;
            }
            if (message.nFINISH == 1)
            {
                GameManager_M13.Centre.Prompt("GT_M13_FINISHED");
                yield return GameManager_M13.Finish.PlayFinishEffect(finisher.roomIdx);
            }
            if (finisher.isMe)
                yield break;
            finisher.HideGold();
            yield return finisher.OpenGroups(message.lGROUPS, _open, _wait);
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
            _wait = new(Cards, Math.Max(0, (open - align) / 12), "FINISHOPEN_CARD_WAIT");
            Animation = new("FINISHOPEN_SPECIALJOKBO_ANI", Math.Max(0, animation));
            _endDelay = new("FINISHOPEN_SPECIALJOKBO_END_DELAY", Math.Max(0, whole - open - animation - 0.5f));
            _dragon = message.nSPECIAL_JOKBO is not ((int)EM13SPECIALJOKBO._ALL_SEQUENCES or (int)EM13SPECIALJOKBO._ALL_SEQUENCES_JOKER);
            (_ds01, _ds03, _ds04, _ds05, _ds06, _ds1) = _dragon
                ? (new(2, 0.1f, "FINISHOPEN_DS_01"), new(7, 0.3f, "FINISHOPEN_DS_03"), new(1, 0.4f, "FINISHOPEN_DS_04"),
                    new(6, 0.5f, "FINISHOPEN_DS_05"), new(2, 0.6f, "FINISHOPEN_DS_06"), new TimeContainer.Stack(turns, 1, "FINISHOPEN_DS_1"))
                : (Empty, Empty, Empty, Empty, Empty, Empty);
        }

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
        GameManager_M13.Buttons.SetButton(EM13BUTTON._BTN_BEFORERESULT, mine ? BtnManager_M13.Usable : BtnManager_M13.Hidden);
        GameManager_M13.Buttons.SetButton(EM13BUTTON._BTN_AUTOGROUP, mine ? BtnManager_M13.Usable : BtnManager_M13.Hidden);
        if (mine)
            GameManager_M13.Centre.Prompt("GT_M13_DECLARE_NOW");
        yield break;
    }
}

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
