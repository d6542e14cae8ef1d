using System.Globalization;
using Pelanware.Protocol.Lobby;
using Pelanware.StandIn.Accounts;
using Pelanware.StandIn.Lobby.Guilds;

namespace Pelanware.Tests.Journeys.Guilds;

public class GuildLifeJourneys
{
    // Each ask of the guild screen that its answer opens a screen for, with a button of that screen.
    [Theory]
    [InlineData("Tools/Row/Daily", "GuildDailyInfo/Close")]
    [InlineData("Tools/Row/Members", "GuildMM/Close")]
    public void A_slow_answer_opens_its_screen_only_while_the_guild_is_still_up(string ask, string shown) => Journey.Run(game =>
    {
        game.LogInAsGuest().WaitForMainMenu();
        game.FoundGuild("20240", "Lotus", 100);
        game.OpenGuild();
        // The predicate picks the answers that the two rows ask for, so a new row needs its
        // answer's message type here as well.
        new SlowAnswers(game, message => message is R_00_GD_M_DAYSCORE or R_00_GD_M_MEMBER_MANAGEMENT)
            .ExpectOpensOnlyWhileAsked(ask, shown, "Guild/Page/Head/Back", "Guild/Page/Head/Title");
    });

    [Theory, InlineData("en"), InlineData("my")]
    public void A_long_notice_survives_editing_twice_and_the_daily_score_shows(string language) => Journey.Run(language, game =>
    {
        game.LogInAsGuest().WaitForMainMenu();
        var guild = game.FoundGuild("20240", "Lotus");
        // The sentence is 33 characters with its space, so 14 of them less the trimmed end make
        // 461.
        var notice = string.Concat(Enumerable.Repeat("Play Shan with us every evening. ", 14)).Trim();
        // An empty notice offers its own button to write one; the service's line in the chat is in the player's language.
        game.OpenGuild().WaitFor("Notice/None/Write")
            .ExpectTextContaining("Chat/Scroll/Text", language == "en" ? "Tester01 joined the guild." : "Tester01 အဖွဲ့သို့ ဝင်ရောက်လာပါပြီ။")
            .Run(1).Shot("guild-notice-empty").Tap("Notice/None/Write").WaitFor("GuildIntroduceEdit/OK").Fill("GuildIntroduceEdit/Text", notice)
            .Shot("guild-notice-edit").Tap("GuildIntroduceEdit/OK");
        game.WaitUntil(() => string.Concat(guild.Notice) == notice);
        Assert.Equal(3, guild.Notice.Count);
        game.WaitUntilGone("Notice/None/Write");
        // Read to its end, it shows its top again once it is rewritten.
        var scroll = game.Find("Guild/Page/Notice/Scroll").Require<ScrollView>();
        // Scrolling to the end first gives the later check for offset 0 its meaning, and an offset
        // above 0 proves that the notice is longer than its view.
        game.Do(() => scroll.Offset = scroll.Range).Run(0.5);
        Assert.True(scroll.Offset > 0);
        game.Tap("Notice/Edit").WaitFor("GuildIntroduceEdit/OK").ExpectText("GuildIntroduceEdit/Text", notice)
            .Fill("GuildIntroduceEdit/Text", notice + " Yes. ကောင်းပါတယ်")
            .Tap("GuildIntroduceEdit/OK").WaitUntil(() => string.Concat(guild.Notice) == notice + MyanmarText.ToZawgyi(" Yes. ကောင်းပါတယ်"));
        game.ExpectTextContaining("Notice/Scroll/Text", "Yes.");
        Assert.Equal(0, scroll.Offset, 0.5);

        // Earning goes straight to the desk, and the daily screen must show the 25 against 100
        // while the login's 10 stands on a line of its own.
        game.Do(() => game.Guilds().Earn(game.Account(), 25)).Tap("Tools/Row/Daily").WaitFor("GuildDailyInfo/Today/Value")
            .ExpectText("GuildDailyInfo/Login/Value", "10").ExpectText("GuildDailyInfo/Today/Value", "25/100").Shot("guild-daily").Tap("GuildDailyInfo/Close");
        game.Tap("Head/Guide").WaitFor("GuildTutorial/Guide").Run(1).Shot("guild-guide").Tap("GuildTutorial/Close");
        // The guide is the one whose words are in the player's language.
        Assert.NotEmpty(game.StandIn.Web.Script.Received($"/guides/{language}/guild-guide.png"));
        // The score's guide speaks under its button, clear of the screen's top.
        game.Tap("Head/Column/Row/Info").WaitFor("ScoreBalloon/Text")
            .ExpectTextContaining("ScoreBalloon/Text", STM.Get("T_GUILD_MAIN_SCOREGUIDE_1")).Run(0.5).Shot("guild-score-guide");
        // Y grows upwards here, so a guide that hangs under the button has its top edge below the
        // button's centre, at most 40 under its lower edge.
        var (guide, info) = (game.BoundsOf("ScoreBalloon"), game.BoundsOf("Head/Column/Row/Info"));
        Assert.InRange(info.Center.X, guide.Min.X, guide.Max.X);
        Assert.InRange(guide.Max.Y, info.Min.Y - 40, info.Center.Y);
        Assert.True(guide.Max.X <= 1280, $"The guide reaches {guide.Max.X}");
    });

    [Theory, InlineData("en"), InlineData("my")]
    public void An_expired_guild_tells_once_a_day_and_its_master_extends_it(string language) => Journey.Run(language, game =>
    {
        // The gold is set high enough for the extension, which costs 2,500,000 and so leaves
        // 7,500,000 at the end.
        game.LogInAsGuest(10_000_000).WaitForMainMenu();
        var guild = game.FoundGuild("20240", "Lotus");
        game.Do(() => guild.Ends = DateOnly.FromDateTime(game.StandIn.Now.LocalDateTime).AddDays(-1));
        game.OpenGuild().WaitFor("MessagePopup/OK").Shot("guild-expired").Tap("MessagePopup/OK");
        // The popup came on the first visit of the day. The second visit runs for 2.5 seconds
        // before the check, as a popup that is merely late would otherwise pass as absent.
        game.Tap("Guild/Page/Head/Back").WaitUntilGone("Guild/Page/Head/Title", 4).OpenGuild().Run(2.5).ExpectAbsent("MessagePopup/OK");

        // Thirty days from the day the guild ran out.
        var until = game.StandIn.Now.LocalDateTime.Date.AddDays(29);
        // The guild ended yesterday, so thirty days from then is today plus 29: on 10 March it
        // ended on the 9th and would now run to 8 April. English shows the month by name, Burmese
        // as year/month/day.
        game.Tap("Tools/Row/Extend").WaitFor("GuildExtension/EndDate").WaitFor("GuildExtension/Goods1/Name")
            .ExpectTextContaining("GuildExtension/EndDate", until.ToString(language == "en" ? "d MMM yyyy" : "yyyy'/'MM'/'dd", CultureInfo.InvariantCulture))
            .ExpectAbsent("GuildExtension/Goods2/Name").Shot("guild-extension");
        // The end date sits between the last goods and the terms, clear of both.
        Assert.True(game.BoundsOf("GuildExtension/Goods1").Min.Y >= game.BoundsOf("GuildExtension/EndDate").Max.Y);
        // With Y growing upwards, the goods' lower edge lies at or above the date's top, and the
        // date's lower edge at or above the top of the terms.
        Assert.True(game.BoundsOf("GuildExtension/EndDate").Min.Y >= game.BoundsOf("GuildExtension/Terms").Max.Y);
        // A refusal's OK closes the extension's goods, as it closes the founding's.
        game.Do(() => game.StandIn.Lobby.Send(new R_00_GD_ERR { szMSG = "No." })).WaitFor("MessagePopup/OK").Tap("MessagePopup/OK")
            .WaitUntilGone("GuildExtension/EndDate", 2).WaitFor("Guild/Page/Head/Title");
        // The refusal left the guild unpaid, so the same path is walked again, this time through
        // the terms and the payment choice to the end.
        game.Tap("Tools/Row/Extend").WaitFor("GuildExtension/Goods1/Name");
        game.Tap("GuildExtension/Terms").Tap("GuildExtension/Pay").WaitFor("GuildBuySelector/Web").Tap("GuildBuySelector/Web");
        var today = DateOnly.FromDateTime(game.StandIn.Now.LocalDateTime);
        game.WaitUntil(() => guild.Ends == today.AddDays(29)).ExpectGold(7_500_000);
    });

    [Theory, InlineData("en"), InlineData("my")]
    public void A_member_leaves_after_a_day_and_a_master_disbands(string language) => Journey.Run(language, game =>
    {
        game.LogInAsGuest().WaitForMainMenu();
        // A bot founds this guild, so the player can be a plain member of it.
        var master = game.StandIn.Get<AccountStore>().Book.Bots.First();
        var guild = game.Guilds().Found(master, "54321", "Tigers");
        game.Do(() =>
        {
            // Membership stands in two places, the guild's member list and the account's guild
            // code, and both must agree. Joining at this very moment is what makes the first try
            // at leaving fail.
            guild.Members.Add(new GuildMember { Id = game.Account().Id, Joined = game.StandIn.Now });
            game.Account().GuildCode = guild.Code;
        });
        // A plain member is offered Leave and no Disband. The refusal comes as a popup, and the
        // guild's number must still show after it.
        game.OpenGuild().ExpectAbsent("Tools/Row/Disband").Tap("Tools/Row/Leave").WaitFor("GuildLeave/OK").Shot("guild-leave")
            .Tap("GuildLeave/OK").WaitFor("MessagePopup/OK").Tap("MessagePopup/OK");
        game.ExpectText("Head/Number/Value", "54321");
        // The player was added last, so the last seat is theirs. Swapping in a record two days old
        // lets the same tap succeed without reopening the screen.
        game.Do(() => guild.Members[^1] = new GuildMember { Id = game.Account().Id, Joined = game.StandIn.Now.AddDays(-2) });
        game.Tap("Tools/Row/Leave").WaitFor("GuildLeave/OK").Tap("GuildLeave/OK").WaitUntilGone("Guild/Page/Head/Title", 4);
        Assert.Equal("", game.Account().GuildCode);

        // Founded without scores, the guild has the player as master and no bots.
        var mine = game.FoundGuild("20240", "Lotus");
        game.OpenGuild().Tap("Tools/Row/Disband").WaitFor("GuildDisband/OK").Shot("guild-disband");
        // With no line to check, the OK follows the text.
        Assert.InRange(game.BoundsOf("GuildDisband/Sheet").Min.Y - game.BoundsOf("GuildDisband/OK").Max.Y, 0, 16);
        game.Tap("GuildDisband/OK")
            .WaitUntilGone("Guild/Page/Head/Title", 4);
        // The closed screen alone would not prove the disbanding, so the desk's own list is
        // checked.
        Assert.DoesNotContain(mine, game.Guilds().Guilds);
    });

    [Theory, InlineData("en"), InlineData("my")]
    public void The_ranking_shows_the_guilds_by_score_and_the_own_row(string language) => Journey.Run(language, game =>
    {
        game.LogInAsGuest().WaitForMainMenu();
        var bots = game.StandIn.Get<AccountStore>().Book.Bots.Take(3).ToList();
        var desk = game.Guilds();
        game.Do(() =>
        {
            foreach (var (index, bot) in bots.Index())
                desk.Earn(bot, 0);
            // The points lie on a day long past, yet the ranking shows Tigers with 9,000, so it
            // counts more than today's score.
            desk.Found(bots[0], "11111", "Tigers", 2).Members[0].Scores["20000101"] = 9_000;
            desk.Found(bots[1], "22222", "Dragons", 4).Members[0].Scores["20000101"] = 5_000;
            // Herons have no points and come fourth. From a last rank of 1 that is a change of 1 -
            // 4 = -3, while Tigers, given no last rank here, show a dash.
            desk.Found(bots[2], "33333", "Herons", 6).LastRank = 1;
        });
        // With 7,000 the player's guild falls between 9,000 and 5,000, hence row 1 of the list and
        // rank 2.
        var mine = game.FoundGuild("20240", "Lotus", 7_000);
        game.WaitUntil(() => !PelanSceneManager.ButtonLock).Tap("MainView/Ranking").WaitFor("GuildRanking/Guild[2]/Name")
            .ExpectTextContaining("GuildRanking/Guild[0]/Name", "Tigers").ExpectText("GuildRanking/Guild[0]/Score", "9,000")
            .ExpectTextContaining("GuildRanking/Guild[1]/Name", "Lotus").ExpectText("MyGuild/Rank", "2")
            .ExpectText("GuildRanking/Guild[3]/Change", " -3").ExpectText("GuildRanking/Guild[0]/Change", "-").Shot("guild-ranking");
        // The player's own row keeps the list's columns.
        foreach (var column in new[] { "Rank", "Name", "Score" })
            Assert.Equal(game.BoundsOf($"GuildRanking/Guild[1]/{column}").Center.X, game.BoundsOf($"MyGuild/{column}").Center.X, 1);
        Assert.Equal("20240", mine.Code);
    });

    [Fact]
    public void With_no_guild_at_all_the_ranking_says_so_and_has_no_own_row() => Journey.Run(game =>
    {
        // No guild is founded in this journey, so the own row has only dashes to show.
        game.LogInAsGuest().WaitForMainMenu().WaitUntil(() => !PelanSceneManager.ButtonLock).Tap("MainView/Ranking")
            .WaitFor("GuildRanking/None").ExpectAbsent("GuildRanking/Guild[0]/Name").ExpectText("MyGuild/Rank", "-")
            .ExpectText("MyGuild/Name", "-").Shot("guild-ranking-empty");
        game.Tap("GuildRanking/Close").WaitUntilGone("GuildRanking/None");
    });

    [Fact]
    public void A_refused_step_shows_the_servers_word_and_closes_the_guild_when_told() => Journey.Run(game =>
    {
        game.LogInAsGuest().WaitForMainMenu();
        // The two scores add two members behind the master, so Member[2] is the one with -300.
        var guild = game.FoundGuild("20240", "Lotus", 100, -300);
        game.OpenGuild().Tap("Tools/Row/Members").WaitFor("GuildMM/Member[2]/Kick");
        // The master's seat passes to another while the list is open.
        game.Do(() => guild.MasterId = guild.Members[1].Id).Tap("GuildMM/Member[2]/Kick").Tap("GuildKick/OK")
            .WaitFor("MessagePopup/OK").ExpectTextContaining("MessagePopup", "Only the guild's master can do that.").Shot("guild-refused");
        // This refusal closes only its popup: the member list stays up, and the guild keeps its
        // master and two members.
        game.Tap("MessagePopup/OK").WaitUntilGone("MessagePopup/OK").WaitFor("GuildMM/Close");
        Assert.Equal(3, guild.Members.Count);

        // Both records of the membership go while the list is still open, so the client does not
        // know yet that the player is out.
        game.Do(() =>
        {
            guild.Members.RemoveAll(member => member.Id == game.Account().Id);
            game.Account().GuildCode = "";
        });
        // Closing the list brings the refusal to light, and this one takes the whole guild screen
        // down to the main menu.
        game.Tap("GuildMM/Close").WaitFor("MessagePopup/OK").ExpectTextContaining("MessagePopup", "You are not in a guild.")
            .Tap("MessagePopup/OK").WaitUntilGone("Guild/Page/Head/Title", 4).WaitUntilUsable("MainView/Guild");
    });
}
