using Pelanware.Games.M13.Views.Cards;
using Pelanware.Games.M13.Views.Table;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views.Hand;

// Holding, raising and dragging cards, and the commands of the buttons.
public sealed partial class MyHand_M13
{

    public required Label scoreLabel { get; init; }

    /// <summary>Beside the points: the hand holds a sequence, which a finish needs.</summary>
    public SceneObject? sequenceMark { get; init; }

    /// <summary>The ticks of the boxes beside the points, one for each card the player may take face up in a round.</summary>
    public IReadOnlyList<SceneObject> faceUpTicks { get; init; } = [];

    public const int FaceUpQuota = 3, MostPointsShown = 80;

    /// <summary>It is the local player's turn to drop.</summary>
    public bool isDropTurn;

    float _dragOffset;
    bool _touchable = true;

    /// <summary>The rise of the card just picked up, while it runs.</summary>
    Routine? _raise;

    /// <summary>The card that the finger now on the hand raised as it came down, which its lifting leaves up.</summary>
    Card_M13? _raisedByPress;

    /// <summary>Seconds of the rise of a card picked up.</summary>
    public const float cardSelectTime = 0.12f;

    /// <summary>Seconds in which a card let go after a drag settles into its slot.</summary>
    const float LetGoSettleTime = 0.15f;

    static BtnManager_M13 Buttons => GameManager_M13.Buttons;

    public void SetTouchable(bool touchable) => _touchable = touchable;

    internal bool TakesTouch => _touchable && !GameManager_M13.IsAuto() && !bPlayingSPJokbo;

    /// <summary>
    /// A card rises as the finger comes down on it, not when it lifts. Cards still on their way, the one pressed among them,
    /// first land in their slots, so that the press finds the hand as it will stand and nothing pulls the card from the finger.
    /// </summary>
    public void OnCardPress(Card_M13 card, PointerEvent pointer)
    {
        TimeContainer.Clear("Card");
        if (!TakesTouch)
            card.pointerEnabled = false;
        else if (SelectedCard != card && cardList.Contains(card))
        {
            SelectCard(cardList.IndexOf(card));
            _raisedByPress = card;
        }
        _dragOffset = card.Owner.Position.X - pointer.World.X;
    }

    /// <summary>
    /// A first tap raises the card; a second puts it down, and makes a new meld of it with loose neighbours. A tap on a card
    /// of a meld that another card splits is let go as a drag is, so that the server settles the meld.
    /// </summary>
    public void OnCardTap(Card_M13 card)
    {
        var split = GetGroupOfCard(card) is { Type: not EM13GROUP.NONE, divided: true };
        if (_raisedByPress == card && SelectedCard == card)
        {
            _raisedByPress = null;
            if (split && TakesTouch)
                card.GroupActionOnPointerUp(true);
            return;
        }
        if (SelectedCard != card)
        {
            SelectCard(cardList.IndexOf(card));
            if (split && TakesTouch)
                card.GroupActionOnPointerUp(true);
            return;
        }
        if (TakesTouch)
            card.GroupActionOnPointerUp(split);
        Unselect();
    }

    /// <summary>Lets the held card go as a finger lifted from it would: a drag ends, a raised card is put down.</summary>
    public void LetGo(Card_M13 card)
    {
        if (card.dragging)
            OnCardDragEnd(card);
        else if (SelectedCard == card)
            OnCardTap(card);
    }

    /// <summary>Raises a card and lights the best meld around it.</summary>
    public void SelectCard(int idx)
    {
        Unselect();
        if (idx < 0 || idx >= cardList.Count)
            return;
        dragStartedCardIndex = selectedCardIndex = idx;
        var card = cardList[idx];
        card.selected = true;
        Sound.Instance.EffPlay("M13_CARD_SELECT");
        _raise = CC.Move(card, GetCardPos(idx) + new Vector3(0, SelectHeight, 0), new TimeContainer("Card", cardSelectTime));
        JokboGroupableEffect(GetHighestJokboCardContainsSelectedCard());
        EnableButtonOnSelectedCard();
    }

    /// <summary>Puts the held card down, and the raised meld.</summary>
    public void Unselect()
    {
        StopRaise();
        _raisedByPress = null;
        TimeContainer.Clear(CardEffId);
        UnselectGroup();
        if (SelectedCard is { } card)
        {
            card.selected = false;
            // On a "Card" timer, so that the card pressed again at once lands at its slot rather than being held there.
            CC.Move(card, GetCardPos(selectedCardIndex), new TimeContainer("Card", cardSelectTime));
        }
        dragStartedCardIndex = selectedCardIndex = -1;
        EnableButtonOnSelectedCard();
    }

    /// <summary>
    /// In the drop turn: drop needs a held card that is not locked, and finish replaces it when the hand can finish, the
    /// hand then staying as it is. A locked card is neither dropped nor finished with.
    /// </summary>
    public void EnableButtonOnSelectedCard()
    {
        if (!isDropTurn)
        {
            Buttons.SetButton(EM13BUTTON._BTN_DROP, BtnManager_M13.Hidden);
            return;
        }
        if (SelectedCard is not { } selected)
        {
            Buttons.SetButton(EM13BUTTON._BTN_DROP, BtnManager_M13.Shown);
            return;
        }
        if (CheckFinishable())
        {
            Buttons.SetButton(EM13BUTTON._BTN_DROP, BtnManager_M13.Hidden);
            if (selected.IsLocked)
                return;
            SetTouchable(false);
            Buttons.SetButton(EM13BUTTON._BTN_AUTOGROUP, BtnManager_M13.Hidden);
            Buttons.EnableFinishButton(false);
            return;
        }
        Buttons.SetButton(EM13BUTTON._BTN_FINISH, BtnManager_M13.Hidden);
        if (selected.IsLocked)
        {
            Buttons.SetButton(EM13BUTTON._BTN_DROP, BtnManager_M13.Shown);
            return;
        }
        Buttons.SetButton(EM13BUTTON._BTN_AUTOGROUP, BtnManager_M13.Usable);
        Buttons.SetButton(EM13BUTTON._BTN_DROP, BtnManager_M13.Usable);
    }

    public void OnCardDragBegin(Card_M13 card, PointerEvent pointer)
    {
        if (!TakesTouch)
            return;
        if (SelectedCard != card)
            SelectCard(cardList.IndexOf(card));
        _raisedByPress = null;
        EndSelectCard(card);
        card.dragging = true;
        HideCardMoveErrorMsg(GetGroupOfCard(card));
        SortOrders();
    }

    /// <summary>
    /// A card picked up by a drag is raised at once, so that from the first frame it is under the finger rather than
    /// still on its way up from its slot.
    /// </summary>
    public void EndSelectCard(Card_M13 card)
    {
        if (SelectedCard != card)
            return;
        StopRaise();
        TimeContainer.Clear("Card");
        TimeContainer.Clear(CardEffId);
        card.Owner.Position = card.Owner.Position with { Y = leftCardPos.Y + SelectHeight };
        JokboGroupableEffect(GetHighestJokboCardContainsSelectedCard());
        EnableButtonOnSelectedCard();
    }

    // A tween that is only finished writes its end once more in the next frame, over wherever the card has gone since.
    void StopRaise()
    {
        _raise?.Stop();
        _raise = null;
    }

    /// <summary>The held card follows the pointer along the slots; the hand's update makes way for it.</summary>
    public void OnCardDrag(Card_M13 card, PointerEvent pointer)
    {
        if (!card.dragging)
            return;
        var x = Math.Clamp(pointer.World.X + _dragOffset, leftCardPos.X, rightCardPos.X);
        card.Owner.Position = new Vector3(x, leftCardPos.Y + SelectHeight, 0);
        SortOrders();
    }

    /// <summary>
    /// A dragged card changes places with a neighbour that it comes within reach of, the right one first, one place a frame;
    /// a neighbour still on its way to its slot is left alone. Notes whether the card is over a meld. True while a card is
    /// dragged, whether or not it moved.
    /// </summary>
    internal bool DragCardStep()
    {
        if (SelectedCard is not { dragging: true } held)
            return false;
        var s = selectedCardIndex;
        var x = held.Owner.Position.X;
        held.draggingOnGroup = false;
        var target = -1;
        if (s >= 1 && cardList[s - 1] is var left)
        {
            if (!left.moving && left.Owner.Position.X > x - cardPosChangeDis)
                target = s - 1;
            if (left.grouped && x < left.Owner.Position.X + (GetCardPos(s).X - left.Owner.Position.X) * 0.5f)
                held.draggingOnGroup = true;
        }
        if (s < cardList.Count - 1 && cardList[s + 1] is var right)
        {
            if (!right.moving && right.Owner.Position.X < x + cardPosChangeDis)
                target = s + 1;
            if (right.grouped && x > right.Owner.Position.X + (GetCardPos(s).X - right.Owner.Position.X) * 0.5f)
                held.draggingOnGroup = true;
        }
        held.draggingOnGroup |= held.grouped;
        if (target == -1)
            return true;
        TimeContainer.Clear(CardEffId);
        var neighbour = cardList[target];
        (cardList[target], cardList[s]) = (held, neighbour);
        selectedCardIndex = target;
        neighbour.StartRoutine(MoveToSlot(neighbour));
        SortOrders();
        JokboGroupableEffect(GetHighestJokboCardContainsSelectedCard());
        return true;
    }

    /// <summary>The card comes to rest where it was let go, and the hand asks the server what that makes of its melds.</summary>
    public void OnCardDragEnd(Card_M13 card)
    {
        if (!card.dragging)
            return;
        (card.dragging, card.draggingOnGroup) = (false, false);
        // Let go, the card no longer lights the meld it was held in.
        TimeContainer.Clear(CardEffId);
        card.GroupActionOnPointerUp(true);
        card.selected = false;
        dragStartedCardIndex = selectedCardIndex = -1;
        Relayout(new TimeContainer("Card", LetGoSettleTime));
        EnableButtonOnSelectedCard();
    }

    public void ShowCardMoveErrorMsg(GroupInfo_M13 group) => MoveError?.Show(group);

    /// <summary>Takes the bubble away when the meld that it points at is picked up again.</summary>
    public void HideCardMoveErrorMsg(Group_M13? group)
    {
        if (group is not { Type: not EM13GROUP.NONE } || MoveError is not { } bubble || bubble.targettingGroupNum != group.GroupNum)
            return;
        bubble.HideMsg();
    }

    static CardMoveError_M13? MoveError => ResourceContainer.Get<CardMoveError_M13>(nameof(CardMoveError_M13));

    public void OnDrop()
    {
        if (GameManager_M13.IsAuto() || SelectedCard is not { IsLocked: false } card)
            return;
        isDropTurn = false;
        Buttons.SetButton(EM13BUTTON._BTN_DROP, BtnManager_M13.Shown);
        M13_SendPK.Req_08_ActionDrop(card.info);
    }

    public void OnFinish()
    {
        if (GameManager_M13.IsAuto() || SelectedCard is not { } card)
            return;
        isDropTurn = false;
        Buttons.SetButton(EM13BUTTON._BTN_FINISH, BtnManager_M13.Shown);
        M13_SendPK.Req_08_ActionFinish(card.info);
    }

    /// <summary>Sends the hand's melds and then its loose cards as what it declares.</summary>
    public void OnDisclare()
    {
        if (GameManager_M13.IsAuto())
            return;
        Buttons.SetButton(EM13BUTTON._BTN_BEFORERESULT, BtnManager_M13.Hidden);
        M13_SendPK.Req_08_ActionModEnd(DeclaredGroups());
    }

    public List<st08_GROUP> DeclaredGroups() =>
    [
        .. groupList.Select(group => group.info.ToRecord()),
        new st08_GROUP { lCARDS = [.. cardList.Where(card => !CheckCardIsInGroup(card)).Select(card => card.info)] },
    ];

    /// <summary>
    /// The points as the server counts them, shown up to the most a hand can lose by, and a tick for each card taken face
    /// up this round; a tick stays until the hand is cleared.
    /// </summary>
    public void ShowScore(st08_SCORE record)
    {
        SetScore(record);
        scoreLabel.Text = M13Texts.Points(Math.Min(record.nSCORE, MostPointsShown));
        scoreLabel.Tint = hasSequence ? Palette.Good : Color.White;
        sequenceMark?.SetActive(hasSequence);
        scoreLabel.Owner.Parent!.SetActive(cardList.Count > 0);
        for (var i = 0; i < Math.Min(FaceUpQuota - record.nFACEUP_COUNT, faceUpTicks.Count); i++)
            faceUpTicks[i].SetActive(true);
    }
}
