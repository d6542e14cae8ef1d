/*
 * Serves a developer page that prepares a rare situation at the M13 tables. The name in the path
 * is tried first as "jackpot", then as "join", and last against M13Deal.All, so a deal with either
 * of those names could not be reached. Each branch sets state that later play picks up, and
 * answers with a page that says what to expect.
 */
using Pelanware.Protocol.M13;
using Pelanware.StandIn.Rooms.Jackpot;
using Pelanware.StandIn.Web;

namespace Pelanware.StandIn.Rooms.M13;

/// <summary>Pages that a developer opens to make the stand-in's M13 tables deal what chance seldom brings.</summary>
static class M13DeveloperRoutes
{
    /// <summary>Every M13 table's next round is dealt as the named deal asks.</summary>
    [WebRoute("/developer/m13/{deal}")]
    static Answer Deal(WebCall call)
    {
        var tables = call.Host.Get<RoomServer>().Tables.OfType<M13Table>().ToList();
        if (call["deal"] == "jackpot")
        {
            var jackpots = call.Host.Get<Jackpots>();
            // Never lowers a pot. One round adds 5, so 95 reaches the 100 at which it opens,
            // unless it is already open at another table.
            tables.ForEach(table => jackpots.PotOf(table).Percent = Math.Max(jackpots.PotOf(table).Percent, JackpotNearlyFull));
            return PageRoutes.Page("M13 (stand-in)", $"<p>The jackpot of {tables.Count} table(s) opens after the next round.</p>");
        }
        if (call["deal"] == "join")
        {
            // A missing or non-numeric step, an undefined one, and any up to IS_START are refused
            // with status 400.
            if (!int.TryParse(call["step"], out var step) || !Enum.IsDefined((EM13Step)step) || (EM13Step)step <= EM13Step.IS_START)
                return PageRoutes.Page("M13 (stand-in)", "<p>Ask for a step of the round, as in join?step=23.</p>") with { Status = 400 };
            call.Host.Get<M13Rooms>().JoinAtStep = step;
            return PageRoutes.Page("M13 (stand-in)", $"<p>The next M13 table to open seats you once its bots have reached step {step}.</p>");
        }
        if (M13Deal.All.FirstOrDefault(deal => deal.Name == call["deal"]) is not { } wanted)
        {
            var names = string.Join(", ", M13Deal.All.Select(deal => deal.Name));
            return PageRoutes.Page("M13 (stand-in)", $"<p>No such deal. Ask for one of: {names}, jackpot, join?step=N.</p>") with { Status = 404 };
        }
        // Reaches only the tables that exist now; with none, the page reports 0.
        tables.ForEach(table => table.Arrange(wanted));
        return PageRoutes.Page("M13 (stand-in)", $"<p>In the next round of {tables.Count} table(s), {wanted.Says}.</p>");
    }

    // Percent: one round's filling short of opening.
    const int JackpotNearlyFull = 95;
}
