using Pelanware.Account.Store.PelanNetwork;
using Pelanware.Lobby.Panels.Money;

namespace Pelanware.Account.Store;

// From a delivered purchase to its confirmation: the lobby server logs it, and the web API checks it.
public sealed partial class IAPManager
{
    /// <summary>Holds a product's id while a purchase is being validated, and so outlives only one that was cut off.</summary>
    const string UnfinishedSetting = "UnfinishedPurchase";

    const string GuildConsumeType = "N", AskAgain = "1", Doubted = "2";
    const char GuildSuffix = 'g', VipSuffix = 'v';
    const float LogSeconds = 10, CheckPause = 5;
    const int PromptAsks = 2, MostAsks = 4;

    readonly HashSet<string> _ordersInValidation = [];

    /// <summary>The servers have accepted a guild's product, which brings no gold.</summary>
    public static event Action? GuildProductAccepted;

    /// <summary>The store holds a guild's product until its payment arrives, and delivers it then.</summary>
    public static event Action? GuildProductPending;

    IEnumerator ResumeUnfinished()
    {
        yield return Wait.Until(() => cGlobalInfos._g_bLogin && cSceneManager.loadDone && GameSocket.isActive && !Loading.IsOn);
        // The gain is counted from the gold on record, which follows the scene.
        yield return Wait.Seconds(1);
        var productId = Settings.GetString(UnfinishedSetting);
        Settings.Delete(UnfinishedSetting);
        InitializePurchasing([productId], null, []);
    }

    IEnumerator Validate(StoreProduct product, InappLogInfo info)
    {
        // Every set-up delivers again what is not confirmed yet.
        if (!_ordersInValidation.Add(info.orderId))
            yield break;
        Settings.SetString(UnfinishedSetting, product.Id);
        yield return SendingToServerRoutine(product, info);
        _ordersInValidation.Remove(info.orderId);
        if (_ordersInValidation.Count == 0)
            Settings.Delete(UnfinishedSetting);
    }

    static IEnumerator SendingToServerRoutine(StoreProduct product, InappLogInfo info)
    {
        Loading.On(LogSeconds);
        var logged = new SaveInappLog().Start(info);
        for (var waited = 0f; waited < LogSeconds; waited += Clock.Delta)
        {
            if (!logged.keepWaiting)
            {
                yield return SendingToWebRoutine(product, info with { orderId = Receipt.OrderPrefix + info.orderId });
                yield break;
            }
            yield return null;
        }
        FBE.InappResult(0);
        ShowFailure("IAP_FAILED_CONFIRM_RECEIPT_2");
    }

    static IEnumerator SendingToWebRoutine(StoreProduct product, InappLogInfo info)
    {
        var isGuild = info.productId.EndsWith(GuildSuffix);
        if (isGuild)
            yield return Wait.Seconds(CheckPause);
        var url = cWWWManager.Get_UrlStatic(isGuild ? WEBURL.REQ_GUILD_INAPP : WEBURL.REQ_ANDROID_PURCHASE_CHECK)
            + $"?orderId={Uri.EscapeDataString(info.orderId)}&package={Uri.EscapeDataString(info.packageName)}"
            + $"&productid={Uri.EscapeDataString(info.productId)}&product_token={Uri.EscapeDataString(info.androidProductKey)}"
            + $"&sid={cGlobalInfos._g_strLoginPassword}&exectype={GuildConsumeType}";

        PelanWeb.WebResult check;
        var asks = 0;
        do
        {
            check = PelanWeb.Instance.WebLoadingCode(url);
            if (++asks > PromptAsks)
                yield return Wait.Seconds(CheckPause);
            yield return check;
        }
        while (check[1] == AskAgain && asks < MostAsks);

        var isRefused = check[1] == Doubted && Receipt.GetProductState(info.receipt) != Receipt.Paid;
        if (isRefused)
            FBE.InappResult(0);
        if (isRefused || check[0] == PelanWeb.Failed)
            ShowFailure("IAP_FAILED_CONFIRM_RECEIPT_4");
        else
            Accept(product, info.productId);
    }

    static void Accept(StoreProduct product, string productId)
    {
        m_StoreController?.ConfirmPendingPurchase(product);
        Loading.Off();
        if (productId.EndsWith(GuildSuffix))
        {
            GuildProductAccepted?.Invoke();
        }
        else if (productId.EndsWith(VipSuffix))
        {
            MainReq.RefreshMoney(ERefreshType.GradeReward);
            PopupManager.Instance.Close(PanelCheckBuyVIP.Id);
        }
        else
        {
            MainReq.RefreshMoney(ERefreshType.NONE);
            // The offer and the savings jar would otherwise go on selling what has just been sold.
            foreach (var popup in (string[])[PanelCheckBuy.Id, PanelSpecialBuy.Id, PanelSaveMoney.Id])
                PopupManager.Instance.Close(popup);
        }
    }
}
