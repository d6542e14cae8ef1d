using Pelanware.Protocol.M13;
using Pelanware.StandIn.Lobby.Games;

namespace Pelanware.StandIn.Rooms.M13;

/// <summary>Offers M13 at tables of five and of two, and hands its requests to the table.</summary>
public sealed class M13Rooms : Feature
{
    /// <summary>The step of the bots' round at which the next table to open seats its first player; null to wait for them.</summary>
    public int? JoinAtStep { get; set; }

    protected override void Install()
    {
        var rooms = Get<RoomServer>();
        rooms.Laid += table =>
        {
            // The bots need a round of their own, which a table of two with one bot cannot play.
            if (table is not M13Table m13 || JoinAtStep is not { } step || m13.Seats.Count < 2)
                return;
            JoinAtStep = null;
            m13.SkipTo(step);
        };
        rooms.Offer(new GameOffer { Code = "08", Seats = [5, 2] }, () => new M13Table());
        rooms.On<M13Table, S_08_ACTION_RECCARD>((table, seat, _) => table.OnDraw(seat));
        rooms.On<M13Table, S_08_ACTION_FACEUP>((table, seat, request) => table.OnTakeFaceUp(seat, request.lCARDS));
        rooms.On<M13Table, S_08_ACTION_DROP>((table, seat, request) => table.OnDrop(seat, request.stCARD, finish: false));
        rooms.On<M13Table, S_08_ACTION_FINISH>((table, seat, request) => table.OnDrop(seat, request.stDROP, finish: true));
        rooms.On<M13Table, S_08_ACTION_MOD_END>((table, seat, request) => table.OnDeclare(seat, request.lGROUPS));
        rooms.On<M13Table, S_08_ACTION_GROUP_NEW>((table, seat, request) =>
            table.OnGroup(seat, null, 0, request.stNEW_GROUP, request.nREQ_NO));
        rooms.On<M13Table, S_08_ACTION_GROUP_MOVE>((table, seat, request) =>
            table.OnGroup(seat, request.stCARD, request.nTO_GROUPNO, request.nISNEW == 1 ? request.stNEW_GROUP : null,
                request.nREQ_NO));
        rooms.On<M13Table, S_08_REQ_AUTOGROUP>((table, seat, request) => table.OnAutoGroup(seat, request.nREQ_NO));
        rooms.On<M13Table, S_08_REQ_DROPLIST>((table, seat, request) => table.OnDropList(seat, request.stUSER));
    }
}
