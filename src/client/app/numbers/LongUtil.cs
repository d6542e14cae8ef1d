namespace Pelanware.App.Numbers;

/// <summary>Arithmetic on 64-bit amounts.</summary>
public static class LongUtil
{
    /// <summary>Exact at both ends, however large the amounts.</summary>
    public static long Lerp(long start, long end, float t) =>
        t >= 1 ? end : t == 0 ? start : (long)((1 - t) * start) + (long)(end * t);

    /// <summary>The number of thousand-steps in an amount: 1 for thousands, 2 for millions.</summary>
    public static int GetKMB(long amount)
    {
        if (amount <= 1_000)
            return 0;
        var steps = 1;
        for (; amount > 1_000_999; amount /= 1_000)
            steps++;
        return steps;
    }
}

public static class IntUtil
{
    /// <summary>Rounds a positive value down to a multiple of 10 to the power of <paramref name="digits"/>.</summary>
    public static long Floor(long value, int digits) => value - value % (long)Math.Pow(10, digits);
}
