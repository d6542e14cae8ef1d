namespace Pelanware.Anim.Runners;

/// <summary>Runs <see cref="CoroutinePackage"/>s at three points of the frame, and stops them by id or all at once.</summary>
public sealed class CoroutineManager : Component
{
    static CoroutineManager() => Statics.Remember(typeof(CoroutineManager));

    const int PoolCount = 2000;

    readonly Queue<int> _uniqueIDPool = new(Enumerable.Range(0, PoolCount));
    readonly MicroCoroutine[] _lists = [new(CoKind.Update), new(CoKind.WaitFIxedUpdate), new(CoKind.WaitEndOfFrame)];

    public CoroutineManager()
    {
        foreach (var list in _lists)
            list.OnReleaseCoroutineID += _uniqueIDPool.Enqueue;
    }

    public static CoroutineManager? instance { get; private set; }

    public StartCoroutineResult StartCoroutine(CoKind coKind, CoroutinePackage coPackage)
    {
        var list = ListOf(coKind);
        coPackage.UniqueID = _uniqueIDPool.Dequeue();
        list.AddCoroutine(coPackage);
        return new StartCoroutineResult(coPackage.UniqueID, coKind);
    }

    /// <summary>False when the package has ended already.</summary>
    public bool StopCoroutine(StartCoroutineResult started) => ListOf(started.CoKind).Remove(started.UniqueID);

    public void StopAllCoroutine() => Array.ForEach(_lists, list => list.Clear());

    /// <summary>Stops every package and starts afresh, with the ids in their first order.</summary>
    public void ClearCoroutines()
    {
        StopAllCoroutine();
        var free = _uniqueIDPool.Order().ToList();
        _uniqueIDPool.Clear();
        free.ForEach(_uniqueIDPool.Enqueue);
        StartLoops();
    }

    public void TestClearAllCoroutines() => StopAllCoroutine();

    public void TestClearAllCoroutines2() => ClearCoroutines();

    protected override void OnCreated() => instance = this;

    protected override void OnStart() => StartLoops();

    static IEnumerator Loop(MicroCoroutine list, object? wait)
    {
        // Looked at every frame, as a wait for the next frame would be, but keeps no sleeping window awake.
        var filled = Wait.Until(() => !list.IsEmpty);
        while (true)
        {
            if (!list.IsEmpty)
            {
                yield return wait;
            }
            else
            {
                yield return filled;
                if (wait is not null)
                    yield return wait;
            }
            list.Run();
        }
    }

    void StartLoops()
    {
        StopAllRoutines();
        StartRoutine(Loop(ListOf(CoKind.Update), null));
        StartRoutine(Loop(ListOf(CoKind.WaitFIxedUpdate), Wait.FixedStep));
        StartRoutine(Loop(ListOf(CoKind.WaitEndOfFrame), Wait.EndOfFrame));
    }

    MicroCoroutine ListOf(CoKind kind) => Array.Find(_lists, list => list.CoKind == kind)
        ?? throw new ArgumentException($"CoKind arguement Error : {kind}is not unknown argument");
}
