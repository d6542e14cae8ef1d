namespace Pelanware.StandIn.Lobby.Games;

/// <summary>A room as the lobby knows it. No game runs in it until the room server lays a table there.</summary>
public sealed class ListedRoom
{
    /// <summary>Unique among the rooms of all games.</summary>
    public required int Number { get; init; }

    public required GameOffer Game { get; init; }
    public required Channel Channel { get; init; }
    public required long Ante { get; init; }
    public required int Seats { get; init; }

    /// <summary>The rule variant, counted from 1.</summary>
    public required int Option { get; init; }

    /// <summary>Who sits there: the bots that it was listed with, and from then on whoever its table says.</summary>
    public List<PlayerAccount> Players { get; } = [];

    public bool IsFull => Players.Count >= Seats;
    public long LeastGold => Game.LeastGold(Ante);

    public st00_ROOM01 Record() => new()
    {
        nROOMNO = Number,
        nANTEMONEY = Ante,
        nOPTIONIDX = Option,
        nCURCOUNT = Players.Count,
        nMAXCOUNT = Seats,
        lUSERLIST = [.. Players.Select(user =>
            new st00_ROOMUSER01 { szNICK = user.Nick, nSEX = user.Sex, stPHOTO = user.PhotoRecord() })],
    };
}
