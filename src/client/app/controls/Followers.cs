namespace Pelanware.App.Controls;

/// <summary>Shortly after being enabled, shows an object exactly when a button is unusable.</summary>
public sealed class ButtonCheckAndEnabler : Component
{
    public required Control target { get; init; }
    public required SceneObject enableTarget { get; init; }

    protected override void OnEnabled() => After(0.1f, () => enableTarget.SetActive(!target.Interactable));
}

/// <summary>Colours a label by whether a toggle is on.</summary>
public sealed class TMPChildColor : Component
{
    public required Label target { get; init; }
    public required Toggle toggle { get; init; }
    public Color activeColor { get; init; } = Color.White;
    public Color deactiveColor { get; init; } = Color.White;

    public void SetColor(bool isActive) => target.Tint = isActive ? activeColor : deactiveColor;

    protected override void OnCreated() => toggle.Shown += SetColor;

    protected override void OnEnabled() => SetColor(toggle.IsOn);
}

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
