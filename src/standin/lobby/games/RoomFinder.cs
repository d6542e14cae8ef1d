namespace Pelanware.StandIn.Lobby.Games;

/// <summary>Finds or opens the room that a player wishes for, and keeps every channel peopled with bots.</summary>
public sealed class RoomFinder : Feature
{
    const int RoomsPerAnte = 2;

    readonly HashSet<(string Game, int Channel)> _peopled = [];

    RoomDirectory Directory => Get<RoomDirectory>();

    public static int PercentTaken(IReadOnlyCollection<ListedRoom> rooms) =>
        rooms.Count == 0 ? 0 : 100 * rooms.Sum(room => room.Players.Count) / rooms.Sum(room => room.Seats);

    /// <summary>The channel's rooms, which are opened when it is first looked at.</summary>
    public List<ListedRoom> RoomsOf(GameOffer game, Channel channel)
    {
        if (_peopled.Add((game.Code, channel.Level)))
        {
            foreach (var (index, ante) in channel.Antes.SelectMany(ante => Enumerable.Repeat(ante, RoomsPerAnte)).Index())
            {
                var seats = game.Seats[index % game.Seats.Count];
                var room = Directory.Open(game, channel, ante, seats, 1 + Random.Next(game.Options.Count));
                SeatBots(room, Random.Next(Math.Min(2, room.Seats - 1), room.Seats + 1));
            }
        }
        return [.. Directory.In(game, channel)];
    }

    /// <summary>The liveliest room that fits and has a seat, or else a new one with company.</summary>
    public ListedRoom Match(GameOffer game, Channel channel, RoomWish wish)
    {
        if (RoomsOf(game, channel).Where(room => wish.Fits(room) && !room.IsFull).MaxBy(room => room.Players.Count) is { } found)
            return found;
        var opened = Make(game, channel, wish);
        SeatBots(opened, (opened.Seats + 1) / 2);
        return opened;
    }

    public ListedRoom Make(GameOffer game, Channel channel, RoomWish wish) =>
        Directory.Open(game, channel, wish.Ante, wish.Seats == 0 ? game.Seats[0] : wish.Seats, Math.Max(wish.Option, 1));

    void SeatBots(ListedRoom room, int count)
    {
        var bots = Get<AccountStore>().Book.Bots.ToArray();
        Random.Shuffle(bots);
        room.Players.AddRange(bots.Take(count));
    }
}
