namespace Pelanware.Games.Shan.Views.Chips;

/// <summary>One chip, with its worth printed on it.</summary>
public sealed class ShanChip : AlphaGroup
{
    public const float Width = 42;

    // Listed one by one: a query over the colours would have its code compiled in the frame of the table's first chips.
    static readonly string[] chipSprites =
        [Face(ChipColor.Red), Face(ChipColor.Blue), Face(ChipColor.Purple), Face(ChipColor.Black)];

    static readonly Color[] goldColors = [Color.White, Color.White, Color.White, Palette.Gold];

    public required Sprite spr { get; init; }
    public required Label goldText { get; init; }

    /// <summary>The denomination, or -1 while the chip is not in use.</summary>
    public int kind { get; private set; } = -1;

    public static ShanChip Build() => Kit.Chip(ChipColor.Red, width: Width).Out(out Sprite sprite).Inactive()
        .Add(Kit.Label("Worth", out var worth, TextStyle.Caption with { Font = Font.Black, Size = 14 }).At(0, 3))
        .Attach(new ShanChip { spr = sprite, goldText = worth });

    static string Face(ChipColor color) => Art.Chip(color) + "&emblem=0";

    public void SetChip(int denomination)
    {
        kind = denomination;
        spr.Picture = chipSprites[kind];
        goldText.Tint = goldColors[kind];
        goldText.Text = ResourceContainer.Get<ShanChipManager>().chipGolds[kind].ToStringWithKMB();
    }

    public void EnableChip(float alpha = 1)
    {
        Alpha = alpha;
        Owner.SetActive(true);
    }

    public void Clear()
    {
        kind = -1;
        Owner.SetActive(false);
    }
}
