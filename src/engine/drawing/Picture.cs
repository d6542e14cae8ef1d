using SkiaSharp;

namespace Pelanware.Engine.Drawing;

/// <summary>Distances from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom);

/// <summary>A piece of art or a photo. A string converts to the picture of that name; see <see cref="Pictures"/>.</summary>
public abstract class Picture(string name)
{
    public string Name => name;

    /// <summary>In design pixels, without the bleed.</summary>
    public Vector2 Size { get; protected init; }

    /// <summary>The shadow or glow on each side that lies outside the rectangle which the picture fills.</summary>
    public float Bleed { get; protected init; }

    /// <summary>The borders that do not stretch, bleed included; null for a picture that stretches whole.</summary>
    public Insets? Slice { get; protected init; }

    /// <summary>It has no edges, like a glow, and so is stretched without the cost of smoothing.</summary>
    public bool IsSoft { get; protected init; }

    /// <summary>Nothing of it lies outside the ellipse that fills its rectangle, bleed included, so turning it reaches no further.</summary>
    public bool IsRound { get; protected init; }

    /// <summary>
    /// For a round picture, the radius of the empty middle as a share of half its side, bleed included: a ring paints nothing
    /// there, so that turning it changes only the band round the edge.
    /// </summary>
    public float Hole { get; protected init; }

    /// <summary>For a sliced picture, whether its middle paints nothing, as a frame's edge: a change of its look changes only its borders.</summary>
    public bool IsHollow { get; protected init; }

    /// <summary>
    /// The radius of the middle that it covers without a see-through pixel, as a share of half its side, bleed included: the
    /// ellipse of that size hides whatever lies beneath it. 0 where that is not known. For a sliced picture any share says
    /// that its middle, between the borders, has no see-through pixel.
    /// </summary>
    public float SolidMiddle { get; protected init; }

    public static implicit operator Picture?(string? name) => string.IsNullOrEmpty(name) ? null : Pictures.Get(name);

    /// <summary>The pixels, bleed included, best suited to drawing at so many surface pixels a design pixel.</summary>
    public abstract SKImage ImageAt(float scale);

    /// <summary>As <see cref="ImageAt"/>, but null in place of a wait while the <see cref="Easel"/> is making them.</summary>
    public virtual SKImage? ReadyImageAt(float scale) => ImageAt(scale);

    public override string ToString() => name;
}
