namespace Pelanware.Anim.Effects;

/// <summary>What goes off on a button when its reward is taken. Each has one clip, "animation".</summary>
public static class RewardEffects
{
    // The lobby plays them at a fifth of their size.
    const float Enlargement = 5;

    public static readonly Rig GetGold = Burst(Palette.Gold, () => Fx.Coins(), Enlargement);
    public static readonly Rig GetPoint = Burst(Palette.Sky, () => Fx.Stars(color: Palette.Sky), Enlargement);

    /// <summary>A flash and a ring of light, with sparkles and something thrown up.</summary>
    public static Rig Burst(Color light, Func<SceneObject> thrown, float scale = 1) =>
        Rig.Effect(() => [Kit.Glow(220, light), Fx.Halo(150, light), thrown(), Fx.Sparkles(color: light)]).Clip("animation",
            Motion.Hold("").WithScale(Curve.Constant(scale)),
            Motion.Burst("Glow", 0.7f), Motion.Burst("Halo", 0.5f), Motion.Emit(""));
}
