using Pelanware.Desktop.Driving;
using Pelanware.Games.Boogyi;
using Pelanware.Games.Boogyi.Views.Board;
using Pelanware.Games.Boogyi.Views.Seats;
using Pelanware.Protocol.Boogyi;
using Pelanware.StandIn.Rooms;
using Pelanware.StandIn.Rooms.Boogyi;

namespace Pelanware.Tests.Journeys;

/// <summary>Steps at a Boogyi table.</summary>
public static class BoogyiSteps
{
    public static BoogyiTable Boogyi(this Game game) => (BoogyiTable)game.Table();

    public static Hand MyHand(this Game game) => game.Boogyi().HandOf(game.MySeat())!;

    /// <param name="decks">For each round five cards a seat, from the player's on.</param>
    public static Game JoinBoogyi(this Game game, params string[] decks) =>
        game.JoinTable("06", 7, prepare: table => Array.ForEach(decks, table.Deck.Stack));

    /// <summary>Has the bot at a room index call ×2, and the others ×1.</summary>
    public static Game LetBotCall(this Game game, int roomIdx) =>
        game.Do(() => game.Boogyi().BotCall = seat => GameUtils.ConvertToRoomIdx(seat.Serial) == roomIdx ? 2 : 1);

    public static Game WaitForStep(this Game game, EBoogyiStep step) => game.WaitForStep((int)step);

    /// <summary>Calls and bets the least against a bot's bank, and turns the fifth card by a tap.</summary>
    public static Game ReachBoard(this Game game) =>
        game.LetBotCall(3).Tap("Call1").Tap("Bet1").Tap("Peek/Touch").WaitUntilUsable("Complete");

    public static Vector2 Place(this Game game, int place) => game.BoundsOf($"Board/Place{place}").Center;

    public static Game SwapByTaps(this Game game, int a, int b) => game.Tap(game.Place(a)).Tap(game.Place(b)).Run(0.2);

    public static Game ExpectSums(this Game game, string three, string two) =>
        game.ExpectText("Three/Sum", three, 1).ExpectText("Two/Sum", two, 1);

    /// <summary>Both groups on the board show the icon of the hand's class, in its colour.</summary>
    public static Game ExpectHandIcon(this Game game, string icon, int theme)
    {
        var shown = ResourceContainer.Get<BoogyiMyCardMod>().checkIcon[theme];
        Assert.Contains(icon, shown, StringComparison.Ordinal);
        Assert.All(new[] { "Three/Icon", "Two/Icon" },
            path => Assert.Equal(shown, game.Find(path).Require<Sprite>().ShownPicture!.Name));
        return game;
    }

    /// <summary>
    /// Runs a while in short slices, counting the chips that come into sight without a seat of their own; each one's gold goes
    /// into <paramref name="golds"/> when it is given.
    /// </summary>
    public static int CountLooseChips(this Game game, double seconds, List<long>? golds = null)
    {
        var (count, before) = (0, new HashSet<BGBetting>());
        for (var slice = 0; slice < seconds / 0.05; slice++)
        {
            var now = ResourcePool.GetAll<BGBetting>(chip => chip.roomIdx == GameUtils.NoSeat).ToHashSet();
            var fresh = now.Where(chip => !before.Contains(chip)).ToList();
            golds?.AddRange(fresh.Select(chip => chip.bettingGold));
            (count, before) = (count + fresh.Count, now);
            game.Run(0.05);
        }
        return count;
    }

    /// <summary>
    /// For some seconds, no stack of chips that stands still on the felt, laid or landed, covers the corner of a face-up card
    /// where its value is printed; chips on their way may pass over the cards.
    /// </summary>
    public static Game ExpectRestingChipsOffCardValues(this Game game, double seconds)
    {
        var (was, rested) = (new Dictionary<BGBetting, Vector3>(), 0);
        for (var frame = 0; frame < seconds * 60; frame += 2)
        {
            game.RunFrames(2);
            var sight = new Sight();
            var values = ResourcePool.GetAll<GameCard>(card => card.Owner.ActiveInHierarchy && card.CardNumber > 0)
                .Select(card => (card, Box: sight.BoundsOf(card.render.Owner))).Where(card => card.Box is not null)
                .Select(card => (card.card, Corner: ValueCorner(card.Box!.Value))).ToList();
            var chips = ResourcePool.GetAll<BGBetting>(chip => chip.Owner.ActiveInHierarchy && chip.Look.Alpha > 0.05f).ToList();
            foreach (var chip in chips.Where(chip => was.TryGetValue(chip, out var at) && at == chip.Owner.Position))
            {
                if (sight.BoundsOf(chip.Owner) is not { } box)
                    continue;
                rested++;
                foreach (var (card, corner) in values)
                    Assert.True(box.Intersect(corner).IsEmpty,
                        $"frame {frame}: a {chip.text.Text} stack at rest at {box} covers the value of {PlayingCard.Of(card.ToRecord())} at {corner}");
            }
            was = chips.ToDictionary(chip => chip, chip => chip.Owner.Position);
        }
        Assert.True(rested > 0, "no chips stood still to be seen");
        return game;

        // The printed rank and suit, in the face's upper left.
        static Rect ValueCorner(Rect face) =>
            Rect.Between(new Vector2(face.Min.X, face.Max.Y - 0.34f * face.Height), new Vector2(face.Min.X + 0.3f * face.Width, face.Max.Y));
    }

    public static string Written(this IEnumerable<GameCard> cards) =>
        string.Join(' ', cards.Select(card => PlayingCard.Of(card.ToRecord())));

    public static Game ExpectChips(this Game game, IEnumerable<(Hand Hand, long Gold)> chips)
    {
        Assert.Equal(
            chips.Select(chip => (GameUtils.ConvertToRoomIdx(chip.Hand.Seat.Serial), chip.Gold.ToStringWithKMB())).Order(),
            ResourcePool.GetAll<BGBetting>().Select(chip => (chip.roomIdx, chip.text.Text)).Order());
        return game;
    }

    /// <summary>Waits for the result, where every portrait must carry the server's amount.</summary>
    public static Game ExpectResults(this Game game)
    {
        game.WaitForStep(EBoogyiStep.IS_LAST_ANI).Run(1).ExpectChips([]).ExpectSeatsAsOnServer();
        foreach (var hand in game.Boogyi().Hands)
        {
            var at = GamePlayer.OfSerial(hand.Seat.Serial)!.Owner.Position;
            var label = Assert.Single(
                ResourcePool.GetAll<BoogyiResultGold>(label => Vector3.Distance(label.Owner.Position, at) < 1));
            Assert.Equal((hand.Result < 0 ? "" : "+") + hand.Result.ToStringWithKMB(), label.render.Text);
            Assert.Equal(string.Join(' ', hand.Cards), BooG.Seat(GameUtils.ConvertToRoomIdx(hand.Seat.Serial)).cards.Written());
        }
        return game;
    }

    /// <summary>Waits for the stop between two rounds, where the pools must be full and no gold left on the table.</summary>
    public static Game ExpectBareTable(this Game game)
    {
        game.WaitForStep(EBoogyiStep.IS_STOP).Run(0.4);
        Assert.Empty(ResourcePool.GetAll<GameCard>());
        Assert.Empty(ResourcePool.GetAll<BGBetting>());
        Assert.Empty(ResourcePool.GetAll<BoogyiResultGold>());
        Assert.Empty(ResourcePool.GetAll<SpineEffectItem>(effect => effect.Tag.Contains("BOOGYI")));
        Assert.All(GameUtils.st_playerWinlosecache, outcome => Assert.Equal(-1, outcome));
        Assert.All(ResourcePool.GetAll<GamePlayer>(), player => Assert.Equal(Color.White, player.userPhoto.Tint));
        Assert.Equal(0, game.Table().Held);
        // No seat still shows the last round's hand.
        return game.ExpectAbsent("Board").ExpectAbsent("Rearrange").ExpectAbsent("Marks/Value").ExpectAbsent("Marks/Back");
    }
}
