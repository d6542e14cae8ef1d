namespace Pelanware.Account.Photos;

/// <summary>
/// Downloads pictures by address, a few at a time and with several tries, and keeps them until the next scene is loaded,
/// unless that scene is reached from a game room: the way back from a table keeps them. A callback may run before its call
/// returns.
/// </summary>
public sealed partial class PelanImageCache : MonoSingleton<PelanImageCache>
{
    static PelanImageCache() => Statics.Remember(typeof(PelanImageCache));

    const int LoadsAtOnce = 3;

    public static int st_errorTryMax = 5;

    readonly Dictionary<string, Picture> m_stored = [];
    readonly Queue<Order> m_orderQueue = [];
    bool isActing;
    int roadingCnt;

    /// <summary>The keys of the pictures kept.</summary>
    internal IEnumerable<string> Kept() => m_stored.Keys;

    /// <returns>The order, or null when the picture was delivered at once.</returns>
    public Order? LoadTexture(string url, Action<Picture>? onComplete, Picture? failTexture = null)
    {
        QNLogger.Log($"[ImageCache]load texture enqueue.  Path : {url}");
        if (m_stored.GetValueOrDefault(KeyOf(url)) is { } stored)
        {
            QNLogger.Log($"[ImageCache]load cached texture.  Path : {url}");
            onComplete?.Invoke(stored);
            return null;
        }
        var order = new Order { path = url, onComplete = onComplete, failTexture = failTexture };
        Enqueue(order);
        return order;
    }

    /// <summary>Forgets the pictures and stops the orders, but not on the way back from a game room.</summary>
    public void Clear()
    {
        if (cSceneManager.st_prevScene.Contains("Game"))
            return;
        m_orderQueue.Clear();
        StopAllRoutines();
        // The loads in flight are stopped too, and would never count themselves down.
        (isActing, roadingCnt) = (false, 0);
        m_stored.Clear();
    }

    /// <summary>A plain http address is known by its last folder and its file.</summary>
    internal static string KeyOf(string url)
    {
        if (!url.Contains("http:"))
            return url;
        var parts = url.Split('/');
        return parts.Length > 3 ? parts[^2] + parts[^1] : parts[^1];
    }

    protected override void OnCreated() => Stage.SceneLoaded += OnSceneLoaded;

    protected override void OnDestroyed()
    {
        Stage.SceneLoaded -= OnSceneLoaded;
        base.OnDestroyed();
    }

    [StartUp]
    static SceneObject Build() =>
        new SceneObject("Photos").With(new PelanImageCache(), new SimpleImageCache(), new cAvtDownloader());

    void OnSceneLoaded(string scene) => Clear();

    void Enqueue(Order order)
    {
        m_orderQueue.Enqueue(order);
        if (isActing)
            return;
        isActing = true;
        StartRoutine(RunQueue());
    }

    IEnumerator RunQueue()
    {
        while (m_orderQueue.Count > 0)
        {
            if (roadingCnt >= LoadsAtOnce)
                yield return Wait.EndOfFrame;
            StartRoutine(Load(m_orderQueue.Dequeue()));
        }
        isActing = false;
    }

    IEnumerator Load(Order order)
    {
        QNLogger.Log($"[ImageCache]Start load. path : {order.path}");
        var key = KeyOf(order.path);
        if (m_stored.GetValueOrDefault(key) is { } stored)
        {
            QNLogger.Log($"[ImageCache]Already cached. Path : {key}");
            order.onComplete?.Invoke(stored);
            yield break;
        }

        roadingCnt++;
        var request = CustomWWW.LoadPicture(order.path);
        yield return request;
        roadingCnt--;

        if (request.ReadPicture() is { } picture)
        {
            var known = m_stored.GetValueOrDefault(key);
            QNLogger.Log($"[ImageCache]Load Complete{(known is null ? "" : "?")}  order.path : {order.path}");
            order.onComplete?.Invoke(known ?? (m_stored[key] = picture));
        }
        else if (++order.errorCount < st_errorTryMax)
        {
            QNLogger.Log($"[ImageCache]load fail. Path : {order.path}, error count : {order.errorCount}");
            Enqueue(order);
        }
        else
        {
            QNLogger.Log($"[ImageCache]trycount over.  order.path : {order.path}");
            if (order.failTexture is { } fallback)
                order.onComplete?.Invoke(fallback);
        }
    }

    /// <summary>One picture that is on its way.</summary>
    public sealed class Order
    {
        public required string path { get; init; }
        public int errorCount { get; set; }

        /// <summary>Clear it to cancel the delivery, as a list's cell does when it is reused.</summary>
        public Action<Picture>? onComplete { get; set; }

        public Picture? failTexture { get; init; }
    }
}
