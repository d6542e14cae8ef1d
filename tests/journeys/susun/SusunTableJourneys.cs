using Pelanware.Desktop.Driving;
using Pelanware.Games.Susun;
using Pelanware.Games.Susun.Views;
using Pelanware.Protocol.Susun;
using Pelanware.StandIn.Rooms;
using Pelanware.StandIn.Rooms.Susun;

namespace Pelanware.Tests.Journeys.Susun;

public class SusunTableJourneys
{
    [Fact]
    public void Ten_rounds_of_automatic_play_send_every_hand_and_leave_the_pools_full() => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 5_000_000).JoinSusun();
        Assert.True(CodeAhead.WasAsked(SusunMyCardMod.ReckonAhead), "The board's judging was not compiled ahead of the first.");
        var script = game.StandIn.Rooms.Script;
        // While the server's order is replayed, neither the row swap nor the complete button takes a tap.
        game.Tap("AutoSet").WaitFor("AutoRelease").WaitForStep(ESusunStep.IS_MAKE).Run(1)
            .ExpectUnusable("Board/Panel/Swap", 0).ExpectUnusable("Board/Panel/Complete", 0);
        game.PlayRounds(10);
        Assert.Equal(10, script.Received<S_05_SETJOKBO>().Count);
        game.WaitForStep(ESusunStep.IS_START_WAIT).ExpectSeatsAsOnServer();
        Assert.Equal((0, 0), (ResourcePool.Out<SusunGameCard>(), ResourcePool.Out<GameChatItem>()));
        Assert.Empty(SusunGameClear.Board.Cards);
    });

    [Fact]
    public void A_player_who_joins_while_the_others_arrange_watches_them_and_plays_the_next_round() => Journey.Run(game =>
    {
        game.JoinAtStep("05", (int)ESusunStep.IS_MAKE, SusunTable.Chairs);
        var table = game.Susun();
        Assert.Null(table.HandOf(game.MySeat()));
        game.Run(1).Shot("susun-watching");
        Assert.True(game.Sees("Seat0/Hand/Watching"));
        // The others' emptying rings pass behind their name plates: the name shows the same with the ring as without.
        var ring = ResourceContainer.GetAll<SusunUserTimer>().First(timer => timer.userIdx != 0 && timer.Owner.ActiveSelf);
        var sight = new Sight();
        var name = sight.BoundsOf(GamePlayer.At(ring.userIdx)!.lbNickname.Owner)!.Value;
        var crossing = name.Intersect(sight.BoundsOf(ring.Owner)!.Value);
        var points = (from x in Enumerable.Range(0, (int)(crossing.Width / 4))
                      from y in Enumerable.Range(0, (int)(crossing.Height / 4))
                      select crossing.Min + new Vector2(4 * x + 2, 4 * y + 2)).ToList();
        Assert.NotEmpty(points);
        var seen = points.ConvertAll(game.ColourAt);
        game.Do(() => ring.Owner.SetActive(false));
        // Within what the plate's slight see-through lets by.
        Assert.All(points.ConvertAll(game.ColourAt).Zip(seen), pair =>
            Assert.True(new[] { pair.First.R - pair.Second.R, pair.First.G - pair.Second.G, pair.First.B - pair.Second.B }.Max(MathF.Abs) < 0.05f,
                $"The ring shows over the name: {pair}"));
        game.Do(() => ring.Owner.SetActive(true));
        foreach (var hand in table.Hands)
        {
            var seat = SusunGameClear.Seat(GameUtils.ConvertToRoomIdx(hand.Seat.Serial));
            Assert.Equal(13, seat.Cards.Count);
            Assert.All(seat.Cards, card => Assert.Equal(SusunGameCard.Hidden, card.CardNumber));
            // In three rows, of three over five over five, each centred over the one below.
            var rows = seat.Cards.GroupBy(card => MathF.Round(card.Owner.Position.Y, 3)).OrderByDescending(row => row.Key)
                .Select(row => row.Select(card => card.Owner.Position.X).ToList()).ToList();
            Assert.Equal([3, 5, 5], rows.Select(row => row.Count));
            Assert.All(rows, row => Assert.Equal(rows[2].Average(), row.Average(), 0.01));
            // Who still arranges shuffles face down; who has set does not, and shows the seal.
            Assert.Equal(!hand.IsSet, SusunGameClear.Mod(seat.roomIdx)!.IsFake);
            Assert.Equal(hand.IsSet, game.Sees($"Seat{seat.roomIdx}/Hand/Done"));
        }
        Assert.False(game.Sees("Board/Panel"));

        // The developer's replay of a hand's entrance: a bonus four of a kind at double.
        var widget = SusunGameClear.Widget(1);
        game.Do(() => widget.MultiTester(108, 2)).Run(1).Shot("susun-grand-hand", after: 0);
        Assert.Equal(MyanmarText.ToUnicode(STM.Get("SJB_8")), game.TextOf("Results1/Grand/Name"));
        Assert.Equal(SusunJokboManager.SPJokboSprite["SJB_8"], widget.SPJokboImage.Picture?.Name);
        Assert.True(game.Sees("Results1/Multi"));
        Assert.Equal("×2", widget.MultiText.Text);
        game.Do(widget.ResultClear);
        // A great hand at double chimes as it comes in from large; a lesser one at double does not.
        var ears = Ears.Listen();
        game.Do(() => widget.MultiJokboRoutine(9, 2, 0)).Run(1);
        Assert.Contains("E_SPECIALGOLD", ears.Heard);
        game.Do(widget.ResultClear);
        ears = Ears.Listen();
        game.Do(() => widget.MultiJokboRoutine(2, 2, 0)).Run(1);
        Assert.DoesNotContain("E_SPECIALGOLD", ears.Heard);
        game.Do(widget.ResultClear);
        // A straight flush at four times stands on the row's own plate.
        game.Do(() => widget.MultiTester(9, 4)).Run(1);
        Assert.Equal(SusunJokboManager.SpJokboBG[1], widget.specialJokboBG.Picture?.Name);
        Assert.True(game.Sees("Results1/SpecialBack/Plate"));
        game.Do(widget.ClearObj);
        // A bonus four of a kind after it takes the lacquer plate of the special hands again.
        game.Do(() => widget.SpecialJokboRoutine(108, 2, 0.1f, 0.5f, 3)).Run(1.2);
        Assert.Equal(SusunJokboManager.SpJokboBG[0], widget.specialJokboBG.Picture?.Name);
        Assert.True(game.Sees("Results1/SpecialBack/Plate"));
        game.Do(widget.ClearObj);
        // The developer's plate stands at once, with the multiplier.
        game.Do(widget.Testererererer);
        Assert.True(game.Sees("Results1/SpecialBack/Plate") && game.Sees("Results1/Multi"));
        game.Do(widget.ClearObj);

        game.WaitForStep(ESusunStep.IS_RESULT_1).Run(2.5).Shot("susun-watched-row-a", after: 0);
        foreach (var hand in table.Hands)
        {
            var seat = SusunGameClear.Seat(GameUtils.ConvertToRoomIdx(hand.Seat.Serial));
            Assert.Equal(string.Join(' ', hand.Cards), seat.Cards.Written());
        }
        Assert.Empty(game.StandIn.Rooms.Script.Received<S_05_CARDINFO>());

        game.WaitForStep(ESusunStep.IS_MAKE).WaitUntilUsable("Board/Panel/Swap");
        Assert.Equal(string.Join(' ', game.MySusunHand().Cards), SusunGameClear.Board.Cards.Written());
        Assert.False(game.Sees("Seat0/Hand/Watching"));
    });

    [Fact]
    public void A_watcher_sees_two_whole_rounds_opened_row_by_row_and_sends_nothing() => Journey.Run(game =>
    {
        // As the developer's page asks: a table already arranging, then two whole rounds watched.
        game.StandIn.Get<SusunRooms>().NextTable = new SusunRooms.Arrival((int)ESusunStep.IS_MAKE, WatchedRounds: 2);
        game.JoinTable("05", SusunTable.Chairs);
        var table = game.Susun();
        Assert.Equal(ESusunStep.IS_MAKE, (ESusunStep)table.CurrentStep);
        var script = game.StandIn.Rooms.Script;
        for (var round = 1; round <= 2; round++)
        {
            // The deal is heard from its first card on, though none of it comes to the watcher.
            game.WaitForStep(ESusunStep.IS_START_WAIT);
            var (ears, dealt) = (Ears.Listen(), SusunGameClear.Seat(GameUtils.ConvertToRoomIdx(table.Seats.First(seat => seat.IsBot).Serial)));
            game.WaitUntil(() => dealt.Cards.Count > 0, 5, "The first card dealt").RunFrames(2);
            Assert.InRange(dealt.Cards.Count, 1, 2);
            Assert.Contains("E_CARD", ears.Heard);
            game.WaitForStep(ESusunStep.IS_MAKE).Run(1);
            Assert.Null(table.HandOf(game.MySeat()));
            Assert.False(game.Sees("Board/Panel"));
            Assert.Empty(SusunGameClear.Seat(0).Cards);
            foreach (var hand in table.Hands)
            {
                var seat = SusunGameClear.Seat(GameUtils.ConvertToRoomIdx(hand.Seat.Serial));
                Assert.Equal(13, seat.Cards.Count);
                Assert.All(seat.Cards, card => Assert.Equal(SusunGameCard.Hidden, card.CardValue));
            }
            // Each row is counted from the deal, however the round before ended.
            foreach (var (step, count) in new[] { (ESusunStep.IS_RESULT_3, 1), (ESusunStep.IS_RESULT_2, 2), (ESusunStep.IS_RESULT_1, 3) })
            {
                game.WaitForStep(step).Run(2.5);
                Assert.Equal(count, SusunGameClear.Board.ResultCount);
            }
            if (round == 2)
                game.Shot("susun-watched-second-round", after: 0);
            foreach (var hand in table.Hands)
            {
                var seat = SusunGameClear.Seat(GameUtils.ConvertToRoomIdx(hand.Seat.Serial));
                Assert.Equal(string.Join(' ', hand.Cards), seat.Cards.Written());
            }
            game.WaitForStep(ESusunStep.IS_STOP_WAIT).ExpectSeatsAsOnServer();
        }
        Assert.Empty(script.Received<S_05_CARDINFO>());
        Assert.Empty(script.Received<S_05_SETJOKBO>());
        // The chat that arranging closed opens again for a watcher.
        game.Tap("SusunTalk/ChatButton").WaitFor("ChatPanel");
        // The round after those two deals the player in.
        game.WaitForStep(ESusunStep.IS_MAKE).WaitFor("Board/Panel");
        Assert.NotNull(table.HandOf(game.MySeat()));
    });

    [Fact]
    public void A_player_who_joins_as_the_first_row_opens_sees_each_seal() => Journey.Run(game =>
    {
        game.JoinTable("05", SusunTable.Chairs, prepare: table =>
        {
            table.SkipTo((int)ESusunStep.IS_RESULT_3);
            table.Hold();
        });
        var table = game.Susun();
        game.Run(1.5);
        Assert.All(table.Hands, hand => Assert.True(game.Sees($"Seat{GameUtils.ConvertToRoomIdx(hand.Seat.Serial)}/Hand/Done")));
        game.Do(table.Resume).WaitForStep(ESusunStep.IS_STOP_WAIT).ExpectSeatsAsOnServer();
    });

    [Theory]
    [InlineData(ESusunStep.IS_RESULT_3_WAIT, 1)]
    [InlineData(ESusunStep.IS_RESULT_2_WAIT, 2)]
    public void A_player_who_joins_between_two_rows_sees_the_row_again_and_the_rest_of_the_round(ESusunStep step, int opened) =>
        Journey.Run(game =>
    {
        game.JoinTable("05", SusunTable.Chairs, prepare: table =>
        {
            table.SkipTo((int)step);
            table.Hold();
        });
        var table = game.Susun();
        // The row sent again comes under its own banner.
        game.ExpectText("Round/Banner/Text", STM.Get(opened == 1 ? "T_13POKER_ROW_C" : "T_13POKER_ROW_B"), 1);
        game.Run(2).Shot($"susun-joined-after-{opened}-rows", after: 0);
        Assert.Equal(opened, SusunGameClear.Board.ResultCount);
        // The rows laid open so far face up, the row of three first, then row B; the rest face down.
        var hidden = 13 - 3 - 5 * (opened - 1);
        foreach (var hand in table.Hands.Where(hand => !hand.Failed && !hand.IsSpecial))
        {
            var seat = SusunGameClear.Seat(GameUtils.ConvertToRoomIdx(hand.Seat.Serial));
            Assert.Equal(string.Join(' ', hand.Cards.Skip(hidden)), seat.Cards.Skip(hidden).Written());
            Assert.All(seat.Cards.Take(hidden), card => Assert.Equal(SusunGameCard.Hidden, card.CardNumber));
        }
        game.Do(table.Resume).WaitForStep(ESusunStep.IS_RESULT_1).Run(2.5);
        Assert.Equal(3, SusunGameClear.Board.ResultCount);
        game.WaitForStep(ESusunStep.IS_STOP_WAIT).ExpectSeatsAsOnServer();
    });

    [Fact]
    public void Results_short_of_times_and_a_card_list_too_long_are_played_without_a_fault() => Journey.Run(game =>
    {
        game.JoinSusun();
        game.WaitForStep(ESusunStep.IS_MAKE).WaitUntilUsable("Board/Panel/Swap");
        var mine = game.MySusunHand();
        var faces = mine.Cards.AsEnumerable().Reverse().Select(card => card.Record()).Append(new() { nNO = 1, nTYPE = 1 }).ToList();
        game.MySeat().Send(new R_05_CARDINFO { lCARD = faces });
        game.MySeat().Send(new R_05_RESULTPART
        {
            nSTEPTIME = 2_000,
            lWINLOSE = [new() { stUSER = game.MySeat().User, lWINLOSE = [new() { stUSER = game.MySeat().User, nWINLOSE = 1 }] }],
        });
        game.Run(3);
        // The faces follow the server; what is sent stays the player's own order.
        Assert.Equal(PlayingCard.Of(faces[0]).ToString(), PlayingCard.Of(new stCARD
        {
            nNO = (SusunGameClear.Board.Cards[0].CardValue - 1) % 13 + 1,
            nTYPE = (SusunGameClear.Board.Cards[0].CardValue - 1) / 13 + 1,
        }).ToString());
        Assert.Equal(string.Join(' ', mine.Cards), string.Join(' ', SusunGameClear.Board.GetCurrentCardData().Select(PlayingCard.Of)));

        // A stop that finds the board open closes it and lets taps through to the table again.
        var cover = ResourceContainer.Require<HitArea>("WorldUIInputBlock");
        Assert.True(cover.TakesHits);
        var raised = ResourceContainer.Require<SceneObject>(SusunMyCardMod.MyPlayerTransform);
        Assert.Equal(raised, GamePlayer.At(0)!.Owner.Parent);
        game.MySeat().Send(new R_97_GAMESTEP { nSTEP = (int)ESusunStep.IS_STOP });
        game.WaitUntilGone("Board/Panel", 2);
        Assert.False(cover.TakesHits);
        // The portrait goes back under its seat with the board.
        Assert.NotEqual(raised, GamePlayer.At(0)!.Owner.Parent);
        Assert.Empty(SusunGameClear.Board.Cards);
    });

    [Fact]
    public void A_player_alone_is_marked_as_waiting_under_the_ante_and_least_gold() => Journey.Run(game =>
    {
        game.JoinTable("05", SusunTable.Chairs, players: 1).Run(1);
        Assert.True(game.Sees("Seat0/Hand/Watching"));
        var room = cGlobalInfos._g_pacIntoRoomOK_97!;
        game.ExpectText("Ante/Text", $"Ante {((long)room.stANTE).ToStringWithKMB()} / Min. gold {((long)room.stMIN_LIMIT).ToStringWithKMB()}");
    });

    [Fact]
    public void The_last_other_player_leaving_marks_the_player_as_waiting_after_the_avatar_has_gone() => Journey.Run(game =>
    {
        game.JoinTable("05", SusunTable.Chairs, players: 2).Run(1);
        Assert.False(game.Sees("Seat0/Hand/Watching"));
        var other = Assert.Single(game.Table().Seats, seat => seat != game.MySeat());
        var avatar = GamePlayer.OfSerial(other.Serial)!;
        game.Table().Crowd = 1;
        game.WaitUntil(() => avatar.roomSerial == -1, 200, "The other player's departure");
        Assert.Equal("", avatar.Nick);
        game.Run(0.2);
        Assert.True(game.Sees("Seat0/Hand/Watching"));
        Assert.Equal(GameUserPosition.OfSeat(avatar.roomIdx).hideUserPos.Position, avatar.Owner.Position);
    });

    [Fact]
    public void The_table_countdown_bar_empties_turns_red_counts_the_last_seconds_and_hides() => Journey.Run(game =>
    {
        game.JoinSusun().Call("SusunTimer.TestTimer", "8").Run(1);
        var bar = ResourceContainer.Get<SusunTimer>();
        Assert.True(game.Sees("TableTimer"));
        Assert.InRange(bar._timerBar.FillAmount, 0.8f, 0.9f);
        Assert.False(game.Sees("TableTimer/Seconds"));
        var early = bar._timerColor.Tint;
        game.Run(2.6).ExpectText("TableTimer/Seconds", "5").Shot("susun-table-timer", after: 0);
        Assert.NotEqual(early, bar._timerColor.Tint);
        Assert.NotEqual(0, bar.Owner.LocalEuler.Z);
        game.Run(3).ExpectText("TableTimer/Seconds", "2");
        Assert.True(bar._timerColor.Tint.R > bar._timerColor.Tint.G);
        game.Run(2.5);
        Assert.False(bar.Owner.ActiveSelf);
    });

    [Fact]
    public void A_burst_of_packets_ends_in_the_servers_state() => Journey.Run(game =>
    {
        game.JoinSusun().Tap("AutoSet").WaitForStep(ESusunStep.IS_MAKE);
        var table = game.Susun();
        // Everything from the end of the arrangement to the middle row arrives at once.
        game.WaitUntil(() => table.CurrentStep >= (int)ESusunStep.IS_CARDINFO, 60, "The end of the arrangement on the server")
            .Do(() => PacketManager.Instance.HoldsWhile = () => table.CurrentStep < (int)ESusunStep.IS_RESULT_2)
            .WaitUntil(() => table.CurrentStep >= (int)ESusunStep.IS_RESULT_2, 14, "The middle row on the server")
            .Do(() => PacketManager.Instance.HoldsWhile = null);
        game.WaitForStep(ESusunStep.IS_RESULT_1).Run(2.5);
        foreach (var hand in table.Hands)
        {
            var seat = SusunGameClear.Seat(GameUtils.ConvertToRoomIdx(hand.Seat.Serial));
            Assert.Equal(string.Join(' ', hand.Cards), seat.Cards.Written());
        }
        Assert.False(game.Sees("Board/Panel"));
        game.WaitForStep(ESusunStep.IS_START_WAIT).ExpectSeatsAsOnServer();
        Assert.Equal(0, ResourcePool.Out<SusunGameCard>());
        Assert.All(ResourceContainer.GetAll<SusunResultObj>(), widget => Assert.Equal(0, widget.totalGold));
    });

    [Fact]
    public void The_tester_lays_a_hand_on_a_seat_counts_an_amount_and_brings_an_avatar_in() => Journey.Run(game =>
    {
        game.JoinTable("05", SusunTable.Chairs, players: 1).Run(1);
        // The chair handler's own: a made-up player always sits at the first seat, with no result.
        game.Call("SusunChairMod.TestUserIn", "3", "Visitor", "50000", "7").Run(1.5);
        Assert.Equal(("Visitor", 50_000L), (GamePlayer.At(1)!.Nick, GamePlayer.At(1)!.Have));

        // The tester's: a hand on that seat, an amount counted off the table's name, and the avatar brought back from aside.
        game.Do(() => GamePlayer.At(1)!.Owner.Position = Vector3.Zero);
        game.Call("SusunTester.Tester").Call("SusunTester.KMBTest").Call("SusunTester.IntoRoom").Run(5.5).Shot("susun-tester");
        Assert.True(game.BoundsOf("Tester/Gold").Intersect(game.BoundsOf("Room/Scenery/Title")).IsEmpty, "The amount lies on the table's name");
        var seat = SusunGameClear.Seat(1);
        Assert.Equal(13, seat.Cards.Count);
        foreach (var (place, card) in seat.Cards.Index())
        {
            Assert.Equal(seat.GetCardPosition(place), card.Owner.Position);
            Assert.NotEqual(SusunGameCard.Hidden, card.CardNumber);
            // Face up means turned towards the player, not only carrying a face.
            Assert.Equal(Vector3.Zero, card.Owner.LocalEuler);
            Assert.Equal(GameCardManager.Instance.GetCardImage(card.ToRecord(), card.IsSmall), card.render.Picture?.Name);
        }
        game.ExpectText("Tester/Gold", 1_234_567L.ToStringWithKMB());
        Assert.Equal(GameUserPosition.OfSeat(1).userPos.Position, GamePlayer.At(1)!.Owner.Position);

        // Its layout buttons: the hand plates over the special plate, and the game's money with the final amount.
        game.Call("SusunTester.MoveTest").Call("SusunTester.ThisGameGoldTest").Run(0.2).Shot("susun-tester-layout", after: 0);
        var tested = SusunGameClear.Widget(1);
        Assert.Equal(MyanmarText.ToUnicode(STM.Get("JB_8")), game.TextOf("Results1/Grand/Name"));
        Assert.Equal(SusunJokboManager.SpJokboBG[1], tested.specialJokboBG.Picture?.Name);
        Assert.True(game.Sees("Results1/SpecialBack/Plate"));
        game.ExpectText("Results1/Game", "+1,234,567").ExpectText("Results1/Final/Amount", "+1,234,567");
        game.Do(tested.ClearObj);

        // The visitor leaves the chair, and the tested hand is taken off the table.
        game.Call("SusunChairMod.UserOut", "1").Run(1.5);
        Assert.Equal("", GamePlayer.At(1)!.Nick);
        game.Do(SusunGameClear.ClearAll);

        // The widget's own: the local seat's presentation of six pairs, with its turning card.
        game.Call("SusunResultObj.tester", "11", "1").Run(1);
        Assert.Equal(MyanmarText.ToUnicode(STM.Get("SJB_11")), game.TextOf("Results0/Grand/Name"));
        Assert.True(game.Sees("Results0/Special/Caption"));
        // Its plate is the special one, glowing, and stays for the three seconds before it fades with the hand.
        var mine = SusunGameClear.Widget(0);
        Assert.Equal(SusunJokboManager.SpJokboBG[0], mine.specialJokboBG.Picture?.Name);
        Assert.True(game.Sees("Results0/SpecialBack/Plate"));
        game.Shot("susun-special-plate", after: 0).Run(3.2);
        Assert.True(game.Sees("Results0/SpecialBack/Plate"));
        game.Run(1.2);
        Assert.False(game.Sees("Results0/SpecialBack/Plate"));
        Assert.False(game.Sees("Results0/Grand"));

        // A lucky full house takes the row's plate, and a flash bursts onto its name a moment after it lands.
        game.Call("SusunResultObj.tester", "107", "2").Run(0.45);
        Assert.Equal(SusunJokboManager.SpJokboBG[1], mine.specialJokboBG.Picture?.Name);
        Assert.Equal(mine.jokboImage.Owner.Position, mine.specialJokboEffBG.Owner.Position);
        Assert.True(game.Sees("Results0/SpecialBack/Flash") && mine.specialJokboEffBG.Alpha > 0.5f);
        Assert.True(game.Sees("Results0/Multi"));
        // Its multiplier goes with the plate.
        game.Run(5);
        Assert.False(game.Sees("Results0/Multi"));
        game.Do(mine.ClearObj);

        // The picture banner: row A's medallion grows in; the result's drops into its place; a row's end hides it.
        var medallion = ResourceContainer.Require<Susun_Round>("Round").render;
        var home = medallion.Owner.Position;
        game.Call("Susun_Round.PlayRoundAnim", "4").Run(1.1).Shot("susun-medallion-row-a", after: 0);
        Assert.Equal((Susun_Round.Pictures[2], Vector3.One), (medallion.Picture?.Name, medallion.Owner.LocalScale));
        game.Call("Susun_Round.PlayRoundAnim", "6").Run(0.1);
        Assert.Equal(Susun_Round.Pictures[3], medallion.Picture?.Name);
        Assert.True(medallion.Owner.Position.Y > home.Y && medallion.Owner.LocalScale.X < 1);
        game.Run(1.1).Shot("susun-medallion-result", after: 0);
        Assert.Equal((home, Vector3.One), (medallion.Owner.Position, medallion.Owner.LocalScale));
        game.Call("Susun_Round.PlayRoundAnim", "5");
        Assert.False(game.Sees("PictureRound/Medallion"));
    });
}
