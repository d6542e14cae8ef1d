namespace Pelanware.Games.Shan.Views;

/// <summary>The light on the felt, which is up for as long as a bank is played.</summary>
public sealed class ShanSpineBG : FeltLight
{
    static readonly Rig _light = Light(Palette.PaleGold with { A = 0.16f }, 620, 420, 0.5f);

    public static SceneObject Build() => Build(_light, player => new ShanSpineBG { id = "Light", spine = player });

    /// <param name="bCheckCur">Leaves a light that is up already as it is.</param>
    public void StartSpine(bool bCheckCur)
    {
        if (!bCheckCur || !IsUp)
            spine.Play("start");
    }

    public void EndSpine()
    {
        spine.Play("over");
        if (ResourceContainer.Get<ShanDealer>().gold != 0)
            spine.Queue("start");
    }
}
