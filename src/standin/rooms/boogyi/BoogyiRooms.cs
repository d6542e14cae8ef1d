/*
 * Registers the game with RoomServer, which builds a BoogyiTable when a room needs one, and routes
 * each request to a table method. Requests from anyone not seated at such a table never reach
 * these handlers. RoomServer calls Proceed after a handler, so changed state can end a waiting
 * Pause early.
 */
using Pelanware.Protocol.Boogyi;
using Pelanware.StandIn.Lobby.Games;

namespace Pelanware.StandIn.Rooms.Boogyi;

/// <summary>Offers Boogyi, and hands its requests to the table.</summary>
public sealed class BoogyiRooms : Feature
{
    protected override void Install()
    {
        var rooms = Get<RoomServer>();
        rooms.Offer(new GameOffer { Code = "06", Seats = [7] }, () => new BoogyiTable());
        rooms.On<BoogyiTable, S_06_DEAL_MULTI>((table, seat, request) => table.OnCall(seat, request.nBTNIDX));
        rooms.On<BoogyiTable, S_06_BETTING>((table, seat, request) => table.OnBet(seat, request.nBTNIDX));
        // Both requests carry a full card order and share one check in OnArranged.
        rooms.On<BoogyiTable, S_06_MODEND>((table, seat, request) => table.OnArranged(seat, request.lCARD));
        rooms.On<BoogyiTable, S_06_MODCOMPLETE>((table, seat, request) => table.OnArranged(seat, request.lCARD));
        rooms.On<BoogyiTable, S_06_MODEND_CANCEL>((table, seat, _) => table.OnReopen(seat));
        rooms.On<BoogyiTable, S_06_MODCARD>((table, seat, request) => table.OnSwap(seat, request.stFROM, request.stTO));
    }
}
