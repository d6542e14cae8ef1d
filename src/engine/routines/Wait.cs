namespace Pelanware.Engine.Routines;

/// <summary>Something that a routine can yield; it is asked once a frame, from the next frame on.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>
/// What a routine may yield besides null (one frame), an iterator (run nested), a <see cref="Routine"/> and an
/// <see cref="IWaitable"/>.
/// </summary>
public static class Wait
{
    public static readonly object EndOfFrame = Phase.EndOfFrame;
    public static readonly object FixedStep = Phase.FixedStep;

    /// <summary>Scaled time. The result holds no state, so a loop may keep it and yield it again.</summary>
    public static object Seconds(float seconds) => new Delay(seconds, Scaled: true);

    public static object UnscaledSeconds(float seconds) => new Delay(seconds, Scaled: false);

    /// <summary>
    /// Scaled time, for a routine whose every step sets only what it shows and then asks for the next, as a countdown's bar: a
    /// frame that takes such a step after sleeping until it, with nothing else come, needs no frame straight after it, as an
    /// ambient step does not.
    /// </summary>
    public static object Step(float seconds) => new Delay(seconds, Scaled: true, Steps: true);

    public static IWaitable Until(Func<bool> condition) => new Condition(condition, true);

    public static IWaitable While(Func<bool> condition) => new Condition(condition, false);

    /// <summary>
    /// Until work on another thread has ended, however. In lock-step, as in a test, the frame that asks waits for it, so that
    /// the game's time cannot run ahead of the work while no processor is free for it.
    /// </summary>
    public static IWaitable For(Task work) => new Condition(() =>
    {
        if (WebRequest.Stepped)
            ((IAsyncResult)work).AsyncWaitHandle.WaitOne();
        return work.IsCompleted;
    }, true);

    /// <summary>
    /// The next frame that runs for any reason, without asking for one: for steps that nobody sees, which may come as
    /// seldom as the window wakes.
    /// </summary>
    public static readonly IWaitable AnyFrame = new Condition(static () => true, true);

    /// <summary>
    /// The next step of the <see cref="Ambient"/> clock, for decoration that may move in its steps. While that clock rests it
    /// holds nothing up: any frame that comes ends the wait.
    /// </summary>
    public static IWaitable NextAmbientStep()
    {
        var step = Ambient.Steps;
        var waiting = _ambientSteps[step % _ambientSteps.Length];
        waiting.From = step;
        return waiting;
    }

    // The waits of the latest steps, one to a step and taken again as the steps go round, so that a step allocates nothing: a
    // waiter left unasked for so many steps that its wait is taken again waits one step more.
    static readonly AmbientStep[] _ambientSteps = [.. Enumerable.Range(0, 64).Select(_ => new AmbientStep())];

    internal sealed record Delay(float Seconds, bool Scaled, bool Steps = false)
    {
        public double Now => Scaled ? Clock.Time : Clock.UnscaledTime;
    }

    sealed class AmbientStep : IWaitable
    {
        public long From { get; set; }

        public bool IsDone => Ambient.IsResting || Ambient.Steps != From;
    }

    sealed class Condition(Func<bool> test, bool wanted) : IWaitable
    {
        public bool IsDone => test() == wanted;
    }
}
