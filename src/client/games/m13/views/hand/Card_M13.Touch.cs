/*
 * Passes pointer events on to the hand that holds the card, and drops them when there is none. A
 * press must come first: it sets pointerEnabled, which the tap and drag handlers require and which
 * stays set until Clear resets it.
 */
using Pelanware.Protocol.M13;
namespace Pelanware.Games.M13.Views.Hand;

// A card of the hand answers the pointer through its hand; anywhere else it takes none.
public sealed partial class Card_M13 : IPressHandler, IClickHandler, IDragHandler
{
    public void OnPress(PointerEvent pointer)
    {
        if (hand is null)
            return;
        pointerEnabled = true;
        hand.OnCardPress(this, pointer);
    }

    public void OnClick(PointerEvent pointer)
    {
        if (hand is not null && pointerEnabled)
            hand.OnCardTap(this);
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        if (hand is not null && pointerEnabled)
            hand.OnCardDragBegin(this, pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (hand is not null && pointerEnabled)
            hand.OnCardDrag(this, pointer);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        // Checked again here because the card may have left the hand during the drag.
        if (hand is not null && pointerEnabled)
            hand.OnCardDragEnd(this);
    }
}
