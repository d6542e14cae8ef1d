/*
 * Plays the opening of a round as one chain of coroutines. BoxOpenAndDivide fades the box in, has
 * DominoBoneCreate fill cardList with 28 face-down bones, slides the lid off and hands over to
 * Divide. Divide takes bones from the front of that list, first for the seats and then for the
 * boneyard, with BoneDivide and ToBoneyard animating the single flights. Clear stops whatever is
 * running and puts the box back to its closed, hidden state.
 */
using Pelanware.Protocol.Domino;

namespace Pelanware.Games.Domino;

/// <summary>The box that the set comes in: it fades in, opens, and deals its bones one by one to the hands and the boneyard.</summary>
public sealed class Domino_BoneBox : ResourceItemBase
{
    /// <summary>
    /// Scales the spacing as well as the bones, so the grid keeps its proportions when this
    /// changes.
    /// </summary>
    public const float BoxBoneScale = 0.5f;

    public required AlphaGroup box { get; init; }
    public required SceneObject boxCover { get; init; }
    public required Sprite boxCoverLook { get; init; }
    public required Sprite boxLight { get; init; }

    /// <summary>The bones in the box, scaled to bone units.</summary>
    public required SceneObject cardTrans { get; init; }

    public float boxCoverMoveDist { get; init; } = 150;
    public Vector2 boneSpacing { get; init; } = new(1.1f, 1.1f);

    public List<Domino_Card> cardList { get; } = [];

    /// <summary>
    /// Timers are consumed in call order: two from the enable stack, two from the open stack
    /// (slide, then lid fade) and three from the light stack (in, stretch, out).
    /// </summary>
    public IEnumerator BoxOpenAndDivide(List<st07_DIVIDEDATA> divideList, TimeContainer.Stack tcStackBoxEnable,
        TimeContainer.Stack tcStackBoxOpen, TimeContainer.Stack tcStackBoxLight, TimeContainer.Stack tcStackCard,
        TimeContainer.Stack tcStackCardDelay, bool draws)
    {
        Sound.Instance.EffPlay("E_GameStart");
        Owner.SetActive(true);
        boxCoverLook.Alpha = 1;
        yield return CC.AlphaTween(box, 0, 1, tcStackBoxEnable.Pop());
        DominoBoneCreate();
        Sound.Instance.EffPlay("E_BoxOpen");
        // The lid slides off and fades as it goes; the box and the bones in it stay.
        CC.MoveLocal(boxCover, boxCover.LocalPosition + new Vector3(boxCoverMoveDist, 0, 0), tcStackBoxOpen.Pop());
        CC.AlphaTween(boxCoverLook, 1, 0, tcStackBoxOpen.Pop());
        CC.AlphaTween(boxLight, 1, tcStackBoxLight.Pop());
        // Only this stretch is waited for; the lid's slide and fade run beside it, so their timers
        // don't hold up the deal.
        yield return CC.Scale(boxLight, new Vector3(1.5f, 4, 1), tcStackBoxLight.Pop());
        CC.AlphaTween(boxLight, 0, tcStackBoxLight.Pop());
        yield return Divide(divideList, tcStackCard, tcStackCardDelay, draws);
        yield return CC.AlphaTween(box, 0, tcStackBoxEnable.Pop());
        Owner.SetActive(false);
    }

    /// <summary>Four rows of seven face-down bones, the first at the top left and drawn over the rest.</summary>
    public void DominoBoneCreate()
    {
        cardList.Clear();
        for (var r = 0; r < 4; r++)
        {
            for (var c = -3; c <= 3; c++)
            {
                var card = Domino_Card.GetCard();
                card.SetBack();
                card.Owner.SetParent(cardTrans);
                card.Owner.LocalScale = new Vector3(BoxBoneScale, BoxBoneScale, 1);
                // A bone is twice as tall as wide, hence the extra 2 on Y. With the default
                // spacing, x runs from -1.65 to 1.65 and y from 1.65 in the top row down to -1.65.
                card.Owner.LocalPosition = new Vector3(boneSpacing.X * c * BoxBoneScale, -boneSpacing.Y * (r - 1.5f) * BoxBoneScale * 2, 0);
                card.Owner.Euler = Vector3.Zero;
                card.SetSortingOrder(60 - 2 * cardList.Count);
                cardList.Add(card);
            }
        }
    }

    /// <summary>Deals the hands player after player, then sends the rest to the boneyard or lets it fade.</summary>
    public IEnumerator Divide(List<st07_DIVIDEDATA> divideList, TimeContainer.Stack tcStackCard, TimeContainer.Stack tcStackCardDelay,
        bool draws)
    {
        // The first hand sets the size for all seats, and with it their slots and scale; an empty
        // list gives 0.
        var handSize = divideList.FirstOrDefault()?.lBONES.Count ?? 0;
        Routine? last = null;
        foreach (var hand in divideList)
        {
            var seat = Domino_GameMain.SeatOf(hand.stUSER);
            // A skipped hand takes no bones from the box, so they go on to the boneyard instead.
            if (seat is null)
                continue;
            seat.PlayerBoneVecterSet(handSize, true);
            for (var k = 0; k < hand.lBONES.Count && cardList.Count > 0; k++)
            {
                var card = cardList[0];
                cardList.RemoveAt(0);
                // Only seat 0 learns its real bones; the others carry index -1. SetCard leaves the
                // picture alone, so even the local bones fly face down.
                card.SetCard(seat.index == 0 ? hand.lBONES[k] : new st07_BONE { nIDX = -1 });
                card.SetSortingOrder(50 + k);
                seat.AddCard(card);
                last = StartRoutine(BoneDivide(card, seat, k, handSize, tcStackCard));
                yield return CC.WaitRoutine(tcStackCardDelay.Next("DIVIDE_CARD_DELAY"));
            }
        }
        // Flights overlap, and only the last one started is waited for.
        yield return last;

        // Whatever the hands left over: two hands of seven leave 14 of the 28.
        var yard = Domino_GameMain.Boneyard;
        while (cardList.Count > 0)
        {
            var card = cardList[0];
            cardList.RemoveAt(0);
            // AddCard reparents the bone but keeps its world pose, so the flight starts from its
            // place in the box.
            yard.AddCard(card);
            last = StartRoutine(ToBoneyard(card, draws, tcStackCard));
            yield return CC.WaitRoutine(tcStackCardDelay.Next("DIVIDE_CARD_DELAY"));
        }
        yield return last;
    }

    IEnumerator BoneDivide(Domino_Card card, Domino_PlayerPos seat, int slot, int handSize, TimeContainer.Stack tcStackCard)
    {
        Sound.Instance.EffPlay("E_BoneMove");
        var s = seat.BoneScale(handSize);
        var end = slot < seat.m_v3PlayerBoneVector.Length ? seat.m_v3PlayerBoneVector[slot] : Vector3.Zero;
        CC.Scale(card, new Vector3(s, s, 1), tcStackCard.Next("DIVIDE_CARD"));
        yield return CC.MoveLocal(card, end, tcStackCard.Next("DIVIDE_CARD"), Curve.EaseInOut);
        // The bone may have gone back to the pool during the flight, so it is checked before it is
        // touched again.
        if (seat.index != 0 || !card.IsAlive)
            yield break;
        card.Owner.LocalPosition = end;
        // The face is turned up only on landing.
        card.SetCardSprite();
    }

    IEnumerator ToBoneyard(Domino_Card card, bool kept, TimeContainer.Stack tcStackCard)
    {
        Sound.Instance.EffPlay("E_BoneMove");
        CC.AlphaTween(card.spr, 0, tcStackCard.Next("DIVIDE_CARD"));
        CC.AlphaTween(card.pad, 0, tcStackCard.Next("DIVIDE_CARD"));
        // A kept bone fades while moving to the boneyard's origin; otherwise it fades where it
        // lies and returns to the pool.
        if (kept)
            yield return CC.MoveLocal(card, Vector3.Zero, tcStackCard.Next("DIVIDE_CARD"), Curve.EaseInOut);
        else
            yield return CC.WaitRoutine(tcStackCard.Next("DIVIDE_CARD"));
        if (!kept && card.IsAlive)
            card.Back();
    }

    public void Clear()
    {
        StopAllRoutines();
        cardList.Clear();
        // The opening moves the lid relative to where it stands, so without this reset it would
        // start each round further off.
        boxCover.LocalPosition = Vector3.Zero;
        boxCoverLook.Alpha = 1;
        box.Alpha = 0;
        Owner.SetActive(false);
    }
}
