namespace Pelanware.Room.Chat;

/// <summary>
/// Marks what a table says of the round in its middle, such as the choice that it waits for and the time left: the open chat
/// panel gives way to it while it shows.
/// </summary>
public sealed class RoundNotice : Component
{
    static readonly List<RoundNotice> _showing = [];

    static RoundNotice() => Statics.Remember(typeof(RoundNotice));

    /// <summary>Whether a notice that shows now meets a box in view units.</summary>
    public static bool AnyMeets(Rect box)
    {
        foreach (var notice in _showing)
        {
            if (!notice.ViewBounds().Intersect(box).IsEmpty)
                return true;
        }
        return false;
    }

    public Rect ViewBounds() => Owner.Rect.Transform(Camera.Of(Owner).LocalToView(Owner));

    protected override void OnEnabled() => _showing.Add(this);

    protected override void OnDisabled() => _showing.Remove(this);
}
