using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>
/// Pictures stretched or turned once as a drawing that stays where it is shows them, as the dice game's plate, squashed by its
/// tilt, or the tilted cards of a medallion: Skia's raster drawing smooths a stretched or turned image at a score of
/// nanoseconds a pixel, and copies one on whole pixels at a fraction of that. The copy is drawn as the drawing itself would be, less its whole pixels, so that it holds the pixels that
/// the stretched drawing paints: the very same where they are opaque, and within a level or two where they are see-through.
/// </summary>
static class StretchedImages
{
    // Larger ones would hold a frame up to be made, and take too many megabytes for a share of a frame's painting.
    const int MostPixels = 128 * 1024;

    static readonly MadeImages<Stretch> _made = new(Make);
    static readonly SKSamplingOptions _quick = new(SKFilterMode.Nearest);

    /// <summary>
    /// Draws the image stretched to the target from its copy, made now if need be. It is for a drawing that has been seen to
    /// stay, whose copy is drawn many times: a moving one would make a copy in every frame, never to be drawn again.
    /// </summary>
    /// <returns>False, having drawn nothing, where the drawing must stretch the image itself.</returns>
    public static bool Draw(SKCanvas canvas, SKImage image, SKRect target, SKSamplingOptions sampling, SKPaint paint)
    {
        var matrix = canvas.TotalMatrix;
        if (matrix is not { Persp0: 0, Persp1: 0, Persp2: 1 })
            return false;
        var pixels = matrix.MapRect(target);
        var (left, top) = (MathF.Floor(pixels.Left), MathF.Floor(pixels.Top));
        if (pixels.IsEmpty || (pixels.Right - left + 1) * (pixels.Bottom - top + 1) > MostPixels)
            return false;
        var key = new Stretch(matrix.ScaleX, matrix.SkewX, matrix.SkewY, matrix.ScaleY,
            matrix.TransX - left, matrix.TransY - top, target, sampling.Filter);
        if (_made.Find(image, key, now: true) is not { } copy)
            return false;
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(copy, left, top, _quick, paint);
        canvas.RestoreToCount(saved);
        return true;
    }

    /// <summary>
    /// Runs the table of copies on made-up images, so that the first screen to draw a stretched copy, as the main screen's
    /// backdrop does, finds compiled the framework's code for its keys: some twenty methods, 3 to 12 ms in that frame.
    /// </summary>
    internal static void ReckonAhead() => MadeImages<Stretch>.ReckonAhead(default);

    static SKImage Make(SKImage image, Stretch stretch)
    {
        FrameCost.Note("a picture stretched");
        var matrix = new SKMatrix(stretch.ScaleX, stretch.SkewX, stretch.X, stretch.SkewY, stretch.ScaleY, stretch.Y, 0, 0, 1);
        var pixels = matrix.MapRect(stretch.Target);
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Ceiling(pixels.Right), (int)MathF.Ceiling(pixels.Bottom)));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.SetMatrix(matrix);
        surface.Canvas.DrawImage(image, stretch.Target, new SKSamplingOptions(stretch.Filter));
        return surface.Snapshot();
    }

    /// <summary>
    /// The drawing's stretch and turn and its place past whole pixels, in surface pixels, and its target in its own units.
    /// </summary>
    readonly record struct Stretch(
        float ScaleX, float SkewX, float SkewY, float ScaleY, float X, float Y, SKRect Target, SKFilterMode Filter);
}
