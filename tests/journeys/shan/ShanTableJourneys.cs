using Pelanware.Games.Shan;
using Pelanware.Games.Shan.Views;
using Pelanware.Protocol.Shan;
using Pelanware.StandIn.Rooms;
using Pelanware.StandIn.Rooms.Shan;
using static Pelanware.Protocol.Shan.E_GAMESTEP;

namespace Pelanware.Tests.Journeys.Shan;

public sealed class ShanTableJourneys
{
    // The banker stands on 6; of the others some draw, one has a natural, and some stand.
    const string Hands = "KD 6C  AH 2H  4S 5S  KS AC  QH 7C  2C 2D  10D 6D  JS 5H";

    /// <summary>
    /// The first value is the step where the server really stands, the second the step the client
    /// is told in R_01_GAMESTATE. In three of the four cases they differ, so the client has to
    /// rebuild the table from a neighbouring step as well.
    /// </summary>
    [Theory]
    [InlineData(IS_BETTING, IS_BETTING_WAIT)]
    [InlineData(IS_CHOICE_ADD, IS_CHOICE_ADD)]
    [InlineData(IS_DEALER_ACTION1, IS_DEALER_ACTION1_END)]
    [InlineData(IS_RESULT_WIN, IS_RESULT_WIN_WAIT)]
    public void Joining_a_running_round_shows_its_bets_hands_and_bank(E_GAMESTEP reached, E_GAMESTEP told) => Journey.Run(game =>
    {
        // Without this message the client must learn the banker from elsewhere;
        // ExpectHandsAsOnServer compares each seat's bDealer with the server's banker.
        game.StandIn.Rooms.Script.Drop<R_01_CURRENTDEALER>();
        game.StandIn.Rooms.Script.Replace<R_01_GAMESTATE>(state =>
        {
            state.nSTEP = (int)told;
            return state;
        });
        // The deck is stacked before the rush, since the later steps are reached only after cards
        // have been dealt from it.
        game.JoinTable("01", 9, prepare: table =>
        {
            table.Deck.Stack(Hands);
            table.RushTo(reached);
            foreach (var seat in table.Seats.Take(4))
                ((ShanTable)table).Press(seat, E_BTN._BTN_BETTING3);
        });
        game.Run(2).ExpectHandsAsOnServer().Shot($"shan-joined-at-{(int)told}");
        Assert.Equal(game.Shan().Bank, ResourceContainer.Get<ShanDealer>().gold);
        // The pot's amount must be hidden when joining at IS_RESULT_WIN and seen at the other
        // three steps.
        Assert.Equal(reached != IS_RESULT_WIN, game.Sees("Pot/Gold/Amount"));
        // RushTo held the table; unless it resumes, the IS_STOP that ExpectSweptTable waits for
        // does not come.
        game.Table().Resume();
        game.ExpectSweptTable().WaitFor("Bet1").WaitFor("Dealer/Mark/Tag");
    });

    /// <summary>
    /// The seed also picks the banker, as seed - 1: with seed 1 the player holds the bank, with 2
    /// and 3 another seat does.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(9, 2)]
    [InlineData(9, 3)]
    public void A_burst_ends_in_the_servers_state(int seats, int seed) => Journey.Run(new JourneyOptions { Seed = seed }, game =>
    {
        game.LogInAsGuest(gold: 500_000).JoinWithBanker(seats, seed - 1).Tap("AutoSet").WaitFor("AutoRelease");
        var table = game.Table();
        // The server plays six rounds without a frame run in between, so their messages pile up
        // for the client. Each pass goes by way of IS_BETTING, so that it plays a new round and
        // does not just stay at the last IS_STOP.
        for (var round = 0; round < 6; round++)
        {
            table.SkipTo((int)IS_BETTING);
            table.RushTo(IS_STOP);
        }
        // Here the client gets its time to work through the pile, while the table stays held at
        // IS_STOP and gives it a fixed state to arrive at.
        game.Run(25).ExpectSweptTable();
        // The second burst ends in mid-round, so that bets and open hands are compared too, not
        // only a bare table.
        table.RushTo(IS_ACTION_ALL_OPEN);
        game.Run(15).ExpectHandsAsOnServer();
    });

    [Fact]
    public void A_missing_chair_shifts_no_seat_and_a_rebuild_may_name_no_dealer() => Journey.Run(game =>
    {
        // Only the chairs in state _US_INIT are changed, and they stay in the list at their
        // places. With four players at nine seats, a client that skipped them while counting would
        // shift the seats behind them.
        game.StandIn.Rooms.Script.Replace<R_97_CHAIRSTATE>(table =>
        {
            table.lCHAIRS.FindAll(chair => chair.nSTATE == (int)USERSTATE._US_INIT).ForEach(chair => chair.nSTATE = 0);
            return table;
        });
        // No seat at a table of nine has the serial 255, so this rebuild finds no dealer; the
        // round must still go on to betting and dealing.
        game.JoinTable("01", 9, players: 4).Table()
            .Send(new R_01_GAMESTATE { stDEALER = new() { stUSER = new() { nSERIAL = 255 } } });
        // Holding at IS_DIVIDE keeps the server's hands as they are while the cover is dragged off
        // and the cards are compared.
        game.Tap("Bet1").WaitForStep(IS_DIVIDE).Table().Hold();
        game.Squeeze().ExpectHandsAsOnServer();
    });

    [Fact]
    public void The_deal_goes_round_from_the_figure_and_a_stop_sweeps_it_away() => Journey.Run(game =>
    {
        game.JoinTable("01", 9).Tap("Bet1").WaitForStep(IS_DIVIDE).Table().Hold();
        List<int> served = [];
        // Each poll adds only the seats that hold a card for the first time, so the list keeps the
        // order of the deal. ToList completes the query before the list it reads from grows.
        game.WaitUntil(() =>
        {
            served.AddRange(ResourcePool.GetAll<ShanPlayerPos>(seat => seat.cardField.cardList.Count > 0)
                .Select(seat => seat.idx).Except(served).ToList());
            return served.Count == 9;
        });
        // The seats are served in falling order from 4, and after 0 it goes on at 8.
        Assert.Equal([4, 3, 2, 1, 0, 8, 7, 6, 5], served);
        // The step is sent by hand because the table is held. The player has not squeezed yet, so
        // the stop must also take away a card that is still covered.
        game.Table().Step((int)IS_STOP, 0);
        game.Run(2).ExpectAbsent("MyHand/Cover/Hint");
        Assert.Empty(ResourcePool.GetAll<ShanCard>());
        // The bets on the table go with the cards.
        Assert.All(ResourcePool.GetAll<ShanPlayerPos>(), seat => Assert.Equal((0, 0L), (seat.chipSet.chipCount, seat.chipSet.gold)));
    });

    [Fact]
    public void A_banker_who_put_up_everything_and_leaves_takes_the_bank_along() => Journey.Run(game =>
    {
        // A purse of 100K puts up 30K for the bank; this one holds less, so all 25K go in and the
        // purse shows 0.
        game.LogInAsGuest(gold: 25_000).JoinWithBanker(5, 0, "4S 5D  KD 6C  QH 6D  JD 5S  KH 6S");
        var (account, table) = (game.Account(), game.WaitForStep(IS_BETTING).Shan());
        game.ExpectText("Avatar0/Gold", "0").ExpectText("Pot/Gold", "25K");
        foreach (var seat in table.Seats)
            table.Press(seat, E_BTN._BTN_BETTING1);
        game.LeaveTable();
        // The banker's 9 beats 6, 6, 5 and 6, so four bets of 1,000 join the bank: 25,000 + 4,000
        // = 29,000.
        Assert.Equal(29_000, account.Gold);
        Assert.Equal(0, table.Held);
    });

    [Fact]
    public void A_move_between_two_chairs_brings_nobody_in() => Journey.Run(game =>
    {
        var table = game.JoinTable("01", 9, players: 3).Run(1.2).Table();
        // Both searches find a chair: of three players at most one sits on chair 0, and at least
        // five of the chairs from 1 to 8 are empty.
        var (taken, empty) = (Enumerable.Range(1, 8).First(chair => table.SeatAt(chair) is not null),
            Enumerable.Range(1, 8).First(chair => table.SeatAt(chair) is null));
        var shown = game.Count("Avatars/Plate");
        // The target carries a name that nobody at the table has. A client that took the move for
        // an arrival would show one plate more than was counted before.
        table.Send(new R_97_CHAIRMOD
        {
            stFROM = new() { stUSER = table.SeatAt(taken)!.User },
            stTO = new() { stUSER = new() { nSERIAL = empty, szID = "Mover" }, nSTATE = 2 },
        });
        game.Run(1.3);
        Assert.Equal(shown, game.Count("Avatars/Plate"));
    });

    [Fact]
    public void A_banker_who_leaves_takes_the_dealers_mark_along() => Journey.Run(game =>
    {
        game.JoinWithBanker(5, 2).WaitForStep(IS_BETTING).WaitFor("Dealer/Mark/Tag");
        // The banker is kept here because the table forgets them once the bank is given up, and
        // the wait below asks about this very seat.
        var (table, banker) = (game.Shan(), game.Shan().Banker!);
        table.RequestLeave(banker);
        table.GiveUpBank(banker);
        // Until the next banker takes it, the mark is nowhere.
        game.Tap("Bet1").WaitUntil(() => !table.Seats.Contains(banker), 60).WaitUntilGone("Avatar2", 5).Run(0.5);
        game.ExpectAbsent("Dealer/Mark/Tag").WaitFor("Dealer/Mark/Tag", 30);
    });

    /// <summary>
    /// Each of the four sizes runs in both languages, and each row has a different banker, from 0
    /// to 7.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720, 4)]
    [InlineData("my", 1024, 768, 0)]
    [InlineData("my", 1680, 720, 5)]
    [InlineData("en", 1024, 768, 3)]
    [InlineData("en", 1680, 720, 1)]
    [InlineData("my", 1280, 720, 7)]
    [InlineData("en", 2560, 1080, 2)]
    [InlineData("my", 2560, 1080, 6)]
    public void Nothing_overlaps_at_nine_seats(string language, int width, int height, int banker) =>
        Journey.Run(new JourneyOptions { Language = language, Size = (width, height) }, game =>
        {
            // Every hand is suited and low, so that all draw and show a multiplier or the widest row of cards.
            game.LogInAsGuest(gold: 500_000)
                .JoinWithBanker(9, banker, "KD AD  AH 2H  KS AS  KC AC  QH 3H  QS 2S  QD 2D  QC 2C  JH 10H");
            game.Tap("AutoSet").WaitForStep(IS_BETTING);
            foreach (var seat in game.Table().Seats)
                game.Shan().Press(seat, E_BTN._BTN_BETTING3);
            game.WaitForStep(IS_ACTION_ALL_OPEN).Shot($"shan-nine-banker{banker}", after: 1.2);
            // Worded as every game's stake is.
            Assert.Equal(language == "en" ? "Ante 1K / Min. gold 20K" : "လောင်းကြေး 1K / အနည်းဆုံး 20K", game.TextOf("Ante/Text"));
            Assert.Equal(Palette.Gold, game.Find("Ante/Text").Require<Label>().Tint);
            // The order of this list matters: BelongTogether gets the part listed earlier as its
            // first argument.
            var parts = Enumerable.Range(0, 9).SelectMany(seat => (string[])
                    [$"Avatar{seat}/Portrait", $"Avatar{seat}/Plate", $"PlayerPos_{seat}/Hand", $"PlayerPos_{seat}/Chips"])
                .Concat(["MyHand/Cards", "Board", "Pot", "NPC/Figure", "Dealer/Mark", "DealerButtons", "Ante", "AutoRelease"])
                .Select(path => (Path: path, Boxes: BoxesOf(path))).ToList();
            // Positions count from the middle of the screen, so the farther side edge is held
            // against half the width. At a width of 1280, a box from -650 to -600 gives 650 > 640
            // and fails.
            Assert.DoesNotContain(parts, part => part.Boxes.Exists(box => Math.Max(-box.Min.X, box.Max.X) > Screen.Size.X / 2));
            // Each pair is compared once, and all overlaps are gathered into one text, so that a
            // failure names them together.
            var overlaps = string.Join("; ",
                from first in parts.Index()
                from second in parts.Skip(first.Index + 1)
                where !BelongTogether(first.Item.Path, second.Path)
                where first.Item.Boxes.Exists(box => second.Boxes.Exists(other => !box.Intersect(other).IsEmpty))
                select $"{first.Item.Path} overlaps {second.Path}");
            Assert.True(overlaps == "", overlaps);
            game.WaitForStep(IS_RESULT_WIN).Shot($"shan-nine-paid-banker{banker}", after: 1.6);
            // Each winner's badge gives what the bank paid them; one whom it ran dry before reaching wears the word alone.
            foreach (var winner in game.Shan().Players.Where(player => player.Outcome == Outcome.Won))
            {
                var win = ShanUtil.SeatOf(winner.Seat.User)!.winSpine;
                Assert.Equal(
                    winner.Amount > 0 ? STM.Format("GT_SHAN_WIN", winner.Amount.ToStringWithKMB(bAddPlusSign: true)) : STM.Get("GT_SHAN_WON"),
                    win.Part<Label>("Word").Text);
                // It pulses until the table is cleared.
                Assert.True(win.Current() is { Loops: true, Clip.Name: "effect_top" }, "A winner's badge stands still.");
            }
            // WinsCoverNoName is also false when no badge is shown, so the badges must stay up
            // through all ten looks.
            for (var frame = 0; frame < 30; frame += 3)
                game.RunFrames(3).Do(() => Assert.True(ShanSteps.WinsCoverNoName(), "A seat's win covers a name or gold."));
        });

    /// <summary>
    /// The mark may lie over a portrait but not over a plate, because its arm answers before the
    /// last one. That arm pairs parts of one seat by seven characters, such as "Avatar3", which
    /// works for single-digit seats; Math.Min keeps shorter names like "Pot" from being cut past
    /// their end.
    /// </summary>
    static bool BelongTogether(string one, string other) => (one, other) switch
    {
        ("PlayerPos_0/Hand", "MyHand/Cards") => true,
        (_, "Dealer/Mark") => one.EndsWith("Portrait", StringComparison.Ordinal),
        _ => one.StartsWith("Avatar", StringComparison.Ordinal) && one[..7] == other[..Math.Min(7, other.Length)],
    };

    // What is drawn of a part, without its passing lights.
    static List<Rect> BoxesOf(string path)
    {
        // A path has one name or two, and the second is looked for at any depth below the first. A
        // name that is not in the scene throws, while a part that draws nothing gives an empty
        // list and overlaps nothing.
        var names = path.Split('/');
        var part = Stage.Scene.SelfAndDescendants().First(node => node.Name == names[0]);
        return
        [
            .. (names is [_, var child] ? part.SelfAndDescendants().First(node => node.Name == child) : part)
                .GetAllInChildren<Sprite>()
                .Where(sprite => sprite.Alpha > 0.5f && sprite.Owner.GetInParents<AlphaGroup>() is not { Alpha: < 0.5f }
                    && sprite.Owner.Name is not ("Glow" or "Halo" or "Shine" or "Vip"))
                .Select(sprite => sprite.ViewBounds),
        ];
    }
}
