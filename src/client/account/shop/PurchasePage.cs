/*
 * Offers two triggers on a developer page that play a purchase's progress box without buying
 * anything.
 */
using Pelanware.Dev;
using static Pelanware.Dev.PageParts;

namespace Pelanware.Account.Shop;

/// <summary>Shows the box that follows a purchase of several steps.</summary>
static class PurchasePage
{
    [DeveloperPage("Purchase progress")]
    static SceneObject Build() => Page(Panel("Progress box", 320,
        Trigger("Until closed", () => Follow(PanelInappProgress.Close)),
        Trigger("Until tapped", () => Follow(() => PanelInappProgress.Set(STM.Get("M_PURCHASE_DONE"), close: true)))));

    /// <summary>
    /// The box must be open before the delayed step: Set then finds it and changes its text instead
    /// of opening another.
    /// </summary>
    static void Follow(Action end)
    {
        PanelInappProgress.Set(STM.Get("M_PURCHASE_CHECKING"));
        PopupManager.Instance.After(2, end);
    }
}
