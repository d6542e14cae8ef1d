/*
 * Shows the product with a button for each outcome, and reports the chosen one through a callback.
 * The buttons and the back key all lead to End, which takes the dialog down and then calls back,
 * so StandInStore.Finish can carry on with the purchase.
 */
namespace Pelanware.Account.Store;

/// <summary>The dialog of the stand-in store, where the player picks how the purchase ends.</summary>
static class StoreDialog
{
    /// <summary>Above the loading indicator, which a guild's purchase leaves on.</summary>
    const int Order = 700;

    /// <summary>
    /// Returns before the player has chosen; done runs later, from a click or the back key. That
    /// keeps the rule of IStore that the listener is not called from within a call to the store.
    /// </summary>
    public static void Ask(StoreProduct product, Action<StoreOutcome> done)
    {
        var dialog = ScreenRoot.Create("StoreDialog", Layer.GameUI, Order);
        // Going back counts as cancelling, which the listener hears as UserCancelled.
        dialog.Attach(new BackKeyCatcher(() => End(StoreOutcome.Cancelled)));
        Stage.Instantiate(dialog.Add(Kit.BlurBehind(), Kit.Dimmer(), Kit.Popup("Box", "T_STORE", 680, 530, Kit.Column(
            Kit.Tag("Mark", Tone.Violet, out _, "T_SIGNIN_STAND_IN"),
            Kit.Label("Text", "M_STORE_STAND_IN", TextStyle.Small).Wrapped().Flex(),
            Kit.Row("Product", 84,
                Kit.Emblem("bag"),
                Kit.Column(
                    Kit.Label("Price", product.PriceText ?? "", TextStyle.Heading),
                    Kit.Label("Id", product.Id, TextStyle.Small)).Spaced(2),
                Outcome("Pay", Tone.Jade, "B_STORE_PAY", StoreOutcome.Paid).Sized(200, 56)),
            Kit.Grid(2, 0, 48,
                Outcome("Pending", Tone.Night, "B_STORE_PENDING", StoreOutcome.Pending).FontSize(19),
                Outcome("Decline", Tone.Night, "B_STORE_DECLINE", StoreOutcome.Declined).FontSize(19),
                Outcome("Forge", Tone.Night, "B_STORE_FORGE", StoreOutcome.Forged).FontSize(19),
                Outcome("Unanswered", Tone.Night, "B_STORE_UNANSWERED", StoreOutcome.Unanswered).FontSize(19)).Tall(108),
            Outcome("Cancel", Tone.Lacquer, "B_CANCEL", StoreOutcome.Cancelled)).Spaced(14).Fill())));

        SceneObject Outcome(string name, Tone tone, string text, StoreOutcome outcome)
        {
            var built = Kit.Button(name, tone, text, out var button);
            button.Clicked += () => End(outcome);
            return built;
        }

        // The dialog goes first, because done may at once open a popup about the failure or the
        // pending payment.
        void End(StoreOutcome outcome)
        {
            dialog.Inactive().Destroy();
            done(outcome);
        }
    }
}
