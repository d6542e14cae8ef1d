namespace Pelanware.Anim.Movers;

/// <summary>Flight along a quadratic Bézier curve.</summary>
public static class BezierScript
{
    const string HoldGroup = "Bezier";
    const float HoldSeconds = 1.2f;

    public static Vector3 Point(Vector3 start, Vector3 mid, Vector3 end, float factor) =>
        Vector3.Lerp(Vector3.Lerp(start, mid, factor), Vector3.Lerp(mid, end, factor), factor);

    /// <summary>
    /// Moves an object through world positions at the end of every frame. With <paramref name="holdPos"/> it is put on the end
    /// point once more a little later, or when the next flight starts.
    /// </summary>
    public static IEnumerator BezierAni(
        SceneObject obj, Vector3 startPos, Vector3 midPos, Vector3 endPos, TimeContainer t, bool holdPos, Action? callback = null)
    {
        TimeContainer.Clear(HoldGroup);
        while (t.t < 1)
        {
            yield return Wait.EndOfFrame;
            t.t = t.Advance() ? Math.Min(t.t, 1) : 1;
            obj.Position = Point(startPos, midPos, endPos, t.t);
        }
        callback?.Invoke();
        if (holdPos)
            RoutineChain.Start().Wait(new TimeContainer(HoldGroup, HoldSeconds)).Call(() => obj.Position = endPos);
    }
}
