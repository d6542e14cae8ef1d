using System.Collections;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views.Table;

/// <summary>The face-up spot: the first card under the later drops. A tap takes the top card with the cards it melds with.</summary>
public sealed class CardFaceUp_M13 : Component, IClickHandler
{
    readonly List<Card_M13> _stack = [];

    /// <summary>The glow round the spot while the player may take its card.</summary>
    public required Sprite cardGetEffect { get; init; }

    /// <summary>The player may take the top card: the spot glows and takes a tap.</summary>
    public bool mayTake
    {
        get => _mayTake;
        set
        {
            _mayTake = value;
            PileGlow.Show(cardGetEffect, value);
        }
    }

    bool _mayTake;
    /// <summary>The card that shows on the spot; one covered by a later drop is out of sight until it is moved away.</summary>
    public Card_M13? Top => _stack.FindLast(card => card.Owner.ActiveSelf);
    public IReadOnlyList<Card_M13> Stack => _stack;

    public static SceneObject Build() =>
        Kit.Box("FaceUp", Card_M13.Width * Card_M13.BoardScale, Card_M13.Height * Card_M13.BoardScale,
                PileGlow.Build(out var glow),
                Kit.Picture("Slot", Art.CardSlot).Fill().Tinted(Color.White with { A = 0.25f }))
            .At(M13Places.FaceUp).Sorted(Layer.World, 4).With(new HitArea()).With(new CardFaceUp_M13 { cardGetEffect = glow }, out var spot).Registered("FaceUpSpot", spot);

    /// <summary>Seconds of the first card's turn aside.</summary>
    const float AsideSeconds = 0.3f;

    /// <summary>
    /// The round's first open card as it stays on the table: hidden under the spot while the card itself lies there, shown
    /// when somebody takes that card, and turned aside beside the spot by the first drop.
    /// </summary>
    public Card_M13? afterCard { get; private set; }

    /// <summary>The round's first card has been turned up.</summary>
    public bool FirstCardOpened => afterCard is not null;

    public bool FirstCardAside => afterCard is { Owner.Euler.Z: not 0 };

    public static Vector3 AsidePlace => new(M13Places.FaceUp + new Vector2(72, -6), 0);

    /// <summary>Where a finishing card is lifted to over the spot before it comes down on it.</summary>
    static readonly Vector3 finishDropCardMoveDis = new(0, 70, 0);

    static readonly Curve finishCardMoveUpCurve = Curve.EaseOut, finishCardMoveDownCurve = Curve.EaseIn;

    /// <summary>Shares of a drop's time: the landing's sound; a finishing card's rise.</summary>
    const float SoundShare = 0.7f, RiseShare = 0.66f;

    /// <summary>
    /// Lays a card on top, flying it in over the timer; a plain drop is heard as it lands. A finishing card rises over the
    /// spot, grown, and comes down on it. The first drop of a round turns the first card aside.
    /// </summary>
    public Routine? Put(Card_M13 card, TimeContainer? time, bool finish = false)
    {
        var first = afterCard is not null && !FirstCardAside;
        if (first && _stack.Find(on => on.belongPlayerIdx < 0 && on.info.nUNIQUE_IDX == afterCard!.info.nUNIQUE_IDX) is { } lying)
        {
            _stack.Remove(lying);
            lying.Back();
        }
        afterCard?.Owner.SetActive(true);
        // A card still here was never moved to its pool: the new one covers it, and it lies out of sight from then on, so
        // that no old card shows once this one is taken.
        var covered = _stack.ToList();
        _stack.Add(card);
        card.Owner.Sorted(Layer.World, 10 + _stack.Count * GameManager_M13.cardSortingOrderDiff);
        card.Owner.Euler = Vector3.Zero;
        Routine? move;
        if (time is null)
        {
            card.SetSize(E_CardSizeTypeM13.BOARD);
            move = CC.Move(card, Owner.Position, null);
        }
        else if (finish)
            move = StartRoutine(FinishDrop(card, time));
        else
        {
            CC.Scale(card, new Vector3(Card_M13.BoardScale), time);
            move = CC.Move(card, Owner.Position, time);
            After(time.time * SoundShare, () => Sound.Instance.EffPlay("E_CARD_DISCARD"));
        }
        if (covered.Count > 0)
            move = StartRoutine(Cover(move, covered));
        if (!first)
            return move;
        if (time is null)
        {
            TurnAside(null);
            return move;
        }
        return StartRoutine(PutThenTurnAside(move));
    }

    IEnumerator Cover(Routine? move, List<Card_M13> covered)
    {
        yield return move;
        foreach (var under in covered.Where(_stack.Contains))
            under.Owner.SetActive(false);
    }

    IEnumerator FinishDrop(Card_M13 card, TimeContainer time)
    {
        var rise = new TimeContainer(time.ID, time.time * RiseShare);
        var fall = new TimeContainer(time.ID, time.time - rise.time);
        CC.Scale(card, new Vector3(Card_M13.OnAirScale), rise, finishCardMoveUpCurve);
        yield return CC.Move(card, Owner.Position + finishDropCardMoveDis, rise, finishCardMoveUpCurve);
        CC.Scale(card, new Vector3(Card_M13.BoardScale), fall, finishCardMoveDownCurve);
        yield return CC.Move(card, Owner.Position, fall, finishCardMoveDownCurve);
    }

    IEnumerator PutThenTurnAside(Routine? move)
    {
        yield return move;
        yield return TurnAside(new TimeContainer("FaceUp_Aside", AsideSeconds));
    }

    Routine? TurnAside(TimeContainer? time)
    {
        if (afterCard is not { } aside)
            return null;
        CC.Rotation(aside, new Vector3(0, 0, -90), time);
        return CC.Move(aside, AsidePlace, time);
    }

    /// <summary>
    /// The round's first card turns over as it comes from the pile to the spot, with a sound of its own, and leaves its copy
    /// under itself there.
    /// </summary>
    public IEnumerator OpenFirstCard(Card_M13 card, TimeContainer openTc, TimeContainer moveTc)
    {
        Sound.Instance.EffPlay("E_FIRST_CARD_OPEN");
        card.Owner.Position = GameManager_M13.Deck.Owner.Position;
        card.SetSize(E_CardSizeTypeM13.BOARD);
        card.pointerEnabled = false;
        _stack.Add(card);
        card.Owner.Sorted(Layer.World, 10 + _stack.Count * GameManager_M13.cardSortingOrderDiff);
        card.Flip(openTc);
        yield return CC.Move(card, Owner.Position, moveTc);
        SetAfterCard(card);
    }

    /// <summary>Makes the first card's copy that stays on the table, under the card that has just opened on the spot.</summary>
    public void SetAfterCard(Card_M13 opened)
    {
        afterCard = MakeAfterCard(opened.info);
        afterCard.Owner.Position = Owner.Position;
        afterCard.Owner.SetActive(false);
    }

    /// <summary>A joiner finds the first card already turned aside.</summary>
    public void SetFirstCardAside(st08_CARD13 record)
    {
        afterCard = MakeAfterCard(record);
        afterCard.Owner.Position = AsidePlace;
        afterCard.Owner.Euler = new Vector3(0, 0, -90);
    }

    static Card_M13 MakeAfterCard(st08_CARD13 record)
    {
        var card = Card_M13.Take(record);
        card.SetSize(E_CardSizeTypeM13.BOARD);
        card.Owner.Euler = Vector3.Zero;
        card.Owner.Sorted(Layer.World, 5);
        card.pointerEnabled = false;
        return card;
    }

    /// <summary>A taken first card leaves its copy on the spot.</summary>
    public void Taken(Card_M13 card)
    {
        _stack.Remove(card);
        if (afterCard is not null && !FirstCardAside && card.info.nUNIQUE_IDX == afterCard.info.nUNIQUE_IDX)
            afterCard.Owner.SetActive(true);
    }

    /// <summary>The spot's cards fade, to leave the middle of the table to the round's money cards.</summary>
    public void FadeOut(float seconds)
    {
        foreach (var card in _stack.Append(afterCard).OfType<Card_M13>().Where(card => card.Owner.ActiveSelf))
        {
            // A money card's glow and multiplier go with it, rather than framing an empty spot.
            CC.AlphaTween(card.sprRenderer, 0, new TimeContainer("FACEUP_FADE", seconds));
            CC.AlphaTween(card.mcardRenderer, 0, new TimeContainer("FACEUP_FADE", seconds));
            CC.AlphaTween(card.taxMoneyMultiSprite, 0, new TimeContainer("FACEUP_FADE", seconds));
        }
    }

    public Card_M13? Find(int uIdx) => _stack.Find(card => card.info.nUNIQUE_IDX == uIdx);

    /// <summary>A card leaves the spot for a pool; one that lay covered shows again on its way.</summary>
    public void Remove(Card_M13 card)
    {
        _stack.Remove(card);
        card.Owner.SetActive(true);
    }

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
        StopAllRoutines();
        mayTake = false;
        foreach (var card in _stack)
            card.Back();
        _stack.Clear();
        afterCard?.Owner.SetActive(true);
        afterCard?.Back();
        afterCard = null;
    }
}
