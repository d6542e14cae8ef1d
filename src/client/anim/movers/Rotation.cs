namespace Pelanware.Anim.Movers;

/// <summary>Spins its object about its own axes, at a speed that can change over time.</summary>
public sealed class Rotation : Component
{
    /// <summary>The axis and sense; only its direction counts.</summary>
    public Vector3 rotateEuler = Vector3.UnitY;

    /// <summary>Degrees a second.</summary>
    public float m_Speed = 100;

    public bool isLoop = true;

    Routine? co;

    public void SetRotate(Vector3 euler) => rotateEuler = euler;

    public void SetLoop(bool enable) => isLoop = enable;

    /// <summary>Turns by one frame's share, looping or not.</summary>
    public void PlayRotate(Vector3 euler)
    {
        if (euler == Vector3.Zero)
            return;
        var turn = Angles.ToRotation(Vector3.Normalize(euler) * m_Speed * Clock.Delta);
        Owner.LocalRotation = Quaternion.Normalize(Owner.LocalRotation * turn);
    }

    public void SetSpeed(float speed, float time)
    {
        co?.Stop();
        co = StartRoutine(SetSpeedRoutine(speed, time));
    }

    public IEnumerator SetSpeedRoutine(float speed, float time)
    {
        var from = m_Speed;
        yield return Ramp.Over(time, t => m_Speed = float.Lerp(from, speed, t));
    }

    protected override void OnUpdate()
    {
        if (isLoop)
            PlayRotate(rotateEuler);
    }
}
