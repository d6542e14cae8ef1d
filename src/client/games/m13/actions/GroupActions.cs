/*
 * Applies the replies about melds, card locks and refused requests to the player's own hand. Each
 * action holds one message's data and touches the hand only when its ActionRoutine runs, looking
 * it up in GameManager_M13 at that moment. GroupChange and GroupAuto run in the card lane and both
 * take old groups apart before building new ones, then refresh the score and the buttons. CardLock
 * and ActionError pass a lane of their own to M13Action.
 */
using Pelanware.Games.M13.Views;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Actions;

public sealed class GroupChange(R_08_GROUP_CHANGE message) : M13CardAction([])
{
    public override string Log => "A[R_08_GROUP_CHANGE]";

    public override IEnumerator ActionRoutine()
    {
        var hand = GameManager_M13.Hand;
        // While this flag is set the whole message is passed over, its score and button refresh
        // included.
        if (hand.bPlayingSPJokbo)
            yield break;
        // The listed cards leave their old groups in a pass of their own, so a card moving between
        // two groups is free before either is handled below.
        foreach (var record in message.lCHANGE.SelectMany(group => group.lCARDS))
        {
            if (hand.GetCardByUIdx(record.nUNIQUE_IDX) is not { } card)
                continue;
            hand.DisbandGroupOnIndex(hand.cardList.IndexOf(card), true);
            hand.DisbandGroupOnCard(card, false, true);
            hand.InitTempFaceUpGroupOnCard(card);
        }
        foreach (var group in message.lCHANGE)
        {
            // A nonzero number the hand still knows after the first pass is disbanded and not
            // built; 0 or an unknown number goes to MakeGroup.
            if (hand.FindGroupWithGroupNum(group.nGROUP_NO) is { } stale && group.nGROUP_NO != 0)
                hand.DisbandGroup(stale);
            else
                hand.MakeGroup(group, true);
        }
        hand.ShowScore(message.stSCR);
        hand.EnableButtonOnSelectedCard();
        yield return null;
    }
}

public sealed class GroupAuto(R_08_GROUP_AUTO message) : M13CardAction([])
{
    const float cardAlignTime = 0.25f;

    /// <summary>
    /// One timer for each card: groups of 3 and 4 give 7, and a message without cards still gets 1.
    /// </summary>
    readonly TimeContainer.Stack _align =
        new(Math.Max(1, message.lGROUPS.Sum(group => group.lCARDS.Count)), cardAlignTime, "GROUPAUTO_CARD_ALIGN");

    public override string Log => "A[R_08_GROUP_AUTO]";

    readonly TimeContainer _settle = new("GROUPAUTO_CARD_ALIGN", cardAlignTime);

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => _align.Append(_settle);

    public override IEnumerator ActionRoutine()
    {
        var hand = GameManager_M13.Hand;
        // A finish lined up before the answer came goes with the selection, and the hand may be held again.
        if (GameManager_M13.Buttons.GetButtonEnabled(EM13BUTTON._BTN_FINISH))
        {
            GameManager_M13.Buttons.SetButton(EM13BUTTON._BTN_FINISH, Views.Table.BtnManager_M13.Hidden);
            hand.SetTouchable(true);
        }
        hand.Unselect();
        hand.InitTempFaceUpGroup();
        hand.DisbandAllGroup();
        hand.sortReqNum++;
        hand.Arrange(message.lGROUPS.SelectMany(group => group.lCARDS).Select(card => card.nUNIQUE_IDX), _align);
        // Lasts as long as one card's alignment, so the groups are made after the cards have had
        // time to reach their new order.
        yield return Pause(_settle);
        foreach (var group in message.lGROUPS)
            hand.MakeGroup(group, true);
        hand.ShowScore(message.stSCR);
        hand.EnableButtonOnSelectedCard();
    }
}

/// <summary>
/// Changes nothing on the table; the error type and request number appear only in Log.
/// </summary>
public sealed class ActionError(R_08_ACTION_ERROR message) : M13Action("ActionError", [""])
{
    public override string Log => $"A[R_08_ACTION_ERROR] {(EM13ACTIONERROR)message.nERROR_TYPE} {message.nREQ_NO}";

    public override IEnumerator ActionRoutine()
    {
        yield break;
    }
}

/// <summary>Each card takes its record's lock, whatever the message that carried it.</summary>
public sealed class CardLock(List<st08_CARD13> cards, string lane) : M13Action(lane, [""])
{
    /// <summary>
    /// The wording follows the lane name alone, not the nLOCK of the cards.
    /// </summary>
    public override string Log => ID == "Lock" ? "A[R_08_CARD_LOCK]" : "A[R_08_CARD_UNLOCK]";

    public override IEnumerator ActionRoutine()
    {
        var hand = GameManager_M13.Hand;
        foreach (var record in cards)
        {
            if (hand.GetCardByUIdx(record.nUNIQUE_IDX) is not { } card)
                continue;
            // The message's lock decides: a lock always sounds, an unlock only where the padlock showed.
            card.SetLock(record.nLOCK);
        }
        hand.EnableButtonOnSelectedCard();
        yield break;
    }
}
