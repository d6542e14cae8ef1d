namespace Pelanware.Games.Susun.Actions;

/// <summary>The coin flight of the Susun table.</summary>
public static class SusunCoins
{
    /// <summary>As <see cref="CoinEffManager.CoinMoveEff_NOTC"/>, more widely spread.</summary>
    public static IEnumerator CoinMoveEff_Susun(
        this CoinEffManager coins, Vector3 startPos, Vector3 endPos, float moveTime, float delayTime, float scaleTime,
        bool bRandom, int _coinCount, bool bSound) =>
        coins.FreeFlight(startPos, endPos, moveTime, scaleTime, bRandom, _coinCount, bSound, spread: 20, timeSpread: 0.5f);
}
