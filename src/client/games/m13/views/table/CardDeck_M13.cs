using System.Collections;
using Pelanware.Games.M13.Views.Cards;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views.Table;

/// <summary>The draw pile. A tap draws its top card while the player may.</summary>
public sealed class CardDeck_M13 : Component, IClickHandler
{
    public required Label countLabel { get; init; }
    public required SceneObject backs { get; init; }
    public required AlphaGroup look { get; init; }

    /// <summary>The glow round the pile while the player may draw from it.</summary>
    public required Sprite cardGetEffect { get; init; }

    public int Count { get; private set; }

    /// <summary>The player's turn to draw is on: the pile glows and takes a tap.</summary>
    public bool mayDraw
    {
        get => _mayDraw;
        set
        {
            _mayDraw = value;
            PileGlow.Show(cardGetEffect, value);
        }
    }

    bool _mayDraw;

    /// <summary>
    /// The pile's resting place beside the face-up spot; it comes into view rising from the felt to a little short of that
    /// place, under the tax game's title, deals from there, and settles when the deal is done.
    /// </summary>
    public static Vector3 defaultPos => new(M13Places.Pile, 0);

    public static Vector3 showStartPos => defaultPos + new Vector3(0, -70, 0);

    public static Vector3 showEndPos => defaultPos + new Vector3(0, -14, 0);

    /// <summary>The tax card, lying crosswise under the pile from its result to the round's end.</summary>
    public Card_M13? taxCard { get; private set; }

    /// <summary>Where the tax card lies: under the pile, turned a quarter, so that both its ends show.</summary>
    public Vector3 TaxCardPlace => Owner.Position + new Vector3(0, -6, 0);

    public static SceneObject Build() =>
        Kit.Box("Pile", Card_M13.Width * Card_M13.BoardScale, Card_M13.Height * Card_M13.BoardScale,
                PileGlow.Build(out var glow),
                new SceneObject("Backs", Enumerable.Range(0, 3).Select(i =>
                    Kit.CardBack($"Back{i}", Card_M13.Width * Card_M13.BoardScale).At(-2 * i, 2 * i))).Out(out var backs),
                Kit.Surface("Count", Art.Pill, 64, 28, Kit.Label("Text", out var count, TextStyle.Amount with { Size = 18 }).Fill())
                    .At(0, -74))
            .At(M13Places.Pile).Sorted(Layer.World, 5).With(new HitArea()).With(new AlphaGroup(), out var look)
            .With(new CardDeck_M13 { countLabel = count, backs = backs, look = look, cardGetEffect = glow }, out var deck).Registered("Deck", deck);

    /// <summary>The cards left as the server counts them; an empty pile shows its 0 until the table is cleared.</summary>
    public void SetCount(int count, bool shown = true)
    {
        Count = Math.Max(0, count);
        countLabel.Text = Count.ToString();
        backs.SetActive(Count > 0);
        countLabel.Owner.Parent!.SetActive(shown);
    }

    /// <summary>The pile comes into view at a round's start: it fades in as it rises into its place for the deal.</summary>
    public Routine? ShowDeck(TimeContainer moveTc, TimeContainer alphaTc)
    {
        Owner.Position = showStartPos;
        look.Alpha = 0;
        CC.AlphaTween(look, 0, 1, alphaTc);
        return CC.Move(this, showEndPos, moveTc);
    }

    /// <summary>The pile settles beside the face-up spot once it has dealt.</summary>
    public Routine? MoveDeckToDefaultPos(TimeContainer moveTc) => CC.Move(this, defaultPos, moveTc);

    public void OnClick(PointerEvent pointer)
    {
        if (!mayDraw || GameManager_M13.IsAuto())
            return;
        mayDraw = false;
        M13_SendPK.Req_08_ActionRecCard();
    }

    /// <summary>The tax card of a running round, already under the pile; a face-down record means there is none yet.</summary>
    public void SetTaxCard(st08_CARD13 record)
    {
        if (CardM13Utils.CheckBackCard(record))
            return;
        var card = Card_M13.Take(record);
        card.SetSize(E_CardSizeTypeM13.BOARD);
        card.SetYellow();
        LayUnder(card);
        card.Owner.Position = TaxCardPlace;
        card.Owner.Euler = new Vector3(0, 0, 90);
    }

    /// <summary>
    /// After the tax result the open tax card turns gold, slides onto the pile, and turns crosswise as it goes under it, where
    /// it stays.
    /// </summary>
    public IEnumerator MoveTaxCardUnderDeck(Card_M13 card, TimeContainer colorTc, TimeContainer firstMoveTc, TimeContainer rotateTc,
        TimeContainer secondMoveTc)
    {
        Sound.Instance.EffPlay("E_TAX_CARD_MOVE");
        LayUnder(card);
        yield return card.ChangeColorToYellow(colorTc);
        yield return CC.Move(card, Owner.Position, firstMoveTc);
        CC.Rotation(card, new Vector3(0, 0, 90), rotateTc);
        yield return CC.Move(card, TaxCardPlace, secondMoveTc);
    }

    void LayUnder(Card_M13 card)
    {
        taxCard = card;
        card.pointerEnabled = false;
        card.Owner.Sorted(Layer.World, 4);
    }

    /// <summary>The pile and the tax card under it fade away with the round.</summary>
    public void ClearWithAlpha(TimeContainer.Stack tcStack)
    {
        CC.AlphaTween(look, 0, tcStack.Pop());
        if (taxCard is not null)
            CC.AlphaTween(taxCard.sprRenderer, 0, tcStack.Pop());
    }

    public void Clear()
    {
        Owner.Position = defaultPos;
        look.Alpha = 1;
        mayDraw = false;
        SetCount(0, shown: false);
        taxCard?.Back();
        taxCard = null;
    }
}
