namespace Pelanware.Account.Bundles;

/// <summary>Fetches one bundle: from the cache, or else from its address into the cache.</summary>
public sealed class BundleRequest(string url, int version)
{
    const int MaxBytes = 256 << 20;

    WebRequest? _download;

    /// <summary>Null until it has arrived whole, and after a failure.</summary>
    public AssetBundle? Bundle { get; private set; }

    /// <summary>Stays below 1 until the bundle can be used.</summary>
    public float Progress => Bundle is not null ? 1 : Math.Min(_download?.Progress ?? 0, 0.99f);

    public IEnumerator Fetch()
    {
        Bundle = BundleCache.Find(url, version);
        if (Bundle is not null)
            yield break;
        _download = WebRequest.Get(url);
        _download.MaxBytes = MaxBytes;
        yield return _download.Send();
        if (_download.Error is null)
            Bundle = BundleCache.Store(url, version, _download.Bytes);
        else
            Log.Warning($"A bundle could not be downloaded: {_download.Error}");
    }
}
