using Pelanware.StandIn.Web;

namespace Pelanware.StandIn.Rooms.Domino;

/// <summary>Pages that a developer opens to make the stand-in's Domino tables deal what chance seldom brings.</summary>
static class DominoDeveloperRoutes
{
    /// <summary>Every two-seat drawing table's next round fills the hand after the lead, a player's where it can, to 21 bones.</summary>
    [WebRoute("/developer/domino/long-draw")]
    static Answer LongDraw(WebCall call)
    {
        var tables = call.Host.Get<RoomServer>().Tables.OfType<DominoTable>().ToList();
        tables.ForEach(table => table.ArrangeLongDraw());
        return PageRoutes.Page("Domino (stand-in)",
            $"<p>At {tables.Count} table(s), if of two and drawing, the next round's bot leads and the player draws the whole boneyard.</p>");
    }

    /// <summary>Every two-seat table's next round is dealt so that the player soon holds a bone that fits both open ends.</summary>
    [WebRoute("/developer/domino/both-ends")]
    static Answer BothEnds(WebCall call)
    {
        var tables = call.Host.Get<RoomServer>().Tables.OfType<DominoTable>().ToList();
        tables.ForEach(table => table.ArrangeBothEnds());
        return PageRoutes.Page("Domino (stand-in)",
            $"<p>At {tables.Count} table(s), if of two, the next round is dealt so that after the first bones the player holds 2-5 " +
            "(having led 2-3) or 2-6 (having answered the bot's 2-3 with 3-4), which fits both open ends.</p>");
    }
}
