using Pelanware.Games.Domino.Views.Board;
using Pelanware.Protocol.Domino;

namespace Pelanware.Games.Domino;

/// <summary>
/// The board: the chain of played bones in its container, the open places, the drop of a hand bone and its estimate, and
/// the effects of the chain. The container is scaled to bone units; the board itself is in design pixels.
/// </summary>
public sealed partial class Domino_Board : ResourceItemBase, IPressHandler
{
    public const string BorderTimer = "BORDER", ShrinkTimer = "DOMINO_TOTAL_BONE_SHRINK_TC";

    const int FlightOrder = 100, ChainOrder = 10;
    const float RecentreSeconds = 0.3f;

    public required SceneObject cardTrans { get; init; }
    public required Sprite testSprite { get; init; }
    public required SceneObject heartLoopEffLeft { get; init; }
    public required SceneObject heartLoopEffRight { get; init; }

    /// <summary>Half the drop area, in design pixels round the board's centre.</summary>
    public Vector2 range { get; init; } = new(520, 190);

    public float boneRaiseSize { get; init; } = 1.1f;
    public float boneRaiseHeight { get; init; } = 0.6f;
    public float heartLoopEffDis { get; init; } = 0.7f;

    public DominoChain Chain { get; } = new() { maxBoardWidth = 7, boneDistance = new(0.7f, 0.94f) };

    /// <summary>The bones of the chain, in the order that they were laid.</summary>
    public List<Domino_Card> cardList { get; } = [];

    public Domino_Card? selectedCard { get; private set; }

    /// <summary>The bone that a request has gone out for, until the server lays it or refuses it.</summary>
    public Domino_Card? pendingCard { get; private set; }

    public float BoneUnit => DominoArt.BoardUnit;

    public bool IsMyTurn => Domino_GameMain.Seat(0) is { onTurn: true } me && me.padOver.Owner.ActiveSelf;

    public List<st07_REGPLACE> regPlaceList => Chain.regPlaceList;

    public Domino_Card? CardOf(ChainBone? bone) => bone is null ? null : cardList.Find(card => card.Link == bone);

    public Domino_Card? FindCard(int idx) => CardOf(Chain.Find(idx));

    public bool CheckCardIsInBoardRange(Domino_Card card)
    {
        var local = Owner.ToLocal(card.Owner.Position);
        return Math.Abs(local.X) < range.X && Math.Abs(local.Y) < range.Y;
    }

    /// <summary>Sends the bone to the nearest open place that it fits; false when it fits none.</summary>
    public bool FindBoneAndRequestBoneReg(Domino_Card card, Vector3 clickPos)
    {
        var own = cardTrans.ToLocal(card.Owner.Position);
        if (Chain.ChoosePlace(card.info, clickPos, own) is not { } placeNo)
            return false;
        pendingCard = card;
        Domino_SendPK.BoneReg(card.info, placeNo);
        return true;
    }

    /// <summary>The server refused the bone: it goes back to its slot in the hand.</summary>
    public void ReturnPendingCard()
    {
        if (pendingCard is { IsAlive: true } card && card.Owner.Parent == Domino_GameMain.Seat(0).cardTrans)
            card.UnSelect(true);
        pendingCard = null;
    }

    public void SelectCard(Domino_Card card)
    {
        if (selectedCard is { } other && other != card && other.IsAlive)
            other.UnSelect(true);
        selectedCard = card;
    }

    public void ForgetSelection() => (selectedCard, pendingCard) = (null, null);

    /// <summary>A tap on the board plays the selected bone at the end nearer the tap.</summary>
    public void OnPress(PointerEvent pointer)
    {
        if (!IsMyTurn || selectedCard is not { IsAlive: true } card || Domino_GameMain.IsAuto)
            return;
        FindBoneAndRequestBoneReg(card, cardTrans.ToLocal(pointer.World) with { Z = 0 });
    }

    public void Clear()
    {
        StopAllRoutines();
        Chain.Clear();
        cardList.Clear();
        ForgetSelection();
        cardTrans.LocalPosition = Vector3.Zero;
        cardTrans.LocalScale = new Vector3(BoneUnit, BoneUnit, 1);
        testSprite.Owner.SetActive(false);
        ClearHeartLoopEff();
        ClearEffects();
    }

    protected override void OnLateUpdate()
    {
        if (selectedCard is { IsAlive: true, IsDragging: true, IsMarked: true } card && CheckCardIsInBoardRange(card)
            && Chain.Estimate(card.info, cardTrans.ToLocal(card.DragPoint) with { Z = 0 }) is { } at)
        {
            testSprite.Owner.LocalPosition = at;
            testSprite.Owner.LocalEuler = Vector3.Zero;
            testSprite.Owner.SetActive(true);
        }
        else if (selectedCard is not { IsDragging: true } || Chain.cardList.Count == 0
                 || selectedCard is { } dragged && !CheckCardIsInBoardRange(dragged))
        {
            testSprite.Owner.SetActive(false);
        }
    }
}
