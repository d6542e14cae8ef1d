using Pelanware.Protocol.M13;
namespace Pelanware.Games.M13.Views.Table;

/// <summary>The middle of the table: the prompt of the turn and the tax pot.</summary>
public sealed class M13Centre : Component
{
    public required Label prompt { get; init; }
    public required Label pot { get; init; }

    /// <summary>The tax card while it lies open.</summary>
    public Hand.Card_M13? taxCard { get; set; }

    public static SceneObject Build() =>
        new SceneObject("Centre",
                Kit.Pill("Prompt", out var prompt, height: 36).At(0, -96).Sized(460, 36),
                Kit.GoldPill("Pot", out var pot, 34).At(M13Places.Pot).Sized(150, 34))
            .Sorted(Layer.WorldForward, 2)
            .With(new M13Centre { prompt = prompt, pot = pot }, out var centre).Registered("M13Centre", centre);

    protected override void OnCreated() => Clear();

    /// <summary>A text key, or nothing to hide it.</summary>
    public void Prompt(string? key)
    {
        prompt.Owner.Parent!.SetActive(key is not null);
        if (key is not null)
            prompt.Text = STM.Get(key);
    }

    public void ShowPot(long gold)
    {
        pot.Owner.Parent!.SetActive(gold > 0);
        pot.Text = gold.ToStringWithKMB();
    }

    public void Clear()
    {
        taxCard = null;
        Prompt(null);
        ShowPot(0);
    }
}
