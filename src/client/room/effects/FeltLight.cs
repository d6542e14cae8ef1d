namespace Pelanware.Room.Effects;

/// <summary>The light on the felt under a table's play: its clip "start" brings it up, and "over" takes it away.</summary>
public abstract class FeltLight : ResourceItemBase
{
    public required RigPlayer spine { get; init; }

    /// <summary>Whether the light is coming up, or is up.</summary>
    protected bool IsUp => spine.Current()?.Clip.Name == "start";

    /// <summary>A glow of the tint, as wide as given, and a gold halo that bursts as it comes up; sizes in design pixels.</summary>
    protected static Rig Light(Color glow, float width, float halo, float haloAlpha) => Rig.Effect(() =>
        [
            Kit.Glow(300, glow).Wide(width),
            Fx.Halo(halo, Palette.Gold with { A = haloAlpha }).Inactive(),
        ])
        .Clip("start", Motion.FadeIn("Glow", 0.6f), Motion.Burst("Halo", 0.9f))
        .Clip("over", Motion.FadeOut("Glow", 0.5f));

    /// <summary>The light under the table's other objects, with the game's component made for its player.</summary>
    protected static SceneObject Build(Rig light, Func<RigPlayer, FeltLight> component) =>
        RigPlayer.Create("Light", light, out var player).Sorted(Layer.WorldBackUI, -50).With(component(player));
}
