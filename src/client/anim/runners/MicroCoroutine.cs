namespace Pelanware.Anim.Runners;

public delegate void OnReleaseCoroutineIDHandler(int uniqueID);

/// <summary>A list of packages, each advanced one step a run. A package that fails is dropped, and the others go on.</summary>
public sealed class MicroCoroutine(CoKind coKind)
{
    readonly List<CoroutinePackage> _copackages = [];
    int _next;

    /// <summary>Raised once for every package that leaves the list.</summary>
    public event OnReleaseCoroutineIDHandler? OnReleaseCoroutineID;

    public CoKind CoKind => coKind;

    public bool IsEmpty => _copackages.Count == 0;

    /// <summary>The next frame comes at once, to run it.</summary>
    public void AddCoroutine(CoroutinePackage coPackage)
    {
        _copackages.Add(coPackage);
        Rest.StayAwake();
    }

    public void Run()
    {
        for (_next = 0; _next < _copackages.Count;)
        {
            var package = _copackages[_next++];
            try
            {
                if (!package.Coroutine.MoveNext() && Release(package))
                    package.FinishGracefullyOperation?.Invoke();
            }
            catch (Exception error)
            {
                Release(package);
                Report(package, error);
            }
        }
    }

    public void Clear()
    {
        foreach (var package in _copackages.ToArray())
            ForceStop(package);
    }

    public bool Remove(int uniqueID) =>
        _copackages.Find(package => package.UniqueID == uniqueID) is { } found && ForceStop(found);

    static void Report(CoroutinePackage package, Exception error) => Log.Warning($"Routine \"{package.Tag}\" failed: {error}");

    bool ForceStop(CoroutinePackage package)
    {
        if (!Release(package))
            return false;
        try
        {
            package.ForceStopOperation?.Invoke();
        }
        catch (Exception error)
        {
            Report(package, error);
        }
        return true;
    }

    // A step or a callback may stop any package, its own included, in the middle of a run.
    bool Release(CoroutinePackage package)
    {
        var index = _copackages.IndexOf(package);
        if (index < 0)
            return false;
        _copackages.RemoveAt(index);
        if (index < _next)
            _next--;
        OnReleaseCoroutineID?.Invoke(package.UniqueID);
        return true;
    }
}
