/*
 * Follows one press from OnPress to OnRelease and reports it to the board as a selection or a
 * drop. _pressed records that the press was accepted, and IsDragging that it became a drag; later
 * events are ignored without them. Input can be withdrawn in mid-drag, so TakesInput is tested
 * again on the way.
 */
using Pelanware.Games.Boogyi.Views.Seats;

namespace Pelanware.Games.Boogyi.Views.Board;

/// <summary>Turns the pointer on one card into the board's taps and drags.</summary>
public sealed class BoogyiCard : Component, IPressHandler, IDragHandler
{
    const float LongestTap = 2;
    const int HeldOrder = 20;

    Vector3 offset;
    double downTime;
    bool _pressed;

    public required Sprite selectedEffect { get; init; }
    public required Sprite shadow { get; init; }

    /// <summary>The card was drawn for the bank, and is in no hand.</summary>
    public bool isBankerSelectCard { get; set; }
    public int roomIdx { get; set; } = -1;
    public bool isEnable { get; private set; }
    public bool isAuto { get; set; }
    public bool IsDragging { get; private set; }

    static BoogyiMyCardMod myCardMod => BooG.Board;

    GameCard Card => Owner.Require<GameCard>();
    bool TakesInput => isEnable && !isAuto;

    public void SetInput(bool enable) => isEnable = enable;

    public void ShowShadow(TimeContainer? time) => CC.AlphaTween(shadow, 0.5f, time);

    public void HideShadow() => shadow.Alpha = 0;

    /// <summary>
    /// Clear leaves isAuto alone, so it is read afresh here each time the card is taken.
    /// </summary>
    public void OnPop(stCARD card) => isAuto = BooG.IsAuto();

    public void Clear()
    {
        (IsDragging, isEnable, _pressed, roomIdx, isBankerSelectCard) = (false, false, false, -1, false);
        HideShadow();
    }

    public void OnPress(PointerEvent pointer)
    {
        if (!(_pressed = TakesInput))
            return;
        (downTime, offset) = (Clock.Time, Owner.Position - pointer.World);
        Card.SetOrderInLayer(HeldOrder);
        myCardMod.FadeBanner(0);
    }

    public void OnDragBegin(PointerEvent pointer) => IsDragging = _pressed;

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        var moveRect = myCardMod.Panel.Owner;
        // Leaving the panel or losing input ends the drag without a swap. _pressed stays set, so
        // the release still brings the banner back.
        if (!TakesInput || !moveRect.Rect.Contains(pointer.LocalIn(moveRect)))
        {
            Drop(swap: false);
            return;
        }
        Owner.Position = pointer.World + offset;
        myCardMod.DraggingCardUpdate(Card);
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (!_pressed)
            return;
        _pressed = false;
        myCardMod.FadeBanner(1);
        if (IsDragging)
            Drop(swap: TakesInput);
        else if (TakesInput && !pointer.IsDragging && Clock.Time - downTime < LongestTap)
            OnPointerClick();
    }

    public void OnPointerClick() => myCardMod.SelectCard(Card);

    void Drop(bool swap)
    {
        IsDragging = false;
        // A board that closed during the drag no longer takes the card, but the drag has ended all
        // the same.
        if (myCardMod.isOpen)
            myCardMod.OnPointerUpCardCheck(Card, swap);
    }
}
