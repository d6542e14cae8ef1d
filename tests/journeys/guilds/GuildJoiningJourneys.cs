using System.Globalization;
using Pelanware.StandIn.Accounts;
using Pelanware.StandIn.Lobby;
using Pelanware.StandIn.Lobby.Guilds;

namespace Pelanware.Tests.Journeys.Guilds;

public class GuildJoiningJourneys
{
    [Theory, InlineData("en"), InlineData("my")]
    public void A_player_finds_a_guild_by_number_applies_and_withdraws(string language) => Journey.Run(language, game =>
    {
        game.LogInAsGuest().WaitForMainMenu();
        var masters = game.StandIn.Get<AccountStore>().Book.Bots.Take(2).ToList();
        // Tigers are founded first but hold the higher number, so the list must put Herons at row
        // 0 and Tigers at row 1 whatever the order of founding.
        var guild = game.Guilds().Found(masters[0], "54321", "Tigers", icon: 5);
        guild.Note = "We play <b>every</b> night";
        // Level on score, the lower number ranks first; the list runs in the ranking's order.
        game.Guilds().Found(masters[1], "13579", "Herons", icon: 6);
        // A guild without a level limit shows "-". The note's tags come out with a zero-width
        // space after each "<", so they are read as text and do not turn the word bold.
        game.OpenFirstScreen().Tap("GuildNOR/Join/Go").WaitFor("GuildFind/Guild[1]/Name")
            .ExpectText("GuildFind/Guild[0]/Rank", "1").ExpectTextContaining("GuildFind/Guild[0]/Name", "Herons")
            .ExpectText("GuildFind/Guild[1]/Rank", "2").ExpectTextContaining("GuildFind/Guild[1]/Name", "Tigers")
            .ExpectText("GuildFind/Guild[1]/Members", "1 / 30").ExpectText("GuildFind/Guild[1]/Level", "-").WaitFor("GuildFind/Head/Row/Level")
            .ExpectText("GuildFind/Guild[1]/Note", "We play <\u200Bb>every<\u200B/b> night").Shot("guild-find", 1);

        // Four digits leave OK unusable. Type adds to what stands in the field, so "5432" and "1"
        // make 54321.
        game.Tap("GuildFind/ByNumber").WaitFor("GuildFindByCode/Number").Fill("GuildFindByCode/Number", "5432")
            .ExpectUnusable("GuildFindByCode/OK").Shot("guild-number").Type("1").Tap("GuildFindByCode/OK");
        game.WaitFor("GuildApply/OK").ExpectTextContaining("GuildApply/Name", "Tigers").ExpectText("GuildApply/Members/Value", "1/30")
            .ExpectText("GuildApply/Rank/Value", "2").Shot("guild-apply").Tap("GuildApply/OK");
        // Applying closes the number box underneath as well, which leaves the list ready for its
        // tabs.
        game.WaitUntilGone("GuildApply/OK").ExpectAbsent("GuildFindByCode/OK");
        Assert.Contains(game.Account().Id, guild.Applicants);

        // The three tabs share one list, so each must show its own empty notice and none of the
        // others', and no row of the last tab may remain.
        game.Tap("GuildFind/Invitations").WaitFor("GuildFind/NoInvitations").ExpectAbsent("GuildFind/NoRecommended")
            .ExpectAbsent("GuildFind/Head/Row/Level")
            .ExpectAbsent("GuildFind/NoApplications").ExpectAbsent("GuildFind/Guild[0]/Accept").Shot("guild-invitations");
        game.Tap("GuildFind/Applications").WaitFor("GuildFind/Guild[0]/Withdraw").ExpectAbsent("GuildFind/NoApplications")
            .Shot("guild-applications")
            .Tap("GuildFind/Guild[0]/Withdraw").ExpectAbsent("GuildFind/Guild[0]/Withdraw");
        game.WaitUntil(() => guild.Applicants.Count == 0).Tap("GuildFind/Recommended").WaitFor("GuildFind/Guild[0]/Apply");
    });

    [Theory, InlineData("en"), InlineData("my")]
    public void A_master_accepts_applicants_in_the_order_asked(string language) => Journey.Run(language, game =>
    {
        game.LogInAsGuest().WaitForMainMenu();
        var guild = game.FoundGuild("20240", "Lotus");
        // A bot with a guild code already belongs to a guild, so free ones are picked as
        // applicants.
        var bots = game.StandIn.Get<AccountStore>().Book.Bots.Where(bot => bot.GuildCode == "").Take(2).ToList();
        game.Do(() => guild.Applicants.AddRange(bots.Select(bot => bot.Id)));
        game.OpenGuild().WaitFor("Tools/Row/Join/New").Tap("Tools/Row/Join").WaitFor("GuildManagementCheck/OK")
            .Shot("guild-management-guide").Tap("GuildManagementCheck/OK");
        game.WaitFor("GuildAssign/Applicant[1]/Accept").WaitFor("GuildAssign/Invited/None").ExpectAbsent("GuildAssign/Applicants/None")
            .ExpectText("Applicants/Guide", language == "en" ? "Applicants 2/20" : "လျှောက်ထားသူ 2/20")
            .Shot("guild-applications-master");
        // Both are accepted before either answer comes; each answer takes off the applicant it answers.
        List<S_00_REQ_GD_JM_CONFIRM> confirms = [];
        game.StandIn.Lobby.Script.Instead<S_00_REQ_GD_JM_CONFIRM>((_, request) => confirms.Add(request), times: 2);
        game.Tap("GuildAssign/Applicant[0]/Accept").Tap("GuildAssign/Applicant[1]/Accept").WaitUntil(() => confirms.Count == 2);
        // The requests must carry the nicks in the order tapped, since the answers below are
        // matched to them by order.
        Assert.Equal(bots.Select(bot => bot.Nick), confirms.Select(request => request.szNICK));
        var lobby = game.StandIn.Get<LobbyServer>();
        // The text names neither bot, so the client has to go by order: the first answer takes off
        // bots[0], and bots[1] moves up to row 0.
        game.Do(() => lobby.Find(game.Account())!.Send(new R_00_GD_JM_CONFIRM_RESULT { nRESULT = 25, szMSG = "A joined" }));
        game.ExpectText("GuildAssign/Applicant[0]/Nick", bots[1].Nick);
        game.Do(() => lobby.Find(game.Account())!.Send(new R_00_GD_JM_CONFIRM_RESULT { nRESULT = 25, szMSG = "B joined" }));
        game.WaitUntilGone("GuildAssign/Applicant[0]/Accept").ExpectTextContaining("Applicants/Guide", "0/20")
            .WaitFor("GuildAssign/Applicants/None");

        // Closing first makes the next tap open the screen anew, which is when the guide would
        // show again.
        game.Tap("GuildAssign/Close").WaitUntilGone("GuildAssign/Close");

        // The guide shows once a nick.
        game.Tap("Tools/Row/Join").WaitFor("GuildAssign/Close").ExpectAbsent("GuildManagementCheck/OK");
    });

    [Theory, InlineData("en"), InlineData("my")]
    public void A_master_sets_the_note_and_level_and_kicks_a_member_out(string language) => Journey.Run(language, game =>
    {
        game.LogInAsGuest().WaitForMainMenu();
        // Makes two members beside the master, with scores of 100 and -300; the member list's
        // total of -200 and its third row rest on them.
        var guild = game.FoundGuild("20240", "Lotus", 100, -300);
        game.OpenGuild().Tap("Tools/Row/Join").Tap("GuildManagementCheck/OK").WaitFor("GuildAssign/SetLevel")
            .ExpectText("GuildAssign/Level", "-");
        // A note with a bad word starts afresh when it is tapped again; a clean one stays.
        var note = game.Find("GuildAssign/Note").Get<TextInput>()!;
        // A tap on the level's label takes the focus from the note, so that the next tap on the
        // note counts as a new one.
        var aside = game.BoundsOf("GuildAssign/Level").Center;
        game.Fill("GuildAssign/Note", "No Bastards").Tap(aside).Tap("GuildAssign/Note");
        Assert.Equal("", note.Text);
        game.Type("Kind").Tap(aside).Tap("GuildAssign/Note");
        Assert.Equal("Kind", note.Text);
        // The note mixes markup with Myanmar script, so it tests that both survive the way to the
        // guild and back.
        game.Fill("GuildAssign/Note", "Friendly <b>Shan</b> ကြိုဆိုပါတယ်")
            .Tap("GuildAssign/SetLevel").WaitFor("GuildSetLevel/Level3").Shot("guild-level").Tap("GuildSetLevel/Level3")
            .Tap("GuildSetLevel/OK").ExpectText("GuildAssign/Level", "15").Tap("GuildAssign/Close");
        // The guild keeps the note in Zawgyi encoding, so the expected text is converted before
        // comparing. Level3 on the screen stands for a limit of 15.
        game.WaitUntil(() => guild.Note == MyanmarText.ToZawgyi("Friendly <b>Shan</b> ကြိုဆိုပါတယ်") && guild.LevelLimit == 15);
        // Opened again, the screen shows the note as the guild keeps it.
        game.Tap("Tools/Row/Join").WaitFor("GuildAssign/Close").ExpectText("GuildAssign/Level", "15");
        // UnicodeText gives the field's text converted back, which must equal what was typed.
        Assert.Equal("Friendly <b>Shan</b> ကြိုဆိုပါတယ်", game.Find("GuildAssign/Note").Get<TextInput>()!.UnicodeText);
        game.Tap("GuildAssign/Close").WaitUntilGone("GuildAssign/Close");

        // The period's score is the sum 100 - 300 = -200. The first row offers no kick, while the
        // third is kicked below.
        game.Tap("Tools/Row/Members").WaitFor("GuildMM/Member[0]/Nick").ExpectText("GuildMM/Period/Score", "-200")
            .ExpectAbsent("GuildMM/Member[0]/Kick").Shot("guild-members");
        // A row that stands empty to fill the list has nobody to kick out.
        game.ExpectText("GuildMM/Member[5]/Nick", "").ExpectAbsent("GuildMM/Member[5]/Kick");
        // Opened with no dates chosen, the list covers yesterday and today on the player's clock.
        var first = game.StandIn.Lobby.Script.Received<S_00_REQ_GD_M_MEMBER_MANAGEMENT>().Single();
        var today = Clock.Now.Date;
        // The invariant culture keeps the machine's own calendar and digits out of the expected
        // text.
        Assert.Equal((today.AddDays(-1).ToString("yyyyMMdd", CultureInfo.InvariantCulture), today.ToString("yyyyMMdd", CultureInfo.InvariantCulture)),
            (first.szSTART, first.szEND));
        // Each column has its head above it.
        foreach (var column in new[] { "Nick", "Score", "Points" })
            Assert.Equal(game.BoundsOf($"GuildMM/Member[1]/{column}").Center.X, game.BoundsOf($"GuildMM/Heads/{column}").Center.X, 1);
        // The nick must be read before the kick, as the row stands empty afterwards.
        var kicked = game.Player(game.TextOf("GuildMM/Member[2]/Nick"));
        game.Tap("GuildMM/Member[2]/Kick").WaitFor("GuildKick/OK").Shot("guild-kick").Tap("GuildKick/OK")
            .WaitUntil(() => kicked.GuildCode == "").ExpectText("GuildMM/Member[2]/Nick", "")
            .ExpectAbsent("GuildMM/Member[2]/Kick");
        game.Tap("GuildMM/Search").Tap("GuildMM/Search").Run(1);
        // One request came from opening the list, so the two quick taps on Search sent one between
        // them, and the kick sent none.
        Assert.Equal(2, game.StandIn.Lobby.Script.Received<S_00_REQ_GD_M_MEMBER_MANAGEMENT>().Count);
        // Master and two members made three; one kicked out leaves 2/30.
        game.Tap("GuildMM/Close").WaitUntilGone("GuildMM/Close").ExpectText("Head/Members/Value", "2/30");
    });

    [Theory, InlineData("en"), InlineData("my")]
    public void An_invited_player_turns_one_guild_down_and_joins_another(string language) => Journey.Run(language, game =>
    {
        // The masters must be free of a guild, since each of them founds one here.
        var masters = game.StandIn.Get<AccountStore>().Book.Bots.Where(bot => bot.GuildCode == "").Take(2).ToList();
        var tigers = game.Guilds().Found(masters[0], "54321", "Tigers", icon: 5);
        var cranes = game.Guilds().Found(masters[1], "65432", "Cranes", icon: 2);
        // The invitations are added while the account is prepared, so they already wait when the
        // main menu first shows, and its badge must count both.
        game.LogInAsGuest(prepare: account =>
        {
            tigers.Invited.Add(account.Id);
            cranes.Invited.Add(account.Id);
        }).WaitForMainMenu().WaitFor("MainView/Guild/Badge").ExpectText("MainView/Guild/Badge", "2");
        // The invitations, once seen, are new no more.
        game.OpenFirstScreen().Tap("GuildNOR/Join/Go").WaitFor("GuildFind/Guild[0]/Name").ExpectAbsent("MainView/Guild/Badge")
            .Tap("GuildFind/Invitations")
            .WaitFor("GuildFind/Guild[1]/Accept").ExpectTextContaining("GuildFind/Guild[0]/Name", "Tigers").Shot("guild-invited", 1);
        // Refusing removes the top row and Cranes move up, so the next tap on Guild[0] accepts the
        // other guild.
        game.Tap("GuildFind/Guild[0]/Refuse").WaitUntil(() => tigers.Invited.Count == 0)
            .ExpectTextContaining("GuildFind/Guild[0]/Name", "Cranes").ExpectAbsent("GuildFind/Guild[1]/Accept");
        game.Tap("GuildFind/Guild[0]/Accept").ExpectTextContaining("Ticker", "Cranes").WaitUntilGone("GuildFind/Guild[0]/Accept");
        // OpenGuild now leads to the guild's own page. Its master and the new member make 2/30.
        game.Tap("GuildFind/Close").Tap("GuildNOR/Close").WaitUntilGone("GuildNOR/Close").OpenGuild()
            .ExpectTextContaining("Guild/Page/Head/Title", "Cranes").ExpectText("Head/Members/Value", "2/30");
        Assert.Equal("65432", game.Account().GuildCode);
        // Accepting must use up the invitation too, or it would go on waiting for a player who is
        // already in.
        Assert.Empty(cranes.Invited);
    });

    [Fact]
    public void A_master_refuses_an_applicant_and_withdraws_an_invitation() => Journey.Run(game =>
    {
        game.LogInAsGuest().WaitForMainMenu();
        var guild = game.FoundGuild("20240", "Lotus");
        var bots = game.StandIn.Get<AccountStore>().Book.Bots.Where(bot => bot.GuildCode == "").Take(2).ToList();
        // One bot asks to join and the other is invited, so both lists have one row and a mix-up
        // between them would show.
        game.Do(() =>
        {
            guild.Applicants.Add(bots[0].Id);
            guild.Invited.Add(bots[1].Id);
        });
        game.OpenGuild().Tap("Tools/Row/Join").Tap("GuildManagementCheck/OK").WaitFor("GuildAssign/Applicant[0]/Refuse")
            .ExpectText("GuildAssign/Applicant[0]/Nick", bots[0].Nick).ExpectText("GuildAssign/Invitation[0]/Nick", bots[1].Nick);
        // Refusing empties the applicants' list alone: the invited list must not show its empty
        // notice yet.
        game.Tap("GuildAssign/Applicant[0]/Refuse").WaitFor("GuildAssign/Applicants/None").ExpectTextContaining("Ticker", "turned down")
            .ExpectAbsent("GuildAssign/Invited/None");
        game.Tap("GuildAssign/Invitation[0]/Withdraw").WaitFor("GuildAssign/Invited/None").ExpectTextContaining("Ticker", "withdrawn");
        Assert.Empty(guild.Applicants);
        Assert.Empty(guild.Invited);
        // Neither bot may have slipped in: the refused one has no guild code, and the master is
        // the one member.
        Assert.Equal(("", 1), (bots[0].GuildCode, guild.Members.Count));
    });
}
