using Pelanware.Protocol.Show;

namespace Pelanware.StandIn.Rooms.Show;

/// <summary>One player's cards and bets in a hand.</summary>
public sealed class ShowHand(Seat seat)
{
    public Seat Seat => seat;
    public List<PlayingCard> Cards { get; } = [];
    public bool HasFolded { get; internal set; }

    /// <summary>Put in over the whole hand, blinds included.</summary>
    public long Staked { get; internal set; }

    /// <summary>Put in during the running betting round; the blinds count as the first round's.</summary>
    public long RoundBet { get; internal set; }

    public BUTTONLIST_SHOW LastButton { get; internal set; }

    /// <summary>The button that the player has booked for their next turn, if any.</summary>
    public BUTTONLIST_SHOW? Booked { get; internal set; }

    /// <summary>Has acted in the running betting round.</summary>
    public bool HasActed { get; internal set; }

    public bool HasSwapped { get; internal set; }
    public bool IsOpen { get; internal set; }

    /// <summary>Won from every pot, once the hand is paid.</summary>
    public long Won { get; internal set; }

    public bool IsAllIn => !HasFolded && Seat.Gold == 0;
    public bool IsLive => !HasFolded;
    public bool CanAct => !HasFolded && Seat.Gold > 0;
    public HandRank Rank => HandRank.Of(Cards);

    public override string ToString() => $"{Seat.Nick}: {string.Join(' ', Cards)}";
}
