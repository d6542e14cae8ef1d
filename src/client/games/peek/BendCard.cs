namespace Pelanware.Games.Peek;

/// <summary>
/// A face-down card that is curled up from an edge to see its face: what the three peek widgets share. Positions and
/// distances are in its <see cref="Space"/>, times in seconds and angles in degrees. <see cref="PeekCard"/> builds them.
/// </summary>
public abstract partial class BendCard : Component
{
    public required SceneObject cardObj;

    /// <summary>How near a press must be to a reference point to take the card there.</summary>
    public float vertexClickRange = 0.4f;

    public Vector3 cardDefaultRot = new(0, 180, 180), cardBackRot = new(0, 180, 0);

    /// <summary>The deformer's rotation at rest; its x is replaced by the direction of a bend.</summary>
    public Vector3 bendDatumVec = new(0, 90, 180);

    /// <summary>How far the fold moves for each unit of a drag's range.</summary>
    public float dragMagnitude = 1;

    /// <summary>A drag opens the card if it leaves the fold at least the first and less than the second from its start.</summary>
    public float minDragRange = 1.5f, middleDragRange = 1.5f;

    /// <summary>For each reference point, how far it can be dragged, in card widths and heights.</summary>
    public List<Vector2> dragRangeFactorVecList = [];

    public float autoDragTime = 1, cardOpenDelay = 0.2f, cardOpenTime = 0.5f, cardFlipTime = 0.5f, cardBendLooseTime = 0.5f;

    /// <summary>Degrees a frame of the turn about the viewing axis; at 0 it takes <see cref="cardFlipTime"/>.</summary>
    public float cardRotateSpeed;

    public float bendAngle = -160;
    public float xBendRatePerYBend, yBendRatePerXBend;
    public float autoDragStartFactor;

    /// <summary>0 is flat, 0.5 fully bent and 1 turned over.</summary>
    public float factor;

    protected const float FullyBent = 0.5f;

    protected Vector3 orgCardPos;

    /// <summary>A drag or an opening is under way.</summary>
    public bool flipping { get; protected set; }

    public MeshSheet cardMesh => field ??= cardObj.Require<MeshSheet>();
    public BendDeformer bend => field ??= cardObj.GetInChildren<BendDeformer>(includeInactive: true)!;
    public CardSpace Space => field ??= new CardSpace(Owner.Parent!);
    public Rect MeshBounds => Space.BoundsOf(cardMesh);

    public Picture? Face
    {
        get => cardMesh.Picture;
        set => cardMesh.Picture = value;
    }

    public Picture? Back
    {
        get => cardMesh.BackPicture;
        set => cardMesh.BackPicture = value;
    }

    protected HitArea col => field ??= Owner.Require<HitArea>();

    /// <summary>What turns the card about the viewing axis.</summary>
    protected abstract SceneObject Rotator { get; }

    protected Vector3 CardPosition
    {
        get => Space[cardObj];
        set => Space[cardObj] = value;
    }

    protected Vector3 FoldPosition
    {
        get => Space[bend.Owner];
        set => Space[bend.Owner] = value;
    }

    protected bool IsUnderPointer => HitTest.At(Input.PointerPosition) == Owner;

    /// <summary>Lays the card flat and face down where it started.</summary>
    [TestMethod]
    public abstract void DragClear();

    [TestMethod]
    public void CompleteDrag()
    {
        Unbend();
        factor = 1;
        CardPosition = orgCardPos;
    }

    [TestMethod]
    public void DragCardSet()
    {
        col.Enabled = true;
        cardObj.SetActive(true);
    }

    [TestMethod]
    public void AutoOpenCardSet()
    {
        col.Enabled = false;
        cardObj.SetActive(true);
    }

    protected override void OnCreated()
    {
        Unbend();
        cardSize = MeshBounds.Size;
        SetVertexPoints();
        while (dragRangeFactorVecList.Count < vertexPoints.Length)
            dragRangeFactorVecList.Add(Vector2.One);
        orgCardPos = CardPosition;
    }

    protected void Unbend()
    {
        factor = 0;
        Rotator.LocalEuler = Vector3.Zero;
        cardObj.Euler = cardDefaultRot;
        bend.Angle = bendAngle;
        bend.Owner.Euler = bendDatumVec;
        // Just outside the bottom edge of the face-down card.
        bend.Owner.LocalPosition = Vector3.UnitY;
    }

    /// <summary>Whether a drag that has brought the fold here from a point opens the card.</summary>
    protected bool IsInOpenBand(Vector3 start)
    {
        var offset = Vector3.Abs(FoldPosition - start);
        var distance = Math.Max(offset.X, offset.Y);
        return distance >= minDragRange && distance < middleDragRange;
    }
}
