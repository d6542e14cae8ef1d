namespace Pelanware.StandIn.Rooms;

/// <summary>A card by the numbers that it travels with.</summary>
/// <param name="Rank">1 is the ace, 13 the king.</param>
/// <param name="Suit">1 to 4: clubs, diamonds, hearts, spades.</param>
public readonly record struct PlayingCard(int Rank, int Suit)
{
    const string Suits = "CDHS";

    static readonly string[] _ranks = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    public static IEnumerable<PlayingCard> All =>
        Enumerable.Range(0, 52).Select(index => new PlayingCard(index % 13 + 1, index / 13 + 1));

    /// <summary>Reads cards written as "AS 10H 7C".</summary>
    public static List<PlayingCard> ParseAll(string text) =>
        [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Parse)];

    public static PlayingCard Parse(string text) =>
        new PlayingCard(Array.IndexOf(_ranks, text[..^1]) + 1, Suits.IndexOf(text[^1]) + 1) is { Rank: > 0, Suit: > 0 } card
            ? card
            : throw new FormatException($"\"{text}\" is no card.");

    public static PlayingCard Of(stCARD card) => new(card.nNO, card.nTYPE);

    public stCARD Record(bool highlight = false) => new()
    {
        nNO = Rank,
        nTYPE = Suit,
        nHIGHLIGHT = highlight ? 1 : 0,
    };

    public override string ToString() =>
        Rank is >= 1 and <= 13 && Suit is >= 1 and <= 4 ? _ranks[Rank - 1] + Suits[Suit - 1] : "??";
}
