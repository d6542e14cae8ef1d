/*
 * Drives the client through a game's lobby and checks what it shows against the packets that the
 * lobby server got and sent. InLobby wraps most journeys: it puts each room address from the
 * server into a shared queue instead of letting the client follow it, then hands over a game that
 * stands in the lobby. A step that leads into a room is therefore proved by Address, which waits
 * for the next queued address and takes it out. Steps and Address calls must pair up in order. The
 * journey about the entrance goes without InLobby and draws its frames by hand.
 */
using Pelanware.Lobby.Crowd;
using Pelanware.Lobby.GameLobby;
using Pelanware.StandIn.Accounts;
using Pelanware.StandIn.Hosting;
using Pelanware.StandIn.Lobby.Games;
using Pelanware.StandIn.Web;
using SkiaSharp;

namespace Pelanware.Tests.Journeys.Lobby;

public sealed class GameLobbyJourneys
{
    /// <summary>
    /// Static, so the journeys of this class share it. It is first in, first out and is not cleared
    /// between journeys: an address that a step leaves unread would be taken for the answer to a
    /// later step.
    /// </summary>
    static readonly Queue<R_00_RECON_GAMECHANNEL01> _addresses = [];

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void The_room_list_filters_sorts_and_leads_into_a_listed_or_a_made_room(string language) => InLobby(language, game =>
    {
        game.Tap("LobbyView/Rooms").WaitUntilUsable("RoomList01/Quick").Shot("room-list");
        Assert.Equal(16, Listed(game).Count);
        // One tap moves the order on to the next choice, which puts the emptiest room first. Only
        // the head of the list is compared with the minimum.
        game.Tap("RoomList01/Order").ExpectText("RoomList01/Order", STM.Get("TW_ROOM_ORDER_1"));
        Assert.Equal(Listed(game).Min(room => room.nCURCOUNT), Listed(game)[0].nCURCOUNT);

        // Each tap steps the filter once, and the filters add up: two taps reach the stake of 200
        // and leave two rooms, two more on the players reach 9 and leave one.
        game.Tap("RoomList01/Stake").Tap("RoomList01/Stake").ExpectText("RoomList01/Stake", "200");
        Assert.Equal([200, 200], Listed(game).Select(room => room.nANTEMONEY));
        game.Tap("RoomList01/Players").Tap("RoomList01/Players").ExpectTextContaining("RoomList01/Players", "9");
        Assert.Equal(9, Assert.Single(Listed(game)).nMAXCOUNT);
        game.Tap("RoomList01/Quick");
        var quick = Address(game);
        // The quick join takes the filters along: an existing room (0 for nISCREATE) at stake 200
        // for 9 players.
        Assert.Equal((0, 200, 9), (quick.nISCREATE, quick.nANTE, quick.nPLAYERCNT));

        // Without a times argument the replacement serves a single answer. The real list is back
        // at the next refresh, which the last steps of this journey rely on.
        Script(game).Replace<R_00_REF_ROOMLIST01>(_ => new R_00_REF_ROOMLIST01());
        game.Tap("RoomList01/Refresh").WaitFor("RoomList01/Empty").ExpectUnusable("RoomList01/Refresh").Shot("room-list-empty");
        Assert.Equal(0, game.Count("Rooms/Room"));
        // The refresh rests for three seconds.
        var refreshes = Script(game).Received<S_00_REQ_ROOMLISTREF01>().Count;
        // 2 and 1.1 seconds make 3.1, just past the rest. The timeout of 0 demands that the button
        // is usable at once, not some time later.
        game.Run(2).ExpectUnusable("RoomList01/Refresh").Run(1.1).WaitUntilUsable("RoomList01/Refresh", 0);

        // A full room takes no tap.
        var free = game.StandIn.Get<RoomDirectory>().Rooms.First(room => room is { Game.Code: "01", Ante: 200, Seats: 9 });
        // The room fits the filters still set, stake 200 and 9 seats, so only its fullness can be
        // the reason that the tap does nothing.
        Script(game).Replace<R_00_REF_ROOMLIST01>(_ =>
        {
            var full = free.Record();
            full.nCURCOUNT = full.nMAXCOUNT;
            return new R_00_REF_ROOMLIST01 { lROOMLIST = [full] };
        });
        game.Tap("RoomList01/Refresh").WaitFor("Rooms/Room").Tap("Rooms/Room").Run(0.5);
        // One more refresh than before proves that the list with the full room was asked for, so
        // the missing request to enter is not due to an old list.
        Assert.Equal(refreshes + 1, Script(game).Received<S_00_REQ_ROOMLISTREF01>().Count);
        Assert.Empty(Script(game).Received<S_00_REQ_ENTERROOM01>());

        // Emptying the same room on the server makes it one that can be entered. The three seconds
        // outlast the rest of the refresh button.
        free.Players.Clear();
        game.Run(3).Tap("RoomList01/Refresh").Tap("Rooms/Room");
        Assert.Equal(free.Number, Address(game).nROOMNO);

        // The indexes count from 0 but the option is sent counting from 1: Option[1] arrives as
        // nOPTIONIDX 2. Stake[3] is 1,000, and 9 players are expected without a tap on the size.
        game.Tap("RoomList01/Make").Tap("MakeRoom01/Stake[3]").Tap("MakeRoom01/Option[1]").Shot("make-room").Tap("MakeRoom01/OK");
        var made = Address(game);
        Assert.Equal((1, 1_000, 9, 2), (made.nISCREATE, made.nANTE, made.nPLAYERCNT, made.nOPTIONIDX));
    });

    [Fact]
    public void A_late_photo_does_not_land_on_a_cell_that_shows_another_room() => InLobby("en", game =>
    {
        var cell = game.Tap("LobbyView/Rooms").Run(1).Find("Rooms/Room").Require<ItemGameRoom>();
        // The first two requests for the photo fail and the third finds it in Photos, so the
        // picture arrives well after the cell has been given its second room.
        game.StandIn.Web.Script.Answer("late.png", "", 404, times: 2);
        game.StandIn.Get<AccountStore>().State.Photos["late.png"] = Portraits.Draw("man1.png", 32)!;

        // Both contents are set with no frame between them, so the first room's photo is still on
        // its way when the second room takes the cell.
        cell.UpdateContent(RoomOf("late.png"));
        cell.UpdateContent(RoomOf(""));
        var shown = cell.userTexture[0].Picture;
        game.Run(1);

        // Three requests show that the load did run through to its successful try. Without this
        // check the unchanged picture could just mean that no photo ever came.
        Assert.Equal(3, game.StandIn.Web.Script.Received("late.png").Count);
        Assert.Same(shown, cell.userTexture[0].Picture);

        static st00_ROOM01 RoomOf(string photo) =>
            new() { nMAXCOUNT = 5, lUSERLIST = [new() { stPHOTO = new() { szPHOTO = photo } }] };
    });

    [Fact]
    public void A_stake_joins_a_room_of_the_chosen_size_and_rules_if_the_gold_is_there() => InLobby("en", game =>
    {
        // Each stake is as busy as the server says, for the size of table chosen; a choice of size asks again.
        Script(game).Replace<R_00_REF_ANTECCUDATA01>(crowds =>
        {
            // Each stake gets a share of its own, 5, 15, 25 and so on, so a gauge filled from a
            // neighbour's figure would show.
            foreach (var (index, crowd) in crowds.lANTECCULIST.Index())
                crowd.nPERCENT = 10 * index + 5;
            return crowds;
        }, times: int.MaxValue);
        // Counted beforehand because entering the lobby may already have asked; the tap must add
        // exactly one request, for 5 players.
        var asked = Script(game).Received<S_00_REQ_ANTECCUINFO01>().Count;
        game.ExpectUnusable("Recent").Tap("AntePad/Players").Run(1);
        Assert.Equal((asked + 1, 5), (Script(game).Received<S_00_REQ_ANTECCUINFO01>().Count,
            Script(game).Received<S_00_REQ_ANTECCUINFO01>()[^1].nPLAYERCOUNT));
        var stakes = Script(game).Sent<R_00_REF_ANTECCUDATA01>()[^1].lANTECCULIST.Count;
        // The third stake, for example, has 10 * 2 + 5 = 25 percent and must fill its gauge to
        // 0.25. The comparison is exact, so the gauges must have come to rest in the second run
        // before.
        Assert.Equal(Enumerable.Range(0, stakes).Select(index => (10 * index + 5) / 100f),
            Enumerable.Range(0, stakes).Select(index => game.Find($"Stake[{index}]").GetInChildren<ItemGameEntyButton>()!.gauge.FillAmount));
        // Two taps on the option lead to index 2, and Stake[2] is the 500 stake.
        game.Tap("AntePad/Option").Tap("AntePad/Option").Tap("Stake[2]");
        var joined = Address(game);
        Assert.Equal(("01", 500, 5, 2), (joined.szGAMECODE, joined.nANTE, joined.nPLAYERCNT, joined.nOPTIONIDX));
        Assert.False(game.StandIn.Get<RoomDirectory>().Find(joined.nROOMNO)!.IsFull);

        // After leaving and coming back, the chosen size is still on the pad, and Recent, unusable
        // before the first join, leads to the same room. So does the server's own offer to
        // reconnect.
        game.Tap("LobbyView/Exit").EnterLobby().ExpectText("AntePad/Players", "5 players").Tap("Recent");
        Assert.Equal(joined.nROOMNO, Address(game).nROOMNO);
        game.StandIn.Lobby.Send(new R_00_SHOW_RECONNECTGAME01());
        Assert.Equal(joined.nROOMNO, Address(game).nROOMNO);

        // The stake of 500 asks for 20 times its amount, 10,000, so 9,999 is the largest sum that
        // must be refused.
        game.Account().Gold = 9_999;
        game.Tap("Stake[2]").ExpectTextContaining("MessagePopup", "at least 10,000");
    });

    [Fact]
    public void The_pad_follows_the_number_of_stakes_and_choices() => InLobby("en", game =>
    {
        // A stake of 0 gets no button: the amounts 1 to 9 remain and Stake[8] is the last of them.
        // The grid still has ten children for these nine.
        game.StandIn.Lobby.Send(PlaySet(0, 1, 2, 3, 4, 5, 6, 7, 8, 9));
        game.ExpectAbsent("Stake[10]").WaitFor("AntePad/Heading").ScrollTo("Stake[8]/Amount", "AntePad/Stakes");
        Assert.Equal(10, game.Find("Stakes/Grid").Children.Count);

        // The zeros are skipped and the rest move up, so 100 is Stake[0] and 500 is Stake[1]. For
        // two stakes the grid keeps eight children, and those beyond the stakes take no tap.
        game.StandIn.Lobby.Send(PlaySet(0, 100, 0, 500));
        game.ExpectText("Stake[1]/Amount", "500").ExpectUnusable("Stake[2]").Tap("Stake[1]");
        Assert.Equal(500, Address(game).nANTE);
        Assert.Equal(8, game.Find("Stakes/Grid").Children.Count);

        static R_00_REF_GAMEPLAYSET01 PlaySet(params long[] stakes) =>
            new() { lANTELIST = [.. stakes.Select(stake => new st00_GPSANTE01 { nANTEMONEY = stake, nBTNSTATE = 1 })] };
    });

    /// <summary>Each room's address is noted and kept from the client, so that it stays in the lobby.</summary>
    [Fact]
    public void A_lobby_enters_with_its_texts_painted_and_its_stakes_built_behind_the_veil() => Journey.Run("my", game =>
    {
        // The journey draws into a surface of its own, because a text is painted only when a frame
        // is really drawn.
        using var surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        void Frame()
        {
            // The division drops the fraction of a tick, so one tick is added to keep the step
            // from falling short of a frame. At 60 frames a second, 166,666.67 ticks become
            // 166,667.
            game.Time.Advance(TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Stage.FramesPerSecond + 1));
            game.Session.Settle();
            Stage.RunFrame(surface.Canvas);
            game.Session.Settle();
        }

        // Once the main screen has built its popups ahead, and has been drawn.
        game.LogInAsGuest().WaitForMainMenu().SkipTutorials().Run(5);
        // These frames draw the main screen's own texts, which would otherwise be counted with
        // those of the lobby.
        for (var frame = 0; frame < 10; frame++)
            Frame();
        game.TapGame("Shan");
        // One entry for each frame: whether the veil was fully opaque, how many guests were out,
        // how many texts were painted and what was built.
        List<(bool Veiled, int Crowd, int Painted, string[] Built)> frames = [];
        var views = PelanSceneManager.Instance!;
        FrameCost.IsWatched = true;
        try
        {
            var portraits = CrowManager.Instance.m_crowdList;
            // The first ten frames run in any case, since the change may not have begun right
            // after the tap; this also keeps frames[^1] from being read on an empty list. After
            // that the loop goes on until the change is over and each portrait is active, with 240
            // frames as its limit.
            for (var frame = 0; frame < 240 && (frame < 10 || views.IsChanging || frames[^1].Crowd < portraits.Count); frame++)
            {
                Frame();
                frames.Add((MonoFade.Instance.Alpha >= 1, portraits.Count(guest => guest.Owner.ActiveSelf),
                    FrameCost.Events.Count(text => text == "a text painted"),
                    [.. FrameCost.Events.Where(text => text.EndsWith(" built", StringComparison.Ordinal))]));
            }
        }
        finally
        {
            // The switch is static, so it must go off even when a frame throws, or it would stay
            // on for later journeys.
            FrameCost.IsWatched = false;
        }
        // Fails if the loop ran into its limit before the entrance was over, in which case the
        // frames below would tell only half the story.
        Assert.False(views.IsChanging);
        // The frames that show the lobby before its crowd comes in, fading in with the names that it brings, paint no text.
        var veiled = frames.FindIndex(frame => frame.Veiled);
        // Searches from the first veiled frame on, since the frames before it are unveiled too and
        // still show the main menu.
        var shown = frames.FindIndex(veiled, frame => !frame.Veiled);
        var beforeTheCrowd = frames[shown..].TakeWhile(frame => frame.Crowd == 0).ToList();
        // The texts must have been painted under the veil, at least 30 of them. This also proves
        // that the counting works, which the zeros below could not.
        Assert.InRange(frames[veiled..shown].Sum(frame => frame.Painted), 30, int.MaxValue);
        // Assert.All passes on an empty list, so there must be at least one such frame.
        Assert.NotEmpty(beforeTheCrowd);
        Assert.All(beforeTheCrowd, frame => Assert.Equal(0, frame.Painted));
        // The crowd comes in two at a time, each with a name to paint, until every portrait has someone.
        var comingIn = frames.Skip(shown + beforeTheCrowd.Count).Select(frame => frame.Crowd).Prepend(0).ToList();
        // Compares each frame with the one before, starting from the 0 put in front. A rise of
        // more than two fails, and so does any fall.
        Assert.All(comingIn.Zip(comingIn.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 2));
        Assert.Equal(14, comingIn[^1]);
        // Nor is anything built from the tap to the end of the entrance, neither the stakes nor a popup ahead.
        Assert.Equal([], frames.SelectMany(frame => frame.Built));
    });

    static void InLobby(string language, Action<Game> steps) => Journey.Run(language, game =>
    {
        // Set before the login, so that no address can slip through. The null keeps the packet
        // from the client, which therefore stays in the lobby.
        Script(game).Replace<R_00_RECON_GAMECHANNEL01>(address =>
        {
            _addresses.Enqueue(address);
            return null;
        }, times: int.MaxValue);
        steps(game.OfferShan().LogInAsGuest().EnterLobby());
    });

    static PacketScript Script(Game game) => game.StandIn.Lobby.Script;

    /// <summary>
    /// The list's data in the order shown, after filter and sorting, so tests can compare whole
    /// records rather than read texts off the cells.
    /// </summary>
    static List<st00_ROOM01> Listed(Game game) => game.Find("RoomList01").GetInChildren<GameRoomListController>()!.CellData;

    /// <summary>
    /// Waits for the answer to the last step and removes it, so that the next call can only return
    /// a later address.
    /// </summary>
    static R_00_RECON_GAMECHANNEL01 Address(Game game)
    {
        game.WaitUntil(() => _addresses.Count > 0);
        return _addresses.Dequeue();
    }
}
