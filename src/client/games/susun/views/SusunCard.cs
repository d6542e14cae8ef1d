/*
 * Filters the press, drag and release of one card and hands them to the shared board,
 * SusunGameClear.Board, which decides what they mean. OnPress has to accept the pointer first: it
 * sets _pressed, and without that the later handlers do nothing. During a drag this component
 * moves the card itself and reports each step, and the board then picks the place to swap with.
 */
using Pelanware.Protocol.Susun;
namespace Pelanware.Games.Susun.Views;

/// <summary>Turns the pointer on one card of the arrangement board into the board's taps and drags.</summary>
public sealed class SusunCard : Component, IPressHandler, IDragHandler, IAutoSet
{
    const float LongestTap = 2;

    /// <summary>
    /// offset keeps the grabbed point under the pointer: a card at x 10 pressed at x 12 gives −2,
    /// so a pointer at x 20 puts the card at 18.
    /// </summary>
    Vector3 offset, pointerDownPos, pointerDownedPos;
    double downTime;
    bool _pressed;

    public required Sprite selectedEffect { get; init; }

    public bool isDrag { get; private set; }
    public bool isEnable { get; private set; }
    public bool IsDragging => isDrag;

    static SusunMyCardMod myCardMod => SusunGameClear.Board;

    SusunGameCard Card => Owner.Require<SusunGameCard>();

    /// <summary>A face-down card never takes input.</summary>
    public void SetInput(bool enable)
    {
        // While the back is showing, the flag stays as it was, for false as well as true.
        if (Card.CardValue != SusunGameCard.Hidden)
            isEnable = enable;
    }

    /// <summary>
    /// This can only turn input off; after automatic play, SetInput(true) must turn it on again.
    /// </summary>
    public void OnAuto(bool auto) => isEnable = !auto && isEnable;

    public void Clear()
    {
        (isDrag, isEnable, _pressed) = (false, false, false);
        (offset, pointerDownPos) = (Vector3.Zero, Vector3.Zero);
    }

    /// <summary>The card has been moved further from where it was pressed than a drag needs.</summary>
    public bool CheckIsOverMinDisToDrag() =>
        Vector3.Distance(pointerDownedPos, Owner.Position) > myCardMod.minDistanceToSwap;

    public void OnPress(PointerEvent pointer)
    {
        _pressed = TakesInput && !myCardMod.IsDraging;
        if (!_pressed)
            return;
        downTime = Clock.Time;
        pointerDownPos = pointer.World with { Z = Owner.Position.Z };
        (offset, pointerDownedPos) = (Owner.Position - pointerDownPos, Owner.Position);
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        if (!_pressed || myCardMod.IsDraging || !TakesInput)
            return;
        isDrag = true;
        myCardMod.DragStart(Card);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isDrag || !TakesInput)
            return;
        var moveRect = myCardMod.Panel.Owner;
        if (!moveRect.Rect.Contains(pointer.LocalIn(moveRect)))
        {
            // Dropping isDrag here makes leaving the panel end the drag once, and passing false
            // means no places are exchanged.
            isDrag = false;
            myCardMod.OnPointerUpCardCheck(Card, false);
            return;
        }
        Owner.Position = (pointer.World with { Z = Owner.Position.Z }) + offset;
        myCardMod.DraggingCardUpdate(Card);
    }

    /// <summary>
    /// Without a drag, the release is a tap only below LongestTap: a press held for 1.9 counts, one
    /// held for exactly 2 does not.
    /// </summary>
    public void OnRelease(PointerEvent pointer)
    {
        if (!_pressed)
            return;
        _pressed = false;
        if (isDrag)
        {
            isDrag = false;
            myCardMod.OnPointerUpCardCheck(Card, true);
        }
        else if (TakesInput && !pointer.IsDragging && Clock.Time - downTime < LongestTap && !myCardMod.IsDraging)
            myCardMod.SelectCard(Card);
    }

    bool TakesInput => isEnable && myCardMod.isOpen && myCardMod.Owner.ActiveInHierarchy;
}
