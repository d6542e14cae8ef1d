namespace Pelanware.Anim.Tweens;

// Motions that do not run from a start to an end.
public static partial class CC
{
    public static Routine? PingPongScale(Runner runner, float min, float max, float length, Func<bool> isPlaying) =>
        runner.Start(PingPong(runner.Target, min, max, length, isPlaying));

    public static Routine? PingPongColor(Visual runner, Color min, Color max, float length, Func<bool> isPlaying) =>
        runner.StartRoutine(PingPong(runner, min, max, length, isPlaying));

    public static Routine? PingPongColor(AlphaGroup runner, float min, float max, float length, Func<bool> isPlaying) =>
        runner.StartRoutine(PingPong(runner, min, max, length, isPlaying));

    /// <summary>From min to max in <paramref name="length"/> seconds of real time and back, while the condition holds.</summary>
    public static IEnumerator PingPong(SceneObject trans, float min, float max, float length, Func<bool> isPlay) =>
        Oscillate(length, isPlay, share => trans.LocalScale = new Vector3(Clamped(min, max, share)));

    public static IEnumerator PingPong(Visual target, Color min, Color max, float length, Func<bool> isPlay) =>
        Oscillate(length, isPlay, share => target.Tint = Clamped(min, max, share));

    public static IEnumerator PingPong(AlphaGroup target, float min, float max, float length, Func<bool> isPlay) =>
        Oscillate(length, isPlay, share => target.Alpha = Clamped(min, max, share));

    /// <summary>Fades in and out <paramref name="loop"/> times over the timer; a half more ends opaque.</summary>
    public static Routine? AlphaPingPongTween(Visual runner, float loop, TimeContainer? time) =>
        runner.StartRoutine(PingPongRoutine(runner, static (visual, alpha) => visual.Alpha = alpha, loop, time, 1));

    public static IEnumerator PingPongRoutine<T>(T target, Action<T, float> setter, float loop, TimeContainer? tc, float max)
    {
        while (tc is not null && tc.Advance())
        {
            setter(target, Curve.PingPong(2 * tc.t * loop, max));
            yield return null;
        }
        setter(target, Curve.PingPong(2 * loop, max));
    }

    public static Routine? MoveWithSpeed(
        Runner runner, Vector3 end, TimeContainer time, Curve speedCurve, float speed, Action? onUpdate = null) =>
        runner.Start(SpeedRoutine(runner.Target, end, time, speedCurve, speed, onUpdate));

    /// <summary>
    /// Moves to a local position by <paramref name="speed"/> units a frame, times the curve at the share of the way covered. The
    /// timer is not advanced: it only lets a clear end the move.
    /// </summary>
    public static IEnumerator SpeedRoutine(
        SceneObject target, Vector3 end, TimeContainer time, Curve speedCurve, float speed, Action? onUpdate = null)
    {
        if (speed < 0)
            throw new ArgumentException("speed는 0보다 커야됩니다.");
        if (speedCurve.Keys.Any(key => key.Value < 0))
            throw new ArgumentException("모든 커브 키값은 0보다 커야 됩니다.");

        var whole = end - target.LocalPosition;
        for (var rest = whole; Vector3.Dot(rest, whole) > 0 && time.t < 1;)
        {
            var step = Vector3.Normalize(rest) * speed * speedCurve.Evaluate(1 - rest.Length() / whole.Length());
            target.Position += Vector3.Transform(step, target.Rotation);
            rest = end - target.LocalPosition;
            onUpdate?.Invoke();
            yield return null;
        }
        target.LocalPosition = end;
        time.Complete();
    }

    static IEnumerator Oscillate(float length, Func<bool> isPlay, Action<float> write)
    {
        var start = Clock.RealTime;
        while (isPlay())
        {
            write(length > 0 ? Curve.PingPong(Clock.RealTime - start, length) / length : 0);
            yield return null;
        }
    }
}
