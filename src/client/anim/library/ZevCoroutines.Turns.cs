/*
 * Builds routines that scale or turn an object over time. Most hand a step function to Timed,
 * which waits, calls the step with progress up to 1 and then sends the message, so nothing moves
 * until the caller runs the returned routine. The scalings pass progress through Directed, so a
 * falling run goes from maximum to minimum. The RotateZRoop pair adds a share of speed each frame
 * instead.
 */
namespace Pelanware.Anim.Library;

// Scalings and rotations.
public sealed partial class ZevCoroutines
{
    public IEnumerator ScaleChange(
        SceneObject img, bool crescendo, float minScale, float maxScale, float totalTime, EndMessage? message = null) =>
        ScaleXY(img, crescendo, minScale, maxScale, totalTime, message, Wait.EndOfFrame);

    /// <summary>A seat's pop, always to 1.5 for the local player (serial 0); afterwards the scale is 1.</summary>
    public IEnumerator ScaleChange1(SceneObject img, bool crescendo, float minScale, float maxScale, int UserSerial,
        float totalTime, float WaitTime, EndMessage? message = null)
    {
        yield return ScaleXY(img, crescendo, minScale, UserSerial == 0 ? 1.5f : maxScale, totalTime, message,
            Wait.Seconds(WaitTime));
        // Runs after the message has gone out, and resets Z as well, which ScaleXY leaves alone.
        img.LocalScale = Vector3.One;
    }

    public IEnumerator ScaleChange(SceneObject img, bool crescendo, float minScale, float maxScale, float totalTime,
        bool bChangeX, bool bChangeY, bool bChangeZ, EndMessage? message = null) =>
        ScaleChange(img, crescendo, minScale, new Vector3(maxScale), totalTime, bChangeX, bChangeY, bChangeZ, message);

    /// <summary>Scales the flagged axes, each to its own maximum.</summary>
    public IEnumerator ScaleChange(SceneObject img, bool crescendo, float minScale, Vector3 maxScale, float totalTime,
        bool bChangeX, bool bChangeY, bool bChangeZ, EndMessage? message = null)
    {
        // Read by the begin callback after the first wait, not at the call, so unflagged axes hold
        // the scale the object has when the effect starts.
        Vector3 kept = default;
        return Timed(totalTime, Step, () => Step(1), message, () => kept = img.LocalScale);

        void Step(float p)
        {
            var scale = Vector3.Lerp(new Vector3(minScale), maxScale, Directed(crescendo, p));
            img.LocalScale = new Vector3(bChangeX ? scale.X : kept.X, bChangeY ? scale.Y : kept.Y, bChangeZ ? scale.Z : kept.Z);
        }
    }

    public IEnumerator RotateZAddRotate(
        SceneObject img, bool clockwise, float moveValue, float totalTime, EndMessage? message = null)
    {
        // Filled after the first wait. With no duration no step runs, so the object stays
        // unturned.
        var startRotate = 0f;
        return Timed(totalTime, p => img.Turned(startRotate + (clockwise ? -moveValue : moveValue) * p), message: message,
            begin: () => startRotate = img.LocalEuler.Z);
    }

    /// <summary>Turns by the difference of the angles, less whole turns. Here alone, <paramref name="clockwise"/> adds.</summary>
    public IEnumerator RotateZChange(
        SceneObject img, bool clockwise, float startRotate, float endRotate, float totalTime, EndMessage? message = null)
    {
        // Only the size of the difference counts, and the flag gives the direction. From 30 to 480
        // the 450 becomes 90, and a clockwise turn ends at 120. Exactly 360 stays a full turn.
        var angleValue = Math.Abs(endRotate - startRotate);
        if (angleValue > 360)
            angleValue %= 360;
        return Timed(totalTime, p => img.Turned(startRotate + (clockwise ? angleValue : -angleValue) * p), message: message);
    }

    /// <summary>Spins, in degrees a second, from now until the sprite is destroyed.</summary>
    public IEnumerator RotateZRoop(Visual img, float speed, bool clockwise)
    {
        while (img.IsAlive)
        {
            SpinOneFrame(img.Owner, speed, clockwise);
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>Spins for a time; if the object is destroyed first, no message is sent.</summary>
    public IEnumerator RotateZRoop(SceneObject img, float totalTime, float speed, bool clockwise, EndMessage? message = null)
    {
        yield return Wait.EndOfFrame;
        // Progress only counts frames here. With a time of 1 and frames of 0.4 seconds it gives
        // three turns, 1.2 seconds' worth of speed.
        foreach (var _ in Progress(totalTime))
        {
            if (!img.IsAlive)
                yield break;
            SpinOneFrame(img, speed, clockwise);
            yield return Wait.EndOfFrame;
        }
        message?.Send();
    }

    static void SpinOneFrame(SceneObject img, float speed, bool clockwise) =>
        img.LocalEuler += Vector3.UnitZ * (clockwise ? -speed : speed) * Clock.Delta;

    static void SetScaleXY(SceneObject img, float scale) => img.LocalScale = new Vector3(scale, scale, img.LocalScale.Z);

    static IEnumerator ScaleXY(
        SceneObject img, bool crescendo, float min, float max, float seconds, EndMessage? message, object first)
    {
        // Progress yields nothing for a zero duration, so the closing Step(1) is what still sets
        // the final scale.
        return Timed(seconds, Step, () => Step(1), message, first: first);

        void Step(float p) => SetScaleXY(img, float.Lerp(min, max, Directed(crescendo, p)));
    }
}
