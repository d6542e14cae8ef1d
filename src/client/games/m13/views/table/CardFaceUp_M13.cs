using Pelanware.Games.M13.Views.Hand;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views.Table;

/// <summary>The face-up spot: the first card under the later drops. A tap takes the top card with the cards it melds with.</summary>
public sealed class CardFaceUp_M13 : Component, IClickHandler
{
    readonly List<Card_M13> _stack = [];

    public bool mayTake { get; set; }
    public Card_M13? Top => _stack.Count > 0 ? _stack[^1] : null;
    public IReadOnlyList<Card_M13> Stack => _stack;

    public static SceneObject Build() =>
        Kit.Box("FaceUp", Card_M13.Width * Card_M13.BoardScale, Card_M13.Height * Card_M13.BoardScale,
                Kit.Picture("Slot", Art.CardSlot).Fill().Tinted(Color.White with { A = 0.25f }))
            .At(M13Places.FaceUp).Sorted(Layer.World, 4).With(new HitArea()).With(new CardFaceUp_M13(), out var spot).Registered("FaceUpSpot", spot);

    /// <summary>Lays a card on top, flying it in over the timer.</summary>
    public Routine? Put(Card_M13 card, TimeContainer? time)
    {
        _stack.Add(card);
        card.SetSize(E_CardSizeTypeM13.BOARD);
        card.Owner.Sorted(Layer.World, 10 + _stack.Count * GameManager_M13.cardSortingOrderDiff);
        card.Owner.Euler = Vector3.Zero;
        return CC.Move(card, Owner.Position, time);
    }

    public Card_M13? TakeTop()
    {
        if (Top is not { } top)
            return null;
        _stack.RemoveAt(_stack.Count - 1);
        return top;
    }

    public Card_M13? Find(int uIdx) => _stack.Find(card => card.info.nUNIQUE_IDX == uIdx);

    public void Remove(Card_M13 card) => _stack.Remove(card);

    public void OnClick(PointerEvent pointer)
    {
        if (!mayTake || GameManager_M13.IsAuto() || Top is null)
            return;
        mayTake = false;
        var hand = GameManager_M13.Hand;
        M13_SendPK.Req_08_ActionFaceUp([.. hand.tempFaceUpGroupInfo?.cards.Where(hand.cardList.Contains).Select(card => card.info) ?? []]);
    }

    public void Clear()
    {
        mayTake = false;
        foreach (var card in _stack)
            card.Back();
        _stack.Clear();
    }
}
