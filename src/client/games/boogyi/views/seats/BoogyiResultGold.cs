namespace Pelanware.Games.Boogyi.Views.Seats;

/// <summary>The pooled amount that a player won or lost in the round.</summary>
public sealed class BoogyiResultGold : PoolItemBase
{
    public required Label render { get; init; }
    public required AlphaGroup Look { get; init; }
    public Color plus { get; init; } = Palette.Amber;
    public Color minus { get; init; } = Palette.Bad;

    public static SceneObject Build() =>
        Kit.Pill("Result", out var amount, height: 40).FontSize(27)
            .With(new AlphaGroup(), out var look).With(new BoogyiResultGold { render = amount, Look = look });

    /// <summary>It starts unseen, for the result to fade it in.</summary>
    public void OnPop(long gold)
    {
        (render.Font, render.Tint, Look.Alpha) = (Font.Black, gold < 0 ? minus : plus, 0);
        render.Text = (gold >= 0 ? "+" : "") + gold.ToStringWithKMB();
    }

    public override void Back() => ResourcePool.Push(this);
}
