/*
 * Walks the main menu and what it leads to: the ring of games, badges and banners, the options,
 * the nickname form, the download of a game, and the entrance to a lobby. The journeys script or
 * send the server's packets, tap through the client, and then compare texts, bounds and components
 * with those packets. AlterBundle changes the answer that decides whether a game has to be
 * downloaded, and so must come before the tap on the game. The layout checks measure bounds on the
 * screen, so that they hold for both languages and at several screen shapes.
 */
using Pelanware.Desktop.Driving;
using Pelanware.Lobby;
using Pelanware.Lobby.Main;
using Pelanware.Lobby.Panels.Options;
using Pelanware.StandIn.Hosting;

namespace Pelanware.Tests.Journeys.Lobby;

public sealed class MainMenuJourneys
{
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("my", 1280, 720)]
    [InlineData("en", 1024, 768)]
    [InlineData("en", 1680, 720)]
    public void The_main_menu_shows_what_the_server_sends_and_leads_to_a_lobby(string language, int width, int height) =>
        Journey.Run(new JourneyOptions { Language = language, Size = (width, height) }, game =>
        {
            // Each game a different crowd, one of them over full.
            Script(game).Replace<R_00_REF_GAMECCUDATA01>(crowds =>
            {
                // Gives 10, 40, 70, 100 percent and so on, so each gauge has a value of its own.
                foreach (var (index, crowd) in crowds.lGAMECCULIST.Index())
                    crowd.nPERCENT = 30 * index + 10;
                return crowds;
            });
            game.OfferShan().LogInAsGuest(gold: 1_980_000).WaitForMainMenu()
                .ExpectText("Profile/Gold", "1,980,000").ExpectText("Profile/Nick", "Tester01").Shot("main");
            Assert.Equal(6, game.Count("Games/Name"));
            // The expected fill is the share sent, cut off at 1: 40 percent gives 0.4, 130 percent
            // gives 1.
            var crowds = Script(game).Sent<R_00_REF_GAMECCUDATA01>()[^1].lGAMECCULIST
                .ToDictionary(crowd => crowd.szGAMECODE, crowd => Math.Min(crowd.nPERCENT / 100f, 1));
            // Makes sure that at least one game reached the cut, or the case of an over full game
            // would go untested.
            Assert.Contains(1f, crowds.Values);
            game.Run(0.5);
            // Only games with a crowd figure are compared. The half second before lets the gauges
            // reach their values.
            Assert.Equal(crowds, GameButtonManager.Instance.gamebuttonList.Where(button => crowds.ContainsKey(button.GameCode))
                .ToDictionary(button => button.GameCode, button => button.ccuGauge.FillAmount));
            string[] panels = ["Friends", "Gifts", "Quests", "Events", "Safe", "Guild", "Ranking", "PointShop"];
            // Sorting by position must leave the list as it is, which proves the order from left
            // to right.
            Assert.Equal(panels, panels.OrderBy(panel => game.BoundsOf($"BottomBar/Row/{panel}").Center.X));
            // The offered games are kept for the rest of the stay.
            var offered = Script(game).Sent<R_00_REF_MAINGAMELIST01>()[^1].lGAMELIST.Select(offer => offer.szGAMECODE);
            Assert.Equal(offered, cGlobalInfos.GetGameList()!.lGAMELIST.Select(offer => offer.szGAMECODE));

            // One burst of counters for the whole menu. The event list is out of order on purpose:
            // order 0 is passed over, and of the two with order 1 the first one wins, which has 4
            // of 10 played.
            game.Run(6).StandIn.Lobby.Send(
                new R_00_REF_GIFTBOXCOUNT02 { nGOLDCOUNT = 2, nPOINTCOUNT = 1 },
                new R_00_REF_MESSAGECOUNT01 { nMESSAGECOUNT = 12, nBTNSTATE = 1 },
                new R_00_REF_OPTIONNEWCOUNT01 { nBTNSTATE = 2 },
                new R_00_REF_SHOPTOOLTIP01 { nBTNSTATE = 1, nONEVENT = 1, szTIPMSG = "+100%" },
                new R_00_REF_MYFEEINFO01 { nCURMONEY = 9_900, nMAXMONEY = 10_000 },
                new R_00_GAME_EVENT_LIST
                {
                    lEVENT = [.. new[] { ("07", 3, 1), ("01", 1, 4), ("06", 1, 2), ("01", 0, 9) }.Select(e => Event(e, language))],
                });
            // The gift badge adds both kinds, 2 and 1. A button state of 2 makes Events unusable,
            // and 9,900 of 10,000 is enough for the full jar.
            game.ExpectText("Gifts/Badge", "3").ExpectText("Friends/Badge", "12").ExpectUnusable("MainView/Events")
                .ExpectText("Shop/Tip", "+100%").WaitFor("Shop/Sale").ExpectText("PlayEvent/Count", "4/10").WaitFor("Savings/Full")
                .Tap("PlayEvent/Banner").Tap("Hostess").Tap("Hostess").ExpectTextContaining("PlayEvent/Help", language == "en" ? "Play on" : "ဆက်ကစားပါ");
            game.Shot("main-busy");
            // A marker stands at each reward's share of the gauge, and the rewards already reached show their gold.
            var banner = Stage.Find<GamePlayEvent>()!;
            var rewards = banner.tr_Start.Parent!.Children.Where(child => child.Name == "Reward").ToList();
            // The gauge runs from -84 to 84, and a marker stands at its share of those 168 units.
            // For the reward at 3 of 10 that is -84 + 0.3 * 168 = -33.6.
            Assert.Equal([-33.6f, 16.8f, 84], rewards.Select(reward => MathF.Round(reward.LocalPosition.Y, 2)));
            // With 4 played only the reward at 3 has been reached; those at 6 and 10 have not.
            Assert.Equal([true, false, false], rewards.Select(reward => reward.Require<Sprite>().Picture == banner.sprComplete));
            // She was tapped twice in quick succession, yet only one request may go out.
            Assert.Single(Script(game).Received<S_00_REQ_NPCMSG01>());
            Assert.NotEqual("", game.TextOf("Hostess/Speech"));
            game.StandIn.Lobby.Send(new R_00_NPCMSG01 { szNOTICE = "One\nTwo\nThree" });
            game.ExpectTextContaining("Hostess/Speech", "Three").RunFrames();
            // Three lines make the bubble taller, and its top edge must still stay below the logo.
            Assert.True(game.BoundsOf("Hostess/Speech").Max.Y <= game.BoundsOf("MainView/Logo").Min.Y);
            // A second later she may be asked again.
            game.Run(1).Tap("Hostess");
            Assert.Equal(2, Script(game).Received<S_00_REQ_NPCMSG01>().Count);

            // The savings jar fills in three steps, full from 99 hundredths; a jar of no size keeps its look.
            foreach (var (saved, size, look) in new[] { (4_999, 10_000, "Low"), (5_000, 10_000, "Half"), (9_899, 10_000, "Half"),
                         (0, 0, "Half"), (9_900, 10_000, "Full") })
            {
                game.StandIn.Lobby.Send(new R_00_REF_MYFEEINFO01 { nCURMONEY = saved, nMAXMONEY = size });
                game.WaitFor("Savings/" + look).RunFrames(2);
                // The looks must exclude one another: exactly the expected jar may be on the
                // screen.
                Assert.Equal([look], new[] { "Low", "Half", "Full" }.Where(jar => game.Count("Savings/" + jar) > 0));
            }

            game.EnterLobby().ExpectText("LobbyView/Gifts/Badge", "4").ExpectText("Stake[7]/Amount", "20,000").Shot("lobby");
            ExpectNoBareBands(game);
            ExpectLanternsClearOfTheCrowd(game);
            // The second channel's stakes are higher. A stake of 1,000,000 asks for 20,000,000,
            // more than the player's 1,980,000, so its button is unusable.
            game.Tap("Channel[1]").ExpectText("Stake[7]/Amount", "1,000,000").ExpectUnusable("Stake[7]").ExpectUnusable("Channel[1]")
                .Shot("lobby-city");
            // Channels are indexed from 0 on the screen, but their level is sent counting from 1.
            Assert.Equal(2, Script(game).Received<S_00_REQ_CHANGECHANNEL01>()[^1].nCHANNELLEVEL);
            game.WaitUntilUsable("Channel[0]");
            // The stake is unusable, so it is tapped at its place on the screen. The tap must
            // still explain itself by naming the gold needed.
            game.Tap(game.BoundsOf("Stake[7]").Center).ExpectTextContaining("Ticker/Text", "20,000,000");
        });

    // At any shape of screen the lobby fills the height between its bars: no band of bare wall over the title and the stakes,
    // nor of bare floor under the crowd and the stakes. In view units, measured at 16:9.
    static void ExpectNoBareBands(Game game)
    {
        // Y grows upwards: the upper limit is the lower edge of the profile, the lower limit the
        // upper edge of the bottom bar.
        var (top, bottom) = (game.BoundsOf("Profile").Min.Y, game.BoundsOf("LobbyView/BottomBar").Max.Y);
        var (pad, title) = (game.BoundsOf("LobbyView/AntePad"), game.BoundsOf("LobbyView/Title/Name"));
        // The guests stand at different heights, so the lowest nickname decides where the crowd
        // ends.
        var lowest = Enumerable.Range(0, game.Count("Crowd/Guest")).Min(index => game.BoundsOf($"Crowd/Guest[{index}]/Nick").Min.Y);
        // Each gap has an upper limit, and a negative one fails as well, since it would mean that
        // the lobby overlaps a bar.
        Assert.All(new (string Band, float Units, float Most)[]
        {
            ("wall over the stakes", top - pad.Max.Y, 16),
            ("floor under the stakes", pad.Min.Y - bottom, 16),
            ("wall over the title", top - title.Max.Y, 64),
            ("floor under the crowd", lowest - bottom, 56),
        }, band => Assert.True(band.Units >= 0 && band.Units <= band.Most, $"The {band.Band} is {band.Units} high."));
    }

    // The hall's lanterns keep off every portrait of the crowd, with room for their sway, though a taller screen shows more of
    // the hall above and below them. A lantern, from its tassel to its cap, is 8 to 87 units up from its picture's foot, of 420.
    static void ExpectLanternsClearOfTheCrowd(Game game)
    {
        var guests = Enumerable.Range(0, game.Count("Crowd/Guest")).Select(index => game.BoundsOf($"Crowd/Guest[{index}]")).ToList();
        // Which lanterns are in view depends on the shape of the screen, so the ones to check are
        // looked up first.
        var lanterns = Enumerable.Range(0, 6).Where(index => game.Sees($"Lantern{index}")).ToList();
        // Without this the loop would pass with nothing to check if no lantern were found.
        Assert.NotEmpty(lanterns);
        foreach (var index in lanterns)
        {
            var picture = game.BoundsOf($"Lantern{index}");
            var scale = picture.Height / 420;
            // The lit part is 60 wide round the picture's centre and 79 high from 8 up, all scaled
            // with the picture. In a picture 210 high the scale is 0.5, and it reaches from 4 to
            // 43.5 above the foot.
            var lit = new Rect(new Vector2(picture.Center.X - 30 * scale, picture.Min.Y + 8 * scale), new Vector2(60, 79) * scale);
            Assert.All(guests, guest => Assert.True(lit.Intersect(guest).IsEmpty, $"Lantern{index} {lit} hangs over {guest}."));
        }
    }

    [Fact]
    public void Escape_closes_a_popup_then_leaves_the_lobby_once_then_logs_out() => Journey.Run(game =>
    {
        game.OfferShan().LogInAsGuest().EnterLobby();
        game.Tap("LobbyView/Rooms").WaitUntilUsable("RoomList01/Quick").Back().WaitUntilGone("RoomList01");
        // The second press comes while the first is already leaving the lobby. It must neither ask
        // to leave again nor log the player out.
        game.Back().Back().WaitForMainMenu();
        Assert.Single(Script(game).Received<S_00_REQ_EXITLOBBY01>());

        game.Tap("Options");
        // Sound and SoundManager play separately. The button's click is looked for in the first,
        // the tab's click in the second.
        Assert.Contains("Click", Sound.Instance.Playing().Split(' '));
        // A tab clicks once, with a sound of its own.
        game.WaitUntilUsable("Option/Close").Run(1).Tap("Tabs/Account");
        Assert.DoesNotContain("Click", Sound.Instance.Playing().Split(' '));
        Assert.Contains("Click", SoundManager.Instance.sources.Where(source => source.IsPlaying).Select(source => source.LastClip?.Name));
        game.Back().WaitUntilGone("Popups/Option");
        Assert.True(cGlobalInfos._g_bLogin);
        game.Back().WaitForScene("Login");
        Assert.False(cGlobalInfos._g_bLogin);
    });

    [Fact]
    public void A_popup_held_as_one_picture_shows_its_controls_and_takes_their_taps() => Journey.Run(game =>
    {
        HeldPicture? picture = null;
        // The condition also keeps the picture it finds. It holds only while the popup is still
        // under 0.9 of its size, so the bounds below are taken in the middle of the opening.
        game.LogInAsGuest().WaitForMainMenu().Tap("Options").WaitUntil(() =>
            (picture = Stage.Find<PanelOption>()?.Owner.Get<HeldPicture>()) is { Enabled: true }
            && picture.Owner.LocalScale.X < 0.9f);
        // Scaling in, its controls are seen where its picture draws them, held back from taps until it has opened.
        var (plate, close) = (game.BoundsOf("Popups/Option"), game.BoundsOf("Option/Close"));
        Assert.Contains(new Sight().Lines(), line => line.Contains("Option/Close\tcovered\t"));
        // Opened, it is still its picture while the backdrop rises beneath it, and a tap on a tab reaches the tab, not the
        // backdrop's trigger that would close it.
        game.WaitUntilUsable("Tabs/Account");
        Assert.True(picture!.Enabled);
        // Tapped at its place rather than by name, so the tap goes through whatever lies on top
        // there, as a player's would. The page must change within 0.2 seconds.
        game.Tap(game.BoundsOf("Tabs/Account").Center).ExpectText("Version/Number", cGlobalInfos._g_strVersion, 0.2);
        game.WaitUntil(() => !picture.Enabled, 0.5);
        // Uses the bounds from during the opening: the close button lay within the plate and was
        // under 0.9 of its final width, so it was scaled along with the picture.
        Assert.True(
            plate.Contains(close.Center) && close.Width < 0.9f * game.BoundsOf("Option/Close").Width, $"{close} in {plate}");
        game.Tap("Option/Close").WaitUntilGone("Popups/Option");
    });

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void A_new_player_must_choose_a_clean_nick_name(string language) => Journey.Run(language, game =>
    {
        game.LogInAsGuest(nick: "").Type("Thida").ExpectText("Nickname/Name", "Thida");
        // The name alone is not enough for OK. The choice made here is the one found in the
        // account at the end, as Sex 1.
        game.ExpectUnusable("Nickname/OK").Tap("Woman").Shot("nickname");
        // Escape cannot skip the form, it asks about logging out. A second press leaves that
        // question standing, and No leads back to the form.
        game.Back().WaitUntilUsable("MessagePopup/No")
            .ExpectText("MessagePopup/Title", STM.Get("T_LOGOUT")).ExpectText("MessagePopup/Message", STM.Get("M_WANT_LOGOUT"))
            .Back().Tap("MessagePopup/No").WaitUntilGone("MessagePopup");
        // One name holds a rude word, one a space, and one has thirteen letters.
        foreach (var refused in new[] { "bigidiot", "Thida Oo", "ThirteenChars" })
            game.Fill("Nickname/Name", refused).Tap("Nickname/OK").Run(0.5);
        // The client must turn these names down by itself, before anything reaches the server.
        Assert.Empty(Script(game).Received<S_00_REQ_SETNICKNAME01>());

        game.Fill("Nickname/Name", "Thida77").Tap("Nickname/OK").WaitUntilGone("Nickname").ExpectText("Profile/Nick", "Thida77");
        Assert.Equal(1, game.Account().Sex);
    });

    // A guest's account page holds the version and the way out, and no password to change; the plate ends under them.
    static void ExpectAccountRowsFilling(Game game)
    {
        game.ExpectText("Version/Text", STM.Get("T_OPTION_VERSION")).ExpectAbsent("Option/ChangePassword");
        var (plate, last) = (game.BoundsOf("Popups/Option"), game.BoundsOf("Option/Logout"));
        // Logout is the last row, and at most 48 units may lie between it and the plate's lower
        // edge.
        Assert.InRange(last.Min.Y - plate.Min.Y, 0, 48);
        // The version row has to sit between the top of the logout row and the bottom of the tabs.
        Assert.InRange(game.BoundsOf("Option/Version").Max.Y, last.Max.Y, game.BoundsOf("Option/Tabs").Min.Y);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void Options_survive_a_restart(string language) => Journey.Run(language,
        game => game.LogInAsGuest().Tap("Options").Tap("Sound/Off").Tap("Photos/Off").Tap("Quality/Low").Shot("options")
            .Tap("Tabs/Account").ExpectText("Version/Number", cGlobalInfos._g_strVersion).Shot("options-account")
            .Do(() => ExpectAccountRowsFilling(game)).Tap("Option/Close").WaitUntilGone("Popups/Option"),
        game =>
        {
            // The second part runs after a restart, so the three switches can only be on if they
            // were stored.
            game.LogInAsGuest().Tap("Options");
            Assert.All(["Sound/Off", "Photos/Off", "Quality/Low"],
                path => Assert.True(game.Find(path).Require<Toggle>().IsOn, path));
        });

    [Fact]
    public void The_picker_survives_odd_lists_and_a_failed_check_gives_the_button_back() => Journey.Run(game =>
    {
        var lobby = game.OfferShan().LogInAsGuest().WaitForMainMenu().SkipTutorials().StandIn.Lobby;
        // The list may come just before the view's entrance shows the picker: the second showing replaces the first, and each
        // game flies out of the centre once.
        var picker = GameButtonManager.Instance;
        var medallions = picker.gamebuttonList.Select(button => button.Owner).ToList();
        // The first showing gets 0.1 seconds, so the second interrupts it while the medallions are
        // on their way out.
        game.Run(1).Do(() => picker.PlayEnableAnimation()).Run(0.1);
        var reach = medallions.Select(Reach).ToArray();
        var returns = new int[medallions.Count];
        game.Do(() => picker.PlayEnableAnimation());
        for (var frame = 0; frame < 60; frame++)
        {
            game.RunFrames();
            foreach (var (index, medallion) in medallions.Index())
            {
                // Flying out only increases the distance. A drop of more than 20 within one frame
                // is therefore a jump back to the centre, and each medallion may make just one, at
                // the second showing.
                returns[index] += Reach(medallion) < reach[index] - 20 ? 1 : 0;
                reach[index] = Reach(medallion);
            }
        }
        Assert.Equal(Enumerable.Repeat(1, 6), returns);
        // They come to rest evenly round the hub, 200 from its centre, counter-clockwise from the upper left.
        Assert.All(medallions.Index(), medallion =>
        {
            // The first stands at 120 degrees, about (-100, 173), and each further one 60 degrees
            // on.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(120 + 60 * medallion.Index));
            Assert.InRange(Vector3.Distance(medallion.Item.LocalPosition, new Vector3(cos, sin, 0) * 200), 0, 0.01f);
        });

        // An empty list clears the ring, and the crowd figure for a game that is no longer shown
        // must do no harm.
        lobby.Send(new R_00_REF_MAINGAMELIST01(), new R_00_REF_GAMECCUDATA01 { lGAMECCULIST = [new() { szGAMECODE = "01" }] });
        game.WaitUntilGone("Games/Name");
        lobby.Send(new R_00_REF_MAINGAMELIST01
        {
            lGAMELIST =
            [
                new() { szGAMECODE = "01", nBTNSTATE = 1, nISHOT = 1, nISNEW = 1 },
                new() { szGAMECODE = "77", nBTNSTATE = 1 },
                new() { szGAMECODE = "07", nBTNSTATE = 1, nISCOMINGSOON = 1 },
            ],
        });
        // A medallion shows its tags and veil only once it has landed.
        game.RunFrames(2).ExpectAbsent("Games/Soon").ExpectAbsent("Games/New").ExpectAbsent("Games/Hot");
        // The first game is sent as both hot and new, and must show no hot tag even after landing.
        // The third is veiled, and its tap brings the ticker instead of the lobby.
        game.Run(1.5).ExpectAbsent("Games/Hot").WaitFor("Games/Soon", 0).TapGame("Domino").Run(0.5);
        // A veiled game says that it is coming soon, once however often it is tapped within two seconds.
        game.ExpectTicker("T_COMMING_SOON").TapGame("Domino")
            .WaitUntil(() => !MessageScroll.Instance.IsPlaying, 6, "The ticker's end").Run(0.5);
        // The ticker has ended and stays silent, so the second tap was not queued up behind the
        // first. A tap after that starts it again.
        Assert.False(MessageScroll.Instance.IsPlaying);
        game.TapGame("Domino").RunFrames(2);
        Assert.True(MessageScroll.Instance.IsPlaying);
        // Three games were sent but only two have a button: the code 77 gets none.
        Assert.Equal(2, GameButtonManager.Instance.gamebuttonList.Count);
        Assert.Empty(Script(game).Received<S_00_REQ_ENTERGAME01>());
        game.WaitUntil(() => !MessageScroll.Instance.IsPlaying, 6, "The ticker's end");

        // The bundle's address leads nowhere, so the tap must end in a message that can be closed,
        // with the button free for the next try.
        AlterBundle(game, bundles => bundles[0].szURL += ".lost");
        game.TapGame("Shan").Tap("MessagePopup/OK").Run(1);
        // A higher version makes the client's copy out of date, so it asks before it downloads.
        // After No, the server must not be told that the check is done.
        AlterBundle(game, bundles => bundles[0].nVERSIONIDX++);
        // The download's question stands alone: no ticker of an earlier tap talks over it.
        game.TapGame("Shan").WaitUntilUsable("Confirm/No").Do(() => Assert.False(MessageScroll.Instance.IsPlaying))
            .Shot("game-download").Tap("Confirm/No").Run(1);
        Assert.Empty(Script(game).Received<S_00_REQ_BUNDLECHECKDONE01>());

        // A download that breaks off is told, and the game's lobby stays shut.
        AlterBundle(game, bundles =>
        {
            // The version goes up again to call for a download, and the server then breaks off in
            // the middle of the file.
            bundles[0].nVERSIONIDX++;
            game.StandIn.Web.Script.FailBody(new Uri(bundles[0].szURL).AbsolutePath);
        });
        game.TapGame("Shan").Tap("Confirm/Yes").WaitFor("MessagePopup/OK").ExpectText("MessagePopup/Message", STM.Get("ASSET_FAILED_DOWNLOAD"))
            .Do(() => Assert.False(MessageScroll.Instance.IsPlaying)).Shot("game-download-failed").Tap("MessagePopup/OK").Run(0.5).ExpectAbsent("LobbyView/Exit");
        Assert.Empty(Script(game).Received<S_00_REQ_BUNDLECHECKDONE01>());

        // The same way without a fault: question, download and lobby. It shows that the failures
        // before have left nothing blocked.
        AlterBundle(game, bundles => bundles[0].nVERSIONIDX++);
        game.TapGame("Shan").Tap("Confirm/Yes").Tap("LobbyView/Exit");
        // With no bundles to check, the lobby must open straight away.
        AlterBundle(game, bundles => bundles.Clear());
        game.EnterLobby();
    });

    [Fact]
    public void Each_lobby_shows_its_own_hall_with_a_sound_and_its_tutorial_on_the_first_visit_only() => Journey.Run(game =>
    {
        game.LogInAsGuest().WaitForMainMenu();
        Assert.Equal(Art.Dusk, Scenery(game));
        // Listens from before the tap, so that the sound at the start of the lobby is not missed.
        var ears = Ears.Listen();

        game.TapGame("Shan").WaitUntilUsable("Tutorial/Close").Tap("Tutorial/Close").WaitUntilUsable("LobbyView/Rooms");
        Assert.Equal(Hall("01"), Scenery(game));
        Assert.Contains("SceneStart", ears.Heard);

        game.Tap("LobbyView/Exit").WaitForMainMenu();
        Assert.Equal(Art.Dusk, Scenery(game));
        // The two seconds give a tutorial time to appear before its absence is checked. The other
        // game below still shows its own, so the first visit is remembered for each game.
        game.TapGame("Shan").WaitUntilUsable("LobbyView/Rooms").Run(2).ExpectAbsent("Popups/Tutorial");

        game.Tap("LobbyView/Exit").WaitForMainMenu().TapGame("Boogyi").WaitUntilUsable("Tutorial/Close");
        Assert.Equal(Hall("06"), Scenery(game));

        static string? Scenery(Game game) =>
            game.Find("Scenery").Require<RigPlayer>().Part<Sprite>("Backdrop").Picture?.Name;

        // The hall is one picture coloured by the game's two tones, which are part of its name;
        // the name therefore tells one game's hall from another's.
        static string Hall(string code)
        {
            var look = GameLook.All.Single(look => look.Code == code);
            return $"lobby/hall:room?light={look.Light.ToHex()}&dark={look.Dark.ToHex()}";
        }
    });

    /// <summary>
    /// Changes the server's next bundle check and sends it on. It serves one answer, so it is
    /// called anew before each tap on a game.
    /// </summary>
    static void AlterBundle(Game game, Action<List<st00_ASSETBUNDLE01>> alter) =>
        Script(game).Replace<R_00_CHECK_ASSETBUNDLE01>(check =>
        {
            alter(check.lBUNDLELIST);
            return check;
        });

    /// <summary>
    /// The distance from the hub's centre, as the medallions' positions are relative to it.
    /// </summary>
    static float Reach(SceneObject medallion) => medallion.LocalPosition.Length();

    static PacketScript Script(Game game) => game.StandIn.Lobby.Script;

    // The service writes its guide in the player's language.
    static st00_EVENT_INFO Event((string Code, int Order, int Played) shown, string language) => new()
    {
        szGCODE = shown.Code,
        nORDER = shown.Order,
        nGAUGE_CUR = shown.Played,
        nGAUGE_MAX = 10,
        lGAUGE = [new() { nGAUGE_E = 3 }, new() { nGAUGE_E = 6 }, new() { nGAUGE_E = 10 }],
        szHELPMSG = language == "en" ? @"Play on!\nEach gift is a reward." : @"ဆက်ကစားပါ။\nလက်ဆောင်တိုင်းသည် ဆုပါ။",
    };
}
