namespace Pelanware.StandIn.Web;

/// <summary>The entries of the address table that no screen of the client asks for.</summary>
static class SideRoutes
{
    [WebRoute("/api/games")]
    static Answer OtherGames(WebCall call) => new("application/json", """{"gamelist":[]}"""u8.ToArray());

    [WebRoute("/api/country")]
    static Answer Country(WebCall call) => Answer.Json(0, "MM");

    /// <summary>The first field is the state of a button: there is no reward, so it is hidden.</summary>
    [WebRoute("/api/facebook/login-reward")]
    [WebRoute("/api/facebook/friend-reward")]
    [WebRoute("/api/facebook/friends")]
    static Answer NoReward(WebCall call) => Answer.Json(0, "");

    [WebRoute("/api/ranking")]
    static Answer Richest(WebCall call) => Answer.Json(
    [
        0,
        .. call.Accounts.All.Where(account => account.HasNick).OrderByDescending(account => account.Gold).Take(10)
            .Select(account => $"{account.Nick}|{account.Gold}"),
    ]);
}
