using Pelanware.Games.M13;
using Pelanware.Games.M13.Handlers;
using Pelanware.Games.M13.Views;
using Pelanware.Games.M13.Views.Cards;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Games.M13.Views.Seats;
using Pelanware.Games.M13.Views.Table;
using Pelanware.Protocol.M13;
using Pelanware.Protocol.Room;
using Pelanware.Room.Effects;
using Pelanware.StandIn.Lobby;
using Pelanware.StandIn.Lobby.Games;
using Pelanware.StandIn.Rooms;
using Pelanware.StandIn.Rooms.Jackpot;
using Pelanware.StandIn.Rooms.M13;
using static Pelanware.Protocol.M13.EM13Step;
using static Pelanware.Tests.Journeys.M13.M13TableJourneys;

namespace Pelanware.Tests.Journeys.M13;

/// <summary>A player who comes to a running table, or back to it, finds it as the server has it.</summary>
public sealed class M13NewcomerJourneys
{
    [Theory]
    [InlineData(IS_START)]
    [InlineData(IS_DIVIDE_WAIT)]
    [InlineData(IS_TURN_REC_CARD_WAIT)]
    [InlineData(IS_TURN_DROP_CARD_WAIT)]
    [InlineData(IS_MOD_CARD)]
    [InlineData(IS_RESULT_WINLOSE)]
    public void A_newcomer_finds_the_running_table_as_the_server_has_it(EM13Step step) => Journey.Run(game =>
    {
        // The first step is short: look before the tax bets follow it.
        game.JoinAtStep("08", (int)step).Run(step == IS_START ? 0.2 : 0.8).Shot($"m13-joined-{(int)step}", after: 0);
        var table = game.M13();
        Assert.Equal(table.Pile.Count.ToString(), GameManager_M13.Deck.countLabel.Text);
        Assert.Equal(table.CentreAsSeen, M13Steps.CentreOnScreen());
        // Dealt before the tax card came up, so none yet; from then on it lies crosswise under the pile.
        var taxCard = GameManager_M13.Deck.taxCard;
        Assert.Equal(table.TaxCard >= 0 ? table.TaxCard : null, taxCard?.info.nUNIQUE_IDX);
        if (taxCard is not null)
            Assert.Equal((90f, GameManager_M13.Deck.TaxCardPlace), (taxCard.Owner.Euler.Z, taxCard.Owner.Position));
        // From the bets to their result the tax lies on the table, a chip for each bet with its amount.
        List<string> bets = step is >= IS_TAX_BETTING and < IS_TAX_RESULT ? [.. table.Hands.Select(hand => hand.Tax.ToStringWithKMB()).Order()] : [];
        Assert.Equal(bets, ResourcePool.GetAll<TaxChip_M13>().Select(chip => chip.text.Text).Order());
        Assert.Equal(step is >= IS_DIVIDE and <= IS_TAX_CARDOPEN_END, GameManager_M13.TaxTitle.IsShown);
        // A title put back up breathes on until the tax is shared out.
        if (GameManager_M13.TaxTitle.IsShown)
            Assert.True(GameManager_M13.TaxTitle.titleSpine.Current() is { Loops: true }, "the restored tax title stands still");
        // A newcomer waits for the next round under the chips, not behind them.
        var ready = ResourceContainer.Get<ReadyText>();
        game.WaitUntil(() => ready.spr.Alpha > 0.8f, 3, "the waiting word lit");
        M13Steps.AssertClear(M13Steps.Drawn([ready.Owner]), M13Steps.Drawn(ResourcePool.GetAll<TaxChip_M13>().Select(chip => chip.Owner)),
            "the waiting word under a chip");
        // Whoever only watches the declaring is told that the others arrange their cards.
        if (step == IS_MOD_CARD)
        {
            game.WaitUntil(() => GameManager_M13.DeclareTimer.timer.ActiveInHierarchy, 3, "the declaring's countdown");
            Assert.Equal(STM.Get("T_WAIT_OTHERS_SORT_CARDS"), GameManager_M13.DeclareTimer.adviceText.Text);
        }
        // The ring runs at the seat whose turn it is, down to what is left of the turn, and nowhere else.
        foreach (var seat in table.Seats)
        {
            var ring = M13Turns.RingOf(seat.User)!;
            var turn = table.Turn?.Seat == seat && step < IS_FINISH_SVR;
            Assert.Equal(turn, ring.isPlaying);
            if (turn)
                Assert.InRange(ring.spr_UserTimer.FillAmount - table.SecondsLeft / table.StepSeconds, -0.05, 0.05);
        }
        // So does the glow behind the portrait; each pad lies behind its avatar, as the chairs placed them.
        M13Steps.ExpectTimerPadAt(table.Turn is { } now && step < IS_FINISH_SVR ? GameUtils.ConvertToRoomIdx(now.Seat.Serial) : null);
        M13Steps.ExpectPadsBehindTheirAvatars();
        Assert.Equal(step is >= IS_RESULT_CARDOPEN and <= IS_MONEYCARD_OPEN, GameManager_M13.Shadow.IsOn);
        foreach (var hand in table.Hands)
        {
            var seat = GameManager_M13.Seat(GameUtils.ConvertToRoomIdx(hand.Seat.Serial));
            Assert.Equal(hand.Cards.Count, seat.cards.Count);
            // The hand opened at the finish, a false finisher's too, lies open from then on.
            var opened = step > IS_RESULT_CARDOPEN || (step >= IS_FINISH_OPEN && hand == (table.Finisher ?? table.Penalised));
            // An opened hand shows its cards face up and hides its gold; a closed one shows only backs.
            Assert.All(seat.cards, card => Assert.Equal(!opened, card.Owner.Euler.Y == 180 || CardM13Utils.CheckBackCard(card.info)));
            // A closed hand lies out of sight, as the deal left it.
            if (!opened && !seat.isMe)
                Assert.All(seat.cards, card => Assert.False(card.Owner.ActiveSelf));
            if (opened)
                Assert.Equal(hand.Cards.Order(), seat.cards.Select(card => card.info.nUNIQUE_IDX).Order());
            Assert.Equal(opened ? 0 : 1, GamePlayer.OfSerial(hand.Seat.Serial)!.lbHave.Alpha);
            // Once the hands are opened the piles are gone.
            var piles = step <= IS_RESULT_CARDOPEN_END;
            Assert.Equal(piles ? hand.Discards : [], seat.discards.Select(card => card.info.nUNIQUE_IDX));
            // The newest lie in their row beside the seat, the older ones out of sight.
            var shown = seat.discards.Where(card => card.Owner.ActiveSelf).ToList();
            Assert.Equal(seat.discards.TakeLast(shown.Count), shown);
            Assert.Equal(Enumerable.Range(0, shown.Count).Select(seat.DiscardPosition), shown.Select(card => card.Owner.Position));
            Assert.All(seat.discards, card => Assert.False(card.mcardRenderer.Owner.ActiveSelf || card.taxMoneyMultiSprite.Owner.ActiveSelf, $"{card} glows"));
            if (!seat.isMe && piles)
                Assert.Equal(hand.FaceUps, seat.faceUps!.cardList.Select(card => card.info.nUNIQUE_IDX));
        }
        Assert.Empty(GameManager_M13.Hand.cardList);
        if (step > IS_RESULT_CARDOPEN)
            M13Steps.ExpectOpenedRowsInTheClear(table);
        game.PlayRounds(1).ExpectSeatsAsOnServer();
    });

    [Fact]
    public void A_newcomer_finds_the_first_card_dimmed_once_a_player_has_taken_it() => Journey.Run(game =>
    {
        // The server lists the round's first card as taken face up.
        game.StandIn.Rooms.Script.Replace<R_08_GAMESTATE>(state =>
        {
            state.lCENTERDROP.Find(CardM13Utils.CheckFirstDropCard)!.nSTATE = 112;
            return state;
        });
        game.JoinAtStep("08", (int)IS_TURN_REC_CARD_WAIT).Run(0.5);
        var first = GameManager_M13.FaceUp.Top!;
        Assert.True(CardM13Utils.CheckFirstDropCard(first.info));
        Assert.Equal(Card_M13.DisabledYellowColor, first.sprRenderer.Tint);
    });

    [Theory]
    [InlineData(IS_TURN_REC_CARD_WAIT, "en", true)]
    [InlineData(IS_TURN_DROP_CARD_WAIT, "my", true)]
    [InlineData(IS_TURN_REC_CARD_WAIT, "my", false)]
    public void A_player_who_comes_back_in_their_own_turn_finds_the_hand_the_clock_and_the_buttons(EM13Step step, string language,
        bool held) =>
        Journey.Run(language, game =>
        {
            // An onlooker keeps the table open while the player is gone.
            var her = game.LogInAsGuest().AddPlayer().Do(other => other.LogInAsGuest(nick: "Thida001").EnterLobby("M13"));
            game.JoinM13(5, players: 2);
            var table = game.M13();
            table.Crowd = 3;
            her.Do(other => GoToTheTable(other, table));
            game.WaitUntil(() => table.Turn?.Seat == game.MySeat() && table.CurrentStep == (int)IS_TURN_REC_CARD_WAIT, 120, "my turn");
            if (step == IS_TURN_DROP_CARD_WAIT)
                game.Tap("Buttons/NEWCARD").WaitForStep(IS_TURN_DROP_CARD_WAIT);
            // A money card in the hand, whose points the counter shows again on the way back.
            game.Do(() => game.MyM13Hand().MoneyCards.PayWithTwin(game.MyM13Hand().Cards[0], 2));
            // Sorted, the hand holds melds that the way back frames again.
            game.Tap("Buttons/AUTOGROUP").WaitUntil(() => GameManager_M13.Hand.sortReqNum == 1, 5).Run(0.5);
            Assert.NotEmpty(game.MyM13Hand().Melds);
            // The table waits for the player, and plays nothing for them while they are away.
            // Held, the table waits for the player; else the stand-in would play the turn a second after the connection went.
            if (held)
                game.Do(table.Hold);
            game.Do(PacketManager.Instance.DisConnectGotoLobby).WaitForScene("Main").WaitUntilUsable("LobbyView/Rooms");
            GoToTheTable(game, table);
            Assert.True(game.MySeat().IsAsked, "the turn is still the player's");
            game.Run(0.5).Shot($"m13-back-in-turn-{(int)step}{(held ? "" : "-at-once")}");

            var hand = GameManager_M13.Hand;
            Assert.Equal(game.MyM13Hand().Cards.Order(), M13Steps.HandOnScreen().Order());
            // Each meld framed under the server's number, over its own cards, each in its slot and tinted for the meld.
            Assert.Equal(game.MyM13Hand().Melds.Select(meld => (meld.Number, meld.Type, string.Join(' ', meld.Cards.Order()))).Order(),
                hand.groupList.Select(group => (group.GroupNum, group.Type,
                    string.Join(' ', group.info.cards.Select(card => card.info.nUNIQUE_IDX).Order()))).Order());
            foreach (var group in hand.groupList)
            {
                Assert.All(group.info.cards, card => Assert.Equal((true, hand.GetCardPos(card.HandIndex), Card_M13.ColorOf(group.Type)),
                    (card.grouped, card.Owner.Position, card.sprRenderer.Tint)));
                var (left, right) = group.Ends();
                Assert.Equal((left.Owner.Position.X + right.Owner.Position.X) / 2, group.Owner.Position.X, 1);
            }
            Assert.Equal(game.MyM13Hand().MoneyScore.ToString(), GameManager_M13.MoneyScore.text.Text);
            Assert.True(game.MyM13Hand().MoneyScore >= 2);
            var ring = M13Turns.RingOf(game.MySeat().User)!;
            Assert.True(ring.isPlaying);
            Assert.InRange(ring.spr_UserTimer.FillAmount - table.SecondsLeft / table.StepSeconds, -0.05, 0.05);
            Assert.InRange(int.Parse(game.TextOf("MyTurnTimer/Countdown/Seconds")) - table.SecondsLeft, -1, 1.5);
            game.WaitUntilUsable("Buttons/AUTOGROUP", 1);
            var script = game.StandIn.Rooms.Script;
            if (step == IS_TURN_REC_CARD_WAIT)
            {
                Assert.Equal(13, hand.cardList.Count);
                game.ExpectAbsent("Buttons/DROP");
                // The open card is offered as the turn's start found the hand: two loose cards that meld with it.
                var mayTake = script.Sent<R_08_TURN_REC>().Last(turn => turn.lBTNS.Count > 0).lBTNS
                    .Find(button => button.nINDEX == (int)EM13BUTTON._BTN_FACEUP)!.nSTATE == (int)BTN_STATE.BTN_ENABLE;
                Assert.Equal((mayTake, mayTake ? BtnManager_M13.Usable : BtnManager_M13.Shown),
                    (GameManager_M13.FaceUp.mayTake, GameManager_M13.Buttons.GetState(EM13BUTTON._BTN_FACEUP)));
                Assert.Equal(STM.Get("GT_M13_YOUR_DRAW"), GameManager_M13.Centre.prompt.Text);
                game.Tap("Buttons/NEWCARD").WaitUntil(() => hand.cardList.Count == 14, 5);
                Assert.Single(script.Received<S_08_ACTION_RECCARD>());
            }
            else
            {
                // Due to drop: the button waits for a card to be held.
                Assert.Equal(14, hand.cardList.Count);
                Assert.Equal(STM.Get("GT_M13_YOUR_DROP"), GameManager_M13.Centre.prompt.Text);
                game.ExpectUnusable("Buttons/DROP").ExpectAbsent("Buttons/NEWCARD");
                var loose = hand.cardList.FindIndex(card => !card.IsLocked && !hand.CheckCardIsInGroup(card));
                game.TapCard(loose).Run(0.3).Tap("Buttons/DROP").WaitUntil(() => hand.cardList.Count == 13, 5);
                Assert.Equal(game.MyM13Hand().Cards.Order(), M13Steps.HandOnScreen().Order());
            }
            game.Do(() => { if (held) table.Resume(); }).Run(1).ExpectSeatsAsOnServer();
        });

    [Fact]
    public void A_newcomer_who_came_during_the_deal_holds_what_the_server_deals_them_turn_by_turn() => Journey.Run(game =>
    {
        game.JoinAtStep("08", (int)IS_DIVIDE_WAIT).Tap("AutoSet").WaitFor("AutoRelease");
        var table = game.M13();
        game.WaitUntil(() => table.HandOf(game.MySeat()) is not null, 150, "the next round");
        for (var turns = 0; turns < 12 && table.CurrentStep != (int)IS_FINISH_OPEN; turns++)
        {
            foreach (var step in new[] { IS_TURN_REC_CARD_WAIT, IS_TURN_DROP_CARD_WAIT })
            {
                game.WaitUntil(() => table.CurrentStep == (int)step || table.CurrentStep >= (int)IS_FINISH_SVR, 60, $"step {step}");
                if (table.CurrentStep >= (int)IS_FINISH_SVR)
                    break;
                // What a seat holds catches up with the server once the cards in flight have landed.
                game.WaitUntil(() => table.Hands.TrueForAll(hand =>
                        M13Steps.Held(hand.Seat.Serial).Count == hand.Cards.Count),
                    3, $"the hands as dealt at step {step}");
                // A card drawn by another seat fades into it as it arrives, to lie out of sight with the rest of its hand.
                if (step == IS_TURN_DROP_CARD_WAIT && GameManager_M13.SeatOf(table.Turn!.Seat.User) is { isMe: false } drawer)
                {
                    var drawn = drawer.cards[^1];
                    game.WaitUntil(() => !drawn.Owner.ActiveSelf || !drawer.cards.Contains(drawn)
                        || drawn.Owner.Position == drawer.FanPosition(drawer.cards.IndexOf(drawn), drawer.cards.Count), 3, "the drawn card's arrival");
                    game.Run(0.05);
                    Assert.True(!drawn.Owner.ActiveSelf || !drawer.cards.Contains(drawn), $"{drawn} lies in view at its seat");
                }
                Assert.All(GameManager_M13.Seats.Where(seat => !seat.isMe).SelectMany(seat => seat.cards.SkipLast(1)),
                    card => Assert.False(card.Owner.ActiveSelf));
                Assert.Equal(game.MyM13Hand().Cards.Order(), M13Steps.HandOnScreen().Order());
                M13Steps.ExpectEveryCardOnce();
            }
        }
        game.PlayRounds(1).WaitForStep(IS_STOP).Run(0.3).ExpectSeatsAsOnServer();
        Assert.Equal(0, ResourcePool.Out<Card_M13>());
    });
}
