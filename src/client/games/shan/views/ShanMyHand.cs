/*
 * Stages the turning of the player's own cards and reacts when the cover comes off. ShanPlayerPos
 * sets cardField when it seats the player, and calls AddCardEndAction once a card has landed. Two
 * cards start OpenTwo, which ends by covering the second; a third cuts that short and goes under
 * the cover itself. The cover's onFlipEvent then leads to OnFlip, which shows the value and may
 * enable buttons.
 */
using Pelanware.Protocol.Shan;
using static Pelanware.Protocol.Shan.E_BTN;
using static Pelanware.Protocol.Shan.E_GAMESTEP;

namespace Pelanware.Games.Shan.Views;

/// <summary>
/// The player's own cards: the first is turned up, and the last one dealt waits under a cover to be squeezed open.
/// </summary>
public sealed class ShanMyHand : ResourceItemBase
{
    const float autoCardOpenTime = 0.45f, rightCardXMoveDis = 56, rightCardRotateAngle = 35, Spacing = 66;

    static readonly Curve curve1 = Curve.EaseIn, curve2 = Curve.EaseOut;

    Routine? _opening;

    public ShanCardField cardField { get; set; } = null!;
    public required SceneObject cardTrans { get; init; }
    public required SceneObject[] cardPoss { get; init; }
    public required ShanFlipCard flipCard { get; init; }

    public static SceneObject Build()
    {
        var places = ShanCardField.Places(3, i => new Vector2((i - 1) * Spacing, 0));
        return new SceneObject(
            "MyHand", [new SceneObject("Cards").Out(out var cards), ShanFlipCard.Build(out var cover), .. places])
            .With(new ShanMyHand { id = "MyHand", cardTrans = cards, cardPoss = places, flipCard = cover });
    }

    public void AddCardEndAction(int cardCount)
    {
        if (cardCount == 2)
        {
            _opening = StartRoutine(OpenTwo(cardField.cardList[0], cardField.cardList[1]));
        }
        else if (cardCount == 3)
        {
            // Comes first, because the single cover may still lie over the second card, or OpenTwo
            // may be about to put it there.
            Uncover();
            Cover(cardField.cardList[2]);
        }
    }

    [TestMethod]
    public void TestAddCardEndAction(int cardCount) => AddCardEndAction(cardCount);

    /// <summary>Ends the turning and the cover at once, and leaves the cards face up in their places.</summary>
    public void Uncover()
    {
        // Raises no flip event, so OnFlip does not run for a card uncovered this way.
        flipCard.Clear();
        if (_opening is not { IsRunning: true })
            return;
        _opening.Stop();
        foreach (var (card, place) in cardField.cardList.Zip(cardPoss))
        {
            // The left card's turn is hosted by the card itself, so stopping _opening does not end
            // it.
            card.StopAllRoutines();
            card.SetScale(E_CARD_SIZE.BIG);
            card.Owner.Position = place.Position;
            card.ShowFace();
        }
    }

    /// <summary>Shows the value, and frees the choices that waited for the card to be seen.</summary>
    public void OnFlip()
    {
        cardField.SetJokbo();
        if (ShanUtil.IsAuto() || cardField.cardList.Count > 2 || cardField.jokboInfo.jokbo1 != E_JOKBO1._NUMBER)
            return;
        // The dealer's case stands before the last one because both test the same steps; the order
        // alone keeps a dealer from getting the other pair.
        var bar = ResourceContainer.Get<ShanBtnSet>();
        if (ShanUtil.CheckStep(IS_CHOICE_ADD, IS_CHOICE_ADD_END))
            bar.EnableDisabledBtnsInRange(_BTN_CARD_ADD, _BTN_CARD_NOADD);
        else if (ShanUtil.CheckStep(IS_DIVIDE, IS_89OPEN_END) && cardField.pp.bDealer)
            bar.EnableDisabledBtnsInRange(_BTN_BOOKING_DEALER_3CARD_OPEN, _BTN_BOOKING_DEALER_ALL_OPEN);
        else if (ShanUtil.CheckStep(IS_DIVIDE, IS_89OPEN_END))
            bar.EnableDisabledBtnsInRange(_BTN_BOOKING_CARD_ADD, _BTN_BOOKING_CARD_NOADD);
    }

    protected override void OnCreated() => flipCard.onFlipEvent += OnFlip;

    void Cover(ShanCard card)
    {
        // The cover copies the card's scale and position at this moment, so the card must have
        // come to rest.
        flipCard.SetCard(card, true);
        card.ShowFace();
    }

    IEnumerator OpenTwo(ShanCard left, ShanCard right)
    {
        // Each half lasts 0.225 s: the right card swings 56 units out, then back, while the left
        // one turns over. Only the moves are waited for, as the rotations take equally long.
        const float half = autoCardOpenTime / 2;
        left.StartRoutine(left.Turn(half, half, curve1, curve2));
        var home = right.Owner.LocalPosition;
        CC.RotationLocal(right, ShanCard.FaceDown + Vector3.UnitY * rightCardRotateAngle, half, curve1);
        yield return CC.MoveLocal(right, home + Vector3.UnitX * rightCardXMoveDis, half);
        CC.RotationLocal(right, ShanCard.FaceDown, half, curve2);
        yield return CC.MoveLocal(right, home, half);
        Cover(right);
    }
}
