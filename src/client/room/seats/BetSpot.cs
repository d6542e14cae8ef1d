namespace Pelanware.Room.Seats;

/// <summary>
/// Where a bet lies on the felt, its chips and its amount: what comes over the table, such as a chat balloon, keeps clear of
/// it as of a name, also before the chips have landed.
/// </summary>
public sealed class BetSpot : Component
{
    /// <summary>In view units, about the object's place.</summary>
    public required Rect Area { get; set; }

    /// <summary>In view units.</summary>
    public Rect InView => Area with { Min = Area.Min + Camera.Of(Owner).WorldToView(Owner.Position) };
}
