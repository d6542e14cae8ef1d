using Pelanware.Account.Store;
using static Pelanware.Guild.BuySelector.GuildBuyState;

namespace Pelanware.Guild.BuySelector;

/// <summary>
/// Takes the store's word on guild products to the purchase under way; a product paid with none under way goes on by
/// itself.
/// </summary>
public sealed class GuildStoreLink : Component
{
    protected override void OnCreated()
    {
        IAPManager.GuildProductAccepted += Accepted;
        IAPManager.GuildProductFailed += Failed;
        IAPManager.GuildProductPending += Pending;
    }

    protected override void OnDestroyed()
    {
        IAPManager.GuildProductAccepted -= Accepted;
        IAPManager.GuildProductFailed -= Failed;
        IAPManager.GuildProductPending -= Pending;
    }

    static void Accepted()
    {
        if (GuildBuySelector.currentBuyRoutine is not null)
        {
            state = State.GoogleServerIABComplete;
            return;
        }
        if (GuildBuySelector.currentType == GuildBuySelector.NewGuild)
        {
            PopupManager.Instance.Close(First.GuildFirstPopup.Id);
            PopupManager.Instance.Close(CreateBuy.GuildCreateBuy.Id);
        }
        GuildBuySelector.Paid();
    }

    /// <summary>
    /// A failure with a receipt is an error of the purchase; one without, such as a cancel, leaves the state as it was, and
    /// ends the purchase all the same.
    /// </summary>
    static void Failed(bool withReceipt)
    {
        if (withReceipt)
            state = State.Error;
        else
            GuildBuySelector.storeGaveUp = true;
        GuildBuySelector.currentBuyRoutine = null;
    }

    /// <summary>The purchase ends as a cancelled one does; the payment, once it arrives, goes on with none under way.</summary>
    static void Pending()
    {
        GuildBuySelector.storeGaveUp = true;
        GuildBuySelector.currentBuyRoutine = null;
    }

    [ScenePart("Main")]
    static SceneObject Build() => new SceneObject("GuildStore").With(new GuildStoreLink());
}
