using Pelanware.Anim.Effects;
using Pelanware.Games.M13;
using Pelanware.Games.M13.Actions;
using Pelanware.Games.M13.Views;
using Pelanware.Games.M13.Views.Cards;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Games.M13.Views.Seats;
using Pelanware.Games.M13.Views.Table;
using Pelanware.Protocol.M13;
using Pelanware.Room.Jackpot;
using Pelanware.Room.Menus;
using Pelanware.StandIn.Rooms.M13;
using Pelanware.Ui;
using static Pelanware.Protocol.M13.EM13Step;

namespace Pelanware.Tests.Journeys.M13;

public class M13PlayJourneys
{
    // 5♥ 6♥ 7♥ and ten loose cards; the opponent's thirteen; the tax card, the first open card, then 8♥ on the pile.
    internal static readonly List<int> MeldAndDraw =
        [30, 31, 32, 1, 21, 51, 15, 10, 42, 7, 24, 48, 5, .. Enumerable.Range(60, 13), 80, 81, 33];


    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void Melds_are_framed_on_the_servers_word_and_a_drawn_card_is_dragged_in_and_another_dropped(string language) =>
        Journey.Run(new JourneyOptions { Language = language }, game =>
        {
            game.JoinM13(2, stacked: MeldAndDraw).WaitForStep(IS_TURN_REC_CARD_WAIT).Run(0.5);
            var hand = GameManager_M13.Hand;
            var script = game.StandIn.Rooms.Script;
            // The hand lies as dealt, and nothing is melded until the player asks.
            Assert.Equal(MeldAndDraw[..13], M13Steps.HandOnScreen());
            Assert.Empty(script.Received<S_08_ACTION_GROUP_NEW>());
            Assert.Empty(hand.groupList);
            // Beside the points, no mark yet of the sequence that a finish needs.
            Assert.False(hand.sequenceMark!.ActiveInHierarchy);
            if (language == "en")
                game.ExpectText("Buttons/NEWCARD/Text", "Draw");
            game.Shot("m13-my-draw");

            // Sorting frames the meld on the server's word, lays it first and the loose cards by suit, spades first and
            // clubs last, each suit from its ace up, the cards heard as they slide there. Pressed twice within a second, it
            // asks once.
            var sorting = Ears.Listen();
            game.Tap("Buttons/AUTOGROUP").Run(0.3).Tap("Buttons/AUTOGROUP").WaitUntil(() => hand.sortReqNum >= 1, 5).Run(0.9);
            Assert.Contains("E_CARD_MOVE", sorting.Heard);
            Assert.Single(script.Received<S_08_REQ_AUTOGROUP>());
            Assert.Equal([30, 31, 32, 42, 48, 51, 15, 21, 24, 1, 5, 7, 10], M13Steps.HandOnScreen());
            var frame = Assert.Single(hand.groupList);
            Assert.Equal((game.MyM13Hand().Melds[0].Number, EM13GROUP.SEQUENCE), (frame.GroupNum, frame.Type));
            Assert.Equal((true, Palette.Good), (hand.sequenceMark.ActiveInHierarchy, hand.scoreLabel.Tint));

            // The pile glows while the player may draw from it, and the spot while its card may be taken.
            var (pile, spot) = (GameManager_M13.Deck, GameManager_M13.FaceUp);
            Assert.Equal((true, true), (pile.cardGetEffect.Owner.ActiveInHierarchy, spot.cardGetEffect.Owner.ActiveInHierarchy));
            // While the room plays for the player, a tap on the pile or on the open card asks for nothing.
            game.Tap("AutoSet").WaitFor("AutoRelease");
            game.Tap(M13Steps.RectOf(pile.Owner).Center).Tap(M13Steps.RectOf(spot.Top!.Owner).Center).Run(0.5);
            Assert.Equal((0, 0, 13), (script.Received<S_08_ACTION_RECCARD>().Count, script.Received<S_08_ACTION_FACEUP>().Count, hand.cardList.Count));
            game.Tap("AutoRelease").WaitFor("AutoSet").Run(0.3);
            // A drawn card takes the last place and waits there for the player: no meld is asked for it. The others slide closer
            // to make room, rather than jump.
            var held = hand.cardList.ToList();
            var sliding = 0;
            var (grew, openInFlight) = (false, false);
            game.Tap("Buttons/NEWCARD").WaitUntil(() =>
            {
                sliding += held.Skip(1).Select((card, i) => card.Owner.Position.X).Where((x, i) =>
                    x < hand.GetCardPos(i + 1, 13).X - 1 && x > hand.GetCardPos(i + 1, 14).X + 1).Any() ? 1 : 0;
                // The drawn card flies face down, growing from the pile's size to the hand's.
                if (hand.cardList.Count == 14 && hand.cardList[^1] is var drawn && drawn.Owner.Position != hand.GetCardPos(13))
                {
                    openInFlight |= !drawn.Owner.FacesAway;
                    grew |= drawn.Owner.LocalScale.X is > Card_M13.BoardScale + 0.01f and < Card_M13.HandScale - 0.01f;
                }
                return hand.cardList.Count == 14 && held.TrueForAll(card => card.Owner.Position == hand.GetCardPos(hand.cardList.IndexOf(card)));
            }, 5, "the hand making room").Run(0.6);
            // Over several frames, each card on its own timer.
            Assert.True(sliding >= 4, $"the hand made room in {sliding} frames");
            // Only in its place does it turn face up.
            Assert.Equal((true, false, false), (grew, openInFlight, hand.cardList[^1].Owner.FacesAway));
            Assert.Equal(Card_M13.HandScale, hand.cardList[^1].Owner.LocalScale.X, 3);
            Assert.Equal((false, false), (pile.cardGetEffect.Owner.ActiveInHierarchy, spot.cardGetEffect.Owner.ActiveInHierarchy));
            Assert.Equal(33, hand.cardList[^1].info.nUNIQUE_IDX);
            Assert.Empty(script.Received<S_08_ACTION_GROUP_MOVE>());
            Assert.Empty(script.Received<S_08_ACTION_GROUP_NEW>());
            Assert.Equal(3, frame.info.cards.Count);
            // Picked up and dragged in one quick move, the drawn card rises at once and is under the finger from the first
            // frame; each card it passes slides aside with the sound of a card moved along the hand.
            var (from, to) = (M13Steps.PlaceOf(13), M13Steps.PlaceOf(3));
            var picked = hand.cardList[13];
            var moves = Ears.Listen();
            game.Do(() => game.Driver.Press(from));
            for (var step = 1; step <= 12; step++)
            {
                var at = Vector2.Lerp(from, to, step / 12f);
                game.Do(() => game.Driver.Move(at));
                var grip = Camera.Main.WorldToView(picked.Owner.Position with { Y = 0 } + new Vector3(-12, 30, 0));
                Assert.True(Math.Abs(grip.X - at.X) < 1.5f, $"frame {step}: the card at {grip.X}, the finger at {at.X}");
                Assert.Equal(MyHand_M13.SelectHeight, picked.Owner.Position.Y - hand.leftCardPos.Y, 1);
            }
            Assert.DoesNotContain("E_CARD_FACEUP", moves.Heard);
            var slid = moves.StartsOf("E_CARD_MOVE").Count;
            Assert.True(slid > 0, "no card heard sliding aside");
            game.Do(() => game.Driver.Release(to)).Run(0.8);
            // Let go where it makes a meld, the card is put down at once and nothing more slides: no card is heard moving
            // after the release, only the meld made on the server's word.
            Assert.Equal(slid, moves.StartsOf("E_CARD_MOVE").Count);
            Assert.Contains("E_GROUP_MAKE", moves.Heard);
            Assert.Equal([30, 31, 32, 33], M13Steps.HandOnScreen()[..4]);
            game.WaitUntil(() => hand.groupList.Count == 1 && hand.groupList[0].info.cards.Count == 4, 5).Shot("m13-meld-of-four");
            // The frame's cover is drawn over every card of the meld and under the card after it, which overlaps it; its label
            // over the cover.
            var drawn = DrawList.Build().ToArray();
            int First(SceneObject shown) => Array.FindIndex(drawn, item => item.Visual.Owner.IsWithin(shown));
            int Last(SceneObject shown) => Array.FindLastIndex(drawn, item => item.Visual.Owner.IsWithin(shown));
            var four = hand.groupList[0];
            var cover = four.coverSprRenderer!.Owner;
            Assert.All(four.info.cards, card => Assert.True(Last(card.Owner) < First(cover), $"{card} drawn over its meld's cover"));
            Assert.True(Last(cover) < First(hand.cardList[four.LastIndex + 1].Owner), "the cover drawn over the card after the meld");
            Assert.True(Last(cover) < First(four.labelText!.Owner), "the meld's label under its cover");
            Assert.Equal(4, game.MyM13Hand().Melds.Single().Cards.Count);

            game.WaitForStep(IS_TURN_DROP_CARD_WAIT).Run(0.3).TapCard(6).Run(0.3).Shot("m13-held");
            Assert.Equal(51, hand.SelectedCard!.info.nUNIQUE_IDX);
            var ears = Ears.Listen();
            game.Tap("Buttons/DROP").WaitUntil(() => GameManager_M13.FaceUp.Top?.info.nUNIQUE_IDX == 51, 5);
            Assert.Equal(51, Assert.Single(script.Received<S_08_ACTION_DROP>()).stCARD.nUNIQUE_IDX);
            // The dropped card is heard as it lands on the spot, at the spot's own size.
            var dropped = GameManager_M13.FaceUp.Top!;
            Assert.DoesNotContain("E_CARD_DISCARD", ears.Heard);
            game.WaitUntil(() => ears.Heard.Contains("E_CARD_DISCARD"), 2, "the drop landing");
            game.WaitUntil(() => dropped.Owner.Position == GameManager_M13.FaceUp.Owner.Position, 2, "the drop on the spot");
            Assert.Equal(Card_M13.BoardScale, dropped.Owner.LocalScale.X, 3);
            Assert.Equal(13, hand.cardList.Count);
            Assert.DoesNotContain(hand.cardList, card => card.info.nUNIQUE_IDX == 51);
            Assert.Equal(-1, hand.selectedCardIndex);
            if (language == "en")
                game.ExpectText("Hand/Score/Text", $"{game.MyM13Hand().Score} points");

            // The round's first card stays on the table, turned aside from the spot by the first drop, face up.
            var faceUp = GameManager_M13.FaceUp;
            game.WaitUntil(() => faceUp.FirstCardAside, 5).Run(0.5).Shot("m13-first-card-aside");
            var aside = faceUp.afterCard!;
            Assert.Equal((81, true, false), (aside.info.nUNIQUE_IDX, aside.Owner.ActiveInHierarchy, aside.Owner.FacesAway));
            Assert.Equal(270, aside.Owner.Euler.Z, 1);
            Assert.True(Vector3.Distance(CardFaceUp_M13.AsidePlace, aside.Owner.Position) < 1);
            Assert.DoesNotContain(faceUp.Stack, card => card.info.nUNIQUE_IDX == 81);
        });

    [Fact]
    public void A_meld_dragged_by_its_label_passes_the_loose_cards_and_stays_whole() => Journey.Run(game =>
    {
        game.JoinM13(2, stacked: MeldAndDraw).WaitForStep(IS_TURN_REC_CARD_WAIT).Run(0.5);
        var hand = GameManager_M13.Hand;
        game.Tap("Buttons/AUTOGROUP").WaitUntil(() => hand.sortReqNum == 1, 5).Run(0.6);
        var frame = Assert.Single(hand.groupList);
        var loose = M13Steps.HandOnScreen()[3..];
        var grip = Camera.Main.WorldToView(frame.labelText!.Owner.Position);
        var to = grip + (M13Steps.PlaceOf(12) - M13Steps.PlaceOf(1));
        var slots = frame.info.cards.Select(card => card.Owner.Position.X).ToList();
        var ears = Ears.Listen();
        game.Do(() => game.Driver.Press(grip));
        for (var step = 1; step <= 40; step++)
        {
            var at = Vector2.Lerp(grip, to, step / 40f);
            game.Do(() => game.Driver.Move(at));
            // Picked up and dragged at once, the meld goes with the finger from the first frame, its cards raised.
            if (step > 3)
                continue;
            var moved = Camera.Main.ViewToWorld(at).X - Camera.Main.ViewToWorld(grip).X;
            for (var i = 0; i < slots.Count; i++)
            {
                Assert.Equal(slots[i] + moved, frame.info.cards[i].Owner.Position.X, 1);
                Assert.Equal(MyHand_M13.SelectHeight, frame.info.cards[i].Owner.Position.Y - hand.leftCardPos.Y, 1);
            }
        }
        // The loose cards it passes slide aside, heard as cards moved along the hand.
        Assert.Contains("E_CARD_MOVE", ears.Heard);
        game.Run(0.3).Shot("m13-meld-dragged", after: 0).Do(() => game.Driver.Release(to)).Run(0.5);

        Assert.Equal([.. loose, 30, 31, 32], M13Steps.HandOnScreen());
        Assert.Same(frame, Assert.Single(hand.groupList));
        Assert.False(frame.divided);
        Assert.All(hand.cardList, card => Assert.Equal(hand.GetCardPos(card.HandIndex), card.Owner.Position));
        Assert.Null(hand.selectedGroup);

        // Put down after the drag, the meld rises at the next tap on its label and goes down at the one after.
        var label = () => Camera.Main.WorldToView(frame.labelText!.Owner.Position);
        game.Tap(label()).Run(0.4);
        Assert.Same(frame, hand.selectedGroup);
        Assert.All(frame.info.cards, card => Assert.Equal(hand.GetCardPos(card.HandIndex).Y + MyHand_M13.SelectHeight, card.Owner.Position.Y, 1));
        game.Tap(label()).Run(0.4);
        Assert.Null(hand.selectedGroup);
        Assert.All(hand.cardList, card => Assert.Equal(hand.GetCardPos(card.HandIndex), card.Owner.Position));

        // A loose card let go inside the meld, where it makes nothing, slides back out to the side it came from under the
        // bubble; the slide is heard from the release on, after the cards it passed have long landed.
        var before = M13Steps.HandOnScreen();
        var (pick, into) = (M13Steps.PlaceOf(9), M13Steps.PlaceOf(11));
        var bubble = ResourceContainer.Get<CardMoveError_M13>(nameof(CardMoveError_M13))!;
        var slide = Ears.Listen();
        game.Do(() => game.Driver.Press(pick));
        for (var step = 1; step <= 10; step++)
        {
            var at = Vector2.Lerp(pick, into, step / 10f);
            game.Do(() => game.Driver.Move(at));
        }
        game.Run(0.5);
        Assert.Equal(before[10], M13Steps.HandOnScreen()[9]);
        var passed = slide.StartsOf("E_CARD_MOVE").Count;
        game.Do(() => game.Driver.Release(into));
        Assert.Equal((true, frame.GroupNum), (bubble.bShowing, bubble.targettingGroupNum));
        game.Run(0.6);
        Assert.True(slide.StartsOf("E_CARD_MOVE").Count > passed, "the slide out of the meld unheard");
        Assert.Equal(before, M13Steps.HandOnScreen());
        Assert.All(hand.cardList, card => Assert.Equal(hand.GetCardPos(card.HandIndex), card.Owner.Position));
    });

    /// <summary>
    /// At five seats a seat at the top takes an open card: the row comes down from the rail onto the felt beside its fan,
    /// clear of every name plate, every discard and the middle of the table.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("my", 1024, 768)]
    public void A_top_seat_at_five_lays_what_it_takes_face_up_on_the_felt(string language, int width, int height) =>
        Journey.Run(new JourneyOptions { Language = language, Size = (width, height) }, game =>
        {
            game.JoinM13(5, prepare: table => table.Arrange(M13Deal.History));
            game.WaitForStep(IS_FIRST_DROP).Tap("AutoSet").WaitFor("AutoRelease");
            var top = new[] { 2, 3 }.Select(GameManager_M13.Seat).ToList();
            game.WaitUntil(() => top.Exists(seat => seat.faceUps!.cardList.Count > 0), 400, "a top seat's card taken face up").Run(0.8);
            var seat = top.First(seat => seat.faceUps!.cardList.Count > 0);
            game.Shot($"m13-top-face-up-{width}");
            var row = seat.faceUps!.cardList;
            var hand = game.M13().HandOf(game.M13().SeatAt(GamePlayer.At(seat.roomIdx)!.roomSerial)!)!;
            Assert.Equal(hand.FaceUps, row.Select(card => card.info.nUNIQUE_IDX));
            Assert.All(row, card => Assert.Equal((true, false, true), (card.Owner.ActiveInHierarchy, card.Owner.FacesAway, card.faceUpRenderer.ActiveSelf)));
            // Beside the fan, toward the middle of the table, and down on the felt below the rail.
            var fan = seat.FanMiddle.X;
            Assert.All(row, card => Assert.True(Math.Sign(card.Owner.Position.X - fan) == -Math.Sign(fan), $"{card} on the far side of its fan"));
            // Its first card lies right by the fan that took it, not out in the middle of the table.
            Assert.True(Vector3.Distance(row[0].Owner.Position, seat.FanMiddle) < 150, $"the row begins at {row[0].Owner.Position}, its fan at {seat.FanMiddle}");
            var table = M13Steps.RectOf(game.Find("Scenery/Table"));
            var laid = M13Steps.Drawn(row.Select(card => card.Owner));
            Assert.All(laid, rect => Assert.True(rect.Intersect(table) == rect && rect.Max.Y <= table.Max.Y - table.Size.Y / 10,
                $"the face-up row at {rect} on the rail of the table at {table}"));
            M13Steps.AssertClear(laid, M13Steps.Drawn([
                .. Enumerable.Range(0, GameManager_M13.SeatCount).Where(idx => GamePlayer.At(idx) is { roomSerial: not -1 })
                    .Select(idx => game.Find($"Avatar{idx}/Plate")),
                .. GameManager_M13.Seats.SelectMany(seat => seat.discards).Where(card => card.Owner.ActiveSelf).Select(card => card.Owner),
                GameManager_M13.Deck.Owner, .. GameManager_M13.FaceUp.Stack.Select(card => card.Owner)]), "a top seat's face-up row");
        });

    /// <summary>
    /// A drop whose changed meld bears the number of a meld that the hand still frames takes that frame away, since the server
    /// no longer has it so; the hand then asks for its melds afresh and frames them as the server answers.
    /// </summary>
    [Fact]
    public void A_drop_naming_a_meld_the_hand_still_frames_takes_that_frame_away_until_the_server_answers() => Journey.Run(game =>
    {
        game.JoinM13(2, stacked: MeldAndDraw).WaitForStep(IS_TURN_REC_CARD_WAIT).Run(0.5);
        var hand = GameManager_M13.Hand;
        game.Tap("Buttons/AUTOGROUP").WaitUntil(() => hand.groupList.Count == 1, 5)
            .Tap("Buttons/NEWCARD").WaitForStep(IS_TURN_DROP_CARD_WAIT).Run(0.3);
        var number = Assert.Single(hand.groupList).GroupNum;
        var run = hand.groupList[0].info.cards.ToList();
        // The server numbers what the drop changed like the run, which the drop of a loose card leaves as it was.
        var script = game.StandIn.Rooms.Script;
        script.Replace<R_08_DROP_CARD>(drop =>
        {
            if (drop.stCARD.nUNIQUE_IDX == 51)
                drop.stMOD_GROUP = new st08_GROUP { nGROUP_NO = number };
            return drop;
        });
        var asked = script.Received<S_08_ACTION_GROUP_NEW>().Count() + script.Received<S_08_ACTION_GROUP_MOVE>().Count();
        game.TapCard(hand.cardList.IndexOf(hand.GetCardByUIdx(51)!)).Run(0.3).Tap("Buttons/DROP")
            .WaitUntil(() => hand.groupList.Count == 0, 5, "the run's frame gone");
        Assert.All(run, card => Assert.False(card.grouped, $"{card} still grouped"));
        Assert.Equal(13, hand.cardList.Count);
        // Asked for again, the run is framed under the number that the server gives it.
        game.WaitUntil(() => hand.groupList.Count == 1, 5, "the run framed again").Run(0.3);
        Assert.True(script.Received<S_08_ACTION_GROUP_NEW>().Count() + script.Received<S_08_ACTION_GROUP_MOVE>().Count() > asked);
        var meld = game.MyM13Hand().Melds.Single();
        var frame = Assert.Single(hand.groupList);
        Assert.Equal(meld.Number, frame.GroupNum);
        Assert.Equal(meld.Cards.Order(), frame.info.cards.Select(card => card.info.nUNIQUE_IDX).Order());
        Assert.Subset(frame.info.cards.ToHashSet(), run.ToHashSet());
    });

    // The opponent's two kings stay loose beside its sequences, waiting for the king of spades that the player drops.
    static readonly List<int> KingForTheTaking =
        [30, 31, 32, 1, 21, 51, 15, 10, 42, 7, 24, 48, 5, 60, 61, 62, 63, 65, 66, 67, 68, 69, 70, 71, 90, 77, 80, 81, 33];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void A_card_that_another_seat_takes_face_up_lies_in_a_row_beside_its_seat(int width, int height) =>
        Journey.Run(new JourneyOptions { Size = (width, height) }, game =>
    {
        game.JoinM13(2, stacked: KingForTheTaking).WaitForStep(IS_TURN_REC_CARD_WAIT).Run(0.5);
        var hand = GameManager_M13.Hand;
        game.Tap("Buttons/NEWCARD").WaitForStep(IS_TURN_DROP_CARD_WAIT).Run(0.3);
        var script = game.StandIn.Rooms.Script;
        Assert.Empty(script.Received<S_08_ACTION_GROUP_NEW>());
        game.TapCard(hand.cardList.IndexOf(hand.GetCardByUIdx(51)!)).Run(0.3).Tap("Buttons/DROP");
        // Once its drop has landed the hand asks for its melds from scratch, and frames the run it was dealt.
        game.WaitUntil(() => hand.groupList.Count == 1, 5, "the run framed after the drop");
        Assert.Equal([30, 31, 32], Assert.Single(script.Received<S_08_ACTION_GROUP_NEW>()).stNEW_GROUP.lCARDS.Select(card => card.nUNIQUE_IDX).Order());
        var bot = GameManager_M13.Seat(2);
        var row = bot.faceUps!;
        game.WaitUntil(() => row.cardList.Count == 1, 30, "the king in the opponent's row").Run(0.5).Shot("m13-taken-face-up");
        var server = game.M13().Hands.Single(other => other != game.MyM13Hand());
        Assert.Equal([51], server.FaceUps);
        var king = Assert.Single(row.cardList);
        Assert.Equal((51, true, false), (king.info.nUNIQUE_IDX, king.Owner.ActiveInHierarchy, king.Owner.FacesAway));
        Assert.Equal(Card_M13.DiscardScale, king.Owner.LocalScale.X, 2);
        Assert.Equal(row.GetCardPos(0), king.Owner.Position);
        Assert.Equal((true, false), (king.faceUpRenderer.ActiveSelf, king.lockRenderer.ActiveSelf));
        // Beside the fan, between it and the middle of the table.
        Assert.InRange(king.Owner.Position.X, bot.FanPosition(12, 13).X + 20, M13Places.Seats[M13Places.TopGuest].X + 340);
        // On the felt, below the table's rail, and clear of the name plates and of every discard.
        var table = M13Steps.RectOf(game.Find("Scenery/Table"));
        var laid = M13Steps.Drawn([king.Owner]);
        Assert.All(laid, rect => Assert.True(rect.Intersect(table) == rect && rect.Max.Y <= table.Max.Y - table.Size.Y / 10,
            $"the face-up row at {rect} on the rail of the table at {table}"));
        M13Steps.AssertClear(laid, M13Steps.Drawn([
            .. Enumerable.Range(0, GameManager_M13.SeatCount).Where(idx => GamePlayer.At(idx) is { roomSerial: not -1 })
                .Select(idx => game.Find($"Avatar{idx}/Plate")),
            .. GameManager_M13.Seats.SelectMany(seat => seat.discards).Select(card => card.Owner)]), "the face-up row");
        // The seat holds the king out of sight with its other cards, face down since the deal; the spot is empty.
        Assert.Equal(server.Cards.Count, bot.cards.Count);
        Assert.All(bot.cards, card => Assert.False(card.Owner.ActiveSelf));
        Assert.Null(GameManager_M13.FaceUp.Top);
        // The taker shows a glad mood over its avatar, and the player whose discard it was a sorry one.
        var moods = ResourcePool.GetAll<SpineEffectItem>(effect => effect.Tag == "emoticon").ToList();
        Assert.Equal(2, moods.Count);
        foreach (var (avatar, glad) in new[] { (GamePlayer.At(2)!, true), (GamePlayer.At(0)!, false) })
        {
            // Over its own avatar: the one nearest to it.
            var mood = Assert.Single(moods, mood => Enumerable.Range(0, GameManager_M13.SeatCount).Select(GamePlayer.At).OfType<GamePlayer>()
                .MinBy(player => Vector3.Distance(player.Owner.Position, mood.Owner.Position)) == avatar);
            Assert.Contains(PlayerPos_M13.FaceUpMoods(glad), idx => Emoticons.All[idx].spine == mood.spine.Rig);
        }

        // The opened hand shows the king among its melds, and the row gives way to it.
        game.PlayRounds(0).WaitForStep(IS_RESULT_CARDOPEN, 400).Run(1.5);
        Assert.Contains(bot.cards, card => card.info.nUNIQUE_IDX == 51 && card.Owner.ActiveInHierarchy);
        Assert.All(row.cardList, card => Assert.Equal((0f, false), (card.sprRenderer.Alpha, card.faceUpRenderer.ActiveSelf)));
        game.WaitForStep(IS_STOP);
        Assert.Empty(row.cardList);
    });

    /// <summary>
    /// A seat that the table shows short of thirteen cards, as after a lost card of the deal, takes nothing face up: the
    /// card it is said to take stays on the spot, and no row beside the seat grows.
    /// </summary>
    [Fact]
    public void A_seat_short_of_thirteen_cards_takes_nothing_face_up() => Journey.Run(game =>
    {
        var script = game.StandIn.Rooms.Script;
        script.Replace<R_08_DIVIDE>(deal =>
        {
            deal.lUSERS.First(user => user.stUSER.nSERIAL != game.MySeat().Serial).lCARDS.RemoveAt(0);
            return deal;
        });
        game.JoinM13(2, stacked: KingForTheTaking).WaitForStep(IS_TURN_REC_CARD_WAIT).Run(0.5);
        var hand = GameManager_M13.Hand;
        game.Tap("Buttons/NEWCARD").WaitForStep(IS_TURN_DROP_CARD_WAIT).Run(0.3);
        game.TapCard(hand.cardList.IndexOf(hand.GetCardByUIdx(51)!)).Run(0.3).Tap("Buttons/DROP");
        var bot = GameManager_M13.Seat(2);
        Assert.Equal(12, bot.cards.Count);
        game.WaitUntil(() => script.Sent<R_08_REC_CARD>().Exists(taken => taken.stCARD.nUNIQUE_IDX == 51), 30, "the king taken on the server")
            .Run(1.5);
        var spot = GameManager_M13.FaceUp;
        Assert.Equal((51, spot.Owner.Position), (spot.Top?.info.nUNIQUE_IDX, spot.Top?.Owner.Position));
        Assert.Equal((12, 0), (bot.cards.Count, bot.faceUps!.cardList.Count));
        Assert.Empty(ResourcePool.GetAll<SpineEffectItem>(effect => effect.Tag == "emoticon"));
    });

    // 7♠ 8♠ among loose cards; the first open card is 6♠.
    static readonly List<int> FaceUpMelds =
        [45, 46, 1, 15, 21, 30, 51, 10, 62, 74, 3, 17, 89, .. Enumerable.Range(91, 13), 80, 44];

    [Fact]
    public void The_sort_stays_at_hand_between_turns_and_a_drop_made_for_the_player_puts_the_raised_card_down() => Journey.Run(game =>
    {
        game.JoinM13(2);
        var (table, hand) = (game.M13(), GameManager_M13.Hand);
        var script = game.StandIn.Rooms.Script;
        game.WaitUntil(() => table.Turn?.Seat == game.MySeat() && table.CurrentStep == (int)IS_TURN_REC_CARD_WAIT, 120, "my turn");
        // Drawn, the card's own turn is still to come; the sort stays meanwhile.
        game.Tap("Buttons/NEWCARD").WaitUntil(() => hand.cardList.Count == 14, 5);
        game.WaitUntilUsable("Buttons/AUTOGROUP", 0).WaitForStep(IS_TURN_DROP_CARD_WAIT).Run(0.5);
        // The drawn card, which the server will drop, is moved to the front, and a loose card behind it is raised: the raised
        // card is to be found again once the cards before it have closed up.
        game.Drag(M13Steps.PlaceOf(13), M13Steps.PlaceOf(0)).Run(1);
        var mine = game.MyM13Hand();
        var dropped = mine.Cards.Last(card => !mine.Locked.Contains(card) && mine.MeldOf(card) is null);
        var raised = hand.cardList.Skip(hand.cardList.FindIndex(card => card.info.nUNIQUE_IDX == dropped) + 1)
            .Last(card => !hand.CheckCardIsInGroup(card));
        game.TapCard(hand.cardList.IndexOf(raised)).Run(0.3);
        Assert.Same(raised, hand.SelectedCard);
        // The time runs out with the card raised, and the server drops another for the player.
        game.WaitUntil(() => hand.cardList.Count == 13, 60, "the drop made for the player").Run(1);
        Assert.Equal(dropped, script.Sent<R_08_DROP_CARD>().Last(drop => drop.stUSER.nSERIAL == game.MySeat().Serial).stCARD.nUNIQUE_IDX);
        Assert.Contains(raised, hand.cardList);
        Assert.Null(hand.SelectedCard);
        Assert.Equal((false, false, hand.GetCardPos(hand.cardList.IndexOf(raised))), (raised.selected, raised.pointerEnabled, raised.Owner.Position));
        // In the guest's turn the player may still sort, and the server answers.
        game.WaitUntil(() => table.Turn is { } turn && turn != game.MyM13Hand(), 30, "the guest's turn");
        var sorts = script.Received<S_08_REQ_AUTOGROUP>().Count;
        game.Tap("Buttons/AUTOGROUP", 0).WaitUntil(() => hand.sortReqNum == 1, 5);
        Assert.Equal(sorts + 1, script.Received<S_08_REQ_AUTOGROUP>().Count);
    });

    [Fact]
    public void The_open_card_previews_its_meld_and_once_taken_stays_locked_for_the_turn() => Journey.Run(game =>
    {
        game.JoinM13(2, stacked: FaceUpMelds).WaitForStep(IS_TURN_REC_CARD_WAIT).Run(0.5).Shot("m13-preview");
        var hand = GameManager_M13.Hand;
        var ticked = () => hand.faceUpTicks.Select(tick => tick.ActiveInHierarchy).ToList();
        Assert.Equal([false, false, false], ticked());
        Assert.Equal([45, 46, 44], hand.tempFaceUpGroupInfo!.cards.Select(card => card.info.nUNIQUE_IDX));
        Assert.All(hand.tempFaceUpGroupInfo.cards, card => Assert.False(card.IsWhite));
        // The open card, a money card, pulses with its meld in place of its money glow.
        var open = GameManager_M13.FaceUp.Top!;
        Assert.Equal((true, false), (CardM13Utils.CheckMoneyCard(open.info), open.mcardRenderer.Owner.ActiveSelf));

        // A sort drops the preview, so a take now names no cards; the server refuses it and tells the turn again.
        var script = game.StandIn.Rooms.Script;
        game.Tap("Buttons/AUTOGROUP").WaitUntil(() => hand.sortReqNum == 1, 5).Run(0.5);
        Assert.Null(hand.tempFaceUpGroupInfo);
        // Out of the preview, the round's first open card has its own look again, and the loose cards of the hand are white.
        Assert.True(GameManager_M13.FaceUp.Top!.IsYellow);
        Assert.True(open.mcardRenderer.Owner.ActiveSelf);
        Assert.All(hand.cardList.Where(card => !hand.CheckCardIsInGroup(card)), card => Assert.True(card.IsWhite));
        game.Tap("Buttons/FACEUP").WaitUntil(() => hand.tempFaceUpGroupInfo is not null, 5);
        Assert.Empty(Assert.Single(script.Received<S_08_ACTION_FACEUP>()).lCARDS);
        Assert.Equal(13, hand.cardList.Count);
        Assert.Equal(44, GameManager_M13.FaceUp.Top!.info.nUNIQUE_IDX);

        var ears = Ears.Listen();
        // The taken card's face-up mark and its padlock each pop up as they come.
        var (faceUpPopped, lockPopped) = (false, false);
        // The two cards of the hand that the server melds with the taken one slide to the hand's right end, rather than jump.
        var gathered = new[] { 45, 46 }.Select(hand.GetCardByUIdx).OfType<Card_M13>().ToList();
        var from = gathered.ConvertAll(card => card.Owner.Position.X);
        var to = new[] { hand.GetCardPos(12, 14).X, hand.GetCardPos(13, 14).X };
        Assert.All(Enumerable.Range(0, 2), i => Assert.True(Math.Abs(from[i] - to[i]) > 20, $"{gathered[i]} lies at the right end already"));
        var sliding = 0;
        // Taken by a tap on the open card itself, as the button takes it.
        game.Tap(M13Steps.RectOf(GameManager_M13.FaceUp.Top!.Owner).Center).WaitUntil(() =>
        {
            sliding += Enumerable.Range(0, 2).Any(i => gathered[i].Owner.Position.X > Math.Min(from[i], to[i]) + 1
                && gathered[i].Owner.Position.X < Math.Max(from[i], to[i]) - 1) ? 1 : 0;
            if (hand.GetCardByUIdx(44) is { } card)
            {
                faceUpPopped |= card.faceUpRenderer.ActiveSelf && card.faceUpRenderer.LocalScale.X is > 0 and < 0.9f;
                lockPopped |= card.lockRenderer.ActiveSelf && card.lockRenderer.LocalScale.X is > 0 and < 0.9f;
            }
            return hand.cardList.Count == 14 && faceUpPopped && lockPopped;
        }, 5, "the taken card's marks popping up").Run(0.5);
        Assert.True(sliding >= 4, $"the meld's cards gathered in {sliding} frames");
        Assert.Equal([45, 46], script.Received<S_08_ACTION_FACEUP>()[^1].lCARDS.Select(card => card.nUNIQUE_IDX).Order());
        var taken = hand.GetCardByUIdx(44)!;
        Assert.True(taken.IsLocked);
        Assert.Equal((true, true, 1f, 1f), (taken.lockRenderer.ActiveSelf, taken.faceUpRenderer.ActiveSelf,
            taken.lockRenderer.LocalScale.X, taken.faceUpRenderer.LocalScale.X));
        Assert.Contains("E_CARD_LOCK", ears.Heard);
        Assert.Contains("E_CARD_FACEUP_CHECK", ears.Heard);
        // Its flight from the spot, and the open card coming into the hand.
        Assert.Contains("M13_CARD_MOVE", ears.Heard);
        Assert.Contains("E_CARD_FACEUP", ears.Heard);
        Assert.Contains(hand.groupList, group => group.info.cards.Contains(taken));
        // The meld that the taken card makes stands whole at the right end of the hand, in order, every card in its slot.
        Assert.Equal([44, 45, 46], hand.cardList.TakeLast(3).Select(card => card.info.nUNIQUE_IDX));
        Assert.All(hand.cardList, card => Assert.Equal(hand.GetCardPos(card.HandIndex).X, card.Owner.Position.X, 1));
        Assert.Null(GameManager_M13.FaceUp.Top);
        // Of the three cards a round lets the player take face up, one is used: its box beside the points is ticked.
        Assert.Equal([true, false, false], ticked());

        game.WaitForStep(IS_TURN_DROP_CARD_WAIT).Run(0.3).TapCard(hand.cardList.IndexOf(taken)).Run(0.3).Shot("m13-locked");
        // Raised at the end of its meld, the card leaves the label room beside it over the rest of the meld; were they to meet,
        // the card would lie over the label, which would hide its corner and take the press that puts it down.
        var label = hand.groupList.Single(group => group.Holds(taken)).labelText!.Owner.Parent!;
        M13Steps.AssertClear(M13Steps.Drawn([label]), M13Steps.Drawn([taken.Owner]), "the meld's label over its raised card");
        Assert.True(M13Steps.Depth(taken.Owner) > M13Steps.Depth(label), "the label over the raised card");
        Assert.InRange(M13Steps.Drawn([label])[0].Center.X, M13Steps.Drawn([taken.Owner])[0].Max.X, M13Steps.Drawn([hand.cardList[^1].Owner])[0].Max.X);
        game.ExpectUnusable("Buttons/DROP");
        game.TapCard(hand.cardList.IndexOf(hand.GetCardByUIdx(1)!)).Run(0.3).Tap("Buttons/DROP").WaitUntil(() => hand.cardList.Count == 13, 5);
        Assert.Equal(1, Assert.Single(script.Received<S_08_ACTION_DROP>()).stCARD.nUNIQUE_IDX);
        // Its turn over, the card is free again and its padlock shrinks away.
        game.WaitUntil(() => !taken.IsLocked, 5);
        var shrinking = false;
        game.WaitUntil(() =>
        {
            shrinking |= taken.lockRenderer.ActiveSelf && taken.lockRenderer.LocalScale.X is > 0 and < 0.9f;
            return !taken.lockRenderer.ActiveSelf;
        }, 2, "the padlock gone");
        Assert.True(shrinking, "the padlock went without shrinking");
        Assert.Contains("E_CARD_UNLOCK", ears.Heard);
    });

    [Fact]
    public void An_open_card_taken_that_the_server_puts_in_no_meld_has_the_hands_melds_asked_for() => Journey.Run(game =>
    {
        // 7♠ 8♠ at the right end of the hand, so that 6♠ taken to the end lies beside them.
        game.JoinM13(2, stacked: [.. FaceUpMelds[2..13], 45, 46, .. FaceUpMelds[13..]]).WaitForStep(IS_TURN_REC_CARD_WAIT).Run(0.5);
        var (hand, script) = (GameManager_M13.Hand, game.StandIn.Rooms.Script);
        script.Replace<R_08_REC_CARD>(take =>
        {
            take.stNEW_GROUP = new();
            return take;
        });
        var asked = script.Received<S_08_ACTION_GROUP_NEW>().Count;
        game.Tap("Buttons/FACEUP").WaitUntil(() => hand.cardList.Count == 14, 5, "the open card in the hand");
        Assert.Empty(hand.groupList);
        // Landed loose beside them, it makes a run with them, which the hand asks for.
        game.WaitUntil(() => script.Received<S_08_ACTION_GROUP_NEW>().Count > asked, 3, "the meld asked for");
        Assert.Equal([44, 45, 46], script.Received<S_08_ACTION_GROUP_NEW>()[^1].stNEW_GROUP.lCARDS.Select(card => card.nUNIQUE_IDX).Order());
        game.WaitUntil(() => hand.groupList.Exists(group => group.info.cards.Exists(card => card.info.nUNIQUE_IDX == 44)), 5, "the run framed");
    });

    [Fact]
    public void An_open_card_that_may_not_be_taken_previews_no_meld() => Journey.Run(game =>
    {
        // No two of the hand's cards meld with the open ♠6 (a ♥8 and a ♥A in place of the ♠7 and ♠8 of its run): the server
        // offers the draw alone, and the open card is shown but not offered.
        game.JoinM13(2, stacked: [33, 26, .. FaceUpMelds[2..]]).WaitForStep(IS_TURN_REC_CARD_WAIT).Run(0.5);
        var hand = GameManager_M13.Hand;
        var offer = game.StandIn.Rooms.Script.Sent<R_08_TURN_REC>().Last(turn => turn.lBTNS.Count > 0).lBTNS;
        Assert.Equal((int)BTN_STATE.BTN_DISABLE, offer.Find(button => button.nINDEX == (int)EM13BUTTON._BTN_FACEUP)!.nSTATE);
        game.ExpectUnusable("Buttons/FACEUP");
        Assert.Null(hand.tempFaceUpGroupInfo);
        Assert.All(hand.cardList, card => Assert.True(card.IsWhite));
        // The pile glows to be drawn from; the spot does not.
        Assert.Equal((true, false), (GameManager_M13.Deck.cardGetEffect.Owner.ActiveInHierarchy,
            GameManager_M13.FaceUp.cardGetEffect.Owner.ActiveInHierarchy));
    });

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void Finish_replaces_drop_and_the_finisher_takes_every_other_hands_points(string language) =>
        Journey.Run(new JourneyOptions { Language = language }, game =>
        {
            game.JoinM13(2, prepare: table => table.Arrange(M13Deal.Finish)).WaitForStep(IS_TURN_REC_CARD_WAIT).Run(0.5);
            var hand = GameManager_M13.Hand;
            Assert.Empty(hand.groupList);
            SortAndMeldTheDrawnKing(game);
            Assert.Equal(4, hand.groupList.Count);
            var ears = Ears.Listen();
            game.TapCard(hand.cardList.IndexOf(hand.GetCardByUIdx(40)!)).Run(0.5).Shot("m13-finishable");
            game.ExpectAbsent("Buttons/DROP");
            // The finish button has risen with its sound, and glows while it may be pressed.
            var buttons = GameManager_M13.Buttons;
            Assert.Contains("E_FINISH_MAKE", ears.Heard);
            Assert.True(buttons.finishableSpine.ActiveInHierarchy);
            // It rose in its burst, and its glow swells on until it is pressed.
            Assert.Equal("idle", buttons.finishableGlow.Current()?.Clip.Name);
            Assert.Equal(1, buttons.buttons[EM13BUTTON._BTN_FINISH].Owner.LocalScale.X, 2);
            // Held to finish, the hand offers nothing else: no sort, and another card stays where it lies.
            game.ExpectAbsent("Buttons/AUTOGROUP");
            var held = hand.SelectedCard;
            var other = hand.cardList.IndexOf(held!) == 5 ? 4 : 5;
            game.TapCard(other).Run(0.3);
            Assert.Same(held, hand.SelectedCard);
            Assert.Equal(hand.GetCardPos(other).Y, hand.cardList[other].Owner.Position.Y, 1);
            var gold = game.MySeat().Gold;
            // The finishing card rises over the spot, grown, and comes down on it.
            var spot = GameManager_M13.FaceUp;
            var (risen, grown) = (0f, 0f);
            game.Tap("Buttons/FINISH").WaitUntil(() =>
            {
                if (spot.Top is { } top && top.info.nUNIQUE_IDX == 40)
                    (risen, grown) = (Math.Max(risen, top.Owner.Position.Y - spot.Owner.Position.Y), Math.Max(grown, top.Owner.LocalScale.X));
                return GameStepHandler.CurrentStep == (int)IS_FINISH_OPEN;
            }, 30, "the finish open");
            game.Run(0.5).Shot("m13-finished");
            Assert.InRange(risen, 40, 80);
            Assert.InRange(grown, Card_M13.HandScale + 0.05f, Card_M13.OnAirScale + 0.01f);
            Assert.Equal((spot.Owner.Position, Card_M13.BoardScale), (spot.Top!.Owner.Position, spot.Top.Owner.LocalScale.X));
            Assert.False(buttons.finishableSpine.ActiveInHierarchy);
            // The finish is heard with its burst, and its call as it moves to the seat.
            Assert.Contains("E_FINISH", ears.Heard);
            game.WaitUntil(() => ears.Heard.Contains("E_FINISH_TEXT"), 3, "the finish call");
            var table = game.M13();
            Assert.Same(game.MyM13Hand(), table.Finisher);
            Assert.Equal(40, Assert.Single(game.StandIn.Rooms.Script.Received<S_08_ACTION_FINISH>()).stDROP.nUNIQUE_IDX);

            // The finisher is told to wait while the guest declares.
            var declaring = GameManager_M13.DeclareTimer;
            game.WaitForStep(IS_MOD_CARD_WAIT).WaitUntil(() => declaring.timer.ActiveInHierarchy, 2, "the declaring countdown")
                .Shot("m13-declare-finisher", after: 0);
            // The call rests at the player's own seat clear of the declaring's pill, the money-card counter and the hand.
            M13Steps.AssertClear(M13Steps.Drawn([GameManager_M13.Finish.finishSpine.Find("Plate")!]),
                M13Steps.Drawn([declaring.timer, game.Find("MoneyCardScore"), .. GameManager_M13.Hand.cardList.Select(card => card.Owner)]),
                "the resting call of the finish");
            Assert.Equal(STM.Get("T_WAIT_OTHERS_SORT_CARDS"), declaring.adviceText.Text);

            // A plain finish names no special hand.
            Assert.Equal((int)EM13SPECIALJOKBO._J1_NONE, Assert.Single(game.StandIn.Rooms.Script.Sent<R_08_FINISH_OPEN>()).nSPECIAL_JOKBO);

            // The guest's hand turns over card by card where its gold was.
            var guest = GameManager_M13.Seat(2);
            game.WaitForStep(IS_RESULT_CARDOPEN).WaitUntil(() => guest.cards is [{ Owner.ActiveSelf: true, Owner.Euler.Y: 0 }, ..], 5,
                "the guest's first card turned");
            Assert.Equal(180, guest.cards[^1].Owner.Euler.Y);
            Assert.Equal(0, GamePlayer.At(2)!.lbHave.Alpha);

            // The guest's points are in full view from the first figure of their count up.
            var points = GameManager_M13.Seat(2).scoreText;
            game.WaitUntil(() => points.Owner.ActiveInHierarchy, 30, "the guest's points");
            Assert.Equal(1f, points.Alpha);
            // The portrait dims under its points as they roll, well before the gold comes.
            game.WaitUntil(() => GamePlayer.At(2)!.userPhoto.Tint == PlayerPos_M13.darkUserPhotoColor, 1, "the guest's portrait dimmed under its points");
            var first = int.Parse(points.Text);
            game.Run(1);
            Assert.InRange(first, 0, int.Parse(points.Text) - 1);
            // While the coins fly the loser's money has already gone down, and the winner's has not yet gone up.
            game.WaitForStep(IS_RESULT_WINLOSE).Run(1.2);
            var loser = table.Hands.Single(other => other != table.Finisher).Seat;
            Assert.Equal(loser.Gold, GamePlayer.OfSerial(loser.Serial)!.Have);
            Assert.NotEqual(game.MySeat().Gold, GamePlayer.At(0)!.Have);
            game.Run(1.3).Shot("m13-result");
            // The table lies in shadow under the opened hands, and the winner's portrait celebrates, the loser's not.
            Assert.Equal(TableShadow_M13.shadowAlpha, GameManager_M13.Shadow.shadow.Alpha, 2);
            Assert.Equal((true, false), (M13WinEffects.IsPlaying(0), M13WinEffects.IsPlaying(2)));
            // The guest's opened hand runs from beside its portrait and stops short of the corner above, its gold still away;
            // each portrait is dimmed under its result.
            Assert.NotEmpty(guest.cards);
            Assert.All(guest.cards, card => Assert.Equal(Card_M13.DiscardScale, card.Owner.LocalScale.X, 2));
            Assert.Equal(0, GamePlayer.At(2)!.lbHave.Alpha);
            Assert.All([GamePlayer.At(0)!, GamePlayer.At(2)!], player => Assert.Equal(PlayerPos_M13.darkUserPhotoColor, player.userPhoto.Tint));
            Assert.All(guest.cards, card => Assert.InRange(card.Owner.Position.X, M13Places.Seats[M13Places.TopGuest].X, 340));
            var won = table.Hands.Where(other => other != table.Finisher).Sum(other => -other.Result);
            Assert.Equal(gold + won, game.MySeat().Gold);
            Assert.Equal(ResultText_M13.Gold(won).Text, GameManager_M13.Seat(0).resultText.Text);
            // The finish call has faded from the seat as the result began.
            Assert.False(GameManager_M13.Finish.finishSpine.ActiveSelf);
            game.ExpectSeatsAsOnServer();
            // Then the opened hand closes up at its seat, whose gold shows again, and the texts of the result go.
            game.Run(1.5);
            Assert.All(guest.cards, card => Assert.False(card.Owner.ActiveSelf));
            Assert.Equal(1, GamePlayer.At(2)!.lbHave.Alpha);
            Assert.All(GameManager_M13.Seats, seat => Assert.False(seat.resultText.Owner.ActiveSelf || seat.scoreText.Owner.ActiveSelf));
            Assert.All([GamePlayer.At(0)!, GamePlayer.At(2)!], player => Assert.Equal(Color.White, player.userPhoto.Tint));
            // The money cards paid, the round leaves the table: the pile, the tax card and the hand with its melds fade.
            game.WaitForStep(IS_GAME_END).Run(0.5);
            Assert.Equal(0, GameManager_M13.Deck.look.Alpha);
            Assert.Equal(0, GameManager_M13.Deck.taxCard!.sprRenderer.Alpha);
            Assert.All(hand.cardList, card => Assert.Equal(0, card.sprRenderer.Alpha));
            Assert.All(hand.groupList, group => Assert.Equal(0, group.look!.Alpha));
            // Nothing of a card is left standing where it faded: no glow, shine, emblem or multiplier.
            Assert.All(hand.cardList.Append(GameManager_M13.Deck.taxCard!).SelectMany(card => card.MarksDrawn()), drawn => Assert.Equal(0, drawn));
            // The money cards' plates and the hand go whole, their cards' glow and multipliers with them.
            Assert.All(GameManager_M13.MoneyPanels.SelectMany(panel => panel.cardList).Concat(hand.cardList)
                    .SelectMany(card => new Visual[] { card.sprRenderer, card.mcardRenderer, card.taxMoneyMultiSprite })
                    .Where(shown => shown.Owner.ActiveInHierarchy), shown => Assert.Equal(0, shown.Alpha));
            // The summary waits a second after the server's word, and counts down only what is left of the wait.
            game.ExpectAbsent("ResultPopup").WaitFor("ResultPopup", 1);
            var popup = ResourceContainer.Require<M13ResultPopup>("ResultPopup");
            Assert.Equal(string.Format(STM.Get("GT_M13_NEXT_GAME"), 4), popup.countdown.Text);
            // The money cards paid, the shadow has lifted and the celebration ended.
            Assert.Equal((0f, false), (GameManager_M13.Shadow.shadow.Alpha, M13WinEffects.IsPlaying(0)));
            game.Run(0.5).Shot("m13-summary");
            // The pop-up is as tall as its rows: no empty band lies over them or under them.
            var (plaque, head, lastRow, counting) = (game.BoundsOf("ResultPopup/Plaque"), game.BoundsOf("ResultPopup/Head/Points"),
                game.BoundsOf($"ResultPopup/Row{table.Hands.Count - 1}"), game.BoundsOf("ResultPopup/Countdown"));
            Assert.InRange(plaque.Min.Y - head.Max.Y, 0, 40);
            Assert.InRange(lastRow.Min.Y - counting.Max.Y, 0, 40);
            // Its gauge runs down with it: a second of the four gone, half of it waited for the picture.
            Assert.InRange(popup.timer.Value, 0.7f, 0.8f);
            // Every row: the finish or the points, the game's, the tax's and the money cards' gold and the total, each
            // signed and coloured by gain or loss; a crown for a gain, and the player's own row outlined.
            foreach (var player in table.Hands)
            {
                var row = Assert.Single(popup.rows, row => row.Root.ActiveSelf && row.Nick.Text == player.Seat.Nick);
                var total = player.Result + player.TaxResult + player.MoneyResult;
                Assert.Equal(player == table.Finisher ? STM.Get("GT_M13_FINISHED") : player.Score.ToString(), row.Score.Text);
                Assert.Equal((total > 0, player == game.MyM13Hand(), false), (row.Win.ActiveSelf, row.Outline.ActiveSelf, row.Penalty.ActiveSelf));
                foreach (var (label, money) in new[] { (row.Gold, player.Result), (row.Tax, player.TaxResult), (row.MoneyGold, player.MoneyResult), (row.Total, total) })
                {
                    Assert.Equal((money > 0 ? "+" : "") + money.ToStringWithKMB(), label.Text);
                    Assert.Equal(money == 0 ? Color.White : money > 0 ? Palette.Good : Palette.Bad, label.Tint);
                }
                Assert.Equal(string.Format(STM.Get("GT_M13_PT"), player.MoneyScore), row.MoneyPoints.Text);
                // The melds' cards in order, each tinted by its meld, and no card left over from another row's filling.
                var laid = player.GroupRecords().SelectMany(group => group.lCARDS.Select(card =>
                    (Card_M13.FacePicture(card), Card_M13.ColorOf((EM13GROUP)group.nTYPE))));
                Assert.Equal(laid, row.Cards.Where(card => card.Owner.ActiveSelf).Select(card => (card.Picture!.ToString(), card.Tint)));
            }
            // The finisher's four melds lie apart: three steps between melds are wider than those within them.
            var finisherRow = popup.rows.Single(row => row.Root.ActiveSelf && row.Nick.Text == table.Finisher!.Seat.Nick);
            var xs = finisherRow.Cards.Where(card => card.Owner.ActiveSelf).Select(card => card.Owner.LocalPosition.X).ToList();
            var steps = xs.Zip(xs.Skip(1), (a, b) => b - a).ToList();
            Assert.Equal((13, 3), (xs.Count, steps.Count(step => step > steps.Min() + 1)));

            // Counted down, it flies shut into the menu's button, which opens to take it.
            // Each row shows the photo that its player's seat shows.
            foreach (var row in popup.rows.Where(row => row.Root.ActiveSelf))
                Assert.Same(GamePlayer.Named(row.Nick.Text)!.userPhoto.Picture, row.Photo.Picture);
            var menu = ResourceContainer.Require<GameMenuFolding>("GameMenu");
            var away = Vector3.Distance(popup.Owner.Position, menu.menu.Position);
            if (language == "my")
            {
                // The menu opened over the summary sends it in at once and stays open, never lying across it.
                game.Tap("Menu/Toggle").Run(0.1);
                Assert.True(popup.IsClosing);
                game.WaitUntilGone("ResultPopup", 1).Run(0.2);
                Assert.True(menu._isOpen);
                Assert.Equal((false, Vector3.One), (popup.Owner.ActiveSelf, popup.Owner.LocalScale));
                return;
            }
            game.WaitUntil(() => popup.IsClosing, 30, "the pop-up's flight").Run(0.3).Shot("m13-summary-closing", after: 0);
            Assert.InRange(popup.Owner.LocalScale.X, 0.05f, 0.9f);
            Assert.True(menu._isOpen);
            Assert.InRange(Vector3.Distance(popup.Owner.Position, menu.menu.Position), 1, away * 0.9f);
            // It flies in over the menu's open sheet, not under it.
            List<SceneObject> drawn = [];
            foreach (var item in DrawList.Build())
                drawn.Add(item.Visual.Owner);
            var sheet = drawn.IndexOf(menu.backGround);
            Assert.True(sheet >= 0 && drawn.FindIndex(owner => owner.IsWithin(popup.Owner)) > sheet, "The summary flies under the menu's sheet");
            // Gone into it, the menu's button takes it in with a burst of light, and the menu folds once that is over.
            game.WaitUntil(() => popup.takeIn.Owner.ActiveInHierarchy, 2, "the menu's burst");
            Assert.Equal((false, "animation", true), (popup.Owner.ActiveSelf, popup.takeIn.Current()?.Clip.Name, menu._isOpen));
            Assert.True(Vector3.Distance(popup.takeIn.Owner.Position, menu.menu.Position) < 1, "the burst away from the menu's button");
            game.Run(0.15).Shot("m13-summary-taken-in", after: 0).Run(0.35);
            Assert.False(menu._isOpen);
            Assert.False(popup.takeIn.Owner.ActiveSelf);
            // Put away whole, ready to open at its full size and in its place next time.
            Assert.Equal((false, Vector3.One, "Controls"), (popup.Owner.ActiveSelf, popup.Owner.LocalScale, popup.Owner.Parent?.Name));
        });

    /// <summary>The finishing deal sorted into its melds, the drawn K♣ dragged onto the end of its run: 2♠ is left to finish with.</summary>
    static void SortAndMeldTheDrawnKing(Game game)
    {
        var hand = GameManager_M13.Hand;
        game.Tap("Buttons/AUTOGROUP").WaitUntil(() => hand.sortReqNum == 1, 5).Run(0.6);
        game.Tap("Buttons/NEWCARD").WaitForStep(IS_TURN_DROP_CARD_WAIT).Run(0.3);
        var queen = hand.cardList.IndexOf(hand.GetCardByUIdx(11)!);
        game.Drag(M13Steps.PlaceOf(13), M13Steps.PlaceOf(queen + 1))
            .WaitUntil(() => hand.groupList.Exists(group => group.info.cards.Count == 4), 5, "the run of four").Run(0.3);
    }

    [Fact]
    public void A_sort_answered_after_a_finishing_card_was_held_takes_the_finish_away_and_leaves_the_hand_free() => Journey.Run(game =>
    {
        game.JoinM13(2, prepare: table => table.Arrange(M13Deal.Finish)).WaitForStep(IS_TURN_REC_CARD_WAIT).Run(0.5);
        var (hand, buttons) = (GameManager_M13.Hand, GameManager_M13.Buttons);
        SortAndMeldTheDrawnKing(game);
        // A meld that the server refuses (2♠ A♥ 5♠) is answered by the hand as it stands: the frames stay the server's
        // melds, and the hand is not laid out anew as a sort would.
        var (order, sorts, script) = (M13Steps.HandOnScreen(), hand.sortReqNum, game.StandIn.Rooms.Script);
        var changes = script.Sent<R_08_GROUP_CHANGE>().Count;
        game.Do(() => M13_SendPK.Req_08_ActionGroupNew(
                new st08_GROUP { lCARDS = [.. new[] { 40, 26, 43 }.Select(id => hand.GetCardByUIdx(id)!.info)] }, hand.groupReqNum++))
            .WaitUntil(() => script.Sent<R_08_GROUP_CHANGE>().Count > changes, 3, "the hand as it stands").Run(0.5);
        Assert.Single(script.Sent<R_08_ACTION_ERROR>());
        Assert.Equal(order, M13Steps.HandOnScreen());
        Assert.Equal(sorts, hand.sortReqNum);
        Assert.Equal(game.MyM13Hand().Melds.Select(meld => string.Join(",", meld.Cards.Order())).Order(),
            hand.groupList.Select(group => string.Join(",", group.info.cards.Select(card => card.info.nUNIQUE_IDX).Order())).Order());
        game.TapCard(hand.cardList.IndexOf(hand.GetCardByUIdx(40)!)).Run(0.5);
        Assert.True(buttons.GetButtonEnabled(EM13BUTTON._BTN_FINISH));
        // The answer to a sort pressed just before arrives now.
        var mine = game.MyM13Hand();
        var answer = new R_08_GROUP_AUTO { lGROUPS = mine.GroupRecords(), nREQ_NO = hand.groupReqNum - 1, stSCR = mine.ScoreRecord() };
        game.Do(() =>
        {
            Util_M13.SortByPriority(answer.lGROUPS, hand.sortReqNum);
            ActionPlayer.Play(new GroupAuto(answer));
        }).WaitUntil(() => hand.sortReqNum == 2, 3, "the sort's answer").Run(0.5);
        Assert.Null(hand.SelectedCard);
        Assert.False(buttons.GetButtonEnabled(EM13BUTTON._BTN_FINISH));
        Assert.False(buttons.finishableSpine.ActiveSelf);
        // The card held again offers the finish again, which finishes.
        game.TapCard(hand.cardList.IndexOf(hand.GetCardByUIdx(40)!)).Run(0.5);
        Assert.Same(hand.GetCardByUIdx(40), hand.SelectedCard);
        game.Tap("Buttons/FINISH").WaitForStep(IS_FINISH_OPEN);
        Assert.Same(mine, game.M13().Finisher);
    });

    [Fact]
    public void Automatic_play_greys_the_hands_buttons_and_taking_the_game_back_sends_the_finish_held_ready() => Journey.Run(game =>
    {
        game.JoinM13(2, prepare: table => table.Arrange(M13Deal.Finish)).WaitForStep(IS_TURN_REC_CARD_WAIT).Run(0.5);
        var (hand, buttons) = (GameManager_M13.Hand, GameManager_M13.Buttons);
        SortAndMeldTheDrawnKing(game);
        var state = (EM13BUTTON type) => (buttons.GetState(type), buttons.buttons[type].Interactable);
        // A card held for the drop: drop and sort may be pressed.
        game.TapCard(hand.cardList.IndexOf(hand.GetCardByUIdx(26)!)).Run(0.3);
        Assert.Equal((BtnManager_M13.Usable, true), state(EM13BUTTON._BTN_DROP));
        Assert.Equal((BtnManager_M13.Usable, true), state(EM13BUTTON._BTN_AUTOGROUP));
        // Played for, the player sees them grey, and the hand takes no touch.
        game.Tap("AutoSet").WaitFor("AutoRelease").ExpectUnusable("Buttons/DROP").ExpectUnusable("Buttons/AUTOGROUP");
        Assert.False(hand.TakesTouch);
        // Taken back, the sort may be pressed again; the drop waits for the next card held.
        game.Tap("AutoRelease").WaitFor("AutoSet");
        Assert.Equal((BtnManager_M13.Shown, false), state(EM13BUTTON._BTN_DROP));
        Assert.Equal((BtnManager_M13.Usable, true), state(EM13BUTTON._BTN_AUTOGROUP));
        Assert.True(hand.TakesTouch);

        // Played for, a card held that would finish, as a meld answer finds it, raises no finish that the player never chose,
        // and none goes out when the player takes the game back.
        var script = game.StandIn.Rooms.Script;
        game.Tap("AutoSet").WaitFor("AutoRelease");
        game.Do(() => hand.SelectCard(hand.cardList.IndexOf(hand.GetCardByUIdx(40)!))).Run(0.3);
        Assert.False(buttons.GetButtonEnabled(EM13BUTTON._BTN_FINISH));
        game.Tap("AutoRelease").WaitFor("AutoSet").Run(0.5);
        Assert.Empty(script.Received<S_08_ACTION_FINISH>());
        game.Do(hand.Unselect);

        // The finish held ready goes out as soon as the player takes the game back, and the hand stays as it is.
        game.TapCard(hand.cardList.IndexOf(hand.GetCardByUIdx(40)!)).Run(0.5);
        Assert.True(buttons.GetButtonEnabled(EM13BUTTON._BTN_FINISH));
        game.Tap("AutoSet").WaitFor("AutoRelease");
        Assert.True(buttons.GetButtonEnabled(EM13BUTTON._BTN_FINISH));
        Assert.Empty(script.Received<S_08_ACTION_FINISH>());
        // The server is slow to answer it.
        S_08_ACTION_FINISH? held = null;
        script.Instead<S_08_ACTION_FINISH>((_, request) => held = request);
        game.Tap("AutoRelease").WaitFor("AutoSet").WaitUntil(() => held is not null, 2, "the finish sent");
        // Played for and taken back once more before the answer, the hand does not send the finish again.
        game.Tap("AutoSet").WaitFor("AutoRelease").Tap("AutoRelease").WaitFor("AutoSet").Run(0.3);
        Assert.Equal(40, Assert.Single(script.Received<S_08_ACTION_FINISH>()).stDROP.nUNIQUE_IDX);
        game.Do(() => game.M13().OnDrop(game.MyM13Hand().Seat, held!.stDROP, finish: true));
        Assert.False(hand.TakesTouch);
        game.WaitForStep(IS_FINISH_OPEN);
        Assert.Same(game.MyM13Hand(), game.M13().Finisher);
    });

    [Fact]
    public void Automatic_play_that_finishes_takes_the_sort_away_with_the_finishing_drop() => Journey.Run(game =>
    {
        game.JoinM13(2, prepare: table => table.Arrange(M13Deal.Finish)).WaitForStep(IS_TURN_REC_CARD_WAIT).Run(0.5);
        var hand = GameManager_M13.Hand;
        SortAndMeldTheDrawnKing(game);
        // Played for, the made hand drops its one loose card and finishes.
        var mine = game.MyM13Hand();
        game.M13().BotDrop = each => each == mine ? (40, true) : (each.Cards.First(card => !each.Locked.Contains(card)), false);
        var sort = GameManager_M13.Buttons.buttons[EM13BUTTON._BTN_AUTOGROUP].Owner;
        var shownAfterTheDrop = Stage.Scene.Attach(new M13Steps.Trail { Read = () => hand.GetCardByUIdx(40) is null && sort.ActiveInHierarchy ? 1 : 0 });
        game.Tap("AutoSet").WaitFor("AutoRelease").ExpectUnusable("Buttons/AUTOGROUP");
        game.WaitForStep(IS_FINISH_OPEN, 30).Run(1);
        Assert.Same(mine, game.M13().Finisher);
        // The finished hand has nothing to sort: the button goes with the finishing drop, and stays away through the finish.
        Assert.True(shownAfterTheDrop.Seen.Count > 60 && !shownAfterTheDrop.Seen.Contains(1),
            $"the sort showed in {shownAfterTheDrop.Seen.Count(seen => seen == 1)} frames after the finishing drop");
    });

    [Theory]
    [InlineData("en", EM13SPECIALJOKBO._DRAGON_STRAIGHT, 5)]
    [InlineData("my", EM13SPECIALJOKBO._ALL_SEQUENCES, 2)]
    public void A_special_finish_fans_the_hand_out_in_the_middle_and_plays_its_own_show(string language, EM13SPECIALJOKBO kind, int seats) =>
        Journey.Run(new JourneyOptions { Language = language }, game =>
        {
            var dragon = kind == EM13SPECIALJOKBO._DRAGON_STRAIGHT;
            game.JoinM13(seats, prepare: table => table.Arrange(dragon ? M13Deal.Dragon : M13Deal.AllSequences)).WaitForStep(IS_TURN_REC_CARD_WAIT).Run(0.5);
            var hand = GameManager_M13.Hand;
            var ears = Ears.Listen();
            game.Tap("Buttons/NEWCARD").WaitForStep(IS_TURN_DROP_CARD_WAIT).Run(0.3);
            if (dragon)
            {
                // The hand holds the one card whose drop leaves a dragon, and offers only the finish, risen with a turn.
                Assert.Equal(1, hand.SelectedCard!.info.nUNIQUE_IDX);
                game.ExpectAbsent("Buttons/DROP");
                var finish = GameManager_M13.Buttons.buttons[EM13BUTTON._BTN_FINISH].Owner;
                game.Run(0.3);
                Assert.Contains("E_FINISH_MAKE", ears.Heard);
                Assert.Equal((0, 1), (finish.LocalEuler.Z, finish.LocalScale.X));
                Assert.True(GameManager_M13.Buttons.finishableSpine.ActiveInHierarchy);
                Assert.Equal("idle_dragon", GameManager_M13.Buttons.finishableGlow.Current()?.Clip.Name);
            }
            else
            {
                // Sorted, the hand is four runs and 2♠ to finish with.
                game.Tap("Buttons/AUTOGROUP").WaitUntil(() => hand.sortReqNum == 1, 5).Run(0.6);
                game.TapCard(hand.cardList.IndexOf(hand.GetCardByUIdx(40)!)).Run(0.3);
            }
            var special = GameManager_M13.Special;
            Assert.False(special.monoBack.ActiveInHierarchy);
            game.Tap("Buttons/FINISH").WaitForStep(IS_FINISH_OPEN).Run(1.6);
            Assert.Equal((int)kind, game.M13().Finisher!.Special);
            // A finished hand owes nothing, melded or not.
            Assert.Equal(string.Format(STM.Get("GT_M13_POINTS"), 0), hand.scoreLabel.Text);
            Assert.Equal(0, special.openedPlayerIdx);
            Assert.True(hand.bPlayingSPJokbo);
            Assert.Empty(hand.groupList);
            // Thirteen cards stand on the fan, face up, the first tilted left of the middle and the last right of it.
            var fan = game.M13().Finisher!.Cards.Order().ToList();
            Assert.Equal(13, fan.Count);
            var laid = hand.cardList.Where(card => fan.Contains(card.info.nUNIQUE_IDX))
                .OrderBy(card => card.Owner.Position.X).ToList();
            Assert.Equal(13, laid.Count);
            for (var c = 0; c < laid.Count; c++)
            {
                var at = special.GetCardPos(c);
                Assert.Equal(at.X, laid[c].Owner.Position.X, 1);
                Assert.Equal(at.Y, laid[c].Owner.Position.Y, 1);
                Assert.Equal((360 - at.Z) % 360, laid[c].Owner.Euler.Z, 1);
                Assert.False(laid[c].Owner.FacesAway);
                Assert.Equal(Card_M13.HandScale, laid[c].Owner.LocalScale.X, 2);
            }
            if (dragon)
                Assert.Equal(Enumerable.Range(1, 13), laid.Select(card => card.Number));
            game.Run(1.4).Shot($"m13-special-{(dragon ? "dragon" : "sequences")}");
            Assert.Equal(dragon, special.sprChar.Owner.ActiveInHierarchy);
            Assert.Equal(!dragon, special.allSequenceSpine.Owner.ActiveInHierarchy);
            Assert.All(special.titles, title => Assert.Equal(STM.Get(M13Texts.Special(kind)), title.Text));
            if (dragon)
            {
                Assert.True(special.sprText.Owner.ActiveInHierarchy && special.sprText.Alpha == 1 && special.sprText.Tint == Color.White);
                // The flash over the title is dying away, leaving the title clear.
                Assert.InRange(special.sprTextEff.Alpha, 0, 0.5f);
            }
            // It has ended and the fan faded before the declaring begins.
            game.WaitForStep(IS_MOD_CARD).Run(0.5);
            Assert.All(laid, card => Assert.Equal(0, card.sprRenderer.Alpha));
            Assert.All(laid.SelectMany(card => card.MarksDrawn()), drawn => Assert.Equal(0, drawn));
            Assert.False(special.sprChar.Owner.ActiveInHierarchy);
            Assert.False(special.allSequenceSpine.Owner.ActiveInHierarchy);
            // No name of the hand is left written on the table.
            Assert.All(special.titles, title => Assert.False(title.Owner.ActiveInHierarchy));
            game.WaitForStep(IS_RESULT_WINLOSE).Run(2.5);
            game.ExpectSeatsAsOnServer();

            // A special hand takes the service's own jackpot: its screen names the winner, and pays what the server paid.
            var before = GamePlayer.At(0)!.Have;
            game.WaitForStep(IS_RESULT_SYSTEMJACKPOT).WaitFor("JackpotWin").Run(1).Shot($"m13-system-jackpot-{seats}", after: 0);
            var jackpot = ResourceContainer.Require<JackpotResult>(JackpotLayout.Id);
            Assert.Equal((game.MySeat().Nick, jackpot.sysBgSprite), (jackpot.nick.Text, jackpot.bg.Picture?.Name));
            var sent = game.StandIn.Rooms.Script.Sent<R_08_SYSTEMJACKPOT>().Single();
            Assert.Equal(game.Table().Ante * 20, (long)sent.stJACKPOTMONEY);
            game.WaitUntilGone("JackpotWin", 15).ExpectSeatsAsOnServer();
            Assert.Equal(before + sent.stJACKPOTMONEY, GamePlayer.At(0)!.Have);
        });

    /// <summary>
    /// The player's thirteen, then the bot's: K♦, which it drops as it claims the finish, the runs A♥ 2♥ 3♥ and 5♠ 6♠ 7♠, the
    /// set of nines and A♦ 2♣ 3♦ loose, so that its points, doubled, stay under 80.
    /// </summary>
    static readonly M13Deal LowFalseFinish = M13Deal.FalseFinish with
    {
        Mine = [40, 16, 5, 19, 33, 48, 10, 24, 38, 4, 31, 6, 20, 25, 26, 27, 28, 43, 44, 45, 8, 21, 47, 13, 1, 15],
    };

    [Fact]
    public void Idling_through_the_declaring_declares_for_the_player_and_a_false_finish_pays_double() =>
        Journey.Run(game =>
        {
            game.JoinM13(2, prepare: table => table.Arrange(M13Deal.FalseFinish));
            var table = game.M13();
            // The table hears of the false finish, and the false finisher's hand still opens at its seat; the penalty's mark
            // waits for every hand to open.
            game.WaitForStep(IS_MOD_CARD).Run(0.2);
            Assert.NotNull(table.Penalised);
            var claimer = GameManager_M13.SeatOf(table.Penalised!.Seat.User)!;
            Assert.False(GameManager_M13.Penalty.spine.ActiveInHierarchy);
            Assert.False(claimer.resultText.Owner.ActiveInHierarchy);
            Assert.Equal(table.Penalised.Cards.Order(), claimer.cards.Select(card => card.info.nUNIQUE_IDX).Order());
            // The opened hand takes the place of the false finisher's gold.
            Assert.Equal(0, GamePlayer.At(claimer.roomIdx)!.lbHave.Alpha);
            game.WaitForStep(IS_MOD_CARD_WAIT).Run(2.5).Shot("m13-declaring");
            // A card raised while arranging goes back down once the hand is declared.
            var hand = GameManager_M13.Hand;
            game.TapCard(0).Run(0.3);
            Assert.NotNull(hand.SelectedCard);
            // The server counts the time to declare in seconds, down from fifteen.
            var declaring = GameManager_M13.DeclareTimer;
            var seconds = int.Parse(declaring.timerCountText.Text);
            Assert.InRange(seconds, 11, 14);
            // The player who has to declare is told to arrange the hand, over a gauge that runs down with the seconds.
            Assert.True(declaring.timer.ActiveInHierarchy);
            Assert.Equal(STM.Get("T_SORT_YOUR_CARDS"), declaring.adviceText.Text);
            Assert.InRange(declaring.GaugeReading, seconds - 1, seconds);
            game.ExpectDeclaringInTheClear();
            Assert.NotNull(table.Penalised);
            game.WaitForStep(IS_MOD_CARD_END).Run(0.2);
            Assert.False(declaring.timer.ActiveInHierarchy);
            var declared = Assert.Single(game.StandIn.Rooms.Script.Received<S_08_ACTION_MOD_END>());
            Assert.Equal(game.MyM13Hand().Cards.Order(), declared.lGROUPS.SelectMany(group => group.lCARDS).Select(card => card.nUNIQUE_IDX).Order());
            game.WaitUntil(() => hand.SelectedCard is null, 3, "the raised card put down").Run(0.3);
            Assert.Equal(hand.GetCardPos(0).Y, hand.cardList[0].Owner.Position.Y, 1);
            // As the hands open, every seat's points roll up to what its hand counts; then the false finisher's mark plays
            // over the portrait and its points double.
            var bot = table.Penalised!;
            var points = claimer.scoreText;
            game.WaitForStep(IS_RESULT_CARDOPEN);
            var openedAt = Clock.Time;
            game.WaitUntil(() => GameManager_M13.Penalty.spine.ActiveInHierarchy, 10, "the penalty's mark");
            Assert.Equal((true, bot.Score.ToString()), (points.Owner.ActiveInHierarchy, points.Text));
            game.Run(0.1);
            // The false finisher's red mark lies under their name plate, which still reads over it.
            var plate = GamePlayer.At(claimer.roomIdx)!.Owner.Find("Plate")!;
            var (drawn, plateBounds) = (DrawList.Build().ToArray(), M13Steps.Drawn([plate]).Single());
            var plateFirst = Array.FindIndex(drawn, item => item.Visual.Owner.IsWithin(plate));
            var markOnPlate = Array.FindLastIndex(drawn, item => item.Visual.Owner.IsWithin(GameManager_M13.Penalty.spine)
                && !item.VisibleBounds.Intersect(plateBounds).IsEmpty);
            Assert.True(plateFirst >= 0 && markOnPlate >= 0 && markOnPlate < plateFirst,
                $"the penalty's mark drawn at {markOnPlate}, over the name plate at {plateFirst}");
            var mark = GameManager_M13.Penalty;
            game.WaitUntil(() => points.Text == (bot.Score * 2).ToString(), 3, "the doubled points").Shot("m13-penalty-doubled", after: 0);
            var doubledAt = Clock.Time;
            Assert.Equal(1, mark.look.Alpha);
            // Half a bump into the doubled score's pop, the mark fades; it stays over the portrait, faded, until the result.
            var opening = game.StandIn.Rooms.Script.Sent<R_08_CARDOPEN>().Last();
            var bump = opening.nUPDOWN / 1000.0;
            game.WaitUntil(() => mark.look.Alpha == 0, 2, "the penalty's mark faded");
            Assert.InRange(Clock.Time - doubledAt, bump / 2 + PenaltyEffect_M13.FadeTime - 0.05, bump / 2 + PenaltyEffect_M13.FadeTime + 0.05);
            Assert.True(mark.spine.ActiveInHierarchy);
            // The opening holds the table for the rest of the score phase after the doubled score's pop: what is left once the
            // lowest score has rolled and the two bumps have passed.
            var lowest = opening.lUSERS.Min(user => user.stSCR.nSCORE);
            var rest = (opening.nTIME_SECTION2 - 2 * opening.nUPDOWN - opening.nTICK_ROLL * lowest) / 1000.0;
            game.WaitUntil(() => !ActionPlayer.Instance.IsPlaying("Card"), 3, "the hands' opening over");
            // A score of 40 or more shakes a moment after its pop.
            Assert.InRange(Clock.Time - doubledAt, bump + rest - 0.05, bump + rest + 0.25);
            game.WaitUntil(() => Enumerable.Range(0, GameManager_M13.SeatCount).Any(M13WinEffects.IsPlaying), 2, "the winner's celebration");
            Assert.InRange(Clock.Time - openedAt, opening.nTIME / 1000.0 - 0.05, opening.nTIME / 1000.0 + 0.35);
            game.WaitForStep(IS_RESULT_WINLOSE).Run(2.5);
            Assert.Equal(-game.Table().Ante * Math.Max(1, bot.Score / 10) * 2, bot.Result);
            game.ExpectSeatsAsOnServer();
            // Each seat shows what the round won or cost it beside its plate; the plate holds the gold now held.
            foreach (var player in table.Hands)
            {
                var seat = GameManager_M13.SeatOf(player.Seat.User)!;
                Assert.Equal((true, ResultText_M13.Gold(player.Result).Text), (seat.resultText.Owner.ActiveInHierarchy, seat.resultText.Text));
            }
            // The summary marks the false finish and counts its points twice; the mark over the portrait has gone.
            game.WaitFor("ResultPopup", 30);
            Assert.False(GameManager_M13.Penalty.spine.ActiveInHierarchy);
            var rows = ResourceContainer.Require<M13ResultPopup>("ResultPopup").rows.Where(row => row.Root.ActiveSelf).ToList();
            var penalised = Assert.Single(rows, row => row.Penalty.ActiveSelf);
            Assert.Equal((bot.Seat.Nick, (bot.Score * 2).ToString()), (penalised.Nick.Text, penalised.Score.Text));

            // The penalty was that round's: the next round's summary counts the same seat's points once. Nobody claims a
            // finish in it.
            table.Arrange(M13Deal.History);
            game.WaitForStep(IS_START).Tap("AutoSet").WaitFor("AutoRelease").WaitForStep(IS_RESULT_WINLOSE, 400).WaitFor("ResultPopup", 30);
            var next = game.StandIn.Rooms.Script.Sent<R_08_RESULT_POPUP>().Last();
            Assert.DoesNotContain(next.lWINLOSE, user => user.nPENALTY_MULT >= 2);
            var row = Assert.Single(ResourceContainer.Require<M13ResultPopup>("ResultPopup").rows, row => row.Root.ActiveSelf && row.Nick.Text == bot.Seat.Nick);
            var sent = next.lWINLOSE.Single(user => user.stUSER.szID == bot.Seat.Nick);
            Assert.Equal(sent.nFINISH == 1 ? STM.Get("GT_M13_FINISHED") : sent.nSCORE.ToString(), row.Score.Text);
            // The second summary counts down on its gauge as the first did.
            Assert.True(game.Sees("ResultPopup/Timer"), "The second summary shows no gauge");
        });

    [Fact]
    public void A_false_finishers_points_doubled_to_under_80_sound_as_doubled_not_as_their_tens() => Journey.Run(game =>
    {
        game.JoinM13(2, prepare: table => table.Arrange(LowFalseFinish)).WaitForStep(IS_MOD_CARD);
        var bot = game.M13().Penalised!;
        var points = GameManager_M13.SeatOf(bot.Seat.User)!.scoreText;
        var sounds = M13Steps.SoundLog.Listen();
        game.WaitForStep(IS_RESULT_CARDOPEN).WaitUntil(() => sounds.At("E_PENALTY") is not null && points.Text == $"{bot.Score * 2}", 10,
            "the doubled points").Run(0.5);
        Assert.InRange(bot.Score * 2, 1, 80);
        Assert.Contains(sounds.Starts, start => start.Clip == "E_SCORE_DOUBLE" && start.At > sounds.At("E_PENALTY"));
    });

    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("my", 1024, 768)]
    public void At_five_seats_a_false_finishers_opened_hand_at_the_side_stays_clear_of_the_middle(string language, int width, int height) =>
        Journey.Run(new JourneyOptions { Language = language, Size = (width, height) }, game =>
        {
            game.JoinM13(5, prepare: table => table.Arrange(M13Deal.FalseFinish)).WaitForStep(IS_MOD_CARD_WAIT).Run(0.3)
                .Shot($"m13-false-finish-5-{width}", after: 0);
            // The player knows of their own declaring; the first of the others to declare is named while more are to come.
            game.Tap("Buttons/BEFORERESULT").WaitUntil(() => GameManager_M13.Seat(0).bDisclared, 3, "the player's declaring");
            var table = game.M13();
            var claimer = GameManager_M13.SeatOf(table.Penalised!.Seat.User)!;
            var declared = () => GameManager_M13.Seats.FirstOrDefault(seat => !seat.isMe && seat != claimer && seat.bDisclared);
            // Named until the hands open.
            game.WaitUntil(() => declared() is { resultText.Owner.ActiveInHierarchy: true }, 15, "another seat's declaring").Run(0.1);
            Assert.Equal((true, STM.Get("GT_M13_DECLARED")), (declared()!.resultText.Owner.ActiveInHierarchy, declared()!.resultText.Text));
            Assert.NotEqual(STM.Get("GT_M13_DECLARED"), GameManager_M13.Seat(0).resultText.Text);
            Assert.Equal(1, claimer.Place);
            Assert.Equal(table.Penalised.Cards.Count, claimer.cards.Count);
            var middle = M13Steps.Drawn(new[] { GameManager_M13.Deck.Owner, GameManager_M13.FaceUp.Owner, GameManager_M13.Deck.taxCard?.Owner }.OfType<SceneObject>());
            M13Steps.AssertClear(M13Steps.Drawn(claimer.cards.Select(card => card.Owner)), middle, "an opened card over the middle");
            // Its points take the word's place as they roll.
            var named = declared()!;
            game.WaitUntil(() => named.scoreText.Owner.ActiveInHierarchy, 20, "its points");
            Assert.False(named.resultText.Owner.ActiveInHierarchy, "the declared word left under the points");
        });

    [Theory]
    [InlineData(EM13SPECIALJOKBO._J1_NONE)]
    [InlineData(EM13SPECIALJOKBO._JNORMAL)]
    public void A_bots_finish_opens_its_hand_once_or_plays_the_special_reveal_for_any_special_value(EM13SPECIALJOKBO special) =>
        Journey.Run(game =>
    {
        // The bot's claim comes as a finish made, with the special value given.
        game.StandIn.Rooms.Script.Replace<R_08_FINISH_OPEN>(open =>
        {
            (open.nFINISH, open.nSPECIAL_JOKBO) = (1, (int)special);
            return open;
        });
        game.JoinM13(2, prepare: table => table.Arrange(M13Deal.FalseFinish));
        // The player raises a card while the bot is about to drop.
        var (table, hand) = (game.M13(), GameManager_M13.Hand);
        game.WaitUntil(() => table.Turn is { Seat.IsBot: true } && table.CurrentStep == (int)IS_TURN_DROP_CARD_WAIT, 120, "the bot's drop")
            .TapCard(0).Run(0.3);
        var raised = hand.SelectedCard;
        game.WaitForStep(IS_FINISH_OPEN);
        var finisher = GameManager_M13.SeatOf(game.M13().Penalised!.Seat.User)!;
        if (special != EM13SPECIALJOKBO._J1_NONE)
        {
            // Any value but none is a special hand: the reveal plays at the finisher's seat, with the dragon's show.
            game.WaitUntil(() => GameManager_M13.Special.sprChar.Owner.ActiveInHierarchy, 8, "the dragon's show");
            Assert.Equal(finisher.roomIdx, GameManager_M13.Special.openedPlayerIdx);
            return;
        }
        var gold = GamePlayer.At(finisher.roomIdx)!.lbHave;
        game.WaitUntil(() => finisher.cards is [{ Owner.ActiveSelf: true }, ..] && finisher.cards.TrueForAll(card => card.Owner.Euler.Y == 0), 8,
            "the finisher's opened hand");
        Assert.True(finisher.bPlayedFinishEffect);
        Assert.Equal(0, gold.Alpha);
        // The player, who has still to declare, sorts on, and the card raised stays raised.
        Assert.NotEqual((int)IS_MOD_CARD, GameStepHandler.CurrentStep);
        game.WaitUntilUsable("Buttons/AUTOGROUP", 0);
        Assert.True(raised is not null && raised == hand.SelectedCard, $"{raised} raised, {hand.SelectedCard} held");
        // When every hand opens, the finisher's lies as it was, face up, and its gold stays away.
        var row = finisher.cards.ToList();
        var turned = false;
        game.WaitForStep(IS_RESULT_CARDOPEN).WaitUntil(() =>
        {
            turned |= finisher.cards.Exists(card => card.Owner.Euler.Y != 0);
            return finisher.scoreText.Owner.ActiveInHierarchy;
        }, 10, "the finisher's points");
        Assert.False(turned, "the finisher's opened hand turned over again");
        Assert.Equal(row, finisher.cards);
        Assert.Equal(0, gold.Alpha);
    });

    [Fact]
    public void A_player_who_declares_is_declared_at_once_and_the_declaring_ends_when_everybody_has() => Journey.Run(game =>
    {
        game.JoinM13(2, prepare: table => table.Arrange(M13Deal.FalseFinish)).WaitForStep(IS_MOD_CARD_WAIT).Run(0.5);
        var table = game.M13();
        // Arranging the hand while the time to declare runs: the sort is answered, and the frames are the server's melds.
        var hand = GameManager_M13.Hand;
        var sorts = hand.sortReqNum;
        game.Tap("Buttons/AUTOGROUP").WaitUntil(() => hand.sortReqNum == sorts + 1, 3, "the sort's answer").Run(0.5);
        Assert.Equal(game.MyM13Hand().Melds.Select(meld => string.Join(",", meld.Cards.Order())).Order(),
            hand.groupList.Select(group => string.Join(",", group.info.cards.Select(card => card.info.nUNIQUE_IDX).Order())).Order());
        game.Tap("Buttons/BEFORERESULT").WaitUntil(() => game.MyM13Hand().HasDeclared, 2, "the server's word of my declaring");
        Assert.Single(game.StandIn.Rooms.Script.Received<S_08_ACTION_MOD_END>());
        // The penalised bot declares too, so the time to declare is not waited out.
        game.WaitUntil(() => table.CurrentStep > (int)IS_MOD_CARD_WAIT, 6, "the end of the declaring");
        Assert.InRange(table.SecondsLeft, 0, M13Table.DeclareSeconds);
        game.WaitForStep(IS_RESULT_WINLOSE).Run(2.5).ExpectSeatsAsOnServer();
    });

    [Fact]
    public void A_finish_claimed_on_a_hand_not_made_doubles_the_claimers_points_alone() => Journey.Run(game =>
    {
        game.JoinM13(2, prepare: table => table.Arrange(M13Deal.Finish)).WaitForStep(IS_TURN_REC_CARD_WAIT).Run(0.5);
        game.Tap("Buttons/NEWCARD").WaitForStep(IS_TURN_DROP_CARD_WAIT).Run(0.5);
        // A♥ breaks its run: finishing with it leaves the hand unmade, which the button never offers but the server must judge.
        // The word that the declaring begins is lost on its way to this player.
        game.StandIn.Rooms.Script.Drop<R_08_MOD_START>();
        M13_SendPK.Req_08_ActionFinish(GameManager_M13.Hand.GetCardByUIdx(26)!.info);
        var table = game.M13();
        var (mine, guest) = (game.MyM13Hand(), table.Hands.Single(hand => hand != game.MyM13Hand()));
        // The seconds offer the declare button all the same, and it declares.
        var buttons = GameManager_M13.Buttons;
        game.WaitForStep(IS_MOD_CARD_WAIT).WaitUntil(() => buttons.GetState(EM13BUTTON._BTN_BEFORERESULT) == BtnManager_M13.Usable, 3,
            "the declare button");
        Assert.Empty(game.StandIn.Rooms.Script.Sent<R_08_MOD_START>());
        game.Tap("Buttons/BEFORERESULT").WaitUntil(() => GameManager_M13.Seat(0).bDisclared, 3, "the player's declaring");
        Assert.Single(game.StandIn.Rooms.Script.Received<S_08_ACTION_MOD_END>());
        Assert.Equal(BtnManager_M13.Hidden, buttons.GetState(EM13BUTTON._BTN_BEFORERESULT));
        // The seconds that follow leave the declared player's button hidden.
        game.Run(1.2);
        Assert.Equal(BtnManager_M13.Hidden, buttons.GetState(EM13BUTTON._BTN_BEFORERESULT));
        // The guest declares last, with nobody left to wait for: no word names it.
        var guestSeat = GameManager_M13.SeatOf(guest.Seat.User)!;
        game.WaitUntil(() => guestSeat.bDisclared, 20, "the guest's declaring").Run(0.5);
        Assert.NotEqual(STM.Get("GT_M13_DECLARED"), guestSeat.resultText.Text);
        var sounds = M13Steps.SoundLog.Listen();
        game.WaitForStep(IS_RESULT_CARDOPEN);
        Assert.Same(mine, table.Penalised);
        var (myPoints, guestPoints) = (GameManager_M13.Seat(0).scoreText, GameManager_M13.SeatOf(guest.Seat.User)!.scoreText);
        // The points roll together to one sound, a tick a point, each seat's ending as its count is reached; the sound stops
        // with the highest.
        var counted = new Dictionary<Label, double>();
        var rollingStopped = false;
        game.WaitUntil(() =>
        {
            foreach (var (points, score) in new[] { (myPoints, mine.Score), (guestPoints, guest.Score) })
            {
                if (points.Owner.ActiveInHierarchy && points.Text == $"{score}" && !counted.ContainsKey(points))
                    counted[points] = Clock.Time;
            }
            rollingStopped |= counted.Count == 2 && !Sound.Instance.stoppableAsEff.IsPlaying;
            return myPoints.Text == $"{2 * mine.Score}";
        }, 10, "my points doubled").Run(1);
        Assert.Equal($"{guest.Score}", guestPoints.Text);
        var rolling = sounds.At("E_SCORE_ROLLING") ?? throw new Xunit.Sdk.XunitException("no rolling sound");
        var tick = M13Table.ScoreTick / 1000.0;
        Assert.InRange(counted[myPoints] - rolling, tick * mine.Score - 0.1, tick * mine.Score + 0.1);
        Assert.InRange(counted[guestPoints] - rolling, tick * guest.Score - 0.1, tick * guest.Score + 0.1);
        Assert.True(rollingStopped, "the rolling sound played on after the last score");
        // The doubled points sound their own, after the penalty's mark.
        var (penalty, doubled) = (sounds.At("E_PENALTY"), sounds.Starts.FindLast(start => start.Clip == "E_SCORE_DOUBLE").At);
        Assert.True(penalty is { } mark && doubled > mark, $"the doubled score heard at {doubled}, the penalty at {penalty}");
        game.WaitForStep(IS_RESULT_WINLOSE).Run(2.5);
        game.ExpectSeatsAsOnServer();
    });
}
