namespace Pelanware.Games.M13.Views.Table;

/// <summary>Coins from every loser to every winner, then each portrait's money and a seat's result text.</summary>
public static class M13Payout
{
    public static IEnumerator Pay(List<(stUSER_BASE User, long Result, stUSERMONEY Have)> players, TimeContainer fly, TimeContainer show)
    {
        var coins = ResourceContainer.Get<CoinEffManager>();
        var winners = players.Where(player => player.Result > 0).ToList();
        Routine? last = null;
        foreach (var loser in players.Where(player => player.Result < 0))
        {
            foreach (var winner in winners)
            {
                if (Place(loser.User) is { } from && Place(winner.User) is { } to)
                    last = coins?.CoinMoveEff(from, to);
            }
        }
        if (winners.Count > 0 && last is not null)
            Sound.Instance.EffPlay("GOLD_MOVE");
        yield return CC.WaitRoutine(fly);
        foreach (var player in players)
        {
            GamePlayer.OfSerial(player.User.nSERIAL)?.SetMoney(player.Have);
            GameManager_M13.SeatOf(player.User)?.ShowResult(player.Result);
        }
        if (winners.Exists(winner => GameManager_M13.IsMe(winner.User)))
            Sound.Instance.EffPlay("E_WIN");
        yield return CC.WaitRoutine(show);
    }

    static Vector3? Place(stUSER_BASE user) =>
        GameUtils.ConvertToRoomIdx(user.nSERIAL) is >= 0 and < GameManager_M13.SeatCount and var idx
            ? GameUserPosition.OfSeat(idx).userPos.Position
            : null;
}
