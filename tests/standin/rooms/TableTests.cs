/*
 * Tests joining, leaving, dropped connections, silence and bots at a table with the simplest of
 * rules, AnteOnly, so that no real game gets in the way. The constructor offers a game "99" and
 * lists a three-seat room for it; Join then directs an account to the room, connects a client and
 * returns what it was told. Tests advance the clock with Pass and compare messages, seats and
 * gold. The arithmetic of the waits rests on about 3 seconds before a round and at most
 * LongestRound within it.
 */
using Pelanware.StandIn.Accounts;
using Pelanware.StandIn.Lobby.Games;
using Pelanware.StandIn.Rooms;
using Channel = Pelanware.StandIn.Lobby.Games.Channel;

namespace Pelanware.Tests.StandIn.Rooms;

/// <summary>What every table does, whatever its rules.</summary>
public partial class TableTests : StandInTest
{
    const long Stake = 1_000, Start = PlayerAccount.StartingGold;

    readonly ListedRoom _room;

    public TableTests()
    {
        var offer = new GameOffer { Code = "99", Seats = [3] };
        // The factory must be registered under the offer before anybody joins, as it makes the
        // tables for that offer's rooms.
        Rooms.Offer(offer, () => new AnteOnly());
        _room = Host.Get<RoomDirectory>().Open(offer, Channel.All[0], Stake, 3, 1);
    }

    RoomServer Rooms => Host.Get<RoomServer>();
    /// <summary>
    /// Single throws unless exactly one table is open, so a test that closes the table has to keep
    /// its own reference first.
    /// </summary>
    GameTable Table => Rooms.Tables.Single();

    [Fact]
    public void A_newcomer_is_shown_every_chair_and_the_others_see_the_arrival()
    {
        var (first, _) = Join(NewAccount("First001"));
        var (_, told) = Join(NewAccount("Second02"));

        Assert.Equal([970001, 970003, 970102, 970107, 970108], told.Take(5).Select(message => message.Number));
        // Ordering the pairs puts the empty chair, with its empty name and state 5, before the two
        // taken ones in state 2, whatever their places.
        Assert.Equal([("", 5), ("First001", 2), ("Second02", 2)],
            told.OfType<R_97_CHAIRSTATE>().Single().lCHAIRS.Select(chair => (chair.stUSER.szID, chair.nSTATE)).Order());
        var arrival = first.Take().OfType<R_97_CHAIRMOD>().Single();
        Assert.Equal((Seat.NoSerial, "Second02"), (arrival.stFROM.stUSER.nSERIAL, arrival.stTO.stUSER.szID));
        Assert.Equal(2, _room.Players.Count);
    }

    [Theory]
    [InlineData("session")]
    [InlineData("room")]
    [InlineData("gold")]
    [InlineData("full")]
    public void The_wrong_player_is_refused(string fault)
    {
        var account = NewAccount("Refused1");
        account.Gold = fault == "gold" ? _room.LeastGold - 1 : Start;
        // The loop condition holds only for "full"; in the other cases nobody else sits down.
        for (var i = 0; fault == "full" && i < _room.Seats; i++)
            Join(NewAccount($"Sitting{i}"));

        var (_, told) = Join(account, request =>
        {
            request.szPWD += fault == "session" ? "0" : "";
            request.stINFO.nROOMNO += fault == "room" ? 1 : 0;
        });

        Assert.IsType<R_97_CONNECT_ERROR>(told[^1]);
        Assert.Null(Rooms.Find(account));
    }

    [Fact]
    public void Leaving_in_a_round_is_booked_can_be_taken_back_and_happens_once_all_is_paid()
    {
        var account = NewAccount("Leaver01");
        var (client, _) = Join(account);
        // One second into the round, while the stake is still being asked for, so the leave can
        // only be booked.
        Pass(4);
        var seat = Rooms.Find(account)!;

        // Each request flips the booking: on, off, on. An odd number of them leaves it standing
        // for the end of the round.
        Assert.Equal([1, 0, 1], Enumerable.Range(0, 3).Select(_ =>
            client.Ask(new S_97_OUTTOSESSIONROOM()).OfType<R_97_EXITBOOKING>().Single().nEXIT));
        Pass(8);

        Assert.Single(client.Take().OfType<R_97_EXIT>());
        // Gap must not be 0, or the next check would pass even if the result of the round never
        // reached the account.
        Assert.NotEqual(0, seat.Gap);
        Assert.Equal(Start + seat.Gap, account.Gold);
        Assert.Empty(Rooms.Tables);
        Assert.DoesNotContain(account, _room.Players);
    }

    [Fact]
    public void A_lost_connection_is_played_for_and_gets_its_seat_back_within_the_round()
    {
        var (stayer, _) = Join(NewAccount("Stayer01"));
        var account = NewAccount("Dropped1");
        var (dropped, _) = Join(account);
        Pass(4);
        var seat = Rooms.Find(account)!;

        dropped.Link.Close();
        Assert.Equal(1, stayer.Take().OfType<R_97_EXITBOOKING>().Single().nEXIT);
        Pass(1.5);
        // The stake was paid within 1.5 seconds of the drop, with no client left to answer and
        // well before the 6 seconds of the Ask are over.
        Assert.Equal(Start - Stake, account.Gold);

        Join(account);
        // The second Join opens a new session, yet finds the same Seat object, and coming back
        // also cancels the booked leave.
        Assert.Same(seat, Rooms.Find(account));
        Assert.False(seat.WantsToLeave);
    }

    [Fact]
    public void The_last_player_to_vanish_is_paid_at_once()
    {
        var account = NewAccount("Alone001");
        var (client, _) = Join(account);
        Pass(4);
        // Total counts the gold in the seats plus what the table holds in mid-round, so the
        // payment on closing can be checked to the piece.
        var (table, total) = (Table, Table.Seats.Sum(seat => seat.Gold) + Table.Held);
        var seats = table.Seats;

        client.Link.Close();
        Host.Settle();

        Assert.Equal((true, 0, total), (table.IsClosed, table.Held, seats.Sum(seat => seat.Gold)));
        Assert.NotEqual(Start, account.Gold);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_silent_player_is_asked_and_loses_the_seat_without_an_answer(bool answers)
    {
        var account = NewAccount("Silent01");
        var (client, _) = Join(account);
        // 18 seconds cover two rounds at their longest without a question; the 7 seconds after
        // that bring it.
        Pass(3 + 2 * AnteOnly.LongestRound + 1);
        Assert.Empty(client.Take().OfType<R_97_AFK>());
        Pass(AnteOnly.LongestRound);
        Assert.Equal(1, client.Take().OfType<R_97_AFK>().Single().nONOFF);

        if (answers)
            Assert.Equal([970125, 970117], client.Ask(new S_97_REQ_AFKOFF { nONAUTO = 1 }).Select(message => message.Number));
        // Three more rounds are enough to lose the seat in silence, but not after the answer,
        // which starts the count of silent rounds afresh.
        Pass(3 * AnteOnly.LongestRound);

        Assert.Equal(answers, Rooms.Find(account) is not null);
    }

    [Fact]
    public void Bots_come_and_go_and_leave_a_chair_free()
    {
        // Seven chairs instead of the three of _room, to leave the bots space to vary.
        var room = Host.Get<RoomDirectory>().Open(_room.Game, _room.Channel, Stake, 7, 1);
        var (client, _) = Join(NewAccount("Watcher1"), room: room);
        client.Ask(new S_97_REQ_AUTOSET { nAUTOSTATE = 1 });
        List<int> crowds = [];
        Rooms.RoundStarted += table => crowds.Add(table.Playing.Count);

        Pass(200);

        Assert.All(crowds, crowd => Assert.InRange(crowd, 4, 6));
        // Zipping the list with itself shifted by one pairs each round with the next, so at least
        // one rise and one fall must occur.
        Assert.Contains(crowds.Zip(crowds.Skip(1)), pair => pair.Second > pair.First);
        Assert.Contains(crowds.Zip(crowds.Skip(1)), pair => pair.Second < pair.First);
    }

    [Fact]
    public void A_stacked_deck_deals_its_cards_first_and_still_holds_each_card_once()
    {
        var deck = new Deck(new Random(1), PlayingCard.All);
        deck.Stack("AS 10H");
        deck.Shuffle();

        var cards = deck.Draw(52);

        // "AS" is rank 1 of suit 4 and "10H" rank 10 of suit 3.
        Assert.Equal([new(1, 4), new(10, 3)], cards[..2]);
        Assert.Equal(52, cards.Distinct().Count());
    }

    (WireClient Client, List<WireMessage> Told) Join(
        PlayerAccount account, Action<S_97_CONNECT_INFO>? spoil = null, ListedRoom? room = null)
    {
        // The assignment inside the call also sets room for the request below, so both name the
        // same room.
        Host.Get<RoomDirectory>().Direct(account, room ??= _room);
        var client = new WireClient(Host, Host.Rooms);
        var request = new S_97_CONNECT_INFO
        {
            szID = account.Id,
            szPWD = Host.Get<AccountStore>().Sessions.Open(account),
            stINFO = new() { nROOMNO = room.Number },
        };
        // Runs when the request is complete and not yet sent, so a test can spoil single fields of
        // an otherwise valid one.
        spoil?.Invoke(request);
        return (client, client.Ask(request));
    }

    /// <summary>Everybody pays the stake when asked, and the first chair takes it all.</summary>
    sealed class AnteOnly : GameTable
    {
        /// <summary>
        /// The 6 seconds of the Ask plus the 1 second of the last Step; change it together with
        /// PlayRound, as the tests time their waits by it.
        /// </summary>
        public const double LongestRound = 7;

        protected override IEnumerable<Pause> PlayRound()
        {
            Step(1, 6);
            yield return Ask(Playing, 6, seat => Take(seat, Ante));
            // Paying out everything held leaves the table with nothing at the end of the round.
            Pay(Playing[0], Held);
            yield return Step(0, 1);
        }
    }
}
