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

namespace Pelanware.Tests.Journeys.M13;

public class M13TableJourneys
{
    internal static Game GoToTheTable(Game game, GameTable table)
    {
        var host = game.StandIn;
        host.Get<GameLobbies>().SendTo(host.Get<LobbyServer>().Find(game.Account())!, table.Room);
        return game.WaitUntilSeated("08");
    }

    // The guest at the top of a table of two, and the seat at the top right of a full table, over the right seat's discards.
    [Theory]
    [InlineData(2, 2)]
    [InlineData(5, 3)]
    public void A_seats_discards_open_refresh_while_open_and_close_on_a_tap_beside_them(int seats, int idx) => Journey.Run(game =>
    {
        // Nobody finishes, so that the pools grow past what they show.
        game.JoinM13(seats, players: 1, prepare: table => table.BotDrop = bot => (bot.Cards.First(card => !bot.Locked.Contains(card)), false)).Run(1);
        // Alone at the table, before any round has cleared it, no seat's history lies open and the table takes taps.
        Assert.All(M13History.All, shut => Assert.False(shut.Owner.ActiveInHierarchy, $"{shut.Owner.Name} open"));
        game.ExpectAbsent("BackCol");
        var m13 = game.M13();
        game.Do(() =>
        {
            m13.Crowd = seats;
            m13.SetOccupied(seats);
        });
        // The newcomers slide in together, each seat in its own time, none cut short by another's arrival.
        game.WaitUntil(() => Enumerable.Range(1, GameManager_M13.SeatCount - 1).Count(seat => GamePlayer.At(seat) is { Nick: not "" }) == seats - 1, 5,
            "the newcomers").Run(0.3);
        var arriving = Enumerable.Range(1, GameManager_M13.SeatCount - 1).Where(seat => GamePlayer.At(seat) is { Nick: not "" }).ToList();
        Assert.All(arriving, seat => Assert.True(Vector3.Distance(GamePlayer.At(seat)!.Owner.Position, GameUserPosition.OfSeat(seat).userPos.Position) > 1,
            $"seat {seat} already seated"));
        game.PlayRounds(0);
        var bot = GameManager_M13.Seat(idx);
        var history = ResourceContainer.Require<M13History>(idx);
        var script = game.StandIn.Rooms.Script;
        // Every card dropped is one once taken face up, as the server's record may say.
        script.Replace<R_08_DROP_CARD>(drop =>
        {
            drop.stCARD.nSTATE = 2;
            return drop;
        }, times: 1000);
        // The server names the second card of every history as one its dropper had taken face up: the player's own history
        // tints it, another seat's does not.
        var emptied = false;
        script.Replace<R_08_CARD_DROPLIST>(list =>
        {
            if (emptied)
                list.lCARDS.Clear();
            else
                list.lCARDS[1].nSTATE = (int)EM13CARDSTATE.FACEDUP;
            return list;
        }, times: int.MaxValue);
        // A pool that shows all its cards offers no history.
        game.WaitUntil(() => bot.discards.Count == 3, 120).Run(0.5);
        M13Steps.ExpectPadsBehindTheirAvatars();
        // Only the player's own discards show the face-up mark.
        Assert.All(bot.discards, card => Assert.False(card.faceUpRenderer.ActiveInHierarchy, $"{card} marked face up"));
        Assert.All(GameManager_M13.Seat(0).discards, card => Assert.True(card.faceUpRenderer.ActiveInHierarchy, $"{card} not marked face up"));
        Assert.NotEmpty(GameManager_M13.Seat(0).discards);
        game.ExpectAbsent($"Seat{idx}/Pool/Mark");
        Assert.All(bot.discards, card => Assert.True(card.Owner.ActiveSelf));
        Assert.Equal([.. Enumerable.Range(0, 3).Select(bot.DiscardPosition)], bot.discards.Select(card => card.Owner.Position));

        // The fourth slides the row along: the oldest goes out of sight, and the history is offered.
        game.WaitUntil(() => bot.discards.Count == 4, 120);
        // On its way the dropped card passes over every other card of the seats and of the hand, and shrinks from the spot's
        // size to the discards'.
        var flying = bot.discards[^1];
        Assert.True(flying.Owner.LocalScale.X > Card_M13.DiscardScale + 0.05f, $"the dropped card at scale {flying.Owner.LocalScale.X} as it leaves the spot");
        Assert.All(GameManager_M13.Seats.SelectMany(seat => seat.cards.Concat(seat.discards)).Concat(GameManager_M13.Hand.cardList)
            .Where(card => card != flying && card.Owner.ActiveInHierarchy), card => Assert.True(M13Steps.Depth(flying.Owner) > M13Steps.Depth(card.Owner), $"{flying} flies under {card}"));
        game.Run(0.5).WaitFor($"Seat{idx}/Pool/Mark");
        Assert.Equal(Card_M13.DiscardScale, flying.Owner.LocalScale.X, 3);
        // The pool that takes the press, with its mark, lies over the shown discards.
        var pool = M13Steps.RectOf(bot.pool.Owner);
        var row = M13Steps.Drawn(bot.discards.Where(card => card.Owner.ActiveSelf).Select(card => card.Owner));
        Assert.All(row, card => Assert.True(pool.Contains(card.Center), $"a discard {card} outside its pool {pool}"));
        Assert.InRange(pool.Center.X - (row[0].Center.X + row[^1].Center.X) / 2, -15, 15);
        Assert.Equal([false, true, true, true], bot.discards.Select(card => card.Owner.ActiveSelf));
        Assert.Equal([.. Enumerable.Range(0, 3).Select(bot.DiscardPosition)], bot.discards.Skip(1).Select(card => card.Owner.Position));
        game.Tap($"Seat{idx}/Pool").WaitFor($"History{idx}/Panel").Shot($"m13-history-{seats}");
        // It opens over the seat, below the guest's discards at the top of the table, and whole on the screen.
        var (panel, discards) = (game.BoundsOf($"History{idx}/Panel"), new Pelanware.Desktop.Driving.Sight().BoundsOf(bot.discards[^1].Owner)!.Value);
        Assert.InRange(panel.Max.Y, discards.Min.Y - 60, discards.Min.Y - 1);
        Assert.InRange(discards.Center.X, panel.Min.X, panel.Max.X);
        Assert.Equal(panel, panel.Intersect(Screen.View));
        // It leaves the other seats' discards in view, and at a table of two, where there is room beside them, the pile with
        // its count and the open card.
        M13Steps.AssertClear([panel], M13Steps.Drawn(GameManager_M13.Seats.Where(seat => seat != bot).SelectMany(seat => seat.discards)
            .Where(card => card.Owner.ActiveSelf).Select(card => card.Owner)), "the history over another seat's discards");
        if (seats == 2)
            M13Steps.AssertClear([panel], M13Steps.Drawn([GameManager_M13.Deck.Owner, .. GameManager_M13.FaceUp.Stack.Select(card => card.Owner)]),
                "the history over the middle of the table");
        // It ends above the turn's prompt when the prompt shows.
        M13Steps.AssertClear([panel], M13Steps.Drawn([GameManager_M13.Centre.prompt.Owner.Parent!]), "the history over the turn's prompt");
        var asked = Assert.Single(script.Received<S_08_REQ_DROPLIST>());
        Assert.Equal((bot.Owner.Name, asked.stUSER.szID), ($"Seat{idx}", GamePlayer.At(idx)!.Nick));
        var shown = () => history.cards.Where(card => card.Owner.ActiveSelf).ToList();
        Assert.Equal(4, shown().Count);
        Assert.Equal(shown()[^1].Owner.LocalPosition, history.newMark.LocalPosition);
        game.ExpectAbsent($"Seat{idx}/Pool/Mark");

        // A new discard while it is open is asked for and shown at once, marked as the newest.
        game.WaitUntil(() => bot.discards.Count == 5, 120).Run(0.5);
        Assert.Equal(2, script.Received<S_08_REQ_DROPLIST>().Count);
        // It stays where it was opened.
        Assert.Equal(panel, game.BoundsOf($"History{idx}/Panel"));
        Assert.Equal(5, shown().Count);
        Assert.Equal(shown()[^1].Owner.LocalPosition, history.newMark.LocalPosition);
        Assert.All(shown(), card => Assert.Equal(Color.White, card.Tint));
        game.Tap($"History{idx}/Panel/Close").WaitUntilGone($"History{idx}/Panel").WaitFor($"Seat{idx}/Pool/Mark");

        // The player's own history shows the card taken face up in amber, and its other cards white.
        var mine = GameManager_M13.Seat(0);
        game.WaitUntil(() => mine.discards.Count > 3, 240).WaitFor("Seat0/Pool/Mark").Tap("Seat0/Pool").WaitFor("History0/Panel");
        var own = ResourceContainer.Require<M13History>(0).cards.Where(card => card.Owner.ActiveSelf).ToList();
        Assert.Equal(Palette.Amber, own[1].Tint);
        Assert.All(own.Where(card => card != own[1]), card => Assert.Equal(Color.White, card.Tint));
        game.Tap("History0/Panel/Close").WaitUntilGone("History0/Panel");

        // Opened again, a tap on the table beside it closes it too.
        game.Tap($"Seat{idx}/Pool").WaitFor($"History{idx}/Panel").Tap(new Vector2(0, -180)).WaitUntilGone($"History{idx}/Panel");
        game.WaitFor($"Seat{idx}/Pool/Mark");

        // A history that comes back empty opens nothing, and the mark still offers it; asked again, it opens.
        emptied = true;
        var before = script.Received<S_08_REQ_DROPLIST>().Count;
        game.Tap($"Seat{idx}/Pool").Run(0.5);
        Assert.Equal(before + 1, script.Received<S_08_REQ_DROPLIST>().Count);
        game.ExpectAbsent($"History{idx}/Panel").WaitFor($"Seat{idx}/Pool/Mark");
        emptied = false;
        game.Tap($"Seat{idx}/Pool").WaitFor($"History{idx}/Panel").Tap(new Vector2(0, -180)).WaitUntilGone($"History{idx}/Panel");
        game.WaitFor($"Seat{idx}/Pool/Mark");

        // Emptied, the chair keeps its discards, and a tap on its mark asks for nothing and puts the mark away.
        game.Do(() => ActionPlayer.Play(new Pelanware.Room.Seats.UserOut(idx))).Run(1.5);
        var asks = script.Received<S_08_REQ_DROPLIST>().Count;
        game.Tap($"Seat{idx}/Pool").Run(0.3);
        Assert.Equal(asks, script.Received<S_08_REQ_DROPLIST>().Count);
        game.ExpectAbsent($"Seat{idx}/Pool/Mark");
    });

    [Theory]
    [InlineData("finish")]
    [InlineData("empty pile")]
    public void The_history_marks_go_away_at_a_finishing_drop_and_when_the_pile_runs_out(string end) => Journey.Run(game =>
    {
        // Everybody drops the first card they may; a bot finishes once the test says so.
        var finishNow = false;
        game.JoinM13(2, prepare: table => table.BotDrop = hand =>
            (hand.Cards.First(card => !hand.Locked.Contains(card)), finishNow && hand.Seat.IsBot));
        game.PlayRounds(0);
        var (table, script) = (game.M13(), game.StandIn.Rooms.Script);
        game.WaitUntil(() => GameManager_M13.Seats.Any(seat => seat.pool.Owner.ActiveInHierarchy), 240, "a history mark");
        // From the moment the finishing card leaves its seat, or the pile's last card is drawn, no history is offered again
        // this round: not on the finishing card's way down, nor through the declaring.
        Func<bool> over = end == "finish"
            ? () => script.Sent<R_08_DROP_CARD>().LastOrDefault(drop => drop.nFINISH == 1) is { } finish
                && ResourcePool.GetAll<Card_M13>(card => card.info.nUNIQUE_IDX == finish.stCARD.nUNIQUE_IDX).Any()
            : () => GameManager_M13.Deck.Count == 0;
        var watch = Stage.Scene.Attach(new MarkWatch { Over = over });
        if (end == "finish")
            game.Do(() => finishNow = true);
        else
            game.Do(() => table.Pile.RemoveRange(0, table.Pile.Count - 1));
        game.WaitUntil(() => watch.Since is not null, 60, "the round's end").WaitForStep(IS_RESULT_CARDOPEN, 30);
        Assert.True(watch.Frames > 30, $"watched {watch.Frames} frames");
        Assert.Empty(watch.Offered);
        if (end == "finish")
            Assert.Contains(script.Sent<R_97_GAMESTEP>(), step => step.nSTEP == (int)IS_MOD_CARD);
    });

    /// <summary>Notes each seat whose history is offered once the round is over for histories.</summary>
    sealed class MarkWatch : Component
    {
        public required Func<bool> Over { get; init; }

        public int? Since { get; private set; }

        public int Frames { get; private set; }

        public List<(int Frame, int Seat)> Offered { get; } = [];

        protected internal override void OnLateUpdate()
        {
            if (Since is null && Over())
                Since = 0;
            if (Since is null)
                return;
            Frames++;
            foreach (var seat in GameManager_M13.Seats.Where(seat => seat.pool.Owner.ActiveInHierarchy))
                Offered.Add((Frames, seat.roomIdx));
        }
    }

    [Fact]
    public void A_second_round_starts_with_a_clean_hand_and_every_pool_full() => Journey.Run(game =>
    {
        game.JoinM13(5).WaitForStep(IS_TURN_REC_CARD).Run(0.5);
        var held = GameManager_M13.Hand.cardList.ToList();
        Assert.Equal(13, held.Count);
        game.PlayRounds(1);
        game.WaitForStep(IS_STOP);
        // The last round's pile is gone, and nothing can be drawn from it.
        var pile = GameManager_M13.Deck;
        Assert.Equal((0, false, false, false), (pile.Count, pile.backs.ActiveSelf, pile.mayDraw, pile.countLabel.Owner.ActiveInHierarchy));
        game.Run(0.3);
        var hand = GameManager_M13.Hand;
        Assert.Empty(ResourcePool.GetAll<Card_M13>());
        Assert.Empty(ResourcePool.GetAll<TaxChip_M13>());
        Assert.Equal((0, 0, 1, -1, 0), (hand.cardList.Count, hand.groupList.Count, hand.groupReqNum, hand.selectedCardIndex, hand.sortReqNum));
        // The cards the player held are back in the pool, belonging to no hand.
        Assert.All(held, card => Assert.Equal((true, null), (ResourcePool.IsIdle(card), card.hand)));
        // The last round's points and gold are put away, the points back at their place and size, not raised over the gold.
        Assert.All(GameManager_M13.Seats, seat => Assert.Equal((false, false, Vector3.Zero, Vector3.One),
            (seat.scoreText.Owner.ActiveSelf, seat.resultText.Owner.ActiveSelf, seat.scoreText.Owner.LocalPosition, seat.scoreText.Owner.LocalScale)));
        // Midway through the deal the pile has given some of its cards and not yet all.
        game.WaitForStep(IS_DIVIDE_WAIT).Run(0.3);
        var left = game.M13().Pile.Count;
        Assert.InRange(GameManager_M13.Deck.Count, left + 1, left + 5 * 13 - 1);
        Assert.Equal(GameManager_M13.Deck.Count.ToString(), GameManager_M13.Deck.countLabel.Text);
        game.WaitForStep(IS_FIRST_DROP).Run(1.5);
        Assert.Equal(13, hand.cardList.Count);
        Assert.All(hand.cardList, card => Assert.Same(hand, card.hand));
        // Those of them dealt this time to the others, or lying on the pile, belong to no hand, so a tap goes through them.
        var elsewhere = held.Where(card => !ResourcePool.IsIdle(card) && !hand.cardList.Contains(card)).ToList();
        Assert.NotEmpty(elsewhere);
        Assert.All(elsewhere, card => Assert.Null(card.hand));
        // Cards taken again from the pool carry nothing of the last round: not held, dragged or on their way anywhere.
        Assert.All(hand.cardList, card =>
            Assert.Equal((0, false, false, false, false), (card.belongPlayerIdx, card.moving, card.selected, card.dragging, card.draggingOnGroup)));
        Assert.All(GameManager_M13.Seats.Skip(1), seat => Assert.All(seat.cards, card => Assert.Equal(seat.roomIdx, card.belongPlayerIdx)));
        Assert.Equal(game.MyM13Hand().Cards.Order(), M13Steps.HandOnScreen().Order());
        // The pile counts down as the cards are dealt from it, to what the server has left.
        Assert.Equal(game.M13().Pile.Count, GameManager_M13.Deck.Count);
        Assert.Equal(game.M13().Pile.Count.ToString(), GameManager_M13.Deck.countLabel.Text);
        game.PlayRounds(1).ExpectSeatsAsOnServer();
    });

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void Ten_rounds_end_with_every_pool_full_and_the_money_as_on_the_server(int seats) => Journey.Run(game =>
    {
        game.JoinM13(seats).PlayRounds(10).WaitForStep(IS_STOP).Run(0.3);
        // Hidden cards count too: a card that nothing gives back is lost to every later round.
        Assert.Equal((0, 0), (ResourcePool.Out<Card_M13>(), ResourcePool.Out<TaxChip_M13>()));
        Assert.All(GameManager_M13.Seats, seat => Assert.Empty(seat.cards.Concat(seat.discards)));
        game.ExpectSeatsAsOnServer();
        Assert.Equal(0, game.Table().Held);
    });

    [Fact]
    public void The_last_card_is_drawn_by_a_tap_on_the_pile_which_then_counts_0() => Journey.Run(game =>
    {
        game.JoinM13(2);
        var (table, deck) = (game.M13(), GameManager_M13.Deck);
        game.WaitUntil(() => table.Turn?.Seat == game.MySeat() && table.CurrentStep == (int)IS_TURN_REC_CARD_WAIT, 120, "my turn").Run(0.3);
        game.Do(() => table.Pile.RemoveRange(0, table.Pile.Count - 1));
        // A tap on the pile itself draws, as the button does.
        game.Tap(M13Steps.RectOf(deck.Owner).Center).WaitUntil(() => GameManager_M13.Hand.cardList.Count == 14, 5).Run(0.5);
        Assert.Single(game.StandIn.Rooms.Script.Received<S_08_ACTION_RECCARD>());
        // The pile is spent: no backs are left on it, and its count says so.
        Assert.Equal((0, false, true, "0"), (deck.Count, deck.backs.ActiveSelf, deck.countLabel.Owner.ActiveInHierarchy, deck.countLabel.Text));
        game.Shot("m13-pile-spent", after: 0);
    });

    /// <summary>
    /// A discard whose move to its pool never comes is covered by the next drop and stays out of sight: once that card has
    /// gone too, the spot is empty, with no old card left showing on it.
    /// </summary>
    [Fact]
    public void A_discard_whose_move_is_lost_lies_out_of_sight_under_the_next() => Journey.Run(game =>
    {
        game.JoinM13(2).Tap("AutoSet").WaitFor("AutoRelease");
        var lost = -1;
        game.StandIn.Rooms.Script.Replace<R_08_CARD_DROPMOVE>(move =>
        {
            lost = move.stDROP.nUNIQUE_IDX;
            return null;
        });
        var faceUp = GameManager_M13.FaceUp;
        Card_M13? next = null;
        game.WaitUntil(() => lost >= 0 && (next = faceUp.Top) is { } top && top.info.nUNIQUE_IDX != lost
            && top.Owner.Position == faceUp.Owner.Position, 120, "the next drop on the card left behind").Run(0.05);
        var left = Assert.Single(faceUp.Stack, card => card.info.nUNIQUE_IDX == lost);
        Assert.Empty(M13Steps.Drawn([left.Owner]));
        game.WaitUntil(() => !faceUp.Stack.Contains(next!), 60, "the next drop gone from the spot");
        Assert.Equal((null, 0), (faceUp.Top, M13Steps.Drawn(faceUp.Stack.Select(card => card.Owner)).Count));
    });

    [Fact]
    public void A_burst_of_packets_ends_in_the_servers_state() => Journey.Run(game =>
    {
        game.JoinM13(5).Tap("AutoSet").WaitFor("AutoRelease");
        var table = game.M13();
        table.SkipTo((int)IS_TURN_REC_CARD_WAIT);
        for (var turn = 0; turn < 6; turn++)
        {
            table.SkipTo((int)IS_TURN_DROP_CARD_WAIT);
            table.SkipTo((int)IS_TURN_REC_CARD_WAIT);
        }
        table.Hold();
        game.Run(20).ExpectSeatsAsOnServer().Shot("m13-after-burst", after: 0);
        Assert.Equal(table.Pile.Count.ToString(), GameManager_M13.Deck.countLabel.Text);
        Assert.Equal(table.CentreAsSeen, M13Steps.CentreOnScreen());
        foreach (var hand in table.Hands)
        {
            var seat = GameManager_M13.Seat(GameUtils.ConvertToRoomIdx(hand.Seat.Serial));
            Assert.Equal(hand.Cards.Count, seat.isMe ? GameManager_M13.Hand.cardList.Count : seat.cards.Count);
            Assert.Equal(hand.Discards, seat.discards.Select(card => card.info.nUNIQUE_IDX));
            // A fan closes up round its middle as cards come and go.
            if (!seat.isMe)
                Assert.All(seat.cards, card => Assert.True(M13RoundJourneys.FanWatch.OnArc(seat, card, seat.cards.IndexOf(card)),
                    $"seat {seat.roomIdx}'s card {seat.cards.IndexOf(card)} off its half circle"));
        }
        Assert.Equal(game.MyM13Hand().Cards.Order(), M13Steps.HandOnScreen().Order());
        M13Steps.ExpectEveryCardOnce();
    });

    [Fact]
    public void Players_who_sit_down_mid_round_wait_for_the_next_and_those_who_leave_leave_an_empty_seat() => Journey.Run(game =>
    {
        game.JoinM13(5, players: 3).WaitForStep(IS_TURN_REC_CARD).Run(0.5);
        var table = game.M13();
        // Nobody waits at an empty chair.
        var empty = Enumerable.Range(1, 4).Where(idx => GamePlayer.At(idx) is not { Nick: not "" }).ToList();
        Assert.Equal(2, empty.Count);
        Assert.All(empty, idx => Assert.False(GameManager_M13.Seat(idx).resultText.Owner.ActiveSelf));
        // On the way to the seat, the newcomer's plate not yet there, nothing says that anybody waits.
        var early = new List<int>();
        bool Seated(int idx) => GamePlayer.At(idx) is { Nick: not "" } player
            && Vector3.Distance(player.Owner.Position, GameUserPosition.OfSeat(idx).userPos.Position) < 1;
        // Each newcomer's pad slides in under the avatar, off the table until it nears the chair.
        var sliding = new HashSet<int>();
        var apart = new List<string>();
        game.Do(() =>
        {
            table.Crowd = 5;
            table.SetOccupied(5);
        }).WaitUntil(() =>
        {
            early.AddRange(empty.Where(idx => !Seated(idx) && GameManager_M13.Seat(idx).resultText.Owner.ActiveSelf));
            foreach (var idx in empty)
            {
                if (GamePlayer.At(idx) is not { Nick: not "" } player || Seated(idx))
                    continue;
                var pad = GameManager_M13.Pad(idx);
                var (at, place) = (pad.Owner.Position - pad.posDif, GameUserPosition.OfSeat(idx));
                if (Vector3.Distance(at, player.Owner.Position) > 2 * Camera.Main.UnitsPerPixel)
                    apart.Add($"seat {idx}'s pad at {at}, its avatar at {player.Owner.Position}");
                if (Vector3.Distance(at, place.userPos.Position) > 1 && Vector3.Distance(at, place.hideUserPos.Position) > 1 && pad.look.Alpha is > 0 and < 1)
                    sliding.Add(idx);
            }
            return empty.All(Seated);
        }, 30, "the newcomers seated");
        Assert.Empty(early);
        Assert.Empty(apart);
        Assert.Equal(empty, sliding.Order());
        game.Run(0.1);
        M13Steps.ExpectPadsBehindTheirAvatars();
        game.WaitUntil(() => table.Seats.Count == 5, 30, "two more players").Run(1.5);
        var newcomers = table.Seats.Where(seat => table.HandOf(seat) is null).ToList();
        Assert.Equal(2, newcomers.Count);
        foreach (var seat in newcomers)
        {
            var view = GameManager_M13.Seat(GameUtils.ConvertToRoomIdx(seat.Serial));
            Assert.Equal(STM.Get("GT_M13_WAITING"), view.resultText.Text);
            Assert.True(view.resultText.Owner.ActiveSelf);
            Assert.Empty(view.cards);
        }
        var first = GameManager_M13.Seat(GameUtils.ConvertToRoomIdx(newcomers[0].Serial)).resultText;
        game.WaitUntil(() => first.Alpha > 0.8f, 3, "the waiting word lit").Shot("m13-waiting", after: 0);
        ExpectBlinking(game, first);

        game.Do(() => table.Crowd = 2).PlayRounds(1).WaitUntil(() => table.Seats.Count == 2, 120, "the bots' leaving").Run(1.5);
        game.ExpectSeatsAsOnServer();
        var gone = Enumerable.Range(1, 4).Where(idx => GamePlayer.At(idx) is not { roomSerial: not -1 }).ToList();
        Assert.Equal(3, gone.Count);
        Assert.All(gone, idx => Assert.False(GameManager_M13.Seat(idx).resultText.Owner.ActiveSelf));
        // The leavers' pads went with them, out of sight.
        Assert.All(gone, idx => Assert.Equal(0f, GameManager_M13.Pad(idx).look.Alpha));
        game.PlayRounds(1).ExpectSeatsAsOnServer();
    });

    /// <summary>
    /// A player who sits down while a round runs waits beside their name plate until the next round deals them in: those at
    /// the table see the word once the newcomer has slid in, and a player who comes after sees it from the chairs.
    /// </summary>
    [Fact]
    public void A_player_seated_mid_round_waits_for_the_next_as_everyone_at_the_table_sees_it() => Journey.Run(game =>
    {
        M13Table? table = null;
        var waiter = "";
        var her = game.LogInAsGuest().AddPlayer().Do(other =>
        {
            other.LogInAsGuest(nick: "Thida001").JoinM13(5, players: 2).Tap("AutoSet").WaitFor("AutoRelease").WaitForStep(IS_TURN_REC_CARD, 120);
            table = other.M13();
            ExpectWaiting();
            other.Do(() =>
            {
                table.Crowd = 4;
                table.SetOccupied(3);
            });
            var seat = table.Seats.Single(seat => table.HandOf(seat) is null);
            waiter = seat.Nick;
            var idx = GameUtils.ConvertToRoomIdx(seat.Serial);
            var view = GameManager_M13.Seat(idx);
            other.WaitUntil(() => view.resultText.Owner.ActiveSelf, 5, "the waiting word");
            // Beside the name plate, once it has arrived.
            Assert.InRange(Vector3.Distance(GamePlayer.At(idx)!.Owner.Position, GameUserPosition.OfSeat(idx).userPos.Position), 0, 1);
            ExpectWaiting(waiter);
        });
        // The player comes in after: the chairs say who waits, and the player waits as well, as the others see.
        GoToTheTable(game, table!).Run(1.5).Shot("m13-waiting-from-the-chairs", after: 0);
        ExpectWaiting(waiter);
        var me = game.Account().Nick;
        her.Do(_ => ExpectWaiting(waiter, me));
        game.WaitUntil(() => table!.RoundsPlayed == 1 && table.Hands.Count == 4 && table.CurrentStep >= (int)IS_TURN_REC_CARD, 300, "the next round")
            .Run(0.5).Shot("m13-waited", after: 0);
        // Dealt in, nobody waits any more.
        foreach (var check in new Action[] { () => ExpectWaiting(), () => her.Do(_ => ExpectWaiting()) })
            check();
        var dealt = GameManager_M13.Seat(GameUtils.ConvertToRoomIdx(table!.SeatOf(waiter)!.Serial));
        Assert.InRange(dealt.cards.Count, 13, 14);
    });

    /// <summary>
    /// A newcomer is told who waits by the running round as well: a seated player whom the round does not list, or lists as
    /// not playing.
    /// </summary>
    [Fact]
    public void A_newcomer_sees_who_the_running_round_leaves_out_as_waiting() => Journey.Run(game =>
    {
        var (missing, watching) = ("", "");
        game.StandIn.Rooms.Script.Replace<R_08_GAMESTATE>(state =>
        {
            var others = state.lUSERSTATE.Where(user => user.stUSER.szID != game.Account().Nick).ToList();
            (missing, watching) = (others[0].stUSER.szID, others[1].stUSER.szID);
            state.lUSERSTATE.Remove(others[0]);
            others[1].nISPLAYER = (int)USERSTATE._US_SIT;
            return state;
        });
        game.JoinAtStep("08", (int)IS_TURN_REC_CARD_WAIT).Run(1.5);
        ExpectWaiting(missing, watching);
        foreach (var nick in new[] { missing, watching })
            ExpectBlinking(game, GameManager_M13.Seat(GamePlayer.Named(nick)!.roomIdx).resultText);
    });

    /// <summary>The seats' developer entry points, which nothing in the game calls, seat and clear players as they say.</summary>
    [Fact]
    public void The_seats_developer_entry_points_seat_look_up_and_clear_players() => Journey.Run(game =>
    {
        // Alone at the table: every other chair stands empty.
        game.JoinM13(5, players: 1).Run(1);
        Assert.All(Enumerable.Range(1, 4), idx => Assert.Equal("", GamePlayer.At(idx)!.Nick));
        game.Call("M13_ChairMod.TestUserIn", "Sample01", "25000").Run(1.5);
        var sample = GamePlayer.At(1)!;
        Assert.Equal(("Sample01", 25_000L), (sample.Nick, sample.Have));
        Assert.Equal(GameUserPosition.OfSeat(1).userPos.Position, sample.Owner.Position);
        var handler = Stage.FindAll<M13_ChairMod>().Single();
        Assert.Same(sample, handler.FindUser(1));
        Assert.Null(handler.FindUser(7));
        // No round runs: nobody waits.
        ExpectWaiting();

        game.Call("M13_ChairMod.UserOut", "1").Run(1.5);
        Assert.Equal("", sample.Nick);
        Assert.Equal(GameUserPosition.OfSeat(1).hideUserPos.Position, sample.Owner.Position);

        // Five sample players, one at each chair, every one in the room's list.
        game.Call("M13_ChairState.TestChairState").Run(0.5);
        List<string> users = [.. Enumerable.Range(0, 5).Select(serial => $"USER{serial}")];
        Assert.Equal(users, Enumerable.Range(0, 5).Select(idx => GamePlayer.At(idx)!.Nick).Order());
        Assert.All(Enumerable.Range(0, 5), idx => Assert.Equal(10_000, GamePlayer.At(idx)!.Have));
        Assert.Subset(GameManager_M13.userList.Select(user => user.szID).ToHashSet(), users.ToHashSet());

        // The table jolts as at a finish, and a clearing puts it straight back.
        var table = GameManager_M13.Finish.Owner.Parent!;
        game.Call("GameManager_M13.TestPlayEarthquakeAnimation").Run(0.05);
        Assert.NotEqual(Vector3.Zero, table.LocalPosition);
        game.Call("GameManager_M13.TestClearAll");
        Assert.Equal(Vector3.Zero, table.LocalPosition);
    });

    /// <summary>
    /// Over two seconds the waiting word fades out and in again, smoothly: one blink at a time, none cut short by another.
    /// </summary>
    static void ExpectBlinking(Game game, Label word)
    {
        var alpha = Stage.Scene.Attach(new M13Steps.Trail { Read = () => word.Alpha });
        game.Run(2);
        alpha.Destroy();
        var jumps = alpha.Seen.Zip(alpha.Seen.Skip(1), (before, after) => Math.Abs(after - before)).ToList();
        Assert.True(alpha.Seen.Min() < 0.2f && alpha.Seen.Max() > 0.8f && jumps.Max() < 0.1f,
            $"the waiting word's alpha between {alpha.Seen.Min()} and {alpha.Seen.Max()}, its largest step {jumps.Max()}");
    }

    /// <summary>Whose seats, and only whose, show the blinking word of a player waiting for the next round.</summary>
    static void ExpectWaiting(params string[] nicks)
    {
        foreach (var idx in Enumerable.Range(0, GameManager_M13.SeatCount))
        {
            var (nick, text) = (GamePlayer.At(idx)?.Nick ?? "", GameManager_M13.Seat(idx).resultText);
            var waits = idx != 0 && nick != "" && nicks.Contains(nick);
            Assert.True(waits == (text.Owner.ActiveInHierarchy && text.Text == STM.Get("GT_M13_WAITING")),
                $"seat {idx} ({nick}) {(waits ? "shows no waiting word" : "waits")}");
        }
    }

    [Fact]
    public void The_jackpot_opens_at_the_table_and_pays_its_winner() => Journey.Run(game =>
    {
        game.JoinM13(2);
        var (table, jackpots) = (game.Table(), game.StandIn.Get<Jackpots>());
        jackpots.PotOf(table).Percent = 95;
        game.PlayRounds(1).WaitFor("JackpotOpening/Title").Shot("m13-jackpot-opening", after: 1);
        game.PlayRounds(Jackpots.OpenRounds).WaitFor("JackpotWin").WaitUntilGone("JackpotWin");
        game.WaitForStep(IS_STOP).Run(0.3).ExpectSeatsAsOnServer();
    });

    [Fact]
    public void A_table_cleared_while_the_result_shows_ends_the_winners_celebration() => Journey.Run(game =>
    {
        game.JoinM13(2).Tap("AutoSet").WaitFor("AutoRelease");
        var table = game.M13();
        game.WaitForStep(IS_RESULT_WINLOSE, 400).Run(2.5);
        var winners = table.Hands.Where(hand => hand.Won).Select(hand => GameUtils.ConvertToRoomIdx(hand.Seat.Serial)).ToList();
        Assert.NotEmpty(winners);
        Assert.All(winners, idx => Assert.True(M13WinEffects.IsPlaying(idx)));
        // The server moves on to a fresh table with no word of the money cards or the summary between.
        var script = game.StandIn.Rooms.Script;
        script.Withholds = message => message is not R_97_GAMESTEP { nSTEP: (int)IS_STOP };
        table.SkipTo((int)IS_STOP);
        script.Withholds = null;
        game.WaitForStep(IS_STOP).Run(0.6);
        Assert.All(Enumerable.Range(0, GameManager_M13.SeatCount), idx => Assert.False(M13WinEffects.IsPlaying(idx)));
    });
}
