/*
 * Shows a round's money cards in a fixed set of slots that Build makes once and each Show fills
 * again from the first on. Build registers the component as "MoneyCards". Show and Hide switch the
 * whole object and keep _shown in step, which OnStart reads.
 */
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views;

/// <summary>The panel of the round's money cards, each with its multiplier.</summary>
public sealed class M13MoneyCards : Component
{
    const int Most = 4;
    const float CardWidth = 84;

    public required IReadOnlyList<Sprite> cards { get; init; }
    public required IReadOnlyList<Label> multipliers { get; init; }

    public static SceneObject Build()
    {
        var (sprites, labels) = (new List<Sprite>(), new List<Label>());
        var row = Kit.Row().Spaced(16).Sized(Most * (CardWidth + 16), CardWidth * 1.4f);
        for (var i = 0; i < Most; i++)
        {
            // The label is a child of its card, so switching a slot's card off takes its
            // multiplier with it.
            row.Add(Kit.CardBack($"Card{i}", CardWidth).Out(out Sprite card)
                .Add(Kit.Label("Multi", out var multi, TextStyle.Title with { Size = 28 }).At(0, -74).Sized(80, 32)));
            (sprites, labels) = ([.. sprites, card], [.. labels, multi]);
        }
        return Kit.Panel("MoneyCards", 460, 220,
                Kit.Label("Title", "GT_M13_MONEY_CARDS", TextStyle.Heading).At(Anchor.Top, 0, 20).Sized(400, 30),
                row.At(0, -10))
            .With(new M13MoneyCards { cards = sprites, multipliers = labels }, out var panel).Registered("MoneyCards", panel);
    }

    /// <summary>
    /// Keeps OnStart from hiding a panel that Show has already opened.
    /// </summary>
    bool _shown;

    protected override void OnStart()
    {
        if (!_shown)
            Hide();
    }

    public void Show(List<st08_CARD13> moneyCards)
    {
        _shown = moneyCards.Count > 0;
        Owner.SetActive(_shown);
        Sound.Instance.EffPlay("E_STEP_NOTIFICATION");
        // The loop runs over the slots, not the list: two cards fill slots 0 and 1 and hide 2 and
        // 3, and a fifth card would get no slot.
        for (var i = 0; i < cards.Count; i++)
        {
            cards[i].Owner.SetActive(i < moneyCards.Count);
            if (i >= moneyCards.Count)
                continue;
            cards[i].Picture = Card_M13.FacePicture(moneyCards[i]);
            // A multiplier of 0 or less reads "x1".
            multipliers[i].Text = $"x{Math.Max(1, moneyCards[i].nMCARDMULTI)}";
        }
    }

    public void Hide()
    {
        _shown = false;
        Owner.SetActive(false);
    }
}
