using Pelanware.StandIn.Lobby.Guilds;
using Pelanware.StandIn.Shop;

namespace Pelanware.StandIn.Web;

/// <summary>
/// The checks of purchases. The client accepts nearly any code that it can read, so a refusal is an error page.
/// </summary>
static class PurchaseRoutes
{
    [WebRoute("/api/purchase/android")]
    [WebRoute("/api/purchase/ios")]
    [WebRoute("/api/purchase/guild")]
    static Answer CheckReceipt(WebCall call) =>
        call.Sessions.Find(call["sid"]) is { } account
        && call.Host.Get<Orders>().Settle(account, call["orderId"].Replace("GPA.", ""), call["productid"], call["product_token"])
            ? Answer.Quoted("0")
            : Answer.Refused;

    [WebRoute("/api/purchase/guild-cash")]
    static Answer PayForGuild(WebCall call)
    {
        var (code, text) = call.Host.Get<GuildDesk>().PayByWeb(call["userid"], call["goodsno"], call.WantsEnglish);
        return Answer.Json(code, text);
    }
}
