/*
 * Finds the confirmed meld that a card or a place belongs to, and sends the server the requests
 * that form or extend melds. Lookups search groupList either by membership, where the meld lists
 * the card, or by span, where the place lies between the meld's first and last card. Nothing here
 * alters the hand or its frames: melds found by the search pass through RequestMeld, which sends
 * each as a new meld or as a card's move. Each request takes its number from groupReqNum, which
 * Clear sets back to 1.
 */
using Pelanware.Games.M13.Views.Cards;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views.Hand;

// The frames of confirmed melds, the lookups of a card's meld, and the group requests.
public sealed partial class MyHand_M13
{
    public Card_M13? GetCardByUIdx(int uIdx) => cardList.Find(card => card.info.nUNIQUE_IDX == uIdx);

    public Group_M13? GetGroupOfCard(Card_M13 card) => groupList.Find(group => group.Holds(card));

    /// <summary>
    /// Spans reads the ends of the meld's list, so this relies on SortCards having put it in hand
    /// order. With members at 3, 4 and 6, a stranger at 5 matches too.
    /// </summary>
    public Group_M13? GetGroupOfCardByIndex(Card_M13 card)
    {
        var at = IndexOf(card);
        return groupList.Find(group => group.Spans(at));
    }

    /// <summary>
    /// A loose card gets a fresh untyped info instead of null, so callers can read its type and
    /// card count unchecked.
    /// </summary>
    public GroupInfo_M13 GetGroupInfoOfCard(Card_M13 card) => GetGroupOfCard(card)?.info ?? new GroupInfo_M13();

    /// <summary>The meld whose span holds a place, allowing for a dragged end card. Asked only while a card is selected.</summary>
    public GroupInfo_M13 GetGroupInfoOfCardByIndex(int idx)
    {
        if (idx == -1)
            return new GroupInfo_M13();
        var selected = SelectedCard;
        foreach (var group in groupList)
        {
            var cards = group.info.cards;
            if (cards.Count == 0)
                continue;
            var (first, last) = (IndexOf(cards[0]), IndexOf(cards[^1]));
            // A meld already split while it holds the selected card claims no place.
            if (selected is not null && group.Holds(selected) && last - first > cards.Count - 1)
                continue;
            // A dragged end card widens the span by one slot on its side: a meld at 4, 5, 6 covers
            // 3 to 6 with its first card dragged, 4 to 7 with its last.
            var from = cards[0].dragging ? last - cards.Count : first;
            var to = cards[^1].dragging ? from + cards.Count : last;
            if (from <= idx && idx <= to)
                return group.info;
        }
        return new GroupInfo_M13();
    }

    public Group_M13? FindGroupWithGroupNum(int num) => groupList.Find(group => group.GroupNum == num);

    public bool CheckCardIsInGroup(Card_M13 card) => GetGroupOfCard(card) is not null;

    public bool CheckCardIsInGroupIndex(Card_M13 card) => GetGroupOfCardByIndex(card) is not null;

    public bool CheckCardIsInGroupOfType(Card_M13 card, EM13GROUP type) =>
        groupList.Exists(group => group.Type == type && group.Holds(card));

    public bool CheckCardIsInGroupOfTypeByIndex(Card_M13 card, EM13GROUP type)
    {
        var at = IndexOf(card);
        return groupList.Exists(group => group.Type == type && group.Spans(at));
    }

    public void RequestGroupNew(GroupInfo_M13 groupInfo)
    {
        if (!groupInfo.IsTyped)
            return;
        M13_SendPK.Req_08_ActionGroupNew(groupInfo.ToRecord(), groupReqNum++);
    }

    public void RequestGroupNew(st08_GROUP groupInfo)
    {
        if (groupInfo.nTYPE == (int)EM13GROUP.NONE)
            return;
        M13_SendPK.Req_08_ActionGroupNew(groupInfo, groupReqNum++);
    }

    public void RequestGroupMove(Card_M13 card, GroupInfo_M13? existingGroupInfo, GroupInfo_M13 newGroupInfo) =>
        M13_SendPK.Req_08_ActionGroupMove(card.info, existingGroupInfo is { IsTyped: true } ? existingGroupInfo.groupNum : 0,
            newGroupInfo.IsTyped ? 1 : 0, newGroupInfo.ToRecord(), groupReqNum++);

    public void RequestGroupMove(Card_M13 card, Group_M13? existingGroup, GroupInfo_M13 newGroupInfo) =>
        RequestGroupMove(card, existingGroup?.info, newGroupInfo);

    public void RequestAllAvailableGroup(GroupInfo_M13? requestedGroup) =>
        RequestAllAvailableGroup(requestedGroup is { IsTyped: true } ? [requestedGroup] : []);

    /// <summary>Asks for every further meld of the hand, best first, leaving the given melds out of the search.</summary>
    public void RequestAllAvailableGroup(List<GroupInfo_M13> requestedGroupList)
    {
        if (bPlayingSPJokbo || cardList.Count == 0)
            return;
        // A copy, so the caller's list stays as it was; the given melds still count towards
        // MeldLimit.
        var found = requestedGroupList.Where(group => group.IsTyped).ToList();
        var requested = found.Count;
        while (found.Count < MeldLimit)
        {
            var best = GetHighestJokboCardInRange(0, cardList.Count - 1, true, found);
            if (!best.IsTyped)
                break;
            found.Add(best);
        }
        foreach (var meld in found.Skip(requested))
            RequestMeld(meld);
    }

    void RequestMeld(GroupInfo_M13 meld)
    {
        // Any framed card overrides this, so it decides only for all-loose melds: three cards go
        // out as new, four as a move under group number 0.
        var isNew = meld.cards.Count != 4;
        Card_M13? loose = null;
        Group_M13? existing = null;
        foreach (var card in meld.cards)
        {
            var group = GetGroupOfCard(card);
            if (group is not { Type: not EM13GROUP.NONE })
            {
                loose = card;
                continue;
            }
            isNew = false;
            if (existing is null || existing == group)
                existing = group;
            else
            {
                // Cards from two frames make a new meld; stopping here keeps a later framed card
                // from resetting the flag.
                isNew = true;
                break;
            }
        }
        if (isNew || loose is null)
            RequestGroupNew(meld);
        else
            RequestGroupMove(loose, existing, meld);
    }
}
