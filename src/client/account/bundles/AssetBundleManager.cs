namespace Pelanware.Account.Bundles;

/// <summary>Knows the games' bundles, and has one ready before its scene is loaded.</summary>
public sealed class AssetBundleManager : MonoSingleton<AssetBundleManager>, ISceneContent
{
    static AssetBundleManager() => Statics.Remember(typeof(AssetBundleManager));

    public static readonly Dictionary<string, BundleInfo> bundleLoadInfoList = [];
    public static readonly Dictionary<string, AssetBundle> loadedBundleList = [];
    public static SoundClip? loginBGM;

    /// <summary>Every game is in the package: only "main" is fetched.</summary>
    public bool fullVersion { get; set; }

    /// <summary>No bundle is fetched at all.</summary>
    public bool nothingLoad { get; set; }

    // For development.
    public bool ClearsCacheAtStart { get; init; }
    public bool DeletesSettingsAtStart { get; init; }

    /// <summary>The first registration of an id stays for the process.</summary>
    public bool RegisterBundle(string id, string url, int version) => bundleLoadInfoList.TryAdd(id, new BundleInfo(url, version));

    public Routine? CheckBundleLoaded(string id)
    {
        if (IsBundleReady(id))
            return null;
        return bundleLoadInfoList.TryGetValue(id, out var info)
            ? StartRoutine(Load(id, info))
            : throw new InvalidOperationException($"there isn't bundle info. id : {id}");
    }

    public bool IsBundleReady(string id) => fullVersion || nothingLoad || loadedBundleList.ContainsKey(id);

    public void UnloadAsset() => loadedBundleList.Clear();

    protected override void OnCreated()
    {
        Stage.SceneLoaded += OnSceneLoaded;
        if (ClearsCacheAtStart)
            BundleCache.Clear();
        if (DeletesSettingsAtStart)
            Settings.DeleteAll();
    }

    protected override void OnDestroyed()
    {
        Stage.SceneLoaded -= OnSceneLoaded;
        base.OnDestroyed();
    }

    [StartUp]
    static SceneObject Build() => new SceneObject("Bundles").With(new AssetBundleManager());

    static IEnumerator Load(string id, BundleInfo info)
    {
        var request = new BundleRequest(info.url, info.version);
        yield return request.Fetch();
        if (request.Bundle is { } bundle)
            loadedBundleList[id] = bundle;
    }

    void OnSceneLoaded(string scene)
    {
        if (scene == cGlobalInfos._g_strMainSceneName)
            UnloadAsset();
    }

    /// <summary>Where a game's bundle is.</summary>
    public sealed record BundleInfo(string url, int version);
}
