using Pelanware.Games.M13;
using Pelanware.Games.M13.Views;
using Pelanware.Games.M13.Views.Cards;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Games.M13.Views.Seats;
using Pelanware.Games.M13.Views.Table;
using Pelanware.Protocol.M13;
using Pelanware.StandIn.Rooms.M13;

namespace Pelanware.Tests.Journeys;

/// <summary>Steps at an M13 table.</summary>
public static class M13Steps
{
    public static M13Table M13(this Game game) => (M13Table)game.Table();

    public static M13Hand MyM13Hand(this Game game) => game.M13().HandOf(game.MySeat())!;

    /// <param name="stacked">Cards by unique index, dealt first: thirteen for each player from the local one, then the pile.</param>
    public static Game JoinM13(this Game game, int seats = 5, int? players = null, List<int>? stacked = null,
        Action<M13Table>? prepare = null) =>
        game.JoinTable("08", seats, players: players, prepare: table =>
        {
            var m13 = (M13Table)table;
            m13.Stacked = stacked;
            prepare?.Invoke(m13);
        });

    /// <summary>
    /// How strongly each of the card's shown marks is drawn, through every fade over it: its glow, joker shine, emblems and
    /// multiplier.
    /// </summary>
    public static IEnumerable<float> MarksDrawn(this Card_M13 card) =>
        new[] { card.mcardRenderer.Owner, card.jokerRenderer.Owner, card.faceUpRenderer, card.lockRenderer, card.taxMoneyMultiSprite.Owner }
            .Where(mark => mark.ActiveInHierarchy)
            .Select(mark => Drawn(mark) * (mark.Get<Visual>()?.Alpha ?? 1));

    static float Drawn(SceneObject? node)
    {
        var alpha = 1f;
        for (; node is not null; node = node.Parent)
            alpha *= node.Get<AlphaGroup>()?.Alpha ?? 1;
        return alpha;
    }

    public static Game WaitForStep(this Game game, EM13Step step, double seconds = 60) => game.WaitForStep((int)step, seconds);

    /// <summary>
    /// The cards in the middle as the server lists them: the first card, once it shows by itself (turned aside, or left on the
    /// spot where it was taken), then the spot's.
    /// </summary>
    public static List<int> CentreOnScreen()
    {
        var faceUp = GameManager_M13.FaceUp;
        return [.. faceUp.afterCard is { Owner.ActiveSelf: true } first ? [first.info.nUNIQUE_IDX] : Array.Empty<int>(),
            .. faceUp.Stack.Select(card => card.info.nUNIQUE_IDX)];
    }

    /// <summary>The cards that a seat holds on screen: the hand, or the fan and the cards taken face up beside it.</summary>
    public static List<Card_M13> Held(int serial)
    {
        var seat = GameManager_M13.Seat(GameUtils.ConvertToRoomIdx(serial));
        return seat.isMe ? [.. GameManager_M13.Hand.cardList] : [.. seat.cards];
    }

    /// <summary>Each card on the table is in one place only, and none of them has gone back to its pool meanwhile.</summary>
    public static void ExpectEveryCardOnce()
    {
        var seats = GameManager_M13.Seats.ToList();
        var faceUp = GameManager_M13.FaceUp;
        List<Card_M13> laid =
        [
            .. GameManager_M13.Hand.cardList,
            .. seats.SelectMany(seat => seat.cards.Concat(seat.discards).Concat(seat.faceUps?.cardList ?? [])),
            .. faceUp.Stack,
            .. new[] { faceUp.afterCard, GameManager_M13.Deck.taxCard, GameManager_M13.Centre.taxCard }.OfType<Card_M13>()
                .Where(card => !faceUp.Stack.Contains(card)),
        ];
        Assert.Equal(laid.Count, laid.Distinct().Count());
        Assert.All(laid, card => Assert.False(ResourcePool.IsIdle(card), $"{card} is shown, and back in its pool"));
    }

    /// <summary>
    /// What a player sees of the table, in words that two clients can compare: one line for the middle and one for each
    /// seat by its nick. A player's own hand is given by its count, as others see it until the hands are opened; cards that
    /// have faded or are out of sight are left out, and so is what a seat says while its player waits for the next round.
    /// </summary>
    /// <param name="told">
    /// Whether to give what only the round's own messages tell, and a newcomer is never told: a seat's score, penalty and
    /// winnings.
    /// </param>
    /// <param name="gold">
    /// Whether to give which seats show their gold: an opened hand takes its place, until the result has gathered the hands
    /// in, which a newcomer's table leaves to the next round.
    /// </param>
    public static SortedDictionary<string, string> Seen(bool told = true, bool gold = true)
    {
        static string Ids(IEnumerable<Card_M13> cards) =>
            string.Join(" ", cards.Where(card => card.Owner.ActiveInHierarchy && card.sprRenderer.Alpha > 0.05f).Select(card => card.info.nUNIQUE_IDX));
        static bool FaceDown(Card_M13 card) => card.Owner.Euler.Y == 180 || CardM13Utils.CheckBackCard(card.info);
        var (taxCard, finish) = (GameManager_M13.Deck.taxCard, GameManager_M13.Finish);
        var ringAt = ResourcePool.GetAll<GamePlayer>(player => player.Nick != "")
            .Where(player => M13Turns.RingOf(new() { nSERIAL = player.roomSerial })?.isPlaying == true).Select(player => player.Nick);
        SortedDictionary<string, string> seen = new()
        {
            [""] = $"pile {GameManager_M13.Deck.countLabel.Text}; centre {string.Join(" ", CentreOnScreen())}; " +
                $"first card at {GameManager_M13.FaceUp.afterCard?.Owner.Position} turned {GameManager_M13.FaceUp.afterCard?.Owner.Euler.Z}; " +
                $"tax card {taxCard?.info.nUNIQUE_IDX} at {taxCard?.Owner.Euler.Z}; " +
                $"chips {string.Join(" ", ResourcePool.GetAll<TaxChip_M13>().Select(chip => chip.text.Text).Order())}; " +
                $"tax title {GameManager_M13.TaxTitle.IsShown}; shadow {GameManager_M13.Shadow.IsOn}; ring at {string.Join(" ", ringAt)}; " +
                $"finish call {finish.finishSpine.ActiveSelf}",
        };
        foreach (var seat in GameManager_M13.Seats)
        {
            if (GamePlayer.At(seat.roomIdx) is not { Nick: not "" } player)
                continue;
            var held = seat.isMe ? GameManager_M13.Hand.cardList : seat.cards;
            var opened = seat.isMe ? GameStepHandler.CurrentStep > (int)EM13Step.IS_RESULT_CARDOPEN : held.Count > 0 && !held.Any(FaceDown);
            var hand = opened ? Ids(held.OrderBy(card => card.info.nUNIQUE_IDX)) : $"{held.Count} cards";
            // What a seat took face up lies beside its fan; one's own lies marked in the hand.
            var faceUps = seat.isMe ? held.Where(card => card.facedUp) : seat.faceUps!.cardList;
            var line = $"hand {hand}; discards {Ids(seat.discards)}; face up {Ids(faceUps)}; " +
                $"celebrates {M13WinEffects.IsPlaying(seat.roomIdx)}; called the finish {seat.bPlayedFinishEffect}";
            var playing = GameManager_M13.playingUserList.Exists(user => user.nSERIAL == player.roomSerial);
            if (told && playing)
                line += $"; says {(seat.resultText.Owner.ActiveSelf ? seat.resultText.Text : "")}";
            if (gold)
                line += $"; gold shown {player.lbHave.Alpha > 0.5f}";
            seen[player.Nick] = line;
        }
        return seen;
    }

    /// <summary>The unique indices of the hand on screen, in hand order.</summary>
    public static List<int> HandOnScreen() => [.. GameManager_M13.Hand.cardList.Select(card => card.info.nUNIQUE_IDX)];

    /// <summary>What is drawn of each object, in view points; an object that shows nothing is left out.</summary>
    public static List<Rect> Drawn(IEnumerable<SceneObject> shown)
    {
        var sight = new Pelanware.Desktop.Driving.Sight();
        return [.. shown.Select(sight.BoundsOf).OfType<Rect>()];
    }

    /// <summary>How deep an object is drawn: the higher, the later, over what it meets.</summary>
    public static int Depth(SceneObject shown) => (int)(shown.SortLayer ?? Layer.WorldBackUI) * 10_000 + (shown.SortOrder ?? 0);

    /// <summary>An object's own rectangle in view points, whatever it draws.</summary>
    public static Rect RectOf(SceneObject shown) => shown.Rect.Transform(Camera.Of(shown).LocalToView(shown));

    /// <summary>Fails when a piece of an effect that meets a seat's name plate is drawn over the plate.</summary>
    public static void ExpectUnderPlate(SceneObject effect, int roomIdx, string what)
    {
        var plate = GamePlayer.At(roomIdx)!.Owner.Find("Plate")!;
        var (drawn, bounds) = (DrawList.Build().ToArray(), Drawn([plate]).Single());
        var plateFirst = Array.FindIndex(drawn, item => item.Visual.Owner.IsWithin(plate));
        var over = Array.FindLastIndex(drawn, item => item.Visual.Owner.IsWithin(effect) && !item.VisibleBounds.Intersect(bounds).IsEmpty);
        Assert.True(plateFirst >= 0 && over < plateFirst, $"{what} drawn at {over}, over seat {roomIdx}'s name plate at {plateFirst}");
    }

    /// <summary>Fails when any of the first boxes overlaps any of the second.</summary>
    public static void AssertClear(IReadOnlyList<Rect> these, IReadOnlyList<Rect> those, string what)
    {
        Assert.NotEmpty(these);
        foreach (var one in these)
            Assert.All(those, other => Assert.True(one.Intersect(other).IsEmpty, $"{what}: {one} over {other}"));
    }

    /// <summary>
    /// The declaring's pop-up speaks in the turn prompt's place, clear of every seat's discards, of the pile and its count,
    /// of the open card and of the buttons under it.
    /// </summary>
    public static Game ExpectDeclaringInTheClear(this Game game)
    {
        Assert.False(GameManager_M13.Centre.prompt.Owner.Parent!.ActiveInHierarchy);
        var popup = Drawn([GameManager_M13.DeclareTimer.timer]);
        var discards = Drawn(GameManager_M13.Seats.SelectMany(seat => seat.discards).Select(card => card.Owner));
        var buttons = Drawn(GameManager_M13.Buttons.buttons.Values.Where(button => button.Owner.ActiveInHierarchy).Select(button => button.Owner));
        AssertClear(popup, [.. discards, .. buttons, .. Drawn([GameManager_M13.Deck.Owner, GameManager_M13.FaceUp.Owner])],
            "the declaring's pop-up");
        return game;
    }

    /// <summary>
    /// Every other seat's opened hand lies in its row as the server lists it, each card a step on from the last and each meld
    /// a gap apart, clear of the pile, the tax card across it, the open cards and every other seat's row.
    /// </summary>
    /// <summary>How much of an opened card must show beside the next for its corner to be read.</summary>
    const float ReadableOpenStep = 18;

    public static void ExpectOpenedRowsInTheClear(M13Table table)
    {
        var (deck, faceUp) = (GameManager_M13.Deck, GameManager_M13.FaceUp);
        var middle = Drawn(new[] { deck.Owner, faceUp.Owner, faceUp.afterCard?.Owner, deck.taxCard?.Owner }
            .Concat(faceUp.Stack.Select(card => card.Owner)).OfType<SceneObject>());
        var rows = new List<(string Seat, List<Rect> Cards)>();
        foreach (var hand in table.Hands)
        {
            var seat = GameManager_M13.SeatOf(hand.Seat.User)!;
            if (seat.isMe)
                continue;
            var melds = hand.GroupRecords().Where(group => group.lCARDS.Count > 0).ToList();
            Assert.Equal(melds.SelectMany(group => group.lCARDS.Select(card => card.nUNIQUE_IDX)), seat.cards.Select(card => card.info.nUNIQUE_IDX));
            var starts = melds.Select((_, m) => melds.Take(m).Sum(group => group.lCARDS.Count)).Skip(1).ToHashSet();
            var at = seat.cards.Select(card => card.Owner.Position).ToList();
            // A line of cards breaks only between melds, the next a little lower; along a line each card shows its corner.
            var lines = at.Select(place => place.Y).Distinct().ToList();
            Assert.InRange(lines.Count, 1, 2);
            var breaks = Enumerable.Range(1, at.Count - 1).Where(i => at[i].Y != at[i - 1].Y).ToList();
            Assert.All(breaks, i => Assert.Contains(i, starts));
            if (lines.Count == 2)
                Assert.Equal(PlayerPos_M13.OpenLineDrop, lines[0] - lines[1], 2);
            foreach (var line in lines)
            {
                var steps = Enumerable.Range(1, at.Count - 1).Where(i => at[i].Y == line && at[i - 1].Y == line)
                    .Select(i => (Apart: starts.Contains(i), Step: at[i].X - at[i - 1].X)).ToList();
                // Along a line that holds two cards of one meld, each card lies a readable step on from the last.
                if (!steps.Exists(step => !step.Apart))
                    continue;
                var within = steps.First(step => !step.Apart).Step;
                Assert.All(steps, step => Assert.Equal(within + (step.Apart ? PlayerPos_M13.OpenGap : 0), step.Step, 2));
                Assert.True(within >= ReadableOpenStep, $"{seat.Owner.Name}'s opened cards {within} apart, too close to read");
            }
            rows.Add((seat.Owner.Name, Drawn(seat.cards.Select(card => card.Owner))));
        }
        var plates = Drawn(Enumerable.Range(1, 4).Select(GamePlayer.At).OfType<GamePlayer>().Where(player => player.Nick != "")
            .Select(player => player.Owner.Find("Plate")!));
        for (var i = 0; i < rows.Count; i++)
        {
            AssertClear(rows[i].Cards, middle, $"{rows[i].Seat}'s opened card over the middle");
            AssertClear(rows[i].Cards, plates, $"{rows[i].Seat}'s opened card over a name plate");
            for (var j = i + 1; j < rows.Count; j++)
                AssertClear(rows[i].Cards, rows[j].Cards, $"{rows[i].Seat}'s opened card over {rows[j].Seat}'s");
        }
    }

    /// <summary>Where a label's lines are drawn, in view points, however wide its box.</summary>
    public static Rect InkOf(Label label) => label.TextBounds.Transform(Camera.Of(label.Owner).LocalToView(label.Owner));

    /// <summary>The farthest, in view points, that a seat's points or gold stand from the middle of its portrait.</summary>
    const float PointsFromPortrait = 170;

    /// <summary>How much nearer, in view points, a seat's points or gold lie to its own portrait than to any other.</summary>
    const float NearerOwnPortrait = 40;

    /// <summary>The least gap, in view points, between one seat's points or gold and another seat's.</summary>
    const float TextsApart = 32;

    /// <summary>How far apart two boxes lie: 0 when they meet.</summary>
    static float Gap(Rect one, Rect other) =>
        Vector2.Max(Vector2.Zero, Vector2.Max(other.Min - one.Max, one.Min - other.Max)).Length();

    /// <summary>
    /// Every seat's points and gold stand by its own portrait, plainly nearer to it than to any other and a clear gap from
    /// every other seat's, and clear of every card on the table, of the name plates and of the other portraits. Gold stands
    /// on its own portrait, drawn over it; points beside it.
    /// </summary>
    public static void ExpectPointsByTheirPortraits()
    {
        var portraits = Enumerable.Range(0, GameManager_M13.SeatCount).Where(idx => PlayerPos_M13.SeatedAt(idx) is not null)
            .ToDictionary(idx => idx, idx => Drawn([GamePlayer.At(idx)!.Owner.Find("Portrait")!]).Single());
        var told = GameManager_M13.Seats.Where(seat => portraits.ContainsKey(seat.roomIdx))
            .SelectMany(seat => new[] { (seat, what: "points", text: seat.scoreText), (seat, what: "gold", text: seat.resultText) })
            .Where(shown => shown.text.Owner.ActiveInHierarchy)
            .Select(shown => (shown.seat, shown.what, ink: InkOf(shown.text))).ToList();
        Assert.NotEmpty(told);
        var plates = Drawn(portraits.Keys.Select(idx => GamePlayer.At(idx)!.Owner.Find("Plate")!));
        var cards = Drawn(ResourcePool.GetAll<Card_M13>().Where(card => card.Owner.ActiveInHierarchy && card.sprRenderer.Alpha > 0)
            .Select(card => card.Owner));
        var faults = new List<string>();
        var drawn = DrawList.Build().ToArray();
        foreach (var (seat, what, ink) in told)
        {
            // What stands on its own portrait is drawn over it.
            var portrait = GamePlayer.At(seat.roomIdx)!.Owner.Find("Portrait")!;
            var text = what == "points" ? seat.scoreText.Owner : seat.resultText.Owner;
            if (!ink.Intersect(portraits[seat.roomIdx]).IsEmpty
                && Array.FindLastIndex(drawn, item => item.Visual.Owner.IsWithin(portrait)) > Array.FindIndex(drawn, item => item.Visual.Owner.IsWithin(text)))
                faults.Add($"{seat.Owner.Name}'s {what} drawn under its portrait");
            var name = $"{seat.Owner.Name}'s {what} at {ink.Center}";
            var own = portraits[seat.roomIdx];
            if (Vector2.Distance(own.Center, ink.Center) > PointsFromPortrait)
                faults.Add($"{name}, far from its portrait at {own.Center}");
            foreach (var (idx, other) in portraits.Where(other => other.Key != seat.roomIdx && Gap(ink, own) + NearerOwnPortrait > Gap(ink, other.Value)))
                faults.Add($"{name}: {Gap(ink, own):0} from its portrait, {Gap(ink, other):0} from seat {idx}'s");
            foreach (var (otherSeat, otherWhat, otherInk) in told.Where(shown => shown.seat != seat && Gap(ink, shown.ink) < TextsApart))
                faults.Add($"{name}: {Gap(ink, otherInk):0} from {otherSeat.Owner.Name}'s {otherWhat} at {otherInk.Center}");
            var over = new[] { cards, plates, [.. told.Where(shown => shown.seat == seat && shown.what != what).Select(shown => shown.ink)],
                [.. portraits.Where(other => what == "points" || other.Key != seat.roomIdx).Select(other => other.Value)] }
                .SelectMany(rects => rects).Where(other => !ink.Intersect(other).IsEmpty).ToList();
            if (over.Count > 0)
                faults.Add($"{name}: over {string.Join(", ", over.Select(other => other.Center))}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Every seated player's pad lies centred behind their portrait, under every card on the table; the pad of a chair that
    /// nobody sits in, or whose player waits out of sight, is not seen.
    /// </summary>
    public static void ExpectPadsBehindTheirAvatars()
    {
        var cards = ResourcePool.GetAll<Card_M13>().Where(card => card.Owner.ActiveInHierarchy).Select(card => card.Owner).ToList();
        var seen = 0;
        for (var idx = 0; idx < GameManager_M13.SeatCount; idx++)
        {
            var (pad, place) = (GameManager_M13.Pad(idx), GameUserPosition.OfSeat(idx));
            var player = PlayerPos_M13.SeatedAt(idx);
            if (player is not null && Vector3.Distance(player.Owner.Position, place.userPos.Position) < 0.01f)
            {
                seen++;
                Assert.True(pad.Owner.ActiveInHierarchy && pad.look.Alpha == 1, $"seat {idx}'s pad unseen");
                var (drawn, portrait) = (Drawn([pad.defaultPad.Owner]).Single(), Drawn([player.Owner.Find("Portrait")!]).Single());
                Assert.True(Vector2.Distance(drawn.Center, portrait.Center) < 2 && drawn.Size.X > portrait.Size.X,
                    $"seat {idx}'s pad at {drawn}, its portrait at {portrait}");
                Assert.All(cards, card => Assert.True(Depth(pad.Owner) < Depth(card), $"seat {idx}'s pad over {card.Name}"));
            }
            else if (player is null || Vector3.Distance(player.Owner.Position, place.hideUserPos.Position) < 0.01f)
                Assert.False(pad.Owner.ActiveInHierarchy && pad.look.Alpha > 0, $"seat {idx}'s pad shows at an empty chair");
        }
        Assert.True(seen > 1, "no two seated pads");
    }

    /// <summary>The glow behind the portrait shows at the seat whose turn it is, and at no other.</summary>
    public static void ExpectTimerPadAt(int? roomIdx) =>
        Assert.Equal([.. Enumerable.Range(0, GameManager_M13.SeatCount).Select(idx => idx == roomIdx)],
            Enumerable.Range(0, GameManager_M13.SeatCount).Select(idx => GameManager_M13.Pad(idx).timerPad.Owner.ActiveInHierarchy));

    public static Game TapCard(this Game game, int place) => game.Tap(PlaceOf(place));

    /// <summary>A point on the upper part of the card at a place of the hand, where no neighbour covers it.</summary>
    public static Vector2 PlaceOf(int place) =>
        Camera.Main.WorldToView(GameManager_M13.Hand.GetCardPos(place) + new Vector3(-12, 30, 0));

    /// <summary>Notes, frame by frame, where each tax chip was last seen, by the seat whose bet it is.</summary>
    public sealed class ChipWatch : Component
    {
        readonly Dictionary<int, Vector3> _last = [];

        public static ChipWatch Start() => Stage.Scene.Attach(new ChipWatch());

        protected internal override void OnLateUpdate()
        {
            foreach (var chip in ResourcePool.GetAll<TaxChip_M13>())
                _last[chip.idx] = chip.Owner.Position;
        }

        /// <summary>The seat each chip ended nearest to, for every chip that has left the table.</summary>
        public Dictionary<int, int> Reached()
        {
            var seated = Enumerable.Range(0, GameManager_M13.SeatCount).Where(idx => GamePlayer.At(idx) is { roomSerial: not -1 }).ToList();
            var onTable = ResourcePool.GetAll<TaxChip_M13>().Select(chip => chip.idx).ToHashSet();
            return _last.Where(pair => !onTable.Contains(pair.Key)).ToDictionary(pair => pair.Key,
                pair => seated.MinBy(idx => Vector3.Distance(pair.Value, GameUserPosition.OfSeat(idx).userPos.Position)));
        }

        /// <summary>
        /// Where the chips go: all to a lone winner; shared by two, the last bet's chip to the second, and the extra chip too
        /// when the bets are odd in number.
        /// </summary>
        public static Dictionary<int, int> Expected(M13Table table)
        {
            static int Seat(M13Hand hand) => GameUtils.ConvertToRoomIdx(hand.Seat.Serial);
            var winners = table.Hands.Where(hand => hand.WonTax).Select(Seat).ToList();
            var chips = table.Hands.Select((hand, i) => (Seat(hand), winners.Count == 2 && i == table.Hands.Count - 1 ? winners[1] : winners[0]))
                .ToDictionary(chip => chip.Item1, chip => chip.Item2);
            if (winners.Count == 2 && table.Hands.Count % 2 == 1)
                chips[ChipManager_M13.ExtraChip] = winners[1];
            return chips;
        }
    }

    /// <summary>Notes when each effect starts, on the table's effect channels and on the one that can be stopped.</summary>
    /// <summary>Notes a value in every frame's late update, from when it is attached.</summary>
    public sealed class Trail : Component
    {
        public required Func<float> Read { get; init; }

        public List<float> Seen { get; } = [];

        protected internal override void OnLateUpdate() => Seen.Add(Read());
    }

    public sealed class SoundLog : Component
    {
        readonly Dictionary<SoundChannel, (SoundClip? Clip, bool Playing)> _was = [];

        public List<(double At, string Clip)> Starts { get; } = [];

        public static SoundLog Listen() => Stage.Scene.Attach(new SoundLog());

        protected internal override void OnLateUpdate()
        {
            foreach (var channel in Sound.Instance.asEff.Append(Sound.Instance.stoppableAsEff))
            {
                var now = (channel.LastClip, channel.IsPlaying);
                var before = _was.GetValueOrDefault(channel);
                if (now.IsPlaying && now.LastClip is { } clip && (!before.Playing || before.Clip != clip))
                    Starts.Add((Clock.Time, clip.Name));
                _was[channel] = now;
            }
        }

        /// <summary>When the clip first started, if it did.</summary>
        public double? At(string clip) => Starts.FindIndex(start => start.Clip == clip) is >= 0 and var i ? Starts[i].At : null;
    }
}
