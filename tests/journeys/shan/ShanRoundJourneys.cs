using Pelanware.Desktop.Driving;
using Pelanware.Games.Shan;
using Pelanware.Games.Shan.Views;
using Pelanware.Games.Shan.Views.Chips;
using Pelanware.Protocol.Shan;
using Pelanware.StandIn.Rooms;
using static Pelanware.Protocol.Shan.E_GAMESTEP;

namespace Pelanware.Tests.Journeys.Shan;

public sealed class ShanRoundJourneys
{
    // The banker has 6, the player 3; then a suited 9, an 8, and hands that stand.
    const string FiveHands = "KD 6C  AH 2H  4S 5S  3D 5C  QH 7C", NineHands = FiveHands + "  2C 3H  10D 6D  JS 5H  AC 4D";

    [Theory]
    [InlineData("en", 5, FiveHands)]
    [InlineData("my", 9, NineHands)]
    public void A_player_bets_squeezes_draws_is_paid_and_takes_the_gold_to_the_lobby(string language, int seats, string hands) =>
        Journey.Run(language, game =>
        {
            game.LogInAsGuest(gold: 100_000).JoinShan(seats, hands + " 4H");
            // The table's first voice welcomes the player, in the voice of their sex.
            var welcome = GameUtils.GetMySex() == 0 ? "M_GAMEIN" : "F_GAMEIN";
            Assert.Contains(welcome, Sound.Instance.asVoice.Select(channel => channel.LastClip?.Name));
            var ears = Ears.Listen();
            game.WaitFor("Buttons/Bet2").Run(0.1);
            // A line said at the table before the bets came up stands clear of every bet that can now be placed.
            var bets = ResourceContainer.Get<ShanBtnSet>().btns.Where(slot => slot.Owner.ActiveInHierarchy && slot.btn.Interactable)
                .Select(slot => game.BoundsOf(WidgetPath.Of(slot.Owner))).ToList();
            Assert.NotEmpty(bets);
            foreach (var said in ResourcePool.GetAll<GameChatItem>().Where(item => item.back.Alpha > 0))
                Assert.All(bets, bet => Assert.True(game.BoundsOf($"{said.Owner.Name}/Balloon").Intersect(bet).IsEmpty,
                    $"\"{said.lbText.Text}\" over a bet at {bet}"));
            game.Shot("shan-betting").Tap("Bet2").ExpectText("Avatar0/Gold", "98K").ExpectAbsent("Bet1");
            // The others sit around the table, as many on its left as on its right, each beside its mirror.
            var across = Enumerable.Range(1, seats - 1).Select(seat => game.BoundsOf($"Avatar{seat}").Center.X).ToList();
            Assert.Equal(seats / 2, across.Count(x => x > 0));
            Assert.All(across.Index(), seat => Assert.Equal(-seat.Item, across[^(seat.Index + 1)], 1f));
            game.WaitFor("MyHand/Cover/Hint").ExpectUnusable("BookDraw").Shot("shan-covered");
            // Another seat's two cards, once dealt, lie fanned, each turned its own way.
            var theirs = ShanUtil.SeatAt(1)!.cardField.cardList;
            game.WaitUntil(() => theirs.Count == 2 && Math.Abs(theirs[0].Owner.Euler.Z - theirs[1].Owner.Euler.Z) > 5).Squeeze();
            game.WaitFor("Buttons/Draw").Shot("shan-choice").Tap("Buttons/Draw").Squeeze().WaitFor("PlayerPos_0/Multiplier");
            game.WaitForStep(IS_DEALER_ACTION1).Shot("shan-bankers-turn", after: 0.3);
            // The banker's 6 loses to the first four hands, and the pile shows what the bank lost.
            var (bank, pile) = (game.Shan().Bank, ShanUtil.SeatAt(seats - 1)!.chipSet.goldText.Owner);
            game.WaitForStep(IS_RESULT_WIN).ExpectText(WidgetPath.Of(pile), $"- {(bank - game.Shan().Bank).ToStringWithKMB()}");
            // The loss stands beside the bowl, clear of it and of the bank's own amount.
            var bowl = ResourceContainer.Get<ShanDealer>();
            Assert.All(new[] { bowl.bowl.Owner, bowl.goldText.Owner }, part => Assert.True(
                game.BoundsOf(WidgetPath.Of(pile)).Intersect(game.BoundsOf(WidgetPath.Of(part))).IsEmpty, "The bank's loss covers the bowl."));
            // A bank that lost shows no chips, not even those it took from the losers just before.
            Assert.Equal(0, ShanUtil.SeatAt(seats - 1)!.chipSet.chipCount);
            // The loss is written in the colour of losses, a winner's pile in gold.
            Assert.Equal(Palette.Bad, pile.Require<Label>().Tint);
            game.WaitUntil(() => ShanUtil.SeatAt(0)!.chipSet.gold > 0);
            Assert.Equal(Palette.Amber, ShanUtil.SeatAt(0)!.chipSet.goldText.Tint);
            // Each winner's chips fly from the banker's pile to the winner's.
            var (from, to) = (ShanUtil.SeatAt(seats - 1)!.chipSetTrans.Position, game.Shan().Players
                .Where(player => player.Outcome == Outcome.Won && player.Amount > 0)
                .Select(player => ShanUtil.SeatOf(player.Seat.User)!.chipSet.Owner.Position).OrderBy(at => at.X).ToList());
            var flights = game.WatchFlights().OrderBy(flight => flight.To.X).ToList();
            Assert.Equal(to.Count, flights.Count);
            Assert.All(flights.Zip(to), flight =>
                Assert.True(Vector3.Distance(flight.First.From, from) + Vector3.Distance(flight.First.To, flight.Second) < 1));
            // The plate under the badge tells the same gain, the stake come back with it.
            game.ExpectTextContaining("PlayerPos_0/Win", "+6K").ExpectText("Avatar0/Gap", "+6K").ExpectText("Avatar0/Gold", "106K")
                .Shot("shan-result", after: 1.5);
            // Only the banker calls a hand aloud, six points as the seventh call, and the player hears their own win.
            var banker = ShanUtil.SeatAt(seats - 1)!.GetMaleString();
            Assert.Equal([$"{banker}_SKM_007"], ears.Heard.Where(key => key.Contains("_SKM_")));
            // The banker's cards and then the others' turn over with their own sounds.
            Assert.Superset(new HashSet<string>
                { "E_START", "E_TURNSTART", "E_CARDMOVE", "E_WIN", "E_JOKBO23", "E_DEALERCARDOPEN", "E_OTHERCARDOPEN" }, ears.Heard);
            // Winnings of six least bets clink louder than a pile of five or fewer.
            Assert.Contains("E_LV2BET", ears.Heard);
            // The plate's gain is counted with its gold, never ahead of it, while the chips fly home to the purse.
            var (mine, paid) = (GamePlayer.At(0)!, (GamePlayer.At(0)!.Have, GamePlayer.At(0)!.Gap));
            bool Together() => mine.Have != paid.Have || mine.Gap == paid.Gap;
            for (var frame = 0; frame < 60; frame += 3)
            {
                game.RunFrames(3).Do(() => Assert.True(ShanSteps.WinsCoverNoName(), "A seat's win covers a name or gold."));
                LayoutSteps.ExpectTwinklesClearOfNames(Stage.Scene, $"frame {frame} of the payout");
                Assert.True(Together(), $"The gain reads {mine.Gap} while the gold still reads {mine.Have}.");
            }
            Assert.Equal((106_000L, 6_000L), (mine.Have, mine.Gap));
            // Seven points in three hearts pays three times the bet.
            game.ExpectSweptTable().ExpectText("Avatar0/Gold", "106K").ExpectText("Avatar0/Gap", "+6K");
            // Four hands beat the bank, but the win is cheered once in the round: for the player's own, not for the others'.
            Assert.Equal(4, to.Count);
            Assert.Single(ears.StartsOf("E_WIN"));
            var account = game.Account();
            game.LeaveTable();
            Assert.Equal(account.Gold, cGlobalInfos._g_pacMainMyInfo!.nMYMONEY);
        });

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void The_banker_catches_draws_stands_and_gives_the_bank_up(string language) => Journey.Run(language, game =>
    {
        // Two bots draw, and the banker's 4 then becomes 7.
        game.LogInAsGuest(gold: 100_000)
            .JoinWithBanker(5, 0, "KD 4C  2H 2S  KH AS  QH 6C  JD 5S  2D 9C 3H", "KD 7C  QH 6C  JD 5S  KH 6S  QS 5C");
        game.WaitUntilUsable("GiveUp").ExpectText("Avatar0/Gold", "70K").ExpectText("Pot/Gold", "30K");
        game.WaitForStep(IS_BETTING).ExpectAbsent("Bet1").Tap("DoubleChance/Switch").Shot("shan-banker");
        foreach (var seat in game.Table().Seats)
            game.Shan().Press(seat, E_BTN._BTN_BETTING2);
        Assert.Equal(1, Config.getInt(CONFIGIDX.SHAN_DEALERDOUBLE));
        game.WaitForStep(IS_DIVIDE).Squeeze().WaitUntilUsable("BookCatch");
        game.WaitUntilUsable("Buttons/Catch", 30).Shot("shan-banker-choice").Tap("Buttons/Catch");
        game.WaitForStep(IS_ACTION_3CARD_OPEN).Shot("shan-caught", after: 2.6);
        game.WaitForStep(IS_DEALER_ACTION2).ExpectUnusable("Buttons/Catch").Shot("shan-catch-locked").Tap("Buttons/Draw");
        game.WaitFor("Board/Cover/Hint").Shot("shan-banker-covered").Squeeze("Board");
        game.WaitUntil(() => ShanUtil.GetCurStep() == IS_ACTION_ALL_OPEN, 2, "The squeeze's end of the wait");
        game.ExpectTextContaining("Board/Points", "7").ExpectSweptTable();

        game.Tap("GiveUp").Shot("shan-give-up").Tap("Message/OK").WaitUntilGone("GiveUp");
        game.WaitUntilUsable("Buttons/Stand", 40).Tap("Buttons/Stand").WaitForStep(IS_RESULT_WIN)
            .Shot("shan-banker-wins", after: 1);
        var due = game.MySeat().Gold + game.Shan().Bank;
        game.ExpectSweptTable().ExpectAbsent("DoubleChance");
        Assert.Equal((null, due), (game.Shan().Banker, game.MySeat().Gold));
    });

    [Fact]
    public void A_booking_is_played_at_its_turn_and_a_bankers_natural_collects_at_once() => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 100_000)
            .JoinShan(5, "KD 6C  2H 2S  QH 7C  JD 5S  KH 6S  2D", "4S 5S  3D 5C  AH 2H  KH 6S  QH 7C");
        var ears = Ears.Listen();
        game.Tap("Bet1").Squeeze().Tap("BookStand").Tap("BookDraw").Shot("shan-booked", after: 0.1);
        Assert.Equal([E_BTN._BTN_BOOKING_CARD_ADD], ResourceContainer.Get<ShanBtnSet>().btns.Where(slot => slot.bBooking)
            .Select(slot => slot.type));
        game.WaitFor("PlayerPos_0/Special2/Tag", 20).ExpectText("PlayerPos_0/Multiplier", "×5").Shot("shan-triple");
        game.ExpectSweptTable().ExpectText("Avatar0/Gold", "105K");
        // A triple rings no natural's gong, and no natural lost.
        Assert.DoesNotContain("E_JOKBO89", ears.Heard);
        Assert.DoesNotContain("E_LOSE89", ears.Heard);

        // The suited nine takes twice the bet, from an eight too.
        game.Tap("Bet3").WaitForStep(IS_DEALER_89OPEN).WaitFor("Board/Special1/Tag").WaitFor("PlayerPos_0/Special0/Tag");
        var banker = ResourceContainer.Get<ShanDealer>().pp!.GetMaleString();
        game.Shot("shan-bankers-natural", after: 2).ExpectSweptTable().ExpectText("Avatar0/Gold", "95K");
        // The banker's natural nine sounds its gong and is called aloud, and then its double; the eight it beats sounds its loss.
        Assert.Superset(new HashSet<string> { "E_JOKBO89", $"{banker}_SKM_012", $"{banker}_SKM_015", "E_LOSE89" }, ears.Heard);
    });

    [Fact]
    public void The_bank_comes_to_the_player_next_and_only_its_results_count_as_theirs() => Journey.Run(game =>
    {
        const string bankerWins = "4S 5D  KD 6C  QH 6D  JD 5S  KH 6S", bankerLoses = "KD 6C  4S 5D  QH 7D  JD 7S  KH 7C";
        game.LogInAsGuest(gold: 100_000).JoinWithBanker(5, 1, bankerWins, bankerLoses, bankerWins);
        var (table, me) = (game.WaitForStep(IS_BETTING).Shan(), game.MySeat());
        table.GiveUpBank(table.Banker!);
        var ears = Ears.Listen();
        game.Tap("Bet1").ExpectSweptTable().WaitForStep(IS_BETTING).Tap("DoubleChance/Switch");
        Assert.Equal(me, table.Banker);
        // The banker's mark comes over to the player's seat with its sound.
        var mark = ResourceContainer.Get<ShanDealer>();
        game.WaitUntil(() => mark.Owner.Position == ShanUtil.SeatAt(0)!.userPosition.userPos.Position, 3, "The mark at my seat");
        game.WaitUntil(() => ears.Heard.Contains("E_BANKERMOVE"), 1, "The mark's move heard");
        foreach (var seat in table.Seats)
            table.Press(seat, E_BTN._BTN_BETTING1);
        table.GiveUpBank(me);

        // The 26K that come back are no win.
        game.ExpectSweptTable().ExpectText("Avatar0/Gold", "95K").ExpectText("Avatar0/Gap", "-5K");
        Assert.Equal(-4_000, me.RoundGain);

        // Another's bank in between does not cost the player their double chance.
        game.WaitForStep(IS_BETTING);
        table.GiveUpBank(table.Banker!);
        table.NextBanker = me;
        game.Tap("Bet1").WaitUntilUsable("DoubleChance/Switch", 30);
        Assert.True(ResourceContainer.Get<ShanDealerBtnSet>().bDoubled);
    });

    [Fact]
    public void The_bankers_third_card_does_not_answer_for_a_player_who_is_away() => Journey.Run(game =>
    {
        const string bankerDraws = "KD 2C  KH 6S  QH 6D  JD 7S  QS 7C  5H";
        game.JoinShan(5, bankerDraws, bankerDraws).WaitFor("Away", 120).WaitForStep(IS_ACTION_ALL_OPEN).WaitFor("Away", 0);
        Assert.Equal(2, game.StandIn.Rooms.Script.Received<S_01_DEALER_3CARDOPEN>().Count());
    });

    [Fact]
    public void A_newcomer_has_twice_the_time_to_bet_until_the_first_rounds_are_played() => Journey.Run(game =>
    {
        game.JoinTable("01").WaitForStep((int)IS_BETTING);
        var table = game.Table();
        Assert.Equal(20, table.StepSeconds);
        Assert.InRange(game.MySeat().RoundsHere, 0, GameTable.FirstRounds - 1);
        game.Tap("AutoSet").WaitUntil(() => table.RoundsPlayed > 0 && table.CurrentStep == (int)IS_BETTING, 60);
        Assert.Equal(10, table.StepSeconds);
    });

    [Fact]
    public void A_player_who_never_answers_pays_every_bet_is_sent_off_and_finds_the_tables_gold_in_the_lobby() =>
        Journey.Run(game =>
        {
            // The player loses on 6, on 2 and on nothing, each time the least bet.
            game.LogInAsGuest(gold: 500_000).JoinShan(5,
                "KD 7C  QH 6D  JD 5S  KH 6S  QS 5C", "4S 5D  KH 2C  JD 5S  QH 6S  QS 5C", "4H 5D  JS 10S  JD 5S  QH 6S  QS 5C");
            var (seat, ears) = (game.MySeat(), Ears.Listen());
            foreach (var lost in new[] { 1_000, 2_000 })
            {
                // A losing hand greys its cards and dims its points; the hand of 2 loses to the banker's natural while still
                // covered, and its points show as dim once they show.
                game.WaitForStep(IS_BETTING).WaitForStep(IS_RESULT_WIN).Run(0.5);
                var hand = ShanUtil.SeatAt(0)!.cardField;
                Assert.All(hand.cardList, card => Assert.NotEqual(Color.White, card.spr.Tint));
                Assert.Equal(0.6f, hand.jokboSpr.Alpha, 2);
                // No hand of the first round is of one suit, so none rings the bonus.
                if (lost == 1_000)
                    Assert.DoesNotContain("E_JOKBO23", ears.Heard);
                game.ExpectSweptTable();
                Assert.Equal((500_000 - lost, -lost), (seat.Gold, seat.Gap));
                Assert.Equal(seat.Gap, GamePlayer.At(0)!.Gap);
            }
            game.WaitFor("Away", 0).WaitForStep(IS_BETTING).WaitForStep(IS_DIVIDE);
            Assert.Equal((497_000, -3_000), (GamePlayer.At(0)!.Have, GamePlayer.At(0)!.Gap));
            game.WaitForScene("Main", 60).ExpectTextContaining("MessagePopup/Body/Sheet/Message", "You were away").Tap("MessagePopup/Body/Row/OK")
                .ExpectText("Profile/Gold", "497,000");
            Assert.Equal(497_000, game.Account().Gold);
        });

    [Fact]
    public void A_broken_bank_pays_what_it_holds_and_the_double_chance_refills_it() => Journey.Run(game =>
    {
        Config.setInt(CONFIGIDX.SHAN_DEALERDOUBLE, 1);
        game.LogInAsGuest(gold: 100_000).JoinWithBanker(5, 0, "KD 10C  4S 5S  4H 5H  4D 5D  4C 5C");
        var table = game.WaitForStep(IS_BETTING).Shan();
        var before = table.Seats.Sum(seat => seat.Gold) + table.Held;
        var ears = Ears.Listen();
        foreach (var seat in table.Seats)
            table.Press(seat, E_BTN._BTN_BETTING4);
        game.WaitForStep(IS_RESULT_WIN);
        // Piles of ten least bets and more ring the heaviest chips.
        Assert.Contains("E_LV3BET", ears.Heard);
        Assert.Equal([20_000, 10_000, 0, 0], table.Players.Skip(1).Select(player => player.Amount));
        game.ExpectSweptTable();
        Assert.Equal(before, table.Seats.Sum(seat => seat.Gold));
        game.WaitForStep(IS_BETTING).ExpectText("Avatar0/Gold", "40K").ExpectText("Pot/Gold", "30K");
    });

    [Fact]
    public void The_banks_last_rounds_are_counted_the_figure_is_tipped_and_the_last_gold_goes_all_in() => Journey.Run(game =>
    {
        const string bankerWins = "4S 5D  KD 6C  QH 6D  JD 5S  KH 6S";
        game.JoinShan(5, bankerWins, bankerWins).PlayRounds(2).Tap("AutoRelease").WaitFor("AutoSet");
        var ears = Ears.Listen();
        game.WaitForStep(IS_DEALER_SET).MySeat().Gold = 8_000;
        game.ExpectText("Pot/Count", "3").ExpectTextContaining("NPC/Balloon", "3 rounds").ExpectText("Bet4", "8K");
        // The counter ticks as it changes, and the hostess says that three rounds are left, not two or the last.
        Assert.Equal(
            ["E_COUNT", "F_SKM_018"], ears.Heard.Where(key => key is "E_COUNT" or "F_SKM_018" or "F_SKM_019" or "F_SKM_020").Order());
        game.Tap("NPC/Figure").WaitFor("NPC/Tip").Shot("shan-counted").Tap("Bet4").WaitFor("PlayerPos_0/AllIn/Tag");
        // Landed, the bets lie on the felt before their seats, clear of every photo and plate.
        game.Shot("shan-all-in", 1);
        var seats = Enumerable.Range(0, 5).Where(seat => game.Sees($"Avatar{seat}")).ToList();
        foreach (var place in Enumerable.Range(0, 5).Where(place => game.Sees($"PlayerPos_{place}/Chips/Pile")))
        {
            Assert.False(game.BoundsOf($"PlayerPos_{place}/Chips/Pile").IsEmpty);
            seats.ForEach(seat => game.ExpectApart($"PlayerPos_{place}/Chips/Pile", $"Avatar{seat}"));
        }
        game.MySeat().Gold = 50_000;
        game.Tap("NPC/Figure").Tap("NPC/Tip").WaitUntil(() => ResourcePool.GetAll<ShanTipChip>().Any());
        game.WaitUntil(() => !ResourcePool.GetAll<ShanTipChip>().Any());
        Assert.InRange(GamePlayer.At(0)!.Have, 1, 49_999);
    });

    [Fact]
    public void A_player_all_in_who_wins_sees_the_win_in_place_of_the_all_in_mark() => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 100_000).JoinShan(5, FiveHands + " 4H");
        game.WaitForStep(IS_DEALER_SET).MySeat().Gold = 8_000;
        game.Tap("Bet4").WaitFor("PlayerPos_0/AllIn/Tag");
        game.WaitFor("PlayerPos_0/Win", 60).Run(0.3).ExpectAbsent("PlayerPos_0/AllIn/Tag").Shot("shan-all-in-won");
        Assert.Equal(Outcome.Won, game.Shan().Players.Single(player => player.Seat == game.MySeat()).Outcome);
    });

    [Theory]
    [InlineData(5)]
    [InlineData(9)]
    public void Ten_rounds_leave_every_pool_full_and_every_seat_with_the_servers_gold(int seats) => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 500_000).JoinTable("01", seats).Tap("AutoSet").Table().Crowd = null;
        for (var round = 0; round < 10; round++)
        {
            game.WaitForStep(IS_BETTING).ExpectSweptTable();
            Assert.DoesNotContain(ResourceContainer.Get<ShanChipManager>().chipSetList, pile => pile.Owner.ActiveSelf);
        }
        game.ExpectSeatsAsOnServer();
    });

    [Fact]
    public void A_waiting_table_allocates_nothing_and_a_new_countdown_outlives_the_old() => Journey.Run(game =>
    {
        game.JoinTable("01", 9).WaitFor("Bet1").Run(5);
        Assert.Equal(0, game.BytesOfMedianFrame());

        game.StandIn.Rooms.Script.Drop<R_97_GAMESTEP>(9);
        game.Table().Send(new R_01_CHOICETURN { nTIME = 8_000 });
        game.Run(5).WaitFor("Timer/Plate", 0);
    });
}
