namespace Pelanware.Anim.Steps;

/// <summary>
/// One step of a sequence laid out in a scene: it waits for the step before it and a delay, then animates its object.
/// </summary>
public abstract class MonoBaseAction : Component
{
    public MonoBaseAction? prev;
    public bool isCallInStart = true;

    /// <summary>Seconds of the animation, and of the delay before it.</summary>
    public float time, wait;

    /// <summary>Stays true when the step is played again.</summary>
    public bool isEnd { get; private set; }

    public Routine? Play() => StartRoutine(PlayRoutine());

    protected abstract IEnumerator Action();

    protected override void OnStart()
    {
        if (isCallInStart)
            Play();
    }

    IEnumerator PlayRoutine()
    {
        while (prev is { IsAlive: true, isEnd: false })
            yield return null;
        yield return Wait.Seconds(wait);
        yield return Action();
        isEnd = true;
    }
}
