using Pelanware.Games.M13;
using Pelanware.Games.M13.Actions;
using Pelanware.Games.M13.Views;
using Pelanware.Games.M13.Views.Cards;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Games.M13.Views.Seats;
using Pelanware.Games.M13.Views.Table;
using Pelanware.Protocol.M13;
using Pelanware.Room.Core;
using Pelanware.Room.Effects;
using Pelanware.StandIn.Rooms.Company;
using Pelanware.StandIn.Rooms.M13;
using Pelanware.StandIn.Rooms.Prizes;
using SkiaSharp;
using static Pelanware.Protocol.M13.EM13Step;

namespace Pelanware.Tests.Journeys.M13;

public class M13RoundJourneys
{
    /// <summary>
    /// The faces of both decks, the jokers with them, are read from their sheet as the table opens, on a worker, and kept
    /// as looked up, so that the hands opened at the round's end, some forty faces never seen before, read none in their frame.
    /// </summary>
    [Fact]
    public void Every_face_is_looked_up_before_the_first_drop() => Journey.Run(game =>
    {
        game.JoinM13(2);
        Assert.True(GameCardManager.Instance.FacesReadAhead.Wait(TimeSpan.FromSeconds(30)), "the faces were not read ahead");
        game.WaitForStep(IS_FIRST_DROP);
        var faces = Card_M13.Faces().ToList();
        Assert.Equal(54, faces.Distinct().Count());
        Assert.All(faces, face => Assert.True(Pictures.WasLookedUp(face), $"{face} is read only when it first shows"));
    });

    [Theory]
    [InlineData("en", 2, 1280, 720)]
    [InlineData("my", 2, 1280, 720)]
    [InlineData("en", 2, 1024, 768)]
    [InlineData("my", 2, 1024, 768)]
    [InlineData("en", 5, 1280, 720)]
    [InlineData("my", 5, 1280, 720)]
    [InlineData("en", 5, 1024, 768)]
    [InlineData("my", 5, 1024, 768)]
    public void A_whole_round_plays_itself_and_the_money_matches_the_server(string language, int seats, int width, int height) =>
        Journey.Run(new JourneyOptions { Language = language, Size = (width, height) }, game =>
        {
            game.JoinM13(seats);
            var ears = Ears.Listen();
            // The shuffled pile fades in as it rises into its place for the deal, a little short of where it rests.
            var deck = GameManager_M13.Deck;
            var rising = false;
            game.WaitUntil(() =>
            {
                rising |= deck.Count > 0 && deck.look.Alpha is > 0 and < 1 && deck.Owner.Position.Y < CardDeck_M13.showEndPos.Y - 1;
                return GameStepHandler.CurrentStep == (int)IS_TAX_BETTING;
            }, 60, "the tax game");
            game.Run(0.6).Shot($"m13-tax-{seats}");
            Assert.True(rising, "the pile showed without rising into view");
            Assert.Equal((1f, CardDeck_M13.showEndPos), (deck.look.Alpha, deck.Owner.Position));
            // The sort stands from the round's start, not yet to be pressed.
            game.ExpectUnusable("Buttons/AUTOGROUP");
            // The tax game has its title over the table.
            var title = GameManager_M13.TaxTitle;
            Assert.True(title.IsShown);
            Assert.Equal(STM.Get("GT_M13_TAX_GAME"), title.titleSpine.Part<Label>("Text").Text);
            // It leaves every name plate and the pile in view.
            M13Steps.AssertClear(M13Steps.Drawn([title.titleSpine.Part<Sprite>("Plate").Owner]),
                M13Steps.Drawn([.. Enumerable.Range(1, GameManager_M13.SeatCount - 1).Where(idx => GamePlayer.At(idx) is { roomSerial: not -1 })
                    .Select(idx => game.Find($"Avatar{idx}/Plate")), GameManager_M13.Deck.Owner]), "the tax game's title");
            // Each bet lies on a spot of its own in the chip area, showing its amount, and leaves the pot's total in view.
            var amount = game.BoundsOf("Pot/Amount");
            var chips = ResourcePool.GetAll<TaxChip_M13>().ToList();
            Assert.Equal(seats, chips.Count);
            Assert.All(chips, chip => Assert.True(ViewRect(chip.Owner).Intersect(amount).IsEmpty));
            // Nor does a bet lie under the sort, which stands over the table's lower edge the whole round.
            var sort = game.BoundsOf("Buttons/AUTOGROUP");
            Assert.All(chips, chip => Assert.True(ViewRect(chip.Owner).Intersect(sort).IsEmpty, $"a bet at {chip.Owner.Position} under the sort"));
            var bets = game.M13().Hands.Select(hand => hand.Tax.ToStringWithKMB()).Order();
            Assert.Equal(bets, chips.Select(chip => chip.text.Text).Order());
            var area = GameManager_M13.Chips;
            Assert.All(chips, chip => Assert.InRange(Vector2.Distance(new(chip.Owner.Position.X, chip.Owner.Position.Y), area.chipCenterPos), 0, area.posRange.Length()));
            Assert.All(chips, chip => Assert.DoesNotContain(chips, other => other != chip && Vector3.Distance(other.Owner.Position, chip.Owner.Position) < 30));
            // The player's bet comes off the gain shown for the round.
            Assert.Equal(-game.MyM13Hand().Tax, GamePlayer.At(0)!.Gap);
            // The deal goes round the table a card at a time, every seat's card of a round at once, well within its time.
            var fanned = FanWatch.Start();
            var underTitle = TitleWatch.Start();
            game.WaitForStep(IS_DIVIDE).Run(0.9).Shot($"m13-dealt-fans-{seats}", after: 0);
            // A greeting said before the deal leaves every seat's fan in sight.
            var fanCards = M13Steps.Drawn(GameManager_M13.Seats.Where(seat => !seat.isMe).SelectMany(seat => seat.cards).Select(card => card.Owner));
            foreach (var greeting in M13Steps.Drawn(ResourcePool.GetAll<GameChatItem>().Where(item => item.back.Alpha > 0)
                .Select(item => item.Owner.Find("Balloon")!)))
                Assert.All(fanCards, card => Assert.True(greeting.Intersect(card).IsEmpty, $"a balloon {greeting} over a dealt card {card}"));
            Assert.Equal(13, GameManager_M13.Hand.cardList.Count);
            Assert.Contains("E_CARD_DIVIDE", ears.Heard);
            // The others' gold makes way for the cards flying to their seats; the player's own stays.
            var dealtTo = Enumerable.Range(1, GameManager_M13.SeatCount - 1).Select(GamePlayer.At).OfType<GamePlayer>()
                .Where(player => player.roomSerial != -1).ToList();
            Assert.Equal(seats - 1, dealtTo.Count);
            Assert.All(dealtTo, player => Assert.Equal(0, player.lbHave.Alpha));
            Assert.Equal(1, GamePlayer.At(0)!.lbHave.Alpha);
            Assert.All(game.M13().Hands.Where(hand => hand != game.MyM13Hand()),
                hand => Assert.Equal(13, GameManager_M13.SeatOf(hand.Seat.User)!.cards.Count));
            // The player's cards come face down, and turn over together with their sound once every seat has its thirteen.
            var dealt = GameManager_M13.Hand.cardList;
            game.WaitForStep(IS_DIVIDE_WAIT);
            Assert.NotEmpty(dealt);
            Assert.All(dealt, card => Assert.True(card.Owner.FacesAway));
            Assert.DoesNotContain("E_OPEN_PLAYER", ears.Heard);
            // Each dealt card is heard as it flies.
            Assert.Contains("M13_CARD_MOVE", ears.Heard);
            // Meanwhile the others' fans close up: each card fades, shrinks and slides into its seat, where it lies out of sight.
            var fans = GameManager_M13.Seats.Where(seat => !seat.isMe && seat.cards.Count > 0).ToList();
            Assert.Equal(seats - 1, fans.Count);
            var (gathering, markedBack) = (false, false);
            game.WaitUntil(() =>
            {
                gathering |= fans.Exists(seat => seat.cards.Exists(card => card.Owner.ActiveSelf && card.sprRenderer.Alpha is > 0 and < 1
                    && card.Owner.LocalScale.X < PlayerPos_M13.FanScale * 0.95f));
                // A card turning over shows no glow, shine or emblem on its back.
                markedBack |= dealt.Exists(card => card.Owner.FacesAway && card.MarksDrawn().Any(drawn => drawn > 0));
                return dealt.Count == 13 && dealt.TrueForAll(card => !card.Owner.FacesAway);
            }, 10, "the hand turned over");
            Assert.Contains("E_OPEN_PLAYER", ears.Heard);
            Assert.False(markedBack, "a mark showed on a card's back");
            // Until the first card is open the hand takes no touch: a tap raises nothing.
            Assert.False(GameManager_M13.Hand.TakesTouch);
            game.TapCard(3);
            Assert.Equal((-1, false), (GameManager_M13.Hand.selectedCardIndex, dealt[3].selected));
            // Face up, only the jokers shine.
            Assert.All(dealt, card => Assert.Equal(card.IsJoker, card.jokerRenderer.Owner.ActiveSelf));
            game.WaitUntil(() => fans.TrueForAll(seat => seat.cards.TrueForAll(card => !card.Owner.ActiveSelf)), 3, "the fans gathered");
            // Before they closed up, each seat's thirteen stood on a half circle round its anchor, tops outward, opening toward
            // the middle of the table.
            Assert.Equal(fans.Select(seat => seat.roomIdx).Order(), fanned.Seen.Order());
            Assert.True(gathering, "the fans vanished without closing up");
            Assert.All(fans, seat => Assert.Equal((13, seat.FanMiddle), (seat.cards.Count, seat.cards[^1].Owner.Position)));
            // Dealt, the pile settles in its place beside the spot, and the gold shows again.
            game.WaitUntil(() => deck.Owner.Position == CardDeck_M13.defaultPos, 2, "the pile settled");
            Assert.All(dealtTo, player => Assert.Equal(1, player.lbHave.Alpha));
            game.WaitForStep(IS_TAX_CARDOPEN).Run(1);
            Assert.Contains("E_TAX_CARD_OPEN", ears.Heard);
            var taxCard = GameManager_M13.Centre.taxCard!;
            Assert.Equal(game.M13().TaxCard, taxCard.info.nUNIQUE_IDX);
            Assert.False(taxCard.IsWhite);
            // Each player's one or two tax cards lie out before the seat: the winner's flash, the others' are grey.
            var m13 = game.M13();
            var show = GameManager_M13.TaxShow;
            var taxCards = m13.Hands.SelectMany(hand => m13.TaxCardsOf(hand).Select(card => (hand, card))).ToList();
            // A hand holding the tax card's number shows one or two of those; any other shows one card.
            var number = M13Meld.Number(m13.TaxCard);
            foreach (var hand in m13.Hands)
            {
                var shown = m13.TaxCardsOf(hand);
                var held = hand.Cards.Count(card => M13Meld.Number(card) == number);
                Assert.Equal(Math.Clamp(held, 1, 2), shown.Count);
                Assert.True(held == 0 || shown.TrueForAll(card => M13Meld.Number(card) == number), $"{hand.Seat.Nick} shows {string.Join(" ", shown)}");
            }
            bool LaidOut() => show.shown.Count == taxCards.Count && show.shown.GroupBy(shown => shown.Seat).All(seat => seat.Select((shown, k) =>
                Vector3.Distance(shown.Card.Owner.Position, TaxCardShow_M13.SpotOf(seat.Key.Place, k, seat.Count()))).All(away => away < 0.5f));
            var showEars = Ears.Listen();
            var chipWatch = M13Steps.ChipWatch.Start();
            var overSort = SortWatch.Start();
            game.WaitForStep(IS_TAX_RESULT).WaitUntil(LaidOut, 2, "the tax cards laid out").Run(0.3).Shot($"m13-tax-show-{seats}", after: 0);
            // The title stays in view over every seat's tax cards, under the jackpot.
            M13Steps.AssertClear(M13Steps.Drawn([title.titleSpine.Part<Sprite>("Plate").Owner]),
                [.. M13Steps.Drawn(show.shown.Select(shown => shown.Card.Owner)), game.BoundsOf("Room/Jackpot/Plaque/Top/JackpotMeter")],
                "the tax game's title");
            // Each card is heard as it comes out.
            Assert.Equal(taxCards.Count > 0, showEars.Heard.Contains("M13_CARD_MOVE"));
            foreach (var hand in m13.Hands)
            {
                var seat = GameManager_M13.SeatOf(hand.Seat.User)!;
                var own = show.shown.Where(shown => shown.Seat == seat).ToList();
                var listed = taxCards.Where(pair => pair.hand == hand).Select(pair => pair.card).ToList();
                Assert.Equal(listed, own.Select(shown => shown.Card.info.nUNIQUE_IDX));
                for (var k = 0; k < own.Count; k++)
                {
                    var card = own[k].Card;
                    Assert.False(card.Owner.FacesAway);
                    // At the table's own card size, the player's as much as a fan's.
                    Assert.Equal(Card_M13.BoardScale, card.Owner.LocalScale.X, 2);
                    if (own[k].Mark == CardAction.Won)
                        Assert.True(hand.WonTax && card.mcardRenderer.Owner.ActiveSelf, $"{card} flashes");
                    else
                        Assert.Equal(Card_M13.DisabledColor, card.sprRenderer.Tint);
                }
            }
            // A won card's flash swings between white and gold.
            var won = show.shown.Where(shown => shown.Mark == CardAction.Won).Select(shown => shown.Card).ToList();
            var golden = false;
            for (var i = 0; i < 8 && won.Count > 0; i++)
            {
                golden |= won.TrueForAll(card => card.sprRenderer.Tint.B < 0.9f);
                game.Run(0.05);
            }
            Assert.Equal(won.Count > 0, golden);
            // Then the winner celebrates, and every seat shows what the tax game won or cost it.
            game.WaitUntil(() => GameManager_M13.Seats.Any(seat => seat.resultText.Owner.ActiveInHierarchy), 2, "the tax game's gold").Run(0.1);
            M13Steps.ExpectPointsByTheirPortraits();
            foreach (var hand in m13.Hands)
            {
                var seat = GameManager_M13.SeatOf(hand.Seat.User)!;
                Assert.Equal(hand.WonTax, M13WinEffects.IsPlaying(seat.roomIdx));
                Assert.Equal(ResultText_M13.Gold(hand.TaxResult).Text, seat.resultText.Text);
            }
            // The title stays up while the tax is shared out, and goes only as the cards go back.
            Assert.True(title.IsShown);
            // The cards go back where they came from, and the tax card, turning gold, onto the pile and then crosswise under it.
            var (whitened, onPile) = (false, false);
            game.WaitUntil(() =>
            {
                whitened |= taxCard.sprRenderer.Tint.B > 0.9f && taxCard.Owner.Position != deck.Owner.Position;
                onPile |= whitened && taxCard.Owner.Position == deck.Owner.Position && taxCard.Owner.Euler.Z == 0;
                return taxCard.Owner.Position == deck.TaxCardPlace;
            }, 6, "the tax card under the pile").Run(0.1);
            Assert.True(whitened && onPile, "the tax card went under the pile without turning gold on it");
            Assert.Contains("E_TAX_CARD_MOVE", ears.Heard);
            Assert.True(taxCard.IsYellow);
            Assert.Null(GameManager_M13.Centre.taxCard);
            Assert.Equal(M13Steps.ChipWatch.Expected(m13), chipWatch.Reached());

            // It lies crosswise under the pile, and stays there for the round.
            Assert.Same(taxCard, GameManager_M13.Deck.taxCard);
            game.WaitUntil(() => taxCard.Owner.Position == GameManager_M13.Deck.TaxCardPlace, 2, "the tax card at rest under the pile").Run(0.1);
            Assert.Equal((90f, GameManager_M13.Deck.TaxCardPlace), (taxCard.Owner.Euler.Z, taxCard.Owner.Position));
            Assert.Empty(ResourcePool.GetAll<TaxChip_M13>());
            Assert.False(title.IsShown);
            // Over every frame from the deal until it went, neither the title nor its glow met a card: not the top fans as they
            // opened and closed, nor a tax card laid out or flying back to its fan.
            Assert.True(underTitle.Frames > 0 && underTitle.Met.Count == 0, string.Join("\n", underTitle.Met.Take(5)));
            // Nor did the sort, standing between the hand and its spot, hide the player's own tax card on its way out or back.
            Assert.True(overSort.Frames > 0 && overSort.Met.Count == 0, string.Join("\n", overSort.Met.Take(5)));
            Assert.Empty(show.shown);
            Assert.All(Enumerable.Range(0, GameManager_M13.SeatCount), idx => Assert.False(M13WinEffects.IsPlaying(idx)));
            var myCards = GameManager_M13.Hand.cardList;
            Assert.All(myCards, card => Assert.Equal((GameManager_M13.Hand.GetCardPos(myCards.IndexOf(card)), Card_M13.HandScale, false, false),
                (card.Owner.Position, card.Owner.LocalScale.X, card.sprRenderer.Tint == Card_M13.DisabledColor, card.IsYellow)));
            // Drawn again at their own depths: the hand's in its row, a fan's under the seat's portrait.
            Assert.All(myCards, card => Assert.Equal(Layer.World, card.Owner.SortLayer));
            Assert.All(GameManager_M13.Seats.Where(seat => !seat.isMe).SelectMany(seat => seat.cards),
                card => Assert.Equal((true, 1f, Layer.WorldBackUI), (CardM13Utils.CheckBackCard(card.info), card.sprRenderer.Alpha, card.Owner.SortLayer)));
            Assert.All(GameManager_M13.Seats, seat => Assert.False(seat.resultText.Owner.ActiveInHierarchy));
            game.WaitForStep(IS_FIRST_DROP).Run(1.5).Shot($"m13-dealt-{seats}");
            // No wide bare band is left under the hand, on the taller screen as on the wide one, and the player's portrait and
            // name plate keep clear of the buttons under them.
            Assert.InRange(M13Steps.Drawn(GameManager_M13.Hand.cardList.Select(card => card.Owner)).Min(rect => rect.Min.Y) - Screen.View.Min.Y, 0, 104);
            M13Steps.AssertClear(M13Steps.Drawn([game.Find("Avatar0/Portrait"), game.Find("Avatar0/Plate")]),
                [.. new[] { "Talk/OpenChat", "Talk/OpenEmoticons", "Auto" }.Select(game.BoundsOf)], "the player's seat over the buttons under it");
            Assert.Contains("E_FIRST_CARD_OPEN", ears.Heard);
            Assert.True(GameManager_M13.Hand.TakesTouch);
            // What the others say in chat stands clear of the jackpot box over the table.
            foreach (var bot in m13.Seats.Where(seat => seat.Nick != cGlobalInfos._g_pacMainMyInfo!.szNICK))
                TableTalk.Say(bot, "Good luck, everyone!", "ကံကောင်းပါစေ");
            game.Run(0.5);
            var said = M13Steps.Drawn([.. ResourcePool.GetAll<GameChatItem>().Select(item => item.Owner.Find("Balloon")!),
                .. Enumerable.Range(1, 4).Select(GamePlayer.At).OfType<GamePlayer>().Select(player => player.chatBalloon)
                    .Where(balloon => balloon.ActiveInHierarchy)]);
            // Each line has its balloon; one that would meet another waits for it to go.
            Assert.Equal(m13.Seats.Count - 1, ResourcePool.GetAll<GameChatItem>().Count());
            Assert.InRange(said.Count, 1, m13.Seats.Count - 1);
            M13Steps.AssertClear(said, [game.BoundsOf("Room/Jackpot/Plaque/Top/JackpotMeter")], "a word in chat over the jackpot");
            // The pile was shuffled as it was laid, and the cards heard as they flew.
            Assert.Contains("M13_SHUFFLE", ears.Heard);
            Assert.Equal(game.MyM13Hand().Cards.Order(), M13Steps.HandOnScreen().Order());
            Assert.All(GameManager_M13.Hand.cardList, card => Assert.False(card.info.nUNIQUE_IDX == 110));
            // The two rows of discards on the left, the player's and the next seat's, lie clear of each other.
            if (seats == 5)
                Assert.True(ViewRect(GameManager_M13.Seat(0).pool.Owner).Intersect(ViewRect(GameManager_M13.Seat(1).pool.Owner)).IsEmpty);
            game.Tap("AutoSet").WaitFor("AutoRelease");
            // The words over the automatic play, longer in Myanmar than the button is wide, end short of the screen's edge.
            var label = game.Find("Auto/Guide");
            var guide = label.Rect.Transform(Camera.Of(label).LocalToView(label));
            Assert.Equal(guide, guide.Intersect(Screen.View));
            // They keep a few pixels clear of the face-up boxes under the points and of every card in the hand, and stand over
            // their own button.
            var roomy = M13Steps.Drawn([label]).Select(rect => new Rect(rect.Min - new Vector2(3), rect.Size + new Vector2(6))).ToList();
            M13Steps.AssertClear(roomy, M13Steps.Drawn([.. Enumerable.Range(0, MyHand_M13.FaceUpQuota).Select(i => game.Find($"Hand/Score/FaceUps/Box{i}")),
                    .. GameManager_M13.Hand.cardList.Select(card => card.Owner)]),
                "the automatic play's words crowding the boxes or the hand");
            M13Steps.AssertClear(M13Steps.Drawn([label]), M13Steps.Drawn([game.Find("AutoRelease")]), "the automatic play's words over its button");
            // The declaring's countdown leaves every seat's discards in view.
            game.WaitForStep(IS_MOD_CARD_WAIT, 400).WaitUntil(() => GameManager_M13.DeclareTimer.timer.ActiveInHierarchy, 3, "the declaring")
                .Run(0.3).Shot($"m13-declaring-{seats}", after: 0).ExpectDeclaringInTheClear();
            var discards = GameManager_M13.Seats.SelectMany(seat => seat.discards).ToList();
            Assert.NotEmpty(discards);
            // A money card passed over lies there plain, its glow and multiplier left on the spot.
            Assert.All(discards, card => Assert.False(card.mcardRenderer.Owner.ActiveSelf || card.taxMoneyMultiSprite.Owner.ActiveSelf, $"{card} glows"));
            // As the hands open, every seat's points roll up by its portrait, clear of the discards that still show.
            game.WaitForStep(IS_RESULT_CARDOPEN, 400).WaitUntil(() => m13.Hands.All(hand =>
                GameManager_M13.SeatOf(hand.Seat.User)!.scoreText is { Owner.ActiveInHierarchy: true } points && points.Text == $"{hand.Score}"),
                10, "the points rolled").Run(0.6).Shot($"m13-points-{seats}", after: 0);
            M13Steps.ExpectPointsByTheirPortraits();
            game.WaitForStep(IS_RESULT_WINLOSE, 400).Run(1.5).Shot($"m13-result-{seats}");
            // An opened hand's seat shows its name alone, in the middle of a plate that has closed up round it: no empty row.
            var opened = Enumerable.Range(1, GameManager_M13.SeatCount - 1).Select(GamePlayer.At)
                .OfType<GamePlayer>().Where(player => player.roomSerial != -1 && player.lbHave.Alpha == 0).ToList();
            Assert.NotEmpty(opened);
            foreach (var player in opened)
            {
                var (plate, name) = (ViewRect(player.lbHave.Owner.Parent!), ViewRect(player.lbNickname.Owner));
                Assert.True(Math.Abs(plate.Center.Y - name.Center.Y) < 1 && plate.Size.Y < 2 * name.Size.Y,
                    $"{player.Nick}'s name {name} in its plate {plate} leaves an empty row");
                // It still hangs from the portrait, its top where the plate of two rows has it: 33 under the portrait's middle.
                var portrait = ViewRect(player.userPhoto.Owner);
                Assert.True(Math.Abs(portrait.Center.Y - 33 - plate.Max.Y) < 1, $"{player.Nick}'s plate {plate} has dropped from its portrait {portrait}");
            }
            // Every seat's points and gold stand clear of the room's corners: the bonus box, the events and the jackpot.
            var corners = new[] { "Bonus/Place/BonusBox", "Events/Event/Stages", "Room/Jackpot/Plaque/Top/JackpotMeter" }
                .Where(game.Sees).Select(game.BoundsOf).ToList();
            var told = GameManager_M13.Seats.SelectMany(seat => new[] { seat.scoreText, seat.resultText }).Where(text => text.Owner.ActiveInHierarchy).ToList();
            Assert.NotEmpty(told);
            M13Steps.AssertClear([.. told.Select(M13Steps.InkOf)], corners, "a seat's points or gold over the room's corners");
            M13Steps.ExpectPointsByTheirPortraits();
            // The sparkles round a winner's portrait leave its name plate to be read.
            var winners = Enumerable.Range(0, GameManager_M13.SeatCount).Where(M13WinEffects.IsPlaying).ToList();
            Assert.NotEmpty(winners);
            Assert.All(winners, idx => M13Steps.ExpectUnderPlate(M13WinEffects.Of(idx)!.frontSpine.Owner, idx, "a winner's sparkles"));
            game.WaitForStep(IS_MONEYCARD_START, 400)
                .WaitUntil(() => GameManager_M13.MoneyPanelOf(0)!.IsShown, 10, "the money cards");
            // The round's winners stopped celebrating as its result ended; the money cards' have yet to be shown.
            Assert.All(Enumerable.Range(0, GameManager_M13.SeatCount), idx => Assert.False(M13WinEffects.IsPlaying(idx), $"seat {idx} celebrates on"));
            var table = game.M13();
            // Once the money cards' winners are shown, every seat tells what the money cards won or cost it, and a seat that they
            // left as it was tells nothing.
            var moved = table.Hands.Count(hand => hand.MoneyResult != 0);
            game.WaitUntil(() => GameManager_M13.Seats.Count(seat => seat.resultText.Owner.ActiveInHierarchy) == moved, 5,
                "the money cards' gold").Run(0.3).Shot($"m13-money-cards-{seats}", after: 0);
            Assert.All(table.Hands, hand => Assert.Equal(hand.MoneyResult != 0,
                GameManager_M13.SeatOf(hand.Seat.User)!.resultText.Owner.ActiveInHierarchy));
            // Each seat's gold lies clear of every name plate and of every discard.
            var plates = Enumerable.Range(1, 4).Where(idx => GamePlayer.At(idx) is { roomSerial: not -1 })
                .Select(idx => ViewRect(game.Find($"Avatar{idx}/Plate"))).ToList();
            var golds = GameManager_M13.Seats.Where(seat => seat.resultText.Owner.ActiveInHierarchy)
                .Select(seat => (seat, bounds: game.BoundsOf($"{seat.Owner.Name}/Result/Gold/Text"))).ToList();
            Assert.Equal(moved, golds.Count);
            if (moved > 0)
                M13Steps.ExpectPointsByTheirPortraits();
            foreach (var (seat, gold) in golds)
            {
                var others = plates.Concat(golds.Where(other => other.seat != seat).Select(other => other.bounds));
                Assert.All(others, other => Assert.True(gold.Intersect(other).IsEmpty, $"{seat.Owner.Name}'s gold over {other}"));
            }
            // The discards have faded with the result, and their history is no longer offered.
            Assert.All(GameManager_M13.Seats.SelectMany(seat => seat.discards), card => Assert.Equal(0, card.sprRenderer.Alpha));
            // The cards taken face up fade with their marks.
            Assert.All(GameManager_M13.Seats.SelectMany(seat => seat.faceUps?.cardList ?? []),
                card => Assert.False(card.sprRenderer.Alpha > 0 || card.faceUpRenderer.ActiveSelf));
            Assert.All(GameManager_M13.Seats.SelectMany(seat => seat.discards.Concat(seat.faceUps?.cardList ?? [])).SelectMany(card => card.MarksDrawn()),
                drawn => Assert.Equal(0, drawn));
            Assert.All(GameManager_M13.Seats, seat => Assert.False(seat.pool.Owner.ActiveSelf));
            foreach (var hand in table.Hands)
            {
                var panel = GameManager_M13.MoneyPanelOf(GameUtils.ConvertToRoomIdx(hand.Seat.Serial))!;
                Assert.True(panel.IsShown);
                Assert.Equal(hand.Cards.Count(card => hand.MoneyCards.Multiplier(card) > 0), panel.cardList.Count);
                // Money cards are drawn in their gold, on their plate.
                Assert.All(panel.cardList, card => Assert.True(card.IsYellow, $"{card} on the plate is not gold"));
                var plate = ViewRect(panel.panelBgSprRenderer.Owner);
                Assert.All(panel.cardList.Where(card => card.Owner.ActiveInHierarchy),
                    card => Assert.True(plate.Contains(ViewRect(card.Owner).Center), $"{card} off its plate {plate}"));
                Assert.Equal(hand.MoneyScore == 1 ? STM.Format("GT_M13_POINT", 1) : STM.Format("GT_M13_POINTS", hand.MoneyScore),
                    panel.pointText.Text);
            }
            var shared = GameManager_M13.MoneyPanelOf(MoneyCardPanel_M13.Shared)!;
            // The phase has its title over the table, clear of the round's money cards, the name plates and the jackpot.
            var moneyTitle = GameManager_M13.MoneyCardTitle;
            Assert.True(moneyTitle.IsShown);
            Assert.Equal(STM.Get("GT_M13_MONEY_CARD_PRIZES"), moneyTitle.titleSpine.Part<Label>("Text").Text);
            M13Steps.AssertClear(M13Steps.Drawn([moneyTitle.titleSpine.Part<Sprite>("Plate").Owner]),
                [.. plates, ViewRect(shared.panelBgSprRenderer.Owner), .. M13Steps.Drawn([shared.pointText.Owner]),
                    game.BoundsOf("Room/Jackpot/Plaque/Top/JackpotMeter")], "the money cards' title");
            Assert.Equal(table.Hands[0].MoneyCards.Multipliers.Keys.Order(), shared.cardList.Select(card => card.info.nUNIQUE_IDX).Order());
            Assert.Equal(STM.Get("GT_M13_MONEY_CARDS"), shared.pointText.Text);
            M13Steps.AssertClear(M13Steps.Drawn([shared.pointText.Owner]), M13Steps.Drawn([GameManager_M13.Deck.countLabel.Owner.Parent!]),
                "the money cards' title over the pile's count");
            // The seats' plates lie clear of the round's own in the middle, which the open cards have left to it.
            var middle = ViewRect(shared.panelBgSprRenderer.Owner);
            Assert.All(table.Hands, hand => Assert.True(ViewRect(GameManager_M13.MoneyPanelOf(
                GameUtils.ConvertToRoomIdx(hand.Seat.Serial))!.panelBgSprRenderer.Owner).Intersect(middle).IsEmpty));
            // The open cards' faces and a money card's glow and multiplier with them: no frame is left round an empty spot.
            var faceUp = GameManager_M13.FaceUp;
            Assert.Contains(faceUp.Stack.Append(faceUp.afterCard), card => card is { mcardRenderer.Owner.ActiveInHierarchy: true });
            Assert.All(faceUp.Stack.Append(faceUp.afterCard).OfType<Card_M13>()
                    .SelectMany(card => new Visual[] { card.sprRenderer, card.mcardRenderer, card.taxMoneyMultiSprite })
                    .Where(shown => shown.Owner.ActiveInHierarchy), shown => Assert.Equal(0, shown.Alpha));
            // The round's points went with its result, and the opened hands closed up at their seats.
            game.ExpectAbsent("Seat0/Result/Points/Text");
            Assert.All(GameManager_M13.Seats.Where(seat => !seat.isMe).SelectMany(seat => seat.cards), card => Assert.False(card.Owner.ActiveSelf));
            var seated = Enumerable.Range(0, GameManager_M13.SeatCount).Where(idx => GamePlayer.At(idx) is { roomSerial: not -1 }).ToList();
            var seatPlates = table.Hands.Select(hand => GameManager_M13.MoneyPanelOf(GameUtils.ConvertToRoomIdx(hand.Seat.Serial))!).ToList();
            // Each seat's plate leaves every portrait and name plate in view, and the other plates.
            foreach (var panel in seatPlates)
            {
                List<Rect> around =
                [
                    .. seated.SelectMany(idx => new[] { ViewRect(game.Find($"Avatar{idx}/Portrait")), ViewRect(game.Find($"Avatar{idx}/Plate")) }),
                    .. seatPlates.Where(other => other != panel).Select(other => ViewRect(other.panelBgSprRenderer.Owner)),
                    .. M13Steps.Drawn(GameManager_M13.Seats.Where(seat => !seat.isMe).SelectMany(seat => seat.cards).Select(card => card.Owner)),
                ];
                M13Steps.AssertClear([ViewRect(panel.panelBgSprRenderer.Owner), .. M13Steps.Drawn([panel.pointText.Owner])], around,
                    $"seat {panel.roomIdx}'s money cards");
            }
            game.PlayRounds(1).Shot($"m13-played-{seats}").ExpectSeatsAsOnServer();
            Assert.All(GameManager_M13.MoneyPanels, panel => Assert.Empty(panel.cardList));
            // The table told the round in the order in which the client's handlers read it, and counted the declaring down in
            // seconds from fifteen.
            var script = game.StandIn.Rooms.Script;
            Assert.Matches(RoundOrder, Told(script.Sent<ServerMessage>()));
            var seconds = script.Sent<R_08_MOD_SEC>().Select(message => message.nSEC).ToList();
            Assert.Equal([.. Enumerable.Range(0, seconds.Count).Select(i => M13Table.DeclareSeconds - i)], seconds);
        });

    /// <summary>
    /// Two players level at the tax card share the tax. Each hand holds one ace and nothing of the tax ace's suit; a third
    /// player holds neither. The last bet's chip goes to the second winner, with the extra chip when the bets are odd.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void Two_players_level_at_the_tax_card_share_its_chips(int players) =>
        Journey.Run(game =>
        {
            // A♠ 2♠ … K♠ to the player, A♥ … K♥ to the next, to a third 2♦ … K♦ of the second deck and a 2♣; A♣ is the tax card.
            List<int> stacked = [.. Enumerable.Range(13, 13), .. Enumerable.Range(26, 13), .. players == 3 ? [.. Enumerable.Range(66, 12), 79] : Array.Empty<int>(), 0];
            game.JoinM13(players == 2 ? 2 : 5, players: players, stacked: stacked);
            var chipWatch = M13Steps.ChipWatch.Start();
            var overSort = SortWatch.Start();
            game.WaitForStep(IS_TAX_RESULT).WaitUntil(() => GameManager_M13.Centre.taxCard is null, 8, "the tax card under the pile");
            var m13 = game.M13();
            Assert.Equal([true, true, .. players == 3 ? [false] : Array.Empty<bool>()], m13.Hands.Select(hand => hand.WonTax));
            // Two seats win; the tax moved no gold that it did not take.
            Assert.Equal(0, m13.Hands.Sum(hand => hand.TaxResult));
            var (first, second) = (GameUtils.ConvertToRoomIdx(m13.Hands[0].Seat.Serial), GameUtils.ConvertToRoomIdx(m13.Hands[1].Seat.Serial));
            Dictionary<int, int> expected = players == 2
                ? new() { [first] = first, [second] = second }
                : new() { [first] = first, [second] = first, [GameUtils.ConvertToRoomIdx(m13.Hands[2].Seat.Serial)] = second, [ChipManager_M13.ExtraChip] = second };
            Assert.Equal(expected, chipWatch.Reached());
            Assert.Empty(ResourcePool.GetAll<TaxChip_M13>());
            game.ExpectSeatsAsOnServer();
        });

    /// <summary>
    /// A player taken off the table while the round's result shows: their gold, points and opened hand go at once, and
    /// nothing more of the round is written at the empty chair.
    /// </summary>
    [Fact]
    public void A_player_who_leaves_during_the_result_takes_their_texts_and_hand_with_them() =>
        Journey.Run(game =>
        {
            // Dealt in a fixed scatter; the leaver, dealt last, holds a money card, so that the money cards would pay them.
            List<int> stacked = [.. Enumerable.Range(0, 52).Select(i => i * 7 % M13Meld.CardCount)];
            game.JoinM13(5, players: 4, stacked: stacked, prepare: table => table.StackedMoney = new() { [stacked[39]] = 2 });
            game.WaitForStep(IS_FIRST_DROP).Tap("AutoSet").WaitFor("AutoRelease");
            var table = game.M13();
            var leaver = table.Hands.Last().Seat;
            Assert.Contains(stacked[39], table.Hands.Last().Cards);
            var seat = GameManager_M13.Seat(GameUtils.ConvertToRoomIdx(leaver.Serial));
            game.WaitForStep(IS_RESULT_WINLOSE, 400).WaitUntil(() => seat.resultText.Owner.ActiveInHierarchy, 5, "the leaver's gold");
            Assert.True(seat.scoreText.Owner.ActiveInHierarchy);
            Assert.Contains(seat.cards, card => card.Owner.ActiveInHierarchy);
            var avatar = GamePlayer.At(seat.roomIdx)!;
            table.SendOff(leaver);
            game.RunFrames(3);
            // Gone before the avatar has left its place.
            Assert.Equal((false, false), (seat.resultText.Owner.ActiveInHierarchy, seat.scoreText.Owner.ActiveInHierarchy));
            Assert.DoesNotContain(seat.cards, card => card.Owner.ActiveInHierarchy);
            Assert.True(Vector3.Distance(avatar.Owner.Position, GameUserPosition.OfSeat(seat.roomIdx).hideUserPos.Position) > 1);
            // The money cards write nothing at the empty chair, and send it no coins.
            var written = false;
            game.WaitUntil(() =>
            {
                written |= seat.resultText.Owner.ActiveInHierarchy || seat.scoreText.Owner.ActiveInHierarchy;
                return GameStepHandler.CurrentStep == (int)IS_GAME_END;
            }, 30, "the round's end");
            Assert.False(written, "the round wrote at the chair that was left");
            Assert.Equal("", avatar.Nick);
        });

    /// <summary>
    /// Waiting gold paid out as the round ends flies in before the summary, which opens two seconds later than it would, and
    /// counts down from as much less.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_summary_waits_for_waiting_gold_paid_out_at_the_rounds_end(bool waiting) =>
        Journey.Run(game =>
        {
            game.JoinM13(2);
            game.WaitForStep(IS_FIRST_DROP).Tap("AutoSet").WaitFor("AutoRelease");
            if (waiting)
                game.StandIn.Get<BonusBoxes>().Hold(game.MySeat(), 2_000);
            game.WaitForStep(IS_MONEYCARD_START, 400);
            // The summary's wait starts once the money cards have left the table with the player's hand.
            var (hand, popup) = (GameManager_M13.Hand.cardList.ToList(), ResourceContainer.Get<M13ResultPopup>());
            double? cleared = null;
            game.WaitUntil(() =>
            {
                cleared ??= hand.TrueForAll(card => card.sprRenderer.Alpha == 0) ? Clock.Time : null;
                return popup.Owner.ActiveSelf && !popup.IsReadying;
            }, 15, "the summary");
            // The money cards' title went with them.
            Assert.False(GameManager_M13.MoneyCardTitle.IsShown);
            var wait = (ResultPopUp.FirstDelay + (waiting ? ResultPopUp.AddSubMoneyDelay : 0)) / 1000.0;
            Assert.InRange(Clock.Time - cleared!.Value, wait - 0.2, wait + 0.2);
            Assert.Equal(STM.Format("GT_M13_NEXT_GAME", (int)Math.Ceiling(M13Table.PopupTime - wait)), popup.countdown.Text);
            var told = game.StandIn.Rooms.Script.Sent<ServerMessage>().Where(message => message.Number is 970126 or 80236).Select(message => message.Number);
            Assert.Equal(waiting ? [970126, 80236] : [80236], told);
        });

    [Fact]
    public void The_summary_comes_into_sight_with_its_texts_painted_out_of_sight_before() => Journey.Run(game =>
    {
        game.JoinM13(2);
        game.WaitForStep(IS_FIRST_DROP).Tap("AutoSet").WaitFor("AutoRelease").WaitForStep(IS_MONEYCARD_START, 400);
        var popup = ResourceContainer.Require<M13ResultPopup>("ResultPopup");
        using var surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        List<(bool Readying, bool Seen, int Painted)> frames = [];
        FrameCost.IsWatched = true;
        try
        {
            for (var frame = 0; frame < 15 * Stage.FramesPerSecond && frames.Count(frame => frame.Seen) < 10; frame++)
            {
                game.Time.Advance(TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Stage.FramesPerSecond + 1));
                game.Session.Settle();
                Stage.RunFrame(surface.Canvas);
                game.Session.Settle();
                frames.Add((popup.IsReadying, popup.Owner.ActiveSelf && !popup.IsReadying,
                    FrameCost.Events.Count(text => text == "a text painted")));
            }
        }
        finally
        {
            FrameCost.IsWatched = false;
        }
        // Two rows' texts, painted in the frames before it shows, and none in the frames that bring it into sight.
        var (readying, seen) = (frames.FindIndex(frame => frame.Readying), frames.FindIndex(frame => frame.Seen));
        Assert.InRange(readying, 0, seen - 1);
        Assert.InRange(frames[readying..seen].Sum(frame => frame.Painted), 15, int.MaxValue);
        Assert.Equal([0, 0], frames[seen..(seen + 2)].Select(frame => frame.Painted));
    });

    /// <summary>
    /// Every seat writes what the money cards moved, a 0 too where nobody holds one, and a plate of a single point says so in
    /// the singular.
    /// </summary>
    [Fact]
    public void Coins_still_in_the_air_when_the_server_moves_on_land_at_once_and_fly_into_nothing_after() => Journey.Run(game =>
    {
        // The player's card 30 is a money card, so that the money cards pay too.
        game.JoinM13(2, stacked: M13PlayJourneys.MeldAndDraw, prepare: table => table.StackedMoney = new() { [30] = 1 });
        game.WaitForStep(IS_FIRST_DROP).Tap("AutoSet").WaitFor("AutoRelease");
        var table = game.M13();
        foreach (var (paying, next) in new[] { (IS_RESULT_WINLOSE, IS_MONEYCARD_START), (IS_MONEYCARD_START, IS_GAME_END) })
        {
            game.WaitForStep(paying, 400).WaitUntil(() => Stage.FindAll<Coin>().Count > 0, 10, $"the coins of step {paying}");
            // The server's next word comes while the coins are on their way: they land, rather than fly on over what follows.
            game.Do(() => table.SkipTo((int)next)).Run(0.3);
            Assert.Empty(Stage.FindAll<Coin>());
        }
        game.ExpectSeatsAsOnServer();
    });

    [Theory]
    [InlineData(0, "0 points")]
    [InlineData(1, "1 point")]
    public void Money_cards_write_every_seats_gold_and_count_a_single_point_as_one(int mine, string plate) =>
        Journey.Run(game =>
        {
            // The player is dealt first, card 30 among their thirteen; the guest holds no money card.
            game.JoinM13(2, stacked: M13PlayJourneys.MeldAndDraw, prepare: table => table.StackedMoney = mine == 0 ? new() : new() { [30] = mine });
            game.WaitForStep(IS_FIRST_DROP).Tap("AutoSet").WaitFor("AutoRelease");
            game.WaitForStep(IS_MONEYCARD_START, 400).WaitUntil(() => GameManager_M13.MoneyPanelOf(0)!.IsShown, 10, "the money cards");
            // Each money card fades in whole, its glow never ahead of its face.
            var cards = GameManager_M13.MoneyPanels.SelectMany(panel => panel.cardList).Where(card => card.Owner.ActiveInHierarchy).ToList();
            Assert.Equal(mine != 0, cards.Count > 0);
            for (var frame = 0; frame < 6; frame++, game.Run(0.05))
                Assert.All(cards, card => Assert.True(card.mcardRenderer.Alpha <= card.sprRenderer.Alpha + 0.01f, $"{card}'s glow ahead of its face"));
            var table = game.M13();
            Assert.Equal(mine, game.MyM13Hand().MoneyScore);
            // In the phase every seat writes what the money cards moved for it, nothing as 0.
            var written = new Dictionary<int, string>();
            game.WaitUntil(() =>
            {
                foreach (var seat in GameManager_M13.Seats.Where(seat => seat.resultText.Owner.ActiveInHierarchy))
                    written[seat.roomIdx] = seat.resultText.Text;
                return GameStepHandler.CurrentStep == (int)IS_GAME_END;
            }, 30, "the round's end");
            Assert.Equal(table.Hands.Select(hand => (GameUtils.ConvertToRoomIdx(hand.Seat.Serial), ResultText_M13.Gold(hand.MoneyResult).Text)).Order(),
                written.Select(seat => (seat.Key, seat.Value)).Order());
            // The hand has left the table, a money card's glow and multiplier with it, and every celebration has ended.
            game.Run(0.5);
            Assert.All(Enumerable.Range(0, GameManager_M13.SeatCount), idx => Assert.False(M13WinEffects.IsPlaying(idx), $"seat {idx} celebrates on"));
            Assert.Equal(mine != 0, GameManager_M13.Hand.cardList.Exists(card => card.info.nMCARDMULTI > 0));
            Assert.All(GameManager_M13.Hand.cardList.SelectMany(card => new Visual[] { card.sprRenderer, card.mcardRenderer, card.taxMoneyMultiSprite })
                .Where(shown => shown.Owner.ActiveInHierarchy), shown => Assert.Equal(0, shown.Alpha));
            // Each seat's plate shows its points, none or a single one.
            Assert.Equal(plate, GameManager_M13.MoneyPanelOf(0)!.pointText.Text);
            Assert.Equal("0 points", GameManager_M13.MoneyPanelOf(2)!.pointText.Text);
        });

    /// <summary>
    /// A round as the table tells it, a step as [n] and a message by its number: the tax, the deal, turns of a draw and a
    /// drop (after a draw from the pile the open card goes to its dropper's pile), the finish, the declaring, the opened
    /// hands, the payout, the money cards and the summary. A declaring that the client sends at its end is answered after it.
    /// </summary>
    const string RoundOrder = @"^970107 \[0\] \[1\] 80201 80202 \[3\] 80203 \[6\] 80204 \[7\] \[9\] 80205 \[12\] 80206 \[18\] 80207 " +
        @"\[22\] 80208 \[23\] 80220 \[24\] \[26\] 80209 \[27\] 80221 \[28\] " +
        @"(\[22\] 80208 \[23\] 80220 (80228 )?\[24\] \[26\] 80209 \[27\] 80221 \[28\] )*" +
        @"\[30\] 80224 \[33\] 80230 \[34\] (80229 |80231 )*\[35\] (80231 )*\[37\] 80232 \[40\] 80233 (\[44\] 80234 )?" +
        @"\[50\] 80235 (970126 )?80236 \[55\] \[0\] ";

    /// <summary>
    /// The steps, the chairs, the money changes and the round's own messages that the table sent, in order; what may come at
    /// any time (answers to arranging, the history, a chair's change) is left out.
    /// </summary>
    static string Told(IEnumerable<ServerMessage> sent) => string.Join("", sent.Select(message => message switch
    {
        R_97_GAMESTEP step => $"[{step.nSTEP}] ",
        R_08_GROUP_CHANGE or R_08_GROUP_AUTO or R_08_CARD_LOCK or R_08_CARD_UNLOCK or R_08_CARD_DROPLIST or R_08_ACTION_ERROR => null,
        { Number: 970107 or 970126 } or { Number: > 80000 and < 90000 } => $"{message.Number} ",
        _ => null,
    }));

    static Rect ViewRect(SceneObject shown) => shown.Rect.Transform(Camera.Of(shown).LocalToView(shown));

    /// <summary>Notes, in every frame the tax title shows, each card drawn where its plate or rays lie.</summary>
    sealed class TitleWatch : Component
    {
        public List<string> Met { get; } = [];

        public int Frames { get; private set; }

        public static TitleWatch Start() => Stage.Scene.Attach(new TitleWatch());

        protected internal override void OnLateUpdate()
        {
            var title = GameManager_M13.TaxTitle.titleSpine;
            if (!title.Owner.ActiveInHierarchy)
                return;
            Frames++;
            var covered = M13Steps.Drawn([title.Part<Sprite>("Plate").Owner, title.Part<Sprite>("Rays").Owner]);
            foreach (var card in ResourcePool.GetAll<Card_M13>().Where(card => card.Owner.ActiveInHierarchy && card.sprRenderer.Alpha > 0))
            {
                if (M13Steps.Drawn([card.Owner]).SingleOrDefault() is { IsEmpty: false } drawn && covered.Exists(over => !over.Intersect(drawn).IsEmpty))
                    Met.Add($"step {GameStepHandler.CurrentStep}: {card.Owner.Name} from {drawn.Min} to {drawn.Max} under the title's {string.Join(", ", covered.Select(over => $"{over.Min} to {over.Max}"))}");
            }
        }
    }

    /// <summary>Notes each frame in which the sort is drawn over one of the player's own tax cards while they are shown.</summary>
    sealed class SortWatch : Component
    {
        public List<string> Met { get; } = [];

        public int Frames { get; private set; }

        public static SortWatch Start() => Stage.Scene.Attach(new SortWatch());

        protected internal override void OnLateUpdate()
        {
            var mine = GameManager_M13.TaxShow.shown.Where(shown => shown.Seat.isMe).Select(shown => shown.Card.Owner).ToList();
            var sort = GameManager_M13.Buttons.buttons[EM13BUTTON._BTN_AUTOGROUP].Owner;
            if (mine.Count == 0 || !sort.ActiveInHierarchy)
                return;
            Frames++;
            var drawn = DrawList.Build().ToArray();
            var sortAt = Enumerable.Range(0, drawn.Length).Where(i => drawn[i].Visual.Owner.IsWithin(sort)).ToList();
            foreach (var card in mine)
            {
                for (var i = 0; i < drawn.Length; i++)
                {
                    var bounds = drawn[i].VisibleBounds;
                    if (!bounds.IsEmpty && drawn[i].Visual.Owner.IsWithin(card)
                        && sortAt.Exists(j => j > i && !drawn[j].VisibleBounds.Intersect(bounds).IsEmpty))
                    {
                        Met.Add($"step {GameStepHandler.CurrentStep}: {card.Name} at {bounds.Min} to {bounds.Max} under the sort");
                        break;
                    }
                }
            }
        }
    }

    /// <summary>Notes each seat whose thirteen dealt cards were once seen all shown on its half circle.</summary>
    internal sealed class FanWatch : Component
    {
        public HashSet<int> Seen { get; } = [];

        public static FanWatch Start() => Stage.Scene.Attach(new FanWatch());

        protected internal override void OnLateUpdate()
        {
            foreach (var seat in GameManager_M13.Seats.Where(seat => !seat.isMe && seat.cards.Count == 13))
            {
                if (seat.cards.Select((card, i) => (card, i)).All(each => each.card.Owner.ActiveSelf && OnArc(seat, each.card, each.i)))
                    Seen.Add(seat.roomIdx);
            }
        }

        internal static bool OnArc(PlayerPos_M13 seat, Card_M13 card, int i)
        {
            var (anchor, at) = (seat.FanMiddle, card.Owner.Position);
            var angle = (i - 6) * 15f * MathF.PI / 180;
            // Toward the middle: to the right of a seat on the left, to the left of one on the right, below one at the top.
            var outward = seat.Place switch
            {
                1 => new Vector2(1, 0),
                4 => new Vector2(-1, 0),
                _ => new Vector2(0, -1),
            };
            var side = new Vector2(outward.Y, -outward.X);
            var expected = new Vector2(anchor.X, anchor.Y) + 30 * (MathF.Cos(angle) * outward + MathF.Sin(angle) * side);
            var turned = (360 - card.Owner.Euler.Z) % 360;
            var pointing = MathF.Atan2(outward.X, outward.Y) * 180 / MathF.PI + (i - 6) * 15;
            return Vector2.Distance(expected, new Vector2(at.X, at.Y)) < 3 && Math.Abs((turned - pointing + 720) % 360) is < 1 or > 359;
        }
    }
}
