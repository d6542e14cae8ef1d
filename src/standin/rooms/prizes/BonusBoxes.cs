namespace Pelanware.StandIn.Rooms.Prizes;

/// <summary>
/// The chests that time at a table earns, six a day, and the claimed gold that waits in them. That gold joins a player's own
/// only between rounds or on leaving, so that no round sees a stake change.
/// </summary>
public sealed class BonusBoxes : Feature
{
    const double StandsOpen = 3;
    const int Waiting = 0, Ready = 1, Opened = 2;

    static readonly (int Kind, int Seconds, long Gold)[] _chests =
        [(1, 120, 2_000), (1, 180, 3_000), (2, 240, 5_000), (2, 300, 7_000), (3, 420, 10_000), (3, 600, 20_000)];

    readonly Dictionary<Seat, (DateTimeOffset ReadyAt, Alarm Alarm)> _countdowns = [];

    /// <summary>Adds claimed gold to what waits for a player.</summary>
    public void Hold(Seat seat, long gold)
    {
        if (gold <= 0)
            return;
        seat.SubMoney += gold;
        seat.Send(new R_97_SUBMONEY { stSUBMONEY = seat.SubMoney });
    }

    protected override void Install()
    {
        var rooms = Get<RoomServer>();
        rooms.Joined += seat =>
        {
            Pause(seat);
            Resume(seat);
        };
        rooms.Leaving += seat =>
        {
            Pause(seat);
            PayOut(seat);
        };
        // At the first of the two that the game tells; the second then finds nothing waiting.
        rooms.RoundSettled += PayOutWaiting;
        rooms.RoundFinished += PayOutWaiting;
        rooms.On<S_97_REQ_RECEIVETIMEBOX>((seat, _) => Open(seat));
    }

    void PayOutWaiting(GameTable table)
    {
        foreach (var seat in table.Seats.Where(seat => seat.SubMoney > 0))
            ShowPayOut(seat);
    }

    static long PayOut(Seat seat)
    {
        var gold = seat.SubMoney;
        seat.Grant(gold);
        seat.SubMoney = 0;
        return gold;
    }

    void ShowPayOut(Seat seat)
    {
        var gold = PayOut(seat);
        seat.Table.Send(new R_97_ADD_SUBMONEY { stUSER = seat.User, stHAVEMONEY = seat.Money, stSUBMONEY = gold });
        // The chest stands open until it is described again.
        seat.Table.After(StandsOpen, () => Resume(seat));
    }

    void Open(Seat seat)
    {
        if (!_countdowns.TryGetValue(seat, out var countdown) || Now < countdown.ReadyAt)
        {
            Resume(seat);
            return;
        }

        var opened = ProgressOf(seat).Opened;
        var (kind, _, gold) = _chests[opened];
        _countdowns.Remove(seat);
        seat.Account.Chests = new ChestProgress(Now.LocalDay(), opened + 1);
        seat.Send(new R_97_TIMEBONUS_BOX { nENABLE = 1, nBOXTYPE = kind, nREADY_OPEN = Opened, stSUBMONEY = seat.SubMoney });
        Hold(seat, gold);
        seat.Table.After(StandsOpen, () => Resume(seat));
    }

    void Resume(Seat seat)
    {
        var (_, opened, waited) = ProgressOf(seat);
        if (opened < _chests.Length && seat.Peer is not null && !_countdowns.ContainsKey(seat))
        {
            var left = Math.Max(0, _chests[opened].Seconds - waited);
            _countdowns[seat] = (Now.AddSeconds(left), After(left, () => Describe(seat)));
        }

        Describe(seat);
    }

    // Time already waited counts at the next table too.
    void Pause(Seat seat)
    {
        if (!_countdowns.Remove(seat, out var countdown))
            return;
        countdown.Alarm.Cancel();
        var progress = ProgressOf(seat);
        seat.Account.Chests = progress with { Waited = _chests[progress.Opened].Seconds - SecondsUntil(countdown.ReadyAt) };
    }

    void Describe(Seat seat)
    {
        var box = new R_97_TIMEBONUS_BOX { stSUBMONEY = seat.SubMoney };
        if (_countdowns.TryGetValue(seat, out var countdown))
        {
            (box.nENABLE, box.nBOXTYPE, box.nSEC) = (1, _chests[ProgressOf(seat).Opened].Kind, SecondsUntil(countdown.ReadyAt));
            (box.nREADY_OPEN, box.nTIMESTATE) = box.nSEC > 0 ? (Waiting, 1) : (Ready, 0);
        }

        seat.Send(box);
    }

    int SecondsUntil(DateTimeOffset time) => (int)Math.Ceiling(Math.Max(0, (time - Now).TotalSeconds));

    ChestProgress ProgressOf(Seat seat) =>
        seat.Account.Chests is { } kept && kept.Day == Now.LocalDay() ? kept : new ChestProgress(Now.LocalDay());
}

/// <summary>How many chests a player has opened on a day, and the seconds waited for the next.</summary>
public sealed record ChestProgress(DateOnly Day, int Opened = 0, int Waited = 0);
