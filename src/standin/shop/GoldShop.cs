/*
 * Defines the gold packs and sells them. GoldPack.All is the one source for the order desk, both
 * goods lists and the tooltip, so a change there reaches them all. GoldShop registers each pack
 * with Orders, which is given the action that credits the buyer, and answers the lobby's requests
 * for the shop and its lists.
 */
namespace Pelanware.StandIn.Shop;

/// <summary>A pack of gold in the shop.</summary>
/// <param name="Size">From 1; picks its picture.</param>
public sealed record GoldPack(int Size, int Cents, long BasicGold, int BonusPercent)
{
    /// <summary>
    /// Keep the biggest pack last, since Record marks the last entry with nEVENT. Sizes must
    /// differ, because the product id is made from them.
    /// </summary>
    public static readonly IReadOnlyList<GoldPack> All =
    [
        new(1, 99, 250_000, 0),
        new(2, 299, 750_000, 10),
        new(3, 499, 1_250_000, 20),
        new(4, 999, 2_500_000, 40),
        new(5, 1999, 5_000_000, 60),
        new(6, 4999, 12_500_000, 100),
    ];

    /// <summary>
    /// Ties the listed goods to what Install registers with Orders; changing a Size changes the id
    /// that is sold.
    /// </summary>
    public string ProductId => $"gold_pack_{Size}";
    /// <summary>
    /// Multiplies before dividing, so the percentage is not lost to whole-number division: pack 3
    /// gives 1,250,000 + 1,250,000 × 20 / 100 = 1,500,000.
    /// </summary>
    public long Gold => BasicGold + BasicGold * BonusPercent / 100;

    /// <summary>
    /// Sends the total and the basic gold separately, so the bonus can be told apart; a pack
    /// without a bonus has nONBONUS 0.
    /// </summary>
    public st00_GOODSDATA03 Record() => new()
    {
        szITEMCODE = ProductId,
        szSPRITENAME = $"gold{Size}",
        nONBONUS = BonusPercent > 0 ? 1 : 0,
        nBONUSPER = BonusPercent,
        nEVENT = this == All[^1] ? 1 : 0,
        stRECVALUE = Gold,
        stPAYVALUE = Cents,
        stBASICVALUE = BasicGold,
        nISUSE = 1,
    };
}

/// <summary>The shop's button and its packs, which are the same through the store and on the web.</summary>
public sealed class GoldShop : Feature
{
    const int StoreGoods = 1;

    /// <summary>The older record of goods, in which offers and grades travel too.</summary>
    public static st00_GOODSDATA01 Goods(string productId, int cents, long gold) => new()
    {
        szITEMCODE = productId,
        nPAYVALUE = cents,
        nRECVALUE = gold,
        nBASICVALUE = gold,
        nISUSE = 1,
    };

    /// <summary>
    /// Sends the shop and its packs together, with in-app purchase disabled and the cash button
    /// leading to a payment page made for this player.
    /// </summary>
    public void Show(LobbyPlayer player) => player.Send(
        new R_00_SHOW_SHOP03
        {
            stGAMEMONEY = player.Account.Gold,
            stGAMECASH = player.Account.Cash,
            stINAPP = new() { nSTATE = (int)BTN_STATE.BTN_DISABLE },
            stCASH = new() { nSTATE = (int)BTN_STATE.BTN_ENABLE, nEVENT = 1 },
            szCASH_URL = StoreRoutes.PaymentPage(Host, player),
        },
        Packs(StoreGoods));

    protected override void Install()
    {
        // Registers what a purchase does: the price is in cents, and the buyer receives the gold
        // with its bonus included.
        foreach (var pack in GoldPack.All)
            Get<Orders>().Sell(pack.ProductId, pack.Cents, buyer => buyer.Gold += pack.Gold);

        var lobby = Get<LobbyServer>();
        lobby.MainShowing += player => player.Send(Tooltip(player));
        lobby.Answer<S_00_REQ_SHOPINFO01>((player, _) => Show(player));
        lobby.Answer<S_00_REQ_GOODSLIST01>((player, request) => player.Send(Packs(request.nGOODSTYPE)));
        // The older record has no bonus field, so Goods puts the full amount, bonus included, in
        // both gold values.
        lobby.Answer<S_00_REQ_INAPPGOODSLIST01>((player, _) => player.Send(new R_00_SHOW_INAPPGOODSLIST01
        {
            lGOODSLIST = [.. GoldPack.All.Select(pack => Goods(pack.ProductId, pack.Cents, pack.Gold))],
        }));
    }

    /// <summary>
    /// The type is only echoed back; the same packs are listed whatever was asked for.
    /// </summary>
    static R_00_REF_GOODSLIST03 Packs(int type) =>
        new() { nGOODSTYPE = type, lGOODSLIST = [.. GoldPack.All.Select(pack => pack.Record())] };

    static R_00_REF_SHOPTOOLTIP01 Tooltip(LobbyPlayer player)
    {
        // Taken from the packs so that the tip follows them; at present it reads "Up to 100%
        // more".
        var most = GoldPack.All.Max(pack => pack.BonusPercent);
        return new()
        {
            nBTNSTATE = (int)BTN_STATE.BTN_ENABLE,
            nONEVENT = 1,
            szTIPMSG = player.Text($"Up to {most}% more", $"{most}% အထိ အပို"),
        };
    }
}
