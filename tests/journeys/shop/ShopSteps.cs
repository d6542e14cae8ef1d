using Pelanware.StandIn.Accounts;

namespace Pelanware.Tests.Journeys;

/// <summary>Steps through the shop and the stand-in store.</summary>
public static class ShopSteps
{
    public const string PurchaseCheck = "/api/purchase/android";

    /// <summary>Logs in with 100,000 gold, and waits for the main menu.</summary>
    public static Game AsShopper(this Game game, Action<PlayerAccount>? prepare = null) =>
        game.LogInAsGuest(gold: 100_000, prepare: prepare).WaitForMainMenu();

    /// <summary>Opens the shop, and waits for the store's prices.</summary>
    public static Game OpenShop(this Game game) => game.Tap("MainView/Shop").ExpectText("Pack[0]/Price", "2,100 Ks").Run(0.3);

    /// <summary>Buys a pack of the open shop.</summary>
    /// <param name="outcome">The button of the store's dialog.</param>
    public static Game BuyPack(this Game game, int index, string outcome = "Pay") =>
        game.Tap($"Pack[{index}]").Tap("CheckBuy/Buy").Tap($"StoreDialog/{outcome}");

    /// <summary>Waits for the announcement of this much gold, written with its separators.</summary>
    public static Game ExpectRewardGold(this Game game, string amount) =>
        game.ExpectText("Reward/Amount", STM.Format("T_REWARD_GOLD_AMOUNT", amount));

    public static Game ExpectNotice(this Game game, string key, double seconds = Game.Patience) =>
        game.WaitFor("MessagePopup", seconds)
            .Do(() => Assert.Contains(STM.Get(key), game.Find("MessagePopup/Message").Require<Label>().Text));

    public static IReadOnlyList<StoreOrder> Unconfirmed(this Game _) => Outside.Get<StandInStore>().Ledger.Orders;
}
