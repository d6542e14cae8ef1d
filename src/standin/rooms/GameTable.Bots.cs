namespace Pelanware.StandIn.Rooms;

// The bots, who keep a table lively and give way to people.
public abstract partial class GameTable
{
    const double ChanceToLeave = 0.2, ChanceToArrive = 0.6;

    /// <summary>
    /// How many seats are kept occupied. Null lets bots come and go, and keeps a chair free for another player.
    /// </summary>
    public int? Crowd { get; set; }

    int UsualMost => Math.Max(LeastPlayers, Room.Seats - 1);

    /// <summary>Seats or sends off bots until so many chairs are taken, as far as a running round allows.</summary>
    public void SetOccupied(int count)
    {
        while (Seats.Count > count && IdleBot() is { } bot)
            Unseat(bot);
        while (Seats.Count < Math.Min(count, Room.Seats))
            Sit(AnyBot());
    }

    void SeatListedBots()
    {
        foreach (var bot in Room.Players.Where(account => account.IsBot).Distinct().Take(UsualMost - 1).ToList())
            Sit(bot);
    }

    void ChangeSeats()
    {
        if (Crowd is { } crowd)
        {
            SetOccupied(crowd);
            return;
        }
        var least = Math.Clamp(Room.Seats / 2 + 1, LeastPlayers, UsualMost);
        var change = RoundsPlayed == 0 ? 0
            : Seats.Count > least && Random.NextDouble() < ChanceToLeave ? -1
            : Random.NextDouble() < ChanceToArrive ? 1 : 0;
        SetOccupied(Math.Clamp(Seats.Count + change, least, UsualMost));
    }

    bool MakeRoom()
    {
        if (Seats.Count == Room.Seats)
            SetOccupied(Room.Seats - 1);
        return Seats.Count < Room.Seats;
    }

    Seat? IdleBot() => Seats.Where(seat => seat.IsBot && !seat.IsPlaying && MayLeave(seat)).MinBy(_ => Random.Next());

    PlayerAccount AnyBot() =>
        Host.Get<AccountStore>().Book.Bots.Where(bot => SeatOf(bot.Nick) is null).MinBy(_ => Random.Next())!;

    long PurseOf(PlayerAccount bot) => Math.Max(bot.Gold, Room.LeastGold * Random.Next(5, 30));
}
