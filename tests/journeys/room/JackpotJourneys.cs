using Pelanware.Room.Jackpot.Older;
using Pelanware.StandIn.Rooms;
using Pelanware.StandIn.Rooms.Jackpot;

namespace Pelanware.Tests.Journeys.Room;

/// <summary>The jackpot, from its meter to its win.</summary>
public sealed class JackpotJourneys
{
    // The banker's hand comes first and the player's second. The winners hold suited nines.
    const string NeighbourWins = "3C 4D 2C 3D 4S 5S 2D 3H 2H 3S 10C 10D 10H 10S";
    /// <summary>
    /// The banker holds 3C 4D, a seven, and the player AC 8C, a nine in one suit; the other three
    /// seats hold a two and a three, a five.
    /// </summary>
    const string PlayerWins = "3C 4D AC 8C 2C 3D 2D 3H 2H 3S 10C 10D 10H 10S";
    /// <summary>
    /// The banker's 2C 10D counts two, while each of the other four seats holds a four and a five
    /// of one suit, so all of them beat the bank.
    /// </summary>
    const string BankLoses = "2C 10D 4C 5C 4D 5D 4H 5H 4S 5S 10C";

    static JackpotResult WinScreen => ResourceContainer.Require<JackpotResult>("Jackpot");

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void The_jackpot_fills_opens_passes_to_the_player_and_is_won(string language) => Journey.Run(language, game =>
    {
        // One deck for each of the five rounds played below, in order: the meter rises, the
        // jackpot opens on a neighbour, passes to the player, shows its amount and is won. Adding
        // or dropping a round shifts all that follow.
        game.JoinShan(5, NeighbourWins, NeighbourWins, PlayerWins, BankLoses, BankLoses);
        var (table, me, jackpots) = (game.Table(), game.MySeat(), game.StandIn.Get<Jackpots>());
        game.ExpectText("JackpotMeter/Percent", "35%");
        // The pot is set on the server to 90, so that one round brings it to 95 and the next opens
        // it, rather than playing all the way up from 35.
        var pot = jackpots.PotOf(table);
        (pot.Percent, pot.Gold) = (90, 2_400_000);
        game.PlayRounds(1).ExpectText("JackpotMeter/Percent", "95%").Shot("jackpot-meter");

        game.PlayRounds(1).Shot("jackpot-opening", after: 1.4).WaitFor("Plaque/Place/Plate").Run(2).Shot("jackpot-guide");
        game.ExpectText("Place/Nick", jackpots.HolderAt(table)!.Nick).ExpectUnusable("Place/Explain", 0);
        // The guide hangs below the dealer, whose face it must not cover, and whole in view.
        // It reads the opening's own message.
        Assert.Contains("3", Common_JackpotOpen.st_JackpotMsg);
        game.ExpectText("JackpotGuide/Text", Common_JackpotOpen.st_JackpotMsg!, seconds: 0);
        var (guide, dealer) = (game.BoundsOf("JackpotGuide"), game.BoundsOf("NPC/Figure"));
        Assert.True(guide.Intersect(dealer).IsEmpty, $"The guide {guide} covers the dealer {dealer}");
        Assert.Equal(guide, guide.Intersect(Screen.View));
        // The holder must be someone else here, or the passing to the player below would prove
        // nothing.
        Assert.NotEqual(me, jackpots.HolderAt(table));

        // A bet that beats every earlier win, on a golden ace.
        game.Tap("AutoRelease").Tap("Bet4", 30).WaitFor("MyHand/Cover/Hint").Shot("jackpot-golden-ace");
        game.PlayRounds(1).Shot("jackpot-passing", after: 0.6).Run(2.4).ExpectText("Place/Nick", me.Nick);
        // A single portrait after the passing shows that the neighbour's did not stay behind.
        Assert.Single(ResourcePool.GetAll<JackpotPortrait>());
        game.Tap("Place/Explain").Shot("jackpot-holder", after: 1.2);

        game.PlayRounds(1).ExpectText("Place/Amount", pot.Gold.ToStringWithKMB(false, 3, true, false));
        game.PlayRounds(1).WaitFor("JackpotWin");
        // Single also checks that the server sent just one result.
        var prize = game.StandIn.Rooms.Script.Sent<R_97_RESULTJACKPOT>().Single().stJACKPOTMONEY;
        game.Shot("jackpot-rolling", after: 1.3);
        // The event prize's ticker that comes meanwhile keeps off the winner's medallion.
        Assert.True(MessageScroll.Instance.IsPlaying);
        game.ExpectApart("Notices/Ticker", "JackpotWin/Petals").ExpectApart("Notices/Ticker", "JackpotWin/Winner");
        game.Shot("jackpot-won", after: 1.6).ExpectText("JackpotWin/Nick", me.Nick);
        Assert.Equal(WinScreen.bgSprite, WinScreen.bg.Picture!.Name);
        Assert.Equal($"{(long)prize}", Digits());
        // The server's gold already includes the prize while the seat on screen does not: it is
        // added only as the win is paid, after which the seats must match the server.
        Assert.Equal(me.Gold - prize, GamePlayer.OfSerial(me.Serial)!.Have);

        game.WaitUntilGone("JackpotWin").Shot("jackpot-paid", after: 0.5).ExpectSeatsAsOnServer();
        game.ExpectTextContaining("Ticker/Text", ((long)prize).ToNumberString()).Shot("jackpot-ticker", after: 0.6);
        Assert.Empty(JackpotGoldEff.Instance.coinList);
        Assert.Empty(ResourcePool.GetAll<JackpotPortrait>());
        Assert.Null(JackpotPortrait.current);
    });

    [Fact]
    public void Aces_follow_the_percentage_and_a_burst_of_holders_leaves_the_last() => Journey.Run(game =>
    {
        var table = HeldTable(game);
        (int, int[])[] previews = [(79, []), (80, [1]), (85, [1, 40]), (90, [1, 14, 40]), (95, [1, 14, 27, 40]), (82, [1])];
        // The steps 79 and 80 lie on either side of the first golden ace, and the closing drop
        // from 95 to 82 checks that aces also lose their gold again.
        foreach (var (percent, golden) in previews)
        {
            game.Do(() => table.Send(new R_97_JACKPOTPREVIEW { nPER = percent }));
            game.ExpectText("JackpotMeter/Percent", $"{percent}%");
            Assert.Equal(golden,
                Enumerable.Range(1, 52).Where(card => GameCardManager.Instance.GetCardImage(card).Contains("gilt")));
            // The meter's small aces light up with them, in the bold face that reads at their size.
            var lit = Stage.Find<JackpotMeter>()!.Aces.Select(ace => ace.Picture!.Name).Where(name => name != Art.CardBack);
            // Cards are numbered in runs of thirteen, so (card - 1) / 13 + 1 turns 1, 14, 27 and
            // 40 into aces 1 to 4. Both sides are sorted because the meter's order does not matter
            // here.
            Assert.Equal(golden.Select(card => Art.GoldenAce((card - 1) / 13 + 1, bold: true)).Order(), lit.Order());
        }

        // The 255 in nTO_POS stands for no seat, so the plaque shows the amount without a nick.
        table.Send(new R_97_JACKPOTOPEN { nTO_POS = 255, stMONEY = 1_234_567 });
        game.ExpectText("Place/Amount", "1.23M").ExpectAbsent("Place/Nick").Shot("jackpot-nobody");
        // Twelve moves are sent with no time run between them. The last has i = 11, and 11 % 3 =
        // 2, so seat 2 must end as the holder.
        for (var i = 0; i < 12; i++)
            table.Send(new R_97_JACKPOTPOS { nFROM_POS = 20, nTO_POS = table.Seats[i % 3].Serial, stMONEY = i });
        game.Run(5).ExpectText("Place/Nick", table.Seats[2].Nick);
        Assert.Same(JackpotPortrait.current, Assert.Single(ResourcePool.GetAll<JackpotPortrait>()));

        // A win takes back a portrait that is still on its way, and the next one must not send itself back.
        table.Send(new R_97_JACKPOTPOS { nFROM_POS = 255, nTO_POS = table.Seats[0].Serial });
        // Half a second leaves the portrait in flight when the award comes.
        game.Run(0.5).Do(() => game.StandIn.Get<Jackpots>().Award(game.MySeat())).Run(6);
        table.Send(new R_97_JACKPOTPOS { nFROM_POS = 255, nTO_POS = 255, stMONEY = 5_000 });
        // The plaque comes back once the win's ticker line has gone.
        game.Run(1).ExpectText("Place/Amount", "5K").Call("ResourcePool.TestJackpot").ExpectText("Portraits/Nick", "test");
        game.Call("BoogyiVisualTest.JackpotOpen").Call("BoogyiVisualTest.JackpotAt", "2").WaitFor("JackpotOpening/Title");
    });

    [Fact]
    public void A_second_win_still_pays_the_first_and_the_reels_show_any_amount() => Journey.Run(game =>
    {
        var table = HeldTable(game);
        var jackpots = game.StandIn.Get<Jackpots>();
        jackpots.Award(table.Seats[0]);
        // The second award comes one second into the first win's screen, so the first winner's
        // payment is still pending and must not be lost.
        game.WaitFor("JackpotWin").Run(1).Do(() => jackpots.Award(table.Seats[1])).Run(0.2);
        game.WaitUntilGone("JackpotWin").ExpectSeatsAsOnServer();

        // A round moves everyone's gold on, and the next win pays its own winner, not the last one again.
        table.Resume();
        game.PlayRounds(1).ExpectSeatsAsOnServer().Tap("AutoRelease");
        table.Hold();
        game.Run(1).Do(() => jackpots.Award(table.Seats[0])).WaitFor("JackpotWin").Run(0.5);
        // Checked while seat 0's win is on screen: seat 1, paid by an earlier win, must still have
        // exactly what the server says.
        Assert.Equal(table.Seats[1].Gold, GamePlayer.OfSerial(table.Seats[1].Serial)!.Have);
        game.WaitUntilGone("JackpotWin").ExpectSeatsAsOnServer();

        game.Run(10).Call("Common_JackpotPos.Test", "255", "1").Run(3);
        var me = GamePlayer.At(0)!;
        (long, string)[] amounts =
            [(0, "0"), (9_999_999, "9999999"), (long.MaxValue, "999999999999"), (987_654_321_012, "987654321012")];
        // The amounts cover a lone zero, a run of nines, a number past twelve digits, which shows
        // as twelve nines, and a plain twelve-digit one. Each starts while the screen of the one
        // before may still be up.
        foreach (var (gold, shown) in amounts)
        {
            WinScreen.StartSystemResult(me, me.Nick, gold, me.Gap, me.Have, me.Owner.Position);
            // The wait grows with the digits to roll: 1.6 s for one, 3.8 s for twelve.
            game.Run(1.4 + 0.2 * shown.Length);
            Assert.Equal(shown, Digits());
            // The house's own win stands on a backdrop of its own.
            Assert.Equal(WinScreen.sysBgSprite, WinScreen.bg.Picture!.Name);
        }
        game.Shot("jackpot-system", after: 0).WaitUntilGone("JackpotWin").Run(1).WaitFor("Place/Amount", 0);
        Assert.Empty(JackpotGoldEff.Instance.coinList);
    });

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void The_older_slot_machine_stops_on_its_amount(string language) =>
        Journey.Run(DeveloperSteps.Options(language), game =>
        {
            game.OpenPage("Slot machine").Tap("Stop").Shot("slot-machine-page");
            // The rollers set off one after another, not all at once.
            var (rollers, rolling) = (Stage.Find<Slots>()!.slots, new HashSet<int>());
            // The condition doubles as a sampler: each poll adds the number of rollers under way,
            // and the set keeps distinct counts. Rollers that all started together would leave
            // only 0 and 10, one moment above zero, where more than five are asked for.
            game.Tap("Start").WaitUntil(() =>
            {
                rolling.Add(rollers.Count(slot => slot.hasNum));
                return rolling.Max() == 10;
            });
            Assert.True(rolling.Count(count => count > 0) > 5, $"Ten rollers set off at {rolling.Count(count => count > 0)} moments.");
            game.Shot("slot-machine-rolling", after: 3);
            game.WaitUntil(() => JackpotGoldEff.Instance.coinList.Count > 0).Shot("slot-machine-won");
            // These slots are held from the last digit to the first, so they are reversed before
            // reading; those of the win screen are read as they stand.
            Assert.Equal("1234567890",
                string.Concat(Stage.Find<Slots>()!.slots.Where(slot => slot.hasNum).Reverse().Select(InWindow)));

            game.WaitUntilGone("Machine/Dimmer").Run(1);
            Assert.Empty(JackpotGoldEff.Instance.coinList);
            // A run stopped after one second must end without the sign of a win.
            game.Tap("Start").Run(1).Tap("Stop").Run(1).ExpectAbsent("Machine/Sign");
        });

    /// <summary>
    /// Joins a table of seven and holds its rounds. The two seconds let what was already under way
    /// settle before a journey sends messages of its own.
    /// </summary>
    static GameTable HeldTable(Game game)
    {
        var table = game.JoinTable("06", seats: 7).Table();
        table.Hold();
        game.Run(2);
        return table;
    }

    /// <summary>
    /// Inactive reels are left out, so a short amount reads without filler in front of it.
    /// </summary>
    static string Digits() => string.Concat(WinScreen.slots.Where(slot => slot.IsActive).Select(InWindow));

    // The digit that a player sees: the one in the middle of the reel.
    static string InWindow(Component reel) =>
        reel.Owner.GetAllInChildren<Label>().Single(digit => Math.Abs(reel.Owner.ToLocal(digit.Owner.Position).Y) < 1).Text;
}
