namespace Pelanware.Games.Peek;

// Moving the fold across the card, and letting the bend go.
public abstract partial class BendCard
{
    /// <summary>From 0 to 1 over the first half of <see cref="factor"/>.</summary>
    protected float BendShare => Share(0, FullyBent, factor);

    /// <summary>From 0 to 1 over the second half of <see cref="factor"/>.</summary>
    protected float OpenShare => Share(FullyBent, 1, factor);

    /// <summary>Aims and places the fold for the present factor. A range that points away from the card bends nothing.</summary>
    public void DragCardByFactor(int pointIdx, Vector3 dragRangeVec)
    {
        var (point, way) = (GetPointWidthIndex(pointIdx), UpAndRight(dragRangeVec * BendShare));
        if (factor > FullyBent || !LeadsOntoCard(point, way))
            return;
        Aim(way);
        FoldPosition = point + way * dragMagnitude;
    }

    /// <summary>Places the fold at a share of its range.</summary>
    /// <param name="startPos">Where a drag left the fold.</param>
    public virtual void DragCardByFactorFromPos(int pointIdx, Vector3 startPos, Vector3 dragRangeVec, float f)
    {
        var way = dragRangeVec * Math.Clamp(f, 0, 1);
        if (way != Vector3.Zero)
            FoldPosition = GetPointWidthIndex(pointIdx) + way * dragMagnitude;
    }

    public void WorldDragCard(int pointIdx, Vector3 dragRangeVec, float f) =>
        FoldPosition = GetPointWidthIndex(pointIdx) + dragRangeVec * Math.Clamp(f, 0, 1);

    /// <summary>As <see cref="WorldDragCard"/>, with the range in the card's own space.</summary>
    public void LocalDragCard(int pointIdx, Vector3 dragRangeVec, float f)
    {
        SetVertexPoints();
        FoldPosition = vertexPoints[pointIdx];
        bend.Owner.LocalPosition = (bend.Owner.LocalPosition + dragRangeVec * Math.Clamp(f, 0, 1)) with { Z = 0 };
    }

    /// <summary>Completes the bend from the present factor.</summary>
    public IEnumerator DragCardByFactorRoutine(int pointIdx, Vector3 startPos, Vector3 dragRangeVec)
    {
        while (factor <= FullyBent)
        {
            factor += HalfIn(autoDragTime);
            DragCardByFactorFromPos(pointIdx, startPos, dragRangeVec, BendShare);
            yield return null;
        }
    }

    /// <param name="time">Of each way.</param>
    [TestMethod]
    public IEnumerator BendOnePointAndBackRoutine(int pointIdx, float time, Vector2 moveVec)
    {
        for (factor = 0; factor <= FullyBent;)
        {
            factor += HalfIn(time);
            DragCardByFactor(pointIdx, new Vector3(moveVec, 0));
            yield return null;
        }
        while (factor > 0)
        {
            factor -= HalfIn(time);
            DragCardByFactor(pointIdx, new Vector3(moveVec, 0));
            yield return null;
        }
    }

    /// <param name="dragRangeVec">The fold's way, negated.</param>
    public IEnumerator DragCardRoutine(int pointIdx, Vector3 dragRangeVec, float bendTime)
    {
        while (factor < FullyBent)
        {
            factor += HalfIn(bendTime);
            WorldDragCard(pointIdx, -dragRangeVec, float.Lerp(autoDragStartFactor, 1, BendShare));
            yield return null;
        }
        WorldDragCard(pointIdx, -dragRangeVec, 1);
    }

    [TestMethod]
    public IEnumerator DragCardTowardPoint(Vector3 point, float bendTime)
    {
        var nearest = NearestOfAll(point);
        yield return DragCardRoutine(nearest, GetDragRangeTowardPointFromVertex(nearest, point), bendTime);
    }

    public IEnumerator DragLooseCardRoutine(float bendLooseTime) => Ramp.Over(bendLooseTime, Loosen);

    public void VerticallyOpenCardByFactor()
    {
        if (factor > FullyBent)
            Loosen(OpenShare);
    }

    public void HorizontallyOpenCardByFactor()
    {
        if (factor <= FullyBent)
            return;
        Loosen(Share(0, cardBendLooseTime, factor - FullyBent));
        cardObj.Euler = Vector3.Lerp(cardDefaultRot, new Vector3(0, 0, 180), Share(0, cardFlipTime, factor - FullyBent));
    }

    /// <summary>This frame's step of a factor that takes so long for half its way; with no time, all of that half.</summary>
    protected static float HalfIn(float seconds) => seconds > 0 ? Clock.Delta / seconds * FullyBent : FullyBent;

    protected void Aim(Vector3 direction) => bend.Owner.Euler = ConvertAngleToEuler(GetAngle(direction.X, direction.Y));

    /// <summary>A way without what leads left or down, and with the least of each axis that the other one demands.</summary>
    protected Vector3 UpAndRight(Vector3 way)
    {
        var y = Math.Max(way.Y, 0);
        var x = Math.Max(Math.Max(way.X, 0), y * xBendRatePerYBend);
        return new Vector3(x, Math.Max(y, x * yBendRatePerXBend), way.Z);
    }

    protected bool LeadsOntoCard(Vector3 point, Vector3 way)
    {
        var inwards = CardPosition - point;
        return way != Vector3.Zero && SameSignCheck(way.X, inwards.X) && SameSignCheck(way.Y, inwards.Y);
    }

    void Loosen(float share) => bend.Angle = float.Lerp(bendAngle, 0, share);

    int NearestOfAll(Vector3 point) => GetIndexOfNearestVertexFromPoint(point, float.MaxValue, vertexPoints.Length);
}
