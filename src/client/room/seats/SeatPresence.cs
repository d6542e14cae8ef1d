namespace Pelanware.Room.Seats;

/// <summary>
/// Fades an avatar out as it nears a hidden anchor, and that place's empty chair in. So it is out of sight there on a screen of
/// any shape, whoever moved it.
/// </summary>
sealed class SeatPresence : AlphaGroup
{
    // Design pixels; seconds from shown to out of sight under a cover; the share of a seat that a cover hides before all of it goes.
    const float FadeDistance = 130, CoverSeconds = 0.2f, CoveredShare = 0.25f;

    static readonly List<ITableCover> _covers = [];

    static SeatPresence() => Statics.Remember(typeof(SeatPresence));

    float _uncovered = 1;
    SceneObject? _portrait, _plate;

    public required IReadOnlyList<GameUserPosition> Places { get; init; }

    /// <summary>Something that opens over the table; while it is open, a seat it reaches steps out of sight whole.</summary>
    public static void Cover(ITableCover cover, bool open)
    {
        _covers.Remove(cover);
        if (open)
            _covers.Add(cover);
    }

    /// <summary>Whether a panel is open over the table, without which nothing is covered and no box need be found.</summary>
    internal static bool AnyOpen => _covers.Count > 0;

    /// <summary>Whether a panel open over the table hides any of a box in view units.</summary>
    internal static bool AnyCovers(Rect box)
    {
        foreach (var cover in _covers)
        {
            if (cover.Covering is { } over && !box.Intersect(over).IsEmpty)
                return true;
        }
        return false;
    }

    /// <summary>How far the avatar is faded in where it stands, for a table that fades its players rather than moving them.</summary>
    public float Shown { get; set; } = 1;

    protected override void OnLateUpdate()
    {
        var (nearest, distance) = (Places[0], float.MaxValue);
        for (var i = 0; i < Places.Count; i++)
        {
            var away = (Places[i].hideUserPos.Position - Owner.Position).AsVector2().Length() / Camera.Main.UnitsPerPixel;
            if (away < distance)
                (nearest, distance) = (Places[i], away);
        }
        var present = Math.Clamp((distance - 1) / FadeDistance, 0, 1) * Shown;
        var step = Clock.UnscaledDelta / CoverSeconds;
        _uncovered = IsCovered() ? Math.Max(0, _uncovered - step) : Math.Min(1, _uncovered + step);
        Alpha = present * _uncovered;
        TakesHits = Alpha == 1;
        // A covered seat is still taken: its chair does not show as empty.
        nearest.Vacancy.Alpha = 1 - present;
    }

    bool IsCovered()
    {
        if (!AnyOpen)
            return false;
        _portrait ??= Owner.Find("Portrait");
        _plate ??= Owner.Find("Plate");
        if (_portrait is null || _plate is null)
            return false;
        var seat = Span(ViewRect(_portrait), ViewRect(_plate));
        foreach (var cover in _covers)
        {
            if (cover.Covering is { } over && IsMostlyUnder(seat, over))
                return true;
        }
        return false;
    }

    /// <summary>
    /// A seat is out of sight under a cover once the cover hides a good share of it; one that the cover's edge only grazes stays
    /// where the player sees it.
    /// </summary>
    internal static bool IsMostlyUnder(Rect seat, Rect over)
    {
        var hidden = seat.Intersect(over);
        return !hidden.IsEmpty && hidden.Width * hidden.Height >= CoveredShare * seat.Width * seat.Height;
    }

    internal static Rect ViewRect(SceneObject part) => part.Rect.Transform(Camera.Of(part).LocalToView(part));

    internal static Rect Span(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}

/// <summary>A panel that opens over the table's seats.</summary>
interface ITableCover
{
    /// <summary>Where it lies on the screen, in view units, while it is open.</summary>
    Rect? Covering { get; }
}
