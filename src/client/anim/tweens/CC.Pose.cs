/*
 * Tweens the placement of a scene object: position, size, scale and rotation. Each method picks a
 * setter and a blend and hands them to Tween, or to TweenRoutine where the end must be asked again
 * at every step. Where no start is given, the present value is read once as the tween begins; Stay
 * needs none. The last write is the end itself, whatever the curve gives, and a null timer goes
 * straight to it.
 */
namespace Pelanware.Anim.Tweens;

// Scale, position, size and rotation. Only the scale and the world moves from the present place follow a curve past their end.
public static partial class CC
{
    public static Routine? Scale(Runner runner, Vector3 end, TimeContainer? time, Curve? curve = null) =>
        Scale(runner, runner.Target.LocalScale, end, time, curve);

    /// <summary>
    /// Vector3.Lerp does not clamp, so a curve value of 1.2 takes a scale going from 1 to 2 up to
    /// 2.2, before the last write sets 2.
    /// </summary>
    public static Routine? Scale(Runner runner, Vector3 start, Vector3 end, TimeContainer? time, Curve? curve = null) =>
        Tween(runner, start, end, static (target, value) => target.LocalScale = value, Vector3.Lerp, time, curve);

    /// <summary>
    /// The callback runs after the end position is written and before the timer leaves its group. A
    /// clear of the timer brings it on early; stopping the routine skips it.
    /// </summary>
    public static Routine? Move(Runner runner, Vector3 end, TimeContainer? time, Curve? curve = null, Action? callback = null) =>
        Tween(runner, runner.Target.Position, end, SetPosition, Vector3.Lerp, time, curve, callback);

    /// <summary>Follows <paramref name="end"/> if it moves.</summary>
    public static Routine? Move(Runner runner, SceneObject end, TimeContainer? time, Curve? curve = null) => runner.Start(
        TweenRoutine(runner.Target, () => end.Position, target => target.Position, SetPosition, Vector3.Lerp, time, curve));

    /// <summary>
    /// Curve values above 1 hold the object at the end and those below 0 at the start, because this
    /// overload blends with Clamped.
    /// </summary>
    public static Routine? Move(Runner runner, Vector3 start, Vector3 end, TimeContainer? time, Curve? curve = null) =>
        Tween(runner, start, end, SetPosition, Clamped, time, curve);

    /// <summary>
    /// The destination is fixed at the call: from x = 2, a distance of 5 ends at 7 even if
    /// something else moves the object meanwhile. Passing a start selects the clamped overload, so
    /// the curve cannot overshoot.
    /// </summary>
    public static Routine? MoveRelatively(Runner runner, Vector3 dis, TimeContainer? time, Curve? curve = null) =>
        Move(runner, runner.Target.Position, runner.Target.Position + dis, time, curve);

    /// <summary>Keeps the runner's object on another for the timer's duration.</summary>
    public static Routine? Stay(Runner runner, SceneObject end, TimeContainer? time) =>
        runner.Start(TweenRoutine(runner.Target, () => end.Position, null, SetPosition, static (_, to, _) => to, time));

    public static Routine? MoveBezier(Runner runner, Vector3 mid, Vector3 end, TimeContainer? time, Curve? curve = null) =>
        MoveBezier(runner, runner.Target.Position, mid, end, time, curve);

    /// <summary>A world move bent towards <paramref name="mid"/>.</summary>
    public static Routine? MoveBezier(
        Runner runner, Vector3 start, Vector3 mid, Vector3 end, TimeContainer? time, Curve? curve = null) =>
        Tween(runner, start, end, SetPosition, (from, to, factor) => BezierScript.Point(from, mid, to, factor), time, curve);

    public static Routine? MoveLocal(Runner runner, Vector3 end, TimeContainer? time, Curve? curve = null) =>
        MoveLocal(runner, runner.Target.LocalPosition, end, time, curve);

    public static Routine? MoveLocal(Runner runner, Vector3 start, Vector3 end, TimeContainer? time, Curve? curve = null) =>
        Tween(runner, start, end, static (target, value) => target.LocalPosition = value, Clamped, time, curve);

    public static Routine? MoveUI(Runner runner, Vector2 end, TimeContainer? time, Curve? curve = null) =>
        MoveUI(runner, runner.Target.AnchoredPosition, end, time, curve);

    public static Routine? MoveUI(Runner runner, Vector2 start, Vector2 end, TimeContainer? time, Curve? curve = null) =>
        Tween(runner, start, end, static (target, value) => target.AnchoredPosition = value, Clamped, time, curve);

    public static Routine? ChangeUISize(Runner runner, Vector2 end, TimeContainer? time, Curve? curve = null) =>
        Tween(runner, runner.Target.SizeDelta, end, static (target, value) => target.SizeDelta = value, Clamped, time, curve);

    public static Routine? Rotation(Runner runner, Vector3 end, TimeContainer? time, Curve? curve = null) =>
        Rotation(runner, runner.Target.Euler, end, time, curve);

    /// <summary>Each angle blends on its own and never wraps: from 350 to 10 it passes 180.</summary>
    public static Routine? Rotation(Runner runner, Vector3 start, Vector3 end, TimeContainer? time, Curve? curve = null) =>
        Tween(runner, start, end, static (target, value) => target.Euler = value, Clamped, time, curve);

    /// <summary>
    /// The angle read here decides the way round, as nothing wraps: from 270, an end of 0 turns
    /// back through 180, while 360 goes on by 90.
    /// </summary>
    public static Routine? RotationLocal(Runner runner, Vector3 end, TimeContainer? time, Curve? curve = null) =>
        RotationLocal(runner, runner.Target.LocalEuler, end, time, curve);

    public static Routine? RotationLocal(Runner runner, Vector3 start, Vector3 end, TimeContainer? time, Curve? curve = null) =>
        Tween(runner, start, end, static (target, value) => target.LocalEuler = value, Clamped, time, curve);

    /// <summary>Turns the object about its own axes, by the shorter way.</summary>
    public static Routine? RotationRelative(Runner runner, Vector3 relativeAngle, TimeContainer? time, Curve? curve = null)
    {
        var start = runner.Target.Rotation;
        // The relative turn stands on the right of the product, so it is applied first, in the
        // object's own axes. Quaternion.Lerp then takes the shorter arc: 270 degrees shows as 90
        // the other way, and 360 as no turn.
        var end = start * Angles.ToRotation(relativeAngle);
        return Tween(runner, start, end, static (target, value) => target.Rotation = value, Clamped, time, curve);
    }

    static void SetPosition(SceneObject target, Vector3 position) => target.Position = position;
}
