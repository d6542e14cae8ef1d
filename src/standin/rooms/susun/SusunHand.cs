using Pelanware.Protocol.Susun.Rules;

namespace Pelanware.StandIn.Rooms.Susun;

/// <summary>One seat's thirteen cards in a round, in board order: rows A (0–4), B (5–9) and C (10–12).</summary>
public sealed class SusunHand(Seat seat, List<PlayingCard> cards)
{
    public const int Size = 13;

    /// <summary>Rows in the order in which they are compared: C, then B, then A.</summary>
    public static readonly (int Start, int Count)[] RowsInPlay = [(10, 3), (5, 5), (0, 5)];

    public Seat Seat => seat;
    public List<PlayingCard> Cards { get; set; } = cards;

    /// <summary>The player has pressed complete, or the table has closed the board for them.</summary>
    public bool IsSet { get; set; }

    /// <summary>The arrangement time ran out before the player completed.</summary>
    public bool TimedOut { get; set; }

    /// <summary>The table has the arrangement as it stood at the time-out.</summary>
    public bool HasReported { get; set; }

    public bool Failed { get; private set; }

    /// <summary>The special code of the judge; 0 for none.</summary>
    public int Special { get; private set; }

    /// <summary>The hand number with which the special settlement names it; 0 for a hand that is paid row by row.</summary>
    public int SpecialLevel => SusunRules.SpecialLevelOf(Special, Cards);

    public bool IsSpecial => SpecialLevel != 0;

    /// <summary>The word of each row, by row index 0 (A), 1 (B), 2 (C).</summary>
    public uint[] Words { get; private set; } = new uint[3];

    public List<stCARD> Records => Cards.ConvertAll(card => card.Record());

    public static uint Index(PlayingCard card) => (uint)(card.Rank + 13 * (card.Suit - 1));

    public bool Holds(List<PlayingCard> arranged) =>
        arranged.Count == Size && arranged.ToHashSet().SetEquals(Cards) && arranged.Distinct().Count() == Size;

    public List<PlayingCard> Row(int row) => Cards.GetRange(RowsInPlay[2 - row].Start, RowsInPlay[2 - row].Count);

    /// <summary>Scores the rows and the special hand of the arrangement as it stands.</summary>
    public void Judge()
    {
        var indices = Cards.Select(Index).ToArray();
        var judge = new TraceJokbo_Susun();
        var words = new[]
        {
            judge.GetJokboScore(indices[..5], 5), judge.GetJokboScore(indices[5..10], 5), judge.GetJokboScore(indices[10..], 3),
        };
        Words = [.. words];
        Special = judge.GetSPJokboScore(indices, Size);
        Failed = !IsSpecial && !TraceJokbo_Susun.CheckCompletable(words, indices);
    }
}
