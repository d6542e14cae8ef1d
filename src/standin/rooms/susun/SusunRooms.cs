using Pelanware.Protocol.Susun;
using Pelanware.StandIn.Lobby.Games;

namespace Pelanware.StandIn.Rooms.Susun;

/// <summary>Offers Susun, and hands its requests to the table.</summary>
public sealed class SusunRooms : Feature
{
    /// <summary>How the next table to open receives its first player; null for a table that waits for them.</summary>
    public Arrival? NextTable { get; set; }

    protected override void Install()
    {
        var rooms = Get<RoomServer>();
        rooms.Offer(new GameOffer { Code = "05", Seats = [SusunTable.Chairs] }, () => new SusunTable());
        rooms.On<SusunTable, S_05_CARDINFO>((table, seat, request) => table.OnCardInfo(seat, request.lCARD));
        rooms.On<SusunTable, S_05_SETJOKBO>((table, seat, request) => table.OnSetJokbo(seat, request.lCARDS));
        rooms.Laid += table =>
        {
            if (table is not SusunTable susun || NextTable is not { } arrival)
                return;
            NextTable = null;
            susun.FirstWatches = arrival.WatchedRounds;
            if (arrival.Step is not { } step)
                return;
            // A client takes seconds to open the table: the bots leave it that long to see them arrange.
            susun.BotsTakeTheirTime = step == (int)ESusunStep.IS_MAKE;
            susun.SkipTo(step);
        };
    }

    /// <param name="Step">The step of the bots' round at which the player sits down.</param>
    /// <param name="WatchedRounds">The whole rounds that the player then watches before being dealt in.</param>
    public sealed record Arrival(int? Step, int WatchedRounds);
}
