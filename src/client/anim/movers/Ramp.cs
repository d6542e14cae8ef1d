namespace Pelanware.Anim.Movers;

/// <summary>Progress on a clock of its own, which no clear of a timer cuts short.</summary>
public static class Ramp
{
    /// <summary>
    /// Hands out the progress once a frame, from the first frame's share up to exactly 1, and ends a frame later.
    /// </summary>
    public static IEnumerator Over(float seconds, Action<float> step)
    {
        for (var t = 0f; t < 1;)
        {
            t = seconds > 0 ? Math.Min(t + Clock.Delta / seconds, 1) : 1;
            step(t);
            yield return null;
        }
    }
}
