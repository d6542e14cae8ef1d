namespace Pelanware.Room.Effects;

// The flights that run on plain durations, with all their coins launched at once.
public sealed partial class CoinEffManager
{
    /// <param name="_coinCount">0 stands for <see cref="coinCount"/>.</param>
    public IEnumerator CoinMoveEff_NOTC(
        Vector3 startPos, Vector3 endPos, float moveTime, float delayTime, float scaleTime,
        bool bRandom, int _coinCount, bool bSound) =>
        FreeFlight(startPos, endPos, moveTime, scaleTime, bRandom, _coinCount, bSound, spread: 10, timeSpread: 0.2f);

    public IEnumerator MoveOneCoin_NOTC(Coin coin, Vector3 start, Vector3 mid, Vector3 end, float moveTime, float scaleTime)
    {
        CC.Rotation(coin, _spun, moveTime);
        yield return CoinMoveBezier(coin, start, mid, end, moveTime, Curve.EaseInOut);
        yield return Land(coin, CoinScale(coin, scaleTime));
    }

    public IEnumerator CoinMoveBezier(Coin coin, Vector3 start, Vector3 mid, Vector3 end, float moveTime, Curve curve) =>
        Ramp.Over(moveTime, t => coin.Owner.Position = GetBezier(curve.Evaluate(t), start, end, mid));

    public IEnumerator CoinScale(Coin coin, float scaleTime) =>
        Ramp.Over(scaleTime, t => coin.Owner.LocalScale = new Vector3(1 - t, 1 - t, 1));

    /// <summary>
    /// Launches the coins together, each bent through a point within <paramref name="spread"/> units of the middle and flying
    /// up to <paramref name="timeSpread"/> seconds longer or shorter; 0 coins stands for <see cref="coinCount"/>.
    /// </summary>
    public IEnumerator FreeFlight(
        Vector3 start, Vector3 end, float moveTime, float scaleTime,
        bool random, int count, bool sound, float spread, float timeSpread)
    {
        if (sound)
        {
            Sound.Instance.EffPlay("E_ROLLINGMONEY_SHORT");
            Sound.Instance.EffPlay("E_LV1BET");
        }
        for (var i = 0; i < (count == 0 ? coinCount : count); i++)
        {
            var (coin, middle) = (NewCoin(start, random), Scatter(Middle, new Vector2(spread)));
            var seconds = moveTime + Chance.Range(-timeSpread, timeSpread);
            StartRoutine(MoveOneCoin_NOTC(coin, coin.Owner.Position, middle, end, seconds, scaleTime));
        }
        yield return null;
    }
}
