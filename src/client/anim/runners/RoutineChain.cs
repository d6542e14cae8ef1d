namespace Pelanware.Anim.Runners;

public static class MonobehaviourExtend
{
    /// <summary>
    /// A chain that ends when the component's routines are stopped: <c>this.StartChain().Wait(1).Call(Hide)</c>.
    /// </summary>
    public static RoutineChain StartChain(this Component mono) => new(mono);
}

/// <summary>Waits, calls and routines performed in order, from the next frame on. A routine may yield it.</summary>
public sealed class RoutineChain : IWaitable
{
    static RoutineChain() => Statics.Remember(typeof(RoutineChain));

    static MonoObject? _sharedHost;

    readonly Queue<object> _steps = new();
    readonly Routine? _routine;

    internal RoutineChain(Component host) => _routine = host.StartRoutine(Run());

    public bool IsDone => _routine is not { IsRunning: true };

    /// <summary>A chain on a host of the whole process, which outlives its caller and the scene.</summary>
    public static RoutineChain Start()
    {
        if (_sharedHost is not { IsAlive: true })
            _sharedHost = Stage.Instantiate(new SceneObject("Chains"), Stage.Persistent).Attach(new MonoObject());
        return new RoutineChain(_sharedHost);
    }

    public RoutineChain Wait(float seconds) => Then(Engine.Routines.Wait.Seconds(seconds));

    /// <summary>A wait that a clear of the timer cuts short.</summary>
    public RoutineChain Wait(TimeContainer? timer) => Then(CC.WaitRoutine(timer));

    public RoutineChain WaitUntil(Func<bool> condition) => Then(Engine.Routines.Wait.Until(condition));

    public RoutineChain Call(Action action) => Then(action);

    public RoutineChain Play(IEnumerator routine) => Then(routine);

    public void Stop() => _routine?.Stop();

    RoutineChain Then(object step)
    {
        _steps.Enqueue(step);
        return this;
    }

    IEnumerator Run()
    {
        yield return null;
        while (_steps.TryDequeue(out var step))
        {
            if (step is Action call)
                call();
            else
                yield return step;
            if (IsDone)
                yield break;
        }
    }
}
