namespace Pelanware.StandIn.Lobby.Guilds;

/// <summary>
/// A guild's running time on sale. <paramref name="Code"/> is the store's product id and the web's goods number; it ends in
/// 'g', by which the client knows a guild's product. Gold is the price of the web payment, cents that of the store.
/// </summary>
public sealed record GuildGoods(string Code, int Days, int BonusDays, long Gold, int Cents, bool IsExtension)
{
    public static readonly IReadOnlyList<GuildGoods> All =
    [
        new("guild30g", 30, 0, 3_000_000, 499, false),
        new("guild90g", 90, 10, 8_000_000, 1_299, false),
        new("guildplus30g", 30, 0, 2_500_000, 399, true),
        new("guildplus90g", 90, 10, 7_000_000, 999, true),
    ];

    public static GuildGoods? Of(string code) => All.FirstOrDefault(goods => goods.Code == code);

    public st00_GUILDGOODS Record() => new()
    {
        szITEMCODE = Code,
        szSPRITENAME = $"{Days}",
        szPERIOD = $"{Days}",
        szADDPERIOD = $"{BonusDays}",
        stSALECASH = Gold,
        stSALEINAPP = (Cents + 99) / 100,
    };
}
