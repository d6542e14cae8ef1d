namespace Pelanware.Account.Shop;

/// <summary>The colours and the badge of a VIP grade.</summary>
/// <param name="Name">In lower case, as the server names the grade of an offer.</param>
/// <param name="Emblem">The symbol of its badge.</param>
public sealed record GradeLook(string Name, Color Color, Color Shade, string Emblem)
{
    /// <summary>From grade 1 up.</summary>
    public static readonly IReadOnlyList<GradeLook> All =
    [
        new("teak", Color.Hex(0xD9A877), Color.Hex(0x6E4220), "plain"),
        new("bronze", Color.Hex(0xFFB584), Color.Hex(0xA8501C), "plain"),
        new("silver", Color.Hex(0xE8EEF8), Color.Hex(0x6C7892), "winged"),
        new("gold", Color.Hex(0xFFE08A), Color.Hex(0xB9812A), "winged"),
        new("jade", Color.Hex(0x8CF2C4), Color.Hex(0x0E7450), "crowned"),
        new("sapphire", Color.Hex(0xA8D4FF), Color.Hex(0x2450B8), "crowned"),
        new("ruby", Color.Hex(0xFF9C94), Color.Hex(0xB0142A), "crowned"),
    ];

    public string Badge => $"shop/grade:{Emblem}?light={Color.ToHex()}&dark={Shade.ToHex()}";
}
