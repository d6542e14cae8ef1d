namespace Pelanware.Anim.Runners;

/// <summary>The point of the frame at which a package is advanced.</summary>
public enum CoKind { None = -1, Update, WaitFIxedUpdate, WaitEndOfFrame }

/// <summary>What a caller keeps in order to stop its package.</summary>
public sealed record StartCoroutineResult(int UniqueID, CoKind CoKind);

/// <summary>A routine for the <see cref="CoroutineManager"/>, with what to do when it is stopped and when it ends.</summary>
public sealed class CoroutinePackage(
    IEnumerator coroutine, Action? forceStopOperation = null, Action? finishGracefullyOperation = null, string tag = "")
{
    public IEnumerator Coroutine => coroutine;
    public Action? ForceStopOperation => forceStopOperation;
    public Action? FinishGracefullyOperation { get; set; } = finishGracefullyOperation;
    public string Tag { get; set; } = tag;

    /// <summary>-1 until it is started.</summary>
    public int UniqueID { get; set; } = -1;
}

/// <summary>Packages by id, and the record of all that were ever added.</summary>
public sealed class CoroutinePackageList
{
    readonly Dictionary<int, CoroutinePackage> _dicCopackages = [];
    readonly List<CoroutinePackage> _listCopackages = [];

    public IReadOnlyList<CoroutinePackage> Added => _listCopackages;

    public void Add(int uniqueID, CoroutinePackage coPackage)
    {
        _dicCopackages.Add(uniqueID, coPackage);
        _listCopackages.Add(coPackage);
    }

    public void Remove(int uniqueID) => _dicCopackages.Remove(uniqueID);
}
