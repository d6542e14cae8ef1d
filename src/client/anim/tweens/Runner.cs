namespace Pelanware.Anim.Tweens;

/// <summary>
/// What a tween moves, and where it runs: a component moves its object and hosts the routine itself, while a bare object
/// gets a <see cref="MonoObject"/> for that.
/// </summary>
public readonly struct Runner
{
    readonly Component? _host;

    Runner(SceneObject target, Component? host) => (Target, _host) = (target, host);

    public SceneObject Target { get; }

    public static implicit operator Runner(Component host) => new(host.Owner, host);

    public static implicit operator Runner(SceneObject target) => new(target, null);

    /// <summary>
    /// Moves <paramref name="target"/> from a routine of <paramref name="host"/>: an object of something pooled that is moved
    /// now and then takes no component of its own for it, which it would keep for as long as the pool keeps it.
    /// </summary>
    public static Runner On(SceneObject target, Component host) => new(target, host);

    public Routine? Start(IEnumerator steps) => (_host ?? Target.GetOrAttach<MonoObject>()).StartRoutine(steps);

    public void StopAll() => (_host ?? Target.Get<MonoObject>())?.StopAllRoutines();
}
