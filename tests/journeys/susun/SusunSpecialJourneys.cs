using Pelanware.Desktop.Driving;
using Pelanware.Games.Susun;
using Pelanware.Games.Susun.Views;
using Pelanware.Protocol.Susun;
using Pelanware.Protocol.Susun.Rules;
using Pelanware.StandIn.Rooms;
using Pelanware.StandIn.Rooms.Company;

namespace Pelanware.Tests.Journeys.Susun;

public class SusunSpecialJourneys
{
    const string SixPairs = "AC AD 2H 2S 3C 3D 4H 4S 5C 5D 6H 6S 7C";

    // No special hand among them, however the bots arrange them.
    const string OthersOfSixPairs = "AH 2C 2D 3S 5S 6C 7S 8C 9D 10C JH QD KS  AS 8S 4C 5H 6D 7D 8D 9H 10D JC QH KH 4D  "
        + "7H 8H 3H 9C 9S 10H 10S JD JS QC QS KC KD";

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void Six_pairs_show_their_banner_and_are_paid_before_the_rows(string language) => Journey.Run(language, game =>
    {
        game.JoinSusun().DealMe(SixPairs, OthersOfSixPairs);
        var start = game.MySeat().Gold;
        // One of the others takes the row of three at double; while the player holds a special hand, no money shows.
        var doubled = game.Susun().Seats.First(seat => seat.IsBot);
        game.StandIn.Rooms.Script.Replace<R_05_RESULTPART>(result =>
        {
            if (result.nMAUBINH == 0)
                result.lWINLOSE.ForEach(info => info.lWINLOSE.FindAll(entry => entry.stUSER.nSERIAL == doubled.Serial)
                    .ForEach(entry => entry.nMULTI = 2));
            return result;
        }, times: 2);
        game.WaitForStep(ESusunStep.IS_MAKE).WaitUntilUsable("Board/Panel/Complete").Run(0.6).Shot("susun-special-board");
        Assert.Equal("OOO", game.Marks());
        Assert.Equal(MyanmarText.ToUnicode(STM.Get("SJB_11")), game.TextOf("Board/Panel/Banner/Text"));
        // The banner lies on the board, clear of the room's jackpot plate above it and of the cards' faces.
        var sight = new Sight();
        var ribbon = sight.BoundsOf(SusunGameClear.Board.ModJokboImage.Part("Ribbon"))!.Value;
        Assert.Equal(ribbon, ribbon.Intersect(game.BoundsOf("Board/Panel")));
        Assert.True(ribbon.Intersect(game.BoundsOf("JackpotMeter")).IsEmpty, $"The banner {ribbon} covers the jackpot plate");
        Assert.All(SusunGameClear.Board.Cards, card =>
            Assert.True(ribbon.Intersect(sight.BoundsOf(card.Owner)!.Value).IsEmpty, $"The banner {ribbon} covers {card.Owner.Path}"));
        Assert.All(SusunGameClear.Board.Cards, card => Assert.NotEqual(Color.White, card.render.Tint));
        game.Tap("Board/Panel/Complete").WaitUntilGone("Board/Panel");

        var ears = Ears.Listen();
        game.WaitForStep(ESusunStep.IS_MAUBINH);
        var settled = ears.Now;
        game.Run(1.5).Shot("susun-special-paid", after: 0);
        Assert.Contains(SoundKey.GetSpecialJokboResultKey(), ears.Heard);
        // The settlement opens on its own cue, before the special hand is called.
        Assert.InRange(Assert.Single(ears.StartsOf("E_I_MAUBIN_1")), settled - SusunRoundJourneys.OneFrame, settled + 0.1);
        Assert.True(ears.StartsOf("E_I_MAUBIN_1")[0] < ears.StartsOf(SoundKey.GetSpecialJokboResultKey())[0]);
        var others = game.Susun().Hands.Count(hand => !hand.IsSpecial);
        Assert.True(game.MySusunHand().IsSpecial);
        // A card turns over the special hand while the light behind it spins, under the caption.
        var special = SusunGameClear.Widget(0).maubinhObj;
        Assert.True(special.Owner.ActiveSelf);
        Assert.Contains(special.MaubinhRotate.Picture?.Name, SusunJokboManager.Anirotate);
        Assert.NotEqual(SusunJokboManager.Anirotate[0], special.MaubinhRotate.Picture?.Name);
        // It turns fast, some 400 degrees a second, far beyond the rays' own slow drift.
        var turned = special.Light.Owner.LocalEuler.Z;
        game.Run(0.2);
        Assert.InRange((special.Light.Owner.LocalEuler.Z - turned + 360) % 360, 30, 180);
        Assert.True(game.Sees("Results0/Special/Caption"));
        // Each of the others shows what they pay to the special hand, and none is called foul.
        foreach (var hand in game.Susun().Hands.Where(hand => !hand.IsSpecial))
        {
            var widget = SusunGameClear.Widget(GameUtils.ConvertToRoomIdx(hand.Seat.Serial));
            game.WaitUntil(() => widget.maubinhLosePlate.Alpha == 1, 3, "The loss to the special hand");
            Assert.Equal("-3,000", widget.maubinhLoseText.Text);
            Assert.Equal(0, widget.maubinhLoseBG.Alpha);
        }
        game.Shot("susun-special-losses", after: 0);
        var ringFaded = false;
        // The money rolls, heard, as the avatar's gold takes in what the others pay.
        Assert.Empty(ears.StartsOf("E_ROLLINGMONEY_LONG"));
        game.WaitUntil(() =>
        {
            ringFaded |= special.Rotate2.Owner.ActiveSelf && special.Rotate2.Tint.A is > 0 and < 0.9f;
            return GamePlayer.At(0)!.Have != start;
        }, 8, "the special hand's gold counted");
        Assert.Equal(ears.Now, Assert.Single(ears.StartsOf("E_ROLLINGMONEY_LONG")), SusunRoundJourneys.OneFrame);
        game.Run(2);
        Assert.False(special.Light.Owner.ActiveSelf);
        Assert.False(game.Sees("Results0/Special/Caption"));
        // The turning card and its ring faded out together with the caption, rather than staying whole until it went.
        Assert.False(special.MaubinhRotate.Owner.ActiveSelf || special.Rotate2.Owner.ActiveSelf);
        Assert.True(ringFaded, "the ring behind the turning card went without fading");
        game.WaitForStep(ESusunStep.IS_RESULT_3);
        var doubledWidget = SusunGameClear.Widget(GameUtils.ConvertToRoomIdx(doubled.Serial));
        game.WaitUntil(() => doubledWidget.MultiText.Text == "×2", 3, "the doubled row");
        var shown = new List<float>();
        for (var frame = 0; frame < 150; frame++)
            game.Do(() => shown.AddRange(game.Susun().Hands.Where(hand => hand.Seat != game.MySeat())
                .Select(hand => SusunGameClear.Widget(GameUtils.ConvertToRoomIdx(hand.Seat.Serial)).thisRoundGold.Alpha))).RunFrames();
        Assert.All(shown, alpha => Assert.Equal(0, alpha));
        // Three antes from each of the others, whatever the rows.
        Assert.Equal(start + 3 * 1_000 * others, game.MySeat().Gold);
        Assert.Equal(start + 3_000 * others, GamePlayer.At(0)!.Have);
        game.WaitForStep(ESusunStep.IS_STOP_WAIT).ExpectSeatsAsOnServer();
        // The cleared table ends the special hand's spinning light, which would turn twice as fast next time.
        game.WaitUntil(() => !special.Owner.ActiveSelf, 3);
        // The next special hand on the seat turns its card over from the start, not from the face it was left showing.
        Assert.NotEqual(SusunJokboManager.Anirotate[0], special.MaubinhRotate.Picture?.Name);
        game.Do(() => SusunResultObj.tester(11, 1));
        Assert.Equal(SusunJokboManager.Anirotate[0], special.MaubinhRotate.Picture?.Name);
    });

    [Fact]
    public void Three_flushes_show_their_banner_until_a_swap_leaves_a_pair_in_row_a() => Journey.Run(game =>
    {
        const string flushes = "2H 5H 7H 9H JH 3S 6S 8S 10S QS 2D 4D 6D";
        var rest = PlayingCard.ParseAll(SusunSteps.Strong + " " + SusunSteps.FoulAsDealt).Except(PlayingCard.ParseAll(flushes));
        game.JoinSusun().DealMe(flushes, string.Join(' ', rest));
        game.WaitForStep(ESusunStep.IS_MAKE).WaitUntilUsable("Board/Panel/Complete").Run(0.6);
        Assert.Equal(MyanmarText.ToUnicode(STM.Get("SJB_13")), game.TextOf("Board/Panel/Banner/Text"));
        game.SwapSlots(1, 10);
        Assert.False(game.Sees("Board/Panel/Banner"));
        game.ExpectUnusable("Board/Panel/Complete");
    });

    [Fact]
    public void Two_special_hands_each_show_their_own_and_both_are_paid() => Journey.Run(game =>
    {
        // Thirteen numbers of mixed suits beside the player's six pairs; the other two foul as dealt.
        game.JoinSusun().DealMe(SixPairs, "AH 2C 3H 4C 5H 6C 7D 8C 9D 10C JH QD KS  AS 2D 3S 7H 7S 8D 8H 9C 9H 10D 10H JC JD  "
            + "4D 5S 6D 8S 9S 10S JS QC QH QS KC KD KH");
        game.Susun().BotArrangement = cards => cards;
        game.WaitForStep(ESusunStep.IS_MAKE).WaitUntilUsable("Board/Panel/Complete").Tap("Board/Panel/Complete");
        game.WaitForStep(ESusunStep.IS_MAUBINH).Run(1.5).Shot("susun-two-specials", after: 0);
        var other = Assert.Single(game.Susun().Hands, hand => hand.IsSpecial && hand.Seat != game.MySeat());
        Assert.Equal(STM.Get("SJB_11"), SusunGameClear.Widget(0).ShownHandName);
        Assert.Equal(STM.Get("SJB_14"), SusunGameClear.Widget(GameUtils.ConvertToRoomIdx(other.Seat.Serial)).ShownHandName);
        // The other special hand lies open on its seat with its own cards.
        Assert.Equal(string.Join(' ', other.Records.Select(PlayingCard.Of)),
            SusunGameClear.Seat(GameUtils.ConvertToRoomIdx(other.Seat.Serial)).Cards.Written());
        // Clearing the special presentations, as a result or a newcomer's table does, ends both at once, plate, glow and
        // flash with them, and leaves nothing to come back a moment later.
        var widgets = new[] { SusunGameClear.Widget(0), SusunGameClear.Widget(GameUtils.ConvertToRoomIdx(other.Seat.Serial)) };
        // Each special hand glows behind its plate as it comes in.
        Assert.All(widgets, widget => Assert.True(game.Sees($"Results{widget.roomIdx}/SpecialBack/Glow"), $"seat {widget.roomIdx}"));
        game.Do(() => TimeContainer.Clear(SusunResultObj.SpecialGroup)).Run(0.15);
        var looks = new List<(string, float, float, float)>();
        for (var frame = 0; frame < 60; frame++)
            game.Do(() => looks.AddRange(widgets.Select(widget => (widget.ShownHandName, widget.specialJokboBG.Alpha,
                widget.specialJokboEff.Alpha, widget.specialJokboEffBG.Alpha)))).RunFrames();
        Assert.All(looks, look => Assert.Equal(("", 0f, 0f, 0f), look));
        game.WaitForStep(ESusunStep.IS_STOP_WAIT).ExpectSeatsAsOnServer();
    });

    [Fact]
    public void A_special_result_that_ends_the_round_opens_each_seat_with_its_own_cards() => Journey.Run(game =>
    {
        game.JoinSusun().DealMe(SixPairs, OthersOfSixPairs);
        var table = game.Susun();
        // Every hand is laid open with the special settlement, the cards listed in the opposite order to the players.
        game.StandIn.Rooms.Script.Replace<R_05_RESULTPART>(result =>
        {
            result.lCARDS = [.. Enumerable.Reverse(table.Hands).Select(hand => new st05_RESULTCARD
            {
                stUSER = hand.Seat.User,
                lCARDS = hand.Records,
            })];
            return result;
        });
        game.WaitForStep(ESusunStep.IS_MAKE).WaitUntilUsable("Board/Panel/Complete").Tap("Board/Panel/Complete");
        game.WaitForStep(ESusunStep.IS_MAUBINH).Run(1.5);
        foreach (var hand in table.Hands.Where(hand => hand.Seat != game.MySeat()))
        {
            Assert.Equal(string.Join(' ', hand.Records.Select(PlayingCard.Of)),
                SusunGameClear.Seat(GameUtils.ConvertToRoomIdx(hand.Seat.Serial)).Cards.Written());
        }
    });

    [Fact]
    public void A_player_who_runs_out_of_time_in_the_wrong_order_fouls_and_pays_every_row() => Journey.Run(game =>
    {
        // A high card under a pair, and three high cards on top: dealt so, the order is wrong.
        game.JoinSusun().DealMe("5H 4D 3D 2C 9C 9D 10S JS 4H QS AS KS 9H");
        var script = game.StandIn.Rooms.Script;
        game.WaitForStep(ESusunStep.IS_MAKE).WaitUntilUsable("Board/Panel/Swap");
        game.ExpectUnusable("Board/Panel/Complete");
        Assert.Contains('X', game.Marks());

        // The ring over the board turns from its first colour as the time runs out, and ticks the last seconds.
        var (ring, ears) = (SusunGameClear.Timer(0)!, Ears.Listen());
        Assert.Equal(ring._timerColors[0], ring._timerBar.Tint);
        game.WaitUntil(() => ring._timerBar.FillAmount < 0.25f, 60);
        Assert.NotEqual(ring._timerColors[0], ring._timerBar.Tint);
        // The spark flickers on its own while it runs clockwise round the ring, its head turned outward.
        var spark = ring._timerSpark;
        Assert.True(spark.Current() is { Loops: true } && spark.IsPlaying);
        Assert.Equal(0.8f, spark.Alpha);
        var offset = spark.Owner.Position - ring.Owner.Position;
        Assert.True(offset.X < 0 && offset.Y > 0, $"The spark stands at {offset} from the ring's centre.");
        Assert.InRange(spark.Owner.Euler.Z, 0, 90);
        Assert.DoesNotContain("E_TIMERCOUNTDOWN", ears.Heard);
        game.WaitForStep(ESusunStep.IS_CARDINFO).WaitUntilGone("Board/Panel", 5);
        Assert.Contains("E_TIMERCOUNTDOWN", ears.Heard);
        Assert.Empty(script.Received<S_05_SETJOKBO>());
        Assert.Equal("5H 4D 3D 2C 9C 9D 10S JS 4H QS AS KS 9H",
            string.Join(' ', Assert.Single(script.Received<S_05_CARDINFO>()).lCARD.Select(PlayingCard.Of)));
        Assert.True(game.MySusunHand().Failed);

        game.WaitForStep(ESusunStep.IS_RESULT_3).Run(1.5).Shot("susun-fouled", after: 0);
        Assert.Contains("E_BINHLUNG", ears.Heard);
        Assert.Equal(1, SusunGameClear.Widget(0).JokboMissSprite.Alpha);
        Assert.All(SusunGameClear.Seat(0).Cards, card => Assert.Equal(0.5f, card.render.Tint.R, 2));
        game.WaitForStep(ESusunStep.IS_RESULT_TOTAL).Run(1);
        Assert.True(game.MySeat().RoundGain < 0);
        game.WaitForStep(ESusunStep.IS_STOP_WAIT).ExpectSeatsAsOnServer();
    });

    [Fact]
    public void A_player_who_beats_every_row_of_every_other_collects_an_all_kill() => Journey.Run(game =>
    {
        game.JoinSusun().DealMe(SusunSteps.Strong);
        game.Susun().BotArrangement = cards => cards;
        // One of them can pay only part of what they lose, and is all in by the end.
        var poor = game.Susun().Seats.First(seat => seat.IsBot);
        Assert.True(poor.TrySpend(poor.Gold - 3_000));
        game.WaitForStep(ESusunStep.IS_MAKE).Tap("Board/Panel/Complete");
        var (before, ears) = (game.MySeat().Gold, Ears.Listen());
        game.WaitForStep(ESusunStep.IS_RESULT_1).Run(2.5);
        // Each row that takes the others is called by its hand: three nines in row B, the straight flush in row A.
        Assert.Contains(SoundKey.GetJokboKey(E_13_JOKBO._TRIPLE, true), ears.Heard);
        Assert.Contains(SoundKey.GetJokboKey(E_13_JOKBO._NORMAL_SF, true), ears.Heard);
        Assert.Equal(STM.Get("JB_9"), SusunGameClear.Widget(0).ShownHandName);
        Assert.Equal("×2", SusunGameClear.Widget(0).MultiText.Text);
        Assert.True(SusunGameClear.Widget(0).SPJokbo.Alpha > 0);
        // The doubled row's money comes in once its hand has.
        game.WaitUntil(() => SusunGameClear.Widget(0).thisRoundGold.Alpha == 1, 2, "row A's doubled money");
        game.WaitForStep(ESusunStep.IS_RESULT_ALLKILL).Run(0.6).Shot("susun-all-kill", after: 0);
        // Row A took the poor one's last gold, and the mark says so at once, before the total.
        var allIn = ResourceContainer.Require<Susun_Allin>(GameUtils.ConvertToRoomIdx(poor.Serial));
        Assert.True(allIn.bAllin);
        // The row's great hand has faded with the row; what the all-kill brings counts up in green, what it takes in red.
        Assert.Equal(0, SusunGameClear.Widget(0).SPJokbo.Alpha);
        game.WaitUntil(() => SusunGameClear.Widget(0).AllKillGoldImageBG.Alpha == 1, 3, "The all-kill's amount");
        Assert.Equal(Palette.Good, SusunGameClear.Widget(0).AllKillGoldText.Tint);
        var victim = SusunGameClear.Widget(GameUtils.ConvertToRoomIdx(game.Susun().Hands.First(hand => hand.Seat.IsBot).Seat.Serial));
        Assert.Equal(Palette.Bad, victim.AllKillGoldText.Tint);
        Assert.All(game.Susun().Hands.Where(hand => hand.Seat.IsBot), hand => Assert.True(hand.Failed));
        Assert.Contains(SoundKey.GetVoiceAllKillKey(true), ears.Heard);
        Assert.DoesNotContain(SoundKey.GetVoiceAllKillKey(false), ears.Heard);
        foreach (var hand in game.Susun().Hands.Where(hand => hand.Seat.IsBot))
            Assert.True(SusunGameClear.Widget(GameUtils.ConvertToRoomIdx(hand.Seat.Serial)).AllKillSprite.ActiveSelf);
        game.WaitForStep(ESusunStep.IS_RESULT_TOTAL).Run(2).Shot("susun-all-in", after: 0);
        // From each of the three: the row of three, row B, row A's straight flush at double, and the all-kill's three antes;
        // from the poor one only the three thousand that it had.
        Assert.Equal(before + 2 * (1_000 + 1_000 + 2_000 + 3_000) + 3_000, game.MySeat().Gold);
        Assert.Equal(0, poor.Gold);
        Assert.True(allIn.bAllin);
        Assert.True(game.Sees($"Seat{GameUtils.ConvertToRoomIdx(poor.Serial)}/AllIn/Effect/Tag"));
        game.WaitForStep(ESusunStep.IS_STOP_WAIT).ExpectSeatsAsOnServer();
    });

    [Fact]
    public void A_player_who_loses_every_row_to_one_other_is_all_killed_and_pays_again() => Journey.Run(game =>
    {
        // The player's hand stands wrong as dealt and is left so; one bot holds the strong hand, the other two foul as well.
        var hands = SusunSteps.FoulAsDealt.Split("  ");
        game.JoinSusun().DealMe(hands[0], string.Join("  ", SusunSteps.Strong, hands[1], hands[2]));
        game.Susun().BotArrangement = cards => cards;
        var killer = game.Susun().Seats.First(seat => seat.IsBot);
        game.StandIn.Get<BotManners>().AreQuiet = true;
        var (me, them) = (SusunGameClear.Widget(0), SusunGameClear.Widget(GameUtils.ConvertToRoomIdx(killer.Serial)));
        var ears = Ears.Listen();
        // Each seat's mark strikes twice, a fifth of a second apart, the first as the marks show.
        game.WaitForStep(ESusunStep.IS_RESULT_ALLKILL).WaitUntil(() => me.AllKillSprite.ActiveSelf, 2, "the player's all-kill mark");
        var struck = ears.Now;
        game.Run(0.6).Shot("susun-all-killed", after: 0);
        var marked = Enumerable.Range(0, 4).Count(seat => SusunGameClear.Widget(seat).AllKillSprite.ActiveSelf);
        Assert.Equal(3, marked);
        Assert.All(ears.StartsOf("E_ALLKILL_2").Chunk(marked).Select((strikes, k) => (strikes, k)), each =>
            Assert.All(each.strikes, at => Assert.Equal(struck + 0.2 * each.k, at, SusunRoundJourneys.OneFrame)));
        Assert.Equal(2 * marked, ears.StartsOf("E_ALLKILL_2").Count);
        Assert.Contains(SoundKey.GetVoiceAllKillKey(false), ears.Heard);
        Assert.DoesNotContain(SoundKey.GetVoiceAllKillKey(true), ears.Heard);
        Assert.True(game.MySusunHand().Failed);
        Assert.True(me.AllKillSprite.ActiveSelf);
        Assert.False(them.AllKillSprite.ActiveSelf);
        // What the player pays comes on his photo as the coins of each marked seat set off, each with its rolling of money.
        game.WaitUntil(() => me.AllKillGoldImageBG.Alpha == 1, 3, "the player's all-kill amount");
        Assert.Equal(1 + marked, ears.StartsOf("E_ROLLINGMONEY_SHORT").Count(at => Math.Abs(at - ears.Now) < SusunRoundJourneys.OneFrame));
        game.WaitUntil(() => Stage.FindAll<Coin>().Count > 0, 5, "coins from the player to the one who killed");
        game.Run(2);
        Assert.Equal("-3,000", me.AllKillGoldText.Text);
        Assert.Equal("+3,000", them.AllKillGoldText.Text);
        // Each amount stands on its seat's photo, whole on the screen.
        foreach (var (widget, seat) in new[] { (me, 0), (them, GameUtils.ConvertToRoomIdx(killer.Serial)) })
        {
            Assert.Equal(GamePlayer.At(seat)!.userPhoto.Owner.Position, widget.AllKillGoldImageBG.Owner.Position);
            var plate = game.BoundsOf($"Results{seat}/KillGold");
            Assert.True(Screen.View.Contains(plate.Min) && Screen.View.Contains(plate.Max), $"{plate} leaves the screen");
        }

        // As the final amounts come, something thrown at the player lands over his amount and is drawn over it from then
        // on; something thrown at another stays under that seat's amount.
        var bystander = game.Susun().Seats.First(seat => seat.IsBot && seat != killer);
        var theirs = SusunGameClear.Widget(GameUtils.ConvertToRoomIdx(bystander.Serial));
        game.WaitForStep(ESusunStep.IS_RESULT_TOTAL);
        TableTalk.Throw(killer, game.MySeat(), 1);
        TableTalk.Throw(killer, bystander, 10);
        game.Run(2.4);
        var (onMe, onThem) = (Assert.Single(ResourcePool.GetAll<SpritePoolItem>()).Owner,
            Assert.Single(ResourcePool.GetAll<SpineEffectItem>(effect => effect.Tag == "AE")).Owner);
        // Two set off while none had landed: the one on the player is raised by fifty over that count.
        Assert.Equal(2 + 50, onMe.SortOrder);
        Assert.True(me.ResultGoldBG.Alpha > 0.5f && theirs.ResultGoldBG.Alpha > 0.5f, "the final amounts out of sight");
        var drawn = DrawList.Build().ToArray();
        int DrawnAt(SceneObject thing) => Array.FindIndex(drawn, item => item.Visual.Owner.IsWithin(thing));
        Assert.True(DrawnAt(onMe) > DrawnAt(me.ResultGoldBG.Owner), "the throw on the player lies under his amount");
        Assert.True(DrawnAt(onThem) < DrawnAt(theirs.ResultGoldBG.Owner), "the throw on another lies over that seat's amount");
        game.WaitForStep(ESusunStep.IS_STOP_WAIT).ExpectSeatsAsOnServer();
    });
}
