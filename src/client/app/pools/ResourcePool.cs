namespace Pelanware.App.Pools;

/// <summary>
/// The scene's pre-built objects, by the exact class of their item. A pool never grows: a burst that spends it skips the
/// effects that find it empty.
/// </summary>
public sealed partial class ResourcePool : MonoSingleton<ResourcePool>
{
    readonly Dictionary<Type, Pool> _pools = [];

    public static TReturn Pop<TReturn>() where TReturn : PoolItemBase
    {
        var item = Take<TReturn>();
        return Announced(item, item.Owner.Call("OnPop"));
    }

    public static TReturn Pop<TReturn, TPopInitArg>(TPopInitArg arg) where TReturn : PoolItemBase
    {
        var item = Take<TReturn>();
        return Announced(item, item.Owner.Call("OnPop", arg));
    }

    /// <summary>Returns a copy to its pool; one that is there already stays as it is.</summary>
    public static void Push<TPoolItem>(TPoolItem back) where TPoolItem : PoolItemBase
    {
        var pool = PoolOf<TPoolItem>();
        if (pool.Idle.Contains(back))
            return;
        var copy = back.Owner;
        copy.SetParent(pool.Info.initialParent, keepWorldPose: true);
        copy.LocalScale = pool.Info.initialScale;
        copy.Euler = Vector3.Zero;
        pool.Idle.Push(back);
        copy.Call("Clear");
        copy.SetActive(false);
    }

    /// <summary>The first match among all copies, taken or idle.</summary>
    public static TReturn? Find<TReturn>(Func<TReturn, bool> finder) where TReturn : PoolItemBase
    {
        var all = PoolOf<TReturn>().All;
        return all.Count > 0
            ? all.Cast<TReturn>().FirstOrDefault(finder)
            : throw new InvalidOperationException($"[ResourcePool]타입이 잘못되었음. type :{typeof(TReturn).Name}");
    }

    /// <summary>The copies that are active in the scene, tested while the caller walks them.</summary>
    public static IEnumerable<TReturn> GetAll<TReturn>(Func<TReturn, bool>? finder = null) where TReturn : PoolItemBase =>
        PoolOf<TReturn>().All.Cast<TReturn>().Where(item => item.Owner.ActiveInHierarchy && (finder is null || finder(item)));

    /// <summary>Whether a copy is back in its pool, so that whoever still holds it holds nothing.</summary>
    public static bool IsIdle<TPoolItem>(TPoolItem item) where TPoolItem : PoolItemBase => PoolOf<TPoolItem>().Idle.Contains(item);

    /// <summary>How many copies are out of their pool, whether they show or not; 0 when the pool is full.</summary>
    public static int Out<TPoolItem>() where TPoolItem : PoolItemBase => PoolOf<TPoolItem>().All.Count - PoolOf<TPoolItem>().Idle.Count;

    public static void ClearAll<TPoolItem>(Func<TPoolItem, bool>? finder = null) where TPoolItem : PoolItemBase
    {
        foreach (var item in GetAll(finder))
            item.Back();
    }

    public PrefabInfo GetInfo<TPoolItem>() where TPoolItem : PoolItemBase => PoolOf<TPoolItem>().Info;

    protected override void OnCreated()
    {
        foreach (var info in Stage.Scene.GetAllInChildren<PrefabInfo>(includeInactive: true))
            Fill(info);
    }

    static Pool PoolOf<T>() =>
        Instance._pools.GetValueOrDefault(typeof(T)) ?? throw new KeyNotFoundException($"No pool of {typeof(T).Name}.");

    static T Take<T>() where T : PoolItemBase
    {
        if (!PoolOf<T>().Idle.TryPop(out var item))
            throw new SkipException($"The pool of {typeof(T).Name} is empty, so an effect is skipped.");
        item.Owner.SetActive(true);
        return (T)item;
    }

    static T Announced<T>(T item, bool answered) where T : PoolItemBase
    {
        if (!answered)
            Log.Error($"{item}: nothing answers OnPop.");
        return item;
    }

    void Fill(PrefabInfo info)
    {
        var type = info.prefab().Require<PoolItemBase>().GetType();
        var pool = _pools[type] = new Pool(info);
        for (var i = 0; i < info.initialCount; i++)
        {
            var copy = info.prefab().Named($"{type.Name}({i})");
            copy.LocalScale = info.initialScale;
            var item = Stage.Instantiate(copy, info.initialParent).Inactive().Require<PoolItemBase>();
            pool.Idle.Push(item);
            pool.All.Add(item);
        }
    }

    /// <summary>A pool, as the object of a scene that holds its items.</summary>
    public static SceneObject Create(string name, Func<SceneObject> prefab, int count, float scale = 1) =>
        new SceneObject(name).With(new PrefabInfo { prefab = prefab, initialCount = count, initialScale = new(scale) });

    /// <summary>Declares a pool. Put it on the object, anywhere in the scene, that the idle copies should lie under.</summary>
    public sealed class PrefabInfo : Component
    {
        public required Func<SceneObject> prefab { get; init; }

        /// <summary>Also the pool's capacity.</summary>
        public int initialCount { get; init; } = 52;

        public Vector3 initialScale { get; init; } = Vector3.One;
        public SceneObject initialParent => Owner;
    }

    sealed class Pool(PrefabInfo info)
    {
        public PrefabInfo Info => info;
        public Stack<PoolItemBase> Idle { get; } = [];
        public List<PoolItemBase> All { get; } = [];
    }
}
