namespace Pelanware.Games.Peek;

/// <summary>A peek that bends in the direction of the drag, and opens by folding right over. It stays so until cleared.</summary>
public sealed class BendCardFlip : FreeBendCard
{
    const float CardMoveMag = 3, BendMoveMag = 1.5f, Sink = 0.5f;

    public required CardCarriage Carriage;

    /// <summary>Holds the bent card's visible centre still, instead of sliding the card against its fold as it opens.</summary>
    public bool setPosWithMeshCenter;

    protected override SceneObject Rotator => Carriage.cardRotator;

    /// <summary>Opens the card from a reference point without a drag.</summary>
    [TestMethod]
    public void DefaultBendCardOpen(int pointIdx, Vector2 dragDir)
    {
        DragClear();
        var range = Reach(UpAndRight(new Vector3(dragDir, 0)), RangeOf(pointIdx));
        Aim(range);
        StartRoutine(OpenAfterDrag(pointIdx, GetPointWidthIndex(pointIdx), range));
    }

    public override void DragClear()
    {
        Unbend();
        Carriage.RememberCentre(this);
        Carriage.RestorePlaces();
        CardPosition = orgCardPos;
    }

    public override void DragCardByFactorFromPos(int pointIdx, Vector3 startPos, Vector3 dragRangeVec, float f)
    {
        var (point, way) = (GetPointWidthIndex(pointIdx), UpAndRight(dragRangeVec * Math.Clamp(f, 0, 1)));
        if (LeadsOntoCard(point, way))
            FoldPosition = point + way * dragMagnitude;
    }

    public override IEnumerator MoveCardRoutine(Vector3 moveDis, float delayTime, float firstMoveTime)
    {
        yield return CC.Wait(this, delayTime);
        yield return MoveCard(Space[Carriage.cardPositioner] + moveDis, firstMoveTime);
    }

    /// <summary>Turns the card clockwise by twice the tilt of a drag.</summary>
    [TestMethod]
    public IEnumerator CardZRotate(Vector3 dragRangeVec) => Carriage.Turn(this, -2 * GetAngle(dragRangeVec.X, dragRangeVec.Y));

    /// <param name="cardMoveMag">How many ranges the card slides against the fold.</param>
    /// <param name="bendMoveMag">How many ranges further the fold goes.</param>
    public IEnumerator BendAndOpenCardByFactorRoutine(
        int pointIdx, Vector3 startPos, Vector3 dragRangeVec, float cardMoveMag, float bendMoveMag)
    {
        yield return DragCardByFactorRoutine(pointIdx, startPos, dragRangeVec);
        DragCardByFactorFromPos(pointIdx, startPos, dragRangeVec, 1);
        yield return CC.Wait(this, cardOpenDelay);

        var foldOnCard = FoldPosition - CardPosition;
        var slide = new Vector3(0, 0, Sink) - (setPosWithMeshCenter ? Vector3.Zero : dragRangeVec * cardMoveMag);
        StartRoutine(MoveCardRoutine(slide, cardBendLooseTimeDelay, cardBendLooseTime));
        var turn = StartRoutine(CardZRotate(dragRangeVec));
        do
        {
            factor = Math.Min(factor + HalfIn(cardOpenTime), 1);
            FoldPosition = CardPosition + foldOnCard + dragRangeVec * bendMoveMag * OpenShare;
            yield return null;
        }
        while (factor < 1 || turn is { IsRunning: true });
        FoldPosition = CardPosition + foldOnCard + dragRangeVec * bendMoveMag;
        yield return Wait.Seconds(0.1f);
        flipping = false;
    }

    protected override IEnumerator OpenAfterDrag(int pointIdx, Vector3 startPos, Vector3 dragRangeVec) =>
        BendAndOpenCardByFactorRoutine(pointIdx, startPos, dragRangeVec, CardMoveMag, BendMoveMag);

    protected override void OnCreated()
    {
        base.OnCreated();
        Carriage.RememberPlaces();
        Carriage.RememberCentre(this);
    }

    protected override void OnTaken() => Carriage.RememberCentre(this);

    protected override void OnLateUpdate()
    {
        if (setPosWithMeshCenter && flipping)
            Carriage.KeepCentre(this);
    }
}
