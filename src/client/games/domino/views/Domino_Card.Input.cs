namespace Pelanware.Games.Domino;

// The local player's touch on a hand bone: a tap selects it, a drag carries it to the board.
public sealed partial class Domino_Card : IPressHandler, IDragHandler
{
    const float DragScale = 1;

    /// <summary>A dragged bone is drawn over the rest of the hand (from 50) and over a bone in flight (100).</summary>
    public const int DragOrder = 110;

    bool selected, dragging, pointerEnabled = true;
    Vector3 dragStartPos, offset;
    Routine? dragScaleRoutine;

    public bool IsSelected => selected;
    public bool IsDragging => dragging;

    /// <summary>Where the finger is while the bone is dragged, in world space; the estimate follows it.</summary>
    public Vector3 DragPoint { get; private set; }

    public void OnPress(PointerEvent pointer)
    {
        if (!col.Enabled)
            return;
        pointerEnabled = true;
        TimeContainer.Clear("Card");
        (dragStartPos, offset) = (Owner.Position, Owner.Position - pointer.World);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!col.Enabled || !pointerEnabled || Domino_GameMain.IsAuto)
            return;
        if (Owner.Position.X == dragStartPos.X)
        {
            Domino_GameMain.Board.SelectCard(this);
            dragScaleRoutine?.Stop();
            dragScaleRoutine = CC.Scale(this, new Vector3(DragScale, DragScale, 1), new TimeContainer(CardDrag, 0.3f));
        }
        SetSortingOrder(DragOrder);
        DragPoint = pointer.World;
        var local = Owner.Parent!.ToLocal(pointer.World + offset);
        Owner.LocalPosition = local with { Z = 0 };
        if (Owner.Position != dragStartPos)
            selected = dragging = true;
    }

    public void OnRelease(PointerEvent pointer) => Release(withPointer: true);

    /// <summary>The end of a touch; the registration of the bone runs it too, without a pointer.</summary>
    public void Release(bool withPointer)
    {
        if (!pointerEnabled || (withPointer && Domino_GameMain.IsAuto))
            return;
        var board = Domino_GameMain.Board;
        var moved = Owner.Position != dragStartPos;
        if (dragging && moved && col.Enabled && withPointer)
        {
            TimeContainer.Clear("CardEff");
            var sent = board.CheckCardIsInBoardRange(this) && board.IsMyTurn
                && board.FindBoneAndRequestBoneReg(this, board.cardTrans.ToLocal(Owner.Position) with { Z = 0 });
            if (!sent)
                UnSelect(true);
        }
        var wasSelected = selected;
        if (selected)
        {
            selected = false;
            sprBoneSelect.Owner.SetActive(false);
        }
        if ((!dragging || !moved) && !wasSelected && withPointer)
        {
            selected = true;
            sprBoneSelect.Owner.SetActive(true);
            board.SelectCard(this);
            Sound.Instance.EffPlay("E_BoneClick");
        }
        dragging = false;
    }

    public void DisablePointer() => pointerEnabled = false;

    /// <summary>Drops the selection, and puts the bone back in its slot of the local hand when asked to.</summary>
    public void UnSelect(bool bSetPos)
    {
        SetSortingOrder(60);
        TimeContainer.Clear(CardDrag);
        dragScaleRoutine?.Stop();
        selected = false;
        sprBoneSelect.Owner.SetActive(false);
        var mine = Domino_GameMain.Seat(0);
        if (Owner.Parent != mine.cardTrans)
            return;
        var k = Views.Board.HandLayout.BoneSizeCheck(0, mine.cardList.Count);
        Owner.LocalScale = new Vector3(k, k, 1);
        var slot = mine.cardList.IndexOf(this);
        if (bSetPos && slot >= 0 && slot < mine.m_v3PlayerBoneVector.Length)
            Owner.LocalPosition = mine.m_v3PlayerBoneVector[slot];
    }
}
