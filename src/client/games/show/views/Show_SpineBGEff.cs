namespace Pelanware.Games.Show.Views;

/// <summary>The light on the felt that comes up as a hand starts and goes as it ends.</summary>
public sealed class Show_SpineBGEff : FeltLight
{
    static readonly Rig _light = Light(Palette.Amber with { A = 0.14f }, 680, 440, 0.45f);

    public static SceneObject Build() => Build(_light, player => new Show_SpineBGEff { id = nameof(Show_SpineBGEff), spine = player });

    /// <param name="bCheckCur">Leaves a light that is coming up already as it is.</param>
    public void StartSpine(bool bCheckCur)
    {
        if (bCheckCur && IsUp)
            return;
        Sound.Instance.EffPlay("E_START");
        spine.Clear();
        spine.Play("start");
    }

    public void EndSpine() => spine.Play("over");
}
