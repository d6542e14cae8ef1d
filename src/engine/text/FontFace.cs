using SkiaSharp;

namespace Pelanware.Engine.Text;

/// <summary>The Latin face of a label. Myanmar letters come from one face, thickened to match.</summary>
public enum Font { Regular, Bold, Black, Title }

/// <summary>A glyph of a face, with its advance in ems.</summary>
readonly record struct Glyph(FontFace Face, ushort Id, float Advance);

/// <summary>One font file. Its measures are in ems.</summary>
sealed class FontFace
{
    // Large enough that measuring rounds nothing off.
    const float MeasuringSize = 200;

    static readonly FontFace _myanmar = new("ZawgyiOne2008", ascent: 1, descent: 0.42f) { Scale = 0.95f };

    // In the order of Font. Ascent and descent put the middle of a capital on the middle of the line.
    static readonly FontFace[] _latin =
    [
        new("Lato-Regular", ascent: 0.95f, descent: 0.25f),
        new("Lato-Bold", ascent: 0.95f, descent: 0.25f),
        new("Lato-Black", ascent: 0.95f, descent: 0.25f),
        new("Vollkorn-Black", ascent: 0.94f, descent: 0.26f) { LiningFigureShift = 10 },
    ];

    readonly Dictionary<int, Glyph> _glyphs = [];
    readonly Dictionary<(ushort, ushort), float> _kerning = [];
    readonly SKTypeface _typeface;
    readonly SKFont _font;

    FontFace(string file, float ascent, float descent)
    {
        var path = Assets.Find($"fonts/{file}.ttf");
        if (path is null)
            Log.MissingAsset("font", file);
        _typeface = (path is null ? null : SKTypeface.FromFile(path)) ?? SKTypeface.Default;
        _font = new SKFont(_typeface)
        {
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
            Subpixel = true,
            LinearMetrics = true,
        };
        Ascent = ascent;
        Descent = descent;
    }

    public float Ascent { get; }
    public float Descent { get; }
    public bool IsMyanmar => this == _myanmar;

    /// <summary>Evens out the faces' apparent sizes.</summary>
    float Scale { get; init; } = 1;

    /// <summary>How far the glyphs of the capital-high digits follow the default, old-style ones in the file.</summary>
    int LiningFigureShift { get; init; }

    public static FontFace Of(Font font) => _latin[(int)font];

    /// <summary>The glyph from the first face that has the character, or else the font's own empty box.</summary>
    public static Glyph Find(Font font, int code)
    {
        ReadOnlySpan<FontFace> faces = [Of(font), Of(Font.Bold), _myanmar];
        foreach (var face in faces)
        {
            if (face.Lookup(code) is { Id: > 0 } glyph)
                return glyph;
        }
        return Of(font).Lookup(code);
    }

    /// <summary>The face's one shared font, set to a size.</summary>
    public SKFont At(float size)
    {
        _font.Size = size * Scale;
        return _font;
    }

    public float Kerning(ushort left, ushort right)
    {
        if (IsMyanmar)
            return 0;
        if (_kerning.TryGetValue((left, right), out var kerning))
            return kerning;
        Span<int> units = [0];
        if (_typeface.GetKerningPairAdjustments([left, right], units))
            kerning = (float)units[0] / _typeface.UnitsPerEm;
        // Every new name brings pairs of its own; reading a pair again from the font costs less than keeping them all.
        if (_kerning.Count >= KerningCapacity)
            _kerning.Clear();
        return _kerning[(left, right)] = kerning;
    }

    /// <summary>How many pairs of glyphs a face keeps its kerning of: those of many screens of text.</summary>
    public const int KerningCapacity = 4096;

    public int KerningPairsKept => _kerning.Count;

    Glyph Lookup(int code)
    {
        if (_glyphs.TryGetValue(code, out var glyph))
            return glyph;
        var id = (ushort)(_font.GetGlyph(code) + (code is >= '0' and <= '9' ? LiningFigureShift : 0));
        return _glyphs[code] = new Glyph(this, id, At(MeasuringSize).GetGlyphWidths([id])[0] / MeasuringSize);
    }
}
