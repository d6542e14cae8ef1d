using Pelanware.StandIn.Lobby.Games;

namespace Pelanware.StandIn.Rooms;

/// <summary>
/// A room in play. It keeps the seats, the clock, the bots and the gold; a game derives from it and writes one round as an
/// iterator of pauses.
/// </summary>
public abstract partial class GameTable
{
    // Seconds. The first lets the client load its scene and seat the players.
    const double OpeningWait = 3, WaitForPlayers = 1;

    RoomServer _server = null!;

    public ListedRoom Room { get; private set; } = null!;
    public Deck Deck { get; private set; } = null!;
    public StandInHost Host { get; private set; } = null!;
    public Random Random => Host.Random;
    public long Ante => Room.Ante;
    public bool IsInRound { get; private set; }
    public bool IsClosed { get; private set; }
    public int RoundsPlayed { get; private set; }

    /// <summary>The gold that lies on the table: bets, pots and a bank.</summary>
    public long Held { get; private set; }

    protected virtual int LeastPlayers => 2;
    protected virtual IEnumerable<PlayingCard> Pack => PlayingCard.All;

    public void Send(params IEnumerable<ServerMessage> messages)
    {
        foreach (var seat in Humans)
            seat.Send(messages);
    }

    /// <summary>Sends each connected player a message of their own, as when only their cards may show.</summary>
    public void SendEach(Func<Seat, ServerMessage> messageFor)
    {
        foreach (var seat in Humans)
            seat.Send(messageFor(seat));
    }

    /// <summary>Moves gold from a player onto the table.</summary>
    /// <param name="isLoss">False for gold that stays the player's own there, as a bank does.</param>
    public void Take(Seat seat, long gold, bool isLoss = true) => Move(seat, gold, limit: seat.Gold, sign: -1, isLoss);

    /// <summary>Moves gold from the table to a player.</summary>
    /// <param name="isGain">False for gold that was the player's own already.</param>
    public void Pay(Seat seat, long gold, bool isGain = true) => Move(seat, gold, limit: Held, sign: 1, isGain);

    internal void Lay(RoomServer server, StandInHost host, ListedRoom room)
    {
        (_server, Host, Room) = (server, host, room);
        _chairs = new Seat?[room.Seats];
        Deck = new Deck(Random, Pack);
        SeatListedBots();
        _script = Life().GetEnumerator();
        Advance();
    }

    /// <summary>Plays the running round out at once, and sends everybody home with what is theirs.</summary>
    internal void Close()
    {
        if (IsClosed)
            return;
        IsClosed = true;
        while (IsInRound && _pause is not null)
            TimeOut();
        (_pause, _script) = (null, null);
        _alarm?.Cancel();
        foreach (var seat in Seats.Where(seat => !seat.IsBot))
            Unseat(seat);
        // The bots stay listed, so that the room looks the same from the lobby.
        _server.Forget(this);
    }

    /// <summary>One round, from its first step to its last. <see cref="Playing"/> is fixed and the deck is shuffled.</summary>
    protected abstract IEnumerable<Pause> PlayRound();

    /// <summary>Adds the game's own limits to what a newcomer is told about the room.</summary>
    protected virtual void Describe(R_97_INTOROOMOK room) { }

    IEnumerable<Pause> Life()
    {
        yield return Wait(OpeningWait);
        while (true)
        {
            ChangeSeats();
            if (Seats.Count < LeastPlayers)
            {
                yield return Wait(WaitForPlayers);
                continue;
            }
            foreach (var pause in Round())
                yield return pause;
            ReleaseLeavers();
            // Not straight into the next round: whoever drives the table gets a turn between the two.
            yield return Wait(0);
        }
    }

    /// <summary>Tells the room that the round's money is final, before the game shows its summary.</summary>
    protected void Settled() => _server.OnRoundSettled(this);

    IEnumerable<Pause> Round()
    {
        IsInRound = true;
        foreach (var seat in Seats)
            (seat.IsPlaying, seat.RoundGain) = (CanAfford(seat) || !MayLeave(seat), 0);
        Deck.Shuffle();
        Send(new R_97_INGAMEUSER { lUSER = [.. Playing.Select(seat => seat.User)] });
        _server.OnRoundStarted(this);

        foreach (var pause in _server.BeforeRound.SelectMany(interlude => interlude(this)))
            yield return pause;
        foreach (var pause in PlayRound())
            yield return pause;
        RoundsPlayed++;
        _server.OnRoundFinished(this);
        foreach (var pause in _server.AfterRound.SelectMany(interlude => interlude(this)))
            yield return pause;

        foreach (var seat in Seats)
        {
            seat.RoundsHere += seat.IsPlaying ? 1 : 0;
            (seat.IsPlaying, seat.RoundsAway) = (false, seat.IsAway ? seat.RoundsAway + 1 : 0);
        }
        IsInRound = false;
    }

    void Move(Seat seat, long gold, long limit, int sign, bool counts)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(gold);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(gold, limit);
        seat.Gold += sign * gold;
        Held -= sign * gold;
        if (counts)
            seat.CountGain(sign * gold);
    }
}
