/*
 * Turns a finished TextLayout into positioned glyph runs once, so that they can be painted
 * repeatedly. The constructor walks the lines, groups neighbouring pieces into runs through
 * AddRun, and works out the blur and the bounds. Paint then lays the runs down in up to three
 * coats, changing one paint as it goes. Positions stay at the layout's full size while the runs
 * are built, and are multiplied by its scale only when they are stored. The text blobs, shaders
 * and blur are native objects that live until Dispose.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelanware.Engine.Text;

/// <summary>A laid-out text as runs of glyphs, ready to paint with the top left of its block at the origin.</summary>
sealed class TextPainter : IDisposable
{
    /// <summary>Ems: how far glyphs may stand out of their line.</summary>
    internal const float Overhang = 0.3f;

    // Ems: where a line is struck through.
    const float StrikeHeight = 0.32f, StrikeWidth = 0.07f;

    // For the main thread's painting; another thread brings its own.
    static readonly SKPaint _paint = NewPaint();

    /// <summary>
    /// The builder and both lists are scratch space shared by all constructors, so two painters
    /// must not be built on different threads at once.
    /// </summary>
    static readonly SKTextBlobBuilder _builder = new();
    static readonly List<ushort> _glyphs = [];
    static readonly List<SKPoint> _places = [];

    readonly List<Run> _runs = [];
    readonly TextInk _ink;
    readonly SKMaskFilter? _blur;
    readonly float _scale;

    /// <param name="align">Where shorter lines stand in the block, from 0 (left) to 1.</param>
    public TextPainter(TextLayout layout, float align, TextInk ink)
    {
        _ink = ink;
        _scale = layout.Scale;
        foreach (var line in layout.Lines)
        {
            // At full size, not scaled: in a block 200 wide, a line of 120 with an align of 0.5
            // starts at 40.
            var x = (layout.Size.X - line.Width) * align;
            var pieces = CollectionsMarshal.AsSpan(layout.Pieces)[line.Start..line.End];
            while (!pieces.IsEmpty)
            {
                // Takes the longest stretch that one face and style can serve. It holds at least
                // one piece, so the loop always moves on.
                var length = 1;
                while (length < pieces.Length && ShareRun(pieces[0], pieces[length]))
                    length++;
                x = AddRun(pieces[..length], x, line.Baseline);
                pieces = pieces[length..];
            }
            // The line's width already counts the ellipsis, so the alignment above has left room
            // for it.
            if (line.IsCut)
                AddRun([layout.Ellipsis(line)], x, line.Baseline);
        }

        var shadow = ink.Shadow.GetValueOrDefault();
        if (shadow.Blur > 0)
            _blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow.Blur / 2);
        // How far paint may reach past the block on each side. With a largest run of 20, an
        // outline of 2, a drop of 3 and a blur of 4, that is 6 + 2 + 3 + 4 = 15. DefaultIfEmpty
        // keeps Max from throwing when there are no runs.
        var reach = Overhang * _runs.Select(static run => run.Size).DefaultIfEmpty().Max()
            + (ink.Outline?.Width ?? 0) + Math.Abs(shadow.Drop) + shadow.Blur;
        Bounds = SKRect.Inflate(SKRect.Create(layout.Size.X * _scale, layout.Size.Y * _scale), reach, reach);
        HasPictures = _runs.Exists(static run => run.Picture is not null);
    }

    enum Coat { Shadow, Outline, Letters }

    /// <summary>Holds all that is painted.</summary>
    public SKRect Bounds { get; }

    public bool HasPictures { get; }

    public static SKPaint NewPaint() => new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    /// <param name="paint">The paint to change, which only this painting may use meanwhile; by default the main thread's.</param>
    public void Paint(SKCanvas canvas, float alpha, float pixelScale, SKPaint? paint = null)
    {
        paint ??= _paint;
        // The order matters: each coat goes over the one before, so the letters cover the inner
        // half of the outline's stroke.
        if (_ink.Shadow is not null)
            Paint(canvas, Coat.Shadow, alpha, pixelScale, paint);
        if (_ink.Outline is not null)
            Paint(canvas, Coat.Outline, alpha, pixelScale, paint);
        Paint(canvas, Coat.Letters, alpha, pixelScale, paint);
    }

    /// <summary>
    /// Frees what the constructor created. The runs' pictures and the shared paint are not released
    /// here.
    /// </summary>
    public void Dispose()
    {
        _blur?.Dispose();
        foreach (var run in _runs)
        {
            run.Blob?.Dispose();
            run.Shader?.Dispose();
        }
    }

    /// <summary>
    /// A picture stands alone, because a run takes its only picture from its first piece.
    /// </summary>
    static bool ShareRun(in Piece first, in Piece next) =>
        first.Picture is null && next.Picture is null && first.Style == next.Style && first.Glyph.Face == next.Glyph.Face;

    // Ems of stroke that stand in for the bold weights which the Myanmar face lacks.
    static float Thickening(Font font) => font switch { Font.Regular => 0, Font.Bold => 0.016f, _ => 0.032f };

    /// <summary>
    /// Takes x at full size and returns it moved past the last piece, still at full size, so that
    /// the caller can start the next run there.
    /// </summary>
    float AddRun(ReadOnlySpan<Piece> pieces, float x, float baseline)
    {
        var (style, face) = (pieces[0].Style, pieces[0].Glyph.Face);
        var size = style.Size * _scale;
        var start = new SKPoint(x * _scale, baseline * _scale);
        _glyphs.Clear();
        _places.Clear();
        foreach (var piece in pieces)
        {
            // Blanks and pictures add no glyph but still advance x, which keeps the glyphs after
            // them in place.
            if (piece is { HasInk: true, Picture: null })
            {
                _glyphs.Add(piece.Glyph.Id);
                _places.Add(new SKPoint(x * _scale, start.Y));
            }
            x += piece.Advance;
        }
        if (_glyphs.Count > 0)
            _builder.AddPositionedRun(CollectionsMarshal.AsSpan(_glyphs), face.At(size), CollectionsMarshal.AsSpan(_places));
        // Build empties the builder for the next run, and gives null if no glyph was added, as for
        // a picture or for blanks alone. A style with its own colour gets no gradient.
        _runs.Add(new Run(
            _builder.Build(), pieces[0].Picture, style, size, start, x * _scale,
            face.IsMyanmar ? Thickening(style.Font) * size : 0,
            style.Color is null ? GradientAt(start.Y, size, face) : null));
        return x;
    }

    /// <summary>
    /// The gradient is tied to the run's baseline, so each line shows its full range. For a
    /// baseline of 100 and a size of 20 in a face that is not Myanmar, it runs from y 86 to 102,
    /// with the middle colour at 94.
    /// </summary>
    SKShader? GradientAt(float baseline, float size, FontFace face)
    {
        if (_ink.Gradient is not var (top, middle, bottom))
            return null;
        var (from, to) = face.IsMyanmar ? (0.75f, -0.3f) : (0.7f, -0.1f);
        return SKShader.CreateLinearGradient(
            new SKPoint(0, baseline - from * size), new SKPoint(0, baseline - to * size),
            [(top * _ink.Color).ToSkia(), (middle * _ink.Color).ToSkia(), (bottom * _ink.Color).ToSkia()],
            SKShaderTileMode.Clamp);
    }

    void Paint(SKCanvas canvas, Coat coat, float alpha, float pixelScale, SKPaint paint)
    {
        var drop = coat == Coat.Shadow ? _ink.Shadow!.Value.Drop : 0;
        // Doubled because a stroke is centred on the glyph's edge and only half of it lies
        // outside. The shadow takes the same edge, so it matches the outlined shape.
        var edge = coat == Coat.Letters ? 0 : 2 * (_ink.Outline?.Width ?? 0);
        paint.MaskFilter = coat == Coat.Shadow ? _blur : null;
        foreach (var run in _runs)
        {
            var color = coat switch
            {
                Coat.Shadow => _ink.Shadow!.Value.Color,
                Coat.Outline => _ink.Outline!.Value.Color,
                _ => run.Style.Color ?? _ink.Color,
            };
            // The paint still holds the last run's settings, so colour, shader and stroke are set
            // anew for each. Under a shader, only the alpha of this colour counts.
            paint.Color = (color with { A = color.A * alpha }).ToSkia();
            paint.Shader = coat == Coat.Letters ? run.Shader : null;
            paint.StrokeWidth = edge + run.Thickening;
            paint.Style = edge + run.Thickening > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            if (run.Blob is not null)
                canvas.DrawText(run.Blob, 0, drop, paint);
            if (run.Style.Struck)
            {
                // Drawn with the coat's own paint, so the strike gets a shadow and an outline as
                // well. For a baseline of 100 and a size of 20 it starts at 93.6 and is 1.4 high.
                var top = run.Start.Y + drop - StrikeHeight * run.Size;
                canvas.DrawRect(run.Start.X, top, run.Right - run.Start.X, StrikeWidth * run.Size, paint);
            }
            if (coat == Coat.Letters && run.Picture is { } picture)
                PaintPicture(canvas, picture, run, pixelScale, paint);
        }
    }

    static void PaintPicture(SKCanvas canvas, Picture picture, in Run run, float pixelScale, SKPaint paint)
    {
        // Brings the picture to a fixed height in ems, whatever its own size, with its middle
        // PictureMiddle ems above the baseline.
        var scale = Piece.PictureHeight * run.Size / picture.Size.Y;
        var top = run.Start.Y - (Piece.PictureMiddle + Piece.PictureHeight / 2) * run.Size;
        var box = SKRect.Create(run.Start.X, top, picture.Size.X * scale, picture.Size.Y * scale);
        // The bleed widens only the drawn box; the place and scale of the picture proper stay as
        // they were.
        box.Inflate(picture.Bleed * scale, picture.Bleed * scale);
        canvas.DrawImage(picture.ImageAt(scale * pixelScale), box, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    /// <summary>
    /// Size, Start, Right and Thickening are already scaled, unlike the size inside Style.
    /// </summary>
    readonly record struct Run(
        SKTextBlob? Blob, Picture? Picture, PieceStyle Style, float Size, SKPoint Start, float Right, float Thickening,
        SKShader? Shader);
}
