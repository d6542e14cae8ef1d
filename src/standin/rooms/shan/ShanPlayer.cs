using Pelanware.Protocol.Shan;

namespace Pelanware.StandIn.Rooms.Shan;

/// <summary>A seat's part in one round, and the records that tell of it.</summary>
public sealed class ShanPlayer(Seat seat)
{
    const int FlightMs = 380;

    public const int DealDelayMs = 120;

    public Seat Seat => seat;
    public ShanHand Hand { get; set; } = new([]);

    /// <summary>What lies before the seat: its bet, until that is lost or paid back.</summary>
    public long Bet { get; set; }

    /// <summary>Won or lost, without a sign.</summary>
    public long Amount { get; set; }

    public Outcome Outcome { get; set; }
    public bool IsOpen { get; set; }
    public E_BTN? Booking { get; set; }

    /// <summary>The buttons that the seat has been offered and may still press.</summary>
    public List<E_BTN> Offer { get; set; } = [];

    public st01_DIVIDEDATA Dealt(Seat viewer)
    {
        var open = Opened(viewer);
        return new st01_DIVIDEDATA
        {
            stUSER = seat.User,
            nMOVE_TIME = FlightMs,
            nDELAY_TIME = DealDelayMs,
            nJOKBO1 = open.nJOKBO1,
            nJOKBO2 = open.nJOKBO2,
            nJOKBO_NO = open.nJOKBO_NO,
            nJOKBO_MULT = open.nJOKBO_MULT,
            lCARDS = open.lCARDS,
        };
    }

    /// <summary>Lays the hand open for everybody.</summary>
    public st01_OPENDATA Open()
    {
        IsOpen = true;
        return Opened(seat);
    }

    public st01_WINLOSE Settlement() => new()
    {
        stUSER = seat.User,
        nWINLOSE = (int)Outcome,
        nJOKBO1 = (int)Hand.Kind,
        nJOKBO2 = (int)Hand.Bonus,
        nJOKBO_NO = Hand.Points,
        nJOKBO_MULT = Hand.Multiplier,
        stRESULTMONEY = Amount,
        stHAVEMONEY = seat.Money,
    };

    public st01_STATE_PLAYER State(Seat viewer)
    {
        var open = Opened(viewer);
        return new st01_STATE_PLAYER
        {
            stUSER = seat.User,
            stHAVEMONEY = seat.Money,
            nISPLAYER = (int)USERSTATE._US_PLAY,
            // One who comes back to their own hand has no cover to squeeze, so they get it face up.
            nISOPEN = IsOpen || viewer == seat ? 1 : 0,
            nJOKBO1 = open.nJOKBO1,
            nJOKBO2 = open.nJOKBO2,
            nJOKBO_NO = open.nJOKBO_NO,
            nJOKBO_MULT = open.nJOKBO_MULT,
            nWINLOSE = (int)Outcome,
            lCARDS = open.lCARDS,
            stCURBET = new() { stUSER = seat.User, stBETMONEY = Bet },
        };
    }

    st01_OPENDATA Opened(Seat viewer) => Hand.Cards.Count == 0 || (!IsOpen && viewer != seat)
        ? new() { stUSER = seat.User, lCARDS = [.. Hand.Cards.Select(_ => new stCARD())] }
        : new()
        {
            stUSER = seat.User,
            nJOKBO1 = (int)Hand.Kind,
            nJOKBO2 = (int)Hand.Bonus,
            nJOKBO_NO = Hand.Points,
            nJOKBO_MULT = Hand.Multiplier,
            nWINLOSE = (int)Outcome,
            lCARDS = [.. Hand.Cards.Select(card => card.Record())],
        };
}
