using Pelanware.Protocol.Domino;
using Pelanware.StandIn.Lobby.Games;

namespace Pelanware.StandIn.Rooms.Domino;

/// <summary>Offers Domino for two or four, in its four rules, and hands its requests to the table.</summary>
public sealed class DominoRooms : Feature
{
    protected override void Install()
    {
        var rooms = Get<RoomServer>();
        rooms.Offer(new GameOffer
        {
            Code = "07",
            Seats = [4, 2],
            Options = [("Draw", "ဆွဲ"), ("Block", "ပိတ်"), ("Draw and mission", "ဆွဲ၊ မစ်ရှင်"), ("Block and penalty", "ပိတ်၊ ဒဏ်")],
        }, () => new DominoTable());
        rooms.On<DominoTable, S_07_CHOICE_BONE>((table, seat, request) => table.OnChoice(seat, request.nCHOICE));
        rooms.On<DominoTable, S_07_BONEREG>((table, seat, request) => table.OnBoneReg(seat, request.stREG.stREG_BONE, request.nREPLACE_NO));
    }
}
