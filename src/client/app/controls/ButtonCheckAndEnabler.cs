namespace Pelanware.App.Controls;

/// <summary>Shortly after being enabled, shows an object exactly when a button is unusable.</summary>
public sealed class ButtonCheckAndEnabler : Component
{
    public required Control target { get; init; }
    public required SceneObject enableTarget { get; init; }

    protected override void OnEnabled() => After(0.1f, () => enableTarget.SetActive(!target.Interactable));
}
