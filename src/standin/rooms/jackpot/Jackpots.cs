namespace Pelanware.StandIn.Rooms.Jackpot;

/// <summary>
/// Fills the jackpots round by round. A full one opens at its table for a few rounds, and goes to the largest single win.
/// </summary>
public sealed class Jackpots : Feature
{
    public const int OpenRounds = 3;

    const int Full = 100, PercentAtStart = 35, PercentPerRound = 5, AntesAtStart = 50, ShareOfWins = 10, TickerSeconds = 4;

    // Seconds that the client takes to show each.
    const double Opening = 5, Passing = 2.8, Winning = 7;

    readonly Dictionary<JackpotPot, Race> _races = [];

    ServiceState State => Get<AccountStore>().State;

    public JackpotPot PotOf(GameTable table)
    {
        var key = $"{table.Room.Game.Code}/{table.Ante}";
        if (!State.Jackpots.TryGetValue(key, out var pot))
            Seed(State.Jackpots[key] = pot = new JackpotPot(), table);
        return pot;
    }

    /// <summary>Who would take the jackpot that is open at a table.</summary>
    public Seat? HolderAt(GameTable table) => RaceAt(table)?.Holder;

    /// <summary>Pays a seat its table's pot, and starts the next one.</summary>
    public void Award(Seat winner)
    {
        var (table, pot) = (winner.Table, PotOf(winner.Table));
        var prize = pot.Gold;
        _races.Remove(pot);
        pot.Gold = 0;
        winner.Grant(prize);
        winner.Gap += prize;
        Seed(pot, table);
        table.Send(Preview(pot), new R_97_RESULTJACKPOT
        {
            nSTEP = table.CurrentStep,
            nSTEPTIME = GameTable.Milliseconds(Winning),
            nISJACKPOT = 1,
            nTO_POS = winner.Serial,
            stJACKPOTMONEY = prize,
            stRESULTTOTAL = winner.RoundGain + prize,
            stHAVEMONEY = winner.Money,
        });
        // Not sooner, or it would give the amount away before the reels have stopped.
        After(Winning - 2, () => Announce(winner, prize));
    }

    /// <summary>
    /// Pays a seat a prize of the service's own, beside the table's jackpot, from the reserve that funds the jackpots; what
    /// the reserve still holds, at most. The game announces it.
    /// </summary>
    public long PaySystemPrize(Seat winner, long gold)
    {
        var prize = Math.Min(Math.Max(0, gold), State.JackpotReserve);
        State.JackpotReserve -= prize;
        winner.Grant(prize);
        winner.Gap += prize;
        return prize;
    }

    protected override void Install()
    {
        var rooms = Get<RoomServer>();
        rooms.Joined += seat =>
        {
            var pot = PotOf(seat.Table);
            seat.Send(Preview(pot));
            if (RaceAt(seat.Table) is { } race)
                seat.Send(Opened(race, pot, seat));
        };
        rooms.RoundStarted += DropAbsentHolder;
        rooms.AfterRound.Add(Play);
    }

    static R_97_JACKPOTPREVIEW Preview(JackpotPot pot) => new() { nPER = pot.Percent };

    static R_97_JACKPOTOPEN Opened(Race race, JackpotPot pot, Seat reader) => new()
    {
        stMONEY = pot.Gold,
        nTO_POS = SerialOf(race.Holder),
        szMSG = reader.Text(
            $"The jackpot stays open for {OpenRounds} rounds. The biggest single win takes it all!",
            $"ဂျက်ပေါ့ကို {OpenRounds} ပွဲ ဖွင့်ထားမည်။ တစ်ပွဲတည်းဖြင့် အများဆုံးနိုင်သူ အားလုံးရမည်။"),
    };

    static R_97_JACKPOTPOS Mark(Seat? from, Seat? to, JackpotPot pot) =>
        new() { nFROM_POS = SerialOf(from), nTO_POS = SerialOf(to), stMONEY = pot.Gold };

    static int SerialOf(Seat? seat) => seat?.Serial ?? Seat.NoSerial;

    Race? RaceAt(GameTable table) => _races.GetValueOrDefault(PotOf(table)) is { } race && race.Table == table ? race : null;

    void Seed(JackpotPot pot, GameTable table)
    {
        pot.Percent = PercentAtStart;
        Fund(pot, AntesAtStart * table.Ante);
    }

    void Fund(JackpotPot pot, long gold)
    {
        gold = Math.Min(gold, State.JackpotReserve);
        State.JackpotReserve -= gold;
        pot.Gold += gold;
    }

    IEnumerable<Pause> Play(GameTable table)
    {
        var pot = PotOf(table);
        Fund(pot, table.Playing.Sum(seat => table.Ante + Math.Max(seat.RoundGain, 0) / ShareOfWins));
        pot.Percent = Math.Min(pot.Percent + PercentPerRound, Full);
        if (RaceAt(table) is { } running)
            return Continue(running, pot);
        table.Send(Preview(pot));

        // It is open at one table at a time; a table that closes meanwhile leaves it to the next.
        if (pot.Percent < Full || _races.GetValueOrDefault(pot) is { Table.IsClosed: false })
            return [];
        var race = _races[pot] = new Race(table);
        race.Judge();
        table.SendEach(seat => Opened(race, pot, seat));
        return [GameTable.Wait(Opening)];
    }

    IEnumerable<Pause> Continue(Race race, JackpotPot pot)
    {
        DropAbsentHolder(race.Table);
        var before = race.Holder;
        race.Judge();
        race.Table.Send(Mark(before, race.Holder, pot));
        if (race.Holder != before)
            yield return GameTable.Wait(Passing);
        if (++race.Rounds < OpenRounds || race.Holder is null)
            yield break;
        Award(race.Holder);
        yield return GameTable.Wait(Winning);
    }

    void DropAbsentHolder(GameTable table)
    {
        if (RaceAt(table) is not { Holder: { } holder } race || table.SeatAt(holder.Serial) == holder)
            return;
        (race.Holder, race.Best) = (null, 0);
        table.Send(Mark(holder, null, PotOf(table)));
    }

    void Announce(Seat winner, long prize)
    {
        var rooms = Get<RoomServer>();
        var (english, myanmar) =
            ($"{winner.Nick} has won the jackpot: {prize:N0} gold!", $"{winner.Nick} ဂျက်ပေါ့ ရွှေ {prize:N0} ပေါက်သွားပါပြီ။");
        foreach (var table in rooms.Tables)
        {
            table.SendEach(seat => new R_99_CR_EXE_SENDMESSAGE_TEXT01
            {
                nMESSAGEFORM = (int)__MESSAGEFORM.JACKPOT,
                nCLOSESEC = TickerSeconds,
                szJACKPOT_PHOTO = winner.Account.Photo,
                szJACKPOT_MESSAGE = seat.Text(english, myanmar),
            });
        }
        foreach (var player in Get<LobbyServer>().Players.Where(player => rooms.Find(player.Account) is null))
        {
            player.Send(new R_00_SHOW_NOTICEMSG01
            {
                nMESSAGEFORM = (int)__MESSAGEFORM.JACKPOT,
                nCLOSESEC = TickerSeconds,
                szJACKPOT_PHOTO = winner.Account.Photo,
                szJACKPOT_MESSAGE = player.Text(english, myanmar),
            });
        }
    }

    /// <summary>The contest for an open jackpot.</summary>
    sealed class Race(GameTable table)
    {
        public GameTable Table => table;
        public Seat? Holder { get; set; }
        public long Best { get; set; }
        public int Rounds { get; set; }

        /// <summary>Gives the mark to the round's largest win, if that beats the holder's.</summary>
        public void Judge()
        {
            if (table.Playing.MaxBy(seat => seat.RoundGain) is { } top && top.RoundGain > Best)
                (Holder, Best) = (top, top.RoundGain);
        }
    }
}
