namespace Pelanware.Account.Photos;

/// <summary>
/// Downloads pictures by address, a few at a time and with several tries, and keeps the most recently asked for. A room's
/// pictures are forgotten on the way out of it, but what the lobby asked for is kept for its return. A callback may run
/// before its call returns.
/// </summary>
public sealed partial class PelanImageCache : MonoSingleton<PelanImageCache>
{
    static PelanImageCache() => Statics.Remember(typeof(PelanImageCache));

    const int LoadsAtOnce = 3;

    /// <summary>The lists of the lobby show some seventy photos at once.</summary>
    public const int MostKept = 100;

    /// <summary>
    /// Of those that only rooms asked for: a table shows nine, and players come and go. The rest are the lobby's, kept for
    /// the way back.
    /// </summary>
    public const int MostKeptOfRooms = 30;

    public static int st_errorTryMax = 5;

    readonly Dictionary<string, Stored> m_stored = [];
    readonly Queue<Order> m_orderQueue = [];
    bool isActing;
    int roadingCnt;
    long _asks;

    /// <summary>The keys of the pictures kept, or of those that only rooms asked for.</summary>
    internal IEnumerable<string> Kept(bool roomsOwn = false) =>
        m_stored.Where(entry => !roomsOwn || !entry.Value.AskedOutsideRooms).Select(entry => entry.Key);

    static bool InRoom => Stage.Scene.Name.StartsWith("Game", StringComparison.Ordinal);

    /// <returns>The order, or null when the picture was delivered at once.</returns>
    public Order? LoadTexture(string url, Action<Picture>? onComplete, Picture? failTexture = null)
    {
        QNLogger.Log($"[ImageCache]load texture enqueue.  Path : {url}");
        if (Take(KeyOf(url), InRoom) is { } stored)
        {
            QNLogger.Log($"[ImageCache]load cached texture.  Path : {url}");
            onComplete?.Invoke(stored);
            return null;
        }
        var order = new Order { path = url, onComplete = onComplete, failTexture = failTexture, InRoom = InRoom };
        Enqueue(order);
        return order;
    }

    /// <summary>
    /// Forgets the pictures and the orders. On the way into a room it keeps the pictures, and on the way back it forgets
    /// only those that no other scene asked for.
    /// </summary>
    public void Clear()
    {
        if (cSceneManager.st_prevScene.Contains("Game"))
        {
            foreach (var key in Kept(roomsOwn: true).ToList())
                m_stored.Remove(key);
            return;
        }
        m_orderQueue.Clear();
        StopAllRoutines();
        (isActing, roadingCnt) = (false, 0);
        if (!InRoom)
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

    protected override void OnDestroyed() => Stage.SceneLoaded -= OnSceneLoaded;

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
        if (Take(key, order.InRoom) is { } stored)
        {
            QNLogger.Log($"[ImageCache]Already cached. Path : {key}");
            order.onComplete?.Invoke(stored);
            yield break;
        }

        roadingCnt++;
        var request = CustomWWW.Make(order.path);
        yield return request;
        roadingCnt--;

        if (request.ReadPicture() is { } picture)
        {
            var known = Take(key, order.InRoom);
            QNLogger.Log($"[ImageCache]Load Complete{(known is null ? "" : "?")}  order.path : {order.path}");
            order.onComplete?.Invoke(known ?? Keep(key, picture, order.InRoom));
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

    /// <summary>The kept picture, which now counts as the most recently asked for.</summary>
    Picture? Take(string key, bool inRoom)
    {
        if (!m_stored.TryGetValue(key, out var stored))
            return null;
        stored.LastAsked = ++_asks;
        stored.AskedOutsideRooms |= !inRoom;
        return stored.Picture;
    }

    Picture Keep(string key, Picture picture, bool inRoom)
    {
        m_stored[key] = new Stored(picture) { LastAsked = ++_asks, AskedOutsideRooms = !inRoom };
        var roomsOwn = inRoom ? m_stored.Where(entry => !entry.Value.AskedOutsideRooms).ToList() : [];
        if (roomsOwn.Count > MostKeptOfRooms)
            ForgetOldest(roomsOwn);
        else if (m_stored.Count > MostKept)
            ForgetOldest(m_stored);
        return picture;
    }

    void ForgetOldest(IEnumerable<KeyValuePair<string, Stored>> among) =>
        m_stored.Remove(among.MinBy(entry => entry.Value.LastAsked).Key);

    sealed class Stored(Picture picture)
    {
        public Picture Picture => picture;
        public long LastAsked { get; set; }
        public bool AskedOutsideRooms { get; set; }
    }

    /// <summary>One picture that is on its way.</summary>
    public sealed class Order
    {
        public required string path { get; init; }
        public int errorCount { get; set; }

        /// <summary>Clear it to cancel the delivery, as a list's cell does when it is reused.</summary>
        public Action<Picture>? onComplete { get; set; }

        public Picture? failTexture { get; init; }

        /// <summary>A room asked for it.</summary>
        internal bool InRoom { get; init; }
    }
}
