namespace Pelanware.StandIn.Rooms.Boogyi;

/// <summary>One seat's part in a round.</summary>
public sealed class Hand(Seat seat, List<PlayingCard> cards)
{
    public Seat Seat => seat;

    /// <summary>As they are arranged now.</summary>
    public List<PlayingCard> Cards { get; set; } = cards;

    /// <summary>The multiplier called for the bank; 0 for none.</summary>
    public int Call { get; set; }
    public PlayingCard? OrderCard { get; set; }
    public int BetButton { get; set; }
    public long Bet { get; set; }
    public bool IsArranged { get; set; }
    public bool IsOpen { get; set; }
    public bool HasWon { get; set; }
    public Outcome Outcome => !IsOpen ? Outcome.None : HasWon ? Outcome.Won : Outcome.Lost;

    /// <summary>The gold won; below 0, lost.</summary>
    public long Result { get; set; }

    public HandValue Value => HandValue.Of(Cards);

    /// <summary>Decides between hands of the same value.</summary>
    public PlayingCard HighCard => Cards.MaxBy(Height);

    public (int, int) Standing => (Value.Strength, Height(HighCard));

    public static int Height(PlayingCard card) => card.Rank * 10 + card.Suit;
}
