namespace Pelanware.StandIn.Shop;

/// <summary>A VIP grade: a span of levels, and what a player gets within it.</summary>
/// <param name="Cents">0 for the grade that everybody begins with, which is not on sale.</param>
/// <param name="BonusGold">Comes with a purchase of the grade.</param>
public sealed record VipGrade(
    int Number, string English, string Myanmar, int FirstLevel, int LastLevel, int Cents, long BonusGold, long LevelUpGold,
    long MostFreeGold)
{
    public static readonly IReadOnlyList<VipGrade> All =
    [
        new(1, "Teak", "ကျွန်း", 1, 4, 0, 0, 2_000, 50_000),
        new(2, "Bronze", "ကြေး", 5, 9, 199, 500_000, 5_000, 100_000),
        new(3, "Silver", "ငွေ", 10, 19, 499, 1_500_000, 15_000, 150_000),
        new(4, "Gold", "ရွှေ", 20, 29, 999, 4_000_000, 25_000, 200_000),
        new(5, "Jade", "ကျောက်စိမ်း", 30, 49, 1999, 10_000_000, 40_000, 250_000),
        new(6, "Sapphire", "နီလာ", 50, 69, 4999, 30_000_000, 60_000, 300_000),
        new(7, "Ruby", "ပတ္တမြား", 70, PlayerAccount.TopLevel, 9999, 75_000_000, 100_000, 350_000),
    ];

    public string ProductId => Cents == 0 ? "" : $"grade_{Number}v";

    public static VipGrade AtLevel(int level) => All.FirstOrDefault(grade => level <= grade.LastLevel) ?? All[^1];

    public static VipGrade Of(PlayerAccount account) => All[Math.Clamp(account.Vip, 1, All.Count) - 1];
}
