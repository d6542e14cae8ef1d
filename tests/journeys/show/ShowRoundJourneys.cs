using Pelanware.Desktop.Driving;
using Pelanware.Games.Show.Views;
using Pelanware.Protocol.Show;
using Pelanware.Room.Core;
using static Pelanware.Protocol.Show.GAMESTEP_SHOW;

namespace Pelanware.Tests.Journeys.Show;

public class ShowRoundJourneys
{
    // Two cards a seat from the player's on, then one a seat for the third, fourth and fifth. The player pairs the ace of spades
    // with the third card and wins with aces; the bots call everything and hold nothing.
    const string PairOfAces = "AS KD  2C 3C  5H 6H  4D 9C  7H 10S  AH 9D 8S 6S 2S  7C JH QC 3H 5S  2D 4S 10C 8D JD";

    static readonly BUTTONLIST_SHOW[] RaisesOnThePad = [BUTTONLIST_SHOW._BTN_RAISE_POT2, BUTTONLIST_SHOW._BTN_RAISE_POT3];

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void A_player_checks_raises_swaps_peeks_and_wins_the_pot(string language) => Journey.Run(language, game =>
    {
        game.JoinShow(PairOfAces);
        var (gold, script) = (game.MySeat().Gold, game.StandIn.Rooms.Script);
        // The table reads its faces as it opens, on a worker, and keeps them as looked up for the sizes that it shows them at.
        Assert.True(GameCardManager.Instance.FacesReadAhead.Wait(TimeSpan.FromSeconds(30)), "the faces were not read ahead");

        // Every blind flies at once, and the pot shows their sum.
        game.WaitForStep(IS_BLIND_BETTING).RunFrames(2);
        Assert.Equal(5, ResourcePool.GetAll<Show_ChipSet>().Count());
        game.Run(0.8).Shot("show-blinds", after: 0);
        Assert.Equal(Enumerable.Range(0, 5).ToDictionary(seat => seat, _ => "1K"), ShowSteps.BetLabels());
        Assert.Empty(ResourcePool.GetAll<Show_ChipSet>());
        game.ExpectText("PotLabel/Amount", "5,000");

        // The chips fall one by one into the pot, bounce, settle and freeze; a settled heap allocates nothing a frame.
        var heap = ResourceContainer.Get<Show_PotHeap>();
        game.WaitUntil(() => heap.InPot.Count is > 0 and < 5, 2, "The first chips falling");
        Assert.True(heap.Moving > 0);
        game.WaitUntil(() => heap.InPot.Count == 5 && heap.Moving == 0, 5, "The heap at rest");
        Assert.All(heap.InPot, chip => Assert.True(chip._bFreeze));
        Assert.All(heap.InPot, chip => Assert.InRange(chip.Position.Y, 0, 0.5f));
        // Five antes of 1,000 are five chips of the smallest kind, each showing its worth.
        Assert.All(heap.InPot, chip => Assert.Equal(("1K", true), (chip.chip.moneyText.Text, chip.chip.moneyText.Owner.ActiveSelf)));
        Assert.Equal(0, game.BytesOfMedianFrame());

        // The player's ace leads: the first turn is theirs, announced by its sound, and only their seat ticks towards the end.
        game.WaitUntil(() => ShowSteps.Heard("E_MYTURN"), 30, "The sound of a turn");
        Assert.Equal(game.MySeat(), game.Show().Turn);
        game.WaitForMyTurn("Check").ExpectAbsent("Call").Shot("show-my-turn");
        Assert.True(Show_PlayerPad.Of(0).isBoss);
        Assert.Equal("AS KD", ShowSteps.CardsAt(0));
        Assert.Equal("?? ??", ShowSteps.CardsAt(2));
        // Every dealt card has reached its seat's place.
        Assert.All(ResourceContainer.GetAll<Show_PlayerPad>(), pad => Assert.Equal(
            pad.cardPos.Take(2).Select(slot => slot.Position), pad.cardList.Select(card => card.Owner.Position)));
        var ring = Show_PlayerPad.Of(0).showPlayer;
        game.Run(6);
        Assert.False(ring.IsTicking);
        game.Run(3);
        Assert.True(ring.IsTicking);
        // Each bet and rank of the player's is said in the voice of the player's sex.
        var (ears, voice) = (Ears.Listen(), GamePlayer.At(0)!.isMale ? "M" : "F");
        game.Tap("Check");
        Assert.Equal((int)BUTTONLIST_SHOW._BTN_CHECK, script.Received<S_04_BETTING>().Single().nBTNIDX);
        game.WaitUntil(() => ears.Heard.Contains(voice + "_SHOW_001"), 2, "The check said");
        game.WaitUntil(() => !ring.IsTicking, 2, "The ticking to stop");
        // The bet ends the turn's ring at once, long before its time is up.
        game.WaitUntil(() => !ResourceContainer.Require<UserTurnTimer_Common>(0).isPlaying, 1, "My ring to stop");
        game.WaitForStep(IS_TURN_BET_1ST_END).Run(0.5);
        Assert.Empty(ShowSteps.BetLabels());

        // The third card pairs the ace: both aces turn blue, and the change of the player's own rank is heard.
        game.WaitUntil(() => Show_PlayerPad.Of(0).jokbo == GRADE_POINT_Show._ONEPAIR, 30, "The pair");
        Assert.Contains("E_JOCKBOCHANGE", Sound.Instance.asEff.Select(channel => channel.LastClip?.Name));
        game.WaitForMyTurn("Raise1").Shot("show-pair");
        // The second turn's ring runs and ticks as the first one did.
        var myRing = ResourceContainer.Require<UserTurnTimer_Common>(0);
        var fill = myRing.spr_UserTimer.FillAmount;
        game.Run(0.5);
        Assert.True(myRing.isPlaying);
        Assert.InRange(myRing.spr_UserTimer.FillAmount, 0.01f, fill - 0.01f);
        game.WaitUntil(() => ring.IsTicking, 10, "My second turn to tick");
        // The two aces turn blue; the king keeps its plain face.
        Assert.Equal(["AS", "AH"], Show_PlayerPad.Of(0).cardList.Where(card => card.spr.Tint == ShowCardManager.blueColor && card.highlight.ActiveSelf)
            .Select(card => ShowSteps.PlayingCardText(card.cardInfo)));
        Assert.Equal(Color.White, Show_PlayerPad.Of(0).cardList[1].spr.Tint);
        Assert.True(Show_GameUi.Instance.bRaiseEnabled);
        var bar = Show_GameUi.Instance;
        game.Tap("Raise1").WaitUntil(() => !bar.Button(BUTTONLIST_SHOW._BTN_RAISE_POT1)!.Owner.ActiveSelf, 1, "The bets to go");
        // The pad goes with the turn's buttons at once: no empty pad lingers.
        Assert.Equal(0, bar.raiseBG.Alpha);
        game.Run(0.3).Shot("show-raised", after: 0);
        // The pad folds behind the first raise as the bet goes, or goes with the turn's buttons, until the next turn opens it.
        Assert.All(RaisesOnThePad, id => Assert.True(
            !bar.Button(id)!.Owner.ActiveInHierarchy || bar.Button(id)!.Owner.LocalPosition == bar.raiseBtnTransform[0]));
        Assert.Equal(0, bar.raiseBG.Alpha);
        var raise = script.Received<S_04_BETTING>()[^1];
        // A quarter of the pot of 5,000, rounded up to the ante.
        Assert.Equal(((int)BUTTONLIST_SHOW._BTN_RAISE_POT1, 2_000L), (raise.nBTNIDX, raise.stBETMONEY.Value));
        Assert.Contains(voice + "_SHOW_003", ears.Heard);
        // Each seat shows one label with its bet of the round, until the round ends.
        game.WaitUntil(() => ShowSteps.BetLabels().Count == 5, 30, "Five calls");
        Assert.All(ShowSteps.BetLabels().Values, label => Assert.Equal("2K", label));
        game.WaitForStep(IS_TURN_BET_2ND_END).Run(0.5);
        Assert.Empty(ShowSteps.BetLabels());

        // The swap: the first and fourth cards pulse, and change places.
        // The gauge starts with the turn's sound and runs down without a tick.
        var gauge = ResourceContainer.Get<Show_SwapTimer>();
        game.WaitUntil(() => gauge.Owner.ActiveSelf, 60, "The swap gauge").WaitUntilUsable("Swap");
        Assert.True(ShowSteps.Heard("E_MYTURN"));
        Assert.False(ShowSteps.Heard("E_TIMERCOUNTDOWN"));
        var (ace, seven) = (Show_PlayerPad.Of(0).cardList[0], Show_PlayerPad.Of(0).cardList[3]);
        game.WaitUntil(() => ace.spr.Tint != ShowCardManager.blueColor && seven.spr.Tint != Color.White, 2, "The two cards pulsing");
        // The seven swings from its plain face all the way to the swap colour, and never off the way between them.
        float TowardsSwap(Color tint)
        {
            var share = (1 - tint.R) / (1 - ShowCardManager.swapColor.R);
            var between = Color.Lerp(Color.White, ShowCardManager.swapColor, share);
            Assert.True(Math.Abs(between.G - tint.G) < 0.01f && Math.Abs(between.B - tint.B) < 0.01f,
                $"{tint.ToHex()} is off the way to the swap colour");
            return share;
        }
        game.WaitUntil(() => TowardsSwap(seven.spr.Tint) > 0.95f, 4, "The seven at the swap colour");
        game.Run(1).Shot("show-swap-offer");
        // The question leaves every card of the player's hand whole in sight.
        var (ask, sight) = (game.BoundsOf("SwapOffer/Ask"), new Sight());
        foreach (var card in Show_PlayerPad.Of(0).cardList.Select(card => card.spr.Owner))
            Assert.True(sight.BoundsOf(card)!.Value.Intersect(ask).IsEmpty, $"The question covers {card.Path}");
        Assert.InRange(gauge.gauge.Value, 0.01f, 0.99f);
        game.Tap("Swap");
        Assert.Equal(2, script.Received<S_04_CARDSWAP_ANSWER>().Single().nANSWER);
        game.WaitForStep(IS_CARD4TH_OPEN).Run(1.2).Shot("show-fourth-open");
        Assert.Equal("7C KD AH AS", ShowSteps.CardsAt(0));
        Assert.Contains("E_SORT", ears.Heard);
        // The pulse is over: the seven has its plain face again and the ace of the pair its blue.
        Assert.Equal((Color.White, ShowCardManager.blueColor), (seven.spr.Tint, ace.spr.Tint));
        Assert.Equal("?? ?? ?? QC", ShowSteps.CardsAt(2));

        game.WaitForMyTurn("Check").Run(0.3);
        Assert.Equal(bar.raiseBtnTransform[1..], RaisesOnThePad.Select(id => bar.Button(id)!.Owner.LocalPosition));
        Assert.Equal(1, bar.raiseBG.Alpha);
        game.Tap("Check");

        // The fifth card lands covered and nudges right and back, inviting the drag; it stays covered until the cover is dragged off.
        var cover = ResourceContainer.Get<Show_FakeCard>();
        game.WaitForStep(IS_ADD_5TH_CARD).WaitUntil(() => cover.isActive, 3, "The covered card's flight");
        // In flight the cover takes no touch, so that it cannot be lifted off a card that has not yet landed.
        Assert.False(cover.hint.ActiveSelf);
        Assert.False(game.CanTap("Peek"));
        game.WaitUntil(() => cover.hint.ActiveSelf, 3, "The covered card's landing");
        var landed = Show_PlayerPad.Of(0).cardPos[4].Position;
        game.Run(0.12);
        Assert.True(cover.Owner.Position.X > landed.X + 4);
        game.Run(0.4);
        Assert.Equal(landed, cover.Owner.Position);
        game.Run(0.7).Shot("show-covered", after: 0);
        // The hint to peek, in either language, keeps off every other seat.
        Assert.All(Enumerable.Range(1, 4), seat => game.ExpectApart("Peek/Hint", $"Avatar{seat}"));
        Assert.True(ResourceContainer.Get<Show_FakeCard>().isActive);
        // A short pull keeps the card covered; a long one lifts the cover before the finger is off.
        var grip = game.BoundsOf("Peek").Center;
        game.Do(() => game.Driver.Press(grip)).Do(() => game.Driver.Move(grip + new Vector2(0, 30)));
        Assert.True(cover.isActive);
        game.Do(() => game.Driver.Move(grip + new Vector2(0, 140))).RunFrames(2);
        game.Do(() => game.Driver.Release(grip + new Vector2(0, 140)));
        // Once it opens the cover loses its hint at once and no longer stands between the pointer and the card while it fades;
        // the hand goes on only when it has slid off.
        Assert.False(cover.hint.ActiveInHierarchy);
        Assert.False(cover.spr.TakesHits);
        Assert.InRange(cover.spr.Alpha, 0.01f, 0.99f);
        Assert.True(cover.isActive);
        game.RunFrames(10);
        Assert.True(cover.isActive);
        game.Run(0.3);
        Assert.False(cover.isActive);
        Assert.False(cover.Owner.ActiveSelf);
        Assert.DoesNotContain("??", ShowSteps.CardsAt(0));
        // With the fifth card seen, the pair is called.
        Assert.Contains(voice + "_SHOW_020", ears.Heard);

        game.WaitForMyTurn("Check").Tap("Check");
        // The others' hands close up on their first card, the player's own stays spread, and then they open out face up.
        var pads = Enumerable.Range(0, 5).Select(Show_PlayerPad.Of).Where(pad => !pad.isDie).ToList();
        var others = pads.Where(pad => pad != Show_PlayerPad.Of(0)).ToList();
        Assert.NotEmpty(others);
        bool Spread(Show_PlayerPad pad) =>
            pad.cardList.Select((card, i) => Vector3.Distance(card.Owner.Position, pad.cardPos[i].Position)).Max() < 0.5f;
        // Their faces were read as the table opened, so that the frame that turns them up reads none of them.
        FrameCost.IsWatched = true;
        try
        {
            game.WaitForStep(IS_CARD_OPEN);
            Assert.All(GameCardManager.Instance.EveryFace, face => Assert.True(Pictures.WasLookedUp(face), $"{face} is read at its showing"));
            game.WaitUntil(() => others.All(pad =>
                pad.cardList.All(card => Vector3.Distance(card.Owner.Position, pad.cardPos[0].Position) < 0.5f)), 2, "The others' hands closed up");
            Assert.True(Spread(Show_PlayerPad.Of(0)));
            game.WaitUntil(() => others.All(pad => pad.cardList.TrueForAll(card => !card.IsFaceDown)), 1, "The others' hands turned up");
            Assert.DoesNotContain("a picture read", FrameCost.Events);
        }
        finally
        {
            FrameCost.IsWatched = false;
        }
        game.Run(2).Shot("show-showdown", after: 0);
        Assert.All(pads, pad => Assert.True(Spread(pad)));
        // As the winners are marked the lead mark fades away rather than vanishing.
        var lead = ResourceContainer.GetAll<Show_PlayerPad>().Single(pad => pad.isBoss);
        var leadMark = lead.bossSprite.Require<AlphaGroup>();
        game.WaitForStep(IS_WIN_ANI1).WaitUntil(() => leadMark.Alpha is > 0 and < 1, 1, "The lead mark fading");
        game.WaitUntil(() => !lead.isBoss && !lead.bossSprite.ActiveSelf, 0.5, "The lead mark gone");
        Assert.All(Enumerable.Range(0, 5), seat => Assert.DoesNotContain("??", ShowSteps.CardsAt(seat)));
        if (language == "en")
            game.ExpectText("Pad0/Rank/Text", "One pair");

        // As the pot pays out its chips fade while the camera over it rises, and then comes back down for the next hand.
        var heardWin = false;
        bool Listening(bool condition)
        {
            heardWin |= ShowSteps.Heard("E_WIN");
            return condition;
        }
        game.WaitForStep(IS_WIN_MONEY1).WaitUntil(() => Listening(heap.chipCamera > Show_PotHeap.CameraRest), 3, "The pot's camera rising");
        game.WaitUntil(() => Listening(heap.InPot.Count == 0), 1, "The heap gone");
        Assert.Equal(Show_PotHeap.CameraRest, heap.chipCamera);
        game.WaitUntil(() => Listening(heardWin), 5, "The sound of the win")
            .Run(1.5).Shot("show-paid", after: 0);
        // The money takes the rank's place over the hand, and the rank rises above it.
        var myPad = Show_PlayerPad.Of(0);
        Assert.Equal(myPad.resultJokboPos, myPad.jokboSpine.LocalPosition);
        Assert.Equal(myPad.jokboSpine.Position.Y - Show_PlayerPad.ResultRise, myPad.resultText.Owner.Position.Y, 0.5f);
        // Antes of 1,000 and one raise of 2,000, from each of the four others.
        Assert.Equal(gold + 12_000, game.MySeat().Gold);

        // At the hand's end the cards fade as they slide off to the right, rather than vanishing.
        game.WaitForStep(IS_GAME_END).RunFrames(2);
        var leaving = ResourcePool.GetAll<Show_Card>().ToDictionary(card => card, card => card.Owner.Position.X);
        Assert.Equal(25, leaving.Count);
        game.Run(0.15);
        Assert.All(leaving, card => Assert.True(card.Key.Owner.Position.X > card.Value && card.Key.spr.Alpha is > 0 and < 1));
        game.ExpectSeatsAsOnServer().ExpectClearedShowTable();
    });

    [Fact]
    public void A_fifth_card_left_covered_is_lifted_at_the_showdown_though_its_own_step_came_too_early() => Journey.Run(game =>
    {
        game.JoinShow().Show().LiftsCoverFirst = true;
        game.Tap("AutoSet").WaitFor("AutoRelease");
        var cover = ResourceContainer.Get<Show_FakeCard>();
        game.WaitUntil(() => cover.isActive, 90, "The fifth card covered");
        // The last betting round goes on over the waiting card, and the showdown lifts the cover.
        game.WaitForStep(IS_TURN_BET_4TH_END);
        Assert.True(cover.isActive);
        var covering = cover.Owner.Position;
        // Lifted without a hand, the cover slides a little to the right as it fades.
        game.WaitForStep(IS_CARD_OPEN).RunFrames(4);
        Assert.False(cover.isActive);
        Assert.InRange(cover.Owner.Position.X - covering.X, 0.5f, 10);
        Assert.Equal(covering.Y, cover.Owner.Position.Y);
        Assert.InRange(cover.spr.Alpha, 0.01f, 0.99f);
        game.Run(1);
        Assert.DoesNotContain("??", ShowSteps.CardsAt(0));
        game.ExpectClearedShowTable();
    });

    [Fact]
    public void A_hand_plays_itself_to_the_payout() => Journey.Run(game =>
        game.JoinShow().PlayRounds(2).ExpectClearedShowTable());
}
