using Pelanware.Games.M13.Views.Cards;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views.Hand;

/// <summary>The frame over one confirmed meld of the local hand, and the handle that drags it whole.</summary>
public sealed partial class Group_M13 : Component
{
    public MyHand_M13 hand = null!;
    public GroupInfo_M13 info = new();
    public int initialLeftCardIdx, initialRightCardIdx;
    public bool selected, dragging, divided, pointerEnabled;

    public int GroupNum => info.groupNum;
    public EM13GROUP Type => info.type;
    public int FirstIndex => info.cards.Count == 0 ? -1 : info.cards[0].HandIndex;
    public int LastIndex => info.cards.Count == 0 ? -1 : info.cards[^1].HandIndex;

    public bool Holds(Card_M13 card) => info.cards.Contains(card);

    public bool Spans(int idx) => info.cards.Count > 0 && FirstIndex <= idx && idx <= LastIndex;

    public Card_M13? GetSideCard(int side) => info.GetSideCard(side);

    /// <summary>Orders its cards, notes whether it is split and lays the frame over them.</summary>
    public void SetPosAndSize()
    {
        SortCards();
        Place();
    }

    /// <summary>Puts its cards in hand order and notes whether another card stands between them.</summary>
    public void SortCards()
    {
        info.cards.Sort(static (a, b) => a.HandIndex.CompareTo(b.HandIndex));
        divided = info.cards.Count > 0 && LastIndex - FirstIndex > info.cards.Count - 1;
    }
}
