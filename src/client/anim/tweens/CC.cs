namespace Pelanware.Anim.Tweens;

/// <summary>
/// The tweens. Each takes its first step inside the call, advances its timer once a frame, and writes the exact end value in
/// the frame after the timer is finished, whether by time or by a clear. A number of seconds converts to a timer.
/// </summary>
public static partial class CC
{
    /// <summary>A pause that a clear of its timer cuts short.</summary>
    public static Routine? Wait(Runner runner, TimeContainer? wait) => runner.Start(WaitRoutine(wait));

    /// <summary>Abandons the runner's tweens where they stand.</summary>
    public static void StopAllCoroutines(Runner runner) => runner.StopAll();

    /// <summary>
    /// The routine under every tween, not started. The end is asked at every step, so one that moves is followed.
    /// </summary>
    public static IEnumerator TweenRoutine<TTarget, TValue>(
        TTarget target, Func<TValue> end, Func<TTarget, TValue>? startGetter, Action<TTarget, TValue>? setter,
        Func<TValue, TValue, float, TValue>? lerpFunc, TimeContainer? tc, Curve? curve = null, Action? callback = null)
        where TValue : struct
    {
        var start = startGetter?.Invoke(target) ?? default;
        while (tc is not null && tc.Advance())
        {
            if (lerpFunc is not null)
                setter?.Invoke(target, lerpFunc(start, end(), (curve ?? Curve.Linear).Evaluate(tc.t)));
            yield return tc.StepsWithAmbient ? Engine.Routines.Wait.NextAmbientStep() : null;
        }
        tc?.t = 1;
        setter?.Invoke(target, end());
        callback?.Invoke();
        tc?.Complete();
    }

    internal static IEnumerator WaitRoutine(TimeContainer? wait) =>
        TweenRoutine<object?, int>(null, () => 0, null, null, null, wait);

    static Routine? Tween<T>(Runner runner, T start, T end, Action<SceneObject, T> setter, Func<T, T, float, T> blend,
        TimeContainer? time, Curve? curve, Action? callback = null) where T : struct =>
        runner.Start(Steps(runner.Target, start, end, setter, blend, time, curve, callback));

    static IEnumerator Steps<T>(SceneObject target, T start, T end, Action<SceneObject, T> setter, Func<T, T, float, T> blend,
        TimeContainer? time, Curve? curve, Action? callback) where T : struct =>
        TweenRoutine(target, () => end, _ => start, setter, blend, time, curve, callback);

    /// <summary>
    /// Runs a tween's steps of each kind of value once, to their end, on no object, so that the first tween of a kind finds
    /// its code compiled: our routine over the framework's vectors is compiled on its first call, some ten methods a kind.
    /// </summary>
    internal static void ReckonAhead()
    {
        static void Run(IEnumerator steps)
        {
            while (steps.MoveNext())
                _ = steps.Current;
            _ = steps.Current;
            (steps as IDisposable)?.Dispose();
        }
        Run(Steps(null!, 0f, 1f, static (_, _) => { }, Clamped, null, null, null));
        Run(Steps(null!, Vector2.Zero, Vector2.One, static (_, _) => { }, Clamped, null, null, null));
        Run(Steps(null!, Vector3.Zero, Vector3.One, static (_, _) => { }, Clamped, null, null, null));
        Run(Steps(null!, Color.White, Color.Black, static (_, _) => { }, Clamped, null, null, null));
        Run(Steps(null!, Quaternion.Identity, Quaternion.Identity, static (_, _) => { }, Clamped, null, null, null));
    }

    static float Saturate(float factor) => Math.Clamp(factor, 0, 1);

    static float Clamped(float from, float to, float factor) => float.Lerp(from, to, Saturate(factor));

    static Vector2 Clamped(Vector2 from, Vector2 to, float factor) => Vector2.Lerp(from, to, Saturate(factor));

    static Vector3 Clamped(Vector3 from, Vector3 to, float factor) => Vector3.Lerp(from, to, Saturate(factor));

    static Color Clamped(Color from, Color to, float factor) => Color.Lerp(from, to, Saturate(factor));

    static Quaternion Clamped(Quaternion from, Quaternion to, float factor) => Quaternion.Lerp(from, to, Saturate(factor));
}
