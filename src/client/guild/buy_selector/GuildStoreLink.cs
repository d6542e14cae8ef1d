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
    }

    protected override void OnDestroyed()
    {
        IAPManager.GuildProductAccepted -= Accepted;
        IAPManager.GuildProductFailed -= Failed;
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

    /// <summary>Any failure ends the purchase, a cancelled one too, which brings no receipt.</summary>
    static void Failed()
    {
        state = State.Error;
        GuildBuySelector.currentBuyRoutine = null;
    }

    [ScenePart("Main")]
    static SceneObject Build() => new SceneObject("GuildStore").With(new GuildStoreLink());
}
