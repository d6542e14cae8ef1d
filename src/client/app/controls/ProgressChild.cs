namespace Pelanware.App.Controls;

/// <summary>Rides on the end of a bar's fill. Anchor its object to the bar's left edge.</summary>
public sealed class ProgressChild : Component
{
    public required Sprite target { get; init; }

    /// <summary>Hidden while the bar is empty.</summary>
    public required SceneObject spark { get; init; }

    protected override void OnUpdate()
    {
        Owner.AnchoredPosition = Owner.AnchoredPosition with { X = target.Owner.Size.X * target.FillAmount };
        spark.SetActive(target.FillAmount > float.Epsilon);
    }
}
