namespace Pelanware.Games.Peek;

/// <summary>A peek that bends in the direction of the drag, and opens by turning over flat while the bend lets go.</summary>
public sealed class CardFlip : FreeBendCard
{
    /// <summary>Eases the rest of the bend after a drag.</summary>
    public Curve autoDragCurve = Curve.EaseOut;

    protected override SceneObject Rotator => Owner;
    protected override bool MeasuresOnce => true;
    protected override bool DragGoesOn => HitTest.At(Input.PointerPosition)?.Get<HitArea>() is not null;

    public override void DragClear()
    {
        Unbend();
        cardObj.LocalPosition = Vector3.Zero;
    }

    /// <summary>Takes the fold on from where a drag left it, by a share of what remains of the range.</summary>
    public override void DragCardByFactorFromPos(int pointIdx, Vector3 startPos, Vector3 dragRangeVec, float f)
    {
        var point = GetPointWidthIndex(pointIdx);
        var remaining = dragRangeVec * dragMagnitude - Vector3.Abs(startPos - point) with { Z = 0 };
        var way = UpAndRight(remaining * Math.Clamp(autoDragCurve.Evaluate(f), 0, 1));
        if (!LeadsOntoCard(point, way))
            return;
        Aim(way);
        FoldPosition = startPos + way;
    }

    /// <summary>The card hops and comes back.</summary>
    public override IEnumerator MoveCardRoutine(Vector3 moveDis, float delayTime, float firstMoveTime)
    {
        yield return CC.Wait(this, delayTime);
        yield return MoveCard(CardPosition + moveDis, firstMoveTime / 2);
        yield return MoveCard(CardPosition - moveDis, firstMoveTime / 2);
    }

    /// <summary>Bends for half the time and turns for the other half; the hop's times are shares of the whole.</summary>
    public override IEnumerator OpenCardRoutine(int vertexIndex, int toVertexIndex, float bendDis, E_FlipKind flipKind,
        float zMoveDis, float firstDelayTime, float firstMoveTime, float cardOpenTime)
    {
        var way = PrepareOpening(vertexIndex, toVertexIndex, bendDis, flipKind);
        StartRoutine(MoveCardRoutine(new Vector3(0, 0, zMoveDis), cardOpenTime * firstDelayTime, cardOpenTime * firstMoveTime));
        yield return DragCardRoutine(vertexIndex, -way, cardOpenTime / 2);
        yield return RotateCardRoutine(flipKind, cardOpenTime / 2, looseBend: true);
    }

    public override IEnumerator BasicOpenCardRoutine(float cardOpenTime) =>
        OpenCardRoutine(MiddleRight, -1, 1.5f, E_FlipKind.RIGHTtoLEFT, -0.5f, 0.5f, 0.5f, cardOpenTime);

    public IEnumerator BendAndOpenCardByFactorRoutine(int pointIdx, Vector3 startPos, Vector3 dragRangeVec)
    {
        factor = 0;
        yield return DragCardByFactorRoutine(pointIdx, startPos, dragRangeVec);
        yield return CC.Wait(this, cardOpenDelay);
        StartRoutine(RotateCardRoutine(E_FlipKind.BOTTOMtoTOP, cardFlipTime, looseBend: false));
        yield return VerticallyOpenCardByFactorRoutine();
    }

    protected override IEnumerator OpenAfterDrag(int pointIdx, Vector3 startPos, Vector3 dragRangeVec) =>
        BendAndOpenCardByFactorRoutine(pointIdx, startPos, dragRangeVec);

    protected override void OnTaken() => orgCardPos = CardPosition;
}
