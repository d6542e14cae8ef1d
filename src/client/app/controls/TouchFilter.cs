namespace Pelanware.App.Controls;

/// <summary>An unseen sheet over everything that can be switched on to hold all input back.</summary>
public sealed class TouchFilter : MonoSingleton<TouchFilter>
{
    public required HitArea TouchCollider { get; init; }

    public void FilterOn(bool on) => TouchCollider.Enabled = on;

    public void OffFilter() => FilterOn(false);

    protected override void OnCreated()
    {
        OffFilter();
        if (Instance != this)
            Owner.Destroy();
    }

    [StartUp]
    static SceneObject Build() =>
        ScreenRoot.Create("TouchFilter", Layer.GameUI, 800).With(new HitArea(), out var sheet)
            .With(new TouchFilter { TouchCollider = sheet });
}
