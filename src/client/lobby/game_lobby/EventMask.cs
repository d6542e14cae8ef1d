namespace Pelanware.Lobby.GameLobby;

/// <summary>Lets its object take the pointer only inside another rectangle, whose place is read as a view point.</summary>
public sealed class EventMask : Component, IHitFilter
{
    public required SceneObject mask { get; init; }

    public bool IsRaycastLocationValid(Vector2 point)
    {
        var distance = Vector2.Abs(point - mask.AnchoredPosition);
        return distance.X <= mask.Size.X / 2 && distance.Y <= mask.Size.Y / 2;
    }

    bool IHitFilter.AcceptsHit(Vector2 viewPoint) => IsRaycastLocationValid(viewPoint);
}
