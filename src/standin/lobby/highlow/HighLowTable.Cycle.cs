using Pelanware.StandIn.Accounts;

namespace Pelanware.StandIn.Lobby.HighLow;

// The round's clock: one tick a second.
public sealed partial class HighLowTable
{
    // Between the last second and the throw the table shows that the bets are closed, as the lobby's hourglass does.
    int DisplayAt => BetSeconds + 1;
    int ThrowAt => DisplayAt + DisplaySeconds;
    int PayAt => ThrowAt + DiceSeconds;
    int ClearAt => PayAt + ResultSeconds;
    int EndAt => ClearAt + ClearSeconds;

    void Tick()
    {
        var t = _second++;
        if (t == 0)
            Begin();
        else if (t <= BetSeconds)
            Count(BetSeconds - t, t);
        else if (t == DisplayAt)
            SetStep(EHighLowStep.IS_DISPLAY_WAIT);
        else if (t == ThrowAt)
        {
            SetStep(EHighLowStep.IS_DISPLAY_END);
            Throw();
        }
        else if (t == ThrowAt + 1)
            SetStep(EHighLowStep.IS_DICE_RESULT_WAIT);
        else if (t == PayAt)
            Pay();
        else if (t == ClearAt)
            SetStep(EHighLowStep.IS_CLEAR);
        if (_second >= EndAt)
            _second = 0;
    }

    void Begin()
    {
        Round = new HighLowRound(Round.Number == 0 ? FirstNumber() : Round.Number + 1);
        _unannounced.Clear();
        ToEveryone(new R_00_DS_GAMESTART { stGAME_IDX = Round.Number, nSEC = BetSeconds });
        SetStep(EHighLowStep.IS_BET);
        foreach (var player in Lobby.Players)
        {
            if (UnlocksNow(player.Account))
                player.Send(LockState(player));
        }
        if (Round.Number % 6 == 0)
            LevelUpABot();
    }

    void Count(int seconds, int t)
    {
        if (t == 2)
            SetStep(EHighLowStep.IS_BET_WAIT);
        if (seconds > 0 && Random.NextDouble() < BotChance)
            BotBets();
        ToEveryone(new R_00_DS_SEC { nSEC = seconds });
        if (_unannounced.Count > 0)
        {
            ToOpen(new R_00_DS_OTHERBET { lBET = [.. _unannounced.Select(Record)] });
            _unannounced.Clear();
        }
        if (seconds == 0)
            SetStep(EHighLowStep.IS_BET_END);
    }

    void Throw()
    {
        SetStep(EHighLowStep.IS_DICE_RESULT);
        Round.Throw(_stacked.TryDequeue(out var dice) ? dice : [Random.Next(1, 7), Random.Next(1, 7), Random.Next(1, 7)]);
        ToEveryone(new R_00_DS_RESULT_DICE
        {
            stGAME_IDX = Round.Number,
            nDICE1 = Round.Dice[0],
            nDICE2 = Round.Dice[1],
            nDICE3 = Round.Dice[2],
            nSCORE = Round.Sum,
            nWINTYPE = Round.Winner,
            nTIME = DiceSeconds * 1000,
        });
        _history.Add(HistoryOf(Round.Number, Round.Dice));
        if (_history.Count > HistoryLength)
            _history.RemoveAt(0);
    }

    void Pay()
    {
        SetStep(EHighLowStep.IS_PERSONAL_RESULT);
        // The result names its time as the player's history keeps it, so a row added at the result reads as the list does later.
        var when = Now.ToString("MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture);
        foreach (var account in Round.Bettors())
        {
            var (staked, payout) = (Round.Stakes.Where(stake => stake.Account == account).Sum(stake => stake.Amount), Round.PayoutOf(account));
            account.Gold += payout;
            var (matched, _) = Round.Of(account, Round.SideOf(account));
            // A win pays back the whole stake with the winnings; a loss costs the matched part alone.
            var (result, money) = matched == 0 ? (0, 0L) : Round.SideOf(account) == Round.Winner ? (1, payout) : (2, matched);
            var mine = _own.TryGetValue(account, out var list) ? list : _own[account] = [];
            mine.Insert(0, new st00_BET_RESULT_HIS
            {
                stGAME_IDX = Round.Number,
                szDATE = when,
                nWINTYPE = Round.Winner,
                stRESULT_MONEY = payout - staked,
            });
            if (mine.Count > OwnHistoryLength)
                mine.RemoveAt(mine.Count - 1);
            Lobby.Find(account)?.Send(new R_00_DS_RESULT_MONEY
            {
                szNICK = account.Nick,
                nWINLOSE = result,
                szTIME = when,
                stRESULTMONEY = money,
                stHAVEMONEY = account.Gold,
            });
        }
    }

    void BotBets()
    {
        var bots = Get<AccountStore>().Book.Bots.ToList();
        if (bots.Count == 0)
            return;
        var bot = bots[Random.Next(bots.Count)];
        var side = Round.SideOf(bot) is var taken and not 0 ? taken : Random.Next(1, 3);
        // Mostly small bets, now and then a large one, so that every size of bet is seen.
        var amount = Chips[Random.Next(Chips.Length)] * Random.Next(1, 4) * (long)Math.Pow(10, Random.Next(4) == 0 ? Random.Next(1, 4) : 0);
        if (bot.TrySpend(amount))
            Place(bot, side, amount, null);
    }

    void LevelUpABot()
    {
        var bots = Get<AccountStore>().Book.Bots.Where(bot => bot.Level < PlayerAccount.TopLevel).ToList();
        if (bots.Count > 0 && _open.Count > 0)
            LevelUp(bots[Random.Next(bots.Count)]);
    }

    /// <summary>A player of the game reaches the next level, and those who have it open are told.</summary>
    public void LevelUp(PlayerAccount account)
    {
        account.Level++;
        ToOpen(new R_00_LEVELUP { szNICK = account.Nick, stPHOTO = account.PhotoRecord(), stMYLEVEL = account.LevelRecord() });
    }

    /// <summary>Four bots bet at once, one of each size, on either side; false while bets are closed.</summary>
    public bool BetEverySize()
    {
        if (_step is not ((int)EHighLowStep.IS_BET or (int)EHighLowStep.IS_BET_WAIT))
            return false;
        var bots = Get<AccountStore>().Book.Bots.Take(EverySize.Length).ToList();
        foreach (var (i, bot) in bots.Index())
        {
            bot.Gold = Math.Max(bot.Gold, EverySize[i]);
            BotBet(bot, Round.SideOf(bot) is var taken and not 0 ? taken : i % 2 + 1, EverySize[i]);
        }
        return true;
    }

    /// <summary>Sets the level from which the game opens, and tells everyone in the lobby at once.</summary>
    public void Lock(int level)
    {
        LimitLevel = level;
        foreach (var player in Lobby.Players)
            player.Send(LockState(player));
    }

    /// <summary>A bot bets now, as it would at its own moment.</summary>
    public void BotBet(PlayerAccount bot, int side, long amount)
    {
        if (bot.TrySpend(amount))
            Place(bot, side, amount, null);
    }

    void SetStep(EHighLowStep step)
    {
        _step = (int)step;
        ToEveryone(new R_00_MINI_STEP { szGAMECODE = GameCode, nSTEP = _step });
    }

    void SeedHistory()
    {
        var number = FirstNumber() - HistoryLength;
        for (var i = 0; i < HistoryLength; i++)
            _history.Add(HistoryOf(number++, [Random.Next(1, 7), Random.Next(1, 7), Random.Next(1, 7)]));
    }

    // Rounds are numbered on from the day the service began, as a long-running table's would be.
    long FirstNumber() => 180_000 + (long)(Now - DateTimeOffset.UnixEpoch).TotalDays % 1000 * 100;

    static st00_DS_HISTORY HistoryOf(long number, int[] dice) => new()
    {
        stGAME_IDX = number,
        nDICE1 = dice[0],
        nDICE2 = dice[1],
        nDICE3 = dice[2],
        nSCORE = dice.Sum(),
        nWINTYPE = HighLowRound.SideOf(dice.Sum()),
    };

    void ToEveryone(ServerMessage message)
    {
        foreach (var player in Lobby.Players)
            player.Send(message);
    }

    void ToOpen(ServerMessage message)
    {
        foreach (var player in _open)
            player.Send(message);
    }
}
