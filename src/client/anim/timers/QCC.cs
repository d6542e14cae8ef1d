namespace Pelanware.Anim.Timers;

/// <summary>Routines that count a timer in seconds rather than from 0 to 1.</summary>
public static class QCC
{
    /// <summary>Calls an action every frame for the timer's duration.</summary>
    public static IEnumerator KeepAction(Action action, TimeContainer time)
    {
        var limit = time.time;
        while (time.t < limit)
        {
            time.t += Clock.Delta;
            action();
            yield return null;
        }
    }
}
