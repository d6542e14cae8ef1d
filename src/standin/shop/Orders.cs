namespace Pelanware.StandIn.Shop;

/// <summary>Something on sale, and what its buyer gets.</summary>
/// <param name="Id">Ends in 'v' for a VIP grade and in 'g' for a guild's goods, by which the client tells them from gold.</param>
public sealed record Product(string Id, int Cents, Action<PlayerAccount> Deliver);

/// <summary>A purchase that a client has logged.</summary>
public sealed record Order(string AccountId, string ProductId, string Token, bool IsCredited = false);

/// <summary>The goods and their orders. An order is logged over the lobby, checked over the web, and credited once.</summary>
public sealed class Orders : Feature
{
    // The stand-in store begins a token with the outcome that the player picked.
    const string Forged = "Forged.", Unanswered = "Unanswered.";

    readonly Dictionary<string, Product> _products = [];

    public IReadOnlyDictionary<string, Product> Products => _products;

    /// <summary>By order id.</summary>
    public Dictionary<string, Order> Book => Get<AccountStore>().State.Orders;

    public void Sell(string productId, int cents, Action<PlayerAccount> deliver) =>
        _products.Add(productId, new Product(productId, cents, deliver));

    /// <summary>True when the order is sound, whether it is credited now or was before.</summary>
    public bool Settle(PlayerAccount buyer, string orderId, string productId, string token)
    {
        if (Book.GetValueOrDefault(orderId) is not { } order || (order.ProductId, order.Token) != (productId, token)
            || token.StartsWith(Forged, StringComparison.Ordinal) || !_products.TryGetValue(productId, out var product))
        {
            return false;
        }
        if (order.IsCredited)
            return true;
        if (order.AccountId != buyer.Id)
            return false;
        Book[orderId] = order with { IsCredited = true };
        product.Deliver(buyer);
        // The store forgets the purchase as soon as the client has this answer.
        Get<AccountStore>().SaveNow();
        return true;
    }

    protected override void Install()
    {
        var lobby = Get<LobbyServer>();
        lobby.On<S_00_REQ_SAVEINAPPLOG01>(Log);
        lobby.Answer<S_00_REQ_IABCONSUMEORDER01>((player, request) => player.Send(new R_00_DATA_IABCONSUMEORDER01
        {
            lORDERIDLIST = request.lORDERIDLIST.FindAll(id => Book.GetValueOrDefault(id) is { IsCredited: true }),
        }));
    }

    void Log(LobbyPlayer player, S_00_REQ_SAVEINAPPLOG01 request)
    {
        var known = Book.GetValueOrDefault(request.szORDERID);
        // Until it is credited, an order belongs to whoever is logged in on the device that the store delivers it to.
        if (known is null || (!known.IsCredited && known.Token == request.szAND_PRODUCTTOKEN))
            Book[request.szORDERID] = new Order(player.Account.Id, request.szPRODUCTID, request.szAND_PRODUCTTOKEN);
        if (known is not null || !request.szAND_PRODUCTTOKEN.StartsWith(Unanswered, StringComparison.Ordinal))
            player.Send(new R_00_SUCC_SAVEINAPPLOG01());
    }
}
