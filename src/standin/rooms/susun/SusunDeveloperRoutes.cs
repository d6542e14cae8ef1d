using System.Net;
using Pelanware.StandIn.Web;

namespace Pelanware.StandIn.Rooms.Susun;

/// <summary>
/// Pages that a developer opens to reach, with one window, what takes a second player or a long wait: a table already in
/// its round, a whole round watched, a seat that has all but nothing left.
/// </summary>
static class SusunDeveloperRoutes
{
    const int MostWatchedRounds = 5;

    /// <summary>
    /// The next Susun table to open plays its bots' round up to a step before the player sits down (5 while they arrange,
    /// 17, 19 or 21 between the rows); with <c>watch</c>, the player then sits out so many whole rounds.
    /// </summary>
    [WebRoute("/developer/susun/join")]
    static Answer Join(WebCall call)
    {
        var step = int.TryParse(call["step"], out var asked) && Enum.IsDefined((Pelanware.Protocol.Susun.ESusunStep)asked)
            ? asked : (int?)null;
        var watch = int.TryParse(call["watch"], out var rounds) ? Math.Clamp(rounds, 0, MostWatchedRounds) : 0;
        call.Host.Get<SusunRooms>().NextTable = new SusunRooms.Arrival(step, watch);
        var where = step is { } reached ? $"once its bots have reached step {reached}" : "before its first round";
        return PageRoutes.Page("Susun (stand-in)",
            $"<p>The next Susun table seats you {where}; then you watch {watch} whole round(s) before you are dealt in.</p>");
    }

    /// <summary>At every Susun table one bot is left a single ante, so that its first lost row leaves it all in.</summary>
    [WebRoute("/developer/susun/all-in")]
    static Answer AllIn(WebCall call)
    {
        var tables = call.Host.Get<RoomServer>().Tables.OfType<SusunTable>().ToList();
        var poor = tables.Select(table => table.Impoverish()).OfType<Seat>().ToList();
        return PageRoutes.Page("Susun (stand-in)",
            $"<p>{poor.Count} of {tables.Count} table(s) have a bot left with one ante: {string.Join(", ", poor.Select(seat => seat.Nick))}.</p>");
    }

    /// <summary>What each Susun table heard from people about their boards since its last deal, in order.</summary>
    [WebRoute("/developer/susun/requests")]
    static Answer Requests(WebCall call)
    {
        var tables = call.Host.Get<RoomServer>().Tables.OfType<SusunTable>().ToList();
        var lines = tables.SelectMany(table => table.Requests).Select(request =>
            $"<li>{WebUtility.HtmlEncode(request.Seat.Nick)}: {request.Packet} at step {(int)request.Step}</li>");
        return PageRoutes.Page("Susun (stand-in)",
            $"<p>Since the last deal, at {tables.Count} table(s):</p><ol>{string.Concat(lines)}</ol>");
    }
}
