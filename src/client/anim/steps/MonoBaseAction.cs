namespace Pelanware.Anim;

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

/// <summary>A step between two world positions.</summary>
public sealed class MoveAction : MonoBaseAction
{
    public Vector3 start, end;

    protected override IEnumerator Action()
    {
        yield return CC.Move(this, start, end, time);
    }
}

/// <summary>A step that fades the visual on its object.</summary>
public sealed class AlphaAction : MonoBaseAction
{
    public float start, end;

    protected override IEnumerator Action()
    {
        yield return CC.AlphaTween(Owner.Require<Visual>(), start, end, time);
    }
}

public sealed record ActionList(List<MonoBaseAction> list);

/// <summary>Keeps a scene's sequences of steps together.</summary>
public sealed class ActionGroup : Component
{
    public List<ActionList> actionList = [];
}
