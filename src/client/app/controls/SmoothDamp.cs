namespace Pelanware.App.Controls;

/// <summary>A critically damped spring that follows a target in about a given time and never overshoots it.</summary>
public struct SmoothDamp
{
    float _velocity;

    /// <summary>The value after this frame.</summary>
    public float Step(float current, float target, float smoothTime, float maxSpeed = float.PositiveInfinity)
    {
        smoothTime = Math.Max(smoothTime, 1e-4f);
        var omega = 2 / smoothTime;
        var offset = Math.Clamp(current - target, -maxSpeed * smoothTime, maxSpeed * smoothTime);
        var decay = MathF.Exp(-omega * Clock.Delta);
        var drift = (_velocity + omega * offset) * Clock.Delta;
        _velocity = (_velocity - omega * drift) * decay;
        var next = current - offset + (offset + drift) * decay;
        if (target > current != next > target)
            return next;
        _velocity = 0;
        return target;
    }
}
