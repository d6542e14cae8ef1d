using Pelanware.Protocol.Susun;
using Pelanware.StandIn.Lobby.Games;

namespace Pelanware.StandIn.Rooms.Susun;

/// <summary>Offers Susun, and hands its requests to the table.</summary>
public sealed class SusunRooms : Feature
{
    protected override void Install()
    {
        var rooms = Get<RoomServer>();
        rooms.Offer(new GameOffer { Code = "05", Seats = [SusunTable.Chairs] }, () => new SusunTable());
        rooms.On<SusunTable, S_05_CARDINFO>((table, seat, request) => table.OnCardInfo(seat, request.lCARD));
        rooms.On<SusunTable, S_05_SETJOKBO>((table, seat, request) => table.OnSetJokbo(seat, request.lCARDS));
    }
}
