namespace Pelanware.Games.M13.Views.Table;

/// <summary>
/// The dark shadow laid over the felt while the hands lie open and are paid, under the opened cards and the seats, so that
/// they stand out.
/// </summary>
public sealed class TableShadow_M13 : Component
{
    public const float shadowAlpha = 0.5f, clearAlphaTime = 0.3f;

    public required AlphaGroup shadow { get; init; }

    public static SceneObject Build() =>
        new SceneObject("Shadow", Kit.Box("Dark", 2400, 1600).With(new Solid { Tint = Palette.Night }))
            .Sorted(Layer.WorldBackUI, 5)
            .With(new AlphaGroup { Alpha = 0 }, out var shadow)
            .With(new TableShadow_M13 { shadow = shadow }, out var view)
            .Registered(nameof(TableShadow_M13), view);

    /// <summary>Whether the shadow is on, or fading in.</summary>
    public bool IsOn { get; private set; }

    /// <summary>On, it always fades in from nothing; off, it fades from where it is.</summary>
    public void SetShadow(bool b)
    {
        IsOn = b;
        StopAllRoutines();
        if (b)
            CC.AlphaTween(shadow, 0, shadowAlpha, new TimeContainer("TABLE_SHADOW", clearAlphaTime));
        else
            CC.AlphaTween(shadow, 0, new TimeContainer("TABLE_SHADOW", clearAlphaTime));
    }
}
