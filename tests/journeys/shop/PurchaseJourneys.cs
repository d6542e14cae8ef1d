using Pelanware.Account.Store.PelanNetwork;
using Pelanware.StandIn.Shop;
using static Pelanware.Tests.Journeys.ShopSteps;

namespace Pelanware.Tests.Journeys.Shop;

public sealed class PurchaseJourneys
{
    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void A_purchase_counts_the_gold_up(string language) => Journey.Run(language, game =>
    {
        game.AsShopper().Shot("shop-main").OpenShop().Shot("shop");
        game.Tap("Pack[2]").ExpectText("CheckBuy/Amount", "1,500,000").ExpectText("CheckBuy/Price", "10,500 Ks");
        game.Shot("shop-confirm").Tap("CheckBuy/Buy").Shot("shop-store").Tap("StoreDialog/Pay");
        game.ExpectRewardGold("1,500,000").ExpectAbsent("CheckBuy").Shot("shop-bought");
        // The old total must still stand while the reward is open, since the count starts with the
        // tap on OK; 0.15 seconds later it should be under way.
        game.ExpectText("Shop/Gold", "100,000", 0).Tap("Reward/OK").Run(0.15);
        // Both bounds leave out an end of the count: 100,000 would mean it has not started,
        // 1,600,000 that it jumped straight to the total.
        Assert.InRange(long.Parse(game.TextOf("Shop/Gold").Replace(",", "")), 100_001, 1_599_999);
        game.ExpectText("Shop/Gold", "1,600,000").ExpectGold(1_600_000);

        Assert.Empty(game.Unconfirmed());
        var logged = Assert.Single(game.StandIn.Lobby.Script.Received<S_00_REQ_SAVEINAPPLOG01>());
        Assert.Matches("^[0-9]+$", logged.szORDERID);
        // The order number that was logged must be one the check recognises: given it and an
        // unknown number, the check returns the logged one alone.
        var consumable = new CheckIAB().Start([logged.szORDERID, "another"]);
        game.WaitUntil(() => consumable.IsDone);
        Assert.Equal([logged.szORDERID], consumable.result!.lORDERIDLIST);
    });

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void A_purchase_that_fails_says_why_and_credits_nothing(string language) => Journey.Run(language, game =>
    {
        game.AsShopper().OpenShop().Tap("Pack[0]");
        // The confirmation stays open after each failure, so every round starts at its Buy button
        // without choosing the pack again. "Unanswered" has to come last: it leaves a paid order
        // behind, and the next Buy then finishes that order instead of opening the store's dialog.
        foreach (var (outcome, text) in new[]
        {
            ("Cancel", "IAP_CANCELLED_PURCHASE"),
            ("Decline", "IAP_BILLING_RESPONSE_RESULT_ERROR"),
            ("Forge", "IAP_FAILED_CONFIRM_RECEIPT_4"),
            ("Unanswered", "IAP_FAILED_CONFIRM_RECEIPT_2"),
        })
        {
            game.Tap("CheckBuy/Buy").Tap($"StoreDialog/{outcome}").ExpectNotice(text).Shot($"shop-{outcome.ToLowerInvariant()}");
            game.Tap("MessagePopup/OK").ExpectAbsent("Packs").ExpectGold(100_000);
        }

        // The unanswered one was paid for, so buying it again finishes it and charges nothing.
        game.Tap("CheckBuy/Buy").ExpectNotice("IAP_PENDING").ExpectAbsent("StoreDialog");
        // 100,000 and the 250,000 of pack 0, credited once although Buy was tapped for it twice.
        game.Tap("Reward/OK").ExpectGold(350_000);
        Assert.Empty(game.Unconfirmed());
    });

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void A_pending_payment_is_credited_once_it_has_arrived(string language) => Journey.Run(language, game =>
    {
        game.AsShopper().OpenShop().BuyPack(0, "Pending").ExpectNotice("IAP_CHECK_PAYERROR").Shot("shop-pending");
        // Yes opens the page of orders, checked below. Buying again while the payment is
        // outstanding only brings the pending notice, which Back closes before the confirmation
        // itself is closed.
        game.Tap("MessagePopup/Yes").Tap("CheckBuy/Buy").ExpectNotice("IAP_PENDING").Run(0.3).Back().Tap("CheckBuy/Close");
        Assert.Equal("/pages/orders", Assert.Single(game.OpenedUrls).AbsolutePath);
        Assert.Empty(game.StandIn.Lobby.Script.Received<S_00_REQ_SAVEINAPPLOG01>());

        // The payment's arrival alone credits nothing, so the gold is still 100,000 after the full
        // delay; opening the shop again is what picks the order up.
        game.Run(StandInStore.PaymentDelay.TotalSeconds).ExpectGold(100_000);
        game.OpenShop().Tap("Reward/OK").ExpectGold(350_000);
    });

    /// <summary>
    /// Each lambda is one start of the game. The kill falls either before or after the server
    /// credited the order, and both cases must end at 350,000: the first by crediting on the next
    /// start, the second by only confirming the order to the store.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_cut_off_by_a_kill_is_finished_on_the_next_start_once(bool wasCredited) => Journey.Run(
        game =>
        {
            // With the check stalled, the purchase is paid for but the game never hears the
            // verdict, which leaves the order open when this start ends.
            game.AsShopper().OpenShop().StandIn.Web.Script.Stall(PurchaseCheck);
            game.BuyPack(0).Run(1);
            var (id, order) = Assert.Single(game.StandIn.Get<Orders>().Book);
            // Settles the order on the server behind the game's back, as if the credit had gone
            // through and only its answer had been lost.
            if (wasCredited)
                Assert.True(game.StandIn.Get<Orders>().Settle(game.Account(), id, order.ProductId, order.Token));
        },
        game =>
        {
            game.LogInAsGuest().WaitUntil(() => game.Unconfirmed().Count == 0);
            // A reward is announced only when this start brought the credit; an order settled
            // earlier is confirmed without one, so waiting for the popup would fail.
            if (!wasCredited)
                game.WaitFor("Overlay/Reward").Shot("shop-resumed").Tap("Reward/OK");
            game.ExpectGold(350_000);
        },
        game =>
        {
            // The third start allows three seconds for a wrongly repeated credit to show up.
            game.LogInAsGuest().WaitForMainMenu().OpenShop().Run(3).ExpectGold(350_000);
            Assert.Empty(game.StandIn.Lobby.Script.Received<S_00_REQ_SAVEINAPPLOG01>());
        });

    [Fact]
    public void An_acceptance_confirms_the_product_that_was_validated() => Journey.Run(game =>
    {
        // "Ask again" keeps the first validation going for ten seconds, in which a second product is delivered.
        game.AsShopper().OpenShop().StandIn.Web.Script.Answer(PurchaseCheck, "x('1')", times: 3);
        var checks = game.StandIn.Web.Script;
        game.BuyPack(0).WaitUntil(() => checks.Received(PurchaseCheck).Count == 3);
        var third = Clock.UtcNow;
        // This payment arrives only in a day, so the order must still be unconfirmed at the end.
        // If the acceptance confirmed whichever product came last, this order would vanish from
        // the ledger instead of the first.
        var second = StoreOrder.Place("grade_2v", StoreOutcome.Pending, Clock.UtcNow.AddDays(1));
        Outside.Get<StandInStore>().Ledger.Add(second);
        IAPManager.Instance.ProcessPurchase(new StoreProduct(second.ProductId, "", second.ToReceipt()));

        // The first two asks follow each other; the answers of the third and the fourth are each read five seconds on.
        game.WaitUntil(() => checks.Received(PurchaseCheck).Count == 4);
        Assert.InRange((Clock.UtcNow - third).TotalSeconds, 5, 6.5);
        // The accepting fourth answer is read five seconds after it was asked for, so four seconds
        // on there is still no reward.
        game.Run(4).ExpectAbsent("Overlay/Reward").Tap("Reward/OK").ExpectGold(350_000);
        Assert.Equal([second], game.Unconfirmed());
        // Still four checks: the second product's delivery started none of its own while the first
        // was being validated.
        Assert.Equal(4, checks.Received(PurchaseCheck).Count);
        Assert.Equal((int)ERefreshType.NONE, game.StandIn.Lobby.Script.Received<S_00_REQ_REFRESHASSET01>().Single().nTYPE);
    });

    [Fact]
    public void A_purchase_delivered_at_a_table_stays_with_the_store_until_the_main_scene() => Journey.Run(game =>
    {
        // The store answers the listener that set it up, whichever scene is open by then.
        game.LogInAsGuest(gold: 100_000).WaitForMainMenu();
        // Taken before the table opens, so that the deliveries below reach the main scene's
        // listener while another scene is showing.
        var listener = IAPManager.Instance;
        game.JoinTable("01");
        var (paid, waiting) = (Order(GoldPack.All[0].ProductId, StoreOutcome.Paid), Order("gold_pack_2", StoreOutcome.Pending));
        // Even the paid order is answered with Pending, which keeps it in the ledger until the
        // main scene can credit it.
        Assert.All([paid, waiting], order => Assert.Equal(PurchaseAnswer.Pending,
            listener.ProcessPurchase(new StoreProduct(order.ProductId, "", order.ToReceipt()))));

        game.Run(2).ExpectAbsent("MessagePopup");
        Assert.Empty(game.StandIn.Lobby.Script.Received<S_00_REQ_SAVEINAPPLOG01>());
        Assert.Equal([paid, waiting], game.Unconfirmed());

        // Back in the main scene, opening the shop credits the paid order alone, 100,000 +
        // 250,000; the other one's payment is still a day away.
        game.LeaveTable().Tap("LobbyView/Exit").WaitForMainMenu().OpenShop().Tap("Reward/OK").ExpectGold(350_000);
        Assert.Equal([waiting], game.Unconfirmed());

        // Puts an order straight into the store's ledger, bypassing the shop. A paid one has its
        // payment time now, any other a day ahead, beyond the end of the test.
        static StoreOrder Order(string productId, StoreOutcome outcome)
        {
            var order = StoreOrder.Place(productId, outcome, outcome == StoreOutcome.Paid ? Clock.UtcNow : Clock.UtcNow.AddDays(1));
            Outside.Get<StandInStore>().Ledger.Add(order);
            return order;
        }
    });

    [Fact]
    public void A_doubted_order_stays_with_the_store_unless_its_receipt_says_paid() => Journey.Run(game =>
    {
        game.AsShopper().OpenShop().BuyPack(0, "Unanswered").Tap("MessagePopup/OK");
        // Both scripted answers are the same, so what happens to the order depends on whether its
        // receipt went with the check, not on the verdict.
        game.StandIn.Web.Script.Answer(PurchaseCheck, "x('2')", times: 2);

        // A duplicate transaction is validated without its receipt.
        game.Tap("CheckBuy/Buy").WaitUntil(() => game.Count("MessagePopup") == 2).Run(0.3).Back().Back();
        Assert.Single(game.Unconfirmed());
        // Opening the shop again validates the order with its receipt, and this time it leaves the
        // ledger.
        game.Tap("CheckBuy/Close").OpenShop().WaitUntil(() => game.Unconfirmed().Count == 0);
    });

    [Fact]
    public void A_guilds_product_is_checked_at_its_own_address_after_a_pause() => Journey.Run(game =>
    {
        var (delivered, accepted, failed, receipts) = (0, 0, 0, 0);
        game.AsShopper().StandIn.Get<Orders>().Sell("month_g", 499, _ => delivered++);
        IAPManager.GuildProductAccepted += () => accepted++;
        IAPManager.GuildProductFailed += withReceipt => (failed, receipts) = (failed + 1, receipts + (withReceipt ? 1 : 0));
        // The purchase starts from the price callback, so the product's price is known before it
        // is bought.
        IAPManager.Instance.ShowPrices(["month_g"], (id, _) => IAPManager.Instance.BuyProductID(id));
        // Back dismisses the store's dialog, which gives the one failure counted below, without a
        // receipt. The product is then bought a second time.
        game.WaitFor("StoreDialog/Cancel").Back().Tap("MessagePopup/OK").Do(() => IAPManager.Instance.BuyProductID("month_g"));

        // Nothing may be delivered 4.5 seconds after paying, yet it must be by 6: the check waits
        // in between.
        game.Tap("StoreDialog/Pay").Run(4.5).Do(() => Assert.Equal(0, delivered)).Run(1.5);
        Assert.Equal((1, 1, 1, 0), (delivered, accepted, failed, receipts));
        Assert.Single(game.StandIn.Web.Script.Received("/api/purchase/guild"));
        Assert.Empty(game.StandIn.Lobby.Script.Received<S_00_REQ_REFRESHASSET01>());
    });

    [Fact]
    public void A_store_that_cannot_be_reached_closes_the_shop() => Journey.Run(game =>
    {
        game.AsShopper().StandIn.Web.Script.Fail("/store/prices");
        // Taps the shop directly, because OpenShop would wait for a price that never comes.
        game.Tap("MainView/Shop").ExpectNotice("IAP_FAILED_INITIALIZE").Tap("MessagePopup/OK").ExpectAbsent("Packs");
    });

    /// <summary>
    /// Each value is found by the text around it, not by parsing JSON. "GPA." is dropped, so
    /// "GPA.1-2" gives "1-2". The second receipt has escaped quotes and breaks off after the
    /// product, so its token is empty. The third is valid JSON in another order: no purchaseTime
    /// follows the product and no quantity follows the token, and both come out empty.
    /// </summary>
    [Theory]
    [InlineData("""{"orderId":"GPA.1-2","packageName":"p","productId":"a","purchaseTime":1,"purchaseToken":"t","quantity":1}""",
        "a", "t")]
    [InlineData("""{\\\"orderId\\\":\\\"1-2\\\",\\\"packageName\\\":\\\"p\\\",\\\"productId\\\":\\\"a\\\",\\\"purchaseTime""",
        "a", "")]
    [InlineData("""{"quantity":1,"orderId":"1-2","packageName":"p","productId":"a","purchaseToken":"t"}""", "", "")]
    public void A_receipt_is_read_between_its_keys(string receipt, string productId, string token)
    {
        var info = Receipt.ParseReceipt(receipt);
        Assert.Equal(("1-2", "p", productId, token), (info.orderId, info.packageName, info.productId, info.androidProductKey));
    }
}
