using Pelanware.Games.M13.Views.Hand;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views.Table;

/// <summary>
/// The tax game's cards laid out before each seat: every player's cards of the tax card's kind come out of the hand or the
/// fan, the winner's flash gold and the others' turn grey, and then they go back where they came from.
/// </summary>
public sealed class TaxCardShow_M13 : Component
{
    /// <summary>The spot's distance from the fan, as a share of the way to the table's middle, and the step between cards.</summary>
    const float TowardMiddle = 0.4f, CardStep = 40;

    /// <summary>
    /// How far a top seat's spot lies from under its fan toward the middle: a pair of cards there ends short of the seat's name
    /// plate on one side and of the tax title's glow on the other, and goes back up to the fan clear of the title.
    /// </summary>
    const float TopSpotInward = 8;

    /// <summary>How often a won card flashes while its timer runs.</summary>
    const float Flashes = 2;

    /// <summary>A card in the show with its mark, and what it was before, to be given back.</summary>
    public sealed record Shown(Card_M13 Card, int Mark, PlayerPos_M13 Seat, st08_CARD13 Before, Vector3 Scale, Vector3 Euler);

    readonly List<Shown> _shown = [];

    public IReadOnlyList<Shown> shown => _shown;

    public static SceneObject Build() =>
        new SceneObject("TaxCardShow").With(new TaxCardShow_M13(), out var view).Registered(nameof(TaxCardShow_M13), view);

    /// <summary>A player's second card of two always counts as lost; the others carry the player's outcome.</summary>
    public static int MarkOf(st08_TAXRESULT result, int k) => result.lCARDS.Count == 2 && k == 0 ? CardAction.Lost : result.nWINLOSE;

    /// <summary>
    /// Where card k of a seat's c tax cards lies: in a row between the seat's fan and the table's middle; a top seat's
    /// straight below its fan, as the title lies between the top seats.
    /// </summary>
    public static Vector3 SpotOf(int place, int k, int count)
    {
        var fan = place == 0 ? new Vector2(M13Places.HandLeft.X + 60, -120) : M13Places.Fans[place];
        var middle = place switch
        {
            0 => fan,
            2 or 3 or M13Places.TopGuest => new Vector2(fan.X - MathF.Sign(fan.X) * TopSpotInward, fan.Y + (M13Places.Pile.Y - fan.Y) * TowardMiddle),
            _ => fan + (M13Places.Pile - fan) * TowardMiddle,
        };
        return new Vector3(middle.X + (k - (count - 1) / 2f) * CardStep, middle.Y, 0);
    }

    /// <summary>Brings every player's tax cards to the seat's spot; the routine of the last card's move, if any moves.</summary>
    public Routine? Bring(IEnumerable<st08_TAXRESULT> results, TimeContainer.Stack appear, TimeContainer.Stack move)
    {
        Routine? last = null;
        foreach (var result in results)
        {
            if (GameManager_M13.SeatOf(result.stUSER) is not { } seat)
                continue;
            var count = result.lCARDS.Count;
            for (var k = 0; k < count; k++)
            {
                var record = result.lCARDS[k];
                var card = seat.isMe ? GameManager_M13.Hand.GetCardByUIdx(record.nUNIQUE_IDX) : k < seat.cards.Count ? seat.cards[k] : null;
                if (card is null)
                    continue;
                _shown.Add(new Shown(card, MarkOf(result, k), seat, card.info, card.Owner.LocalScale, card.Owner.Euler));
                card.Owner.Sorted(Layer.WorldForward, 30 + k);
                if (seat.isMe)
                {
                    // The sort stands between the hand and the spot: the player's card flies out and back over it.
                    card.Owner.Sorted(Layer.GameUI, M13Scene.ControlsOrder + 1 + k);
                    CC.Scale(card, new Vector3(Card_M13.BoardScale), appear.Pop());
                }
                else
                {
                    card.Owner.SetActive(true);
                    card.Owner.Euler = Vector3.Zero;
                    card.SetCard(record);
                    card.SetSize(E_CardSizeTypeM13.BOARD);
                    CC.AlphaTween(card.sprRenderer, 0, 1, appear.Pop());
                }
                Sound.Instance.EffPlay("M13_CARD_MOVE");
                last = CC.Move(card, SpotOf(seat.Place, k, count), move.Pop());
            }
        }
        return last;
    }

    /// <summary>The won cards flash and the lost ones turn grey; the routine of the last flash, if any card won.</summary>
    public Routine? Mark(TimeContainer.Stack win, TimeContainer.Stack lose)
    {
        Routine? last = null;
        foreach (var shown in _shown)
        {
            if (shown.Mark == CardAction.Won)
                last = StartRoutine(Flash(shown.Card, win.Pop()));
            else if (shown.Mark == CardAction.Lost)
                Grey(shown.Card, lose.Pop());
        }
        return last;
    }

    static IEnumerator Flash(Card_M13 card, TimeContainer? time)
    {
        card.mcardRenderer.Owner.SetActive(true);
        while (time?.Advance() == true)
        {
            var swing = 0.5f - 0.5f * MathF.Cos(time!.t * Flashes * MathF.Tau);
            card.sprRenderer.Tint = Color.Lerp(Color.White, Card_M13.YellowColor, swing);
            yield return null;
        }
        card.sprRenderer.Tint = Card_M13.YellowColor;
        card.mcardRenderer.Owner.SetActive(card.info.nMCARDMULTI > 0);
    }

    static void Grey(Card_M13 card, TimeContainer? time)
    {
        card.sprRenderer.Tint = Color.White;
        CC.ColorTween(card.sprRenderer, Card_M13.DisabledColor, time);
    }

    /// <summary>Every card takes its own tint again and goes back: the player's into its slot, the others' fading into their seats.</summary>
    public Routine? PutBack(TimeContainer.Stack fade, TimeContainer.Stack back)
    {
        Routine? last = null;
        var hand = GameManager_M13.Hand;
        foreach (var shown in _shown)
        {
            var card = shown.Card;
            card.SetColor(card.groupType);
            if (shown.Seat.isMe)
            {
                CC.Scale(card, shown.Scale, fade.Pop());
                last = CC.Move(card, hand.GetCardPos(Math.Max(0, hand.cardList.IndexOf(card))), back.Pop());
            }
            else
            {
                CC.AlphaTween(card.sprRenderer, 0, fade.Pop());
                last = CC.Move(card, shown.Seat.FanMiddle, back.Pop());
            }
        }
        return last;
    }

    /// <summary>The cards lie as they did before the show: the player's in the hand's order, the others' face down out of sight.</summary>
    public void Clear()
    {
        foreach (var shown in _shown)
        {
            var card = shown.Card;
            card.SetColor(card.groupType);
            card.sprRenderer.Alpha = 1;
            if (shown.Seat.isMe)
                continue;
            card.SetCard(shown.Before);
            (card.Owner.LocalScale, card.Owner.Euler) = (shown.Scale, shown.Euler);
            card.Owner.SetActive(false);
        }
        foreach (var seat in _shown.Select(shown => shown.Seat).Distinct())
        {
            if (seat.isMe)
                GameManager_M13.Hand.Relayout(null);
            else
                seat.Relayout(null);
        }
        _shown.Clear();
    }
}
