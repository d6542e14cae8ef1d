using System.Globalization;
using System.Net;
using Pelanware.StandIn.Web;

namespace Pelanware.StandIn.Lobby.HighLow;

/// <summary>
/// Pages that a developer opens to make the dice table show what chance or the service's operators seldom bring: the faces of
/// the next throws, every size of others' bets, a lock and its opening, and maintenance.
/// </summary>
static class HighLowDeveloperRoutes
{
    const string Heading = "HighLow (stand-in)";

    /// <summary>The next rounds throw these dice, three a round; by default each of the six faces once, over two rounds.</summary>
    [WebRoute("/developer/highlow/faces")]
    static Answer Faces(WebCall call)
    {
        var dice = call["dice"] is "" ? [1, 2, 3, 4, 5, 6] : Dice(call["dice"]);
        if (dice is null || dice.Length < 3)
            return PageRoutes.Page(Heading, "<p>Give three dice a round, each from 1 to 6: ?dice=1,2,3,4,5,6</p>");
        On(call, table => table.StackDice(dice));
        var rounds = string.Join("; ", dice.Chunk(3).Where(round => round.Length == 3).Select(round => string.Join(' ', round)));
        return PageRoutes.Page(Heading, $"<p>The next rounds throw {rounds}.</p>");
    }

    /// <summary>While bets are taken, four bots bet at once, one in each size that has a colour of its own.</summary>
    [WebRoute("/developer/highlow/bets")]
    static Answer Bets(WebCall call)
    {
        var placed = On(call, table => table.BetEverySize());
        return PageRoutes.Page(Heading, placed
            ? $"<p>Bots bet {string.Join(", ", HighLowTable.EverySize.Select(amount => amount.Grouped()))}.</p>"
            : "<p>The round takes no bets now; open this page again while it counts down.</p>");
    }

    /// <summary>The game opens from a level: above a player's it locks their button, and lowered again it opens it.</summary>
    [WebRoute("/developer/highlow/lock")]
    static Answer Lock(WebCall call)
    {
        if (!int.TryParse(call["level"], NumberStyles.None, CultureInfo.InvariantCulture, out var level) || level is < 1 or > 999)
            return PageRoutes.Page(Heading, "<p>Give the level from which the game opens: ?level=5, or ?level=1 to open it.</p>");
        On(call, table => table.Lock(level));
        return PageRoutes.Page(Heading, $"<p>The game opens at level {level}.</p>");
    }

    [WebRoute("/developer/highlow/maintenance")]
    static Answer Maintenance(WebCall call)
    {
        var on = call["on"] != "0";
        On(call, table => table.Maintenance = on);
        return PageRoutes.Page(Heading, on ? "<p>The game is closed for maintenance.</p>" : "<p>The game is open again.</p>");
    }

    /// <summary>A player's gold is set, to try the stakes that a few hundred gold allows; they see it once the game opens.</summary>
    [WebRoute("/developer/highlow/gold")]
    static Answer Gold(WebCall call)
    {
        if (!long.TryParse(call["gold"], NumberStyles.None, CultureInfo.InvariantCulture, out var gold) || gold > 1_000_000_000_000)
            return PageRoutes.Page(Heading, "<p>Give a nick name and the gold: ?nick=Mya&amp;gold=500</p>");
        var nick = call["nick"];
        var found = call.Host.Loop.Run(() =>
        {
            if (call.Accounts.FindByNick(nick) is not { } account)
                return false;
            account.Gold = gold;
            return true;
        });
        return PageRoutes.Page(Heading, found
            ? $"<p>{WebUtility.HtmlEncode(nick)} has {gold.Grouped()} gold; it shows when the game next opens.</p>"
            : $"<p>Nobody is called {WebUtility.HtmlEncode(nick)}.</p>");
    }

    static int[]? Dice(string list)
    {
        var dice = list.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(die => int.TryParse(die, NumberStyles.None, CultureInfo.InvariantCulture, out var face) ? face : 0).ToArray();
        return dice.Length > 30 || dice.Any(face => face is < 1 or > 6) ? null : dice;
    }

    // The table's clock runs on the stand-in's loop, and so must whatever changes it.
    static void On(WebCall call, Action<HighLowTable> change) => call.Host.Loop.Run(() => change(call.Host.Get<HighLowTable>()));

    static bool On(WebCall call, Func<HighLowTable, bool> change) => call.Host.Loop.Run(() => change(call.Host.Get<HighLowTable>()));
}
