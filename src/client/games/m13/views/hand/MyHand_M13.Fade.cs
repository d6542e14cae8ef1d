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
            CC.AlphaTween(card.sprRenderer, 0, tcStack.Pop());
    }
}
