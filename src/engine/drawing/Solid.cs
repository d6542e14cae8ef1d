/*
 * Paints its bounds in one tint, and reports itself opaque only when that paint covers them fully.
 */
namespace Pelanware.Engine.Drawing;

/// <summary>Fills its rectangle with its tint: covers, dimmers and rules.</summary>
public sealed class Solid : Visual
{
    public float CornerRadius { get; set => Change(ref field, value); }

    protected internal override bool StaysInBounds => true;

    /// <summary>
    /// Rounded corners leave gaps, and an alpha of 0.5 shows what lies beneath.
    /// </summary>
    internal override bool IsOpaque => CornerRadius == 0 && Tint.A >= 1;

    protected internal override void Draw(in DrawContext context)
    {
        var paint = context.FillPaint(Tint);
        // Only curved corners are smoothed.
        paint.IsAntialias = CornerRadius > 0;
        context.Canvas.DrawRoundRect(DrawContext.ToCanvas(Bounds), CornerRadius, CornerRadius, paint);
    }
}
