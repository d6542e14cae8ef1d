/*
 * Turns the calls from SusunCard, the row button and automatic play into exchanges of places on
 * the board. They all go through SwapCard, which keeps the three card lists in step, and then
 * UpdateView, which refreshes the screen. Judging relies on that agreement, as JokboCheck reads
 * values from _checkCards and tints _cards at the same places. A tap is remembered in selectedIdx
 * and a drag's target in _currentNearestIdx.
 */
using Pelanware.Protocol.Susun;
namespace Pelanware.Games.Susun.Views;

// Cards change places by two taps, by a drag, by the row swap, or by themselves in automatic play.
public sealed partial class SusunMyCardMod
{
    const string DragTints = "CardTween";
    const int DraggedOrder = 70;
    const float AutoSetDelayTime = 0.5f, AutoCompleteWaitTime = 0.5f;

    /// <summary>
    /// Both hold places in _cards, not cards, and −1 means none.
    /// </summary>
    int selectedIdx = -1, _currentNearestIdx = -1;
    Routine? _autoroutine;

    /// <summary>The order that the server proposes for automatic play, in place order.</summary>
    public List<stCARD>? _autoSet { get; set; }

    /// <summary>
    /// The first tap stores a place, a second on the same card cancels it, and one on another card
    /// swaps: with place 3 stored, tapping place 8 exchanges 3 and 8. The card must be on the
    /// board, since its place indexes depth.
    /// </summary>
    public void SelectCard(SusunGameCard selectedCard)
    {
        if (!isOpen)
            return;
        var index = _cards.IndexOf(selectedCard);
        selectedCard.select.Owner.SortOrder = depth[index] + 1;
        selectedCard.select.Tint = Color.White;
        if (index == selectedIdx)
            SelectCancel();
        else if (selectedIdx == -1)
            selectedIdx = index;
        else
        {
            SwapCard(index, selectedIdx);
            SelectCancel();
            UpdateView(true, MoveSeconds, false);
        }
    }

    public void SelectCancel()
    {
        (selectedIdx, IsDraging) = (-1, false);
        TimeContainer.Clear(MoveGroup);
        foreach (var card in _cards)
            card.select.Tint = Color.White with { A = 0 };
    }

    public void DragStart(SusunGameCard current)
    {
        if (!isOpen)
            return;
        current.SetOrderInLayer(DraggedOrder);
        CC.AlphaTween(current.render, 0.5f, 0.1f);
        IsDraging = true;
    }

    /// <summary>Marks the card that a dragged one would change places with.</summary>
    public void DraggingCardUpdate(SusunGameCard currentDraging)
    {
        // A drag replaces a tapped selection. SelectCancel also clears IsDraging, which is why it
        // is set again just after.
        if (selectedIdx != -1)
            SelectCancel();
        IsDraging = true;
        var own = _cards.IndexOf(currentDraging);
        // Finds the closest slot other than the card's own, ignoring Z; on a tie the lower place
        // wins.
        var (nearest, shortDis) = (-1, float.MaxValue);
        for (var place = 0; place < cardSlotPositionList.Count; place++)
        {
            var distance = Vector3.Distance(cardSlotPositionList[place].Position with { Z = 0 },
                currentDraging.Owner.Position with { Z = 0 });
            if (place != own && distance < shortDis)
                (nearest, shortDis) = (place, distance);
        }
        // A target needs both a card moved far enough from its press and a slot within
        // maxDistanceToSwap.
        if (!currentDraging.card.CheckIsOverMinDisToDrag() || shortDis > maxDistanceToSwap)
            nearest = -1;
        // With the target unchanged, the glows are already right and need no second pass.
        if (nearest == _currentNearestIdx)
            return;
        _currentNearestIdx = nearest;
        foreach (var (place, card) in _cards.Index())
        {
            card.select.Owner.SortOrder = depth[place] + 1;
            card.select.Tint = place == nearest ? Color.White : Color.White with { A = 0 };
        }
    }

    public void OnPointerUpCardCheck(SusunGameCard current, bool swap)
    {
        if (!isOpen)
            return;
        var place = _cards.IndexOf(current);
        TimeContainer.Clear(DragTints);
        // Measured before UpdateView, which may move the card. A drag too short to have a target
        // is handled as a tap at the end.
        var asTap = !current.card.CheckIsOverMinDisToDrag();
        if (place != _currentNearestIdx && _currentNearestIdx != -1 && swap)
            SwapCard(place, _currentNearestIdx);
        _currentNearestIdx = -1;
        UpdateView(true, MoveSeconds, false);
        if (asTap)
            SelectCard(current);
    }

    /// <summary>Exchanges two places in every list; nothing moves on screen until the next refresh.</summary>
    public void SwapCard(int a, int b)
    {
        (_cards[a], _cards[b]) = (_cards[b], _cards[a]);
        (_bgCards[a], _bgCards[b]) = (_bgCards[b], _bgCards[a]);
        (_checkCards[a], _checkCards[b]) = (_checkCards[b], _checkCards[a]);
    }

    /// <summary>Row A and row B change places, card by card.</summary>
    public void ChangeLineButton()
    {
        if (!isOpen)
            return;
        Sound.Instance.EffPlay("E_CLICK");
        if (SusunGameClear.IsAuto())
            return;
        // Places 0 to 4 trade with 5 to 9, so 0 goes with 5 and 4 with 9; the row of three, 10 to
        // 12, stays.
        for (var i = 0; i < 5; i++)
            SwapCard(i, i + 5);
        UpdateView(true, MoveSeconds, false);
    }

    public void OnAuto(bool auto)
    {
        // Any earlier routine is stopped before anything else, so two can never arrange the board
        // at once, and a closed board is left with none.
        _autoroutine?.Stop();
        _autoroutine = null;
        if (!isOpen || _cards.Count != CardCount)
            return;
        if (auto)
        {
            _bgCards.ForEach(card => card.SetInput(false));
            swaplineButton.Interactable = completeButton.Interactable = false;
            _autoroutine = StartRoutine(AutoRoutine());
            return;
        }
        _bgCards.ForEach(card => card.SetInput(true));
        swaplineButton.Interactable = true;
        // Brings back the complete button according to the rows, which works only once
        // SusunGameClear.IsAuto() is false.
        JokboCheck();
        // Dropping the old order makes the next automatic play wait for a new one.
        _autoSet = null;
    }

    /// <summary>
    /// The first place whose card differs from the proposed order, or −1 when all compared places
    /// match or there is no order. Only the length of the shorter list is compared.
    /// </summary>
    int FindNoMatchCardIdx() => _autoSet is not { Count: > 0 } wanted ? -1
        : Enumerable.Range(0, Math.Min(wanted.Count, _cards.Count))
            .FirstOrDefault(i => _cards[i].CardNumber != wanted[i].nNO || _cards[i].CardType != wanted[i].nTYPE, -1);

    int FindCard(stCARD card) => _cards.FindIndex(held => held.CardNumber == card.nNO && held.CardType == card.nTYPE);

    IEnumerator AutoRoutine()
    {
        // The order may arrive after automatic play begins, so the routine waits for it; an empty
        // list passes and leads straight to completion.
        while (_autoSet is null)
            yield return null;
        yield return Wait.Seconds(AutoCompleteWaitTime);
        // Each swap settles the first wrong place: for wanted A, B, C and held C, A, B, the first
        // gives A, C, B and the second A, B, C. The search restarts after each pause, so it
        // follows changes made meanwhile.
        for (var place = FindNoMatchCardIdx(); place != -1; place = FindNoMatchCardIdx())
        {
            if (FindCard(_autoSet![place]) is var source and not -1)
            {
                SwapCard(place, source);
                UpdateView(true, MoveSeconds, true);
            }
            yield return Wait.Seconds(AutoSetDelayTime);
        }
        yield return Wait.Seconds(AutoCompleteWaitTime);
        OnCompleteButton();
        _autoroutine = null;
    }
}
