namespace Pelanware.Room.Events;

/// <summary>One stage of a play event, from its first count to the count that completes it.</summary>
/// <param name="obj">Its marker, on a view that shows every stage.</param>
public sealed record EventGauge(float s, float e, SceneObject? obj)
{
    public bool bSuccess { get; set; }
}
