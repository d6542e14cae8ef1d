using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views.Hand;

// The round's money cards as they come to light in the hand.
public sealed partial class MyHand_M13
{
    /// <summary>The hand's cards of the first open card's number and suit pay as it does.</summary>
    public void TakeFirstCardMoney(st08_CARD13 drop)
    {
        foreach (var card in cardList.Where(card => card.Number == drop.stINFO.nNO && card.Suit == drop.stINFO.nTYPE))
        {
            card.info.nMCARDMULTI = drop.nMCARDMULTI;
            card.ShowFace();
        }
    }

    /// <summary>Every money card of the hand lights up and sends its points to the counter; ends with the last light.</summary>
    public IEnumerator PlayMoneyCardEffects()
    {
        Routine? last = null;
        foreach (var card in cardList)
        {
            last = card.PlayMCardEff() ?? last;
            card.AddMoneyCardScore();
        }
        yield return last;
    }
}
