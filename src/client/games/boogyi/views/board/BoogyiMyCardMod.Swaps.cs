/*
 * Changes the order of _cards, which decides the sums, the completing packet and the order in
 * which the seat gets its cards back. Taps go through SelectCard, drags through DraggingCardUpdate
 * and then OnPointerUpCardCheck, and automatic play through OnAuto and AutoRoutine. All of them
 * end in SwapCard, which alters the list but moves nothing on screen, so UpdateView must follow
 * it.
 */
using Pelanware.Games.Boogyi.Views.Seats;

namespace Pelanware.Games.Boogyi.Views.Board;

// Cards change places by two taps, by a drag, or by themselves in automatic play.
public sealed partial class BoogyiMyCardMod
{
    const string DragTints = "CardTween";
    const float AutoSetDelayTime = 2, AutoCompleteWaitTime = 4;

    static readonly Color selectColor = Palette.Good, _held = Color.White with { A = 0.5f };

    /// <summary>
    /// These hold places, not cards, with -1 for none, so they are reset once a swap is done.
    /// </summary>
    int selectedIdx = -1, _currentNearestIdx = -1;
    Routine? _autoRoutine;

    /// <summary>The order that the server proposes for automatic play.</summary>
    public List<stCARD>? _autoSet { get; set; }

    public void SelectCard(GameCard card)
    {
        var place = _cards.IndexOf(card);
        card.SetOrderInLayer(place + CardOrder);
        if (selectedIdx == -1)
        {
            selectedIdx = place;
            CC.AlphaTween(card.select, 1, 0.1f);
            return;
        }
        // A second tap on the same card skips the swap and only takes the selection back.
        if (place != selectedIdx)
        {
            SwapCard(place, selectedIdx);
            UpdateView(true, 0.1f, true);
        }
        SelectCancel();
    }

    public void SelectCancel()
    {
        selectedIdx = -1;
        foreach (var card in _cards)
        {
            card.select.StopAllRoutines();
            card.select.Alpha = 0;
        }
    }

    /// <summary>Marks the card that a dragged one would change places with.</summary>
    public void DraggingCardUpdate(GameCard card)
    {
        // A drag drops a waiting tap, or the next tap would swap with a card chosen before the
        // drag.
        if (selectedIdx != -1)
            SelectCancel();
        var nearest = cardSlotPositionList.Index().MinBy(slot => Vector3.Distance(slot.Item.Position, card.Owner.Position)).Index;
        // Tints start only when the nearest slot changes, not again at each pointer move.
        if (nearest == _currentNearestIdx)
            return;
        _currentNearestIdx = nearest;
        foreach (var (place, other) in _cards.Index())
            Tint(other, other == card ? _held : place == nearest ? selectColor : Color.White, new(DragTints, colorTweenTime));
    }

    public void OnPointerUpCardCheck(GameCard card, bool swap)
    {
        TimeContainer.Clear(DragTints);
        var place = _cards.IndexOf(card);
        // No swap when no slot was marked or the card is over its own. UpdateView still runs, and
        // brings the dropped card back to its slot.
        if (swap && _currentNearestIdx != -1 && _currentNearestIdx != place)
            SwapCard(place, _currentNearestIdx);
        _currentNearestIdx = -1;
        UpdateView(true, 0.1f, true);
    }

    /// <summary>The server hears only of swaps that touch the first two places; completing tells it the rest.</summary>
    public void SwapCard(int a, int b)
    {
        var (from, to) = (_cards[a], _cards[b]);
        if (a < 2 || b < 2)
            BooGPacketSender.ModCard(from.CardNumber, from.CardType, to.CardNumber, to.CardType);
        (_cards[a], _cards[b]) = (to, from);
        Sound.Instance.EffPlay("CARD_MOD_MOVE");
    }

    public void OnAuto(bool auto)
    {
        SetCompleteButtonInteractable(isOpen && Peek.isOpen && !auto);
        // The old routine ends first, so two of them can never swap cards at once.
        _autoRoutine?.Stop();
        if (!auto)
            _autoSet = null;
        if (!isOpen)
            return;
        ShowHint();
        SelectCancel();
        if (auto)
            _autoRoutine = StartRoutine(AutoRoutine());
    }

    /// <summary>
    /// The first place that differs from the proposal, or -1 when all match or there is no
    /// proposal.
    /// </summary>
    int FindNoMatchCardIdx() =>
        Enumerable.Range(0, Math.Min(_autoSet?.Count ?? 0, _cards.Count)).FirstOrDefault(i => !_cards[i].Is(_autoSet![i]), -1);

    int FindCard(stCARD card) => _cards.FindIndex(held => held.Is(card));

    IEnumerator AutoRoutine()
    {
        yield return Wait.Until(() => _autoSet is not null);
        yield return Wait.Seconds(AutoCompleteWaitTime);
        var peek = Peek;
        yield return Wait.Until(() => peek.isOpen && _cards.TrueForAll(static card => card.Owner.ActiveSelf));
        // Each swap settles one place for good. With A B C D E on the board and B A C E D
        // proposed, place 0 swaps with 1, then place 3 with 4, and the search gives -1.
        for (var place = FindNoMatchCardIdx(); place != -1; place = FindNoMatchCardIdx())
        {
            if (FindCard(_autoSet![place]) is var source and not -1)
            {
                SwapCard(place, source);
                UpdateView(true, 0.5f, true);
            }
            yield return Wait.Seconds(AutoSetDelayTime);
        }
        yield return Wait.Seconds(AutoCompleteWaitTime);
        OnCompleteButton();
    }
}
