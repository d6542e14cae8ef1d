namespace Pelanware.Games.M13.Views.Table;

/// <summary>
/// A payout: every seat shows what it won or lost, a loser's money drops at once, coins fly from every loser to every winner,
/// and the winners' money rises as they land.
/// </summary>
public static class M13Payout
{
    public readonly record struct Payee(stUSER_BASE User, int WinLose, long Result, stUSERMONEY Have);

    /// <summary>
    /// The timers of a payout's coins, one of each kind for every coin of every flight from a loser to a winner, made with
    /// the action so that hurrying it lands the coins in the air rather than letting them fly on into what follows.
    /// </summary>
    public sealed class CoinTimers
    {
        const float LandSeconds = 0.3f;

        public CoinTimers(string name, int flights)
        {
            var manager = ResourceContainer.Get<CoinEffManager>();
            var (count, flight) = (Math.Max(1, flights) * (manager?.coinCount ?? 10), manager?.subMoneyCoinMoveTime ?? 0.5f);
            var gap = flight * 0.5f / (manager?.coinCount is > 0 and var coins ? coins : 10);
            (Move, Rotate, Delay, Land) = (new(count, flight, name + "_MOVE"), new(count, flight, name + "_ROTATE"),
                new(count, gap, name + "_DELAY"), new(count, LandSeconds, name + "_LAND"));
        }

        public TimeContainer.Stack Move { get; }
        public TimeContainer.Stack Rotate { get; }
        public TimeContainer.Stack Delay { get; }
        public TimeContainer.Stack Land { get; }

        public IEnumerable<TimeContainer> All => new TimeContainer.StackSum(Move, Rotate, Delay, Land);

        /// <summary>Every coin sent off has landed: the timers handed out, the last ones of each stack, are all done.</summary>
        public bool Landed => Done(Move) && Done(Land);

        static bool Done(TimeContainer.Stack stack) => stack.Skip(stack.Count).All(timer => timer.t >= 1);

        /// <summary>How many flights a payout makes: one from every loser who sends coins to every winner.</summary>
        public static int Flights(IEnumerable<(int WinLose, long Result)> players, bool evenLosersOfNothing)
        {
            var list = players.ToList();
            return list.Count(player => player.WinLose == CardAction.Won)
                * list.Count(player => player.WinLose == CardAction.Lost && (evenLosersOfNothing || player.Result != 0));
        }
    }

    /// <param name="evenLosersOfNothing">A loser whose change is 0 sends coins too.</param>
    public static IEnumerator Pay(List<Payee> players, TimeContainer fly, CoinTimers coinTimers, bool evenLosersOfNothing)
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
                if (coins is not null && Place(loser.User) is { } from && Place(winner.User) is { } to)
                {
                    last = coins.StartRoutine(coins.CoinMoveEff(from, to, coinTimers.Move, coinTimers.Rotate, coinTimers.Delay,
                        coinTimers.Land, bRandom: false));
                }
            }
        }
        if (last is not null)
            Sound.Instance.EffPlay("GOLD_MOVE");
        yield return CC.WaitRoutine(fly);
        yield return last;
        while (!coinTimers.Landed)
            yield return null;
        foreach (var player in players)
            GamePlayer.OfSerial(player.User.nSERIAL)?.SetMoney(player.Have);
    }

    static Vector3? Place(stUSER_BASE user) =>
        GameUtils.ConvertToRoomIdx(user.nSERIAL) is >= 0 and < GameManager_M13.SeatCount and var idx
            ? GameUserPosition.OfSeat(idx).userPos.Position
            : null;
}
