namespace Pelanware.Anim.Movers;

/// <summary>
/// Turns its object between two sets of Euler angles, blended as vectors along an arc, each time it is enabled.
/// </summary>
public sealed class MyTweenRotation : Component
{
    public Vector3 from, to;
    public float duration = 1;

    /// <summary>Swings to and fro without end instead of stopping at <see cref="to"/>.</summary>
    public bool pingPong;

    float _elapsed;

    public void OnUpdate(float factor, bool isFinished) => Owner.LocalEuler = Slerp(from, to, Math.Clamp(factor, 0, 1));

    protected override void OnEnabled() => _elapsed = 0;

    protected override void OnUpdate()
    {
        _elapsed += Clock.Delta;
        var factor = duration > 0 ? _elapsed / duration : 1;
        var isFinished = !pingPong && factor >= 1;
        OnUpdate(pingPong ? Curve.PingPong(factor, 1) : factor, isFinished);
        Enabled = !isFinished;
    }

    static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        var normal = Vector3.Cross(a, b);
        // Parallel, opposite or zero vectors span no arc.
        if (normal.Length() <= 1e-5f * a.Length() * b.Length())
            return Vector3.Lerp(a, b, t);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(normal), MathF.Atan2(normal.Length(), Vector3.Dot(a, b)) * t);
        return Vector3.Transform(Vector3.Normalize(a), turn) * float.Lerp(a.Length(), b.Length(), t);
    }
}
