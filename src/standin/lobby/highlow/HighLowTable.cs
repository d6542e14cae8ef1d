using System.Globalization;
using Pelanware.StandIn.Accounts;

namespace Pelanware.StandIn.Lobby.HighLow;

/// <summary>
/// The dice game over the lobby. One round runs after another whether anyone watches or not: a countdown for bets, the dice,
/// the payouts to the bettors, and a pause. Every player in the lobby hears the countdown, the steps and the dice; those who
/// have the game open also see the bets as they come, and the bettors get their results.
/// </summary>
public sealed partial class HighLowTable : Feature
{
    public const string GameCode = "51";

    /// <summary>The chips that the stake panel offers; the first is the least that may be bet.</summary>
    public static readonly long[] Chips = [1_000, 5_000, 10_000, 50_000, 100_000];

    /// <summary>A bet of each size that the board tells apart by its colour, smallest first.</summary>
    public static readonly long[] EverySize = [1_000, 600_000, 6_000_000, 60_000_000];

    const int HistoryLength = 100, OwnHistoryLength = 30, RankLength = 10, DisplaySeconds = 2, DiceSeconds = 6, ResultSeconds = 3, ClearSeconds = 2;

    readonly HashSet<LobbyPlayer> _open = [];
    readonly List<st00_DS_HISTORY> _history = [];
    readonly Dictionary<PlayerAccount, List<st00_BET_RESULT_HIS>> _own = [];
    readonly Dictionary<PlayerAccount, long> _betToday = [];
    readonly Queue<int[]> _stacked = [];
    readonly List<HighLowStake> _unannounced = [];
    int _second, _step;

    LobbyServer Lobby => Get<LobbyServer>();

    /// <summary>Seconds of betting in a round.</summary>
    public int BetSeconds { get; set; } = 20;

    /// <summary>The level from which a player may play; below it the lobby button is locked.</summary>
    public int LimitLevel { get; set; } = 1;

    /// <summary>The chance in each second of betting that a bot places a bet.</summary>
    public double BotChance { get; set; } = 0.6;

    public HighLowRound Round { get; private set; } = new(0);

    public int Step => _step;

    /// <summary>Seconds of betting left in the round.</summary>
    public int SecondsLeft => _step is (int)EHighLowStep.IS_BET or (int)EHighLowStep.IS_BET_WAIT ? Math.Max(0, BetSeconds - _second + 1) : 0;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<st00_DS_HISTORY> History => _history;

    public bool Maintenance
    {
        get;
        set
        {
            field = value;
            foreach (var player in Lobby.Players)
                player.Send(GameList());
            if (!value)
                return;
            foreach (var player in _open)
                player.Send(new R_00_MINI_CLOSEGAME { szGAMECODE = GameCode });
            _open.Clear();
        }
    }

    public bool IsOpenFor(PlayerAccount account) => _open.Any(player => player.Account == account);

    /// <summary>The dice of the coming rounds, in order, instead of chance.</summary>
    public void StackDice(params int[] dice)
    {
        for (var i = 0; i + 2 < dice.Length; i += 3)
            _stacked.Enqueue(dice[i..(i + 3)]);
    }

    protected override void Install()
    {
        var lobby = Lobby;
        lobby.MainShowing += player => player.Send(GameList(), LockState(player));
        lobby.LoggedOut += player => _open.Remove(player);
        lobby.Answer<S_00_REQ_OPENMINIGAME>(Open);
        lobby.On<S_00_REQ_CLOSEMINIGAME>((player, request) =>
        {
            if (request.szGAMECODE == GameCode)
                _open.Remove(player);
        });
        lobby.On<S_00_REQ_DS_BET>(Bet);
        lobby.On<S_00_REQ_DS_BETLIST>((player, _) => player.Send(BetList(player)));
        lobby.On<S_00_REQ_DS_HISTORY>((player, _) => player.Send(HistoryMessage(player)));
        lobby.On<S_00_REQ_DS_RANK>((player, _) => player.Send(Ranking(player)));
        lobby.On<S_00_REQ_MINI_BET_RESULT_HIS>((player, request) => player.Send(new R_00_MINI_BET_RESULT_HIS
        {
            szGAMECODE = request.szGAMECODE,
            lHIS = request.szGAMECODE == GameCode ? [.. OwnHistory(player.Account)] : [],
        }));
        lobby.On<S_00_REQ_MINI_CHAT>(Chat);
        SeedHistory();
        Every(1, Tick);
    }

    void Open(LobbyPlayer player, S_00_REQ_OPENMINIGAME request)
    {
        if (request.szGAMECODE != GameCode)
            return;
        if (Maintenance)
        {
            player.Ticker("HighLow is closed for maintenance.", "အကြီးအသေးကို ပြုပြင်နေပါသည်။");
            return;
        }
        if (player.Account.Level < LimitLevel)
        {
            player.Ticker($"HighLow opens at level {LimitLevel}.", $"အကြီးအသေးကို အဆင့် {LimitLevel} တွင် ကစားနိုင်ပါသည်။");
            return;
        }
        _open.Add(player);
        player.Send(GameInfo(player), HistoryMessage(player));
    }

    void Bet(LobbyPlayer player, S_00_REQ_DS_BET request)
    {
        var (account, side, amount) = (player.Account, request.stBET.nBETPOS, request.stBET.stBETMONEY.Value);
        if (!_open.Contains(player) || side is not (HighLowRound.Low or HighLowRound.High))
            return;
        if (_step is not ((int)EHighLowStep.IS_BET or (int)EHighLowStep.IS_BET_WAIT))
            player.Ticker("Bets are closed for this round.", "ဤပွဲအတွက် လောင်းကြေးပိတ်ပြီးပါပြီ။");
        else if (Round.SideOf(account) is not 0 and var taken && taken != side)
            player.Ticker("You have bet on the other side already.", "အခြားဘက်တွင် လောင်းပြီးပါပြီ။");
        else if (amount < Chips[0])
            player.Ticker($"The least bet is {Chips[0].Grouped()}.", $"အနည်းဆုံး လောင်းကြေး {Chips[0].Grouped()} ဖြစ်ပါသည်။");
        else if (!account.TrySpend(amount))
            player.Ticker("You do not have that much gold.", "ရွှေ မလုံလောက်ပါ။");
        else
            Place(account, side, amount, player);
    }

    void Place(PlayerAccount account, int side, long amount, LobbyPlayer? player)
    {
        var before = Round.Stakes.Select(stake => (stake, stake.Matched)).ToList();
        var stake = Round.Add(account, side, amount, Now.ToString("HH:mm:ss", CultureInfo.InvariantCulture));
        _betToday[account] = _betToday.GetValueOrDefault(account) + amount;
        _unannounced.Add(stake);
        player?.Send(new R_00_DS_BET { szNICK = account.Nick, stBET = Record(stake) });
        // Whoever's matched part changed hears the new state of their bet, the one who just bet included.
        var changed = before.Where(pair => pair.stake.Matched != pair.Matched).Select(pair => pair.stake.Account).Append(account);
        foreach (var who in changed.Distinct())
        {
            if (Lobby.Find(who) is { } listener && _open.Contains(listener))
                listener.Send(Change(who));
        }
    }

    R_00_DS_BETCHANGE Change(PlayerAccount account)
    {
        var side = Round.SideOf(account);
        var (matched, booked) = Round.Of(account, side);
        return new()
        {
            szNICK = account.Nick,
            stBET = new st00_DS_BET { nBETPOS = side, szNICK = account.Nick, stBETMONEY = matched, stBOOKING_BET = booked },
        };
    }

    void Chat(LobbyPlayer player, S_00_REQ_MINI_CHAT request)
    {
        if (request.szGAMECODE != GameCode || !_open.Contains(player) || string.IsNullOrWhiteSpace(request.szMESSAGE))
            return;
        var line = new R_00_MINI_CHAT { szGAMECODE = GameCode, nCHATTYPE = 1, szNICK = player.Account.Nick, szMESSAGE = request.szMESSAGE };
        foreach (var listener in _open)
            listener.Send(line);
    }

    static st00_DS_BET Record(HighLowStake stake) => new()
    {
        nORDER = stake.Order,
        nBETPOS = stake.Side,
        szNICK = stake.Account.Nick,
        szBETTIME = stake.Time,
        stBETMONEY = stake.Amount,
        stBOOKING_BET = stake.Booked,
    };
}
