using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>The clips of radial fills. They are all made once, so that a running ring allocates nothing.</summary>
static class Wedges
{
    const int Steps = 1440;

    // Clockwise from twelve o'clock, and reaching past the corners of the square from -1 to 1.
    static readonly SKPath[] _bySteps = [.. Enumerable.Range(0, Steps).Select(Make)];

    public static void Clip(SKCanvas canvas, SKRect box, float share, bool clockwise)
    {
        var before = canvas.TotalMatrix;
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(box.Width / (clockwise ? 2 : -2), box.Height / 2);
        canvas.ClipPath(_bySteps[Math.Clamp((int)MathF.Round(share * Steps), 0, Steps - 1)], antialias: true);
        canvas.SetMatrix(before);
    }

    static SKPath Make(int steps)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        builder.ArcTo(new SKRect(-1.5f, -1.5f, 1.5f, 1.5f), -90, 360f * steps / Steps, forceMoveTo: false);
        builder.Close();
        return builder.Detach();
    }
}
