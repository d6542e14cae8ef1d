using Pelanware.StandIn.Lobby;
using Pelanware.StandIn.Lobby.Games;
using Pelanware.StandIn.Rooms;

namespace Pelanware.Tests.Journeys.Room;

/// <summary>The menu, the popups and the ways out of a room, at a Shan table.</summary>
public class RoomMenuJourneys
{
    static readonly Vector2 Felt = new(-300, 0);

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void Sound_options_hold_only_when_applied(string language) => Journey.Run(language, game =>
    {
        // A tap on the felt while the menu unfolds, its first tenth of a second, leaves it open; one just after folds it.
        var opened = 0.0;
        // The clock is read again after the first tap on the felt, so a tap that came too late
        // fails on its time and not as a menu that folded.
        game.JoinTable("01").Tap("Menu/Toggle").Do(() => opened = Clock.Time).Tap(Felt)
            .Do(() => Assert.InRange(Clock.Time - opened, 0, 0.09)).WaitUntil(() => Clock.Time - opened > 0.11, 1)
            .WaitFor("Menu/Leave", 0).Tap(Felt).WaitUntilGone("Menu/Leave", 0.5);
        game.Tap("Menu/Toggle").Shot("room-menu").Tap("Menu/Sound").Tap("Effects/Off").Shot("room-options", after: 0.4);
        Assert.True(Sound.Instance.bEffMute);
        game.ExpectAbsent("Menu/Leave").Tap("Options/Close");
        // Closing without Apply takes the mute back: it held only while the options were open, and
        // the stored value is still 1, which is on.
        Assert.Equal((false, 1), (Sound.Instance.bEffMute, Config.getInt(CONFIGIDX.SOUND_EFF)));

        // Voices are stored by Apply, while the vibration is switched in the menu itself and is
        // stored at once, with no Apply.
        game.TapInMenu("Sound").Tap("Voices/Off").Tap("Options/Apply").TapInMenu("Vibration/On");
        Assert.Equal((true, 0, 0),
            (Sound.Instance.bVoiceMute, Config.getInt(CONFIGIDX.SOUND_VOICE), Config.getInt(CONFIGIDX.VIBRATE)));
    });

    [Fact]
    public void Leaving_is_booked_in_a_round_and_the_gold_comes_along_to_the_lobby() => Journey.Run(game =>
    {
        game.JoinTable("01").PlayRounds(1).WaitForStep(7);
        var seat = game.MySeat();

        game.TapInMenu("Leave").WaitFor("Avatar0/Leaving").Shot("room-leaving", after: 0.2);
        // Calls the exit directly while a leave is already booked; the server must still have
        // received a single request.
        Stage.Find<GameMenu>()!.OnExit();
        game.Run(1);
        Assert.Single(game.StandIn.Rooms.Script.Received<S_97_OUTTOSESSIONROOM>());
        // Leave works as a toggle: chosen again while booked, it withdraws the booking and the
        // mark over the avatar goes.
        game.TapInMenu("Leave").WaitUntilGone("Avatar0/Leaving").Run(1);

        // The argument is evaluated after LeaveTable has returned, so the gold is what the seat
        // held on leaving. The seat was fetched earlier for that reason, while the player still
        // sat at the table.
        game.LeaveTable().ExpectText("Profile/Gold", seat.Gold.ToNumberString());
        Assert.Empty(game.StandIn.Get<RoomServer>().Tables);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_table_that_will_not_let_the_player_go_is_left_all_the_same(bool booksAndStandsStill) => Journey.Run(game =>
    {
        var script = game.JoinTable("01").PlayRounds(1).WaitForStep(7).StandIn.Rooms.Script;
        // The leave is booked, and the table then says nothing but the answers to pings: not even that it lets the player go.
        if (booksAndStandsStill)
            script.Withholds = message => message is not (R_97_PING or R_97_EXITBOOKING);
        else
            script.Ignore<S_97_OUTTOSESSIONROOM>(int.MaxValue);
        // A table that never answers and one that books the leave but then stalls run into
        // different limits, so the wait depends on the case.
        var patience = booksAndStandsStill ? LeaveWatch.StallSeconds : LeaveWatch.AnswerSeconds;

        // Three seconds before the limit the player must still be in the room, and the lobby must
        // follow within six, so the forced leave may come no more than about three seconds late.
        game.TapInMenu("Leave").Run(patience - 3).WaitForScene("Game01", 0);
        game.WaitForScene("Main", 6).ExpectText("Ticker/Back", STM.Get("M_ROOM_LEAVE_FORCED")).Shot("room-left-anyway")
            .WaitUntilUsable("LobbyView/Rooms");
    });

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void A_silent_player_is_asked_and_may_hand_over_to_automatic_play(string language) => Journey.Run(language, game =>
    {
        // Nobody taps anything here, so the question comes up by itself; 400 is only the upper
        // bound of the wait.
        game.JoinTable("01").WaitFor("Away", 400).Shot("room-away");
        var ears = Ears.Listen();
        game.Tap("Away/Auto").WaitUntilGone("Away");
        game.WaitFor("Auto/Guide").ExpectAbsent("AutoSet").Shot("room-auto");
        Assert.True(game.MySeat().IsAuto);
        // Compares the whole list, so a second automatic play sound would fail. It has to run
        // before the release below, which adds E_AUTO_OFF to the same list.
        Assert.Equal(["E_AUTO_ON"], ears.Heard.Where(key => key.StartsWith("E_AUTO_")));

        game.Tap("AutoRelease").WaitFor("AutoSet").ExpectAbsent("Auto/Guide");
        Assert.False(game.MySeat().IsAuto);
        Assert.Contains("E_AUTO_OFF", ears.Heard);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Losing_the_connection_with_a_message_open_leaves_a_way_out(bool wholeService) => Journey.Run(game =>
    {
        // The message is opened first, so that the loss of the connection finds the sheet already
        // in use and has to put its own text there.
        game.JoinTable("01").MySeat().Tell("Read me.", "");
        game.ExpectText("Message/Sheet", "Read me.").StandIn.Rooms.Stop();
        // With the web service down as well, the lobby can't come back either, and the way out
        // ends at a popup with a Yes button instead of the list of rooms.
        game.StandIn.Web.Script.Down = wholeService;

        game.ExpectText("Message/Sheet", STM.Get("T_DIS_MESSAGE")).Shot("room-disconnected");
        // The table is dimmed and blurred behind it, as behind every box, and a tap on the table leaves the box in place.
        Assert.InRange(game.Find("RoomPopups/Backdrop").Require<Solid>().Alpha, 0.35f, 0.45f);
        Assert.InRange(game.Find("RoomPopups/Blur").Require<Blur>().Radius, 7, 9);
        game.Tap(new Vector2(-500, 0)).Run(0.5);
        game.Tap("Message/OK").WaitForScene("Main");
        game.WaitUntilUsable(wholeService ? "MessagePopup/Yes" : "LobbyView/Rooms", 30);
    });

    [Fact]
    public void A_notice_that_ends_the_session_leads_to_the_login() => Journey.Run(game =>
    {
        var seat = game.JoinTable("01").MySeat();
        seat.Send(new R_99_CR_EXE_SENDMESSAGE_TEXT01 { szTITLE = "News", szMESSAGE = "Soon." });
        game.ExpectText("Message/Title", "News");

        // The first notice left the form at 0 and opened the message box; form 1 goes to the
        // ticker. With nDISCONNECT set, a box still follows, and its OK leads to the login.
        seat.Send(new R_99_CR_EXE_SENDMESSAGE_TEXT01
        {
            nMESSAGEFORM = 1,
            szMESSAGE = "Closing.",
            nCLOSESEC = 2,
            nDISCONNECT = 1,
        });
        // Longer than the wait for a ping, whose own message would lead to the lobby.
        game.ExpectTextContaining("Ticker", "Closing.").Run(10).Tap("Message/OK").WaitForScene("Login");
    });

    [Fact]
    public void Popups_stack_over_one_backdrop() => Journey.Run(game =>
    {
        List<string> calls = [];
        var beside = new Vector2(-600, 0);
        game.JoinTable("01").TapInMenu("Sound").WaitFor("Options");
        GamePopupManager.Open<GameMessagePopup, GameMessagePopupData>(new()
        {
            contents = "Sure?",
            isYN = true,
            useBackClose = false,
            onNo = () => GamePopupManager.Open<GameAFK>()!.OnClose = () => calls.Add("closed"),
        });
        // A popup type that is already open isn't opened twice: Open returns null and the first
        // one stays.
        Assert.Null(GamePopupManager.Open<GameMessagePopup>());

        // The question has useBackClose off, so a tap beside it does nothing and No is needed. Its
        // onNo opens the away popup, and the options stay unusable beneath.
        game.ExpectUnusable("Options/Close").Tap(beside).Run(0.5).Tap("Message/No").WaitFor("Away").ExpectAbsent("Message");
        // The popups go from the top down, one for each tap beside them: first the away popup,
        // which runs its OnClose, then the options, and only then does the menu answer again.
        game.Run(0.5).Tap(beside).WaitUntilGone("Away").WaitUntilUsable("Options/Close").Tap(beside)
            .WaitUntilUsable("Menu/Toggle");
        Assert.Equal(["closed"], calls);

        // UIInput off stops the seats but leaves the menu usable at once, whereas BlockInput stops
        // the menu too and ends by itself after its second.
        InputBlocker.UIInput = false;
        game.ExpectUnusable("Avatar1/Portrait").WaitUntilUsable("Menu/Toggle", 0);
        InputBlocker.BlockInput(1);
        game.ExpectUnusable("Menu/Toggle", 0).WaitUntilUsable("Menu/Toggle", 1.2);
    });

    [Fact]
    public void The_sliding_menu_switches_the_screen_and_the_vibration() => Journey.Run(new JourneyOptions
    {
        Build = () => GameRoom.Build(new RoomSetup { Steps = new NoSteps(), Places = SeatPlans.Four, SlidingMenu = true }),
    }, game =>
    {
        game.Tap("Menu/Toggle").Shot("room-sliding-menu").Tap("Menu/Screen").WaitUntilGone("Menu/Leave", 0.5);
        game.TapInMenu("Vibration").WaitUntilGone("Menu/Leave", 0.5);

        Assert.Equal((true, 0, 0),
            (Device.Window.IsFullScreen, Config.getInt(CONFIGIDX.FULL_SCREEN), Config.getInt(CONFIGIDX.VIBRATE)));
        // With every sound muted, as the options would, the menu opened again shows all three as switched.
        game.Do(() => Sound.Instance.AllMute(true)).Tap("Menu/Toggle").Run(0.5);
        foreach (var path in (string[])["Menu/Sound", "Menu/Screen", "Menu/Vibration"])
        {
            // The button's picture must have the name held in chnageNormal, the one for the
            // switched state.
            var state = game.Find(path).Require<MenuButtonState>();
            Assert.True(state.Target.Picture?.Name == state.chnageNormal, $"{path} shows {state.Target.Picture}");
        }
    });

    [Fact]
    public void Two_clients_sit_at_one_table_and_see_each_other_come_and_go() => Journey.Run(game =>
    {
        game.JoinTable("01", players: 3).Tap("AutoSet");
        // The table is kept from the first client, to be asked at the end whether it outlived the
        // second player's visit.
        var (table, her) = (game.Table(), game.AddPlayer());
        her.Do(other =>
        {
            other.LogInAsGuest(nick: "Thida001").EnterLobby();
            var host = other.StandIn;
            // Sends her to the first player's table, as a tap on the stake would leave the choice
            // of table to the lobby.
            host.Get<GameLobbies>().SendTo(host.Get<LobbyServer>().Find(other.Account())!, host.Get<RoomServer>().Tables[0].Room);
            other.WaitUntilSeated("01").WaitUntil(() => GamePlayer.Named("Tester01") is not null);
        });
        game.WaitUntil(() => GamePlayer.Named("Thida001") is not null);

        her.Do(other => other.LeaveTable());
        game.WaitUntil(() => GamePlayer.Named("Thida001") is null);
        // One player still sits there, so her leaving must not close the table.
        Assert.False(table.IsClosed);
    });

    /// <summary>
    /// Overrides nothing: it only fills the Steps that a RoomSetup is given.
    /// </summary>
    sealed class NoSteps : StepListBase;
}
