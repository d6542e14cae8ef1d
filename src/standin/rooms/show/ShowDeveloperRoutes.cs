using Pelanware.StandIn.Web;

namespace Pelanware.StandIn.Rooms.Show;

/// <summary>Pages that a developer opens to make the stand-in's Show tables deal what chance seldom brings.</summary>
static class ShowDeveloperRoutes
{
    /// <summary>Every Show table's next hand of three or more ends in a split pot and a second pot.</summary>
    [WebRoute("/developer/show/pots")]
    static Answer Pots(WebCall call)
    {
        var tables = call.Host.Get<RoomServer>().Tables.OfType<ShowTable>().ToList();
        tables.ForEach(table => table.ArrangePots());
        return PageRoutes.Page("Show (stand-in)",
            $"<p>The next hand of {tables.Count} table(s) ends in a split pot and a second pot.</p>");
    }
}
