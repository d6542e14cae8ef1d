namespace Pelanware.Games.M13.Views.Table;

/// <summary>
/// A payout: every seat shows what it won or lost, a loser's money drops at once, coins fly from every loser to every winner,
/// and the winners' money rises as they land.
/// </summary>
public static class M13Payout
{
    public readonly record struct Payee(stUSER_BASE User, int WinLose, long Result, stUSERMONEY Have);

    /// <param name="evenLosersOfNothing">A loser whose change is 0 sends coins too.</param>
    public static IEnumerator Pay(List<Payee> players, TimeContainer fly, bool evenLosersOfNothing)
    {
        // A player who has left the table is settled by the server alone: their empty chair shows nothing and sends no coins.
        players = players.FindAll(player => GamePlayer.OfSerial(player.User.nSERIAL) is { Nick: not "" });
        foreach (var player in players)
        {
            GameManager_M13.SeatOf(player.User)?.ShowResult(player.Result);
            if (player.WinLose == CardAction.Lost)
                GamePlayer.OfSerial(player.User.nSERIAL)?.SetMoney(player.Have);
        }
        var coins = ResourceContainer.Get<CoinEffManager>();
        Routine? last = null;
        foreach (var winner in players.Where(player => player.WinLose == CardAction.Won))
        {
            foreach (var loser in players.Where(player => player.WinLose == CardAction.Lost && (evenLosersOfNothing || player.Result != 0)))
            {
                if (Place(loser.User) is { } from && Place(winner.User) is { } to)
                    last = coins?.CoinMoveEff(from, to);
            }
        }
        if (last is not null)
            Sound.Instance.EffPlay("GOLD_MOVE");
        yield return CC.WaitRoutine(fly);
        yield return last;
        foreach (var player in players)
            GamePlayer.OfSerial(player.User.nSERIAL)?.SetMoney(player.Have);
    }

    static Vector3? Place(stUSER_BASE user) =>
        GameUtils.ConvertToRoomIdx(user.nSERIAL) is >= 0 and < GameManager_M13.SeatCount and var idx
            ? GameUserPosition.OfSeat(idx).userPos.Position
            : null;
}
