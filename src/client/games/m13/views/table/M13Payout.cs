namespace Pelanware.Games.M13.Views.Table;

/// <summary>
/// A payout: every seat shows what it won or lost, a loser's money drops at once, coins fly from every loser to every winner,
/// and the winners' money rises as they land.
/// </summary>
public static class M13Payout
{
    // A class, whose lists and queries the precompiled code holds: those of a struct of our own compile in the payout's frame.
    public sealed record Payee(stUSER_BASE User, int WinLose, long Result, stUSERMONEY Have);

    /// <summary>
    /// The timers of a payout's coins, one of each kind for every coin sent, listed by the action that pays, so that hurrying
    /// it lands the coins in the air rather than letting them fly on into what follows.
    /// </summary>
    public sealed class CoinTimers(string name)
    {
        const float LandSeconds = 0.3f;

        public TimeContainer.Stack Move { get; } = new(0, 0, name + "_MOVE");
        public TimeContainer.Stack Rotate { get; } = new(0, 0, name + "_ROTATE");
        public TimeContainer.Stack Delay { get; } = new(0, 0, name + "_DELAY");
        public TimeContainer.Stack Land { get; } = new(0, 0, name + "_LAND");

        public IEnumerable<TimeContainer> All => new TimeContainer.StackSum(Move, Rotate, Delay, Land);

        /// <summary>
        /// Every coin sent off has landed: no timer of a flight or a landing is under way. A coin's flight starts as it is sent,
        /// and its landing as its flight ends.
        /// </summary>
        public bool Landed => Done(Move) && Done(Land);

        /// <summary>Adds the timers of one flight of the manager's coins.</summary>
        public void AddFlight(CoinEffManager manager)
        {
            var (flight, coins) = (manager.subMoneyCoinMoveTime, Math.Max(1, manager.coinCount));
            for (var i = 0; i < coins; i++)
            {
                Move.Push(new TimeContainer(name + "_MOVE", flight));
                Rotate.Push(new TimeContainer(name + "_ROTATE", flight));
                Delay.Push(new TimeContainer(name + "_DELAY", flight * 0.5f / coins));
                Land.Push(new TimeContainer(name + "_LAND", LandSeconds));
            }
        }

        static bool Done(TimeContainer.Stack stack) => stack.All(timer => timer.t is 0 or >= 1);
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
                    coinTimers.AddFlight(coins);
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
