namespace Pelanware.Games.Peek;

/// <summary>
/// The peek that is used in play. The player lifts the card's bottom edge once; a short drag falls back, and a long one or a
/// tap turns the card over, after which the widget hides itself.
/// </summary>
public sealed class RestrictedBendCardFlip : BendCard, IPressHandler
{
    // A hand that taps is never quite still.
    const float TapSlack = 0.03f;

    public required CardCarriage Carriage;

    /// <summary>How much faster than the turn-over the fold comes level.</summary>
    public float rotateMagnitude = 2;

    public float idleDragTime = 0.3f, idleDragDelay = 0.1f;
    public Vector2 idleDragDir = new(0.3f, 0.3f);

    /// <summary>
    /// How far the card slides aside on its carriage, and back, while it turns over: about two thirds of its width where it
    /// is 1.4 wide. The carriage holds the card's visible centre all the same.
    /// </summary>
    public Vector3 turnDrift = new(1, 0, 0.005f);

    Action? _onMouseDown, _onEnd;
    bool _isOpening;

    /// <summary>The card was pressed since it was shown.</summary>
    bool flip;

    int m_count;

    public RestrictedBendCardFlip() => xBendRatePerYBend = 0.2f;

    public bool isOpen { get; set; }

    protected override SceneObject Rotator => Carriage.cardRotator;

    /// <summary>Shows the card face down and lifts its edge once, as a hint.</summary>
    /// <param name="onEnd">Called when it has turned over.</param>
    /// <param name="onMouseDown">Called at the first press.</param>
    public void SetIdleRoutine(Action? onEnd, Action? onMouseDown)
    {
        (isOpen, m_count, _onEnd, _onMouseDown) = (false, 0, onEnd, onMouseDown);
        Owner.SetActive(true);
        Rest();
        StartRoutine(IdleRoutine());
    }

    public void SetCollider(bool enable) => col.Enabled = enable;

    /// <summary>Opens the card without the player, unless it is turning over already.</summary>
    /// <param name="dragDir">Its x only chooses the side to which the fold leans.</param>
    [TestMethod]
    public void DefaultBendCardOpen(Vector2 dragDir)
    {
        if (_isOpening || !IsActive)
            return;
        Rest();
        var direction = new Vector3((dragDir.X < 0 ? -dragDir.Y : dragDir.Y) * xBendRatePerYBend, dragDir.Y, 0);
        Aim(direction);
        StartRoutine(BendAndOpenCardByFactorRoutine(BottomMiddle, Reach(direction, RangeOf(BottomMiddle)), 2));
    }

    public override void DragClear()
    {
        Unbend();
        Carriage.RestorePlaces();
        CardPosition = orgCardPos;
        flipping = false;
    }

    /// <summary>Turns the card by twice the tilt of a drag, to either side.</summary>
    [TestMethod]
    public IEnumerator CardZRotate(Vector3 dragRangeVec)
    {
        var tilt = GetAngle(dragRangeVec.X, dragRangeVec.Y);
        return Carriage.Turn(this, dragRangeVec.X > 0 ? -2 * tilt : 2 * (360 - tilt));
    }

    // Only the first press since the card was shown lifts it; after a fall back the next touch's release turns it over.
    public void OnPress(PointerEvent pointer)
    {
        if (flip)
            return;
        _onMouseDown?.Invoke();
        flip = true;
        if (_isOpening)
            return;
        Rest();
        StartRoutine(DragRoutine(Space.Pointer));
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (factor == 0)
            DefaultBendCardOpen(Vector2.One);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Carriage.RememberPlaces();
        Carriage.RememberCentre(this);
    }

    protected override void OnEnabled() => flip = false;

    protected override void OnDisabled() => Rest();

    protected override void OnLateUpdate() => Carriage.KeepCentre(this);

    void Rest()
    {
        StopAllRoutines();
        _isOpening = false;
        DragClear();
    }

    IEnumerator IdleRoutine()
    {
        if (flipping || m_count >= 1)
            yield break;
        m_count++;
        yield return BendOnePointAndBackRoutine(BottomMiddle, idleDragTime, idleDragDir);
        yield return BendOnePointAndBackRoutine(BottomMiddle, idleDragTime, -idleDragDir);
        yield return Wait.Seconds(idleDragDelay);
    }

    IEnumerator DragRoutine(Vector3 clickPos)
    {
        SetVertexPoints();
        var range = RangeOf(BottomMiddle);
        var maxDragDir = Vector3.Zero;
        var cardBended = false;
        while (IsUnderPointer)
        {
            // Downwards bends the card as the mirrored drag upwards does.
            var drag = Space.Pointer - clickPos;
            drag = drag.Y < 0 ? -drag : drag;
            var lift = cardBended || drag.Y > TapSlack ? drag.Y : 0;
            factor = Share(0, range.Y, lift * dragMagnitude) * FullyBent;
            if (Input.PointerWentUp || factor >= FullyBent)
                break;
            if (lift > 0)
            {
                cardBended = true;
                var lean = Math.Clamp(drag.X / lift, -xBendRatePerYBend, xBendRatePerYBend);
                maxDragDir = range with { X = Math.Clamp(lean * range.Y, -range.X, range.X) };
                Aim(maxDragDir);
                FoldPosition = GetPointWidthIndex(BottomMiddle) + maxDragDir * BendShare * dragMagnitude;
            }
            yield return null;
        }
        if (cardBended && IsInOpenBand(GetPointWidthIndex(BottomMiddle)))
            yield return BendAndOpenCardByFactorRoutine(BottomMiddle, maxDragDir, 2);
        else
            DragClear();
    }

    /// <param name="bendMoveMag">How many ranges further the fold goes to take the whole card over.</param>
    IEnumerator BendAndOpenCardByFactorRoutine(int pointIdx, Vector3 dragRangeVec, float bendMoveMag)
    {
        _isOpening = flipping = true;
        yield return DragCardByFactorRoutine(pointIdx, FoldPosition, dragRangeVec);
        DragCardByFactorFromPos(pointIdx, FoldPosition, dragRangeVec, 1);
        yield return CC.Wait(this, cardOpenDelay);

        var foldOnCard = FoldPosition - CardPosition;
        var onCarriage = cardObj.LocalPosition;
        var tilted = bend.Owner.Euler;
        var level = dragRangeVec.X < 0 ? new Vector3(360, bendDatumVec.Y, 180) : bendDatumVec;
        var doRotate = Math.Abs(tilted.X - level.X) is >= 1 and < 360;
        for (factor = FullyBent; factor < 1;)
        {
            factor = Math.Min(factor + HalfIn(cardOpenTime), 1);
            cardObj.LocalPosition = onCarriage + turnDrift * OpenShare;
            FoldPosition = CardPosition + foldOnCard + dragRangeVec * bendMoveMag * OpenShare;
            if (doRotate)
                bend.Owner.Euler = Vector3.Lerp(tilted, level, Math.Min(OpenShare * rotateMagnitude, 1));
            yield return null;
        }

        Sound.Instance.EffPlay("CARD_MOD_OPEN");
        isOpen = true;
        Owner.SetActive(false);
        _onEnd?.Invoke();
    }
}
