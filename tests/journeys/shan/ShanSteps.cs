using Pelanware.Desktop.Driving;
using Pelanware.Games.Shan;
using Pelanware.Games.Shan.Views;
using Pelanware.Games.Shan.Views.Chips;
using Pelanware.Protocol.Shan;
using Pelanware.StandIn.Rooms;
using Pelanware.StandIn.Rooms.Shan;

namespace Pelanware.Tests.Journeys;

/// <summary>Steps at a Shan table.</summary>
public static class ShanSteps
{
    public static ShanTable Shan(this Game game) => (ShanTable)game.Table();

    /// <summary>
    /// Sits down at a full table whose bank goes to the player on the left, so that the player is dealt second.
    /// </summary>
    /// <param name="decks">For each round two cards a seat, from the banker's on, and then the cards that are drawn.</param>
    public static Game JoinShan(this Game game, int seats, params string[] decks) => game.JoinWithBanker(seats, seats - 1, decks);

    /// <param name="banker">The room index of the first banker; 0 is the player.</param>
    public static Game JoinWithBanker(this Game game, int seats, int banker, params string[] decks)
    {
        game.JoinTable("01", seats, prepare: table => Array.ForEach(decks, table.Deck.Stack));
        game.Shan().NextBanker = game.Table().SeatAt((game.MySeat().Serial + banker) % seats);
        return game;
    }

    public static Game WaitForStep(this Game game, E_GAMESTEP step) => game.WaitForStep((int)step);

    /// <summary>Drags the cover off the player's last card, or off the one on the board.</summary>
    public static Game Squeeze(this Game game, string hand = "MyHand")
    {
        var grip = game.WaitFor($"{hand}/Cover/Hint").Run(0.5).BoundsOf($"{hand}/Cover").Center;
        return game.Drag(grip, grip + new Vector2(120, 20)).WaitUntilGone($"{hand}/Cover/Hint");
    }

    /// <summary>Waits for the stop between two rounds, where the table must be bare and agree with the server.</summary>
    public static Game ExpectSweptTable(this Game game)
    {
        game.WaitForStep(E_GAMESTEP.IS_STOP).Run(0.1);
        Assert.Empty(ResourcePool.GetAll<ShanCard>());
        Assert.All(ResourcePool.GetAll<ShanPlayerPos>(), seat =>
            Assert.Equal((0, 0), (seat.chipSet.gold, seat.cardField.cardList.Count)));
        Assert.Equal(game.Shan().Bank, ResourceContainer.Get<ShanDealer>().gold);
        Assert.Equal(game.Shan().Bank, game.Table().Held);
        Assert.All(game.Table().Seats, seat => Assert.Equal(seat.Gold, GamePlayer.OfSerial(seat.Serial)!.Have));
        return game;
    }

    /// <summary>Every seat shows the server's bet and hand: open where the server has opened it, and otherwise unknown.</summary>
    public static Game ExpectHandsAsOnServer(this Game game)
    {
        var (table, dealer) = (game.Shan(), ResourceContainer.Get<ShanDealer>());
        foreach (var player in table.Players)
        {
            var seat = ShanUtil.SeatOf(player.Seat.User)!;
            Assert.Equal(player.Seat == table.Banker, seat.bDealer);
            var field = seat.bDealer && player.IsOpen ? dealer.cardField : seat.cardField;
            var cards = field.cardList;
            Assert.Equal(
                player.Hand.Cards.Select(card => player.IsOpen || seat.IsMine ? card : default),
                cards.Select(card => PlayingCard.Of(card.info)));
            Assert.All(cards, card => Assert.Equal(!player.IsOpen && !seat.IsMine, card.spr.ShownPicture!.Name == Art.CardBack));
            // An open hand lies face up at the seat, a closed one in its small fan.
            if (!seat.IsMine)
                Assert.All(cards, card => Assert.Same(player.IsOpen ? field.cardTrans : field.closedCardTrans, card.Owner.Parent));
            Assert.Equal(player.Seat.Gold, seat.player.Have);
            if (!seat.bDealer)
                Assert.Equal(player.Bet, seat.chipSet.gold);
        }
        return game;
    }

    /// <summary>Plays the table's side at once up to a step, and holds it there.</summary>
    public static void RushTo(this GameTable table, E_GAMESTEP step)
    {
        table.SkipTo((int)step);
        table.Hold();
    }

    /// <summary>Runs until the chips in flight have landed; for each spare pile, where it appeared and where it faded.</summary>
    public static List<(Vector3 From, Vector3 To)> WatchFlights(this Game game, double seconds = 5)
    {
        var spares = ResourceContainer.Get<ShanChipManager>().chipSetList;
        var flights = new (Vector3 From, Vector3 To)?[spares.Length];
        List<(Vector3, Vector3)> landed = [];
        game.WaitUntil(() =>
        {
            for (var i = 0; i < spares.Length; i++)
            {
                var at = spares[i].chipBundleTrans.Position;
                if (spares[i].Owner.ActiveSelf && spares[i].chipCount > 0)
                    flights[i] = (flights[i]?.From ?? at, at);
                else if (flights[i] is { } flight)
                    (landed, flights[i]) = ([.. landed, flight], null);
            }
            return landed.Count > 0 && Array.TrueForAll(flights, flight => flight is null);
        }, seconds, "Chips flying and landing");
        return landed;
    }

    /// <summary>Whether no win shown over a seat hides any part of a seat's name or gold.</summary>
    public static bool WinsCoverNoName()
    {
        var sight = new Sight();
        var read = ResourcePool.GetAll<GamePlayer>(player => player.Nick != "")
            .SelectMany(player => new[] { player.lbNickname.Owner, player.lbHave.Owner })
            .Select(sight.BoundsOf).OfType<Rect>().ToList();
        var wins = ResourcePool.GetAll<ShanPlayerPos>().Select(seat => seat.winSpine.Owner)
            .Where(win => win.ActiveInHierarchy).Select(win => sight.BoundsOf(win.Require<RigPlayer>().Part<Label>("Word").Owner.Parent!))
            .OfType<Rect>().ToList();
        return wins.Count > 0 && !wins.Exists(win => read.Exists(name => !win.Intersect(name).IsEmpty));
    }
}
