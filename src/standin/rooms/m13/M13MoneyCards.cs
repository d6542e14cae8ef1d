namespace Pelanware.StandIn.Rooms.M13;

/// <summary>The cards of a round that pay their holder, each with its multiplier.</summary>
public sealed class M13MoneyCards(Dictionary<int, int> multipliers)
{
    public IReadOnlyDictionary<int, int> Multipliers => multipliers;

    public int Multiplier(int card) => multipliers.GetValueOrDefault(card);
}
