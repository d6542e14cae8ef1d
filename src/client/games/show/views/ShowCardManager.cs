/*
 * Keeps the list of cards in play, from Take, which draws them from the pool, to Clear, which
 * sends them back. Handlers add cards to highlightCardList while they lay out a hand, then call
 * SetHighlightCard once to light them.
 */
namespace Pelanware.Games.Show.Views;

/// <summary>Every card on the table, and the highlight of those that make a hand.</summary>
public sealed class ShowCardManager : ResourceItemBase
{
    public const int CARD_SORTING_ORDER = 20;
    public const float myCardScale = 1, otherCardScale = ShowPlaces.OtherCardWidth / ShowPlaces.MyCardWidth;

    public static readonly Color swapColor = Color.Hex(0x8CC4FF);
    public static readonly Color normalColor = Color.White, blueColor = new(0.7f, 0.9f, 1f);

    public List<Show_Card> allCardList { get; } = [];

    /// <summary>The cards to highlight at the next <see cref="SetHighlightCard"/>.</summary>
    public List<Show_Card> highlightCardList { get; } = [];

    public Vector3 divideStartPos => new(ShowPlaces.Deck, 0);

    public static ShowCardManager Instance => ResourceContainer.Get<ShowCardManager>();

    public void SetHighlightCard(bool on)
    {
        // Old highlights are removed first, so only the cards gathered since the last call can end
        // up lit.
        foreach (var card in allCardList)
            card.SetHighlight(false);
        foreach (var card in highlightCardList)
            card.SetHighlight(on);
        highlightCardList.Clear();
    }

    public Show_Card Take(stCARD record, bool mine)
    {
        var card = ResourcePool.Pop<Show_Card, stCARD>(record);
        card.Owner.LocalScale = Vector3.One * (mine ? myCardScale : otherCardScale);
        // The face depends on the card's scale, with a bold picture below 0.7, so the record is
        // applied again now that the scale is set.
        card.SetCardInfo(record);
        allCardList.Add(card);
        return card;
    }

    public void Clear()
    {
        foreach (var card in allCardList)
        {
            // A visible card slides off and returns to the pool when its move ends; a hidden one
            // returns at once.
            if (card.Owner.ActiveInHierarchy)
                card.CardClearMove();
            else
                card.Back();
        }
        allCardList.Clear();
        highlightCardList.Clear();
        ResourceContainer.Get<Show_FakeCard>().Clear();
    }
}
