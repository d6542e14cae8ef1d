/*
 * Shows each player's result for the round and then resets the table for the next one. The
 * constructor splits the given time into three equal parts: fade in, hold and fade out.
 * ActionRoutine plays the sound and banner, writes the new balances, runs the three parts in that
 * order and finally clears the widgets, timers and table. The banner waits come on top of the
 * given time.
 */
using Pelanware.Games.Susun.Views;
using Pelanware.Protocol.Susun;
using static Pelanware.Games.Susun.Views.SusunRound;

namespace Pelanware.Games.Susun.Actions;

/// <summary>The money of the round on every seat, faded in and out; then the table is cleared.</summary>
public sealed class Result : CardAction
{
    readonly List<st05_RESULT_DATA> _user;
    readonly TimeContainer.Stack _totalGoldAlphaTime, _totalGoldAlphaEndTime;
    readonly TimeContainer _waitTime;

    public Result(List<st05_RESULT_DATA> User, float time)
    {
        _user = User;
        // Three timers per user, each a third of the time: with time = 6 the fade in, the hold and
        // the fade out get 2 each.
        _totalGoldAlphaTime = new(3 * User.Count, time / 3, "RESULT");
        _totalGoldAlphaEndTime = new(3 * User.Count, time / 3, "RESULT");
        _waitTime = new TimeContainer("RESULT", time / 3);
        // Runs when the action is built, which is before its routine starts.
        TimeContainer.Clear("SpecialJokbo");
    }

    public override string Log => "Result";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() =>
        new TimeContainer.StackSum(_totalGoldAlphaTime, _totalGoldAlphaEndTime).Append(_waitTime);

    public override IEnumerator ActionRoutine()
    {
        // Silent when every player failed or when the player is not in the list; a result of
        // exactly zero plays the winning sound.
        if (!_user.TrueForAll(user => user.nSETFAILED == 1)
            && _user.Find(user => GameUtils.CheckMySerial(user.stUSER.nSERIAL)) is { } mine)
            PlaySound(mine.stRESULTMONEY >= 0 ? "E_WIN" : "E_LOSE");
        foreach (var user in _user)
            Widget(user).ResultClear();
        yield return null;

        var round = SusunGameClear.Round;
        // If a banner is still up it is first moved to ROUND3STOP for 0.2 seconds; the 0.25 second
        // wait lets that change end before RESULT begins.
        if (round.Estep == eRoundChangingFX.NONE)
            round.ChangeStart(eRoundChangingFX.RESULT, 0.5f);
        else
        {
            round.ChangeStart(eRoundChangingFX.ROUND3STOP, 0.2f);
            yield return Wait.Seconds(0.25f);
            round.ChangeStart(eRoundChangingFX.RESULT, 0.5f);
        }
        yield return Wait.Seconds(0.5f);

        foreach (var user in _user.Where(user => user.stRESULTMONEY >= 1))
            Widget(user).WinEffect(false);
        Routine? shown = null;
        foreach (var user in _user)
        {
            var roomIdx = SusunGameClear.SeatOf(user.stUSER);
            // A seat without a player skips the balance, but its widget still shows the result.
            if (GamePlayer.At(roomIdx) is { } player)
                (player.Gap, player.Have) = (user.stHAVEMONEY.stGAPMONEY, user.stHAVEMONEY.stHAVEMONEY);
            Susun_Allin.Follow(roomIdx, user.stHAVEMONEY.stHAVEMONEY);
            var widget = Widget(user);
            widget.SetGameResultMoney(roomIdx, user.stRESULTMONEY);
            // Only the last seat's routine is kept; the fades start together with equal times, so
            // waiting for one is enough.
            shown = widget.Test1(_totalGoldAlphaTime);
        }
        yield return shown;
        yield return CC.Wait(round, _waitTime);

        Routine? hidden = null;
        foreach (var user in _user)
        {
            if (user.stRESULTMONEY >= 1)
                Widget(user).WinEffOFF();
            hidden = Widget(user).Test2(_totalGoldAlphaEndTime);
        }
        yield return hidden;

        foreach (var user in _user)
            Widget(user).ClearObj();
        TimeContainer.Clear("RESULT");
        round.ChangeStart(eRoundChangingFX.NONE, 0.5f);
        // Set back so that the next round's first comparison begins with its opening banner.
        round.roundNum = (int)eRoundChangingFX.ROUND1START;
        SusunGameClear.ClearAll();
    }

    static SusunResultObj Widget(st05_RESULT_DATA user) => SusunGameClear.Widget(SusunGameClear.SeatOf(user.stUSER));
}
