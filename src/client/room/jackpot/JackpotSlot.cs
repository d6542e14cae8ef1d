namespace Pelanware.Room.Jackpot;

/// <summary>One rolling digit: a window on two strips of the ten digits, which follow each other.</summary>
public sealed class JackpotSlot : Component
{
    /// <summary>From one digit of a strip to the next.</summary>
    public const float Pitch = 43.2f;

    float _counting;

    public required SceneObject number1 { get; init; }
    public required SceneObject number2 { get; init; }

    /// <summary>Units a second.</summary>
    public float speed { get; init; } = 100;

    public float cycle { get; init; } = 852;
    public float offset { get; init; } = 200;
    public float diff { get; init; } = 432;
    public float numberOffset { get; init; } = 210;
    public float number9Offset { get; init; } = 2;
    public float coilTime { get; init; } = 0.4f;
    public float coilAmp { get; init; } = 1;
    public Curve coilCurve { get; init; } = Curve.Smooth((0, -1), (0.3f, 0.6f), (0.65f, -0.2f), (1, 0));
    public bool updateStop { get; set; }

    // The margin keeps a rounding error from reading a resting digit as the one before it.
    public int CurrentNumber => (int)((_counting - numberOffset) / Pitch + 0.001f) % 10;

    public void UpdateNumber(float t)
    {
        number1.AnchoredPosition = new Vector2(0, t % cycle - offset);
        number2.AnchoredPosition = new Vector2(0, (t + diff) % cycle - offset);
    }

    public void SetNumber(int n)
    {
        updateStop = true;
        UpdateNumber(_counting = PositionOf(n));
    }

    /// <summary>Jumps to a digit and bounces on it.</summary>
    public void StopNumber(int n)
    {
        updateStop = true;
        StartRoutine(StopRoutine(n));
    }

    protected override void OnEnabled() => _counting = Chance.Range(0, 10 * Pitch);

    protected override void OnUpdate()
    {
        if (!updateStop)
            UpdateNumber(_counting += Clock.Delta * speed);
    }

    float PositionOf(int n) => numberOffset + Pitch * n + (n == 9 ? number9Offset : 0);

    IEnumerator StopRoutine(int n)
    {
        for (var u = 0f; u < 1;)
        {
            u += Clock.Delta / coilTime;
            UpdateNumber(_counting = PositionOf(n) + coilAmp * coilCurve.Evaluate(u));
            yield return null;
        }
        SetNumber(n);
    }
}
