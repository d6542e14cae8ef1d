namespace Pelanware.Games.Show.Views;

/// <summary>The light on the felt that comes up as a hand starts and goes as it ends.</summary>
public sealed class Show_SpineBGEff : ResourceItemBase
{
    static readonly Rig _light = Rig.Effect(() =>
        [
            Kit.Glow(300, Palette.Amber with { A = 0.14f }).Wide(680),
            Fx.Halo(440, Palette.Gold with { A = 0.45f }).Inactive(),
        ])
        .Clip("start", Motion.FadeIn("Glow", 0.6f), Motion.Burst("Halo", 0.9f))
        .Clip("over", Motion.FadeOut("Glow", 0.5f));

    public required RigPlayer spine { get; init; }

    public static SceneObject Build() => RigPlayer.Create("Light", _light, out var player).Sorted(Layer.WorldBackUI, -50)
        .With(new Show_SpineBGEff { id = nameof(Show_SpineBGEff), spine = player });

    /// <param name="bCheckCur">Leaves a light that is coming up already as it is.</param>
    public void StartSpine(bool bCheckCur)
    {
        if (bCheckCur && spine.Current()?.Clip.Name == "start")
            return;
        Sound.Instance.EffPlay("E_START");
        spine.Clear();
        spine.Play("start");
    }

    public void EndSpine() => spine.Play("over");
}
