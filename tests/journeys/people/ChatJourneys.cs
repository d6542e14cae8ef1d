using Pelanware.Desktop.Driving;
using Pelanware.Lobby.Chat;
using Pelanware.Lobby.Crowd;

namespace Pelanware.Tests.Journeys.People;

public sealed class ChatJourneys
{
    // Whether a balloon over the crowd, or the given part of the player's own bar, hides any part of a name in the crowd.
    static bool Covers(Game? game = null, string? cover = null)
    {
        var crowd = Stage.Find<CrowManager>()!.Owner;
        var sight = new Sight();
        // Only active parts count, and a part whose own AlphaGroup is at zero is left out.
        // BoundsOf can give null, which OfType drops.
        Rect[] Shown(string name) => [.. crowd.SelfAndDescendants()
            .Where(part => part.Name == name && part.ActiveInHierarchy && part.Get<AlphaGroup>() is not { Alpha: 0 })
            .Select(part => sight.BoundsOf(part)).OfType<Rect>()];
        var names = Shown("Nick");
        // Without a game the crowd's balloons are the covers; with one, cover must be given too,
        // since its path is looked up.
        Rect[] covers = game is null ? Shown("Balloon") : [game.BoundsOf(cover!)];
        return covers.Any(balloon => names.Any(name => !balloon.Intersect(name).IsEmpty));
    }

    // No balloon of the crowd covers a name or a face, its speaker's own too, nor meets another balloon; no emoticon covers a
    // name.
    static void ExpectBalloonsClear()
    {
        Assert.False(Covers(), "A balloon of the crowd covers a name.");
        var crowd = Stage.Find<CrowManager>()!.Owner;
        var sight = new Sight();
        // The part is kept beside its rectangle so that a failure can name the speaker. Here the
        // AlphaGroup is looked for up the parents, so a part inside a faded group is left out as
        // well.
        List<(SceneObject Part, Rect Box)> Shown(string name) => [.. crowd.SelfAndDescendants()
            .Where(part => part.Name == name && part.ActiveInHierarchy && part.GetInParents<AlphaGroup>() is not { Alpha: 0 })
            .Select(part => (Part: part, Box: sight.BoundsOf(part))).Where(shown => shown.Box is not null)
            .Select(shown => (shown.Part, shown.Box!.Value))];
        var (balloons, faces, names) = (Shown("Balloon"), Shown("Portrait"), Shown("Nick"));
        foreach (var (part, box) in balloons)
        {
            // Each pair is met twice, once from either side; only the balloon itself is skipped.
            foreach (var (other, second) in balloons.Where(other => other.Part != part))
            {
                Assert.True(box.Intersect(second).IsEmpty,
                    $"The balloon of {Who(part)} {box} meets that of {Who(other)} {second}.");
            }
            foreach (var (face, at) in faces)
                Assert.True(box.Intersect(at).IsEmpty, $"The balloon of {Who(part)} {box} covers the face of {Who(face)} {at}.");
        }
        foreach (var (emoticon, box) in Shown("Emoticon"))
        {
            foreach (var (name, at) in names)
            {
                Assert.True(box.Intersect(at).IsEmpty,
                    $"The emoticon of {Who(emoticon)} {box} covers the name of {Who(name)} {at}.");
            }
        }

        // The messages are built even when a check passes, so this runs for each pair compared,
        // and each part must sit under an ItemCrowd.
        static string Who(SceneObject part) => part.GetInParents<ItemCrowd>()!.userNick.Text;
    }

    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("my", 1280, 720)]
    [InlineData("en", 1024, 768)]
    [InlineData("my", 1024, 768)]
    [InlineData("en", 2560, 1080)]
    [InlineData("my", 2560, 1080)]
    public void The_crowd_floats_and_talks_and_a_face_opens_its_profile(string language, int width, int height) =>
        Journey.Run(new JourneyOptions { Language = language, Size = (width, height) }, game =>
        {
            game.LogInAsGuest().EnterLobby().Run(1);
            // Distinct makes this fail if one player fills two of the fourteen places.
            Assert.Equal(14, Shown(game).Distinct().Count());
            Assert.True(CodeAhead.WasAsked(ItemCrowd.ReckonAhead), "The crowd's placement was not compiled ahead.");
            // The face has to drift more than 2 up or down from here, which shows that the crowd
            // floats.
            var place = game.BoundsOf("Guest[0]/Portrait").Center;
            game.WaitUntil(() => Math.Abs(game.BoundsOf("Guest[0]/Portrait").Center.Y - place.Y) > 2)
                .Run(20).WaitFor("Crowd/Balloon", 60).Shot("crowd", after: 1.2);
            // 120 rounds of 5 frames watch 600 frames, so an overlap that comes and goes between
            // pictures is caught too.
            for (var i = 0; i < 120; i++)
                game.RunFrames(5).Do(ExpectBalloonsClear);
            // The pause leaves time for balloons already open to close before the two neighbours
            // speak.
            game.QuietBots().Run(6);

            // Two neighbours speak at once, each towards the other; one stands the other way, or waits.
            var lobby = game.StandIn.Lobby;
            // The nicks are read from the screen, as the test does not fix who stands in these
            // places.
            var neighbours = new[] { game.TextOf("Guest[2]/Nick"), game.TextOf("Guest[3]/Nick") };
            // Both lines go in one Send, so that the two balloons compete for the same room.
            lobby.Send([.. neighbours.Select(nick => new R_00_REF_LOBBYCHAT02 { stUSER = { szNICK = nick }, szMESSAGE = $"{nick} is here" })]);
            HashSet<string> heard = [];
            // One balloon may wait for the other, so the set gathers speakers over up to 600
            // frames and the loop ends once both were seen. A balloon counts only when its alpha
            // is over 0.5.
            for (var i = 0; i < 100 && heard.Count < 2; i++)
            {
                game.RunFrames(6).Do(ExpectBalloonsClear);
                heard.UnionWith(neighbours.Where(nick => game.Sees($"Guest:{nick}/Balloon") &&
                    game.Find($"Guest:{nick}/Balloon").Require<AlphaGroup>().Alpha > 0.5f));
                // This is the thirteenth round, 78 frames in; if both were heard earlier, no
                // picture is taken.
                if (i == 12)
                    game.Shot("crowd-neighbours");
            }
            // A set keeps no promised order, so both sides are sorted.
            Assert.Equal(neighbours.Order(), heard.Order());
            game.Run(6);

            // Every emoticon, played over the faces, keeps clear of the names below them.
            var guests = Shown(game);
            // A batch holds at most one emoticon for each guest. With 14 guests, numbers 0 to 13
            // go out first, and number 14 opens the next batch with guest 0 again, as 14 % 14 is
            // 0.
            foreach (var batch in Emoticons.All.Index().Chunk(guests.Count))
            {
                lobby.Send([.. batch.Select(emoticon => new R_00_SHOW_LOBBYEMOTICON02
                {
                    stUSER = { szNICK = guests[emoticon.Index % guests.Count] },
                    nEMOTICONIDX = emoticon.Index,
                })]);
                game.WaitFor("Crowd/Emoticon");
                for (var i = 0; i < 60; i++)
                    game.RunFrames(3).Do(ExpectBalloonsClear);
                game.Run(2);
            }

            // The line tries the word filter and the markup together. The rude word becomes OOOOO,
            // the size and [b] tags vanish, and [all] is shown as (all), so that typed text cannot
            // style the log or the balloon.
            game.Tap("Chat/ShortLog").Say("You IDIOT <size=90>[b]hi [all]")
                .ExpectText("ShortLog/Newer", "Tester01 You OOOOO hi (all)")
                .ExpectText("Me/Balloon", "You OOOOO hi (all)")
                .Shot("chat", after: 1.2);
            // Its paper is laid out round the words, wrapped at its own width.
            var (paper, words) = (game.Find("Me/Balloon").Require<ChatBalloon>().Bounds, game.BoundsOf("Me/Balloon/Text"));
            // If the overlap of paper and words is as large as the words themselves, the words lie
            // inside. Half a pixel is allowed for rounding.
            Assert.True(paper.Intersect(words).Width >= words.Width - 0.5f && paper.Intersect(words).Height >= words.Height - 0.5f,
                $"The balloon's words {words} leave its paper {paper}.");
            Assert.False(Covers(game, "Me/Balloon"), $"The player's balloon {game.BoundsOf("Me/Balloon")} covers a name.");
            // It speaks from the face's side, its tail towards the face.
            Assert.True(game.BoundsOf("Me/Balloon/Tail").Center.X < words.Min.X, "The balloon's tail points away from the face.");
            Assert.True(game.BoundsOf("Me/Balloon").Intersect(game.BoundsOf("ShortLog/Older")).IsEmpty, "The balloon covers the log.");
            // The newer line, which the balloon repeats, gives way to it rather than show its end beside it.
            Assert.True(game.Find("ShortLog/Newer").Require<AlphaGroup>().Alpha < 0.05f,
                "The line shows beside its own balloon.");
            // Another's line moves the player's to the older line, which the balloon would then hide.
            game.StandIn.Lobby.Send(new R_00_REF_LOBBYCHAT02 { stUSER = { szNICK = "AungKo" }, szMESSAGE = "Hello" });
            game.ExpectText("ShortLog/Newer", "AungKo Hello").ExpectAbsent("Me/Balloon");
            // With the balloon gone, nothing repeats the newer line any more, so it must be fully
            // visible again.
            Assert.Equal(1, game.Find("ShortLog/Newer").Require<AlphaGroup>().Alpha);
            // A line of blanks must not be sent, which is why the check below finds a single
            // request. That request has the word masked but the markup still in it, so the filter
            // runs before sending and the markup is dealt with on display.
            game.Say("   ");
            Assert.Equal("You OOOOO <size=90>[b]hi [all]", Assert.Single(game.StandIn.Lobby.Script.Received<S_00_REQ_LOBBYCHAT01>())
                .szMESSAGE);

            // The emoticons take the chat page's place.
            game.Tap("Sides/Emoticons").ExpectAbsent("ChatPage").Tap("Tabs/Second").Shot("emoticons").Tap("Cry").WaitUntilGone("SidePanel")
                .WaitFor("Me/Emoticon").Shot("emoticon")
                .Do(() => Assert.False(Covers(game, "Me/Emoticon"), $"The emoticon {game.BoundsOf("Me/Emoticon")} covers a name."))
                .WaitUntilGone("Me/Emoticon")
                .Tap("Chat/Emoticons").WaitFor("Page2/Cry").Back().WaitUntilGone("SidePanel");

            var nick = game.TextOf("Guest[3]/Nick");
            game.TapToOpen("Guest[3]/Portrait", "UserInfo").ExpectText("Card/Nick", nick);
        });

    [Fact]
    public void Myanmar_text_travels_between_two_clients_until_one_blocks_the_other() => Journey.Run(game =>
    {
        const string greeting = "မင်္ဂလာပါ ကျေးဇူးတင်ပါတယ်";
        game.QuietBots().LogInAsGuest().EnterLobby();
        var her = game.AddPlayer(new() { Language = "my", Scene = "Main", Prepare = other => other.SignIn("Thida01") });
        her.Do(other => other.EnterLobby().Tap("Chat/ShortLog").Say(greeting));
        game.ExpectText("ShortLog/Newer", $"Thida01 {greeting}").ExpectText("Guest:Thida01/Balloon", greeting)
            .Shot("chat-myanmar", after: 1.2);
        // The server must receive the Myanmar text character for character, not only show it
        // alike.
        Assert.Equal(greeting, game.StandIn.Lobby.Script.Received<S_00_REQ_LOBBYCHAT01>().Single().szMESSAGE);

        // The button turns unusable once the block is made, so she speaks again only after that.
        game.TapToOpen("Guest:Thida01/Portrait", "UserInfo").Tap("Others/Block").ExpectUnusable("Others/Block").Back();
        her.Do(other => other.Say("Still here").ExpectText("ShortLog/Newer", "Thida01 Still here").Tap("LobbyView/Exit"));
        // She leaves after speaking, so waiting for her to go gives the blocked line time to
        // arrive. The log still ending with the greeting then means it was dropped, not late.
        game.WaitUntilGone("Guest:Thida01").ExpectText("ShortLog/Newer", $"Thida01 {greeting}");
    });

    [Fact]
    public void The_crowd_makes_room_for_whoever_speaks_and_shows_nobody_twice() => Journey.Run(game =>
    {
        game.QuietBots().LogInAsGuest().EnterLobby();
        // Two digits make the sorted nicks follow the numbers, so User02 comes before User10.
        var users = Enumerable.Range(0, 20).Select(number => new st00_LOBBYUSER01 { szNICK = $"User{number:00}" }).ToList();
        var lobby = game.StandIn.Lobby;
        lobby.Send(new R_00_REF_LOBBYUSERLIST01 { lUSERLIST = users });
        // Of twenty users fourteen get a place, in list order; User14 to User19 wait.
        Assert.Equal(users.Take(14).Select(user => user.szNICK), Shown(game.Run(1.5)).Order());

        // A waiting player speaks twice at once, and two emoticons overlap.
        var line = new R_00_REF_LOBBYCHAT02 { stUSER = users[19], szMESSAGE = new string('a', 50) };
        var emoticon = new R_00_SHOW_LOBBYEMOTICON02 { stUSER = users[19], nEMOTICONIDX = 2 };
        lobby.Send(line, line, new R_00_SHOW_LOBBYEMOTICON02 { stUSER = users[19], nEMOTICONIDX = 200 });
        // In a full crowd a line this long may find no clear place and wait for one, or go to the log alone.
        game.WaitUntil(() => CrowManager.Instance.GetItemCrowd("User19")?.chatBalloon.text.Text == line.szMESSAGE + "...")
            .Do(() => lobby.Send(emoticon)).Run(2)
            .Do(() => lobby.Send(emoticon));
        // The emoticon was sent again 2 seconds after the first, and still only one may stand over
        // the speaker.
        Assert.Equal(1, game.Run(2).Count("Guest:User19/Emoticon"));
        // Speaking brought the waiting player into the crowd, and two lines at once must not bring
        // him in twice.
        Assert.Single(Shown(game), "User19");

        // A long log stays at its newest line.
        game.Tap("Chat/ShortLog").Do(() => lobby.Send([.. Enumerable.Repeat(line, 30)])).Run(1);
        // A log shorter than its view would be at its end anyway, so Range over zero is needed for
        // the check to mean something.
        Assert.True(game.Find("ChatPage/Log").Require<ScrollView>() is { Range: > 0, IsAtEnd: true });

        // All leave but five, whether they are shown or waiting.
        foreach (var user in users.Skip(5))
            lobby.Send(new R_00_REF_LOBBYUSEROUT01 { szNICK = user.szNICK });
        Assert.Equal(users.Take(5).Select(user => user.szNICK), Shown(game.Run(3)).Order());

        game.Tap("LobbyView/Exit").WaitForMainMenu();
        // User00 was still in the crowd before the exit, so finding nobody shows that leaving the
        // lobby empties it.
        Assert.Null(CrowManager.Instance.GetItemCrowd("User00"));
    });

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void A_newcomer_gets_the_tutorial_once_and_advice_until_they_decline_it(string language) =>
        Journey.Run(language, game =>
    {
        // The tutorial is closed on the first visit only; on the second the rooms must become
        // usable without that. The advice then comes by itself within 125 seconds, and ticking
        // Check before No is what declines it for good.
        game.QuietBots().LogInAsGuest().WaitForMainMenu().TapGame("Shan").Tap("Tutorial/Close")
            .Tap("LobbyView/Exit").WaitForMainMenu().TapGame("Shan").WaitUntilUsable("LobbyView/Rooms")
            .WaitFor("MessageCheck", 125).Tap("MessageCheck/Check").Shot("stake-advice").Tap("MessageCheck/No");
        game.StandIn.Lobby.Send(new R_00_RECOMMOND_ANTE { szMSG = "Again?" });
        // The time run is needed, since an absence checked at once would pass before the packet
        // was handled.
        game.Run(1).ExpectAbsent("MessageCheck");

        // Removing the stored choice lets the advice through again. The key must be spelled
        // exactly as the lobby saves it.
        Settings.Delete("RecommandAnteDontShowAgain");
        game.StandIn.Lobby.Send(new R_00_RECOMMOND_ANTE { szMSG = "Again?" });
        game.Tap("MessageCheck/Yes").WaitForScene("Game01");
    });

    /// <summary>
    /// Lists the nicks by their place in the crowd, not sorted, so callers that compare names sort
    /// first. An empty crowd gives an empty list.
    /// </summary>
    static List<string> Shown(Game game) =>
        [.. Enumerable.Range(0, game.Count("Crowd/Guest")).Select(index => game.TextOf($"Crowd/Guest[{index}]/Nick"))];
}
