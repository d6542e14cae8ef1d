namespace Pelanware.Lobby.GameLobby;

/// <summary>The orders of the room list, as its sort button steps through them.</summary>
public enum RoomOrder { MostFreeSeats, FewestPlayers, MostPlayers }

public static class RoomSorting
{
    /// <summary>Rooms that rank alike stay in the server's order.</summary>
    public static List<st00_ROOM01> Sorted(this IEnumerable<st00_ROOM01> rooms, RoomOrder order) =>
        [.. rooms.OrderBy(room => Key(room, order))];

    static float Key(st00_ROOM01 room, RoomOrder order)
    {
        var full = room.nCURCOUNT == room.nMAXCOUNT;
        return order switch
        {
            RoomOrder.FewestPlayers => full ? 2 * room.nCURCOUNT : room.nCURCOUNT,
            RoomOrder.MostPlayers => full ? room.nCURCOUNT : -room.nCURCOUNT,
            // Free seats weigh most, then the stake, then the room's number.
            _ => Share(1, 1000, room.nROOMNO)
                - (Share(0, 100, room.nMAXCOUNT - room.nCURCOUNT) * 10000 + 1000)
                - (Share(1, 10_000_000, room.nANTEMONEY) * 100 + 10),
        };
    }

    static float Share(float from, float to, float value) => Math.Clamp((value - from) / (to - from), 0, 1);
}
