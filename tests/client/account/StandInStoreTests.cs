namespace Pelanware.Tests.Client.Accounts;

public sealed class StandInStoreTests : StageTest
{
    [Fact]
    public void Against_another_service_it_is_unavailable_and_delivers_nothing()
    {
        var (store, listener) = (Spawn(new StandInStore()), new Listener());
        store.Connect("production");
        // Without a paid order in the ledger, hearing no "delivered" would prove nothing.
        store.Ledger.Add(StoreOrder.Place("gold", StoreOutcome.Paid, Clock.UtcNow));

        store.Initialize(new StoreConfiguration(["gold"], null), listener);
        // Two seconds leave room for a late callback, which would lengthen the list.
        RunSeconds(2);

        Assert.Equal(["PurchasingUnavailable"], listener.Heard);
        Assert.Empty(store.Products);
    }

    sealed class Listener : IStoreListener
    {
        public List<string> Heard { get; } = [];

        public void OnInitialized(IStoreController controller, IStoreExtensions extensions) => Heard.Add("ready");

        public void OnInitializeFailed(StoreFailure reason, string? message) => Heard.Add($"{reason}");

        public void OnPurchaseFailed(StoreProduct product, StoreFailure reason) => Heard.Add("failed");

        public PurchaseAnswer ProcessPurchase(StoreProduct purchase)
        {
            Heard.Add("delivered");
            return PurchaseAnswer.Pending;
        }
    }
}
