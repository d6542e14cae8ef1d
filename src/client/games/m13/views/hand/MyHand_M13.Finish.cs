using Pelanware.Games.M13.Views.Cards;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views.Hand;

// Whether the held card may finish the game, and the one card whose drop leaves a dragon hand.
public sealed partial class MyHand_M13
{
    const int DragonLength = 13;

    /// <summary>The server's last score of this hand.</summary>
    public int score;

    /// <summary>The server counts a sequence among this hand's melds.</summary>
    public bool hasSequence;

    public void SetScore(st08_SCORE record) => (score, hasSequence) = (record.nSCORE, record.nSEQUENCE_CNT > 0);

    public bool CheckFinishable()
    {
        if (SelectedCard is not { } selected)
            return false;
        var meld = GetGroupInfoOfCard(selected);
        if (!hasSequence || cardList.Any(card => card != selected && !CheckCardIsInGroup(card)) || meld.cards.Count == 3)
            return false;
        Card_M13? raised = null;
        try
        {
            if (meld.type == EM13GROUP.SEQUENCE)
            {
                raised = meld.cards.LastOrDefault(card => card.Number == Ace);
                if (raised is not null && meld.cards.All(card => card.Number == Ace || card.Number > 9))
                    raised.info.stINFO.nNO = HighAce;
                else
                    raised = null;
                if (!EndOfSequence(meld.cards, selected))
                    return false;
            }
            return score - selected.Number < 1;
        }
        finally
        {
            if (raised is not null)
                raised.info.stINFO.nNO = Ace;
        }
    }

    static bool EndOfSequence(List<Card_M13> meld, Card_M13 selected)
    {
        var plain = meld.Where(card => !card.IsJoker).OrderBy(card => card.Number).ToList();
        var atEnd = plain.Count > 0 && (selected == plain[0] || selected == plain[^1]);
        if (!selected.IsJoker)
            return atEnd;
        var consecutive = plain.Select((card, i) => card.Number == plain[0].Number + i).All(same => same);
        return consecutive;
    }

    /// <summary>The place of the card to drop for a dragon hand, or -1.</summary>
    public int CheckSpecialJokboAvailable()
    {
        // The suit held most, the first of those as many; counted in loops, as a query of the suits would compile in the frame.
        var (candidate, most) = ((int)EM13CARDTYPE.MAX, 0);
        for (var suit = (int)EM13CARDTYPE.CLOVER; suit < (int)EM13CARDTYPE.CLOVER + 4; suit++)
        {
            var count = 0;
            foreach (var card in cardList)
                count += card.Suit == suit ? 1 : 0;
            if (count > most)
                (candidate, most) = (suit, count);
        }
        var missing = 0;
        List<Card_M13>? pair = null;
        for (var number = 1; number <= DragonLength; number++)
        {
            var same = cardList.Where(card => card.Number == number).ToList();
            switch (same.Count)
            {
                case 0:
                    missing++;
                    break;
                case > 2:
                    return -1;
                case 2 when pair is not null:
                    return -1;
                case 2:
                    if (same.All(card => card.Suit != candidate))
                        candidate = 0;
                    pair = same;
                    break;
                default:
                    if (same[0].Suit != candidate)
                        candidate = 0;
                    break;
            }
        }
        var jokers = cardList.Where(card => card.Number is (int)EM13CARDNUMBER.NO_JK_B or (int)EM13CARDNUMBER.NO_JK_R).ToList();
        if (missing > 0 && missing != jokers.Count)
            return missing > jokers.Count ? -1 : IndexOf(jokers[^1]);
        if (pair is null)
            return -1;
        if (candidate == 0)
            return IndexOf(pair[1]);
        var stranger = pair.Find(card => card.Suit != candidate);
        return stranger is null ? -1 : IndexOf(stranger);
    }

    /// <summary>Holds the one card whose drop leaves a dragon hand, and offers only the finish with it.</summary>
    public void AutoPrepareForSpecialJokbo(int idx)
    {
        SetTouchable(false);
        SelectCard(idx);
        GameManager_M13.Buttons.SetButton(EM13BUTTON._BTN_DROP, Table.BtnManager_M13.Hidden);
        GameManager_M13.Buttons.SetButton(EM13BUTTON._BTN_AUTOGROUP, Table.BtnManager_M13.Hidden);
        GameManager_M13.Buttons.EnableFinishButton(true);
    }

    /// <summary>The numbers of the cards outside sequences; jokers count 15 and 16.</summary>
    public int GetScore() => cardList.Where(card => !CheckCardIsInGroupOfType(card, EM13GROUP.SEQUENCE)).Sum(card => card.Number);

    public bool GetHaveSequence() => groupList.Exists(group => group.Type == EM13GROUP.SEQUENCE);
}
