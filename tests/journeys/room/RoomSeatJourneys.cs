using Pelanware.StandIn.Accounts;

namespace Pelanware.Tests.Journeys.Room;

/// <summary>The avatars, the effects over them and the server's messages, which are the same in every game.</summary>
public class RoomSeatJourneys
{
    const string Code = "06";
    const int Chairs = 7;

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void Players_come_and_go_on_a_screen_of_any_shape(int width, int height) =>
        Journey.Run(new JourneyOptions { Size = (width, height) }, game =>
        {
            var table = game.JoinTable(Code, Chairs, players: 5).ExpectSeatsAsOnServer().Table();
            // A player with a photo of their own shows it on the seat, fetched from the photo server.
            var photographed = table.Seats.Where(seat => seat.Account.Photo != "").Select(seat => seat.Serial).ToList();
            // Without this guard the wait below would pass at once, since All is true for an empty
            // list.
            Assert.NotEmpty(photographed);
            game.WaitUntil(() => photographed.All(serial => GamePlayer.OfSerial(serial)?.userPhoto.Picture is BitmapPicture))
                .Shot("room-seats", after: 0.6);
            Assert.Equal((5, Chairs - 5), (game.Count("Avatars/Plate"), game.Count("Vacancy/Disc")));

            // The value of the assignment is passed on, so Crowd and the number seated are both 3,
            // and 7 - 3 = 4 empty places must show their disc.
            table.SetOccupied((table.Crowd = 3).Value);
            game.Run(1.2).ExpectSeatsAsOnServer();
            Assert.Equal((3, Chairs - 3), (game.Count("Avatars/Plate"), game.Count("Vacancy/Disc")));

            table.SetOccupied((table.Crowd = Chairs).Value);
            game.Run(1.3).ExpectSeatsAsOnServer().ExpectAbsent("Vacancy/Disc");
            // With all seven chairs taken, both corners of each plate must lie within the view,
            // which is the point of trying several screen shapes.
            Assert.All(Enumerable.Range(0, Chairs).Select(seat => game.BoundsOf($"Avatar{seat}/Plate")),
                plate => Assert.True(Screen.View.Contains(plate.Min) && Screen.View.Contains(plate.Max)));
        });

    [Fact]
    public void A_seat_that_changes_hands_shows_the_newcomer_and_never_the_leavers_photo() => Journey.Run(game =>
    {
        var table = game.JoinTable(Code, Chairs, players: 2).Run(1).Table();
        // The serial is the index of a free chair on the server; OfSerial turns it into the avatar
        // that stands for that chair on the client.
        var serial = Enumerable.Range(0, Chairs).First(chair => table.SeatAt(chair) is null);
        var avatar = GamePlayer.OfSerial(serial)!;
        var leaver = game.StandIn.Get<AccountStore>().Book.Bots.First(bot => table.SeatOf(bot.Nick) is null);

        // In one frame, so that the first photo cannot have arrived.
        avatar.OnPop(GamePlayerInitData.Of(Chair("Leaver", leaver.Photo)));
        avatar.OnPop(GamePlayerInitData.Of(Chair("Between")));
        // The second player has no photo, so this is the picture such a seat shows. Half a second
        // later it must be the very same object, or the leaver's late photo has overwritten it.
        var shown = avatar.userPhoto.Picture;
        game.Run(0.5);
        Assert.Same(shown, avatar.userPhoto.Picture);

        var nowhere = new stCHAIR { stUSER = new() { nSERIAL = 255 } };
        // Moving from a chair to nowhere is a leaving, and from nowhere to a chair an arrival.
        // Both go out together, so the chair changes hands with no pause between.
        table.Send(
            new R_97_CHAIRMOD { stFROM = Chair("Between"), stTO = nowhere },
            new R_97_CHAIRMOD { stFROM = nowhere, stTO = Chair("Newcomer") });
        game.Run(1.3).ExpectText($"Avatar{avatar.roomIdx}/Nick", "Newcomer", 0);

        // Uses the serial found above, so everyone made here lands on the same chair.
        stCHAIR Chair(string nick, string photo = "") => new()
        {
            stUSER = new() { nSERIAL = serial, szID = nick },
            stPHOTO = new() { szPHOTO = photo },
            nSTATE = 2,
        };
    });

    [Fact]
    public void A_removed_player_leaves_the_table_and_the_local_one_the_room() => Journey.Run(game =>
    {
        var table = game.JoinTable(Code, Chairs).Run(1.2).Table();
        var (me, neighbour) = (game.MySeat(), GamePlayer.At(1)!);
        table.Hold();

        // The first message names nobody at the table and must move no avatar; the second takes
        // the neighbour out.
        me.Send(
            new R_97_OTHERPLAYERLEFT { stOUT = new() { nSERIAL = 255 } },
            new R_97_OTHERPLAYERLEFT { stOUT = table.SeatAt(neighbour.roomSerial)!.User });
        game.Run(1.3);
        // Collects the avatars that stand more than 0.1 from their own place. Only the neighbour
        // may be among them, so this also proves that the others stayed.
        Assert.Equal([neighbour], ResourcePool.GetAll<GamePlayer>(player =>
            Vector3.Distance(player.Owner.Position, GameUserPosition.OfSeat(player.roomIdx).userPos.Position) > 0.1f));

        me.Send(new R_97_OTHERPLAYERLEFT { stOUT = me.User });
        game.WaitForScene("Main");
    });

    [Theory]
    [InlineData(0, "Message")]
    [InlineData(3, "Ticker")]
    [InlineData(5, null)]
    public void A_room_message_shows_by_its_type_and_may_end_the_stay(int type, string? where) => Journey.Run(game =>
    {
        var seat = game.JoinTable(Code, Chairs).MySeat();
        seat.Send(new R_97_MESSAGE { szMSG = "Hear this.", nTYPE = type, nCLOSESEC = 2 });
        // Run(1) is evaluated first and gives the message a second to appear; a null place means
        // that it shows in neither.
        Assert.Equal(where, PlaceShowing(game.Run(1), "Hear this."));
        if (where == "Ticker")
            game.ExpectApart("Ticker/Back", "JackpotMeter/Gauge").ExpectApart("Ticker/Back", "JackpotMeter/Percent");

        // Type 5 shows no text at all, yet nDISCONNECT has to end the stay for it as well.
        seat.Send(new R_97_MESSAGE { szMSG = "Goodbye.", nTYPE = type, nDISCONNECT = 1 });
        game.WaitForScene("Main");
    });

    [Fact]
    public void The_own_plate_turns_between_gain_and_name_and_the_hint_ends_with_the_wait() => Journey.Run(game =>
    {
        game.JoinTable(Code, Chairs).WaitFor("Hints/Ready").Run(0.8);
        var (mine, other) = (GamePlayer.At(0)!, GamePlayer.At(2)!);
        // Even since sitting down, the gain reads as money in the place of the nick, and not as a name.
        game.ExpectText("Avatar0/Gap", "+0");
        Assert.Equal(Palette.Gold, mine.lbGab.Tint);
        (mine.Gap, other.Gap, mine.Have) = (-5_000, 700, 1_234_567);

        game.ExpectText("Avatar0/Gap", "-5K").ExpectText("Avatar0/Gold", "1.23M").RunFrames(5);
        // Only the player's own avatar takes a gain: the 700 given to the other seat reads back as
        // 0.
        Assert.Equal((mine.minus, 0), (mine.lbGab.Tint, other.Gap));
        game.Tap("Avatar0/Portrait").ExpectText("Avatar0/Nick", "Tester01").ExpectAbsent("Avatar0/Gap");
        // A gain is written in the colour of gains, also when it comes back in place of the nick.
        mine.Gap = 2_000;
        // The gain is set while the nick is showing, so the second tap must bring up the new text
        // together with its colour.
        game.RunFrames(20).Tap("Avatar0/Portrait").ExpectText("Avatar0/Gap", "+2K").RunFrames(20);
        Assert.Equal(mine.plus, mine.lbGab.Tint);
        // Here the gain changes while it is in view, and below a thousand it is written out in
        // full.
        mine.Gap = -300;
        game.ExpectText("Avatar0/Gap", "-300").RunFrames(20);
        Assert.Equal(mine.minus, mine.lbGab.Tint);

        game.WaitUntil(() => game.MySeat().IsPlaying).Run(1);
        // The hint is made transparent rather than removed, so its alpha is what tells that it
        // ended with the wait.
        Assert.Equal(0, ResourceContainer.Get<ReadyText>().spr.Alpha);
    });

    [Fact]
    public void Effects_play_over_the_seats_and_clean_up_after_themselves() => Journey.Run(game =>
    {
        var seat = game.JoinTable(Code, Chairs).Run(1).MySeat();
        var coins = ResourceContainer.Get<CoinEffManager>();
        var (from, to) = (GamePlayer.At(2)!.Owner.Position, GamePlayer.At(0)!.lbHave.Owner.Position);

        // Two users are named but only one has a seat, so a single LevelUpItem is expected below.
        seat.Send(new R_97_LEVELUP { lUSERS = [new() { stUSER = seat.User }, new() { stUSER = new() { nSERIAL = 255 } }] });
        // As a developer starts them from the console, the flight by the objects' paths.
        game.Call("CoinEffManager.CoinMoveEff", "Avatar2", "Avatar0/Gold").Call("WinEff.PlayWinEff", "0");
        coins.StartRoutine(coins.CoinMoveEff_NOTC(to, from, 1, 0, 0.3f, false, 3, true));
        game.Shot("room-level-up", after: 0.4);
        Assert.Equal((1, 13), (ResourcePool.GetAll<LevelUpItem>().Count(), Stage.FindAll<Coin>().Count));
        // Only the effect of seat 0 may be playing, as PlayWinEff was called with 0.
        Assert.Same(ResourceContainer.Get<WinEff>(0), Assert.Single(Stage.FindAll<WinEff>(), win => win.bPlayed));
        Assert.True(ResourceContainer.Get<WinEff>(0)!.textSpine.Owner.ActiveSelf);

        game.Call("WinEff.StopWinEff", "0.3").Run(4);
        // The coins must be gone as objects too: a child left under the manager would fail here.
        Assert.Equal((0, 0), (ResourcePool.GetAll<LevelUpItem>().Count(), coins.Owner.Children.Count));
        Assert.DoesNotContain(Stage.FindAll<WinEff>(), win => win.bPlayed || win.frontSpine.Owner.ActiveSelf);
    });

    [Theory]
    [InlineData(1, 0, "Ticker")]
    [InlineData(3, 10, "Ticker")]
    [InlineData(2, 5, "Message")]
    [InlineData(1, 5, null)]
    [InlineData(5, 0, null)]
    public void A_game_message_shows_by_its_type_and_may_end_the_stay(int type, int quest, string? where) => Journey.Run(game =>
    {
        var seat = game.JoinTable(Code, Chairs).MySeat();

        // The place depends on type and quest together: type 1 goes to the ticker with quest 0 but
        // shows nowhere with quest 5.
        seat.Send(new R_97_GAMEMESSAGE { szMSG = "Hear this.", nTYPE = type, nQUEST = quest });
        Assert.Equal(where, PlaceShowing(game.Run(1), "Hear this."));

        // Carries no text, so leaving the room must hang on nDISCONNECT alone.
        seat.Send(new R_97_GAMEMESSAGE { nTYPE = type, nQUEST = quest, nDISCONNECT = 1 });
        game.WaitForScene("Main");
    });

    /// <summary>
    /// Looks at the ticker first and gives null when neither place shows the text. Sees comes
    /// before TextOf, so the text is read only from a place that is in sight.
    /// </summary>
    static string? PlaceShowing(Game game, string text) =>
        Array.Find(["Ticker", "Message"], path => game.Sees(path) && game.TextOf(path).Contains(text));
}
