namespace Pelanware.Games.Peek;

// The card's size, its reference points, and directions on it.
public abstract partial class BendCard
{
    public const int BottomLeft = 0, BottomMiddle = 2, MiddleRight = 4;

    static readonly Vector2[] _places =
        [new(-1, -1), new(-1, 0), new(0, -1), new(1, -1), new(1, 0), new(1, 1), new(0, 1), new(-1, 1)];

    /// <summary>The corners and the middles of the edges, as last measured.</summary>
    public Vector3[] vertexPoints { get; } = new Vector3[_places.Length];

    public Vector2 cardSize { get; private set; }

    protected virtual bool MeasuresOnce => false;

    /// <summary>The direction's angle clockwise from straight up, in [0, 360).</summary>
    [TestMethod]
    public static float GetAngle(float x, float y) => Angles.Wrap(90 - float.RadiansToDegrees(MathF.Atan2(y, x)));

    /// <summary>How far along from a to b the value lies, from 0 to 1.</summary>
    [TestMethod]
    public static float InverseLerp(Vector3 a, Vector3 b, Vector3 value) =>
        Share(0, (b - a).LengthSquared(), Vector3.Dot(value - a, b - a));

    /// <summary>Zero agrees with either sign.</summary>
    public static bool SameSignCheck(float a, float b) => !(a < 0 && b > 0 || a > 0 && b < 0);

    [TestMethod]
    public Vector3 ConvertAngleToEuler(float angle) => bendDatumVec with { X = angle };

    /// <summary>A reference point around where the card is now; zero for an index that names none.</summary>
    public Vector3 GetPointWidthIndex(int idx) =>
        idx >= 0 && idx < _places.Length ? CardPosition + new Vector3(_places[idx] * cardSize / 2, 0) : Vector3.Zero;

    [TestMethod]
    public void SetVertexPoints()
    {
        if (!MeasuresOnce)
            cardSize = MeshBounds.Size;
        for (var i = 0; i < vertexPoints.Length; i++)
            vertexPoints[i] = GetPointWidthIndex(i);
    }

    /// <summary>Among the first points, the nearest within a distance, or else point 0. A tie goes to the later one.</summary>
    public int GetIndexOfNearestVertexFromPoint(Vector3 point, float minDistance, int maxVertexIdx) =>
        Nearest(point, minDistance, maxVertexIdx, laterWins: true);

    /// <summary>As <see cref="GetIndexOfNearestVertexFromPoint"/>, but a tie goes to the earlier one.</summary>
    public Vector3 FindNearestVertexFromPoint(Vector3 point, float minDistance, int maxVertexIdx) =>
        vertexPoints[Nearest(point, minDistance, maxVertexIdx, laterWins: false)];

    /// <summary>The fold's way from a reference point towards a point, as far as its range allows, negated.</summary>
    public Vector3 GetDragRangeTowardPointFromVertex(int vertexIndex, Vector3 point) =>
        -dragMagnitude * Reach(point - vertexPoints[vertexIndex], RangeOf(vertexIndex));

    protected static float Share(float from, float to, float value) =>
        from == to ? 0 : Math.Clamp((value - from) / (to - from), 0, 1);

    /// <summary>A direction, made as long as a range allows on either axis.</summary>
    protected static Vector3 Reach(Vector3 direction, Vector3 range)
    {
        var share = Math.Max(Math.Abs(direction.X / range.X), Math.Abs(direction.Y / range.Y));
        return share > 0 ? (direction / share) with { Z = 0 } : Vector3.Zero;
    }

    protected static Vector3 DirectionOf(Vector3 way) => way == Vector3.Zero ? way : Vector3.Normalize(way);

    protected Vector3 RangeOf(int pointIdx) => new(dragRangeFactorVecList[pointIdx] * cardSize, 0);

    int Nearest(Vector3 point, float within, int count, bool laterWins)
    {
        SetVertexPoints();
        var best = 0;
        for (var i = 0; i < count; i++)
        {
            var (distance, least) = (Vector3.Distance(vertexPoints[i], point), Vector3.Distance(vertexPoints[best], point));
            if (distance <= within && (distance < least || laterWins && distance == least))
                best = i;
        }
        return best;
    }
}
