namespace Pelanware.Ui;

/// <summary>The colours of the look, for text and for tinting white art.</summary>
public static class Palette
{
    public static readonly Color Cream = Color.Hex(0xFFF4DC), Muted = Color.Hex(0xCDB59A), Faint = Color.Hex(0x94796C);
    public static readonly Color PaleGold = Color.Hex(0xFFF0B8), Gold = Color.Hex(0xF2C661), DeepGold = Color.Hex(0xB9812A);
    public static readonly Color Lacquer = Color.Hex(0x8E1B24), Panel = Color.Hex(0x3A141B), Night = Color.Hex(0x14060A);
    public static readonly Color Jade = Color.Hex(0x3CCB8E), Amber = Color.Hex(0xFFDD7E), Felt = Color.Hex(0x1C9468);

    /// <summary>Bright enough to read on a panel: gains, losses and names.</summary>
    public static readonly Color Good = Color.Hex(0x6BE8B0), Bad = Color.Hex(0xFF7F7A), Sky = Color.Hex(0x8CC4FF);

    /// <summary>Text on amber and on paper.</summary>
    public static readonly Color Ink = Color.Hex(0x3A1608);

    public static readonly Color Shadow = Color.Hex(0x000000, 0.5f), Dimmer = Color.Hex(0x0C0306, 0.6f);
}
