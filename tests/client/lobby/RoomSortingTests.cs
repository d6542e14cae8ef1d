/*
 * Checks the order of the room list under each sort choice.
 */
using Pelanware.Lobby.GameLobby;

namespace Pelanware.Tests.Client.Lobby;

public sealed class RoomSortingTests
{
    [Theory]
    [InlineData(RoomOrder.MostFreeSeats, new[] { 9, 7, 5, 3, 1 })]
    [InlineData(RoomOrder.FewestPlayers, new[] { 9, 5, 7, 3, 1 })]
    [InlineData(RoomOrder.MostPlayers, new[] { 7, 3, 5, 9, 1 })]
    public void Orders_rooms_and_keeps_ties_as_received(RoomOrder order, int[] numbers)
    {
        // Free seats are 0, 2, 1, 2 and 4 in this order, so 7 stays ahead of 5 on a tie. Room 1 is
        // full and comes last even under MostPlayers.
        st00_ROOM01[] rooms =
            [Room(1, 4, 4, 1_000), Room(7, 3, 5, 500_000), Room(3, 3, 4, 1_000), Room(5, 2, 4, 1_000), Room(9, 0, 4, 100)];
        Assert.Equal(numbers, rooms.Sorted(order).Select(room => room.nROOMNO));
    }

    static st00_ROOM01 Room(int number, int players, int seats, long stake) =>
        new() { nROOMNO = number, nCURCOUNT = players, nMAXCOUNT = seats, nANTEMONEY = stake };
}
