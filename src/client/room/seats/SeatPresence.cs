namespace Pelanware.Room.Seats;

/// <summary>
/// Fades an avatar out as it nears a hidden anchor, and that place's empty chair in. So it is out of sight there on a screen of
/// any shape, whoever moved it.
/// </summary>
sealed class SeatPresence : AlphaGroup
{
    // Design pixels.
    const float FadeDistance = 130;

    public required IReadOnlyList<GameUserPosition> Places { get; init; }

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
        Alpha = Math.Clamp((distance - 1) / FadeDistance, 0, 1) * Shown;
        TakesHits = Alpha == 1;
        nearest.Vacancy.Alpha = 1 - Alpha;
    }
}
