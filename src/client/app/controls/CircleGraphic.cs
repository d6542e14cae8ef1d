namespace Pelanware.App.Controls;

/// <summary>Narrows its object's hit area to a circle about its centre.</summary>
public sealed class CircleGraphic : Component, IHitFilter
{
    /// <summary>In design pixels.</summary>
    public required float Radius { get; set; }

    public bool AcceptsHit(Vector2 viewPoint) =>
        Vector2.Distance(viewPoint, Camera.Of(Owner).WorldToView(Owner.ToWorld(new Vector3(Owner.Rect.Center, 0)))) < Radius;
}
