namespace Pelanware.Anim.Library;

// Fades and fills.
public sealed partial class ZevCoroutines
{
    /// <summary>From the present alpha, beginning at once.</summary>
    public static IEnumerator AlphaChange(Visual img, float end, float time)
    {
        var start = img.Alpha;
        if (Math.Abs(start - end) < 0.01f)
            img.Alpha = end;
        else
            yield return Ramp.Over(time, t => img.Alpha = float.Lerp(start, end, t));
    }

    public IEnumerator AlphaChange(Visual img, bool crescendo, float totalTime, EndMessage? message = null) =>
        AlphaChange(img, 0, 1, crescendo, totalTime, message);

    public IEnumerator AlphaChange(AlphaGroup imgPanel, bool crescendo, float totalTime) =>
        Timed(totalTime, p => imgPanel.Alpha = Directed(crescendo, p));

    /// <summary>Rises from min to max, or falls from 1 by as much.</summary>
    public IEnumerator AlphaChange(
        Visual img, float min, float max, bool crescendo, float totalTime, EndMessage? message = null) =>
        StartDealyAlphaChange(img, min, max, crescendo, totalTime, 0, message);

    public IEnumerator StartDealyAlphaChange(
        Visual img, float min, float max, bool crescendo, float totalTime, float DelayTime, EndMessage? message = null) =>
        Timed(totalTime, p => img.Alpha = crescendo ? float.Lerp(min, max, p) : 1 - p * (max - min), message: message,
            first: Delay(DelayTime));

    /// <summary>Fades a seat's money display, then puts it back in its place, opaque, with its label and plate hidden.</summary>
    public IEnumerator AlphaChange1(
        Visual img, bool crescendo, float totalTime, Label lbMoney, Visual BgMoney, Vector3 v3PlayerinfoOrgpos, float WaitTime)
    {
        yield return Wait.Seconds(WaitTime);
        yield return AlphaChange(img, crescendo, totalTime);
        img.Owner.Position = v3PlayerinfoOrgpos;
        lbMoney.Owner.SetActive(false);
        BgMoney.Owner.SetActive(false);
        img.Alpha = 1;
    }

    /// <summary>Fades, holds for <paramref name="nexttime"/> seconds, and fades back.</summary>
    public IEnumerator AlphaDealyChange(Visual img, bool crescendo, float totalTime, float nexttime)
    {
        yield return AlphaChange(img, crescendo, totalTime);
        foreach (var _ in Progress(nexttime))
            yield return Wait.EndOfFrame;
        foreach (var p in Progress(totalTime))
        {
            img.Alpha = Directed(!crescendo, p);
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>
    /// Fades in and out some times. The fades run on the library, so one under way ends even if the caller stops.
    /// </summary>
    public IEnumerator AlphaSwap(Visual img, float time, int loopCnt)
    {
        for (var i = 0; i < loopCnt; i++)
        {
            yield return StartRoutine(AlphaChange(img, true, time));
            yield return StartRoutine(AlphaChange(img, false, time));
        }
    }

    public IEnumerator SpriteFillAmount(Sprite img, bool crescendo, float time, bool roop, EndMessage? message = null) =>
        Fill(time, roop, p => img.FillAmount = Directed(crescendo, p), null, message);

    /// <summary>It ends on <paramref name="EndValue"/> whichever way it ran.</summary>
    public IEnumerator SpriteFillAmount(
        Sprite img, float startValue, float EndValue, bool crescendo, float time, bool roop, EndMessage? message = null) =>
        Fill(time, roop, p => img.FillAmount = float.Lerp(startValue, EndValue, Directed(crescendo, p)),
            () => img.FillAmount = EndValue, message);

    static IEnumerator Fill(float time, bool roop, Action<float> step, Action? end, EndMessage? message) =>
        roop && time > 0 ? Repeat(true, 0, (time, p => step(Math.Min(p, 1)))) : Timed(time, step, end, message);
}
