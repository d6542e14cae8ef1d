using Pelanware.Games.M13.Views.Hand;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views.Table;

/// <summary>The draw pile. A tap draws its top card while the player may.</summary>
public sealed class CardDeck_M13 : Component, IClickHandler
{
    public required Label countLabel { get; init; }
    public required SceneObject backs { get; init; }

    public int Count { get; private set; }

    /// <summary>The player's turn to draw is on.</summary>
    public bool mayDraw { get; set; }

    public static SceneObject Build() =>
        Kit.Box("Pile", Card_M13.Width * Card_M13.BoardScale, Card_M13.Height * Card_M13.BoardScale,
                new SceneObject("Backs", Enumerable.Range(0, 3).Select(i =>
                    Kit.CardBack($"Back{i}", Card_M13.Width * Card_M13.BoardScale).At(-2 * i, 2 * i))).Out(out var backs),
                Kit.Surface("Count", Art.Pill, 64, 28, Kit.Label("Text", out var count, TextStyle.Amount with { Size = 18 }).Fill())
                    .At(0, -74))
            .At(M13Places.Pile).Sorted(Layer.World, 5).With(new HitArea())
            .With(new CardDeck_M13 { countLabel = count, backs = backs }, out var deck).Registered("Deck", deck);

    public void SetCount(int count)
    {
        Count = Math.Max(0, count);
        countLabel.Text = Count.ToString();
        backs.SetActive(Count > 0);
        countLabel.Owner.Parent!.SetActive(Count > 0);
    }

    public void OnClick(PointerEvent pointer)
    {
        if (!mayDraw || GameManager_M13.IsAuto())
            return;
        mayDraw = false;
        M13_SendPK.Req_08_ActionRecCard();
    }

    public void Clear()
    {
        mayDraw = false;
        SetCount(0);
    }
}
