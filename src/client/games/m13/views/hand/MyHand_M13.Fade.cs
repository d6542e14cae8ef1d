namespace Pelanware.Games.M13.Views.Hand;

// The hand leaves the table with the round: its cards and meld frames fade where they lie.
public sealed partial class MyHand_M13
{
    public void ClearWithAlpha(TimeContainer.Stack tcStack)
    {
        SetTouchable(false);
        foreach (var group in groupList)
        {
            if (group.look is { } look)
                CC.AlphaTween(look, 0, tcStack.Pop());
        }
        foreach (var card in cardList)
        {
            var timer = tcStack.Pop();
            CC.AlphaTween(card.sprRenderer, 0, timer);
            // A money card's glow and multiplier and the card's marks go with it, rather than framing an empty place.
            CC.AlphaTween(card.mcardRenderer, 0, new TimeContainer("HAND_CLEAR_ALPHA", timer?.time ?? 0));
            CC.AlphaTween(card.taxMoneyMultiSprite, 0, new TimeContainer("HAND_CLEAR_ALPHA", timer?.time ?? 0));
            CC.AlphaTween(card.jokerRenderer, 0, new TimeContainer("HAND_CLEAR_ALPHA", timer?.time ?? 0));
            card.faceUpRenderer.SetActive(false);
            card.lockRenderer.SetActive(false);
        }
    }
}
