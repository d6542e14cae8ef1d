using Pelanware.StandIn.Hosting;
using Pelanware.Tests.Journeys.Guilds;
using Pelanware.Tests.Journeys.HighLow;
using SkiaSharp;
using Xunit.Abstractions;

namespace Pelanware.Tests.Journeys.Endurance;

/// <summary>A handler that is fed nonsense may log an error. The client must go on, and leave the player a way back.</summary>
public sealed class HostilePacketJourneys(ITestOutputHelper output)
{
    // Work is measured in bytes allocated, which unlike time is the same on every machine.
    const long MostBytesForAPacket = 300 << 20;

    /// <summary>
    /// Pairs each seed with each place: a short run has one seed and five places, so five cases,
    /// while a long run takes four seeds through its larger list.
    /// </summary>
    public static IEnumerable<object[]> Places =>
        from seed in Enumerable.Range(1, RunLength.Pick(1, 4))
        from place in RunLength.Pick<string[]>(
            ["Lobby", "01", "06", "HighLow", "Guild"], ["Main", "Lobby", "Guild", "HighLow", .. MainSteps.GameNames.Keys])
        select new object[] { place, seed };

    public static TheoryData<string> FloodedPlaces =>
        [.. RunLength.Pick<string[]>(["Lobby", "Guild"], ["Lobby", "HighLow", "Guild", .. MainSteps.GameNames.Keys])];

    [Theory]
    [MemberData(nameof(Places))]
    public void Every_handled_number_with_damaged_bodies_leaves_a_way_back(string place, int seed)
    {
        var handled = 0;
        Journey.Run(new JourneyOptions { Seed = seed }, game =>
        {
            var inRoom = MainSteps.GameNames.ContainsKey(place);
            var server = inRoom ? game.StandIn.Rooms : game.StandIn.Lobby;
            var nonsense = new Nonsense(seed, server.Script.Sent<ServerMessage>);
            Enter(game.LogInAsGuest(gold: 5_000_000), place);
            // An honest round first puts real room messages into the record that nonsense was
            // given to draw on.
            if (inRoom)
                game.PlayRounds(1);
            int[] numbers = inRoom ? [.. PacketManager.Instance.packetListDic.Keys.Order()] : LobbyNumbers();
            game.AllowErrors();

            // In the order of the numbers, which puts what refreshes a panel soon after what opens it.
            foreach (var group in numbers.Chunk(RunLength.Pick(24, 6)))
            {
                foreach (var (number, body) in group.SelectMany(number => Bodies(number).Select(body => (number, body))))
                {
                    // The packet before may have closed the connection or led out of the scene,
                    // and the next one would then reach no handler.
                    if (!IsListening(inRoom))
                        Enter(game.ReturnToMainMenu(), place);
                    handled += Feed(game, server, number, body) ? 1 : 0;
                }
                // Drawn before the place is left, so that whatever state the group left behind
                // goes through the renderer too.
                Draw();
                if (!inRoom || RunLength.IsLong)
                    Enter(game.ReturnToMainMenu(), place);
            }
            ExpectRecovery(game);
            // Guards against a run in which the client mostly drops out. A short run sends two
            // bodies for a number, so with 100 numbers at least 101 of the 200 packets must have
            // been taken.
            Assert.True(handled > numbers.Length);

            IEnumerable<byte[]> Bodies(int number) => Damages(number).Select(damage => nonsense.Body(number, damage))
                .Concat(RunLength.IsLong && seed == 1 ? nonsense.EachNumberHuge(number) : []);
        });
        output.WriteLine($"{handled} packets handled");
    }

    [Fact]
    public void A_room_server_that_talks_nonsense_or_nothing_at_the_door_leaves_the_lobby_usable() => Journey.Run(game =>
    {
        var rooms = game.StandIn.Rooms;
        var nonsense = new Nonsense(1, () => []);
        game.LogInAsGuest().AllowErrors();
        int[] numbers = [R_97_CONNECTED.PacketNumber, R_97_CONNECT_ERROR.PacketNumber, R_97_INTOROOMOK.PacketNumber, -1];
        var damages = RunLength.Pick([Damage.AllExtreme], Enum.GetValues<Damage>());
        foreach (var (number, damage) in numbers.SelectMany(number => damages.Select(damage => (number, damage))))
        {
            // Muted before the stake is tapped, so that the damaged packet is not mixed with the
            // room server's own greeting.
            rooms.Script.Mute = true;
            Enter(game.ReturnToMainMenu(), "Lobby").Tap("Stake[0]").WaitUntil(() => rooms.Peers.Count > 0);
            Feed(game, rooms, number, nonsense.Body(number, damage));
            // The peer must be gone before the next turn, whose wait for a peer would otherwise be
            // met by the old connection.
            game.Run(1).FindWayBack().WaitUntil(() => rooms.Peers.Count == 0, 30);
        }
        rooms.Script.Mute = false;
        ExpectRecovery(game);
    });

    [Fact]
    public void A_broken_frame_ends_the_connection_and_the_player_gets_a_new_one() => Journey.Run(game =>
    {
        game.LogInAsGuest();
        byte[][] frames =
        [
            Frame(16, 16), // bad padding
            Frame(4096, 100), // never completed, so it swallows what follows
            .. RunLength.Pick<byte[][]>([], [Frame(0, 0), Frame(-16, 16), Frame(17, 17), Frame(1 << 30, 64), [1, 2, 3]]),
        ];
        foreach (var frame in frames)
        {
            game.ReturnToMainMenu().StandIn.Lobby.SendBytes(frame);
            // Losing the lobby connection shows no message here: the next tap that needs the
            // server has to open a new one. Losing the room, below, does show one, and its OK
            // leads back to the lobby.
            game.WaitUntil(() => !GameSocket.isActive, 30).Tap("MainView/Quests").WaitUntil(() => GameSocket.isActive).Run(2);
            game.ReturnToMainMenu().JoinTable("01").StandIn.Rooms.SendBytes(frame);
            game.Tap("Message/OK").WaitUntilUsable("LobbyView/Rooms");
        }

        // Four zero bytes, the announced length in four more, then the zeros really sent:
        // Frame(4096, 100) is 108 bytes long and leaves the reader waiting for the rest.
        static byte[] Frame(int announced, int length) => [0, 0, 0, 0, .. BitConverter.GetBytes(announced), .. new byte[length]];
    });

    [Theory]
    [MemberData(nameof(FloodedPlaces))]
    public void A_message_repeated_without_end_piles_nothing_up(string place) => Journey.Run(game =>
    {
        const int Repeats = 150;
        var inRoom = MainSteps.GameNames.ContainsKey(place);
        var server = inRoom ? game.StandIn.Rooms : game.StandIn.Lobby;
        var nonsense = new Nonsense(1, server.Script.Sent<ServerMessage>);
        Enter(game.LogInAsGuest(gold: 5_000_000), place);
        if (inRoom)
            game.PlayRounds(1);
        int[] numbers = inRoom
            ? [.. PacketManager.Instance.packetListDic.Keys.Order()]
            : RunLength.Pick(ShortRunNumbers(place), LobbyNumbers());
        game.AllowErrors();
        List<string> piles = [];
        foreach (var number in numbers)
        {
            if (!IsListening(inRoom))
                Enter(game.ReturnToMainMenu(), place);
            var body = number == R_00_SHOW_NOTICEMSG01.PacketNumber ? [] : nonsense.Plausible(number);
            // What a message opens once is already there after the first flood, so growth in the
            // second is what counts. From 400 objects to 420 passes; from 400 to 550 is one for
            // each copy, a pile. A second flood that ends outside the place counts 0 and so
            // reports none.
            var (first, second) = (Flood(), Flood());
            if (second - first >= Repeats)
                piles.Add($"{NameOf(number)}: {first} objects, then {second}");
            if (!inRoom)
                Enter(game.ReturnToMainMenu(), place);

            int Flood()
            {
                for (var i = 0; i < Repeats && IsListening(inRoom); i++)
                    game.Do(() => server.SendPacket(number, body)).RunFrames();
                return IsListening(inRoom) ? Stage.Scene.SelfAndDescendants().Count() : 0;
            }
        }
        Assert.True(piles is [], string.Join('\n', piles));
    });

    // In the guild, each of the guild's own messages, whose popups take a dozen frames to open and so show a stack of
    // copies still growing after the first flood; elsewhere a notice.
    static int[] ShortRunNumbers(string place) => place == "Guild"
        ? [.. LobbyNumbers().Where(number => number is >= R_00_BUTTONLIST.PacketNumber and <= R_00_GD_CHAT.PacketNumber)]
        : [R_00_SHOW_NOTICEMSG01.PacketNumber];

    static int[] LobbyNumbers() => [.. Enumerable.Range(0, 1000).Where(cSocketProcess._g_Instance.Handles)];

    static string NameOf(int number) => MessageCatalogue.Find(PacketDirection.ToClient, number)?.Name ?? $"{number}";

    /// <summary>
    /// The packet number picks the damage in a short run, so that neighbours differ: 7 gets
    /// AllExtreme and Truncated + 1, 8 gets OneExtreme and Truncated + 2.
    /// </summary>
    static Damage[] Damages(int turn) => RunLength.Pick<Damage[]>(
        [turn % 2 == 0 ? Damage.OneExtreme : Damage.AllExtreme, Damage.Truncated + turn % 3],
        [Damage.OneExtreme, Damage.OneExtreme, Damage.OneExtreme, Damage.AllExtreme, .. Enum.GetValues<Damage>()]);

    static bool IsListening(bool inRoom) => cSceneManager.loadDone && (inRoom
        ? RecoverySteps.IsInRoom && SubGameSocket.isActive && !PacketManager.Instance.isDisconnect
        : Stage.Scene.Name == "Main" && GameSocket.isActive);

    /// <summary>
    /// Expects the client at the main menu, as after a login or ReturnToMainMenu; "Main" therefore
    /// needs no step.
    /// </summary>
    static Game Enter(Game game, string place)
    {
        if (place == "Main")
            return game;
        // A lie about the games on offer, or about who the player is, lasts until the next login.
        if (!game.Run(1).CanTap($"Games/Name:{STM.Get("T_GAME_NAME_01")}") || GameUtils.MyNick != "Tester01")
            game.LogInAgain();
        switch (place)
        {
            case "Lobby":
                return game.EnterLobby();
            case "HighLow":
                return game.WaitForMainMenu().OpenHighLow();
            // A guild is founded on the first visit only, as later ones find the account already
            // in it.
            case "Guild":
                if (game.Guilds().GuildOf(game.Account()) is null)
                    game.FoundGuild("20240", "Lotus", 100, 200);
                return game.OpenGuild();
        }
        // Any other place is a game's table. The gold is topped up at each entry because earlier
        // rounds may have used it up, and the varying run lets the nonsense arrive at different
        // moments of play.
        game.Account().Gold = 5_000_000;
        return game.JoinTable(place, place == "01" ? 5 : TableSteps.MostSeats[place]).Tap("AutoSet").Run(Chance.Range(1, 12));
    }

    /// <returns>False when the connection ended before the client came to the packet.</returns>
    static bool Feed(Game game, Listener server, int number, byte[] body)
    {
        Log.Info($"Sending {NameOf(number)}: {Convert.ToHexString(body, 0, Math.Min(body.Length, 100))}");
        var connection = server == game.StandIn.Lobby ? GameSocket.Connection : SubGameSocket.Connection;
        long? takenAt = null;
        // Listening starts before the packet is sent, so that its arrival cannot be missed.
        connection.PacketTaken += Note;
        server.SendPacket(number, body);
        game.WaitUntil(() => takenAt is not null || !connection.IsActive, 60).RunFrames(RunLength.Pick(2, 7));
        connection.PacketTaken -= Note;
        // Counts what this thread allocated from the packet's arrival to the end of the frames run
        // after it. If the packet was never taken, takenAt is null, the comparison is false and
        // the check passes.
        Assert.False(GC.GetAllocatedBytesForCurrentThread() - takenAt > MostBytesForAPacket, $"{NameOf(number)} cost too much.");
        return takenAt is not null;

        void Note(int taken, ByteBuffer content)
        {
            // The server's own messages may carry the same number, so the body's length must match
            // as well; the first match is kept.
            if (taken == number && content.GetEndPos() == body.Length)
                takenAt ??= GC.GetAllocatedBytesForCurrentThread();
        }
    }

    static void Draw()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        Stage.Draw(surface.Canvas);
    }

    /// <summary>After a new login nothing of the nonsense is left: a table can be joined, and no error is logged there.</summary>
    static void ExpectRecovery(Game game)
    {
        // Counted after the new login, so that the errors allowed until then are skipped and those
        // at the table are not.
        var known = game.LogInAgain().Logged.Count;
        game.JoinTable("01").ExpectSeatsAsOnServer().Run(2);
        Assert.DoesNotContain(game.Logged.Skip(known), entry => entry.IsFault);
    }
}
