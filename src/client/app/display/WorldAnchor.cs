namespace Pelanware.App.Display;

/// <summary>Keeps an object of the world at a corner or an edge of the screen.</summary>
public sealed class WorldAnchor : Component
{
    public enum EAnchor
    {
        center = 0,
        centerTop = 1,
        centerBottom = 2,
        leftMiddle = 10,
        leftTop = 11,
        leftBottom = 12,
        rightMiddle = 20,
        rightTop = 21,
        rightBottom = 22,
    }

    public required EAnchor anchor { get; set; }
    public Vector3 offset { get; set; }

    /// <summary>Follow the window every frame, not only at start.</summary>
    public bool isUpdate { get; init; }

    public Vector3 AnchorPos => Camera.Main.ViewToWorld(Screen.View.PointAt(Fraction), Owner.Position.Z);

    Vector2 Fraction => anchor switch
    {
        EAnchor.center => Anchor.Center,
        EAnchor.centerTop => Anchor.Top,
        EAnchor.centerBottom => Anchor.Bottom,
        EAnchor.leftMiddle => Anchor.Left,
        EAnchor.leftTop => Anchor.TopLeft,
        EAnchor.leftBottom => Anchor.BottomLeft,
        EAnchor.rightMiddle => Anchor.Right,
        EAnchor.rightBottom => Anchor.BottomRight,
        _ => Anchor.TopRight,
    };

    public void UpdateOffset() => offset = Owner.Position - AnchorPos;

    protected override void OnStart() => Owner.Position = AnchorPos + offset;

    protected override void OnUpdate()
    {
        // The depth is the object's own, so adding the offset's again would carry it away.
        if (isUpdate)
            Owner.Position = AnchorPos + offset with { Z = 0 };
    }
}
