namespace Pelanware.Games.Shan.Views;

/// <summary>The light on the felt, which is up for as long as a bank is played.</summary>
public sealed class ShanSpineBG : ResourceItemBase
{
    static readonly Rig _light = Rig.Effect(() =>
        [
            Kit.Glow(300, Palette.PaleGold with { A = 0.16f }).Wide(620),
            Fx.Halo(420, Palette.Gold with { A = 0.5f }).Inactive(),
        ])
        .Clip("start", Motion.FadeIn("Glow", 0.6f), Motion.Burst("Halo", 0.9f))
        .Clip("over", Motion.FadeOut("Glow", 0.5f));

    public required RigPlayer spine { get; init; }

    public static SceneObject Build() => RigPlayer.Create("Light", _light, out var player).Sorted(Layer.WorldBackUI, -50)
        .With(new ShanSpineBG { id = "Light", spine = player });

    /// <param name="bCheckCur">Leaves a light that is up already as it is.</param>
    public void StartSpine(bool bCheckCur)
    {
        if (!bCheckCur || spine.Current()?.Clip.Name != "start")
            spine.Play("start");
    }

    public void EndSpine()
    {
        spine.Play("over");
        if (ResourceContainer.Get<ShanDealer>().gold != 0)
            spine.Queue("start");
    }
}
