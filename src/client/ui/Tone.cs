namespace Pelanware.Ui;

/// <summary>The colouring of a button, tag or gauge: a gradient, and the ink that reads on it.</summary>
public sealed record Tone(Color Top, Color Bottom, Color Ink)
{
    /// <summary>Go ahead: confirm, claim, draw.</summary>
    public static readonly Tone Jade = Of(0x3CCB8E, 0x12805A);

    /// <summary>Money, and what is selected.</summary>
    public static readonly Tone Amber = Of(0xFFDD7E, 0xE39A22) with { Ink = Palette.Ink };

    /// <summary>The ordinary choice: cancel, back, a tab at rest.</summary>
    public static readonly Tone Lacquer = Of(0x9A1F29, 0x520E18);

    /// <summary>Stop or give up: fold, delete, leave.</summary>
    public static readonly Tone Ruby = Of(0xEE5550, 0xAA1F28);

    public static readonly Tone Sapphire = Of(0x4A90E8, 0x1F4A9A), Violet = Of(0xA066D8, 0x562A8C);
    public static readonly Tone Teal = Of(0x2FB8BC, 0x12636E), Copper = Of(0xF08C3C, 0xA04A14);

    /// <summary>Quiet, for keypads and rows of many buttons.</summary>
    public static readonly Tone Night = Of(0x4A2028, 0x200B10);

    /// <summary>What cannot be used now.</summary>
    public static readonly Tone Ash = Of(0x6A5C5E, 0x41363A) with { Ink = Color.Hex(0xB8AAA6) };

    /// <summary>The parameters that colour a picture in this tone.</summary>
    public string Query => $"top={Top.ToHex()}&bottom={Bottom.ToHex()}";

    /// <summary>Null on the dark tones, where icons stay gold.</summary>
    public Color? IconInk => this == Lacquer || this == Night ? null : Ink;

    /// <summary>Lifts light text off the gradient; dark text needs none.</summary>
    public TextShadow? TextShadow => Ink == Palette.Cream ? new TextShadow(Palette.Shadow, Drop: 1.5f, Blur: 1) : null;

    static Tone Of(uint top, uint bottom) => new(Color.Hex(top), Color.Hex(bottom), Palette.Cream);
}
