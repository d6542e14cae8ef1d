using System.Text.Json;

namespace Pelanware.Account.Store;

/// <summary>
/// Stands in for the store on a desktop. No money moves: the player picks how a purchase ends. Its receipts mean nothing to
/// any service but the stand-in, which also keeps its price list, so against another it is unavailable.
/// </summary>
public sealed class StandInStore : Component, IStore, IStoreController, IStoreExtensions
{
    /// <summary>How long a pending payment takes to arrive.</summary>
    public static readonly TimeSpan PaymentDelay = TimeSpan.FromMinutes(1);

    readonly Dictionary<string, StoreProduct> _products = [];
    IStoreListener? _listener;

    public IReadOnlyCollection<StoreProduct> Products => _products.Values;
    public StoreLedger Ledger { get; private set; } = null!;

    public void Connect(string environment) => Ledger = new StoreLedger(DataFolder.PathOf($"store-{environment}.json"));

    public void Initialize(StoreConfiguration configuration, IStoreListener listener)
    {
        _listener = listener;
        StopAllRoutines();
        StartRoutine(LookUp(configuration, listener));
    }

    public void InitiatePurchase(StoreProduct product)
    {
        if (Ledger.Find(product.Id) is not { } owned)
            StoreDialog.Ask(product, outcome => Finish(product, outcome));
        else if (owned.IsPaid)
            After(0, () => _listener!.OnPurchaseFailed(Bought(owned), StoreFailure.DuplicateTransaction));
        else
            After(0, () => _listener!.OnPurchaseFailed(product, StoreFailure.ExistingPurchasePending));
    }

    public void ConfirmPendingPurchase(StoreProduct product) => Ledger.Remove(product.Id);

    public bool IsDeferred(StoreProduct product) => Ledger.Find(product.Id) is { IsPaid: false };

    [StartUp]
    static SceneObject Build() => new SceneObject("Store").With(new StandInStore());

    static Dictionary<string, string>? ReadPrices(WebRequest request)
    {
        try
        {
            return request.Error is null ? JsonSerializer.Deserialize<Dictionary<string, string>>(request.Text) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    IEnumerator LookUp(StoreConfiguration configuration, IStoreListener listener)
    {
        yield return null;
        if (!ClientApp.Options.Variant.IsStandIn)
        {
            listener.OnInitializeFailed(StoreFailure.PurchasingUnavailable, "it works with the stand-in service alone");
            yield break;
        }
        var request = WebRequest.Get($"{cWWWManager._strURL}/store/prices");
        yield return request.Send();
        // The scene that asked may have ended meanwhile.
        if (listener is Component { IsAlive: false })
            yield break;
        if (ReadPrices(request) is not { } prices)
        {
            configuration.OnQueryFailed?.Invoke(request.Error ?? "unreadable prices");
            listener.OnInitializeFailed(StoreFailure.ProductUnavailable, request.Error);
            yield break;
        }
        foreach (var id in configuration.ProductIds)
            _products[id] = new StoreProduct(id, prices.GetValueOrDefault(id));
        listener.OnInitialized(this, this);

        foreach (var order in Ledger.Orders.Where(order => order.IsPaid).ToList())
        {
            // One at a time, as the lobby answers only the latest purchase that was logged.
            yield return Wait.Seconds(0.5f);
            if (Ledger.Orders.Contains(order))
                Deliver(order);
        }
    }

    void Finish(StoreProduct product, StoreOutcome outcome)
    {
        if (outcome is StoreOutcome.Cancelled or StoreOutcome.Declined)
        {
            var reason = outcome == StoreOutcome.Cancelled ? StoreFailure.UserCancelled : StoreFailure.PaymentDeclined;
            _listener!.OnPurchaseFailed(product, reason);
            return;
        }
        var paidAt = outcome == StoreOutcome.Pending ? Clock.UtcNow + PaymentDelay : Clock.UtcNow;
        var order = StoreOrder.Place(product.Id, outcome, paidAt);
        // A store has no record of a forged receipt, and so never delivers it again.
        if (outcome != StoreOutcome.Forged)
            Ledger.Add(order);
        Deliver(order);
    }

    void Deliver(StoreOrder order)
    {
        if (_listener!.ProcessPurchase(Bought(order)) == PurchaseAnswer.Complete)
            Ledger.Remove(order.ProductId);
    }

    StoreProduct Bought(StoreOrder order) =>
        new(order.ProductId, _products.GetValueOrDefault(order.ProductId)?.PriceText, order.ToReceipt());
}
