using Pelanware.Protocol.Shan;
using static Pelanware.Protocol.Shan.E_GAMESTEP;

namespace Pelanware.StandIn.Rooms.Shan;

// The bank: who holds it, what it collects and pays, and when it ends.
public sealed partial class ShanTable
{
    /// <summary>What a banker puts up, or all that they have if it is less.</summary>
    public const int BankAntes = 30;

    // A bank lasts so many rounds, and the last of them are counted down.
    const int BankRounds = 5, CountedRounds = 3;
    const int NoCount = 99, NpcBalloon = 5;

    readonly HashSet<Seat> _pastBankers = [], _doubleChances = [];
    int _roundsLeft;
    bool _givesUp, _refilled;
    Seat? _lastBanker;

    public Seat? Banker { get; private set; }
    public long Bank { get; private set; }

    /// <summary>Who takes the next bank, out of turn.</summary>
    public Seat? NextBanker { get; set; }

    public void GiveUpBank(Seat seat) => _givesUp |= seat == Banker;

    public void SetDoubleChance(Seat seat, bool on)
    {
        if (seat != Banker)
            return;
        if (on)
            _doubleChances.Add(seat);
        else
            _doubleChances.Remove(seat);
        ShowDoubleChance(!_refilled);
    }

    protected override bool CanAfford(Seat seat) => seat == Banker || base.CanAfford(seat);

    protected override bool MayLeave(Seat seat) => seat != Banker || !seat.IsBot;

    protected override void OnLeaving(Seat seat)
    {
        if (seat == Banker)
            EndBank();
        _pastBankers.Remove(seat);
        _doubleChances.Remove(seat);
    }

    // A bot begins. A person who has not had a bank yet comes next, or at a full table they might wait forty rounds.
    Seat BankerInTurn() => _lastBanker is { } last
        ? PlayingAfter(last.Serial).OrderBy(seat => seat.IsBot || _pastBankers.Contains(seat)).First()
        : Playing.OrderByDescending(seat => seat.IsBot).First();

    Pause OpenBank()
    {
        var heir = NextBanker is { IsPlaying: true } chosen && Seats.Contains(chosen) ? chosen : BankerInTurn();
        _refilled &= heir == _lastBanker;
        _pastBankers.Add(heir);
        (Banker, NextBanker, Bank, _roundsLeft, _givesUp) =
            (heir, null, Math.Min(heir.Gold, BankAntes * Ante), BankRounds, false);
        Take(heir, Bank, isLoss: false);
        var shown = Step(IS_DEALER_SET, 1.6, new R_01_SETDEALER { nTIME = MoveMs, stDEALER = BankInfo() });
        ShowDoubleChance(!_refilled);
        Announce($"{heir.Nick} holds the bank.", $"{heir.Nick} ဒိုင်ကိုင်ပါမည်။");
        return shown;
    }

    Pause KeepBank()
    {
        var shown = Step(IS_DEALER_SET, 0.3, new R_01_CURRENTDEALER { stDEALER = BankInfo() });
        if (_roundsLeft == 1)
            Announce("The bank's last round!", "ဤဒိုင်၏ နောက်ဆုံးပွဲပါ။");
        else if (_roundsLeft <= CountedRounds)
            Announce($"The bank ends in {_roundsLeft} rounds.", $"ဤဒိုင် {_roundsLeft} ပွဲ ကျန်ပါသေးသည်။");
        return shown;
    }

    bool BankEnds() => --_roundsLeft == 0 || Bank < Ante || _givesUp || Banker!.WantsToLeave;

    Pause EndBank()
    {
        var banker = _lastBanker = Banker!;
        _refilled = Bank < Ante && _doubleChances.Contains(banker) && !_refilled && !_givesUp;
        if (_refilled)
            NextBanker = banker;
        Pay(banker, Bank, isGain: false);
        var shown = Step(IS_DEALER_CLEAR, 1.4, new R_01_DEALERCLEAR { nSTEP = (int)IS_DEALER_CLEAR, nTIME = MoveMs });
        ShowDoubleChance(false);
        (Banker, Bank) = (null, 0);
        return shown;
    }

    /// <summary>
    /// Settles who won. A loser pays at once: the bet times the banker's multiplier, as far as their gold goes.
    /// </summary>
    List<st01_WINLOSE> Compare(List<ShanPlayer> players)
    {
        foreach (var player in players)
        {
            player.Outcome = player.Hand.Beats(Dealer.Hand) ? Outcome.Won : Outcome.Lost;
            if (player.Outcome == Outcome.Won)
                continue;
            var extra = Math.Min(player.Seat.Gold, player.Bet * (Dealer.Hand.Multiplier - 1));
            Take(player.Seat, extra);
            (player.Amount, player.Bet) = (player.Bet + extra, 0);
            ChangeBank(player.Amount);
        }
        return [.. players.Select(player => player.Settlement())];
    }

    // The winners are paid in turn from the banker's seat, for as long as the bank holds out. Their gold is settled at
    // once, so that both results carry it; the bet stays on the table until the piles have flown home.
    IEnumerable<Pause> PayOut()
    {
        var winners = Punters.FindAll(player => player.Outcome == Outcome.Won);
        foreach (var winner in winners)
        {
            winner.Amount = Math.Min(Bank, winner.Bet * winner.Hand.Multiplier);
            ChangeBank(-winner.Amount);
            Pay(winner.Seat, winner.Bet + winner.Amount);
        }
        yield return Result(IS_RESULT_WIN, 2.6);
        yield return Result(IS_LAST_ANI, 1.2);
        foreach (var winner in winners)
            winner.Bet = 0;
    }

    Pause Result(E_GAMESTEP step, double seconds) => Step(step, seconds, new R_01_RESULT
    {
        nSTEP = (int)step,
        nTIME = MoveMs,
        lWINLOSE = [.. _round.Select(player => player.Settlement())],
        stDEALER = BankInfo(),
    });

    void ChangeBank(long gold)
    {
        Bank += gold;
        Banker!.CountGain(gold);
    }

    st01_DEALER_INFO BankInfo() => new()
    {
        stUSER = Banker!.User,
        stDEALER_MONEY = Bank,
        stRESULTMONEY = Banker.RoundGain,
        nCNT = _roundsLeft <= CountedRounds ? _roundsLeft : NoCount,
        stHAVEMONEY = Banker.Money,
    };

    void ShowDoubleChance(bool shown) => Banker!.Send(new R_01_DEALERDOUBLECHANCEBTN
    {
        nBTNSTATE = shown ? 1 : 0,
        nDOUBLECHANCE = _doubleChances.Contains(Banker) ? 1 : 0,
        szMSG = Banker.Text("Refill once if the bank breaks", "ဘဏ်ကုန်လျှင် တစ်ကြိမ် ပြန်ဖြည့်မည်"),
    });

    void Announce(string english, string myanmar) =>
        SendEach(seat => new R_97_GAMEMESSAGE { nTYPE = NpcBalloon, szMSG = seat.Text(english, myanmar) });
}
