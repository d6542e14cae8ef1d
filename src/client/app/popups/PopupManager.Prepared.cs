namespace Pelanware.App.Popups;

// A popup that opens on the server's answer to a tap is built in the frame of the tap, while the answer is on its way, so that
// the frame in which the answer comes has only to place and fill it: the largest popups take most of a frame to build alone.
public sealed partial class PopupManager
{
    // Unscaled seconds for which a popup built for an answer waits for it; an answer that comes later finds it built afresh.
    const double PreparedFor = 3;

    // The time of building of one built ahead of the tap, which waits for as long as the scene lasts.
    const double Kept = double.PositiveInfinity;

    (string Id, SceneObject Popup, double At, long Frame)? _prepared;

    /// <summary>The popup built for an answer still to come, or null.</summary>
    internal SceneObject? Prepared => _prepared?.Popup;

    /// <summary>
    /// Builds the popup of this id now, for its opening that an answer of the server is to ask for. One built ahead for it is
    /// kept, and opens at once.
    /// </summary>
    public void Prepare(string id)
    {
        if (_prepared is (var kept, _, Kept, _) && kept == id)
            return;
        _prepared = null;
        if (m_memPopup.TryGetValue(id, out var info) && !(info.isUnique && Lowest(id) is { IsClosing: false })
            && Build(info) is { } popup)
            _prepared = (id, popup, Clock.UnscaledTime, Clock.Frame);
    }

    /// <summary>
    /// Builds the popup of this id now, while the scene that it is built ahead in fades in, for a tap that is yet to ask for it:
    /// it then waits as long as the scene lasts, so that no frame of the screen builds it, and the tap's <see cref="Prepare"/>
    /// finds it built. The largest popups take two frames' time to build. A row of each of its lists is built too, and let go,
    /// so that the first rows that the open popup builds find their code run and their art read and made.
    /// </summary>
    public void PrepareAhead(string id)
    {
        if (!m_memPopup.TryGetValue(id, out var info) || info.buildsAheadIn != Stage.Scene.Name || Prepared is not null
            || Build(info) is not { } popup)
            return;
        _prepared = (id, popup, Kept, Clock.Frame);
        foreach (var list in popup.GetAllInChildren<ICellMaker>(includeInactive: true))
            list.MakeCell();
    }

    /// <summary>
    /// Whether this order's popup was built in this frame, which then has no time left to place and fill it: an answer that
    /// comes in the frame of its tap opens the popup in the next.
    /// </summary>
    bool WasPreparedNow(Order order) => _prepared is var (id, _, _, frame) && id == order.id && frame == Clock.Frame;

    /// <summary>The popup built for this opening, if it was prepared for it in time; else null.</summary>
    SceneObject? TakePrepared(PopupInfo info)
    {
        if (_prepared is not var (id, popup, at, _) || id != info.name)
            return null;
        _prepared = null;
        return Clock.UnscaledTime - at <= PreparedFor ? popup : null;
    }
}
