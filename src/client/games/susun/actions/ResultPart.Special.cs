/*
 * Settles the special hands in one sequence that ActionRoutine picks when the special flag is set.
 * It writes the amounts, opens the hands, plays the special animation, shows the losers' totals,
 * updates the balances and at last counts the money and flies the coins. Steps of one kind start
 * together on the seats, and the routine waits for the last one started before it goes on. The
 * lists and timer stacks come from the constructor, so each loop here has to stay within the
 * counts reserved there. An observer leaves after the balances.
 */
using Pelanware.Protocol.Susun;
namespace Pelanware.Games.Susun.Actions;

// The special thirteen-card hands are paid before any row is compared.
public sealed partial class ResultPart
{
    IEnumerator SpecialRoutine()
    {
        PlaySound("E_I_MAUBIN_1");
        foreach (var info in _infoList)
        {
            // The special settlement carries the amounts with the sign turned.
            if (Own(info) is { } own)
                Widget(info.stUSER).SetResultMoney(SusunGameClear.SeatOf(info.stUSER), -(long)own.stRESULTMONEY);
        }
        // For an observer _myInfo has no comparisons, so this loop does nothing.
        foreach (var entry in _myInfo.lWINLOSE.Where(entry => entry.nSETFAILED == 1))
        {
            PlaySound("E_BINHLUNG");
            Widget(entry.stUSER).JokboMiss(0.3f);
        }

        Routine? last = null;
        // More card records than special hands means the whole table is shown. Four records with
        // one special hand open every listed seat; one record with one special hand opens only
        // that hand.
        var isRoundEnd = _cards.Count > _maubinhInfoList.Count;
        if (!isRoundEnd)
        {
            foreach (var info in _maubinhInfoList)
            {
                // Each special hand is opened with its own cards.
                var record = _cards.Find(card => card.stUSER.nSERIAL == info.stUSER.nSERIAL);
                if (SusunGameClear.SeatOf(info.stUSER) != 0 && record is not null)
                    last = Seat(info.stUSER).OpenCards(record.lCARDS, false, 3, _tcStackCardOpen);
            }
        }
        else
        {
            foreach (var info in _infoList)
            {
                var lost = Own(info)?.nWINLOSE == Lost;
                // Every hand is opened with the cards named for its own player, in whatever order they came.
                var record = _cards.Find(card => card.stUSER.nSERIAL == info.stUSER.nSERIAL);
                // The player's own seat needs only the number of cards, while other seats need the
                // cards themselves; a missing record gives zero or an empty list.
                last = SusunGameClear.SeatOf(info.stUSER) == 0
                    ? Seat(info.stUSER).MyOpenCards(record?.lCARDS.Count ?? 0, lost, 3, _tcStackCardOpen)
                    : Seat(info.stUSER).OpenCards(record?.lCARDS ?? [], lost, 3, _tcStackCardOpen);
            }
        }
        yield return last;

        Routine? shown = null;
        foreach (var info in _maubinhInfoList)
        {
            // Prefers the player's own entry that is marked special and falls back to the first
            // own entry; if neither exists, hand 0 and multiplier 1 are used below.
            var own = info.lWINLOSE.Find(entry => entry.stUSER.nSERIAL == info.stUSER.nSERIAL && entry.nMAUBINH == 1)
                ?? Own(info);
            var widget = Widget(info.stUSER);
            widget.MaubinhAnimation(_maubinhText.Pop(), _maubinhRotate.Pop()!, _maubinhLight.Pop(), _maubinhLoop.Pop()!);
            // With _allTime = 4 and _jokboAniTime = 1 the hand stays for 3 seconds when the whole
            // table is shown, and for 12 otherwise.
            shown = widget.SpecialJokboRoutine(own?.nJOKBO ?? 0, own?.nMULTI ?? 1, 0.1f, 0.5f,
                isRoundEnd ? _allTime - _jokboAniTime : 3 * _allTime);
        }
        yield return shown;
        yield return null;

        foreach (var info in _maubinhInfoList)
            CC.AlphaTween(Widget(info.stUSER).thisRoundGold, 1, _tcStackJokboInit.Pop());
        Routine? losses = null;
        foreach (var info in _loseInfoList)
        {
            losses = Widget(info.stUSER).MaubinhLose(info.lWINLOSE.FirstOrDefault()?.stRESULTTOTAL ?? 0, _loseBG.Pop(),
                _loseText.Pop(), _loseView.Pop(), _loseBGEnd.Pop(), _loseTextEnd.Pop());
        }
        yield return losses;

        PlaySound("E_ROLLINGMONEY_LONG");
        foreach (var info in _infoList)
        {
            if (Own(info) is { } own)
                SetMoney(info.stUSER, own.stHAVEMONEY);
        }
        // An observer has no amounts of his own to count, and the coins are left out too.
        if (_isObserver)
            yield break;

        Routine? counting = null;
        // Entries of zero are skipped and take no timer. The "?? counting" keeps the earlier
        // routine when TotalRolling returns null, so there is still something to wait for.
        foreach (var entry in _myInfo.lWINLOSE.Where(entry => entry.stRESULTMONEY != 0))
            counting = Widget(entry.stUSER).TotalRolling(-(long)entry.stRESULTMONEY, _thisGameMoneyTime.Pop()) ?? counting;
        foreach (var winner in _maubinhInfoList)
        {
            // Each loser pays each winner: two losers and two winners make four flights.
            foreach (var loser in _loseInfoList)
                counting = Fly(Widget(loser.stUSER), Widget(winner.stUSER)) ?? counting;
        }
        yield return counting;
    }
}
