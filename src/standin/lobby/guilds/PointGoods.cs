namespace Pelanware.StandIn.Lobby.Guilds;

/// <summary>
/// Goods of the point shop. Bought goods have a cap a day or over the sale; applied goods take entries until
/// <paramref name="Entries"/> are in, when one entry is drawn. <paramref name="Gold"/> is what gold goods pay out.
/// </summary>
public sealed record PointGoods(
    string Code, string English, string Myanmar, int Picture, int Kind, int Sale, long Price, int Level = 0,
    int BuyKind = 0, int Cap = 0, int Entries = 0, long Gold = 0, int SaleDays = 0)
{
    public const string Exchange = "0";
    public const int GoldGoods = 1, Product = 2, Bought = 1, Applied = 2, Daily = 1, OverSale = 2;

    public static readonly IReadOnlyList<PointGoods> All =
    [
        new(Exchange, "Points for gold", "အမှတ်ဖြင့် ရွှေလဲ", 0, GoldGoods, Bought, 100),
        new("101", "100,000 gold", "ရွှေ ၁၀၀,၀၀၀", 1, GoldGoods, Bought, 150, BuyKind: Daily, Cap: 3, Gold: 100_000),
        new("102", "1,000,000 gold", "ရွှေ ၁,၀၀၀,၀၀၀", 2, GoldGoods, Bought, 1_200, Level: 10, BuyKind: OverSale, Cap: 1, Gold: 1_000_000, SaleDays: 7),
        new("201", "Lucky charm", "ကံကောင်းဆောင်", 3, Product, Bought, 400, BuyKind: OverSale, Cap: 2, SaleDays: 3),
        new("301", "Gold bar draw", "ရွှေချောင်း ကံစမ်း", 4, GoldGoods, Applied, 50, Entries: 20, Gold: 5_000_000),
        new("302", "Festival hamper draw", "ပွဲတော်လက်ဆောင်ခြင်း ကံစမ်း", 5, Product, Applied, 100, Entries: 10),
        new("303", "Phone draw", "ဖုန်း ကံစမ်း", 6, Product, Applied, 200, Level: 20, Entries: 50),
        new("202", "Jade bracelet", "ကျောက်စိမ်းလက်ကောက်", 7, Product, Bought, 2_000, BuyKind: OverSale, Cap: 1, SaleDays: 30),
    ];

    public static PointGoods? Of(string code) => All.FirstOrDefault(goods => goods.Code == code);
}

/// <summary>A line of a player's point-shop history.</summary>
public sealed record PointShopEntry(DateTimeOffset At, string Goods, string English, string Myanmar);

/// <summary>Who won a draw.</summary>
public sealed record PointShopWinner(string AccountId, string Nick, DateTimeOffset At, string Goods);
