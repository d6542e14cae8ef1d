namespace Pelanware.Room.Seats;

/// <summary>
/// Something on the table that steps out of sight whole while a panel opened over the table hides any of it, as a seat does,
/// so that no part of it peeks out at the panel's edge; it comes back as the panel goes.
/// </summary>
public sealed class UnderCover : AlphaGroup
{
    // Seconds from shown to out of sight, as a covered seat takes.
    const float CoverSeconds = 0.2f;

    /// <summary>The parts whose boxes count; none, the object's bet spot where it is one, or else its own box.</summary>
    public IReadOnlyList<SceneObject> Parts { get; init; } = [];

    BetSpot? _spot;

    protected override void OnLateUpdate()
    {
        var step = Clock.UnscaledDelta / CoverSeconds;
        Alpha = IsCovered() ? Math.Max(0, Alpha - step) : Math.Min(1, Alpha + step);
        TakesHits = Alpha == 1;
    }

    bool IsCovered()
    {
        // Finding a part's box on the screen walks up to its camera, in every frame of every covered thing at the table.
        if (!SeatPresence.AnyOpen)
            return false;
        if (Parts.Count == 0)
            return SeatPresence.AnyCovers((_spot ??= Owner.Get<BetSpot>()) is { } spot ? spot.InView : SeatPresence.ViewRect(Owner));
        for (var i = 0; i < Parts.Count; i++)
        {
            if (Parts[i].ActiveInHierarchy && SeatPresence.AnyCovers(SeatPresence.ViewRect(Parts[i])))
                return true;
        }
        return false;
    }
}
