/*
 * Advances a scaled and an unscaled time from one timestamp read in each Tick, so the times and
 * deltas stay the same for a whole frame. Tick also adds the scaled delta to a debt, which
 * TakeFixedStep pays off in equal steps. Reset must set the provider and the origin together,
 * since timestamps of different providers do not compare.
 */
namespace Pelanware.Engine;

/// <summary>Frame time in seconds, read once a frame from a <see cref="TimeProvider"/>.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall skips no animation.</summary>
    public const float MaxDelta = 1f / 3;

    static long _origin, _last;
    static double _time, _unscaledTime, _fixedDebt;

    static Clock() => Reset(TimeProvider.System);

    public static TimeProvider Provider { get; private set; } = TimeProvider.System;
    public static long Frame { get; private set; }
    public static float Scale { get; set; }
    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }
    public static double Time => _time;
    public static double UnscaledTime => _unscaledTime;

    /// <summary>Seconds since the start, stalls included.</summary>
    public static double RealTime => Provider.GetElapsedTime(_origin).TotalSeconds;

    public static DateTime Now => Provider.GetLocalNow().DateTime;
    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    internal static void Reset(TimeProvider provider)
    {
        Provider = provider;
        _origin = _last = provider.GetTimestamp();
        _time = _unscaledTime = _fixedDebt = 0;
        Delta = UnscaledDelta = 0;
        Frame = 0;
        Scale = 1;
    }

    internal static void Tick()
    {
        var now = Provider.GetTimestamp();
        UnscaledDelta = Math.Min((float)Provider.GetElapsedTime(_last, now).TotalSeconds, MaxDelta);
        Delta = UnscaledDelta * Scale;
        // Takes the full timestamp even when the delta was capped, so the excess is dropped: a
        // stall of 2 seconds adds a third of a second to UnscaledTime.
        _last = now;
        _unscaledTime += UnscaledDelta;
        _time += Delta;
        _fixedDebt += Delta;
        Frame++;
    }

    /// <summary>
    /// Meant to be called until it returns false. At scale 1 a capped frame with no earlier debt
    /// yields 16 steps, and about 0.013 seconds carry over to the next frame.
    /// </summary>
    internal static bool TakeFixedStep()
    {
        if (_fixedDebt < FixedDelta)
            return false;
        _fixedDebt -= FixedDelta;
        return true;
    }
}
