namespace Pelanware.Room.Effects;

/// <summary>Showers of coins that fly from one world point to another, bent towards the table's centre.</summary>
public sealed partial class CoinEffManager : ResourceItemBase
{
    const float LandingSeconds = 0.3f;

    static readonly Vector3 _spun = new(0, 0, 1500);

    public Func<SceneObject> coinPrefab { get; init; } = Coin.Build;
    public Func<SceneObject> coinEffParticlePrefab { get; init; } = () => Fx.Sparkles(36, 4);
    public int coinCount { get; set; } = 10;
    public Vector3 coinScale { get; set; } = Vector3.One;

    /// <summary>How far the middle of a timed flight strays up and down, in world units.</summary>
    public float midRange { get; set; } = 0.1f;

    /// <summary>How far a random start strays, in world units.</summary>
    public Vector2 subMoneyCoinRange { get; set; } = new(15, 15);

    public int subMoneyCoinCount { get; set; } = 15;
    public float subMoneyCoinMoveTime { get; set; } = 0.5f;

    static Vector3 Middle =>
        ResourceContainer.Get<SceneObject>("Center")?.Position ?? Camera.Main.ViewToWorld(-Screen.Size / 2, 100);

    public static SceneObject Build(float unitsPerPixel) =>
        ScreenRoot.Create("Coins", Layer.WorldForward, 50).With(new CoinEffManager
        {
            id = nameof(CoinEffManager),
            midRange = 120 * unitsPerPixel,
            subMoneyCoinRange = new Vector2(20 * unitsPerPixel),
        });

    /// <summary>The middle has half its usual weight, so at mid-flight a coin is also drawn towards the origin.</summary>
    public static Vector3 GetBezier(float t, Vector3 s, Vector3 e, Vector3 mid) =>
        s * (1 - t) * (1 - t) + mid * (1 - t) * t + e * t * t;

    public static Vector3 Scatter(Vector3 point, Vector2 reach) =>
        point + new Vector3(Chance.Range(-reach.X, reach.X), Chance.Range(-reach.Y, reach.Y), 0);

    [TestMethod]
    public Routine? CoinMoveEff(SceneObject start, SceneObject end) => CoinMoveEff(start.Position, end.Position);

    [TestMethod]
    public Routine? CoinMoveEff(Vector3 start, Vector3 end) =>
        Launch(start, end, subMoneyCoinMoveTime, subMoneyCoinMoveTime * 0.5f / subMoneyCoinCount, random: true);

    /// <summary>A flight from the seat opposite to the local player's.</summary>
    [TestMethod]
    public void Test(float time) => Launch(
        GameUserPosition.OfSeat(2).userPos.Position, GameUserPosition.OfSeat(0).userPos.Position,
        time, time * 0.05f, random: false);

    /// <summary>
    /// A flight that the caller can hurry by its timers, of which each coin takes one from every stack. It ends with the last
    /// launch, and not with the last landing.
    /// </summary>
    public IEnumerator CoinMoveEff(
        Vector3 startPos, Vector3 endPos, TimeContainer.Stack tcStackBazier, TimeContainer.Stack tcStackRotate,
        TimeContainer.Stack tcStackDelay, TimeContainer.Stack tcStackEndEff, bool bRandom)
    {
        Sound.Instance.EffPlay("E_ROLLINGMONEY_SHORT");
        for (var i = 0; i < coinCount; i++)
        {
            Sound.Instance.EffPlay("E_LV1BET");
            var (coin, middle) = (NewCoin(startPos, bRandom), Scatter(Middle, new Vector2(0, midRange)));
            StartRoutine(MoveOneCoin(
                coin, coin.Owner.Position, middle, endPos, tcStackBazier.Pop(), tcStackRotate.Pop(), tcStackEndEff.Pop()));
            yield return CC.Wait(this, tcStackDelay.Pop());
        }
        yield return null;
    }

    public IEnumerator MoveOneCoin(
        Coin coin, Vector3 start, Vector3 mid, Vector3 end,
        TimeContainer? bezierTc, TimeContainer? rotateTc, TimeContainer? endEffTc)
    {
        CC.Rotation(coin, _spun, rotateTc);
        yield return CC.TweenRoutine(coin, () => end, _ => start, static (flying, point) => flying.Owner.Position = point,
            (from, to, t) => GetBezier(t, from, to, mid), bezierTc, Curve.EaseInOut);
        yield return Land(coin, CC.Scale(coin, Vector3.Zero, endEffTc));
    }

    Routine? Launch(Vector3 start, Vector3 end, float flight, float delay, bool random)
    {
        return StartRoutine(
            CoinMoveEff(start, end, Timers(flight), Timers(flight), Timers(delay), Timers(LandingSeconds), random));

        TimeContainer.Stack Timers(float seconds) => new(subMoneyCoinCount, seconds, "");
    }

    Coin NewCoin(Vector3 start, bool random)
    {
        var coin = Stage.Instantiate(coinPrefab(), Owner);
        coin.Position = random ? Scatter(start, subMoneyCoinRange) : start;
        coin.LocalScale = coinScale;
        return coin.Require<Coin>();
    }

    IEnumerator Land(Coin coin, object? shrinking)
    {
        var burst = Stage.Instantiate(coinEffParticlePrefab(), Owner);
        burst.Position = coin.Owner.Position;
        burst.Require<Particles>().Play();
        yield return shrinking;
        coin.Owner.Destroy();
        burst.Destroy();
    }
}
