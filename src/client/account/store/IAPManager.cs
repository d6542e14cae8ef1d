namespace Pelanware.Account.Store;

/// <summary>
/// Sells products through the store. A purchase is confirmed to the store only once the servers have accepted it; until then
/// the store keeps it, and delivers it again at a later set-up.
/// </summary>
public sealed partial class IAPManager : MonoSingleton<IAPManager>, IStoreListener
{
    static IAPManager() => Statics.Remember(typeof(IAPManager));

    static IStoreController? m_StoreController;
    static IStoreExtensions? m_StoreExtensionProvider;

    readonly Queue<Action> OnInitEvent = [];

    public static bool IsInitialized => m_StoreController is not null && m_StoreExtensionProvider is not null;

    public List<string> addedProducts { get; } = new(64);
    public Action<string>? OnInitFailedEvent { get; set; }
    public Action<string>? OnQueryFailedEvent { get; set; }
    public string environment { get; init; } = "production";

    /// <summary>Sets the store up with the products that a panel shows.</summary>
    /// <param name="costList">If empty, gets the store's price texts by product id before the callback runs.</param>
    public void InitializePurchasing(IReadOnlyList<string> listProductID, Action? OnComplete, Dictionary<string, string> costList)
    {
        addedProducts.AddRange(listProductID);
        Outside.Get<IStore>().Initialize(new StoreConfiguration(listProductID, OnQueryFailedEvent), this);
        OnInitEvent.Enqueue(() =>
        {
            if (costList.Count == 0)
            {
                foreach (var product in m_StoreController!.Products.Where(product => product.IsAvailable))
                    costList[product.Id] = product.PriceText!;
            }
            OnComplete?.Invoke();
        });
    }

    /// <summary>Sets the store up, and hands over the id and price text of each of these products that it sells.</summary>
    public void ShowPrices(IReadOnlyList<string> productIds, Action<string, string> show)
    {
        Dictionary<string, string> prices = [];
        InitializePurchasing(productIds, Show, prices);

        void Show()
        {
            foreach (var id in productIds.Where(prices.ContainsKey))
                show(id, prices[id]);
        }
    }

    public void BuyProductID(string productId)
    {
        if (m_StoreController?.Products.FirstOrDefault(product => product.Id == productId) is { IsAvailable: true } found)
            m_StoreController.InitiatePurchase(found);
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        (m_StoreController, m_StoreExtensionProvider) = (controller, extensions);
        while (OnInitEvent.TryDequeue(out var listener))
            listener();
    }

    public PurchaseAnswer ProcessPurchase(StoreProduct purchase)
    {
        if (Stage.Scene.Name != cGlobalInfos._g_strMainSceneName)
            return PurchaseAnswer.Pending;
        if (Receipt.GetProductState(purchase.Receipt) == Receipt.PaymentPending)
        {
            ShowPendingPayment();
            // The store keeps the payment and delivers it once it has arrived; the guild's purchase stops waiting for it.
            if (purchase.Id.EndsWith(GuildSuffix))
                GuildProductPending?.Invoke();
            return PurchaseAnswer.Pending;
        }
        var info = Receipt.ParseReceipt(purchase.Receipt);
        if (m_StoreExtensionProvider?.IsDeferred(purchase) != true)
            info.receipt = purchase.Receipt;
        StartRoutine(Validate(purchase, info));
        return PurchaseAnswer.Pending;
    }

    protected override void OnStart()
    {
        Outside.Get<IStore>().Connect(environment);
        if (Settings.Has(UnfinishedSetting))
            StartRoutine(ResumeUnfinished());
    }

    [ScenePart("Main")]
    static SceneObject Build() => new SceneObject("Purchases").With(new IAPManager());
}
