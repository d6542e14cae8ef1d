namespace Pelanware.StandIn.Rooms.M13;

/// <summary>The cards of a round that pay their holder, each with its multiplier.</summary>
public sealed class M13MoneyCards(Dictionary<int, int> multipliers)
{
    public IReadOnlyDictionary<int, int> Multipliers => multipliers;

    public int Multiplier(int card) => multipliers.GetValueOrDefault(card);

    /// <summary>Makes a card pay so many times, and the other deck's card of its number and suit with it.</summary>
    public void PayWithTwin(int card, int multiplier)
    {
        for (var other = 0; other < M13Meld.CardCount; other++)
        {
            if (M13Meld.Number(other) == M13Meld.Number(card) && M13Meld.Suit(other) == M13Meld.Suit(card))
                multipliers[other] = multiplier;
        }
    }
}
