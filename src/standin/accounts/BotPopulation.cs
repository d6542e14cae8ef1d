/*
 * Yields bot accounts one by one as the caller enumerates, drawing level, gold and points from a
 * seeded generator and deriving the rest from the bot's number, level and the given time.
 * AccountBook adds them only when its state holds no bots, so an edit here leaves existing ones as
 * they are.
 */
using Pelanware.StandIn.Web;

namespace Pelanware.StandIn.Accounts;

/// <summary>The bots of a new service, who fill the crowd, the friend lists and the tables. The same on every machine.</summary>
static class BotPopulation
{
    static readonly string[] Men =
    [
        "AungKo", "KyawZin", "MinThu", "ZawLin", "HtetAung", "NayLin", "ThuraSoe", "YeYint", "KaungMyat", "PyaePhyo",
        "WaiYan", "SoeMoe", "TunTun", "MyoMin", "HeinHtet", "ZeyarOo", "SaiLeng", "ThetNaing", "KoKoLwin", "AungMyint",
        "NyiNyi", "ThihaZaw", "BoBoHan", "ArkarMin",
    ];

    /// <summary>
    /// Has as many names as Men, since number / 2 indexes both lists.
    /// </summary>
    static readonly string[] Women =
    [
        "SuSuHlaing", "MayThu", "HninWai", "EiPhyu", "ThiriSan", "NilarWin", "KhinMyat", "YadanarOo", "PhyuPhyu", "SandarMoe",
        "WutYee", "ThandarAye", "MyaSabai", "NweNwe", "ZinMar", "HsuMyat", "NangKham", "ChawSu", "AyeChan", "MoeMoe",
        "ShweYee", "PanEiSan", "YuYuMaw", "ThuzarLin",
    ];

    public static IEnumerable<PlayerAccount> Create(DateTimeOffset now)
    {
        // Adding or reordering draws changes the bots that follow.
        var random = new Random(7);
        for (var number = 0; number < Men.Length + Women.Length; number++)
        {
            var sex = number % 2;
            var level = random.Next(2, 60);
            // The exclusive upper bound keeps Points within the drawn level. At level 10, Gold
            // runs from 500,000 to 4,290,000 and a VIP grade is 3 + 10 / 15 = 3.
            yield return new PlayerAccount
            {
                Id = $"bot-{number + 1:00}",
                IsBot = true,
                Nick = (sex == 0 ? Men : Women)[number / 2],
                Sex = sex,
                Gold = level * level * random.NextInt64(20, 400) * 100 + 300_000,
                Points = random.NextInt64(PlayerAccount.PointsAt(level), PlayerAccount.PointsAt(level + 1)),
                Vip = number % 5 == 3 ? 3 + level / 15 : 0,
                Photo = Portraits.NameOf(sex, number / 2),
                Created = now.AddDays(-10 * level),
            };
        }
    }
}
