using System.Collections;
using Pelanware.Games.M13.Views.Hand;

namespace Pelanware.Games.M13.Views.Table;

/// <summary>The cards that another seat has taken face up from the spot, in a row beside its fan, oldest first.</summary>
public sealed class FaceUpCardPool_M13 : Component
{
    public const float disBetweenCards = 30;

    /// <summary>Above the seat's fan and under its discards.</summary>
    const int basicSortingOrder = 32;

    public List<Card_M13> cardList { get; } = [];

    /// <summary>1 when the row grows to the right, -1 to the left; the newer cards of a leftward row lie under the older.</summary>
    public int side { get; set; } = 1;

    /// <summary>Where the row's first card lies.</summary>
    public Vector3 origin { get; set; }

    public Vector3 GetCardPos(int index) => origin + new Vector3(disBetweenCards * index * side, 0, 0);

    /// <summary>A copy of the taken card flies from the spot into the row; the taken card itself stays hidden with the seat.</summary>
    public IEnumerator MoveAndAddCard(Card_M13 card, TimeContainer scaleTc, TimeContainer moveTc)
    {
        var copy = Card_M13.Take(card.info);
        copy.pointerEnabled = false;
        copy.Owner.Position = GameManager_M13.FaceUp.Owner.Position;
        copy.Owner.Euler = Vector3.Zero;
        copy.Owner.Sorted(Layer.WorldForward, 50);
        CC.Scale(copy, new Vector3(Card_M13.DiscardScale), scaleTc);
        yield return CC.Move(copy, GetCardPos(cardList.Count), moveTc);
        AddCard(copy);
        copy.SetFacedUp();
    }

    /// <summary>Lays a card at the end of the row at once, white and at its place.</summary>
    public void AddCard(Card_M13 card)
    {
        var n = cardList.Count;
        card.pointerEnabled = false;
        card.SetGroupColor(Protocol.M13.EM13GROUP.NONE);
        // The lock binds the taker's own hand; the others see only that the card was taken face up.
        card.lockRenderer.SetActive(false);
        card.SetSize(E_CardSizeTypeM13.DISCARD);
        card.Owner.Euler = Vector3.Zero;
        card.Owner.Position = GetCardPos(n);
        card.Owner.Sorted(Layer.WorldBackUI, basicSortingOrder + (side >= 1 ? n : 3 - n) * GameManager_M13.cardSortingOrderDiff);
        cardList.Add(card);
    }

    public void ClearWithAlpha(TimeContainer.Stack tcStack)
    {
        foreach (var card in cardList)
        {
            // The face-up mark goes with its card, or it would be left alone on the felt.
            card.faceUpRenderer.SetActive(false);
            CC.AlphaTween(card.sprRenderer, 0, tcStack.Pop());
        }
    }

    public void Clear()
    {
        foreach (var card in cardList)
            card.Back();
        cardList.Clear();
    }
}
