/*
 * Offers the game to the room server under code 01 and routes each request to a ShanTable method
 * together with the seat that sent it. Button numbers are cast to E_BTN as they come, because
 * Press ignores a button that is not on the seat's offer.
 */
using Pelanware.Protocol.Shan;
using Pelanware.StandIn.Lobby.Games;

namespace Pelanware.StandIn.Rooms.Shan;

/// <summary>Offers Shan, and hands its requests to the tables.</summary>
public sealed class ShanGame : Feature
{
    protected override void Install()
    {
        var rooms = Get<RoomServer>();
        rooms.Offer(new GameOffer { Code = "01", Seats = [5, 9], EntryAntes = 20 }, () => new ShanTable());
        rooms.On<ShanTable, S_01_BETTING>((table, seat, request) => table.Press(seat, (E_BTN)request.nBTNIDX));
        rooms.On<ShanTable, S_01_REQ_CARDADD>((table, seat, request) => table.Press(seat, (E_BTN)request.nADD));
        rooms.On<ShanTable, S_01_DEALER_ACTIONCHOICE>((table, seat, request) => table.Press(seat, (E_BTN)request.nBTNIDX));
        rooms.On<ShanTable, S_01_DEALER_3CARDOPEN>((table, seat, _) => table.SeeThirdCard(seat));
        // Only marks the bank as given up, and only for the banker; Finish ends it after the
        // round.
        rooms.On<ShanTable, S_01_REQ_DEALERCANCEL>((table, seat, _) => table.GiveUpBank(seat));
        rooms.On<ShanTable, S_01_REQ_DEALERGIVEUP>((table, seat, _) => table.GiveUpBank(seat));
        rooms.On<ShanTable, S_01_REQ_DEALERDOUBLECHANCESET>(
            (table, seat, request) => table.SetDoubleChance(seat, request.nDOUBLECHANCE == 1));
    }
}
