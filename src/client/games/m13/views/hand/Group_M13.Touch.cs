using Pelanware.Games.M13.Views.Cards;

namespace Pelanware.Games.M13.Views.Hand;

// The meld raised and dragged whole by its label; the hand reorders itself under it.
public sealed partial class Group_M13
{
    readonly List<float> cardXOffsetList = [];
    float dragStartX;

    /// <summary>Any card of the meld is still on its way to its slot.</summary>
    public bool CheckMoving() => info.cards.Exists(card => card.Owner.Position.X != hand.GetCardPos(card.HandIndex).X);

    public void OnGripPress(PointerEvent pointer)
    {
        TimeContainer.Clear("Card");
        if (!hand.TakesMeldTouch || CheckMoving())
            return;
        pointerEnabled = true;
        if (hand.selectedGroup != this)
        {
            hand.Unselect();
            hand.SelectGroup(this);
        }
        dragStartX = pointer.World.X;
        cardXOffsetList.Clear();
        cardXOffsetList.AddRange(info.cards.Select(card => hand.GetCardPos(card.HandIndex).X - dragStartX));
    }

    public void OnGripDrag(PointerEvent pointer)
    {
        if (!pointerEnabled || cardXOffsetList.Count != info.cards.Count)
            return;
        if (!dragging)
        {
            hand.EndSelectGroup();
            hand.HideCardMoveErrorMsg(this);
        }
        // No card of the meld leaves the line of slots.
        var x = Math.Clamp(pointer.World.X, hand.leftCardPos.X - cardXOffsetList[0], hand.rightCardPos.X - cardXOffsetList[^1]);
        for (var i = 0; i < info.cards.Count; i++)
            info.cards[i].Owner.Position = new Vector3(x + cardXOffsetList[i], hand.leftCardPos.Y + MyHand_M13.SelectHeight, 0);
        if (x != dragStartX)
            selected = dragging = true;
        hand.SetCardSortingOrder();
    }

    /// <summary>The meld is put down where it was let go, and the hand asks again for whatever melds it now holds.</summary>
    public void OnGripRelease()
    {
        if (!pointerEnabled)
            return;
        pointerEnabled = dragging = false;
        hand.RequestAllAvailableGroup((GroupInfo_M13?)null);
        hand.UnselectGroup();
    }

    /// <summary>A first tap raises the meld; a second puts it down.</summary>
    public void OnGripTap()
    {
        if (!pointerEnabled)
            return;
        pointerEnabled = false;
        if (selected)
            hand.UnselectGroup();
        else
            selected = true;
    }
}
