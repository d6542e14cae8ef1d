namespace Pelanware.Engine.Objects;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>, and the host of its own routines.</summary>
public abstract class Component
{
    bool _enabled = true, _created, _running, _destroyed;
    List<Routine>? _routines;

    /// <summary>The object that carries this component; set when the builder adds it.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>False once destroyed. Test a reference with <c>is { IsAlive: true }</c>.</summary>
    public bool IsAlive => !_destroyed;

    /// <summary>Enabled, and on an object that is active in a scene.</summary>
    public bool IsActive => _enabled && CanHost;

    /// <summary>A disabled component gets no start or updates and is not drawn; its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled != value && this is Visual or AlphaGroup or Camera or ClipArea)
                DrawList.Reshape();
            _enabled = value;
            SyncEnabled();
        }
    }

    internal bool Started { get; set; }

    bool CanHost => !_destroyed && Owner is { ActiveInHierarchy: true };

    /// <summary>Runs the routine's first step now. An inactive host starts nothing and gives null.</summary>
    public Routine? StartRoutine(IEnumerator steps)
    {
        if (!CanHost)
            return null;
        var routine = new Routine(this, steps);
        (_routines ??= []).Add(routine);
        Scheduler.Start(routine);
        return routine;
    }

    /// <summary>Calls back after some seconds of scaled time, unless this host's routines are stopped first.</summary>
    public Routine? After(float seconds, Action call)
    {
        return StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Destroy() => Stage.Doom(this);

    public override string ToString() => $"{GetType().Name} on {Owner?.Path}";

    /// <summary>The object has become active in a scene for the first time.</summary>
    protected internal virtual void OnCreated() { }

    protected internal virtual void OnEnabled() { }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisabled() { }

    /// <summary>Runs only for a component that was created.</summary>
    protected internal virtual void OnDestroyed() { }

    protected internal virtual void OnFocus(bool focused) { }

    /// <summary>The window was minimised or restored.</summary>
    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>Runs ahead of the created hooks of a tree, for what must be in place when those read positions.</summary>
    internal virtual void Prepare() { }

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    internal void SyncCreated()
    {
        if (_created || !CanHost)
            return;
        _created = true;
        Hooks.Guard(this, static c => c.OnCreated());
    }

    internal void SyncEnabled()
    {
        var run = _created && IsActive;
        if (run == _running)
            return;
        _running = run;
        if (run)
        {
            Hooks.Join(this);
            Hooks.Guard(this, static c => c.OnEnabled());
        }
        else
        {
            Hooks.Leave(this);
            Hooks.Guard(this, static c => c.OnDisabled());
        }
    }

    internal void DestroyNow()
    {
        if (_destroyed)
            return;
        Enabled = false;
        _destroyed = true;
        StopAllRoutines();
        if (_created)
            Hooks.Guard(this, static c => c.OnDestroyed());
    }
}
