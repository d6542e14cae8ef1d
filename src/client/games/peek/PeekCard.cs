namespace Pelanware.Games.Peek;

/// <summary>
/// Builds the peek widgets, tuned and face down. Each is centred on the object that is returned, which may be moved, scaled
/// and sorted but not turned. A height is in the units of that object's parent.
/// </summary>
public static class PeekCard
{
    // The card in the widget's own space, in which all its distances are tuned.
    const float Width = 1.4f, Height = 1.96f, Cell = 0.07f;

    // A drag may stray a little beyond the card.
    const float TouchMargin = 0.2f;

    // No drag reaches it, so the longest ones open the card too.
    const float BeyondReach = 10;

    /// <summary>Unseen until <see cref="RestrictedBendCardFlip.SetIdleRoutine"/>.</summary>
    public static SceneObject Restricted(string name, float height, out RestrictedBendCardFlip flip)
    {
        var card = Card();
        flip = new RestrictedBendCardFlip
        {
            cardObj = card,
            Carriage = Carry(card),
            dragRangeFactorVecList = [Vector2.One, Vector2.One, new(0.3f, 0.56f)],
            minDragRange = 0.58f,
            middleDragRange = BeyondReach,
            bendAngle = -172,
            autoDragTime = 0.4f,
            cardOpenDelay = 0.15f,
            cardOpenTime = 0.45f,
            idleDragTime = 0.4f,
            idleDragDir = new Vector2(0.06f, 0.3f),
        };
        return Fitted(name, height, Touch(flip.Carriage.cardPositioner, flip).Inactive());
    }

    public static SceneObject Free(string name, float height, Picture? face, out BendCardFlip flip)
    {
        var card = Card(face);
        flip = new BendCardFlip
        {
            cardObj = card,
            Carriage = Carry(card),
            dragRangeFactorVecList = FreeRanges(),
            minDragRange = 0.42f,
            middleDragRange = BeyondReach,
            bendAngle = -172,
            autoDragTime = 0.5f,
            cardBendLooseTimeDelay = 0,
        };
        return Fitted(name, height, Touch(flip.Carriage.cardPositioner, flip));
    }

    public static SceneObject Flat(string name, float height, Picture? face, out CardFlip flip)
    {
        var card = Card(face);
        flip = new CardFlip
        {
            cardObj = card,
            dragRangeFactorVecList = FreeRanges(),
            minDragRange = 0.42f,
            middleDragRange = BeyondReach,
            autoDragTime = 0.3f,
            cardBendLooseTimeDelay = 0,
        };
        return Fitted(name, height, Touch(card, flip));
    }

    static SceneObject Card(Picture? face = null)
    {
        var bend = new BendDeformer();
        var maker = new MakeCardMesh { width = Width, height = Height, divide = Cell };
        var card = new SceneObject("Sheet", new SceneObject("Bend").With(bend))
            .With(new MeshSheet { Picture = face, BackPicture = Art.CardBack, Deformer = bend }, maker);
        maker.UpdateGeometry();
        return card;
    }

    static CardCarriage Carry(SceneObject card)
    {
        var rotator = new SceneObject("Rotator", card);
        return new CardCarriage { cardRotator = rotator, cardPositioner = new SceneObject("Positioner", rotator) };
    }

    static List<Vector2> FreeRanges() => [new(0.62f, 0.56f), new(0.68f, 0.35f), new(0.5f, 0.56f)];

    static SceneObject Touch(SceneObject content, BendCard widget) =>
        new SceneObject("Touch", content).Sized(Width + 2 * TouchMargin, Height + 2 * TouchMargin).With(new HitArea(), widget);

    static SceneObject Fitted(string name, float height, SceneObject widget) =>
        new SceneObject(name, new SceneObject("Space", widget).Scaled(height / Height)).Sized(height * Width / Height, height);
}
