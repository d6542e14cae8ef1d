namespace Pelanware.Tests.Protocol.Susun;

/// <summary>Cards written as a player reads them, "A♠ 10♦ 7♣", turned into card indices; rows split by "/".</summary>
static class Hands
{
    const string Numbers = "A 2 3 4 5 6 7 8 9 10 J Q K";
    const string Suits = "♣♦♥♠";

    public static uint[] Cards(string text) =>
        [.. text.Replace("/", " ").Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Card)];

    public static uint Card(string card)
    {
        var suit = Suits.IndexOf(card[^1]);
        var number = Array.IndexOf(Numbers.Split(' '), card[..^1]);
        if (suit < 0 || number < 0)
            throw new ArgumentException($"not a card: {card}");
        return (uint)(number + 13 * suit + 1);
    }
}
