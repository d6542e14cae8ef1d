namespace Pelanware.StandIn.Rooms.Company;

/// <summary>Relays chat, emoticons, throws and tips at a table. Nobody hears or sees a player whom they have blocked.</summary>
public sealed class TableTalk : Feature
{
    public const int EmoticonCount = 18, ThrowCount = 10;

    const int LongestLine = 200, TipFlightMilliseconds = 500;

    public event Action<Seat>? Said;

    /// <summary>The thrower, the target, and the number of the thing.</summary>
    public event Action<Seat, Seat, int>? Thrown;

    public static void Say(Seat speaker, string english, string myanmar) =>
        Relay(speaker, listener => new R_97_CHAT { szMSGID = speaker.Nick, szMSG = listener.Text(english, myanmar) });

    /// <param name="number">From 0.</param>
    public static void Emote(Seat sender, int number) =>
        Relay(sender, _ => new R_97_EMOSEND { szID = sender.Nick, nEINDEX = number });

    /// <param name="number">From 1.</param>
    public static void Throw(Seat thrower, Seat target, int number) =>
        Relay(thrower, _ => new R_97_EMO_TOSEND { szFROMID = thrower.Nick, szTOID = target.Nick, nEMOINDEX = number });

    // Whatever name a request gives as its sender's, the seat's own is passed on.
    protected override void Install()
    {
        var rooms = Get<RoomServer>();
        rooms.Joined += seat => seat.Send(new R_97_CHATSTATE
        {
            szMSG = seat.Text("Welcome! Please be kind to other players.", "ကြိုဆိုပါသည်။ ယဉ်ကျေးစွာ ပြောဆိုပေးပါ။"),
        });
        rooms.On<S_97_REQ_CHAT>((seat, request) =>
        {
            // A line break would let one player forge another's line in the log.
            var line = request.szMSG[..Math.Min(request.szMSG.Length, LongestLine)].ReplaceLineEndings(" ");
            Say(seat, line, line);
            Said?.Invoke(seat);
        });
        rooms.On<S_97_EMOSEND>((seat, request) =>
        {
            if (request.nEINDEX < EmoticonCount)
                Emote(seat, request.nEINDEX);
        });
        rooms.On<S_97_EMO_TOSEND>((seat, request) =>
        {
            if (request.nEMOINDEX is < 1 or > ThrowCount || seat.Table.SeatOf(request.szTOID) is not { } target || target == seat)
                return;
            Throw(seat, target, request.nEMOINDEX);
            Thrown?.Invoke(seat, target, request.nEMOINDEX);
        });
        rooms.On<S_97_REQ_SENDTO_TIP>((seat, _) => Tip(seat));
    }

    static void Relay(Seat sender, Func<Seat, ServerMessage> messageFor)
    {
        foreach (var listener in sender.Table.Humans.Where(listener => !listener.Account.HasBlocked(sender.Account)))
            listener.Send(messageFor(listener));
    }

    // A tip is one ante, and may not dip into what the table asks a player to bring.
    static void Tip(Seat seat)
    {
        var table = seat.Table;
        if (seat.Gold - table.Ante < table.Room.LeastGold || !seat.TrySpend(table.Ante))
        {
            seat.Ticker("You do not have enough gold to give a tip.", "ဘောက်ဆူးပေးရန် ရွှေ မလုံလောက်ပါ။");
            return;
        }

        table.SendEach(listener => new R_97_SENDTO_TIP
        {
            stUSER = seat.User,
            nTIME = TipFlightMilliseconds,
            stHAVEMONEY = seat.Money,
            stTIP = table.Ante,
            szTIP_MSG = listener.Text($"Thank you, {seat.Nick}!", $"ကျေးဇူးတင်ပါတယ် {seat.Nick}။"),
        });
    }
}
