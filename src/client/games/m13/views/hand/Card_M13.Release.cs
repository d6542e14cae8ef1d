using Pelanware.Games.M13.Views.Cards;

namespace Pelanware.Games.M13.Views.Hand;

// What a released hand card asks of the server: to join a meld, to leave one, to make a new one, or nothing; a card let go
// inside a meld where it makes none slides back out of it.
public sealed partial class Card_M13
{
    /// <param name="bDrag">The card was dragged, rather than tapped a second time.</param>
    public void GroupActionOnPointerUp(bool bDrag)
    {
        if (hand is not { } h)
            return;
        h.SetCardSortingOrder();
        Owner.Position = h.GetCardPos(HandIndex);
        var own = h.GetGroupInfoOfCard(this);
        var target = h.GetGroupInfoOfCardByIndex(h.selectedCardIndex);
        var meld = h.GetHighestJokboCardContainsSelectedCard();
        if (meld.IsTyped && meld.cards.LastOrDefault(card => card != this && h.CheckCardIsInGroup(card)) is { } joined
            && h.GetGroupInfoOfCard(joined) is { IsTyped: true } reached)
            target = reached;

        var (toIdx, refused) = (-1, false);
        if (target.IsTyped)
        {
            var side = h.dragStartedCardIndex < h.selectedCardIndex ? target.cards[0] : target.cards[^1];
            (toIdx, refused) = (side.HandIndex, !meld.IsTyped);
        }
        var sameGroup = own.IsTyped && target.IsTyped && own.cards.SequenceEqual(target.cards);
        var meldIsOwn = own.IsTyped && meld.IsTyped && own.cards.SequenceEqual(meld.cards);
        var extends = target.IsTyped && meld.IsTyped && target.cards.Count == 3 && meld.cards.Count == 4
            && target.cards.TrueForAll(meld.cards.Contains);
        var aimed = refused || sameGroup ? new GroupInfo_M13() : target;
        var made = meldIsOwn || extends ? new GroupInfo_M13() : meld;

        if (aimed.IsTyped || own.IsTyped)
        {
            if (!bDrag)
                return;
            if ((own.IsTyped && !sameGroup) || (aimed.IsTyped && (made.IsTyped || extends)))
            {
                h.RequestGroupMove(this, aimed, made);
                if (refused)
                    StartRoutine(SlipAwayOnGroup(target, toIdx));
            }
            else if (refused && !own.IsTyped)
                StartRoutine(SlipAwayOnGroup(target, toIdx));
        }
        else if (made.IsTyped)
            h.RequestGroupNew(made);
        else if (!bDrag)
            return;
        else if (refused)
            StartRoutine(SlipAwayOnGroup(target, toIdx));
        h.RequestAllAvailableGroup([made, aimed]);
    }

    /// <summary>Slides a card out of a meld that it makes nothing with, to the side it came from, under the error bubble.</summary>
    public IEnumerator SlipAwayOnGroup(GroupInfo_M13 existingGroup, int toIdx)
    {
        if (hand is not { } h || toIdx < 0)
            yield break;
        h.ShowCardMoveErrorMsg(existingGroup);
        TimeContainer.Clear("Card");
        h.cardList.Remove(this);
        h.cardList.Insert(Math.Min(toIdx, h.cardList.Count), this);
        h.Relayout(h.cardAlignTime, except: this, sound: true);
        yield return CardMove(h.GetCardPos(HandIndex), new TimeContainer("Card", h.cardAlignTime), playSound: true);
        h.RequestAllAvailableGroup((GroupInfo_M13?)null);
    }

    /// <summary>The most copies of the slide of a card along the hand heard at once, so that a whole hand moving is one rustle.</summary>
    public const int MoveSoundCopies = 5;

    /// <summary>Moves the card, with the slide of a card along the hand if asked.</summary>
    public Routine? CardMove(Vector3 toPos, TimeContainer? t, bool playSound)
    {
        if (playSound)
            Sound.Instance.LimitedEffPlay("E_CARD_MOVE", MoveSoundCopies);
        return CC.Move(this, toPos, t);
    }
}
