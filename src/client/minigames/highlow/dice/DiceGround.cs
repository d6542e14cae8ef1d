namespace Pelanware.Minigames.HighLow.Dice;

/// <summary>
/// The plate under the dice, turning about its upright axis with its bumps. Speeds are degrees a frame, at the fixed 60
/// frames a second; a ramp changes the speed along a curve over its seconds.
/// </summary>
public sealed class DiceGround : MonoSingleton<DiceGround>
{
    Routine? cSpin;

    public required SceneObject turntable { get; init; }
    public required IReadOnlyList<SceneObject> chinList { get; init; }
    public float m_NormalSpeed { get; init; } = 0.6f;
    public float m_MaxSpeed { get; init; } = 9;
    public float m_StartTime { get; init; } = 1;
    public float m_MidTime { get; init; } = 1.2f;
    public float m_EndTime { get; init; } = 1.6f;
    public Curve m_StartCurve { get; init; } = Curve.EaseOut;
    public Curve m_FastCurve { get; init; } = Curve.EaseIn;
    public Curve m_EndCurve { get; init; } = Curve.EaseOut;

    /// <summary>Degrees turned in the last frame.</summary>
    public float Speed { get; private set; }

    public bool ChinsOn => chinList.Count > 0 && chinList[0].ActiveSelf;

    public void StartSpin()
    {
        SetChins(true);
        cSpin?.Stop();
        cSpin = StartRoutine(CurveSpin(0, m_NormalSpeed, m_StartTime, m_StartCurve, keepOn: true));
    }

    public void StartFastSpin()
    {
        cSpin?.Stop();
        cSpin = StartRoutine(CurveSpin(2 * m_NormalSpeed, m_MaxSpeed, m_MidTime, m_FastCurve));
    }

    public void StartSlowSpin()
    {
        cSpin?.Stop();
        cSpin = StartRoutine(CurveSpin(m_MaxSpeed, 0, m_EndTime, m_EndCurve));
    }

    public void Spin(float speed)
    {
        cSpin?.Stop();
        cSpin = StartRoutine(Constant(speed));
    }

    /// <summary>Leaves the plate where it is.</summary>
    public void StopSpin()
    {
        cSpin?.Stop();
        cSpin = null;
        Speed = 0;
    }

    public void SetChins(bool enable)
    {
        foreach (var chin in chinList)
            chin.SetActive(enable);
    }

    /// <summary>
    /// What a step of the roll waits for: the next frame while the game is open, and otherwise whichever frame comes, as
    /// nobody sees the plate and the dice that roll on it in the fixed steps catch up with the time in any frame.
    /// </summary>
    internal static object? NextStep => HighLowMain.Open is null ? Wait.AnyFrame : null;

    IEnumerator CurveSpin(float a, float b, float seconds, Curve curve, bool keepOn = false)
    {
        for (var t = 0f; t < 1;)
        {
            t += Clock.Delta / seconds;
            Turn(a + (b - a) * curve.Evaluate(Math.Min(t, 1)));
            yield return NextStep;
        }
        yield return Constant(keepOn ? m_NormalSpeed : b);
    }

    IEnumerator Constant(float speed)
    {
        // A plate that stands still asks for no frames, nor one that nobody sees while its game is closed.
        Speed = speed;
        while (speed != 0)
        {
            if (HighLowMain.Open is null)
                yield return Wait.Until(static () => HighLowMain.Open is not null);
            Turn(speed);
            yield return null;
        }
    }

    void Turn(float degrees)
    {
        Speed = degrees;
        if (degrees != 0)
            turntable.LocalEuler = turntable.LocalEuler with { Y = turntable.LocalEuler.Y + degrees };
    }
}
