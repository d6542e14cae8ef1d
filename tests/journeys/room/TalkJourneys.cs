using Pelanware.Desktop.Driving;
using Pelanware.Room.UserCard;
using Pelanware.StandIn.Rooms;
using Pelanware.StandIn.Rooms.Company;

namespace Pelanware.Tests.Journeys.Room;

/// <summary>Chat, emoticons, the user card, throws and tips at a table.</summary>
public sealed class TalkJourneys
{
    /// <summary>
    /// Starts in the developer scene instead of the usual one, for the test that needs no table.
    /// </summary>
    static readonly JourneyOptions _developer = new() { Scene = "Developer" };

    /// <summary>
    /// In the first case the tags vanish, square brackets turn into braces, and the five letters of
    /// the last word become five O's. The Burmese line must come through unaltered.
    /// </summary>
    [Theory]
    [InlineData("en", "Hello <b>[all]</b>, <size=90>idiot", "Hello {all}, OOOOO")]
    [InlineData("my", "အားလုံး မင်္ဂလာပါ", "အားလုံး မင်္ဂလာပါ")]
    public void A_typed_line_comes_back_in_a_balloon_and_in_the_log(
        string language, string typed, string shown) => Journey.Run(language, game =>
    {
        // Nine chairs give eight bots and the player, and AssertNoSeatUnder below insists on nine
        // seats.
        var bots = Sit(game, seats: 9);
        Assert.True(CodeAhead.WasAsked(GameChatItem.ReckonAhead), "The balloons' placement was not compiled ahead of the first.");
        // A line of spaces must send no request. The short run gives a wrongly sent one time to
        // reach the server before the check.
        game.Tap("OpenChat").Fill("Entry/Field", "   ").Tap("Entry/Send").Run(0.2);
        Assert.Empty(Received<S_97_REQ_CHAT>(game));

        // The Enter key is used here where the blank line used the button, so both ways of sending
        // are exercised.
        game.Fill("Entry/Field", typed).PressKey(Key.Enter).ExpectText("Balloons/Text", shown);
        game.ExpectTextContaining("Log", $"{game.Account().Nick} {shown}");
        // Exactly one request, counted from the start of the journey, also shows that the blank
        // line did not go out late.
        Assert.Single(Received<S_97_REQ_CHAT>(game));
        // A new player starts with one bot blocked, whom the seeded table may seat; every seat is to be heard here.
        game.Account().Blocked.Clear();
        foreach (var bot in bots)
            TableTalk.Say(bot, "I have waited all evening for a hand like this one, my friends!",
                "ဒီလိုဖဲမျိုး ရဖို့ တစ်ညနေလုံး စောင့်နေခဲ့ရတာပါ သူငယ်ချင်းတို့ရေ");
        game.Run(0.5).Shot("room-chat");
        // Checked while the chat panel is still open, since it is the panel's own bounds that must
        // stay clear of the seats.
        AssertNoSeatUnder(game, "ChatPanel");
        game.Tap("ChatPanel/Close").RunFrames(2).Shot("room-chat-balloons");
        // A balloon that stood aside for the open panel, over a seat, moves off that seat's name once the panel has closed.
        var sight = new Sight();
        // Names that are not drawn at this moment have no box and are left out. The boxes are
        // measured after the panel has closed and two frames have let the balloons settle.
        var names = ResourcePool.GetAll<GamePlayer>().Where(player => player.Owner.ActiveInHierarchy)
            .Select(player => (player.Nick, Box: sight.BoundsOf(player.lbNickname.Owner))).Where(name => name.Box is not null).ToList();
        // Balloons still waiting for room exist in the pool with a transparent back, so the alpha
        // test keeps those that are on show.
        var standing = ResourcePool.GetAll<GameChatItem>().Where(item => item.Owner.ActiveInHierarchy && item.back.Alpha > 0)
            .Select(item => (item.Owner.Name, Box: game.BoundsOf($"{item.Owner.Name}/Balloon"))).ToList();
        foreach (var (line, box) in standing)
        {
            foreach (var (nick, name) in names)
                Assert.True(box.Intersect(name!.Value).IsEmpty, $"The balloon {line} {box} covers {nick}'s name {name}.");
            // Nor does it move onto another balloon to leave the name.
            foreach (var (other, second) in standing.Where(other => other.Name != line))
                Assert.True(box.Intersect(second).IsEmpty, $"The balloon {line} {box} meets {other} {second}.");
        }

        // The rectangle starts at minus half the screen's size because bounds are measured from
        // the screen's centre, not from a corner.
        var screen = new Rect(-Screen.Size / 2, Screen.Size);
        // The player's own line, and one from each bot that the player has not blocked, whether it shows yet or waits for room.
        var lines = ResourcePool.GetAll<GameChatItem>().ToList();
        // With the blocked list emptied above, this comes to nine: the player's line and eight
        // from the bots. A smaller count would mean that a line was dropped instead of being made
        // to wait.
        Assert.Equal(1 + bots.Count(bot => !game.Account().HasBlocked(bot.Account)), lines.Count);
        var balloons = lines.Where(item => item.back.Alpha > 0).Select(item => game.BoundsOf($"{item.Owner.Name}/Balloon")).ToList();
        // Needed because Assert.All passes on an empty list, so the next check would prove nothing
        // if no balloon were showing.
        Assert.NotEmpty(balloons);
        Assert.All(balloons, box => Assert.True(screen.Contains(box.Min) && screen.Contains(box.Max), $"{box}"));
        game.WaitUntilGone("Balloons/Balloon", 10);
    });

    [Fact]
    public void A_flood_from_one_seat_leaves_its_last_line_and_no_pool_empty() => Journey.Run(game =>
    {
        var bots = Sit(game);
        foreach (var count in Enumerable.Range(1, 60))
        {
            // The remainder makes emoticon numbers go round from 0 to EmoticonCount, and throw
            // numbers below from 0 to ThrowCount + 1. The flood thus covers the ends of the ranges
            // as well as ordinary numbers.
            TableTalk.Emote(bots[0], count % (TableTalk.EmoticonCount + 1));
            TableTalk.Throw(bots[0], bots[1], count % (TableTalk.ThrowCount + 2));
        }

        // The leading number tells the lines apart, so that the checks below can prove it is the
        // sixtieth that remains.
        foreach (var count in Enumerable.Range(1, 60))
            TableTalk.Say(bots[0], $"{count}{new string('.', 60)}", "");
        // No seat bears this nick, so the client must drop the line. The log is searched for it
        // further down.
        game.MySeat().Send(new R_97_CHAT { szMSGID = "Nobody", szMSG = "unheard" });

        // The sixtieth line has 62 characters and its balloon shows 53, which is what the first 50
        // and three dots come to. The log, checked below, keeps the whole line.
        game.ExpectText("Balloons/Text", $"60{new string('.', 51)}").Run(0.5);
        Assert.Equal(1, game.Count("Balloons/Balloon"));
        game.Tap("OpenChat").ExpectTextContaining("Log", $"60{new string('.', 60)}").Run(0.1);
        Assert.DoesNotContain("unheard", game.TextOf("Log"));
        // A positive range shows that the log has more than fits. Without that condition, being at
        // the end would be true of a log that cannot scroll.
        Assert.True(game.Find("Scroll").Require<ScrollView>() is { IsAtEnd: true, Range: > 0 });
        // Emoticons, thrown rigs and thrown sprites are counted together. The sum reaches zero
        // only when the flood has given back everything it took from the pools.
        game.WaitUntil(() => Playing("emoticon") + Playing("AE") + ResourcePool.GetAll<SpritePoolItem>().Count() == 0, 5);
    });

    /// <summary>
    /// The balloon tested here belongs to the avatar itself, at its own path, and is not one of
    /// those under Balloons. Lines go straight to the avatar on the client, without passing through
    /// the server.
    /// </summary>
    [Fact]
    public void A_seats_own_balloon_grows_with_its_lines_cuts_a_long_one_and_goes() => Journey.Run(game =>
    {
        var bot = Sit(game)[0];
        var avatar = GamePlayer.Named(bot.Account.Nick)!;
        var path = $"{avatar.Owner.Name}/Balloon";
        game.Do(() => avatar.Chat("Hi")).Run(0.5);
        // The height with one short line is the yardstick for the growth checked next.
        var low = game.BoundsOf(path).Size.Y;
        game.Do(() => avatar.Chat("One\nTwo\nThree\nFour")).Run(0.5).Shot("room-seat-balloon");
        // Four lines must add at least 40 to the height of one, and the balloon must be no lower
        // than its text wants to be. The larger of the two limits applies.
        Assert.InRange(game.BoundsOf(path).Size.Y, Math.Max(low + 40, avatar.chat.PreferredHeight), float.MaxValue);
        // The seat at the screen's left edge: its balloon slides inwards, whole, and its tail still points at the portrait.
        // Its own box, as drawn pictures are seen only as far as the screen shows them.
        var body = game.Find(path);
        var balloon = body.Rect.Transform(Camera.Of(body).LocalToView(body));
        var (tail, face) = (game.BoundsOf(path + "/Tail"), game.BoundsOf($"{avatar.Owner.Name}/Portrait"));
        Assert.True(Screen.View.Contains(balloon.Min) && Screen.View.Contains(balloon.Max), $"The balloon {balloon} leaves the screen.");
        // Sliding the balloon inwards must not carry the tail along: its centre has to stay
        // between the portrait's left and right edges.
        Assert.InRange(tail.Center.X, face.Min.X, face.Max.X);

        // A newer line has its own full stay: the earlier line's timing, half a second ahead, does not take it away.
        game.Do(() => avatar.Chat(new string('a', 60))).ExpectText(path + "/Text", new string('a', 47) + "...", seconds: 0);
        // The new line must still stand after 2.3 seconds and be gone after 2.8, so a stay ends
        // somewhere between. The four-line text began half a second earlier, so its timing would
        // have ended this one before the first check. Zero seconds of waiting makes the text
        // checks immediate.
        game.Run(2.3).ExpectText(path + "/Text", new string('a', 47) + "...", seconds: 0).Run(0.5).ExpectAbsent(path);
    });

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void A_saved_line_is_kept_and_sent_with_one_tap(string language) => Journey.Run(
        new JourneyOptions { Language = language },
        game =>
        {
            Sit(game);
            // Sending from the macro's own button is what must also save the line; no separate
            // save is tapped.
            game.Tap("OpenChat").Tap("Saved").Shot("room-macros").Fill("Macro[1]/Field", "ကံကောင်းပါစေ").Tap("Macro[1]/Send");
            game.ExpectText("Balloons/Text", "ကံကောင်းပါစေ").WaitFor("Log");
            // Leaving and sitting down again makes the panel read its saved lines anew, so the
            // checks below see what was stored and not what was left in the fields.
            game.LeaveTable();
            // The offset 2 from the first macro's key matches Macro[2], the fields being counted
            // from 0. The break is written directly into the settings, past the entry field.
            Config.setString(CONFIGIDX.MACROCHAT_01 + 2, "Good\r\nluck");
            // LeaveTable ends with the lobby's rooms usable, so a tap on a stake is enough.
            // JoinTable would go through the main screen again.
            game.Tap("Stake[0]").WaitUntilSeated("01");
            game.Tap("OpenChat").Tap("Saved").ExpectText("Macro[1]/Field/Text", "ကံကောင်းပါစေ");
            // A saved line that holds a break is shown, and sent, on one line.
            game.ExpectText("Macro[2]/Field/Text", "Goodluck").Tap("Macro[2]/Send").ExpectText("Balloons/Text", "Goodluck");
        });

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void An_emoticon_plays_over_its_sender_and_its_page_is_remembered(string language) => Journey.Run(language, game =>
    {
        var bots = Sit(game);
        game.Tap("OpenEmoticons").Shot("room-emoticons").Tap("Second").Tap("Angry").WaitUntilGone("ChatPanel");
        // The second page is not tapped this time: Cry can be reached at once only if the panel
        // reopens on the page used last.
        game.Tap("OpenEmoticons").Tap("Cry").Run(0.2);
        Assert.Equal([10, 9], Received<S_97_EMOSEND>(game).Select(request => request.nEINDEX));
        // Two emoticons were sent in quick succession but one plays, as a sender's newer one takes
        // the place of the older.
        Assert.Equal(1, Playing("emoticon"));

        foreach (var bot in bots)
            TableTalk.Emote(bot, bot.Serial + 1);
        game.Run(0.4).Shot("room-emoticons-playing").WaitUntil(() => Playing("emoticon") == 0, 3);
    });

    // Every seat's emoticon stands over its portrait and leaves its name to be read, however the game lays out its seats.
    [Theory]
    [InlineData("01", 9, 1280, 720, "en")]
    [InlineData("01", 9, 1024, 768, "my")]
    [InlineData("07", 4, 1280, 720, "my")]
    [InlineData("07", 4, 1024, 768, "en")]
    public void Every_seats_emoticon_plays_over_its_portrait_clear_of_its_name(string code, int seats, int width, int height, string language) =>
        Journey.Run(new JourneyOptions { Size = (width, height), Language = language }, game =>
        {
            var bots = Sit(game, seats, code);
            // A blocked bot's emoticon would not be shown, and Watch expects one from each seat.
            game.Account().Blocked.Clear();
            var players = ResourcePool.GetAll<GamePlayer>().Where(player => player.Owner.ActiveInHierarchy).ToList();
            // The moods that reach farthest first: the widest rock, the highest bob and hop, the strongest pulse; then the shock,
            // whose mark reaches highest and farthest aside, at every seat.
            Watch([15, 11, 6, 10, 1, 3, 13, 16], shot: true);
            Watch([11], shot: false);

            // Gives the bots the moods in turn, starting over when they run out, and the player
            // the first mood. At nine seats the eight bots show the eight moods listed; at four
            // seats the three bots show 15, 11 and 6.
            void Watch(int[] moods, bool shot)
            {
                for (var i = 0; i < bots.Count; i++)
                    TableTalk.Emote(bots[i], moods[i % moods.Length]);
                game.MySeat().Send(new R_97_EMOSEND { szID = game.Account().Nick, nEINDEX = moods[0] });
                HashSet<GamePlayer> seen = [];
                // Thirty steps of a tenth of a second follow the animations for three seconds, as
                // their reach changes while they move. The picture is taken at step 4, half a
                // second in.
                for (var step = 0; step < 30; step++)
                    seen.UnionWith(Check(step, shot && step == 4));
                // Senders are gathered over all steps, because one whose emoticon is undrawn at
                // one moment may be seen at another. A seat that never showed one makes the count
                // fall short.
                Assert.Equal(players.Count, seen.Count);
                game.WaitUntil(() => Playing("emoticon") == 0, 3);
            }

            // Lets a tenth of a second pass, checks the emoticons drawn at that moment, and
            // returns their senders. The bounds are taken afresh at each call because the figures
            // move.
            List<GamePlayer> Check(int step, bool shot)
            {
                List<GamePlayer> seen = [];
                game.Run(0.1);
                var sight = new Sight();
                // What the top bar shows at the table's corner.
                var ante = game.BoundsOf("Ante");
                foreach (var effect in ResourcePool.GetAll<SpineEffectItem>(effect => effect.Tag == "emoticon"))
                {
                    // An effect may be in the pool without being drawn yet; it has no box to
                    // compare and does not count as seen.
                    if (sight.BoundsOf(effect.Owner) is not { } box)
                        continue;
                    var at = new Vector2(effect.Owner.Position.X, effect.Owner.Position.Y);
                    // The sender is worked out as the player whose portrait lies nearest to the
                    // effect, leaving depth aside. The bounds check below then confirms that it
                    // stands properly there, and not merely closer than to the others.
                    var sender = players.MinBy(player => Vector2.Distance(at, new Vector2(player.userPhoto.Owner.Position.X, player.userPhoto.Owner.Position.Y)))!;
                    seen.Add(sender);
                    // The plate's top line: the name, or the round's gain where that stands in for it.
                    var (face, name) = (sight.BoundsOf(sender.userPhoto.Owner)!.Value,
                        (sight.BoundsOf(sender.lbNickname.Owner) ?? sight.BoundsOf(sender.lbGab.Owner))!.Value);
                    // The emoticon's middle must lie between the portrait's sides, its lower edge
                    // below the portrait's top, and its upper edge above the portrait's middle. It
                    // may therefore rise over the portrait but not float free of it.
                    Assert.True(box.Center.X > face.Min.X && box.Center.X < face.Max.X && box.Min.Y < face.Max.Y && box.Max.Y > face.Center.Y,
                        $"step {step}: {sender.Nick}'s emoticon at {box} stands off the portrait at {face}");
                    Assert.True(box.Intersect(name).IsEmpty, $"step {step}: {sender.Nick}'s emoticon at {box} covers the name at {name}");
                    Assert.True(box.Intersect(ante).IsEmpty,
                        $"step {step}: {sender.Nick}'s emoticon at {box} touches the ante at {ante}");
                }
                if (shot)
                    game.Shot($"room-emoticons-{code}");
                return seen;
            }
        });

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void The_user_card_likes_befriends_blocks_and_throws(string language) => Journey.Run(language, game =>
    {
        // The server's seat number is converted to the client's place at the table, so that this
        // is the very bot whose Avatar2 is tapped below.
        var (other, me) = (Sit(game).First(bot => GameUtils.ConvertToRoomIdx(bot.Serial) == 2), game.Account());
        me.Friends.Clear();
        // One like takes the count from 1,999 to 2,000, which also shows the separator of
        // thousands.
        other.Account.Likes = 1_999;
        game.Tap("Avatar2/Portrait").ExpectText("UserCard/Nick", other.Nick).ExpectAbsent("Invite").Shot("room-user-card");
        // The large photo comes without the note that there is none.
        game.Tap("UserCard/Photo").Run(0.5).Shot("room-user-photo").ExpectAbsent("BigPhoto/Guide").Tap("BigPhoto");
        game.Tap("Like").ExpectText("Likes/Count", "2,000").ExpectUnusable("Like");
        game.ExpectAbsent("AddFriend/Lock").Tap("AddFriend").ExpectUnusable("AddFriend").WaitFor("AddFriend/Lock")
            .WaitUntil(() => me.HasFriend(other.Account));
        // Blocking undoes the lock that befriending set: AddFriend becomes usable again and loses
        // its lock, while Block gains one.
        game.Tap("Block").ExpectUnusable("Block").WaitUntilUsable("AddFriend").WaitUntil(() => me.HasBlocked(other.Account));
        game.ExpectAbsent("AddFriend/Lock").WaitFor("Block/Lock");

        TableTalk.Say(other, "unheard", "unheard");
        game.Tap("Kindness").Shot("room-user-card-used").ExpectAbsent("Balloons/Balloon").Tap("Rose").WaitUntilGone("UserCard");
        // Single also proves that tapping Kindness sent no throw of its own; the one request is
        // the rose, number 6, to the bot's nick.
        Assert.Equal((other.Nick, 6), Received<S_97_EMO_TOSEND>(game).Select(sent => (sent.szTOID, sent.nEMOINDEX)).Single());
        // Opening the card again shows that the block is remembered, while things can still be
        // thrown at a blocked player.
        game.WaitUntil(() => Playing("AE") == 1).Tap("Avatar2/Portrait").WaitFor("Rose").ExpectUnusable("Block");
    });

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void The_user_card_shows_a_guild_and_asks_to_join_it(string language) => Journey.Run(language, game =>
    {
        Sit(game);
        var script = game.StandIn.Rooms.Script;
        script.Ignore<S_97_REQ_GUILDJOIN>();
        // Alters the card on its way to the client, since the guild is written into the message
        // and not into the bot's account.
        script.Replace<R_97_USERINFO>(card =>
        {
            card.stGDINFO = new() { szGD_CODE = "G7", szGD_NAME = "Golden Owls", szICON_IDX = "3", nMEMBERTYPE = 3 };
            card.lBTN.AddRange([new() { nINDEX = 17, nSTATE = 1 }, new() { nINDEX = 18, nSTATE = 2 }]);
            card.stPHOTO.nVIPTYPE = 5;
            return card;
        });
        game.Tap("Avatar1/Portrait").ExpectTextContaining("Guild/Name", "Golden Owls")
            .Shot("room-user-guild").ExpectUnusable("Invite");
        // The guild's emblem stands before its name, emblems being counted from 1, and the master's crown before the nick.
        var card = Stage.Find<GameUserInfo>()!;
        Assert.Equal("<size=14><sprite name=icon_2></size>Golden Owls", card.guildName.Text);
        Assert.Equal("<sprite name=master>" + GamePlayer.At(1)!.Nick, card.lbNick.Text);
        game.Tap("Guild/Apply").ExpectUnusable("Guild/Apply").Run(0.1);
        Assert.Equal("G7", Received<S_97_REQ_GUILDJOIN>(game).Single().szGD_CODE);
    });

    [Fact]
    public void Every_thing_lands_on_its_target_and_only_a_hit_on_the_player_is_felt() => Journey.Run(game =>
    {
        var (bots, motor) = (Sit(game, seats: 9), new Motor());
        // The counting motor is added to the services already there, so the others keep working.
        Outside.HostServices = [.. Outside.HostServices, motor];
        Config.setInt(CONFIGIDX.VIBRATE, 1);
        // The bots' number ranges must match the client's lists, or bots would pick numbers that
        // the client cannot show, or leave some out.
        Assert.Equal((TableTalk.EmoticonCount, TableTalk.ThrowCount), (Emoticons.All.Count, ActionEmoticons.Names.Count));

        // Things 1 to 8 go to the eight bots. With the one thrown at the player below, nine are in
        // the air.
        foreach (var (index, bot) in bots.Index())
            TableTalk.Throw(game.MySeat(), bot, index + 1);
        game.MySeat().Send(new R_97_EMO_TOSEND { szFROMID = "Gone", szTOID = game.Account().Nick, nEMOINDEX = 10 });
        // Each is drawn over those thrown before it.
        List<int?> Orders() =>
        [
            .. ResourcePool.GetAll<SpineEffectItem>(effect => effect.Tag == "AE").Select(effect => effect.Owner)
                .Concat(ResourcePool.GetAll<SpritePoolItem>().Select(item => item.Owner)).Select(thing => thing.SortOrder),
        ];
        game.WaitUntil(() => Orders().Count == 9, 1, "Nine throws in the air");
        Assert.Equal(9, Orders().Distinct().Count());
        game.Shot("room-throws-flying", after: 0.7).Shot("room-throws-landed", after: 1.3).Run(2);
        // Nine things have landed but the motor ran once, for the one aimed at the player.
        Assert.Equal(1, motor.Count);

        Config.setInt(CONFIGIDX.VIBRATE, 0);
        TableTalk.Throw(bots[0], game.MySeat(), 9);
        game.Run(2);
        // The count stays at 1 although this throw hits the player, because vibration is switched
        // off in the settings.
        Assert.Equal(1, motor.Count);

        // A throw from someone who has left sets off from the dealer's place.
        game.WaitUntil(() => Playing("AE") + ResourcePool.GetAll<SpritePoolItem>().Count() == 0)
            .MySeat().Send(new R_97_EMO_TOSEND { szFROMID = "Gone", szTOID = game.Account().Nick, nEMOINDEX = 10 });
        // Two frames are enough for the throw to be set up while it is still close to its start,
        // as the distance check below requires.
        game.RunFrames(2);
        var dealer = ResourceContainer.Require<SceneObject>("NPC").Position;
        var target = GameUserPosition.OfSeat(GamePlayer.Named(game.Account().Nick)!.roomIdx).userPos.Position;
        var thrown = Assert.Single(ResourcePool.GetAll<SpineEffectItem>(effect => effect.Tag == "AE")).Owner;
        // Once all have landed, the count starts again, so that the orders of throws keep to a narrow band over the table.
        Assert.Equal(31, thrown.SortOrder);
        // The thing must be within a fifth of the whole way from the dealer, which rules out a
        // start at the player's seat.
        Assert.InRange(Vector3.Distance(thrown.Position, dealer), 0, 0.2f * Vector3.Distance(dealer, target));
        // It is two seconds on its way.
        game.Run(1.7);
        // After about 1.7 seconds more than 2% of the way is still to go; 0.4 seconds later no
        // more than 1% may be left. Together the limits place the landing near two seconds.
        Assert.InRange(Vector3.Distance(thrown.Position, target), 0.02f * Vector3.Distance(dealer, target), float.MaxValue);
        game.Run(0.4);
        Assert.InRange(Vector3.Distance(thrown.Position, target), 0, 0.01f * Vector3.Distance(dealer, target));
    });

    [Fact]
    public void Talk_is_the_same_size_under_another_camera_and_at_four_to_three() => Journey.Run(
        new JourneyOptions { Size = (1024, 768) }, game =>
        {
            var bots = Sit(game, seats: 7, code: "06");
            TableTalk.Throw(bots[0], bots[1], 1);
            TableTalk.Throw(bots[0], bots[2], 7);
            TableTalk.Emote(bots[3], 2);
            TableTalk.Say(bots[4], "Good luck!", "");
            game.Tap("OpenRewards").Tap("OpenChat").Shot("room-panels-narrow");
            TableRewardJourneys.ExpectSeatsUnderThePanelHidden(game, open: true);
            game.Tap("ChatPanel/Close").Tap("SidePanel/Close");
            game.Shot("room-talk-narrow", after: 0.8);
            // Dividing the world scale by the units per pixel cancels the camera's zoom, leaving a
            // scale in pixels that can be held to the same limits under any camera. Single demands
            // that exactly one of the two things in the air is a sprite.
            foreach (var figure in ResourcePool.GetAll<SpineEffectItem>(effect => effect.Tag != "emoticon").Select(effect => effect.spine.Owner)
                .Append(ResourcePool.GetAll<SpritePoolItem>().Single().Owner))
                Assert.InRange(figure.WorldScale.X / Camera.Main.UnitsPerPixel, 0.75f, 1.05f);
            // An emoticon is as wide as its sender's portrait, which keeps its size under any camera.
            var mood = Assert.Single(ResourcePool.GetAll<SpineEffectItem>(effect => effect.Tag == "emoticon")).spine.Owner;
            // Scale times the emoticon's size, over units per pixel, is its width in pixels, which
            // may differ from the portrait's by 5%.
            Assert.InRange(mood.WorldScale.X * Emoticons.Size / Camera.Main.UnitsPerPixel, 0.95f * SeatsLayout.PortraitSize, 1.05f * SeatsLayout.PortraitSize);
        });

    [Fact]
    public void The_older_player_of_throws_lands_one_and_puts_it_away() => Journey.Run(_developer, game =>
    {
        game.OpenPage("Throws").Tap("Crown").Shot("developer-throw", after: 1.8);
        Assert.Single(Flying());
        game.WaitUntil(() => !Flying().Any(), 2);

        // The query runs again at each call, so the wait above sees the figure stop. Idle figures
        // on the stage do not count.
        static IEnumerable<RigPlayer> Flying() =>
            Stage.FindAll<RigPlayer>().Where(figure => figure is { IsActive: true, IsPlaying: true });
    });

    [Fact]
    public void Bots_greet_a_newcomer_and_throw_back() => Journey.Run(game =>
    {
        // Joins directly instead of through Sit, which would silence the very bots whose greeting
        // is awaited.
        var sent = game.JoinTable("01").StandIn.Rooms.Script;
        game.WaitUntil(() => sent.Sent<R_97_CHAT>().Count + sent.Sent<R_97_EMOSEND>().Count > 0);
        game.Tap("Avatar3/Portrait").Tap("Tomato");
        // The throw is matched by its target, because the player's own tomato at the bot may be
        // among those sent too.
        game.WaitUntil(() => sent.Sent<R_97_EMO_TOSEND>().Any(thrown => thrown.szTOID == game.Account().Nick));
    });

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void A_tip_costs_an_ante_and_flies_to_the_pot(string language) => Journey.Run(language, game =>
    {
        Sit(game, seats: 7, code: "06");
        var gold = game.MySeat().Gold;
        game.Tap("Talk/Tip").ExpectText("Tips/Amount", "1K").Shot("room-tip", after: 0.55);
        // The tip must come off both the server's record and the gold shown by the client, whose
        // place 0 is the player. One ante here is JoinTable's usual 1,000, shown as 1K.
        Assert.Equal((gold - 1_000, gold - 1_000), (game.MySeat().Gold, GamePlayer.At(0)!.Have));
        game.WaitUntilGone("Tips/Amount", 1);

        // With no more than the least gold the room demands, a further tip must be refused. The
        // single message counted below is the one from the first tap.
        game.MySeat().Gold = game.Table().Room.LeastGold;
        game.Tap("Talk/Tip").Run(0.2);
        Assert.Single(game.StandIn.Rooms.Script.Sent<R_97_SENDTO_TIP>());
    });

    // The name (or the gap that stands in its place), portrait and gold of every seat stay clear of the widget's bounds.
    internal static void AssertNoSeatUnder(Game game, string path)
    {
        var (cover, sight) = (game.BoundsOf(path), new Sight());
        var seats = ResourcePool.GetAll<GamePlayer>().Where(player => player.Owner.ActiveInHierarchy).ToList();
        // Guards against a check that passes because avatars are missing, and so limits this
        // helper to full tables of nine.
        Assert.Equal(9, seats.Count);
        // Parts that are inactive or not drawn are passed over, which covers whichever of name and
        // gain is not on show.
        foreach (var part in seats.SelectMany(player => new[]
                     { player.userPhoto.Owner, player.lbNickname.Owner, player.lbGab.Owner, player.lbHave.Owner }))
            if (part.ActiveInHierarchy && sight.BoundsOf(part) is { } seen)
                Assert.True(cover.Intersect(seen).IsEmpty, $"{path} {cover} covers {part.Path} {seen}");
    }

    /// <summary>
    /// Returns the bots' seats, one fewer than the chairs, since JoinTable fills the table unless
    /// told otherwise. The bots are silenced before joining, so that no greeting of theirs disturbs
    /// the counts of balloons, emoticons and throws.
    /// </summary>
    internal static List<Seat> Sit(Game game, int seats = 5, string code = "01")
    {
        game.StandIn.Get<BotManners>().AreQuiet = true;
        return [.. game.JoinTable(code, seats).Run(1.2).Table().Seats.Where(seat => seat.IsBot)];
    }

    static List<T> Received<T>(Game game) where T : ClientRequest => game.StandIn.Rooms.Script.Received<T>();

    /// <summary>
    /// Counts the effects in use under a tag: "emoticon" for moods, "AE" for thrown rigs. Things
    /// drawn as sprites are not included, so tests that wait for an empty table add SpritePoolItem
    /// themselves.
    /// </summary>
    static int Playing(string tag) => ResourcePool.GetAll<SpineEffectItem>(effect => effect.Tag == tag).Count();

    /// <summary>
    /// Stands in for the device's motor and counts its calls, so that a test can tell a felt hit
    /// from an unfelt one.
    /// </summary>
    sealed class Motor : IVibrator
    {
        public int Count { get; private set; }

        public void Vibrate() => Count++;
    }
}
