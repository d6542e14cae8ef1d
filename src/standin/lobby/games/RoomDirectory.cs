namespace Pelanware.StandIn.Lobby.Games;

/// <summary>Where the lobby and the room server meet: the games on offer, their rooms, and who was sent to which.</summary>
public sealed class RoomDirectory : Feature
{
    readonly Dictionary<string, GameOffer> _offers = [];
    readonly Dictionary<PlayerAccount, ListedRoom> _lastRooms = [];
    readonly List<ListedRoom> _rooms = [];
    int _lastNumber = 100;

    public IReadOnlyList<ListedRoom> Rooms => _rooms;
    public IEnumerable<GameOffer> Offers => _offers.Values;

    /// <summary>Opens a game's lobby. A game that nobody offers is "coming soon".</summary>
    public void Offer(GameOffer game) => _offers[game.Code] = game;

    public GameOffer? OfferOf(string code) => _offers.GetValueOrDefault(code);

    public ListedRoom? Find(int number) => _rooms.Find(room => room.Number == number);

    public IEnumerable<ListedRoom> In(GameOffer game, Channel channel) =>
        _rooms.Where(room => room.Game.Code == game.Code && room.Channel == channel);

    /// <summary>Lists a new, empty room.</summary>
    public ListedRoom Open(GameOffer game, Channel channel, long ante, int seats, int option)
    {
        var room = new ListedRoom
        {
            Number = ++_lastNumber,
            Game = game,
            Channel = channel,
            Ante = ante,
            Seats = seats,
            Option = option,
        };
        _rooms.Add(room);
        return room;
    }

    public void Close(ListedRoom room) => _rooms.Remove(room);

    /// <summary>Notes that a player is on the way to a room.</summary>
    public void Direct(PlayerAccount player, ListedRoom room) => _lastRooms[player] = room;

    /// <summary>The room that a player was last sent to, while it is listed. The room server admits them to no other.</summary>
    public ListedRoom? RoomOf(PlayerAccount player) =>
        _lastRooms.GetValueOrDefault(player) is { } room && _rooms.Contains(room) ? room : null;
}
