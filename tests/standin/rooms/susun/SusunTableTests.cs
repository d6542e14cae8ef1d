/*
 * Plays Susun rounds at a real table against bots and checks arranging, fouls, payment and the
 * messages about them. Join seats one client in a room opened by the constructor; a test then sets
 * the crowd and advances the clock until the step it needs. Cards are fixed either by stacking the
 * deck before the deal or by replacing them in the hands afterwards. Gold is summed over the seats
 * before and after, as a round may only move it between them.
 */
using Pelanware.Protocol.Susun;
using Pelanware.StandIn.Accounts;
using Pelanware.StandIn.Lobby.Games;
using Pelanware.StandIn.Rooms;
using Pelanware.StandIn.Rooms.Susun;
using Channel = Pelanware.StandIn.Lobby.Games.Channel;

namespace Pelanware.Tests.StandIn.Rooms.Susun;

public sealed class SusunTableTests : StandInTest
{
    const long Stake = 1_000;

    readonly ListedRoom _room;

    public SusunTableTests()
    {
        var directory = Host.Get<RoomDirectory>();
        _room = directory.Open(directory.OfferOf("05")!, Channel.All[0], Stake, SusunTable.Chairs, 1);
    }

    SusunTable Table => (SusunTable)Host.Get<RoomServer>().Tables.Single();

    [Fact]
    public void A_silent_player_is_closed_at_the_time_out_and_every_row_is_paid_from_gold_that_adds_up()
    {
        var account = NewAccount("Silent01");
        var client = Join(account);
        Table.Crowd = SusunTable.Chairs;
        // Three hands that stand wrong as dealt and one that stands right, kept as dealt by everybody.
        Table.Deck.Stack("AH 3S 6D 8C JH 7S 7H 2D 10C QD KH 5S 4C  AD 2S 5C 8H QC 6S 6H 10D JC 3C KD 4S 7C  "
            + "AC 3H 5D 9S JD 8S 8D 2H 6C QH KC 10H 7D  AS KS QS JS 10S 9H 9D 9C 4H 2C 4D 3D 5H");
        // Bots would otherwise arrange their cards, and the wrong hands would no longer stand
        // wrong.
        Table.BotArrangement = cards => cards;
        Pass(5);
        var gold = Table.Seats.Sum(seat => seat.Gold);
        Assert.True(Table.IsInRound);

        var told = new List<WireMessage>();
        // The limit of 80 seconds ends the loop if the round never finishes, so that the checks
        // below fail instead of the test hanging.
        for (var second = 0; second < 80 && Table.RoundsPlayed == 0; second++)
        {
            Pass(1);
            told.AddRange(client.Take());
        }

        // Integer division keeps the numbers 50200 to 50299, the messages of this game.
        var numbers = told.Select(message => message.Number).Where(number => number / 100 == 502).ToList();
        Assert.Equal([50201, 50207, 50204, 50204, 50204, 50204, 50206], numbers.TakeWhile(number => number != 50208));
        var mine = Table.Seats.Single(seat => seat.Nick == "Silent01");
        // The silent player's hand is the last to be closed, because only the time-out closes it.
        var closed = told.OfType<R_05_SETJOKBO>().Last();
        Assert.Equal(mine.Serial, closed.stUSER.nSERIAL);

        var rows = told.OfType<R_05_RESULTPART>().Where(part => part.nMAUBINH == 0).ToList();
        // The minimum picks the hand that stands, since failed hands show all 13 cards in the
        // first row.
        Assert.Equal([3, 5, 5], rows.Select(row => row.lCARDS.Min(shown => shown.lCARDS.Count)));
        var fouls = rows[0].lWINLOSE.Where(info => info.nSETFAILED == 1).Select(info => info.stUSER.nSERIAL).ToHashSet();
        Assert.Equal(3, fouls.Count);
        Assert.Single(told.OfType<R_05_RESULTALLKILL>());
        Assert.All(rows[0].lCARDS.Where(shown => fouls.Contains(shown.stUSER.nSERIAL)), shown => Assert.Equal(13, shown.lCARDS.Count));
        // Failed hands are laid open once, in the first row, and must not appear again.
        Assert.DoesNotContain(rows.Skip(1).SelectMany(row => row.lCARDS), shown => fouls.Contains(shown.stUSER.nSERIAL));
        foreach (var row in rows)
        {
            Assert.Equal(Table.Seats.Count, row.lWINLOSE.Count);
            Assert.All(row.lWINLOSE, info => Assert.Equal(row.lWINLOSE.Count, info.lWINLOSE.Count));
            Assert.All(row.lWINLOSE, info => Assert.True(info.lANITIME.Count >= 2));
            Assert.True(row.nSTEPTIME > row.lANITIME[0].nTIME + 1000);
            // What one player won from another, the other lost to them.
            for (var p = 0; p < row.lWINLOSE.Count; p++)
            {
                for (var q = 0; q < row.lWINLOSE.Count; q++)
                {
                    // The table of results also has an entry for a player against themselves,
                    // which has no counterpart to compare.
                    if (p != q)
                    {
                        Assert.Equal(-(long)row.lWINLOSE[p].lWINLOSE[q].stRESULTMONEY,
                            (long)row.lWINLOSE[q].lWINLOSE[p].stRESULTMONEY);
                    }
                }
            }
        }

        var result = told.OfType<R_05_RESULT>().Single();
        Assert.Equal(0, result.lUSER.Sum(user => (long)user.stRESULTMONEY));
        Assert.Equal(gold, Table.Seats.Sum(seat => seat.Gold));
        Assert.Equal(mine.Gold, (long)result.lUSER.Single(user => user.stUSER.szID == "Silent01").stHAVEMONEY.stHAVEMONEY);
    }

    [Fact]
    public void A_bot_left_one_ante_keeps_its_cards_as_dealt_and_ends_the_round_all_in()
    {
        var client = Join(NewAccount("Wealthy1"));
        Table.Crowd = 2;
        Pass(5);
        // Half-second steps, so that the clock stops within the step, when the cards are there but
        // not yet arranged.
        while (Table.CurrentStep != (int)ESusunStep.IS_DIVIDE)
            Pass(0.5);
        var bot = Table.Seats.Single(seat => seat.IsBot);
        // Wrong as dealt, against a hand that stands.
        Table.HandOf(bot)!.Cards = PlayingCard.ParseAll("AH 3S 6D 8C JH 7S 7H 2D 10C QD KH 5S 4C");
        Table.Hands.Single(hand => hand != Table.HandOf(bot)).Cards =
            PlayingCard.ParseAll("AS KS QS JS 10S 9H 9D 9C 4H 2C 4D 3D 5H");
        var me = Table.Seats.Single(seat => !seat.IsBot);

        Assert.Equal(bot, Table.Impoverish());
        Assert.Equal(Stake, bot.Gold);
        // Summed only after Impoverish, which changes the bot's gold.
        var gold = me.Gold + bot.Gold;
        var told = new List<WireMessage>();
        while (Table.RoundsPlayed == 0)
        {
            Pass(1);
            told.AddRange(client.Take());
        }

        var result = told.OfType<R_05_RESULT>().Single().lUSER.Single(user => user.stUSER.szID == bot.Nick);
        // The bot fails and loses, but pays no more than the single ante it has, so it ends at
        // exactly 0 and not below.
        Assert.Equal((0, 0L, 1), (bot.Gold, (long)result.stHAVEMONEY.stHAVEMONEY, result.nSETFAILED));
        Assert.Equal(gold, me.Gold + bot.Gold);
    }

    [Fact]
    public void A_completed_arrangement_is_kept_and_a_foreign_one_is_refused()
    {
        var client = Join(NewAccount("Arrange1"));
        Table.Crowd = 2;
        Pass(5);
        while (Table.CurrentStep != (int)ESusunStep.IS_MAKE)
            Pass(0.5);
        var hand = Table.Hands.Single(hand => hand.Seat.Nick == "Arrange1");
        // The same 13 cards in another order: a valid arrangement that can be told apart from the
        // cards as dealt.
        var reversed = Enumerable.Reverse(hand.Cards).ToList();

        // The number of cards is right, but they are not the cards of this hand, so the request
        // must leave it open.
        client.Ask(new S_05_SETJOKBO { lCARDS = [.. PlayingCard.ParseAll("AS AH AD AC KS KH KD KC QS QH QD QC JS").Select(card => card.Record())] });
        Assert.False(hand.IsSet);
        var told = client.Ask(new S_05_SETJOKBO { lCARDS = reversed.ConvertAll(card => card.Record()) });

        Assert.True(hand.IsSet);
        // The order counts, as it decides which cards form which row.
        Assert.Equal(reversed, hand.Cards);
        Assert.Contains(told.OfType<R_05_SETJOKBO>(), done => done.stUSER.szID == "Arrange1");
    }

    /// <summary>
    /// Special numbers the hands differently from SpecialLevel: the six pairs are 5 here and 11
    /// there. The last hand fails because its first five, sevens with a king, are weaker than the
    /// next five, sevens with an ace.
    /// </summary>
    [Theory]
    [InlineData("2C 3D 4H 5S 6C 7D 8H 9S 10C JD QH KS AC", 1)]
    [InlineData("AC AD 2H 2S 3C 3D 4H 4S 5C 5D 6H 6S 7C", 5)]
    [InlineData("9D 10D JD QD KD 5C 5H 5S 5D 9C AH AC AS", 11)]
    [InlineData("9D 10D JD QD KD 8C 8H 4C 5H 6C AH 7H 7S", 7)]
    [InlineData("7C 7D KS QH JC 7H 7S AH 3C 2D 9C 5D 4H", 0)]
    public void A_hand_knows_its_special_code_and_whether_it_failed(string cards, int special)
    {
        // Judge looks at the cards alone, so the hand needs no seat here.
        var hand = new SusunHand(null!, PlayingCard.ParseAll(cards));
        hand.Judge();
        Assert.Equal(special, hand.Special);
        Assert.Equal(special == 0, hand.Failed);
    }

    WireClient Join(PlayerAccount account)
    {
        // The account must be directed to the room before it connects, and the session opened
        // below serves as its password.
        Host.Get<RoomDirectory>().Direct(account, _room);
        var client = new WireClient(Host, Host.Rooms);
        client.Ask(new S_97_CONNECT_INFO
        {
            szID = account.Id,
            szPWD = Host.Get<AccountStore>().Sessions.Open(account),
            stINFO = new() { nROOMNO = _room.Number },
        });
        return client;
    }
}
