namespace Pelanware.Account.Store;

// What the player is told when a purchase does not go through.
public sealed partial class IAPManager
{
    /// <summary>The store has failed a purchase of a guild's product; true when the failure carries a receipt.</summary>
    public static event Action<bool>? GuildProductFailed;

    public void OnInitializeFailed(StoreFailure reason, string? message)
    {
        Log.Info($"The store is unavailable: {message ?? reason.ToString()}");
        ShowFailure("IAP_FAILED_INITIALIZE");
        OnInitFailedEvent?.Invoke(reason.ToString());
    }

    public void OnPurchaseFailed(StoreProduct product, StoreFailure reason)
    {
        CloseBehindErrorPopup();
        ShowFailure(reason switch
        {
            StoreFailure.PurchasingUnavailable or StoreFailure.ProductUnavailable =>
                "IAP_BILLING_RESPONSE_RESULT_ITEM_UNAVAILABLE",
            StoreFailure.ExistingPurchasePending or StoreFailure.DuplicateTransaction => "IAP_PENDING",
            StoreFailure.SignatureInvalid => "IAP_BILLING_RESPONSE_RESULT_DEVELOPER_ERROR",
            StoreFailure.UserCancelled => "IAP_CANCELLED_PURCHASE",
            _ => "IAP_BILLING_RESPONSE_RESULT_ERROR",
        });
        if (reason == StoreFailure.DuplicateTransaction && product.Receipt != "")
            StartRoutine(Validate(product, Receipt.ParseReceipt(product.Receipt)));
        // By the product's own id: a cancelled purchase has no receipt, and the guild's routine would wait for good.
        if (product.Id.EndsWith(GuildSuffix))
            GuildProductFailed?.Invoke(product.Receipt != "");
    }

    static void CloseBehindErrorPopup()
    {
        for (var open = PopupManager.Instance.ActiveCount; open > 0; open--)
            PopupManager.Instance.Close(PanelMessagePopup.Id);
    }

    static void ShowFailure(string textKey)
    {
        Loading.Off();
        Action close = PopupManager.Instance.InappPopupsClose;
        PanelMessagePopup.Show(STM.Get("T_USERINFOTITLE"), STM.Get(textKey), onOk: close, onBack: close, isLock: true);
    }

    static void ShowPendingPayment()
    {
        Loading.Off();
        PopupManager.Instance.InappPopupsClose();
        var text = $"{STM.Get("IAP_PENDING")}<br>{STM.Get("IAP_CHECK_PAYERROR")}";
        PanelMessagePopup.Show("", text, isOkPopup: false, ShowOrders, isLock: true);

        static void ShowOrders()
        {
            UrlOpener.Open(ClientApp.Options.Variant.OrderHistoryUrl);
            PopupManager.Instance.InappPopupsClose();
        }
    }
}
