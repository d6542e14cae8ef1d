namespace Pelanware.Account.Bundles;

/// <summary>One check of bundles: finds those that are missing and their size, and then downloads them.</summary>
public sealed class WebHeaderResult
{
    static WebHeaderResult() => Statics.Remember(typeof(WebHeaderResult));

    public const string Common = "common", Main = "main";

    /// <summary>The address and version of every bundle that this process has loaded.</summary>
    public static readonly HashSet<string> loadedURL = [];

    readonly List<Missing> _missing = [];
    BundleRequest? m_currentLoading;
    int m_currentLoadingIdx;
    long m_sizeSum, m_loadedSize;

    public int loadCount => _missing.Count;

    /// <summary>Once false, later header steps do nothing.</summary>
    public bool headerLoadSuccess { get; private set; } = true;

    /// <summary>In megabytes.</summary>
    public float AllSize => m_sizeSum / 1024f / 1024f;

    /// <summary>Reaches 1 when every bundle is loaded; after a failed download it moves no more.</summary>
    public float Progress
    {
        get
        {
            if (m_currentLoading is null)
                throw new InvalidOperationException("로딩중이 아닙니다.");
            return m_currentLoadingIdx == loadCount
                ? 1
                : Math.Min((m_currentLoading.Progress * _missing[m_currentLoadingIdx].Size + m_loadedSize) / m_sizeSum, 0.999f);
        }
    }

    /// <summary>The header step of "common" or "main", whose address and version the web API names.</summary>
    public IEnumerator LoadDataHeader(string id, string url, Action? error)
    {
        if (!headerLoadSuccess)
            yield break;
        var request = CustomWWW.Make(url);
        yield return request;
        if (request.Error is not null)
        {
            headerLoadSuccess = false;
            error?.Invoke();
        }
        else if (ProcessVersionInfo_json(request.Text) is not ["0", var address, var number, ..]
            || !int.TryParse(number, out var version))
        {
            headerLoadSuccess = false;
        }
        else if (BundleCache.Find(address, version) is { } cached)
        {
            if (loadedURL.Add(address + version))
                yield return HandOn(id, cached);
        }
        else
        {
            // The other bundles are built on this one, so a new version of it outdates them all.
            if (id == Common)
                BundleCache.Clear();
            yield return Measure(id, address, version);
        }
    }

    /// <summary>The header step of a game's bundle.</summary>
    public IEnumerator LoadGameDataHeader(string id, string url, int version)
    {
        if (!headerLoadSuccess)
            yield break;
        AssetBundleManager.Instance.RegisterBundle(id, url, version);
        if (BundleCache.Find(url, version) is { } cached)
            AssetBundleManager.loadedBundleList[id] = cached;
        else
            yield return Measure(id, url, version);
    }

    /// <param name="unloadAfterSceneLoad">True for games' bundles, which are released when "Main" is loaded.</param>
    public IEnumerator LoadAllData(bool unloadAfterSceneLoad)
    {
        for (; m_currentLoadingIdx < loadCount; m_currentLoadingIdx++)
        {
            var (id, url, version, size) = _missing[m_currentLoadingIdx];
            m_currentLoading = new BundleRequest(url, version);
            yield return m_currentLoading.Fetch();
            if (m_currentLoading.Bundle is not { } bundle)
                yield break;
            loadedURL.Add(url + version);
            yield return HandOn(id, bundle);
            if (unloadAfterSceneLoad)
                AssetBundleManager.loadedBundleList[id] = bundle;
            m_loadedSize += size;
        }
    }

    static List<string>? ProcessVersionInfo_json(string body) => WebAnswers.Fields(body);

    static IEnumerator HandOn(string id, AssetBundle bundle)
    {
        if (id == Common)
            AssetBundleManager.loginBGM ??= bundle.LoadSound("LoginBGM");
        else if (id == Main)
            yield return ReplaceBundle.UseSoon(bundle);
    }

    IEnumerator Measure(string id, string url, int version)
    {
        var head = WebRequest.Head(url).Send();
        yield return head;
        if (head.Error is null && int.TryParse(head.AnswerHeader("Content-Length"), out var size) && size > 0)
        {
            _missing.Add(new Missing(id, url, version, size));
            m_sizeSum += size;
        }
        else
        {
            headerLoadSuccess = false;
        }
    }

    sealed record Missing(string Id, string Url, int Version, int Size);
}
