namespace Pelanware.Games.Show.Views;

/// <summary>A seat's turn: the ring round the portrait, and from 70% of the time the ticking on the player's own seat.</summary>
public sealed class Show_Player : ResourceItemBase
{
    const float TickFrom = 0.7f;

    string _tcId = "";

    public required int userIdx { get; init; }

    public bool IsTicking { get; private set; }

    UserTurnTimer_Common Ring => ResourceContainer.Require<UserTurnTimer_Common>(userIdx);

    /// <summary>Runs the countdown on <paramref name="tc"/>; the turn before it must have been stopped before tc was made, since
    /// stopping clears the whole group of tc's id.</summary>
    public void StartTimer(TimeContainer tc)
    {
        StopAllRoutines();
        IsTicking = false;
        _tcId = tc.ID;
        Ring.Owner.SetActive(true);
        Ring.PlayUserTimer(tc, userIdx == 0);
        StartRoutine(Ticking(tc));
    }

    public void StopTimer()
    {
        if (_tcId != "")
            TimeContainer.Clear(_tcId);
        StopAllRoutines();
        IsTicking = false;
    }

    IEnumerator Ticking(TimeContainer tc)
    {
        while (tc.t < 1)
        {
            if (!IsTicking && tc.t >= TickFrom && userIdx == 0)
            {
                IsTicking = true;
                StartRoutine(Tick());
            }
            yield return null;
        }
        IsTicking = false;
    }

    IEnumerator Tick()
    {
        while (IsTicking)
        {
            Sound.Instance.EffPlay("E_TIMERCOUNTDOWN");
            yield return Wait.Seconds(1);
        }
    }
}
