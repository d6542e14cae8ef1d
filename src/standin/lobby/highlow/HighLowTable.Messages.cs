/*
 * Builds the messages that tell one player how the HighLow table stands, drawn from the current
 * round, the finished rounds and the bet totals that the table keeps. Opening the game sends
 * GameInfo and HistoryMessage together, while the bet list, ranking and own results go out on
 * request. Building them only reads that state, except in LockState, which also updates a flag on
 * the account.
 */
using Pelanware.StandIn.Accounts;

namespace Pelanware.StandIn.Lobby.HighLow;

// What the table tells a player on request.
public sealed partial class HighLowTable
{
    R_00_MINIGAMELIST GameList() => new()
    {
        lLIST = [new st00_MINIGAME01 { szGAMECODE = GameCode, nBTNSTATE = 1, nISMAINTENANCE = Maintenance ? 1 : 0 }],
    };

    /// <summary>
    /// HighLowShownLocked remembers what the last call showed, so nOPEN_ACTION is 1 just once. With
    /// LimitLevel 5, a player at level 4 gets nLOCK 1; the next call at level 5 gives nLOCK 0 and
    /// nOPEN_ACTION 1, and the one after gives 0 for both.
    /// </summary>
    R_00_MINI_LOCKSTATE LockState(LobbyPlayer player)
    {
        var account = player.Account;
        var locked = account.Level < LimitLevel;
        // Has to read the flag before the next line overwrites it, or the unlocking would never
        // show.
        var opening = !locked && account.HighLowShownLocked;
        account.HighLowShownLocked = locked;
        return new()
        {
            lLIST =
            [
                new st00_MINI_LOCK
                {
                    szGAMECODE = GameCode,
                    nLIMIT_LV = LimitLevel,
                    nLOCK = locked ? 1 : 0,
                    szLOCK_MSG = player.Text($"Opens at level {LimitLevel}", $"အဆင့် {LimitLevel} တွင် ဖွင့်မည်"),
                    nOPEN_ACTION = opening ? 1 : 0,
                },
            ],
        };
    }

    /// <summary>
    /// Stays true until LockState clears the flag, as this only looks.
    /// </summary>
    bool UnlocksNow(PlayerAccount account) => account.HighLowShownLocked && account.Level >= LimitLevel;

    R_00_DS_GAMEINFO GameInfo(LobbyPlayer player)
    {
        var account = player.Account;
        return new()
        {
            szNICK = account.Nick,
            nSTEP = _step,
            nSEC = SecondsLeft,
            lBTNS = [.. Chips.Select((chip, index) => new st00_BUTTONSET { nINDEX = index, nSTATE = 1, stMONEY = chip })],
            stHI = Side(account, HighLowRound.High),
            stLOW = Side(account, HighLowRound.Low),
            stGAME_IDX = Round.Number,
            stHAVEMONEY = account.Gold,
        };
    }

    /// <summary>
    /// The total and the number of bettors cover the whole side; only stUSERBET is the account's
    /// own.
    /// </summary>
    st00_DS_TOTALBETINFO Side(PlayerAccount account, int side)
    {
        var (matched, booked) = Round.Of(account, side);
        return new()
        {
            stTOTAL = Round.Total(side),
            nBETCOUNT = Round.Bettors(side),
            stUSERBET = new st00_DS_USERBETINFO { stTOTAL = matched, stBOOKING = booked },
        };
    }

    /// <summary>
    /// Kept oldest first but sent newest first. Enumerable.Reverse yields a reversed sequence,
    /// where the list's own Reverse would turn _history itself around.
    /// </summary>
    R_00_DS_HISTORY HistoryMessage(LobbyPlayer player) => new()
    {
        szNICK = player.Account.Nick,
        nHICNT = _history.Count(round => round.nWINTYPE == HighLowRound.High),
        nLOWCNT = _history.Count(round => round.nWINTYPE == HighLowRound.Low),
        lHISTORYS = [.. Enumerable.Reverse(_history)],
    };

    /// <summary>
    /// Both counts stop at 255, while the list holds every stake.
    /// </summary>
    R_00_DS_BETLIST BetList(LobbyPlayer player) => new()
    {
        szNICK = player.Account.Nick,
        nCUR = Math.Min(255, Round.Stakes.Count),
        nTOTAL = Math.Min(255, Round.Stakes.Count),
        lLIST =
        [
            .. Round.Stakes.Select(stake => new st00_DS_BETLIST
            {
                nORDER = stake.Order,
                nBETPOS = stake.Side,
                szTIME = stake.Time,
                szNICK = stake.Account.Nick,
                stBETMONEY = stake.Amount,
                nIN_BETTING = stake.Matched > 0 ? 1 : 0,
            }),
        ],
    };

    /// <summary>
    /// Equal sums still get different ranks, since the rank is the place in the sorted list.
    /// </summary>
    R_00_DS_RANK Ranking(LobbyPlayer player) => new()
    {
        szNICK = player.Account.Nick,
        lRANKS =
        [
            .. _betToday.OrderByDescending(pair => pair.Value).Take(RankLength).Select((pair, index) => new st00_DS_RANK
            {
                nRANK = index + 1,
                szNICK = pair.Key.Nick,
                szPHOTO = pair.Key.Photo,
                stBETMONEY = pair.Value,
            }),
        ],
    };

    IEnumerable<st00_BET_RESULT_HIS> OwnHistory(PlayerAccount account) => _own.GetValueOrDefault(account) ?? [];
}
