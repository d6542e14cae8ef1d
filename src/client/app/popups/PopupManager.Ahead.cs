namespace Pelanware.App.Popups;

// The first building of a popup in a process runs its builder's code, and the kit's, for the first time: 5 to 14 ms, where a
// second one takes under 1. The popups that a screen's buttons open are built once each in quiet frames after that screen
// shows, with a row of each of their lists, and let go, so that the player's first tap finds that code ready: those of the
// screen's own bar first, which a player opens soonest. Nothing built is kept.
public sealed partial class PopupManager
{
    // Unscaled seconds after the screen starts before the first, once what it loaded has settled.
    const float AheadAfter = 1.5f;

    static readonly HashSet<string> _builtAhead = [];

    // Unscaled seconds at which the latest popup was removed.
    double lastClosed = double.NegativeInfinity;

    static PopupManager() => Statics.Remember(typeof(PopupManager));

    /// <summary>Whether the screen's popups are waiting to be built ahead, or being built.</summary>
    public static bool IsBuildingAhead { get; private set; }

    /// <summary>Whether a popup of this id has been built ahead in this process.</summary>
    public static bool WasBuiltAhead(string id) => _builtAhead.Contains(id);

    protected override void OnStart() => StartRoutine(BuildAhead());

    IEnumerator BuildAhead()
    {
        var scene = Stage.Scene.Name;
        var ahead = m_memPopup.Values.Where(info => info.buildsAheadIn == scene && !_builtAhead.Contains(info.name))
            .OrderBy(info => !info.buildsAheadFirst).ToList();
        if (ahead.Count == 0)
            yield break;
        IsBuildingAhead = true;
        yield return Wait.UnscaledSeconds(AheadAfter);
        foreach (var info in ahead)
        {
            // One a frame, and none in a frame that steps the screen's ambient motion, which repaints much of it: the frame
            // asked for after it comes between two steps. Nor while the player is opening one, while the backdrop of the last
            // to close is fading, which paints the whole window, while the screen or its view is changing, or while an answer
            // is awaited: the screen is then about to change, and the indicator's veil fades in over all of it. Nor in the
            // frame of a press or a release, which may be the tap that opens a popup of its own, without a wait.
            do
            {
                yield return Wait.Until(IsQuiet);
                yield return null;
            }
            while (!IsQuiet() || Ambient.SteppedAlone);
            // One that is kept built has run its code already.
            if (_prepared?.Id == info.name || !_builtAhead.Add(info.name))
                continue;
            var lists = BuildOnceAhead(info);
            yield return null;
            foreach (var list in lists)
            {
                list.MakeCell();
                yield return null;
            }
        }
        IsBuildingAhead = false;
    }

    /// <summary>
    /// Builds one of the screen's popups ahead now, with a row of each of its lists, as the quiet frames after the screen shows
    /// would: for one that a player may well open before those come, built while the screen fades in, when a frame may be long.
    /// </summary>
    public void BuildAheadNow(string id)
    {
        if (!m_memPopup.TryGetValue(id, out var info) || info.buildsAheadIn != Stage.Scene.Name || _prepared?.Id == id
            || !_builtAhead.Add(id))
            return;
        foreach (var list in BuildOnceAhead(info))
            list.MakeCell();
    }

    /// <returns>Its lists, whose rows are still to be made.</returns>
    static IReadOnlyList<ICellMaker> BuildOnceAhead(PopupInfo info)
    {
        FrameCost.Note($"{info.name} built ahead");
        var built = Build(info);
        // The figures of its parts that show only once filled, as the shop's packs, are built when those first become
        // active: built here, they have their pictures read, so that the frame that fills the open popup reads none.
        foreach (var rig in built?.GetAllInChildren<RigPlayer>(includeInactive: true) ?? [])
            rig.BuildParts();
        return built?.GetAllInChildren<ICellMaker>(includeInactive: true) ?? [];
    }

    bool IsQuiet() => !IsPlaying && m_popupStack.Count == 0
        && Clock.UnscaledTime - lastClosed >= BackdropSeconds && cSceneManager.Instance is not { _fAlpha: not 0 }
        && PelanSceneManager.Instance is not { IsChanging: true } && !Loading.IsOn && !Input.PointerWentDown
        && !Input.PointerWentUp;
}
