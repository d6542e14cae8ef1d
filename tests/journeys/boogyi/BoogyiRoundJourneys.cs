using Pelanware.Games.Boogyi;
using Pelanware.Games.Boogyi.Views.Board;
using Pelanware.Games.Boogyi.Views.Seats;
using Pelanware.Protocol.Boogyi;
using Pelanware.StandIn.Rooms;
using Pelanware.StandIn.Rooms.Boogyi;
using static Pelanware.Protocol.Boogyi.EBoogyiStep;

namespace Pelanware.Tests.Journeys.Boogyi;

public class BoogyiRoundJourneys
{
    // The player can make 9 points. Then: small five, no hand, 7 points, Boogyi, 8 points, 7 points with a lower top card.
    const string EveryKind = "4S 5H 10D 4C 6H  AS AH 2D 2C 3S  9S 9H 9D 9C 8S  10S 10H 10C 3H 4H  7S 7H 8H 6S 2S  "
        + "2H 3D 5S AD 7D  8D 8C 4D AC 6D";

    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("my", 1280, 720)]
    [InlineData("my", 1024, 768)]
    [InlineData("en", 1680, 720)]
    public void A_bettor_arranges_reopens_and_is_paid(string language, int width, int height) =>
        Journey.Run(new JourneyOptions { Language = language, Size = new(width, height) }, game =>
        {
            game.JoinBoogyi(EveryKind).LetBotCall(3);
            var (gold, script, ears) = (game.MySeat().Gold, game.StandIn.Rooms.Script, Ears.Listen());
            game.WaitUntilUsable("Call1").Run(2).Shot("boogyi-call").Tap("Call1");
            game.WaitForStep(IS_DEALER_SET_WAIT).Run(0.6).Shot("boogyi-banker");
            game.WaitUntilUsable("Bet2").Run(2.5).Shot("boogyi-bet");
            // The bettors' clock is amber, the banker's call was gold.
            Assert.Equal((BooG.Timer.bettingTimer, BooG.Timer.bettingColor), (BooG.Timer.fillImage.Picture, BooG.Timer.ante.Tint));
            game.Tap("Bet2").WaitForStep(IS_BETTING_END).Run(0.6);
            game.ExpectChips(game.Boogyi().Hands.Where(hand => hand.Bet > 0).Select(hand => (hand, hand.Bet)))
                .ExpectSeatsAsOnServer();

            // While the player arranges, every other hand's hidden cards change places too.
            var others = BooG.Seats.Where(seat => seat.roomIdx != 0 && seat.HasHand)
                .SelectMany(seat => seat.cards.Select(card => (seat, card, At: card.Owner.Position))).ToList();
            game.WaitUntil(
                () => others.GroupBy(card => card.seat).All(hand => hand.Any(card => card.card.Owner.Position != card.At)),
                10, "Every other hand shuffling");
            game.WaitUntilUsable("Peek/Touch").Shot("boogyi-peek").ExpectUnusable("Complete").ExpectSums("9", "4");
            // The arranging begins with its sound, and the last card is heard as it turns over.
            Assert.Contains("MOD_START", ears.Heard);
            Assert.DoesNotContain("CARD_MOD_OPEN", ears.Heard);
            game.Tap("Peek/Touch").WaitUntilUsable("Complete").ExpectSums("9", "10");
            Assert.Contains("CARD_MOD_OPEN", ears.Heard);
            game.Tap(game.Place(2)).Shot("boogyi-selected").Tap(game.Place(3)).ExpectSums("3", "6")
                .ExpectHandIcon("block", HandPreview.NoHandTheme);
            Assert.Empty(script.Received<S_06_MODCARD>());
            // The swap is heard; a hand without a multiplier rings nothing.
            Assert.Contains("CARD_MOD_MOVE", ears.Heard);
            Assert.DoesNotContain("CARD_MOD_COMPLETE_ME", ears.Heard);
            // A first failed arrangement is told that it can be made again, for a moment.
            game.Tap("Complete").WaitUntilGone("Board").WaitUntilUsable("Rearrange").WaitFor("Reopen/Guide", 1)
                .Shot("boogyi-failed", after: 0).WaitUntilGone("Reopen/Guide", 3);
            // The guide counts its showings, so that it stops after its tenth.
            Assert.Equal(1, Settings.GetInt("BOOGYI_REMOD_GUIDE", 0));

            // Reopened, the board cannot be reopened again.
            game.Tap("Rearrange").WaitUntilUsable("Complete").ExpectAbsent("Rearrange").ExpectSums("3", "6").SwapByTaps(2, 3);
            game.Drag(game.Place(1), game.Place(4)).ExpectSums("10", "9").Shot("boogyi-made")
                .ExpectHandIcon("check", HandPreview.TimesFiveTheme);
            Assert.Contains("CARD_MOD_COMPLETE_ME", ears.Heard);
            var swap = Assert.Single(script.Received<S_06_MODCARD>());
            Assert.Equal((5, 6), (swap.stFROM.nNO, swap.stTO.nNO));
            game.Tap("Complete").WaitUntilGone("Board");
            Assert.Equal("4S 6H 10D 4C 5H", BooG.Seat(0).cards.Written());
            // The others' arrangements were heard as they came in.
            Assert.Contains("CARD_MOD_COMPLETE", ears.Heard);

            Assert.DoesNotContain("VICTORY", ears.Heard);
            game.WaitForStep(IS_RESULT_START);
            // The stars of each win go up over its portrait and never come down over a name or gold under one.
            var stars = 0;
            for (var frame = 0; frame < 54; frame += 2)
                game.Do(() => stars += LayoutSteps.ExpectStarsClearOfNames(Stage.Scene, $"frame {frame} of the wins"))
                    .RunFrames(2);
            Assert.True(stars > 0, "no win threw a star");
            game.Shot("boogyi-opened", after: 0);
            // Under the player's win the plate no longer reads the stake's loss: the gain steps aside for the name until the
            // winnings land with the new one.
            // A bet of 2,000, times the banker's call of 2, times 4 for nine points.
            const long won = 16_000;
            var mine = GamePlayer.At(0)!;
            Assert.Equal(-2_000, mine.Gap);
            void NameUnderTheWin(string when) => Assert.True(!game.Sees("Avatar0/Gap") && game.TextOf("Avatar0/Nick") == game.Account().Nick,
                $"{when}: the plate reads \"{(game.Sees("Avatar0/Gap") ? game.TextOf("Avatar0/Gap") : "")}\" under the win");
            NameUnderTheWin("the hands opened");
            // The player's win is cheered as the results begin, and every losing hand is dimmed with its portrait, but for
            // the cards that made it.
            Assert.Contains("VICTORY", ears.Heard);
            foreach (var hand in game.Boogyi().Hands.Where(hand => hand.Outcome != Outcome.None))
            {
                var look = hand.Outcome == Outcome.Lost ? new Color(0.75f, 0.75f, 0.75f) : Color.White;
                Assert.Equal(look, GamePlayer.OfSerial(hand.Seat.Serial)!.userPhoto.Tint);
                var seat = BooG.Seat(GameUtils.ConvertToRoomIdx(hand.Seat.Serial));
                Assert.All(seat.cards.Where(card => card.HighLight != 1), card => Assert.Equal(look, card.render.Tint));
            }
            Assert.Contains(game.Boogyi().Hands, hand => hand.Outcome == Outcome.Lost);
            // The card that each opened hand marks stays in its green, lost or won.
            var marked = BooG.Seats.SelectMany(seat => seat.cards).Where(card => card.HighLight == 1).ToList();
            Assert.NotEmpty(marked);
            Assert.All(marked, card => Assert.Equal((99, 252, 169),
                ((int)MathF.Round(card.render.Tint.R * 255), (int)MathF.Round(card.render.Tint.G * 255), (int)MathF.Round(card.render.Tint.B * 255))));
            if (language == "en")
            {
                Assert.Equal(
                    ["9 points ×4", "Small five ×10", "No hand", "7 points ×2", "Boogyi ×5", "8 points ×3", "7 points ×2"],
                    Enumerable.Range(0, 7).Select(seat => game.TextOf($"Seat{seat}/Value/Name/Text")));
            }
            var bettors = game.Boogyi().Hands.Where(hand => hand.Bet > 0).ToLookup(hand => hand.HasWon);
            var pot = (game.Boogyi().Banker!, -bettors[false].Sum(hand => hand.Result));
            // A loser who owes more than the bet sends a chip more for each further bet owed.
            var extras = bettors[false].Sum(hand => -(hand.Result + hand.Bet) / hand.Bet);
            List<long> owed = [];
            Assert.Equal(extras, game.WaitForStep(IS_RESULT_LOSE).CountLooseChips(2.25, owed));
            Assert.NotEqual(0, extras);
            // Each of them carries one more bet of its loser's.
            Assert.All(owed, gold => Assert.Contains(gold, bettors[false].Select(hand => hand.Bet)));
            game.ExpectChips([.. bettors[true].Select(hand => (hand, hand.Bet)), pot]);
            NameUnderTheWin("the losers paid");
            game.WaitForStep(IS_RESULT_WIN).ExpectRestingChipsOffCardValues(1.4).Shot("boogyi-paying", after: 0);
            for (var frame = 0; mine.Gap != won && frame < 60 * 10; frame += 3)
            {
                game.Do(() => NameUnderTheWin($"frame {frame} of the payout")).RunFrames(3);
                LayoutSteps.ExpectTwinklesClearOfNames(Stage.Scene, $"frame {frame} of the payout");
            }
            game.ExpectText("Avatar0/Gap", "+16K", 1);
            Assert.Contains("GOLD_MOVE", ears.Heard);
            // The winnings count into the plate's gold and gain as they land, before the results are read out.
            // The amounts are taken from their pool before they show, to be painted out of sight.
            bool Shown(BoogyiResultGold label) => label.Look.Alpha > 0;
            game.WaitUntil(() => mine.Gap == game.MySeat().Gap || ResourcePool.GetAll<BoogyiResultGold>(Shown).Any());
            Assert.Empty(ResourcePool.GetAll<BoogyiResultGold>(Shown));
            Assert.Equal((game.MySeat().Gold, game.MySeat().Gap), (mine.Have, mine.Gap));
            game.ExpectResults().Shot("boogyi-result").ExpectBareTable();
            // However many hands won, the cheer is the player's own, once in the round.
            Assert.True(bettors[true].Count() > 1, "no other hand won");
            Assert.Single(ears.StartsOf("VICTORY"));

            Assert.Equal(gold + won, game.MySeat().Gold);
        });

    [Theory]
    [InlineData("en", "AS AH 2D 2C 3S", "x10", 0)]
    [InlineData("my", "7S 7H 8H 6S 2S", "x5", 1)]
    [InlineData("en", "7S 7H 8H 6S 2S", "x5", 0)]
    public void A_banker_with_a_special_hand_collects(string language, string cards, string kind, int sex) => Journey.Run(language, game =>
    {
        game.LogInAsGuest(prepare: account => account.Sex = sex);
        game.JoinBoogyi(cards).LetBotCall(-1).Tap("Call4").WaitForStep(IS_BETTING).Shot($"boogyi-banking-{kind}", after: 1.5);
        game.ExpectAbsent("Bets").WaitUntilUsable("Peek/Touch");
        // The player who holds the bank sees the banker's pad under their own seat.
        Assert.True(BooG.Seat(0).bankerPad.Owner.ActiveSelf);
        var ears = Ears.Listen();

        // Left alone, the card turns by itself, and the hand is announced with the sound of its own multiplier.
        game.WaitFor("Board/Banner").Shot($"boogyi-board-{kind}", after: 0.7);
        // While the cards are up on the board, the empty pad does not stick out below it.
        var pad = BooG.Seat(0).bankerPad;
        Assert.Equal(0, pad.Alpha);
        // Long after it was called, the banker's mark still moves.
        var marks = ResourcePool.GetAll<SpineEffectItem>(mark => mark.spine.Current()?.Clip.Name.StartsWith("banker_") == true)
            .ToList();
        Assert.NotEmpty(marks);
        Assert.All(marks, mark => Assert.True(mark.spine.IsPlaying, mark.spine.Current()!.Clip.Name));
        game.Tap("Complete");
        Assert.Equal(["JOKBO_OPEN_" + kind.ToUpperInvariant()], ears.Heard.Where(key => key.StartsWith("JOKBO_OPEN_")));
        game.WaitUntil(() => pad.Alpha == 1, 2, "The pad under the cards come back");
        game.WaitUntil(() => ears.Heard.Any(IsHandSound), 3, "The sound of the player's hand");
        Assert.Equal(["OPEN_9POINT_OVER"], ears.Heard.Where(IsHandSound));
        // A hand above points opens over a glow of its own.
        Assert.True(BooG.Seat(0).forwardbg.Owner.ActiveSelf);
        game.WaitForStep(IS_RESULT_LOSE).Shot($"boogyi-collecting-{kind}").ExpectRestingChipsOffCardValues(4).ExpectResults();
        // Each hand opens with the sound of its class: a failed arrangement, points under eight, or more.
        var opened = game.Boogyi().Hands.Where(hand => hand.Cards.Count > 0).Select(hand => hand.Value switch
        {
            { Class: HandClass.None } => "CARD_MOD_FAIL",
            { Class: HandClass.Points, Points: < 8 } => "OPEN_9POINT_LESS",
            _ => "OPEN_9POINT_OVER",
        });
        Assert.Equal(opened.Distinct().Order(), ears.Heard.Where(IsHandSound).Order());
        // A Boogyi is called out in the voice of the one who holds it; no other hand is.
        var voices = game.Boogyi().Hands.Where(hand => hand.Value.Class == HandClass.Boogyi)
            .Select(hand => hand.Seat.Account.Sex == 0 ? "BOOGYI_MALE" : "BOOGYI_FEMALE").Distinct().Order();
        Assert.Equal(voices, ears.Heard.Where(key => key is "BOOGYI_MALE" or "BOOGYI_FEMALE").Order());
        if (kind == "x5")
            Assert.Contains(sex == 0 ? "BOOGYI_MALE" : "BOOGYI_FEMALE", ears.Heard);
        Assert.Same(game.MyHand(), game.Boogyi().Banker);
        Assert.True(game.MyHand().Result > 0);
        game.ExpectBareTable();
    });

    [Fact]
    public void The_board_fades_in_with_its_texts_painted_while_the_cards_flew_onto_it() => Journey.Run(game =>
    {
        game.JoinBoogyi().LetBotCall(3).Tap("Call1").Tap("Bet1");
        var board = ResourceContainer.Get<BoogyiMyCardMod>();
        var frames = game.TextsPaintedTillSeen(() => board.Owner.ActiveSelf && board.Panel.Alpha > 0, seconds: 30);
        // None of the board's texts is painted in the frames that bring it into sight; the bonus box's clock may tick in one.
        var seen = frames.FindIndex(frame => frame.Seen);
        Assert.All(frames[seen..], frame => Assert.InRange(frame.Painted, 0, 1));
    });

    [Fact]
    public void The_payouts_fade_in_with_their_texts_painted_while_they_were_hidden() => Journey.Run(game =>
    {
        game.JoinBoogyi(EveryKind).Tap("AutoSet").WaitForStep(IS_RESULT_WIN);
        var shown = () => ResourcePool.GetAll<BoogyiResultGold>(label => label.Look.Alpha > 0).ToList();
        var frames = game.TextsPaintedTillSeen(() => shown().Count > 0, seconds: 30);
        // The amounts are painted in a frame before, and the frames that bring them into sight paint none of them.
        var payouts = shown();
        var seen = frames.FindIndex(frame => frame.Seen);
        Assert.True(payouts.Count >= 2);
        Assert.InRange(frames[seen - 1].Painted, payouts.Count, int.MaxValue);
        Assert.InRange(frames[seen..].Sum(frame => frame.Painted), 0, payouts.Count - 1);
    });

    [Fact]
    public void Ten_rounds_of_automatic_play_arrange_every_hand_and_leave_the_pools_full() => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 5_000_000).JoinBoogyi(EveryKind).Tap("AutoSet");
        game.Table().Crowd = null;
        for (var round = 1; round <= 10; round++)
        {
            game.WaitForStep(IS_MODCARD).Run(7);
            if (round == 1)
                game.Shot("boogyi-auto").ExpectUnusable("Complete");
            game.WaitForStep(IS_RESULT_START);
            Assert.Equal(HandValue.BestOrder(game.MyHand().Cards), game.MyHand().Cards);
            game.ExpectResults().ExpectBareTable();
            Assert.Equal(round, game.StandIn.Rooms.Script.Received<S_06_MODEND>().Count());
        }
    });

    [Fact]
    public void The_board_ignores_what_is_no_swap_and_hands_the_cards_in_when_time_is_up() => Journey.Run(game =>
    {
        game.JoinBoogyi(EveryKind).ReachBoard();
        game.SwapByTaps(0, 0).Drag(game.Place(0), game.Place(4) + new Vector2(300, 0)).Run(0.3).ExpectSums("9", "10");

        // Neither has left a card selected, or these taps would swap other places.
        game.SwapByTaps(1, 4).ExpectSums("10", "9").Run(9);
        Assert.Equal(0, game.BytesOfMedianFrame());
        // Only the last seconds beep, as the board runs out.
        var ears = Ears.Listen();
        game.ExpectText("Clock/Seconds", "4", 30);
        Assert.DoesNotContain("E_TIMERCOUNTDOWN", ears.Heard);
        game.WaitForStep(IS_USER_CARDOPEN).ExpectAbsent("Board").ExpectText("Seat0/Value/Name/Text", "9 points ×4");
        Assert.Contains("E_TIMERCOUNTDOWN", ears.Heard);
        Assert.Single(game.StandIn.Rooms.Script.Received<S_06_MODCOMPLETE>());
        game.Run(2).ExpectAbsent("Rearrange").ExpectResults().ExpectBareTable();
    });

    [Fact]
    public void Leaving_automatic_play_gives_back_only_the_buttons_that_the_server_allows() => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 25_000).JoinBoogyi().WaitUntilUsable("Call2").ExpectUnusable("Call3");
        Assert.Equal(0, game.BytesOfMedianFrame());
        game.Tap("AutoSet").ExpectUnusable("Call2").Tap("AutoRelease").WaitUntilUsable("Call2", 0.5).ExpectUnusable("Call3", 0);
    });

    static bool IsHandSound(string key) => key is "CARD_MOD_FAIL" or "OPEN_9POINT_LESS" or "OPEN_9POINT_OVER";
}
