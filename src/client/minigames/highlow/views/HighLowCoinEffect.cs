/*
 * Throws a short stream of coins along curved paths, and plays a burst where each lands if one is
 * supplied. The public CoinMove picks the target side and starts the routine that launches the
 * coins, and every coin then runs its own CoinMoveRoutine. That routine owns its coin and burst
 * and destroys both.
 */
namespace Pelanware.Minigames.HighLow;

/// <summary>Coins that fly from the stake panel to the side that the player bet on.</summary>
public sealed class HighLowCoinEffect : Component
{
    const int Coins = 5;

    public required SceneObject coinParent { get; init; }
    public required Func<SceneObject> pf_Coin { get; init; }

    /// <summary>The burst where a coin lands, played by its <see cref="Particles"/>; none lands quietly.</summary>
    public Func<SceneObject>? pf_Particle { get; init; }

    public float burstTime { get; init; } = 0.5f;
    public required SceneObject lowPos { get; init; }
    public required SceneObject highPos { get; init; }
    public float scale { get; init; } = 0.8f;
    public float midRange { get; init; } = 30;
    public float moveTime { get; init; } = 0.5f;

    /// <summary>Coins in the air now.</summary>
    public int Flying { get; private set; }

    public Routine? CoinMove(bool bLow) => StartRoutine(CoinMove(coinParent.Position, (bLow ? lowPos : highPos).Position, Coins));

    public IEnumerator CoinMove(Vector3 middlePos, Vector3 endPos, int coinCount)
    {
        Routine? last = null;
        for (var i = 0; i < coinCount; i++)
        {
            // One random offset per coin spreads the stream, as it bends each path by a different
            // height.
            var r = Chance.Range(-midRange, midRange);
            var coin = pf_Coin();
            coin.SetParent(coinParent);
            coin.LocalScale = new Vector3(scale);
            coin.LocalPosition = Vector3.Zero;
            // The bend lies halfway across and 60 above the higher end, give or take midRange:
            // from y 0 to y 200 with r = -30 it is at 230, and with r = 30 at 290.
            var middle = new Vector3((coin.Position.X + endPos.X) / 2, Math.Max(coin.Position.Y, endPos.Y) + 60 + r, 0);
            last = StartRoutine(CoinMoveRoutine(coin, coin.Position, middle, endPos, moveTime));
            yield return Wait.Seconds(0.01f);
        }
        // The coins share one duration and start in turn, so waiting for the last covers the
        // earlier ones, its burst included.
        yield return last;
    }

    IEnumerator CoinMoveRoutine(SceneObject coin, Vector3 start, Vector3 middle, Vector3 end, float time)
    {
        Flying++;
        coin.LocalEuler = new Vector3(0, 0, Chance.Range(0, 360));
        // It turns, counter-clockwise, for as long as it lives.
        StartRoutine(ZevCoroutines.Instance.RotateZRoop(coin.Require<Sprite>(), 1500, false));
        yield return Wait.Seconds(0.1f);
        yield return CC.MoveBezier(coin, start, middle, end, time);
        // The coin stops counting on landing, before its burst has played out.
        Flying--;
        coin.Get<Sprite>()?.Alpha = 0;
        coin.Destroy();
        if (pf_Particle is null)
            yield break;
        var burst = pf_Particle();
        burst.SetParent(coinParent);
        burst.Position = end;
        burst.Require<Particles>().Play();
        yield return Wait.Seconds(burstTime);
        burst.Destroy();
    }
}
