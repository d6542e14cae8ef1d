using System.Diagnostics;

namespace Pelanware.Engine.Routines;

/// <summary>
/// The handle of an iterator that a component hosts. Whoever yields it resumes the moment it ends or fails, and is stopped
/// with it if it is stopped.
/// </summary>
public sealed class Routine
{
    // Absorbs the rounding of summed frame times, so that a wait of n frames' length takes n frames.
    const double Slack = 1e-4;

    // Milliseconds: a step this long is named in the frame's cost.
    internal const double SlowStep = 1.5;

    readonly Component _host;
    readonly Stack<IEnumerator> _nested = new(2);
    List<Routine>? _waiters;
    object? _awaited;
    double _due;
    long _yieldedAt;
    bool _stepping;

    internal Routine(Component host, IEnumerator steps)
    {
        _host = host;
        _nested.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends this routine and those nested in it, after the step in progress. Their finally blocks run.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        End();
        if (!_stepping)
            Unwind();
        _waiters?.ForEach(static waiter => waiter.Stop());
    }

    internal void Poll(Phase phase)
    {
        if (!IsRunning || !IsDue(phase))
            return;
        // A timer that comes due may set going what moves without asking for frames; a step sets going nothing.
        if (_awaited is Wait.Delay { Steps: true })
            Rest.NoteStepped();
        else if (_awaited is Wait.Delay)
            Rest.NoteStirred();
        Advance();
    }

    /// <summary>A condition or another routine is looked at when a frame comes for some other reason.</summary>
    internal void NoteDue()
    {
        if (!IsRunning)
            return;
        switch (_awaited)
        {
            case null or Phase:
                Rest.StayAwake();
                break;
            case Wait.Delay { Steps: true, Scaled: true }:
                Rest.WakeForStepAtScaled(_due);
                break;
            case Wait.Delay { Steps: true }:
                Rest.WakeForStep(_due - Clock.UnscaledTime);
                break;
            case Wait.Delay { Scaled: true }:
                Rest.WakeAtScaled(_due);
                break;
            case Wait.Delay:
                Rest.WakeIn(_due - Clock.UnscaledTime);
                break;
        }
    }

    internal void Advance()
    {
        _stepping = true;
        var finished = Step();
        _stepping = false;
        if (!IsRunning)
        {
            Unwind();
        }
        else if (finished)
        {
            End();
            _waiters?.ForEach(static waiter => waiter.ResumeAfterChild());
        }
    }

    void ResumeAfterChild()
    {
        if (IsRunning)
            Advance();
    }

    bool IsDue(Phase phase)
    {
        if (_awaited is Phase wanted)
            return wanted == phase;
        if (phase != Phase.Frame || _yieldedAt == Clock.Frame)
            return false;
        return _awaited switch
        {
            Wait.Delay delay => delay.Now + Slack >= _due,
            IWaitable waitable => IsDone(waitable),
            Routine child => !child.IsRunning,
            _ => true,
        };
    }

    /// <summary>Runs up to the next wait; true when the outermost iterator has ended.</summary>
    bool Step()
    {
        var justEntered = false;
        while (IsRunning)
        {
            var steps = _nested.Peek();
            if (!MoveNext(steps))
            {
                _nested.Pop();
                if (_nested.Count == 0)
                    return true;
                if (!justEntered)
                    continue;
                // A nested routine that never waits still costs a frame, so that a loop around it cannot hang.
                Await(null);
                break;
            }
            if (steps.Current is IEnumerator inner)
            {
                _nested.Push(inner);
                justEntered = true;
            }
            else
            {
                Await(steps.Current);
                break;
            }
        }
        return false;
    }

    void Await(object? awaited)
    {
        _awaited = awaited;
        _yieldedAt = Clock.Frame;
        if (awaited is Wait.Delay delay)
            _due = delay.Now + delay.Seconds;
        else if (awaited is Routine { IsRunning: true } child)
            (child._waiters ??= []).Add(this);
    }

    bool MoveNext(IEnumerator steps)
    {
        try
        {
            if (!FrameCost.IsWatched)
                return steps.MoveNext();
            var began = Stopwatch.GetTimestamp();
            var more = steps.MoveNext();
            // So that a slow frame's log tells which routine's step took its update's time.
            if (Stopwatch.GetElapsedTime(began).TotalMilliseconds is var milliseconds and >= SlowStep)
                FrameCost.Note($"{steps.GetType().DeclaringType?.Name}.{steps.GetType().Name} {milliseconds:0.#} ms");
            return more;
        }
        catch (Exception error)
        {
            Log.Failure(_host, error);
            return false;
        }
    }

    bool IsDone(IWaitable waitable)
    {
        try
        {
            return waitable.IsDone;
        }
        catch (Exception error)
        {
            Log.Failure(_host, error);
            return true;
        }
    }

    void End()
    {
        IsRunning = false;
        _awaited = null;
        _host.Forget(this);
    }

    void Unwind()
    {
        while (_nested.TryPop(out var steps))
        {
            if (steps is IDisposable disposable)
                Hooks.Guard(disposable, static d => d.Dispose());
        }
    }
}
