namespace Pelanware.Engine.Space;

/// <summary>An upright rectangle; <paramref name="Min"/> is its bottom left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;
    public bool IsEmpty => !(Size.X > 0 && Size.Y > 0);

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>The point at fractions of the size, such as an <see cref="Anchor"/>.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>The smallest upright rectangle around this one's transformed corners.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        var extent = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Size.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Size.Y);
        return new Rect(Vector2.Transform(Center, matrix) - extent / 2, extent);
    }

    /// <summary>The smallest upright rectangle around the transformed ellipse that fills this one, which a turn leaves as it is.</summary>
    public Rect TransformInscribed(in Matrix3x2 matrix)
    {
        var extent = new Vector2(
            new Vector2(matrix.M11 * Size.X, matrix.M21 * Size.Y).Length(),
            new Vector2(matrix.M12 * Size.X, matrix.M22 * Size.Y).Length());
        return new Rect(Vector2.Transform(Center, matrix) - extent / 2, extent);
    }
}
