/*
 * Runs a drag on a card from the press until the card has opened or fallen back. A press sets
 * flipping, lets the subclass record its starting pose and starts Routine, which bends the card
 * frame by frame through Pull. When the drag ends, the fold's distance from its reference point
 * decides between OpenAfterDrag and DragClear. Drag and opening both write the inherited factor,
 * so flipping keeps a second press out until both are done.
 */
namespace Pelanware.Games.Peek;

/// <summary>A card that is taken at its bottom left corner, its left edge or its bottom edge and dragged up or right.</summary>
public abstract class FreeBendCard : BendCard, IPressHandler
{
    // The bend beyond which the card gives way.
    const float Stiffness = 0.4f;

    public float cardBendLooseTimeDelay = 0.25f;

    /// <summary>How far the card gives way against a drag.</summary>
    public float cardMoveMagnitude = 0.05f;

    /// <summary>
    /// Asked once a frame by the drag loop; false ends the drag as a release does, with the same
    /// choice between opening and falling back.
    /// </summary>
    protected virtual bool DragGoesOn => IsUnderPointer;

    [TestMethod]
    public void Clear()
    {
        DragClear();
        cardObj.SetActive(false);
    }

    [TestMethod]
    public void BendOnePoint(int pointIdx, float time, Vector2 moveVec) =>
        StartRoutine(BendOnePointAndBackRoutine(pointIdx, time, moveVec));

    [TestMethod]
    public abstract IEnumerator MoveCardRoutine(Vector3 moveDis, float delayTime, float firstMoveTime);

    /// <summary>Lets the bend go while the card turns to a rotation.</summary>
    [TestMethod]
    public IEnumerator CardOpen(Vector3 rot, float time)
    {
        CC.AngleTween(bend, 0, time);
        yield return CC.Rotation(cardObj, rot, time);
    }

    /// <summary>
    /// Goes on from the present factor without resetting it. The last step can carry factor past 1,
    /// which the overrides absorb by clamping the share.
    /// </summary>
    public IEnumerator DragOpenCardByFactorRoutine(int pointIdx, Vector3 startPos, Vector3 dragRangeVec)
    {
        while (factor <= 1)
        {
            factor += HalfIn(cardOpenTime);
            DragCardByFactorFromPos(pointIdx, startPos, dragRangeVec, OpenShare);
            yield return null;
        }
    }

    public IEnumerator VerticallyOpenCardByFactorRoutine() =>
        Relax(cardBendLooseTimeDelay, cardBendLooseTime, VerticallyOpenCardByFactor);

    public IEnumerator HorizontallyOpenCardByFactorRoutine()
    {
        yield return Relax(cardOpenDelay, cardOpenTime, HorizontallyOpenCardByFactor);
        cardObj.Euler = new Vector3(0, 0, 180);
    }

    public void OnPress(PointerEvent pointer)
    {
        if (flipping)
            return;
        flipping = true;
        OnTaken();
        StartRoutine(Routine(Space.Pointer));
    }

    /// <summary>
    /// A flag left set would make OnPress ignore later presses.
    /// </summary>
    protected override void OnDisabled() => flipping = false;

    /// <summary>A drag is about to start.</summary>
    protected abstract void OnTaken();

    /// <summary>Turns the card over from where a drag has left its fold.</summary>
    protected abstract IEnumerator OpenAfterDrag(int pointIdx, Vector3 startPos, Vector3 dragRangeVec);

    protected IEnumerator MoveCard(Vector3 end, float seconds) =>
        CC.TweenRoutine(this, () => end, card => card.CardPosition, (card, at) => card.CardPosition = at, Vector3.Lerp, seconds);

    /// <summary>
    /// The last step may overshoot, so factor and the bend are set to their exact ends after the
    /// loop.
    /// </summary>
    IEnumerator Relax(float delay, float seconds, Action step)
    {
        yield return CC.Wait(this, delay);
        while (factor < 1)
        {
            factor += HalfIn(seconds);
            step();
            yield return null;
        }
        (factor, bend.Angle) = (1, 0);
    }

    IEnumerator Routine(Vector3 clickPos)
    {
        var pointIdx = GetIndexOfNearestVertexFromPoint(clickPos with { Z = CardPosition.Z }, vertexClickRange, 3);
        var range = RangeOf(pointIdx);
        var maxDragDir = Vector3.Zero;
        while (DragGoesOn)
        {
            var drag = UpAndRight((IsUnderPointer ? Space.Pointer : Vector3.Zero) - clickPos);
            factor = FullyBent * InverseLerp(Vector3.Zero, range, drag * dragMagnitude);
            // Checked before Pull, so the fold stays where the previous frame put it.
            if (Input.PointerWentUp || factor >= FullyBent)
                break;
            if (drag != Vector3.Zero)
            {
                maxDragDir = Reach(drag, range);
                Pull(pointIdx, UpAndRight(maxDragDir * BendShare));
            }
            yield return null;
        }
        // A press that never pulled the card leaves maxDragDir at zero and falls back.
        if (maxDragDir != Vector3.Zero && IsInOpenBand(GetPointWidthIndex(pointIdx)))
            yield return OpenAfterDrag(pointIdx, FoldPosition, maxDragDir);
        else
            DragClear();
        flipping = false;
    }

    void Pull(int pointIdx, Vector3 way)
    {
        // Measured from orgCardPos, so the shift does not add up over frames. At the default
        // magnitudes a way of (0.6, 0.5) moves the card by (-0.01, -0.005).
        if (cardMoveMagnitude != 0 && Math.Max(way.X, way.Y) > Stiffness)
            CardPosition = orgCardPos - (way - new Vector3(Stiffness, Stiffness, 0)) * dragMagnitude * cardMoveMagnitude;
        Aim(way);
        // Set last, because the fold's object sits below the card and moves with it.
        FoldPosition = GetPointWidthIndex(pointIdx) + way * dragMagnitude;
    }
}
