namespace Pelanware.Games.M13.Views.Table;

/// <summary>A chip of the tax with its amount, which flies from a seat to the table and from the table to the winner.</summary>
public sealed class TaxChip_M13 : PoolItemBase
{
    const float Width = 50;

    static readonly TextStyle _amount = new(Font.Black, 15, Palette.Cream) { Outline = new(Color.Hex(0x4A0D16), 3) };

    public required Label text { get; init; }

    /// <summary>The seat whose bet the chip is, or <see cref="ChipManager_M13.ExtraChip"/>.</summary>
    public int idx { get; set; } = -1;

    public static SceneObject Build() =>
        Kit.Chip(ChipColor.Gold, ChipView.Lying, Width)
            .Add(Kit.Label("Amount", out var amount, _amount).Sized(Width + 16, 20).At(0, 3))
            .With(new TaxChip_M13 { text = amount });

    public static TaxChip_M13 Take() => ResourcePool.Pop<TaxChip_M13>();

    /// <summary>The bet in its short form, such as 1K.</summary>
    public void SetChip(long money) => text.Text = money.ToStringWithKMB();

    /// <summary>A chip that stands for no bet, and so shows no amount.</summary>
    public void SetBlank() => text.Text = "";

    /// <summary>Starts a flight from nowhere in particular: the caller places it.</summary>
    public void OnPop() => StopAllRoutines();

    public override void Back() => ResourcePool.Push(this);

    // A chip goes back from the end of its own flight, so its flight is not stopped here.
    public void Clear()
    {
        Owner.LocalScale = Vector3.One;
        idx = -1;
    }
}
