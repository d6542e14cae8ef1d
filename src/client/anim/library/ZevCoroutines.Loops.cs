/*
 * Drives alpha, colour, scale and position in cycles through two engines. Repeat runs timed legs
 * and hands each step its progress, from which the step sets an absolute value; RiseAndFall builds
 * its two legs from one level setter. Swing instead adds small moves to wherever the object is and
 * turns round after a set travel. Both wait one frame before the first step and then step once a
 * frame. With roop they do not end by themselves, so code placed after them is reached only in
 * counted or timed runs.
 */
namespace Pelanware.Anim.Library;

// Cycles: cnt of them, or with roop until the caller stops them. A cycle rises for onTime seconds and falls for offTime.
public sealed partial class ZevCoroutines
{
    /// <summary>
    /// The level can leave 0 to 1 on the last step of a leg, hence the clamp.
    /// </summary>
    public IEnumerator AlphaOnOffLoop(Visual img, float onTime, float offTime, bool crescendo, bool roop, int cnt) =>
        RiseAndFall(onTime, offTime, crescendo, roop, cnt, level => img.Alpha = Math.Clamp(level, 0, 1));

    public IEnumerator AlphaMinOnOffLoop(
        Visual img, float minimunAlpah, float onTime, float offTime, bool crescendo, bool roop, int cnt) =>
        RiseAndFall(onTime, offTime, crescendo, roop, cnt, level => img.Alpha = float.Lerp(minimunAlpah, 1, level));

    public IEnumerator AlphaMinOnOffLoop(
        AlphaGroup imgPanel, float minimunAlpah, float onTime, float offTime, bool crescendo, bool roop, int cnt) =>
        RiseAndFall(onTime, offTime, crescendo, roop, cnt, level => imgPanel.Alpha = float.Lerp(minimunAlpah, 1, level));

    /// <summary>Cycles between two colours; with <paramref name="bLastMax"/> it ends white.</summary>
    public IEnumerator ColorRGBChangeLoop(
        Visual pLabel, ColorRange range, float onTime, float offTime, bool bLastMax, bool roop, int cnt)
    {
        // The cycle ends on its falling leg, near the start colour, so white has to be set
        // afterwards if it is wanted.
        yield return RiseAndFall(onTime, offTime, true, roop, cnt, level => pLabel.Tint = range.At(level));
        if (bLastMax)
            pLabel.Tint = Color.White;
    }

    /// <summary>Only rises, and jumps back between the rises.</summary>
    public IEnumerator ColorRGBChangeLoop(Visual pSprite, ColorRange range, float onTime, bool roop, int cnt) =>
        Repeat(roop, cnt, (onTime, p => pSprite.Tint = range.At(p)));

    /// <summary>
    /// Progress is ignored: each leg writes one colour every frame for its whole length, which
    /// gives a hard switch, with endColor shown first.
    /// </summary>
    public IEnumerator ColorRGBBlinkLoop(
        Visual pLabel, Color startColor, Color endColor, float onTime, float offTime, bool roop, int cnt) =>
        Repeat(roop, cnt, (onTime, _ => pLabel.Tint = endColor), (offTime, _ => pLabel.Tint = startColor));

    public IEnumerator ScaleYChangePingPongLoop(
        SceneObject img, float minimumY, float onTime, float offTime, bool crescendo, bool roop, int cnt) =>
        RiseAndFall(onTime, offTime, crescendo, roop, cnt, level =>
            img.LocalScale = img.LocalScale with { Y = float.Lerp(minimumY, 1, level) });

    public IEnumerator ScaleXYChangePingPongLoop(
        SceneObject img, float minimumXY, float maximumXY, float onTime, float offTime, bool crescendo, bool roop, int cnt) =>
        RiseAndFall(onTime, offTime, crescendo, roop, cnt, level => SetScaleXY(img, float.Lerp(minimumXY, maximumXY, level)));

    /// <summary>Goes there and back, and in the end jumps to <paramref name="EndPos"/>.</summary>
    public IEnumerator PingPongMove(
        SceneObject img, Vector3 startPos, Vector3 EndPos, float goTime, float backTime, bool roop, int cnt,
        EndMessage? message = null)
    {
        // A full cycle finishes back near startPos, so the line after it is what places the object
        // at EndPos, even when cnt is 0.
        yield return RiseAndFall(goTime, backTime, true, roop, cnt, level =>
            img.LocalPosition = Vector3.Lerp(startPos, EndPos, level));
        img.LocalPosition = EndPos;
        message?.Send();
    }

    /// <summary>Shuttles over a distance along the x and y of a direction.</summary>
    public IEnumerator MoveIdling(SceneObject img, float effTime, Vector3 vDirection, float fDistance, bool roop, float speed)
    {
        // The direction is not normalised, so its length scales the speed: with (3, 4, 0) and
        // speed 10 the object covers 50 units a second. The distance test multiplies by the same
        // length to compare real units.
        var along = vDirection with { Z = 0 };
        return Swing(effTime, roop, speed, step => img.LocalPosition += along * step,
            travel => travel * along.Length() > fDistance);
    }

    /// <summary>Swings between the start and <paramref name="idleAngle"/> units below it.</summary>
    public IEnumerator MoveYIdling(SceneObject img, float effTime, float idleAngle, bool roop, float speed) =>
        Swing(effTime, roop, speed, step => img.LocalPosition -= Vector3.UnitY * step, travel => travel >= idleAngle);

    public IEnumerator RotateZIdling(SceneObject img, float effTime, float idleAngle, bool roop, float speed) =>
        Swing(effTime, roop, speed, step => img.LocalEuler -= Vector3.UnitZ * step, travel => travel >= idleAngle);

    /// <summary>
    /// Level runs 0 to 1 on the rise and 1 to 0 on the fall. Without crescendo the fall comes
    /// first, so the cycle starts and ends at the high level.
    /// </summary>
    static IEnumerator RiseAndFall(float onTime, float offTime, bool crescendo, bool roop, int cnt, Action<float> setLevel)
    {
        (float, Action<float>) rise = (onTime, setLevel), fall = (offTime, p => setLevel(1 - p));
        return crescendo ? Repeat(roop, cnt, rise, fall) : Repeat(roop, cnt, fall, rise);
    }

    /// <summary>Goes through the legs in turn. A leg's last progress passes 1 by up to a frame's share.</summary>
    static IEnumerator Repeat(bool roop, int cnt, params (float Seconds, Action<float> Step)[] legs)
    {
        yield return Wait.EndOfFrame;
        for (var nowCnt = 0; roop || nowCnt < cnt; nowCnt++)
        {
            foreach (var (seconds, step) in legs)
            {
                var elapseTime = 0f;
                // The test comes last so that even a leg of zero seconds takes one step, at
                // progress 1, and yields a frame; a looped run of such legs would otherwise never
                // hand control back. For 0.5 seconds at 0.2 a frame the progress is 0.4, 0.8, 1.2,
                // and the surplus is not carried into the next leg.
                do
                {
                    elapseTime += Clock.Delta;
                    step(seconds > 0 ? elapseTime / seconds : 1);
                    yield return Wait.EndOfFrame;
                }
                while (elapseTime < seconds);
            }
        }
    }

    static IEnumerator Swing(float effTime, bool roop, float speed, Action<float> move, Func<float, bool> isFarEnough)
    {
        yield return Wait.EndOfFrame;
        for (float elapseTime = 0, travel = 0, sense = 1; roop || elapseTime < effTime;)
        {
            elapseTime += Clock.Delta;
            travel += speed * Clock.Delta;
            move(sense * speed * Clock.Delta);
            // Travel is counted from the last turn and restarts at zero. With a limit of 10 and
            // steps of 3 it reads 3, 6, 9, 12, so the turn comes at 12 and the way back is also
            // 12. When effTime runs out the object stays where it is.
            if (isFarEnough(travel))
                (travel, sense) = (0, -sense);
            yield return Wait.EndOfFrame;
        }
    }
}
