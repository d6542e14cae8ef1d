/*
 * Checks what guild points buy: gold at a fixed rate, entries in a draw, and goods with a daily
 * cap. The tests give accounts their points directly, send the purchase from a logged-in
 * WireClient and then look at the balance that is left. A refused purchase must leave the points
 * untouched.
 */
using Pelanware.StandIn.Accounts;
using Pelanware.StandIn.Lobby.Guilds;

namespace Pelanware.Tests.StandIn.Lobby.Guilds;

public class PointShopTests : StandInTest
{
    /// <summary>
    /// The rate is 10,000 gold a point: 300 points give 3,000,000, and asking for one gold more is
    /// refused. 1,001 points at the right rate exceed the 1,000 held, and negative amounts are
    /// refused although they fit the rate.
    /// </summary>
    [Theory]
    [InlineData(300, 3_000_000, true)]
    [InlineData(300, 3_000_001, false)]
    [InlineData(0, 0, false)]
    [InlineData(1_001, 10_010_000, false)]
    [InlineData(-100, -1_000_000, false)]
    public void Points_go_for_gold_only_at_the_rate_and_within_the_points_held(long points, long gold, bool exchanged)
    {
        var account = NewAccount("Thida01");
        account.GuildPoints = 1_000;
        var client = LogIn(account);
        // Opening the detail screen hands out the session id that the exchange has to send back.
        var session = client.Ask(new S_00_REQ_POINT_SHOP_DETAIL { szITEMCODE = "0" }).OfType<R_00_POINT_SHOP_EXCHANGE>().Single().szSAFESESSIONID;
        client.Ask(new S_00_REQ_POINT_SHOP_EXCHANGE { szSAFESESSIONID = session, stADDMONEY = gold, stEXCHANGEPOINT = points });
        // The 700 is 1,000 less 300, so a row that expects success must spend 300 points.
        Assert.Equal(exchanged ? (700L, PlayerAccount.StartingGold + gold) : (1_000L, PlayerAccount.StartingGold), (account.GuildPoints, account.Gold));
    }

    [Fact]
    public void An_exchange_needs_the_session_of_the_screen()
    {
        var account = NewAccount("Thida01");
        account.GuildPoints = 1_000;
        LogIn(account).Ask(new S_00_REQ_POINT_SHOP_EXCHANGE { szSAFESESSIONID = "guessed", stADDMONEY = 1_000_000, stEXCHANGEPOINT = 100 });
        Assert.Equal(1_000, account.GuildPoints);
    }

    [Fact]
    public void A_full_draw_pays_one_entry_and_starts_again()
    {
        var shop = Host.Get<PointShop>();
        var goods = PointGoods.Of("301")!;
        var players = Enumerable.Range(1, goods.Entries).Select(index => NewAccount($"Aung{index:0000}")).ToList();
        var clients = players.Select(player =>
        {
            player.GuildPoints = goods.Price;
            var client = LogIn(player);
            client.Ask(new S_00_REQ_POINT_SHOP_BUY { szITEMCODE = "301" });
            return client;
        }).ToList();
        // The last entry sets off the draw, which empties the list for the next round.
        Assert.Empty(shop.Entries["301"]);
        var winner = Assert.Single(players, player => player.Gold == PlayerAccount.StartingGold + goods.Gold);
        Assert.All(players, player => Assert.Equal(0, player.GuildPoints));

        // The winner's history names the prize in the language of whoever reads it.
        var client = clients[players.IndexOf(winner)];
        client.Ask(new S_00_REQ_CHANGELANG { nLANGCODE = (int)__LANGCODE.LOCAL });
        var lines = client.Ask(new S_00_REQ_POINT_SHOP_APPLOG()).OfType<R_00_POINT_SHOP_APPLOG>().Single().lLOG;
        Assert.Equal([goods.Myanmar, goods.Myanmar], lines.Select(line => line.szGOODSNAME));
    }

    [Fact]
    public void A_daily_cap_holds_for_the_day()
    {
        var account = NewAccount("Thida01");
        account.GuildPoints = 10_000;
        var client = LogIn(account);
        var results = Enumerable.Range(0, 4)
            .Select(_ => client.Ask(new S_00_REQ_POINT_SHOP_BUY { szITEMCODE = "101" }).OfType<R_00_POINT_SHOP_RESULT>().Single().nMESSAGEFORM)
            .ToList();
        Assert.Equal([0, 0, 0, 1], results);
        // Three purchases at 150 points bring 100,000 gold each; the fourth answers 1 and takes
        // nothing.
        Assert.Equal((10_000 - 3 * 150L, PlayerAccount.StartingGold + 300_000), (account.GuildPoints, account.Gold));
    }
}
