using System.Globalization;
using Pelanware.StandIn.Accounts;
using Pelanware.StandIn.Lobby.Guilds;

namespace Pelanware.Tests.Journeys.Guilds;

public class GuildScreenJourneys
{
    [Theory, InlineData("en"), InlineData("my")]
    public void A_master_sees_the_guild_with_own_row_first_and_chats(string language) => Journey.Run(language, game =>
    {
        game.LogInAsGuest().WaitForMainMenu();
        // Two scores give two bots beside the master, which is the 3 in 3/30 and the reason for
        // rows 0 to 2.
        var guild = game.FoundGuild("20240", "Lotus", 500, 120);
        game.Do(() =>
        {
            // The pieces are joined with nothing between them. The tags must be read as plain
            // text, which the screen achieves with a zero-width space after each opening bracket.
            guild.Notice = ["Welcome <b>all</b>", " to the lake", ""];
            var now = game.StandIn.Now;
            // The chat runs from oldest to newest, so the history goes in at the front, before
            // what today has already brought. Twelve lines for the first day help to make the chat
            // long enough to scroll.
            guild.Chat.InsertRange(0,
            [
                .. Enumerable.Repeat(new GuildChatLine(now.AddDays(-2), "AungKo", "first day", 0), 12),
                new GuildChatLine(now.AddDays(-1), "AungKo", "second day", 0),
            ]);
        });
        game.OpenGuild().ExpectTextContaining("Guild/Page/Head/Title", "Lotus").ExpectText("Head/Number/Value", "20240")
            .ExpectText("Head/Members/Value", "3/30");
        // Each column of the members lies within the list, with its head above it.
        foreach (var column in new[] { "Level", "Nick", "Score", "State" })
            Assert.Equal(game.BoundsOf($"Members/List/Member[1]/{column}"), game.BoundsOf($"Members/List/Member[1]/{column}").Intersect(game.BoundsOf("Members/List")));
        // Centres may differ by at most 1, so a head stands over its column even if their widths
        // differ.
        foreach (var column in new[] { "Level", "Nick", "Score", "State" })
            Assert.Equal(game.BoundsOf($"Members/List/Member[1]/{column}").Center.X, game.BoundsOf($"Members/Heads/{column}").Center.X, 1);
        foreach (var column in new[] { "Level", "Score", "State" })
            Assert.Equal(game.BoundsOf($"Members/List/Member[1]/{column}").Center.X, game.BoundsOf($"Members/Heads/{column}").Center.X, 1);
        // The score's guide line keeps clear of the head's lower edge.
        Assert.True(game.BoundsOf("Head/Column/Guide").Min.Y >= game.BoundsOf("Guild/Page/Head").Min.Y + 10);
        game.ExpectText("Members/List/Member[0]/Nick", game.Account().Nick)
            .ExpectText("Members/List/Member[0]/State", "-")
            .ExpectText("Notice/Scroll/Text", "Welcome <\u200Bb>all<\u200B/b> to the lake");
        // Each later day begins with its line; the oldest has none above it.
        var days = Enumerable.Range(0, 3).Select(ago => game.StandIn.Now.LocalDateTime.AddDays(-ago).ToString("dd.MM", CultureInfo.InvariantCulture)).ToList();
        // The list of days counts back from today: entry 0 is today, 1 yesterday and 2 the oldest,
        // whose date must not appear. Waiting out the chat's delay also leaves the player free to
        // send below.
        game.Run(GuildDesk.ChatDelay + 1).ExpectTextContaining("Chat/Scroll/Text", $"first day\n\n─────── {days[1]} ───────\n");
        game.ExpectTextContaining("Chat/Scroll/Text", $"second day\n\n─────── {days[0]} ───────\n");
        Assert.DoesNotContain($" {days[2]} ", game.TextOf("Chat/Scroll/Text"));
        // The history opens at its oldest line.
        Assert.True(game.Find("Chat/Scroll").Require<ScrollView>() is { Range: > 0, Offset: 0 });
        // The input runs across the chat up to its send button.
        var (panel, input, send) = (game.BoundsOf("Guild/Page/Chat"), game.BoundsOf("Chat/Input"), game.BoundsOf("Chat/Send"));
        // The margins at both ends are held to 8 to 32, and the gap between input and button to 16
        // at most, so neither overlaps the other.
        Assert.InRange(input.Min.X - panel.Min.X, 8, 32);
        Assert.InRange(send.Min.X - input.Max.X, 0, 16);
        Assert.InRange(panel.Max.X - send.Max.X, 8, 32);
        // Enter sends, and the input stays ready for the next line.
        game.Tap("Chat/Input").Type("Hello bastard guild").PressKey(Key.Enter)
            .ExpectTextContaining("Chat/Scroll/Text", "Hello OOOOOOO guild").Shot("guild-screen", 1);
        // The masking is in the stored line too, not just on the screen, with seven letters giving
        // seven O's.
        Assert.Contains(guild.Chat, line => line.Text == "Hello OOOOOOO guild");
        // A second line sent at once is refused with a ticker and never stored, but its text stays
        // in the input. That is why typing " later" after the wait sends "again later".
        game.Type("again").PressKey(Key.Enter).ExpectTextContaining("Ticker", "4");
        Assert.DoesNotContain(guild.Chat, line => line.Text == "again");
        game.Run(5).Type(" later").PressKey(Key.Enter).ExpectTextContaining("Chat/Scroll/Text", "again later");
        game.Tap("Guild/Page/Head/Back").WaitUntilGone("Guild/Page/Head/Title", 4);
    });

    [Fact]
    public void A_member_without_a_picture_shows_the_face_kept_for_their_nick() => Journey.Run(game =>
    {
        game.LogInAsGuest().WaitForMainMenu();
        var guild = game.FoundGuild("20240", "Lotus", 500, 120);
        // The last member is the one who will lose their picture; the other bot keeps theirs for
        // comparison.
        var bare = game.StandIn.Get<AccountStore>().Book.Find(guild.Members[^1].Id)!;
        // The picture is removed before the guild opens, so the list already arrives without it.
        game.Do(() => bare.PhotoRemoved = true).OpenGuild().WaitFor("Members/List/Member[2]/Nick").Run(1);
        // The order of the two bots is not taken for granted: the row is found by nick among rows
        // 1 and 2, and Single fails unless just one matches.
        var row = Enumerable.Range(1, 2).Single(index => game.TextOf($"Members/List/Member[{index}]/Nick") == bare.Nick);
        // Taking the row from 3 gives the other one: 1 becomes 2, and 2 becomes 1.
        var other = $"Members/List/Member[{3 - row}]";
        game.WaitFor($"Members/List/Member[{row}]/Photo/Ring").WaitFor($"{other}/Photo/Photo").Shot("guild-member-bare");
        // Asking the cache with no address and the same nick must give the very same picture
        // object as the row shows, not one that only looks alike.
        Picture? kept = null;
        game.Do(() => PelanImageCache.Instance.LoadRoomTexture("", bare.Nick, picture => kept = picture));
        Assert.Same(kept, game.Find($"Members/List/Member[{row}]/Photo/Photo").Require<Sprite>().Picture);
        // The other's own picture replaces the blank portrait.
        game.WaitUntil(() => game.Find($"{other}/Photo/Photo").Get<Sprite>()!.Picture?.Name is { } name && name != Art.Portrait(0, 0));

        // A row opens the member's profile.
        var nick = game.TextOf($"{other}/Nick");
        game.Tap(other).WaitFor("UserInfo");
        // The profile is asked for by nick, so the request must carry the nick read from the
        // tapped row.
        Assert.Contains(game.StandIn.Lobby.Script.Received<S_00_REQ_USERINFO01>(), request => request.szNICK == nick);
        game.Tap("UserInfo/Close").WaitUntilGone("UserInfo");
        game.Tap("Guild/Page/Head/Back").WaitUntilGone("Guild/Page/Head/Title", 4);
    });

    [Theory, InlineData("en"), InlineData("my")]
    public void The_server_greys_or_hides_the_main_screens_guild_buttons_and_names_the_support_address(string language) =>
        Journey.Run(language, game =>
    {
        const string Support = "https://example.org/ask";
        // The replacement is set before the login, so that the first main screen is already built
        // from the changed list.
        game.StandIn.Lobby.Script.Replace<R_00_BUTTONLIST>(list =>
        {
            // Each state is tried on a button of its own: disabled stays visible but cannot be
            // used, while no-use and hide both take the button away. The remaining buttons keep
            // their state and carry the support address as their text.
            foreach (var button in list.lBTN)
            {
                (button.nSTATE, button.szTEXT) = (EMainGuildButton)button.nTYPE switch
                {
                    EMainGuildButton.Guild => ((int)BTN_STATE.BTN_DISABLE, "2"),
                    EMainGuildButton.Rank => ((int)BTN_STATE.BTN_NO_USE, button.szTEXT),
                    EMainGuildButton.PointShop => ((int)BTN_STATE.BTN_HIDE, button.szTEXT),
                    _ => (button.nSTATE, Support),
                };
            }
            return list;
        });
        game.LogInAsGuest().WaitForMainMenu().ExpectUnusable("MainView/Guild").ExpectAbsent("MainView/Ranking")
            .ExpectAbsent("MainView/PointShop").Shot("guild-buttons-greyed");
        game.BrowserWorks = true;
        // The support button opens a page inside the game, and the contact on that page hands the
        // address on to the browser.
        game.Tap("Profile/Support").WaitUntil(() => WebViewManager.Instance.isOpen).Tap("Contact").Run(0.5);
        // Comparing the whole list also proves that the address was opened just once.
        Assert.Equal([new Uri(Support)], game.OpenedUrls);
    });
}
