namespace Pelanware.StandIn.Rooms;

// Who sits where: arrivals, departures, automatic play and absence.
public abstract partial class GameTable
{
    // The round in which a player is found away counts as the first.
    const int RoundsAwayUntilRemoved = 2;

    Seat?[] _chairs = [];

    /// <summary>The occupied seats, by serial.</summary>
    public IReadOnlyList<Seat> Seats => [.. _chairs.OfType<Seat>()];

    /// <summary>The seats of the running round, by serial.</summary>
    public IReadOnlyList<Seat> Playing => [.. Seats.Where(seat => seat.IsPlaying)];

    /// <summary>The seats of connected players.</summary>
    public IReadOnlyList<Seat> Humans => [.. Seats.Where(seat => seat.Peer is not null)];

    static stCHAIR Nowhere => new() { stUSER = new() { nSERIAL = Seat.NoSerial } };

    public Seat? SeatAt(int serial) => _chairs.ElementAtOrDefault(serial);

    public Seat? SeatOf(string nick) => Seats.FirstOrDefault(seat => seat.Nick == nick);

    /// <summary>The round's players in turn, from the one after a chair round to that chair itself.</summary>
    public IReadOnlyList<Seat> PlayingAfter(int serial) =>
        [.. Playing.OrderBy(seat => (seat.Serial - serial - 1 + 2 * Room.Seats) % Room.Seats)];

    /// <summary>Leaves at once where the game allows it; otherwise books leaving, or takes the booking back.</summary>
    public void RequestLeave(Seat seat)
    {
        if (!seat.IsPlaying && MayLeave(seat))
        {
            Unseat(seat);
            return;
        }
        Book(seat, !seat.WantsToLeave);
        if (!seat.WantsToLeave)
            seat.Ticker("You are staying at the table.", "စားပွဲတွင် ဆက်ကစားပါမည်။");
        else if (MayLeave(seat))
            seat.Ticker("You will leave after this round.", "ဤပွဲပြီးလျှင် ထွက်ပါမည်။");
        else
            seat.Ticker("You will leave once your bank has ended.", "သင့်ဒိုင်အလှည့် ပြီးလျှင် ထွက်ပါမည်။");
    }

    /// <summary>
    /// Takes a player off the table at once, in a round or not, as when a lost connection is given up. A running round goes on
    /// with what it dealt them, and settles their gold.
    /// </summary>
    public void SendOff(Seat seat) => Unseat(seat);

    public void SetAuto(Seat seat, bool auto)
    {
        seat.IsAuto = auto;
        seat.Send(new R_97_AUTOSET { nISAUTO = auto ? 1 : 0, lBTNS = [.. AutoButtons(seat)] });
        OnAutoSwitched(seat);
        PlayLaterIfUnattended(seat);
    }

    internal void Return(Seat seat, bool auto)
    {
        (seat.IsAway, seat.TimeOutsInARow, seat.RoundsAway) = (false, 0, 0);
        seat.Send(new R_97_AFK { nONOFF = 0 });
        if (auto != seat.IsAuto)
            SetAuto(seat, auto);
    }

    /// <summary>
    /// Seats a player, or gives them back the seat that they lost their connection on. Null when the table is full.
    /// </summary>
    internal Seat? Admit(PlayerAccount account, Peer peer, __LANGCODE language)
    {
        var seat = Seats.FirstOrDefault(taken => taken.Account == account) ?? (MakeRoom() ? Sit(account) : null);
        if (seat is null)
            return null;
        if (seat.WantsToLeave)
            Book(seat, false);
        (seat.Peer, seat.Language, seat.IsAuto, seat.IsAway, seat.TimeOutsInARow) = (peer, language, false, false, 0);
        var channel = Room.Channel;
        seat.Send(
            new R_97_CONNECT_OK { nCHLVL = channel.Level, szCHNNAME = seat.Text(channel.English, channel.Myanmar) },
            Welcome(seat),
            new R_97_CHAIRSTATE { lCHAIRS = [.. _chairs.Select((taken, serial) => taken is null ? EmptyChair(serial) : ChairOf(taken))] },
            // The player's own avatar waits off the table until it is announced like any other.
            Arrival(seat));
        _server.OnJoined(seat);
        OnJoined(seat);
        return seat;
    }

    /// <summary>The player's connection is gone: the table plays for them until they may leave.</summary>
    internal void Lose(Seat seat)
    {
        (seat.Peer, seat.WantsToLeave) = (null, false);
        RequestLeave(seat);
        PlayLaterIfUnattended(seat);
    }

    /// <summary>A player has been shown the chairs: send the game's timings, and the state of a running round.</summary>
    protected virtual void OnJoined(Seat seat) { }

    /// <summary>A player has been told that automatic play is now on, or off.</summary>
    protected virtual void OnAutoSwitched(Seat seat) { }

    /// <summary>A taken chair as a newcomer is shown it.</summary>
    protected virtual stCHAIR ChairOf(Seat seat) => seat.Chair;

    /// <summary>False keeps a seat that the game needs beyond the round, such as a banker's.</summary>
    protected virtual bool MayLeave(Seat seat) => true;

    /// <summary>
    /// The last moment to pay a seat what it has on the table. A closing table does not ask <see cref="MayLeave"/>.
    /// </summary>
    protected virtual void OnLeaving(Seat seat) { }

    /// <summary>Whether a seat has the gold for another round.</summary>
    protected virtual bool CanAfford(Seat seat) => seat.Gold >= Ante;

    /// <summary>The buttons that change when automatic play is switched.</summary>
    protected virtual IEnumerable<stBUTTONSET> AutoButtons(Seat seat) => [];

    static stCHAIR EmptyChair(int serial) => new() { stUSER = new() { nSERIAL = serial }, nSTATE = (int)USERSTATE._US_INIT };

    static R_97_CHAIRMOD Arrival(Seat seat) => new()
    {
        stUSER = seat.User,
        nNEXTSTATE = (int)USERSTATE._US_SIT,
        stFROM = Nowhere,
        stTO = seat.Chair,
    };

    R_97_INTOROOMOK Welcome(Seat seat)
    {
        var room = new R_97_INTOROOMOK
        {
            nROOMIDX = Room.Number,
            nNO = Room.Number,
            nMAXUSER = Room.Seats,
            nCURCNT = Seats.Count,
            nSERIAL = seat.Serial,
            nRULE1 = Room.Option,
            stMIN_LIMIT = Room.LeastGold,
            stANTE = Ante,
            stMIN_BETMONEY = Ante,
        };
        Describe(room);
        return room;
    }

    Seat Sit(PlayerAccount account)
    {
        var free = Enumerable.Range(0, _chairs.Length).Where(serial => _chairs[serial] is null).ToList();
        var seat = new Seat(this, free[Random.Next(free.Count)], account);
        if (seat.IsBot)
            seat.Gold = PurseOf(account);
        Send(Arrival(seat));
        _chairs[seat.Serial] = seat;
        Relist();
        return seat;
    }

    void Unseat(Seat seat)
    {
        OnLeaving(seat);
        _server.OnLeaving(seat);
        _chairs[seat.Serial] = null;
        Relist();
        seat.Send(new R_97_EXIT { stUSER = seat.User });
        seat.Peer = null;
        Send(new R_97_CHAIRMOD { stUSER = seat.User, stFROM = seat.Chair, stTO = Nowhere });
    }

    void Book(Seat seat, bool leaves)
    {
        seat.WantsToLeave = leaves;
        Send(new R_97_EXITBOOKING { stUSER = seat.User, nEXIT = leaves ? 1 : 0 });
    }

    void ReleaseLeavers()
    {
        foreach (var seat in Seats.Where(MayLeave))
        {
            if (!CanAfford(seat))
                Dismiss(seat, "You no longer have enough gold for that table.", "ထိုစားပွဲတွင် ဆက်ကစားရန် ရွှေ မလုံလောက်တော့ပါ။");
            else if (seat.RoundsAway >= RoundsAwayUntilRemoved)
                Dismiss(seat, "You were away, so your seat was given up.", "သင်မရှိသဖြင့် သင့်နေရာကို ဖယ်ပေးလိုက်ပါသည်။");
            else if (seat.WantsToLeave)
                Unseat(seat);
        }
    }

    void Dismiss(Seat seat, string english, string myanmar)
    {
        _server.TellInLobby(seat, english, myanmar);
        Unseat(seat);
    }

    void CloseIfDeserted()
    {
        if (Humans.Count == 0)
            Close();
    }

    void Relist()
    {
        Room.Players.Clear();
        Room.Players.AddRange(Seats.Select(seat => seat.Account));
    }
}
