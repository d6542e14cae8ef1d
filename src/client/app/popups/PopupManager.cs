namespace Pelanware.App.Popups;

/// <summary>Opens popups by id, one after another, and keeps them as a stack whose top alone takes input.</summary>
public sealed partial class PopupManager : MonoSingleton<PopupManager>
{
    const float BackdropSeconds = 0.3f;

    // What a popup's picture may take of a frame before it shows.
    static readonly TimeSpan PictureTime = TimeSpan.FromMilliseconds(4);

    // Far more than a player opens; a server that sends notices without end must not fill the memory with popups.
    const int MostPopups = 16;

    readonly Dictionary<string, PopupInfo> m_memPopup =
        Builders.Marked<PopupAttribute>().SelectMany(popup => popup.Mark.Describe(popup.Build)).ToDictionary(info => info.name);

    readonly Queue<Order> orderQueue = [];

    // Bottom first.
    readonly List<Entry> m_popupStack = [];

    // How many open popups lie under the blur and the veil.
    int beneathBackdrop;

    /// <summary>The blur and the veil, kept directly under the top popup.</summary>
    public required SceneObject Backdrop { get; init; }

    /// <summary>Holds the pointer back while popups are opening, when a close would be ignored.</summary>
    public required Visual Shield { get; init; }

    public float openScaleTime { get; init; } = 0.1f;
    public float fadeValue { get; init; } = 0.6f;

    /// <summary>True until every popup that was asked for has scaled in.</summary>
    public bool IsPlaying
    {
        get => Shield.TakesHits;
        set => Shield.TakesHits = value;
    }

    public int ActiveCount => m_popupStack.Count;
    public string ActiveTopName => Top?.Order.id ?? "nothing";
    public SceneObject? ActiveTopGameObject => Top?.Object;

    Entry? Top => m_popupStack is [.., var top] ? top : null;

    /// <summary>Adds or replaces a popup for as long as this scene lasts.</summary>
    public void Register(PopupInfo info) => m_memPopup[info.name] = info;

    /// <param name="arg">Handed to the popup's Initialize.</param>
    /// <param name="block">True when a tap beside the popup must not close it.</param>
    public void Open(string id, object? arg = null, string? tag = null, bool block = false)
    {
        if (m_popupStack.Count + orderQueue.Count >= MostPopups)
            MakeRoomFor(id);
        orderQueue.Enqueue(new Order(id, arg, tag, block));
        if (IsPlaying)
            return;
        IsPlaying = true;
        StartRoutine(OpenRoutine());
    }

    // The oldest request gives way to the newest: one still waiting, or else the lowest open popup.
    void MakeRoomFor(string id)
    {
        if (orderQueue.TryDequeue(out var waiting))
            Log.Warning($"Too many popups: \"{waiting.id}\" is dropped unopened for \"{id}\".");
        else if (m_popupStack.Find(entry => !entry.IsClosing) is { } lowest)
        {
            Log.Warning($"Too many popups: \"{lowest.Order.id}\" is closed for \"{id}\".");
            Dismiss(lowest.Object);
        }
    }

    public bool IsOpen(string id) => Lowest(id) is not null;

    /// <summary>Whether a popup of this id can be opened here.</summary>
    public bool Knows(string id) => m_memPopup.ContainsKey(id);

    /// <summary>The lowest open popup that is a <typeparamref name="T"/>, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var entry in m_popupStack)
        {
            if (entry.Object.Get<T>() is { } popup)
                return popup;
        }
        return null;
    }

    /// <summary>The popup of this id while it is open and is a <typeparamref name="T"/>, or null.</summary>
    public T? Find<T>(string id) where T : class => Lowest(id)?.Object.Get<T>();

    /// <summary>Sets the veil and the blur as the open popups need them, after a change of view has used them.</summary>
    public void RestoreBackdrop(float seconds)
    {
        // The blur holds the view that was left.
        MonoBlur.Instance.TakeAfresh();
        ShowBackdrop(m_popupStack.Exists(entry => !entry.IsClosing), seconds);
        Sort();
    }

    // After the veil's own creation, which leaves it opaque.
    protected override void OnEnabled() => MonoFade.Instance.SetFade(0);

    // A part that fails is told, and the others are opened all the same.
    static void OpenWith(SceneObject popup, object? arg)
    {
        foreach (var part in popup.GetAll<Popup>())
        {
            try
            {
                part.OpenWith(arg);
            }
            catch (Exception error)
            {
                Log.Failure(part, error);
            }
        }
    }

    static void BlockInputFor(Order order) => MonoFade.Instance.SetInputBlock(order.backCloseEnable ? 2 : 1);

    Entry? Lowest(string id)
    {
        foreach (var entry in m_popupStack)
        {
            if (entry.Order.id == id)
                return entry;
        }
        return null;
    }

    IEnumerator OpenRoutine()
    {
        while (orderQueue.TryPeek(out var next))
        {
            if (WasPreparedNow(next))
                yield return null;
            if (!orderQueue.TryDequeue(out var order))
                break;
            if (Push(order) is not { } entry)
                continue;
            // The frame that builds a popup and fills it has no time left to paint its texts, nor the one after to draw it
            // and the backdrop over the whole window as well; so it is kept out of sight for the frames in which its texts are
            // painted, some in each, and shows in the next.
            var held = entry.Object.Attach(new AlphaGroup { Alpha = 0, TakesHits = false });
            yield return null;
            // Its picture's pixels are made on another thread while its texts are painted, rather than beside the frame that
            // built and filled it, which on one processor has no time to spare for that thread.
            HeldPicture.MakePixelsAhead();
            for (var frame = 1; frame < Stage.MostFramesForTexts && IsHolding(entry) && Stage.PaintTextsAheadShare(entry.Object);
                 frame++)
                yield return null;
            // Scaling in, it is drawn as one picture, painted while it is out of sight, in as many frames of its own as a large
            // one needs; the frame in which it comes to rest draws it as it is again.
            yield return null;
            var picture = entry.Object.GetOrAttach<HeldPicture>();
            picture.Enabled = true;
            for (var frame = 1; IsHolding(entry) && !picture.PaintAheadShare(frame, PictureTime); frame++)
                yield return null;
            if (picture.LacksArt)
                yield return picture.AwaitArt(PictureTime, () => IsHolding(entry));
            yield return null;
            if (!IsHolding(entry))
                continue;
            held.Enabled = false;
            // It is held as its picture until the backdrop beneath it has risen, which over it drawn as it is would repaint
            // all of it in each frame.
            var risen = Clock.UnscaledTime;
            if (m_popupStack.TrueForAll(other => other == entry || other.IsClosing))
            {
                ShowBackdrop(true);
                risen += BackdropSeconds;
            }
            Sort();
            var seconds = entry.Info.openAnimation ? openScaleTime : 0.001f;
            // Polled, because the tween is cut off when the popup is dismissed meanwhile.
            entry.Object.ScaleAtRest = Vector3.One;
            var scaling = CC.Scale(entry.Object, new Vector3(0.7f), Vector3.One, seconds);
            while (scaling is { IsRunning: true })
                yield return null;
            if (IsHolding(entry))
                StartRoutine(ComeToRest(entry, picture, risen));
            else
                (picture.Enabled, entry.Object.ScaleAtRest) = (false, null);
            Sort();
        }
        IsPlaying = false;
    }

    /// <summary>Lets a popup that has scaled in be drawn as it is, once the backdrop has risen.</summary>
    IEnumerator ComeToRest(Entry entry, HeldPicture picture, double risen)
    {
        if (risen > Clock.UnscaledTime)
            yield return Wait.UnscaledSeconds((float)(risen - Clock.UnscaledTime));
        // One that closes meanwhile shrinks as its picture.
        if (!IsHolding(entry))
            yield break;
        picture.Enabled = false;
        entry.Object.ScaleAtRest = null;
        // What moves in it starts as it is drawn as it is, and not while its picture scales in.
        foreach (var part in entry.Object.GetAll<Popup>())
            part.ComeIntoSight();
    }

    // Whether a popup that is kept out of sight before it shows is still to be shown.
    bool IsHolding(Entry entry) => m_popupStack.Contains(entry) && !entry.IsClosing && entry.Object.IsAlive;

    /// <summary>The new top of the stack, or null when the order needs no new popup or cannot be met.</summary>
    Entry? Push(Order order)
    {
        if (!m_memPopup.TryGetValue(order.id, out var info))
        {
            Log.Error($"There is no popup \"{order.id}\".");
            return null;
        }
        if (info.isUnique && Lowest(order.id) is { IsClosing: false } open)
        {
            OpenWith(open.Object, order.arg);
            return null;
        }
        if ((TakePrepared(info) ?? Build(info)) is not { } popup)
            return null;

        Stage.Instantiate(popup, Owner);
        OpenWith(popup, order.arg);
        m_popupStack.Add(new Entry(order, info, popup));
        return Top;
    }

    static SceneObject? Build(PopupInfo info)
    {
        try
        {
            return info.prefab().Named(info.name);
        }
        catch (Exception error)
        {
            Log.Error($"The popup \"{info.name}\" cannot be built.", error);
            return null;
        }
    }

    void ShowBackdrop(bool show, float seconds = BackdropSeconds)
    {
        MonoBlur.Instance.Blur(show ? 1 : 0, seconds);
        MonoFade.Instance.Fade(show ? fadeValue : 0, seconds);
    }

    void Sort()
    {
        for (var i = 0; i < m_popupStack.Count; i++)
            m_popupStack[i].Object.SiblingIndex = i;
        var beneath = Math.Max(0, m_popupStack.Count - 1);
        Backdrop.SiblingIndex = beneath;
        // The blur's picture holds the popups that were beneath it.
        if (beneath != beneathBackdrop)
            MonoBlur.Instance.TakeAfresh();
        beneathBackdrop = beneath;
        if (Top is { IsClosing: false } top)
            BlockInputFor(top.Order);
    }

    /// <param name="backCloseEnable">Despite its name, true means that a tap on the backdrop does not close.</param>
    public readonly record struct Order(string id, object? arg, string? tag, bool backCloseEnable);

    sealed record Entry(Order Order, PopupInfo Info, SceneObject Object)
    {
        public bool IsClosing { get; set; }
    }
}
