namespace Pelanware.Account.Store;

/// <summary>The platform's store. It calls its listener on the main thread, and never from within a call to it.</summary>
public interface IStore
{
    /// <summary>Starts the platform's services. A failure shows only when the store is initialised.</summary>
    void Connect(string environment);

    /// <summary>Looks the products up, reports to the listener, and then delivers again what was never confirmed.</summary>
    void Initialize(StoreConfiguration configuration, IStoreListener listener);
}

/// <summary>A store that has been initialised.</summary>
public interface IStoreController
{
    IReadOnlyCollection<StoreProduct> Products { get; }

    void InitiatePurchase(StoreProduct product);

    /// <summary>Consumes a delivered purchase, so that it is not delivered again.</summary>
    void ConfirmPendingPurchase(StoreProduct product);
}

/// <summary>What not every store can tell.</summary>
public interface IStoreExtensions
{
    bool IsDeferred(StoreProduct product);
}

/// <summary>Hears what the store has to report.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(StoreFailure reason, string? message);

    PurchaseAnswer ProcessPurchase(StoreProduct purchase);

    void OnPurchaseFailed(StoreProduct product, StoreFailure reason);
}

/// <summary>The products to look up, all of them consumable.</summary>
public sealed record StoreConfiguration(IReadOnlyList<string> ProductIds, Action<string>? OnQueryFailed);

/// <summary>A product, and with a receipt one purchase of it.</summary>
/// <param name="PriceText">In the player's own currency; null for a product that the store does not sell.</param>
public sealed record StoreProduct(string Id, string? PriceText, string Receipt = "")
{
    public bool IsAvailable => PriceText is not null;
}

public enum PurchaseAnswer { Complete, Pending }

public enum StoreFailure
{
    PurchasingUnavailable,
    ProductUnavailable,
    ExistingPurchasePending,
    DuplicateTransaction,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
}
