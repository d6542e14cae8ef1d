/*
 * Checks guilds through the lobby's messages: founding, leaving, kicking out and who may manage.
 * GuildDesk.Found sets up a guild directly, without the paid days that a client's request needs,
 * and Accepts brings in a member through an invitation. The tests then send requests from
 * logged-in WireClients and compare the answers with the state behind them. Membership shows in
 * two places that have to agree, the account's GuildCode and the guild's Members.
 */
using Pelanware.StandIn.Accounts;
using Pelanware.StandIn.Lobby.Guilds;

namespace Pelanware.Tests.StandIn.Lobby.Guilds;

public class GuildDeskTests : StandInTest
{
    /// <summary>
    /// Result 3 is success; 5 rejects the number, 6 the name and 7 the emblem. The number 20240 and
    /// the name tigers are taken before the request, and Tigers collides with the latter despite
    /// its capital. Emblems 0 and 13 are both out of range.
    /// </summary>
    [Theory]
    [InlineData("12345", "Lotus", "3", 3)]
    [InlineData("1234", "Lotus", "3", 5)]
    [InlineData("12a45", "Lotus", "3", 5)]
    [InlineData("20240", "Lotus", "3", 5)]
    [InlineData("12345", "Lot", "3", 6)]
    [InlineData("12345", "Lotus7", "3", 6)]
    [InlineData("12345", "Tigers", "3", 6)]
    [InlineData("12345", "Lotus", "0", 7)]
    [InlineData("12345", "Lotus", "13", 7)]
    public void A_guild_is_made_only_from_a_free_number_a_free_name_and_an_emblem(string code, string name, string icon, int result)
    {
        var desk = Host.Get<GuildDesk>();
        desk.Found(NewAccount("Aung0001"), "20240", "tigers");
        var founder = NewAccount("Thida01");
        founder.PaidGuildDays = 30;
        var answer = LogIn(founder).Ask(new S_00_REQ_GD_MK_MAKE { szGD_CODE = code, szGD_NAME = name, szICON = icon })
            .OfType<R_00_GD_MK_RESULT>().Single();
        Assert.Equal(result, answer.nRESULT);
        // Founding uses up the paid days and sets the code; a refusal leaves the 30 days in place
        // and the code empty.
        Assert.Equal(result == 3 ? (code, 0) : ("", 30), (founder.GuildCode, founder.PaidGuildDays));
    }

    [Fact]
    public void A_guild_that_is_not_paid_for_is_not_made()
    {
        var founder = NewAccount("Thida01");
        var answer = LogIn(founder).Ask(new S_00_REQ_GD_MK_MAKE { szGD_CODE = "12345", szGD_NAME = "Lotus", szICON = "1" })
            .OfType<R_00_GD_MK_RESULT>().Single();
        Assert.Equal((int)EGuildMSG._GD_MAKE_ER_PAYMENT, answer.nRESULT);
        Assert.Empty(Host.Get<GuildDesk>().Guilds);
    }

    [Fact]
    public void A_new_member_leaves_only_after_a_day_and_the_master_only_by_disbanding()
    {
        var desk = Host.Get<GuildDesk>();
        var (master, member) = (NewAccount("Aung0001"), NewAccount("Thida01"));
        var guild = desk.Found(master, "20240", "Lotus");
        var client = Accepts(member, guild);
        Assert.Equal(["20240", "20240"], [master.GuildCode, member.GuildCode]);

        // Code 32 turns down a member who has just joined, listed with kind 2. Once LeavingWait
        // hours have passed the kind is 1 and quitting gives 31.
        Assert.Equal(32, Quit(client));
        Assert.Equal([3, 2], Kinds());
        Time.Advance(TimeSpan.FromHours(GuildDesk.LeavingWait));
        Assert.Equal([3, 1], Kinds());
        Assert.Equal(31, Quit(client));
        Assert.Equal(("", 1), (member.GuildCode, guild.Members.Count));
        // The master's request is answered as if it came from a non-member, even when nobody else
        // is left in the guild.
        Assert.Equal((int)EGuildMSG._GD_ER_NOT_MEMBER, Quit(LogIn(master)));

        List<int> Kinds() => [.. client.Ask(new S_00_REQ_GD_M_POPUP_REF { szGD_CODE = "20240" }).OfType<R_00_GD_M_MEMBERLIST>()
            .Single().lLIST.Select(member => member.nGDLV)];

        int Quit(WireClient player) =>
            player.Ask(new S_00_REQ_GD_M_QUIT { szGD_CODE = "20240" }).OfType<R_00_GD_M_QUIT_RESULT>().Single().nRESULT;
    }

    [Fact]
    public void Kicking_out_a_member_who_plays_costs_the_guild_score()
    {
        var desk = Host.Get<GuildDesk>();
        var (master, member, away) = (NewAccount("Aung0001"), NewAccount("Thida01"), NewAccount("Mya0001"));
        var guild = desk.Found(master, "20240", "Lotus");
        Accepts(member, guild);
        desk.Earn(member, 1_000);
        // Mya was last seen more than a week ago.
        guild.Members.Add(new GuildMember { Id = away.Id, Joined = DateTimeOffset.UnixEpoch, Scores = { ["20000101"] = 50 } });
        // The guild's list alone is not enough: the account needs the code too, and the last
        // assertion checks that the kick clears it.
        away.GuildCode = guild.Code;
        Time.Advance(TimeSpan.FromDays(10));
        var client = LogIn(master);
        var (before, playing) = (guild.Score, guild.Member(member.Id)!.Score);
        Kick("Mya0001");
        Assert.Equal(before - 50, guild.Score);
        Kick("Thida01");
        // Kicking out Thida, who is still active, removes her score and also adds KickOutScore to
        // Penalty. For Mya, unseen for ten days, the guild lost just her 50.
        Assert.Equal((before - 50 - playing, (long)GuildDesk.KickOutScore), (guild.Members.Sum(each => each.Score), guild.Penalty));
        Assert.Equal(["", ""], [member.GuildCode, away.GuildCode]);

        void Kick(string nick) => client.Ask(new S_00_REQ_GD_M_KICKOUT { szGD_CODE = "20240", szKICKOUT_NICK = nick });
    }

    [Fact]
    public void Only_the_master_manages_the_guild()
    {
        var desk = Host.Get<GuildDesk>();
        var (master, member) = (NewAccount("Aung0001"), NewAccount("Thida01"));
        var guild = desk.Found(master, "20240", "Lotus");
        var client = Accepts(member, guild);
        Assert.NotEmpty(client.Ask(new S_00_REQ_GD_M_GDBREAK { szGD_CODE = "20240" }).OfType<R_00_GD_ERR>());
        client.Ask(new S_00_REQ_GD_M_NOTICE_EDIT { szGD_CODE = "20240", lNOTICE = ["mine", "", ""] });
        client.Ask(new S_00_REQ_GD_JM_CHANGE_LIMITLV { szGD_CODE = "20240", nLVIDX = 130 });
        // The answers to the two edits are not looked at, so the guild itself is compared: still
        // one guild with two members, no level limit and no notice.
        Assert.Equal((1, 2, 0), (desk.Guilds.Count, guild.Members.Count, guild.LevelLimit));
        Assert.Empty(guild.Notice);
    }

    /// <summary>The player, invited, takes the guild's invitation, and stays logged in.</summary>
    WireClient Accepts(PlayerAccount player, Pelanware.StandIn.Lobby.Guilds.Guild guild)
    {
        guild.Invited.Add(player.Id);
        var client = LogIn(player);
        client.Ask(new S_00_REQ_GD_JI_AC { szGD_CODE = guild.Code, nACT_BTN = 111, nTABIDX = 106 });
        return client;
    }
}
