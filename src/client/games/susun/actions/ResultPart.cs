/*
 * Plays one comparison from data that the constructor has already sorted. The constructor turns
 * milliseconds into seconds, splits the players into winners, losers and special hands, and
 * reserves the timers that the routines later pop. ActionRoutine then picks SpecialRoutine or
 * RowRoutine by the special flag. RowRoutine readies the hidden plates, opens the cards, shows
 * hands and money, flies the coins, counts the totals and fades the plates out. Both routines find
 * seats and widgets through the same helpers and share the coin stacks through Fly.
 */
using Pelanware.Games.Susun.Views;
using Pelanware.Protocol.Susun;
using static Pelanware.Games.Susun.Views.SusunRound;

namespace Pelanware.Games.Susun.Actions;

/// <summary>
/// One comparison: a row laid open on every seat with its hand, money, coins and totals; or, with the special flag,
/// the settlement of the special thirteen-card hands.
/// </summary>
public sealed partial class ResultPart : CardAction
{
    readonly List<st05_RESULT_PARTINFO> _infoList;
    readonly List<st05_RESULTCARD> _cards;
    /// <summary>
    /// Which comparison this is: 1 is the first, where failed sets are opened and the banner takes
    /// a single step.
    /// </summary>
    readonly int _resultCount;
    readonly bool _isMaubinh, _isObserver;
    readonly float _allTime, _cardOpenTime, _jokboAniTime, _moneyMoveTime, _jokboViewTime;
    readonly st05_RESULT_PARTINFO _myInfo;
    /// <summary>
    /// Sorted by each player's own entry, unlike the two lists below, which are sorted from the
    /// local player's side.
    /// </summary>
    readonly List<st05_RESULT_PARTINFO> _winInfoList = [], _loseInfoList = [], _maubinhInfoList = [];
    readonly List<st05_RESULT_PART> _myWinInfoList = [], _myLoseInfoList = [];
    readonly TimeContainer.Stack _tcStackCardOpen, _tcStackJokboInit, _tcStackJokboAni, _tcStackJokboClear, _thisGameMoneyTime;
    readonly TimeContainer.Stack _tcStackCoinMove, _tcStackCoinRotate, _tcStackCoinDelay, _tcStackCoinEndDelay;
    readonly TimeContainer _tcJokboView;
    readonly TimeContainer.Stack _maubinhText, _maubinhRotate, _maubinhLight, _maubinhLoop;
    readonly TimeContainer.Stack _loseBG, _loseText, _loseView, _loseBGEnd, _loseTextEnd;

    /// <param name="allTime">Milliseconds, as are the other three times.</param>
    public ResultPart(List<st05_RESULT_PARTINFO> infoList, List<st05_RESULTCARD> cards, int resultCount, float allTime,
        float cardOpenTime, float jokboAniTime, float moneyMoveTime, bool isMaubinh)
    {
        (_infoList, _cards, _resultCount, _isMaubinh) = (infoList, cards, resultCount, isMaubinh);
        (_allTime, _cardOpenTime, _jokboAniTime, _moneyMoveTime) =
            (allTime / 1000f, cardOpenTime / 1000f, jokboAniTime / 1000f, moneyMoveTime / 1000f);
        // What is left of the time after the cards open and one more second, never below zero: 5 -
        // 0.6 - 1 = 3.4 seconds.
        _jokboViewTime = Math.Max(0, _allTime - _cardOpenTime - 1);
        // When nobody in the list sits in seat 0 an empty record stands in, and its empty lWINLOSE
        // is what marks an observer.
        _myInfo = infoList.Find(info => SusunGameClear.SeatOf(info.stUSER) == 0) ?? new();
        _isObserver = _myInfo.lWINLOSE.Count == 0;
        // Looks the player up by serial, not by seat; a missing entry compares as false.
        IsMyMaubinh = infoList.Find(info => GameUtils.CheckMySerial(info.stUSER.nSERIAL)) is { } mine
            && Own(mine)?.nMAUBINH > 0;
        foreach (var info in infoList)
        {
            // Skips a player who has no own entry or holds a special hand. An outcome that is
            // neither Won nor Lost puts the player in neither list.
            if (Own(info) is not { nMAUBINH: < 1 } own)
                continue;
            if (own.nWINLOSE == Won)
                _winInfoList.Add(info);
            else if (own.nWINLOSE == Lost)
                _loseInfoList.Add(info);
        }
        foreach (var entry in _myInfo.lWINLOSE.Take(infoList.Count)
                     .Where(entry => SusunGameClear.SeatOf(entry.stUSER) != 0 && entry.nMAUBINH <= 0))
        {
            // The entry tells how the opponent fared, so an opponent who Lost is a win for the
            // player and pays him coins.
            if (entry.nWINLOSE == Lost)
                _myWinInfoList.Add(entry);
            else if (entry.nWINLOSE == Won)
                _myLoseInfoList.Add(entry);
        }
        // Filled only for the special settlement; in a row comparison it stays empty and adds a
        // factor of 1 to the flights below.
        if (isMaubinh)
            _maubinhInfoList.AddRange(infoList.Where(info => info.nMAUBINH == 1));

        var n = infoList.Count;
        var coins = ResourceContainer.Get<CoinEffManager>().coinCount;
        // An upper bound on the coins in flight, where the + 1 keeps an empty list from making the
        // product zero. With 10 coins, two opponents beaten, one lost to, no special hand and one
        // overall loser it is 10 * 3 * 2 * 1 * 2 = 120, while three flights use 30.
        var flights = coins * (_myWinInfoList.Count + 1) * (_myLoseInfoList.Count + 1) * (_maubinhInfoList.Count + 1)
            * (_loseInfoList.Count + 1);
        _tcStackCardOpen = new(106, _cardOpenTime, "RESULT_OPENCARD");
        _tcStackJokboInit = new(3 * n, 0.4f, "RESULT_JOKBO_INIT");
        _tcStackJokboAni = new(4 * n, _jokboAniTime, "RESULT_JOKBO_ANI");
        _tcJokboView = new TimeContainer("RESULT_JOKBO_VIEW", _jokboViewTime);
        _tcStackJokboClear = new(6 * n, 0.5f, "RESULT_JOKBO_CLEAR");
        _thisGameMoneyTime = new(n + 2, 1, "RESULT_THISGAMEGOLD");
        _tcStackCoinMove = new(flights, _moneyMoveTime, "MONEYCARDOPEN_COIN_MOVE");
        _tcStackCoinRotate = new(flights, _moneyMoveTime, "MONEYCARDOPEN_COIN_ROTATE");
        // Spreads the coins of a flight over half its move time: 0.8 * 0.5 / 10 = 0.04 seconds.
        // With no coins the delay is 0, which avoids the division by zero.
        _tcStackCoinDelay = new(flights, coins > 0 ? _moneyMoveTime * 0.5f / coins : 0, "MONEYCARDOPEN_COIN_DELAY");
        _tcStackCoinEndDelay = new(flights, 0.3f, "MONEYCARDOPEN_COIN_END_DELAY");
        // One more than the special hands, so the stacks hold a timer even when there are none;
        // the losers' stacks below follow the same rule.
        var m = _maubinhInfoList.Count + 1;
        (_maubinhText, _maubinhRotate, _maubinhLight) =
            (new(m, 0.05f, "MAUBINH_ANI"), new(m, 0.05f, "MAUBINH_ANI"), new(m, 0.05f, "MAUBINH_ANI"));
        _maubinhLoop = new(m, 3, "MAUBINH_ANI");
        var l = _loseInfoList.Count + 1;
        (_loseBG, _loseText, _loseView) = (new(l, 1, "MAUBINH_LOSEBG"), new(l, 1, "MAUBINH_LOSETEXT"), new(l, 4, "MAUBINH_LOSEVIEW"));
        (_loseBGEnd, _loseTextEnd) = (new(l, 2, "MAUBINH_LOSEBG"), new(l, 2, "MAUBINH_LOSETEXT"));
    }

    public bool IsMyMaubinh { get; }

    public override string Log => "ResultPart";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() =>
        new TimeContainer?[] { _tcJokboView }.Concat(new TimeContainer.StackSum(_tcStackCardOpen, _tcStackJokboInit,
            _tcStackJokboAni, _tcStackJokboClear, _thisGameMoneyTime, _tcStackCoinMove, _tcStackCoinRotate, _tcStackCoinDelay,
            _tcStackCoinEndDelay, _maubinhText, _maubinhRotate, _maubinhLight, _maubinhLoop,
            _loseBG, _loseText, _loseView, _loseBGEnd, _loseTextEnd));

    /// <summary>
    /// The special flag alone decides; the two routines are never run by the same action.
    /// </summary>
    public override IEnumerator ActionRoutine() => _isMaubinh ? SpecialRoutine() : RowRoutine();

    /// <summary>
    /// A player's lWINLOSE also carries an entry for himself, found here by serial. The result is
    /// null when it is missing, so callers need a fallback.
    /// </summary>
    static st05_RESULT_PART? Own(st05_RESULT_PARTINFO info) =>
        info.lWINLOSE.Find(entry => entry.stUSER.nSERIAL == info.stUSER.nSERIAL);

    static SusunResultObj Widget(stUSER_BASE user) => SusunGameClear.Widget(SusunGameClear.SeatOf(user));

    static SusunPlayerPos Seat(stUSER_BASE user) => SusunGameClear.Seat(SusunGameClear.SeatOf(user));

    IEnumerator RowRoutine()
    {
        var everyoneFailed = _infoList.TrueForAll(info => info.nSETFAILED == 1);
        // Comes before the cards open so that the texts can be painted while they turn; ShowHands
        // later only brings the plates in.
        ReadyHands();
        Banner();
        foreach (var info in _winInfoList)
            Widget(info.stUSER).WinEffect(true);

        yield return OpenRow();

        foreach (var entry in MoneyEntries())
            Widget(entry.stUSER).SetResultMoney(SusunGameClear.SeatOf(entry.stUSER), entry.stRESULTMONEY);

        yield return ShowHands();

        // Started before the coins and the counting so that they run inside the viewing time. If
        // the hold is 3.4 seconds and they take 2, the wait further down lasts only the other 1.4.
        var hold = CC.Wait(SusunGameClear.Round, _tcJokboView);
        ShowPresentedMoney();
        // A player with a special hand of his own, and an observer, see no coins in a row
        // comparison.
        if (!IsMyMaubinh && !_isObserver)
            yield return FlyCoins();

        if (!everyoneFailed)
        {
            PlaySound("E_ROLLINGMONEY_LONG");
            Routine? counting = null;
            // The list is empty for an observer or a holder of a special hand, so no balance
            // changes here and the wait that follows gets null.
            foreach (var entry in IsMyMaubinh || _isObserver ? [] : _myInfo.lWINLOSE.Where(entry => entry.nMAUBINH <= 0))
            {
                SetMoney(entry.stUSER, entry.stHAVEMONEY);
                counting = Widget(entry.stUSER).TotalRolling(entry.stRESULTMONEY, _thisGameMoneyTime.Pop()) ?? counting;
            }
            yield return counting;
        }
        yield return hold;

        foreach (var info in _winInfoList)
            Widget(info.stUSER).WinEffOFF();
        Routine? cleared = null;
        foreach (var info in _infoList)
        {
            // Special hands got no plate in this row, so there is nothing to fade out.
            if (Own(info) is not { } own || own.nMAUBINH == 1)
                continue;
            var widget = Widget(info.stUSER);
            // The fade of a failed set is started but not kept; the wait after the loop is for the
            // last ordinary plate.
            if (own.nSETFAILED == 1)
                widget.FailedRoutine(0, _tcStackJokboClear, IsMyMaubinh);
            else
            {
                widget.ResultInit(1, 0, _resultCount, _tcStackJokboInit);
                cleared = widget.JokboAlphaRoutine(0, _tcStackJokboClear, false);
            }
        }
        yield return cleared;
    }

    /// <summary>The rows whose money each seat shows: the player's own comparisons, or an observer's every seat.</summary>
    List<st05_RESULT_PART> MoneyEntries()
    {
        var entries = new List<st05_RESULT_PART>();
        foreach (var entry in _isObserver ? [.. _infoList.Select(info => Own(info) ?? new())] : _myInfo.lWINLOSE)
        {
            // Leaves out special hands, whose money is shown by the special settlement.
            if (entry.nMAUBINH < 1)
                entries.Add(entry);
        }
        return entries;
    }

    /// <summary>
    /// Gives each seat's hidden plate its hand and money as the row starts to open, and paints their texts a seat a frame
    /// while the cards turn, so that the frame that brings the hands in has only to draw them.
    /// </summary>
    void ReadyHands()
    {
        // Keyed by widget so that the hands loop below can match money to a seat; a second entry
        // for the same seat would replace the first.
        var money = new Dictionary<SusunResultObj, long>();
        foreach (var entry in MoneyEntries())
            money[Widget(entry.stUSER)] = entry.stRESULTMONEY;
        var widgets = new List<SusunResultObj>();
        // The hands are read from the first player's comparisons, as in ShowHands, so both must
        // keep using the same list; with no players nothing is prepared.
        foreach (var entry in _infoList.FirstOrDefault()?.lWINLOSE ?? [])
        {
            var widget = Widget(entry.stUSER);
            // A seat with no money entry is given null, which keeps it apart from a real amount of
            // zero.
            widget.ReadyRow(entry.nJOKBO, money.TryGetValue(widget, out var value) ? value : null);
            widgets.Add(widget);
        }
        // Runs beside the opening of the cards and is not awaited; the first widget only serves as
        // the owner of the routine.
        if (widgets.Count > 0)
            widgets[0].StartRoutine(PaintAhead(widgets));
    }

    static IEnumerator PaintAhead(List<SusunResultObj> widgets)
    {
        foreach (var widget in widgets)
            yield return Stage.PaintTextsAheadInShares(widget.Owner);
    }

    void Banner()
    {
        var round = SusunGameClear.Round;
        // Gives the first comparison its number when no banner has been counted yet.
        if (round.roundNum == (int)eRoundChangingFX.NONE)
            round.roundNum = (int)eRoundChangingFX.ROUND1START;
        PlaySound("E_ROUND");
        // The first row has no earlier banner to stop, so it moves roundNum on by one. Later rows
        // move it by two: from 3 they show 3 for 0.2 seconds, then 4, and leave 5 for the next
        // row.
        if (_resultCount <= 1)
        {
            round.ChangeStart(round.roundNum++, 0.5f);
            return;
        }
        round.ChangeStart(round.roundNum++, 0.2f);
        // Taken now and not inside the delayed call, so the banner shown after 0.25 seconds does
        // not depend on what roundNum is by then.
        var next = round.roundNum++;
        round.StartChain().Wait(0.25f).Call(() => round.ChangeStart(next, 0.5f));
    }

    /// <summary>Turns each seat's row face up; a failed set is opened whole in the first comparison.</summary>
    IEnumerator OpenRow()
    {
        Routine? last = null;
        // Position in _cards, moved on only when a seat is opened. The records must therefore
        // follow the order of the opened seats and leave out the skipped ones: if B is skipped
        // among A, B and C, then C reads record 1.
        var k = 0;
        // Paired in a loop: a query of the pairs would compile in the frame of the first row's opening.
        var opened = new List<(st05_RESULT_PART Entry, st05_RESULT_PARTINFO Info)>();
        // An observer's list takes each player's own entry; a player's list takes his comparisons
        // and looks up the matching info by serial.
        if (_isObserver)
        {
            foreach (var info in _infoList)
                opened.Add((Own(info) ?? new(), info));
        }
        else
        {
            foreach (var entry in _myInfo.lWINLOSE)
                opened.Add((entry, _infoList.Find(info => info.stUSER.nSERIAL == entry.stUSER.nSERIAL) ?? new()));
        }
        foreach (var (entry, info) in opened)
        {
            var isMe = SusunGameClear.SeatOf(entry.stUSER) == 0;
            var lost = entry.nWINLOSE == Lost;
            var record = _cards.ElementAtOrDefault(k);
            // A failed set is handled only in the first comparison, and only if neither the entry
            // nor the player's info is marked special.
            if (entry.nSETFAILED == 1 && _resultCount == 1 && entry.nMAUBINH < 1 && info.nMAUBINH < 1)
            {
                PlaySound("E_BINHLUNG");
                Widget(entry.stUSER).JokboMiss(0.3f);
                // Another player's failed hand is looked up by serial first, then taken by
                // position, and is empty if neither is there.
                last = isMe ? Seat(entry.stUSER).MySetFailed(_tcStackCardOpen)
                    : Seat(entry.stUSER).OpenCards(FullHand(entry.stUSER) ?? record?.lCARDS ?? [], lost, 3, _tcStackCardOpen);
                k++;
                continue;
            }
            // Failed sets in later rows and special hands have no cards to turn here; k stays put
            // so that the next seat reads the right record.
            if (entry.nSETFAILED != 0 || entry.nMAUBINH > 0 || info.nMAUBINH > 0)
                continue;
            last = isMe ? Seat(entry.stUSER).MyOpenCards(record?.lCARDS.Count ?? 0, lost, _resultCount, _tcStackCardOpen)
                : Seat(entry.stUSER).OpenCards(record?.lCARDS ?? [], lost, _resultCount, _tcStackCardOpen);
            Widget(entry.stUSER).ResultInit(0, 1, _resultCount, _tcStackJokboInit);
            k++;
        }
        // Waits for the last seat opened, or for null when every seat was skipped.
        yield return last;
    }

    /// <summary>The thirteen cards of a failed player, when the server sends them whole.</summary>
    List<stCARD>? FullHand(stUSER_BASE user) =>
        _cards.Find(card => card.stUSER.nSERIAL == user.nSERIAL && card.lCARDS.Count == 13)?.lCARDS;

    IEnumerator ShowHands()
    {
        Routine? last = null;
        foreach (var entry in _infoList.FirstOrDefault()?.lWINLOSE ?? [])
        {
            var widget = Widget(entry.stUSER);
            // Only the player's own result has a voice or sound here, and a failed set has none.
            if (SusunGameClear.SeatOf(entry.stUSER) == 0 && entry.nSETFAILED != 1)
                widget.WinLoseSound(entry.nWINLOSE, entry.nJOKBO, entry.nMAUBINH == 1, _resultCount);
            // The order of the cases below matters: a failed set comes first, a special hand is
            // then skipped, a hand above 10 stays for the viewing time, and a flagged hand or a
            // multiplier over 1 gets the multiplier display. A hand of 12 with multiplier 2 thus
            // takes the case above 10.
            widget.SetJokbo(entry.nJOKBO);
            if (entry.nSETFAILED == 1)
                last = widget.FailedRoutine(1, _tcStackJokboAni, IsMyMaubinh) ?? last;
            else if (entry.nMAUBINH > 0)
                continue;
            else if (entry.nJOKBO > 10)
                last = widget.SpecialJokboRoutine(entry.nJOKBO, entry.nMULTI, 0.1f, 0.5f, _jokboViewTime);
            else if (SusunResultObj.HandKey(entry.nJOKBO) is (_, true) || entry.nMULTI > 1)
                last = widget.MultiJokboRoutine(entry.nJOKBO, entry.nMULTI, 0.1f, IsMyMaubinh);
            else
            {
                // Emptied because a plain hand has no multiplier to show.
                widget.MultiText.Text = "";
                widget.JokboAlphaRoutine(1, _tcStackJokboAni, IsMyMaubinh);
                // Waits for a fixed half second plus the animation time and not for the fade
                // itself: 0.8 gives 1.3 seconds.
                last = CC.Wait(widget, 0.5f + _jokboAniTime);
            }
        }
        yield return last;
    }

    /// <summary>
    /// The money of a special or multiplied row comes in once its hand has: hidden, like every row's, while the player
    /// holds a special hand of his own.
    /// </summary>
    void ShowPresentedMoney()
    {
        if (IsMyMaubinh)
            return;
        foreach (var entry in _infoList.FirstOrDefault()?.lWINLOSE ?? [])
        {
            // Covers the hands above 10 and those with a multiplier of 2 or more; each takes its
            // timer from the stack that the hands' own animations use.
            if ((entry.nJOKBO > 10 || entry.nMULTI >= 2) && entry.nSETFAILED != 1 && entry.nMAUBINH < 1)
                CC.AlphaTween(Widget(entry.stUSER).thisRoundGold, 0, 1, _tcStackJokboAni.Pop());
        }
    }

    IEnumerator FlyCoins()
    {
        var me = SusunGameClear.Widget(0);
        Routine? last = null;
        // Coins come in from the opponents the player beat; an entry that resolves to his own
        // widget is dropped, as the flight would start and end in one place.
        foreach (var entry in _myWinInfoList.Where(entry => Widget(entry.stUSER) != me))
            last = Fly(Widget(entry.stUSER), me);
        // No coins go to an opponent whose set failed, even if his entry says he won.
        foreach (var entry in _myLoseInfoList.Where(entry => entry.nSETFAILED != 1 && Widget(entry.stUSER) != me))
            last = Fly(me, Widget(entry.stUSER));
        yield return last;
    }

    /// <summary>
    /// Runs on the coin manager and takes both ends from the round-money texts as they stand now.
    /// The four stacks are shared by the flights of this action, which is why the constructor
    /// multiplies their size.
    /// </summary>
    Routine? Fly(SusunResultObj from, SusunResultObj to)
    {
        var manager = ResourceContainer.Get<CoinEffManager>();
        return manager.StartRoutine(manager.CoinMoveEff(from.thisRoundGoldText.Owner.Position, to.thisRoundGoldText.Owner.Position,
            _tcStackCoinMove, _tcStackCoinRotate, _tcStackCoinDelay, _tcStackCoinEndDelay, false));
    }

    static void SetMoney(stUSER_BASE user, stUSERMONEY money)
    {
        // With nobody at the seat neither the balance nor Susun_Allin is updated.
        if (GamePlayer.At(SusunGameClear.SeatOf(user)) is not { } player)
            return;
        (player.Gap, player.Have) = (money.stGAPMONEY, money.stHAVEMONEY);
        Susun_Allin.Follow(player.roomIdx, money.stHAVEMONEY);
    }
}
