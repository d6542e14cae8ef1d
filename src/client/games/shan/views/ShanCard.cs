/*
 * Pairs a card value with one sprite and runs the tweens that move, scale, fade and turn it.
 * Storing the value and painting the picture are separate steps: SetCard keeps the value, and
 * SetCardSprite asks GameCardManager for its image, so a caller can store now and reveal later.
 * OnPop and Clear reset value and picture on a reused card, while scale, parent and sorting are
 * left to whoever takes it.
 */
namespace Pelanware.Games.Shan.Views;

/// <summary>A pooled card. It keeps its value apart from its picture, so that a known card can still show its back.</summary>
public sealed class ShanCard : PoolItemBase
{
    public const float Width = 136, Height = Width * 1.4f;

    public static readonly Vector3 FaceDown = new(0, 180, 0);

    static readonly Color loseColor = Color.Hex(0x8A8484);

    public required Sprite spr { get; init; }
    public stCARD info { get; private set; } = new();

    /// <summary>Shows the face that is drawn for small cards.</summary>
    public bool IsBold { get; set; }

    public static SceneObject Template() => new SceneObject(nameof(ShanCard)).Sized(Width, Height)
        .With(new Sprite { Picture = Art.CardBack, BackPicture = Art.CardBack }, out var sprite)
        .With(new ShanCard { spr = sprite });

    public void OnPop(stCARD card) => SetCard(card, true);

    /// <summary>
    /// With bSetSprite false the old picture stays until SetCardSprite, ShowFace or the middle of
    /// Turn reads info.
    /// </summary>
    public void SetCard(stCARD card, bool bSetSprite)
    {
        info = card;
        if (bSetSprite)
            SetCardSprite();
    }

    public void SetCardSprite() => spr.Picture = GameCardManager.Instance.GetCardImage(info, bold: IsBold);

    public void ShowBack() => spr.Picture = Art.CardBack;

    public void ShowFace()
    {
        Owner.LocalEuler = Vector3.Zero;
        SetCardSprite();
    }

    public override void Back()
    {
        ResourcePool.Push(this);
        Owner.LocalPosition = Vector3.Zero;
    }

    public void Clear()
    {
        SetCard(new stCARD(), true);
        spr.Tint = Color.White;
    }

    public Routine? AlphaTween(float end, TimeContainer? time, Curve? curve = null) =>
        CC.AlphaTween(spr, end, time, curve: curve);

    public void SetScale(E_CARD_SIZE size) => Owner.LocalScale = ShanUtil.GetCardSize(size);

    public Routine? ScaleTween(E_CARD_SIZE size, TimeContainer? time, Curve? curve = null) =>
        CC.Scale(this, ShanUtil.GetCardSize(size), time, curve);

    public void SetSortingOrder(int order, Layer layer = Layer.World) => Owner.Sorted(layer, order);

    public Routine? CardMove(Vector3 position, TimeContainer? time, Curve? curve = null)
    {
        // The card is lifted onto a forward layer for the move, and the end callback puts it on
        // World, whatever layer SetSortingOrder gave it before.
        Owner.SortLayer = Layer.WorldForward;
        return CC.Move(this, position, time, curve, () => Owner.SortLayer = Layer.World);
    }

    /// <summary>Turns the card face up, on two timers.</summary>
    public Routine? CardOpen(TimeContainer.Stack tcStack) => StartRoutine(Turn(tcStack.Pop(), tcStack.Pop()));

    /// <summary>
    /// Swaps the picture at 270 degrees, where the card stands edge-on and the change can't be
    /// seen. It runs from 180 up to 360 rather than back to 0, so both halves turn the same way.
    /// </summary>
    public IEnumerator Turn(TimeContainer? toEdge, TimeContainer? toFace, Curve? first = null, Curve? second = null)
    {
        var edge = new Vector3(0, 270, 0);
        ShowBack();
        yield return CC.RotationLocal(this, FaceDown, edge, toEdge, first);
        SetCardSprite();
        yield return CC.RotationLocal(this, edge, new Vector3(0, 360, 0), toFace, second);
    }

    public Routine? CardLoseEff(TimeContainer time) => CC.ColorTween(spr, loseColor, time);
}
