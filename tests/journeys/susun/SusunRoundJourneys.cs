using Pelanware.Desktop.Driving;
using Pelanware.Games.Susun;
using Pelanware.Games.Susun.Views;
using Pelanware.Protocol.Susun;
using Pelanware.Protocol.Susun.Rules;
using Pelanware.StandIn.Rooms;

namespace Pelanware.Tests.Journeys.Susun;

public class SusunRoundJourneys
{
    // Four hands whose rows stand right as dealt: a straight flush, a full house, two pairs and a flush lead them.
    const string RightAsDealt = "AS KS QS JS 10S 9H 9D 9C 4H 4D 2C 3D 5H  AH AD AC 8S 8H KH QH 7H 6H 3H 2D 4C 6D  "
        + "KD KC 7S 7D 6S QD QC 3S 2S 5S JD 10C 9S  5C 6C 7C 8C JC 10H 10D 2H 4S 5D JH 8D 3C";

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void A_player_arranges_completes_and_sees_every_row_paid(string language) => Journey.Run(language, game =>
    {
        game.JoinSusun(RightAsDealt);
        // Before it opens the board is nowhere, not merely unseen: nothing of it takes a tap meant for the table.
        Assert.All(new[] { "Board/Panel/Swap", "Board/Panel/Complete" }, button => Assert.False(game.CanTap(button), button));
        var unopened = SusunGameClear.Board.Owner;
        Assert.DoesNotContain(DrawList.Build().ToArray(), item => item.TakesHits && item.Visual.Owner.IsWithin(unopened));
        var script = game.StandIn.Rooms.Script;
        // The table dims and the board fades in together, in a few even steps rather than in every frame.
        var board = SusunGameClear.Board;
        game.WaitUntil(() => board.isOpen, what: "The board opened");
        // Every ring starts full, its spark at the top rather than wherever the ring was built.
        var rings = ResourceContainer.GetAll<SusunUserTimer>().Where(timer => timer.Owner.ActiveSelf).ToList();
        Assert.Equal(4, rings.Count);
        Assert.All(rings, ring => Assert.InRange(
            Vector3.Distance(ring.Owner.Position + new Vector3(0, ring._sparkRadius, 0), ring._timerSpark.Owner.Position), 0, 0.05f));
        var looks = new List<(float Dim, float Board)>();
        for (var frame = 0; frame < 60; frame++)
            game.Do(() => looks.Add((board.fade.Alpha, board.Panel.Alpha))).RunFrames();
        Assert.Equal((0.6f, 1f), looks[^1]);
        Assert.InRange(looks.Distinct().Count(), SusunMyCardMod.FadeSteps, SusunMyCardMod.FadeSteps + 2);
        Assert.Equal(looks.Select(look => look.Dim).Distinct().Count(), looks.Distinct().Count());
        game.WaitForStep(ESusunStep.IS_MAKE).WaitUntilUsable("Board/Panel/Complete").Run(0.5).Shot("susun-board");
        var hand = game.MySusunHand();
        var dealt = string.Join(' ', hand.Cards);
        Assert.Equal(dealt, SusunGameClear.Board.Cards.Written());
        // The board shows the full faces, not the plainer ones of a card shown small.
        Assert.All(SusunGameClear.Board.Cards, card =>
            Assert.Equal(GameCardManager.Instance.GetCardImage(card.ToRecord()), card.render.Picture?.Name));
        Assert.Equal("OOO", game.Marks());
        Assert.All(SusunGameClear.Board.OXSkeleton, mark => Assert.Contains("mark-o", mark.Part("O").Get<Sprite>()!.Picture?.Name));
        // Three rows, of three, five and five cards from the top, all on the board; the buttons beside them leave each whole.
        var sight = new Sight();
        var panel = game.BoundsOf("Board/Panel");
        var cards = SusunGameClear.Board.Cards.Select(card => sight.BoundsOf(card.Owner) ?? default).ToList();
        Assert.All(cards, card => Assert.True(!card.IsEmpty && card == card.Intersect(panel), $"A card at {card} is off the board"));
        var rows = cards.GroupBy(card => MathF.Round(card.Center.Y)).OrderByDescending(row => row.Key);
        Assert.Equal([3, 5, 5], rows.Select(row => row.Count()));
        foreach (var button in new[] { "Board/Panel/Swap", "Board/Panel/Complete" })
            Assert.All(SusunGameClear.Board.Cards, card =>
                Assert.True(game.BoundsOf(button).Intersect(sight.BoundsOf(card.Owner)!.Value).IsEmpty, $"{button} covers {card.Owner.Path}"));
        // The player's portrait and emptying ring stand over the board, so the time left shows.
        var raised = ResourceContainer.Require<SceneObject>(SusunMyCardMod.MyPlayerTransform);
        var ring = SusunGameClear.Timer(0)!;
        Assert.Equal((raised, raised), (GamePlayer.At(0)!.Owner.Parent, ring.Owner.Parent));
        Assert.True(game.Sees("MyPlayerTransform/Ring") && ring._timerBar.FillAmount < 1);
        // ... below the bottom row, whose cards it leaves whole.
        var circle = game.BoundsOf("MyPlayerTransform/Ring");
        Assert.All(cards, card => Assert.True(card.Intersect(circle).IsEmpty, $"The ring {circle} covers a card at {card}"));
        // The cards that make each row's hand are tinted, a high card row's top card alone.
        var tints = SusunGameClear.Board.Cards.Select(card => card.render.Tint == Color.White ? '-' : '+');
        Assert.Equal(HandTints(hand.Cards), string.Concat(tints));

        // Chat waits while the board is open, but the others' lines still come, their markup left out.
        game.Tap("SusunTalk/ChatButton").ExpectTextContaining("Ticker", STM.Get("T_13POKER_CANT_CHAT_SETTING_CARDS")).Run(0.4).Shot("susun-board-ticker", after: 0);
        var ticker = game.BoundsOf("Ticker/Back");
        foreach (var verdict in new[] { "Board/Panel/Marks/Mark0", "Board/Panel/Marks/Mark1", "Board/Panel/Marks/Mark2", "Board/Panel/Rules", "JackpotMeter/Title", "JackpotMeter/Gauge", "JackpotMeter/Percent" })
            Assert.True(ticker.Intersect(game.BoundsOf(verdict)).IsEmpty, $"The ticker {ticker} covers {verdict} {game.BoundsOf(verdict)}");
        // The board leaves it no room but its own blank top, between the plate's rim and the cards' edges.
        Assert.All(cards, card => Assert.True(ticker.Intersect(card).Size.Y <= 2, $"The ticker {ticker} covers a card at {card}"));
        Assert.False(game.Sees("ChatPanel"));
        var bot = game.Susun().Hands.First(other => other.Seat.IsBot).Seat;
        game.MySeat().Send(new R_97_CHAT { szMSGID = bot.Nick, szMSG = "<b>ကံကောင်းပါစေ</b>" });
        game.MySeat().Send(new R_97_CHAT { szMSGID = "Nobody", szMSG = "unheard" });
        game.Run(0.5);
        var balloon = Assert.Single(ResourcePool.GetAll<GameChatItem>());
        Assert.Equal("ကံကောင်းပါစေ", MyanmarText.ToUnicode(balloon.lbText.Text));
        Assert.True(balloon.Owner.Position.Y > GamePlayer.Named(bot.Nick)!.Owner.Position.Y);

        // The row of three is the weakest; put one of its cards first and row A stands no longer.
        game.SwapSlots(0, 12).Shot("susun-swapped");
        Assert.Equal(hand.Cards[12].ToString(), SusunGameClear.Board.Cards.Written().Split(' ')[0]);
        Assert.Contains('X', game.Marks());
        game.ExpectUnusable("Board/Panel/Complete");
        game.SwapSlots(0, 12).Tap("Board/Panel/Swap").Run(0.5);
        Assert.Equal("OXX", game.Marks());
        game.Tap("Board/Panel/Swap").Run(0.5).WaitUntilUsable("Board/Panel/Complete");
        // Automatic play locks the board; switched off again before the server proposes, the rows are judged anew.
        game.Tap("AutoSet").WaitFor("AutoRelease").ExpectUnusable("Board/Panel/Complete", 0)
            .Tap("AutoRelease").WaitFor("AutoSet").WaitUntilUsable("Board/Panel/Complete", 0);
        Assert.Equal(dealt, SusunGameClear.Board.Cards.Written());

        // The tap sends the rows at once, long before the time to arrange runs out and sends them anyway, and the table
        // hears that they are in.
        var ears = Ears.Listen();
        game.Tap("Board/Panel/Complete").WaitUntilGone("Board/Panel", 2);
        Assert.Contains("E_ENROLLMENT", ears.Heard);
        Assert.Empty(raised.Children);
        Assert.Equal(dealt, string.Join(' ', script.Received<S_05_CARDINFO>()[0].lCARD.Select(PlayingCard.Of)));
        Assert.Equal(dealt, string.Join(' ', Assert.Single(script.Received<S_05_SETJOKBO>()).lCARDS.Select(PlayingCard.Of)));
        Assert.True(hand.IsSet);
        // The server heard the order first and then that it is final, both while the board was open.
        var nick = game.Account().Nick;
        game.DeveloperPage("/developer/susun/requests", $"<ol><li>{nick}: 50205 at step 5</li><li>{nick}: 50203 at step 5</li>");

        // The row of three opens first, face up on every seat, its banner up as its cards begin to turn.
        ears = Ears.Listen();
        game.WaitForStep(ESusunStep.IS_RESULT_3)
            .ExpectText("Round/Banner/Text", STM.Get("T_13POKER_ROW_C"), 0.3).Run(2).Shot("susun-row-c", after: 0);
        Assert.Contains("E_ROUND", ears.Heard);
        // Every seat's cards, open or face down, lie clear of every name plate: a first card's corner is not under one.
        var plates = Enumerable.Range(0, 4).Where(idx => GamePlayer.At(idx) is { roomSerial: not -1 })
            .Select(idx => (Idx: idx, Box: game.BoundsOf($"Avatar{idx}/Plate"))).ToList();
        Assert.NotEmpty(plates);
        foreach (var card in Enumerable.Range(0, 4).SelectMany(idx => SusunGameClear.Seat(idx).Cards))
        {
            if (sight.BoundsOf(card.Owner) is { } box)
                Assert.All(plates, plate => Assert.True(box.Intersect(plate.Box).IsEmpty, $"{card.Owner.Path} {box} under seat {plate.Idx}'s plate {plate.Box}"));
        }
        // The row's winners glow, without the caption that the round's winners get.
        var glowing = Enumerable.Range(0, 4).Select(SusunGameClear.Widget).Where(widget => widget.winEff.IsShown).ToList();
        Assert.NotEmpty(glowing);
        Assert.All(glowing, widget => Assert.False(widget.winEff.ShowsCaption, $"seat {widget.roomIdx} is called the winner"));
        // Once the coins have flown, the row's money is counted into the game's running total and the avatar's gold.
        var gain = game.MySeat().RoundGain;
        Assert.NotEqual(0, gain);
        game.WaitUntil(() => SusunGameClear.Widget(0).totalGold == gain, 6, "The row's money in the running total");
        // The counting is heard as it starts, once for the row.
        Assert.Equal(ears.Now, Assert.Single(ears.StartsOf("E_ROLLINGMONEY_LONG")), OneFrame);
        Assert.Equal(game.MySeat().Gold, GamePlayer.At(0)!.Have);
        foreach (var other in game.Susun().Hands)
        {
            var seat = SusunGameClear.Seat(GameUtils.ConvertToRoomIdx(other.Seat.Serial));
            Assert.Equal(string.Join(' ', other.Row(2)), seat.Cards.Skip(10).Written());
            // The row of three holds no great hand: its name is on the row's plate, in the colours of its rank.
            var (key, grand) = SusunResultObj.HandKey((int)Pelanware.StandIn.Rooms.Susun.SusunRules.HandOf(other.Words[2]))!.Value;
            var widget = SusunGameClear.Widget(seat.roomIdx);
            Assert.False(grand);
            Assert.Equal(STM.Get(key), widget.ShownHandName);
            Assert.Equal(SusunJokboManager.Find(key), widget.jokboImage.Picture?.Name);
        }
        // The next row's banner comes a quarter of a second after the row before's end.
        ears = Ears.Listen();
        game.WaitForStep(ESusunStep.IS_RESULT_2).ExpectText("Round/Banner/Text", STM.Get("T_13POKER_ROW_B"), 0.45);
        Assert.Contains("E_ROUND", ears.Heard);
        // The coins set off with the rolling of money.
        Assert.Empty(ears.StartsOf("E_ROLLINGMONEY_SHORT"));
        game.WaitUntil(() => Stage.FindAll<Coin>().Count > 0, 6, "row B's coins");
        Assert.Equal(ears.Now, ears.StartsOf("E_ROLLINGMONEY_SHORT").First(), OneFrame);
        ears = Ears.Listen();
        game.WaitForStep(ESusunStep.IS_RESULT_1).Run(2.5).Shot("susun-row-a", after: 0);
        Assert.Contains("E_ROUND", ears.Heard);
        game.WaitUntil(() => Stage.FindAll<Coin>().Count > 0, 3, "coins between the player and the others");
        ears = Ears.Listen();
        game.WaitForStep(ESusunStep.IS_RESULT_TOTAL);
        // The winners' caption comes down onto the seat from twice its size.
        var stamped = new HashSet<int>();
        for (var frame = 0; frame < 96; frame++)
            game.Do(() => stamped.UnionWith(Enumerable.Range(0, 4).Select(SusunGameClear.Widget)
                .Where(widget => widget.winEff.ShowsCaption && widget.winEff.winTextSpine.Part("Tag").LocalScale.X > 1.5f)
                .Select(widget => widget.roomIdx))).RunFrames();
        game.Shot("susun-result", after: 0);
        var (won, lost) = game.MySeat().RoundGain >= 0 ? ("E_WIN", "E_LOSE") : ("E_LOSE", "E_WIN");
        Assert.Contains(won, ears.Heard);
        Assert.DoesNotContain(lost, ears.Heard);
        var names = ResourcePool.GetAll<GamePlayer>().Select(player => (player.Nick, Box: sight.BoundsOf(player.lbNickname.Owner))).ToList();
        // The marks that the other seats' rows are set stay in sight through the result.
        var marks = Stage.FindAll<SusunPlayerPos>(includeInactive: false).Select(seat => seat.EndImage.Owner)
            .Select(mark => (mark.Path, Box: new Sight().BoundsOf(mark))).Where(mark => mark.Box is not null).ToList();
        Assert.Equal(game.Susun().Hands.Count() - 1, marks.Count);
        foreach (var other in game.Susun().Hands)
        {
            var widget = SusunGameClear.Widget(GameUtils.ConvertToRoomIdx(other.Seat.Serial));
            // The final amount leaves every name readable.
            var plate = widget.ResultGoldBG.Owner;
            Assert.True(widget.ResultGoldBG.Alpha > 0.5f, $"{other.Seat.Account.Nick}'s final amount is out of sight.");
            var final = plate.Rect.Transform(Camera.Of(plate).LocalToView(plate));
            foreach (var (named, box) in names.Where(name => name.Box is not null))
                Assert.True(final.Intersect(box!.Value).IsEmpty, $"{other.Seat.Account.Nick}'s final amount {final} covers the name {named} {box}.");
            foreach (var (mark, box) in marks)
                Assert.True(final.Intersect(box!.Value).IsEmpty, $"{other.Seat.Account.Nick}'s final amount {final} covers the mark {mark} {box}.");
            // The round's winners are called so in their glow.
            Assert.Equal(other.Seat.RoundGain > 0, widget.winEff.ShowsCaption);
            Assert.Equal(other.Seat.RoundGain > 0, stamped.Contains(widget.roomIdx));
            Assert.Equal((other.Seat.RoundGain > 0 ? "+" : "") + other.Seat.RoundGain.ToNumberString(), widget.ThisGameResultText.Text);
        }
        // As the amounts go, the winner's glow and caption fade rather than vanish, and stand ready for the next win.
        var winner = SusunGameClear.Widget(GameUtils.ConvertToRoomIdx(game.Susun().Hands.MaxBy(hand => hand.Seat.RoundGain)!.Seat.Serial)).winEff;
        game.WaitUntil(() => winner.IsShown && winner.winTextSpine.Alpha is > 0 and < 1 && winner.winSpine.Alpha < 1, 3, "the winner's glow fading");
        game.WaitUntil(() => !winner.IsShown, Susun_WinEff.FadeSeconds + 0.1, "the winner's glow gone");
        Assert.Equal((1f, 1f), (winner.winSpine.Alpha, winner.winTextSpine.Alpha));
        game.WaitForStep(ESusunStep.IS_STOP_WAIT).ExpectSeatsAsOnServer();
        game.WaitUntil(() => !ResourcePool.GetAll<SusunGameCard>().Any(), what: "an empty table");
        // The result's banner goes with the table.
        game.WaitUntilGone("Round/Banner", 2);
    });

    [Fact]
    public void The_board_fades_in_with_its_texts_painted_while_the_cards_gathered() => Journey.Run(game =>
    {
        game.JoinSusun(RightAsDealt);
        var board = SusunGameClear.Board;
        var frames = game.TextsPaintedTillSeen(() => board.Owner.ActiveSelf && board.Panel.Alpha > 0);
        // None of the board's texts is painted in the frames that bring it into sight; the bonus box's clock may tick in one.
        var seen = frames.FindIndex(frame => frame.Seen);
        Assert.All(frames[seen..], frame => Assert.InRange(frame.Painted, 0, 1));
    });

    [Fact]
    public void The_first_row_brings_its_hands_in_with_their_plates_read_and_texts_painted_while_the_cards_turned() =>
        Journey.Run(game =>
        {
            game.JoinSusun(RightAsDealt);
            Assert.True(SusunGameClear.Widget(0).PlatesReadAhead.Wait(TimeSpan.FromSeconds(30)), "the plates were not read ahead");
            // Every plate is known before any hand is, so that the frame that shows one reads none.
            game.WaitForStep(ESusunStep.IS_MAKE).WaitUntilUsable("Board/Panel/Complete");
            Assert.All(SusunJokboManager.Plates, plate => Assert.True(Pictures.WasLookedUp(plate), plate));
            game.Tap("Board/Panel/Complete").WaitForStep(ESusunStep.IS_RESULT_3);
            var widgets = Enumerable.Range(0, 4).Select(SusunGameClear.Widget).ToList();
            var frames = game.TextsPaintedTillSeen(() => widgets.Any(widget => widget.ShownHandName != ""));
            // The money that comes in with a plain row's hand was painted with its name.
            var seen = frames.FindIndex(frame => frame.Seen);
            Assert.All(frames[seen..], frame => Assert.Equal((0, 0), (frame.Painted, frame.Read)));
            Assert.Equal(widgets.Count, widgets.Count(widget => widget.ShownHandName != ""));
            game.Shot("susun-first-hands", after: 0);
        });

    /// <summary>How near in seconds a sound must start to the frame that shows its moment.</summary>
    internal const double OneFrame = 1.5 / 60;

    [Fact]
    public void Each_row_of_high_cards_is_called_by_its_top_card() => Journey.Run(game =>
    {
        // Ace high, king high and queen high, in order.
        const string highCards = "AS KD 9C 7H 5S KH QC 8D 6S 4C QD JH 3S";
        var mine = PlayingCard.ParseAll(highCards);
        game.JoinSusun().DealMe(highCards, string.Join(' ', PlayingCard.All.Except(mine)));
        // One of the others' row of three is sent as the lucky three at a single stake: its money shows with its plate.
        var lucky = game.Susun().Seats.First(seat => seat.IsBot);
        game.StandIn.Rooms.Script.Replace<R_05_RESULTPART>(result =>
        {
            result.lWINLOSE.ForEach(info => info.lWINLOSE.FindAll(entry => entry.stUSER.nSERIAL == lucky.Serial)
                .ForEach(entry => (entry.nJOKBO, entry.nMULTI) = (100 + (int)E_13_JOKBO._TRIPLE, 1)));
            return result;
        });
        game.WaitForStep(ESusunStep.IS_MAKE).WaitUntilUsable("Board/Panel/Complete").Tap("Board/Panel/Complete");
        var ears = Ears.Listen();
        foreach (var (step, top) in new[] { (ESusunStep.IS_RESULT_3, 12u), (ESusunStep.IS_RESULT_2, 13u), (ESusunStep.IS_RESULT_1, 14u) })
        {
            game.WaitForStep(step).Run(2.5);
            Assert.Contains(ears.Heard, key => key == SoundKey.GetHighCardKey(top, true) || key == SoundKey.GetHighCardKey(top, false));
            if (step != ESusunStep.IS_RESULT_3)
                continue;
            var widget = SusunGameClear.Widget(GameUtils.ConvertToRoomIdx(lucky.Serial));
            Assert.Equal(STM.Get("SJB_3"), widget.ShownHandName);
            game.WaitUntil(() => widget.thisRoundGold.Alpha == 1, 2, "the lucky row's money");
            Assert.False(widget.MultiTag.ActiveSelf);
        }
    });

    // Which cards a row's judge marks: every card of a made five, the pair or three, or the top card of a high-card row.
    static string HandTints(List<PlayingCard> cards)
    {
        var judge = new Pelanware.Protocol.Susun.Rules.TraceJokbo_Susun();
        var indices = cards.Select(Pelanware.StandIn.Rooms.Susun.SusunHand.Index).ToArray();
        return string.Concat(new[] { (0, 5), (5, 5), (10, 3) }.Select(row =>
        {
            judge.GetJokboScore(indices[row.Item1..(row.Item1 + row.Item2)], row.Item2);
            return string.Concat(Enumerable.Range(0, row.Item2).Select(k => judge.isHitCard(k) ? '+' : '-'));
        }));
    }

    [Fact]
    public void Dragging_a_card_onto_another_swaps_them_and_lets_a_tapped_card_go() => Journey.Run(game =>
    {
        game.JoinSusun().WaitForStep(ESusunStep.IS_MAKE).WaitUntilUsable("Board/Panel/Swap").Run(0.5);
        var board = SusunGameClear.Board;
        var dealt = board.Cards.ToList();
        game.Drag(game.SusunSlot(0), game.SusunSlot(7)).Run(0.5).Shot("susun-dragged");
        Assert.Same(dealt[0], board.Cards[7]);
        Assert.Same(dealt[7], board.Cards[0]);

        // A tapped card is let go once another is dragged, so the next tap picks a card rather than swapping.
        var before = board.Cards.ToList();
        game.Tap(game.SusunSlot(1)).Drag(game.SusunSlot(2), game.SusunSlot(3)).Run(0.5).Tap(game.SusunSlot(4)).Run(0.5);
        Assert.Same(before[2], board.Cards[3]);
        Assert.Same(before[1], board.Cards[1]);
        Assert.Same(before[4], board.Cards[4]);
    });
}
