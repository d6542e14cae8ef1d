/*
 * Moves objects by working out a place from progress, with Timed running the steps, the closing
 * action and the message. The falls take the object's own place as their reference when the move
 * begins, while the other moves are given both ends. Variants differ in local or world position
 * and in even or eased pace. Each step writes an absolute place, so two moves on one object
 * overwrite each other rather than add up.
 */
namespace Pelanware.Anim.Library;

// Falls and moves.
public sealed partial class ZevCoroutines
{
    static readonly object _instant = Wait.Seconds(0.0001f);

    /// <summary>With <paramref name="init"/> it jumps back up after <paramref name="initTimer"/> seconds.</summary>
    public IEnumerator DownMove(SceneObject img, float downHeight, float totalTime, bool init, float initTimer)
    {
        // Filled by the begin callback, which has to run before the first step; until then it is
        // the origin, and the fall would be measured from there.
        Vector3 rest = default;
        yield return Timed(totalTime, p => img.LocalPosition = rest - Vector3.UnitY * downHeight * p,
            begin: () => rest = img.LocalPosition);
        if (!init)
            yield break;
        foreach (var _ in Progress(initTimer))
            yield return Wait.EndOfFrame;
        img.LocalPosition = rest;
    }

    public IEnumerator DownMoveEndMethod(SceneObject img, float downHeight, float totalTime, EndMessage? message = null)
    {
        yield return DownMove(img, downHeight, totalTime, init: false, 0);
        message?.Send();
    }

    /// <summary>Shows the object and drops it from above onto its place.</summary>
    public IEnumerator RainDownMove(SceneObject img, float rainHeight, float totalTime, bool endOff, EndMessage? message = null)
    {
        // This method is no iterator, so its body runs at the call. Reading the place in Begin
        // instead takes it when the drop starts. At height 300 and progress 0.25 the object is 225
        // above that place.
        Vector3 rest = default;
        return Timed(totalTime, p => img.LocalPosition = rest + Vector3.UnitY * rainHeight * (1 - p),
            () => img.SetActive(img.ActiveSelf && !endOff), message, Begin);

        void Begin()
        {
            rest = img.LocalPosition;
            img.SetActive(true);
        }
    }

    public IEnumerator ObjMoveNormal(SceneObject go, float time, Vector3 startPos, Vector3 EndPos, EndMessage? message = null) =>
        Timed(time, p => go.LocalPosition = Vector3.Lerp(startPos, EndPos, p), message: message, first: _instant);

    public IEnumerator ObjGlobalMoveNormal(
        SceneObject go, float time, Vector3 startPos, Vector3 EndPos, EndMessage? message = null) =>
        Timed(time, p => go.Position = Vector3.Lerp(startPos, EndPos, p), () => go.Position = EndPos, message, first: _instant);

    /// <summary>
    /// EasedMove averages plain progress with a doubled one capped at 1: 0.25 gives 0.375, 0.5
    /// gives 0.75 and 0.75 gives 0.875. The pace is thus 1.5 times the even one, then half of it.
    /// </summary>
    public IEnumerator ObjMove(SceneObject go, float time, Vector3 startPos, Vector3 EndPos, EndMessage? message = null) =>
        EasedMove(place => go.LocalPosition = place, time, startPos, EndPos, message, _instant);

    public IEnumerator ObjGlobalMove(SceneObject go, float time, Vector3 startPos, Vector3 EndPos, EndMessage? message = null) =>
        EasedMove(place => go.Position = place, time, startPos, EndPos, message, _instant);

    public IEnumerator ObjMoveDelay(
        SceneObject go, float time, Vector3 startPos, Vector3 EndPos, float DelayTime, EndMessage? message = null)
    {
        // This short wait comes before the delay, because EasedMove's single first wait is taken
        // up by DelayTime.
        yield return _instant;
        yield return EasedMove(place => go.LocalPosition = place, time, startPos, EndPos, message, Wait.Seconds(DelayTime));
    }

    public IEnumerator AnchorsSprMove(Sprite spr, float time, Vector4 startPos, Vector4 EndPos, EndMessage? message = null) =>
        AnchorsWidgetMove(spr.Owner, time, startPos, EndPos, message);

    /// <summary>Moves the edges by whole pixels; a vector holds their offsets as left, right, bottom, top.</summary>
    public IEnumerator AnchorsWidgetMove(
        SceneObject widget, float time, Vector4 startPos, Vector4 EndPos, EndMessage? message = null) =>
        Timed(time, message: message, first: _instant, step: p =>
        {
            // Truncation is towards zero, so 3.7 becomes 3 and -3.7 becomes -3. Left and bottom
            // then go to the minimum corner, right and top to the maximum.
            var offsets = Vector4.Truncate(Vector4.Lerp(startPos, EndPos, p));
            widget.OffsetMin = new Vector2(offsets.X, offsets.Z);
            widget.OffsetMax = new Vector2(offsets.Y, offsets.W);
        });

    // Three quarters of the way in the first half of the time.
    static IEnumerator EasedMove(Action<Vector3> put, float time, Vector3 from, Vector3 to, EndMessage? message, object first) =>
        Timed(time, p => put(Vector3.Lerp(from, to, (p + Math.Min(2 * p, 1)) / 2)), () => put(to), message, first: first);
}
