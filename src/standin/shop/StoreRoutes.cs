/*
 * Serves the price list as JSON and a web payment in two steps. Choose shows links to whoever has
 * a session, and following one leads to Pay, which books the order and has Orders.Settle credit
 * it. Both steps look the session up again from the sid that the links carry. Prices and products
 * come from Orders, so a product must be registered through Sell before it can be paid for.
 */
using System.Text.Json;
using Pelanware.StandIn.Web;

namespace Pelanware.StandIn.Shop;

/// <summary>Stands in for those who take the money: the store's price list, and the page of the web payment.</summary>
static class StoreRoutes
{
    const int KyatsForADollar = 2100;

    /// <summary>The page for one product, or without one for every pack of gold.</summary>
    public static string PaymentPage(StandInHost host, LobbyPlayer player, string productId = "") =>
        $"{host.Web.Address}/payment?sid={Uri.EscapeDataString(player.Login.szSID)}&product={productId}";

    [WebRoute("/store/prices")]
    static Answer Prices(WebCall call) => new("application/json", JsonSerializer.SerializeToUtf8Bytes(
        call.Host.Get<Orders>().Products.ToDictionary(product => product.Key, product => Kyats(product.Value.Cents))));

    [WebRoute("/payment")]
    static Answer Choose(WebCall call)
    {
        if (call.Sessions.Find(call["sid"]) is null)
            return Answer.Refused;
        var orders = call.Host.Get<Orders>();
        // The number is in the link, so that going back to a paid page buys nothing more.
        var link = $"/payment/paid?sid={call["sid"]}&order={orders.Book.Count}&product=";
        // A product id that Orders doesn't know isn't refused here: the page then offers every
        // gold pack.
        var links = orders.Products.TryGetValue(call["product"], out var one)
            ? [Link(one.Id, one.Cents, Text(call, "Pay", "ငွေချေမည်"))]
            : GoldPack.All.Select(pack => Link(pack.ProductId, pack.Cents, pack.Gold.Grouped()));
        return Page(call, Text(call, "Nothing is charged here.", "ဤနေရာတွင် ငွေမဖြတ်ပါ။"), string.Join(' ', links));

        // The decimal division and the invariant culture write 199 cents as $1.99, whatever the
        // server's locale.
        string Link(string productId, int cents, string caption) =>
            FormattableString.Invariant($"<a href=\"{link}{productId}\">{caption} · ${cents / 100m:0.00}</a>");
    }

    [WebRoute("/payment/paid")]
    static Answer Pay(WebCall call)
    {
        var (orders, productId) = (call.Host.Get<Orders>(), call["product"]);
        // Checked before the booking, so that an unknown product leaves no order in the book.
        if (call.Sessions.Find(call["sid"]) is not { } buyer || !orders.Products.ContainsKey(productId))
            return Answer.Refused;
        var orderId = $"web-{buyer.Id}-{call["order"]}-{productId}";
        // TryAdd keeps an order that is already booked, with its IsCredited. Overwriting it would
        // make a reloaded page deliver the goods again.
        orders.Book.TryAdd(orderId, new Order(buyer.Id, productId, Token: ""));
        return orders.Settle(buyer, orderId, productId, token: "")
            ? Page(call, Text(call, "Thank you. Close this page to go on.", "ကျေးဇူးတင်ပါသည်။ ဆက်ရန် ဤစာမျက်နှာကို ပိတ်ပါ။"))
            : Answer.Refused;
    }

    static Answer Page(WebCall call, string text, string links = "") =>
        PageRoutes.Page(Text(call, "Web payment (stand-in)", "ဝဘ်ငွေချေ (အစားထိုး)"), $"<p>{text}</p><p>{links}</p>");

    static string Text(WebCall call, string english, string myanmar) => call.WantsEnglish ? english : myanmar;

    /// <summary>
    /// Rounds up to whole dollars before converting: 199 cents count as 2 dollars, which makes 4200
    /// kyats.
    /// </summary>
    static string Kyats(int cents) => $"{((long)Math.Ceiling(cents / 100m) * KyatsForADollar).Grouped()} Ks";
}
