/*
 * Follows a jackpot from filling to opening, payment and handover between tables, using the
 * AnteOnly rules set up in the other half of the class. One test lets plain rounds fill the pot;
 * the other sets the pot close to full and then changes who sits at the table. Time moves only
 * through Pass, and the messages a client has received since are read with Take.
 */
using Pelanware.StandIn.Accounts;
using Pelanware.StandIn.Rooms.Jackpot;

namespace Pelanware.Tests.StandIn.Rooms;

public partial class TableTests
{
    Jackpots Jackpots => Host.Get<Jackpots>();

    [Fact]
    public void Plain_play_fills_opens_and_pays_the_jackpot_without_making_or_losing_gold()
    {
        var (client, _) = Join(NewAccount("Patient1"));
        // The client only listens from here on, and a silent player would be asked and then lose
        // the seat.
        client.Ask(new S_97_REQ_AUTOSET { nAUTOSTATE = 1 });
        Table.Crowd = 2;
        Table.SetOccupied(2);
        var (pot, state) = (Jackpots.PotOf(Table), Host.Get<AccountStore>().State);
        var total = Total();

        List<WireMessage> told = [];
        for (var second = 0; second < 200 && !told.OfType<R_97_RESULTJACKPOT>().Any(); second++)
        {
            Pass(1);
            told.AddRange(client.Take());
            Assert.Equal(total, Total());
        }

        var (win, winner) = (told.OfType<R_97_RESULTJACKPOT>().Single(), Table.Seats[0]);
        Assert.Equal((winner.Serial, winner.Gold), (win.nTO_POS, (long)win.stHAVEMONEY.stHAVEMONEY));
        // The steps 8 to 20 times 5 give 40, 45 and so on up to 100; the closing 35 is the preview
        // after the win.
        Assert.Equal([.. Enumerable.Range(8, 13).Select(step => 5 * step), 35],
            told.OfType<R_97_JACKPOTPREVIEW>().Select(preview => preview.nPER));
        Assert.True((long)win.stJACKPOTMONEY > told.OfType<R_97_JACKPOTOPEN>().Single().stMONEY);
        Assert.Equal(Jackpots.OpenRounds, told.OfType<R_97_JACKPOTPOS>().Count());

        long Total() => state.JackpotReserve + pot.Gold + Table.Held + Table.Seats.Sum(seat => seat.Gold);
    }

    [Fact]
    public void A_newcomer_sees_the_open_jackpot_a_leaver_loses_it_and_a_closed_table_hands_it_on()
    {
        var clients = Enumerable.Range(0, 3).Select(i => NewAccount($"Player0{i}"))
            .ToDictionary(account => account, account => Join(account).Client);
        var pot = Jackpots.PotOf(Table);
        pot.Percent = 95;
        // 3 seconds until the round starts, 7 for the round at its longest and 1 to spare, so one
        // round tips the pot from 95 percent.
        Pass(3 + AnteOnly.LongestRound + 1);
        var holder = Jackpots.HolderAt(Table)!;
        var stayer = clients.First(entry => entry.Key != holder.Account).Value;

        clients[holder.Account].Ask(new S_97_OUTTOSESSIONROOM());
        Pass(5);
        var dropped = stayer.Take().OfType<R_97_JACKPOTPOS>().Single();
        // 255 as the target means that nobody holds the jackpot now.
        Assert.Equal((holder.Serial, 255), (dropped.nFROM_POS, dropped.nTO_POS));

        var (newcomer, told) = Join(NewAccount("Latecome"));
        Assert.Equal(255, told.OfType<R_97_JACKPOTOPEN>().Single().nTO_POS);

        foreach (var client in clients.Values.Append(newcomer))
            client.Link.Close();
        Host.Settle();
        // Read once the table has closed, so the next table must open with this gold and more.
        var gold = pot.Gold;
        var (next, _) = Join(NewAccount("NextOne1"));
        Pass(3 + AnteOnly.LongestRound + 1);
        Assert.True(next.Take().OfType<R_97_JACKPOTOPEN>().Single().stMONEY > gold);
    }
}
