using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>
/// Clips a turned round picture to the ring in which it paints. Skia's raster drawing of a turned image samples every pixel of
/// its box, the empty ones as dearly as the rest, and a hard clip is skipped span by span: a thin ring costs a fraction of its
/// box. Upright images have quicker paths of their own, which a clip would only slow.
/// </summary>
static class RoundClip
{
    // Surface pixels left on either side of where the picture paints: its own smoothed edge, and the sampling's pixel beyond.
    const float Spare = 2f;

    // Of radius 1 about the origin, made once so that a frame allocates nothing.
    static readonly SKPath _circle = MakeCircle();

    /// <summary>Clips to the ellipse that fills the picture's rectangle, less the one of its empty middle, if it is turned.</summary>
    /// <param name="target">The whole picture's rectangle, bleed included.</param>
    /// <param name="hole">The share of the half side round its middle in which nothing is painted.</param>
    public static void ClipIfTurned(SKCanvas canvas, SKRect target, float hole)
    {
        var m = canvas.TotalMatrix;
        if (Math.Abs(m.SkewX) + Math.Abs(m.SkewY) <= 1e-3f * (Math.Abs(m.ScaleX) + Math.Abs(m.ScaleY)))
            return;
        // In local units, along the axis that has the fewest pixels to one.
        var spare = Spare / Math.Max(Math.Min(Length(m.ScaleX, m.SkewY), Length(m.SkewX, m.ScaleY)), 1e-3f);
        ClipOval(canvas, SKRect.Inflate(target, spare, spare), SKClipOperation.Intersect);
        var (halfWidth, halfHeight) = (target.Width * hole / 2 - spare, target.Height * hole / 2 - spare);
        if (halfWidth > 0 && halfHeight > 0)
        {
            ClipOval(canvas, new SKRect(target.MidX - halfWidth, target.MidY - halfHeight,
                target.MidX + halfWidth, target.MidY + halfHeight), SKClipOperation.Difference);
        }
    }

    static float Length(float x, float y) => MathF.Sqrt(x * x + y * y);

    static void ClipOval(SKCanvas canvas, SKRect oval, SKClipOperation operation)
    {
        var before = canvas.TotalMatrix;
        canvas.Translate(oval.MidX, oval.MidY);
        canvas.Scale(oval.Width / 2, oval.Height / 2);
        canvas.ClipPath(_circle, operation, antialias: false);
        canvas.SetMatrix(before);
    }

    static SKPath MakeCircle()
    {
        using var builder = new SKPathBuilder();
        builder.AddCircle(0, 0, 1);
        return builder.Detach();
    }
}
