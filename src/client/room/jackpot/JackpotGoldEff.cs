/*
 * Sends a burst of coins from the start position along Bezier curves to the landing areas, and
 * later back to the winner. StartCoinEff creates the coins and adds them to coinList; each then
 * runs its own routines, from FlyOut into an endless Hover. ReturnCoinEff starts FlyBack on the
 * listed coins, and each leaves the list as it lands. The start position, Bezier control and areas
 * must be set before a shower, and ReceivePlayerPosSet must come before the return, as FlyBack
 * reads m_EndPos.
 */
namespace Pelanware.Room.Jackpot;

/// <summary>The shower of a win: coins fly out to the landing areas, hover there, and are called back to the winner.</summary>
public sealed class JackpotGoldEff : MonoSingleton<JackpotGoldEff>
{
    public Func<SceneObject> pf_Coin { get; init; } = Coin.Build;
    public List<Coin> coinList { get; } = [];

    /// <summary>Coins drift to the left in the first half of the areas, and to the right in the others.</summary>
    public required IReadOnlyList<CoinMoveArea> coinMoveAreaList { get; set; }

    public required SceneObject m_StartPos { get; set; }
    public required SceneObject tr_BezierPos { get; set; }
    public Vector3 m_EndPos { get; private set; }

    public int coinCount { get; init; } = 72;
    public float minMoveTime { get; init; } = 0.4f;
    public float maxMoveTime { get; init; } = 1;
    public float minReturnMoveTime { get; init; } = 0.35f;
    public float maxReturnMoveTime { get; init; } = 0.9f;
    public float minScale { get; init; } = 0.45f;
    public float maxScale { get; init; } = 0.85f;

    // Degrees, or design pixels, a frame.
    public float minRotateSpeed { get; init; } = 6;
    public float maxRotateSpeed { get; init; } = 18;
    public float spinRotateSpeed { get; init; } = 2;
    public float holdMove1 { get; init; } = 1;
    public float holdMove2 { get; init; } = 0.5f;
    public float holdMoveSpeed { get; init; } = 0.5f;

    // 1 is the way out, and 2 the way back.
    public Curve moveCurve1 { get; init; } = Curve.EaseOut;
    public Curve moveCurve2 { get; init; } = Curve.EaseIn;
    public Curve? spinCurve1 { get; init; } = Curve.Straight((0, 1), (1, 0.2f));
    public Curve? spinCurve2 { get; init; }
    public Curve moveScaleCurve1 { get; init; } = Curve.EaseOut;
    public Curve moveScaleCurve2 { get; init; } = Curve.EaseIn;

    public void SetStartPos(SceneObject start) => m_StartPos = start;

    public void SetBezierPos(SceneObject control) => tr_BezierPos = control;

    public void SetAreaList(IReadOnlyList<CoinMoveArea> areas) => coinMoveAreaList = areas;

    /// <summary>
    /// Takes X and Y from the winner but keeps this object's Z, so the target lies at the depth of
    /// the shower.
    /// </summary>
    public void ReceivePlayerPosSet(Vector3 pos) => m_EndPos = pos with { Z = Owner.Position.Z };

    /// <summary>Gives the last coin's flight.</summary>
    public Routine? StartCoinEff()
    {
        Routine? last = null;
        for (var i = 0; i < coinCount; i++)
        {
            // Deals the coins out to the areas in turn: with 6 areas, 72 coins make 12 for each.
            // The list must hold at least one area, or the remainder throws.
            var (area, scale) = (i % coinMoveAreaList.Count, Chance.Range(minScale, maxScale));
            var coin = Stage.Instantiate(pf_Coin(), Owner).Require<Coin>();
            coin.Owner.Position = m_StartPos.Position;
            coin.Owner.LocalScale = new Vector3(scale, scale, 0);
            coinList.Add(coin);
            // The half is a whole-number division, so of 5 areas 0 and 1 drift left and 2 to 4
            // right. The routine kept is that of the last coin created, which may land before
            // others, as flight times are random.
            last = coin.StartRoutine(FlyOut(coin, coinMoveAreaList[area].GetCoinPos(), area < coinMoveAreaList.Count / 2));
        }
        return last;
    }

    public void ReturnCoinEff()
    {
        // Loops over a copy, because FlyBack removes coins from coinList.
        foreach (var coin in coinList.ToList())
            coin.StartRoutine(FlyBack(coin));
    }

    IEnumerator FlyOut(Coin coin, Vector3 target, bool driftsLeft)
    {
        var time = Chance.Range(minMoveTime, maxMoveTime);
        coin.StartRoutine(Spin(coin.Owner, time, spinCurve1));
        CC.MoveBezier(coin, m_StartPos.Position, tr_BezierPos.Position, target, time, moveCurve1);
        // The move and the growth share one duration, so waiting for the scale also covers the
        // flight, and the hover begins on arrival.
        yield return CC.Scale(coin, coin.Owner.LocalScale * 2, time, moveScaleCurve1);
        coin.StartRoutine(Hover(coin.Owner, driftsLeft));
    }

    IEnumerator FlyBack(Coin coin)
    {
        var time = Chance.Range(minReturnMoveTime, maxReturnMoveTime);
        coin.StartRoutine(Spin(coin.Owner, time, spinCurve2));
        CC.Scale(coin, new Vector3(Chance.Range(minScale, maxScale)), time, moveScaleCurve2);
        yield return CC.Move(coin, m_EndPos, time, moveCurve2);
        // Off the list before it is destroyed, so that a later ReturnCoinEff does not meet a dead
        // coin.
        coinList.Remove(coin);
        coin.Owner.Destroy();
    }

    IEnumerator Spin(SceneObject coin, TimeContainer timer, Curve? curve)
    {
        var speed = Chance.Range(minRotateSpeed, maxRotateSpeed);
        // The curve scales the step of each frame: under spinCurve1 a speed of 10 turns the coin
        // by 10 degrees at first and by about 2 at the end.
        for (var angle = 0f; timer.Advance(); angle += speed * (curve ?? Curve.Linear).Evaluate(Math.Min(timer.t, 1)))
        {
            coin.Turned(angle);
            yield return null;
        }
        timer.Complete();
    }

    IEnumerator Hover(SceneObject coin, bool driftsLeft)
    {
        // Chosen once, so a coin keeps its direction. With the defaults it moves at most 0.25
        // sideways and 0.5 down a frame.
        var drift =
            holdMoveSpeed * new Vector3(Chance.Range(0, holdMove2) * (driftsLeft ? -1 : 1), -Chance.Range(0, holdMove1), 0);
        // Goes on from the angle at which the flight left the coin, so it does not jump.
        for (var angle = coin.LocalEuler.Z; ; angle += spinRotateSpeed)
        {
            coin.Turned(angle).LocalPosition += drift;
            yield return null;
        }
    }
}
