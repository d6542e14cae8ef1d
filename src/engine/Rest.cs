namespace Pelanware.Engine;

/// <summary>
/// When the next frame is due, for a host that sleeps through frames that would change nothing: at once after a frame that
/// painted, took input or left a routine waiting for the next frame; otherwise at the earliest timer that a routine or a
/// component asked for, and no later than <see cref="LongestSleep"/>, so that what a hook polls is seen. Whatever arrives
/// from another thread calls <see cref="Wake"/>.
/// </summary>
public static class Rest
{
    /// <summary>Seconds: the longest that a frame may be put off, for hooks that poll without saying when.</summary>
    public const double LongestSleep = 0.25;

    static double _due = double.PositiveInfinity, _stepDue = double.PositiveInfinity;
    static bool _busy, _stirred, _sleptForStep, _stepped;
    static int _woken, _wokenForFrame;

    static Rest() => Statics.Remember(typeof(Rest));

    /// <summary>Set by a host that sleeps: called on whichever thread wakes it, to end its wait.</summary>
    public static Action? Alarm { get; set; }

    /// <summary>Seconds from the latest frame to the next one that is needed; zero when it is needed at once.</summary>
    public static double Sleep { get; private set; }

    /// <summary>True when the latest frame painted something.</summary>
    public static bool FrameChanged { get; private set; }

    /// <summary>Something arrived for the next frame to take, such as a packet. Any thread may call it.</summary>
    public static void Wake()
    {
        Interlocked.Exchange(ref _woken, 1);
        Interlocked.Exchange(ref _wokenForFrame, 1);
        Alarm?.Invoke();
    }

    /// <summary>During a frame: the next one is needed at once.</summary>
    public static void StayAwake() => _busy = true;

    /// <summary>During a frame: a frame is needed this many unscaled seconds from this one.</summary>
    public static void WakeIn(double seconds) => _due = Math.Min(_due, Clock.UnscaledTime + Math.Max(seconds, 0));

    /// <summary>During a frame: the ambient clock's next step, or a routine's, is due this many unscaled seconds hence.</summary>
    internal static void WakeForStep(double seconds)
    {
        WakeIn(seconds);
        _stepDue = Math.Min(_stepDue, Clock.UnscaledTime + Math.Max(seconds, 0));
    }

    /// <summary>During a frame: a routine's step (see <see cref="Wait.Step"/>) is due once the scaled clock reads this.</summary>
    internal static void WakeForStepAtScaled(double time)
    {
        if (Clock.Scale > 0)
            WakeForStep((time - Clock.Time) / Clock.Scale);
    }

    /// <summary>During a frame: a frame is needed once the scaled clock reads this.</summary>
    public static void WakeAtScaled(double time)
    {
        if (Clock.Scale > 0)
            WakeIn((time - Clock.Time) / Clock.Scale);
    }

    /// <summary>Whether <see cref="Wake"/> was called since the last look; the look takes it.</summary>
    public static bool TakeWake() => Interlocked.Exchange(ref _woken, 0) != 0;

    /// <summary>During a frame: input came, or a timer came due, which may set going what a painted frame alone keeps going.</summary>
    internal static void NoteStirred() => _stirred = true;

    /// <summary>During a frame: a routine took a step that it asked a frame for, and asks for its next itself.</summary>
    internal static void NoteStepped() => _stepped = true;

    internal static void BeginFrame()
    {
        _due = _stepDue = double.PositiveInfinity;
        (_busy, _stepped) = (false, false);
        _stirred = Interlocked.Exchange(ref _wokenForFrame, 0) != 0;
    }

    internal static void EndFrame(bool changed)
    {
        FrameChanged = changed;
        // What moves in a frame's update without asking for the next is kept going by painting: a frame that painted is
        // followed at once by another. The frame of an ambient step or a routine's step, after a sleep until that step with
        // nothing else come since, moved only what asks for its next step, and needs none after it.
        var stepAlone = _sleptForStep && !_stirred && (Ambient.SteppedAlone || _stepped);
        _sleptForStep = false;
        if (_busy || (changed && !stepAlone) || Hooks.HasPendingStarts)
        {
            Sleep = 0;
            return;
        }
        Scheduler.NoteDue();
        Sleep = _busy ? 0 : Math.Clamp(_due - Clock.UnscaledTime, 0, LongestSleep);
        _sleptForStep = !_busy && _stepDue <= _due && _stepDue - Clock.UnscaledTime <= LongestSleep;
    }

    internal static void Reset()
    {
        BeginFrame();
        (Sleep, FrameChanged, _sleptForStep, _stirred, _wokenForFrame) = (0, true, false, false, 0);
    }
}
