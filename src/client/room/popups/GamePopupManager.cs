namespace Pelanware.Room.Popups;

/// <summary>The stack of popups over the table: at most one of a class, and one backdrop directly beneath the topmost.</summary>
public sealed class GamePopupManager : MonoSingleton<GamePopupManager>
{
    const float ShownAlpha = 0.4f, OpeningScale = 0.4f;

    // In design pixels, as behind the lobby's popups.
    const float BlurRadius = 8;

    // What a popup's picture may take of a frame before it shows: less than in the lobby, since each frame draws the table's
    // own motion too.
    static readonly TimeSpan PictureAhead = TimeSpan.FromMilliseconds(2);

    readonly Dictionary<Type, Func<SceneObject>> m_dic =
        Builders.Marked<RoomPopupAttribute>().ToDictionary(template => template.Mark.Popup, template => template.Build);

    // Bottom first.
    readonly List<GamePopupBase> m_mem = [];

    // Unscaled seconds for which a popup built for an answer waits for it; an answer that comes later finds it built afresh.
    const double PreparedFor = 3;

    // A popup that opens on the server's answer to a tap, as a player's card, is built in the frame of the tap while the
    // answer is on its way, so that the answer's frame has only to place and fill it.
    (Type Type, SceneObject Built, double At)? _prepared;

    /// <summary>The popup built for an answer still to come, or null.</summary>
    internal SceneObject? Prepared => _prepared?.Built;

    public required Visual fade { get; init; }
    public required Button fadeClose { get; init; }

    /// <summary>Softens the table beneath the backdrop while any popup is open.</summary>
    public required Blur blur { get; init; }
    public float fadeTime { get; init; } = 0.3f;

    /// <returns>Null when one of that class is open already.</returns>
    public static T? Open<T>(bool useScaleAnimation = true) where T : GamePopupBase =>
        isOpen<T>() ? null : Instance.CreatePopup<T>(popup => popup.Init(), useScaleAnimation);

    /// <inheritdoc cref="Open{T}(bool)"/>
    public static T? Open<T, TArg>(TArg arg, bool useScaleAnimation = true) where T : GamePopupBase<TArg> =>
        isOpen<T>() ? null : Instance.CreatePopup<T>(popup => popup.Init(arg), useScaleAnimation);

    public static bool isOpen<T>() where T : GamePopupBase => Find<T>() is not null;

    /// <summary>
    /// Builds a popup of this class at the end of this frame, for the opening that an answer of the server is to ask for. An
    /// answer that comes within the frame, as from a server in the same process, has opened it by then, built as usual.
    /// </summary>
    public static void Prepare<T>() where T : GamePopupBase => Instance.StartRoutine(Instance.PrepareAtEnd(typeof(T)));

    public static T? Find<T>() where T : GamePopupBase => Instance.m_mem.OfType<T>().LastOrDefault();

    /// <summary>Closes the topmost popup.</summary>
    public static void Close() => Dismiss(Instance.m_mem.LastOrDefault());

    /// <summary>Takes a popup away wherever it stands, without its <see cref="GamePopupBase.OnClose"/>.</summary>
    public static void Close<T>() where T : GamePopupBase => Instance.Remove(Find<T>(), tell: false);

    /// <summary>Closes this very popup, even where a callback of its own has just opened another over it.</summary>
    public static void Dismiss(GamePopupBase? popup) => Instance.Remove(popup, tell: true);

    public static void CloseAll()
    {
        while (Instance.m_mem.Count > 0)
            Close();
    }

    public static void SetBackClose(bool enable) => Instance.fadeClose.Interactable = enable;

    /// <param name="init">Tells the new popup what it was opened with; a failure is told, and the popup stays.</param>
    public T CreatePopup<T>(Action<T> init, bool useScaleAnimation) where T : GamePopupBase
    {
        var popup = Stage.Instantiate(TakePrepared(typeof(T)) ?? m_dic[typeof(T)](), Owner).Require<T>();
        m_mem.Add(popup);
        // Out of sight until a frame after this one has painted its texts, as the lobby's popups are; it takes the pointer
        // all the same, as nothing holds it back meanwhile.
        var held = popup.Owner.Attach(new AlphaGroup { Alpha = 0 });
        PlaceBackdrop(fades: false);
        try
        {
            init(popup);
        }
        catch (Exception error)
        {
            Log.Failure(popup, error);
        }
        StartRoutine(Show(popup, held, useScaleAnimation));
        return popup;
    }

    public void CloseLocal() => Close();

    [TestMethod]
    public void TestMessage(string msg) => RoomMessages.Show(msg, "Hello world.");

    [TestMethod]
    public void OpenAFKTest() => Open<GameAFK>();

    [TestMethod]
    public void CloseAFKTest() => Close<GameAFK>();

    protected override void OnCreated() => fadeClose.Clicked += CloseLocal;

    // A button makes its own picture take hits when it is created.
    protected override void OnStart() => fade.TakesHits = m_mem.Count > 0;

    [ScenePart("Game")]
    static SceneObject Build() =>
        ScreenRoot.Create("RoomPopups", Layer.GameUI, 100,
                new SceneObject("Blur").Fill().With(new Blur { MadeAhead = true }, out var blur),
                new SceneObject("Backdrop").Fill().With(new Solid { Tint = Color.Clear }, out var fade)
                    .With(new Button(), out var close))
            .With(new GamePopupManager { fade = fade, fadeClose = close, blur = blur });

    IEnumerator PrepareAtEnd(Type type)
    {
        yield return Wait.EndOfFrame;
        if (!m_mem.Exists(popup => popup.GetType() == type))
            _prepared = (type, m_dic[type](), Clock.UnscaledTime);
    }

    SceneObject? TakePrepared(Type type)
    {
        if (_prepared is not var (kept, built, at) || kept != type)
            return null;
        _prepared = null;
        return Clock.UnscaledTime - at <= PreparedFor ? built : null;
    }

    void Remove(GamePopupBase? popup, bool tell)
    {
        if (popup is null || !m_mem.Remove(popup))
            return;
        PlaceBackdrop();
        if (tell)
            popup.OnClose?.Invoke();
        popup.Owner.Inactive().Destroy();
    }

    IEnumerator Show(GamePopupBase popup, AlphaGroup held, bool scales)
    {
        yield return null;
        if (!m_mem.Contains(popup))
            yield break;
        // Its picture's pixels are made on another thread while its texts are painted, rather than as the frame that shows it
        // paints the picture over fresh pages.
        if (scales)
            HeldPicture.MakePixelsAhead();
        for (var frame = 1; frame < Stage.MostFramesForTexts && m_mem.Contains(popup) && Stage.PaintTextsAheadShare(popup.Owner);
             frame++)
            yield return null;
        // Scaling in over the rising backdrop, which repaints the whole table in each of those frames, it is drawn as one
        // picture at the size at which it comes to rest, rather than as its whole tree in each of them. What the last of its
        // texts left of this frame paints a start on that picture, the frames after paint the rest, a share in each, and the
        // frame after that shows it, along with the blur's picture of the table.
        var picture = scales && m_mem.Contains(popup) ? popup.Owner.GetOrAttach<HeldPicture>() : null;
        if (picture is not null)
        {
            (picture.Enabled, popup.Owner.ScaleAtRest) = (true, Vector3.One);
            for (var frame = 1; m_mem.Contains(popup) && !picture.PaintAheadShare(frame, PictureAhead); frame++)
                yield return null;
            if (picture.LacksArt)
                yield return picture.AwaitArt(PictureAhead, () => m_mem.Contains(popup));
        }
        yield return null;
        if (!m_mem.Contains(popup))
            yield break;
        held.Enabled = false;
        PlaceBackdrop();
        if (picture is null)
            yield break;
        // Polled, because the tween ends with the popup when it is closed meanwhile.
        var scaling = CC.Scale(popup, new Vector3(OpeningScale), Vector3.One, fadeTime, CommonCurve.EaseIO);
        while (scaling is { IsRunning: true })
            yield return null;
        (picture.Enabled, popup.Owner.ScaleAtRest) = (false, null);
    }

    /// <param name="fades">False while the new top popup is still out of sight, which the veil waits for.</param>
    void PlaceBackdrop(bool fades = true)
    {
        blur.Owner.MoveToFront();
        fade.Owner.MoveToFront();
        m_mem.LastOrDefault()?.Owner.MoveToFront();
        fade.TakesHits = m_mem.Count > 0;
        if (!fades)
            return;
        fade.StopAllRoutines();
        CC.AlphaTween(fade, m_mem.Count > 0 ? ShownAlpha : 0, fadeTime);
        blur.StopAllRoutines();
        var (from, to) = (blur.Radius, m_mem.Count > 0 ? BlurRadius : 0);
        blur.StartRoutine(Ramp.Over(fadeTime, t => blur.Radius = float.Lerp(from, to, t)));
    }
}
