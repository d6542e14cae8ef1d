namespace Pelanware.Account.Photos;

/// <summary>Puts pictures into sprites by address and keeps them for the scene, with no limit and no second try.</summary>
public sealed class SimpleImageCache : MonoSingleton<SimpleImageCache>
{
    readonly Dictionary<string, Picture> m_stored = [];

    /// <returns>True when the picture was set at once; the callback then does not run.</returns>
    public bool LoadTexture(string url, Sprite target, Action? onComplete = null)
    {
        if (m_stored.TryGetValue(url, out var stored))
        {
            target.Picture = stored;
            return true;
        }
        StartRoutine(Load(url, target, onComplete));
        return false;
    }

    public void Clear() => m_stored.Clear();

    protected override void OnCreated() => Stage.SceneLoaded += OnSceneLoaded;

    protected override void OnDestroyed()
    {
        Stage.SceneLoaded -= OnSceneLoaded;
        base.OnDestroyed();
    }

    void OnSceneLoaded(string scene) => Clear();

    IEnumerator Load(string url, Sprite target, Action? onComplete)
    {
        var request = PictureAnswers.GetPicture(url).Send();
        yield return request;
        if (request.ReadPicture() is { } picture)
        {
            m_stored.TryAdd(url, picture);
            target.Picture = m_stored[url];
        }
        onComplete?.Invoke();
    }
}
