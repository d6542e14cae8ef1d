using Pelanware.Games.M13.Views.Cards;

namespace Pelanware.Games.M13.Views.Hand;

// The meld lit while one of its cards is held, and the meld that the open card would make while it is previewed: the cards
// take the meld's colour and breathe with one shared pulse until their timers are cleared.
public sealed partial class MyHand_M13
{
    /// <summary>The timer groups of the held card's meld and of the open card's preview.</summary>
    public const string CardEffId = "CardEff", TempCardEffId = "TempCardEff";

    /// <summary>The lowest alpha of the pulse.</summary>
    public const float cardEffectAlpha = 0.75f;

    /// <summary>The pulse falls and rises by so much a second, twice, and then rests a moment at full.</summary>
    const float EffectRate = 0.3f, EffectRest = 0.2f;

    /// <summary>Long enough to last until cleared.</summary>
    const float Lasting = 999;

    /// <summary>The pulse at a moment: down to <see cref="cardEffectAlpha"/> and up again twice, then a rest at 1.</summary>
    public static float CardEffectFactor(double seconds)
    {
        const float leg = (1 - cardEffectAlpha) / EffectRate;
        var at = (float)(seconds % (4 * leg + EffectRest));
        if (at >= 4 * leg)
            return 1;
        var along = at % leg / leg;
        var falling = (int)(at / leg) % 2 == 0;
        return falling ? 1 - (1 - cardEffectAlpha) * along : cardEffectAlpha + (1 - cardEffectAlpha) * along;
    }

    public static float cardEffectFactor => CardEffectFactor(Clock.Time);

    /// <summary>Lights the meld of the held card until the hold or the hand's order changes.</summary>
    public static void JokboGroupableEffect(GroupInfo_M13 group) => Highlight(group, CardEffId);

    /// <summary>Lights the open card's meld with the hand until the preview ends.</summary>
    public static void TempGroupAvailableEffect(GroupInfo_M13 group) => Highlight(group, TempCardEffId);

    static void Highlight(GroupInfo_M13 group, string id)
    {
        if (!group.IsTyped)
            return;
        var colour = Card_M13.ColorOf(group.type);
        foreach (var card in group.cards)
            card.StartRoutine(CardGroupAvailableEffect(card, colour, new TimeContainer(id, Lasting)));
    }

    static IEnumerator CardGroupAvailableEffect(Card_M13 card, Color colour, TimeContainer tc)
    {
        while (tc.Advance())
        {
            card.sprRenderer.Tint = colour with { A = cardEffectFactor };
            yield return null;
        }
        // The round's first open card keeps the look it has been given meanwhile.
        if (!CardM13Utils.CheckFirstDropCard(card.info))
            card.SetGroupColor(card.groupType);
    }
}
