namespace Pelanware.Engine.Drawing;

/// <summary>
/// Whether a visual that has moved by less than can be seen keeps its place on kept pixels, so that slow motion paints as
/// often as it moves a visible step rather than every frame. A host whose frames cost the player's battery turns it on.
/// </summary>
public static class SlightMoves
{
    /// <summary>Surface pixels by which no corner of a visual may have moved, unless it says otherwise, nor changed its alpha by a level.</summary>
    const float MostPixels = 1f, MostAlpha = 1f / 255;

    static SlightMoves() => Statics.Remember(typeof(SlightMoves));

    public static bool AreHeld { get; set; }

    /// <summary>Whether the visual may be drawn as it was shown, though it is now at <paramref name="now"/>.</summary>
    /// <param name="round">
    /// Whether it paints nothing outside the ellipse that fills its reach, whose corners, farther from its middle than any of its
    /// pixels, would have a slow turn painted at every step.
    /// </param>
    /// <param name="most">Surface pixels of move that it may be held for.</param>
    internal static bool MayHold(
        in ScreenPlace was, in DrawItem now, Rect reach, in Matrix3x2 toPixels, bool round = false, float most = MostPixels)
    {
        if (!AreHeld || Math.Abs(was.Alpha - now.Alpha) >= MostAlpha)
            return false;
        var (before, after) = (was.ToView * toPixels, now.ToView * toPixels);
        if (round)
            return FarthestMove(reach, before, after) < most;
        return Near(reach.Min, before, after, most) && Near(reach.Max, before, after, most)
            && Near(new Vector2(reach.Min.X, reach.Max.Y), before, after, most)
            && Near(new Vector2(reach.Max.X, reach.Min.Y), before, after, most);
    }

    /// <summary>
    /// At the most, how far a point of the ellipse within the box has moved: its middle's move, and the most that the change of
    /// turn and stretch moves a point of it about its middle. Exact for a turn about the middle, and for a move alone.
    /// </summary>
    static float FarthestMove(Rect box, in Matrix3x2 before, in Matrix3x2 after)
    {
        var middle = Vector2.Distance(Vector2.Transform(box.Center, before), Vector2.Transform(box.Center, after));
        var (across, up) = (box.Size.X / 2, box.Size.Y / 2);
        // The change of the linear part, applied to the ellipse's radii: its largest singular value is the farthest that it
        // carries a point of the circle of radius 1.
        var (a, b) = ((after.M11 - before.M11) * across, (after.M12 - before.M12) * across);
        var (c, d) = ((after.M21 - before.M21) * up, (after.M22 - before.M22) * up);
        var (sum, determinant) = (a * a + b * b + c * c + d * d, a * d - b * c);
        var largest = MathF.Sqrt(Math.Max(sum + MathF.Sqrt(Math.Max(sum * sum - 4 * determinant * determinant, 0)), 0) / 2);
        return middle + largest;
    }

    /// <summary>
    /// Whether a fill that has moved its edge by less than can be seen, as a countdown's creeps, may stay as it was last
    /// painted, with <paramref name="painted"/>. An empty or a full one is always painted.
    /// </summary>
    internal static bool MayHoldFill(in ScreenPlace shown, float painted, float now, FillFrom from)
    {
        if (!AreHeld || now <= 0 || now >= 1 || shown.Pixels.IsEmpty)
            return false;
        var (width, height) = (shown.Pixels.Width, shown.Pixels.Height);
        var length = from switch
        {
            FillFrom.Left or FillFrom.Right => width,
            FillFrom.Bottom or FillFrom.Top => height,
            _ => MathF.PI * Math.Max(width, height),
        };
        return Math.Abs(now - painted) * length < MostPixels;
    }

    static bool Near(Vector2 corner, in Matrix3x2 before, in Matrix3x2 after, float most) =>
        Vector2.DistanceSquared(Vector2.Transform(corner, before), Vector2.Transform(corner, after)) < most * most;
}
