namespace Pelanware.Engine;

/// <summary>
/// The unscaled clock of motion that only sets a mood (drifting scenery, motes, swaying lanterns), which may move in steps
/// of its own, fewer than the frames, and stand still while nobody is there to see it. A host that sleeps sets
/// <see cref="Rate"/> and <see cref="RestAfter"/>; left as they are, it moves with every frame, as the unscaled clock does.
/// </summary>
public static class Ambient
{
    // Seconds by which a frame may come early for a step, as two clocks may differ.
    const double Early = 0.002;

    static double _time, _lastStep, _nextStep, _lastInput;
    static float _delta;
    static long _steps;

    static Ambient() => Statics.Remember(typeof(Ambient));

    /// <summary>Steps a second; 0 for a step every frame.</summary>
    public static int Rate { get; set; }

    /// <summary>Seconds without input after which it stands still until the next input.</summary>
    public static double RestAfter { get; set; } = double.PositiveInfinity;

    /// <summary>Set while the window cannot be seen, which stands it still.</summary>
    public static bool Hidden { get; set; }

    public static bool IsResting => Hidden || Clock.UnscaledTime - _lastInput > RestAfter;

    /// <summary>
    /// Whether this frame took a step of its own, at a rate below the frames': one that repaints what the motion moved, and so
    /// has less time for other work.
    /// </summary>
    public static bool SteppedAlone { get; private set; }

    /// <summary>
    /// Seconds since the step before, in the frame of a step; 0 in the frames between. Reading it asks for a frame at the next
    /// step.
    /// </summary>
    public static float Delta
    {
        get
        {
            AskForNextStep();
            return _delta;
        }
    }

    /// <summary>Seconds of motion so far: the unscaled time, less the rests, at the latest step.</summary>
    public static double Time
    {
        get
        {
            AskForNextStep();
            return _time;
        }
    }

    /// <summary>How many steps it has taken. Reading it asks for a frame at the next step.</summary>
    public static long Steps
    {
        get
        {
            AskForNextStep();
            return _steps;
        }
    }

    internal static void Reset()
    {
        _time = _lastStep = _nextStep = _lastInput = 0;
        _delta = 0;
        _steps = 0;
        SteppedAlone = false;
    }

    internal static void NoteInput() => _lastInput = Clock.UnscaledTime;

    /// <summary>Moves on to this frame, after the clock's tick.</summary>
    internal static void Tick()
    {
        var now = Clock.UnscaledTime;
        _delta = 0;
        SteppedAlone = false;
        if (IsResting)
        {
            // It resumes where it stood, as though no time had passed.
            _lastStep = _nextStep = now;
            return;
        }
        if (Rate <= 0)
        {
            _delta = Clock.UnscaledDelta;
            _steps++;
        }
        else if (now >= _nextStep - Early)
        {
            var period = 1.0 / Rate;
            _delta = (float)Math.Min(now - _lastStep, Clock.MaxDelta);
            _lastStep = now;
            _steps++;
            SteppedAlone = true;
            // A late step puts off the next, rather than bringing it too soon after.
            _nextStep = Math.Max(_nextStep + period, now + period - 2 * Early);
        }
        _time += _delta;
    }

    static void AskForNextStep()
    {
        if (Rate > 0 && !IsResting)
            Rest.WakeForStep(_nextStep - Clock.UnscaledTime);
    }
}
