/*
 * Registers the game with the room server under code 04, with five seats and a factory that makes
 * a new table, and routes four request types to that table's handlers.
 */
using Pelanware.Protocol.Show;
using Pelanware.StandIn.Lobby.Games;

namespace Pelanware.StandIn.Rooms.Show;

/// <summary>Offers Show, and hands its requests to the table.</summary>
public sealed class ShowRooms : Feature
{
    protected override void Install()
    {
        var rooms = Get<RoomServer>();
        rooms.Offer(new GameOffer { Code = "04", Seats = [5] }, () => new ShowTable());
        rooms.On<ShowTable, S_04_BETTING>((table, seat, request) => table.OnBet(seat, (BUTTONLIST_SHOW)request.nBTNIDX));
        rooms.On<ShowTable, S_04_BET_BOOKING>((table, seat, request) => table.OnBooking(seat, (BUTTONLIST_SHOW)request.nBTNIDX));
        // Only answer 2 swaps; any other number leaves the cards in place.
        rooms.On<ShowTable, S_04_CARDSWAP_ANSWER>((table, seat, request) => table.OnSwap(seat, request.nANSWER == 2));
        rooms.On<ShowTable, S_04_REQ_AUTOINFO>((table, seat, _) => table.OnAutoInfo(seat));
    }
}
