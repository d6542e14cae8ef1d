namespace Pelanware.Games.Peek;

/// <summary>Which edge of a card goes over which when it is turned.</summary>
public enum E_FlipKind { LEFTtoRIGHT = 1, RIGHTtoLEFT, TOPtoBOTTOM, BOTTOMtoTOP, NULL }

// Scripted openings, and turning the whole card.
public abstract partial class BendCard
{
    public Vector3 GetStartEulerAngleByFlipKind(E_FlipKind flipKind) => flipKind switch
    {
        E_FlipKind.TOPtoBOTTOM or E_FlipKind.BOTTOMtoTOP => cardDefaultRot,
        E_FlipKind.LEFTtoRIGHT or E_FlipKind.RIGHTtoLEFT => cardBackRot,
        _ => Vector3.Zero,
    };

    /// <summary>Bends the card from one reference point towards another, or towards its centre for -1.</summary>
    [TestMethod]
    public virtual IEnumerator OpenCardRoutine(int vertexIndex, int toVertexIndex, float bendDis, E_FlipKind flipKind,
        float zMoveDis, float firstDelayTime, float firstMoveTime, float cardOpenTime)
    {
        yield return DragCardRoutine(vertexIndex, -PrepareOpening(vertexIndex, toVertexIndex, bendDis, flipKind), cardOpenTime);
    }

    [TestMethod]
    public virtual IEnumerator BasicOpenCardRoutine(float cardOpenTime) =>
        OpenCardRoutine(MiddleRight, -1, 3, E_FlipKind.RIGHTtoLEFT, 2.6f, 0.5f, 0.5f, cardOpenTime);

    [TestMethod]
    public IEnumerator OpenCardTowardPointRoutine(Vector3 point, float bendTime, float openTime, E_FlipKind flipKind)
    {
        DragClear();
        yield return DragCardTowardPoint(point, bendTime);
        yield return RotateCardRoutine(flipKind, openTime, looseBend: false);
    }

    [TestMethod]
    public IEnumerator OpenCardTowardPointRoutineWidhDis(
        Vector3 point, float bendDis, float bendTime, float openTime, E_FlipKind flipKind)
    {
        DragClear();
        var nearest = NearestOfAll(point);
        yield return DragCardRoutine(nearest, (-bendDis * DirectionOf(point - vertexPoints[nearest])) with { Z = 0 }, bendTime);
        yield return RotateCardRoutine(flipKind, openTime, looseBend: false);
    }

    public IEnumerator RotateCardRoutine(E_FlipKind flipKind, float time, bool looseBend)
    {
        var start = cardObj.Euler;
        var target = flipKind switch
        {
            E_FlipKind.RIGHTtoLEFT => new Vector3(0, 360, 0),
            E_FlipKind.TOPtoBOTTOM => new Vector3(180, 180, 180),
            E_FlipKind.BOTTOMtoTOP => new Vector3(-180, 180, 180),
            _ => Vector3.Zero,
        };
        yield return Ramp.Over(time, t =>
        {
            if (looseBend)
                Loosen(t);
            cardObj.Euler = Vector3.Lerp(start, target, t);
        });
    }

    /// <param name="speed">Degrees a second, for <see cref="cardFlipTime"/>.</param>
    [TestMethod]
    public IEnumerator RotateCard(float speed) =>
        Ramp.Over(cardFlipTime, _ => Space.Turn(Rotator, Space[Owner].AsVector2(), speed * Clock.Delta));

    /// <summary>Lays the card out for a kind of flip, aims the fold, and gives the way that it is to go.</summary>
    protected Vector3 PrepareOpening(int vertexIndex, int toVertexIndex, float bendDis, E_FlipKind flipKind)
    {
        DragClear();
        cardObj.Euler = GetStartEulerAngleByFlipKind(flipKind);
        SetVertexPoints();
        var target = toVertexIndex == -1 ? CardPosition : vertexPoints[toVertexIndex];
        var way = DirectionOf(target - vertexPoints[vertexIndex]) * bendDis * cardObj.LocalScale.X;
        Aim(way);
        return way;
    }
}
