namespace Pelanware.Ui;

/// <summary>A look for text. Vary one with <c>TextStyle.Body with { Size = 26 }</c>.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color)
{
    static readonly TextGradient _gilt = new(Color.Hex(0xFFF8D8), Palette.Gold, Color.Hex(0xCE922E));
    static readonly TextShadow _drop = new(Palette.Shadow, Drop: 2, Blur: 1.5f);

    /// <summary>Gilded serif, for the titles of popups and screens.</summary>
    public static readonly TextStyle Title = new(Font.Title, 36, Color.White) { Gradient = _gilt, Shadow = _drop };

    public static readonly TextStyle Heading = new(Font.Black, 24, Palette.Gold);
    public static readonly TextStyle Body = new(Font.Bold, 22, Palette.Cream);

    /// <summary>For running text, which is best also wrapped.</summary>
    public static readonly TextStyle Paragraph = new(Font.Regular, 20, Palette.Cream);

    /// <summary>Hints, dates and counts.</summary>
    public static readonly TextStyle Small = new(Font.Bold, 17, Palette.Muted);

    /// <summary>Small, and edged so that it reads on scenery or felt.</summary>
    public static readonly TextStyle Caption =
        new(Font.Bold, 16, Palette.Cream) { Outline = new(Palette.Night with { A = 0.7f }, 2) };

    public static readonly TextStyle Amount = new(Font.Black, 22, Palette.Gold);

    /// <summary>Large gilded figures: a jackpot, a prize.</summary>
    public static readonly TextStyle Big = Title with { Font = Font.Black, Size = 40 };

    /// <summary>A call across the table, such as a win.</summary>
    public static readonly TextStyle Banner = Title with { Size = 64, Outline = new(Color.Hex(0x4A0D16), 4) };

    public TextGradient? Gradient { get; init; }
    public TextOutline? Outline { get; init; }
    public TextShadow? Shadow { get; init; }

    public Label NewLabel() => new()
    {
        Font = Font,
        FontSize = Size,
        Tint = Color,
        Gradient = Gradient,
        Outline = Outline,
        Shadow = Shadow,
    };
}
