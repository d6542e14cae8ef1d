using Pelanware.Games.M13;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Games.M13.Views.Seats;
using Pelanware.Games.M13.Views.Table;
using Pelanware.Protocol.M13;
using Pelanware.Ui;
using static Pelanware.Protocol.M13.EM13Step;

namespace Pelanware.Tests.Journeys.M13;

public class M13HandViewJourneys
{
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("my", 1024, 768)]
    public void The_players_own_turn_counts_down_above_the_points_and_warns_in_its_last_five_seconds(string language, int width, int height) =>
        Journey.Run(new JourneyOptions { Language = language, Size = (width, height) }, game =>
        {
            game.JoinM13(2);
            var timer = GameManager_M13.MyTimer;
            var ears = Ears.Listen();
            game.WaitUntil(() => timer.timerSpine.ActiveInHierarchy, 60, "the player's countdown").Run(0.1);
            Assert.Equal(IS_TURN_REC_CARD_WAIT, (EM13Step)GameStepHandler.CurrentStep);
            Assert.Contains("E_MYTURN", ears.Heard);
            // Whole seconds, rounded up: a turn of fifteen shows 15 until a whole second has gone.
            Assert.Equal(("15", 0), (timer.timerCount.Text, timer.state));
            Assert.Equal("start", timer.effects.Current()?.Clip.Name);
            game.Run(1.2);
            Assert.Equal("14", timer.timerCount.Text);

            game.WaitUntil(() => timer.state == 1, 10, "ten seconds left");
            Assert.Equal(("10", "10s"), (timer.timerCount.Text, timer.effects.Current()?.Clip.Name));
            Assert.Equal(Palette.Amber, timer.ring.Tint);
            Assert.DoesNotContain("E_TIMERCOUNTDOWN", ears.Heard);

            game.WaitUntil(() => timer.state == 2, 10, "five seconds left");
            Assert.Equal("5", timer.timerCount.Text);
            Assert.Contains("E_TIMERCOUNTDOWN", ears.Heard);
            // The ring turns from amber to the warning red.
            Assert.True(timer.ring.Tint.R > timer.ring.Tint.G * 2, $"the ring is {timer.ring.Tint}");
            game.Run(0.6).Shot($"m13-my-countdown-{width}", after: 0);
            // The countdown, the money-card points, the hand's points and the buttons keep clear of one another.
            var shown = new[] { "MyTurnTimer/Countdown", "MoneyCardScore/Icon/Bump", "Hand/Score", "Buttons/AUTOGROUP", "Buttons/NEWCARD",
                "Buttons/FACEUP", "Auto" }.Select(game.BoundsOf).ToList();
            for (var i = 0; i < shown.Count; i++)
                Assert.All(shown.Skip(i + 1), other => Assert.True(shown[i].Intersect(other).IsEmpty, $"{shown[i]} over {other}"));
            // The turn's buttons stand over the hand, clear of every card, on the wide screen and on the taller one alike.
            var buttons = GameManager_M13.Buttons.buttons.Values.Where(button => button.Owner.ActiveInHierarchy).ToList();
            Assert.Equal(3, buttons.Count);
            M13Steps.AssertClear(M13Steps.Drawn(buttons.Select(button => button.Owner)),
                M13Steps.Drawn(GameManager_M13.Hand.cardList.Select(card => card.Owner)), "a button over the hand");
            // The automatic play stands where every table has it, beside the chat buttons at the bottom left, and its button
            // keeps clear of every card in the hand.
            var auto = game.BoundsOf("Auto");
            var talk = new[] { "Talk/OpenChat", "Talk/OpenEmoticons" }.Select(game.BoundsOf).ToList();
            Assert.True(auto.Min.X > talk.Max(rect => rect.Max.X) && auto.Max.X < 0 && auto.Min.Y < talk.Max(rect => rect.Max.Y),
                $"the automatic play at {auto}, the chat buttons at {string.Join(", ", talk)}");
            M13Steps.AssertClear([auto], M13Steps.Drawn(GameManager_M13.Hand.cardList.Select(card => card.Owner)), "the automatic play over the hand");
            // No wide bare band is left under the hand on the taller screen: the player's corner comes down with the table's
            // lower edge, the portrait and name plate clear of the buttons under them.
            var hand = M13Steps.Drawn(GameManager_M13.Hand.cardList.Select(card => card.Owner));
            Assert.InRange(hand.Min(rect => rect.Min.Y) - Screen.View.Min.Y, 0, 104);
            M13Steps.AssertClear(M13Steps.Drawn([game.Find("Avatar0/Portrait"), game.Find("Avatar0/Plate")]), [.. talk, auto],
                "the player's seat over the buttons under it");
            Assert.Equal(("5s", true), (timer.effects.Current()?.Clip.Name, timer.effects.Current()?.Loops));
            // The ticks come two seconds apart: none in the second after the first, one in the second after that.
            var gap = Ears.Listen();
            game.Run(1);
            Assert.DoesNotContain("E_TIMERCOUNTDOWN", gap.Heard);
            game.Run(1);
            Assert.Contains("E_TIMERCOUNTDOWN", gap.Heard);
            // The glow behind the player's portrait, the only one shown, blinks meanwhile, again and again.
            M13Steps.ExpectTimerPadAt(0);
            var pad = GameManager_M13.Pad(0);
            var seen = new List<float>();
            for (var i = 0; i < 20; i++)
            {
                game.Run(0.05);
                seen.Add(pad.timerPad.Alpha);
            }
            Assert.NotNull(pad.countDownRoutine);
            Assert.True(seen.Min() < 0.4f && seen.Max() > 0.9f, $"the glow between {seen.Min()} and {seen.Max()}");
            Assert.True(seen.Zip(seen.Skip(1)).Count(pair => pair.First >= 0.9f && pair.Second < 0.9f) >= 2, "a single blink");

            // The server draws for the idle player; the countdown goes with the turn and is not shown in another's.
            game.WaitForStep(IS_TURN_REC_CARD_END).Run(0.1);
            Assert.False(timer.timerSpine.ActiveInHierarchy);
            Assert.Null(pad.countDownRoutine);
            game.WaitUntil(() => timer.timerSpine.ActiveInHierarchy, 10, "the drop turn's countdown").Run(0.1);
            Assert.Equal(IS_TURN_DROP_CARD_WAIT, (EM13Step)GameStepHandler.CurrentStep);
            Assert.Equal(("15", 0), (timer.timerCount.Text, timer.state));
            // The glow stays through the drop turn, lit again as it begins.
            M13Steps.ExpectTimerPadAt(0);
            game.Run(1);
            Assert.Equal(1f, pad.timerPad.Alpha);
            game.WaitUntil(() => game.M13().Turn is { } turn && turn != game.MyM13Hand(), 30, "the guest's turn")
                .WaitForStep(IS_TURN_REC_CARD_WAIT).Run(0.3);
            Assert.False(timer.timerSpine.ActiveInHierarchy);
            // The player's drop put out their glow; the guest's shows.
            M13Steps.ExpectTimerPadAt(GameUtils.ConvertToRoomIdx(game.M13().Turn!.Seat.Serial));
        });

    [Fact]
    public void A_money_card_drawn_sends_a_coin_over_the_table_into_the_counter_which_takes_its_points() => Journey.Run(game =>
    {
        game.JoinM13(2, stacked: M13PlayJourneys.MeldAndDraw, prepare: table => table.StackedMoney = new() { [33] = 2 });
        var counter = GameManager_M13.MoneyScore;
        game.WaitForStep(IS_TURN_REC_CARD_WAIT).Run(0.5);
        // The counter is on from the round's start, at nothing.
        Assert.Equal((true, "0"), (counter.icon.ActiveInHierarchy, counter.text.Text));
        var ears = Ears.Listen();
        var hand = GameManager_M13.Hand;
        // Landed, it first lights up gold, and only then does its coin leave.
        game.Tap("Buttons/NEWCARD").WaitUntil(() => hand.GetCardByUIdx(33) is { } lit && lit.mcardRenderer.Owner.ActiveSelf
            && lit.sprRenderer.Tint.B < 0.8f, 5, "the money card's light");
        Assert.All(counter.effList, coin => Assert.False(coin.ActiveSelf));
        game.Run(0.25);
        Assert.All(counter.effList, coin => Assert.False(coin.ActiveSelf));
        game.WaitUntil(() => counter.effList.Any(marker => marker.ActiveSelf), 5, "the coin's flight");
        var start = hand.GetCardByUIdx(33)!.Owner.Position;
        var marker = Assert.Single(counter.effList, marker => marker.ActiveSelf);
        game.Run(0.5).Shot("m13-money-card-coin", after: 0);
        // Half way, the coin has bent towards the middle of the table, far left of the card and of the counter.
        Assert.InRange(marker.Position.X, -400, Math.Min(start.X, counter.icon.Position.X) - 100);
        Assert.Equal("0", counter.text.Text);
        game.WaitUntil(() => !marker.ActiveSelf, 2, "the coin's landing");
        Assert.Equal(("2", "animation"), (counter.text.Text, counter.spine.Current()?.Clip.Name));
        Assert.Contains("E_MC_POINT", ears.Heard);
        Assert.Equal(2, game.MyM13Hand().MoneyScore);
        // Its "x2" stands clear of the top pips, which the faces of two to ten draw up to 61 design pixels above the middle.
        var drawn = hand.GetCardByUIdx(33)!;
        var pips = Rect.Between(new Vector2(-27, 33), new Vector2(27, 61)).Transform(Camera.Of(drawn.Owner).LocalToView(drawn.Owner));
        Assert.Equal("x2", drawn.taxMoneyMultiSprite.Text);
        M13Steps.AssertClear(M13Steps.Drawn([drawn.taxMoneyMultiSprite.Owner]), [pips], "the multiplier over a pip");

        // The next card drawn is no money card: no coin flies, and the points stay.
        game.WaitForStep(IS_TURN_DROP_CARD_WAIT).Run(0.3).TapCard(0).Run(0.3).Tap("Buttons/DROP");
        game.WaitUntil(() => game.M13().Turn is { } turn && turn != game.MyM13Hand(), 30, "the guest's turn")
            .WaitUntil(() => game.M13().Turn == game.MyM13Hand(), 60, "the player's next turn").WaitForStep(IS_TURN_REC_CARD_WAIT).Run(0.3);
        game.Tap("Buttons/NEWCARD").WaitUntil(() => hand.cardList.Count == 14, 5).Run(0.3);
        Assert.All(counter.effList, coin => Assert.False(coin.ActiveSelf));
        Assert.Equal("2", counter.text.Text);
    });

    [Fact]
    public void The_first_open_card_makes_its_twin_in_the_hand_a_money_card_that_lights_up_and_pays_into_the_counter() => Journey.Run(game =>
    {
        // The first card opened is the 4 of hearts of the second deck (81); the player holds the first deck's (29).
        List<int> twinInHand = [.. M13PlayJourneys.MeldAndDraw[..12], 29, .. M13PlayJourneys.MeldAndDraw[13..]];
        game.JoinM13(2, stacked: twinInHand);
        // The server leaves the run 30-31-32 unframed, so that a card of it may be held loose.
        game.StandIn.Rooms.Script.Ignore<S_08_ACTION_GROUP_NEW>(times: 10);
        var (hand, counter) = (GameManager_M13.Hand, GameManager_M13.MoneyScore);
        game.WaitForStep(IS_FIRST_DROP);
        var ears = Ears.Listen();
        var twin = hand.GetCardByUIdx(29)!;
        game.WaitUntil(() => twin.IsMoneyCard, 3, "the twin's money").Run(Card_M13.mCardEffTime / 2);
        var multiplier = game.M13().Hands[0].MoneyCards.Multiplier(81);
        Assert.InRange(multiplier, 1, 3);
        Assert.Equal(multiplier, twin.info.nMCARDMULTI);
        // It lights up gold in its glow, and no other card of the hand does.
        Assert.True(twin.mcardRenderer.Owner.ActiveSelf);
        Assert.InRange(twin.mcardRenderer.Owner.LocalScale.X, 1.05f, 1.2f);
        Assert.True(twin.sprRenderer.Tint.B < 0.8f, $"the twin is {twin.sprRenderer.Tint}");
        Assert.All(hand.cardList.Where(card => card != twin), card => Assert.False(card.mcardRenderer.Owner.ActiveSelf || card.IsMoneyCard));
        Assert.Equal("0", counter.text.Text);
        // Then a coin carries its points into the counter.
        game.WaitUntil(() => counter.effList.Any(coin => coin.ActiveSelf), 2, "the coin").Shot("m13-first-money-card", after: 0);
        game.WaitUntil(() => counter.effList.All(coin => !coin.ActiveSelf), 3, "the coin's landing");
        Assert.Equal(multiplier.ToString(), counter.text.Text);
        Assert.Equal(multiplier, game.MyM13Hand().MoneyScore);
        Assert.Contains("E_MC_POINT", ears.Heard);
        // Its light over, it has the look of the meld that the open card previews with it, or its own.
        var preview = hand.tempFaceUpGroupInfo;
        var look = preview?.cards.Contains(twin) == true ? Card_M13.ColorOf(preview.type) : Color.White;
        Assert.Equal(look with { A = 0 }, twin.sprRenderer.Tint with { A = 0 });

        // A card held lights its meld in the meld's colour, breathing for as long as it is held, and no longer. The open
        // card previews its own run with 30 and 31, so 32 shows the held card's light alone.
        game.WaitForStep(IS_TURN_REC_CARD_WAIT).Run(0.3);
        var run = new[] { 30, 31, 32 }.Select(idx => hand.GetCardByUIdx(idx)!).ToList();
        var held = run[2];
        Assert.DoesNotContain(held, hand.tempFaceUpGroupInfo!.cards);
        Assert.Equal((1f, true), (held.sprRenderer.Tint.A, held.IsWhite));
        game.TapCard(hand.cardList.IndexOf(held)).Run(0.2);
        Assert.Same(held, hand.SelectedCard);
        var sequence = Card_M13.ColorOf(EM13GROUP.SEQUENCE);
        var alphas = new List<float>();
        for (var i = 0; i < 20; i++)
        {
            game.Run(0.1);
            Assert.All(run, card => Assert.Equal(sequence with { A = 0 }, card.sprRenderer.Tint with { A = 0 }));
            alphas.Add(held.sprRenderer.Tint.A);
        }
        Assert.InRange(alphas.Min(), MyHand_M13.cardEffectAlpha, 0.8f);
        Assert.InRange(alphas.Max(), 0.95f, 1);
        Assert.Empty(hand.groupList);
        game.TapCard(hand.cardList.IndexOf(held)).Run(0.2);
        Assert.Null(hand.SelectedCard);
        Assert.Equal((1f, true), (held.sprRenderer.Tint.A, held.IsWhite));
        // Nudged short of a swap and let go, it stops lighting its meld.
        var place = M13Steps.PlaceOf(hand.cardList.IndexOf(held));
        game.Drag(place, place + new Vector2(12, 0)).Run(0.3);
        alphas.Clear();
        for (var i = 0; i < 10; i++)
        {
            game.Run(0.1);
            alphas.Add(held.sprRenderer.Tint.A);
        }
        Assert.Equal(1f, alphas.Min());
        // Dragged at once, without being raised first, it follows the finger from the drag's first frames: its raise settles
        // as the drag begins, rather than holding it at its slot.
        var (slot, from) = (held.Owner.Position.X, M13Steps.PlaceOf(hand.cardList.IndexOf(held)));
        var trail = Stage.Scene.Attach(new M13Steps.Trail { Read = () => held.Owner.Position.X });
        game.Drag(from, from + new Vector2(60, 0)).Run(0.3);
        Assert.True(trail.Seen.Take(5).Any(x => x > slot + 10), $"the card lagged behind the finger: {string.Join(", ", trail.Seen.Take(8))}");
        trail.Destroy();
        game.Run(0.3);
        // Pressed and held still, a card rises before the finger lifts, and the lifting leaves it up.
        var rest = M13Steps.PlaceOf(hand.cardList.IndexOf(held));
        game.Do(() => game.Driver.Press(rest)).Run(0.2);
        Assert.Same(held, hand.SelectedCard);
        Assert.Equal(MyHand_M13.SelectHeight, held.Owner.Position.Y - hand.leftCardPos.Y, 1);
        game.Do(() => game.Driver.Release(rest)).Run(0.2);
        Assert.Same(held, hand.SelectedCard);
        // Put down by a second tap and at once picked up again, and again at once after that drag is let go, it goes with the
        // finger from the first frame rather than being pulled back to its slot.
        game.Do(() => game.Driver.Tap(rest));
        for (var regrab = 0; regrab < 2; regrab++)
        {
            var grab = Camera.Main.WorldToView(held.Owner.Position with { Y = hand.leftCardPos.Y } + new Vector3(-12, 30, 0));
            var to = grab + new Vector2(regrab == 0 ? 150 : -150, 0);
            game.Do(() => game.Driver.Press(grab));
            for (var step = 1; step <= 6; step++)
            {
                var at = Vector2.Lerp(grab, to, step / 6f);
                game.Do(() => game.Driver.Move(at));
                var grip = Camera.Main.WorldToView(held.Owner.Position with { Y = 0 } + new Vector3(-12, 30, 0));
                Assert.True(Math.Abs(grip.X - at.X) < 1.5f, $"regrab {regrab}, frame {step}: the card at {grip.X}, the finger at {at.X}");
                Assert.Equal(MyHand_M13.SelectHeight, held.Owner.Position.Y - hand.leftCardPos.Y, 1);
            }
            game.Do(() => game.Driver.Release(to));
        }
        game.Run(0.5);
        Assert.Null(hand.SelectedCard);
        // Held and lit, then put down by a sort, it stops lighting its meld.
        game.TapCard(hand.cardList.IndexOf(held)).Run(0.3);
        Assert.Same(held, hand.SelectedCard);
        var sorts = hand.sortReqNum;
        game.Tap("Buttons/AUTOGROUP").WaitUntil(() => hand.sortReqNum > sorts, 5, "the sort's answer").Run(0.3);
        Assert.Null(hand.SelectedCard);
        alphas.Clear();
        for (var i = 0; i < 6; i++)
        {
            game.Run(0.1);
            alphas.Add(held.sprRenderer.Tint.A);
        }
        Assert.Equal(1f, alphas.Min());

        // Dropped and passed over, the money card lies in the player's discards as a plain card.
        game.Tap("Buttons/NEWCARD").WaitForStep(IS_TURN_DROP_CARD_WAIT).Run(0.3).TapCard(hand.cardList.IndexOf(twin)).Run(0.3).Tap("Buttons/DROP");
        var mine = GameManager_M13.Seat(0);
        game.WaitUntil(() => mine.discards.Contains(twin), 30, "the money card in the discards").Run(0.5);
        Assert.False(twin.mcardRenderer.Owner.ActiveInHierarchy || twin.taxMoneyMultiSprite.Owner.ActiveInHierarchy);
    });
}
