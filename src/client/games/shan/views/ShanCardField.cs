using Pelanware.Protocol.Shan;

namespace Pelanware.Games.Shan.Views;

/// <summary>
/// One hand, at a seat or on the dealer's board: its cards, face down in a fan or face up in a row, and its value.
/// </summary>
public sealed partial class ShanCardField : Component
{
    public const int OpenOrder = 30;

    const float clearMoveDis = 70, clearMoveTime = 0.35f;

    public static readonly Curve cardMoveCurve = Curve.EaseOut;

    static readonly float[] cardRot2 = [6, -6], cardRot3 = [10, 0, -10];

    /// <summary>The seat whose hand this is.</summary>
    public ShanPlayerPos pp { get; set; } = null!;

    /// <summary>Holds the cards that lie face up.</summary>
    public required SceneObject cardTrans { get; set; }

    /// <summary>Holds the cards that lie face down, and enlarges them so that they can be made out.</summary>
    public required SceneObject closedCardTrans { get; init; }

    /// <summary>Carries the face-down places; it is mirrored on the left of the table.</summary>
    public required SceneObject handCardPosTrans { get; init; }

    public required SceneObject[] openCardPoss { get; init; }

    /// <summary>This is the dealer's board, and no seat's own hand.</summary>
    public bool bDealer { get; init; }

    public List<ShanCard> cardList { get; } = [];
    public JokboInfo jokboInfo { get; private set; }

    IReadOnlyList<SceneObject> handCardPoss => handCardPosTrans.Children;

    public void SetJokboInfo(int jokbo1, int jokbo2, int multi, int jokboNum) =>
        jokboInfo = JokboInfo.Of(jokbo1, jokbo2, multi, jokboNum);

    public void SetJokboInfo(st01_DIVIDEDATA info)
    {
        SetCards(info.lCARDS);
        SetJokboInfo(info.nJOKBO1, info.nJOKBO2, info.nJOKBO_MULT, info.nJOKBO_NO);
    }

    public void SetJokboInfo(st01_OPENDATA info)
    {
        SetCards(info.lCARDS);
        SetJokboInfo(info.nJOKBO1, info.nJOKBO2, info.nJOKBO_MULT, info.nJOKBO_NO);
    }

    /// <summary>Makes a card the hand's last, without moving it.</summary>
    public void Take(ShanCard card, SceneObject holder)
    {
        card.Owner.SetParent(holder, keepWorldPose: true);
        card.IsBold = !bDealer && !pp.IsMine;
        cardList.Add(card);
    }

    public void InitCardField(st01_STATE_PLAYER info)
    {
        foreach (var _ in info.lCARDS.Take(openCardPoss.Length))
            Take(ShanUtil.GetCard(), cardTrans);
        SetCards(info.lCARDS);
        SetJokboInfo(info.nJOKBO1, info.nJOKBO2, info.nJOKBO_MULT, info.nJOKBO_NO);
    }

    /// <summary>Lays the cards out at once, for a player who joins during a round.</summary>
    public void SetCardField(bool bOpen)
    {
        if (cardList.Count == 0)
            return;
        foreach (var (i, card) in cardList.Index())
        {
            card.Owner.SetParent(bOpen ? cardTrans : closedCardTrans);
            card.SetSortingOrder(bOpen ? OpenOrder + i : pp.ClosedOrder(i));
            card.SetScale(bOpen ? E_CARD_SIZE.BIG : E_CARD_SIZE.SMALL);
            card.Owner.LocalEuler = bOpen ? Vector3.Zero : ShanCard.FaceDown;
            card.Owner.Position = pp.myHand is { } mine && !bDealer ? mine.cardPoss[i].Position
                : bOpen ? GetOpenCardPos(i, 0)
                : GetAddCardPos(i);
            if (!bOpen)
                card.ShowBack();
        }
        var timers = new TimeContainer.Stack(10, 0.1f, JokboTimers);
        if (bOpen)
            SetJokbo(timers, false);
        else
            RotateCards(timers);
    }

    /// <summary>The face-down place of the newest card.</summary>
    public Vector3 GetAddCardPos() => GetAddCardPos(cardList.Count - 1);

    public Vector3 GetAddCardPos(int idx) => handCardPoss[idx].Position;

    /// <param name="cardCount">0 for as many as the hand holds. Two cards lie between the three places.</param>
    public Vector3 GetOpenCardPos(int idx, int cardCount) => (cardCount == 0 ? cardList.Count : cardCount) switch
    {
        3 => openCardPoss[idx].Position,
        2 => openCardPoss[0].Position with { X = (openCardPoss[idx].Position.X + openCardPoss[idx + 1].Position.X) / 2 },
        _ => Vector3.Zero,
    };

    public void RotateCards(TimeContainer.Stack tcStack)
    {
        var angles = cardList.Count == 2 ? cardRot2 : cardRot3;
        foreach (var (card, angle) in cardList.Zip(angles))
            CC.Rotation(card, Vector3.Zero, new Vector3(0, 0, angle * pp.side), tcStack.Pop());
    }

    /// <param name="bSunCompare">Shows the value as one that the dealer caught with the three-card open.</param>
    public Routine? OpenCards(TimeContainer.Stack tcStack, TimeContainer.Stack tcStackJokbo, bool bSunCompare) =>
        pp.myHand is { } mine
            ? mine.flipCard.CardAutoOpen(Vector3.Zero, true)
            : StartRoutine(OpenRoutine(tcStack, tcStackJokbo, bSunCompare));

    /// <summary>Forgets the cards, which stay out of the pool until the table stops.</summary>
    public void Clear()
    {
        cardList.Clear();
        ClearJokbo();
    }

    public void ClearMove()
    {
        var timers = new TimeContainer.Stack(2 * cardList.Count, clearMoveTime, "DEALER_CARD_CLEAR");
        foreach (var card in cardList)
        {
            card.spr.StopAllRoutines();
            card.AlphaTween(0, timers.Pop());
            CC.MoveLocal(card, card.Owner.LocalPosition + Vector3.UnitX * clearMoveDis, timers.Pop());
        }
        Clear();
    }

    void SetCards(List<stCARD> values)
    {
        foreach (var (card, value) in cardList.Zip(values))
            card.SetCard(value, true);
    }

    IEnumerator OpenRoutine(TimeContainer.Stack tcStack, TimeContainer.Stack tcStackJokbo, bool bSunCompare)
    {
        Sound.Instance.EffPlay("E_OTHERCARDOPEN");
        Routine? last = null;
        foreach (var (i, card) in cardList.Index())
        {
            card.StopAllRoutines();
            card.Owner.SetParent(cardTrans, keepWorldPose: true);
            card.SetSortingOrder(OpenOrder + i);
            card.ScaleTween(E_CARD_SIZE.BIG, tcStack.Pop());
            card.Owner.Position = GetOpenCardPos(i, 0);
            last = card.CardOpen(tcStack);
        }
        yield return last;
        yield return SetJokboRoutine(tcStackJokbo, bSunCompare);
    }
}
