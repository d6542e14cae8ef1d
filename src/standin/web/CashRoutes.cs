namespace Pelanware.StandIn.Web;

/// <summary>The older web shop, whose silver and platinum are both the account's cash.</summary>
static class CashRoutes
{
    const int GoldForOneSilver = 10_000;

    static readonly Answer NoSession = Answer.Json(-1);

    [WebRoute("/api/cash/silver")]
    [WebRoute("/api/cash/platinum")]
    static Answer Balance(WebCall call) =>
        call.Sessions.Check(call["userid"], call["sid"]) is { } account ? Answer.Json(account.Cash, "", "") : NoSession;

    /// <summary>The item's code is its price in silver.</summary>
    [WebRoute("/api/cash/buy-gold")]
    static Answer BuyGold(WebCall call)
    {
        if (call.Sessions.Check(call["userid"], call["sid"]) is not { } account)
            return NoSession;
        if (!int.TryParse(call["p_bi"], out var price) || price <= 0 || price > account.Cash)
            return Answer.Json(1);
        account.Cash -= price;
        account.Gold += (long)price * GoldForOneSilver;
        return Answer.Json(0);
    }
}
