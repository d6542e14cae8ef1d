namespace Pelanware.Games.Show.Views;

/// <summary>A pooled card, showing its face or, when it is face down, its back.</summary>
public sealed class Show_Card : PoolItemBase
{
    // World units along the table's right, and seconds, of the slide that takes a card off at the hand's end.
    public const float clearMoveDis = 90, clearMoveTime = 0.35f;

    public required Sprite spr { get; init; }
    public stCARD cardInfo { get; private set; } = new();

    bool _showsBack;

    public bool IsFaceDown => cardInfo.nNO is 0 or 53 || cardInfo.nTYPE is 0 or 53;
    public bool isHighlight { get; private set; }

    public required SceneObject highlight { get; init; }
    public required Sprite glow { get; init; }

    public static SceneObject Template() => new SceneObject(nameof(Show_Card)).Sized(ShowPlaces.MyCardWidth, ShowPlaces.MyCardWidth * 1.4f)
        .With(new Sprite { Picture = Art.CardBack, BackPicture = Art.CardBack }, out var sprite)
        .Add(Kit.Picture("Highlight", Art.CardGlow).Fill(-8).Tinted(Palette.Sky).Sorted(Layer.World, -1)
            .Inactive().Out(out Sprite glowSprite).Out(out var glow))
        .With(new Show_Card { spr = sprite, highlight = glow, glow = glowSprite });

    public void OnPop(stCARD card)
    {
        Owner.LocalEuler = Vector3.Zero;
        spr.Tint = ShowCardManager.normalColor;
        glow.Alpha = 1;
        SetHighlight(false);
        SetCardInfo(card);
    }

    public void SetCardInfo(stCARD card)
    {
        cardInfo = card;
        _showsBack = IsFaceDown;
        spr.Picture = FaceOf(card);
    }

    /// <summary>The picture that the card shows for a record at its present size.</summary>
    public string FaceOf(stCARD card) => GameCardManager.Instance.GetCardImage(card, bold: Owner.LocalScale.X < 0.7f);

    /// <summary>Tints a card of the hand blue with a glow; a face-down card has nothing to show. Taking it off keeps a fold's
    /// or a loss's tint.</summary>
    public void SetHighlight(bool on)
    {
        if (on && cardInfo.nTYPE == 0)
            return;
        cardInfo.nHIGHLIGHT = on ? 1 : 0;
        isHighlight = on;
        highlight.SetActive(on);
        if (on)
            spr.Tint = ShowCardManager.blueColor;
        else if (spr.Tint == ShowCardManager.blueColor)
            spr.Tint = ShowCardManager.normalColor;
    }

    public void SetOrderInLayer(int order) => Owner.Sorted(Layer.World, order);

    /// <summary>Flies to its slot with the deal sound, above the other cards until it lands.</summary>
    public Routine? CardMove(Vector3 to, TimeContainer? tc)
    {
        Sound.Instance.LimitedEffPlay("E_CARDMOVE", 3);
        var layer = Owner.SortLayer;
        Owner.SortLayer = Layer.WorldForward;
        return CC.Move(this, to, tc, Curve.EaseOut, () => Owner.SortLayer = layer);
    }

    /// <summary>Turns face up in two quarter turns, one on each timer.</summary>
    public Routine? CardOpen(TimeContainer.Stack tcStack) => StartRoutine(Turn(tcStack.Pop(), tcStack.Pop(), cardInfo));

    /// <summary>Turns its back up, unless it shows its back already.</summary>
    public Routine? CardClose(TimeContainer.Stack tcStack) =>
        _showsBack ? null : StartRoutine(Turn(tcStack.Pop(), tcStack.Pop(), new stCARD()));

    /// <summary>Fades while it slides off to the right, then goes back to the pool.</summary>
    public Routine? CardClearMove()
    {
        StopAllRoutines();
        var timers = new TimeContainer.Stack(3, clearMoveTime, "CARDCLEARMOVE");
        CC.AlphaTween(spr, 0, timers.Pop());
        CC.AlphaTween(glow, 0, timers.Pop());
        return CC.Move(this, Owner.Position + Vector3.UnitX * clearMoveDis, timers.Pop(), callback: Back);
    }

    public override void Back()
    {
        StopAllRoutines();
        ResourcePool.Push(this);
    }

    IEnumerator Turn(TimeContainer? toEdge, TimeContainer? toFace, stCARD face)
    {
        yield return CC.RotationLocal(this, Vector3.Zero, new Vector3(0, 90, 0), toEdge);
        spr.Picture = FaceOf(face);
        _showsBack = face.nNO is 0 or 53;
        yield return CC.RotationLocal(this, new Vector3(0, 270, 0), new Vector3(0, 360, 0), toFace);
        Owner.LocalEuler = Vector3.Zero;
    }
}
